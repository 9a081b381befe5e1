/*
 * Models a cockroach and a rat, and sets them running in circles. Swarm and Chase place the
 * animals on spokes under a slowly or quickly turning ring, so one Rotate moves a whole ring and
 * no animal needs a path of its own.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>Cockroaches and rats.</summary>
static class Vermin
{
    public static readonly Mesh Roach = Shape.Mesh("Cockroach", s =>
    {
        s.Ball(Brick.Darker(0.1f), 0.03f, 8).Scale(1, 0.5f, 1.7f);
        s.Ball(Walnut, 0.02f, 8).At(0, 0, 0.052f);
        s.Ball(White, 0.009f, 6).At(0.011f, 0.015f, 0.06f).MirrorX();
        s.Tube(Ink, 0.003f, [(0.005f, 0.01f, 0.065f), (0.02f, 0.02f, 0.1f), (0.05f, 0.01f, 0.115f)], sides: 3).MirrorX();
        // Three pairs of legs with very few sides. Swarm shows 7 * 4 = 28 cockroaches at once, so
        // detail added here is drawn 28 times.
        s.Tube(Ink, 0.004f, [(0.02f, 0, -0.025f), (0.048f, 0.005f, -0.02f), (0.058f, -0.012f, -0.04f)], steps: 1, sides: 3)
            .Repeat(3, 0, 0, 0.028f).MirrorX();
    });

    public static readonly Mesh Rat = Shape.Mesh("Pet rat", s =>
    {
        s.Ball(Stone, 0.07f, 12).Scale(1, 1, 1.4f).Up(0.06f);
        s.Cone(Stone, 0.05f, 0.12f, 0.012f).Turn(90).At(0, 0.115f, 0.07f);
        s.Ball(Stone, 0.051f).At(0, 0.115f, 0.07f);
        s.Ball(Coral, 0.017f, 8).At(0, 0.115f, 0.195f);
        s.Ball(Pink, 0.038f).Scale(1, 1, 0.3f).At(0.052f, 0.175f, 0.06f).MirrorX();
        s.Ball(White, 0.017f, 8).At(0.022f, 0.148f, 0.115f).MirrorX();
        s.Ball(Ink, 0.008f, 6).At(0.023f, 0.15f, 0.129f).MirrorX();
        s.Slab(White, 0.02f, 0.028f, 0.006f).At(0, 0.072f, 0.165f);
        s.Ball(Pink, 0.018f, 6).At(0.05f, 0.01f, 0.055f).FourCorners();
        s.Tube(Pink, 0.011f, [(0, 0.04f, -0.09f), (0.04f, 0.05f, -0.17f), (0, 0.15f, -0.2f), (-0.05f, 0.22f, -0.16f)], 0.004f);
    });

    /// <summary>Rings of cockroaches that run round her figure, from her knees to her bun.</summary>
    public static SceneObject Swarm()
    {
        var swarm = new SceneObject("Swarm");
        (float Y, float Radius)[] rings = [(0.3f, 0.15f), (0.55f, 0.18f), (0.8f, 0.2f), (1, 0.15f), (1.2f, 0.19f), (1.68f, 0.17f),
            (1.87f, 0.16f)];
        foreach (var (i, (y, radius)) in rings.Index())
        {
            // Neighbouring rings turn opposite ways, and each is 14 faster than the last: 110,
            // -124, 138 and so on. The same sign sets the heading below, so turn and heading
            // reverse together.
            var way = i % 2 == 0 ? 1 : -1;
            var ring = swarm.AddChild("Ring", Space.Up * y)
                .With(new Rotate { rotateAngle = Space.Up, speed = way * (110 + i * 14) });
            for (var n = 0; n < 4; n++)
            {
                // Four spokes a quarter turn apart, shifted by 33 degrees a ring so that the
                // cockroaches do not line up in columns. Every second one sits 0.07 higher. The
                // rotation points its back outwards, along the spoke, and its head sideways and
                // slightly up, so it clings to her as it runs.
                ring.AddChild("Spoke", euler: Space.Up * (n * 90 + i * 33)).Put(Roach, 0, n % 2 * 0.07f, radius).Scaled(1.15f)
                    .LocalRotation = Space.Facing(new Vector3(way, 0.6f, 0), Space.Forward);
            }
        }
        return swarm;
    }

    /// <summary>Rats that chase each other round a spot on the floor.</summary>
    public static SceneObject Chase()
    {
        var ring = new SceneObject("Rats").With(new Rotate { rotateAngle = Space.Up, speed = 210 });
        // Five rats 72 degrees apart fill the circle. The yaw of 90 turns each from facing
        // outwards to facing along the ring.
        for (var i = 0; i < 5; i++) ring.AddChild("Spoke", euler: Space.Up * i * 72).Put(Rat, 0, 0, 0.45f, 90);
        return ring;
    }
}
