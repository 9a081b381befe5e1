namespace Hexbury.LevelScripts;

/// <summary>A swing that rocks about its own z axis.</summary>
public sealed class h002_swing : Component
{
    // The z parts of its rotation at which it turns back: about 29 and -23 degrees.
    const float ForwardEnd = 0.25f, BackwardEnd = -0.2f;

    public float rSpeed = 1;
    public Quaternion eu = Space.Euler(0, 0, 30);

    public float r { get; private set; }
    public float feu { get; private set; }

    /// <summary>1 on the way forward, 0 on the way back.</summary>
    public int button { get; private set; } = 1;

    protected override void OnCreate() => feu = eu.Z;

    protected override void OnFrame()
    {
        r = 1 + rSpeed * Clock.Delta;
        if (button == 1 ? Owner.LocalRotation.Z >= feu : Owner.LocalRotation.Z <= -feu) return;
        Owner.Turn(new Vector3(0, 0, button == 1 ? r : -r));
        if (Owner.LocalRotation.Z > ForwardEnd) button = 0;
        if (Owner.LocalRotation.Z < BackwardEnd) button = 1;
    }
}

/// <summary>A billboard, which faces the same way as the camera.</summary>
public sealed class h002_findCam : Component
{
    public SceneObject? Target { get; private set; }

    protected override void OnCreate() => Target = Camera.Main?.Owner;

    protected override void OnFrame()
    {
        Target ??= Camera.Main?.Owner;
        if (Target != null) Owner.Rotation = Target.Rotation;
    }
}
