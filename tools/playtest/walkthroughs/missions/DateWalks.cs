/*
 * Plays missions 2-1 to 2-3, each with a winning walk and one that loses. Props that open a screen
 * are worked through AtGadget, which may open the screen and do the work again, so that work has
 * to cope with a half-finished earlier try. The spree and proposal walks keep their common steps
 * in static methods, which their losing walks call with a wrong address or code. Each loss ends in
 * LoseAndRetry, after which the mission's preparations have to be made again.
 */
namespace Hexbury.Playtest;

/// <summary>Using a prop that opens a screen.</summary>
static class GadgetUse
{
    /// <summary>Opens the screen and works it, all over again if she interrupts.</summary>
    public static void AtGadget(this Tester player, string title, Action work) => player.Persevere(() =>
    {
        var prop = player.Nearest<EnvironmentInteractable>(found => found.toolTipTex == title);
        player.Until(() => prop.isInteractable);
        player.Use(prop.Owner);
        player.Look(title);
        work();
    });
}

sealed class SpreeWalk() : MissionWalk(2, 1)
{
    public override void Prank(Tester player)
    {
        player.AtGadget("Her note", () => player.Click("Aha!"));
        // He has never been upstairs in this house: the step that sends him there says where the stairs are.
        player.Until(() => player.Sees("credit card upstairs") && player.Sees("stairs are in the hall"), 5,
            "to be told where the stairs are");
        Order(player, "The children's home");
    }

    public static void Order(Tester player, string address)
    {
        player.Fetch(ItemName.CREDIT_CARD);
        player.Give(ItemName.CREDIT_CARD, "Card reader");
        player.AtGadget("Her laptop", () =>
        {
            // "Porridge" is one of the password choices, so being able to click it shows that the
            // laptop still asks for one. On a repeat it may be unlocked already, and the walk goes
            // straight on to the address.
            if (player.CanClick("Porridge")) player.Click("Vexa");
            player.Until(() => player.CanClick(address));
            player.Look("shop");
            player.Click(address);
        });
    }
}

sealed class SpreeLost() : LosingWalk(new SpreeWalk())
{
    protected override void Lose(Tester player)
    {
        player.AtGadget("Her laptop", () => player.Click("Gorvin"));
        player.Check(World.Get<LaptopUIController>().isScreenLocked, "a wrong password to lock the laptop");
        // The captured mouse is the sign that the locked screen has let him go. Order can then
        // open the laptop again, this time with the right password and a wrong address.
        player.Await(() => Mouse.IsCaptured);
        SpreeWalk.Order(player, "Vexa's cellar");
        MissionWalk.LoseAndRetry(player, "the wrong address");
    }
}

sealed class DinnerWalk() : MissionWalk(2, 2)
{
    public override void Prank(Tester player)
    {
        player.Fetch(ItemName.SAW);
        player.GoTo(Hall.Centre);
        player.GoTo(Doors.Kitchen.Inside);
        player.Operate("Pizza oven");
        // The rope has to wait until the smoke has brought Gorvin within 0.1 of his place at the
        // counter.
        player.Await(() => World.Get<GorvinAnimationController>().Owner.Position.DistanceTo(Kitchen.AtCounter.Position) < 0.1f);
        player.Persevere(() => player.Look("Gorvin smoked out"));
        player.Give(ItemName.SAW, "Chandelier rope");
        player.Persevere(() => player.Look("sawing"));
        // He counts as out once his feet are past Z 26.5, so the walk need not reach the middle of
        // the garden.
        player.Persevere(() => player.WalkTo(FrontGarden.Centre.Position, orUntil: () => player.Feet.Z > 26.5f));
    }
}

sealed class DinnerLost() : LosingWalk(new DinnerWalk())
{
    protected override void Lose(Tester player)
    {
        player.Persevere(() => player.WalkTo(Dining.AtGong.Position, orUntil: () => Constant.LevelWinFailDone));
        MissionWalk.LoseAndRetry(player, "Gorvin's alarm");
    }
}

sealed class ProposalWalk() : MissionWalk(2, 3)
{
    static readonly string[] Answers = ["Plum", "Children", "Strictness", "Got it"];

    public override void Prank(Tester player)
    {
        Load(player);
        player.AtGadget("Gorvin's tablet", () =>
        {
            // Clicks whichever listed answer is on offer until none is, so a repeat picks up at
            // any question. With "Children" on the screen, "Plum" cannot be clicked and the second
            // entry is taken. The loop relies on each click taking its answer off the screen.
            while (Answers.FirstOrDefault(player.CanClick) is { } answer)
            {
                if (answer == Answers[^1]) player.Look("codes");
                player.Click(answer);
            }
        });
        Fly(player, "Orange", "Yellow", "Pink", "Green", "Blue");
    }

    public static void Load(Tester player)
    {
        player.Fetch(ItemName.EARTH_WORMS);
        player.GoTo(BackGarden.Lawn.Beside(-2));
        player.Give(ItemName.EARTH_WORMS, "Ring box");
    }

    /// <summary>
    /// Clear comes first, because keys left over from an interrupted try would otherwise become
    /// part of the code.
    /// </summary>
    public static void Fly(Tester player, params string[] code) => player.AtGadget("Drone remote", () =>
    {
        player.Click("Clear");
        foreach (var key in code) player.Click(key);
    });
}

sealed class ProposalLost() : LosingWalk(new ProposalWalk())
{
    /// <summary>
    /// Loses in three ways, one after another. The ring box is loaded again before the second
    /// flight, because the retry starts the mission over; bumping into Gorvin needs no load.
    /// </summary>
    protected override void Lose(Tester player)
    {
        ProposalWalk.Load(player);
        ProposalWalk.Fly(player, "Green", "Pink", "Yellow", "Blue", "Orange");
        MissionWalk.LoseAndRetry(player, "guard mode");
        ProposalWalk.Load(player);
        ProposalWalk.Fly(player, "Blue", "Blue", "Blue", "Blue", "Blue");
        MissionWalk.LoseAndRetry(player, "a wrong code");
        var gorvin = World.Get<GorvinAnimationController>().Owner.Position;
        player.Persevere(() => player.WalkTo(gorvin, orUntil: () => Constant.LevelWinFailDone));
        MissionWalk.LoseAndRetry(player, "bumping into Gorvin");
    }
}
