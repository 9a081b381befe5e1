using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Online;

/// <summary>The portraits and marks of the match's screens.</summary>
public static class MatchArt
{
    public static readonly Snapshot Thief =
        OfThief("sly", () => ChildActs.Ready.Arms(Arm.OnHip).Head(2, 8, -6).Face(Faces.Wicked));

    public static readonly Snapshot ThiefWon = OfThief("won", () => ChildActs.Ready.Head(-4, 0, 8)
        .Arms(Arm.Overhead.Moved(0.14f, -0.12f, 0).Fist).Face(Faces.Laughing));

    public static readonly Snapshot ThiefSad = OfThief("sad", () => ChildActs.Ready.Head(6, 0, -6).Shrug(0.7f).Face(Faces.Sad));

    public static readonly Drawing TrapMark = Draw("trap mark", 64, 64, pen =>
    {
        pen.Inked(Star(32, 32, 29, 19, 10), Palette.White, Palette.Steel, 3.5f);
        pen.Inked(Circle(32, 32, 13), Tone.Red.Colour.Lighter(0.2f), Tone.Red.Shade, 3);
    });

    public static Texture Teacher => Portraits.Gloating;

    static Snapshot OfThief(string mood, Func<Stance> pose) =>
        new($"portrait/thief {mood}", 528, 552, () => Children.Boy.Posed(pose()))
        {
            Target = new Vector3(0, 1.03f, 0),
            Eye = new Vector3(0.36f, 1.1f, 1.7f),
            Outline = 5,
        };
}
