/*
 * Wires up a mission in which the player blocks one toilet with nappies and a plunger and then has
 * to reach the other before Vexa. Build only connects moments to their effects; the play itself
 * happens later, as those moments fire. Both layouts share the blocking steps and the same two
 * scenes, in opposite order: the race plays LockOut and then a winning Erupt, while Dash plays
 * Erupt first and ends on LockOut. StartingGun watches the player's position and sets off the
 * race.
 */
using static Hexbury.Content.Episodes.ThroneProps;

namespace Hexbury.Content.Episodes;

/// <summary>Two toilets and two full bladders: block the one upstairs, and beat her to the other.</summary>
public sealed class Throne() : Mission(6, 2, "Race for the Throne",
    "You and Vexa have both had far too much lemonade. Block the upstairs toilet, and beat her to the other one!")
{
    /// <summary>
    /// Counted from the start of the race. When it has passed without an arrival the player is put
    /// on the finish line, and the race camera goes one later, at 6, so that the move comes first.
    /// </summary>
    const float LongestRun = 5;
    const int RaceCameraOrder = 18;

    /// <summary>The layout in which she tries the upstairs toilet first, and the player has to get into the other one.</summary>
    const int UpstairsFirst = 1;

    /// <summary>Where the race camera keeps, from him: behind and above, for he runs down the hall.</summary>
    static readonly Vector3 Trailing = new(0, 1.8f, 2.4f);

    /// <summary>
    /// The run goes down the hall from z 22.2 to 15.3. Facing 180 means facing lower z, which is
    /// why the positive z in Trailing lies behind the runner.
    /// </summary>
    static readonly Place StartLine = new(0.8f, 0, 22.2f, 180), FinishLine = new(0.2f, 0, 15.3f);

    public override int Layouts => 2;

    /// <summary>
    /// Order matters here: the items, the need bar and the blocking chain come first because both
    /// layouts use them, and the steps are added in the order of play. A variant other than
    /// UpstairsFirst gets the race.
    /// </summary>
    protected override void Build(Layout m)
    {
        m.Opening(Plan.Kitchen.At(4.8f, 13.2f), Glugging, Shot.Medium.Around(-18),
            "Her fifth jug of lemonade. And you had three...").Says("burp", Lines.Burp).Begun.Reveal(Jug(m));
        m.Routine(TaskName.HappyToWatchTv, TaskName.SitAndSleepOnChair1, TaskName.MakeUp1, TaskName.DoExercise1,
            TaskName.RelaxingOnPoolChair1, TaskName.Drinking);
        m.Treasure(stars: [Toilet.Shelf, Shed.Crate, Bedroom.DressingTable], can: Hall.Table);

        var need = Need.Build(m);
        var relieved = m.Moment("Relieved");
        var relief = m.Root.AddChild("Relief").Hidden().With(new CompleteToilet())
            .With(new SoundSource { Clip = Sounds.Flush, PlayOnEnable = true });
        // Relief is in both lists because its sound plays on being enabled: it has to be off again
        // before a later visit can set it off once more.
        m.Zone(Toilet.Centre, 0.7f)
            .Add(new ToiletInteract { objectsToEnable = [relief, relieved.Trigger], objectsToDisable = [relief] });

        var (nappy, plunger) = (m.Item(Nappies, Nursery.ChangingTable), m.Item(Plunger, Shed.Workbench));
        var bowl = m.Spot("Upstairs toilet", Bathroom.Seat.Cushion(), new Vector3(0.7f, 0.5f, 0.7f));
        var wad = m.Prop(Nappies, Bathroom.Seat.Cushion().Up(-0.12f));
        var stuffed = bowl.Takes(nappy).Reveal(wad);
        // The bowl takes the plunger only after the nappies. The wad then gives way to bubbles, so
        // the player can see that the second stage is done.
        var rammed = bowl.Takes(plunger, after: stuffed).Hide(wad).Reveal(m.Prop(Effects.Bubbles(), Bathroom.Seat.Cushion()));

        m.Step("Use the downstairs toilet, now and when the bar runs low", doneBy: relieved,
            ["It is the last door on the right, at the back of the hall."]);
        m.Step("Find a pack of nappies in the nursery", doneBy: nappy.Taken, ["They are on the changing table."]);
        m.Step("Stuff the nappies down the upstairs toilet", doneBy: stuffed, ["It is behind the screen in the bathroom."]);
        m.Step("Fetch the plunger from the shed", doneBy: plunger.Taken, ["Stop at the downstairs toilet on your way."]);
        m.Step("Ram the nappies down with the plunger", doneBy: rammed, ["Back to the bathroom upstairs."]);
        // Dash adds its own last step and its own ending, so returning here keeps the starting
        // line and the race out of this layout.
        if (m.Variant == UpstairsFirst)
        {
            Dash(m, need, rammed);
            return;
        }
        var arrow = m.Pointer(StartLine, 0.9f);
        m.Done.Reveal(arrow, m.Prop(Chequers, StartLine),
            m.Zone(StartLine, 0.5f).With(new DisableObjectOnPlayerTrigger { objectsToDisable = [arrow], delayToDisable = [0] }));
        // A moment fires when its Trigger is shown. The gun shows the one for the start, and the
        // run point on the finish line shows the one for the arrival.
        var (off, arrived) = (m.Moment("They're off"), m.Moment("First in"));
        // The gun measures from its owner, so it has to be started at the line. Its shot also
        // completes the step below, so Done cannot wait for that step or the race would never
        // start.
        m.Done.Start(new StartingGun { Fired = off.Trigger }, StartLine);
        m.Step("Go to the starting line in the hall, and race her", doneBy: off, ["It is chalked at the foot of the stairs."]);

        // The bar goes as the race starts, so that it cannot run out while the player is being run
        // down the hall.
        off.Start(new Truce()).Hide(need).Play(Sounds.Horn).Say(Lines.Alert)
            .Reveal(m.Zone(FinishLine, 0.9f)
            .With(new PlayerRunPoint { waitBeforeExec = 0.3f, objectToShowOnReach = arrived.Trigger }));

        // Something in his way must not leave him running on the spot.
        off.After(LongestRun).Unless(arrived).Start(new SetPlayerPosition { Point = m.Root.AddChild("Finish", FinishLine) });
        var race = RaceCamera(m);
        off.Reveal(race);
        arrived.Or(off.After(LongestRun + 1)).Hide(race);
        // Read from the inside out: arrival hides the player's controls and shuts the door, she
        // hammers on it, and once that scene is over she runs upstairs and is launched, which wins
        // the level.
        Erupt(m, LockOut(m, arrived.Start(new ToggleHUD()).Play(Sounds.DoorClose), out _).Over, wins: true);
    }

    /// <summary>
    /// She gets to the blocked toilet first and is flooded out of it. Then it is a dash: he has the legs back, and the level is
    /// won if he is in the downstairs toilet, the sign on its door saying so, by the time she is hammering on it.
    /// </summary>
    static void Dash(Layout m, SceneObject need, Moment rammed)
    {
        var flood = Erupt(m, rammed.After(1), wins: false);
        // From here the dash is the only race against time, so the bar's countdown must not cut
        // across it.
        flood.Begun.Hide(need);
        flood.EndsAt(flood.Over);
        flood.Over.Start(new Encore(), StartLine);
        // Counted from the end of the flood, so an earlier visit to this toilet does not finish
        // the step.
        var inside = m.Reached(Toilet.Centre, 0.6f, from: flood.Over);
        m.Step("She is soaked! Get into the downstairs toilet before she does", doneBy: inside,
            ["Down the hall, the last door on the right. She will be right behind you."]);
        var lockOut = LockOut(m, inside.Start(new ToggleHUD()).Play(Sounds.DoorClose), out var engaged);
        // The sign appears only when LockOut begins, and that waits for the player to be inside,
        // so its being shown is proof that he got there.
        lockOut.Point.Owner.Add(new LevelScripts.Finish { reached = engaged });
    }

    protected override SceneObject Emblem()
    {
        var stage = Plunger.Model();
        stage.Add(Nappies.Model()).At(0.28f, 0, 0.05f, yaw: 20);
        return stage;
    }

    /// <summary>While his legs are not his own, the race is seen from behind him.</summary>
    static SceneObject RaceCamera(Layout m)
    {
        // Starts where the follow would put it, at (0.8, 1.8, 24.6), so that the view does not
        // have to swoop in as the race begins.
        var camera = m.Root.AddChild("Race camera", new Place(StartLine.Position + Trailing));
        camera.Add(new Camera
        {
            FieldOfView = 62,
            Order = RaceCameraOrder,
            Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen),
        });
        var follow = camera.Add(new CameraMovement { player = camera, relCameraPos = Trailing, smooth = 4 });
        camera.Add(new TrailsThePlayer { Camera = follow });
        return camera;
    }

    /// <summary>
    /// Arranges its own removal when the opening ends, so the caller has only to reveal it.
    /// </summary>
    static SceneObject Jug(Layout m)
    {
        var jug = m.Worn(Props.Make(Lemonade), "RightGrip");
        m.Opened.Hide(jug);
        return jug;
    }

    /// <summary>
    /// Plays her arrival at the locked door. The sign is created while the scene is being wired, so
    /// the caller has it at once, although it is not shown until the scene begins.
    /// </summary>
    static Visit LockOut(Layout m, Moment playerInside, out SceneObject engaged)
    {
        var door = new Place(-0.3f, 0, 14.7f);
        var scene = m.Finale(playerInside, from: new Place(1.9f, 0, 15), at: door, Hopping,
            new Shot(new(0.3f, 1.5f, 2.9f), new(-0.3f, 1.25f, 0), 52))
            .Going(Enemy_States.Run, 3, Enemy_Face_States.ScaredFace).Says("plead", Lines.Sob);
        scene.Follows(scene.Begun);
        var bolt = m.Root.AddChild("Bolt").Add<DoorsManipulator>();
        // Shutting the door is not enough: its interaction is disabled too, so that it cannot be
        // opened again during the scene.
        scene.Begun.Start(new ShutDoor { Door = Doors.Toilet.Number })
            .Call(bolt, nameof(bolt.DisableDoorInteractionCompletely), Doors.Toilet.Number)
            .Reveal(engaged = m.Prop(Engaged, Doors.Toilet.At.Offset(-0.1f, 1.6f, 0.08f), EngagedPaint));
        // "knock" and "plead" are marks in the Hopping act, and have to be renamed there and here
        // together.
        scene.At("knock").Play(Sounds.Hammer).After(1.1f).Play(Lines.ChildGiggle);
        scene.At("plead").Reveal(m.Worn(Effects.Sweat(), "Head", Space.Up * 0.25f));
        return scene;
    }

    /// <summary>
    /// Plays the same launch for both layouts; wins only chooses between a payoff and a finale. The
    /// cues are the marks of the Launched act, in the order bliss, rumble, geyser, down.
    /// </summary>
    static Visit Erupt(Layout m, Moment upstairs, bool wins)
    {
        var (seat, wide) = (Bathroom.Seat, new Shot(new(-0.55f, 1.35f, 2.5f), new(0, 1.45f, -0.4f), 62));
        var payoff = (wins ? m.Payoff(upstairs, from: seat.Ahead(1.2f), at: seat, Launched, wide)
                : m.Finale(upstairs, from: seat.Ahead(1.2f), at: seat, Launched, wide)).Going(Enemy_States.Run, 2.5f)
            .Cut("bliss", Shot.CloseUp.Seated).Says("bliss", Lines.Pleased).Cut("geyser", wide).Says("geyser", Lines.Scream)
            .Says("down", Lines.Groan).Cut("down", new Shot(new(-0.5f, 1, 2.3f), new(0, 0.8f, 0.3f), 48));
        // The column waits at a fifth of its size and grows to full size in 0.25 at the geyser
        // cue, which makes it shoot up. The foam sits at 0.9, near the top of the grown column.
        var (column, foam) = (m.Prop(Geyser, seat.Cushion(), Materials.Shiny)
            .Scaled(0.2f), m.Prop(Spout(), seat.Cushion().Up(0.9f)));
        payoff.At("rumble").Play(Sounds.Flush).Play(Sounds.Rocking, volume: 0.3f);
        payoff.At("geyser").Play(Sounds.Splash).Play(Sounds.SlideUp)
            .Reveal(column, foam, m.Prop(Effects.Splash(1.4f), seat.Cushion()))
            .Resize(column, 1, 0.25f).Reveal(m.Prop(Flood, seat, Materials.Shiny));
        // The bonk, plunger and stars come 0.5 after the cue because Launched takes 0.5 to drop
        // her to the floor. The flood is left showing.
        payoff.At("down").Hide(column, foam).Play(Sounds.SlideDown).After(0.5f).Play(Sounds.Bonk)
            .Reveal(m.Worn(Plunger.Model(), "Head", new Vector3(0, 0.22f, 0.1f), new Vector3(50, 0, 0)),
                m.Worn(Effects.Stars(), "Head", Space.Up * 0.3f));
        return payoff;
    }
}

/// <summary>Starts the race once the player stands on it, though not while she has hold of him.</summary>
public sealed class StartingGun : Component
{
    const float Reach = 0.8f;

    public required SceneObject Fired;

    /// <summary>
    /// Needs a player to exist, as his position is read before the input check. Distance is taken
    /// on the flat: standing 0.4 and 0.3 off the line gives 0.5, which is within Reach. The height
    /// test keeps someone on the floor above from firing it.
    /// </summary>
    protected override void OnFrame()
    {
        var game = GameManager.Instance;
        var gap = game.playerController.Owner.Position - Owner.Position;
        if (game.IsInputAllowed && gap.Flat.Length() < Reach && MathF.Abs(gap.Y) < Plan.Storey / 2) Fired.Show();
    }
}
