using System.Diagnostics;
using System.Net;
using LiteNetLib;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

/// <summary>The match relay: a <see cref="Switchboard"/> behind a UDP port, on threads of its own.</summary>
public sealed class Relay : IDisposable
{
    static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(5);

    /// <summary>A tenth of a second of a flood, so that a moment in which the machine is busy elsewhere loses nothing.</summary>
    const int ReceiveBufferBytes = 8 << 20;

    readonly Switchboard board;
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Lock turn = new();
    readonly Gate gate = new();
    readonly NetManager socket;
    Timer? sweeper;

    Relay(int mostRooms)
    {
        board = new Switchboard(mostRooms);
        var events = new EventBasedNetListener();
        socket = NetTransport.NewSocket(events, gate);
        // Each datagram is read, and most of a flood dropped, on the receiving thread as it comes.
        (socket.UnsyncedEvents, socket.UseNativeSockets) = (true, true);
        board.Dropped += reason => Dropped?.Invoke(reason);
        events.ConnectionRequestEvent += Answer;
        events.PeerDisconnectedEvent += (peer, _) =>
        {
            lock (turn) if (peer.Tag is RelayGuest guest) board.Remove(guest, Now);
        };
        events.NetworkReceiveEvent += (peer, packet, _, _) =>
        {
            lock (turn) if (peer.Tag is RelayGuest guest) board.Hear(guest, packet.GetRemainingBytesSpan(), Now);
            socket.TriggerUpdate();
        };
    }

    /// <summary>Raised on one of the relay's threads with the reason why a client was thrown out.</summary>
    public event Action<string>? Dropped;

    public int Port => socket.LocalPort;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Null when the port is taken. Port 0 takes any free one.</summary>
    public static Relay? TryStart(IPEndPoint endPoint, int mostRooms = Switchboard.UsualRooms)
    {
        var relay = new Relay(mostRooms);
        if (!relay.socket.Listen(endPoint)) return null;
        relay.socket.WidenReceiveBuffers(ReceiveBufferBytes);
        relay.sweeper = new Timer(_ => relay.Sweep(), null, SweepInterval, SweepInterval);
        return relay;
    }

    public void Dispose()
    {
        sweeper?.Dispose();
        socket.Stop();
    }

    void Sweep()
    {
        lock (turn) board.Sweep(Now);
        gate.Sweep();
    }

    void Answer(ConnectionRequest request)
    {
        var version = NetTransport.VersionIn(request.Data.GetRemainingBytesSpan());
        lock (turn)
        {
            if (version is null) request.RejectForce();
            else if (board.TurnsAway(request.RemoteEndPoint.Address) is { } refusal) request.Reject(NetWire.Write(new Refused(refusal)));
            else if (request.Accept() is { } peer) board.Admit((RelayGuest)(peer.Tag = new Caller(peer, version)), Now);
        }
    }

    sealed class Caller(NetPeer peer, string gameVersion) : RelayGuest(gameVersion, peer.Address)
    {
        /// <summary>A client that acknowledges nothing must not make the relay keep all that is meant for it.</summary>
        const int LongestBacklog = 2000;

        protected internal override void Send(ReadOnlySpan<byte> packet, bool reliably)
        {
            if (peer.GetPacketsCountInReliableQueue(0, ordered: true) > LongestBacklog) HangUp();
            else peer.Send(packet, NetTransport.Delivery(reliably));
        }

        // The socket reports a hang-up at once, which must not reach into the switchboard in the middle of its work.
        protected internal override void HangUp() => Task.Run(peer.Disconnect);
    }
}
