/*
 * Turns lists of lock records into locked doors and closets, and marks cage doors as locked on
 * creation. A house door gets a new lock created under its pivot, while closets and cages already
 * carry theirs. The locked flag is set here, and applying a key to the lock clears it. Traps are
 * placed by a separate call, which reads only the door number and the trap flag of a record.
 */
namespace Hexbury.House;

/// <summary>Hangs coloured locks on the house's doors and sets traps behind them.</summary>
public sealed class DoorLockManager : Component
{
    public const int FrontDoor = 2;
    public const int MainGate = 45;

    public Template trapToPlace;

    /// <summary>By door number, with gaps.</summary>
    public List<DoorManual?> allDoors = [];

    /// <summary>The key of each colour.</summary>
    public List<ItemName> doorLockDependency = [];

    public List<Material> doorLockMaterials = [];
    public Template LockObjectToInstantiate;
    public Template MainDoorLockObjectToInstantiate;

    /// <summary>Where the gate's lock hangs in the tutorial that is about it.</summary>
    public SceneObject? MainGateLockTransform;

    public ItemCollection goldenKey;

    static bool IsLockTutorial =>
        Constant.currentEpisode == 1 && Constant.CurrLevel == 2 && !PreferenceManager.IsTutorialLevelPlayed(1);

    /// <summary>
    /// A gap in the list throws here with the door's number, and an index outside the list throws
    /// from the list itself.
    /// </summary>
    public DoorManual DoorAt(int index) => allDoors[index] ?? throw new ArgumentException($"There is no door {index}.");

    public void LockDoors(List<DoorLockInfo> doorsToLock)
    {
        foreach (var entry in doorsToLock)
        {
            Log.Info(entry.doorIndex);
            var door = DoorAt(entry.doorIndex);
            var template = entry.doorIndex is FrontDoor or MainGate ? MainDoorLockObjectToInstantiate : LockObjectToInstantiate;
            // The lock has to hang below the door, because DoorLocked searches upwards from itself
            // for the DoorManual that it unlocks.
            var padlock = template.Create(door.doorPivot);
            if (entry.doorIndex == MainGate && IsLockTutorial && MainGateLockTransform is { } pose)
                (padlock.LocalPosition, padlock.LocalRotation, padlock.LocalScale) =
                    (pose.Position, pose.Rotation, pose.LocalScale);

            (door.LockOnDoor, door.isLocked) = (padlock.Get<DoorLocked>(), true);
            // The colour's enum value is the index into both lists, so they must follow the order
            // RED, GREEN, BLUE: a BLUE record takes key and material 2.
            door.LockOnDoor.SetColour(doorLockDependency[(int)entry.doorkeyColor], doorLockMaterials[(int)entry.doorkeyColor]);
        }
    }

    public void PlaceTrapsNearDoors(List<DoorLockInfo> doorsForTrap)
    {
        foreach (var entry in doorsForTrap)
            if (entry.isPlaceTrap) SetTrap(trapToPlace, DoorAt(entry.doorIndex).trapPlacingPoint);
    }

    /// <summary>
    /// Windows use this too. Without a point, no trap is created.
    /// </summary>
    internal static void SetTrap(Template trap, SceneObject? point)
    {
        if (point != null) trap.Create(point.Position, point.Rotation).Get<TrapPlacement>().CanDamage = true;
    }
}

/// <summary>Hangs coloured locks on closets.</summary>
public sealed class ChockeyLockManager : Component
{
    public List<ClosetDoorsOpen> allChockeys = [];
    public List<ItemName> chockeyLockDependency = [];
    public List<Material> chockeyLockMaterials = [];

    public void LockChockeys(List<ChockeyLockInfo> chockeysToLock)
    {
        foreach (var entry in chockeysToLock)
        {
            var closet = allChockeys[entry.chockeyIndex];
            // Throws before the flag is set, so this call does not leave a closet locked with
            // nothing to take its key.
            var padlock = closet.LockOnChockey ?? throw new InvalidOperationException($"{closet} has no lock.");
            closet.ChockeyLocked = true;
            padlock.Owner.Show();
            padlock.SetColour(chockeyLockDependency[(int)entry.chockeykeyColor],
                chockeyLockMaterials[(int)entry.chockeykeyColor]);
        }
    }
}

/// <summary>Locks cage doors with the locks that hang on them.</summary>
public sealed class CageLockManager : Component
{
    public List<DoorManual> doors = [];

    protected override void OnCreate()
    {
        // No colour is set, so these locks keep their own materials and accepted keys.
        foreach (var door in doors) (door.LockOnDoor, door.isLocked) = (door.Owner.FindBelow<DoorLocked>(), true);
    }
}
