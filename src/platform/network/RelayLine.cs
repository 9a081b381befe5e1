using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Hexbury.Platform.Network;

/// <summary>A client's connection to the relay.</summary>
public interface IRelayLine
{
    /// <summary>It could not be made, or has ended. Packets that came before may still be waiting.</summary>
    bool IsDown { get; }

    byte[]? Take();

    /// <summary>Why the relay did not let it in, when it said.</summary>
    Refusal? TurnedAway => null;

    void Send(NetMessage message);

    /// <summary>Says goodbye. The task ends when the relay has heard it, or has had time to.</summary>
    Task Close();
}

/// <summary>The connection over UDP. Nothing here blocks the caller.</summary>
public sealed class RelayLine : IRelayLine
{
    const int MostWaiting = 4000;
    const int GoodbyeMilliseconds = 5000;
    static readonly TimeSpan BetweenMoves = TimeSpan.FromMilliseconds(10);

    readonly ConcurrentQueue<byte[]> arrived = [];
    readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly NetManager socket;
    readonly Task dialling;
    volatile NetPeer? peer;
    long movedAt;

    public RelayLine(string host, int port, string gameVersion)
    {
        var events = new EventBasedNetListener();
        socket = NetTransport.NewSocket(events);
        socket.UnsyncedEvents = true;
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerDisconnectedEvent += (_, info) =>
        {
            if (info.Reason == DisconnectReason.ConnectionRejected
                && NetWire.Read(info.AdditionalData.GetRemainingBytesSpan()) is NetMessage.Refused refused)
                TurnedAway = refused.Reason;
            ended.TrySetResult();
        };
        events.NetworkReceiveEvent += (from, packet, _, _) =>
        {
            peer = from;
            if (arrived.Count < MostWaiting) arrived.Enqueue(packet.GetRemainingBytes());
            else ended.TrySetResult();
        };
        dialling = Dial(host, port, gameVersion);
    }

    public bool IsDown => ended.Task.IsCompleted;

    public Refusal? TurnedAway { get; private set; }

    public byte[]? Take() => arrived.TryDequeue(out var packet) ? packet : null;

    public void Send(NetMessage message)
    {
        if (message is NetMessage.Move)
        {
            // A game that is catching up would send a run of them, of which only the last matters.
            if (Stopwatch.GetElapsedTime(movedAt) < BetweenMoves) return;
            movedAt = Stopwatch.GetTimestamp();
        }
        peer?.Send(NetWire.Write(message), NetTransport.Delivery(reliably: message is not NetMessage.Move));
        socket.TriggerUpdate();
    }

    public async Task Close()
    {
        Send(new NetMessage.Goodbye());
        await dialling.ConfigureAwait(false);
        await Task.WhenAny(ended.Task, Task.Delay(peer is null ? 1 : GoodbyeMilliseconds)).ConfigureAwait(false);
        socket.Stop();
    }

    async Task Dial(string host, int port, string gameVersion)
    {
        try
        {
            var found = await Dns.GetHostAddressesAsync(host).ConfigureAwait(false);
            var address = found.OrderBy(one => one.AddressFamily != AddressFamily.InterNetwork).First();
            var own = IPAddress.IsLoopback(address) ? address
                : address.AddressFamily == AddressFamily.InterNetwork ? IPAddress.Any : IPAddress.IPv6Any;
            if (socket.Listen(new IPEndPoint(own, 0)))
                socket.Connect(new IPEndPoint(address, port), NetTransport.Hello(gameVersion));
            else ended.TrySetResult();
        }
        catch (Exception error) when (error is SocketException or ArgumentException or InvalidOperationException)
        {
            ended.TrySetResult();
        }
    }
}
