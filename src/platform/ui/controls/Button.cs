namespace Hexbury.Platform.Ui;

/// <summary>
/// Clicked by the pointer or by one of its keys. All on and below it swells when hovered, dips when held and greys when off.
/// </summary>
public class Button : Widget, IPointerDown, IPointerUp, IPointerClick, IPointerHover
{
    const float HoverSwell = 0.045f;
    const float HoverGlow = 0.1f;
    const float PressShrink = 0.05f;
    const float PressDip = 3;
    const float LookRate = 0.35f;

    static readonly SoundSource Speaker = new();

    public bool Interactable = true;

    /// <summary>
    /// A key is taken by the frontmost usable button that has it. Mouse buttons count only while the pointer is captured.
    /// </summary>
    public List<Key> Keys = [];

    public EditorEvent Clicked = new();

    /// <summary>The two ends of a press and hold.</summary>
    public EditorEvent Pressed = new();

    public EditorEvent Released = new();

    public SoundClip? ClickSound;

    /// <summary>Keeps its look whatever happens, as a whole-screen or hidden button should.</summary>
    public bool IsPlain;

    public bool GreysWhenOff = true;

    float hover;
    float press;

    /// <summary>Shown in the picture on its object while it is held.</summary>
    public Texture? PressedTexture;

    Texture? restingTexture;

    /// <summary>Of every <see cref="ClickSound"/>.</summary>
    public static float ClickVolume { get; set; } = 1;

    public bool IsHovered { get; private set; }
    public bool IsHeld { get; private set; }
    public bool IsUsable => Interactable && IsReachable;

    /// <summary>Does what a click does, unless it is not interactable.</summary>
    public void Click()
    {
        if (!Interactable || !InLiveGroup) return;
        if (ClickSound != null) Soundscape.Begin(new Voice(Speaker, ClickSound, ClickVolume, isMain: false));
        OnClicked();
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Push();

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Lift();

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Click();

    void IPointerHover.OnPointerEnter() => IsHovered = true;

    void IPointerHover.OnPointerExit() => IsHovered = false;

    protected virtual void OnClicked() => Clicked.Raise();

    protected override void OnEnable() => hover = press = 0;

    protected override void OnFrame()
    {
        hover = Numbers.Mix(hover, IsHovered && IsUsable ? 1 : 0, LookRate);
        press = IsHeld ? 1 : Numbers.Approach(press, 0, LookRate / 2);
    }

    internal void Push()
    {
        if (IsHeld || !IsUsable) return;
        IsHeld = true;
        if (PressedTexture != null && Owner.Find<Picture>() is { } face)
            (restingTexture, face.Texture) = (face.Texture, PressedTexture);
        Pressed.Raise();
    }

    internal void Lift()
    {
        if (!IsHeld) return;
        IsHeld = false;
        if (PressedTexture != null && Owner.Find<Picture>() is { } face && face.Texture == PressedTexture)
            face.Texture = restingTexture;
        Released.Raise();
    }

    internal void ApplyLook(ref UiPlacement place)
    {
        if (IsPlain) return;
        place.IsGreyed |= !Interactable && GreysWhenOff;
        if (hover < 0.01f && press == 0) return;
        place.Glow = hover * HoverGlow * (1 - press);
        place.DrawMatrix = Matrix3x2.CreateScale(1 + hover * HoverSwell - press * PressShrink, place.Box.Centre)
            * Matrix3x2.CreateTranslation(0, -press * PressDip) * place.DrawMatrix;
    }
}

/// <summary>A button that is on or off, and shows one of two objects accordingly.</summary>
public sealed class Toggle : Button
{
    public SceneObject? WhenOn;
    public SceneObject? WhenOff;

    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public EditorEvent Changed = new();

    public bool IsOn;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed.Raise();
        base.OnClicked();
    }

    protected override void OnLateFrame()
    {
        WhenOn?.Shown = IsOn;
        WhenOff?.Shown = !IsOn;
    }
}
