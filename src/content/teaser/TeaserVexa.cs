/*
 * Puts together the Vexa that the player teases. Build makes a root with her voice, adds the
 * animated figure under it, hides the marks from Mess on her, wires up the events her clips call,
 * and sets hit zones around her. MakeGraph extends the layer of clips with the states and triggers
 * of the chair and of the paper ball. AddEvents finds or creates the objects that the cues switch
 * on and off and stores them in one TeaserAnimationEvents on the figure.
 */
using static Hexbury.Core.Constant.TAG;

namespace Hexbury.Content.Teasing;

/// <summary>Vexa as a target: her graph, her hit zones and all that her clips' cues show.</summary>
static class TeaserVexa
{
    /// <summary>
    /// Made at the first Build and then reused, so later figures share one graph.
    /// </summary>
    static readonly Lazy<MotionGraph> Graph = new(MakeGraph);

    public static SceneObject Build()
    {
        var vexa = new SceneObject("Neighbor");
        // Her voice has its own source on the root; the sound effects in AddEvents use another on
        // the figure, so the lips follow the voice alone.
        vexa.Add(new LipSync { Source = vexa.Add<SoundSource>() });
        var figure = vexa.Add(VexaFigure.Build(Graph.Value));
        Mess.AddTo(figure);
        AddEvents(figure);

        // The zones stand still while she reels, so that a run of clicks on one spot all count.
        AddZone(vexa, FACE, new(0, 1.6f, 0), new BoxVolume { Size = new(0.36f, 0.74f, 0.3f), Centre = Space.Up * 0.14f });
        // The zones stack without overlap: legs from 0 to 0.69, body from 0.69 to 1.37, face from
        // 1.37 to 2.11. Resize one and its neighbour has to follow.
        AddZone(vexa, BODY, new(0, 1.03f, 0), new BoxVolume { Size = new(0.52f, 0.68f, 0.26f) });
        // Side 1 pairs the right leg with the left slap, and side -1 the other way round. Her legs
        // take 0 to 0.24 to each side of the middle.
        foreach (var (side, leg, slap) in new[] { (1, RIGHTLEG, LEFTSLAP), (-1, LEFTLEG, RIGHTSLAP) })
        {
            AddZone(vexa, leg, new(side * 0.12f, 0.345f, 0.03f), new BoxVolume { Size = new(0.24f, 0.69f, 0.3f) });
            // A thin trigger plate, 4 wide and 3 high, that starts at her middle line and reaches
            // outward. It stands 0.4 behind her centre.
            AddZone(vexa, slap, new(side * 2, 1.5f, -0.4f), new BoxVolume { Size = new(4, 3, 0.1f), IsTrigger = true });
        }
        return vexa;
    }

    static void AddZone(SceneObject vexa, string tag, Vector3 at, Collider volume) =>
        vexa.AddChild(tag + " zone", at).With(volume).Tag = tag;

    static MotionGraph MakeGraph()
    {
        // The eight ways lead to six different acts, as Dizzy and Rising are each reached twice. A
        // spin has no direct way to Rising; it has to pass through Dizzy.
        var (layer, napping) = (Repertoire.Layer<TeaserModeAnimations>(VexaFigure.Person, "State"), ChairActs.Napping);
        (Act From, string Trigger, Act To)[] ways =
        [
            (napping, "RotateRight", ChairActs.SpinningRight), (napping, "RotateLeft", ChairActs.SpinningLeft),
            (ChairActs.SpinningRight, "Dizzy", ChairActs.Dizzy), (ChairActs.SpinningLeft, "Dizzy", ChairActs.Dizzy),
            (napping, "Stand", ChairActs.Rising), (ChairActs.Dizzy, "Stand", ChairActs.Rising),
            (ThrownActs.PlaneOnFace, PaperBallAction.Trigger, ThrownActs.BallOnFace),
            (ThrownActs.PlaneOnBody, PaperBallAction.Trigger, ThrownActs.BallOnBody),
        ];
        // Adds only the target acts as states, so an act that is only a From, such as napping,
        // must already be in the layer. Transitions is set outright and replaces whatever the
        // layer held. Distinct keeps Dizzy and Rising from being added twice.
        return new MotionGraph("Teased Vexa", layer with
        {
            States = [.. layer.States, .. ways.Select(way => way.To).Distinct().Select(VexaFigure.Person.State)],
            Transitions = [.. ways.Select(way => new Transition(way.From.Name, way.To.Name, When.Fired(way.Trigger)))],
        });
    }

