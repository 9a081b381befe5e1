namespace Hexbury.Content;

/// <summary>Tells the engine what the game is made of. Nothing is built until it is first wanted.</summary>
public static class Boot
{
    /// <summary>Registers every scene and every template that the rules load by path.</summary>
    public static void Register()
    {
        MenuScenes.Register();
        HudScreens.Register();
        ItemCatalogue.Register();
        Missions.Register();
        Episodes.Chapter.Register();
        Scenes.GameplayScene.Register();
        VexaRig.Register();
        Teasing.TeaserScene.Register();
        House.Seasons.Register();
    }

    /// <summary>Starts the game at its first scene. The data folder must be open.</summary>
    public static void Start()
    {
        Register();
        Residents.MoveIn();
        SceneLoader.Load(0);
    }
}
