/*
 * Checks lessons that hold the player, turn his view or point at something, and that each lets go
 * when its aim is met. The constructor ends the opening so that he is in play; each test then
 * builds its props relative to his camera, because the lessons depend on what is near him and what
 * he sees. Time must pass after props are added or moved before the result is read.
 */
namespace Hexbury.Tests;

/// <summary>The lessons that a level's props give by themselves, in a level with a player.</summary>
public sealed class LessonTests : PlayerTest
{
    static readonly Mesh Crate = Shape.Mesh("Crate", s => s.Box(Palette.Wood, 0.3f, 0.3f, 0.3f));

    /// <summary>
    /// Marks the opening as over and brings the camera back to him. Without this the tests would
    /// place their props around a view that isn't yet the player's.
    /// </summary>
    public LessonTests()
    {
        Constant.isCinematicEnd = true;
        Game.wayPointMovement.ReduceCamera();
        Step();
    }

    [Fact]
    public void A_tool_holds_him_only_the_first_time_and_the_lesson_ends_when_he_has_found_its_target()
    {
        var (first, target) = Tool(1);
        Pass(0.5f);
        // The lesson has stopped him just by the tool being near, before he has touched it.
        Assert.False(Mover.isActive);
        // The tool was built with a radius of 1.5; while it teaches, its reach is widened to 9.
        // The second tool below must keep the 1.5.
        Assert.Equal(9, first.sphere!.Radius);

        first.OnInteraction();
        Pass(2);
        // This stored mark is what makes the next tool an ordinary one.
        Assert.Equal(1, PreferenceManager.getCollectTutorial());
        Assert.True(Game.mhud.rotateTutorialScreen!.InPlay);

        // The target began behind him. Bringing it 3 m ahead stands in for him turning round to
        // find it.
        target.Owner.LocalPosition = Game.playerCam.Position + Game.playerCam.Forward * 3;
        Pass(0.2f);
        Assert.Equal((false, true), (Game.mhud.rotateTutorialScreen.InPlay, Mover.isActive));

        // Learnt: the next tool is an ordinary one.
        var (second, _) = Tool(-1);
        Pass(0.5f);
        second.OnInteraction();
        Pass(2);
        Assert.Equal((true, false, 1.5f), (Mover.isActive, Game.mhud.rotateTutorialScreen.InPlay, second.sphere!.Radius));
    }

    [Fact]
    public void A_taking_lesson_turns_his_look_to_the_thing_and_lets_him_go_when_he_takes_it()
    {
        var eye = Game.playerCam;
        var camera = eye.LocalRotation;
        // Two to the right and one down, so it's well off his line of sight and his view has to
        // turn to face it.
        var thing = World.Add(new SceneObject("Thing") { LocalPosition = eye.Position + eye.Right * 2 + Space.Down });
        var button = new SceneObject("Take it").Hidden();
        button.Add(new Button());
        var taken = World.Add(new SceneObject("Taken").Hidden());
        // Centred on his eye with a radius of 2, so he is inside the trigger from the start.
        var spot = new SceneObject("Lesson") { LocalPosition = eye.Position };
        var lesson = spot.Add(new TutorialCollect
        {
            objCol = spot.Add(new SphereVolume { Radius = 2, IsTrigger = true }),
            interactionBtn = World.Add(button),
            mObject = thing,
            rotateJoystickTutorial = taken,
        });
        World.Add(spot);
        Pass(1.5f);

        // Both vectors have length one, so their dot product is the cosine of the angle between
        // them; above 0.99 means within about 8 degrees.
        var facing = Vector3.Normalize(thing.Position - eye.Position);
        Assert.Equal((false, true), (Child.cameraFollowExample.Enabled, button.Shown));
        Assert.True(Vector3.Dot(eye.Forward, facing) > 0.99f, $"looks along {eye.Forward}, not {facing}");
        // The eye's own local rotation must be unchanged, so the turn has to come from what
        // carries it. A rotation left on the eye would remain as a skew afterwards.
        Assert.Equal(camera, eye.LocalRotation);

        // Clicking the button is what takes the thing and ends the lesson: his camera follows
        // again and the button goes.
        button.Get<Button>().Click();
        Step();
        Assert.Equal((true, false, true), (Child.cameraFollowExample.Enabled, button.Shown, taken.Shown));
    }