    static void AddEvents(SceneObject figure)
    {
        var (head, right, left) = (figure.Below(nameof(BodyBone.Head)), figure.Below("RightGrip"), figure.Below("LeftGrip"));
        var (face, body) = (head.Child("Face").Get<Model>(), figure.Child("Body").Get<Model>());
        face.Owner.Tag = PaintTexturesOnFace.FaceTag;
        // Coats and tags are paired by position, and Zip stops at the shorter list, so a coat
        // without a tag gets no model. The models start disabled.
        foreach (var (coat, tag) in Stains.ClownCoats.Zip(PaintTexturesOnFace.CoatTags))
            head.AddChild(coat.Name).With(new Model { Mesh = coat, Material = Materials.Shiny, Enabled = false }).Tag = tag;

        // The seat lies behind her by the distance the sitting pose uses, and the chair rolls in
        // to it from 3 units to the side.
        var seat = new Vector3(0, 0, -Stance.SeatBehind);
        var rolling = new MoveTween { StartPos = seat + Space.Right * 3, EndPos = seat, time = 1.2f, EaseType = Ease.OutBack };
        (rolling.shouldResetStartPos, rolling.ignoreTimeScale) = (true, false);
        // These are points on the whole figure, which Wear shares out: the first two go to the
        // chest, the third to the spine and the last to the pelvis. The points in onFace are
        // already relative to the head.
        Vector3[] onBody = [new(0.06f, 1.17f, 0.125f), new(-0.06f, 1.17f, 0.125f), new(0, 1, 0.1f), new(0, 0.86f, 0.14f)];
        Vector3[] onFace = [new(0, 0.22f, 0.125f), new(0.066f, 0.135f, 0.16f), new(-0.066f, 0.135f, 0.16f),
            new(0, 0.065f, 0.255f)];

        // Her free hand goes to a rat that runs up on to her shoulder; the rat's clip switches the pull on and off.
        var rat = figure.Wear(new(0.2f, 1.31f, 0), Props.Make(Vermin.Rat).At(0, 0, 0, -35));
        figure.Add(new CharacterIK { Hand_Target_L = rat });

        // Effects start hidden, either through Wear's default or through Hidden, while the body
        // berries are passed as shown. The normal materials are read from the models here, so this
        // must run before a clip changes them. There are two chairs: one on the figure that rolls
        // in, and one on the pelvis that turns with her.
        figure.Add(new TeaserAnimationEvents
        {
            teacherAnimator = figure.Get<StateAnimator>(),
            audioSource = figure.Add<SoundSource>(),
            BombAudioClip = Sounds.Bang,
            CurrentAudioClip = Sounds.Zap,
            VomittingAudioClip = Lines.Burp,
            EatingAudioClip = Sounds.Munch,
            fallingSoundEffect = Sounds.SlideDown,
            StarsSound = Sounds.Dizzy,
            hangYouByTail = TeaserLines.Threats[1],
            BoxOpenSound = Sounds.Rustle,
            PunchSound = Sounds.Boing,
            LaughSound = Lines.Cackle,
            StompSound = Sounds.Land,
            DisgustingSound = Lines.Yuck,
            eggsOnBody = [.. onBody.Select(at => figure.Wear(at, Stains.Egg()))],
            cakesOnBody = [.. onBody.Select(at => figure.Wear(at, Stains.Cream()))],
            berrysOnBody = [.. onBody.Select(at => figure.Wear(at, Stains.Berries(1.5f), shown: true))],
            berrysOnFace = [.. onFace.Select(at => head.Add(Stains.Berries(1)).At(new Place(at)))],
            brokenEggOnFace = head.Add(Stains.EggOnFace().Hidden()),
            Cake = head.Child(VexaLooks.CakeOnFace),
            materialForCakeFace = head.Child(VexaLooks.CakeOnFace).Add<FaceOverlay>(),
            Burger = right.Add(PlacedProps.LitBurger().At(-0.07f, 0.01f, 0.02f).Hidden()),
            Cockroaches = figure.Add(Vermin.Swarm().Hidden()),
            puke = head.Add(Mess.Sick().At(0, -0.01f, 0.15f).Hidden()),
            Stars = head.Add(Effects.Stars().At(0, 0.3f, 0).Hidden()),
            StarsAfterFalling = head.Add(Effects.Stars().At(0, 0.36f, 0).Scaled(0.75f).Hidden()),
            BombEffect = figure.Add(Effects.Explosion(0.9f).At(0, 1.45f, 0.35f).Hidden()),
            defibrillatorEffectOnBody = figure.Wear(new(0, 1.15f, 0.2f), Effects.Sparks()),
            electricEffectOnBody = figure.Wear(new(0, 1.1f, 0.1f), Effects.Electricity()),
            RatOnShoulder = rat,
            PunchEffect = head.Add(Mess.Pow(1.5f).At(0, 0, 0.25f).Hidden()),
            HoneyBees = head.Add(Mess.Bees().Hidden()),
            steamFromMouth = head.Add(Effects.Smoke(Colour.White, 0.4f).At(0, 0, 0.2f).Hidden()),
            chair = figure.Put(Gadgets.Chair).With(rolling).Hidden(),
            chairForRotation = figure.Below(nameof(BodyBone.Pelvis)).Put(Gadgets.Chair, y: -0.55f).Hidden(),
            MirrorObject = HeldThings.Mirror,
            GiftBoxObject = HeldThings.Present,
            HoneyBeeObject = HeldThings.Hive,
            RightHandObject = HeldThings.Swatter,
            LeftHandObject = HeldThings.Ruler,
            BeeHiveParent = right,
            GiftBoxParent = right,
            LeftHand = left,
            BoxCoverTransformInLeftHand = left,
            face = face,
            Body = body,
            FaceNormalMaterial = face.Material,
            BodyNormalMaterial = body.Material,
            FaceBombMaterial = VexaLooks.Soot,
            BodyBombMaterial = VexaLooks.Soot,
        });
    }
}
