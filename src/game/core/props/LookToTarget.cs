namespace Hexbury.Core;

/// <summary>Keeps its object facing another.</summary>
public sealed class LookToTarget : Component
{
    public SceneObject? target;
    public bool shouldAutoDetectTarget;

    /// <summary>The parent takes the yaw, and the object itself only the pitch.</summary>
    public bool isCamPivotOnParent;

    public string targetName = "";

    protected override void OnStart()
    {
        if (shouldAutoDetectTarget) target = World.FindNamed(targetName) ?? target;
    }

    protected override void OnFrame()
    {
        if (!target.Exists) return;
        Owner.LookAt(target.Position);
        if (!isCamPivotOnParent) return;
        var yaw = Owner.Euler.Y;
        Owner.LocalEuler = Owner.LocalEuler with { Y = 0 };
        Owner.Parent?.Euler = new Vector3(0, yaw, 0);
    }
}
