namespace Hexbury.LevelScripts;

// Props that add nothing to their base, or do nothing when tapped.

public sealed class LockedDoor : Interactable;

public sealed class SprayPaint : Interactable;

public sealed class ControlTerminal : Interactable
{
    public int DependencyObjectId;

    public override void OnInteraction() { }
}

public sealed class FreeCat : Interactable
{
    public override void OnInteraction() { }
}
