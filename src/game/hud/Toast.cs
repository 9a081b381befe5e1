namespace Hexbury.Hud;

/// <summary>The short message that appears and fades. Its label and group lie below its object.</summary>
public sealed class Toast : Component
{
    const float UsualTime = 1.5f;
    const float FramesPerUnit = 100;

    public static Toast current;

    float alphachange = 0.1f;

    public Label toast_Text => field ??= Owner.GetBelow<Label>();
    public UiGroup _canvasGroup => field ??= Owner.GetBelow<UiGroup>();

    /// <summary>Shows a message on the scene's toast, if it has one.</summary>
    public static void Say(string message, float hideDelay = UsualTime) => current.OrNone()?.Show(message, hideDelay);

    public void Show(string message, float hideDelay)
    {
        (toast_Text.Text, _canvasGroup.Alpha, alphachange) = (message, 1, 1 / hideDelay);
        Run(HideToastGradually());
    }

    protected override void OnCreate() => (current, _canvasGroup.Alpha) = (this, 0);

    IEnumerable<Wait> HideToastGradually()
    {
        while (_canvasGroup.Alpha > 0)
        {
            yield return Wait.EndOfFrame;
            _canvasGroup.Alpha = MathF.Max(0, _canvasGroup.Alpha - alphachange / FramesPerUnit);
        }
    }
}

/// <summary>A message for the system to show. A desktop has no such toast, so it is only kept.</summary>
public sealed class ToastText : Component
{
    public string toastString = "";
    public string input = "";

    public void showToastOnUiThread(string toastString) => this.toastString = toastString;
}
