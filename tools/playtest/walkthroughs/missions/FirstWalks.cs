/*
 * Plays the first two missions, with their lessons or without, and tests mishaps around them: a
 * newspaper thrown away, a catch, a wrong jar and a player who outruns a lesson. MorningPaperWalk
 * and BreakfastWalk choose their route from the tutorial state, and the other walks borrow their
 * saves, entry or static steps. Lessons are awaited through TutorialsHandler.Step, so the deeds
 * must keep to the order in which the game teaches them. Newcomer takes two sittings and hands its
 * coin balance from the first to the second.
 */
namespace Hexbury.Playtest;

sealed class MorningPaperWalk() : MissionWalk(1, 1)
{
    public override void Prank(Tester player)
    {
        // Both branches must end with the mouse trap in hand for the Give below. FollowFootprints
        // takes it from the cupboard as part of the lessons, so Fetch is needed only without them.
        if (IsTutorial)
        {
            FollowFootprints(player);
            TryTheSideTable(player);
        }
        else player.Fetch(ItemName.MOUSETRAP);
        player.Give(ItemName.MOUSETRAP, "Coffee table");
        player.Persevere(() => player.Look("the trap is set"));
        player.Fetch(ItemName.NEWS_PAPER);
        player.Give(ItemName.NEWS_PAPER, "Coffee table");
    }

    /// <summary>
    /// Told to look at the coffee table, he goes first to the table that he sees from the living-room doorway, the little one by
    /// the armchair. E there leaves the trap in his hand.
    /// </summary>
    static void TryTheSideTable(Tester player)
    {
        // The walk is aimed at floor height, while LookAt further down uses the table's real
        // height.
        var table = Living.SideTable.Position with { Y = 0 };
        // Stops 1.1 from the table's centre on the side of the door. With the table at (0, 0, 0)
        // and the door at (3, 0, 4), the direction is (0.6, 0, 0.8) and he stands at (0.66, 0,
        // 0.88).
        player.WalkTo(table + Vector3.Normalize(Doors.Living.At.Position - table) * 1.1f);
        player.LookAt(Living.SideTable.Position);
        player.Wait(0.3f);
        player.Check(Tester.Scanner.interactableItem is null && !player.CanClick("Take"),
            $"nothing to be offered on the side table, but {Tester.Scanner.interactableItem?.Owner.Name} is");
        // E is pressed although nothing is offered, because the key itself must not put the trap
        // down here.
        player.Press(Key.E);
        player.Wait(0.6f);
        player.Check(Tester.Holding == ItemName.MOUSETRAP, $"E by the side table to leave the trap in hand, not {Tester.Holding}");
    }

    /// <summary>
    /// Each lesson is awaited before the deed that answers it, so moving a deed above its Learns
    /// call could finish the lesson before it has been seen.
    /// </summary>
    static void FollowFootprints(Tester player)
    {
        Learns(TutorialType.MOVEMENT_TUTORIAL);
        player.Press(Key.W, 0.7f);
        Learns(TutorialType.LOOK_CAMERA_TUTORIAL);
        // Two looks in different directions turn the view, which is what the look lesson asks for.
        player.LookAt(Street.Mailbox.Position);
        player.Wait(0.3f);
        player.LookAt(FrontGarden.Centre.Position);
        Learns(TutorialType.FOOTSTEP_TUTORIAL);
        player.Press(Key.H);
        player.Look("the hints over a lesson");
        // The second H puts the hints away again before he walks on.
        player.Press(Key.H);
        player.WalkTo(Doors.Gate.At.Ahead(0.6f).Position);
        Learns(TutorialType.INTERACT_OPEN_DOOR_TUTORIAL);
        player.WalkTo(FrontGarden.InsideGate.Position);
        player.LookAt(FrontGarden.BirdBath.Position);
        player.Wait(0.5f);
        player.Look("an arrow over the star on the bird bath");
        player.WalkTo(Doors.Kitchen.Inside.Position);
        player.LookAt(Kitchen.Cupboard.Position);
        Learns(TutorialType.CUPBOARD_TUTORIAL);
        // Once he sees the trap, he is held facing it until he takes it.
        var look = Tester.Game.playerController.cameraFollowExample;
        // The camera script being disabled is the sign that the trap holds his view, and this may
        // happen before he reaches the cupboard.
        player.WalkTo(Kitchen.Cupboard.Ahead(1.2f).Position, orUntil: () => !look.Enabled);
        // Skipped if the view is already held. Otherwise he gets up to four presses of E, each
        // followed by as much as 1.5 seconds for the hold to begin.
        for (var tries = 0; look.Enabled && tries < 4; tries++)
        {
            player.LookAt(Kitchen.Cupboard.Position + Space.Down * 0.2f);
            if (tries == 0) player.Look("the cupboard under the arrow");
            player.Press(Key.E);
            player.Within(1.5f, () => !look.Enabled);
        }
        player.Until(() => player.CanClick("Take the mouse trap"), 4, "to be offered the trap");
        Learns(TutorialType.COLLECT_ITEM_TUTORIAL);
        player.Click("Take the mouse trap");
        // Having the trap is not enough: the view must be released too, or the looking and walking
        // that follow would fail.
        player.Until(() => Tester.Holding == ItemName.MOUSETRAP && look.Enabled, 3, "the trap in hand, and the view free");
        // He has not been in the living room yet.
        player.Until(() => player.Sees("living room, by the front door"), 5, "to be told where the living room is");

        // Fails if the lesson does not become the current step in time, so a lesson that is
        // skipped or out of order is caught here and named.
        void Learns(TutorialType lesson)
        {
            player.Until(() => TutorialsHandler.Step == lesson, 5, $"the lesson {lesson}");
            player.Wait(0.5f);
            player.Look($"{lesson}");
        }
    }
}

