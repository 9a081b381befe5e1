namespace Hexbury.Platform.Ui;

/// <summary>A window onto a larger child, moved by wheel and drag.</summary>
public sealed class ScrollView : Clip, IPointerDrag, IPointerWheel
{
    const float Friction = 0.85f;
    const float UnitsPerNotch = 110;

    public UiRect Content;
    public bool Horizontal;
    public bool Vertical = true;

    /// <summary>Spans the part of its parent that is in view, and is hidden when everything is.</summary>
    public UiRect? Thumb;

    /// <summary>Raised in the step after the content has moved, whoever moved it.</summary>
    public EditorEvent Scrolled = new();

    Vector2 velocity;
    Vector2 range;
    Vector2 travelled;
    Vector2? reported;
    float? wantedX;
    float? wantedY;
    bool isDragged;

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float FractionX
    {
        get => wantedX ?? Numbers.Fraction(0, range.X, travelled.X);
        set => wantedX = Numbers.Clamp01(value);
    }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float FractionY
    {
        get => wantedY ?? Numbers.Fraction(0, range.Y, travelled.Y);
        set => wantedY = Numbers.Clamp01(value);
    }

    public void StopMoving() => velocity = default;

    void IPointerDrag.OnDrag(PointerEvent pointer) =>
        (velocity, isDragged) = (new Vector2(-pointer.Motion.X, pointer.Motion.Y) / Owner.Scale.X, true);

    void IPointerDrag.OnDragEnd(PointerEvent pointer) => isDragged = false;

    void IPointerWheel.OnWheel(float notches) => velocity -= new Vector2(notches * UnitsPerNotch * (1 - Friction));

    protected override void OnDisable() => (velocity, isDragged) = (default, false);

    protected override void OnFrame()
    {
        if (Thumb != null) ShowThumb(Thumb);
        var moved = reported is { } before && Vector2.Distance(before, Content.Position) > 0.01f;
        reported = Content.Position;
        if (moved) Scrolled.Raise();
    }

    internal void Arrange(Box view)
    {
        Content.FitContent();
        Content.Resolve(view);
        var corner = Content.Owner.LocalPosition.AsVector2() + Content.Box.At(Anchor.TopLeft);
        var now = new Vector2(view.Min.X - corner.X, corner.Y - view.Max.Y);
        var reach = Vector2.Max(Content.Box.Size - view.Size, default);
        travelled = new Vector2(
            Advance(now.X, Horizontal ? velocity.X : 0, reach.X, range.X, wantedX),
            Advance(now.Y, Vertical ? velocity.Y : 0, reach.Y, range.Y, wantedY));
        if (travelled != now) Content.Position += (travelled - now) * new Vector2(-1, 1);
        (range, wantedX, wantedY) = (reach, null, null);
        velocity = isDragged || velocity.Length() < 0.1f ? default : velocity * Friction;
    }

    /// <summary>Content that the rules place is left where they put it, until the player scrolls or it shrinks.</summary>
    static float Advance(float now, float speed, float reach, float reachBefore, float? wanted) =>
        wanted * reach ?? ((speed != 0 && reach > 0) || reach < reachBefore ? Math.Clamp(now + speed, 0, reach) : now);

    void ShowThumb(UiRect thumb)
    {
        var seen = Vector2.One - range / Vector2.Max(Content.Box.Size, Vector2.One);
        var share = Horizontal ? seen.X : seen.Y;
        thumb.Owner.Parent!.Shown = share < 0.999f;
        var start = (1 - share) * (Horizontal ? FractionX : 1 - FractionY);
        if (Horizontal) (thumb.AnchorMin.X, thumb.AnchorMax.X) = (start, start + share);
        else (thumb.AnchorMin.Y, thumb.AnchorMax.Y) = (start, start + share);
    }
}
