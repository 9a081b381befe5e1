/*
 * Builds the Halloween scares and wires them to the triggers that set them off. Most follow one
 * pattern: a hidden object carries tweens and sounds that start when it is enabled, and a trigger
 * or a visibility event shows it. Haunt, Shy and RigWindow are called from elsewhere for a grave,
 * a headstone and the landing window, while Build makes the coffin, the crypt and the callers at
 * the neighbour's door. Where a component finds its object by name, tag or child index, those
 * values must stay in step with the object.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The things that move or make a noise when somebody comes by on Halloween night.</summary>
public static class Frights
{
    const float GhostBehind = 0.35f, PeekHeight = 1.45f, DuckDepth = 0.95f, DuckTime = 0.35f;
    const string RiggedWindow = "Trap_window";
    const float GhostFlight = 2.2f;
    /// <summary>
    /// BatTime is both the length of the bat's flight and the delay before it is disabled, so it
    /// vanishes just as it arrives.
    /// </summary>
    const float Linger = 2.5f, BatTime = 2.2f;

    static readonly Vector3 BatFlight = new(1.4f, 2.6f, 2.4f);

    static readonly Place Coffin = new(-8, 0, 27.3f);
    static readonly Place Crypt = new(-8.9f, 0, 30.7f, 90);

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Coffin.
    /// </summary>
    public static readonly Place InCoffin = Coffin.Offset(0, 0.75f, 0.22f);

    public static readonly SoundClip Moan = Speaker.Gorvin.Says(Mood.Wailing, "nooo ooo uuu");

    /// <summary>
    /// Goes round from the foot, widest at the shoulders at 1.4. The first point is not repeated at
    /// the end, so whoever draws the edges must close the loop.
    /// </summary>
    static readonly (float X, float Y)[] CoffinOutline =
        [(-0.3f, 0), (0.3f, 0), (0.48f, 1.4f), (0.28f, 2), (-0.28f, 2), (-0.48f, 1.4f)];

    /// <summary>
    /// The hinge edge is at x = 0 and the door extends to 0.64, so turning the object swings it
    /// like a door.
    /// </summary>
    static readonly Mesh CryptDoor = Shape.Mesh("Crypt door", s =>
    {
        s.Box(Slate.Lighter(0.1f), 0.64f, 1.7f, 0.06f, 0.02f).At(0.32f, 0, 0);
        s.Slab(Ink.Lighter(0.2f), 0.5f, 0.05f, 0.07f).At(0.34f, 0.3f, 0).Repeat(3, 0, 0.55f, 0);
        s.Torus(Steel, 0.06f, 0.012f, 10).Turn(90).At(0.55f, 0.85f, 0.045f);
    });

    /// <summary>
    /// Three knuckles in a row make the curled fingers, and three balls stacked upwards beside them
    /// make the raised one that wags.
    /// </summary>
    static readonly Mesh Bones = Shape.Mesh("Bony hand", s =>
    {
        s.Rod(White, 0.025f, (0.025f, 0, 0), (0.02f, 0.4f, 0)).MirrorX();
        s.Box(White, 0.17f, 0.15f, 0.06f, 0.025f).Up(0.4f);
        s.Ball(White, 0.03f, 6).At(-0.06f, 0.56f, 0.02f).Repeat(3, 0.042f, 0, 0);
        s.Ball(White, 0.026f, 6).Scale(1, 1.6f, 1).At(0.065f, 0.58f, 0).Repeat(3, 0, 0.07f, 0);
    });

    /// <summary>What comes up out of a grave, to say no.</summary>
    public static SceneObject WaggingHand()
    {
        // The growth is on the parent and the wagging on the child, so the two tweens work on
        // different objects. The swing is 28 degrees, a quarter of a second each way.
        var hand = new SceneObject("Wagging hand")
            .With(new AnimateScale { StartScale = new(0.1f), ScaleToAnimate = Vector3.One });
        hand.Put(Bones).Add(new RotateTween
        {
            shouldResetStartRotation = true,
            startRotation = new(0, 0, 14),
            endRotation = new(0, 0, -14),
            time = 0.25f,
            EaseType = Ease.InOutSine,
            loopType = Looping.PingPong,
        });
        return hand;
    }

    /// <summary>
    /// A hand sticks out of the mound for as long as the player stands near. Linger while it waves, and a bat is startled out
    /// of the grave.
    /// </summary>
    internal static void Haunt(SceneObject mound, string departed)
    {
        // The name has to be set before ObjFindName reads it below, and has to differ from grave
        // to grave for the search to find the right mound.
        mound.Name = $"Grave of {departed}";
        var hand = mound.Add(WaggingHand()).Hidden();
        // The sound plays on enable, so showing the hand is enough to start the moan again.
        hand.Add(new SoundSource { Clip = Moan, PlayOnEnable = true, Spatial = 1, Volume = 0.6f });
        var near = mound.AddChild("Near").Trigger(4, 2, 4).Add<PlayerEnterEvents>();
        near.OnTriggerEnterEvent.Show(hand);
        near.OnTriggerExitEvent.Hide(hand);

        // The tuple is evaluated from left to right, so the bat is already the last child when its
        // index is taken. Children may be added after it, but one put in or taken out ahead of it
        // would make the index point at something else.
        var (bat, batIndex) = (mound.AddChild("Startled bat").Hidden(), mound.Children.Count - 1);
        var wings = bat.Put(Spooks.Bat).Scaled(1.6f);
        wings.Get<Model>().CastsShadow = false;
        // The wings flap on a child of their own, so that the scaling doesn't touch the flight of
        // the parent.
        wings.Add(new ScaleTween { endScale = new(0.75f, 1.7f, 1.6f), time = 0.12f, loopType = Looping.PingPong });
        bat.Add(new MoveTween
        {
            shouldResetStartPos = true,
            StartPos = Space.Up * 0.2f,
            EndPos = BatFlight,
            time = BatTime,
            EaseType = Ease.OutSine,
            ignoreTimeScale = false,
        });
        bat.Add(new SoundSource { Clip = Sounds.Squeak, PlayOnEnable = true, Spatial = 1, FarDistance = 15 });
        bat.Add(new DisableMeWithDelay { delayBeforeDisable = BatTime });
        // This sits on the hand, so its wait begins when the hand is shown. It gets the mound by
        // name and the bat by child number, not by reference.
        hand.Add(new OnEnableObjectManipulation
        {
            time = Linger,
            ObjFindName = mound.Name,
            childNoToManipulate = batIndex,
            ObjToCompair = hand,
        });
    }

    /// <summary>
    /// A ghost peeks over a headstone, and ducks behind it with a giggle whenever anyone's view takes the spot in. Out of
    /// every view, it comes up again.
    /// </summary>
    internal static void Shy(SceneObject night, Place stone)
    {
        // The spot is 0.35 behind the stone and 1.45 up, just above the top of a headstone 1.3
        // high. Ducking by 0.95 brings the ghost down to 0.5, well hidden.
        var spot = night.AddChild("Shy ghost", stone.Ahead(-GhostBehind).Up(PeekHeight));
        // There are two ghosts in one place: this one bobs, and the other sinks and giggles on
        // being enabled. The events below hide one as they show the other, and since the ducking
        // one starts hidden, only one is seen at a time.
        var peeking = spot.Put(Spooks.Ghost, material: Materials.Glowing).Bobbing(0.06f, 1.3f);
        var ducking = spot.AddChild("Ducking").Hidden();
        ducking.Put(Spooks.Ghost, material: Materials.Glowing);
        ducking.Add(new MoveTween
        {
            shouldResetStartPos = true,
            EndPos = Space.Up * -DuckDepth,
            time = DuckTime,
            EaseType = Ease.InBack,
            ignoreTimeScale = false,
        });
        ducking.Add(new SoundSource { Clip = Lines.ChildGiggle, PlayOnEnable = true, Spatial = 1, FarDistance = 12 });
        var watched = spot.Add(new MeshVisibilityEvents());
        watched.onBecameVisibleEvent.Hide(peeking).Show(ducking);
        watched.onBecameInvisibleEvent.Hide(ducking).Show(peeking);
    }

    /// <summary>The landing's front window bursts open as she comes by, and a ghost flies out of it into the night.</summary>
    internal static void RigWindow(SceneObject plot, SceneObject night)
    {
        var window = Windows.LandingFront;
        // OpenWindow is handed only the fright, while the window itself is marked by this tag.
        plot.Below(window.Name).Tag = RiggedWindow;
        var fright = night.AddChild("Window fright", window.At.Up(window.Sill + 0.9f));
        var ghost = fright.AddChild("Ghost").Hidden();
        ghost.Put(Spooks.Ghost, material: Materials.Glowing).Get<Model>().CastsShadow = false;
        ghost.Add(new SoundSource { Clip = Moan, PlayOnEnable = true, Spatial = 1, FarDistance = 25 });
        // The animator starts disabled, or the ghost would fly as soon as the scene began. Its
        // tracks find the ghost by name and move it relative to the window: half way, at 1.1
        // seconds, it is 2.2 out, and by 2.2 seconds it is 5 out, 2.6 up and hidden again.
        fright.Add(new ClipAnimator
        {
            Enabled = false,
            Clips =
            [
                new MotionClip("Out of the window", GhostFlight,
                    Track.Show(ghost.Name, (0, true), (GhostFlight, false)),
                    Track.Move(ghost.Name, (0, Vector3.Zero), (GhostFlight * 0.5f, new(0.6f, 0.7f, 2.2f)),
                        (GhostFlight, new(-0.4f, 2.6f, 5))),
                    Track.Size(ghost.Name, (0, 0.3f), (GhostFlight * 0.4f, 1.3f), (GhostFlight, 0.6f))),
            ],
        });
        // The trigger is 2.8 back from the window, inside the house, and as wide as the landing,
        // so she can't pass round it.
        night.AddChild("On the landing", window.At.Ahead(-2.8f)).Trigger(Plan.Landing.Area.Width, 2, 3)
            .Add(new OpenWindow { Trap = fright });
    }

    internal static void Build(SceneObject night)
    {
        BuildCoffin(night);
        BuildCrypt(night);

        // Children who try the neighbour's bell, and run.
        var callers = night.AddChild("Trick or treat", Street.Centre.Beside(-9));
        callers.Add(new ArmyCinematic
        {
            wait1 = 30,
            reload = Noise(Sounds.DoorBell),
            wait2 = 1.5f,
            Laugh = Noise(Lines.ChildGiggle),
            wait3 = 0.8f,
            footsteps = Noise(Sounds.Running, running: true),
            wait4 = 3,
        });

        // The bell and the giggle are shown but silent until something plays them. The running
        // steps are the reverse: hidden, looping and played on enable, so showing the object
        // starts them and hiding it stops them.
        SoundSource Noise(SoundClip clip, bool running = false)
        {
            var source = callers.AddChild(clip.Name).Add(new SoundSource { Clip = clip, Spatial = 1, FarDistance = 35 });
            (source.Owner.Shown, source.PlayOnEnable, source.Loop) = (!running, running, running);
            return source;
        }
    }

    /// <summary>Behind the graves on the lawn: its doors swing open while she stands by them, and shut a while after.</summary>
    static void BuildCrypt(SceneObject night)
    {
        // The front is near z = 0 and the building extends behind it, so the doors, the notice and
        // the trigger can be placed from the doorway.
        var crypt = night.Fix("Crypt", Crypt, s =>
        {
            s.Box(Stone, 2.3f, 2.5f, 1.8f, 0.05f).At(0, 0, -0.92f);
            s.Box(Stone.Darker(0.12f), 2.5f, 0.14f, 2, 0.03f).At(0, 2.5f, -0.92f);
            s.Extrude(Slate, [(-1.3f, 0), (1.3f, 0), (0, 0.75f)], 2).At(0, 2.64f, -0.92f);
            s.Box(Stone.Lighter(0.2f), 1.7f, 0.14f, 0.45f, 0.03f).At(0, 0, 0.2f);
            s.Extrude(Ink, Outline.Arch(1.32f, 1.85f), 0.02f).At(0, 0.14f, 0.005f);
            s.Box(Stone.Lighter(0.15f), 0.2f, 2.36f, 0.12f).At(0.78f, 0.14f, 0.02f).MirrorX();
            s.Box(Stone, 0.11f, 0.6f, 0.11f).At(0, 3.35f, -0.92f);
            s.Box(Stone, 0.4f, 0.1f, 0.11f).At(0, 3.67f, -0.92f);
        }).Barrier(2.3f, 2.5f, 1.8f, z: -0.92f);
        crypt.Hang(Pictures.Notice("R.I.P.\nDETENTION", Stone.Lighter(0.55f), Ink), new Place(0, 0, 0.03f), 0.75f, 2.22f, Slate);
        // One mesh serves for both leaves. The left one runs from -0.65 to -0.01, and the right
        // one is turned about to run from 0.65 back to 0.01, which leaves a gap of 0.02 between
        // them.
        SceneObject Leaf(float hinge) =>
            crypt.Put(CryptDoor, hinge, 0.14f, 0.04f, yaw: hinge > 0 ? 180 : 0).Solid(0.64f, 1.7f, 0.07f, -MathF.Sign(hinge) * 0.32f);
        crypt.AddChild("Before the crypt", Space.Forward * 3.6f).Trigger(4.6f, 2, 6.4f)
            .Add(new DoorController { LeftDoor = Leaf(-0.65f), RightDoor = Leaf(0.65f) });
    }

    static void BuildCoffin(SceneObject night)
    {
        night.Fix("Coffin", Coffin, s =>
        {
            s.Extrude(Walnut, CoffinOutline, 0.1f, 0.02f).At(0, 0, -0.1f);
            s.Extrude(Red.Darker(0.3f), CoffinOutline, 0.02f).Scale(0.9f, 0.96f, 1).At(0, 0.04f, -0.04f);
            // Pairs each point with the next, and the last with the first, to give all six edges.
            // Four copies 0.12 apart build up the sides of the box.
            foreach (var (from, to) in CoffinOutline.Zip([.. CoffinOutline[1..], CoffinOutline[0]]))
                s.Rod(Walnut, 0.035f, (from.X, from.Y, 0), (to.X, to.Y, 0)).Scale(1, 1, 2).Repeat(4, 0, 0, 0.12f);
            s.Ball(White, 0.16f, 10).At(0, 1.62f, 0.1f);
            s.Box(White, 0.17f, 0.12f, 0.16f).At(0, 1.42f, 0.13f);
            s.Ball(Ink, 0.045f, 6).At(0.06f, 1.63f, 0.225f).MirrorX();
            s.Rod(White, 0.025f, (0, 0.75f, 0.02f), (0, 1.45f, 0.02f));
            s.Torus(White, 0.15f, 0.02f, 10).Scale(1.2f, 1, 0.6f).At(0, 1.12f, 0.06f).Repeat(3, 0, 0.09f, 0);
            s.Tube(White, 0.025f, [(0, 0.75f, 0.02f), (0.12f, 0.68f, 0.02f), (0.1f, 0.08f, 0.02f), (0.12f, 0.06f, 0.2f)])
                .MirrorX();
        }).Barrier(0.9f, 2, 0.2f, z: -0.1f);
        // The shape is moved 0.48 right within the mesh and the object 0.48 left, so the lid still
        // covers the coffin but turns about its left edge. It is at 0.46, just in front of the
        // sides, which end at about 0.43.
        night.Put(Shape.Mesh("Coffin lid", s => s.Group(lid =>
        {
            lid.Extrude(Wood, CoffinOutline, 0.06f, 0.015f);
            lid.Add(Spooks.Bat).At(0, 1.35f, 0.04f);
        }).At(0.48f, 0, 0)), Coffin.Offset(-0.48f, 0, 0.46f)).Named("LockerDoor");
        // The LockerDoor component is given no reference to the lid, which carries the same name
        // instead.
        night.AddChild("Before the coffin", Coffin.Ahead(1.2f)).Trigger(2.6f, 2, 2.4f).Add<LockerDoor>();
    }
}
