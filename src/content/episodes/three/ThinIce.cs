using static Hexbury.Content.Episodes.ThinIceProps;

namespace Hexbury.Content.Episodes;

/// <summary>Thin ice on the pool, and a string on her skate.</summary>
public sealed class ThinIce() : Mission(3, 1, "On Thin Ice",
    "The pool has frozen and Vexa fancies herself a champion skater. Give her a finish that nobody will forget.")
{
    const float BlowsTime = 1.8f;
    const float TimeToStepOff = 4;
    const float WadingSpeed = 1, WadingTime = 3;

    /// <summary>Where her camera rig keeps while she wades, seen from behind: higher, over the snow.</summary>
    static readonly Vector3 Wading = Space.Up * 0.4f;

    static readonly Place Edge = BackGarden.PoolEdge;
    static readonly Place WeakSpot = Edge.Ahead(WeakSpotAhead);
    static readonly Place Post = Edge.Offset(1.5f, 0, -0.1f);

    public override int Layouts => 2;

    /// <summary>The layout in which her laces are tied together, and the hole takes her.</summary>
    const int LacesLayout = 1;

    const float GlidingSpeed = 1.1f, SkiddingSpeed = 1.8f;

    /// <summary>How near the crack her blades catch in the slush, and how near she is when it takes her.</summary>
    const float SlushReach = 0.95f, HoleReach = 0.3f;

    /// <summary>From her blades catching to the win: the slide, the gulp, the skate, the chattering and the duck.</summary>
    const float SwallowedFor = 6.5f;

    static readonly Place Entrance = Edge.Offset(-3.4f, 0, -0.4f);
    static readonly Place Showcase = Edge.Offset(-2.8f, 0, 1.5f);

    /// <summary>The near corner of the ice by the post, where she means to stop. Its cameras look from across the pool.</summary>
    static readonly Place Refuge = Edge.Offset(2.4f, 0, 1);

    protected override void Build(Layout m)
    {
        m.Tune(Tunes.Winter);
        m.Opening(Edge.Turned(180), Daydreaming, Shot.Wide.Around(-20).Raised(0.4f),
            "The pool is frozen. Vexa can hear the applause already...").Says("dream", Lines.Song);
        m.Routine(TaskName.Cooking, TaskName.WatchPortrait1, TaskName.SnakeDance, TaskName.DoExercise1);
        m.Treasure(stars: [Living.PianoTop, Shed.Crate, Garage.Shelf], can: Kitchen.Island);

        // On her way in from the pool she slows in the snow at the back door, seen from behind, and leaves her tracks.
        var tracks = m.Tracks(Palette.Slate, Edge, Doors.Back.Outside).Hidden();
        var drift = m.Zone(Doors.Back.Outside, 0.8f);
        drift.Add(new EnableObjectOnTrigger { ObjectToEnable = tracks, WaitToEnableObject = 1 });
        drift.Add(new ActionAtAHurdle
        {
            navAgentSpeedOnHurdle = WadingSpeed,
            WaitForEnableNavMesh = WadingTime,
            ReachPointCameraPosition = Wading,
            objCol = drift.Get<Collider>(),
        });

        // At the back door her rig swings round behind her, a heading of 0, and comes down again once she is through.
        m.Zone(Doors.Back.Outside, 0.8f).Add(new CameraAngleChange { Angle = 0, Pos = Wading });

        // Where her laces are tied together, she skates out over the ice itself.
        var rink = m.Prop(Rink, BackGarden.Pool with { Position = BackGarden.Pool.Position.Flat }, Materials.Shiny)
            .Solid(Plan.Pool.Width, 0.2f, Plan.Pool.Height, y: -0.19f, role: m.Pick(NavRole.Movable, NavRole.Ground))
            .Get<BoxVolume>();
        var ice = m.Prop(Damage(), WeakSpot).Get<StateAnimator>();
        var skates = m.Prop(PairOfSkates, Post.Beside(-0.5f));
        m.Prop(Mooring, Post);

        var hammer = m.Item(Toolbox.Hammer, m.Pick(Garage.Workbench, Shed.Workbench));
        var salt = m.Item(RockSalt, m.Pick(Kitchen.PantryFloor, BootRoom.Shelf));
        var wool = m.Item(Wool, m.Pick(Living.SideTable, Bedroom.Chest));
        var spot = m.Spot("The ice", WeakSpot, new Vector3(1.2f, 0.3f, 1.2f));
        var struck = spot.Takes(hammer).Start(Ice(ice, PoolAnimationTrigger.ShowCracksInIce, 0.4f));
        var blows = m.Prop(Hammering(), WeakSpot);
        var cracked = struck.Reveal(blows).After(BlowsTime).Hide(blows);
        var salted = spot.Takes(salt, after: cracked).Start(Ice(ice, PoolAnimationTrigger.MeltIceWithSalt))
            .Reveal(m.Prop(Effects.Puff(Palette.White), WeakSpot)).Play(Sounds.Steam, WeakSpot);
        var tied = m.Spot("Her skates", Post.Beside(-0.5f)).Takes(wool)
            .Reveal(m.Variant == LacesLayout ? m.Prop(Laces, Post.Beside(-0.5f)) : m.Prop(Knot, Post));

        m.Step("Find something heavy to crack the ice", doneBy: hammer.Taken,
            [m.Pick("There is a hammer in the garage.", "There is a hammer in the shed.")], offer: Toolbox.Hammer);
        m.Step("Crack the ice on the pool", doneBy: cracked, ["The pool is behind the house. Look for the ring."]);
        m.Step("Find rock salt and pour it into the cracks", doneBy: salted,
            [m.Pick("Try the bottom of the pantry in the kitchen.", "Try the shelf in the boot room, by the back door.")]);
        m.Step("Keep off the thin ice! Find her ball of wool", doneBy: wool.Taken,
            [m.Pick("She knits in the living room.", "She keeps it upstairs, on the chest of drawers in her bedroom.")]);
        m.Step(m.Pick("Tie her skates to the post", "Tie her laces together"), doneBy: tied,
            ["Her skates are waiting beside the pool."]);

        m.Reached(WeakSpot, 0.3f, from: salted.After(TimeToStepOff)).Unless(m.Done)
            .Start(Ice(ice, PoolAnimationTrigger.BreakIceWithVexa)).Play(Sounds.Splash).Play(Lines.ChildFall)
            .Reveal(m.Prop(Effects.Splash(1.5f), WeakSpot)).Start(new DisableColliderOnEnable { ColliderToDisable = rink })
            .Lose();

        if (m.Variant == LacesLayout) Swallowed(m, skates, ice);
        else Tethered(m, skates, ice);
    }

    /// <summary>Tied to the post, she is pulled up short, sits down on the crack and comes up frozen.</summary>
    static void Tethered(Layout m, SceneObject skates, StateAnimator ice)
    {
        var onIce = new Shot(new(0.9f, 1.3f, 5.2f), new(0, 0.85f, 1.8f), 44);
        var payoff = m.Payoff(after: m.Done.After(0.6f), from: Edge.Ahead(-1.6f), at: Edge, Skating,
                new Shot(new(-0.6f, 1.7f, 6.6f), new(0, 1.25f, 1.8f), 44))
            .Says("glide", Lines.Song).Says("taut", Lines.Gasp).Cut("sit", onIce)
            .Cut("creak", new Shot(new(0.2f, 0.95f, 3.5f), new(0, 0.7f, 1.8f))).Says("plunge", Lines.Scream).Cut("plunge", onIce)
            .Cut("frozen", new Shot(new(-0.7f, 1.3f, 4.9f), new(0, 1, 2), 44)).Says("frozen", Chattering);
        payoff.Begun.Hide(skates).Start(new Light { Colour = Palette.Cream, Strength = 0.5f }, Edge.Offset(0, 2, 4.2f));
        var thread = m.Root.AddChild("Thread");
        thread.Add(new DrawStringBetweenPoints
        {
            points = [thread.AddChild("Post", Post.Up(0.5f)), thread.AddChild("Skate", Edge)],
            material = Yarn,
            size = 0.03f,
        });
        payoff.Arrived.Reveal(thread);
        payoff.At("taut").Play(Sounds.Boing);
        payoff.At("sit").Play(Sounds.Bonk).Hide(thread);
        payoff.At("creak").Play(Sounds.Crack).After(0.7f).Play(Sounds.Crack);
        payoff.At("plunge").Start(Ice(ice, PoolAnimationTrigger.BreakIceWithVexa)).Play(Sounds.Splash)
            .Reveal(m.Prop(Effects.Splash(2), WeakSpot), m.Prop(Effects.Bubbles(), WeakSpot));
        payoff.At("bob").Play(Sounds.Pop).Drench(VexaLooks.Frozen)
            .Reveal(m.Worn(Props.Make(Block, ClearIce), "Pelvis"));
        var duck = m.Prop(Duck, WeakSpot.Up(5));
        duck.Add(new MoveToObject { targetObject = m.Root.AddChild("Duck's perch", WeakSpot.Up(BlockTop)), moveTime = 0.9f });
        payoff.At("frozen", 0.8f).Reveal(duck).After(0.35f).Play(Sounds.Squeak);
    }

    /// <summary>
    /// With her laces tied together she trips out on the ice and skids for the far post; the slush round the crack catches
    /// her blades and takes her down the hole, which swallows her. Then it is quiet, but for her teeth.
    /// </summary>
    static void Swallowed(Layout m, SceneObject skates, StateAnimator ice)
    {
        var showing = m.Finale(after: m.Done.After(0.6f), from: Entrance, at: Showcase, ShowingOff,
                new Shot(new(-0.5f, 1.5f, 3.3f), new(0.15f, 1.05f, 0), 46))
            .Going(Enemy_States.sitAndThinkAboutTangoDance, GlidingSpeed, Enemy_Face_States.HappyFace)
            .Says("glide", Lines.Song).Says("trip", Lines.Gasp);
        m.Rehearse(Gliding);
        showing.Begun.Hide(skates).Start(new Light { Colour = Palette.Cream, Strength = 0.5f }, Edge.Offset(0, 2.2f, 3.6f));
        showing.At("trip").Play(Sounds.Boing);

        // She makes for the post: seen from across the pool, with the hole between her and it.
        var skid = m.Onward(showing.Over, Refuge, Skidding, new Shot(new(-2, 2.3f, 6), new(-2.4f, 0.6f, 0.8f), 52))
            .Going(Enemy_States.RunFastAndTryToStop, SkiddingSpeed, Enemy_Face_States.ScaredFace);
        skid.Begun.Say(Lines.Scream).Play(Sounds.Whoosh);

        var gone = m.Moment("Swallowed");
        var hole = Swallowing(m.Zone(WeakSpot, HoleReach).Named("Hole"), new EditorEvent().Show(gone.Trigger));
        hole.Add(new HideEnemy());
        var slush = m.Zone(WeakSpot, SlushReach).Named("Slush");
        slush.Add(new HitVexa { FinalPoint = hole });
        slush.Add(new ShowLevelEnd { delay = SwallowedFor });

        // As her blades catch, the ice cracks and the picture comes in close, to see her go. Once used up, this trigger would
        // switch off the slush for the blocks beside it; she only ever comes this way once.
        var caught = m.Moment("Caught");
        slush.Add(new EnableObjectOnTrigger { ObjectToEnable = caught.Trigger, IsRepititive = true });
        skid.Begun.Reveal(slush, hole);
        skid.Cut(caught, new Shot(new(-1.5f, 1.9f, 3.9f), new(-2.7f, 0.7f, 0.8f), 48));
        caught.Play(Sounds.Crack, WeakSpot);
        skid.Cut(gone.After(1.2f), new Shot(new(-1.4f, 1.35f, 3.4f), new(-2.4f, 0.1f, 1), 44));
        gone.Start(Ice(ice, PoolAnimationTrigger.BreakIceWithVexa))
            .Reveal(m.Prop(Effects.Splash(2), WeakSpot), m.Prop(Effects.Bubbles(), WeakSpot));

        // One skate comes back up without her, and lands on the ice beside the hole.
        var skate = m.Prop(Skate, WeakSpot.Up(-0.4f));
        var landing = WeakSpot.Offset(-1.1f, 0.07f, 0.5f);
        gone.After(1.5f).Reveal(skate).Move(skate, WeakSpot.Offset(-0.5f, 1.1f, 0.3f).Position, 0.35f, Ease.OutQuad)
            .Turn(skate, new Vector3(0, 200, 90), 0.7f)
            .After(0.35f).Move(skate, landing.Position, 0.35f, Ease.InQuad).After(0.35f).Play(Sounds.Clatter, landing);
        gone.After(3).Play(Chattering, WeakSpot);
        var duck = m.Prop(Duck, WeakSpot.Up(5));
        duck.Add(new MoveToObject { targetObject = m.Root.AddChild("Duck's pond", WeakSpot.Up(-0.06f)), moveTime = 0.9f });
        gone.After(3.6f).Reveal(duck).After(0.9f).Play(Sounds.Squeak);
    }

    static ChangeIcedPoolAnimation Ice(StateAnimator ice, PoolAnimationTrigger change, float delay = 0) =>
        new() { poolAnimator = ice, triggerToSet = change, delay = delay };

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(PairOfSkates);
        stage.Put(Cracks).Scaled(0.32f);
        stage.Put(Duck, 0.3f, 0, 0.15f);
        return stage;
    }
}
