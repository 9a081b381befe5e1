/*
 * Tests components that turn a moment in the scene, such as an enabling, an entry or a change of
 * visibility, into calls or switched objects, along with helpers that such events call. Where a
 * call must be observed, an EditorEvent is aimed at a Tally by method name and the tally is read
 * after the right time has passed. The rest read the changed object directly. Volumes are moved in
 * and out by setting positions and then stepping, because overlaps are noticed only as the game
 * advances.
 */
namespace Hexbury.Tests;

public sealed class EventBlockTests : SceneTest
{
    [Fact]
    public void A_delayed_call_comes_for_each_enabling_even_when_its_object_has_been_hidden_since()
    {
        var tally = Spawn(new Tally());
        var block = Spawn(new DelayedEventCall { callTime = 2, eventToCall = new EditorEvent().Call(tally, nameof(Tally.Count)) });
        Pass(0.5f);
        block.Owner.Hide();
        block.Owner.Show();
        // The calls fall due 2 seconds after each enabling, at 2.0 and 2.5. The checks come at
        // about 1.95, 2.05 and 2.55, giving 0, 1 and 2. Hiding the block at 0.5 must not cancel
        // the first call.
        Pass(1.45f);
        Assert.Equal(0, tally.Counted);
        Pass(0.1f);
        Assert.Equal(1, tally.Counted);
        Pass(0.5f);
        Assert.Equal(2, tally.Counted);
    }

    [Theory]
    [InlineData(ExpectedTagsEnumeration.Player, "Player", 2)]
    [InlineData(ExpectedTagsEnumeration.Quorrin, "Quorrin", 2)]
    [InlineData(ExpectedTagsEnumeration.Quorrin, "Player", 0)]
    public void An_entry_trigger_starts_its_whole_list_on_every_entry_of_its_tag(ExpectedTagsEnumeration expected,
        string tag, int raised)
    {
        var tally = Spawn(new Tally());
        Blocks.Put(new BoxVolume { IsTrigger = true }, default).Owner.Add(new ObjectEnterEventTrigger
        {
            expectedTag = expected,
            eventsOnEntering = [new UEvents { timeForStageE = 1, uEvent = new EditorEvent().Call(tally, nameof(Tally.Count)) }],
        });
        var visitor = Blocks.Put(new SphereVolume { Radius = 0.2f, IsTrigger = true }, new(3, 0, 0), name: "Visitor").Owner;
        visitor.Tag = tag;
        Step();
        // Two visits begin at about 0 and 0.5 seconds, so their calls fall due at about 1 and 1.5.
        // None has come when the loop ends, and one more second covers both. A trigger that fired
        // only once would give 1.
        foreach (var _ in new[] { 1, 2 })
        {
            visitor.Position = default;
            Pass(0.25f);
            visitor.Position = new(3, 0, 0);
            Pass(0.25f);
        }
        Assert.Equal(0, tally.Counted);
        Pass(1);
        Assert.Equal(raised, tally.Counted);
    }

    [Fact]
    public void A_volume_switches_for_anything_inside_and_back_when_it_leaves()
    {
        var (lamp, dark) = (World.Add(new SceneObject("Lamp")).Hidden(), World.Add(new SceneObject("Dark")));
        Blocks.Put(new BoxVolume { IsTrigger = true }, default).Owner
            .Add(new ManipulateObjectsInTrigger { ObjectsToEnable = [lamp], ObjectsToDisable = [dark] });
        // The ball has no tag and is a solid volume, so the switch depends on presence alone.
        var ball = Blocks.Put(new SphereVolume { Radius = 0.2f }, new(3, 0, 0), name: "Ball").Owner;
        Step(2);
        Assert.Equal((false, true), (lamp.Shown, dark.Shown));

        ball.Position = default;
        Step(2);
        Assert.Equal((true, false), (lamp.Shown, dark.Shown));
        ball.Position = new(3, 0, 0);
        Step(2);
        Assert.Equal((false, true), (lamp.Shown, dark.Shown));
    }

