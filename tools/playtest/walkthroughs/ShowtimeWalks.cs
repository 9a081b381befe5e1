/*
 * Plays scripted missions of episode 5 against the running game, by the winning and the losing
 * routes. The base class prepares the save, comes in through the menus, sits out the start film
 * and clears the booster popup, then hands over to the subclass's Prank. A Prank chains errands,
 * most of them run through Persevere so that being caught costs an advert and not the whole walk,
 * and ends in a win or a loss. Progress is read straight from the game's live objects, so the
 * steps must keep the order in which the game makes each one possible.
 */
namespace Hexbury.Playtest;

/// <summary>A mission of episode 5, entered through the menus with its chapter fetched from beside the game.</summary>
abstract class ShowtimeWalk(int level) : Walkthrough
{
    const int Episode = 5;
    const int MostRevives = 12;

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning(Episode, level);
        PreferenceManager.SetChapterDownloadedStatus(Episode, 1);
        PreferenceStore.SetInt("BoosterTutorial", 1);
    }

    public override void Play(Tester player)
    {
        player.EnterThroughMenus(Episode, level);
        WatchFilm(player, "start film");
        TakeControl(player);
        player.Look("street");
        Prank(player);
    }

    protected abstract void Prank(Tester player);

    protected static ItemPlacer Spot(string title) => World.All<ItemPlacer>().First(placer => placer.Owner.Name == title);

    protected static SceneObject Prop(string name) =>
        World.All<EnvironmentInteractable>().First(prop => prop.Owner.Name == name).Owner;

    /// <summary>Does one errand, escaping by an advert and taking it up again whenever she catches him.</summary>
    protected static void Persevere(Tester player, Func<bool> isDone, Action errand)
    {
        // The goal is tested before each attempt, so an errand already achieved costs nothing, and
        // one finished just as she caught him isn't repeated. Passes 0 to 11 may run the errand; a
        // thirteenth meets the check with revives at 12 and fails it.
        for (var revives = 0; !isDone(); revives++)
        {
            player.Check(revives < MostRevives, "to get by her at last");
            // Watch is attached only around the errand and the wait after it. It has to come off
            // in the catch block before the advert, or a popup still pending would throw Caught
            // where nothing handles it.
            player.Stepped += Watch;
            try
            {
                errand();
                player.Until(isDone, 5);
            }
            catch (Caught)
            {
                player.Stepped -= Watch;
                // The exception can cut an errand short between pressing and releasing a key, so
                // whatever is still held is let go before the advert.
                Hands.ReleaseAll();
                player.WatchAdvert("Escape");
                player.UntilInControl();
            }
            player.Stepped -= Watch;
        }

        static void Watch()
        {
            // Tests for the popup's scheduled call and not for the popup itself, so the errand is
            // broken off before the popup covers the screen.
            if (Tester.Game.mhud.IsCallPending(nameof(HUD.ShowRevivePopup))) throw new Caught();
        }
    }

    protected static void Fetch(Tester player, ItemName item) => Persevere(player, () => Carries(item), () => player.Take(item));

    /// <summary>
    /// Done means no longer carrying the item, so calling this without the item in hand returns at
    /// once and applies nothing. Fetch it first.
    /// </summary>
    protected static void Use(Tester player, ItemName item, string spot) =>
        Persevere(player, () => !Carries(item), () => player.Apply(item, Spot(spot)));

    /// <summary>
    /// Waits for the first frame, then takes one picture for each change of frame until the film
    /// stops. The last wait also ends when playing stops, since a finished film would never show
    /// another frame.
    /// </summary>
    protected static void WatchFilm(Tester player, string title, float seconds = 30)
    {
        player.Until(() => World.Find<VideoPlayer>() is { Frame: not null }, seconds);
        for (var film = World.Get<VideoPlayer>(); film.IsPlaying;)
        {
            var frame = film.Frame;
            player.Look(title);
            player.Until(() => !film.IsPlaying || film.Frame != frame);
        }
    }

    /// <summary>Takes pictures of her scene until its film begins.</summary>
    protected static void WatchPayoff(Tester player, string title)
    {
        // The hidden HUD marks the start of her scene. One picture a second follows, 40 at most,
        // and by then the film's player should exist, which is why WatchFilm gets only 1 second to
        // find a frame.
        player.Until(() => !Tester.Game.mhud.HUDITems.Shown);
        for (var pictures = 0; pictures < 40 && World.Find<VideoPlayer>() is null; pictures++)
        {
            player.Wait(1);
            player.Shot(title);
        }
        WatchFilm(player, "end film", seconds: 1);
    }

    protected static void Won(Tester player)
    {
        player.Until(() => Tester.Game.mhud.isLevelCompleted, 3);
        player.Wait(1);
        player.DismissInterstitial();
        player.Until(() => player.CanClick("Home"));
    }

    /// <summary>
    /// Goes from the fail screen back into a fresh round, with the player in control on return. The
    /// fail screen must be gone before Continue is sought, and the start film gone before control
    /// is taken.
    /// </summary>
    protected static void LostAndRetried(Tester player)
    {
        player.Until(() => World.Find<LevelFail>() != null);
        player.Wait(1);
        player.DismissInterstitial();
        player.Look("lost");
        player.Click("Retry");
        player.Until(() => World.Find<LevelFail>() is null);
        player.DismissInterstitial();
        player.Click("Continue", seconds: 600);
        player.Until(() => World.Find<VideoPlayer>() is null);
        TakeControl(player);
    }

    /// <summary>
    /// The list can hold null entries; the null-conditional makes them compare as unequal to any
    /// item.
    /// </summary>
    static bool Carries(ItemName item) => Tester.Game.inventoryManager.inventoryItems.Any(held => held?.itemName == item);

    static void TakeControl(Tester player)
    {
        // The popup may or may not come, so a second without it is no failure.
        if (player.Within(1, () => BoosterPopup.IsOpen))
        {
            player.Wait(0.7f);
            player.Click("Close");
        }
        player.UntilInControl();
    }

    sealed class Caught : Exception;
}

