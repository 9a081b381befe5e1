/*
 * Checks how doors, a freezer lid, windows, cages and secret panels answer to the player, to an
 * object tagged as the enemy, and to repeated calls. The first class works on the furnished house
 * that its player base provides, while the others build small scenes of their own from bare
 * objects. Nearly all of it follows one pattern: put things in place, let game time run with Step
 * or Pass, then read both the open or locked flag and the real turn of the leaf. Objects are moved
 * by setting their place, so a move must be followed by game time before its effect can be judged.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests;

public sealed class DoorTests : PlayerTest
{
    /// <summary>
    /// The teacher here is only a tagged solid block, 1.8 high. She doesn't walk: a test moves her
    /// by calling At again, and the doors react to her tag and body.
    /// </summary>
    static SceneObject Teacher(Place at) =>
        World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.4f, 1.8f, 0.4f).At(at));

    /// <summary>
    /// Zero when the leaf stands in its closed pose. The angle has no sign, so it can't tell which
    /// way a leaf swung; Depth serves for that.
    /// </summary>
    static float Swing(SceneObject part, Vector3 closed) => Space.Angle(part.LocalRotation, Space.Euler(closed));

    static DoorManual KitchenDoor => Game.doorLockManager.DoorAt(Doors.Kitchen.Number);

    /// <summary>
    /// The body is placed before the look is aimed, with two steps between, because LookAt turns
    /// the pivot from wherever it is at that moment. The closing wait lets the game take up the new
    /// view before a key is pressed.
    /// </summary>
    static void StandAt(Place place, Vector3 lookingAt)
    {
        Child.Owner.Position = place.Position;
        Step(2);
        Child.cameraPivot.LookAt(lookingAt);
        Pass(0.2f);
    }

    /// <summary>
    /// World position of the leaf's collider, so it moves as the leaf swings.
    /// </summary>
    static Vector3 MiddleOf(SceneObject leaf) => leaf.Get<Collider>().Bounds.Centre;

    /// <summary>How far in front of the doorway's face the leaf's middle is; behind it is below zero.</summary>
    static float Depth(DoorManual door) => door.Owner.ToLocal(MiddleOf(door.doorPivot!)).Z;

    /// <summary>
    /// Aims at the leaf where it is now, so the same call serves for opening a shut door and for
    /// pressing E on an open one. The 1.2 s lets the swing finish, so callers can read the leaf
    /// straight after.
    /// </summary>
    static void Use(DoorManual door, Place from)
    {
        StandAt(from, MiddleOf(door.doorPivot!));
        Tap(Key.E);
        Pass(1.2f);
    }

    /// <summary>
    /// Side 1 puts him outside the kitchen and -1 inside; each is tried with and without the
    /// teacher having come from the far side first.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    [InlineData(-1, true)]
    public void ADoorThatHeOpensSwingsAwayFromHimWhoeverCameThatWayLast(int side, bool sheCameFromBeyond)
    {
        var door = KitchenDoor;
        var here = side > 0 ? Doors.Kitchen.Outside : Doors.Kitchen.Inside;
        StandAt(here, MiddleOf(door.doorPivot!));
        if (sheCameFromBeyond)
        {
            // The minus sign puts her across the doorway from him: with side 1 she stands at -2.4,
            // with side -1 at +2.4. The 1.2 sideways keeps her off the middle of the passage.
            var teacher = Teacher(Doors.Kitchen.At.Ahead(side * -2.4f).Beside(1.2f));
            Pass(0.3f);
            // She is sent off and time passes before he presses E, so the door meets him alone,
            // with only what it may have kept from her visit.
            teacher.At(Street.Centre);
            Pass(0.3f);
        }
        Use(door, here);
        Assert.True(door.isOpen);
        // Multiplying by side folds both directions into one check. From outside (1) a depth of
        // -0.5 gives -0.5 and passes; from inside (-1) the leaf must be at +0.5 to give the same.
        Assert.True(Depth(door) * side < -0.3f, $"the leaf to be beyond the doorway, but its middle is {Depth(door):0.00} m out");
    }

    /// <summary>
    /// The first three places lie in or near the sweep of the leaf, so the door must stay open. The
    /// last two are clear of it, one further in and off to the side, one 1.6 out in front, so the
    /// door must shut.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-0.5f, 0, true)]
    [InlineData(-0.6f, 0.2f, true)]
    [InlineData(-1.2f, 0.45f, false)]
    [InlineData(1.6f, 0, false)]
    public void EOnAnOpenDoorDoesNotShutItOnHimWhileHeStandsWhereTheLeafSweepsAndSaysWhy(float ahead, float beside, bool staysOpen)
    {
        var door = KitchenDoor;
        // Opened from outside, the leaf swings to the inner side, which is where the negative
        // values of ahead lie.
        Use(door, Doors.Kitchen.Outside);
        // Only the sign of this is used. It tells on which side of the doorway the hinge sits, so
        // that beside can be counted away from the hinge: a hinge at -0.4 turns a beside of 0.45
        // into +0.45.
        var hinge = door.Owner.ToLocal(door.doorPivot!.Position).X;
        // Cleared after the opening press, so any text found later comes from the second press,
        // and an empty text proves that a door which shuts says nothing.
        Toast.current.toast_Text.Text = "";
        Use(door, Doors.Kitchen.At.Ahead(ahead).Beside(MathF.Sign(hinge) * -beside));
        Assert.Equal(staysOpen, door.isOpen);
        // The flag alone isn't enough: the leaf itself must still stand more than 60 degrees from
        // its closed pose, or have gone back below that.
        Assert.Equal(staysOpen, Swing(door.doorPivot, door.doorClosingValue) > 60);
        Assert.Equal(staysOpen ? "Step out of the doorway to close it" : "", Toast.current.toast_Text.Text);
        Assert.Equal(staysOpen, Toast.current._canvasGroup.Alpha > 0);
    }

    /// <summary>
    /// Opens each room's door from the hall side, then slides a point from each place to the
    /// doorway and measures its distance to the open leaf. Furniture isn't considered, only the
    /// leaf of that room's own door.
    /// </summary>
    [Fact]
    public void ADoorOpenedFromTheHallLeavesAStraightWayOutFromWhatTheFirstMissionsSendHimFor()
    {
        (Opening Door, (string Name, Place At)[] Places)[] rooms =
        [
            (Doors.Kitchen, [("cupboard", Kitchen.Cupboard), ("pantry", Kitchen.Pantry), ("top cupboard", Kitchen.TopCupboard),
                ("island", Kitchen.Island), ("counter", Kitchen.Counter), ("fridge", Kitchen.Fridge)]),
            (Doors.Living, [("coffee table", Living.CoffeeTable), ("side table", Living.SideTable), ("piano", Living.PianoTop)]),
            (Doors.Dining, [("table", Dining.TableCentre), ("her place", Dining.Table), ("sideboard", Dining.Sideboard)]),
        ];
        var body = Child.Owner.FindBelow<CharacterMotor>()!;
        // Blocked ways are gathered and reported together at the end, so one failure names them
        // all.
        var blocked = new List<string>();
        foreach (var (opening, places) in rooms)
        {
            var door = Game.doorLockManager.DoorAt(opening.Number);
            // The door must be opened before the leaf is measured, and from outside, since the
            // side he stands on decides which way it swings.
            Use(door, opening.Outside);
            var leaf = door.doorPivot!.Get<Collider>();
            // Waist height, 0.9 above the doorway's own position. The places are brought to this
            // same height, so the path is level and only the plan of the room matters.
            var doorway = opening.At.Position + Space.Up * 0.9f;
            foreach (var (name, place) in places)
            {
                // He takes a thing from arm's length, on the side toward the door.
                var at = place.Position with { Y = doorway.Y };
                // With the thing 3 m from the doorway, the walk starts 0.7 along that line, 2.3 m
                // short of the doorway.
                var from = at + Vector3.Normalize(doorway - at) * 0.7f;
                // Samples about every fiftieth of the way; on a path of 2.3 m that is a point
                // every 5 cm or so.
                for (var along = 0f; along <= 1; along += 0.02f)
                {
                    var waist = Vector3.Lerp(from, doorway, along);
                    // A point is clear when the leaf's nearest part is at least one body radius
                    // away, so his whole width gets past, not just his centre.
                    if (leaf.NearestPoint(waist).DistanceTo(waist) >= body.Radius) continue;
                    blocked.Add($"{opening.Name} from the {name}");
                    // The first blocked point is enough, so a place is listed once at most.
                    break;
                }
            }
        }
        Assert.True(blocked.Count == 0, $"an open leaf in the way: {string.Join(", ", blocked)}");
    }

    /// <summary>
    /// Run once from a shut lid and once from one that the player has already opened, as the
    /// teacher's visit must end in the same state either way.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterSheHasSearchedTheFreezerThePlayersNextPressOpensIt(bool openedFirst)
    {
        var lid = World.FindNamed("FreezerLid")!.Get<InteractableDoor>();
        var hinge = lid.door[0];
        // Taken before anything moves, as the later angles are measured from this pose.
        var closed = hinge.LocalEuler;
        if (openedFirst)
        {
            lid.OnInteraction();
            Pass(1.2f);
        }
        var teacher = Teacher(Cellar.AtFreezer);
        Pass(2);
        // Whether the lid was shut or already open when she came, it must be open while she is at
        // it; her coming must not toggle it.
        Assert.True(lid.isDoorOpen);
        teacher.At(Cellar.AtFreezer.Ahead(-6));
        Pass(2.2f);
        // Once she has gone, both the angle and the flag must say shut. If the flag still said
        // open, the next press would try to close a lid that is already down.
        Assert.True(Swing(hinge, closed) < 1 && !lid.isDoorOpen);

        // One single call has to open it. A test that pressed twice would hide a flag left out of
        // step with the hinge.
        lid.OnInteraction();
        Pass(1.2f);
        Assert.True(Swing(hinge, closed) > 60 && lid.isDoorOpen);
    }

    /// <summary>
    /// Sets up a fright at the landing window by hand, lets the teacher set it off, and checks that
    /// the window's own interaction knows it has been opened by something else.
    /// </summary>
    [Fact]
    public void AWindowBurstOpenByAFrightIsShutByThePlayersNextPress()
    {
        var leaf = World.FindNamed(Windows.LandingFront.Name)!;
        leaf.Tag = "Trap_window";
        var window = leaf.Get<InteractableDoor>();
        var closed = leaf.LocalEuler;
        var fright = World.Add(new SceneObject("Fright"));
        // The animator is switched off, so the trap has the component but plays nothing.
        fright.Add(new ClipAnimator { Enabled = false });
        // The trigger stands 2.8 out from the window, and the teacher is put on the very same
        // place below, so the two overlap without her having to walk.
        World.Add(new SceneObject("On the landing").Trigger(2, 2, 2).At(Windows.LandingFront.At.Ahead(-2.8f)))
            .Add(new OpenWindow { Trap = fright });
        Teacher(Windows.LandingFront.At.Ahead(-2.8f));
        Pass(2.5f);
        // The flag must follow a window opened by the trap; otherwise the single press below would
        // open it again instead of shutting it.
        Assert.True(Swing(leaf, closed) > 60 && window.isDoorOpen);

        window.OnInteraction();
        Pass(1.5f);
        Assert.True(Swing(leaf, closed) < 1 && !window.isDoorOpen);
    }
}

/// <summary>
/// Drives a lone scripted door with no house and no player, so nothing but the teacher's place and
/// the canOpenByTeacher flag decides what it does.
/// </summary>
public sealed class TeacherDoorTests : SceneTest
{
    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void SheOpensADoorAsSheComesWhetherShutOrOpenAndShutsItBehindHer(bool openBefore, bool forHer, bool opensForHer)
    {
        // The trigger reaches about 1 to either side along Z, so the teacher's stops at 3, 0.5 and
        // -3 are before it, inside it and past it.
        var doorway = new SceneObject("Doorway").Trigger(1, 2, 2);
        var leaf = doorway.AddChild("Leaf");
        // Both swings take 0.2 s, well within the 0.5 s waits, so each check sees a finished
        // movement.
        var door = doorway.Add(new DoorManualScript
        {
            doorPivot = leaf,
            doorOpeningValue = Space.Up * 90,
            doorOpenTime = 0.2f,
            doorCloseTime = 0.2f,
            canOpenByTeacher = forHer,
        });
        World.Add(doorway);
        // Opens the door without a player, before the teacher exists in the scene.
        if (openBefore) door.InterActDoorRemoteCall();
        var teacher = World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.4f, 1.8f, 0.4f).At(0, 0, 3));
        Pass(0.5f);

        teacher.At(0, 0, 0.5f);
        Pass(0.5f);
        // A door she may open is open while she is inside, even if it was open already. A door she
        // may not open keeps its earlier state, which is shut in the third row.
        Assert.Equal(opensForHer || openBefore, door.isOpen);
        Assert.Equal(opensForHer || openBefore, Space.Angle(leaf.LocalRotation, Quaternion.Identity) > 80);

        teacher.At(0, 0, -3);
        Pass(0.5f);
        // For the rows given this always expects a shut door: she shuts the one she may use, even
        // if it stood open before she came, and the forbidden one was never opened.
        Assert.Equal(!forHer && openBefore, door.isOpen);
    }
}

/// <summary>
/// Builds cages with hidden padlocks and lets DoorLocks choose among them, to check both how many
/// it picks and that flag and padlock agree.
/// </summary>
public sealed class LevelLockTests : SceneTest
{
    [Fact]
    public void OneOrTwoOfThreeCagesArePadlockedAndExactlyThoseAreLocked()
    {
        var counts = new HashSet<int>();
        // The number locked varies from round to round, so the setup is repeated to let each
        // possible count turn up. Cages of earlier rounds stay in the world, but each DoorLocks is
        // handed only the three padlocks of its own round.
        for (var round = 0; round < 24; round++)
        {
            var (doors, padlocks) = (new List<DoorManual>(), new List<SceneObject>());
            for (var i = 0; i < 3; i++)
            {
                var cage = new SceneObject($"Cage {round}.{i}");
                var door = cage.Add(new DoorManual { doorPivot = cage.AddChild("Grille") });
                // Starts hidden; a padlock that is shown afterwards is therefore one that was
                // chosen.
                var padlock = door.doorPivot!.AddChild("Padlock").Hidden();
                padlock.Add(new DoorLocked());
                padlock.Add(new CageLockManager { doors = [door] });
                World.Add(cage);
                (doors, padlocks) = ([.. doors, door], [.. padlocks, padlock]);
            }
            // Spawned after its cages are in the world, as it works on their padlocks. The upper
            // bound isn't reached: 1 and 3 give one or two locked doors.
            Spawn(new DoorLocks { doorLocks = padlocks, minlockedDoor = 1, maxlockedDoor = 3 });
            Step();

            // A door without a lock counts as having none shown, so it must be unlocked.
            Assert.All(doors, door => Assert.Equal(door.LockOnDoor?.Owner.Shown ?? false, door.isLocked));
            counts.Add(doors.Count(door => door.isLocked));
        }
        // The set has to hold both counts and nothing else, so no locks, three locks, or the same
        // count in all rounds would fail.
        Assert.Equal([1, 2], counts.Order());
    }
}

public sealed class HiddenDoorTests : SceneTest
{
    static OpenDoor DoubleDoor(string tag, float x)
    {
        var door = World.Add(new SceneObject("Double door") { Tag = tag }.Trigger(1, 2, 1).At(x, 0, 0));
        return door.Add(new OpenDoor { leftDoor = door.AddChild("Left leaf"), RightDoor = door.AddChild("Right leaf") });
    }

    /// <summary>
    /// Measured against no rotation at all, which works because the double doors are placed
    /// unturned.
    /// </summary>
    static float Turned(SceneObject leaf) => Space.Angle(leaf.Rotation, Quaternion.Identity);

    /// <summary>
    /// Tells the key's opener to open at four moments: touching nothing, after the plain door,
    /// after the basement door, and in the middle of the swing.
    /// </summary>
    [Fact]
    public void TheBasementDoubleDoorThatWasWalkedIntoOpensOnceHoweverOftenItIsTold()
    {
        // The two doors differ only in tag and place, so the tag must be what makes the opener
        // choose.
        var (plain, basement) = (DoubleDoor("Untagged", 3), DoubleDoor("KeyUnlockBasement", 6));
        var key = World.Add(new SceneObject("Key").At(0, 1, 0));
        key.Add(new SphereVolume { Radius = 0.2f, IsTrigger = true });
        var opener = key.Add(new OpenDoorBasement());
        opener.OpenDoor();

        key.At(3, 1, 0);
        Pass(0.2f);
        // The key has been inside the plain door's trigger by now, and this call must still leave
        // that door alone.
        opener.OpenDoor();
        key.At(6, 1, 0);
        Pass(0.2f);
        Assert.Equal(basement.Owner, opener.doorObject);
        opener.OpenDoor();
        Pass(0.5f);
        // Comes 0.5 s after the call that starts the opening; it must not start a second one,
        // which would show as a doorValue of 2 or a wrong angle.
        opener.OpenDoor();
        Pass(1.5f);

        Assert.Equal((0, 0), (plain.doorValue, (int)Turned(plain.leftDoor)));
        Assert.Equal(1, basement.doorValue);
        Assert.All([basement.leftDoor, basement.RightDoor], leaf => Assert.InRange(Turned(leaf), 89, 91));
    }

    /// <summary>
    /// The pocket hides an object that enters it when the names match. Panel and crate both enter;
    /// only the panel bears the pocket's name.
    /// </summary>
    [Fact]
    public void ASecretDoorPutsAwayWhatSlidesIntoItUnderItsOwnNameOnly()
    {
        var pocket = World.Add(new SceneObject("Panel").Trigger(1, 1, 1).At(0, -3, 0));
        pocket.Add<SecretDoor>();
        var (panel, crate) = (World.Add(new SceneObject("Panel").Solid(1, 1, 0.1f)),
            World.Add(new SceneObject("Crate").Solid(0.5f, 0.5f, 0.5f).At(2, 0, 0)));
        Pass(0.2f);
        // Makes sure that sharing the name isn't enough while the panel is still outside the
        // pocket.
        Assert.True(panel.Shown && crate.Shown);

        panel.At(0, -2.5f, 0);
        crate.At(0, -2.8f, 0);
        Pass(0.2f);
        // The pocket is called Panel as well, so its own staying in view is part of the rule.
        Assert.Equal((false, true, true), (panel.Shown, crate.Shown, pocket.Shown));
    }
}
