/*
 * Steers the player through the house by mouse and keys and checks where his body, view and energy
 * end up. The door, window and staircase tests go through many openings or starting lines, gather
 * the failures and assert once at the end, so one run names them all. They rely on Walk, which
 * sets him down at a place, lets him settle and then holds W. Positions are judged in the frame of
 * the opening or against the height of a storey.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests;

public sealed class MovementTests : PlayerTest
{
    static Vector3 Look => UtilityMethods.ClampedEulerAngles(Child.cameraPivot.LocalEuler);

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void TheViewFollowsTheMouseAtOnceAndStopsAtItsLimits(float timeScale)
    {
        // The expected angles hold no time factor, so slow motion must not slow the view.
        Clock.Scale = timeScale;
        Hands.MoveMouse(new Vector2(100, 50));
        Step();
        // Vertical mouse movement becomes pitch in X and horizontal movement yaw in Y, hence 50
        // before 100.
        Assert.True(Look.DistanceTo(new Vector3(50, 100, 0) * Touchpad.DegreesPerPixel) < 0.01f, $"{Look}");
        // Far more than the pitch can take: it must stop at 75 while the yaw keeps its earlier
        // value.
        Hands.MoveMouse(new Vector2(0, 3000));
        Step();
        Assert.True(Look.DistanceTo(new Vector3(75, 100 * Touchpad.DegreesPerPixel, 0)) < 0.01f, $"{Look}");
    }

    [Fact]
    public void RunningLowStandsACrouchedPlayerUpAllTheWayAndOnePressCrouchesHimAgain()
    {
        var arms = Child.itemsHolder.arms;
        Tap(Key.C);
        Assert.Equal((PlayerState.CROUCH, true), (Child._playerState, arms.TrueForAll(arm => arm.Layer == GameLayers.Unseen)));

        // Falling below thirty ends the crouch without a key press, so flag, button picture and
        // arm layer must all change along with the state.
        Energy.currentEnergy = 25;
        Pass(0.3f);
        Assert.Equal((PlayerState.LOW_ENERGY, false, Game.mhud.hudSprites.crouchStateSprite, true),
            (Child._playerState, Mover.isCrouch, Game.mhud.crouchBtn.Owner.GetBelow<Picture>().Texture,
                arms.TrueForAll(arm => arm.Layer == GameLayers.ItemsForCameraCulling)));

        Energy.currentEnergy = 80;
        Pass(0.3f);
        // If the crouch flag had stayed set, this press would stand him up and a second would be
        // needed.
        Tap(Key.C);
        Assert.Equal(PlayerState.CROUCH, Child._playerState);
    }

    [Fact]
    public void AJumpRisesAboutAMetreAndLandsUnhurt()
    {
        var (ground, top, landings) = (Child.Owner.Position.Y, 0f, 0);
        Mover.onPlayerLanded += () => landings++;
        // The key is held through all 120 steps, and still just one landing is expected, so
        // holding it must not make him bounce.
        Hands.Press(Key.Space);
        for (var i = 0; i < 120; i++)
        {
            Step();
            top = MathF.Max(top, Child.Owner.Position.Y - ground);
        }
        Assert.InRange(top, 0.85f, 1.05f);
        Assert.Equal(1, landings);
        // The jump costs 0.3 of a full hundred; a landing that hurt would take much more.
        Assert.Equal(99.7f, Energy.currentEnergy, 0.01f);
    }

    [Fact]
    public void ALongFallHurts()
    {
        Child.Owner.Position += Space.Up * 6;
        Pass(1.5f);
        // The drop of six metres takes exactly ten from a full hundred.
        Assert.Equal(90, Energy.currentEnergy);
    }

    [Fact]
    public void StandingUpRestoresHisFullHeight()
    {
        var eyes = Game.playerCam.Position.Y;
        Tap(Key.C);
        Pass(1);
        Assert.InRange(eyes - Game.playerCam.Position.Y, 0.5f, 0.7f);
        Tap(Key.C);
        Pass(1);
        Assert.Equal(eyes, Game.playerCam.Position.Y, 0.02f);
    }

    [Fact]
    public void AScriptedTurnLeavesTheCameraLevelOnItsPivot()
    {
        // The target is ten metres to his right and two behind, a yaw of about 101 degrees, just
        // inside the upper bound below.
        Child.RotateCameraTowards(Child.Owner.ToWorld(new Vector3(10, 3, -2)));
        Pass(2);
        Assert.InRange(Look.Y, 70, 102);
        // The whole turn must lie on the pivot. A rotation left on the camera would add to later
        // mouse movement, and a tilted right axis would mean roll.
        Assert.Equal(Quaternion.Identity, Game.playerCam.LocalRotation);
        Assert.Equal(0, Game.playerCam.Right.Y, 0.001f);
    }

    [Fact]
    public void AHazardFellsHimOnTheSpotAndFailsTheLevel()
    {
        var feet = Child.Owner.Position;
        Child.ChangePlayerState(PlayerState.BEES_BITTEN);
        Pass(4);
        // The camera must come to rest within half a metre of where his feet stood, so he has
        // dropped and not slid away.
        Assert.InRange(Game.playerCam.Position.DistanceTo(feet), 0.2f, 0.5f);
        Assert.True(Constant.LevelWinFailDone);
    }

    [Fact]
    public void HeSlidesPastTheFrameOfEveryOpenDoor()
    {
        // The filter acts as well as tests: it opens the door and walks him through, and runs when
        // the list is built. The cellar door is left out here and opened in the staircase test.
        var snagged = Doors.InWalls.Where(opening => opening != Doors.Cellar).Where(opening =>
        {
            Game.doorLockManager.DoorAt(opening.Number).OpenDoor(false, true);
            Pass(1);
            // Half of him is in line with the jamb on the latch side.
            Walk(opening.At.Offset(opening.Width / 2 - 0.12f, 0, 0.7f).Turned(180), 0.6f);
            // He starts 0.7 on the positive side, so a Z still above -0.3 means he did not get
            // clear of the opening.
            return opening.At.ToLocal(Child.Owner.Position).Z > -0.3f;
        });
        Assert.Empty(snagged.Select(opening => opening.Name).ToList());
    }

    [Fact]
    public void HeJumpsInThroughEveryOpenWindowOnTheGroundFloor()
    {
        var barred = Windows.All.Where(opening => opening.At.Position.Y == 0).Where(opening =>
        {
            Game.windowLockManager.WindowAt(opening.Number).OpenCloseDoor();
            Pass(1);
            // Space goes down before the walk and is released after it, so that he jumps at the
            // sill and the next window starts with the key up.
            Hands.Press(Key.Space);
            Walk(opening.At.Before(0.7f), 1.1f);
            Hands.Release(Key.Space);
            return opening.At.ToLocal(Child.Owner.Position).Z > -0.3f;
        });
        Assert.Empty(barred.Select(opening => opening.Name).ToList());
    }

    [Fact]
    public void TheStairsNeitherSlowNorHurtHim()
    {
        // The time is a distance divided by three metres a second, so a flight that slowed him
        // would leave him short of the upper floor.
        var (foot, seconds) =
            (new Place(Plan.Stairwell.X, 0, Plan.Stairwell.High + 0.4f, 180), (Plan.Stairwell.Height + 1.2f) / 3);
        Walk(foot, seconds);
        Assert.Equal(Plan.Storey, Child.Owner.Position.Y, 0.05f);
        // He backs down for as long as he climbed. Dropping from step to step would show as lost
        // energy.
        Hold(Key.S, seconds);
        Pass(0.5f);
        Assert.Equal(0, Child.Owner.Position.Y, 0.05f);
        Assert.InRange(Energy.currentEnergy, 98, 100);
    }

    /// <summary>
    /// Up the middle of each flight or pressed to either side, W carries him over the top and on across the floor above,
    /// with no ledge of the storey above snagging his head on the way.
    /// </summary>
    [Fact]
    public void AWalkUpEveryStaircaseCarriesOnOverTheTop()
    {
        // He opens the cellar door himself, coming up, and so away from him.
        var cellarDoor = Game.doorLockManager.DoorAt(Doors.Cellar.Number);
        Child.Owner.Position = Doors.Cellar.At.Ahead(-0.9f).Position;
        Pass(0.5f);
        Child.cameraPivot.LookAt(cellarDoor.doorPivot!.Get<Collider>().Bounds.Centre);
        Pass(0.2f);
        Tap(Key.E);
        Pass(2.5f);
        Assert.True(cellarDoor.isOpen);
        // Walk sets the body's pose but not the pivot's, so the look at the door has to be undone
        // before the climbs.
        Child.cameraPivot.LocalEuler = default;
        var snags = new List<string>();
        // Two flights, three offsets and three headings make eighteen walks. The cellar flight
        // starts one storey down, so its top is at height zero.
        foreach (var (flight, foot) in new[] { ("stairs", 0f), ("cellar stairs", -Plan.Storey) })
            foreach (var aside in new[] { -0.6f, 0, 0.6f })
                foreach (var heading in new[] { -25f, 0, 25f })
                {
                    Walk(new Place(Plan.Stairwell.X + aside, foot, Plan.Stairwell.High + 0.4f, 180 + heading),
                        (Plan.Stairwell.Height + 4.4f) / 3);
                    var at = Child.Owner.Position;
                    // He has to be both past the stairwell's low edge by 0.8 and level with the
                    // upper floor within 5 cm; either alone could be met by a fall or a halt.
                    if (at.Z > Plan.Stairwell.Low - 0.8f || MathF.Abs(at.Y - foot - Plan.Storey) > 0.05f)
                        snags.Add($"{flight}, {aside} m aside, heading {heading}: stopped at {at}");
                }
        Assert.True(snags.Count == 0, string.Join('\n', snags));
    }

    /// <summary>
    /// Sets him down 2 cm above the floor and takes two steps before W, so that he starts from the
    /// ground and not from inside it.
    /// </summary>
    static void Walk(Place from, float seconds)
    {
        (Child.Owner.Position, Child.Owner.Rotation) = (from.Position + Space.Up * 0.02f, from.Rotation);
        Step(2);
        Hold(Key.W, seconds);
    }
}
