/*
 * Plays missions 1-7 to 1-10 from start to prank as a scripted player, and checks on the way that
 * the game answers as it should. A winning walk does its work in Prank and branches on Variant
 * where the mission's layouts differ; a losing walk wraps a winning one and drives the player into
 * a failure in Lose. Steps run in the order the game needs, since each relies on items fetched and
 * ways opened before it. Work that she can interrupt is handed to Persevere, which may run it
 * again from the top, so such work has to bear repeating.
 */
namespace Hexbury.Playtest;

sealed class SafeCrackerWalk() : MissionWalk(1, 7)
{
    public override void Prank(Tester player)
    {
        var cabinet = player.Nearest<LevelScripts.Cupboard>().Owner;
        player.Accept("Open the cabinet", new Place(cabinet.Position + cabinet.Forward * 0.9f + Space.Down * 0.6f));
        player.Persevere(() => player.Wait(1.2f));
        player.LookAt(cabinet.Position + Space.Down * 0.3f);
        player.Shot("the cabinet");
        player.OperateAll("Note the number");
        // The code is read from the running labels below "Notes" and joined in the order AllBelow
        // yields them, so that order has to be the order of the digits. Type turns characters into
        // digit keys, so the labels may hold nothing but digits.
        var notes = World.GetNamed("Notes").AllBelow<Label>().Where(note => note.IsRunning);
        var code = string.Concat(notes.Select(note => note.Text));
        player.Fetch(ItemName.CHEESE);
        // The shelf's position is brought down to Y 0, and the player then stands 0.9 from it
        // towards the middle of the room, which keeps him on its open side.
        var shelf = BootRoom.Shelf.Position with { Y = 0 };
        player.Accept("Take the little key", new Place(shelf + Vector3.Normalize(BootRoom.Centre.Position - shelf) * 0.9f));
        var bunker = new Place(-3.6f, 0, 9.4f);
        player.WalkTo(bunker.Position, within: 0.3f);
        player.LookAt(bunker.Ahead(1).Position);
        player.Look("the padlocked coal bunker");
        player.FindStar("Unlock the coal bunker", bunker);
        // Layout 1 tries a wrong code first, which relies on the real one not being 1111. The
        // keypad is closed again, and the right code waits until her height is below -1.
        if (Variant == 1)
        {
            Type(player, "1111", "Declined");
            player.Click("Close");
            player.Await(() => Tester.Game.neighbor.Position.Y < -1);
        }
        Type(player, code, "Accepted");
        player.Accept("Take necklace", Cellar.AtSafe);
        // The cheese goes in only after the tagged necklace has left the scene, so the taking is
        // known to have finished.
        player.Await(() => World.FindTagged("Necklace") is null);
        player.Give(ItemName.CHEESE, "Her safe");
    }

    /// <summary>
    /// Opens the keypad, enters the code and waits up to 2 for the verdict to show. The first digit
    /// is clicked on the screen and the rest are typed, so both ways of entry are tried: "1111" is
    /// one click and three key presses. The code must have at least one character. An interrupted
    /// try opens the keypad anew and starts from the first digit.
    /// </summary>
    static void Type(Tester player, string code, string verdict)
    {
        player.Persevere(() =>
        {
            player.Use(player.Nearest<EnvironmentInteractable>(prop => prop.toolTipTex == "Keypad").Owner);
            player.Click($"{code[0]}");
            // For '7' the difference from '0' is 7, which gives Key.Digit0 + 7. This holds only
            // for the characters 0 to 9 and for digit keys numbered in a row.
            foreach (var digit in code[1..]) player.Press(Key.Digit0 + (digit - '0'));
            player.Until(() => player.Sees(verdict), 2);
            player.Look("keypad");
            player.Wait(0.6f);
        });
    }
}

