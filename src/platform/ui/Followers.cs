namespace Hexbury.Platform.Ui;

/// <summary>Keeps a frame round whichever camera draws into a part of the window, and hides it while none does.</summary>
public sealed class ViewFrame : Component
{
    public UiRect Frame;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Camera? front = null;
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            if (camera is { Target: null, Backdrop: not Backdrop.Overlay } && (front is null || camera.Order >= front.Order))
                front = camera;
        }
        var view = front?.Viewport ?? Viewport.Full;
        Frame.Owner.Shown = view != Viewport.Full;
        (Frame.AnchorMin, Frame.AnchorMax) =
            (new Vector2(view.X, view.Y), new Vector2(view.X + view.Width, view.Y + view.Height));
    }
}

/// <summary>Shows an object, such as a prompt, while a key would work a button.</summary>
public sealed class KeyPrompt : Component
{
    public Key Key;
    public SceneObject Prompt;

    protected override void OnLateFrame() => Prompt.Shown = UiInput.ButtonFor(Key) != null;
}

/// <summary>Fades its object's group away while a label has nothing to say, so that no empty box is left standing.</summary>
public sealed class ShownWithText : Component
{
    const float FadePerStep = 0.12f;

    public Label Label;
    public UiGroup Group;

    protected override void OnLateFrame() =>
        Group.Alpha = Numbers.Approach(Group.Alpha, string.IsNullOrEmpty(Label.Text) ? 0 : 1, FadePerStep);
}
