/*
 * Takes a player from Connect to a started match. Connect only asks; the answers come back through
 * Net.Happened to React, which moves on to the next step and passes a status to NetEventHandler. A
 * quick match goes from the room list to AnyQuickMatch, then to RoomJoined or PlayerEntered, where
 * StartIfFull closes the room and starts the game. React is hooked only while the component is
 * enabled, and isConnecting decides whether a new connection goes on to CreateRoom.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Connects, finds or makes a room for two, and turns what the network reports into the match's events.</summary>
public sealed partial class NetConnectionManager : Component
{
    const string GameVersion = "1.0.0";

    public static NetConnectionManager instance;

    public Label? errorText;

    public static event Action<string>? DeepLinkingOrNotEvent;

    /// <summary>
    /// The text is kept here as well as put on the label, so it can still be read when there is no
    /// label.
    /// </summary>
    public string errorMessage
    {
        get;
        set
        {
            field = value;
            errorText.OrNone()?.Text = value;
        }
    } = "";

    /// <summary>
    /// Set when the line is lost or cannot be had, and cleared only by the next Connected. Reset
    /// and an ordinary disconnection leave it as it is.
    /// </summary>
    bool hasLostServer;

    public bool isConnecting { get; private set; }
    /// <summary>
    /// A snapshot from the last InternetConnectionDoubleCheck, not the state of the network now.
    /// </summary>
    public bool isInternetAvailable { get; private set; }

    /// <summary>
    /// The device has a network and, when a server is configured, it answered when last asked and has kept the line since.
    /// The relay that a game hosts on this machine is always there.
    /// </summary>
    public bool CanReachMatches => Constant.IsInternetReacheable && !(hasLostServer && Host.Settings.ServerAddress is not null);

    public void Connect()
    {
        InternetConnectionDoubleCheck();
        // Set before Net.Connect, because React calls CreateRoom on Connected only when this is
        // true. It stays true once connected, until Disconnected or Reset.
        isConnecting = true;
        if (!IsMulti) DeepLinkingOrNotEvent?.Invoke("OpenMainMenu");
        else if (Net.IsConnected)
        {
            Log.Info("Creating Room... :" + Net.Nickname);
            CreateRoom();
        }
        else
        {
            Log.Info("Connecting...");
            Net.Connect(GameVersion);
            Tell(CallBacks.Connecting);
        }
    }

    /// <summary>A quick match creates nothing here: its room is found from the room list.</summary>
    public void CreateRoom()
    {
        Log.Info("CreateRoom");
        if (MULTIPLAYER_TYPE == MP_TYPE.PrivateMatch) CreateSocialRoom();
    }

    public void CloseRoom() => Net.CloseRoom();

    public void DisableConnection() => Net.Disconnect();

    /// <summary>Only the device's own network decides: a server that cannot be had is a failed connection, which leads to the bot.</summary>
    public void InternetConnectionDoubleCheck()
    {
        isInternetAvailable = Constant.IsInternetReacheable;
        if (isInternetAvailable) return;
        Tell(CallBacks.NetworkIssue);
        errorMessage = "Internet Not Available";
    }

    public void ShowErrorMessage(string message) => errorMessage = message;

    /// <summary>
    /// Clears the state of one attempt and stops its routines and delayed calls, but does not
    /// disconnect. The room and player names are static, so they are emptied for all users of the
    /// class.
    /// </summary>
    public void Reset()
    {
        Log.Info("======== CAUTION RESET CALLED !!!=========");
        isConnecting = isRoomNameRecievedFromSocial = isLoadWaitTimeCompleted = false;
        isAppBackgroundForSocial = isCheckingUserInvites = false;
        StopRoutines();
        CancelCalls();
        GAME_TYPE = gType.none;
        errorMessage = RoomNameToJoin = PlayerName = recievedRequestId = "";
    }

    protected override void OnCreate()
    {
        if (instance.Exists)
        {
            // The first instance stays. A second one running OnEnable would drop the first one's
            // connection and hook another React, so each event would be handled twice.
            Enabled = false;
            Owner.Destroy();
            return;
        }
        instance = this;
        if (Owner.Parent is null) Owner.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        GAME_TYPE = gType.multi;
        // Disconnecting before React is hooked keeps an event raised during that call from
        // reaching it. OnDisable unhooks first for the same reason.
        DisableConnection();
        Net.Happened += React;
        Host.RunsInBackground = true;
    }

    protected override void OnDisable()
    {
        Net.Happened -= React;
        DisableConnection();
        Host.RunsInBackground = false;
    }

    static void Tell(string status) => NetEventHandler.myCallback?.Invoke(status);

    void React(NetEvent happened)
    {
        Log.Info($"Network: {happened}");
        switch (happened)
        {
            case NetEvent.Connected:
                hasLostServer = false;
                Tell(CallBacks.WaitingForRoom);
                Log.Info("Region:" + Net.Region);
                if (isConnecting) CreateRoom();
                break;
            case NetEvent.LobbyJoined: Connect(); break;
            // The guard covers both events, so outside a quick match a room list is ignored. This
            // case must stay above the next one, which would otherwise take a quick match's failed
            // join and show an error instead of trying again.
            case NetEvent.RoomListReceived or NetEvent.NamedJoinFailed when MULTIPLAYER_TYPE == MP_TYPE.QuickMatch:
                AnyQuickMatch();
                break;
            case NetEvent.NamedJoinFailed: errorMessage = "Match not found. Plaease try again"; break;
            // A join without a name that fails ends in a new room, where the player can wait for a
            // rival.
            case NetEvent.RandomJoinFailed: Net.CreateRoom(MaxPlayers); break;
            case NetEvent.RoomCreationFailed: errorMessage = Why(Net.TurnedAway) ?? errorMessage; break;
            // The scene can only turn this on; a room already marked private stays so.
            case NetEvent.RoomCreated: IsPrivateRoom |= SceneLoader.Current == "AutoInviteFriends"; break;
            case NetEvent.RoomJoined:
                // The player who completes the room gets startGame before the RoomJoined status,
                // while the one already waiting gets OpponentFound before startGame.
                StartIfFull();
                Tell(CallBacks.RoomJoined);
                NetEventHandler.master?.Invoke(Net.IsMaster);
                break;
            case NetEvent.PlayerEntered:
                Tell(CallBacks.OpponentFound);
                StartIfFull();
                break;
            case NetEvent.PlayerLeft:
                Tell(CallBacks.OpponentDisconneted);
                NetEventHandler.OpponentLeft?.Invoke();
                break;
            case NetEvent.RoomLeft: NetEventHandler.ConnectionDisconnected?.Invoke(); break;
            case NetEvent.Disconnected:
                isConnecting = false;
                Tell(CallBacks.Disconnected);
                break;
            case NetEvent.ConnectionLost:
                hasLostServer = true;
                errorMessage = "Network Failure, Please Check Your Internet.";
                break;
            case NetEvent.CouldNotConnect:
                hasLostServer = true;
                // A refusal's own reason goes first. Without one, a device that had a network
                // blames the server, and one that had none keeps "Internet Not Available" from the
                // check in Connect.
                errorMessage = Why(Net.TurnedAway) ?? (isInternetAvailable ? "The server does not answer." : errorMessage);
                break;
        }
    }

    static string? Why(Refusal? refusal) => refusal switch
    {
        Refusal.OverShare => "Too many games on your network are online just now.",
        Refusal.Full => "The server is full just now.",
        _ => null,
    };

    static void AnyQuickMatch()
    {
        // With 0 open rooms the first player makes one; the next finds 1 and joins it.
        if (Net.OpenRooms > 0) Net.JoinRoom(MaxPlayers);
        else Net.CreateRoom(MaxPlayers);
        ThisMatch.Report(Net.OpenRooms > 0 ? "Connect:JoinRoom" : "Connect:CreateRoom");
    }

    void StartIfFull()
    {
        // Reached from both RoomJoined and PlayerEntered, so each game starts itself. The room is
        // closed before the start, so that nobody else comes in.
        if (Net.PlayerCount < MinPlayers) return;
        CloseRoom();
        NetEventHandler.startGame?.Invoke(false);
    }
}
