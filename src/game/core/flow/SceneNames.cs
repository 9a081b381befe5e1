namespace Hexbury.Core;

/// <summary>The game's scenes, in the order in which they are registered.</summary>
public enum SceneNames
{
    SplashScene,
    IntermediateToMenu,
    Menu,
    MenuStore,
    FortuneWheel,
    LevelSelectionScreen,
    GamePlay_OptimizeEnv,
    GamePlay_Halloween,
    GamePlayTeaserMode,
    LoadingScene,
}

/// <summary>Loading and recognising scenes without spelling their names.</summary>
public static class SceneFlow
{
    /// <summary>The scene in which the current episode is played.</summary>
    public static SceneNames Gameplay =>
        Constant.currentEpisode == Constant.HalloweenEpisode ? SceneNames.GamePlay_Halloween : SceneNames.GamePlay_OptimizeEnv;

    public static bool IsInGameplay => SceneNames.GamePlay_OptimizeEnv.IsCurrent || SceneNames.GamePlay_Halloween.IsCurrent;

    extension(SceneNames scene)
    {
        public bool IsCurrent => SceneLoader.Current == Enum.GetName(scene);

        public void Load() => SceneLoader.Load(scene.ToString());
    }
}
