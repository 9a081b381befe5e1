/*
 * Lays out the mission in which worms replace the ring, and wires its props to named moments that
 * drive the steps, the losses and the payoff. The worms go into the drone's box, the tablet's quiz
 * gives the codes, and the remote turns a code into one of three moments: proposal, attack or
 * explosion. The first leads to the payoff and the other two lose. Props and acts come from
 * ProposalProps, screens from ProposalScreens, and the payoff's cues must match the marks in the
 * Showered act.
 */
using static Hexbury.Content.Episodes.ProposalProps;

namespace Hexbury.Content.Episodes;

/// <summary>Gorvin's drone delivers worms in place of the ring.</summary>
public sealed class Proposal() : Mission(2, 3, "Love Is in the Air",
    "Gorvin means to propose, with a drone to fly in the ring. Change its cargo, and don't bump into him.")
{
    static readonly Place Stage = new(4.2f, 0, 5, 180);
    static readonly Place Pad = new(2, 0, 5.6f, 180);
    /// <summary>
    /// Aims at x = -0.6, about half way between Vexa at the stage's own origin and Gorvin at -1.3,
    /// so that both stay in the picture.
    /// </summary>
    static readonly Shot Couple = new(new(-0.5f, 1.5f, 4.2f), new(-0.6f, 1.4f, 0), 50);

    protected override void Build(Layout m)
    {
        var gorvin = m.Gorvin(Stage.Offset(-1.3f, 0, 0.3f).Turned(70), Gorvin_Enemy_States.GivingFlowers);
        VexaProps.Flowers.AttachTo(gorvin.Owner);
        m.Opening(Stage, Hinting, Couple.Moved(0.8f, -0.3f, 0), "Only a rehearsal. Tonight his drone brings the ring...")
            .Says("admire", Lines.Pleased).Begun.After(0.5f).Show(m.Root.Add(gorvin.Line(Lines.GorvinTalk[0])));
        m.Prop(Effects.Hearts(), Stage.Offset(-1.3f, 1.3f, 0.3f));
        m.Routine(TaskName.LookIntoMirror1, TaskName.HappyToWatchTv, TaskName.MakeUp1, TaskName.Drinking, TaskName.SnakeDance);
        m.Treasure(stars: [Shed.Crate, Study.DeskEnd, Gym.Table], can: BootRoom.Shelf);

        var bumped = m.Moment("Bumped into Gorvin").Call(gorvin, nameof(gorvin.AlertGorvin));
        // The zone is set once, from where he stands during Build, and would not follow him if he
        // were moved later.
        m.Zone(new Place(gorvin.Owner.Position), 0.6f)
            .Add(new LevelFailPoint { objectsToEnable = [bumped.Trigger], durationForEnablingObjects = [0] });

        m.Prop(LaunchPad, Pad);
        // Two drones share one spot. The remote gets the still one as DroneOff and the hidden,
        // whirring one as DroneOn, so they must stay at the same height. Their pods reach 0.13
        // below the centre, and 0.75 - 0.13 = 0.62 is the top of the launch pad.
        var (parked, drone) = (m.Prop(Drone(flying: false), Pad.Up(0.75f)), m.Prop(Drone(flying: true), Pad.Up(0.75f)).Hidden());
        var worms = m.Item(Worms, Shed.Workbench);
        // The worms are put on both drones, or the cargo would vanish when the flying one takes
        // the parked one's place.
        var loaded = m.Spot("Ring box", Pad.Up(0.5f), new Vector3(0.9f, 0.7f, 0.9f)).Takes(worms)
            .Reveal(parked.Put(Wrigglers, 0, 0.16f).Scaled(0.6f), drone.Put(Wrigglers, 0, 0.16f).Scaled(0.6f));

        var (passed, flunked) = (m.Moment("Quiz passed"), m.Moment("Wrong answer"));
        m.Prop(Tablet, Living.CoffeeTable.Beside(-0.15f))
            .Opening(ProposalScreens.Quiz(m, passed, flunked), "Gorvin's tablet", new Vector3(0.45f, 0.35f, 0.35f));
        m.Alarms(flunked, Living.Centre);

        var (proposes, attacks, explodes) = (m.Moment("Proposal flight"), m.Moment("Attack flight"), m.Moment("Explosion"));
        var remote = ProposalScreens.Remote(m, passed);
        (remote.Success, remote.Fail, remote.Explosion) = (proposes.Trigger, attacks.Trigger, explodes.Trigger);
        (remote.DroneOff, remote.DroneOn, remote.Camera) = (parked, drone, remote.Owner.Add(DroneView(m)));
        var handset = m.Prop(Handset, Landing.Table.Beside(-0.15f)).Opening(remote.Owner, "Drone remote", new Vector3(0.4f));
        // Ties the use of the remote to the loaded box, so that a code is entered only with the
        // worms aboard.
        loaded.Allow(handset);

        m.Step("Find something slimy in the garden shed", doneBy: worms.Taken, ["Her fishing bait is on the workbench."]);
        m.Step("Put the worms into the drone's ring box", doneBy: loaded, ["The drone waits on the back lawn."]);
        // The last hint gives the right answers in the order of ProposalScreens.Questions, so
        // change the two together.
        m.Step("Pass the quiz on Gorvin's tablet in the living room", doneBy: passed,
            ["Read the rules in the hall and her diploma in the study.", "Plum, children and strictness."]);
        // This hint spells the code out by hand, while the memo prints it from DroneCodeChecker. A
        // new code has to be written here too.
        m.Step("Enter the proposal code on the remote, up on the landing", doneBy: proposes,
            ["The remote is on the landing table.", "Orange, yellow, pink, green, blue."]);

        // A second view is needed because the remote's own one sits under remote.Owner, which is
        // hidden as soon as a code takes effect.
        var outside = m.Root.Add(DroneView(m)).Hidden();
        proposes.Or(attacks).Or(explodes).Hide(remote.Owner).Show(outside).Forbid(handset).Start(new Truce())
            .Start(new ToggleHUD());
        proposes.Or(attacks).Move(drone, Pad.Up(1.9f).Position, 1.5f);
        explodes.Play(Sounds.Bang)
            .Reveal(m.Prop(Effects.Explosion(), Pad.Up(0.9f)), m.Prop(Effects.Smoke(Palette.Slate, 2), Pad)).Lose(2.5f);
        // The wait of 1.5 seconds is the time of the shared lift above. The drone then dives at
        // the drone camera, which stands at (0, 1.3, 3) from the pad, and stops 0.8 short of it.
        // That ends at 1.5 + 0.6 = 2.1 seconds, before the loss at 2.5.
        attacks.Play(Sounds.Horn).Has(gorvin, Gorvin_Enemy_States.Alert, Lines.GorvinAlert).Lose(2.5f)
            .After(1.5f).Move(drone, Pad.Offset(0, 1.3f, 2.2f).Position, 0.6f, Ease.InQuad);

        var payoff = m.Payoff(proposes.After(1.2f), from: Stage.Ahead(-2), at: Stage, Showered, Couple)
            .Says("yes", Lines.Song).Cut("peek", Shot.CloseUp.Moved(0, 0.1f, 0.3f)).Says("shriek", Lines.Fright)
            .Cut("jig", Couple)
            .Says("jig", Lines.Yuck);
        payoff.Begun.Hide(outside);
        payoff.Arrived.Move(drone, Stage.Offset(0, 2.6f, 0.1f).Position, 2.2f);
        // The drone rolls 150 degrees to tip its box, and the worms fall from 2.5, just below its
        // own 2.6. The 0.4 seconds before the splat match the hold after "tip" in Showered, so she
        // flinches as the worms land on her head.
        payoff.At("tip").Turn(drone, new Vector3(0, 200, 150), 0.4f).Play(Sounds.SlideDown)
            .Reveal(m.Prop(Downpour(), Stage.Up(2.5f))).After(0.4f).Play(Sounds.Splat)
            .Reveal(m.Worn(Props.Make(Wig), "Head"), m.Prop(Wrigglers, Stage.Offset(0.3f, 0, 0.4f)).Scaled(1.6f))
            .After(0.8f).Turn(drone, new Vector3(0, 200, 0), 0.4f);
        payoff.At("jig").Has(gorvin, Gorvin_Enemy_States.ScaredOfWorms, Lines.GorvinYell);
    }

    protected override SceneObject Emblem()
    {
        var stage = Drone(flying: false);
        stage.Put(Wrigglers, 0, 0.16f).Scaled(0.7f);
        return stage;
    }

    /// <summary>What the remote shows of the launch pad.</summary>
    static SceneObject DroneView(Layout m)
    {
        var view = new SceneObject("Drone view");
        // The camera hangs from the root, and the empty view object only switches it. The view can
        // thus be put under a screen without moving the camera.
        var eye = m.Root.AddChild("Drone camera", Pad.Offset(0, 1.3f, 3).Turned(180)).Hidden();
        eye.Add(new Camera { Order = 19, Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen) });
        // Tilts the camera down and keeps its other angles. At 12 degrees the line of sight drops
        // about 0.64 over the 3 to the pad, from 1.3 to 0.66, just above the pad's top.
        eye.LocalEuler = eye.LocalEuler with { X = 12 };
        return view.ShowsAlongside(eye);
    }
}
