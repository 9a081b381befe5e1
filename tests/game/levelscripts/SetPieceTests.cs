/*
 * Plays whole set pieces, from objectives and timers to puzzles and an end cinematic, with a
 * player in the scene. Most tests hang their components and Part placeholders on one shared layout
 * screen and then call Play, which adds it to the world and steps twice. Components therefore wake
 * with their references already filled in. After that the tests click, tap or wait, and read what
 * is shown or whether the HUD counts the level as completed.
 */
using Hexbury.Content.House;
using Hexbury.Content.Sound;

namespace Hexbury.Tests;

public sealed class SetPieceTests : PlayerTest
{
    readonly SceneObject layout = Kit.Screen("Layout");

    [Fact]
    public void A_day_lists_its_objectives_by_character_and_counts_each_once()
    {
        // The number is the character: 0 goes to the mum's panel and 4 to the friend's. Nobody
        // gives the baby a task, so that button stays hidden.
        var day = layout.Add(
            new DayMission { m_dayObjectives = [Objective("Dishes", 0), Objective("Ball", 4), Objective("Bins", 0)] });
        layout.Add(new DayComplete { m_dayMission = day });
        var panel = layout.Add(new ObjectiveInstructions { momPanel = [Entry(), Entry()], FriendPanel = [Entry()] });
        (panel.mombtn, panel.babybtn, panel.husbandbtn, panel.Daughterbtn, panel.Friendbtn) =
            (Part(), Part(), Part(), Part(), Part());
        // Each marker's ID is the objective's index in the day's list, so marker 1 stands for
        // Ball.
        var done = Enumerable.Range(0, 3).Select(id => Part().With(new ObjectiveID { ID = id }).With(new ObjectiveComplete()))
            .ToList();
        Play();
        Assert.Equal(["Dishes", "Bins"], panel.momPanel.Select(entry => entry.Get<Label>().Text));
        Assert.Equal((true, false, true), (panel.mombtn.Shown, panel.babybtn.Shown, panel.Friendbtn.Shown));

        // Being shown is what completes an objective. Objective 1 is shown twice: counting both
        // would make 1, 1, 0 add up to three and win the day with Bins still undone.
        foreach (var id in new[] { 1, 1, 0 }) done[id].Hidden().Show();
        Pass(3);
        // The friend's only entry has been removed by now, as Ball is done.
        Assert.False(Game.mhud.isLevelCompleted || panel.FriendPanel[0].Exists);
        done[2].Show();
        Pass(2.1f);
        Assert.True(Game.mhud.isLevelCompleted);

        static DayObjectives Objective(string text, int character) => new() { Instructions = text, MissionID = character };

        SceneObject Entry() => layout.AddText("").Hidden().Owner;
    }

    [Fact]
    public void The_toilet_timer_fails_again_after_a_revive_but_never_a_level_that_is_won()
    {
        var timer = layout.Add(new ToiletTimer
        {
            totalTime = 3,
            timerImage = layout.AddSurface(null),
            ToiletPanel = Part(),
            ToiletIndicator = Part()
        });
        Play();
        // The second round proves that a revive starts the countdown afresh, since the fail panel
        // has to come up again within 2.1 seconds.
        for (var life = 0; life < 2; life++)
        {
            Pass(2.1f);
            Assert.True(Game.FailPanel!.InPlay);
            Game.DoRevive();
        }
        Game.ShowLevelWin();
        // The last revive left the timer running, so this wait would let it fail a level already
        // won if winning did not stop it.
        Pass(5);
        Assert.False(timer.isFailed || Game.FailPanel!.InPlay);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_pin_on_the_chair_brings_out_the_blanket_with_the_later_hint_in_the_blanket_level(int level, bool covered)
    {
        Constant.CurrLevel = level;
        var blanket = Part();
        var chair = new SceneObject("Chair").Add(new ChairWithPin { DependencyObjectId = PrankSpot.NoDependency, blanketObject = blanket });
        chair.objCol = chair.Owner.Add(new SphereVolume { Radius = 1, IsTrigger = true });
        chair.interactionBtn = layout.AddPropButton("Plant the pin").Owner.Hidden();
        Play();
        // Standing half a metre away is what brings up the button, which the test then clicks as a
        // player would.
        Before(chair, 0.5f);
        Assert.True(chair.interactionBtn.Shown);
        chair.interactionBtn.Get<Button>().Click();
        Pass(1);
        Assert.False(blanket.Shown);
        Pass(0.4f);
        // The blanket is still hidden 1 second after the click and out by 1.4 seconds, but only in
        // level 3. Level 2 runs the same steps without it.
        Assert.Equal(covered, blanket.Shown);
    }

    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(3.5f, false)]
    public void Tapping_the_coffee_from_close_by_leads_to_the_win_screens_buttons(float metres, bool wins)
    {
        // The reach lies between 1.5 and 3.5 metres. An advert may stand between the tap and the
        // win screen, so it is closed before the wait.
        Before(new SceneObject("Cup").Solid(0.3f, 0.3f, 0.3f).Add<CoffeeDrink>(), metres);
        Tap(Key.MouseLeft);
        Adverts.Close();
        Pass(10);
        Assert.Equal(wins, UiProbe.Buttons().Any(button => button.Name == "Home"));
    }