    /// <summary>
    /// The thing is straight ahead at 4 m in both rows; only the wall at 2 m differs.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_thing_counts_as_seen_only_with_no_wall_before_it(bool walled, int seen)
    {
        var thing = new SceneObject("Thing") { LocalPosition = Game.playerCam.Position + Game.playerCam.Forward * 4 };
        thing.Drawn(Crate);
        var shown = new SceneObject("Shown").Hidden();
        thing.Add(new ActionOnBecameVisible { shouldEnableTarget = true, target = World.Add(shown) });
        if (walled)
        {
            var wall = World.Add(new SceneObject("Wall") { LocalPosition = Game.playerCam.Position + Game.playerCam.Forward * 2 });
            wall.Add(new BoxVolume { Size = new Vector3(4, 4, 0.2f), Role = NavRole.Barrier });
            // Turned to his line of sight, so the 4 by 4 face stands across it and not the 0.2
            // edge.
            wall.Rotation = Space.Facing(Game.playerCam.Forward);
        }
        // Added after the wall, so there is no moment in which it could be seen uncovered.
        World.Add(thing);
        Pass(0.3f);
        Assert.Equal(seen, shown.InPlay ? 1 : 0);
    }

    [Fact]
    public void A_lessons_note_stands_clear_of_its_arrow_and_of_what_that_points_at_and_goes_home_when_they_are_gone()
    {
        // The panels are held in the order of the modes, which count from one, hence the minus
        // one.
        var (camera, note) = (Camera.Main!, Game.mhud.instructionPanels[(int)InstructionMode.SIMPLE_MESSAGE - 1].instructionBox);
        Game.mhud.ShowInstruction("Where the note stands", InstructionMode.SIMPLE_MESSAGE);
        Pass(0.5f);
        // Where the note stands with nothing to avoid; the last check compares against this.
        var home = note.Get<UiRect>().OnScreen;
        Game.mhud.HideInstructionPanels();

        // Straight behind the middle of the note: an arrow, and a thing half a metre under it and a little beyond.
        var behind = camera.PointAt(new Vector2(home.Centre.X, Display.Size.Y - home.Centre.Y), 2.5f);
        var arrow = World.Add(new SceneObject("Arrow") { LocalPosition = behind + Space.Up * 0.1f }.Hidden());
        // Reach is the offset from the arrow to the thing it points at, so the note must avoid
        // that spot as well as the arrow.
        arrow.Add(new LessonPointer { Reach = new Vector3(0, -0.5f, 0.3f) });
        Spawn(new TutorialsHandler
        {
            startingTutorial = TutorialType.CUPBOARD_TUTORIAL,
            tutorials =
            [
                new Tutorial
                {
                    tutorialType = TutorialType.CUPBOARD_TUTORIAL, tutorialText = "Open the cupboard under the arrow",
                    instructionMode = InstructionMode.SIMPLE_MESSAGE, tutorialObjects = [arrow],
                    hudElementsToShow = [HUDElementsID.ALL_ELEMENTS], isCompleted = false,
                },
            ],
        });
        Pass(0.5f);

        // Grown by 4 on each side, so merely touching a point isn't enough.
        var shown = note.Get<UiRect>().OnScreen.Grown(4);
        // The arrow's foot, a point 0.6 above it, and the thing at the end of its reach. Keep the
        // last offset equal to Reach above.
        Vector3[] covered = [arrow.Position, arrow.Position + Space.Up * 0.6f, arrow.Position + new Vector3(0, -0.5f, 0.3f)];
        Assert.True(note.InPlay);
        Assert.DoesNotContain(covered, point => shown.Contains(Seen(point)));

        // A quarter turn takes the arrow out of view, and the note must return to within one pixel
        // of home.
        Child.cameraPivot.LocalEuler += Space.Up * 90;
        Pass(0.5f);
        var back = note.Get<UiRect>().OnScreen;
        Assert.True(Vector2.Distance(back.Min, home.Min) < 1, $"{back} is not {home}");

        // In window pixels from the bottom left, as the note's own box is.
        Vector2 Seen(Vector3 point)
        {
            var pixel = camera.PixelOf(point);
            return new Vector2(pixel.X, Display.Size.Y - pixel.Y);
        }
    }

    /// <summary>A tool beside the player, and a marker behind him that the lesson shows.</summary>
    static (ToolCollectionTutorial Tool, Model Target) Tool(float sideways)
    {
        var eye = Game.playerCam;
        var target = new SceneObject("Target") { LocalPosition = eye.Position - eye.Forward * 3 };
        var model = target.Drawn(Crate).Get<Model>();
        // Starts switched off; the target isn't seen until a lesson shows it.
        model.Enabled = false;
        target.Add<ActionAfterRotateTutorial>();
        World.Add(target);

        var spot = new SceneObject("Tool") { LocalPosition = eye.Position + eye.Right * sideways };
        var tool = spot.Add(new ToolCollectionTutorial
        {
            objCol = spot.Add(new SphereVolume { Radius = 1.5f, IsTrigger = true }),
            mObject = spot.AddChild("Stand-in"),
            ShouldUpdateHintHere = false,
            target = model,
        });
        World.Add(spot);
        return (tool, model);
    }
}
