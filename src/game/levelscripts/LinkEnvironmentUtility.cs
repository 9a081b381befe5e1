namespace Hexbury.LevelScripts;

/// <summary>Holds the pieces of the house that the teacher's scenes switch.</summary>
public sealed class LinkEnvironmentUtility : Component
{
    public SceneObject brokenChair;
}
