namespace Hexbury.Platform.Ui;

/// <summary>Anything that takes its object's rectangle on a canvas.</summary>
public abstract class Widget : Component
{
    /// <summary>On a canvas that is drawn, as of the last layout.</summary>
    public bool IsOnScreen => IsRunning && Pass == UiScene.Pass;

    /// <summary>Neither hidden, nor in a group that is not interactable, nor behind a modal panel that holds it back.</summary>
    public bool IsReachable => IsOnScreen
        ? InLiveGroup && (Depth >= UiScene.ModalDepth || IsLetThrough)
        : IsRunning && UiScene.ModalDepth < 0 && Owner.FindAbove<Canvas>() is null;

    public UiRect Rect => Owner.Get<UiRect>();

    internal long Pass { get; set; } = -1;
    internal int Depth { get; set; }
    internal bool InLiveGroup { get; set; } = true;

    /// <summary>Behind the frontmost modal panel, but on one of the objects that it lets through.</summary>
    internal bool IsLetThrough { get; set; }

    /// <summary>Whether the pointer stops here.</summary>
    internal virtual bool TakesPointer => false;
}

/// <summary>
/// Makes its object a panel that holds the player: all behind it ignores pointer and keys, and the pointer is free.
/// </summary>
public sealed class Modal : Widget
{
    /// <summary>Objects behind the panel whose controls still answer, such as the one that a lesson points at.</summary>
    public List<SceneObject> LetThrough = [];
}

/// <summary>Frees the pointer while it is on screen, and blocks nothing.</summary>
public sealed class FreePointer : Widget;

/// <summary>Cuts off whatever of its children lies outside its rectangle.</summary>
public class Clip : Widget;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha = 1;

    /// <summary>Any alpha from this one up is drawn solid, so that a steady fade stays readable until near its end.</summary>
    public float SolidFrom = 1;

    public bool Interactable = true;
    public bool BlocksPointer = true;
}
