/*
 * Builds the code lock of a safe: a pop-up with ten keys, and notes that fill in as the player
 * learns the code. Add makes the two moments, wires the pop-up's controller to fire one or the
 * other on each submitted code, and hooks the pop-up to the door. AddNotes runs twice on the same
 * moments, once for the pop-up and once for the screen's edge, so both copies change together.
 */
namespace Hexbury.Content.Episodes;

/// <summary>The safe's keypad and the player's notes of its code, with the moments of a right and a wrong entry.</summary>
sealed record Keypad(Moment Opened, Moment Refused)
{
    const string Keys = "1234567890";
    const float KeyWidth = 104;
    const float KeyHeight = 62;
    const float Gap = 12;

    /// <summary>The shape and colour that stand for each place of the code.</summary>
    public static readonly ((float X, float Y)[] Shape, Colour Colour)[] Signs =
    [
        (Outline.Heart(44), Palette.Pink), (Outline.Star(50, 0.62f), Palette.Butter),
        (Outline.Circle(41, 24), Palette.Mint), (Outline.Star(52, 0.7f, 4), Palette.Sky),
    ];

    /// <summary>
    /// This has to stay below Signs: static fields are set in the order they are written, and the
    /// pictures are built from that array.
    /// </summary>
    static readonly Texture[] SignPictures =
        [.. Signs.Index().Select(sign => Painter.Texture($"Code sign {sign.Index}", 112, 112,
            p => PaintSign(p, sign.Index, 56, 56)))];

    public static void PaintSign(Painter p, int place, float x, float y)
    {
        // The ink shape is stamped first and a tenth larger, so that it shows as an outline around
        // the coloured one. Moving the origin to the sign makes it grow about its own centre.
        p.At(x, y, () => p.Stamp(Palette.Ink, Signs[place].Shape, 0, 0), scale: 1.1f);
        p.Stamp(Signs[place].Colour, Signs[place].Shape, x, y);
    }

    /// <summary>The keypad comes up whenever the door is used, until it has opened.</summary>
    public static Keypad Add(Layout m, string code, Moment[] noted, SceneObject door)
    {
        var keypad = new Keypad(m.Moment("Safe opened"), m.Moment("Code refused"));
        var popup = m.Root.Add(Kit.Screen("Keypad", HudLayer.Panels)).AddPopup("Keypad", "Her safe", 450, 570, Tone.Blue);
        var (panel, card) = (popup.Root.Hidden(), popup.Card);
        card.AddCloseButton().Hides(panel);
        AddNotes(card.AddRow(8).At(Anchor.Top, 0, -48), code, noted);

        var display = card.AddCell(336, 72).At(Anchor.Top, 0, -146).AddHeading("", 44, 310, 60).At(0, 3);
        var pad = panel.Add(new SafeLockerUIController { EnterCodeText = display, TargetCode = code });
        panel.Add<LevelBasedUI>();
        pad.RightCodeSubmit.Show(keypad.Opened.Trigger);
        pad.WrongCodeSubmit.Show(keypad.Refused.Trigger);
        foreach (var (i, digit) in Keys.Index())
        {
            // Keys go three to a row, so '6' at index 5 lands in column 1 of row 1. '0' at index 9
            // would fall to the left of the last row, and is put in the middle instead.
            var column = digit == '0' ? 0 : i % 3 - 1;
            card.AddButton($"{digit}", Tone.Blue, width: KeyWidth, height: KeyHeight)
                .At(Anchor.Top, column * (KeyWidth + Gap), -236 - i / 3 * (KeyHeight + Gap))
                .WithKey(Key.Digit0 + (digit - '0'), shown: false).Calls(pad, nameof(pad.CodeButtonClick));
        }

        var notes = m.Root.Add(Kit.Screen("Notes", HudLayer.PropButtons));
        AddNotes(notes.AddColumn(2).At(Anchor.Left, 20, -20), code, noted);
        m.Opened.Reveal(notes);

        var handle = door.Add(new EnvironmentInteractable
        {
            toolTipTex = "Keypad",
            isIterative = true,
            isLevelObject = true,
            objectCollider = door.Get<Collider>(),
            objectsToEnable = [panel],
            objectsEnableTime = [0],
        });
        keypad.Opened.Hide(panel, notes).Forbid(handle);
        return keypad;
    }

    static void AddNotes(AutoLayout line, string code, Moment[] noted)
    {
        // Moment i uncovers digit i beside sign i: with the code 4071, the third moment turns its
        // "?" into 7. There may be no more moments than signs or digits, or the indexing throws.
        foreach (var (i, moment) in noted.Index())
        {
            var sign = line.AddPicture(SignPictures[i], 78);
            moment.Swap(sign.AddText("?", 26, 40, 40).Bold().Owner, sign.AddHeading($"{code[i]}", 36, 50, 50).Popping().Owner);
        }
    }
}
