namespace Hexbury.Platform.Navigation;

/// <summary>A box that is cut out of the walkable ground while it is enabled. The cut follows it in small jumps.</summary>
public sealed class NavObstacle : Component
{
    const float NoticedMove = 0.15f;
    const float NoticedTurn = 10;

    public Vector3 Centre;
    public Vector3 Size = Vector3.One;

    internal Convex Carved { get; private set; }

    protected override void OnEnable()
    {
        Carved = Measure();
        NavMap.Recarve(this);
    }

    protected override void OnDisable() => NavMap.Recarve(this);

    protected override void OnPhysicsStep()
    {
        var now = Measure();
        var moved = now.Centre.DistanceTo(Carved.Centre) + now.Half.DistanceTo(Carved.Half) > NoticedMove;
        if (moved || Space.Angle(now.Rotation, Carved.Rotation) > NoticedTurn) OnEnable();
    }

    Convex Measure() => new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2);
}
