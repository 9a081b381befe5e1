/*
 * Connects a collider to the grid, to its body and to its object's change reports. A report only
 * queues it through Moved; the grid later calls Remeasure, which renews the shape, the extent and
 * the carrier together. Until then these show the last filing, while Measure gives the present.
 */
namespace Hexbury.Platform.Physics;

// A collider costs nothing while it rests: its object reports moves, and only then is it measured and filed again.
public abstract partial class Collider
{
    Action? onChanged;

    internal Convex Shape;
    internal Bounds Extent;
    internal ColliderGrid.Cells Cells;
    internal int Visit;

    internal bool IsFiled { get; set; }
    internal bool AwaitsFiling { get; set; }
    internal bool AwaitsMeetings { get; set; }

    /// <summary>Its body when it was last filed.</summary>
    internal Body? Carrier { get; private set; }

    internal List<Meeting> Met { get; } = [];
    internal bool IsSolid => !IsTrigger;
    internal bool IsLoose => Carrier is { IsSimulated: true };

    protected override void OnEnable()
    {
        Owner.Changed += onChanged ??= Moved;
        if (IsFixed) ColliderGrid.FixedVersion++;
        Moved();
    }

    protected override void OnDisable()
    {
        // Works because onChanged keeps the very delegate that OnEnable added.
        Owner.Changed -= onChanged;
        if (IsFixed) ColliderGrid.FixedVersion++;
        ColliderGrid.Remove(this);
        Meetings.Forget(this);
        Dynamics.Forget(this);
        Carry(null);
    }

    internal void Moved()
    {
        if (IsRunning) ColliderGrid.Refile(this);
    }

    internal void Remeasure()
    {
        Shape = Measure();
        Extent = Shape.Bounds;
        // A body that is not running counts as none, so its colliders are let go.
        Carry(Body is { IsRunning: true } body ? body : null);
    }

    internal bool IsIn(int mask, bool triggers) => (mask & (1 << Owner.Layer)) != 0 && (triggers || IsSolid);

    /// <summary>
    /// Two colliders without a carrier do not count as sharing one.
    /// </summary>
    internal bool MayMeet(Collider other) =>
        Owner != other.Owner && (Carrier is null || Carrier != other.Carrier) && LayerPairs.Meet(Owner.Layer, other.Owner.Layer);

    void Carry(Body? body)
    {
        if (body == Carrier) return;
        Carrier?.Release(this);
        Carrier = body;
        body?.Hold(this);
    }

    void Reshaped()
    {
        // Told directly, because a changed setting need not alter the pose version that the body
        // watches.
        Carrier?.Reshape();
        Moved();
    }
}
