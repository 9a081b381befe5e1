using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>The rematch offer on every result screen, which runs out with its bar.</summary>
public sealed class LevelCompleteFailMultiplayer : Component
{
    static readonly Vector3 FullBar = new(3.1f, 1, 1), EmptyBar = new(0, 1, 1);

    public SceneObject RematchBtn, disabledFormRematchBtn, Filler, SendingInviteText, NotEnoughCoinsPopup, ErrorPanel, Cinematic;
    public float disableTimer;
    public Label errorText;

    public string errorMessage { get => errorText.Text; set => errorText.Text = value; }
    public bool isInternetAvailable { get; private set; }

    public void OnRematchPressed()
    {
        ThisMatch.Report(isLocalMultiplayer ? "Bot:Rematch:Tap" : "Rematch:Tap");
        if (!ThisMatch.CanPayFee)
        {
            ThisMatch.Report("Rematch:NotEnoughCoins");
            NotEnoughCoinsPopup.Show();
            return;
        }
        if (!isLocalMultiplayer) ThisMatch.Report("Rematch:SendingInvite");
        ResetOffer();
        RematchBtn.Hide();
        SendingInviteText.Shown = !isLocalMultiplayer;
        InternetConnectionDoubleCheck();
    }

    public void DisableRematchBtn() => (RematchBtn.Shown, disabledFormRematchBtn.Shown) = (false, true);

    /// <summary>
    /// A rematch with the bot asks nothing of the server, which closes a room of one after a while and so will have let
    /// the line go in a long bot match; the device's network is all that it needs.
    /// </summary>
    public void InternetConnectionDoubleCheck()
    {
        isInternetAvailable = isLocalMultiplayer ? Constant.IsInternetReacheable : NetConnectionManager.instance.CanReachMatches;
        if (isInternetAvailable) GameManagerMultiplayer.Instance.ReplayClicked();
        else (errorMessage, ErrorPanel.Shown, SendingInviteText.Shown) = ("Internet Not Available", true, false);
    }

    protected override void OnEnable()
    {
        Cinematic.Hide();
        ThisMatch.Screens?.Caution.Hide();
        ResetOffer();

        // Whoever has left cannot be invited.
        var offered = Curr_Mission_State == Mission_State.Left ? 0 : disableTimer;
        Filler.ScaleTo(EmptyBar, offered).Eased(Ease.Linear);
        CallLater(nameof(DisableRematchBtn), offered);
    }

    protected override void OnDisable() => ResetOffer();

    void ResetOffer()
    {
        CancelCalls(nameof(DisableRematchBtn));
        Filler.StopTweens();
        Filler.LocalScale = FullBar;
        (RematchBtn.Shown, disabledFormRematchBtn.Shown, SendingInviteText.Shown) = (true, false, false);
    }
}

/// <summary>The buttons of an invitation.</summary>
public sealed class RematchConfirmationPopup : Component
{
    public void RematchAccept() => GameManagerMultiplayer.Instance.InvitePopupOkPressed();

    public void RematchDecline() => GameManagerMultiplayer.Instance.InvitePopupCancelPressed();
}

/// <summary>The time that an invitation stays open. A player who lets it pass leaves the room.</summary>
public sealed class ReplayConfirmation : Component
{
    const int Seconds = 10;

    public Label Timer;

    protected override void OnEnable() => Run(CountDown());

    IEnumerable<Wait> CountDown()
    {
        for (var count = Seconds; count > 0; count--)
        {
            Timer.Text = $"{count}";
            yield return Wait.Seconds(1);
        }
        Owner.Hide();
        GameManagerMultiplayer.Instance.DisableControls();
        NetConnectionManager.instance.DisableConnection();
    }
}

/// <summary>Asks before an invitation is sent again.</summary>
public sealed class ReplayPopUp : Component
{
    public void OkPressed()
    {
        Owner.Hide();
        GameManagerMultiplayer.Instance.ReplayClicked();
    }

    public void CancelPressed() => Owner.Hide();
}