    [Fact]
    public void A_mesh_is_seen_when_it_enters_a_view_and_again_after_it_was_hidden_in_one()
    {
        var seen = new List<bool>();
        var eye = World.Add(new SceneObject("Eye")).Add(new Camera()).Owner;
        var mesh = World.Add(new SceneObject("Mesh") { LocalPosition = new(0, 0, 5) });
        var tally = mesh.Add(new Tally());
        mesh.Add(new MeshVisibilityEvents
        {
            onBecameVisibleEvent = new EditorEvent().Call(tally, nameof(Tally.Note), true),
            onBecameInvisibleEvent = new EditorEvent().Call(tally, nameof(Tally.Note), false),
        });
        Step(2);
        // Turning the eye right round takes the mesh out of view without moving or hiding it.
        eye.LocalEuler = new(0, 180, 0);
        Step(2);
        eye.LocalEuler = default;
        Step(2);
        // Hiding and showing within one step still has to produce a false and then a true, which
        // are the last two notes.
        mesh.Hide();
        mesh.Show();
        Step(2);
        Assert.Equal([true, false, true, false, true], tally.Notes);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_prop_relay_shows_its_parent_for_one_only(int turn, bool shown)
    {
        var parent = World.Add(new SceneObject("Parent")).Hidden();
        var relay = Spawn(new AnimationEventsProps { parentToTurnOff = parent });
        // Only 1 shows the parent. Both 0 and 2 leave it hidden, so the number is not treated as
        // zero or non-zero.
        relay.TurnParenObject(turn);
        Assert.Equal(shown, parent.Shown);

        var alone = Spawn(new AnimationEventsProps());
        // With no parent assigned the call must simply do nothing. The relay then hides its own
        // object after 0.5 seconds, checked at 0.4 and 0.6.
        alone.TurnParenObject(1);
        alone.DeActiveObject(0.5f);
        Pass(0.4f);
        Assert.True(alone.Owner.Shown);
        Pass(0.2f);
        Assert.False(alone.Owner.Shown);
    }

    [Theory]
    [InlineData("10,200,-5", 10, 200, 355)]
    [InlineData("10,20", 0, 30, 0)]
    [InlineData("10,x,20", 0, 30, 0)]
    public void A_turn_by_text_takes_three_whole_angles_or_nothing(string text, float x, float y, float z)
    {
        var (utility, logged) = (Spawn(new UtiltiyScript()), new List<string>());
        utility.Owner.Euler = new(0, 30, 0);
        Log.Written += logged.Add;
        utility.AddExtraRotation(text);
        Log.Written -= logged.Add;
        // Angles are read back within a full turn, so -5 appears as 355. Two parts, or one that is
        // not a number, leave the starting turn of 30 untouched.
        Assert.True(utility.Owner.Euler.DistanceTo(new(x, y, z)) < 0.01f, $"{utility.Owner.Euler}");
        // One line is logged for each part of the text, and that holds for the valid text too, so
        // these lines do not signal a failure.
        Assert.Equal(text.Split(',').Select(part => $"error {part}"), logged);
    }

    [Fact]
    public void A_push_up_finds_or_adds_a_body_and_lifts_along_the_object_s_own_up()
    {
        var utility = Spawn(new UtiltiyScript());
        // A quarter turn about Z lays the object's own up along the world's X axis. The push must
        // therefore show in X and not in Y.
        utility.Owner.Euler = new(0, 0, 90);
        utility.AddVerticalForce(60);
        // The object had no body, so the push has to add one and keep it in rb. Velocity is read
        // with no step between, so it must change at once.
        var body = utility.Owner.Get<Body>();
        Assert.Same(body, utility.rb);
        Assert.True(body.Velocity.Y < 0.01f && MathF.Abs(body.Velocity.X) > 0.5f, $"{body.Velocity}");
    }

    [Fact]
    public void A_pose_for_one_level_is_taken_in_that_level_alone()
    {
        (Constant.currentEpisode, Constant.CurrLevel) = (2, 3);
        var here = Spawn(new ScaleForLevel
        {
            episodeNum = 2,
            levelNum = 3,
            updatedPos = new(1, 2, 3),
            updatedAngle = new(0, 90, 0),
            updatedScale = new(2, 2, 2)
        });
        // This one has the current episode and level numbers swapped, so it would wrongly match if
        // the two were compared the wrong way round.
        var elsewhere = Spawn(new ScaleForLevel { episodeNum = 3, levelNum = 2, updatedPos = new(1, 2, 3), updatedScale = Vector3.One });
        Step();
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(2, 2, 2)), (here.Owner.LocalPosition, here.Owner.LocalScale));
        Assert.True(here.Owner.LocalEuler.DistanceTo(new(0, 90, 0)) < 0.01f);
        Assert.Equal(Vector3.Zero, elsewhere.Owner.LocalPosition);
    }

    /// <summary>
    /// Records what events call on it. Events reach these methods by name, which the tests give
    /// through nameof so that a rename carries over.
    /// </summary>
    sealed class Tally : Component
    {
        public int Counted { get; private set; }
        public List<bool> Notes { get; } = [];

        public void Count() => Counted++;

        public void Note(bool seen) => Notes.Add(seen);
    }
}
