using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

/// <summary>A client as the relay sees it.</summary>
public abstract class RelayGuest(string gameVersion)
{
    public string GameVersion => gameVersion;

    internal RelayRoom? Room { get; set; }
    internal double ArrivedAt { get; set; }
    internal double SpokeAt { get; set; }
    internal double Allowance { get; set; }

    protected internal abstract void Send(ReadOnlySpan<byte> packet, bool reliably);

    protected internal abstract void HangUp();
}

sealed class RelayRoom(string gameVersion, CreateRoom options)
{
    public List<RelayGuest> Members { get; } = [];
    public bool IsOpen { get; set; } = true;

    public bool IsNamed(string version, string name) => version == gameVersion && name == options.Name;

    public bool IsListedFor(string version) => version == gameVersion && options.IsVisible && HasPlace;

    public bool Takes(string version, JoinRoom wish) =>
        wish.Name == "" ? IsListedFor(version) && options.MaxPlayers == wish.MaxPlayers : IsNamed(version, wish.Name) && HasPlace;

    bool HasPlace => IsOpen && Members.Count < options.MaxPlayers;
}

/// <summary>The relay's lobby and rooms, apart from any socket. One thread at a time may use it. Times are in seconds.</summary>
public sealed class Switchboard(int mostRooms = Switchboard.UsualRooms)
{
    public const int UsualRooms = 1000;
    public const double LongestInLobby = 60;
    public const int PacketsInBurst = 1000;
    const int PacketsASecond = 200;

    readonly HashSet<RelayGuest> guests = [];
    readonly List<RelayRoom> rooms = [];

    /// <summary>Raised with the reason when a guest is thrown out.</summary>
    public event Action<string>? Dropped;

    public int RoomCount => rooms.Count;

    /// <summary>Every room full, and half as many again in the lobby.</summary>
    public int MostGuests => mostRooms * 3;

    public void Admit(RelayGuest guest, double now)
    {
        (guest.ArrivedAt, guest.SpokeAt, guest.Allowance) = (now, now, PacketsInBurst);
        guests.Add(guest);
        Tell(guest, new Lobby(rooms.Count(room => room.IsListedFor(guest.GameVersion))));
    }

    public void Hear(RelayGuest guest, ReadOnlySpan<byte> packet, double now)
    {
        if (!guests.Contains(guest)) return;
        guest.Allowance = Math.Min(PacketsInBurst, guest.Allowance + (now - guest.SpokeAt) * PacketsASecond) - 1;
        guest.SpokeAt = now;
        if (guest.Allowance < 0) Drop(guest, "too many packets");
        else if (NetWire.Read(packet) is not { } message) Drop(guest, "a malformed packet");
        else if (!Obey(guest, message, packet)) Drop(guest, $"{message.GetType().Name} out of turn");
    }

    public void Remove(RelayGuest guest)
    {
        if (!guests.Remove(guest) || guest.Room is not { } room) return;
        room.Members.Remove(guest);
        room.IsOpen = false;
        if (room.Members.Count == 0) rooms.Remove(room);
        foreach (var member in room.Members) Tell(member, new PlayerLeft());
    }

    /// <summary>Throws out those who hold a place in the lobby and never take a room.</summary>
    public void Sweep(double now)
    {
        foreach (var guest in guests.Where(guest => guest.Room is null && now - guest.ArrivedAt > LongestInLobby).ToList())
            Drop(guest, "idle in the lobby");
    }

    static void Tell(RelayGuest guest, NetMessage message) => guest.Send(NetWire.Write(message), reliably: true);

    bool Obey(RelayGuest guest, NetMessage message, ReadOnlySpan<byte> packet)
    {
        switch (message, guest.Room)
        {
            case (Goodbye, _):
                Remove(guest);
                guest.HangUp();
                return true;
            case (CreateRoom wish, null):
                Create(guest, wish);
                return true;
            case (JoinRoom wish, null):
                if (!Join(guest, wish)) Tell(guest, new Refused(wish.Name == "" ? Refusal.NoRoomOpen : Refusal.NoSuchRoom));
                return true;
            case (CloseRoom, { } room):
                room.IsOpen = false;
                return true;
            case (Passed and not Call { IsEcho: true }, { } room) when message is not LoadScene || room.Members[0] == guest:
                foreach (var member in room.Members) if (member != guest) member.Send(packet, reliably: message is not Move);
                if (message is Call { Target: CallTarget.AllByServer } call) Tell(guest, call with { IsEcho = true });
                return true;
            default:
                return false;
        }
    }

    void Create(RelayGuest guest, CreateRoom wish)
    {
        // Two who found the lobby empty at the same moment would otherwise wait in a room each.
        if (wish is { Name: "", IsVisible: true } && Join(guest, new JoinRoom("", wish.MaxPlayers))) return;
        if (rooms.Count >= mostRooms || (wish.Name != "" && rooms.Exists(room => room.IsNamed(guest.GameVersion, wish.Name))))
        {
            Tell(guest, new Refused(Refusal.CannotCreate));
            return;
        }
        rooms.Add(new RelayRoom(guest.GameVersion, wish));
        Seat(guest, rooms[^1]);
    }

    bool Join(RelayGuest guest, JoinRoom wish)
    {
        if (rooms.Find(room => room.Takes(guest.GameVersion, wish)) is not { } found) return false;
        Seat(guest, found);
        return true;
    }

    static void Seat(RelayGuest guest, RelayRoom room)
    {
        foreach (var member in room.Members) Tell(member, new PlayerEntered());
        (guest.Room = room).Members.Add(guest);
        Tell(guest, new Joined(room.Members.Count));
    }

    void Drop(RelayGuest guest, string reason)
    {
        Remove(guest);
        guest.HangUp();
        Dropped?.Invoke(reason);
    }
}
