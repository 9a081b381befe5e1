namespace Hexbury.Menus;

/// <summary>What an egg stands for.</summary>
public enum CurrentScreen { EpisodeScreen, LevelScreen }

/// <summary>An egg that cracks with each advert towards an unlock, and breaks with the unlock.</summary>
public sealed class EasterUIManager : Component
{
    public int myIndex;
    public CurrentScreen currentScreen;
    public SceneObject easterEgg;
    public SceneObject brokenEasterEgg;
    public Picture easterEggImage;

    /// <summary>By the adverts still to be watched, from one up.</summary>
    public List<Texture> easterEggSprites = [];

    protected override void OnEnable()
    {
        Check();
        if (currentScreen == CurrentScreen.EpisodeScreen) EpisodeManager.onRadCompleteForEpUnlock += Check;
        else LevelScreen.onRadCompleteForLevelUnlock += Check;
    }

    protected override void OnDisable()
    {
        EpisodeManager.onRadCompleteForEpUnlock -= Check;
        LevelScreen.onRadCompleteForLevelUnlock -= Check;
    }

    void Check()
    {
        var ofEpisode = currentScreen == CurrentScreen.EpisodeScreen;
        var whole = ofEpisode
            ? EpisodeMetaManager.instance.GetSpecificEpisodeMeta(myIndex).IsLocked
            : PreferenceManager.getLevelLockingIndexEP(Constant.currentEpisode) < myIndex;
        (easterEgg.Shown, brokenEasterEgg.Shown) = (whole, !whole);
        if (!whole || !ofEpisode) return;
        easterEggImage.Texture =
            easterEggSprites[Math.Clamp(PreferenceManager.GetEpRadCount(myIndex), 1, easterEggSprites.Count) - 1];
    }
}