sealed class HotSeatWalk() : MissionWalk(1, 8)
{
    /// <summary>
    /// Gets the ladder, puts it up at its foot and climbs on to the garage. StrandedLadder calls
    /// this too, so a change here moves the place from which that walk goes on.
    /// </summary>
    public void ClimbOnToGarage(Tester player)
    {
        var foot = BackGarden.LadderFoot;
        // Every other layout leaves the ladder on the back lawn, past the shed.
        var isBehind = Variant % 2 == 1;
        // Layouts 0 and 2 fetch the ladder straight away. In layouts 1 and 3 the mat is lifted for
        // the green key first, and the ladder is fetched only after the walk round by the drive.
        if (!isBehind) player.Fetch(ItemName.LADDER);
        if (isBehind)
        {
            player.Accept("Lift the mat", FrontGarden.Doorstep);
            player.Fetch(ItemName.GREENDOORKEY);
        }
        player.GoTo(FrontGarden.Drive);
        player.GoTo(foot.Ahead(-1));
        if (isBehind) player.Fetch(ItemName.LADDER);
        player.GoTo(foot);
        player.Wield(ItemName.LADDER);
        // Q acts on the ladder in hand from where the player stands and looks. So he is brought
        // within 0.08 of the foot and aimed 3 ahead and 1.8 up before the key is pressed.
        player.HeadFor(foot.Position, within: 0.08f);
        player.LookAt(foot.Ahead(3).Up(1.8f).Position);
        player.Press(Key.Q);
        player.Look("the ladder is up");
        player.HeadFor(foot.Ahead(2.2f).Position, within: 0.25f);
        player.JumpTo(foot.Ahead(4).Position);
    }

    /// <summary>
    /// The stone comes first, to draw her off before he climbs; the crowbar is then taken and used
    /// on the planks, and he goes in by the gym window. Layout 2 ends with the spray paint and
    /// layout 3 with the sawn chair, each returning early, while layouts 0 and 1 go on to the pin.
    /// </summary>
    public override void Prank(Tester player)
    {
        var window = Windows.GymSide;
        ThrowStone(player);
        ClimbOnToGarage(player);
        var crowbar = player.Nearest<ItemCollection>(item => item.itemName == ItemName.CROWBAR);
        player.HeadFor(crowbar.Owner.Position, within: 1.2f);
        UseFromHere(player, crowbar.Owner);
        player.Until(() => Tester.Carries(ItemName.CROWBAR));
        player.Wield(ItemName.CROWBAR);
        player.HeadFor(window.Outside.Position);
        // The window takes two uses: the first brings the planks down, and after a wait the second
        // is made on the window itself, looked up by its number.
        UseFromHere(player, player.Nearest<WindowLocked>().Owner);
        player.Look("the planks fall");
        player.Wait(2);
        UseFromHere(player, Tester.Game.windowLockManager.WindowAt(window.Number).Owner);
        player.Wait(1.2f);
        player.HeadFor(window.At.Ahead(0.8f).Position, within: 0.1f);
        player.Persevere(() => player.JumpTo(window.Inside.Position));

        if (Variant == 2)
        {
            player.Accept("Take the spray paint", Nursery.AtChangingTable);
            var wall = new Place(-9, 0, 12.5f, -90);
            player.Accept("Spray her wall", wall);
            player.LookAt(wall.Ahead(1).Up(1.3f).Position);
            player.Wait(0.4f);
            player.Shot("her portrait on the wall");
            // She has to be seen running before she is seen standing. A speed of 0 alone would
            // also be true of her before she had set off, and would pass without any chase.
            player.Until(() => Tester.Game.neighbourController.NavAgent.Speed > 2, 5, "her to come running");
            player.Until(() => Tester.Game.neighbourController.NavAgent.Speed == 0, 6, "her to stop dead in the wet paint");
            return;
        }
        if (Variant == 3)
        {
            SawChair(player);
            return;
        }
        // Caught just as he takes it, he has it still after the escape.
        player.Accept("Take the pin", Variant == 0 ? Bedroom.Stool : Nursery.AtChangingTable,
            isDone: () => player.Sees("Plant the pin on her chair"));
        // The crowbar is still in his hand from the window here, and this call both needs it and
        // gives it up, so it cannot come before the break-in.
        OpenBootRoom(player);
        player.Accept("Plant the pin", Study.Chair.Offset(1, 0, -0.4f));
    }

