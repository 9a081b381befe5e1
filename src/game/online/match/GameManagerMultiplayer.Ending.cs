using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>
/// One end for both games. An end that this game sees is its claim: play holds while the rival's game judges it, and it
/// ends the match only when that game ends it the same way, or plays on when that game refuses it. The rival's claims are
/// judged here in the same way. When two claims cross, the catch goes before the escape and the escape before the time.
/// </summary>
public sealed partial class GameManagerMultiplayer
{
    /// <summary>How long a claim may wait for the rival's poses of its moment.</summary>
    const int MostWaitForPoses = 60;

    (MP_MODE Winner, Mission_State State)? claimed, ended;
    (MP_MODE Winner, Mission_State State, long Theirs, long Mine, long HeardAt)? judging;
    (InteractableMultiplayer Box, long Theirs, long HeardAt)? taking;

    /// <summary>This game has seen an end and waits for the rival's game to answer it.</summary>
    public bool IsClaiming => claimed != null;

    /// <summary>The rival's game has seen an end, and this one is still looking at it.</summary>
    public bool IsJudging => judging != null;

    public void MissionComplete(MP_MODE pWinner, Mission_State missionState)
    {
        SoundManager.instance.StopSound(SoundEfect.RUNNING);
        if (isLevelComplete || IsClaiming || IsJudging) return;
        if (isLocalMultiplayer || missionState == Mission_State.Left)
        {
            Finish(pWinner, missionState, isOwn: true);
            return;
        }
        claimed = (pWinner, missionState);
        DisableControls();
        Tell(pWinner, missionState);
    }

    /// <summary>The rival's game saw an end, or ends the match as this one claimed.</summary>
    public void remoteMissionComplete(int winner, int state, int theirs, int mine)
    {
        var claim = ((MP_MODE)winner, (Mission_State)state);
        if (ended is { } over)
        {
            if (over != claim) Refuse(claim, "after the match had ended");
            return;
        }
        if (claimed is { } own)
        {
            if (own == claim)
            {
                Finish(claim.Item1, claim.Item2, isOwn: true);
                return;
            }
            if (Rank(claim.Item2) <= Rank(own.State))
            {
                Refuse(claim, "while this game's own claim went first");
                return;
            }
        }
        else if (Curr_Mission_State != Mission_State.Started || IsJudging)
        {
            Refuse(claim, "out of play");
            return;
        }
        judging = (claim.Item1, claim.Item2, theirs, mine, Clock.Frame);
        Judge();
    }

    /// <summary>The rival's game did not see the end that this one claimed: play goes on.</summary>
    public void remoteMissionRefused(int winner, int state)
    {
        if (claimed != ((MP_MODE)winner, (Mission_State)state) || isLevelComplete) return;
        claimed = null;
        Log.Warning($"The rival's game refused this game's claim of {(Mission_State)state}; play goes on.");
        if (!IsJudging) ResumePlay();
    }

    /// <summary>The rival's game says that he took a box at that moment of his clock.</summary>
    public void HearTaking(InteractableMultiplayer box, int theirs)
    {
        taking = (box, theirs, Clock.Frame);
        JudgeTaking();
    }

    public void OnOpponentLeft() => Part(GAME_MODE);

    public void OnLocalClientDisconnect() => Part(ThisMatch.OtherRole);

    protected override void OnFrame()
    {
        if (IsJudging) Judge();
        if (taking != null) JudgeTaking();

        // The clock may have run out while a claim was being answered.
        if (ThisMatch.IsOn && mUIControllerMultiplayer.levelTime <= 0 && PlayStartedAt > 0)
            MissionComplete(MP_MODE.None, Mission_State.TimeUp);
    }

    /// <summary>
    /// One of them has gone. In play, the other wins. Before play nobody does, and each game gives back its own fee. The bot
    /// needs no connection.
    /// </summary>
    void Part(MP_MODE winner)
    {
        if (GAME_MODE == MP_MODE.None || isLocalMultiplayer) return;
        if (Curr_Mission_State == Mission_State.Started && !isLevelComplete) Finish(winner, Mission_State.Left, isOwn: true);
        else if (End(Mission_State.Left)) Screens.CallOff();
    }

    /// <summary>Quitting the game before play is leaving too, though no step comes after it to hear of the parting.</summary>
    void OnQuit()
    {
        if (GAME_MODE != MP_MODE.None && !isLocalMultiplayer && Curr_Mission_State != Mission_State.Started && !isLevelComplete)
            RefundFee();
    }