sealed class BreakfastWalk() : MissionWalk(1, 2)
{
    public override void Prank(Tester player)
    {
        OpenGate(player);
        player.Fetch(ItemName.SALT);
        player.Give(ItemName.SALT, "Her porridge");
        player.Operate("Breakfast bell");
    }

    /// <summary>
    /// Opens the gate by whichever way the state calls for: buying a lock pick in the tutorial
    /// layout, the lesson on a first tool if it has not been learnt, or else simply fetching the
    /// key. Newcomer calls it on its own before it gets caught.
    /// </summary>
    public static void OpenGate(Tester player)
    {
        if (IsTutorial) BuyLockPick(player);
        else if (PreferenceManager.getCollectTutorial() == 0) LearnToTakeATool(player);
        else player.Fetch(ItemName.REDDOORKEY);
        // The branches end with different tools in hand, so the tool is read from Holding and not
        // named.
        player.Give(Tester.Holding, player.Nearest<DoorLocked>());
        // The objective has two wordings, and both must be gone.
        player.Until(() => !player.Sees("locked gate") && !player.Sees("gate is locked"), 3,
            "the objective to move on once the padlock is off");
        player.Until(() => TutorialsHandler.Instance is null);
        player.Wait(2);
    }

    public static void UseTheWrongJar(Tester player)
    {
        player.Fetch(ItemName.CHILLIPOWDER);
        player.Give(ItemName.CHILLIPOWDER, "Her porridge");
        // The cause is passed because LoseAndRetry expects PrankFailed by default, and chilli
        // powder loses as PrankDetected.
        LoseAndRetry(player, "the wrong jar", LevelFailCase.PrankDetected);
    }

    /// <summary>The first tool ever holds the player until he takes it, and then until he sees where it goes.</summary>
    static void LearnToTakeATool(Tester player)
    {
        var key = player.Nearest<ItemCollection>(item => item.itemName == ItemName.REDDOORKEY).Owner;
        var mover = Tester.Game.playerController.controller3DExample;
        // The key stops him on the way, so the walk ends when his controller goes inactive and not
        // on arrival.
        player.WalkTo(key.Position with { Y = 0 }, orUntil: () => !mover.isActive);
        player.Check(!mover.isActive, "the key to hold the player");
        player.Wait(1.2f);
        player.Look("held by the key");
        player.Check(player.Aim(key), "to face the key");
        player.Press(Key.E);
        player.Until(() => Tester.Game.mhud.rotateTutorialScreen!.InPlay, 4, "the lesson in looking round");
        player.Look("looking for the arrow");
        // Aims 1 above the top of the gate, where the arrow hangs; seeing it is what gives him
        // back his legs.
        player.LookAt(Doors.Gate.At.Up(Doors.Gate.Top + 1).Position);
        player.Until(() => mover.isActive, 2, "to be let go on seeing the arrow");
        player.Look("the arrow over the gate");
    }

    static void BuyLockPick(Tester player)
    {
        player.Press(Key.B);
        // The pick has to be bought before it can be equipped, and each lesson must be showing
        // before its click.
        foreach (var lesson in new[] { TutorialType.ITEM_PURCHASE_TUTORIAL, TutorialType.ITEM_EQUIP_TUTORIAL })
        {
            player.Until(() => TutorialsHandler.Step == lesson);
            player.Wait(0.6f);
            player.Look($"{lesson}");
            // Other buttons are on show as well, so only those inside a stock cell count, and the
            // last of them is taken.
            player.Click(UiProbe.Buttons().Last(shown => shown.Button.Owner.FindAbove<GameplayStockInventoryCell>() != null)
                .Button);
        }
        // The mouse must be captured again as well, since looking and walking depend on it.
        player.Until(() => Tester.Holding == ItemName.LOCKPICK && Mouse.IsCaptured);
        player.Look("lock pick in hand");
    }
}

