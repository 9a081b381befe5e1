using static Hexbury.Content.Episodes.JailbreakProps;

namespace Hexbury.Content.Episodes;

/// <summary>The cat is freed from her cellar, and she gives chase.</summary>
public sealed class Jailbreak() : Mission(1, 6, "The Great Escape",
    "Vexa has given your cat detention in her cellar. Find the keys, open the cage, and run for the street!")
{
    const int SecondsBetweenVisits = 240;
    const float HeadStart = 5.5f;
    const float LeapTime = 0.3f;
    const float ExitSize = 26;

    /// <summary>
    /// The layouts in which Whiskers has it out with her just outside one of her doors, and the player still has to get away:
    /// out of the front door, or out of the back door and round the house.
    /// </summary>
    const int FrontGetaway = 3, BackGetaway = 4;

    const int SnapshotOrder = 60;

    /// <summary>
    /// The camera by the kerb that takes his picture once he is through the gate, with him and Whiskers by its edge, clear of the
    /// end screen.
    /// </summary>
    static readonly Shot Snapshot = new(new(2.4f, 1.4f, 37.2f), new(-1.74f, 0.95f, 35.24f), 50);

    /// <summary>How long the flash leaves her blinking: long enough to get past her and out of the front door.</summary>
    const float Dazed = 8;

    /// <summary>What stands between the player's eyes and hers: walls, floors, furniture and doors.</summary>
    static readonly int Sight = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door);

    static readonly Place Cell = Plan.Cellar.East(19.9f).Ahead(0.55f);

    public override int Layouts => 5;
    public override bool HasTutorial => true;

    protected override void Build(Layout m)
    {
        m.Opening(Cell.Offset(1.05f, 0, 0.35f).Turned(-40), Taunting, new Shot(new(-0.7f, 1.5f, 2.3f), new(-0.45f, 1.3f, 0), 56),
            "Poor Whiskers! Detention for life, all for one sardine.").Says("gloat", Lines.Cackle).At("gloat", -0.6f)
                .Play(Sounds.Meow);
        m.Routine(TaskName.Cooking, TaskName.LookIntoMirror1, TaskName.HappyToWatchTv, TaskName.DoExercise1,
            TaskName.DustingForCatLevel, TaskName.SitAndSleepOnChair2, TaskName.MakeUp1);

        // The player has to wait in a dead end, so she comes looking less often than usual.
        m.Data.remainingTimeValueForMovingToPlayer = SecondsBetweenVisits;
        m.Treasure(stars: [AddCarriers(m), Living.PianoTop, Nursery.Shelf], can: Cellar.Workbench);

        var cupboard = m.Pick(Study.Cabinet, Bedroom.Wardrobe, Kitchen.Pantry);
        m.LockCupboard(cupboard, ChokeyKeyColor.GREEN);
        m.Lock(Doors.Cellar, doorKeyColor.BLUE);
        var greenKey = m.Item(DoorKeys.GreenKey, m.Pick(Dining.Sideboard, Kitchen.Island, Gym.Table));
        var blueKey = m.Item(DoorKeys.BlueKey, m.Pick(Living.SideTable, Bathroom.Counter, Study.DeskEnd));
        var cageKey = m.Item(DoorKeys.CageKey, cupboard);

        var cage = m.Prop(Cage(out var door, out var padlock), Cell);
        var opened = m.Moment("Cage opened").Call(door, nameof(door.InterActDoorRemoteCall)).Play(Sounds.Meow, Cell);
        FreeingLatch(m, door, unlocked: m.Vanished(padlock.Owner), opened);
        var captive = m.Prop(Whiskers.Figure(), Cell.Up(CageFloor));
        var armful = Whiskers.Item.PickUp(new LevelBasedItemCollectionWithEvents());
        var cat = m.Item(Whiskers.Item, armful, Cell.Up(CageFloor));
        opened.Hide(cage.Below("Bars")).Swap(captive, cat.Object);

        // Only someone who carries him gets away. In a getaway he lets go of him just out of her door.
        var (getaway, back) = (m.Variant >= FrontGetaway, m.Variant == BackGetaway);
        var escaped = m.Moment("Escaped");
        var street = !getaway ? m.Root.AddChild("Freedom", Street.Centre).Trigger(Plan.Grounds.Width, 2, 8).Hidden()
            : back ? m.Root.AddChild("Out of her door", Doors.Back.Outside).Trigger(6, 2, 1.2f).Hidden()
            : m.Root.AddChild("Out of her door", FrontGarden.Doorstep.Ahead(-1.6f)).Trigger(Plan.Grounds.Width, 2, 1.2f).Hidden();
        street.Add(new ActionsOnPlayerInteraction
        {
            objectsToEnable = [escaped.Trigger],
            timeForEnableObjects = [0],
            itemToOff = ItemName.CAT,
            enableRedirectDuringBooster = true,
        });
        street.Add<CatInHand>();
        armful.onSelect.Show(street);
        armful.onDrop.Hide(street);

        // He lets go of him for good: Whiskers has a score to settle, and then goes on ahead.
        if (getaway) escaped.Call(armful, nameof(armful.AbruptItemDeActivation)).Hide(street);

        // From the moment he has Whiskers, the radar shows the way out until he is through the gate; out of the back door,
        // only once he has to go round the house to it.
        var wayOut = m.Root.AddChild("Way out", Doors.Gate.Outside).Trigger(Doors.Gate.Width + 2, 2, 1.5f).Hidden();
        wayOut.Add(new RadarMarker { Icon = Badges.Seal(Icon.Exit, Tone.Green), Size = ExitSize });
        var free = m.Moment("Out of the gate");

        // Round from the back, the way out is the end; it has to take the player before the radar's lesson puts it away.
        if (back) wayOut.With(new EnableObjectOnPlayerTrigger { objectsToEnable = [free.Trigger], delayToEnable = [0] }).Add<LevelWin>();
        wayOut.Add<RadarTutorial>();
        if (!back) cat.Taken.Show(wayOut);

        var chase = m.Root.AddChild("Chase").Add<EnableTeacherChase>().Owner;
        var heard = cat.Taken.Play(Sounds.Meow).After(HeadStart).Or(m.Reached(Hall.Centre.Ahead(2.5f), 1.5f, from: cat.Taken));
        heard.Unless(escaped).Play(Sounds.Meow).Reveal(chase);
        escaped.Hide(chase).Start(new DisableContinuousChaseOfNeighbour());
        Dazzle(m, heard, chase, escaped);

        m.Step("Find the green key", doneBy: greenKey.Taken.Or(cageKey.Taken).Or(opened),
            [m.Pick("Try the dining-room sideboard.", "Try the kitchen.", "Try the gym upstairs.")], offer: DoorKeys.LockPick);
        m.Step($"Get the cage key from {m.Pick("the cabinet in her study", "her wardrobe", "the pantry")}",
            doneBy: cageKey.Taken.Or(opened),
            ["Hold the green key and look at the green padlock."]);
        m.Step("Find the blue key to the cellar", doneBy: blueKey.Taken.Or(opened),
            [m.Pick("It is by her armchair.", "It is in the bathroom upstairs.", "It is on her desk.")],
                offer: DoorKeys.LockPick);
        m.Step("Unlock the cellar, and then the cage", doneBy: opened,
            ["The cellar door is behind the stairs.", "With the padlock off, lift the latch."]);
        m.Step("Wait until she is upstairs, then grab Whiskers", doneBy: cat.Taken,
            ["Her small view shows where she is. He will be loud."]);
        m.Step(!getaway ? "RUN! Carry him out through the gate" : $"RUN! Carry him out of her {(back ? "back" : "front")} door",
            doneBy: escaped,
            ["She won't give up. Don't stop, and don't hide.",
                "The camera in the hall flashes once. Fire it while she is in sight."]);

        if (getaway) Getaway(m, escaped, free, back, wayOut);
        else Revenge(m, escaped, Street.AtGate.Turned(180).Ahead(1.4f), wins: true, out _);
        if (m.IsTutorial) Teach(m);
    }

    /// <summary>
    /// Carriers of the pets she has locked up before, stacked in a corner of the cellar. She padlocks one or two of them, not
    /// always the same; one holds a star, and gives the place for it.
    /// </summary>
    static Place AddCarriers(Layout m)
    {
        var corner = Cellar.Corner.Ahead(0.95f);
        Vector3[] spots = [new(-0.34f, 0, 0), new(0.34f, 0, 0), new(0, CarrierHeight, 0)];
        var padlocks = new List<SceneObject>();
        foreach (var (i, spot) in spots.Index())
        {
            m.Prop(PetCarrier($"Carrier {i + 1}", out _, out var padlock), corner.Offset(spot.X, spot.Y, spot.Z));
            padlocks.Add(padlock);
        }
        m.Root.AddChild("Her padlocks").Add(new DoorLocks { doorLocks = padlocks, minlockedDoor = 1, maxlockedDoor = 3 });
        var kept = spots[m.Pick(2, 0, 1)];
        return corner.Offset(kept.X, kept.Y + 0.04f, kept.Z);
    }

    /// <summary>Once the padlock is off, the latch is the player's to lift. Only then does the door swing.</summary>
    static void FreeingLatch(Layout m, CageDoorInteraction door, Moment unlocked, Moment opened)
    {
        door.isInteractable = false;
        var latch = m.Workplace(new FreeCat(), "Let Whiskers out", Cell.Ahead(1), 1.8f);
        unlocked.Reveal(latch.Owner);
        latch.interactionBtn!.Get<Button>().Shows(opened.Trigger).Hides(latch.Owner, latch.interactionBtn);
    }

    /// <summary>
    /// A camera at the cellar end of the hall flashes once. If the player can see her when it goes off, she stops where
    /// she stands, blinking, and only then takes up the chase again.
    /// </summary>
    static void Dazzle(Layout m, Moment chased, SceneObject chase, Moment escaped)
    {
        var stand = Hall.Corner.Turned(90).Offset(-0.3f, 0, 0.45f);
        var camera = m.Prop(PictureDayProps.Tripod, stand);
        var blinking = m.NewVisit(new RedirectToMe { shouldContinueMovementOnReachNavigation = true }, stand, VexaHunting.LookAround);
        m.Used(camera, "Flash the camera", new Vector3(0.5f, 1.6f, 0.5f), allowedBy: chased)
            .Play(Sounds.Shutter, stand)
            .Reveal(m.Prop(Effects.Puff(Palette.White, 0.5f), stand.Offset(0.24f, 1.6f, -0.1f)))
            .Start(new CheckVexaInCamera { layerContainingObjects = Sight, RedirectPointsDetect = blinking.Point.Owner });

        blinking.Point.timeForDoingTask = Dazed;

        // Blinking over, she would go back to her tasks, out of the middle of whatever scene the escape began.
        escaped.Hide(blinking.Point.Owner);
        var stars = m.Worn(Effects.Stars(), "Head", Space.Up * 0.28f);
        blinking.Begun.Hide(chase);
        blinking.Arrived.Show(stars).Say(Lines.Groan);
        blinking.Over.Hide(stars).Unless(escaped).Show(chase);
    }

    protected override SceneObject Emblem()
    {
        var stage = Whiskers.Item.Model();
        stage.Put(DoorKeys.CageKey.Mesh, 0.3f, 0, 0.1f).LocalEuler = new Vector3(0, 0, -15);
        return stage;
    }

    /// <summary>She runs after him, and Whiskers, from a seat of his own, leaps at her face. She ends up on the ground.</summary>
    static Visit Revenge(Layout m, Moment after, Place mark, bool wins, out SceneObject perched)
    {
        var seat = mark.Offset(0.45f, 0, 1.15f);
        var both = new Shot(new(-2.1f, 1.2f, 2.5f), new(0.1f, 1, 0.4f), 48);
        var payoff = (wins ? m.Payoff(after, from: mark.Ahead(-2.6f), at: mark, Mauled, both)
                : m.Finale(after, from: mark.Ahead(-2.6f), at: mark, Mauled, both))
            .Going(Enemy_States.Run, 2, Enemy_Face_States.AngryFace)
            .Says("coax", Coaxing).Cut("hit", Shot.Medium with { FieldOfView = 55 }).Says("hit", Lines.Scream)
            .Cut("down", new Shot(new(0.3f, 1, 2.2f), new(0, 0.95f, -0.35f), 46)).Says("down", Lines.Groan);

        var (waiting, leap) = Pounce(m, seat.Turned(-110), mark.Offset(0, 1.25f, 0.35f));
        var clinging = m.Worn(Props.Make(Whiskers.Clinging), "Head", new Vector3(0, 0.1f, 0.2f));
        var fur = m.Worn(Effects.Smoke(Whiskers.Fur, 0.9f), "Head");
        payoff.Begun.Reveal(waiting);
        payoff.At("hit", -LeapTime).Play(Sounds.Meow).Play(Sounds.Whoosh).Enable(leap);
        payoff.At("hit").Show(clinging, fur).Play(Sounds.Slap).After(1).Play(Sounds.Growl).After(1).Play(Sounds.Meow);
        payoff.At("down").Hide(clinging, fur).Play(Sounds.Bonk)
            .Show(m.Worn(Props.Make(Scratches), "Head"), m.Worn(Effects.Stars(), "Head", Space.Up * 0.28f),
                perched = m.Worn(Whiskers.Figure().Scaled(0.8f), "Head", new Vector3(0, 0.33f, 0.02f)))
            .After(2).Play(Sounds.Meow);
        return payoff;
    }

    /// <summary>
    /// Whiskers floors her just out of her door, and the player gets his legs back while she lies there seeing stars. He wins
    /// by getting out through the gate, where Whiskers has gone ahead to wait for him. Out of the front door, a camera by the
    /// kerb takes his picture as he comes through; out of the back door, he has to go round the house, and the radar's way out
    /// is the end.
    /// </summary>
    static void Getaway(Layout m, Moment escaped, Moment free, bool back, SceneObject wayOut)
    {
        var mark = back ? Doors.Back.At.Ahead(3.8f) : FrontGarden.Doorstep.Turned(180).Ahead(1.9f);
        var scene = Revenge(m, escaped, mark, wins: false, out var perched);
        var waiting = m.Prop(Whiskers.Figure(), Street.AtGate.Offset(0.7f, 0, 0.2f).Turned(-20)).Hidden();
        scene.EndsAt(scene.Over);
        scene.Over.Start(new Encore(), mark.Ahead(-1.7f).Beside(-1.6f)).Hide(perched).Show(waiting);
        if (back)
        {
            scene.Over.After(0.5f).Show(wayOut);
            m.Step("She is seeing stars! Round the house, and out through the gate", doneBy: free,
                ["Follow the way out on the radar, along the side of the house."]);
            return;
        }

        var flash = m.Root.AddChild("Snapshot", Snapshot.Eye, Space.Facing(Snapshot.Target - Snapshot.Eye).Angles).Hidden();
        flash.Add(new Camera { FieldOfView = Snapshot.FieldOfView, Order = SnapshotOrder, Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen) });
        flash.Add(new SoundSource { Clip = Sounds.Shutter, PlayOnEnable = true });
        flash.Add(Effects.Puff(Palette.White, 0.5f)).At(0, 0, 0.4f);
        // Narrow enough to miss the wings, where the finale put him until a moment ago.
        var gate = m.Root.AddChild("Through the gate", Street.AtGate).Trigger(2.4f, 2, 1.6f).Hidden();
        gate.Add(new CheckPoint { flashCam = flash });
        gate.Add(new EnableObjectOnPlayerTrigger { objectsToEnable = [free.Trigger], delayToEnable = [0] });
        scene.Over.After(0.5f).Show(gate);
        m.Step("She is seeing stars! Out through the gate, where Whiskers waits", doneBy: free,
            ["Run past her, down the path and out onto the pavement."]);
    }

    /// <summary>Whiskers waiting on his seat, and his leap at her face, at the end of which he is gone from it.</summary>
    static (SceneObject, ClipAnimator) Pounce(Layout m, Place seat, Place face)
    {
        var waiting = m.Prop(new SceneObject("Pounce"), seat);
        waiting.Add(Whiskers.Figure()).Named("Cat");
        var jump = Vector3.Transform(face.Position - seat.Position, Quaternion.Inverse(seat.Rotation));
        var leap = new MotionClip("Leap", LeapTime, Track.Move("Cat", (0, Vector3.Zero), (LeapTime, jump)).Paced(Pace.SlowDown))
        {
            Cues = [new Cue(LeapTime - Clock.Step, nameof(AnimationEventsProps.TOObject))],
        };
        waiting.Add(new AnimationEventsProps());
        return (waiting, waiting.Add(new ClipAnimator { Clips = [leap] }));
    }

    static void Teach(Layout m)
    {
        var shop = m.Teach(m.Opened, TutorialType.ENERGY_TUTORIAL, "Too tired to run! Press <icon=B> for the shop",
            InstructionMode.INVENTORY_BUTTON_MESSAGE);
        shop.hudElementsToShow =
            [HUDElementsID.INVENTORY_TRAY, HUDElementsID.STORE_BUTTON, HUDElementsID.ENENRGYBAR, HUDElementsID.TOUCH_PAD,
                HUDElementsID.PAUSE_BTN];
        (shop.hudElementsToFocus, shop.stopPlayerMovement) = ([HUDElementsID.STORE_BUTTON], true);
        m.Teach(null, TutorialType.STORE_TUTORIAL, "Here are some coins. Buy an energy drink").isLevelMarkTutorial = true;
        m.Teach(null, TutorialType.ITEM_EQUIP_TUTORIAL, "Drink it! From now on <icon=R> drinks one too");

        var tiring = m.Root.AddChild("Tiredness")
            .Add(new EnergyTutorialPoint { useTrigger = false, tutorialToStart = shop.tutorialType });
        m.Opened.Call(tiring, nameof(tiring.TutorialPointTriggerEvent));
    }
}
