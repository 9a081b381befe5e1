namespace Hexbury.Content.Screens;

/// <summary>The scenes between start-up and a level, and the popups that they load by path.</summary>
public static class MenuScenes
{
    // Canvases that can be up together, from the back.
    public const int StoryOrder = 100;
    public const int LoadingOrder = 200;
    public const int StoreOrder = 300;
    public const int ConsentOrder = 400;
    public const int AdvertOrder = 500;
    public const int ToastOrder = 600;

    /// <summary>These come first, because the splash must be scene 0 and the menu scene 2.</summary>
    public static void Register()
    {
        SceneLoader.Register(nameof(SceneNames.SplashScene), SplashScene.Build);
        SceneLoader.Register(nameof(SceneNames.IntermediateToMenu), HandOff);
        SceneLoader.Register(nameof(SceneNames.Menu), MainMenuScene.Build);
        SceneLoader.Register(nameof(SceneNames.MenuStore), MenuStoreScene.Build);
        SceneLoader.Register(nameof(SceneNames.FortuneWheel), WheelScreen.BuildScene);
        SceneLoader.Register(nameof(SceneNames.LevelSelectionScreen), SelectionScene.Build);
        SceneLoader.Register(nameof(SceneNames.LoadingScene), LoadingScene.Build);
        Templates.Register("Popups/CCPA_Popup", ConsentPopups.Consent);
        Templates.Register("Popups/ConsentWithdraw_Popup", ConsentPopups.Withdrawal);
        Templates.Register(Residents.Path, Residents.Build);
    }

    static SceneObject HandOff()
    {
        var scene = new SceneObject();
        scene.Add(Kit.Screen("Hand-off")).With(new IntermediateToMenu()).AddWaiting();
        return scene;
    }
}
