/*
 * Runs a timed chat from the moment the window is enabled. OnEnable hooks the assistant's skip
 * button to HideChatWindow and starts Scroll, which moves the chat area to each height in turn.
 * Both the button and the end of the scroll close the window through HideChatWindow.
 */
namespace Hexbury.LevelScripts;

/// <summary>Her chat window, which scrolls from message to message by itself and then closes.</summary>
public sealed class VexaChatController : Component
{
    const float MessageTime = 1.2f;

    public SoundClip chatAlert;
    public float delayBeforeChat;
    public SceneObject chatArea;
    public float[] chatAreaYPos = [];
    public bool[] shouldChatAlertPlay = [];

    public Assistant assistant { get; private set; }
    public UiRect chatAreaRectTransform => field ??= chatArea.Get<UiRect>();

    public void HideChatWindow() => Owner.Hide();

    protected override void OnEnable()
    {
        assistant = Stage.Game.assistant;
        assistant.skipBtn.Get<Button>().Clicked.Listen(HideChatWindow);
        Run(Scroll());
    }

    /// <summary>
    /// Uses the assistant kept by OnEnable, so the listener comes off the same button it was put
    /// on.
    /// </summary>
    protected override void OnDisable() => assistant.skipBtn.Get<Button>().Clicked.Unlisten(HideChatWindow);

    IEnumerable<Wait> Scroll()
    {
        yield return Wait.Seconds(delayBeforeChat);
        for (var i = 0; i < chatAreaYPos.Length; i++)
        {
            chatAreaRectTransform.Position = chatAreaRectTransform.Position with { Y = chatAreaYPos[i] };
            // Needs an entry for each height in chatAreaYPos, as both arrays share the index.
            if (shouldChatAlertPlay[i]) SoundManager.instance.PlaySingle(chatAlert, 1);
            yield return Wait.Seconds(MessageTime);
        }
        HideChatWindow();
    }
}
