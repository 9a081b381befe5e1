namespace Hexbury.Teacher;

/// <summary>
/// What shows, without a sound, that she is after the player: a mark over her head, and her small view's frame and her
/// marker on the radar in the alarm colour. They last as long as the chase.
/// </summary>
public sealed class AlertCues : Component
{
    public NeighbourController teacher;

    /// <summary>Over her head, below the detection object: it shows only once she has seen the player.</summary>
    public SceneObject mark;

    public RadarMarker? marker;

    /// <summary>The frame of her small view on the HUD.</summary>
    public Picture? frame;

    public Colour alarm = Colour.Hex("#E5483F");

    Colour markerColour, frameColour;
    bool isShowing;

    protected override void OnStart() =>
        (markerColour, frameColour) = (marker?.Colour ?? Colour.White, frame?.Colour ?? Colour.White);

    protected override void OnLateFrame()
    {
        var chasing = teacher.isAlert;
        mark.Shown = chasing;
        if (chasing == isShowing) return;
        isShowing = chasing;
        marker?.Colour = chasing ? alarm : markerColour;
        frame?.Colour = chasing ? alarm : frameColour;
    }
}