    /// <summary>Her chair is sawn almost through, and her school bell calls her in to sit on it.</summary>
    static void SawChair(Tester player)
    {
        player.Fetch(ItemName.SAW);
        // The chair's place marks where the feet go; the seat lies Legroom behind it, hence the
        // negative distance.
        var (feet, seat) = (Study.Chair, Study.Chair.Ahead(-Furniture.Legroom));
        player.Give(ItemName.SAW, "Her chair");
        player.LookAt(seat.Position + Space.Up * 0.15f);
        player.Wait(0.6f);
        player.Shot("the saw goes through the legs of her chair");
        player.Wait(2);
        player.Check(!World.GetNamed("House").Child("Study/Chair").Shown, "her own chair to have made way for the layout's");
        // The layout's chair counts as replaced only if its model is there but switched off and no
        // collider of its own is still enabled, so that it can be neither seen nor bumped into.
        player.Check(World.Objects.Any(chair => chair.Name == "Chair" && chair.Find<Model>() is { Enabled: false }
            && chair.Components.OfType<Collider>().All(solid => !solid.Enabled)), "the whole chair to give way to the sawn one");
        player.Shot("her chair, sawn almost through");
        // The bell stands on the desk, on the side away from her chair.
        var bell = World.GetNamed("Ring her school bell").Position;
        player.Accept("Ring her school bell", new Place(bell.X + 0.9f, 0, bell.Z, -90));
        player.Wait(0.5f);
        player.LookAt(Study.Desk.Position + Space.Up * 0.4f);
        player.Shot("her school bell rings");
        player.Check(World.FindNamed("Ringing bell") is not null, "her bell to be rung");
        player.GoTo(Study.Corner);
        player.LookAt(feet.Position + Space.Up * 0.8f);
        // Her arrival is measured from a point 1.6 to the side of the chair's place, not from the
        // chair itself, and she has up to 60 to come within 1 of it.
        player.Until(() => Tester.Game.neighbourController.Owner.Position.DistanceTo(feet.Beside(-1.6f).Position) < 1, 60,
            "her to come in to take the class");
        player.Look("she comes in to take the class");
    }

    /// <summary>The crowbar pries the boards off the boot room's doors, which then open, and the can is on the shelf.</summary>
    static void OpenBootRoom(Tester player)
    {
        var inHall = new Place(1.5f, 0, 15.6f, 180);
        player.GoTo(inHall);
        player.LookAt(inHall.Ahead(1.6f).Up(1.3f).Position);
        player.Shot("the boot room is nailed shut");
        player.Accept("Pry the boards off", inHall);
        player.Wait(0.3f);
        player.Shot("the boards come off");
        player.Wait(1);
        var door = World.Get<DoorManualScript>();
        player.Check(door.isInteractable && door.canOpenByTeacher, "the door to be in use once the boards are off");
        // This call waits for the offer without walking anywhere, so it has to be made while he
        // still stands where he pried the boards off.
        PutCrowbarBack(player);
        // The boards clatter, and she may come from the kitchen; after a catch the player comes back for the door.
        player.Persevere(() =>
        {
            // On a repeat the door may be open already, and using it again could shut it, so it is
            // used only while shut. The check below then fails the try if the door has not opened.
            if (!door.isOpen)
            {
                player.GoTo(inHall);
                player.Use(door.doorPivot!);
                player.Wait(1);
            }
            player.Check(door.isOpen);
            player.WalkTo(BootRoom.Centre.Position, within: 0.5f);
        });
        player.LookAt(BootRoom.Shelf.Position);
        player.Wait(0.5f);
        player.Shot("the can on the shelf behind the doors");
        player.LookAt(World.GetNamed("Crowbar against the wall").Position + new Vector3(0, 0.4f, 0));
        player.Shot("her crowbar against the far wall");
        player.Fetch(ItemName.ENERGY_DRINK);
    }

