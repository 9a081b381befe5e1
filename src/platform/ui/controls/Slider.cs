namespace Hexbury.Platform.Ui;

/// <summary>A value along its width, shown by a filled picture and a handle. Not interactable, it is a plain bar.</summary>
public sealed class Slider : Widget, IPointerDown, IPointerDrag
{
    public float Min;
    public float Max = 1;
    public bool Interactable = true;
    public Picture? Filler;
    public UiRect? Handle;

    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public EditorEvent Changed = new();

    [field: Saved]
    public float Value { get => Math.Clamp(field, Min, MathF.Max(Min, Max)); set; }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnLateFrame()
    {
        var fraction = Numbers.Fraction(Min, Max, Value);
        Filler?.Fill = fraction;
        if (Handle != null) Handle.AnchorMin.X = Handle.AnchorMax.X = fraction;
    }

    void Follow(PointerEvent pointer)
    {
        if (!Interactable || !IsReachable) return;
        var track = Rect.OnScreen;
        var value = Numbers.Mix(Min, Max, Numbers.Fraction(track.Min.X, track.Max.X, pointer.Position.X));
        if (value == Value) return;
        Value = value;
        Changed.Raise();
    }
}