    /// <summary>A panel that holds the game keeps the click on it from reaching the world behind.</summary>
    [Theory]
    [InlineData("the cup")]
    [InlineData("a collectable")]
    public void A_tap_does_nothing_in_the_world_while_a_panel_holds_the_game(string tapped)
    {
        var panel = layout.AddModal("Panel").Hidden();
        Play();
        var thing = tapped == "the cup"
            ? Before(new SceneObject("Cup").Solid(0.3f, 0.3f, 0.3f).Add<CoffeeDrink>()).Owner
            : Before(new SceneObject("Wisp") { Tag = Constant.TAG.COLLECTABLE }.Solid(0.3f, 0.3f, 0.3f).Get<Collider>()).Owner;
        // The collectable needs a detector where the player stands, while the cup answers the tap
        // by itself.
        if (tapped != "the cup") World.Add(new SceneObject("Hands") { LocalPosition = Game.player.Position }.With(new DetectionScript()));
        panel.Show();
        Step(2);
        Tap(Key.MouseLeft);
        Pass(3);
        Assert.Equal((true, false), (thing.Shown, Game.mhud.isLevelCompleted));

        // The same tap with the panel gone wins the level, which proves that the earlier one was
        // aimed properly and was held back by the panel alone.
        panel.Hide();
        Step(2);
        Tap(Key.MouseLeft);
        Adverts.Close();
        Pass(3);
        Assert.True(Game.mhud.isLevelCompleted);
    }

