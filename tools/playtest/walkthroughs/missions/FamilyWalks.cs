/*
 * Plays two missions of episode 6, then tests a loss to the toilet timer and the unlocking of the
 * episode by adverts. The two mission walks supply only Prank; MissionWalk enters the mission,
 * watches the opening, calls Prank and replays until each layout is won. ThroneLost wraps a
 * ThroneWalk to borrow its name, save and entry, but lets the timer run out. FamilyUnlocked stands
 * apart from MissionWalk, because it has to begin with the episode still locked.
 */
namespace Hexbury.Playtest;

sealed class FamilyDayWalk() : MissionWalk(6, 1)
{
    public override void Prank(Tester player)
    {
        // The talk can begin before he reaches the friend, so the walk also ends as soon as Skip
        // can be clicked.
        player.WalkTo(World.Get<DayMission>().Owner.Parent!.Child("Friend").Position, orUntil: () => player.CanClick("Skip"));
        player.Look("the friend's talk");
        var her = Tester.Game.wayPointMovement.navAgent;
        player.Check(her.IsStopped, "Vexa waiting while the friend talks");
        player.Until(() => World.Get<DayComplete>().counter == 1);
        player.Check(!her.IsStopped, "Vexa going on after the talk");
        player.Press(Key.T);
        player.Look("the list put away");
        player.Press(Key.T);

        player.Fetch(ItemName.WATERINGCAN);
        for (var pot = 1; pot <= 3; pot++) player.Give(ItemName.WATERINGCAN, $"Sunflower {pot}");
        player.Persevere(() => player.Look("watering"));
        foreach (var (item, taker) in new[] { (ItemName.BREAD, "Dad"), (ItemName.BOXCARTON, "Daughter"), (ItemName.FEEDER, "Baby") })
        {
            player.Fetch(item);
            player.Give(item, taker);
            // The toys jump into the box, so they can be tidied only once the carton has been
            // given.
            if (item == ItemName.BOXCARTON) Tidy(player);
            player.Persevere(() => player.Look(taker));
        }
        player.Operate("Baby clothes");
        player.Persevere(() => player.Look("boutique"));
        // The counter stood at 1 after the friend's talk, so the chores since then must have added
        // four.
        player.Check(World.Get<DayComplete>().counter == 5, "five chores to be ticked off");
        // Needs the boutique still open and hands it back open, which is why leaving comes after
        // it.
        ShortOfCoins(player);
        player.Click("Leave boutique");
    }

    /// <summary>Touches each of the girl's toys, which jump into her box.</summary>
    static void Tidy(Tester player)
    {
        foreach (var toy in new[] { ItemName.TOYCAR, ItemName.DRUM })
        {
            // Found once, outside the lambdas, so that the action and the test that ends it speak
            // of the same toy even after it has left play.
            var jumper = player.Nearest<AutomaticTargetCollectors>(found => found.itemName == toy);
            player.Persevere(() =>
            {
                player.Until(() => jumper.isInteractable, what: $"{toy} to be ready");
                player.Take(jumper);
            }, () => !jumper.Owner.InPlay);
        }
        player.LookAt(World.Get<NotificationBasedItemPlacer>().Owner.Position);
        player.Look("the toys in their box");
    }

    /// <summary>The hat costs more than a player has before the mission pays, and the store is a click away.</summary>
    static void ShortOfCoins(Tester player)
    {
        // Noted before the click, so that the check below can show that the refused purchase took
        // nothing.
        var coins = Wallet.Coins;
        player.Click("Extras");
        player.Click("Extra 2");
        player.Until(() => player.Sees("Not enough coins"));
        player.Check(Wallet.Coins == coins, "the hat to be out of reach");
        player.Look("short of coins");
        player.Click("Coins store");
        player.Until(() => player.Sees("for every mission"));
        // The shop's own button must not be clickable beneath the store; once Escape has closed
        // the store, Leave boutique must be clickable again.
        player.Check(!player.CanClick("Coins store"), "the store over the shop");
        player.Look("store over the shop");
        player.Press(Key.Escape);
        player.Check(player.CanClick("Leave boutique"), "the shop to be back");
    }
}

sealed class ThroneWalk() : MissionWalk(6, 2)
{
    /// <summary>The layout in which she tries the upstairs toilet before the player tries the other.</summary>
    const int UpstairsFirst = 1;

