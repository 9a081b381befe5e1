/*
 * Wraps the physics world in which loose bodies move, and mirrors the standing colliders around
 * them as static bodies. Surround makes those copies on demand, Follow and Forget keep them in
 * line with their colliders, and ForgetAll drops them once Dynamics has no loose bodies left.
 * Dynamics steps World between preparing and finishing its bodies. Shapes carry their Collider, so
 * that Filter can apply the game's own rules on what may meet.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hexbury.Platform.Physics;

/// <summary>A collider's shape, as the solver holds it.</summary>
internal sealed class SolverShape(Collider collider, Convex shape) : RigidBodyShape
{
    public Collider Collider => collider;
    public Convex Shape => shape;

    public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}

/// <summary>The Jitter2 world. It holds the loose bodies, and still copies of the colliders that one came near.</summary>
internal sealed class Solver : IBroadPhaseFilter
{
    const float Gravity = 9.81f;
    const float BackOff = 0.02f;

    readonly Dictionary<Collider, RigidBody> copies = [];
    readonly List<Collider> near = [];

    public Solver() => World = new Jitter2.World
    {
        Gravity = new JVector(0, -Gravity, 0),
        BroadPhaseFilter = this,
        SolveMode = Jitter2.SolveMode.Deterministic,
        CcdRelaxationFactor = 0.98f,
    };

    ~Solver() => World.Dispose();

    public Jitter2.World World { get; }

    /// <summary>
    /// Returning false drops the pair before any contact is worked out.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape a && proxyB is SolverShape b && a.Collider.MayMeet(b.Collider);

    public void Surround(Bounds bounds)
    {
        ColliderGrid.Gather(bounds, near);
        foreach (var collider in near)
        {
            if (!StandsInTheWay(collider) || copies.ContainsKey(collider)) continue;
            var copy = copies[collider] = World.CreateRigidBody();
            // New bodies are dynamic by default and would fall.
            copy.MotionType = MotionType.Static;
            Place(copy, collider.Shape);
            // The body holds the place and rotation, so the shape is stored without them. A static
            // body needs no mass worked out, hence Preserve.
            copy.AddShape(new SolverShape(collider, Unplaced(collider.Shape)), MassInertiaUpdateMode.Preserve);
        }
    }

    public void Follow(Collider collider)
    {
        if (!copies.TryGetValue(collider, out var copy)) return;
        // Compares by value with placement stripped, so a mere move keeps the copy. A resized
        // collider loses its copy, and gets a new one when Surround next reaches it.
        var sameShape = ((SolverShape)copy.Shapes[0]).Shape == Unplaced(collider.Shape);
        if (sameShape && StandsInTheWay(collider)) Place(copy, collider.Shape);
        else Forget(collider);
    }

    public void Forget(Collider collider)
    {
        if (copies.Remove(collider, out var copy)) World.Remove(copy);
    }

    public void ForgetAll()
    {
        foreach (var copy in copies.Values) World.Remove(copy);
        copies.Clear();
    }

    /// <summary>The solver's sweeps can miss in a corner; a centre that has crossed a surface is put back before it.</summary>
    public void KeepFromTunnelling(RigidBody body, Vector3 from, List<Collider> parts)
    {
        Vector3 to = body.Position;
        var (ray, reach, wall) = (new Ray(from, (to - from).Unit), from.DistanceTo(to), Vector3.Zero);
        // The first solid part speaks for the whole body in MayMeet; a body that did not move, or
        // has no solid part, is left alone.
        if (ray.Direction == Vector3.Zero || parts.Find(part => part.IsSolid) is not { } solid) return;
        ColliderGrid.Gather(Bounds.Empty.With(from).With(to), near);
        // Each hit shortens reach, so a later one must be nearer to count, and the nearest wall
        // remains.
        foreach (var other in near)
            if (StandsInTheWay(other) && solid.MayMeet(other) && other.Shape.Cast(ray, reach, out var distance, out var normal))
                (reach, wall) = (distance, normal);
        if (wall == Vector3.Zero) return;
        Vector3 velocity = body.Velocity;
        // With a surface 0.6 along the path the centre goes to 0.58, and never behind its starting
        // point.
        body.Position = ray.At(MathF.Max(0, reach - BackOff));
        // Removes only the speed into the wall: (3, -5, 0) against a floor with normal (0, 1, 0)
        // becomes (3, 0, 0), while speed away from it is kept.
        body.Velocity = velocity - wall * MathF.Min(0, Vector3.Dot(velocity, wall));
    }

    /// <summary>
    /// Loose colliders are left out because they are in the world as moving bodies, not copies.
    /// </summary>
    static bool StandsInTheWay(Collider collider) =>
        collider is { IsSolid: true, IsLoose: false } and not CharacterMotor { StopsBodies: false };

    static Convex Unplaced(Convex shape) => shape with { Centre = default, Rotation = Quaternion.Identity };

    static void Place(RigidBody copy, Convex shape) =>
        (copy.Position, copy.Orientation) = (shape.Centre, Quaternion.Normalize(shape.Rotation));
}
