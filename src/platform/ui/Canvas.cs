namespace Hexbury.Platform.Ui;

/// <summary>
/// The root of a screen: at least 1280 × 720 units that fill the window. Switched off, it is neither drawn nor touched, while
/// the objects on it stay in play. Below another canvas it is only that switch, and a layer of its own if it has a sort order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher is drawn later.</summary>
    public int SortOrder;

    /// <summary>Scales with the window's width at 0 and its height at 1. Unset, the whole reference area always fits.</summary>
    public float? Match;

    /// <summary>Window pixels to a unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(Display.Size, Vector2.One) / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    internal bool IsRoot => Owner.Parent?.FindAbove<Canvas>() is null;
    internal List<UiItem> Items { get; } = [];

    protected override void OnEnable()
    {
        UiScene.Canvases.Add(this);
        if (IsRoot) FitWindow();
    }

    protected override void OnDisable() => UiScene.Canvases.Remove(this);

    internal Box FitWindow()
    {
        var size = Display.Size / Scale;
        (Owner.Position, Owner.Scale) = (new Vector3(Display.Size / 2, 0), new Vector3(Scale));
        Owner.Find<UiRect>()?.Resize(size);
        return Box.Around(default, size);
    }
}