sealed class JoyrideWalk() : ShowtimeWalk(1)
{
    public override string Name => "e5l1";

    protected override void Prank(Tester player)
    {
        player.LookAt(World.Get<DogManager>().Owner.Position + Space.Up * 0.5f);
        player.Look("Brutus on guard");
        player.WalkTo(World.Get<DogManager>().Owner.Position, within: 3.5f);
        player.Shot("Brutus charges");
        // This first round is lost on purpose: he walks right up to the dog until the level is
        // decided, then retries.
        player.WalkTo(World.Get<DogManager>().Owner.Position, orUntil: () => Constant.LevelWinFailDone);
        LostAndRetried(player);

        // Looked up only after the retry, so the steps below don't hold on to the dog of the lost
        // round.
        var dog = World.Get<DogManager>();
        Fetch(player, ItemName.COFFEE_DECAF);
        Use(player, ItemName.COFFEE_DECAF, "Brutus's bowl");
        // The errand itself waits 9.5 seconds for the pictures, and Persevere allows 5 more for
        // the dog to fall asleep.
        Persevere(player, () => dog.isSleep, () =>
        {
            player.Wait(5);
            player.LookAt(dog.Owner.Position + Space.Up * 0.4f);
            player.Shot("Brutus laps it up");
            player.Wait(4.5f);
            player.Shot("Brutus asleep");
        });
        Fetch(player, ItemName.WRENCH);
        var horn = Prop("Horn").Get<InteractableItem>();
        // The horn's flag marks two stages: the wrench on the wheel turns it on, and using the
        // horn turns it off again.
        Persevere(player, () => horn.isInteractable, () => player.Apply(ItemName.WRENCH, Spot("Front wheel")));
        player.Look("the loose wheel");
        Persevere(player, () => !horn.isInteractable, () => player.Use(horn.Owner));
        WatchPayoff(player, "payoff");
        player.Until(() => World.Find<CoffeeDrink>() != null, 2);
        player.Wait(1.5f);
        player.Look("her cocoa");
        player.LookAt(World.Get<CoffeeDrink>().Owner);
        player.Press(Key.MouseLeft);
        Won(player);
    }
}

sealed class CatwalkWalk() : ShowtimeWalk(2)
{
    const string Tip = "End of the catwalk";

    public override string Name => "e5l2";

    protected override void Prank(Tester player)
    {
        StockThePool(player);
        Fetch(player, ItemName.SLIPPER_OIL);
        Use(player, ItemName.SLIPPER_OIL, Tip);
        player.Look("oiled");
        var gramophone = Prop("Gramophone").Get<InteractableItem>();
        // Without this wait the goal below, a gramophone that can't be used, could already hold,
        // and Persevere would skip the errand.
        player.Until(() => gramophone.isInteractable);
        Persevere(player, () => !gramophone.isInteractable, () => player.Use(gramophone.Owner));
        WatchPayoff(player, "payoff");
        Won(player);
    }

    internal static void StockThePool(Tester player)
    {
        Fetch(player, ItemName.FISHFOOD);
        Use(player, ItemName.FISHFOOD, "Pool");
        player.Look("piranhas");
    }
}

sealed class CatwalkLosses() : ShowtimeWalk(2)
{
    public override string Name => "e5l2-lost";

    protected override void Prank(Tester player)
    {
        Fetch(player, ItemName.SUPER_GLUE);
        Use(player, ItemName.SUPER_GLUE, "End of the catwalk");
        // The glue leads to a film too, but this one ends in a loss, so a retry follows. The
        // second loss below is the pool.
        WatchPayoff(player, "found out");
        LostAndRetried(player);

        CatwalkWalk.StockThePool(player);
        // The key is held down and the view turned towards the pool, so he walks into it; the key
        // stays down until the level is decided.
        player.Hold(Key.W);
        player.LookAt(Content.House.BackGarden.Pool.Position + Space.Right * 2);
        player.Until(() => Constant.LevelWinFailDone);
        player.Release(Key.W);
        player.Shot("bitten");
        player.Until(() => World.Find<LevelFail>() != null);
    }
}
