/*
 * Exercises small level components one at a time in a bare scene. A test spawns a component, moves
 * the game on with Step or Pass, then reads what the component did to objects, textures, materials
 * or the clock. Pass runs on game time, so a Clock.Scale of 0 freezes whatever waits on it.
 * Clock.Scale, World and the episode and level numbers in Constant are shared state, which is why
 * tests set them before the component gets to look. Delays are checked from both sides, just
 * before and just after they fall due.
 */
namespace Hexbury.Tests;

public sealed class BlockTests : SceneTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Slow_motion_neither_ends_a_pause_nor_brings_it_back(bool remembersThePace)
    {
        // Both components get the same pace of 0.3 and must behave alike from here on. The test
        // keeps the owning object, since hiding and showing the object is what switches the
        // component off and on.
        var block = Spawn<Component>(remembersThePace ? new TimesDillation { targetTimeScale = 0.3f }
            : new SlowMotion { slowmotion = 0.3f }).Owner;
        Assert.Equal(0.3f, Clock.Scale);

        // A pause is a scale of 0 laid over the slow motion. Hiding the block must not write its
        // usual 1 over that 0, and showing it again must not write 0.3, even after two more steps.
        Clock.Scale = 0;
        block.Hide();
        Assert.Equal(0, Clock.Scale);
        block.Show();
        Step(2);
        Assert.Equal(0, Clock.Scale);

        // Once the pause is lifted from outside, one step is enough for the block to put 0.3 back,
        // so it has to keep looking at the scale while shown. With no pause in force, hiding it
        // does restore 1.
        Clock.Scale = 1;
        Step();
        Assert.Equal(0.3f, Clock.Scale);
        block.Hide();
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(2, 5, false)]
    [InlineData(1, 5, true)]
    [InlineData(2, 4, true)]
    public void A_piece_kept_out_of_one_level_is_hidden_in_that_episode_and_level_only(int episode, int level, bool shown)
    {
        (Constant.currentEpisode, Constant.CurrLevel) = (episode, level);
        // The piece is barred from episode 2, level 5. Episode 1 with level 5 and episode 2 with
        // level 4 each match one number only, so the piece stays shown in both.
        var piece = Spawn(new DisableMe { epNum = 2, levelNum = 5 }).Owner;
        Step();
        Assert.Equal(shown, piece.Shown);
    }

    [Fact]
    public void Listed_objects_switch_after_the_delay_of_their_first_entry_and_not_once_the_list_is_hidden()
    {
        var (early, late, twice) = (Lamp(false), Lamp(false), Lamp(true));
        // Delays pair with objects by index: early switches at 0 seconds and late at 2. The second
        // block lists one lamp twice, at 1 and 5 seconds, to show which entry counts.
        var hidden = Spawn(new ManipulateObjectsOnEnable { ObjectsToEnable = [early, late], timeToEnable = [0, 2] }).Owner;
        Spawn(new ManipulateObjectOnEnable { ObjectsToDisable = [twice, twice], timeToDisable = [1, 5] });
        Step();
        Assert.Equal((true, false, true), (early.Shown, late.Shown, twice.Shown));

        Pass(1.2f);
        Assert.False(twice.Shown);
        // The lamp went off at 1 second and is lit again by hand. If the entry at 5 seconds also
        // acted, the lamp would be dark at the end, when more than 6 seconds have gone by.
        twice.Show();
        // This hides the list at about 1.2 seconds, before late is due at 2, so late must remain
        // hidden however long the test waits.
        hidden.Hide();
        Pass(5);
        Assert.Equal((false, true), (late.Shown, twice.Shown));

        static SceneObject Lamp(bool shown) => World.Add(new SceneObject("Lamp") { Shown = shown });
    }

    [Theory]
    [InlineData(1.5f, 2)]
    [InlineData(7, 3)]
    public void The_spawner_uses_each_position_once_and_stops_when_they_run_out(float wanted, int made)
    {
        // The wanted number is a float: 1.5 makes two gifts. Asking for 7 with three positions
        // makes three, because no position is used again.
        Spawn(new RandomObjectsSpawner
        {
            spawnPositions = [At(1), At(2), At(3)],
            ObjectToSpawnTemplate = new Template("Gift", () => new SceneObject("Gift")),
            numberOfObjectsToSpawn = wanted,
        });
        Step();
        var gifts = World.Objects.Where(node => node.Name == "Gift").ToList();
        // Comparing the count of distinct positions with the count of gifts catches two gifts put
        // in the same place, which the plain count would miss.
        Assert.Equal((made, made), (gifts.Count, gifts.DistinctBy(gift => gift.Position).Count()));
    }

    [Fact]
    public void Shuffled_chests_take_distinct_places_and_the_slides_that_belong_to_them()
    {
        // Each chest at x has a slide ending at (x, 1, 0), straight above its own start. A chest
        // moved to another place therefore needs that place's slide, or it would drift sideways.
        // The slides start disabled, so the shuffle also has to set them going.
        var chests = Enumerable.Range(0, 6)
            .Select(x => At(x).Add(new MoveTween { Enabled = false, time = 0.1f, EndPos = new(x, 1, 0) }).Owner).ToList();
        Spawn(new ShuffleObjects { Objects = chests });
        // Places are read before any time passes, so they are the shuffled starting points and not
        // somewhere along a slide. The wait of 0.2 seconds then outlasts the 0.1 second slides.
        var places = chests.ConvertAll(chest => chest.Position);
        Pass(0.2f);

        // The chests were made in order of x, so a list that differs from its sorted self shows
        // that at least one has moved.
        Assert.NotEqual(places.OrderBy(place => place.X), places);
        Assert.Equal(chests.Count, places.Distinct().Count());
        Assert.Equal(places.Select(place => place + Space.Up), chests.Select(chest => chest.Position));
    }

    [Fact]
    public void A_circuit_is_driven_from_its_first_point_round_and_round()
    {
        var circuit = Spawn(new LinearWaypointsCircuit());
        // The points are added as children after the circuit is already in the world, so it must
        // still find them, and in this order.
        foreach (var corner in new Vector3[] { new(1, 0, 0), new(2, 0, 0), new(2, 0, 1) })
            circuit.Owner.AddChild("Point", corner).Add<LinearWaypoints>();
        var train = Spawn(new WayPointMovementLinear { wayPoints = circuit, movementSpeed = 2, movementRoutineAccuracy = 1 });
        Pass(2);
        Assert.Same(circuit.wayPoints[1], train.currentWayPoint);
        // The index goes on counting past the end of the circuit instead of returning to 0. With
        // three points, index 4 stands for 4 % 3 = 1, which is why the current point is
        // wayPoints[1].
        Assert.Equal(4, train.currentWayPointIndex);
    }

    [Fact]
    public void A_video_shows_its_frames_on_game_time_and_tells_of_its_end_once()
    {
        VideoFrame[] frames = [new(Badges.Coin, 1), new(Badges.Star, 2)];
        var screen = Kit.Screen("Film");
        var player = screen.Add(new VideoPlayer
        {
            Clip = new("Clip", null, frames),
            Screen = screen.AddSurface(null),
            Behind = screen.AddSurface(null)
        });
        var ends = 0;
        // A counter, unlike a flag, would show a second announcement of the end.
        player.Ended.Listen(() => ends++);
        World.Add(screen);

        // By 1.1 seconds the first frame's 1 is used up and Star is on screen. Five seconds with
        // the clock stopped must then neither end the film nor change the picture.
        Pass(1.1f);
        Clock.Scale = 0;
        Pass(5);
        Assert.Equal((Badges.Star, 0), (player.Screen.Texture, ends));
        Clock.Scale = 1;
        // This runs well past the end: the last picture stays up and the listener has been called
        // exactly once.
        Pass(5);
        Assert.Equal((Badges.Star, 1), (player.Screen.Texture, ends));
    }

    static SceneObject At(float x) => World.Add(new SceneObject { LocalPosition = new Vector3(x, 0, 0) });

    [Fact]
    public void A_cap_ignores_the_throw_button_until_it_sits_on_a_head_and_then_is_knocked_off_and_gone()
    {
        Blocks.Floor();
        // The cap hangs at a height of 2 because its body has no gravity and its sideways force is
        // disabled. Any movement before it is worn would therefore come from the throw button.
        var cap = Blocks.Put(new BoxVolume { Size = new Vector3(0.4f), IsTrigger = true }, new(0, 2, 0), name: "Cap").Owner;
        cap.Add(new Body { HasGravity = false });
        cap.Add(new SteadyForce { Force = new Vector3(3, 0, 0), Enabled = false });
        cap.Add<PickObject>();
        Step();
        // This HUD is made on the spot and holds no reference to the cap, so the throw has to
        // reach it through something shared. A cap on nobody's head must ignore it.
        new HUD().ThrowObject();
        Pass(0.5f);
        Assert.Equal((new Vector3(0, 2, 0), true), (cap.Position, cap.Exists));

        var head = Blocks.Put(new SphereVolume { Radius = 0.2f, IsTrigger = true }, new(3, 1.5f, 0), name: "Head").Owner;
        head.Tag = "Head";
        var crown = head.AddChild("Crown", Space.Up * 0.3f);
        // The cap's box spans heights 1.8 to 2.2 and the head, of radius 0.2 at 1.8, reaches 2.0,
        // so they now overlap. The later move to (1, 1.8, 1) shows that the cap travels with the
        // head.
        head.Position = new(0, 1.8f, 0);
        Step();
        head.Position = new(1, 1.8f, 1);
        Pass(0.5f);
        Assert.Equal((1, head), (cap.Get<PickObject>().val, cap.Parent));
        // The cap sits at the child named Crown, 0.3 above the head's centre, and not at the head
        // itself.
        Assert.True(cap.Position.DistanceTo(crown.Position) < 0.001f);

        new HUD().ThrowObject();
        Pass(1);
        Assert.Null(cap.Parent);
        // Falling more than 0.5 and moving along X within a second needs both gravity and the
        // steady force, which were off until the throw.
        Assert.True(cap.Position.Y < crown.Position.Y - 0.5f && cap.Position.X > crown.Position.X);
        Pass(1.05f);
        Assert.False(cap.Exists);
    }

    [Fact]
    public void A_hiding_place_offers_its_button_only_while_the_child_is_inside_and_its_lesson_holds_the_game()
    {
        var (button, lesson) = (World.Add(new SceneObject("Hide")), World.Add(new SceneObject("Lesson")).Hidden());
        lesson.Add<TutorialPanel>();
        var zone = Blocks.Put(new BoxVolume { IsTrigger = true }, default, name: "Wardrobe").Owner;
        var check = zone.Add(new PlayerCheck { hideBtn = button, hidePos = zone, TutorialPanel = lesson });
        var child = Blocks.Put(new SphereVolume { Radius = 0.05f, IsTrigger = true }, new(3, 0, 0), name: "Middle").Owner;
        child.Tag = Constant.TAG.HIDE_COl;
        // An untagged volume stands inside the zone from the start, so the hidden button shows
        // that the zone goes by the tag and not by mere overlap.
        var stranger = Blocks.Put(new SphereVolume { Radius = 0.05f, IsTrigger = true }, default, name: "Stranger").Owner;
        Step();
        Assert.False(button.Shown);

        child.Position = default;
        Step();
        Assert.True(button.Shown);
        check.ShowTutorialPanel();
        // Showing the lesson stops the clock, and hiding it must set the scale back to 1 or the
        // game would stay frozen.
        Assert.Equal((true, 0f), (lesson.Shown, Clock.Scale));
        check.HideTutorialPanel();
        Assert.Equal((false, 1f), (lesson.Shown, Clock.Scale));

        // The stranger leaves while the child is still inside. If the zone answered to any
        // departure, the button would vanish here.
        stranger.Position = new(5, 0, 0);
        Step();
        Assert.True(button.Shown);
        child.Position = new(3, 0, 0);
        Step();
        Assert.False(button.Shown);
    }

    [Fact]
    public void A_sign_in_the_world_blinks_while_the_player_is_near_and_settles_on_its_first_picture()
    {
        var (calm, alarmed) = (new PixelTexture("Calm", 1, 1, () => [0]), new PixelTexture("Alarmed", 1, 1, () => [0]));
        var sign = Spawn(new Model { Texture = calm }, "Sign");
        var blink = sign.Owner.Add(new Blink { One = calm, two = alarmed, speed = 0.2f });
        sign.Owner.Add<Blinking>();
        var player = World.Add(new SceneObject("Player") { Tag = Constant.TAG.PLAYER, Position = new Vector3(6, 0, 0) });

        // At a distance of 6 the blinker must be off even though it was added enabled. The near
        // limit lies between 4, where it blinks, and 5.5, where it stops.
        Pass(0.5f);
        Assert.Equal((false, calm), (blink.Enabled, sign.Texture));

        player.Position = new Vector3(4, 0, 0);
        // With a change every 0.2 seconds, 0.3 seconds holds one change, 0.5 holds two and 0.7
        // holds three, which gives alarmed, calm, alarmed.
        Pass(0.3f);
        Assert.Equal((true, alarmed), (blink.Enabled, sign.Texture));
        Pass(0.2f);
        Assert.Equal(calm, sign.Texture);
        Pass(0.2f);
        Assert.Equal(alarmed, sign.Texture);

        player.Position = new Vector3(5.5f, 0, 0);
        Step();
        // The sign was on its alarmed picture when the player left, so settling on calm has to be
        // done on purpose when the blinking is switched off.
        Assert.Equal((false, calm), (blink.Enabled, sign.Texture));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_of_a_named_object_is_shown_after_a_while_only_if_the_other_object_is_still_shown(bool stillShown)
    {
        var grave = World.Add(new SceneObject("Grave of JOKES"));
        grave.AddChild("Near");
        var bat = grave.AddChild("Bat").Hidden();
        var hand = World.Add(new SceneObject("Hand"));
        // The object is found by name and its child by index from 0, so 1 means Bat and not Near.
        Spawn(new OnEnableObjectManipulation { time = 1, ObjFindName = grave.Name, childNoToManipulate = 1, ObjToCompair = hand });

        Pass(0.5f);
        Assert.False(bat.Shown);
        // The other object changes halfway through the delay. The result follows this later state,
        // so it is read when the second is up and not at the start.
        hand.Shown = stillShown;
        Pass(0.6f);
        Assert.Equal(stillShown, bat.Shown);
    }

    [Fact]
    public void An_object_kept_alongside_another_is_shown_just_after_it_and_hidden_with_it()
    {
        var other = World.Add(new SceneObject("Camera")).Hidden();
        var panel = new SceneObject("Panel").Hidden();
        // Both components go on while the panel is hidden, so the first Show below is also their
        // first enabling.
        panel.Add(new ManipulateObjectOnEnable { ObjectsToEnable = [other], timeToEnable = [0] });
        panel.Add(new ManipulateObjectsOnDisable { ObjectsToDisable = [other] });
        World.Add(panel);

        panel.Show();
        // Even a delay of 0 needs a step before the other object appears, whereas hiding the panel
        // takes it away within the same call.
        Step();
        Assert.True(other.Shown);
        panel.Hide();
        Assert.False(other.Shown);
        panel.Show();
        Step();
        Assert.True(other.Shown);
    }

    [Fact]
    public void A_thing_put_where_a_tagged_object_stands_goes_where_it_is_when_first_shown()
    {
        var teacher = World.Add(new SceneObject("Neighbor") { Tag = Constant.TAG.ENEMY, Position = new Vector3(1, 0, 1) });
        var puddle = new SceneObject("Puddle").Hidden();
        puddle.Add(new AssignPosition { ObjectToFollow = Constant.TAG.ENEMY });
        World.Add(puddle);
        Step();

        // The teacher moves after the puddle joined the world but before it is shown. Matching the
        // new position proves that the place is looked up on showing.
        teacher.Position = new Vector3(4, 0, -2);
        Step();
        puddle.Show();
        Step();
        Assert.Equal(teacher.Position, puddle.Position);
    }

    [Fact]
    public void Shared_materials_are_given_out_in_one_pass_only()
    {
        var (stain, other) = (new Material("Stain"), new Material("Other"));
        var models = new[] { Spawn(new Model(), "Body"), Spawn(new Model(), "Face") };
        var carrier = Spawn(new TextureCarrier
        {
            materialToAssignAll = [other, stain],
            renderersToCorrect = [.. models.Select(model => new MaterialInstanceExtended(model, 1))],
        });

        carrier.AssignCommonSharedMaterials(out var first);
        // This overwrites one model between the calls. The second call reports false and leaves
        // that change alone, so the materials really are given out once.
        models[0].Material = other;
        carrier.AssignCommonSharedMaterials(out var second);
        Assert.Equal((true, false), (first, second));
        Assert.Equal([other, stain], models.Select(model => model.Material));
        Assert.Same(carrier, TextureCarrier.instance);
    }
}
