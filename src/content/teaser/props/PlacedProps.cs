/*
 * Each TeaserProp here pairs a small icon model and a choosing sound with a callback that
 * furnishes the prop. The callbacks share three helpers: Set stands a part at a place in the room,
 * Serve does so on the table with a puff of smoke, and Work fills in and adds the action that runs
 * the prop. Timings are mostly read from the matching PlacedActs entry, so that props and her
 * acting stay in step when an act is retimed. Animation tracks find their parts by name, so a
 * part's name and its track must agree.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The props that go to work as soon as they are chosen.</summary>
static class PlacedProps
{
    static readonly Place Table = Classroom.Table;
    static readonly Place Face = Classroom.Teacher.Offset(0, 1.58f, 0.2f);
    static readonly Material Frost = new("Frost") { Colour = Colour.Hex("#A8DAFF"), Gloss = 0.85f, Glow = 0.3f };

    /// <summary>
    /// The tone lasts 2 seconds, as long as the "Clear!" clip that moves the paddles.
    /// </summary>
    static readonly SoundClip Charging = Synth.Clip("Charging", 2.1f, s => s.Tone(0, 2, 200, 2400, 0.6f, 0.5f, 0.02f, 14), 0.4f);
    static readonly SoundClip Skitter =
        Synth.Clip("Skitter", 3, s => s.Sprinkle(0, 2.8f, 150, t => s.Noise(t, 0.012f, 5200, 3800)), 0.35f);

    /// <summary>
    /// The length is 64 steps of 0.17 seconds. Melody and bass have four bars of eight steps played
    /// twice, and the beat four steps played 16 times, so all three parts end together and the loop
    /// joins cleanly.
    /// </summary>
    static readonly SoundClip CanCan = Synth.Clip("Knees-up", 64 * 0.17f, s => s
        .Play(Instrument.Brass,
        "G4 G4 B4 G4 D5 . B4 . | C5 E5 C5 A4 F#4 . D4 . | G4 B4 D5 G5 E5 C5 A4 C5 | B4 G4 A4 F#4 G4 . G5 .", 0.17f, times: 2)
        .Play(Instrument.Bass, "G2 . D3 . G2 . D3 . | A2 . D3 . D2 . D3 . | G2 . D3 . C2 . E3 . | D2 . D3 . G2 . G2 .", 0.17f,
        times: 2)
        .Beat("k h s h", 0.17f, 0.7f, times: 16), loops: true);

    public static readonly TeaserProp Bomb = new("Burger bomb", s => s.Add(Gadgets.Burger), Sounds.DoorBell, prop =>
    {
        prop.Set(Props.Make(Gadgets.Cloche), Table);
        prop.Serve(Gadgets.Dish);
        prop.Work(new BombAction(), Sounds.Fuse, TeaserLines.Treat, PlacedActs.Bomb.Length);
    });

    public static readonly TeaserProp Shocker = new("Shock machine", s => s.Add(Gadgets.Shocker), Sounds.Switch, prop =>
    {
        // Paddle does more than return a track: it also adds the paddle to the prop.
        Track[] moves = [Paddle("Right paddle", 1), Paddle("Left paddle", -1)];
        prop.Serve(Gadgets.Shocker);
        prop.Add(new ClipAnimator { Clips = [new MotionClip("Clear!", 2, moves)] });
        var shock = prop.Work(new DefibrillatorAction { takeAShotNerd = Lines.Huh }, Charging, TeaserLines.Buzzing, 0);
        // The 2 seconds of paddle movement come first, then her act up to its "Off" mark.
        shock.destroyTimeForBodyHit = 2 + PlacedActs.Shock.TimeOf("Off");

        Track Paddle(string name, int side)
        {
            var paddle = prop.Set(Props.Make(Gadgets.Paddle).Named(name), Classroom.Teacher.Offset(side * 0.2f, 1.13f, 0.16f)
                .Turned(side * 35));
            // The resting place on her chest is read after Set has placed the paddle. The near
            // point is 0.7 closer to the player and 0.1 further in.
            var (on, near) = (paddle.LocalPosition, paddle.LocalPosition + new Vector3(-side * 0.1f, 0, -0.7f));
            // The two sides end up 0.06 either way of the mirrored hand position, which leaves
            // 0.12 between the paddles.
            var rubbing = near with { X = -TeaserScene.Hand.X - side * 0.06f };
            // Multiplying by side makes the paddles rub in opposite directions: at 0.75 seconds
            // the right one is up and the left one down, and they swap at 1 and 1.25. They reach
            // her at 2.
            return Track.Move(name, (0, near + Space.Down), (0.5f, rubbing), (0.75f, rubbing + Space.Up * side * 0.06f),
                (1, rubbing - Space.Up * side * 0.06f), (1.25f, rubbing + Space.Up * side * 0.06f), (1.75f, near), (2, on));
        }
    });

    public static readonly TeaserProp Cockroaches = new("Cockroaches", s => s.Add(Vermin.Roach).Turn(-55, 205), Skitter, prop =>
    {
        prop.Set(Props.Make(Gadgets.JarLid), Table);
        prop.Serve(Gadgets.Jar);
        prop.Work(new CockroachAction { thatsNasty = Lines.Fright }, Skitter, Lines.Yuck, PlacedActs.Cockroaches.Length);
    });

    public static readonly TeaserProp IceBucket = new("Ice bucket", s => s.Add(Gadgets.Bucket), Sounds.Shaker, prop =>
    {
        // The bucket tips about the prop's x axis, so the prop is turned to pour across the view.
        prop.LocalEuler = Space.Up * 90;
        // Set gives a world position and rotation, so the prop's own turn must be made before
        // parts are placed; turning it later would swing them all round.
        var bucket = prop.Set(Props.Make(Gadgets.Bucket, Materials.Shiny), new Place(-0.45f, 2.08f, 0.45f, 90));
        var stream = Mess.Tuned(Effects.Spray(Palette.Water, 1),
            p => (p.Size, p.Rate, p.Gravity, p.Life) = (0.09f, 170, 7, 0.8f));
        // Tuned changes the stream in place, so its result can be dropped here. The water runs
        // once, for 1.3 seconds.
        Mess.Tuned(stream, p => (p.Loop, p.Duration, p.Palette) = (false, 1.3f, [Palette.Water, Palette.Sky, Palette.White]));
        // She freezes solid: a double of her in a block of ice takes her place until the block bursts.
        var (frozen, thawed) = (PlacedActs.Ice.TimeOf(PlacedActs.Frozen), PlacedActs.Ice.TimeOf(PlacedActs.Thawed));
        // Both the block and the burst start hidden and are switched by the clip below, at times
        // read from marks in her act.
        var block = prop.Set(FrozenDouble(), Classroom.Teacher).Hidden();
        var burst = prop.Set(Burst(), Classroom.Teacher).Hidden();
        // The keys at -1 lie before the clip starts, so block and burst are hidden from time 0 on.
        // The clip runs one second past the thaw to leave the burst time to show, and the empty
        // bucket shrinks away between 1.9 and 2.2.
        prop.Add(new ClipAnimator
        {
            Clips = [new MotionClip("Away", thawed + 1, Track.Size(bucket.Name, (1.9f, 1f), (2.2f, 0.01f)),
                Track.Show(block.Name, (-1, false), (frozen, true), (thawed, false)),
                Track.Show(burst.Name, (-1, false), (thawed, true)))],
        });
        prop.Work(new IceBucketAction
        {
            WaterParticle = prop.Set(stream, new Place(-0.3f, 2.02f, 0.4f, 90)).Hidden(),
            WaterSplatter = prop.Set(Effects.Splash(0.5f), Face.Up(0.2f)).Hidden(),
        }, Sounds.Splash, TeaserLines.Chills, PlacedActs.Ice.Length);
    });

    public static readonly TeaserProp BoomBox = new("Boom box", s => s.Add(Gadgets.BoomBox), Sounds.Latch, prop =>
    {
        var box = prop.Serve(Gadgets.BoomBox);
        box.Add(Mess.Tuned(Effects.Notes(), p => (p.Rate, p.Size) = (4, 0.13f))).At(0, 0.35f, 0);
        // The first and last sizes are both 1.15, so the beat loops without a jump.
        var beat = new MotionClip("Beat", 0.42f,
            Track.Size(box.Name, (0, 1.15f), (0.2f, 0.97f), (0.42f, 1.15f)))
        { Loops = true };
        prop.Add(new ClipAnimator { Clips = [beat] });
        // At 90 degrees a second the ball takes four seconds to go round.
        prop.Set(Props.Make(Gadgets.MirrorBall, Materials.Glowing), new Place(-0.8f, 2.05f, 0.6f))
            .With(new Rotate { rotateAngle = Space.Up, speed = 90 }).Add(Effects.Twinkle(1.2f));
        prop.Set(Mess.Tuned(Effects.Confetti(0.8f), p => (p.Loop, p.Duration) = (true, 3)),
            Classroom.Teacher.Offset(0, 1.2f, -0.3f));
        // Work returns the action, whose sound source is then set to loop so the music carries on.
        prop.Work(new BoomBoxAction { DanceMusics = [Tunes.Disco, CanCan] }, Tunes.Disco, Lines.Song, 0).hitSource.Loop = true;
    });

    public static readonly TeaserProp Rats = new("Rats", s => s.Add(Vermin.Rat).Turn(0, 65), Sounds.Squeak, prop =>
    {
        prop.Serve(Gadgets.Cheese);
        prop.Set(Vermin.Chase(), Classroom.Teacher.Ahead(-0.2f));
        prop.Work(new RatsAction(), Sounds.Squeak, Lines.Huh, PlacedActs.Rats.Length);
    });

    public static readonly TeaserProp FacePaint = new("Face paint", s =>
    {
        s.Add(Gadgets.Paints);
        s.Add(Gadgets.Brush).Turn(0, 0, 125).At(0.14f, 0.2f, 0.06f);
    }, Sounds.Magic, prop =>
    {
        var brush = prop.Set(Props.Make(Gadgets.Brush), Face);
        brush.LocalEuler = new Vector3(-35, 0, -120);
        brush.Add(Mess.Tuned(Effects.Sweat(), p => (p.Rate, p.Palette) = (30, [Palette.Red, Palette.Blue, Palette.Butter])));
        // 21 dabs at 0.2 second steps fill the 4 second clip, flicking 0.12 to either side while
        // climbing from -0.08 to 0.16. The query is lazy and reads the brush's position only when
        // the track is made, so the brush must not be moved in between.
        var dabs = Enumerable.Range(0, 21).Select(i =>
            (i * 0.2f, brush.LocalPosition + new Vector3(i % 2 * 0.24f - 0.12f, i * 0.012f - 0.08f, -0.08f)));
        var painter = prop.Add(new PaintTexturesOnFace { PaintTextures = [.. new[] { 0.15f, 0.3f, 0.45f }.Select(Greasepaint)] });
        // Each cue names a method of the painter, so the coats go on at 1, 2.2 and 3.4 seconds,
        // all within the clip.
        Cue[] coats =
        [
            new(1, nameof(painter.EnableFirstFaceTexture)), new(2.2f, nameof(painter.EnableSecondFaceTexture)),
            new(3.4f, nameof(painter.EnableThirdFaceTexture)),
        ];
        prop.Add(new ClipAnimator { Clips = [new MotionClip("Painting", 4, Track.Move(brush.Name, [.. dabs])) { Cues = coats }] });
        prop.Serve(Gadgets.Paints);
        // The body time of 4 set below equals the painting clip's length, so change the two
        // together.
        var paint = prop.Work(new FacePaintAction(), Sounds.Spray, Lines.Pleased, PlacedActs.Clown.Length);
        (paint.destroyTimeForBodyHit, paint.propHitOnFaceDialogue) = (4, [Lines.Song]);
    });

    public static readonly TeaserProp PunchBox = new("Punch box", s =>
    {
        s.Add(Gadgets.Box);
        s.Add(Gadgets.Glove).Turn(-80, 90).Scale(1, 0.85f, 1);
    }, Sounds.Reward, prop =>
    {
        // The puff is at 1.58 - 0.6 = 0.98, well below her face. Nothing is served on the table
        // here.
        prop.Set(Effects.Puff(Palette.Pink, 0.6f), Face.Up(-0.6f));
        prop.Work(new PunchBoxAction(), Sounds.Boing, TeaserLines.Treat, PlacedActs.Present.Length);
    });

    public static readonly TeaserProp Beehive = new("Beehive", s => s.Add(Gadgets.Hive), Sounds.Horn, prop =>
    {
        var crate = prop.Serve(Gadgets.Crate);
        crate.Add(Effects.Bees()).At(0, 0.4f, 0);
        // The flaps are hinged on the crate's top edges, 0.17 either way being half its width. The
        // left one rests at a yaw of 180, and its angle keeps that 180 so that the same -130
        // swings it the mirrored way.
        var bees = new HoneyBeeAction
        {
            RightHand = crate.Put(Gadgets.Flap, 0.17f, 0.26f),
            LeftHand = crate.Put(Gadgets.Flap, -0.17f, 0.26f, yaw: 180),
            rightHandAngle = new Vector3(0, 0, -130),
            leftHandAngle = new Vector3(0, 180, -130),
        };
        prop.Work(bees, Sounds.Bees, Lines.Pleased, 2.5f + PlacedActs.Bees.Length).propHitOnFaceDialogue = [TeaserLines.Treat];
    });

    public static readonly TeaserProp Chair = new("Swivel chair", s => s.Add(Gadgets.Chair), Sounds.Whoosh, prop =>
    {
        var chair = new RevolvingChairAction
        {
            chairSpinTutorial = prop.Add(TeaserLessons.SpinHint()),
            ScreamSound = Lines.Scream,
            sleepOnRevolvingChair = Lines.Snore,
            screamOnRotatingChair = TeaserLines.Whirling,
            headSpinningAfterChairSpin = TeaserLines.Woozy,
            sitToStandOnRotatingChair = TeaserLines.Threats[0],
        };
        // There is no face time here, and the body time is a fixed second.
        prop.Work(chair, Sounds.Scrape, Lines.Pleased, 0).destroyTimeForBodyHit = 1;
    });

    /// <summary>A still, ice-blue Vexa in a block of ice, who stands in for her while it is shown.</summary>
    static SceneObject FrozenDouble()
    {
        var statue = VexaFigure.Person.Posed(PlacedActs.Huddled).Named("Frozen Vexa");
        // A blinking eye would give the statue away.
        statue.Get<Blinker>().Enabled = false;
        statue.Below(nameof(BodyBone.Head)).Add(Props.Make(Stains.Icicles));
        // This recolours whatever is under the statue so far, icicles included. The ice block is
        // added afterwards, outside the statue, and so keeps its own material.
        foreach (var model in statue.AllBelow<Model>()) model.Material = Frost;
        var block = new SceneObject("Frozen solid").With(new VexaLipSyncManipulation())
            .With(new SoundSource { Clip = Sounds.Crack, PlayOnEnable = true });
        block.Add(statue);
        block.Add(Props.Make(Stains.IceBlock, Mess.Ice));
        block.Add(Effects.Twinkle(1.2f)).At(0, 1.2f, 0.3f);
        return block;
    }

    /// <summary>The block bursting, and her back in its place.</summary>
    static SceneObject Burst()
    {
        // The sound plays on enabling, so showing the burst is enough to set it off; the frozen
        // block's crack works the same way.
        var burst = new SceneObject("Ice bursts").With(new SoundSource { Clip = Sounds.Smash, PlayOnEnable = true });
        burst.Add(Effects.Splash(0.9f)).At(0, 0.9f, 0.2f);
        burst.Add(Effects.Puff(Palette.Sky.Lighter(0.5f), 1.2f)).At(0, 1, 0.1f);
        return burst;
    }

    public static SceneObject LitBurger()
    {
        var burger = Props.Make(Gadgets.Burger);
        // The sparks sit on the end of the burger's fuse.
        burger.Add(Effects.Sparks(0.5f)).At(0.04f, 0.24f, 0);
        return burger;
    }

    static Material Greasepaint(float glow) => new("Greasepaint") { Colour = Colour.Hex("#E8F4FF"), Glow = glow };

    extension(SceneObject prop)
    {
        /// <summary>Adds a part that will stand at a place in the room.</summary>
        SceneObject Set(SceneObject part, Place place)
        {
            // The part is added first and placed second, so the place holds in the room whatever
            // the prop's own position or turn.
            prop.Add(part);
            (part.Position, part.Rotation) = (place.Position, place.Rotation);
            return part;
        }

        /// <summary>Makes something appear on the table in a puff of smoke.</summary>
        SceneObject Serve(Mesh mesh)
        {
            // The puff is a child of the thing, so it goes wherever the thing is put.
            var thing = prop.Set(Props.Make(mesh), Table);
            thing.Add(Effects.Puff(Palette.White, 0.5f)).At(0, 0.15f, 0);
            return thing;
        }

        // Fills in the action's fields before adding it to the prop. The line is used for a hit on
        // the body, but the seconds are the time for a hit on the face; callers set the body time
        // or a face line on the returned action when they need one.
        T Work<T>(T action, SoundClip sound, SoundClip line, float seconds) where T : PlacedProp
        {
            action.hitSource = prop.Add(new SoundSource { Clip = sound });
            (action.propHitOnBodyDialogue, action.destroyTimeForFaceHit) = ([line], seconds);
            return prop.Add(action);
        }
    }
}