    public override void Prank(Tester player)
    {
        Relieve(player);
        player.Fetch(ItemName.DIAPER);
        player.Give(ItemName.DIAPER, "Upstairs toilet");
        Relieve(player);
        player.Fetch(ItemName.PLUNGER);
        Relieve(player);
        player.Give(ItemName.PLUNGER, "Upstairs toilet");
        // Variant is the last character of the level object's name less '0', so a name ending in
        // "1" takes this branch and any other digit goes on to the race below.
        if (Variant == UpstairsFirst)
        {
            Dash(player);
            return;
        }
        // PlayerRunPoint turning up means that the race has begun, and walking on to the exact
        // spot is then pointless.
        player.Persevere(() => player.WalkTo(new Vector3(0.8f, 0, 22.2f), 0.1f,
            orUntil: () => World.Find<PlayerRunPoint>() != null));
        player.Wait(0.8f);
        player.Shot("the race");
        player.Wait(1);
        player.Shot("the race, later");
    }

    /// <summary>She has been flooded out upstairs: he gets his legs back in the hall, and runs for the downstairs toilet.</summary>
    static void Dash(Tester player)
    {
        player.Watch("the flood", () => World.FindNamed("Encore") is { InPlay: true }, every: 2.4f, seconds: 30);
        // Checked before he runs, since a win seen after the dash could not be told from one that
        // the flood had brought about.
        player.Check(!Tester.Game.mhud.isLevelCompleted, "the flood upstairs not to win by itself");
        player.Wait(0.5f);
        player.Shot("the dash");
        player.Persevere(() => player.WalkTo(Toilet.Centre.Position, orUntil: () => Tester.Game.neighbourController.cameraForFullScreenReaction.Shown));
    }

    /// <summary>
    /// Waits in the toilet until the timer is within 12 of its total: with a total of 60, anything
    /// above 48 will do. ThroneWalk comes here before and between its errands, because a timer left
    /// to run out loses the mission, as ThroneLost shows.
    /// </summary>
    public static void Relieve(Tester player)
    {
        player.GoTo(Toilet.Centre);
        player.Await(() => World.Get<ToiletTimer>() is var timer && timer.currentTime > timer.totalTime - 12);
    }
}

sealed class ThroneLost() : LosingWalk(new ThroneWalk())
{
    protected override void Lose(Tester player)
    {
        var timer = World.Get<ToiletTimer>();
        // Nobody goes to the toilet here, so the wait is given the timer's whole length for the
        // warning to come.
        player.Await(() => timer.isTimeForToilet, timer.totalTime);
        player.Look("warning");
        player.Await(() => timer.isFailed);
        player.DismissInterstitial();
        player.Look("too late");
        player.WatchAdvert("Revive");
        player.UntilInControl();
        // The revive has to undo three things together: the failed timer, the fail screen and the
        // switched-off line of sight.
        player.Check(!timer.isFailed && World.Find<LevelFail>() is null && !LineOfSight.deactive, "the revive to resume play");
        // The timer is left to fail a second time because LoseAndRetry expects a lost mission, and
        // the revive has just put this one back in play.
        player.Await(() => timer.isFailed, timer.totalTime);
        MissionWalk.LoseAndRetry(player, "the timer");
    }
}

/// <summary>Episode 6 is locked until its adverts have been watched, and then leads into its first mission.</summary>
sealed class FamilyUnlocked : Walkthrough
{
    /// <summary>
    /// MostAdverts bounds the loop in Play, so that an episode that stays locked ends in a failed
    /// check and not in endless adverts.
    /// </summary>
    const int Episode = 6, MostAdverts = 20;

    public override string Name => "episode-6-unlock";

    /// <summary>
    /// Unlike MissionWalk.WriteSave, this does not set the episode's unlocked status, since Play
    /// has to earn it.
    /// </summary>
    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning();
        PreferenceManager.BoosterTutorialShown();
    }

    public override void Play(Tester player)
    {
        player.ReachMenu();
        player.Click("Play");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.DismissInterstitial();
        player.ScrollTo("Unlock episode");
        var adverts = 0;
        for (; !PreferenceManager.getEPUnlocked(Episode) && adverts < MostAdverts; adverts++)
            player.WatchAdvert("Unlock episode");
        // None would mean that the episode was open from the start, and 20 that the loop ran to
        // its limit; 1 to 19 pass.
        player.Check(adverts is > 0 and < MostAdverts, "adverts to unlock the episode");
        player.ChooseLevel(Episode, 1);
        player.Click("Continue", seconds: 600);
        MissionWalk.SeeOpening(player);
        player.Check(World.Find<DayMission>() != null, "the day of chores to begin");
        player.Remarks.Add($"{adverts} adverts");
    }
}
