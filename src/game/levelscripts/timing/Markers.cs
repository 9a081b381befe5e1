namespace Hexbury.LevelScripts;

// Components that only hold references.

public sealed class DestroyUnusedObjects : Component
{
    public List<SceneObject> unUsedObjects = [];
}

/// <summary>Holds the pieces of the house that the teacher's scenes switch.</summary>
public sealed class LinkEnvironmentUtility : Component
{
    public SceneObject brokenChair;
}
