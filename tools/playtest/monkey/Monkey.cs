/*
 * Plays the game with random input from the start of an existing walkthrough. Play lets that
 * walkthrough lead in, then repeats two steps until the time is up: input, then Inspect. A
 * captured mouse means the player is walking, so Roam moves him; otherwise Poke works the screen.
 * The dice come from the player's seed, and the closing remark holds a digest of the world, so two
 * runs with one seed can be compared.
 */
namespace Hexbury.Playtest;

/// <summary>A walkthrough whose beginning is also a good place to let a monkey loose.</summary>
interface IMonkeyStart
{
    /// <summary>Plays as far as the monkey's starting point.</summary>
    void LeadIn(Tester player);

    /// <summary>Whether the monkey keeps off a button, so as to stay where it was put.</summary>
    bool Shuns(string button) => false;
}

/// <summary>Random input. It fails on a fault, on a fall out of the world and on a state that offers no way on.</summary>
sealed class Monkey(Walkthrough start, float minutes) : Walkthrough
{
    const float BelowTheWorld = -12;
    const float LongestWithoutChoice = 75;

    /// <summary>
    /// Repeats are weights: E fills three of the sixteen places, so it is three times as likely as
    /// Q. Forward has four of seven in the steps below.
    /// </summary>
    static readonly Key[] Taps =
    [
        Key.E, Key.E, Key.E, Key.MouseLeft, Key.Q, Key.Space, Key.Space, Key.C, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4,
        Key.F, Key.R, Key.V, Key.Shift,
    ];

    static readonly Key[] RareTaps = [Key.H, Key.B, Key.Escape, Key.Tab];
    static readonly Key[] Steps = [Key.W, Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];

    float lastChoice;

    public override string Name => $"monkey-{start.Name}";

    /// <summary>
    /// Play and Poke cast the start to IMonkeyStart, and this filter is what makes the cast hold.
    /// </summary>
    public static IEnumerable<Walkthrough> Troop(float minutes) =>
        PlayVerb.All.Where(walkthrough => walkthrough is IMonkeyStart).Select(start => new Monkey(start, minutes));

    public override void WriteSave(int seed) => start.WriteSave(seed);

    public override void StartGame() => start.StartGame();

    public override void Play(Tester player)
    {
        ((IMonkeyStart)start).LeadIn(player);
        var dice = new Random(player.Seed);
        // Taken after the lead-in, so the minutes are the monkey's own. The last round may run a
        // little over.
        var end = Clock.RealTime + minutes * 60;
        lastChoice = Clock.RealTime;
        while (Clock.RealTime < end)
        {
            if (Mouse.IsCaptured) Roam(player, dice);
            else Poke(player, dice);
            Inspect(player);
        }
        player.Remarks.Add($"ended in {SceneLoader.Current}, state {Fingerprint():x16}");
    }

    /// <summary>A digest of where everything is, for comparing two runs.</summary>
    static ulong Fingerprint() =>
        World.Objects.SelectMany(node => new[] { node.Position.X, node.Position.Y, node.Position.Z, node.Rotation.W })
        .Aggregate(0xCBF29CE484222325, (digest, value) => (digest ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3);

    static void Roam(Tester player, Random dice)
    {
        var key = Steps[dice.Next(Steps.Length)];
        // Aims at a pitch from -15 to 39 and turns by the difference. Adding random turns instead
        // would let the view drift to straight up or down.
        var pitch = Camera.Main is { } view ? Numbers.TurnBetween(view.Owner.Euler.X, dice.Next(-15, 40)) : 0;
        // Degrees become mouse pixels here, and the loop shares them out: 60 degrees over 30 steps
        // is 2 a step.
        var (steps, turn) = (dice.Next(10, 70), new Vector2(dice.Next(-100, 100), pitch) / Touchpad.DegreesPerPixel);
        player.Hold(key);
        for (var i = 0; i < steps; i++)
        {
            Hands.MoveMouse(turn / steps);
            player.Step();
        }
        // Three rounds in four press a key as well, with the step key still held. One such press
        // in 25 is a rare one, about 3 rounds in 100.
        if (dice.Next(4) > 0) player.Press(dice.Next(25) == 0 ? RareTaps[dice.Next(RareTaps.Length)]
            : Taps[dice.Next(Taps.Length)]);
        player.Release(key);
    }

    void Poke(Tester player, Random dice)
    {
        // Of ten rolls, six click a button, two click anywhere, one drags and one presses Escape.
        // With no button left after the shunned ones, the first six click anywhere too.
        var (buttons, roll) = (UiProbe.Buttons().FindAll(button => !((IMonkeyStart)start).Shuns(button.Name)), dice.Next(10));
        if (roll < 6 && buttons.Count > 0) player.ClickAt(buttons[dice.Next(buttons.Count)].Pixel);
        else if (roll < 8) player.ClickAt(Anywhere());
        else if (roll < 9) player.Drag(Anywhere(), Anywhere());
        else player.Press(Key.Escape);
        player.Step(dice.Next(1, 45));

        Vector2 Anywhere() => Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
    }

    void Inspect(Tester player)
    {
        if (Camera.Main is { } view) player.Check(view.Owner.Position.Y > BelowTheWorld,
            $"to stay in the world, but fell to {view.Owner.Position}");
        // Walking counts as a choice only while time runs, so a frozen game with a captured mouse
        // and no buttons fails after 75 seconds. Shunned buttons count here, though Poke avoids
        // them.
        if ((Mouse.IsCaptured && Clock.Delta > 0) || UiProbe.Buttons().Count > 0) lastChoice = Clock.RealTime;
        player.Check(Clock.RealTime - lastChoice < LongestWithoutChoice, $"a way on within {LongestWithoutChoice} s");
    }
}
