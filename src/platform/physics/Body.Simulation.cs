/*
 * Keeps a game body and its solver counterpart in step. Each step Prepare builds or moves the
 * rigid body when the object has changed, passes on velocities set by the game, and applies drag
 * and speed limits. Finish then copies the solved pose and velocity back, and Rebound adds bounce
 * from the speed held in Approach. Changes made in between only set flags or alter the pose
 * version, which the next Prepare reads. Enrol decides whether there is a simulation at all, and
 * drops the rigid body when it ends.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hexbury.Platform.Physics;

// The solver's body stands at the centre of mass, and is built anew whenever a shape or setting changes.
public sealed partial class Body
{
    const float Friction = 0.6f;
    const float RollingDrag = 2.5f;
    const float TopSpeed = 60;
    const float TopSpin = 20;
    const float LeastSize = 0.05f;
    const float LeastBounce = 1;

    /// <summary>The solver lets resting boxes sink about this far, which would bury a sheet of paper.</summary>
    const float Padding = 0.009f;

    readonly List<Collider> parts = [];
    RigidBody? rigid;
    Vector3 velocity;
    Vector3 spin;
    /// <summary>
    /// From the object's position to the centre of mass, in the object's unturned frame but with
    /// its scale already applied, so it holds only for the scale it was built with.
    /// </summary>
    Vector3 massOffset;
    Vector3 builtScale;
    Vector3 lastCentre;
    /// <summary>
    /// The object's pose version when it last agreed with the rigid body. Any other value in
    /// Prepare means that the game has moved the object since.
    /// </summary>
    int writtenPose;
    bool roused;
    bool disturbed;
    bool reshaped;

    internal bool IsSimulated { get; private set; }

    /// <summary>The velocity before this step's collisions.</summary>
    internal Vector3 Approach { get; private set; }

    protected override void OnEnable() => Enrol();

    protected override void OnDisable() => Enrol();

    /// <summary>
    /// Also marks a body that has no rigid body yet. IsAsleep turns false at once, before the
    /// solver hears of it in Prepare.
    /// </summary>
    internal void Wake() => roused |= rigid is not { IsActive: true };

    /// <summary>
    /// Only sets a flag, so several changes before the next Prepare cost one rebuild.
    /// </summary>
    internal void Reshape() => reshaped = true;

    internal void Hold(Collider part)
    {
        parts.Add(part);
        Reshape();
    }

    internal void Release(Collider part)
    {
        parts.Remove(part);
        Reshape();
    }

    /// <summary>Hands the solver what the game has changed. False if there is nothing to simulate.</summary>
    internal bool Prepare(Solver solver)
    {
        var moved = Owner.PoseVersion != writtenPose;
        if (rigid is null || reshaped || (moved && Owner.Scale != builtScale)) rigid = Build(solver);
        else if (moved) Place(rigid);
        if (IsAsleep) return false;

        if (roused) rigid.SetActivationState(true);
        // The solver's own velocities stand unless the game set new ones or Build made a fresh
        // body, which starts without any.
        if (disturbed) (rigid.Velocity, rigid.AngularVelocity) = (velocity, spin);
        roused = disturbed = false;

        // Drag goes straight into the data: the velocity properties would keep the body from ever falling asleep.
        var rolling = rigid.Contacts.Count > 0 ? RollingDrag : 0;
        // Dividing, rather than subtracting, means that drag can never reverse the motion: with
        // Drag 2 and a step of 0.02 the speed is divided by 1.04.
        rigid.Data.Velocity = Approach = Limit((Vector3)rigid.Velocity / (1 + Drag * Clock.Delta), TopSpeed);
        rigid.Data.AngularVelocity = Limit((Vector3)rigid.AngularVelocity / (1 + (SpinDrag + rolling) * Clock.Delta), TopSpin);
        lastCentre = rigid.Position;
        // Half the diagonal leaves room for turning, the second term for this step's travel. A
        // unit cube at speed 5 with a step of 0.02 grows by 0.87 + 0.1 + 0.1.
        if (SolidBounds() is { IsEmpty: false } bounds)
            solver.Surround(bounds.Grown(bounds.Size.Length() / 2 + Approach.Length() * Clock.Delta + 0.1f));
        return true;
    }

    /// <summary>Moves the object to where the solver left the body.</summary>
    internal void Finish(Solver solver)
    {
        if (rigid is null) return;
        // The object's pose is left alone here, so its version still matches and the sleeping body
        // is not placed again.
        if (!rigid.IsActive)
        {
            velocity = spin = Approach = default;
            return;
        }
        solver.KeepFromTunnelling(rigid, lastCentre, parts);
        (velocity, spin, lastCentre) = (rigid.Velocity, rigid.AngularVelocity, rigid.Position);
        Owner.Rotation = rigid.Orientation;
        // Undoes the offset that Place adds. The rotation must be written first, because the
        // offset is turned by the new one.
        Owner.Position = lastCentre - Owner.Rotation.Turn(massOffset);
        // Read after both writes, or the next Prepare would take them for a move by the game and
        // rouse the body.
        writtenPose = Owner.PoseVersion;
    }

    /// <summary>The solver brakes a fast body just short of what it hits, which leaves it nothing to bounce with.</summary>
    internal void Rebound(Vector3 normal)
    {
        var impact = -Vector3.Dot(Approach, normal);
        // Tops up what the solver left: an impact of 10 with Bounce 0.25 wants 2.5 along the
        // normal, so 0.5 already there gains 2. It never slows a body that leaves faster.
        if (impact > LeastBounce) Velocity += normal * MathF.Max(0, impact * Bounce - Vector3.Dot(velocity, normal));
    }

    static Vector3 Limit(Vector3 vector, float length) => vector.Length() > length ? vector.Unit * length : vector;

    void Enrol()
    {
        var simulated = IsRunning && !IsKinematic && Owner.Find<CharacterMotor>() is null && Owner.Find<NavAgent>() is null;
        // Queued even if the simulated state stays the same, since a collider's carrier depends on
        // whether the body runs, which Remeasure looks up again.
        foreach (var collider in Owner.AllBelow<Collider>()) collider.Moved();
        if (simulated == IsSimulated) return;
        IsSimulated = simulated;
        Dynamics.Enrol(this);
        if (simulated) return;
        rigid?.World.Remove(rigid);
        rigid = null;
        velocity = spin = Approach = default;
    }

    RigidBody Build(Solver solver)
    {
        if (rigid != null) solver.World.Remove(rigid);
        var built = solver.World.CreateRigidBody();
        var unturn = Quaternion.Conjugate(Owner.Rotation);
        // Collider shapes are measured in the world, so each is brought into the object's frame
        // before the solver gets it.
        var solids = parts.Where(part => part.IsSolid).Select(part => (Part: part, Shape: part.Shape with
        {
            Centre = unturn.Turn(part.Shape.Centre - Owner.Position),
            Rotation = unturn * part.Shape.Rotation,
            Half = part.Shape.Half + new Vector3(part.Shape.IsRound ? 0 : Padding),
        })).ToList();
        var bounds = solids.Aggregate(Bounds.Empty, (all, solid) => all.With(solid.Shape.Bounds));
        // Must be settled before Place and the shapes below, which both count from it.
        massOffset = bounds.IsEmpty ? default : bounds.Centre;
        Place(built);
        foreach (var (part, shape) in solids)
        {
            var centred = shape with { Centre = shape.Centre - massOffset };
            // Preserve leaves the mass alone while shapes are added; it is set once for the whole
            // body below.
            built.AddShape(new SolverShape(part, centred), MassInertiaUpdateMode.Preserve);
        }

        var inertia = Inertia(bounds.Size);
        built.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        (built.AffectedByGravity, built.EnableCcd, built.Friction, built.Restitution) = (HasGravity, true, Friction, Bounce);
        // Locks name what is forbidden and the solver wants what is allowed: MoveY alone gives 63
        // - 2 = 61.
        built.AllowedMotion = (MotionAxes)(BodyLocks.All & ~Locks);
        built.Damping = (0, 0);
        built.DeactivationThreshold = (0.2f, 0.05f);
        built.DeactivationTime = TimeSpan.FromSeconds(0.5);
        (builtScale, reshaped, disturbed) = (Owner.Scale, false, true);
        return built;
    }

    void Place(RigidBody target)
    {
        target.Position = Owner.Position + Owner.Rotation.Turn(massOffset);
        target.Orientation = Quaternion.Normalize(Owner.Rotation);
        (writtenPose, roused) = (Owner.PoseVersion, true);
    }

    /// <summary>
    /// The inertia of a solid box about its centre: mass 12 and size 1, 2, 3 give 13, 10, 5. The
    /// least size keeps a flat or empty body from having none.
    /// </summary>
    Vector3 Inertia(Vector3 size)
    {
        var square = Vector3.Max(size, new Vector3(LeastSize));
        square *= square;
        return new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) * (Mass / 12);
    }

    /// <summary>
    /// Uses the extents of the last filing, which is why Twist updates the grid first.
    /// </summary>
    Bounds SolidBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var part in parts)
            if (part.IsSolid) bounds = bounds.With(part.Extent);
        return bounds;
    }
}
