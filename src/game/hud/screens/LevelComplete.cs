/*
 * Runs the screen after a win, with two small components that hide a button on certain levels.
 * Enabling the screen saves the newly unlocked level, pays the reward and starts the counters,
 * while Reveal brings in the popup, the double offer and the buttons in turn. The advert's
 * callback, OnRewardDouble, pays the reward a second time. Next, Retry and Home first go through
 * Leave, which lets one press through, and then load a scene and destroy the screen.
 */
namespace Hexbury.Hud;

/// <summary>The screen of a won level: unlocks the next, pays the reward and leads on.</summary>
public sealed class LevelComplete : Component
{
    const float DoubleOfferDelay = 0.5f;
    const float ButtonsDelay = 2;
    const float CountInterval = 0.02f;
    const int CoinsPerCount = 3;
    const float HomeDelay = 1;

    public SceneObject innerPopup, FreeCoinButton, lowerBtns;
    public Label rewardTxt, starsTxt;

    Routine? coinCounter;
    bool isDoubled;
    bool isLeaving;

    public bool isRadWatched { get; private set; }
    public SceneObject waitBG => Game.mhud.objectiveScreen;
    public MediationHandler mediationHandler => MediationHandler.Current;

    static GameManager Game => GameManager.Instance;
    static int Reward => Constant.REWARDS.LEVELCOMPLETECOINS;

    public void DoubleReward()
    {
        if (isDoubled) return;
        Constant.LogDesignEvent("LevelComplete:RadForDoubleCoins:rAdDisplay");
        // Set on the tap, not at the advert's end; Leave then shows no advert of its own.
        isRadWatched = true;
        mediationHandler.Offer(OnRewardDouble, "LevelCompletePopup_DoubleReward");
    }

    public void OnRewardDouble()
    {
        Constant.LogDesignEvent("LevelComplete:RadForDoubleCoins:rAdDisplayed");
        Constant.LogDesignEvent("LevelComplete:RadForDoubleCoins:CoinsDoubled");
        isDoubled = true;
        // Only the label gets the doubled total; Pay adds one more Reward to the one from
        // OnEnable. With a reward of 100, that is 100 + 100 coins and a count up to 200.
        Pay(Constant.LevelComplete_rAd, total: 2 * Reward);
        FreeCoinButton.Hide();
    }

    public void OnNextPressed()
    {
        // Without this guard a second tap would raise CurrLevel again, from 4 to 6 instead of 5.
        if (!Leave()) return;
        PreferenceManager.setCurrentLevel(++Constant.CurrLevel);
        LoadLevel();
    }

    public void OnRetryPressed()
    {
        if (!Leave()) return;
        Soundscape.IsPaused = false;
        Constant.ReplayLevel = LevelSpawner.currentLevel;
        LoadLevel();
    }

    public void OnHomePressed()
    {
        if (Leave()) CallLater(nameof(LoadMenu), HomeDelay);
    }

    public void LoadMenu()
    {
        Soundscape.IsPaused = false;
        SceneNames.IntermediateToMenu.Load();
        Owner.Destroy();
    }

    public void LoadGamePlay()
    {
        Soundscape.IsPaused = false;
        SceneNames.GamePlay_OptimizeEnv.Load();
    }

    protected override void OnEnable()
    {
        Run(Reveal());
        Game.playerController.playerModelController.Owner.Hide();
        Game.levelSpawner.CheckForTutorialLevel();
        Game.mhud.ToggleInventoryTrayCanvas(false);
        UnlockNextLevel();
        World.FindTagged("EnabledImg")?.Hide();
        if (PreferenceManager.getKeyTutorialValue() == 0) PreferenceManager.setKeyTutorialValue(1);
        Pay(Constant.LevelComplete, total: Reward);
        Constant.isLvlProgressionStart = false;
        Run(Count(starsTxt, Game.levelCollectedCoins, 1));
    }

    static void UnlockNextLevel()
    {
        var episode = Constant.currentEpisode;
        Constant.levelValue = PreferenceManager.getLevelLockingIndexEP(episode);
        // A level below the saved value has its successor unlocked already. With levelValue 3,
        // winning level 3 saves 4, and winning level 3 again changes nothing.
        if (Constant.CurrLevel < Constant.levelValue || EpisodeMetaManager.instance.IsSpecialLevel(episode, Constant.CurrLevel))
            return;
        Log.Error("level value is " + Constant.levelValue + " and current episode is " + episode);
        PreferenceManager.setLevelLockingIndexEP(episode, ++Constant.levelValue);
    }

    static IEnumerable<Wait> Count(Label label, int total, int step)
    {
        for (var shown = 0; shown <= total; shown += step)
        {
            label.Text = $"{shown}";
            yield return Wait.Seconds(CountInterval);
        }
        // The steps may miss the total: 100 in threes stops at 99, so the exact figure is set
        // last.
        label.Text = $"{total}";
    }

    IEnumerable<Wait> Reveal()
    {
        innerPopup.Show();
        yield return Wait.Seconds(DoubleOfferDelay);
        FreeCoinButton.Show();
        // Counted from the offer, so the buttons come 2.5 seconds after the popup.
        yield return Wait.Seconds(ButtonsDelay);
        lowerBtns.Show();
    }

    void Pay(string reason, int total)
    {
        Wallet.Stock.AddCoins(Reward);
        Constant.LogResourceEvent(ResourceFlow.Source, Constant.Currency, Reward, reason, reason);
        // Two counters would write to the same label in turn, so the earlier one is stopped.
        coinCounter?.Stop();
        coinCounter = Run(Count(rewardTxt, total, CoinsPerCount));
    }

    /// <summary>False if another button was pressed first.</summary>
    bool Leave()
    {
        if (isLeaving) return false;
        isLeaving = true;
        Game.mhud.DisableBooster();
        if (!isRadWatched) mediationHandler.ShowAd();
        Clock.Scale = 1;
        return true;
    }

    void LoadLevel()
    {
        waitBG.Show();
        SceneNames.LoadingScene.Load();
        Owner.Destroy();
    }
}

/// <summary>Hides the Next button on the eighth level.</summary>
public sealed class LastLevel : Component
{
    const int Last = 8;

    public SceneObject NextBtn;

    protected override void OnEnable()
    {
        // Compares the saved level, which OnNextPressed updates along with CurrLevel.
        if (PreferenceManager.getCurrentLevel() == Last) NextBtn.Hide();
    }
}

/// <summary>Hides its object on a level that has no next one.</summary>
public sealed class DisbaleNext : Component
{
    protected override void OnStart()
    {
        var (catalogue, episode, level) = (EpisodeMetaManager.instance, Constant.currentEpisode, Constant.CurrLevel);
        if (catalogue.IsLastLevelOfEpisode(episode, level) || catalogue.IsSpecialLevel(episode, level)) Owner.Hide();
    }
}
