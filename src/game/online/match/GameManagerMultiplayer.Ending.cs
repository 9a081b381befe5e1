using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

public sealed partial class GameManagerMultiplayer
{
    public void MissionComplete(MP_MODE pWinner, Mission_State missionState)
    {
        if (!End(missionState)) return;
        var isBot = isLocalMultiplayer;
        if (isLevelRematch) ThisMatch.Report(isBot ? "Bot:Rematch:End" : "Rematch:End");
        if (missionState == Mission_State.TimeUp) ThisMatch.Report(isBot ? "Bot:MatchDraw" : "MatchDraw");
        else ThisMatch.Report($"{(isBot ? "BotMatchEnd" : "MatchEnd")}:{pWinner}:{missionState}");
        Screens.LevelWinLose(pWinner, missionState);
        if (missionState == Mission_State.Left) return;
        CommonMethods.Call_RPC(
            Owner.Get<NetView>(), nameof(remoteMissionComplete), CallTarget.AllByServer, (int)pWinner, (int)missionState);
    }

    public void remoteMissionComplete(int winner, int state)
    {
        if (End((Mission_State)state)) Screens.LevelWinLose((MP_MODE)winner, (Mission_State)state);
    }

    public void OnOpponentLeft() => Part(GAME_MODE);

    public void OnLocalClientDisconnect() => Part(ThisMatch.OtherRole);

    /// <summary>
    /// One of them has gone. In play, the other wins. Before play nobody does, and each game gives back its own fee. The bot
    /// needs no connection.
    /// </summary>
    void Part(MP_MODE winner)
    {
        if (GAME_MODE == MP_MODE.None || isLocalMultiplayer) return;
        if (ThisMatch.IsOn) MissionComplete(winner, Mission_State.Left);
        else if (End(Mission_State.Left)) Screens.CallOff();
    }

    /// <summary>Quitting the game before play is leaving too, though no step comes after it to hear of the parting.</summary>
    void OnQuit()
    {
        if (GAME_MODE != MP_MODE.None && !isLocalMultiplayer && !ThisMatch.IsOn && !isLevelComplete) RefundFee();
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
