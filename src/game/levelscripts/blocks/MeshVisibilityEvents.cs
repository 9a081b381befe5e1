namespace Hexbury.LevelScripts;

/// <summary>
/// Raises one event when its object comes into the picture of any camera, and another when it has left them all.
/// </summary>
public sealed class MeshVisibilityEvents : Component
{
    public EditorEvent onBecameVisibleEvent = new();
    public EditorEvent onBecameInvisibleEvent = new();

    bool wasVisible;

    protected override void OnLateFrame()
    {
        var isVisible = false;
        for (var i = 0; i < Camera.Running.Count && !isVisible; i++) isVisible = Shows(Camera.Running[i]);
        if (isVisible != wasVisible) (isVisible ? onBecameVisibleEvent : onBecameInvisibleEvent).Raise();
        wasVisible = isVisible;
    }

    // What is hidden is seen by no camera, and is seen afresh when it is shown again.
    protected override void OnDisable()
    {
        if (!wasVisible || Owner.InPlay) return;
        wasVisible = false;
        onBecameInvisibleEvent.Raise();
    }

    // Judged by the camera's frustum and not by what was drawn, so that it is the same without a window.
    bool Shows(Camera camera)
    {
        var seen = camera.PixelOf(Owner.Position);
        var pixel = seen.AsVector2() - camera.Corner;
        return (camera.Layers & GameLayers.Mask(Owner.Layer)) != 0 && seen.Z > 0 && seen.Z <= camera.Far
            && Vector2.Clamp(pixel, Vector2.Zero, camera.Size) == pixel;
    }
}
