using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Hexbury.Tests;

/// <summary>
/// Many clients of the relay, each from an address of the test's choosing, all driven by one thread of the crowd's own, so
/// that thousands of them cost no more than a few.
/// </summary>
sealed class Crowd : IDisposable
{
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(2);

    readonly IPEndPoint relay;
    readonly List<Caller> callers = [];
    readonly ConcurrentQueue<Caller> arriving = [];
    readonly Thread pump;
    volatile bool isOver;

    public Crowd(int port)
    {
        relay = new IPEndPoint(IPAddress.Loopback, port);
        pump = new Thread(Pump) { IsBackground = true, Name = "Crowd" };
        pump.Start();
    }

    /// <summary>The n-th home of a test's crowd, from 127.0.0.2 up to 127.0.0.250 and then on in 127.0.1.x.</summary>
    public static IPAddress Home(int n) => new([127, 0, (byte)(n / 249), (byte)(n % 249 + 2)]);

    public Caller Call(IPAddress from, string version = Host.Version)
    {
        var caller = new Caller(relay, from, version);
        arriving.Enqueue(caller);
        return caller;
    }

    public void Dispose()
    {
        isOver = true;
        pump.Join();
        foreach (var caller in callers) caller.Stop();
    }

    void Pump()
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed;
        while (!isOver)
        {
            while (arriving.TryDequeue(out var caller)) callers.Add(caller.Start());
            var elapsed = (float)(watch.Elapsed - last).TotalMilliseconds;
            last = watch.Elapsed;
            foreach (var caller in callers) caller.Pump(elapsed);
            Thread.Sleep(Beat);
        }
    }
}

/// <summary>One client of a <see cref="Crowd"/>. What it hears and says passes through queues, as the crowd's thread runs it.</summary>
sealed class Caller(IPEndPoint relay, IPAddress from, string version)
{
    readonly ConcurrentQueue<NetMessage?> heard = [];
    readonly ConcurrentQueue<(byte[] Packet, bool Reliably)> saying = [];
    NetManager? socket;
    volatile bool isDown, isHangingUp;

    public IPAddress From => from;

    /// <summary>It has been turned away or thrown out, or has hung up.</summary>
    public bool IsDown => isDown;

    /// <summary>What the relay said when it turned the call away, if anything.</summary>
    public NetMessage? Rejection { get; private set; }

    public int Heard => heard.Count;

    public void Say(NetMessage message, bool reliably = true) => saying.Enqueue((NetWire.Write(message), reliably));

    public void HangUp() => isHangingUp = true;

    public NetMessage? Take() => heard.TryDequeue(out var message) ? message : null;

    /// <summary>Everything heard so far, or what a newly heard message waits for.</summary>
    public async Task<NetMessage?> Next(TimeSpan? patience = null)
    {
        var end = Stopwatch.GetTimestamp() + (long)((patience ?? TimeSpan.FromSeconds(10)).TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end)
        {
            if (Take() is { } message) return message;
            if (isDown && heard.IsEmpty) return null;
            await Task.Delay(5, TestContext.Current.CancellationToken);
        }
        return null;
    }

    internal Caller Start()
    {
        var events = new EventBasedNetListener();
        socket = NetTransport.NewSocket(events);
        events.ConnectionRequestEvent += request => request.RejectForce();
        events.PeerDisconnectedEvent += (_, info) =>
        {
            if (info.Reason == DisconnectReason.ConnectionRejected && info.AdditionalData.AvailableBytes > 0)
                Rejection = NetWire.Read(info.AdditionalData.GetRemainingBytesSpan());
            isDown = true;
        };
        events.NetworkReceiveEvent += (_, packet, _, _) => heard.Enqueue(NetWire.Read(packet.GetRemainingBytesSpan()));
        socket.StartInManualMode(from, IPAddress.IPv6Any, 0);
        socket.Connect(relay, NetTransport.Hello(version));
        return this;
    }

    internal void Pump(float elapsed)
    {
        if (socket is null || isDown) return;
        socket.PollEvents();
        if (socket.FirstPeer is { ConnectionState: ConnectionState.Connected } peer)
        {
            while (saying.TryDequeue(out var said))
                peer.Send(said.Packet, said.Reliably ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);
            if (isHangingUp) peer.Disconnect();
        }
        socket.ManualUpdate(elapsed);
    }

    internal void Stop() => socket?.Stop();
}
