/*
 * Takes two online players, or one player and the bot, from a finished match into the next.
 * ReplayClicked sends ReplayConfirmationPopup to the other client and starts the wait for an
 * answer; the choice made there comes back as IsRematch. Each client then runs startRematch for
 * itself: the accepting one right after sending its yes, the inviting one when that yes arrives.
 * Against the bot nothing has to be asked, so the press goes straight to the accepting step.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

public sealed partial class GameManagerMultiplayer
{
    const float AnswerWait = 15;

    public bool AwaitsAnswer => IsCallPending(nameof(WaitForResponse));
    public bool MayBeInvited => isLevelComplete && !Screens.ReplayConfirmationPopup.Shown;

    public void ReplayClicked()
    {
        if (isLocalMultiplayer) InvitePopupOkPressed();
        else if (!AwaitsAnswer)
        {
            Send(nameof(ReplayConfirmationPopup));
            CallLater(nameof(WaitForResponse), AnswerWait);
        }
    }

    public void ReplayConfirmationPopup()
    {
        ThisMatch.Report("Rematch:InviteReceived");
        Screens.ShowReplayConfirmationPopup();
    }

    /// <summary>
    /// The fee is checked first, so that PayFee in startRematch has the whole amount to take. The
    /// bot match branches off before the player count, which matters only with a rival in the room.
    /// </summary>
    public void InvitePopupOkPressed()
    {
        Screens.ReplayConfirmationPopup.Hide();
        if (!ThisMatch.CanPayFee)
        {
            ThisMatch.Report("Rematch:Declined:NotEnoughCoins");
            Send(nameof(IsRematch), false);
            Screens.NotEnoughCoins.Show();
        }
        else if (isLocalMultiplayer) startRematch();
        else if (Net.PlayerCount < MinPlayers) RematchDeclined();
        else
        {
            ThisMatch.Report("Rematch:Accepted");
            Send(nameof(IsRematch), true);
            startRematch();
        }
    }

    public void InvitePopupCancelPressed()
    {
        ThisMatch.Report("Rematch:Declined");
        Send(nameof(IsRematch), false);
        DisableControls();
        Screens.OnHomePressed();
    }

    public void IsRematch(bool response)
    {
        ThisMatch.Report(response ? "Rematch:InviteResponse:Yes" : "Rematch:InviteResponse:No");
        // Otherwise the popup of WaitForResponse could still open, up to 15 seconds after the
        // invitation, over the new match.
        CancelCalls(nameof(WaitForResponse));
        if (response) startRematch();
        else RematchDeclined();
    }

    public void WaitForResponse() => Screens.ShowResponsePopup();

    public void RematchDeclined()
    {
        DisableControls();
        NetConnectionManager.instance.DisableConnection();
        Screens.ShowResponsePopup();
    }

    public void startRematch()
    {
        ThisMatch.Report(isLocalMultiplayer ? "Bot:Rematch:Start" : "Rematch:Start");
        CancelCalls(nameof(WaitForResponse));
        PayFee();
        (isLevelRematch, isLevelComplete, Curr_Mission_State) = (true, false, Mission_State.PreLaunch);
        ForgetEnd();
        (isChoosingTraps, AreTrapsSet) = (true, false);
        Screens.RematchAccepted();
        exitColliders.Hide();
        trapsParent.Hide();

        // A teacher who now chooses no traps sends no list.
        if (ThisMatch.IsThief) TimedObjects.SwitchNow(mtraps, false);
        mLevelDataMultiplayer.BringBoxesBack();

        // Moved already, so that neither starts beside the place where the other's copy was left standing.
        if (mControlsAdapter != null) ResetAvatar(mControlsAdapter);
        // Comes last: showing it opens the trap choice and starts a count of 10, at whose end
        // launchControls needs isLevelComplete to be false already.
        Screens.gameModePopup.Show();
    }

    /// <summary>
    /// Undoes what CinematicLevelEnd left: on the teacher's client the thief's copy had stopped
    /// following the network, and on the thief's the IntruderCamera view was on.
    /// </summary>
    public void ResetControlsForRematch(string tag)
    {
        if (ThisMatch.AvatarOf(MP_MODE.Theif) is { } thief)
        {
            thief.Owner.Get<SyncedPose>().Enabled = true;
            thief.mAnimController.setHandAnim(false);
        }
        World.FindTagged(IntruderCamera.Tag)?.Get<Camera>().Enabled = false;
        World.FindTagged(tag)?.Find<AnimController>()?.Reset();
    }

    /// <summary>
    /// In a rematch this runs twice, from startRematch and again from launchControls, each time
    /// with a newly drawn point.
    /// </summary>
    void ResetAvatar(ControlsAdapter avatar)
    {
        var point = DrawOwnSpawnPoint();
        if (avatar.isAlreadySit) Screens.OnStandPressed();
        ResetControlsForRematch(avatar.Owner.Tag);
        avatar.Owner.TakePoseOf(point);
        avatar.StartAfresh();
        myCam.Owner.Show();
        myCam.Face(point.Rotation);
        if (isLocalMultiplayer) GameManager.Instance.mhud.ReopenForRematch();
    }
}