    /// <summary>Her crowbar is put back in her boot room, and leaves the hand.</summary>
    static void PutCrowbarBack(Tester player)
    {
        player.Until(() => player.CanClick("Put her crowbar back"), 2);
        player.Shot("she can have her crowbar back");
        player.Click("Put her crowbar back");
        // The scene gets a moment to change before three results are read: the crowbar stands in
        // the room, it is out of his hand, and the offer has gone.
        player.Wait(0.2f);
        player.Check(World.GetNamed("Crowbar against the wall").Shown, "her crowbar to stand in the boot room");
        player.Check(!Tester.Carries(ItemName.CROWBAR), "the crowbar to have left the hand");
        player.Check(!player.CanClick("Put her crowbar back"), "the crowbar to be put back once");
    }

    /// <summary>The stone on the front lawn brings her to the living-room window, out of the way of the gym.</summary>
    static void ThrowStone(Tester player)
    {
        var (window, peering) = (Windows.LivingFront.At, Windows.LivingFront.Inside.Ahead(0.6f).Position);
        player.WalkTo(new Vector3(-1.2f, 0, 30.3f), within: 0.2f);
        player.LookAt(window.Up(1.2f).Position);
        player.Until(() => player.CanClick("Throw the stone"), 3);
        player.Click("Throw the stone");
        player.Wait(0.35f);
        player.Shot("the stone flies at the boarded window");
        player.Wait(1);
        player.Shot("it lies under the boards");
        player.Check(!player.CanClick("Throw the stone"), "one throw only");
        // She has up to 25 to walk to within 1 of the spot 0.6 inside the window.
        player.Until(() => GameManager.Instance.neighbourController.Owner.Position.DistanceTo(peering) < 1, 25);
        player.Look("she peers out between the boards");
        player.Wait(2);
        // Her state is read at a single moment, about 2 after she reached the window. If her
        // peering or the fern's fall is retimed, the wait above has to follow.
        player.Check(GameManager.Instance.neighbourController.animationController.State == Enemy_States.HeadHit,
            "the fern by the window to fall on her head");
        player.Look("her fern lands on her head");
    }

    /// <summary>
    /// Aims at the thing from where the player stands and presses E, taking no step towards it. The
    /// caller has to bring him within reach first, and the check fails if the thing cannot be aimed
    /// at.
    /// </summary>
    static void UseFromHere(Tester player, SceneObject thing)
    {
        player.Check(player.Aim(thing), $"a clear look at '{thing}'");
        player.Press(Key.E);
    }
}

