namespace Hexbury.Platform.Network;

/// <summary>Who gets a remote call.</summary>
public enum CallTarget { Others = 1, AllByServer = 5 }

/// <summary>Why the relay put a client into no room, or did not let it in.</summary>
public enum Refusal
{
    NoRoomOpen, NoSuchRoom, CannotCreate,

    /// <summary>The relay holds all the players or rooms that it can.</summary>
    Full,

    /// <summary>The client's address, which others may share, holds all that one address may.</summary>
    OverShare,
}

/// <summary>Where a networked object stands.</summary>
public readonly record struct NetPose(Vector3 Position, Quaternion Rotation);

/// <summary>Something said between a client and the relay.</summary>
public abstract record NetMessage
{
    /// <summary>Asks for a room of its own. Without a name, the relay names it.</summary>
    public sealed record CreateRoom(string Name, int MaxPlayers, bool IsVisible = true) : NetMessage;

    /// <summary>Asks for the room of that name or, without one, for any open and visible room of that size.</summary>
    public sealed record JoinRoom(string Name, int MaxPlayers) : NetMessage;

    public sealed record CloseRoom : NetMessage;

    /// <summary>The client's last word. Unlike a hang-up, it cannot overtake what was said before.</summary>
    public sealed record Goodbye : NetMessage;

    public sealed record Lobby(int OpenRooms) : NetMessage;

    public sealed record Refused(Refusal Reason) : NetMessage;

    /// <summary>The first player in a room is its master.</summary>
    public sealed record Joined(int Players) : NetMessage;

    public sealed record PlayerEntered : NetMessage;

    public sealed record PlayerLeft : NetMessage;

    /// <summary>What the relay hands on to the other player. Views below 0 are the objects that the sender created.</summary>
    public abstract record Passed : NetMessage;

    public sealed record Create(int View, string Template, NetPose Pose) : Passed;

    /// <summary>An echo is the sender's own call, come back by way of the relay.</summary>
    public sealed record Call(int View, string Name, CallTarget Target, object[] Arguments, bool IsEcho = false) : Passed;

    public sealed record Move(int View, int Frame, NetPose Pose) : Passed;

    public sealed record LoadScene(string Name) : Passed;
}
