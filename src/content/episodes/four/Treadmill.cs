/*
 * Builds the mission in which the player opens the treadmill's motor and fits the wire that its
 * manual warns against. The spot on the motor takes the screwdriver first and then one wire: the
 * right one leads to the payoff, another to Vexa finding out. During the payoff the marks of
 * Sprinting drive the belt, the hum, the dial and the speed of time. The wires, their order and
 * the index Turbo are shared with the manual's page.
 */
using static Hexbury.Content.Episodes.TreadmillProps;

namespace Hexbury.Content.Episodes;

/// <summary>The treadmill rewired for its top speed, which the manual warns against.</summary>
public sealed class Treadmill() : Mission(4, 2, "Personal Best",
    "Vexa calls a gentle stroll a workout. Read the treadmill's manual and wire it for something brisker.")
{
    /// <summary>
    /// Index of the instruction that Build adds by hand after three calls to Step, which take 0 to
    /// 2. Adding or removing a step before it means changing this number.
    /// </summary>
    const int PlugStep = 3;
    const float IdleHum = 0.5f;

    static readonly Place Belt = Gym.Treadmill;
    /// <summary>
    /// Turned by -90 so that Ahead points out from the treadmill's side. Motor, cover, dial and
    /// sparks are all placed from it.
    /// </summary>
    static readonly Place Hatch = Belt.Offset(-0.56f, 0.3f, 0.6f).Turned(-90);

    protected override void Build(Layout m)
    {
        var sideOn = new Shot(new(-3, 1.45f, 0.9f), new(0, 1.1f, 0), 48);
        var opening = m.Opening(Belt, Strolling, sideOn, "Three whole minutes at snail speed. What an athlete!")
            .Says("proud", Lines.Pleased);
        var rolling = m.Prop(Tread, Belt, Rubber).Add(new Animate_HX_Fireworks { materialForAnimating = Rubber });
        // The belt stops at her boast and is started again when she arrives for the payoff.
        opening.At("proud").Call(rolling, nameof(rolling.Enabled), false);
        m.Routine(TaskName.Drinking, TaskName.SitAndReadBook1, TaskName.HappyToWatchTv, TaskName.DoExercise1);
        m.Treasure(stars: [Gym.Locker, Cellar.Crate, Hall.Table], can: Gym.Table);

        var read = m.Consulted(m.Prop(Manual, Study.Desk), "Treadmill manual", new Vector3(0.4f, 0.2f, 0.45f),
            TreadmillManual.AddTo(m));
        var screwdriver = m.Item(Toolbox.Screwdriver, Garage.Workbench);
        // The wires become children of this object, so that the randomizer can mix up their
        // places. The array keeps its order, and wires[Turbo] stays the right one wherever it
        // lies.
        var reels = m.Root.AddChild("Wires").With(new PositionRandomizer());
        // Sets them at -0.45, 0 and 0.45 along the bench.
        var wires = Wires.Select((wire, i) => m.Item(wire, Cellar.Workbench.Beside(i * 0.45f - 0.45f))).ToArray();
        foreach (var wire in wires) reels.Add(wire.Object);

        m.Prop(Motor, Hatch);
        var dial = m.Prop(Speedometer(), Hatch.Up(0.44f)).Get<TestDial>();
        var cover = m.Prop(Cover, Hatch.Ahead(0.09f)).Solid(0.4f, 0.34f, 0.02f).OnLayer(GameLayers.LooseItems);
        var motor = m.Spot("Treadmill motor", Hatch.Ahead(0.05f), new Vector3(0.55f, 0.6f, 0.3f));
        // The fixed cover is swapped for a copy with a body, which starts 0.03 further out, clear
        // of the motor.
        var opened = motor.Takes(screwdriver).Swap(cover, Falling(m));
        // Closing the motor makes the first wire final, so success and failure can't both happen.
        var turbo = motor.Takes(wires[Turbo], after: opened).Reveal(m.Prop(Plugged(Turbo), Hatch)).Close(motor);
        // Gives each of the other wires the same handling and joins them into one moment,
        // whichever is fitted. Aggregate has no starting value here, so there must be at least one
        // wire besides Turbo.
        var harmless = wires.Index().Where(wire => wire.Index != Turbo)
            .Select(wire => motor.Mistakes(wire.Item, after: opened).Reveal(m.Prop(Plugged(wire.Index), Hatch))
                .Close(motor))
            .Aggregate((one, other) => one.Or(other));
        turbo.Play(Sounds.Zap).Reveal(m.Prop(Effects.Sparks(0.5f), Hatch.Up(0.15f))
            .With(new DisableMeWithDelay { delayBeforeDisable = 1 }));

        // Opening the motor counts as well, so a player who skips the manual isn't left with a
        // step that can't be ticked off.
        m.Step("Read the treadmill's manual", doneBy: read.Or(opened), ["It lies on the desk in her study."]);
        m.Step("Find a screwdriver and open the treadmill's motor", doneBy: opened,
            ["Try the workbench in the garage.", "The gym is upstairs. The motor is on the treadmill's side."]);
        m.Step("Fetch the wire for top speed from the cellar", doneBy: turbo,
            ["The manual warns against one of them.", "It is the blue one."]);
        m.Data.Instructions.Add("Plug the wire into the treadmill's motor");
        // Reuses the hints of the step before it. The index from the end is read before Add runs,
        // so it still means that step and not the new entry.
        m.Data.contexualHints.Add(new ContextualHints(m.Data.Instructions[PlugStep]) { hints = m.Data.contexualHints[^1].hints });

        // A wire that is fetched early waits for its instruction until the motor is open.
        var queue = m.Root.Add(new ContextsQueue
        {
            contextEntities = [new ContextEntity { ContextIndex = PlugStep, backLogDependencyHints = [PlugStep - 1] }],
        });
        // Taking any one of the wires asks for the plug instruction. The queue holds it back while
        // the step before it is outstanding.
        wires.Select(wire => wire.Taken).Aggregate((one, other) => one.Or(other))
            .Call(queue, nameof(queue.RevealInstruction), PlugStep);

        m.FoundOut(after: harmless.After(1), from: Gym.AtTreadmill, at: Belt, Unimpressed, sideOn)
            .Says("notice", Lines.Huh).Says("glare", Lines.Catches[2]);

        var payoff = m.Payoff(after: turbo.After(1), from: Gym.AtTreadmill, at: Belt, Sprinting, sideOn)
            .Says("faster", Lines.Huh).Says("blur", Lines.Fright)
            .Cut("flag", new Shot(new(-2.6f, 1.5f, 0.6f), new(0, 1.15f, 0), 48)).Says("flag", Lines.Scream)
            .Cut("flung", new Shot(new(-4, 1.5f, -0.6f), new(-0.2f, 1.3f, -1.2f), 50))
            .Cut("slide", new Shot(new(-1.9f, 1.1f, 0.2f), new(-0.6f, 1.1f, -2.2f), 52)).Says("slide", Lines.Groan);
        // Silent until its object is revealed on her arrival. The pitch then tells the speed: 0.6
        // at a stroll, 1.1, 2 at full tilt, and 0.35 once she is flung.
        var hum = m.Root.AddChild("Hum")
            .Add(new SoundSource { Clip = Sounds.Motor, Loop = true, PlayOnEnable = true, Pitch = 0.6f });
        // Takes the volume from IdleHum to full. The time comes from the act, so it keeps in step
        // with "faster" if the poses before that mark change.
        hum.Owner.Add(new SoundVolumeRate
        {
            audioSource = hum,
            soundLevelAtStart = IdleHum,
            soundLevelToAlterAfter = 1,
            timeToAlterSoundLevel = Sprinting.TimeOf("faster"),
        });
        payoff.Arrived.Reveal(hum.Owner).Call(rolling, nameof(rolling.Enabled), true);
        payoff.At("faster").Call(hum, nameof(hum.Pitch), 1.1f).Call(dial, nameof(dial.speed), 1f);
        // Two otherwise empty objects, each with one component for the speed of time, so showing
        // or hiding the object switches it. Fast is hidden at "flag" before slow appears at
        // "flung", and the two never compete.
        var (fast, slow) = (m.Root.AddChild("Fast"), m.Root.AddChild("Slow"));
        fast.Add(new TimesDillation { targetTimeScale = 1.4f });
        slow.Add(new SlowMotion { slowmotion = 0.25f });
        payoff.At("blur").Call(hum, nameof(hum.Pitch), 2f).Call(dial, nameof(dial.speed), 4f)
            .Reveal(fast, m.Prop(Effects.Smoke(Palette.Slate, 1.3f), Hatch), m.Prop(Effects.Sparks(1.2f), Belt.Ahead(-0.8f)));
        payoff.At("flag").Hide(fast);
        payoff.At("flung").Reveal(slow).Call(hum, nameof(hum.Pitch), 0.35f).Play(Sounds.SlideDown);
        // Hiding slow matters beyond looks, since the scene would otherwise stay in slow motion
        // after the crash.
        payoff.At("thud").Hide(slow, hum.Owner).Play(Sounds.Punch).Play(Sounds.Gong, volume: 0.5f)
            .Reveal(m.Prop(Effects.Puff(Palette.Cream, 1.4f), Belt.Offset(-0.6f, 1.3f, -2.5f)));
        var prize = m.Worn(Props.Make(Medal, Materials.Shiny), "Chest", new Vector3(0, 0.6f, 0.16f));
        // The medal is worn 0.6 too high, and this slides it down to her chest in 0.6 seconds. The
        // tween must go on the first child, which carries that offset.
        prize.Children[0].Add(new MoveTween { EndPos = new(0, 0, 0.16f), time = 0.6f });
        payoff.At("prize").Reveal(prize, m.Prop(Effects.Confetti(0.6f), Belt.Offset(-0.6f, 1, -2))).Play(Sounds.Reward);
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Motor);
        stage.Put(Plugged(Turbo));
        // At the same height above the motor as the working dial in Build.
        stage.Put(Gauge, 0, 0.44f);
        stage.Add(Toolbox.Screwdriver.Model()).At(0.2f, 0, 0.25f, yaw: 70);
        return stage;
    }

    /// <summary>The motor's cover as it springs off.</summary>
    static SceneObject Falling(Layout m) =>
        m.Prop(Cover, Hatch.Ahead(0.12f)).Solid(0.4f, 0.34f, 0.03f).OnLayer(GameLayers.LooseItems)
        .With(new Body { Mass = 1.6f, HasGravity = false })
        .With(new AddForceOnMouseTrap { ForceDirection = m.Root.AddChild("Its way", Hatch.Offset(0.3f, 1, 0.7f)) })
        .With(new PerishMeshBehaviour { disableAfterSometime = true, disableTime = 6 });
}
