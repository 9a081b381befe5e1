namespace Hexbury.Platform.Physics;

/// <summary>Pushes and twists its object's body in every step while it is enabled.</summary>
public sealed class SteadyForce : Component
{
    public Vector3 Force;
    public Vector3 Torque;

    protected override void OnPhysicsStep()
    {
        if (Owner.Find<Body>() is not { } body) return;
        body.Push(Force * Clock.Scale);
        body.Twist(Torque * Clock.Scale);
    }
}
