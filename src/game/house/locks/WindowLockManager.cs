namespace Hexbury.House;

/// <summary>Boards the house's windows up and sets traps under them.</summary>
public sealed class WindowLockManager : Component
{
    const int ThirdPlank = 2;

    public List<InteractableDoor?> allWindows = [];
    public Template trapToPlace;

    /// <summary>The set of planks.</summary>
    public Template LockObjectToInstantiate;

    public InteractableDoor WindowAt(int index) =>
        allWindows[index] ?? throw new ArgumentException($"There is no window {index}.");

    public void LockWindows(List<WindowLockInfo> windowsToLock)
    {
        foreach (var entry in windowsToLock)
        {
            var frame = WindowAt(entry.windowIndex).Owner.Get<PlankManager>();
            frame.SetUsable(false);
            var planks = LockObjectToInstantiate.Create(frame.LockParent.Position, frame.LockParent.Rotation);
            planks.LocalScale = frame.LockParent.Scale;
            if (frame.LockParent.Name == "3") planks.Children[ThirdPlank].Show();
            foreach (var group in planks.AllBelow<WindowLocked>()) group.plankManager = frame;
        }
    }

    public void PlaceTrapsNearWindows(List<WindowLockInfo> windowsForTrap)
    {
        foreach (var entry in windowsForTrap)
            if (entry.isPlaceTrap) DoorLockManager.SetTrap(trapToPlace, WindowAt(entry.windowIndex).trapPlacingPoint);
    }
}

/// <summary>On a window: where its planks go.</summary>
public sealed class PlankManager : Component
{
    /// <summary>The pose of the planks. Named "3", it asks for a third one.</summary>
    public SceneObject LockParent;

    public int ActivePlankCount = 3;

    public void CheckPlankCount()
    {
        if (--ActivePlankCount == 0) SetUsable(true);
    }

    internal void SetUsable(bool usable) => Owner.Get<BoxVolume>().Enabled = usable;
}
