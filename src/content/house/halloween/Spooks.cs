/*
 * Builds the Halloween meshes once, as static fields drawn through Shape callbacks, and gives a
 * few helpers that turn them into scene objects. Carving bends flat drawings onto the front of a
 * pumpkin, and Grin is made through it. Lantern then joins Pumpkin and a face as parent and child,
 * with no offset between them, because a carved face already lies in the pumpkin's own space.
 * Bobbing adds a looping tween to whatever object it is given and returns through With, so it can
 * end a chain of calls.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The models of Halloween: pumpkins, cobwebs, bats, ghosts and a witch's hat.</summary>
public static class Spooks
{
    /// <summary>How far above its base a pumpkin's middle is.</summary>
    public const float PumpkinMiddle = 0.25f;

    /// <summary>A cobweb's radius. It hangs from its origin and faces along z.</summary>
    public const float WebRadius = 1.05f;

    public static readonly Colour Candle = Colour.Hex("#FFB347");

    public static readonly Mesh Pumpkin = Shape.Mesh("Pumpkin", s =>
    {
        // Nine overlapping ribs make the body. A rib's half-height is 0.17 × 1.47 = 0.25, the same
        // as PumpkinMiddle, so its foot rests at y = 0. Its front reaches z = 0.15 + 0.17 = 0.32,
        // which Carving's depth of 0.298 has to suit, so change them together.
        s.Ball(Orange.Mix(Red, 0.3f), 0.17f, 10).Scale(0.9f, 1.47f, 1).Fade(Orange).At(0, PumpkinMiddle, 0.15f).Ring(9);
        s.Tube(Leaf, 0.045f, [(0, 0.42f, 0), (0.01f, 0.54f, 0), (0.07f, 0.61f, 0)], 0.028f);
    });

    /// <summary>
    /// Drawn flat, then raised by 0.25 and curved back by Carving. At the corner of the mouth, x =
    /// 0.19 and y = -0.02, the push forward is 0.298 - 0.061 - 0.001, about 0.236, so the ends
    /// follow the pumpkin's side.
    /// </summary>
    public static readonly Mesh Grin = Carving("Grin", s =>
    {
        s.Extrude(Butter, [(0.04f, 0.03f), (0.18f, 0.05f), (0.135f, 0.15f)], 0.07f).MirrorX();
        // Half a mouth. The outline starts and ends on x = 0, so the mirrored half joins it
        // without a gap.
        s.Extrude(Butter, [(0, -0.15f), (0.11f, -0.125f), (0.19f, -0.02f), (0.11f, -0.055f), (0.08f, -0.09f), (0.045f, -0.06f),
            (0, -0.06f)], 0.07f).MirrorX();
    });

    public static readonly Mesh Cobweb = Shape.Mesh("Cobweb", s =>
    {
        const int spokes = 6;
        // Six gaps need seven spokes, hence <=. The ring threads below stop one earlier, since
        // nothing follows the last spoke.
        for (var i = 0; i <= spokes; i++)
        {
            s.Rod(White, 0.011f, (0, 0, 0), Knot(i, 1), sides: 3);
            // Rings fall at 0.25, 0.47, 0.69 and 0.91 of the radius. Pulling the middle knot in to
            // 0.88 of its ring makes the thread sag toward the centre.
            for (var ring = 0.25f; ring < 1 && i < spokes; ring += 0.22f)
                s.Tube(White, 0.009f, [Knot(i, ring), Knot(i + 0.5f, ring * 0.88f), Knot(i + 1, ring)], steps: 1, sides: 3);
        }
        s.Rod(White, 0.005f, (0.2f, -0.5f, 0), (0.2f, -1, 0), sides: 3);
        s.Group(spider =>
        {
            spider.Ball(Ink, 0.07f, 8);
            spider.Ball(Butter, 0.018f, 5).At(0.025f, 0, 0.06f).MirrorX();
            spider.Tube(Ink, 0.009f, [(0, 0, 0), (0.11f, 0.04f, 0), (0.16f, -0.03f, 0)], steps: 1, sides: 3)
                .Up(0.03f).Repeat(3, 0, -0.04f, 0).MirrorX();
        }).At(0.2f, -1.05f, 0);

        // Spokes fan through the lower half circle, from +x round to -x. Knot(3, 1) is at 90
        // degrees, which gives (0, -1.05, 0), straight down.
        static (float, float, float) Knot(float spoke, float share) =>
            (MathF.Cos(spoke * MathF.PI / spokes) * share * WebRadius, -MathF.Sin(spoke * MathF.PI / spokes) * share * WebRadius,
                0);
    });

    /// <summary>Flat, and facing along z with its head up.</summary>
    public static readonly Mesh Bat = Shape.Mesh("Bat", s =>
    {
        s.Extrude(Ink, [(0, -0.07f), (0.08f, -0.02f), (0.15f, -0.07f), (0.2f, 0), (0.3f, -0.03f), (0.22f, 0.12f), (0.06f, 0.04f),
            (0.05f, 0.13f), (0, 0.07f)], 0.02f).MirrorX();
        s.Ball(Butter, 0.014f, 5).At(0.022f, 0.04f, 0.01f).MirrorX();
    });

    /// <summary>Centred on its head.</summary>
    public static readonly Mesh Ghost = Shape.Mesh("Ghost", s =>
    {
        s.Lathe(Lilac, [(0, -0.5f), (0.3f, -0.55f), (0.24f, -0.25f), (0.22f, 0), (0.16f, 0.15f), (0, 0.22f)], 14).Fade(White);
        // Eight balls reach out to 0.22 + 0.09 = 0.31, just past the robe's rim of 0.3, and give
        // it a scalloped hem.
        s.Ball(Lilac, 0.09f, 8).At(0, -0.55f, 0.22f).Ring(8);
        s.Tube(White, 0.07f, [(0.18f, -0.18f, 0), (0.34f, -0.1f, 0.05f), (0.42f, 0.04f, 0.08f)], 0.03f).MirrorX();
        s.Ball(Ink, 0.04f, 8).Scale(1, 1.5f, 0.6f).At(0.08f, 0.02f, 0.195f).MirrorX();
        s.Ball(Ink, 0.05f, 8).Scale(1, 1.3f, 0.5f).At(0, -0.14f, 0.22f);
    });

    static readonly Mesh Hat = Shape.Mesh("Witch's hat", s =>
    {
        // The bend grows with the square of the height, so the brim stays flat while the tip, at
        // 0.3, leans back by 0.117.
        s.Lathe(Plum.Darker(0.25f), [(0, 0), (0.21f, -0.01f), (0.21f, 0.005f), (0.095f, 0.025f), (0.05f, 0.17f), (0, 0.3f)], 16)
            .Warp(p => p - Space.Forward * p.Y * p.Y * 1.3f);
        s.Cone(Acid, 0.1f, 0.045f, 0.086f, 16).Up(0.022f);
    });

    /// <summary>
    /// Needs an object named Bun below the one passed. The hat becomes its child, so it follows the
    /// head's movements and its offset is measured from the bun.
    /// </summary>
    public static void PutHatOn(SceneObject vexa) => vexa.Below("Bun").Put(Hat, 0.01f, 0.2f, -0.02f).LocalEuler = new(-6, 0, -10);

    /// <summary>A pumpkin with a lit face.</summary>
    public static SceneObject Lantern(Mesh? face = null)
    {
        var lantern = Props.Make(Pumpkin);
        // The face is an object of its own so that it can glow and cast no shadow while the
        // pumpkin keeps its own material. A face passed in should come from Carving, or it will
        // not lie on the skin.
        lantern.Put(face ?? Grin, material: Materials.Glowing).Get<Model>().CastsShadow = false;
        return lantern;
    }

    /// <summary>Flat shapes, drawn round the origin, laid on the front of a pumpkin.</summary>
    public static Mesh Carving(string name, Action<Shape> draw) => Shape.Mesh(name, s => s.Group(draw)
        .Warp(p => p + new Vector3(0, PumpkinMiddle, 0.298f - p.X * p.X * 1.7f - p.Y * p.Y * 1.5f)));

    /// <summary>Makes an object drift up and down for ever.</summary>
    public static SceneObject Bobbing(this SceneObject thing, float metres, float seconds) => thing.With(new MoveTween
    {
        EndPos = thing.LocalPosition + Space.Up * metres,
        time = seconds,
        EaseType = Ease.InOutSine,
        loopType = Looping.PingPong,
        ignoreTimeScale = false,
    });
}
