/*
 * Chooses the popup that fits the reason for a defeat and takes the player to a retry or the menu.
 * The reason travels through LevelFailCaseManager.instance, which LevelFail reads as soon as it is
 * enabled, so the manager must have started and its levelFailCase been set by then. Both buttons
 * go through Leave before they load a scene and destroy the screen.
 */
namespace Hexbury.Hud;

/// <summary>Why a level was lost.</summary>
public enum LevelFailCase { PrankFailed, PrankDetected }

/// <summary>Carries the reason for a fail to the fail screen.</summary>
public sealed class LevelFailCaseManager : Component
{
    public static LevelFailCaseManager instance;

    public LevelFailCase levelFailCase;

    protected override void OnStart() => instance = this;
}

/// <summary>The screen of a lost level.</summary>
public sealed class LevelFail : Component
{
    /// <summary>
    /// The menu is loaded by number here, so this must match the scene loader's numbering.
    /// </summary>
    const int MenuSceneIndex = 2;
    const int EpisodeThatSilencesHer = 5;

    public SceneObject prankFailPopup, prankDetectedPopup;

    public SceneObject waitBG => Hud.objectiveScreen;
    public MediationHandler mediationHandler => MediationHandler.Current;

    static HUD Hud => GameManager.Instance.mhud;

    public void OnRetryPressed()
    {
        Leave();
        waitBG.Show();
        SceneNames.LoadingScene.Load();
        Owner.Destroy();
    }

    public void OnHomePressed()
    {
        Leave();
        LoadMenu();
    }

    public void LoadMenu()
    {
        Soundscape.IsPaused = false;
        SceneLoader.Load(MenuSceneIndex);
        Owner.Destroy();
    }

    public void LoadGamePlay()
    {
        Soundscape.IsPaused = false;
        SceneNames.GamePlay_OptimizeEnv.Load();
    }

    public void DisableAudios() { }

    protected override void OnEnable()
    {
        mediationHandler.ShowInterstitial();
        prankDetectedPopup.Shown = LevelFailCaseManager.instance.levelFailCase == LevelFailCase.PrankDetected;
        // Exactly one popup shows: any reason but PrankDetected falls to this one.
        prankFailPopup.Shown = !prankDetectedPopup.Shown;
        if (Constant.currentEpisode == EpisodeThatSilencesHer)
            GameManager.Instance.neighbourController.lipSyncReference.Source.Enabled = false;
    }

    void Leave()
    {
        Hud.DisableBooster();
        mediationHandler.ShowAd();
        Clock.Scale = 1;
    }
}
