/*
 * Adds the door or window that the player walks through to the level spawner's lists, as records
 * of the kind the lock managers take. Each record asks for a trap, and a door's also gets a random
 * lock colour. An entrance already listed is not added again.
 */
namespace Hexbury.House;

/// <summary>The two kinds of way in.</summary>
public enum EnterenceType { door = 1, window = 2 }

/// <summary>Records, once, that the player came through this door or window.</summary>
public sealed class PlayerEnterenceTracker : Component
{
    const string LevelWithFreeWindow = "ItchingPowderLevel(Clone)";
    const int FreeWindow = 12;

    public EnterenceType enterenceType = EnterenceType.door;
    public int enterenceId;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER || !CentralVariables.IsSingle || !Enum.IsDefined(enterenceType)) return;
        if (enterenceType == EnterenceType.door) RecordDoor(GameManager.Instance.levelSpawner);
        else RecordWindow(GameManager.Instance.levelSpawner);
        // Runs even when nothing was recorded, so this trigger does its work once.
        Owner.Get<Collider>().Enabled = false;
    }

    void RecordDoor(LevelSpawner spawner)
    {
        if (spawner.doorsUsedForPlayerEnterance.Exists(entry => entry.doorIndex == enterenceId)) return;
        var colour = Chance.Pick(Enum.GetValues<doorKeyColor>());
        spawner.doorsUsedForPlayerEnterance.Add(
            new DoorLockInfo { doorIndex = enterenceId, doorkeyColor = colour, isPlaceTrap = true });
    }

    void RecordWindow(LevelSpawner spawner)
    {
        if (spawner.windowsUsedForPlayerEnterance.Exists(entry => entry.windowIndex == enterenceId)) return;
        // Compares the level object's name with "(Clone)" added, so a level named
        // "ItchingPowderLevel" matches. Window 12 stays unrecorded there.
        if (enterenceId == FreeWindow && spawner.currentLevelObject?.Owner.Name + "(Clone)" == LevelWithFreeWindow) return;
        spawner.windowsUsedForPlayerEnterance.Add(new WindowLockInfo { windowIndex = enterenceId, isPlaceTrap = true });
    }
}
