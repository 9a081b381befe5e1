using System.Net;
using System.Net.Sockets;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

/// <summary>A client as the relay sees it.</summary>
public abstract class RelayGuest(string gameVersion, IPAddress from)
{
    public string GameVersion => gameVersion;

    /// <summary>The address whose share it takes.</summary>
    public IPAddress From { get; } = Switchboard.OneAddress(from);

    internal RelayRoom? Room { get; set; }
    internal double ArrivedAt { get; set; }
    internal double SpokeAt { get; set; }
    internal double Allowance { get; set; }

    /// <summary>It has said something to the other player since its room filled.</summary>
    internal bool HasPlayed { get; set; }

    protected internal abstract void Send(ReadOnlySpan<byte> packet, bool reliably);

    protected internal abstract void HangUp();
}

sealed class RelayRoom(string gameVersion, CreateRoom options)
{
    public List<RelayGuest> Members { get; } = [];
    public bool IsOpen { get; set; } = true;

    /// <summary>When it last came to hold one player.</summary>
    public double AloneSince { get; set; }

    /// <summary>When its players last said something to each other, or it filled.</summary>
    public double HeardAt { get; set; }

    /// <summary>Each of its players has said something to the other since it filled.</summary>
    public bool HasPlayed => Members.TrueForAll(member => member.HasPlayed);

    public bool IsNamed(string version, string name) => version == gameVersion && name == options.Name;

    /// <summary>Only a room asked for without a name and in sight is one that a quick match may take.</summary>
    public bool IsListedFor(string version) => version == gameVersion && options is { Name: "", IsVisible: true } && HasPlace;

    public bool Takes(string version, JoinRoom wish) =>
        wish.Name == "" ? IsListedFor(version) && options.MaxPlayers == wish.MaxPlayers : IsNamed(version, wish.Name) && HasPlace;

    bool HasPlace => IsOpen && Members.Count < options.MaxPlayers;
}

/// <summary>The relay's lobby and rooms, apart from any socket. One thread at a time may use it. Times are in seconds.</summary>
public sealed class Switchboard(int mostRooms = Switchboard.UsualRooms)
{
    public const int UsualRooms = 1000;
    public const double LongestInLobby = 60;
    public const double LongestAlone = 60;
    public const double LongestSilent = 30;
    public const int PacketsInBurst = 1000;

    // One address may be a whole household behind one router, so it gets room for a few games, but for no more.
    public const int MostFromOneAddress = 8;
    public const int MostInLobbyFromOneAddress = 4;
    public const int MostSeatsOfOneAddress = 4;

    /// <summary>
    /// How often one address may leave a room of two in which nothing was played: a few times at once, then once a while.
    /// Past that, it takes no seat until it may again. Those who play never notice; one that takes seats only to leave them
    /// at once catches no newcomer after its first few.
    /// </summary>
    public const int SeatsInBurst = 4;
    public const double SecondsASeat = 15;

    const int PacketsASecond = 200;
    const int NetworkBytes = 8;

    readonly HashSet<RelayGuest> guests = [];
    readonly List<RelayRoom> rooms = [];
    readonly Dictionary<IPAddress, Share> shares = [];

    /// <summary>Raised with the reason when a guest is thrown out.</summary>
    public event Action<string>? Dropped;

    public int RoomCount => rooms.Count;

    /// <summary>Every room full, and half as many again in the lobby.</summary>
    public int MostGuests => mostRooms * 3;

