/*
 * Builds the tutorial notes and stores them in the HUD, which shows them when their lesson comes.
 * Every note starts as a hidden cell from Note; Pointing adds an arrow, and Box ties the note to
 * an InstructionMode. The lessons after the panels keep their own HUD fields and fixed texts,
 * whereas the panels' labels start empty.
 */
namespace Hexbury.Content.Screens;

/// <summary>Tutorial notes, each beside the control that it is about.</summary>
internal static class Callouts
{
    /// <summary>
    /// Angles in degrees by which the arrow picture is rolled. Down is zero, so the picture itself
    /// points down when unrolled.
    /// </summary>
    const float Down = 0, Right = 90, Up = 180, Left = -90;

    /// <summary>The note of the hints' own lesson goes on the hints' layer, over the panel; all others below it.</summary>
    public static void Add(SceneObject layer, SceneObject hints, HUD hud)
    {
        // Assigned before the loop below, which reads the list back to add a LessonNote to each
        // box.
        hud.instructionPanels =
        [
            Box(InstructionMode.JOYSTICK_MESSAGE, Note(layer, Anchor.BottomLeft, 24, 184).Pointing(Anchor.Bottom, Down, 16, -40)),
            Box(InstructionMode.INTERACTABLE_BUTTON_MESSAGE, Note(layer, Anchor.BottomRight, -20, 286)
                .Pointing(Anchor.BottomRight, Down, -52, -30)),
            Box(InstructionMode.INVENTORY_BUTTON_MESSAGE, Note(layer, Anchor.Bottom, 204, 186)
                .Pointing(Anchor.Bottom, Down, 0, -52)),
            Box(InstructionMode.SIMPLE_MESSAGE, Note(layer, Anchor.Top, 0, -84, 560, 84)),
            Box(InstructionMode.HINTS_MESSAGE, Note(layer, Anchor.TopLeft, 156, -100).Pointing(Anchor.Left, Left, -34, 0)),
            Box(InstructionMode.HINT_PANEL_MESSAGE, Note(hints, Anchor.Bottom, 0, 12, 720, 68)),
            Box(InstructionMode.ENERGY_REFIL_MESSAGE, Note(layer, Anchor.TopLeft, 190, -158).Pointing(Anchor.Top, Up, 0, 32)),
        ];
        // Each keeps clear of what its lesson points at, short of the mission's instruction line.
        foreach (var panel in hud.instructionPanels)
            panel.instructionBox.Add(new LessonNote { StaysAbove = hud.InstructionText?.Get<UiRect>() });

        hud.forwardJoystickTutorial = Lesson(layer, "Walk with <icon=W><icon=A><icon=S><icon=D>");
        hud.rotateTutorialScreen = Lesson(layer, "Move the mouse <icon=mouse> to look around");
        hud.RunTutorial = Lesson(layer, "Hold <icon=Shift> to run!");
        hud.StunGunTutorial = Lesson(layer, "Press <icon=E> to stun her!");
        // This note is also a control: a click or E runs both calls, first the stun and then the
        // hiding of the note.
        hud.StunGunTutorial.Clickable().WithKey(Key.E, shown: false).Calls(hud, nameof(hud.Stun))
            .Calls(hud, nameof(hud.hideStunGunTutorial));

        // Needs hud.boosterBtn to be set already, which BoosterScreens.AddButton does; its owner
        // is read below for the list of things let through.
        var booster = hud.boosterTutorialObj =
            Note(layer, Anchor.TopLeft, 156, -200).Pointing(Anchor.Left, Left, -34, 0).Named("Booster lesson");
        booster.GetBelow<Label>().Text = "Your booster is ready. Press <icon=F> to use it!";
        // It holds the game, so nothing in play answers but the button that it points at.
        booster.Add(new Modal { LetThrough = [hud.boosterBtn.Owner] });
    }

    /// <summary>
    /// A wide note without an arrow, for a lesson about keys. The text is set through the label
    /// that Note leaves empty, and enlarged from 23 to 28.
    /// </summary>
    static SceneObject Lesson(SceneObject layer, string text)
    {
        var note = Note(layer, Anchor.Top, 0, -104, 560, 80);
        (note.GetBelow<Label>().Text, note.GetBelow<Label>().FontSize) = (text, 28);
        return note;
    }

    static SceneObject Note(SceneObject layer, Vector2 anchor, float x, float y, float width = 360, float height = 100)
    {
        var note = layer.AddCell(width, height, Tone.Yellow).Named("Note").At(anchor, x, y).Popping().Hidden();
        // The sound plays on enabling, so whoever shows the note gets the pop without asking for
        // it.
        note.With(new SoundSource { Clip = Sounds.Pop, Volume = 0.5f, PlayOnEnable = true });
        note.AddText("", 23).Stretched(16, 6, 16, 12);
        return note.Owner;
    }

    /// <summary>
    /// The arrow bobs along the way it points: Left or Right moves it 7 sideways and 0 up, Down or
    /// Up the reverse. The note is returned so that the call can sit inside a chain.
    /// </summary>
    static SceneObject Pointing(this SceneObject note, Vector2 side, float roll, float x, float y)
    {
        var sideways = roll is Left or Right;
        note.AddPicture(Badges.Arrow, 54).On(side, x, y).Rolled(roll).Bobbing(sideways ? 7 : 0, sideways ? 0 : 7);
        return note;
    }

    /// <summary>
    /// Renames the note after its mode, and picks up its label so that the HUD can write the text
    /// later.
    /// </summary>
    static InstructionBox Box(InstructionMode mode, SceneObject note) => new()
    {
        instructionBox = note.Named(mode.ToString()),
        instructionText = note.GetBelow<Label>(),
        instructionMode = mode,
    };
}
