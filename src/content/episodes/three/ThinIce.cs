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

        var rink = m.Prop(Rink, BackGarden.Pool with { Position = BackGarden.Pool.Position.Flat }, Materials.Shiny)
            .Solid(Plan.Pool.Width, 0.2f, Plan.Pool.Height, y: -0.19f).Get<BoxVolume>();
        var ice = m.Prop(Damage(), WeakSpot).Get<StateAnimator>();
        var skates = m.Prop(PairOfSkates, Post.Beside(-0.5f));
        m.Prop(Mooring, Post);

        var hammer = m.Item(Toolbox.Hammer, Garage.Workbench);
        var salt = m.Item(RockSalt, Kitchen.PantryFloor);
        var wool = m.Item(Wool, Living.SideTable);
        var spot = m.Spot("The ice", WeakSpot, new Vector3(1.2f, 0.3f, 1.2f));
        var struck = spot.Takes(hammer).Start(Ice(PoolAnimationTrigger.ShowCracksInIce, 0.4f));
        var blows = m.Prop(Hammering(), WeakSpot);
        var cracked = struck.Reveal(blows).After(BlowsTime).Hide(blows);
        var salted = spot.Takes(salt, after: cracked).Start(Ice(PoolAnimationTrigger.MeltIceWithSalt))
            .Reveal(m.Prop(Effects.Puff(Palette.White), WeakSpot)).Play(Sounds.Steam, WeakSpot);
        var tied = m.Spot("Her skates", Post.Beside(-0.5f)).Takes(wool).Reveal(m.Prop(Knot, Post));

        m.Step("Find something heavy to crack the ice", doneBy: hammer.Taken, ["There is a hammer in the garage."],
            offer: Toolbox.Hammer);
        m.Step("Crack the ice on the pool", doneBy: cracked, ["The pool is behind the house. Look for the ring."]);
        m.Step("Find rock salt and pour it into the cracks", doneBy: salted, ["Try the bottom of the pantry in the kitchen."]);
        m.Step("Keep off the thin ice! Find her ball of wool", doneBy: wool.Taken, ["She knits in the living room."]);
        m.Step("Tie her skates to the post", doneBy: tied, ["Her skates are waiting beside the pool."]);

        m.Reached(WeakSpot, 0.3f, from: salted.After(TimeToStepOff)).Unless(m.Done)
            .Start(Ice(PoolAnimationTrigger.BreakIceWithVexa)).Play(Sounds.Splash).Play(Lines.ChildFall)
            .Reveal(m.Prop(Effects.Splash(1.5f), WeakSpot)).Start(new DisableColliderOnEnable { ColliderToDisable = rink })
            .Lose();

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
        payoff.At("plunge").Start(Ice(PoolAnimationTrigger.BreakIceWithVexa)).Play(Sounds.Splash)
            .Reveal(m.Prop(Effects.Splash(2), WeakSpot), m.Prop(Effects.Bubbles(), WeakSpot));
        payoff.At("bob").Play(Sounds.Pop).Drench(VexaLooks.Frozen)
            .Reveal(m.Worn(Props.Make(Block, ClearIce), "Pelvis"));
        var duck = m.Prop(Duck, WeakSpot.Up(5));
        duck.Add(new MoveToObject { targetObject = m.Root.AddChild("Duck's perch", WeakSpot.Up(BlockTop)), moveTime = 0.9f });
        payoff.At("frozen", 0.8f).Reveal(duck).After(0.35f).Play(Sounds.Squeak);

        ChangeIcedPoolAnimation Ice(PoolAnimationTrigger change, float delay = 0) =>
            new() { poolAnimator = ice, triggerToSet = change, delay = delay };
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(PairOfSkates);
        stage.Put(Cracks).Scaled(0.32f);
        stage.Put(Duck, 0.3f, 0, 0.15f);
        return stage;
    }
}
