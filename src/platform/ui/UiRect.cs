namespace Hexbury.Platform.Ui;

/// <summary>
/// An anchored rectangle, in canvas units with y up. Its object's local position is its pivot as seen from the parent's pivot,
/// and its world position is in window pixels from the bottom left, so either may be set or tweened as well as <see
/// cref="Position"/>.
/// </summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = Anchor.Centre;
    public Vector2 AnchorMax = Anchor.Centre;
    public Vector2 Pivot = Anchor.Centre;

    /// <summary>Added to the span between the anchors: simply the size where they coincide.</summary>
    public Vector2 Size;

    /// <summary>Keeps its own place under an <see cref="AutoLayout"/>.</summary>
    public bool IgnoresLayout;

    [Saved] Vector2 anchorFromParentPivot;
    [Saved] Vector2 unplaced;

    /// <summary>The anchored position: the pivot as seen from the anchor.</summary>
    public Vector2 Position
    {
        get => Owner is null ? unplaced : Owner.LocalPosition.AsVector2() - anchorFromParentPivot + unplaced;
        set
        {
            if (Owner is null) unplaced = value;
            else (Owner.LocalPosition, unplaced) = (new Vector3(anchorFromParentPivot + value, 0), default);
        }
    }

    /// <summary>The rectangle about its own pivot, as last laid out.</summary>
    public Box Box { get; private set; }

    public float Width => Box.Size.X;
    public float Height => Box.Size.Y;

    /// <summary>In window pixels from the bottom left.</summary>
    public Box OnScreen =>
        new(Owner.ToWorld(new Vector3(Box.Min, 0)).AsVector2(), Owner.ToWorld(new Vector3(Box.Max, 0)).AsVector2());

    /// <summary>Lays this out now rather than at the end of the step.</summary>
    public void Settle()
    {
        if (Owner.Find<Canvas>() is { IsRoot: true } canvas)
        {
            canvas.FitWindow();
            return;
        }
        var parent = Owner.Parent?.FindAbove<UiRect>();
        parent?.Settle();
        Resolve(parent?.Box ?? Owner.Parent?.FindAbove<Canvas>()?.FitWindow() ?? default);
    }

    protected override void OnEnable() => Settle();

    internal void Resolve(Box parent)
    {
        var (low, high) = (parent.At(AnchorMin), parent.At(AnchorMax));
        var anchor = low + (high - low) * Pivot;
        if (anchor != anchorFromParentPivot || unplaced != default)
        {
            var position = Position;
            anchorFromParentPivot = anchor;
            Position = position;
        }
        Resize(high - low + Size);
    }

    internal void Resize(Vector2 size) => Box = new Box(-size * Pivot, size * (Vector2.One - Pivot));

    /// <summary>Takes the size that its text or its laid-out children ask for, where it is set to fit them.</summary>
    internal void FitContent()
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IFitsContent fitter and Component { Enabled: true }) fitter.Fit(this);
    }

    /// <summary>The width it is about to get, for content whose height depends on it.</summary>
    internal float ComingWidth =>
        Size.X + (AnchorMin.X == AnchorMax.X ? 0 : (AnchorMax.X - AnchorMin.X) * (Owner.Parent?.FindAbove<UiRect>()?.Width ?? 0));
}

/// <summary>A component that can size its rectangle.</summary>
internal interface IFitsContent
{
    void Fit(UiRect rect);
}
