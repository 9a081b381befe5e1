using System.Net;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

public enum NetState { Offline, Connecting, InLobby, Joining, InRoom }

/// <summary>What the networking service tells the game, always within a step.</summary>
public enum NetEvent
{
    Connected, LobbyJoined, RoomListReceived, RandomJoinFailed, NamedJoinFailed, RoomCreationFailed, RoomCreated, RoomJoined,
    PlayerEntered, PlayerLeft, RoomLeft, CouldNotConnect, ConnectionLost, Disconnected,
}

/// <summary>The networking service: the game's one connection, to a lobby and then to a room of two.</summary>
public static partial class Net
{
    const int MostPacketsAStep = 200;
    static readonly TimeSpan LastWords = TimeSpan.FromSeconds(2), RelayLingers = TimeSpan.FromSeconds(0.1);
    static readonly Queue<NetEvent> Pending = [];
    static IRelayLine? line;
    static Relay? hosted;
    static Task closing = Task.CompletedTask;

    public static event Action<NetEvent>? Happened;

    /// <summary>Makes the connection for a game version.</summary>
    public static Func<string, IRelayLine> Dial { get; set; } = DialConfigured;

    /// <summary>Where games on this machine meet when no server is configured. At 0, this one meets nobody.</summary>
    public static int LocalPort { get; set; } = Settings.DefaultPort;

    /// <summary>Set while this game is the one that hosts the relay.</summary>
    public static int? HostedPort => hosted?.Port;

    public static string Region => Host.Settings.ServerAddress?.Authority ?? "this machine";
    public static string Nickname { get; set; } = "";
    public static NetState State { get; private set; }
    public static bool IsConnected => State >= NetState.InLobby;
    public static bool IsMaster { get; private set; }
    public static int OpenRooms { get; private set; }
    public static int PlayerCount { get; private set; }

    /// <summary>Why the relay last turned this game away, or put it into no room.</summary>
    public static Refusal? TurnedAway { get; private set; }

    /// <summary>Only games of the same version meet.</summary>
    public static void Connect(string gameVersion)
    {
        if (State == NetState.Offline) (line, State, TurnedAway) = (Dial(gameVersion), NetState.Connecting, null);
    }

    public static void Disconnect()
    {
        if (line is null) return;
        closing = line.Close();
        if (State == NetState.InRoom) Pending.Enqueue(NetEvent.RoomLeft);
        Pending.Enqueue(NetEvent.Disconnected);
        (line, State, PlayerCount, IsMaster) = (null, NetState.Offline, 0, false);
        RemoveObjectsOfOther();
    }

    public static void CreateRoom(int maxPlayers, string name = "", bool isVisible = true) =>
        AskForRoom(new CreateRoom(name, maxPlayers, isVisible));

    /// <summary>The room of that name or, without one, any that is open.</summary>
    public static void JoinRoom(int maxPlayers, string name = "") => AskForRoom(new JoinRoom(name, maxPlayers));

    /// <summary>Nobody else can find or join the room from now on.</summary>
    public static void CloseRoom() => SendToRoom(new CloseRoom());

    /// <summary>Leaves properly, so that the other player hears of it even if this game was hosting the relay.</summary>
    public static void ShutDown()
    {
        Disconnect();
        closing.Wait(LastWords);
        if (hosted != null) Thread.Sleep(RelayLingers);
        hosted?.Dispose();
        hosted = null;
    }

    internal static void Step()
    {
        // What is meant for a scene on its way in waits for it.
        for (var i = 0; i < MostPacketsAStep && line != null && !SceneLoader.IsLoading; i++)
        {
            var wasDown = line.IsDown;
            if (line.Take() is not { } packet)
            {
                if (!wasDown) break;
                TurnedAway = line.TurnedAway;
                Pending.Enqueue(IsConnected ? NetEvent.ConnectionLost : NetEvent.CouldNotConnect);
                Disconnect();
            }
            else if (NetWire.Read(packet) is not { } message) Log.Warning("Dropped a malformed packet.");
            else if (!Accept(message)) Log.Warning($"Dropped {message}");
            RaisePending();
        }
        RaisePending();
    }

    static IRelayLine DialConfigured(string gameVersion)
    {
        if (Host.Settings.ServerAddress is { } server) return new RelayLine(server.IdnHost, server.Port, gameVersion);
        hosted ??= Relay.TryStart(new IPEndPoint(IPAddress.Loopback, LocalPort));
        return new RelayLine($"{IPAddress.Loopback}", HostedPort ?? LocalPort, gameVersion);
    }

    static void RaisePending()
    {
        while (Pending.TryDequeue(out var happened)) Happened?.Invoke(happened);
    }

    static void AskForRoom(NetMessage wish)
    {
        if (State != NetState.InLobby) return;
        State = NetState.Joining;
        line?.Send(wish);
    }

    static void SendToRoom(NetMessage message)
    {
        if (State == NetState.InRoom) line?.Send(message);
    }

    static bool Accept(NetMessage message)
    {
        switch (message, State)
        {
            case (Lobby lobby, NetState.Connecting):
                (State, OpenRooms) = (NetState.InLobby, lobby.OpenRooms);
                Pending.Enqueue(NetEvent.Connected);
                Pending.Enqueue(NetEvent.LobbyJoined);
                Pending.Enqueue(NetEvent.RoomListReceived);
                return true;
            case (Refused refused, NetState.Joining):
                (State, TurnedAway) = (NetState.InLobby, refused.Reason);
                Pending.Enqueue(refused.Reason switch
                {
                    Refusal.NoRoomOpen => NetEvent.RandomJoinFailed,
                    Refusal.NoSuchRoom => NetEvent.NamedJoinFailed,
                    _ => NetEvent.RoomCreationFailed,
                });
                return true;
            case (Joined joined, NetState.Joining):
                (State, PlayerCount, IsMaster) = (NetState.InRoom, joined.Players, joined.Players == 1);
                if (IsMaster) Pending.Enqueue(NetEvent.RoomCreated);
                Pending.Enqueue(NetEvent.RoomJoined);
                return true;
            case (PlayerEntered, NetState.InRoom) when PlayerCount == 1:
                PlayerCount++;
                Pending.Enqueue(NetEvent.PlayerEntered);
                return true;
            case (PlayerLeft, NetState.InRoom) when PlayerCount > 1:
                (PlayerCount, IsMaster) = (1, true);
                RemoveObjectsOfOther();
                Pending.Enqueue(NetEvent.PlayerLeft);
                return true;
            default:
                return message is Passed passed && (PlayerCount > 1 || passed is Call { IsEcho: true }) && AcceptPassed(passed);
        }
    }
}
