/*
 * Makes Gorvin's body, head, hair and clothes, and joins them to his acts. Build uses the caller's
 * graph if there is one, else the shared stock graph, which is made on first use from the acts
 * keyed by Gorvin_Enemy_States and driven by the "GorvinState" parameter. The clothes are sewn by
 * a method of their own, which uses the same Skin as the head.
 */
using Hexbury.Teacher;
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>Vexa's suitor: short, round and bald, with a bow tie and a fine moustache.</summary>
public static class GorvinFigure
{
    static readonly Colour Skin = Colour.Hex("#F4BC9A");
    static readonly Colour Whiskers = Colour.Hex("#5A3A30");
    static readonly Colour Waistcoat = Colour.Hex("#D9A23B");

    /// <summary>
    /// Lazy because Person is initialised below and would still be null here. Once made, the one
    /// graph serves each Build call that brings none.
    /// </summary>
    static readonly Lazy<MotionGraph> Stock =
        new(() => new MotionGraph("Gorvin", Repertoire.Layer<Gorvin_Enemy_States>(Person!, "GorvinState")));

    public static Person Person { get; } = new("Gorvin", new Physique
    {
        Legs = 0.7f,
        Torso = 0.46f,
        Arms = 0.5f,
        NeckLength = 0.1f,
        HalfShoulders = 0.235f,
        HalfHips = 0.105f,
        Girth = 1.55f,
        HeadSize = 1.1f,
        HandSize = 1.2f,
    }, Heads.Round(Skin, jowl: 1.14f, nose: 0.036f, ears: 1.2f) with
    {
        Brows = Whiskers,
        BrowThickness = 0.014f,
        Eye = new(0.054f, 0.135f, 0.1f),
        EyeRadius = 0.04f,
        IrisShare = 0.48f,
        MouthHeight = -0.008f,
    })
    {
        // The left name is Person's property, the right one the static method below.
        Clothes = Clothes,
        Hair = b =>
        {
            b.Egg(Whiskers, new(0, 0.13f, -0.035f), new(0.16f, 0.062f, 0.125f));
            // Cuts away the hair in front: the box is centred at z 0.11 and 0.22 deep, so it
            // reaches from z 0 to 0.22 and leaves a fringe round the back and sides. It comes
            // before the moustache, which lies inside the same box and would be cut off too.
            b.Box(Whiskers, new(0, 0.1f, 0.11f), new(0.5f, 0.4f, 0.22f)).Cut();
            b.Limb(Whiskers, new(0.125f, 0.16f, -0.02f), 0.034f, new(0.185f, 0.2f, -0.02f), 0.008f).MirrorX();
            b.Egg(Whiskers, new(0.038f, 0.032f, 0.143f), new(0.046f, 0.019f, 0.02f)).Turn(0, 18, -10).MirrorX().Melt(0.004f);
            b.Limb(Whiskers, new(0.07f, 0.027f, 0.133f), 0.014f, new(0.125f, 0.058f, 0.125f), 0.005f).MirrorX().Melt(0.012f);
        },
        Headwear = s => s.Tube(Whiskers, 0.005f,
            [(-0.11f, 0.235f, 0), (-0.05f, 0.285f, 0), (0.03f, 0.296f, 0), (0.09f, 0.28f, 0), (0.12f, 0.3f, 0)], 0.002f)
            .At(0, 0, -0.035f).Repeat(3, 0, 0, 0.032f),
        AtRest = GorvinActs.Content,
    };

    public static MotionGraph Graph => Stock.Value;

    /// <summary>His animated model. Like any graph's, its state is 0 until set, and in that state he sits.</summary>
    public static SceneObject Build(MotionGraph? graph = null) => Person.Build(graph ?? Graph);

    static void Clothes(Tailor t)
    {
        var waistcoat = t.Top(Waistcoat, 0.2f, 0.235f, b =>
        {
            // Three edges, each negative on its inner side, so their maximum is negative only
            // where all three agree: a V on the chest, in front of z 0. The V starts at height
            // 0.98 and widens by 0.45 a side per unit; at 1.15 it reaches about 0.077 each way.
            // Below 0.98 no x satisfies both slopes.
            Func<Vector3, float>[] opening = [p => p.X - (p.Y - 0.98f) * 0.45f, p => -p.X - (p.Y - 0.98f) * 0.45f, p => -p.Z];
            // Paint makes the V a change of colour on the waistcoat, so the shirt front adds no
            // bulk.
            b.Add(Palette.White, default, 0, p => opening.Max(edge => edge(p))).Edged(opening).Paint();
        });
        t.Trim(waistcoat, s =>
        {
            foreach (var y in new[] { 0.94f, 0.86f, 0.78f }) s.Ball(Palette.Walnut, 0.015f, 8).At(waistcoat.Front(0, y));
            var knot = waistcoat.Front(0, 1.15f, 0.02f);
            s.Ball(Palette.Teal, 0.02f, 8).At(knot);
            // One triangular wing with its point at the knot. It is mirrored before the tilt and
            // the move, so both wings lean alike and meet at the ball.
            s.Extrude(Palette.Teal, [(0, 0), (0.08f, 0.04f), (0.08f, -0.04f)], 0.024f, 0.006f).MirrorX().Turn(-25).At(knot);
        });
        t.Sleeves(Palette.White, Skin, 0.056f, 0.94f, b => b.Band(Palette.Teal, 1, 1.025f));
        t.Trousers(Palette.Walnut, Palette.Teal, 0.25f, 0.094f, 0.88f);
        t.Shoes(Palette.Ink.Lighter(0.1f), Palette.Walnut, 0.3f, 0.13f);
        // Just above Legs plus Torso, 1.16; a literal to move by hand if either changes.
        t.Fix(Neck, s => s.Torus(Palette.White, 0.075f, 0.018f).Turn(10).Up(1.21f));
    }
}
