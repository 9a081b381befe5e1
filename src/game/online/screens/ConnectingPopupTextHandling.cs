/*
 * Fills the time between entering the room and the role popup. StartConnecting runs
 * WaitForOpponent, which counts up to 30 seconds and then starts a bot match if the internet is
 * there. A rival and the bot both arrive through GameManagerMultiplayer.StartGame, which sets the
 * role and leads to MatchFound here. MatchFound ends the wait, settles the fee and runs CountDown,
 * which hands over to the role popup.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>The wait for an opponent, with the bot to fall back on, and the countdown once one is found.</summary>
public sealed class ConnectingPopupTextHandling : Component
{
    const int HintEvery = 3;
    const int LongestWait = 30;
    const int CountFrom = 5;
    const float VersusLandsIn = 0.8f;

    public Label MessageText, mtimerText, startingTimerText, title;
    public string[] texts = [];
    public SceneObject? RetryPanel;
    public SceneObject myImage, OtherImage, myImageReferencePosition, otherImageReferencePosition;
    public Texture theifSprite, neighbourSprite;
    public SceneObject myImageSpinner, otherImageSpinner, middleCounter, loadingTextPlayer, LoadingTextOpponent;
    public SceneObject startingInText, StartingCounter, YouText, OtherText, VSText;
    public MultiplayerUIController multiplayerUIController;
    public GameManagerMultiplayer mGameManagerMultiplayer;

    Routine? waiting;

    public int mTimer { get; private set; }

    static NetConnectionManager Connection => NetConnectionManager.instance;

    public void StartConnecting()
    {
        (Tutorial_Step, mTimer, title.Text) = (MP_TS.ReachRoom, 0, "Finding a rival");
        RetryPanel?.Hide();
        // Both OnEnable and a retry come here. If the old routine went on, two would advance
        // mTimer, and each could fall back on the bot.
        waiting?.Stop();
        waiting = Run(WaitForOpponent());
    }

    public void MatchFound()
    {
        // Stopped first, so that the bot fallback cannot begin once a rival has been found.
        waiting?.Stop();
        multiplayerUIController.InternetNotAvailablePopup.Hide();
        ThisMatch.Report($"MatchFound:{GAME_MODE}");
        // A waived fee is recorded as 0, so a later refund gives nothing back. The waiver is
        // cleared on the next line and so covers one match; a rematch pays.
        mGameManagerMultiplayer.PayFee(isWaived: WatchRewardedVideoToPlay);
        WatchRewardedVideoToPlay = false;
        var hadFreeCoins = PreferenceManager.getFreeCoinsReceived();
        Constant.LogDesignEvent(hadFreeCoins ? "Menu:Multiplayer:FeeFromFreeCoins" : "Menu:Multiplayer:FeeDeducted");
        if (hadFreeCoins) PreferenceManager.setFreeCoinsReceived(0);
        Run(CountDown());
    }

    public void RetryBtnPressed()
    {
        ThisMatch.Report("Connect:Retry");
        multiplayerUIController.Connect();
        StartConnecting();
    }

    public void CancelBtnPressed() => Leave("Connect:Cancel");

    public void InternetNotAvailable() => Leave("Connect:InternetNotAvailable:Ok");

    protected override void OnEnable() => StartConnecting();

    static void Present(SceneObject portrait, SceneObject start, Texture picture)
    {
        portrait.Get<UiRect>().Position = start.Get<UiRect>().Position;
        portrait.Child("Portrait").Get<Picture>().Texture = picture;
        portrait.Get<ImageAnimation>().Enabled = true;
        portrait.Show();
    }

    void Leave(string designEvent)
    {
        ThisMatch.Report(designEvent);
        multiplayerUIController.LeaveForMenu();
    }

    IEnumerable<Wait> WaitForOpponent()
    {
        while (mTimer < LongestWait)
        {
            // A new hint every third second: 0 shows texts[0], 3 shows texts[1], 4 changes
            // nothing. When the hints run out, the last one stays.
            if (mTimer % HintEvery == 0 && mTimer / HintEvery < texts.Length) MessageText.Text = texts[mTimer / HintEvery];
            yield return Wait.Seconds(1);
            mtimerText.Text = $"{++mTimer}";
        }
        Connection.InternetConnectionDoubleCheck();
        // Gives the check a second to finish before isInternetAvailable is read.
        yield return Wait.Seconds(1);
        if (!Connection.isInternetAvailable)
        {
            multiplayerUIController.InternetNotAvailablePopup.Show();
            yield break;
        }
        ThisMatch.Report("Connect:MatchNotFound");
        // Closed before the bot match starts, so that nobody joins a player who is already busy
        // with the bot.
        Connection.CloseRoom();
        // Must stay the last step: the call comes back through MatchFound, which stops this very
        // routine.
        mGameManagerMultiplayer.StartGame(true);
    }

    IEnumerable<Wait> CountDown()
    {
        title.Text = isLocalMultiplayer ? "Vexa herself!" : "Rival found!";
        TimedObjects.SwitchNow([loadingTextPlayer, LoadingTextOpponent, myImageSpinner, otherImageSpinner, middleCounter], false);
        Present(myImage, myImageReferencePosition, ThisMatch.IsThief ? theifSprite : neighbourSprite);
        Present(OtherImage, otherImageReferencePosition, ThisMatch.IsThief ? neighbourSprite : theifSprite);
        TimedObjects.SwitchNow([startingInText, StartingCounter, YouText, OtherText, VSText], true);
        VSText.LocalScale = new Vector3(2.5f, 2.5f, 1);
        yield return Wait.Seconds(0.5f);
        VSText.ScaleTo(Vector3.One, VersusLandsIn).Eased(Ease.OutBounce);
        // The scaling above is not waited for and runs alongside. The label goes from 4 to 0, one
        // step a second, and the popup follows the 0 at once, so the whole countdown takes 0.5 + 5
        // = 5.5 seconds.
        for (var count = CountFrom - 1; count >= 0; count--)
        {
            yield return Wait.Seconds(1);
            startingTimerText.Text = $"{count}";
        }
        multiplayerUIController.ShowGameModePopup();
    }
}
