/*
 * Holds the measures, meshes and acted scenes of the catwalk level. The measures tie the parts
 * together: the deck's solid, the spot at its tip, the cameras and the fall are all worked out
 * from them. Both acts begin with Strut, which walks her to the tip, and then go their own ways
 * from one named mark to the next. Catwalk hangs its cuts, lines and sounds on those names, so a
 * mark renamed here must be renamed there.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Chapters;

/// <summary>The things and acts of <see cref="Catwalk"/>.</summary>
static class CatwalkProps
{
    public const float DeckHeight = 0.12f;
    public const float DeckLength = 3.5f;
    public const float DeckWidth = 1.1f;

    /// <summary>How far along the deck she gets.</summary>
    public const float Strutted = Paces * PaceLength;

    /// <summary>Where she comes down, from her starting mark.</summary>
    public static readonly Vector3 Plunge = new(1.5f, -0.85f, Strutted + 0.3f);

    /// <summary>
    /// Six paces of 0.45 bring her to 2.7, which leaves 0.8 of deck in front of her. Strutted
    /// follows from these two, and with it the spot for the oil, the shots and the landing.
    /// </summary>
    const int Paces = 6;
    const float PaceLength = 0.45f;

    public static readonly Mesh Fish = Shape.Mesh("Piranha", s => Showtime.DrawPiranha(s));

    /// <summary>It runs along +z from its origin.</summary>
    public static readonly Mesh Deck = Shape.Mesh("Catwalk", s =>
    {
        // The pink runner is sunk 0.004 into the deck, so the two do not share a face. The posts
        // start 0.87 below the origin and reach up to 0.03, which hides their tops inside the
        // boards.
        s.Box(White, DeckWidth, DeckHeight, DeckLength, 0.04f).At(0, 0, DeckLength / 2);
        s.Box(Pink.Darker(0.12f), DeckWidth * 0.68f, 0.012f, DeckLength - 0.15f, 0.005f)
            .At(0, DeckHeight - 0.004f, DeckLength / 2);
        s.Cylinder(Steel, 0.05f, 0.9f, sides: 8).At(0.42f, -0.87f, 1.6f).Repeat(2, 0, 0, 1.7f).MirrorX();
        s.Tube(Gold, 0.05f, [(-0.85f, 0, -0.2f), (-0.85f, 1.9f, -0.2f), (-0.5f, 2.55f, -0.2f), (0, 2.7f, -0.2f),
            (0.5f, 2.55f, -0.2f), (0.85f, 1.9f, -0.2f), (0.85f, 0, -0.2f)]);
        s.Extrude(Butter, Outline.Star(0.32f), 0.08f, 0.02f).At(0, 2.85f, -0.2f);
        // Balloons climb both sides of the arch, from 0.9 to 2.1 high, stepping in and out by 0.1
        // as the colours alternate.
        for (var i = 0; i < 6; i++) s.Ball(i % 2 == 0 ? Plum : Acid, 0.15f, 10).Scale(1, 1.15f, 1)
            .At(0.88f + i % 2 * 0.1f, 0.9f + i * 0.24f, -0.14f).MirrorX();
    });

    /// <summary>
    /// Eight lamps a side, the last at 0.25 + 7 * 0.44 = 3.33, still on the deck. Changing
    /// DeckLength does not respace them.
    /// </summary>
    public static readonly Mesh Footlights = Shape.Mesh("Footlights", s =>
        s.Ball(Butter.Lighter(0.4f), 0.045f, 8).At(DeckWidth / 2 - 0.07f, DeckHeight + 0.02f, 0.25f).Repeat(8, 0, 0, 0.44f)
            .MirrorX());

    public static readonly Mesh Gramophone = Shape.Mesh("Gramophone", s =>
    {
        s.Box(Walnut, 0.36f, 0.14f, 0.36f);
        s.Cylinder(Ink, 0.15f, 0.012f, sides: 16).Up(0.14f);
        s.Tube(Gold, 0.022f, [(0, 0.12f, -0.16f), (0, 0.28f, -0.17f), (0, 0.34f, -0.1f)]);
        // The outline goes out to the rim and then back in to the axis, which gives the horn an
        // inside to look into.
        s.Lathe(Gold, [(0.022f, 0), (0.06f, 0.16f), (0.2f, 0.3f), (0.18f, 0.3f), (0, 0.1f)], 14).Turn(62).At(0, 0.33f, -0.12f);
    });

    /// <summary>A feather boa, to go on her chest.</summary>
    public static readonly Mesh Boa = Shape.Mesh("Boa", s =>
    {
        // Twelve tufts, 30 degrees apart, close a tilted ring round the neck. The loop after it
        // hangs six more down each side, coming forward over the first three and then falling
        // straight.
        for (var i = 0; i < 12; i++)
            s.Ball(Pink.Lighter(i % 2 * 0.3f), 0.05f, 7).At(0, 0, 0.115f).Turn(0, i * 30).Turn(14).Up(0.2f);
        for (var i = 0; i < 6; i++) s.Ball(Pink.Lighter(i % 2 * 0.3f), 0.048f, 7)
            .At(0.09f, 0.13f - i * 0.06f, 0.125f + MathF.Min(i, 2) * 0.012f).MirrorX();
    });

    /// <summary>
    /// Model and Chomped must stay above the acts, whose initialisers use them: static fields are
    /// set in the order written. Model already stands at deck height.
    /// </summary>
    static readonly Stance Model = Loose.Back(-6).Head(-8).Arms(Arm.OnHip).Face(Faces.Smug).Moved(0, DeckHeight);
    static readonly Stance Chomped = Loose.Arms(Arm.Wide).Stretch(0.8f).Knees(0.8f).GlassesAskew(14).Face(Faces.Screaming);

    /// <summary>
    /// She turns over to -200 and then -360 degrees, which looks upright again. While she is under
    /// water a jump sets the angle back to 0, or the next blend would unwind the whole turn. She
    /// sinks 1.4 below Plunge first, then rises to it at "surface".
    /// </summary>
    public static readonly Act Tripping = Strut(Enemy_States.CatWalking)
        .Mark("trip").To(0.05f, s => s.Face(Faces.Shocked))
        .During(1.1f, (s, t) =>
        s.Back(-14 * t).Hips(0, -0.1f).RightFoot(0, 0.1f + 0.1f * Act.Wave(t * 5 + 0.25f), 0.36f * Act.Wave(t * 5))
            .LeftFoot(0, 0.1f - 0.1f * Act.Wave(t * 5 + 0.25f), -0.36f * Act.Wave(t * 5))
            .Arms(Arm.Wide.Moved(-0.2f, 0.35f * Act.Wave(t * 4), 0)))
        .Mark("roll").To(0.45f, s =>
        s.Arms(Arm.Wide).Feet(0.25f).Face(Faces.Screaming).Tumble(0, 0, -200).Moved(Plunge.X / 2, 1.1f, Plunge.Z), Pace.SlowDown)
        .To(0.35f, s => s.Tumble(0, 0, -360).Moved(Plunge.X, Plunge.Y - 1.4f, Plunge.Z), Pace.SpeedUp)
        .Mark("splash").Hold(0.6f).To(0.001f, s => s.Tumble(0), Pace.Jump)
        .To(0.6f, Loose.Moved(Plunge.X, Plunge.Y, Plunge.Z).Shrug(1).Arms(Arm.Chest(0.42f, -0.1f, 0.2f).Clawed).Bun(20, 25)
        .GlassesAskew(14).Face(Faces.Stern.Shut))
        .Mark("surface").Hold(0.5f).To(0.2f, s => s.Head(22, 30).Face(Faces.Scared.Looking(0.8f, -1))).Hold(0.35f)
        .To(0.2f, s => s.Head(22, -30).Looking(-0.8f, -1)).Hold(0.35f)
        .To(0.1f, s => s.Head(0).Face(Faces.Shocked with { Open = 0 })).Hold(0.4f)
        .Mark("bite").To(0.35f, Chomped.Moved(Plunge.X, 0.9f, Plunge.Z), Pace.SlowDown)
        .During(2.2f, (s, t) => s.RightFoot(0.1f, 0.3f + 0.2f * Act.Wave(t * 11), 0.25f * Act.Wave(t * 11 + 0.25f))
            .LeftFoot(0.1f, 0.3f - 0.2f * Act.Wave(t * 11), -0.25f * Act.Wave(t * 11 + 0.25f))
            .Arms(Arm.Wide.Moved(-0.1f, 0.3f * Act.Wave(t * 9), 0)).Head(0, 14 * Act.Wave(t * 5)));

    /// <summary>With glue under her shoes she can lean as no model has leant before.</summary>
    public static readonly Act Triumphing = Strut(Enemy_States.SelfPraiseWhileShowingStatue)
        .Mark("stick").To(0.25f, s => s.Head(24).Face(Faces.Puzzled.Looking(0, -1))).Hold(0.6f)
        .To(0.2f, s => s.Head(-6).Face(Faces.Wicked))
        .Mark("lean").To(0.7f, s => s.Hips(0.3f, -0.1f).Pelvis(0, 0, -24).Back(-4, 0, -14).Arms(Arm.Wide.Moved(-0.05f, 0.25f, 0))
        .Face(Faces.Happy), Pace.Overshoot).Hold(1.3f);

    /// <summary>
    /// Seven overlapping domes, flattened to a tenth of their height and strewn further along the
    /// deck than across it.
    /// </summary>
    public static Mesh Puddle(string name, Colour colour) => Shape.Mesh(name, s =>
    {
        var scatter = new Scatter(3);
        for (var i = 0; i < 7; i++) s.Dome(colour, scatter.Next(0.13f, 0.22f), 12).Scale(1, 0.1f, 1)
            .At(scatter.Within(0.2f), 0.008f, scatter.Within(0.35f));
    });

    /// <summary>
    /// Model.Moved(0, 0) puts her on the ground first, and the next pose lifts her on to the deck.
    /// The walk takes 6 * 0.36 seconds.
    /// </summary>
    static Act Strut(Enemy_States state)
    {
        var act = new Act(state, Model.Moved(0, 0)).To(0.4f, Model.Right(Arm.OnHead).Hips(0.07f, 0).Face(Faces.Pursed)).Hold(0.5f)
            .Mark("strut");
        for (var pace = 1; pace <= Paces; pace++)
        {
            // Odd paces give side 1 and even ones -1, which swaps the leading foot, the hips and
            // the shoulders. On pace 1 the feet are 0.225 either side of z = 0.45; on the sixth
            // reach is 0, so she stops with her feet together.
            var (side, reach) = (pace % 2 * 2 - 1, pace == Paces ? 0 : PaceLength / 2);
            act.To(0.36f, Model.Hips(0.08f * side, -0.03f).Pelvis(0, 14 * side, 9 * side).Back(-6, -18 * side, -11 * side)
                .LeftFoot(-0.05f, 0, reach * side).RightFoot(-0.05f, 0, -reach * side).Moved(0, DeckHeight, pace * PaceLength));
        }
        return act.To(0.15f, s => s.Hips(0, 0).Pelvis(0).Back(-6));
    }
}
