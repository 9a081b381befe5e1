/*
 * Declares component types without start, frame or collision handlers, so attaching one changes
 * nothing in play. Some hold public fields, which keep their values but are not read by the types
 * themselves.
 */
namespace Hexbury.Core;

// Components that do nothing. They let content that carries them load.

public sealed class CinematicCameraBehaviour : Component
{
    /// <summary>How far the camera sees each layer.</summary>
    public float[] ownConfigurations = [];
}

public sealed class EnvironemntUtility : Component
{
    public List<SceneObject> objectsWithoutMaterials = [];
}

public sealed class SimpleGizmo : Component
{
    public float gizmoSize = 1;
    public Colour gizmoColor = new(1, 0, 0);
}

public sealed class GizmoScript : Component
{
    public bool DrawingGizmos;
    public float gizmoRadius = 1;
}

public sealed class CullingScript : Component
{
    public SceneObject? parentObject;
    public SceneObject? staticButton;
    public SceneObject? toggleButton;

    /// <summary>
    /// The body is empty, so a call leaves parentObject and both buttons as they were.
    /// </summary>
    public void ToggleObject() { }
}

/// <summary>
/// The @ is only C#'s verbatim prefix: the type's name is tes, and the next one's is testscript.
/// </summary>
public sealed class @tes : Component;

public sealed class @testscript : Component;

public sealed class MoveT : Component;

public sealed class ItemStatic : Component;

public sealed class SpriteChanger : Component;

public sealed class CollectAbleObjects : Component;

public sealed class DummyInteractionController : Component;

public sealed class BottumBar : Component;

public sealed class SettingPopUpHandler : Component;

public sealed class VideoNotAvailableHandler : Component;
