/*
 * Carries the player from the objective into play. OnCreate finds the progress display and, unless
 * the copy is fake, keeps the object across scene loads; OnEnable starts the typing and
 * IncreaseProgress, which requests the gameplay scene at 80 percent and goes on to 100.
 * CheckGamePlayLoaded then waits for the scene and its level, shows Continue and stops game time.
 * OnContinuePressed starts the level, restores game time and destroys the screen; GiveUp is the
 * way out when the level cannot be played.
 */
namespace Hexbury_5;

/// <summary>Shows the objective while the gameplay scene loads behind it, then holds the level until Continue.</summary>
public sealed partial class LoadingScreen : Component
{
    const int LoadAtPercent = 80;
    const float ReadyStep = 0.05f;
    const float FetchingStep = 0.3f;
    const float PollStep = 0.1f;
    const float SettleTime = 0.5f;
    const float ScenePollStep = 0.8f;
    const float PulseScale = 1.2f;

    /// <summary>
    /// The real loading screen. Fake copies do not enter themselves here, so IsUp does not count
    /// them.
    /// </summary>
    static LoadingScreen? current;

    /// <summary>A copy that only shows the balances.</summary>
    public bool isFake;

    public Label objectiveText;
    public float typingDuration = 4;
    public SceneObject PercentageProgress;
    public SceneObject ProgressBoundary;
    public SceneObject Continue;
    public Label CoinsCount;
    public Label StarsCount;

    Label progressText;
    Picture progressBar;

    public static bool IsUp => current.Exists;

    public int percentage { get; private set; }
    public float increaseProgressWait { get; private set; } = ReadyStep;
    public MenuHeadeHandler? headerStrip { get; private set; }
    public bool EnabledFirstTime { get; private set; }

    /// <summary>For a level that cannot be had: tells the player and goes back to level selection.</summary>
    public static void GiveUp(string message)
    {
        // The screen outlasts scene loads, so it has to be destroyed by hand. The clock is
        // restored next because the screen may have stopped it already.
        current.OrNone()?.Owner.Destroy();
        Clock.Scale = 1;
        Toast.current.Show(message, 2);
        SceneNames.LevelSelectionScreen.Load();
    }

    /// <summary>
    /// An episode that does not come as DLC is ready at once; one that does must have been loaded
    /// first.
    /// </summary>
    public bool IsCurrentEpisodeReady() =>
        !DLCHandler.Instance.isCurrentChapterFromDLC(Constant.currentEpisode)
            || DLCHandler.Instance.IsCurrentChapterLoaded(Constant.currentEpisode);

    public List<LevelsList> getLevels() => EpisodeMetaManager.instance.GetLevels(Constant.currentEpisode);

    public void OnContinuePressed()
    {
        var game = GameManager.Instance;
        game.StartLevel();
        Constant.LogDesignEvent("ObjectiveScreen:PlayTap");
        game.enemyAI.IncreaseLevelPlayIterations();
        Clock.Scale = 1;
        game.mhud.ShowHideBoosterButton(false);
        PreferenceManager.setLastPlayedEP(Constant.currentEpisode);
        PreferenceManager.setLastPlayedLevel(getLevels()[Constant.CurrLevel - 1].name);
        SoundManager.Click();
        Owner.Destroy();
    }

    public void StarPurchaseTap() => Constant.LogDesignEvent("ObjectiveScreen:StarsPurchaseTap");

    public void CoinsPurchaseTap() => Constant.LogDesignEvent("ObjectiveScreen:CoinsPurchaseTap");

    public void EnergyPurchaseTap() => Constant.LogDesignEvent("ObjectiveScreen:EnergyPurchaseTap");

    /// <summary>
    /// Takes turns with ResetScale, each started by the end of the other's tween: one second up to
    /// 1.2, one second back to 1.
    /// </summary>
    public void AnimateScale()
    {
        EnabledFirstTime = true;
        Pulse(PulseScale, ResetScale);
    }

    public void ResetScale()
    {
        Logger.Log("ResetScale Called out");
        Pulse(1, AnimateScale);
    }

    public void ShowScndInter() { }

    public void ManipulateStrips() { }

    protected override void OnCreate()
    {
        progressText = PercentageProgress.Get<Label>();
        progressBar = ProgressBoundary.AllBelow<Picture>().First(picture => picture.FillKind != FillKind.None);
        headerStrip = Owner.FindBelow<MenuHeadeHandler>();
        Constant.boosterShownInLevel = false;
        if (isFake) return;
        current = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        GameManager.Running?.mhud.ToggleInventoryTrayCanvas(false);
        TutorialsHandler.Instance.OrNone()?.tutorialsHUD.OrNone()?.Hide();
        CoinsCount.Text = Wallet.Coins.ToString();
        StarsCount.Text = Wallet.Stars.ToString();
        if (isFake) return;

        var objective = getLevels().ElementAtOrDefault(Constant.CurrLevel - 1)?.objective ?? "";
        Run(UtilityMethods.TypeProceduralText(objectiveText, objective, typingDuration));
        // The argument itself stores the chapter number in Constant, so it is in place before
        // LoadAssets runs.
        if (!IsCurrentEpisodeReady()) DLCHandler.Instance.LoadAssets(Constant.DLCDownloadingChapterNo = Constant.currentEpisode);
        Run(IncreaseProgress());
    }

    IEnumerable<Wait> IncreaseProgress()
    {
        // At 0.05 seconds a step, 80 percent takes 4 seconds. While the episode is being fetched a
        // step takes 0.3, and the pace is chosen anew for each step.
        while (percentage < 100)
        {
            yield return Wait.Seconds(increaseProgressWait = IsCurrentEpisodeReady() ? ReadyStep : FetchingStep);
            progressText.Text = ++percentage + "%";
            progressBar.Fill = percentage / 100f;
            // Passed once, since the percentage only rises. The bar stands still here until the
            // episode is ready, because the scene is not requested before its content is there.
            if (percentage != LoadAtPercent) continue;
            while (!IsCurrentEpisodeReady()) yield return Wait.Seconds(PollStep);
            SceneLoader.LoadInBackground(SceneFlow.Gameplay.ToString());
        }
        Run(CheckGamePlayLoaded());
    }

    IEnumerable<Wait> CheckGamePlayLoaded()
    {
        yield return Wait.Seconds(SettleTime);
        // The scene must be current before the spawner is asked, because GameManager.Instance is
        // set when that scene's manager is created.
        do yield return Wait.Seconds(ScenePollStep);
        while (!SceneFlow.IsInGameplay);
        while (!GameManager.Instance.levelSpawner.isLevelInstantiated) yield return Wait.Seconds(PollStep);

        ProgressBoundary.Hide();
        PercentageProgress.Hide();
        Continue.Show();
        // Holds the level until Continue is pressed. The button's pulse is tweened in real time,
        // so it does not stop with the clock.
        Clock.Scale = 0;
    }

    void Pulse(float scale, Action then) => Continue.ScaleTo(new Vector3(scale), 1).Eased(Ease.InQuad).InRealTime().Then(then);
}