    [Theory]
    [InlineData("8390", "Accepted", true, false)]
    [InlineData("8309", "Declined", false, false)]
    [InlineData("8390", "Accepted", true, true)]
    [InlineData("8309", "Declined", false, true)]
    public void The_keypad_judges_the_fourth_key_and_acts_two_seconds_later_even_if_closed_meanwhile(string keys,
        string verdict, bool opens, bool closed)
    {
        var (safe, alarm, keypad) = (Part(), Part(),
            layout.AddModal("Keypad").Add(new SafeLockerUIController { EnterCodeText = layout.AddText("") }));
        keypad.RightCodeSubmit.Show(safe);
        keypad.WrongCodeSubmit.Show(alarm);
        // Each button is bound to its digit key and calls the same method, so the entry is typed
        // through real key presses.
        for (var digit = 0; digit < 10; digit++)
            keypad.AddButton($"{digit}").WithKey(Key.Digit0 + digit).Calls(keypad, nameof(keypad.CodeButtonClick));
        Play();

        foreach (var key in keys) Tap(Key.Digit0 + (key - '0'));
        // The verdict is already on screen at 1.5 seconds, but neither the safe nor the alarm has
        // moved. Both the action and the clearing of the text come by 2.1.
        Pass(1.5f);
        Assert.Equal((verdict, false, false), (keypad.EnterCodeText.Text, safe.Shown, alarm.Shown));
        // Closing the keypad must not cancel the pending action, so the delay cannot depend on its
        // object being shown.
        if (closed) keypad.Owner.Hide();
        Pass(0.6f);
        Assert.Equal(("", opens, !opens), (keypad.EnterCodeText.Text, safe.Shown, alarm.Shown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jammed_window_opens_only_to_its_key(bool keyHeld)
    {
        var window = layout.AddChild("Window").Add(new JamWindow
        {
            doorleft = layout.AddChild("Left"),
            doorRigh = layout.AddChild("Right"),
            DependencyObjectId = 7,
            hiddenObject = Part(),
            openWindowSound = layout.Add(new SoundSource { Clip = Sounds.DoorOpen }),
            tempObj = layout.AddChild("Padlock"),
        });
        Play();
        // The key's number matches the window's DependencyObjectId. Without it the interaction
        // must leave the padlock in place and the leaves still.
        if (keyHeld) Game.AddKeyToInventory(7);
        window.OnInteraction();
        Pass(1.1f);

        Assert.Equal((keyHeld, !keyHeld), (window.hiddenObject.Shown, window.tempObj!.Shown));
        var (left, right) = (Swung(window.doorleft), Swung(window.doorRigh));
        // An unturned leaf keeps its X axis at (1, 0, 0). A quarter turn brings it to (0, -1, 0)
        // on the left and (0, 1, 0) on the right, so the leaves swing opposite ways.
        Assert.True(keyHeld ? left.Y < -0.99f && right.Y > 0.99f : left.X > 0.99f && right.X > 0.99f, $"{left} and {right}");

        static Vector3 Swung(SceneObject leaf) => Vector3.Transform(Vector3.UnitX, leaf.LocalRotation);
    }

    [Fact]
    public void The_laptops_lock_counts_down_while_it_is_closed()
    {
        var laptop = layout.AddSheet("Laptop")
            .Add(new LaptopUIController { passwordScreen = Part(), lockScreen = Part(), lockScreenText = layout.AddText("") });
        Play();
        laptop.OnWrongPassword();
        // Ten whole seconds in, 22 remain, which makes a lock of 32 seconds. The waits add up to
        // 10.5 + 2.1 + 19.5 = 32.1, just past its end.
        Pass(10.5f);
        Assert.Equal((false, "Password Screen will be Shown in 22 seconds"), (laptop.Owner.Shown, laptop.lockScreenText.Text));
        // Opening the laptop while it is locked only shows it briefly: it is closed again within
        // 2.1 seconds and the count carries on.
        laptop.Owner.Show();
        Pass(2.1f);
        Assert.False(laptop.Owner.Shown);
        Pass(19.5f);
        Assert.True(laptop.passwordScreen.Shown && !laptop.isScreenLocked);
    }

    [Fact]
    public void An_end_cinematic_walks_the_route_of_the_shown_redirect_and_wins_at_its_last_point()
    {
        var stage = new SceneObject("Stage");
        var start = Street.Centre;
        var (unused, first, last) = (Point(-4), Point(2), Point(5));
        (first.nextPointToMove, last.shouldLevelComplete, last.shouldLevelFail) = (last, true, true);
        var twin = stage.AddChild("Double").Solid(0.4f, 1.6f, 0.4f).With(new NavAgent()).With(new CinematicWaypointMovement())
            .With(new StateAnimator { Graph = MotionGraph.OfTriggers("Still", null) });
        var cinematic = stage.Add(new RuinHairEndCinematic
        {
            endCinematicEnemy = twin,
            chainedPointsList = [unused, first],
            redirectPointsList = [stage.AddChild("Off").Hidden(), stage.AddChild("On")],
            fadingImage = stage.Add(layout).AddWash(Colour.Clear),
            positionOnRedirectStart = stage.AddChild("Start", start),
        });
        World.Add(stage);
        Pass(9);

        Assert.True(Game.mhud.isLevelCompleted && !unused.Owner.Shown && cinematic.fadingImage.Alpha <= 0);
        // The double has to end on the last point and face the way it faces, not just come near
        // it.
        Assert.True(twin.DistanceTo(last.Owner) < 0.01f && Space.Angle(twin.Rotation, last.Owner.Rotation) < 1);

        ChainedWayPoint Point(float x)
        {
            // The points start hidden and carry a turn of 200 degrees, so the final facing cannot
            // match by chance.
            var point = stage.AddChild("Point", start.Position + Space.Right * x, new Vector3(0, 200, 0)).Trigger(0.6f, 1, 0.6f)
                .Hidden();
            point.Tag = Constant.TAG.WayPoint;
            return point.Add<ChainedWayPoint>();
        }
    }

    /// <summary>
    /// Makes a hidden placeholder, so that finding it shown later proves that the component under
    /// test did it.
    /// </summary>
    SceneObject Part() => layout.AddChild("Part").Hidden();

    /// <summary>
    /// Call this once the layout is filled. The two steps let components start up and settle before
    /// a test acts on them.
    /// </summary>
    void Play()
    {
        World.Add(layout);
        Step(2);
    }
}
