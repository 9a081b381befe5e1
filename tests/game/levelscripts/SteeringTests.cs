/*
 * Exercises the components that steer the teacher through a level: delayed triggers, chase enders,
 * a hurdle, a head turn, a detour to the bath and a hole she vanishes into. Each test calls
 * Begin(Cooking) before it touches Vexa, Game or the world, then adds the component under test and
 * lets time run with Step, Pass or Until. Components that wait for somebody to walk in sit on a
 * zone from ZoneAt, placed around the one who is to trigger them. The results are read from Vexa
 * and from the objects handed to the component.
 */
using Hexbury.Content.House;
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Tests;

public sealed class SteeringTests : RehearsalTest
{
    /// <summary>
    /// One shared clip, so that the instance given to the trigger can be looked for on
    /// lipSyncReference afterwards.
    /// </summary>
    static readonly SoundClip Line = new("Line", 1, () => []);

    /// <summary>
    /// Both waits are 0.5 s, so two steps after entry nothing has happened and 0.6 s later the
    /// object and the clip are both there. The second visit tells the two cases apart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_teacher_trigger_acts_after_its_wait_and_again_only_if_repetitive(bool repetitive)
    {
        Begin(Cooking);
        var shown = World.Add(new SceneObject("Shown"));
        shown.Hide();
        var zone = ZoneAt(Vexa.Owner.Position);
        zone.Add(new EnableObjectOnTrigger { ObjectToEnable = shown, WaitToEnableObject = 0.5f, IsRepititive = repetitive });
        zone.Add(new PlaySoundAtPoint { audioToPlay = Line, WaitToPlayDialogue = 0.5f, IsRepititive = true });
        Step(2);
        Assert.Equal((false, false), (shown.Shown, Vexa.lipSyncReference.Clip == Line));
        Pass(0.6f);
        Assert.Equal((true, true), (shown.Shown, Vexa.lipSyncReference.Clip == Line));

        shown.Hide();
        var inside = Vexa.Owner.Position;
        // The zone is 1 wide, so 3 along X is well outside it. The steps before the return give
        // the game a moment in which she is outside; without them there would be no second entry
        // to react to.
        Vexa.NavAgent.Warp(inside + new Vector3(3, 0, 0));
        Step(2);
        Vexa.NavAgent.Warp(inside);
        Pass(0.7f);
        // The test hid the object itself, so it can be visible here only if the trigger fired a
        // second time.
        Assert.Equal(repetitive, shown.Shown);
    }

    [Fact]
    public void A_trap_reaction_shows_its_point_once_when_the_player_walks_in()
    {
        Begin(Cooking);
        var point = World.Add(new SceneObject("Lure"));
        point.Hide();
        var zone = ZoneAt(Game.player.Position);
        zone.Add(new TriggerForTrapReaction { RedirectPoint = point });
        Step(2);
        // Besides showing the point, the zone hides itself and switches its collider off, so
        // walking in again cannot set it off.
        Assert.Equal((true, false, false), (point.Shown, zone.Shown, zone.Get<Collider>().Enabled));
    }

    [Fact]
    public void Detecting_on_enable_ends_her_chase_and_brings_its_object_to_her()
    {
        Begin(Cooking);
        Pass(1);
        Vexa.Alert(Game.player, continuousChase: true);
        // Only Spawn runs between the alert and the asserts, so the chase must be over and the
        // object moved by the time it returns.
        var block = Spawn(new LevelDetectOnEnable());
        Assert.Equal((false, false), (Vexa.isAlert, Vexa.continuousChase));
        Assert.Equal(Vexa.Owner.Position, block.Owner.Position);
    }

