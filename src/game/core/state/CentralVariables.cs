/*
 * Holds the mode of the current game and the progress of an online match as static fields that
 * other code reads and writes directly. IsSingle and IsMulti are worked out from GAME_TYPE on each
 * read, so changing that one field switches both. Nothing here resets the fields between matches,
 * so their values carry over until they are assigned again.
 */
namespace Hexbury.Core;

/// <summary>Which kind of game is running, and the state of an online match.</summary>
public static class CentralVariables
{
    /// <summary>
    /// Equal limits mean that a match has exactly two players.
    /// </summary>
    public const int MaxPlayers = 2;
    public const int MinPlayers = 2;

    public static gType GAME_TYPE = gType.single;
    public static MP_MODE GAME_MODE = MP_MODE.None;
    public static MP_TYPE MULTIPLAYER_TYPE = MP_TYPE.None;
    public static MP_TS Tutorial_Step = MP_TS.ReachRoom;
    public static Mission_State Curr_Mission_State = Mission_State.PreLaunch;
    public static bool isLocalMultiplayer;
    public static bool WatchRewardedVideoToPlay;
    public static track SELECTED_TRACK = track.trackOne;
    public static string? MISSION_OBJECTIVE;

    public enum @track { trackOne, trackTwo, trackThree }

    public enum @environment { forest, desert }

    /// <summary>
    /// None comes last, so the default value of this enum is QuickMatch, not None. That is why
    /// MULTIPLAYER_TYPE starts with an explicit None; MP_MODE follows the same pattern.
    /// </summary>
    public enum MP_TYPE { QuickMatch, PrivateMatch, None }

    public enum MP_MODE { Theif, Neighbor, None }

    public enum MP_TS { ReachRoom, CollectGiftBox, Escape }

    public enum Mission_State { PreLaunch, Started, TimeUp, Caught, Escaped, Left }

    public enum gType { single, multi, none }

    /// <summary>
    /// Not the opposite of IsMulti: with gType.none both are false.
    /// </summary>
    public static bool IsSingle => GAME_TYPE == gType.single;
    public static bool IsMulti => GAME_TYPE == gType.multi;
    public static string DATA_PATH => Host.DataFolder;

    /// <summary>The status names that the connection manager reports.</summary>
    public static class CallBacks
    {
        public static string NetworkIssue = "";
        public static string Connecting = "";
        public static string OpponentDisconneted = "";
        public static string WaitingForRoom = "";
        public static string OpponentFound = "";
        public static string RoomJoined = "";
        public static string Disconnected = "";
    }
}
