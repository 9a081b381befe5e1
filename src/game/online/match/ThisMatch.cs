using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Short ways to ask about the match in hand.</summary>
public static class ThisMatch
{
    public static bool IsThief => GAME_MODE == MP_MODE.Theif;
    public static bool IsTeacher => GAME_MODE == MP_MODE.Neighbor;
    /// <summary>In play, and with no end of it seen by either game and waiting for an answer.</summary>
    public static bool IsOn => Curr_Mission_State == Mission_State.Started
        && GameManagerMultiplayer.Instance.OrNone() is not { IsClaiming: true } and not { IsJudging: true };
    public static MP_MODE OtherRole => IsThief ? MP_MODE.Neighbor : MP_MODE.Theif;
    public static bool CanPayFee => Wallet.Coins >= Constant.MultiplayerFees;

    /// <summary>None outside a match.</summary>
    public static MultiplayerUIController? Screens =>
        IsMulti ? GameManagerMultiplayer.Instance.OrNone()?.mUIControllerMultiplayer : null;

    /// <summary>The local role, as analytics events name it.</summary>
    public static string Stage => GAME_MODE == MP_MODE.None ? "Connecting" : $"RealGameplay:{GAME_MODE}";

    /// <summary>None before play starts, for the bot, and for a player who has left.</summary>
    public static ControlsAdapter? AvatarOf(MP_MODE role) =>
        World.FindTagged(role == MP_MODE.Theif ? Constant.TAG.PLAYER : Constant.TAG.ENEMY)?.Find<ControlsAdapter>();

    public static void Report(string designEvent) => Constant.LogDesignEvent("Multiplayer:" + designEvent);

    public static void Enter()
    {
        GAME_TYPE = gType.multi;
        SceneNames.GamePlay_OptimizeEnv.Load();
    }
}