    /// <summary>
    /// She is put 4 from the player. A range of 100 with a clear view ends the chase, the same
    /// range with a wall between them does not, and neither does a range of 3, which is shorter
    /// than the distance.
    /// </summary>
    [Theory]
    [InlineData(100, false, true)]
    [InlineData(100, true, false)]
    [InlineData(3, false, false)]
    public void Seeing_her_when_the_check_is_enabled_ends_her_chase_and_shows_a_point_where_she_stands(
        int range, bool wall, bool ends)
    {
        Begin(Cooking);
        var player = Game.player.Position;
        Vexa.NavAgent.Warp(player + new Vector3(-4, 0, 0));
        Step(2);
        // Stands halfway, 2 of the 4 units from the player, and has to be there before the check
        // is spawned.
        if (wall) Blocks.Put(new BoxVolume { Size = new Vector3(0.3f, 4, 4) }, player + new Vector3(-2, 1, 0));
        // Ends any chase already running and begins a new one, so that both chase flags are set
        // when the check starts.
        Vexa.StopContinuousChase();
        Vexa.Alert(Game.player, continuousChase: true);
        Step();
        var point = World.Add(new SceneObject("Redirect"));
        point.Hide();
        Spawn(new CheckVexaInCamera
        {
            rangeOffset = range,
            layerContainingObjects = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door),
            RedirectPointsDetect = point,
        });
        // The three values move together: (false, false, true) when the chase ends, (true, true,
        // false) when it goes on.
        Assert.Equal((!ends, !ends, ends), (Vexa.continuousChase, Vexa.isAlert, point.Shown));
        if (ends) Assert.Equal(Vexa.Owner.Position, point.Position);
    }

    [Fact]
    public void A_hurdle_slows_her_once_and_lets_her_on_at_the_usual_pace()
    {
        Begin(Cooking);
        Pass(1);
        var zone = ZoneAt(Vexa.Owner.Position);
        zone.Add(new ActionAtAHurdle
        {
            navAgentSpeedOnHurdle = 0.4f,
            WaitForEnableNavMesh = 1,
            ReachPointCameraPosition = Space.Up,
            objCol = zone.Get<Collider>(),
        });
        Step(2);
        // With the collider off, the hurdle cannot slow her again while she is still standing in
        // it.
        Assert.Equal((0.4f, false, Space.Up),
            (Vexa.NavAgent.Speed, zone.Get<Collider>().Enabled, Walker.SecondaryCamera.LocalPosition));
        Pass(1.1f);
        // The wait of 1 s is over after 1.1 s. The 1.5 is her usual pace and is not among the
        // values given to the component.
        Assert.Equal(1.5f, Vexa.NavAgent.Speed);
    }

    [Fact]
    public void Something_that_catches_her_eye_turns_her_head_to_it_for_a_while()
    {
        Begin(Cooking);
        Pass(1);
        // Lies to her right at about a quarter turn, so a head still facing forward would give a
        // dot product near 0 below.
        var beside = Vexa.Owner.Position + Vexa.Owner.Right * 3 + Space.Up * 1.6f;
        var target = World.Add(new SceneObject("Clock") { LocalPosition = beside });
        Spawn(new MakeHumanBodyLookAtMe { bodyPartToRotate = BodyBone.Head, target = target, timeForLookAtMe = 1 });
        Step(2);
        var head = Vexa.EnemyAnimator.Bone(BodyBone.Head)!;
        // Above 0.99 the angle between the two directions is less than about 8 degrees.
        Assert.True(Vector3.Dot(head.Forward, (target.Position - head.Position).Unit) > 0.99f);

        Pass(1.1f);
        Assert.False(Vexa.myBodyForRotation.Enabled);
    }

    [Fact]
    public void Dye_out_of_view_colours_only_her_hair_and_her_small_view_comes_back_when_she_is_done()
    {
        Begin(Cooking);
        var dye = new Material("Dye");
        // The hair is a model of its own beside the body mesh, so its material can change while
        // the clothes keep theirs.
        var hair = Vexa.bodyMesh.Owner.Parent!.Below(RedirectToBathroom.HairModel).Get<Model>();
        var clothes = Vexa.bodyMesh.Material;
        var owner = new SceneObject("Bath") { Tag = Constant.TAG.WayPoint }.At(Kitchen.AtIsland);
        owner.Add(new SphereVolume { Radius = 0.05f, Centre = Space.Up * WayPoint.WaistHeight, IsTrigger = true });
        owner.Add(new RedirectToBathroom
        {
            coloredHairMaterial = dye,
            animationOnStartNavigation = Enemy_States.Walk,
            navAgentSpeedToStartNavigation = 1.5f,
            animationOnReachNavigationPoint = Enemy_States.Yawn,
            timeForDoingTask = 2,
            shouldContinueMovementOnReachNavigation = true,
        });
        // Hidden before it joins the world and shown after, so the redirect becomes active with
        // its fields and its trigger sphere already in place.
        owner.Hide();
        World.Add(owner).Show();

        Until(() => hair.Material == dye);
        Assert.Equal((clothes, false), (Vexa.bodyMesh.Material, Vexa.secondaryCamera.Shown));
        // Just over the 2 s of timeForDoingTask, after which the small view must be back.
        Pass(2.1f);
        Assert.True(Vexa.secondaryCamera.Shown);
    }

    [Fact]
    public void Sent_on_to_a_hole_she_is_hidden_there_once_and_the_hole_plays_while_the_level_runs_on_without_her()
    {
        Begin(Cooking);
        var hole = ZoneAt(Kitchen.AtIsland.Position);
        // Starts disabled, so finding it enabled later shows that the hole set it going.
        var shutting = hole.Add(new ClipAnimator { Clips = [new MotionClip("Shut", 1)], Enabled = false });
        var hidden = hole.Add(new HideEnemy());
        ZoneAt(Vexa.Owner.Position).Add(new HitVexa { FinalPoint = hole });
        Step(2);
        Assert.True(Vexa.NavAgent.Destination.Flat.DistanceTo(hole.Position.Flat) < 0.3f);

        Until(() => !Vexa.Owner.Shown, 30);
        Assert.True(shutting.Enabled && hidden.once);
        Pass(3);

        // A second object with the enemy tag is placed on the hole. It stays visible because the
        // hole has already used its one turn.
        var other = World.Add(new SceneObject("Another") { Tag = Constant.TAG.ENEMY, LocalPosition = hole.Position });
        other.Add(new CapsuleVolume { Radius = 0.2f, Height = 1.8f, IsTrigger = true });
        Step(2);
        Assert.True(other.Shown);
    }

    /// <summary>
    /// Builds a trigger box standing on the given point: its centre is raised by 1, half its height
    /// of 2, so it reaches from the point up to 2 above it.
    /// </summary>
    static SceneObject ZoneAt(Vector3 position)
    {
        var zone = World.Add(new SceneObject("Zone") { LocalPosition = position });
        zone.Add(new BoxVolume { Size = new Vector3(1, 2, 1), Centre = Space.Up, IsTrigger = true });
        return zone;
    }
}
