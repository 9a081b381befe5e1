/*
 * Plays through the house level in one continuous run, checking the game's own state as well as
 * taking pictures. The stages share one live game and their order matters: the front door is
 * unlocked before the rooms are toured, and the crowbar picked up in CarryPlaceAndThrow is the one
 * used on the boarded window. Many stages pick their target with Nearest, so where the previous
 * stage leaves the player can decide which object is tested. Try and Flip hold the steps common to
 * props and wall switches.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Round the whole house and every mechanism in it, while Vexa is out.</summary>
sealed class HouseTour : Walkthrough, IMonkeyStart
{
    public override string Name => "house-tour";

    public override void WriteSave(int seed) => TourLevel.WriteSave();

    public override void StartGame() => TourLevel.Start();

    public void LeadIn(Tester player) => player.UntilInControl();

    public override void Play(Tester player)
    {
        LeadIn(player);
        player.Wait(2);
        player.Look("The street");
        PassTheGarageLamp(player);
        UnlockTheFrontDoor(player);
        WalkThroughEveryRoom(player);
        ClimbByTheWall(player);
        StandInTheKitchenDoorway(player);
        UseEveryProp(player);
        CarryPlaceAndThrow(player);
        ComeInByTheWindow(player);
        ClimbTheLadder(player);
        RunLow(player);
    }

    /// <summary>Up the stairs hard by the wall, as one in a hurry for the landing goes: W alone carries him onto it.</summary>
    static void ClimbByTheWall(Tester player)
    {
        var well = Plan.Stairwell;
        player.WalkTo(Hall.StairFoot.Beside(0.45f).Position, within: 0.15f);
        // The gaze is set once, on a point beyond the stairwell and above the upper floor. From
        // then on only W is held, so nothing steers the player if the wall stops him.
        player.LookAt(new Vector3(well.Left - 0.8f, Plan.Storey + 1.2f, well.Low - 1.5f));
        player.Hold(Key.W);
        // Height alone would be met on the top steps, so the feet must also be 0.8 past the edge
        // of the stairwell.
        player.Until(() => player.Feet.Y > Plan.Storey - 0.1f && player.Feet.Z < well.Low - 0.8f, 6,
            "W to carry him up the stairs by the wall and onto the landing");
        player.Release(Key.W);
        player.LookAt(Landing.Centre.Position + Space.Up * 1.2f);
        player.Look("At the top of the stairs");
    }

    /// <summary>In the doorway of the open kitchen door, E does not shut it on him, and says so.</summary>
    static void StandInTheKitchenDoorway(Tester player)
    {
        var door = Tester.Game.doorLockManager.DoorAt(Doors.Kitchen.Number);
        // Earlier stages may have left the door open, and using it then would shut it.
        if (!door.isOpen) player.Use(door.doorPivot!);
        player.Wait(2.2f);
        player.WalkTo(Doors.Kitchen.At.Position, within: 0.15f);
        // The door has to be within aim first; otherwise pressing E would do nothing and the door
        // staying open would prove nothing.
        player.Check(player.Aim(door.doorPivot!), "to see the open kitchen door from its doorway");
        player.Press(Key.E);
        player.Until(() => player.Sees("Step out of the doorway to close it"), 2, "to be told why the door stays open");
        player.Check(door.isOpen, "the door to stay open");
        player.Look("Step out of the doorway");
    }

    static void PassTheGarageLamp(Tester player)
    {
        // The lamp is followed through out, lit and out again as the player enters the trigger on
        // the drive and leaves it for the garden.
        var glow = player.Nearest<ManipulateObjectsInTrigger>().ObjectsToEnable[0];
        player.Check(!glow.Shown, "the lamp over the drive to be out");
        player.WalkTo(FrontGarden.Drive.Offset(0, 0, -1.5f).Position, within: 0.5f);
        player.Check(glow.Shown, "the lamp over the drive to light");
        player.LookAt(glow.Position);
        player.Look("The lamp over the drive");
        player.WalkTo(FrontGarden.Centre.Position, within: 0.5f);
        player.Check(!glow.Shown, "the lamp over the drive to go out");
    }

    static void UnlockTheFrontDoor(Tester player)
    {
        var door = Tester.Game.doorLockManager.DoorAt(Doors.Front.Number);
        player.Use(door.doorPivot!);
        // Trying the handle of a locked door must change neither state.
        player.Check(door is { isLocked: true, isOpen: false });
        player.Look("Locked out");
        player.Use(player.Nearest<DoorMatInteraction>().Owner);
        player.Wait(1.5f);
        player.Take(ItemName.REDDOORKEY);
        player.Look("The key from under the mat");
        player.Apply(ItemName.REDDOORKEY, door.LockOnDoor!);
        // The key only unlocks. Opening takes a second use of the door, so the two steps are
        // checked apart.
        player.Check(door is { isLocked: false, isOpen: false });
        player.Wait(1.2f);
        player.Use(door.doorPivot!);
        player.Check(door.isOpen);
        player.WalkTo(Hall.Centre.Position);
        // The list pattern asks for exactly one recorded entrance, through the front door, so an
        // entry logged twice fails as well as one not logged at all.
        player.Check(Tester.Game.levelSpawner.doorsUsedForPlayerEnterance is [{ doorIndex: DoorLockManager.FrontDoor }]);
    }

    /// <summary>
    /// Pairs each room with an opening that tells where to stand in it, and walks them in the
    /// listed order. The landing uses a window for this, since the opening serves only as a
    /// reference point and need not be the way in.
    /// </summary>
    static void WalkThroughEveryRoom(Tester player)
    {
        (RoomPlan Room, Opening Way)[] rooms =
        [
            (Plan.Hall, Doors.Front), (Plan.Living, Doors.Living), (Plan.Study, Doors.LivingToStudy), (Plan.Toilet, Doors.Toilet),
            (Plan.Kitchen, Doors.Kitchen), (Plan.Dining, Doors.DiningToKitchen), (Plan.Landing, Windows.LandingFront),
            (Plan.Bedroom, Doors.Bedroom), (Plan.Bathroom, Doors.BedroomToBathroom), (Plan.Nursery, Doors.Nursery),
            (Plan.Gym, Doors.GymToNursery), (Plan.Cellar, Doors.Secret), (Plan.Lab, Doors.Secret), (Plan.BootRoom, Doors.Back),
            (Plan.Shed, Doors.Shed), (Plan.Garage, Doors.Garage),
        ];
        // Makes the tour fail when a room is added to the plan without being added to the list.
        player.Check(rooms.Length == Plan.Rooms.Length, "the tour to list every room");
        foreach (var (room, way) in rooms)
        {
            // The lever is flipped just before the walk to the lab, while the player is still in
            // the cellar, the room listed before it. Both rooms name the secret door as their
            // opening.
            if (room == Plan.Lab) Flip(player, player.Nearest<DoorLiver>());
            var middle = room.Centre.Position;
            // In a room less than 4 wide the player stands only 0.2 from the opening, elsewhere
            // 1.6.
            var depth = room.Area.Width < 4 ? 0.2f : 1.6f;
            // An opening may face into the room or out of it, so both sides are worked out and the
            // one nearer the middle is taken. With the middle 3 straight ahead of an opening and a
            // depth of 1.6, the sides lie 1.4 and 4.6 from it, and the first wins.
            var entry =
                new[] { way.At.Ahead(depth).Position, way.At.Ahead(-depth).Position }.MinBy(side => side.DistanceTo(middle));
            // A narrow room is first entered as far as its middle, and the player then steps back
            // to the opening to see it whole. In a wider room this is a rough approach that the
            // next walk tightens.
            player.WalkTo(room.Area.Width < 4 ? middle : entry, within: 0.5f);
            player.WalkTo(entry, within: 0.25f);
            player.Check(player.Feet.DistanceTo(entry) < 0.8f, $"to stand in the {room.Name}");
            player.LookAt(middle + Space.Up * 1.1f);
            player.Look(room.Name);
            if (room == Plan.Lab) ReadTheWarning(player);
            if (room == Plan.Lab) WakeTheRobot(player);
            // What follows belongs to the bedroom alone; the other rooms are finished here.
            if (room != Plan.Bedroom) continue;
            LookInTheMirror(player);
            HideInTheWardrobe(player);
            ThrowTheBook(player);
        }
    }

    static void ReadTheWarning(Tester player)
    {
        var notice = player.Nearest<Blinking>().Owner;
        // The middle is lifted to the height of the notice so that the direction between them is
        // level. The player then stands 2.5 from the notice towards the middle, with the height
        // put back to that of the room's centre.
        var middle = Plan.Lab.Centre.Position with { Y = notice.Position.Y };
        var before = notice.Position + Vector3.Normalize(middle - notice.Position) * 2.5f;
        player.WalkTo(before with { Y = Plan.Lab.Centre.Position.Y }, within: 0.5f);
        player.LookAt(notice);
        player.Wait(0.5f);
        var blink = notice.Get<Blink>();
        player.Check(blink.Enabled, "the danger notice to flash while the player is near");
        // The notice alternates between textures, so the picture waits for the second one instead
        // of catching whichever is showing.
        player.Await(() => notice.Get<Model>().Texture == blink.two, 1);
        player.Shot("The danger notice");
    }

    static void WakeTheRobot(Tester player)
    {
        var eyes = World.GetNamed("Robot pupil's eyes");
        // Stands 1.6 in front of the eyes along their own facing, so the spot follows the robot if
        // it is moved or turned.
        var before = eyes.Position + eyes.Forward * 1.6f;
        player.WalkTo(before with { Y = Plan.Lab.Centre.Position.Y }, within: 0.5f);
        player.LookAt(eyes.Position + Space.Up * 1.1f);
        player.Await(() => eyes.Get<Model>().Enabled, 3);
        player.Look("The robot pupil");
    }

    static void ThrowTheBook(Tester player)
    {
        var book = player.Nearest<DropRestrictionObjects>();
        player.Take(book);
        player.Wield(ItemName.BOOK);
        // Aims at the open middle of the room, so that the book has space to fly and land before
        // the check.
        player.LookAt(Plan.Bedroom.Centre.Position + Space.Up);
        player.Press(Key.Q);
        player.Wait(0.8f);
        player.Shot("The book thrown");
        player.Check(book.objectsToEnableOnDrop[0].InPlay, "the book to land in a puff of dust");
    }

    static void HideInTheWardrobe(Tester player)
    {
        var check = player.Nearest<PlayerCheck>();
        // Looks for the door under the parent of this very hiding place, so that the door and the
        // hide button belong to the same wardrobe.
        var door = check.Owner.Parent!.GetBelow<ClosetDoorsOpen>();
        var (front, inside) = (Bedroom.AtOtherWardrobe.Position, Bedroom.InOtherWardrobe.Position);
        player.WalkTo(front, within: 0.3f);
        if (!door.isDoorOpen) player.Use(door.Owner);
        player.Until(() => door.isDoorOpen, 2);
        player.Wait(1);
        // Standing before the open wardrobe is not enough. The button must appear only after the
        // next move inside, and the last check of this method sees it go again.
        player.Check(!check.hideBtn.Shown, "the hide button to wait for the player to be inside");
        player.HeadFor(inside, within: 0.06f);
        player.Until(() => check.hideBtn.Shown, 1);
        player.LookAt(front + Space.Up * 1.2f);
        player.Look("In the wardrobe");
        player.Press(Key.G);
        player.Until(() => check.TutorialPanel.Shown, 1);
        // Pressing G here brings up the lesson, which holds the clock at 0 until Enter. The door
        // is therefore checked only after time runs again.
        player.Check(Clock.Scale == 0 && !check.hideBtn.Shown, "the game to hold while the lesson is shown");
        player.Look("The hiding lesson");
        player.Press(Key.Enter);
        player.Check(!check.TutorialPanel.Shown && Clock.Scale == 1, "the lesson to go and the game to go on");
        player.Wait(1);
        player.Check(!door.isDoorOpen, "the door to be shut on the player");
        player.Look("Shut in");
        // The player has been shut in, so the door must be usable from inside or there would be no
        // way out.
        player.Check(player.Aim(door.Owner), "the door to be in reach from inside");
        player.Press(Key.E);
        player.Until(() => door.isDoorOpen, 2);
        player.WalkTo(front, within: 0.3f);
        player.Check(!check.hideBtn.Shown, "the hide button to go once the player is out");
    }

    static void LookInTheMirror(Tester player)
    {
        var glass = World.GetNamed("Looking glass");
        player.WalkTo(Bedroom.AtMirror.Position, within: 0.3f);
        player.LookAt(glass.Position);
        // The pattern also fails on a missing eye, here and in the second check, so a mirror
        // without one cannot pass as asleep.
        player.Check(glass.FindBelow("Mirror eye") is { InPlay: true }, "the mirror to show the room");
        player.Look("The mirror");
        player.WalkTo(Plan.Bedroom.Centre.Position, within: 0.5f);
        player.Check(glass.FindBelow("Mirror eye") is { InPlay: false }, "the mirror to sleep when nobody is before it");
    }

    /// <summary>
    /// Each call names a kind of prop and the state that must turn true when it is used. The player
    /// goes from one to the next without returning, so changing the order changes the route and
    /// possibly which prop is nearest.
    /// </summary>
    static void UseEveryProp(Tester player)
    {
        Try<InteractWithTV>(player, set => set.isTVEnabled);
        Try<RadioOperator>(player, radio => radio.isRadioOn);
        Try<PianoPlay>(player, piano => piano._audioSource!.IsPlaying);
        Try<PendulumMovement>(player, clock => clock.isClockStarted);
        Try<InteractWithPictures>(player, picture => picture.isPictureTilt);
        Try<DoorBellRang>(player, bell => bell.soundRangeCollider!.Enabled);
        Try<GongStrike>(player, gong => gong.soundRangeCollider!.Enabled);
        Try<InteractableDrawer>(player, drawer => drawer.isDrawerOpen);
        Try<ClosetDoorsOpen>(player, closet => closet.isDoorOpen);
        Try<FixedItemsInteractable>(player, tap => tap.EnabledObject!.InPlay);
        Try<CommodeInteraction>(player, commode => commode.Sound!.IsPlaying);
        Try<ToyHorseMovement>(player, horse => horse.isHorseMove);
        Try<DriveToyCar>(player, car => car.isCarMoved);
        Try<ToggleBeehaviourInteractable>(player, lamp => lamp.isToggle);

        var portrait = player.Nearest<LevelBasePictureCapture>();
        player.Approach(portrait.Owner);
        // The portrait has to react to the approach alone; no key is pressed.
        player.Check(portrait.rightPicture.Shown);
        var lightSwitch = player.Nearest<LightInteraction>();
        // The switch may start either way, so the test is that the lights differ from before, not
        // that they are on.
        var wasOn = lightSwitch.isOn;
        Flip(player, lightSwitch);
        player.Check(lightSwitch.lights.Shown != wasOn);
    }

    static void CarryPlaceAndThrow(Tester player)
    {
        var slots = Tester.Game.inventoryManager;
        foreach (var item in new[] { ItemName.CROWBAR, ItemName.HAMMER, ItemName.EGG, ItemName.TOMATO })
        {
            player.Take(item);
            player.Look($"Holding {item}");
        }
        player.Take(ItemName.CAKE);
        // Crowbar, hammer, egg and tomato fill the inventory, with the tomato in hand as the last
        // one taken. The cake takes its place, leaving the egg and the crowbar for later steps.
        player.Check(slots.IsInventoryFull
            && !slots.IsItemInInventory((int)ItemName.TOMATO), "a fifth item to push out the held one");
        player.Look("Five items taken");

        // The cake is remembered while it is still the held item, because its position is checked
        // after it has left the hand.
        var (cake, table) = (slots.currentItem!, player.Nearest<LevelBasedItemPlacer>());
        player.Approach(table.Owner);
        player.Look("The place for the cake");
        player.Apply(ItemName.CAKE, table);
        player.Look("Cake placed");
        // The level must have a single goal point, and placing the cake must have met it.
        player.Check(cake.Owner.DistanceTo(table.Owner) < 0.05f
            && Tester.Game.levelSpawner.currentLevelObject.favourablePoints is [true]);

        player.WalkTo(Hall.AtFrontDoor.Position);
        player.Wield(ItemName.EGG);
        var egg = slots.currentItem!;
        player.LookAt(Hall.Centre.Position);
        player.Press(Key.Q);
        player.Until(() => egg.IsItemInThrowState, 1);
        player.Wait(0.5f);
        player.Look("Egg thrown");
        // A broken egg near the feet would mean it was dropped, so it must also lie more than 1.5
        // away.
        player.Check(egg.perishedMesh!.InPlay && egg.Owner.Position.DistanceTo(player.Feet) > 1.5f);

        var stars = InventoryList.instance.localInventory.currentStars;
        player.Use(player.Nearest<PerkCollectible>(perk => perk.perk == PerkType.STAR).Owner);
        player.Press(Key.E);
        player.Check(InventoryList.instance.localInventory.currentStars == stars + 1);
    }

    static void ComeInByTheWindow(Tester player)
    {
        var (opening, window) = (TourLevel.Boarded, Tester.Game.windowLockManager.WindowAt(TourLevel.Boarded.Number));
        var planks = player.Nearest<WindowLocked>();
        player.WalkTo(opening.Outside.Position);
        player.Wield(ItemName.CROWBAR);
        player.LookAt(planks.Owner);
        player.Look("Boarded up");
        player.Apply(ItemName.CROWBAR, planks);
        player.Look("Planks falling");
        // The planks need time to fall clear before the player steps closer and aims at the window
        // behind them.
        player.Wait(2);
        player.WalkTo(opening.Outside.Position, within: 0.2f);
        player.Check(player.Aim(window.Owner), "the window to be free");
        player.Press(Key.E);
        player.Look("The window opens");
        player.HeadFor(opening.At.Ahead(0.8f).Position, within: 0.1f);
        player.JumpTo(opening.Inside.Position);
        // The entrance is looked up only once the jump is over, when the player has come down from
        // the sill.
        player.Until(() => !Tester.Game.playerController.controller3DExample.isJumping, 1);
        player.Check(Tester.Game.levelSpawner.windowsUsedForPlayerEnterance.Exists(entry => entry.windowIndex == opening.Number));
    }

    static void ClimbTheLadder(Tester player)
    {
        var ladder = player.Nearest<Ladder>();
        player.Take(ladder);
        player.Look("Carrying the ladder");
        var (foot, roof) = (TourLevel.LadderFoot, Garage.Roof.Position.Y);
        player.WalkTo(foot.Position);
        // The second, tighter approach matters because the ladder is set up from where the player
        // stands, and the climb then follows points measured from the same foot.
        player.HeadFor(foot.Position, within: 0.08f);
        player.LookAt(foot.Ahead(3).Up(1.8f).Position);
        player.Press(Key.Q);
        player.Wait(1);
        player.Look("Ladder set up");
        player.HeadFor(foot.Ahead(2.2f).Position, within: 0.15f);
        // Being more than 2 up shows that he is on the ladder. It must not be collectable then, or
        // he could pull it from under himself.
        player.Check(player.Feet.Y > 2 && !ladder.isInteractable, "to stand on the ladder, which cannot be taken from there");
        player.JumpTo(foot.Ahead(4).Position);
        player.Wait(0.5f);
        player.Check(MathF.Abs(player.Feet.Y - roof) < 0.2f, "to stand on the garage");
        player.LookAt(BackGarden.Pool.Position);
        player.Look("From the garage roof");
        // Heads back past the foot of the ladder, so that the next stage does not begin on the
        // roof.
        player.HeadFor(foot.Ahead(-0.5f).Position);
    }

    static void RunLow(Tester player)
    {
        var (energy, mover) = (EnergyManager.Instance, Tester.Game.playerController.controller3DExample);
        player.Remarks.Add($"energy {energy.currentEnergy:0} before the traps");
        // The number of traps visited depends on the energy left after the tour. Each round picks
        // a trap that can still do damage, and its bite must cost more than 28 times EnergyUse: a
        // factor of 0.5 would ask for more than 14.
        while (!energy.IsLowEnergy)
        {
            var trap = player.Nearest<TrapPlacement>(set => set.CanDamage);
            player.Approach(trap.Owner);
            player.Look("A bear trap");
            var before = energy.currentEnergy;
            // Walks on to the trap but stops as soon as it has sprung, even if its centre has not
            // been reached.
            player.WalkTo(trap.Owner.Position, within: 0.1f, orUntil: () => !trap.CanDamage);
            player.Check(before - energy.currentEnergy > 28 * TourLevel.EnergyUse, "the trap to bite");
            player.LookAt(trap.Owner);
            player.Shot("Bitten");
        }
        player.Look("Low on energy");
        player.Check(Tester.Game.playerController._playerState == PlayerState.LOW_ENERGY && !mover.canJump);
        player.Take(player.Nearest<PerkCollectible>(perk => perk.perk == PerkType.ENERGY_CAN));
        player.Wait(0.45f);
        player.Shot("A drink");
        // Low energy took away the jump, so the drink must lift the low state and give the jump
        // back.
        player.Check(!energy.IsLowEnergy && mover.canJump);

        var can = player.Nearest<ActionOnObjectThrow>();
        player.Take(can);
        player.Wield(ItemName.SODACAN);
        player.LookAt(BackGarden.Lawn.Position + Space.Up * 1.5f);
        player.Press(Key.Q);
        player.Wait(0.3f);
        player.Shot("A shaken can");
        player.Check(can.objectsToEnableOnThrow[0].InPlay, "the thrown can to fizz");
    }

    static void Try<T>(Tester player, Func<T, bool> works) where T : InteractableItem
    {
        // Skips props already in the wanted state, for which the check after use could pass
        // without anything having happened.
        var prop = player.Nearest<T>(found => found.IsOffered && !works(found));
        player.Use(prop.Owner);
        player.Check(works(prop), $"{prop} to work");
        player.Look(typeof(T).Name);
    }

    static void Flip(Tester player, WallSwitch wallSwitch)
    {
        // The point is given in the switch's own space, 0.8 in front and 1 below, so the player
        // ends up facing it whichever wall it hangs on.
        player.WalkTo(wallSwitch.Owner.ToWorld(new Vector3(0, -1, 0.8f)), within: 0.2f);
        player.LookAt(wallSwitch.Owner.Position);
        player.Look(wallSwitch.Owner.Name);
        player.Press(Key.E);
        // Leaves time for what the switch sets off, since callers go on at once to check the
        // lights or walk to the lab.
        player.Wait(2);
    }
}
