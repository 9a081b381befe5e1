/*
 * Takes a new player from the consent question to the first moments of level 1, then checks in a
 * second sitting that the results were kept. Play runs its stages in a fixed order, because each
 * begins on the screen where the one before it ended. Returning replays that route in sitting 0
 * and runs ComeBack in the later one. The two sittings are tied together by the expected 50 coins
 * and one energy drink, and by the size of the statistics file passed through Remember and Recall.
 */
namespace Hexbury.Playtest;

/// <summary>
/// A new player clicks from an empty data folder to Continue in level 1, earning and spending a little on the way.
/// </summary>
class FirstStart : Walkthrough
{
    public override string Name => "first-start";

    public override void Play(Tester player)
    {
        GiveConsent(player);
        EarnAndSpend(player);
        ReadStory(player);

        player.UntilScene(nameof(SceneNames.LoadingScene));
        player.Until(() => player.Sees("70%"));
        player.Look("loading");
        player.Until(() => player.CanClick("Continue"), 600);
        // The level counts as gameplay here but time stands still and the mouse is free. The
        // checks after the click ask for the reverse: scale 1 and a level that has started.
        player.Check(Clock.Scale == 0 && SceneFlow.IsInGameplay && !Mouse.IsCaptured);
        player.Look("continue");
        player.Click("Continue");
        player.Check(Clock.Scale == 1 && GameManager.Instance.HasLevelStarted && !LoadingScreen.IsUp);
        player.Check(PreferenceManager.getLastPlayedLevel() == EpisodeMetaManager.instance.GetSpecificLevelMeta(1, 1).name);
        player.Wait(1);
        player.Shot("level 1");
    }

    static void GiveConsent(Tester player)
    {
        // Waits a second past the splash's own length, so a splash that moved on without an answer
        // would already have left the scene.
        player.Wait(Splash.Seconds + 1);
        player.Check(SceneNames.SplashScene.IsCurrent && !Analytics.IsStarted, "nothing to go on without consent");
        player.Look("consent");
        player.Click("Accept");
        player.UntilScene(nameof(SceneNames.Menu));
        player.Until(() => player.CanClick("No, thanks"));
        // Until the statistics question is answered, the menu behind it must not react.
        player.Check(!player.CanClick("Play"));
        player.Look("statistics");
        player.Click("No, thanks");
        player.Check(RecordedBytes() == 0, "no play statistics without a yes");
        player.Remember("recorded", RecordedBytes());
        player.Look("menu");
    }

    /// <summary>
    /// A missing file counts as 0 bytes, the same as an empty one. A new FileInfo is made on each
    /// call, so the length is read afresh.
    /// </summary>
    protected static long RecordedBytes() => new FileInfo(Path.Combine(Host.DataFolder, "analytics.jsonl")) is { Exists: true } file
        ? file.Length
        : 0;

    static void EarnAndSpend(Tester player)
    {
        player.Until(() => Adverts.IsReady(AdvertKind.Rewarded));
        player.Click("Free coins");
        player.Look("advert");
        player.Click("Close advert");
        // Sits out the full length of the advert after closing it, so that a reward still running
        // on a timer would show up in the check.
        player.Wait(Adverts.RewardedSeconds);
        player.Check(Wallet.Coins == 0, "no pay for an advert closed early");

        player.WatchAdvert("Free coins");
        player.Check(Wallet.Coins == 50 && player.Sees("50 Coins have been received"));

        player.Click("Drinks");
        player.Click("1 for coins");
        player.Look("not enough coins");
        player.Check(player.Sees("Not enough coins") && Wallet.Coins == 50);
        // The balance is 50 before these two adverts and must be 50 again after the purchase, so
        // together they have to pay exactly the price of one drink.
        player.WatchAdvert("Free");
        player.WatchAdvert("Free");
        player.Press(Key.Escape);
        player.Click("1 for coins");
        player.Look("store");
        player.Press(Key.Escape);
        player.Check(Wallet.Coins == 50 && Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK) == 1);
    }

    static void ReadStory(Tester player)
    {
        player.Click("Play");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        ReadTheFirstLineAtOnce(player);
        for (var page = 1; page <= 5; page++)
        {
            // Next pressed on an unfinished line only completes it, so the wait must outlast the
            // line or the page would not turn.
            player.Wait(3.2f);
            player.Look($"story {page}");
            // Page 2 is turned by a leftward drag from 70% to 30% of the width; pages 1, 3 and 4
            // use Next, and page 5 ends the story.
            if (page == 2) player.Drag(Display.Size * new Vector2(0.7f, 0.4f), Display.Size * new Vector2(0.3f, 0.4f));
            else player.Click(page < 5 ? "Next" : "Let's go!");
        }
    }

    // An impatient reader: the first Next only finishes the line.
    static void ReadTheFirstLineAtOnce(Tester player)
    {
        // Some text must be showing before Enter is pressed, otherwise there is no line to finish.
        // Afterwards the page must still be 0 and the text equal to the whole first entry.
        player.Until(() => World.Find<Paging>() is { refObj.Text.Length: > 0 });
        player.Wait(0.5f);
        player.Press(Key.Enter);
        player.Wait(0.1f);
        player.Shot("story 1 read to its end at once");
        var story = World.Get<Paging>();
        player.Check(story.CurrentPage == 0 && story.refObj.Text == story.dialogue[0], "Next to finish the line first");
    }
}

/// <summary>After a restart, the same player finds consent, coins, stock and progress as they were left.</summary>
sealed class Returning : FirstStart
{
    public override string Name => "returning";
    public override int Sittings => 2;

    public override void Play(Tester player)
    {
        if (player.Sitting == 0) base.Play(player);
        else ComeBack(player);
    }

    static void ComeBack(Tester player)
    {
        // Stops one second short of the splash's end. The menu then has 1.2 seconds to appear, so
        // it may come at most 0.2 seconds late.
        player.Wait(Splash.Seconds - 1);
        player.Check(SceneNames.SplashScene.IsCurrent && !player.CanClick("Accept"));
        player.Look("splash");
        player.Until(() => SceneNames.Menu.IsCurrent, 1.2f);
        player.DismissGift();
        player.Click("Settings");
        player.Look("settings");
        player.Press(Key.Escape);
        player.Check(player.CanClick("Play") && player.Sees("50"));
        player.Check(Wallet.Coins == 50 && Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK) == 1);

        player.Click("Store");
        player.UntilScene(nameof(SceneNames.MenuStore));
        player.Look("shop");
        player.Press(Key.Escape);
        // Escape from the store leads on to level selection, not back to the menu where the store
        // was opened.
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.Check(!player.CanClick("Skip"), "the story to be told only once");
        player.Look("episodes");
        player.Click("Episode 1");
        player.Look("levels");
        player.Check(PreferenceManager.getLastPlayedLevel() != "" && PreferenceManager.getLevelLockingIndexEP(1) == 1);
        player.Click("Level 1");
        player.Click("Continue", seconds: 600);
        player.Check(GameManager.Instance.HasLevelStarted);
        // Recall gives back text, so the present size is formatted before it is compared.
        player.Check($"{RecordedBytes()}" == player.Recall("recorded"), "nothing recorded since the decline");
    }
}
