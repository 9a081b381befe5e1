using static Hexbury.Content.Episodes.HotSeatProps;

namespace Hexbury.Content.Episodes;

/// <summary>A pin on her chair, in a house that is locked, boarded up and full of traps.</summary>
public sealed class HotSeat() : Mission(1, 8, "Hot Seat",
    "Vexa has boarded up the house to sit in peace. Break in, mind the bear traps, and make your point.")
{
    const int PinKey = 8, PaintKey = 9, CrowbarKey = 10;
    const int SprayLayout = 2, SawLayout = 3;
    const float TrapReach = 0.3f;
    const float InspectingDistance = 0.9f;
    const float PaintReach = 0.1f;

    /// <summary>How long the saw takes to go through, and how long her bell rings, lifted off the desk and swung by its handle.</summary>
    const float SawingTime = 2, RingingTime = 1.6f, BellLift = 0.25f, BellHandle = 0.3f, BellSwing = 28, BellStroke = 0.14f;

    /// <summary>How long the fern sways once she stands beneath it, how long it falls, and where it meets her head.</summary>
    const float FernSways = 1.4f, FernFall = 0.22f, HeadHeight = 1.9f;

    /// <summary>Where her crowbar stands in the boot room: beside the back door, its foot out from the wall, its top on it.</summary>
    const float CrowbarAcross = 2.6f, CrowbarLean = 0.14f, CrowbarTilt = 11, CrowbarTurn = 15;

    public override int Layouts => 4;

    protected override void Build(Layout m)
    {
        var (chair, cushion) = (Study.Chair, Study.ChairCushion);
        var seated = Shot.Medium.Moved(0, -0.1f, -0.3f).Around(-25) with { FieldOfView = 50 };

        m.Opening(chair, Settling, seated, "Doors locked, windows boarded. At last she can sit down without looking...")
            .Says("dust", Lines.Cackle).Says("sigh", Lines.Pleased);
        m.Routine(TaskName.SitAndReadBook2, TaskName.Cooking, TaskName.DoExercise1, TaskName.HappyToWatchTv);
        m.Treasure(stars: [Garage.Roof.Offset(1.5f, 0, -3.5f), Shed.Workbench, Gym.Table], can: BootRoom.Shelf);

        m.Lock(Doors.Front, doorKeyColor.RED);
        m.Lock(Doors.Back, doorKeyColor.BLUE);
        foreach (var window in Windows.All.Where(window => window.At.Position.Y == 0)) m.Board(window);
        m.Board(Windows.GymSide);
        AddShedKey(m);
        AddStone(m);
        foreach (var place in m.Pick<Place[]>([Gym.Centre.Beside(1.2f), Hall.Centre, Study.Centre.Beside(1.6f)],
            [Landing.Centre, Hall.StairFoot.Beside(-1.8f), Study.Centre.Beside(-0.6f)]))
        {
            var trap = BearTraps.BearTrap.PickUp();
            m.Prop(trap.Owner, place.Up(0.02f));

            // The snap carries through the house, and she comes to see what she has caught, unless the trap was taken away.
            var (snapped, moved) = (m.Moment("Snapped"), m.Moment("Trap moved"));
            var zone = m.Zone(place, TrapReach).With(new TriggerForTrapReaction { RedirectPoint = snapped.Trigger });
            trap.objectsToEnable.Add(moved.Trigger);
            trap.objectsEnableTime.Add(0);
            moved.Hide(zone);
            m.Lure(snapped, place.Offset(0, 0, -InspectingDistance).Facing(place), VexaHunting.LookAround);
        }

        var ladder = m.Item(Ladders.Stepladder, m.Pick(FrontGarden.Lawn.Turned(90), BackGarden.Lawn));
        // A crowbar that hit her would be spent, and the way in with it.
        var crowbar = m.Item(Toolbox.Crowbar with { Impact = Impact.None }, Garage.Roof.Offset(m.Pick(-1f, 1f), 0.02f, -1.6f));
        var inside = m.Entered(Plan.Gym, Plan.Hall, Plan.Living, Plan.Dining, Plan.Kitchen, Plan.Study);
        var foot = BackGarden.LadderFoot;
        var marks = m.Footprints(Palette.Butter, foot.Ahead(-1.3f), foot.Ahead(0.1f));
        ladder.Taken.Unless(crowbar.Taken).Reveal(marks);
        crowbar.Taken.Hide(marks).Start(new AddKeyForDoorOpen { keyId = CrowbarKey });
        AddNailedDoor(m, crowbar);

        m.Step("Every way in is shut. Find a ladder in the garden", doneBy: ladder.Taken.Or(inside),
            [m.Pick("It stands on the front lawn.", "Go through the garage to the back lawn.")], offer: Ladders.Stepladder);
        m.Step("Drop the ladder behind the garage (Q) and climb up for her crowbar", doneBy: crowbar.Taken.Or(inside),
            ["Stand on the yellow footprints and face the garage.", "Walk up the ladder, then jump on to the roof."],
            offer: Toolbox.Crowbar);
        m.Step("Pry the planks off a window, open it and jump in", doneBy: inside, ["The gym window is right by the roof."]);
        if (m.Variant == SprayLayout) SprayWall(m);
        else if (m.Variant == SawLayout) SawChair(m, chair, cushion, seated);
        else PlantPin(m, chair, cushion, seated);
    }

    static void PlantPin(Layout m, Place chair, Place cushion, Shot seated)
    {
        var pocketed = m.Pocketed(Props.Make(Pin, Materials.Shiny), "Take the pin",
            m.Pick(Bedroom.DressingTable, Nursery.ChangingTable), PinKey);
        var (pin, pinned) = (m.Prop(Pin, cushion, Materials.Shiny).Hidden(), m.Moment("Pinned"));
        var seat =
            m.Nearby(new ChairWithPin { DependencyObjectId = PinKey, vandalizeEffect = pin }, "Plant the pin", cushion.Up(0.7f));
        pocketed.Reveal(seat.Owner);
        m.Pressed(seat).Play(Sounds.Sparkle).Causes(pinned);

        m.Step("Find a big pin upstairs. Mind the bear traps!", doneBy: pocketed,
            [m.Pick("Look on her dressing table.", "Look on the changing table in the nursery.")]);
        m.Step("Plant the pin on her chair in the study", doneBy: pinned, ["The study is at the back of the hall, downstairs."]);

        var tall = new Shot(new(-1.7f, 1.5f, 2.9f), new(0, 1.65f, -0.3f), 50);
        var payoff = m.Payoff(after: pinned.After(1.2f), from: chair.Beside(2), at: chair, Launched, seated)
            .Says("hum", Lines.Song).Cut("prick", Shot.CloseUp.Seated).Cut("launch", tall).Says("launch", Lines.Scream)
            .Says("stuck", Muffled).Cut("relief", seated).Says("again", Lines.Ouch).Cut("again", tall);
        var ceiling = cushion.Up(Plan.Ceiling - Furniture.SeatHeight);
        payoff.At("prick").Play(Sounds.Pop);
        payoff.At("launch").Play(Sounds.SlideUp).Reveal(m.Prop(Effects.Puff(Palette.White), cushion));
        payoff.At("stuck").Play(Sounds.Crack).Reveal(m.Prop(Hole, ceiling),
            m.Prop(Effects.Splat(Palette.Cream, 1.3f), ceiling.Up(-0.2f)),
            m.Prop(Effects.Pow(), ceiling.Up(-0.1f).Facing(chair.Offset(tall.Eye.X, tall.Eye.Y, tall.Eye.Z)).Ahead(0.25f)));
        payoff.At("fall").Play(Sounds.SlideDown);
        payoff.At("again").Play(Sounds.Boing).After(0.25f).Play(Sounds.Bonk)
            .Reveal(m.Prop(Effects.Splat(Palette.Cream, 1.6f), ceiling.Up(-0.2f)));
    }

    /// <summary>
    /// Her chair is sawn almost through instead, and her school bell calls her in to take a class. She sits down without
    /// looking, as she said she would, and the chair gives way under her.
    /// </summary>
    static void SawChair(Layout m, Place chair, Place cushion, Shot seated)
    {
        var saw = m.Item(Toolbox.Saw, Cellar.Workbench);
        var stands = chair.Ahead(-Furniture.Legroom);
        var whole = Furniture.Chair(Palette.Walnut, Palette.Brick);
        var sawnChair = m.Doctored("Study/Chair", whole, whole with { Mesh = SawnChair }, stands);

        // The saw goes at a front leg from the side of the hall door, and back and forth until the chair is done.
        var leg = new Vector3(-LegOut, CutHeight + 0.09f, LegOut);
        var blade = m.Root.AddChild("Sawing", stands)
            .Add(new SceneObject("Saw").Drawn(Toolbox.Saw.Mesh, Toolbox.Saw.Finish)).Hidden();
        (blade.LocalPosition, blade.LocalEuler) = (leg - new Vector3(0.42f, 0, 0), new Vector3(0, 0, -90));
        blade.Add(new SawImplementation { to = leg - new Vector3(0.3f, 0, 0), duration = 0.16f, Looptype = Looping.PingPong });
        var sawing = m.Spot("Her chair", cushion, new Vector3(0.7f, 0.5f, 0.7f)).Takes(saw).Reveal(blade)
            .Play(Sounds.Saw, cushion);
        var sawn = sawing.After(SawingTime).Reveal(sawnChair);

        // She hurries in to take the class with her mind on the lesson, and sees nobody on her way. Then she sits down.
        var called = m.NewVisit(new RedirectToMe(), chair.Beside(-1.6f), VexaHunting.LookAround);
        called.Arrived.Say(Lines.Huh);
        var bellAt = Study.Desk.Offset(-0.45f, 0, -0.25f);
        var bell = m.Prop(BreakfastProps.Bell, bellAt);
        var ringer = m.Nearby(new Apply_Interactable { TargetObject = bell, TargetPoint = called.Point, PlayAnimation = true },
            "Ring her school bell", bellAt.Up(0.5f));
        sawn.Reveal(ringer.Owner);
        // The bell may be rung again, should something else have called her away meanwhile.
        var rung = m.Moment("Rung");
        var swung = m.Root.AddChild("Ringing bell", bellAt.Up(BellLift + BellHandle)).Hidden();
        swung.Put(BreakfastProps.Bell, y: -BellHandle);
        swung.LocalEuler = new Vector3(0, bellAt.Yaw, -BellSwing);
        swung.Add(new RotateTween
        {
            shouldResetStartRotation = true,
            startRotation = swung.LocalEuler,
            endRotation = new Vector3(0, bellAt.Yaw, BellSwing),
            time = BellStroke,
            EaseType = Ease.InOutSine,
            loopType = Looping.PingPong,
        });
        swung.Add(new SoundSource { Clip = Handbell, PlayOnEnable = true, Spatial = 1 });
        swung.Add(new ManipulateObjectsOnEnable
        {
            ObjectsToEnable = [bell],
            timeToEnable = [RingingTime],
            ObjectsToDisable = [swung],
            timeToDisable = [RingingTime + BellStroke],
        });
        ringer.interactionBtn!.Get<Button>().Calls(ringer, nameof(ringer.CallEnemy)).Shows(swung, rung.Trigger);

        m.Step("Find a saw in the cellar. Mind the bear traps!", doneBy: saw.Taken,
            ["The cellar door is behind the hall stairs.", "It lies on the workbench."], offer: Toolbox.Saw);
        m.Step("Saw through the legs of her chair in the study", doneBy: sawn, ["The study is at the back of the hall, downstairs."]);
        m.Step("Ring the school bell on her desk, and watch from a corner", doneBy: rung,
            ["She will come in to take the class, and sit down without looking."]);

        var low = new Shot(new(1.9f, 1, 0.3f), new(0, 0.45f, -0.4f), 55);
        var payoff = m.Payoff(after: called.Arrived.After(1.4f), from: called.Place, at: chair, Collapsed, seated)
            .Cut("creak", Shot.CloseUp.Seated).Says("creak", Lines.Gasp).Cut("crash", low).Says("crash", Lines.Scream)
            .Says("rage", Lines.Rant);
        payoff.At("creak").Play(Sounds.Crack, cushion, 0.5f);
        payoff.At("crash").Swap(sawnChair, m.Prop(BrokenChair, stands)).Play(Sounds.Crack, cushion).Play(Sounds.Bonk)
            .Reveal(m.Prop(Effects.Puff(Palette.Cream, 1.3f), cushion.Up(-0.3f)));
    }

    /// <summary>
    /// The point is made on the wall of her study instead: her own face, sprayed large round her prized portrait. She comes
    /// in to sit, knows the face at once, and rants until the level is won.
    /// </summary>
    static void SprayWall(Layout m)
    {
        // Round her framed portrait as Teacher of the Year, by the window.
        var wall = new Place(-9.9f, 1.8f, 12.4f, 90);
        var can = m.Pocketed(Props.Make(SprayCan), "Take the spray paint", Nursery.ChangingTable, PaintKey);
        var spraying = m.Workplace(new SprayPaint(), "Spray her wall", new Place(-9, 0, 12.5f), 1.1f);
        can.Reveal(spraying.Owner);
        var art = m.Prop(Graffiti, wall).Hidden();
        var wallReaction = art.Add(new VandalizeReaction());
        var sprayed = m.Pressed(spraying).Play(Sounds.Spray).Reveal(art, m.Prop(Effects.Puff(Palette.Pink, 1.4f), wall.Ahead(0.2f)));

        m.Step("Find a can of spray paint upstairs. Mind the bear traps!", doneBy: can,
            ["Look on the changing table in the nursery."]);
        m.Step("Spray a portrait of her round her prize picture in the study", doneBy: sprayed,
            ["The study is at the back of the hall, downstairs.", "It hangs on the wall by the boarded window."]);

        // She smells the paint from the door and runs in at the pace of one whose walls are being sprayed.
        var stand = new Place(-7.7f, 0, 12.4f, -90);
        var over = new Shot(new(0.8f, 1.75f, -1.6f), new(-0.1f, 1.45f, 2.4f), 52);
        var payoff = m.Finale(after: sprayed.After(1.2f), from: stand.Ahead(-3.4f), at: stand, Defaced, over)
            .Going(Enemy_States.Run, 1, Enemy_Face_States.AngryFace)
            .Cut("gasp", Shot.CloseUp).Says("gasp", Lines.Gasp).Cut("rage", over).Says("rage", Lines.Rant);
        m.Root.Add<RunsToTheMess>();
        payoff.Begun.Start(new VandalizeRun());
        payoff.At("gasp").Play(Sounds.Boing);

        // The can dripped where she runs in; she stops dead in the wet paint and takes in the wall from there.
        var paint = m.Prop(WetPaint, stand.Up(0.005f), Materials.Shiny).Hidden();
        sprayed.Reveal(paint);
        var wet = paint.AddChild("Wet").Trigger(PaintReach, 2, PaintReach).Hidden();
        wet.Add(new VandalizeFloorReaction());
        m.Root.Add(new StopsInThePaint { Point = payoff.Point });
        payoff.Begun.Show(wet);
        payoff.Cut(payoff.Arrived, new Shot(new(1.8f, 1.3f, 1.7f), new(0, 0.85f, 0), 62));
        payoff.Arrived.Play(Sounds.Splat, stand);

        payoff.At("rage", 2.5f).Call(wallReaction, nameof(wallReaction.LevelComplete));
    }

    protected override SceneObject Emblem()
    {
        var chair = Props.Make(Furniture.Chair(Palette.Walnut, Palette.Teal).Mesh);
        chair.Put(Pin, y: Furniture.SeatHeight, material: Materials.Shiny).Scaled(2.2f);
        return chair;
    }

    /// <summary>
    /// A stone on the front lawn that clatters off the boards of the living-room window: she comes to peer out, away from the
    /// gym and the study, and a player who is quick gets round the back unseen.
    /// </summary>
    static void AddStone(Layout m)
    {
        var window = Windows.LivingFront;
        var lawn = new Place(-1.8f, 0, 29.8f);
        var struck = window.At.Position + new Vector3(0.3f, 1.4f, 0.15f);
        var stone = m.Prop(ThrowingStone(struck - lawn.Position, out var sparkle), lawn);
        var throwing = m.Nearby(new Thorw_Stone { Rock = stone, RockHighlighter = sparkle, ShouldUpdateHintHere = false },
            "Throw the stone", lawn.Up(1));
        var hit = m.Pressed(throwing).Play(Sounds.Whoosh).After(StoneFlight).Play(Sounds.Clatter, new Place(struck));
        Topple(m, m.Lure(hit, window.Inside.Ahead(0.6f), VexaHunting.LookAround));
    }

    /// <summary>The clatter has shaken loose the fern that hangs by the window, and it drops on her as she peers out.</summary>
    static void Topple(Layout m, Visit peering)
    {
        var hook = peering.Place.Up(Plan.Ceiling - CordLength);
        m.Prop(Cord, hook);
        var fern = m.Prop(Planter, hook);
        fern.Add(new SoundSource { Spatial = 1 });
        var knock = fern.Add(new AnimationEventsListener());
        var head = peering.Place.Up(HeadHeight);
        peering.Arrived.After(FernSways).Move(fern, head.Position, FernFall, Ease.InQuad).After(FernFall)
            .Call(knock, nameof(knock.PlayTeacherGlassHitAnimation)).Hide(fern).Play(Sounds.Smash, head)
            .Reveal(m.Prop(Effects.Puff(Palette.Soil, 0.8f), head));
    }

    /// <summary>
    /// She has nailed the boot room shut, and herself out of it. Her crowbar pries the boards off, and from then on the door is
    /// anybody's, hers too, with the energy can on the shelf behind it.
    /// </summary>
    static void AddNailedDoor(Layout m, Pickup crowbar)
    {
        var arch = Doors.Archways.Single(arch => arch.Name == "BootRoomArch");
        var doorway = m.Prop(new SceneObject("BootRoomDoor"), arch.At).Trigger(arch.Width - 0.3f, 2, 2.2f);
        var half = (arch.Width - 0.04f) / 2;
        var (left, right) = (NailedLeaf(doorway, -half, half, arch.Top), NailedLeaf(doorway, half, half, arch.Top));

        // Without the boards she would walk through the shut leaves, so she is kept to the other ways round.
        left.Add(new NavObstacle { Centre = new(half, 1, 0), Size = new(arch.Width, 2, 0.3f) });
        var door = doorway.Add(new DoorManualScript
        {
            doorPivot = left,
            doorPivot2 = right,
            doorOpeningValue = Space.Up * NailedSwing,
            door2OpeningValue = Space.Up * -NailedSwing,
            doorOpenTime = 0.8f,
            doorCloseTime = 0.8f,
        });
        doorway.Add(new DoorTurnoffInteraction { DoorToClose = doorway });

        var boards = m.Prop(Boards, arch.At.Ahead(0.1f));
        var prying = m.Nearby(new DoorOpenByCrowBar { DependencyObjectId = CrowbarKey },
            "Pry the boards off", arch.At.Ahead(0.9f).Up(1.2f));
        var inUse = m.Root.AddChild("Boot room door in use").Hidden();
        inUse.Add(new DoorTurnONInteraction { DoorToOpen = doorway });
        var pried = m.Moment("Boards off");
        prying.interactionBtn!.Get<Button>().Shows(pried.Trigger);
        pried.Play(Sounds.Pry, arch.At.Up(1.2f)).Hide(prying.Owner).Turn(boards, new Vector3(86, 0, 0), 0.5f, Ease.InQuad)
            .Show(inUse).Call(door, nameof(door.DisableObstacleOfDoor))
            .After(0.5f).Play(Sounds.Clatter, arch.At.Ahead(1)).Reveal(m.Prop(Effects.Puff(Palette.Cream, 0.8f), arch.At.Ahead(1)));
        LeanCrowbar(m, arch, crowbar, pried);
    }

    /// <summary>
    /// With the boards off, a player who still has her crowbar in hand may stand it back in her boot room, against the far wall
    /// where she will see it through the doors.
    /// </summary>
    static void LeanCrowbar(Layout m, Opening arch, Pickup crowbar, Moment pried)
    {
        var spot = Plan.BootRoom.South(CrowbarAcross).Ahead(CrowbarLean).Turned(CrowbarTurn);
        var leaning = m.Prop(new SceneObject("Crowbar against the wall"), spot).Hidden();
        leaning.Add(new SceneObject("Crowbar").Drawn(Toolbox.Crowbar.Mesh, Toolbox.Crowbar.Finish)).LocalEuler =
            new Vector3(-CrowbarTilt, 0, 0);
        var placer = m.Nearby(new ToolPlacer { mObject = leaning, ShouldUpdateHintHere = false }, "Put her crowbar back",
            arch.At.Ahead(0.9f).Up(1.2f));
        var rack = new ToolRack { Placer = placer, Tool = crowbar.Item };
        pried.After(0.6f).Start(rack);
        m.Pressed(placer).Call(rack, nameof(rack.PutAway)).Play(Sounds.PutDown, spot.Up(0.3f));
    }

    /// <summary>The key under the mat is the wrong one for the house, but it opens the shed with its star.</summary>
    static void AddShedKey(Layout m)
    {
        var place = FrontGarden.UnderMat;
        m.Lock(Doors.Shed, doorKeyColor.GREEN);
        var key = m.Item(DoorKeys.GreenKey, place).Object.Hidden();
        m.Prop(Doormat(out var mat), place);
        m.Nearby(new KeyBeneathDoorMat { key = key, mObject = mat }, "Lift the mat", place.Offset(0, 0.3f, 0.4f));
    }
}

/// <summary>Hears that her walls are being sprayed, and sends her running.</summary>
public sealed class RunsToTheMess : Component
{
    protected override void OnEnable() => VandalizeRun.runAnim += Run;

    protected override void OnDisable() => VandalizeRun.runAnim -= Run;

    static void Run() => GameManager.Instance.neighbourController.animationController.VandalizeEnemyRun();
}

/// <summary>Where the wet paint stops her short of her mark, her reaction is played where she stands.</summary>
public sealed class StopsInThePaint : Component
{
    public RedirectToMe Point;

    protected override void OnEnable() => VandalizeFloorReaction.fearAnimationCake += Stopped;

    protected override void OnDisable() => VandalizeFloorReaction.fearAnimationCake -= Stopped;

    void Stopped()
    {
        if (!Point.Owner.Shown || !Point.Owner.Get<Collider>().Enabled) return;
        Point.Owner.Position = Point.neighbourController.Owner.Position;
        Point.Disarm();
        Point.ActionOnReach();
    }
}