sealed class BirthdayWalk() : MissionWalk(1, 9)
{
    public override void Prank(Tester player)
    {
        var target = player.Nearest<ThrowTarget>();
        var below = new Place(target.Owner.Position.Flat);
        // Each round spends one ball and ends when the target shows as struck. The check passes
        // with throws at 0, 1, 2 and 3 and fails at 4, so four misses end the walk. A target
        // already struck skips the loop.
        for (var throws = 0; !target.Struck.Shown; throws++)
        {
            player.Check(throws < 4, "to hit the piñata");
            player.Fetch(ItemName.RUBBERBALL);
            // The second argument tells when the throw is done: once the ball has left his hands.
            // An interruption after that does not send him back to throw a ball he no longer has,
            // and a miss is left to the outer loop.
            player.Persevere(() =>
            {
                player.WalkTo(below.Offset(0.4f, 0, -1.6f).Position);
                player.Wield(ItemName.RUBBERBALL);
                player.LookAt(target.Owner.Position + Space.Up * 0.2f);
                player.Look("the piñata");
                player.Press(Key.Q);
                player.Wait(1);
            }, () => !Tester.Carries(ItemName.RUBBERBALL));
        }
        player.Check(World.Objects.Any(point => point.Name == "LookAround" && point.InPlay), "Vexa startled by the bang");
        player.Accept("Take it", below);
        if (Variant == 0) player.FindStar("Open her present", Hall.Corner.Ahead(1));
        player.Fetch(ItemName.INSECTPOWDER);
        // The powder is in his hand before he goes for the candle. BirthdayLost reaches for the
        // candle without it and loses to the bees.
        player.Persevere(() => player.Wield(ItemName.INSECTPOWDER));
        if (Variant == 1)
        {
            player.Operate("Beehive");
            player.Look("the hive, smoked out");
        }
        player.Fetch(ItemName.WHITE_CANDLE);

        var fridge = World.FindTagged("Fridge")!.Get<DoorManual>();
        var before = (Variant == 0 ? Dining.Corner : Cellar.Corner).Ahead(1.2f);
        player.GoTo(before);
        // Fails only if the door is shut and the cake can be reached all the same; a door that
        // already stands open passes.
        player.Check(fridge.isOpen || !player.CanClick("Plant it"), "the cake to be out of reach behind its door");
        // The condition does the work here: while the door is shut, each poll calls Opens, which
        // presses E. Testing isOpen first stops the presses once it is open, when another could
        // shut it again.
        player.Persevere(() => player.Until(() => fridge.isOpen || Opens(), 3));
        player.Persevere(() => player.Look("the cake"));
        player.Accept("Plant it", before);
        player.Give(ItemName.WHITE_CANDLE, "Her cake");

        // Presses E only if the pivot can be aimed at, and answers whether the door is open now. A
        // failed aim just answers false, and the next poll tries again.
        bool Opens()
        {
            if (player.Aim(fridge.doorPivot!)) player.Press(Key.E);
            return fridge.isOpen;
        }
    }
}

sealed class BirthdayLost() : LosingWalk(new BirthdayWalk())
{
    protected override void Lose(Tester player)
    {
        var candle = player.Nearest<DependancyBasedItemCollection>();
        player.Persevere(() => player.Approach(candle.Owner));
        player.Shot("the hive");
        player.Press(Key.E);
        MissionWalk.LoseAndRetry(player, "the bees");
    }
}

sealed class TopSecretWalk() : MissionWalk(1, 10)
{
    public override void Prank(Tester player)
    {
        // Walking on to the card is all it takes: cardValue has to be true afterwards without a
        // key being pressed.
        var card = player.Nearest<CardState>();
        player.GoTo(new Place(card.Owner.Position));
        player.Check(card.cardValue, "to have the key card");
        // In layout 2 the camera lies behind the strongroom's false wall and steel door, so both
        // have to be opened before it can be fetched.
        if (Variant == 2) OpenTheStrongroom(player);
        player.Fetch(ItemName.CAMERA);
        // Come to the reader down the stairs, as from the other layouts, rather than past the lever, whose button would answer.
        if (Variant == 2) player.GoTo(Cellar.StairFoot);
        player.Operate("Card reader");
        if (Variant == 0) player.FindStar("Open the freezer", Cellar.AtFreezer);
        PullTheLever(player);
        // On the way in, a first look round the laboratory takes the player's view for a while.
        player.Persevere(() => player.WalkTo(Lab.Centre.Position, orUntil: () => Camera.Main is null));
        player.Wait(1);
        player.Shot("first look");
        player.Await(() => Camera.Main is not null);
        player.GoTo(Lab.Centre);
        player.Persevere(() => player.Look("the laboratory"));
        player.FindStar("Lift the sheet", Plan.Lab.At(-4.1f, 19.4f));
        player.Persevere(() => player.Wait(3));
        player.OperateAll("Programme card");
        player.Give(ItemName.CAMERA, "Laboratory table");
    }

