namespace Hexbury.Core;

/// <summary>Outlasts scene loads, and shows the objects listed for each scene as it arrives.</summary>
public sealed class MakeLiveObjects : Component
{
    public List<EnableObjectsBySpecificScenes> objectsToEnableBySpecificScenes = [];

    public List<SceneObject> GetObjectsToEnable(string sceneName) =>
        objectsToEnableBySpecificScenes.Find(entry => entry.sceneName.ToString() == sceneName)?.objectsOnEnableOnScene ?? [];

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => SceneLoader.Loaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(string sceneName) => TimedObjects.SwitchNow(GetObjectsToEnable(sceneName), true);
}

/// <summary>The objects to show when one scene has loaded.</summary>
public sealed class EnableObjectsBySpecificScenes
{
    public SceneNames sceneName;
    public List<SceneObject> objectsOnEnableOnScene = [];
}
