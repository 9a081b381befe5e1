/*
 * Builds camera-facing quads, small solids and flat ground shadows in SpriteBatch, which holds
 * them until a flush names their sprite and blending. Each Draw method fills the batch and flushes
 * it itself. AddShadow only fills it, so DrawShadows must follow once the shadows are in and
 * before anything else is flushed.
 */
namespace Hexbury.Desktop;

/// <summary>Draws particles, lines and the soft shadows under things.</summary>
static class EffectDrawer
{
    /// <summary>The share of its life in which a sprite appears.</summary>
    const float FadeIn = 0.08f;

    /// <summary>Enough to clear the edge of a rug.</summary>
    public const float ShadowLift = 0.03f;

    const float ShadowGoneAtHeight = 2.5f;

    static readonly Colour ShadowColour = Colour.Hex("#23173F");

    public static void Draw(Particles emitter, View view, Stage stage)
    {
        if (emitter.Mesh != null && MeshCache.Find(emitter.Mesh) is null) return;
        var owner = emitter.Owner;
        // Light is sampled once, at the emitter, for all its particles; additive ones keep their
        // own colour.
        var light = emitter.Additive ? Colour.White : stage.BrightnessAt(owner.Position);
        foreach (ref readonly var particle in emitter.Alive)
        {
            var position = emitter.FollowsEmitter ? owner.ToWorld(particle.Position) : particle.Position;
            var size = particle.Size * Numbers.Mix(1, emitter.Growth, particle.Age);
            // An unstretched quad's corners lie about 0.71 of its size from the centre, inside
            // this margin.
            if (!view.Sees(new Bounds(position, position).Grown(size + 0.5f))
                || (emitter.OutdoorsOnly && stage.IsIndoors(position)))
                continue;
            // Squaring the age holds the fade back: at half its life a particle is a quarter of
            // the way.
            var colour = particle.Colour * light * Colour.White.Mix(emitter.Fade, particle.Age * particle.Age);
            if (emitter.Mesh is { } mesh)
            {
                // A solid cannot fade, so it shrinks away instead.
                var tumble = Space.Euler(particle.Angle * 0.7f, particle.Angle, 0);
                // Shrinking starts once alpha falls below a third; at 0.1 the solid has 0.3 of its
                // size.
                SpriteBatch.Solid(mesh.Data, position, tumble, size * MathF.Min(1, colour.A * 3), colour);
                continue;
            }
            var (sin, cos) = MathF.SinCos(particle.Angle * Numbers.ToRadians);
            var (right, up) = ((view.Right * cos + view.Up * sin) * (size / 2), (view.Up * cos - view.Right * sin) * (size / 2));
            if (emitter.Stretch > 0)
            {
                var velocity = emitter.FollowsEmitter ? owner.Rotation.Turn(particle.Velocity) : particle.Velocity;
                // The streak lies along the velocity and turns its flat side to the eye, replacing
                // the particle's angle. With size 0.1, speed 4 and stretch 0.05 it is 0.3 long.
                right = Vector3.Cross(velocity, position - view.Eye).Unit * (size / 2);
                up = (velocity.Unit * size + velocity * emitter.Stretch) / 2;
            }
            // Opacity starts at 0.3 and is full at an age of 0.056.
            SpriteBatch.Quad(position, right, up, colour.WithAlpha(colour.A * MathF.Min(1, 0.3f + particle.Age / FadeIn)));
        }
        if (emitter.Mesh != null) SpriteBatch.Flush(emitter.Sprite, Blending.Opaque);
        else SpriteBatch.Flush(emitter.Sprite ?? Sprites.Disc, emitter.Additive ? Blending.Additive : Blending.Alpha);
    }

    public static void Draw(Line line, View view)
    {
        var points = line.Points;
        (Vector3 Side, Colour Colour) Section(int i)
        {
            // Width and opacity both grow towards the last point: a taper of 1 over five points
            // gives 0, 0.25, 0.5, 0.75, 1. The loop below needs two points, so the divisor is not
            // zero.
            var strength = 1 - line.Taper * (1 - (float)i / (points.Count - 1));
            // Taking the direction from both neighbours gives adjoining quads the same edge, so
            // bends have no gaps.
            var along = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(along, points[i] - view.Eye).Unit * (line.Width / 2 * strength);
            return (side, line.Colour.WithAlpha(line.Colour.A * strength));
        }

        for (var i = 1; i < points.Count; i++)
        {
            var (from, to) = (Section(i - 1), Section(i));
            SpriteBatch.Quad(
                points[i] - to.Side, points[i] + to.Side, points[i - 1] + from.Side, points[i - 1] - from.Side, to.Colour,
                    from.Colour);
        }
        var blending = line.Material.Blending == Blending.Additive ? Blending.Additive : Blending.Alpha;
        SpriteBatch.Flush(Finish.Of(Features.Unlit, line.Material, null) with { Blending = blending, TwoSided = true });
    }

    /// <summary>
    /// The shadow widens and weakens with height: 1.4 radii at full strength on the ground, 1.65 at
    /// half strength 1.25 above it. With no ground below, the owner's own height serves.
    /// </summary>
    public static void AddShadow(BlobShadow blob, Stage stage)
    {
        var position = blob.Owner.Position;
        var ground = stage.GroundBelow(position) ?? position.Y;
        var nearness = Numbers.Fraction(ShadowGoneAtHeight, 0, position.Y - ground);
        var radius = blob.Radius * (1.9f - 0.5f * nearness);
        AddShadow(
            position with { Y = ground + ShadowLift }, Space.Right * radius, Space.Forward * radius, blob.Strength * nearness);
    }

    /// <summary>
    /// Takes the centre and two half-sides, and adds no lift, so the caller must include it.
    /// </summary>
    public static void AddShadow(Vector3 ground, Vector3 across, Vector3 along, float strength) =>
        SpriteBatch.Quad(ground, across, along, ShadowColour.WithAlpha(strength));

    public static void DrawShadows() => SpriteBatch.Flush(Sprites.Shadow, Blending.Alpha);
}