    void Judge()
    {
        if (judging is not { } claim) return;
        var verdict = claim.State switch
        {
            Mission_State.Caught when claim.Winner == MP_MODE.Neighbor => Witness.Catch(claim.Theirs, claim.Mine, claim.HeardAt),
            Mission_State.Escaped when claim.Winner == MP_MODE.Theif => exitColliders.Shown
                ? Witness.Escape(this, claim.Theirs, claim.Mine, claim.HeardAt) : Verdict.No("with no gift box taken"),
            Mission_State.TimeUp when claim.Winner == MP_MODE.None => mUIControllerMultiplayer.levelTime <= TimeUpSlack
                ? new(true, $"with {mUIControllerMultiplayer.levelTime} s left here")
            : Verdict.No($"with {mUIControllerMultiplayer.levelTime} s still to play"),
            _ => Verdict.No("that cannot end a match"),
        };
        if (verdict.Holds is null && Clock.Frame - claim.HeardAt <= MostWaitForPoses) return;
        judging = null;
        if (verdict.Holds == true)
        {
            Log.Info($"Took the rival's claim of {claim.State}, {verdict.Why}.");
            claimed = null;
            Finish(claim.Winner, claim.State, isOwn: false);
            Tell(claim.Winner, claim.State);
            return;
        }
        Refuse((claim.Winner, claim.State), verdict.Holds is null ? "with no pose of his to judge it by" : verdict.Why);
        if (!IsClaiming && Curr_Mission_State == Mission_State.Started) ResumePlay();
    }

    void JudgeTaking()
    {
        if (taking is not { } claim) return;
        if (!ThisMatch.IsTeacher || Curr_Mission_State != Mission_State.Started || exitColliders.Shown)
        {
            taking = null;
            return;
        }
        var verdict = Witness.Taking(this, claim.Box, claim.Theirs);
        if (verdict.Holds is null && Clock.Frame - claim.HeardAt <= MostWaitForPoses) return;
        taking = null;
        if (verdict.Holds == true)
        {
            Log.Info($"Took the rival's claim of {claim.Box.Owner.Name} taken, {verdict.Why}.");
            claim.Box.ObjectCollected();
        }
        else
        {
            Log.Warning($"Refused the rival's claim of {claim.Box.Owner.Name} taken, {verdict.Why}.");
            CommonMethods.Call_RPC(claim.Box.Owner.Get<NetView>(), nameof(claim.Box.ObjectRefused), CallTarget.Others);
        }
    }

    static int Rank(Mission_State state) => state switch
    {
        Mission_State.Caught => 3,
        Mission_State.Escaped => 2,
        Mission_State.TimeUp => 1,
        _ => 0,
    };

    /// <summary>Claims an end, or ends the match as the rival's game claimed, naming what this game saw it by.</summary>
    void Tell(MP_MODE winner, Mission_State state)
    {
        var seen = ThisMatch.AvatarOf(ThisMatch.OtherRole)?.Owner.Get<SyncedPose>().Shown ?? 0;
        mControlsAdapter?.Owner.Get<SyncedPose>().SendNow();
        CommonMethods.Call_RPC(Owner.Get<NetView>(), nameof(remoteMissionComplete), CallTarget.AllByServer,
            (int)winner, (int)state, (int)Clock.Frame, (int)seen);
    }

    void Refuse((MP_MODE Winner, Mission_State State) claim, string why)
    {
        Log.Warning($"Refused the rival's claim of {claim.State} {why}.");
        Send(nameof(remoteMissionRefused), (int)claim.Winner, (int)claim.State);
    }

    /// <summary>A player who paused meanwhile goes on when he says so.</summary>
    void ResumePlay()
    {
        if (isLevelComplete || Screens.PauseScreenMultiplayer.Shown) return;
        Screens.EnableControls();
        Screens.OpponentView?.Enabled = true;
    }

    /// <summary>A rematch is a match of its own.</summary>
    void ForgetEnd() => (claimed, ended, judging, taking) = (null, null, null, null);

    void Finish(MP_MODE winner, Mission_State state, bool isOwn)
    {
        (claimed, judging) = (null, null);
        if (!End(state)) return;
        ended = (winner, state);
        if (isOwn)
        {
            var isBot = isLocalMultiplayer;
            if (isLevelRematch) ThisMatch.Report(isBot ? "Bot:Rematch:End" : "Rematch:End");
            if (state == Mission_State.TimeUp) ThisMatch.Report(isBot ? "Bot:MatchDraw" : "MatchDraw");
            else ThisMatch.Report($"{(isBot ? "BotMatchEnd" : "MatchEnd")}:{winner}:{state}");
        }
        Screens.LevelWinLose(winner, state);
    }

    bool End(Mission_State state)
    {
        SoundManager.instance.StopSound(SoundEfect.RUNNING);
        if (isLevelComplete) return false;
        (isLevelComplete, Curr_Mission_State) = (true, state);
        DisableControls();
        return true;
    }
}
