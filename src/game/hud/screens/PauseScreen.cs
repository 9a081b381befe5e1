/*
 * Freezes the level while the pause panel is up and offers resume, retry and home. OnEnable stops
 * the clock, the sound and the talking voices, and OnDisable undoes this, so hiding the panel is
 * what sets time going again. Resume also has to bring back the controls and what ShowPlay hid;
 * Retry and Home go through Leave and load another scene instead.
 */
namespace Hexbury.Hud;

/// <summary>The pause panel: while it is shown, time and all sound stand still.</summary>
public sealed class PauseScreen : Component
{
    const float HomeDelay = 1;

    public SceneObject hudItem, joystick, waitBG;
    public SceneObject? ObjectiveScreen;

    public LipSync[] lipSyncReferences { get; private set; } = [];
    public MediationHandler mediationHandler => MediationHandler.Current;

    static HUD Hud => GameManager.Instance.mhud;
    /// <summary>
    /// True for the second between Home and the menu's loading, in which further presses are
    /// ignored.
    /// </summary>
    bool IsLeaving => IsCallPending(nameof(LoadMenu));

    public void OnResumePressed()
    {
        if (IsLeaving) return;
        Hud.ToggleInventoryTrayCanvas(true);
        Hud.Toggle_MovementControls(true);
        joystick.Show();
        ShowPlay(true);
        Owner.Hide();
        // Comes after Hide, whose OnDisable has by then let sound play again.
        SoundManager.Click();
    }

    public void OnHomePressed()
    {
        if (IsLeaving) return;
        Leave();
        Constant.LogDesignEvent("PauseScreen:HomePressed");
        CallLater(nameof(LoadMenu), HomeDelay);
    }

    public void OnRetryPressed()
    {
        if (IsLeaving) return;
        Leave();
        ObjectiveScreen?.Show();
        Owner.Hide();
        SceneNames.LoadingScene.Load();
    }

    public void LoadMenu() => SceneNames.IntermediateToMenu.Load();

    public void LoadGamePlay()
    {
        Soundscape.IsPaused = false;
        SceneNames.GamePlay_OptimizeEnv.Load();
    }

    protected override void OnEnable()
    {
        // Kept until OnDisable, so that the voices found at the pause are the ones resumed.
        lipSyncReferences = [.. World.All<LipSync>()];
        foreach (var voice in lipSyncReferences.Where(voice => voice.IsTalking)) voice.Pause();
        SoundManager.Click();
        Soundscape.IsPaused = true;
        Hud.energyPanel.Hide();
        Clock.Scale = 0;
        ShowPlay(false);
    }

    protected override void OnDisable()
    {
        Clock.Scale = 1;
        foreach (var voice in lipSyncReferences) voice.Resume();
        GameManager.Running?.mhud.energyPanel.Show();
        Soundscape.IsPaused = false;
    }

    void ShowPlay(bool shown)
    {
        var teacher = GameManager.Instance.neighbourController;
        teacher.secondaryCamera.Shown = shown;
        teacher.Owner.Find<SoundSource>()?.Enabled = shown;
        Hud.Owner.Find<SoundSource>()?.Enabled = shown;
        hudItem.Shown = shown;
        TutorialsHandler.Instance?.tutorialsHUD?.Shown = shown;
    }

    void Leave()
    {
        Hud.DisableBooster();
        SoundManager.Click();
        mediationHandler.ShowAd();
        waitBG.Show();
        Hud.ReturnStockItems();
        // Set here because Home keeps the panel up for another second, and OnDisable has not run
        // yet.
        Clock.Scale = 1;
    }
}
