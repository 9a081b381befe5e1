/*
 * Carries the screens from the start of play to the result and back again for a rematch.
 * GameManagerMultiplayer.launchControls calls StartGameplay, which shows the controls, starts the
 * clock and plans one check of the avatars 5 seconds later. When the clock runs out, LevelTimer
 * reports the end to MissionComplete. LevelWinLose stops the clock, pays a winner and picks the
 * result screen, and RematchAccepted clears away what the result and the catch scene left.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

// The clock, the result and the reward.
public sealed partial class MultiplayerUIController
{
    /// <summary>
    /// The other avatar may reach this client a little after play starts, so its absence counts as
    /// an error only after this many seconds.
    /// </summary>
    const float ErrorCheckAfter = 5;
    const int CoinsAFrame = 2;

    public SceneObject LevelWinScreen, LevelFailScreen, LevelDrawScreen, Cinematic;
    public Label TimerText, WinText, LoseText, RewardAtWin;

    Routine? timer;

    public int levelTime { get; private set; }
    public SceneObject? ThiefSecondaryCamera { get; private set; }
    public SceneObject? NeighbourSecondaryCamera { get; private set; }

    /// <summary>The camera of the small view, once it has been found.</summary>
    public Camera? OpponentView => (ThisMatch.IsThief ? NeighbourSecondaryCamera : ThiefSecondaryCamera).OrNone()?.Get<Camera>();

    public void MatchFound() => ConnectingMultiplayerPopup.Get<ConnectingPopupTextHandling>().MatchFound();

    public void StartGameplay(int seconds)
    {
        TimerText.Text = $"{levelTime = seconds}";
        AssistantText.Text = ThisMatch.IsThief ? "Find a gift box. The radar shows the way." : "Find the intruder and catch him!";
        EnableControls();
        TutorialPopup.Shown = Assistant.Shown = true;
        if (ThisMatch.IsThief) showObjectivePopup();
        timer = Run(LevelTimer());
        CallLater(nameof(checkErrorInGameplay), ErrorCheckAfter);
    }

    public void EnableControls()
    {
        gameManagerMultiplayer.enableControls();
        HUDItems.Show();
        ObjectiveButton.Shown = !ThisMatch.IsTeacher;
    }

    public void DisableControls()
    {
        gameManagerMultiplayer.DisableControls();
        HUDItems.Hide();
    }

    /// <summary>While play holds for a pause or an end that is being answered, the small view waits for play to go on.</summary>
    public void checkErrorInGameplay()
    {
        if (Curr_Mission_State != Mission_State.Started) return;
        // The teacher's game is broken if no thief can be found. The thief's is broken if there is
        // more than one teacher: a count of 2 is an error, 1 is normal, and 0 passes.
        if (ThisMatch.IsTeacher ? World.FindTagged(Constant.TAG.PLAYER) is null : World.AllTagged(Constant.TAG.ENEMY).Count() > 1)
        {
            ThisMatch.Report(ThisMatch.IsTeacher ? "Error:Code1" : "Error:Code2");
            // RefundFee sets the recorded fee to 0, so the coins come back once even if CallOff
            // asks again.
            gameManagerMultiplayer.RefundFee();
            ErrorPopup.Show();
        }
        else if (!ThisMatch.IsOn || PauseScreenMultiplayer.Shown) FindSecondaryCameras();
        else EnableMultiplayerSecondaryCamera();
    }

    public void EnableMultiplayerSecondaryCamera()
    {
        FindSecondaryCameras();
        OpponentView?.Enabled = true;
    }

    void FindSecondaryCameras()
    {
        ThiefSecondaryCamera = World.FindTagged(Constant.TAG.ThiefSecondaryCam);
        NeighbourSecondaryCamera = World.FindTagged(Constant.TAG.NeighbourSecondaryCam);
    }

    /// <summary>The connection broke before play began.</summary>
    public void CallOff()
    {
        HideAllBeforeResult();
        gameManagerMultiplayer.RefundFee();
        ErrorPopup.Show();
    }

    public void LevelWinLose(MP_MODE winner, Mission_State state)
    {
        HideAllBeforeResult();
        gameManagerMultiplayer.BotClone.OrNone()?.Hide();
        // A clock left running would report TimeUp later, behind the result screen.
        timer?.Stop();
        // When time is up the winner is MP_MODE.None, which matches neither role, so hasWon is
        // false on both clients and each gets the draw screen.
        var (hasWon, verdict) = (winner == GAME_MODE, CommonMethods.GetResultStringForStatus(winner, state));
        if (hasWon)
        {
            PreferenceManager.setIsTutorialLevelsWithBot(PreferenceManager.getIsTutorialLevelsWithBot() + 1);
            PreferenceManager.setMultiplayerWinCountIncrement();
            LeaderBoardManager.Instance.OrNone()?.UpdateScoreOnLeaderBoard();
            RewardPlayer(state);
        }
        (hasWon || state == Mission_State.TimeUp ? WinText : LoseText).Text = verdict;
        // An online catch shows no result screen yet: the cinematic plays first and opens the win
        // or fail screen by role, with the text set above already in place. Against the bot the
        // screen opens directly.
        if (state == Mission_State.Caught && !isLocalMultiplayer) Cinematic.Show();
        else (hasWon ? LevelWinScreen : state == Mission_State.TimeUp ? LevelDrawScreen : LevelFailScreen).Show();
    }

    public void RewardPlayer(Mission_State state)
    {
        if (state == Mission_State.TimeUp) return;
        var (amount, item) = ThisMatch.IsTeacher
            ? (Constant.MultiplayerWinRewardForTeacher, Constant.MultiplayerRewardForTeacher)
            : (Constant.MultiplayerWinRewardForTheif, Constant.MultiplayerRewardForTheif);
        // The coins are in the wallet before the label starts counting, so leaving the screen
        // early costs the player nothing.
        Wallet.Stock.AddCoins(amount);
        Constant.LogResourceEvent(ResourceFlow.Source, Constant.Currency, amount, item, item);
        Run(rewardCouroutine(RewardAtWin, amount));
    }

    public void RematchAccepted()
    {
        TimedObjects.SwitchNow(
            [ReplayConfirmationPopup, ConfirmationPopup, ResponsePopup, NotEnoughCoins, ErrorPopup, Cinematic], false);
        LevelWinScreen.Shown = LevelFailScreen.Shown = LevelDrawScreen.Shown = false;
        // On the teacher's client the catch scene made the thief's mesh vanish. AvatarOf gives
        // none for the bot or a player who has left, hence the null checks.
        ThisMatch.AvatarOf(ThisMatch.OtherRole)?.ShowMesh();
        ThisMatch.AvatarOf(MP_MODE.Neighbor)?.Owner.GetBelow<CatchCamera>().DisableCameraFail();
    }

    static IEnumerable<Wait> rewardCouroutine(Label text, int amount)
    {
        // Steps of 2 can miss an odd amount: for 5 the label shows 0, 2, 4, and the line after the
        // loop sets 5.
        for (var count = 0; count <= amount; count += CoinsAFrame)
        {
            text.Text = $"{count}";
            yield return Wait.Frame;
        }
        text.Text = $"{amount}";
    }

    void HideAllBeforeResult()
    {
        DisableAll();
        // ErrorPopup is hidden here too, so CallOff has to show it after this call.
        TimedObjects.SwitchNow([PauseScreenMultiplayer, Assistant, HUDItems, selectTrapPopup, ObjectivePopup, ErrorPopup], false);
    }

    IEnumerable<Wait> LevelTimer()
    {
        // This extra second comes before the first step, so a clock of 300 runs out after 301
        // seconds.
        yield return Wait.Seconds(1);
        while (levelTime > 0)
        {
            yield return Wait.Seconds(1);
            TimerText.Text = $"{--levelTime}";
        }
        gameManagerMultiplayer.MissionComplete(MP_MODE.None, Mission_State.TimeUp);
    }
}
