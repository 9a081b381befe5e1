/*
 * Checks locks on the house's doors, closet and windows, and what frees them. Most tests lock
 * something by its number through the manager, look it up again by that number, and then act
 * either through the player's keys or by calling the prop directly. StandAt and UnlocksAndOpens
 * carry the player's part: face the target, press once to free the lock, wait, and press again to
 * open.
 */
using Hexbury.Content.Episodes;
using Hexbury.Content.House;

namespace Hexbury.Tests;

public sealed class LockTests : PlayerTest
{
    /// <summary>
    /// Place first, then aim, since the look is turned from the pivot's present position; the short
    /// wait lets the new view take effect before a key is tapped.
    /// </summary>
    static void StandAt(Place place, Vector3 lookingAt)
    {
        Child.Owner.Position = place.Position;
        Step(2);
        Child.cameraPivot.LookAt(lookingAt);
        Pass(0.15f);
    }

    [Fact]
    public void ALockWantsItsOwnKeyAndLeavesTheDoorShut()
    {
        // The order matters. The red key is collected last and is the one tried on the green lock,
        // while the green key, collected first, is reached with Digit1.
        Collect(DoorKeys.GreenKey);
        Collect(DoorKeys.RedKey);
        Game.doorLockManager.LockDoors([new DoorLockInfo { doorIndex = Doors.Back.Number, doorkeyColor = doorKeyColor.GREEN }]);
        var door = Game.doorLockManager.DoorAt(Doors.Back.Number);
        // He looks straight at the padlock, so the press fails because of the key and not because
        // of his aim.
        StandAt(Doors.Back.Outside, door.LockOnDoor!.Owner.Position);
        Tap(Key.E);
        Assert.True(door.isLocked && !door.isOpen);

        Tap(Key.Digit1);
        Pass(0.6f);
        UnlocksAndOpens(door);
    }

    [Fact]
    public void HoldingALockPickHeOpensTheGatesLockWhereverOnTheGateHeLooks()
    {
        Collect(DoorKeys.LockPick);
        Game.doorLockManager.LockDoors([new DoorLockInfo { doorIndex = Doors.Gate.Number }]);
        var gate = Game.doorLockManager.DoorAt(Doors.Gate.Number);
        // A point in the leaf's own space, a quarter of a metre from the hinge and half a metre
        // up, so it holds however the gate is turned.
        var lowByTheHinge = gate.doorPivot!.ToWorld(new Vector3(0.25f, 0.5f, 0));
        // Guards the test itself: the point must be well away from the padlock, or success would
        // prove nothing about looking elsewhere on the gate.
        Assert.True(lowByTheHinge.DistanceTo(gate.LockOnDoor!.Owner.Position) > 0.8f);
        StandAt(Doors.Gate.Outside, lowByTheHinge);
        UnlocksAndOpens(gate);
    }

    /// <summary>
    /// He carries nothing here, so the press can only explain the lock, not free it.
    /// </summary>
    [Fact]
    public void ALockedDoorTriedAwayFromItsPadlockSaysWhatOpensIt()
    {
        Game.doorLockManager.LockDoors([new DoorLockInfo { doorIndex = Doors.Gate.Number }]);
        var gate = Game.doorLockManager.DoorAt(Doors.Gate.Number);
        StandAt(Doors.Gate.Outside, gate.doorPivot!.ToWorld(new Vector3(0.25f, 0.5f, 0)));
        // The box must be hidden beforehand, so that its showing later is the answer to E.
        Assert.False(Game.mhud.descriptionBox.Shown);
        Tap(Key.E);
        Pass(1.5f);
        Assert.True(gate.isLocked && !gate.isOpen && Game.mhud.descriptionBox.Shown);
        Assert.Equal(gate.LockOnDoor!.toolTipTex, Game.mhud.descriptionText.Text);
    }

    [Fact]
    public void ALevelsClosetIsLockedOnceAndStaysLockedPastTheDoorsLocking()
    {
        var number = Plot.ClosetNumber(Hall.Closet);
        var level = Game.levelSpawner.currentLevelObject;
        // The entry must be on the level's list before the locker added next goes to work on it.
        level.chockeysToLock.Add(new ChockeyLockInfo { chockeyIndex = number, chockeykeyColor = ChokeyKeyColor.BLUE });
        level.Owner.Add<CupboardLocker>();
        Constant.CurrLevel = 2;
        // Long enough for the level's locking to have run, so the closet is checked in its settled
        // state.
        Pass(1.6f);
        var closet = Game.chockeyLockManager.allChockeys[number];
        closet.OnInteraction();
        Assert.True(closet is { IsOffered: false, isDoorOpen: false, LockOnChockey.Owner.InPlay: true });
        var key = Game.chockeyLockManager.chockeyLockDependency[(int)ChokeyKeyColor.BLUE];
        // Fails if the blue key is missing or is listed twice, so a lock prepared a second time
        // that added its key again would be noticed.
        Assert.Single(closet.LockOnChockey!.dependencyItems, key);
    }

    [Fact]
    public void PriedNailsStayByTheirWindow()
    {
        Game.windowLockManager.LockWindows([new WindowLockInfo { windowIndex = Windows.Dining.Number }]);
        var planks = World.Get<WindowLocked>();
        planks.ApplyItem(Toolbox.Crowbar.PickUp(), null, true);
        // Read partway through, 0.45 s after prying, so parts that fly off would be caught away
        // from the window.
        Pass(0.45f);
        // The planks' whole tree is checked, with 1.5 as the furthest a part may be from its
        // owner.
        Assert.All(planks.Owner.Tree(), part => Assert.InRange(part.DistanceTo(planks.Owner), 0, 1.5f));
        Assert.True(Game.windowLockManager.WindowAt(Windows.Dining.Number).objectCollider!.Enabled);
    }

    /// <summary>
    /// The two flags are set directly, with no padlock involved. A plain lock doesn't stop her;
    /// isTotallyClosed does.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTeacherOpensALockedDoorUnlessItIsSealed(bool isSealed, bool opens)
    {
        var door = Game.doorLockManager.DoorAt(Doors.Back.Number);
        (door.isLocked, door.isTotallyClosed) = (true, isSealed);
        var teacher =
            World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.4f, 1.8f, 0.4f).At(Doors.Back.At.Ahead(0.8f)));
        Step(2);
        Assert.Equal(opens, door.isOpen);
        teacher.At(Doors.Back.At.Ahead(4));
        Step(2);
        // Holds for both rows: the opened door has shut after she moved off, and the sealed one
        // never opened.
        Assert.False(door.isOpen);
    }

    /// <summary>E frees the lock and leaves the door shut; once the lock has fallen, E opens it.</summary>
    void UnlocksAndOpens(DoorManual door)
    {
        Tap(Key.E);
        Assert.False(door.isLocked || door.isOpen);
        Pass(1.2f);
        Tap(Key.E);
        Assert.True(door.isOpen);
    }
}
