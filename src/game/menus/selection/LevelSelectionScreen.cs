/*
 * Takes the player from an episode to a level and on to the loading scene. SelectEpisode stores
 * the choice in Constant.currentEpisode, which SelectLevelIndex reads to check the lock, so the
 * episode must be set first. A new player is shown the story board instead, and
 * GameplayAfterStoryBoard starts the first level directly.
 */
namespace Hexbury.Menus;

/// <summary>The career map, and the road from it into a level.</summary>
public sealed class LevelSelectionScreen : Component
{
    public SceneObject objectiveScreen;
    public SceneObject selectionCanvas;
    public SceneObject episodeSelectionPanel;

    /// <summary>Has one child for each episode, in order.</summary>
    public SceneObject levelSelectionPanel;

    /// <summary>Told to whoever has not played yet.</summary>
    public Template? storyBoard;

    public int CurrIndex { get; private set; }

    public void SelectEpisode(int index)
    {
        Constant.currentEpisode = index;
        // Children count from 0 and episodes from 1, so episode 2 shows child 1.
        foreach (var (i, panel) in levelSelectionPanel.Children.Index()) panel.Shown = i == index - 1;
        levelSelectionPanel.Show();
        episodeSelectionPanel.Hide();
    }

    public void SelectLevelIndex(int index)
    {
        // The reached level itself may be played; only those beyond it are refused.
        if (index > PreferenceManager.getLevelLockingIndexEP(Constant.currentEpisode)) return;
        Constant.CurrLevel = index;
        PreferenceManager.setCurrentLevel(index);
        // Keeps the highest level chosen on this screen, not the latest.
        CurrIndex = Math.Max(CurrIndex, index);
        objectiveScreen.Show();
        selectionCanvas.Hide();
        SceneNames.LoadingScene.Load();
    }

    public void GameplayAfterStoryBoard()
    {
        PreferenceManager.SetIsGamePlayedFirstTime();
        Constant.currentEpisode = 1;
        SelectLevelIndex(1);
    }

    public void EpisodeIndexRegister(int index) => PreferenceManager.SetLastEpisodePlayed(index);

    public void GoBack() => SceneNames.Menu.Load();

    protected override void OnCreate()
    {
        if (PreferenceManager.GetIsGamePlayedFirstTime()) Constant.currentEpisode = 1;
        // Runs until its flag is set, carrying the older single progress value into episode 1. The
        // higher one wins, so 7 and 3 give 7 and no progress is lost.
        if (PreferenceManager.getIsOldValuesCopy() == 0)
        {
            var earned = Math.Max(PreferenceManager.getLevelLockingIndex(), PreferenceManager.getLevelLockingIndexEP(1));
            PreferenceManager.setLevelLockingIndexEP(1, earned);
            PreferenceManager.setIsOldValuesCopy();
        }
        MediationAds.instance.OrNone()?.ShowInterstitial();
    }

    protected override void OnStart()
    {
        MediationAds.instance.OrNone()?.ShowInterstitial();
        if (PreferenceManager.GetIsGamePlayedFirstTime()) storyBoard?.Create();
    }

    protected override void OnFrame()
    {
        // The modal test comes first, so a back press is not taken here while a dialog is open.
        if (!UiScene.IsModalOpen && BackKey.Take()) GoBack();
    }
}