/// <summary>The newspaper lands on the garage roof, and can be had again.</summary>
sealed class Butterfingers : Walkthrough
{
    public override string Name => "thrown-away";

    public override void WriteSave(int seed) => new MorningPaperWalk().WriteSave(seed);

    public override void Play(Tester player)
    {
        var walk = new MorningPaperWalk();
        walk.LeadIn(player);
        player.Press(Key.W, 0.7f);
        player.Fetch(ItemName.NEWS_PAPER);
        player.GoTo(BackGarden.SideYard.Offset(0, 0, 2));
        // The offset rises 0.95 for each 1 forward, which is a throw of about 44 degrees upwards.
        player.LookAt(player.Eyes.Position + new Vector3(0, 0.95f, 1));
        player.Press(Key.Q);
        player.Until(() => player.Sees("bounced back"), 8);
        player.Press(Key.S, 0.4f);
        // The same fetch as before the throw, so its success shows that the newspaper can be
        // picked up again.
        player.Fetch(ItemName.NEWS_PAPER);
    }
}

/// <summary>From an empty data folder through both tutorials, a catch and a wrong jar, to level 3 after a restart.</summary>
sealed class Newcomer : Walkthrough
{
    public override string Name => "newcomer";
    public override int Sittings => 2;

    public override void Play(Tester player)
    {
        // Sittings count from 0: the first plays and remembers the coins, and this second one,
        // after the restart, only reads them back.
        if (player.Sitting == 1)
        {
            player.ReachMenu();
            // Recall gives text, so the balance is turned into text for the comparison.
            player.Check($"{Wallet.Coins}" == player.Recall("coins") && Wallet.Coins >= 100, "both rewards to have been kept");
            player.ChooseLevel(1, 3);
            player.Check(Constant.CurrLevel == 3);
            return;
        }

        player.EnterThroughMenus(1, 1);
        new MorningPaperWalk().Win(player);
        player.Look("won");
        player.WatchAdvert("Double coins");
        player.Wait(1.5f);
        player.Look("coins doubled");
        MissionWalk.Leave(player, "Next");
        MissionWalk.SeeOpening(player);
        BreakfastWalk.OpenGate(player);
        // She may be looking or walking elsewhere, so he keeps stepping to the point just in front
        // of her and gives her 2 seconds to notice. The check inside allows 30 tries, numbered 0
        // to 29.
        for (var tries = 0; !Tester.IsCaught; tries++)
        {
            player.Check(tries < 30, "her to notice the player at last");
            player.WalkTo(Tester.Game.neighbor.ToWorld(Space.Forward), orUntil: () => Tester.IsCaught);
            player.Within(2, () => Tester.IsCaught);
        }
        player.Wait(1);
        player.Shot("caught");
        player.Revive();
        BreakfastWalk.UseTheWrongJar(player);

        // Win would wait for an opening that LoseAndRetry has already watched, so its remaining
        // steps are written out here. Prank opens the gate anew, because the retry started the
        // level over.
        new BreakfastWalk().Prank(player);
        MissionWalk.SeeEnding(player, "payoff");
        player.Check(Tester.Game.mhud.isLevelCompleted);
        player.Remember("coins", Wallet.Coins);
    }
}

/// <summary>A newcomer who walks straight into the gate keeps the look lesson until he has looked round.</summary>
sealed class Hasty : Walkthrough
{
    public override string Name => "hasty";

    public override void WriteSave(int seed) => new MorningPaperWalk().WriteSave(seed);

    public override void Play(Tester player)
    {
        new MorningPaperWalk().LeadIn(player);
        player.Until(() => TutorialsHandler.Step == TutorialType.MOVEMENT_TUTORIAL, 5, "the first lesson");
        // Much longer than the 0.7 seconds of the ordinary walk, so that he reaches the gate
        // before he has looked round.
        player.Press(Key.W, 2.5f);
        // Gives the door lesson time to push the look lesson aside, which the check below must
        // find has not happened.
        player.Wait(4);
        player.Look("at the gate at once");
        player.Check(TutorialsHandler.Step == TutorialType.LOOK_CAMERA_TUTORIAL, "the look lesson to stand");
        player.LookAt(Street.Mailbox.Position);
        player.LookAt(Doors.Gate.At.Up(1).Position);
        player.Until(() => TutorialsHandler.Step == TutorialType.INTERACT_OPEN_DOOR_TUTORIAL, 5, "the door lesson after it");
        player.Look("the door lesson");
    }
}
