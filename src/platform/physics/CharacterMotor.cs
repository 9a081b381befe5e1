namespace Hexbury.Platform.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and slopes, and knows when it stands.
/// Setting its object's position teleports it.
/// </summary>
public sealed partial class CharacterMotor : CapsuleVolume
{
    const float LeastMove = 0.00001f;
    const int MostSlides = 5;

    public float StepHeight = 0.35f;
    public float SlopeLimit = 50;

    /// <summary>Whether moving bodies bounce off it.</summary>
    public bool StopsBodies = true;

    float groundHeight;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move came to, a second.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared())) return;
        capsule = Measure();
        var start = capsule.Centre;
        GatherSolids(motion.Length());
        var centre = PushOut(start);
        if (motion.Y > 0) centre = Slide(centre, Space.Up * motion.Y, Gait.Rising);
        centre = Walk(centre, motion.Flat, mayStep: IsGrounded && motion.Y <= 0);

        // A move of nothing, as while time stands still, leaves it standing.
        if (motion.Y < 0) centre = Fall(centre, -motion.Y);
        else if (motion != Vector3.Zero)
            IsGrounded = motion.Y == 0 && Sweep(centre, Space.Down * Skin, out var below) && Bears(below);

        Velocity = Clock.Delta > 0 ? (centre - start) / Clock.Delta : default;
        if (centre.DistanceTo(start) > LeastMove) Owner.Position += centre - start;
    }

    internal override Convex Measure() => base.Measure() with { Rotation = Quaternion.Identity };

    Vector3 Walk(Vector3 from, Vector3 motion, bool mayStep)
    {
        var level = Slide(from, motion, Gait.Walking);
        var progress = Vector3.Dot(level - from, motion);
        if (!mayStep || progress >= motion.LengthSquared() * 0.999f) return level;

        var raised = Sweep(from, Space.Up * StepHeight, out var ceiling) ? ceiling.Centre : from + Space.Up * StepHeight;
        var over = Slide(raised, motion, Gait.Walking);
        if (Vector3.Dot(over - from, motion) <= progress + motion.LengthSquared() * 0.001f) return level;
        if (!Sweep(over, Space.Down * (over.Y - from.Y), out var step)) return level;
        var ground = Math.Clamp(groundHeight, FootOf(from) - StepHeight, FootOf(from) + capsule.Radius);
        return Bears(step) && step.Point.Y <= ground + StepHeight + Skin ? step.Centre : level;
    }

    Vector3 Fall(Vector3 from, float drop)
    {
        var to = Slide(from, Space.Down * drop, Gait.Falling);
        var touches = Sweep(to, Space.Down * Skin, out var below);

        // Wedged between steep faces it stands too, or it could never jump out.
        IsGrounded = touches && (Bears(below) || from.Y - to.Y < drop * 0.01f);
        if (IsGrounded) groundHeight = Bears(below) ? below.Point.Y : FootOf(to);
        return to;
    }

    Vector3 Slide(Vector3 from, Vector3 motion, Gait gait)
    {
        var (wish, previous) = (motion, Vector3.Zero);
        for (var i = 0; i < MostSlides && motion.Length() > LeastMove; i++)
        {
            if (!Sweep(from, motion, out var hit)) return from + motion;
            motion -= hit.Centre - from;
            from = hit.Centre;
            var normal = hit.Normal;
            if ((gait == Gait.Falling && Bears(hit)) || (gait == Gait.Rising && normal.Y < -0.7f)) break;
            if (gait == Gait.Walking && IsGentle(normal))
            {
                motion.Y = -Vector3.Dot(motion.Flat, normal) / normal.Y;
                continue;
            }
            if (gait == Gait.Walking)
            {
                // Anything steep is a sheer wall to a walker, who would otherwise creep up it.
                (normal, motion) = (normal.Flat.Unit, motion.Flat);
            }

            motion -= normal * MathF.Min(0, Vector3.Dot(motion, normal));
            if (Vector3.Dot(motion, previous) < -LeastMove)
            {
                var crease = Vector3.Cross(normal, previous).Unit;
                motion = crease * Vector3.Dot(motion, crease);
            }
            if (Vector3.Dot(motion, wish) <= 0) break;
            previous = normal;
        }
        return from;
    }

    float FootOf(Vector3 centre) => centre.Y - capsule.Half.Y - capsule.Radius;

    bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Numbers.ToRadians);

    /// <summary>Gentle ground bears it, and so does the edge of gentle ground, such as the nose of a stair.</summary>
    bool Bears(in Hit hit)
    {
        if (IsGentle(hit.Normal)) return true;
        if (hit.Normal.Y < 0.1f) return false;
        hit.Solid.Shape.Distance(hit.Point + Space.Up * 0.02f - hit.Normal.Flat.Unit * 0.01f, out var top);
        return IsGentle(top);
    }

    enum Gait { Walking, Rising, Falling, Shoved }
}