    /// <summary>What counts as one address: an IPv4 address, or the 64-bit network that an IPv6 address belongs to.</summary>
    public static IPAddress OneAddress(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, NetworkBytes, bytes.Length - NetworkBytes);
        return new IPAddress(bytes);
    }

    /// <summary>Why one more from that address may not come in, if it may not. Only a guest that may is to be admitted.</summary>
    public Refusal? TurnsAway(IPAddress from)
    {
        if (guests.Count >= MostGuests) return Refusal.Full;
        return !shares.TryGetValue(OneAddress(from), out var share)
            || (share.Connections < MostFromOneAddress && share.InLobby < MostInLobbyFromOneAddress) ? null : Refusal.OverShare;
    }

    public bool Welcomes(IPAddress from) => TurnsAway(from) is null;

    public void Admit(RelayGuest guest, double now)
    {
        (guest.ArrivedAt, guest.SpokeAt, guest.Allowance) = (now, now, PacketsInBurst);
        if (!guests.Add(guest)) return;
        var share = ShareOf(guest.From);
        (share.Connections, share.InLobby) = (share.Connections + 1, share.InLobby + 1);
        Tell(guest, new Lobby(rooms.Count(room => room.IsListedFor(guest.GameVersion))));
    }

    public void Hear(RelayGuest guest, ReadOnlySpan<byte> packet, double now)
    {
        if (!guests.Contains(guest)) return;
        guest.Allowance = Math.Min(PacketsInBurst, guest.Allowance + (now - guest.SpokeAt) * PacketsASecond) - 1;
        guest.SpokeAt = now;
        if (guest.Allowance < 0) Drop(guest, "too many packets", now);
        else if (NetWire.Read(packet) is not { } message) Drop(guest, "a malformed packet", now);
        else if (!Obey(guest, message, packet, now)) Drop(guest, $"{message.GetType().Name} out of turn", now);
    }

    public void Remove(RelayGuest guest, double now)
    {
        if (!guests.Remove(guest)) return;
        var share = ShareOf(guest.From);
        share.Connections--;
        if (guest.Room is not { } room) share.InLobby--;
        else
        {
            share.Seats--;
            if (room.Members.Count > 1 && !room.HasPlayed) Refill(share, now).SeatAllowance--;
            room.Members.Remove(guest);
            room.IsOpen = false;
            room.AloneSince = now;
            if (room.Members.Count == 0) rooms.Remove(room);
            foreach (var member in room.Members) Tell(member, new PlayerLeft());
        }
        Forget(guest.From);
    }

    /// <summary>
    /// Throws out those who hold a place in the lobby and never take a room, and closes rooms of one and rooms in which
    /// nobody plays.
    /// </summary>
    public void Sweep(double now)
    {
        foreach (var guest in guests.Where(guest => guest.Room is null && now - guest.ArrivedAt > LongestInLobby).ToList())
            Drop(guest, "idle in the lobby", now);
        foreach (var room in rooms.Where(room => room.Members.Count == 1 && now - room.AloneSince > LongestAlone).ToList())
            Drop(room.Members[0], "alone in a room", now);
        foreach (var room in rooms.Where(room => room.Members.Count > 1 && now - room.HeardAt > LongestSilent).ToList())
            foreach (var member in room.Members.ToList()) Drop(member, "silent in a room", now);
        foreach (var address in shares.Keys.ToList()) Forget(address, now);
    }

    static void Tell(RelayGuest guest, NetMessage message) => guest.Send(NetWire.Write(message), reliably: true);

    bool Obey(RelayGuest guest, NetMessage message, ReadOnlySpan<byte> packet, double now)
    {
        switch (message, guest.Room)
        {
            case (Goodbye, _):
                Remove(guest, now);
                guest.HangUp();
                return true;
            case (CreateRoom or JoinRoom, null) when SeatRefused(guest, now) is { } refusal:
                Tell(guest, new Refused(refusal));
                return true;
            case (CreateRoom wish, null):
                Create(guest, wish, now);
                return true;
            case (JoinRoom wish, null):
                if (!Join(guest, wish, now)) Tell(guest, new Refused(wish.Name == "" ? Refusal.NoRoomOpen : Refusal.NoSuchRoom));
                return true;
            case (CloseRoom, { } room):
                room.IsOpen = false;
                return true;
            case (Passed and not Call { IsEcho: true }, { } room) when message is not LoadScene || room.Members[0] == guest:
                if (room.Members.Count > 1) (room.HeardAt, guest.HasPlayed) = (now, true);
                foreach (var member in room.Members) if (member != guest) member.Send(packet, reliably: message is not Move);
                if (message is Call { Target: CallTarget.AllByServer } call) Tell(guest, call with { IsEcho = true });
                return true;
            default:
                return false;
        }
    }

    void Create(RelayGuest guest, CreateRoom wish, double now)
    {
        // Two who found the lobby empty at the same moment would otherwise wait in a room each.
        if (wish is { Name: "", IsVisible: true } && Join(guest, new JoinRoom("", wish.MaxPlayers), now)) return;
        if (rooms.Count >= mostRooms || (wish.Name != "" && rooms.Exists(room => room.IsNamed(guest.GameVersion, wish.Name))))
        {
            Tell(guest, new Refused(rooms.Count >= mostRooms ? Refusal.Full : Refusal.CannotCreate));
            return;
        }
        rooms.Add(new RelayRoom(guest.GameVersion, wish) { AloneSince = now });
        Seat(guest, rooms[^1], now);
    }

    /// <summary>A quick match is seated with whoever has waited longest: rooms of one are kept in the order they were made.</summary>
    bool Join(RelayGuest guest, JoinRoom wish, double now)
    {
        if (rooms.Find(room => room.Takes(guest.GameVersion, wish)) is not { } found) return false;
        Seat(guest, found, now);
        return true;
    }

    Refusal? SeatRefused(RelayGuest guest, double now)
    {
        var share = Refill(ShareOf(guest.From), now);
        return share.Seats >= MostSeatsOfOneAddress || share.SeatAllowance < 1 ? Refusal.OverShare : null;
    }

    static Share Refill(Share share, double now)
    {
        share.SeatAllowance = Math.Min(SeatsInBurst, share.SeatAllowance + (now - share.SeatedAt) / SecondsASeat);
        share.SeatedAt = now;
        return share;
    }

    void Seat(RelayGuest guest, RelayRoom room, double now)
    {
        var share = ShareOf(guest.From);
        (share.InLobby, share.Seats) = (share.InLobby - 1, share.Seats + 1);
        foreach (var member in room.Members) Tell(member, new PlayerEntered());
        (guest.Room = room).Members.Add(guest);
        if (room.Members.Count > 1) room.HeardAt = now;
        foreach (var member in room.Members) member.HasPlayed = false;
        Tell(guest, new Joined(room.Members.Count));
    }

    void Drop(RelayGuest guest, string reason, double now)
    {
        Remove(guest, now);
        guest.HangUp();
        Dropped?.Invoke(reason);
    }

    Share ShareOf(IPAddress address)
    {
        if (!shares.TryGetValue(address, out var share)) shares[address] = share = new Share();
        return share;
    }

    // An address is remembered until it has its seats back, so that hanging up and calling again gives it no new ones.
    void Forget(IPAddress address, double? now = null)
    {
        if (shares.TryGetValue(address, out var share) && share.Connections == 0
            && share.SeatAllowance + ((now ?? share.SeatedAt) - share.SeatedAt) / SecondsASeat >= SeatsInBurst)
            shares.Remove(address);
    }

    /// <summary>What one address holds, and what it may still take.</summary>
    sealed class Share
    {
        public int Connections, InLobby, Seats;
        public double SeatAllowance = SeatsInBurst, SeatedAt;
    }
}