    /// <summary>The camera is walled up in the cellar: a loose brick sinks the wall, and then the steel door opens.</summary>
    static void OpenTheStrongroom(Tester player)
    {
        var front = Doors.Strongroom.Outside;
        player.GoTo(front);
        player.Persevere(() => player.LookAt(Doors.Strongroom.At.Up(1.3f).Position));
        player.Shot("the KEEP OUT wall");
        player.Operate("Loose brick");
        player.Wait(1.8f);
        player.Shot("the wall sinking");
        // Once it is all the way down, the wall is gone, in a puff of brick dust.
        player.Await(() => !World.Objects.Any(wall => wall.Name == "Strongroom false wall" && wall.AllBelow<Model>().Any()));
        player.LookAt(Doors.Strongroom.At.Up(0.8f).Position);
        player.Wait(0.3f);
        player.Shot("the wall gone");
        var door = World.GetNamed("Strongroom door").Get<OpenDoor>();
        // A doorValue of 0 is shut and 1 is open. Without this check a door that stood open from
        // the start would pass the later one too.
        player.Check(door.doorValue == 0, "the steel door to be shut");
        player.Shot("the steel door");
        player.Operate("Strongroom door");
        player.Check(door.doorValue == 1, "the steel door to be open");
        player.Persevere(() => player.Wait(1.2f));
        player.GoTo(front);
        player.Persevere(() => player.LookAt(Doors.Strongroom.At.Ahead(-1).Up(1).Position));
        player.Shot("the strongroom");
    }

    /// <summary>
    /// TopSecretLost calls this as well. The wait belongs to the pull, so that both callers move on
    /// only 2.2 after the lever was worked.
    /// </summary>
    public static void PullTheLever(Tester player)
    {
        player.Accept("Pull the lever", Cellar.Lever.Offset(0, -1.25f, 0.7f));
        player.Persevere(() => player.Wait(2.2f));
    }
}

sealed class TopSecretLost() : LosingWalk(new TopSecretWalk())
{
    /// <summary>
    /// Pulls the lever without having operated the card reader, and then walks into the lasers.
    /// </summary>
    protected override void Lose(Tester player)
    {
        TopSecretWalk.PullTheLever(player);
        player.Persevere(() => player.LookAt(Doors.Secret.At.Up(1.2f).Position));
        player.Shot("lasers");
        var threshold = Doors.Secret.At.Ahead(0.2f).Position.X;
        // The walk stops as soon as his feet pass the threshold, 0.2 from the door, because the
        // loss comes before he can get inside. The comparison expects him to come from the side of
        // higher X.
        player.Persevere(() => player.WalkTo(Doors.Secret.Inside.Position, orUntil: () => player.Feet.X < threshold));
        MissionWalk.LoseAndRetry(player, "the lasers");
    }
}

/// <summary>The ladder is hauled up and left on the roof, and can be had again from the ground.</summary>
sealed class StrandedLadder : Walkthrough
{
    public override string Name => "ladder-left-on-roof";

    /// <summary>
    /// Borrows the save of mission 1-8, so that the mission Play leads into is the one whose ladder
    /// and garage it needs.
    /// </summary>
    public override void WriteSave(int seed) => new HotSeatWalk().WriteSave(seed);

    public override void Play(Tester player)
    {
        var (walk, foot) = (new HotSeatWalk(), BackGarden.LadderFoot);
        walk.LeadIn(player);
        walk.ClimbOnToGarage(player);
        // He steps back to the edge and looks down at the top of the ladder until its tip shows; E
        // then hauls it up.
        player.HeadFor(foot.Ahead(2.6f).Position, within: 0.1f);
        player.LookAt(foot.Ahead(1.7f).Up(2.4f).Position);
        player.Until(() => player.Sees("Ladder:"), 3);
        player.Press(Key.E);
        player.Wait(2);
        player.Wield(ItemName.LADDER);
        player.LookAt(foot.Ahead(8).Up(4).Position);
        player.Press(Key.Q);
        player.Wait(4);
        // The wait of 4 gives a wrongly returned ladder time to be announced, so the missing
        // message means something.
        player.Check(!player.Sees("bounced back"), "the ladder to stay on the roof while he is there");
        player.LookAt(foot.Ahead(-6).Up(4).Position);
        // He has turned to face back over the foot, so holding W walks him off the roof on the
        // side he came up. Only then may the ladder come back, within 8.
        player.Press(Key.W, 1.2f);
        player.Until(() => player.Sees("bounced back"), 8);
    }
}
