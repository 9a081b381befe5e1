using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Hexbury.Playtest;

/// <summary>
/// Fills the real server with matches that send poses as fast as games do, and times each pose from one player to the other.
/// The time includes both players' own sending and receiving, so the relay adds less than this. All the while, noise floods
/// the relay from one address of its own.
/// </summary>
sealed class RelayBench : IDisposable
{
    public const string Name = "relay";
    const int Matches = 200;
    const int PosesASecond = 20;
    const int WarmUpSeconds = 3, MeasuredSeconds = 10;
    const double MillisecondsBar = 10;
    const double LostShareBar = 0.01;

    readonly RealServer server = new();
    readonly Garbage garbage;
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly List<NetManager> players = [];
    readonly List<double> delays = [];
    int seated;
    volatile int measuredFrom = int.MaxValue;

    RelayBench() => garbage = new Garbage(server.Relay, IPAddress.Parse("127.0.0.2"));

    int Microseconds => (int)watch.Elapsed.TotalMicroseconds;

    /// <summary>Prints its line, and answers whether it is within its bars.</summary>
    public static bool Run()
    {
        using var bench = new RelayBench();
        for (var i = 0; i < 2 * Matches; i++) bench.AddPlayer(new IPAddress([127, 2, (byte)(i / 250), (byte)(i % 250 + 1)]));
        SpinWait.SpinUntil(() => Volatile.Read(ref bench.seated) == 2 * Matches, TimeSpan.FromSeconds(30));
        bench.Play(WarmUpSeconds);
        bench.measuredFrom = bench.Microseconds;
        var sent = bench.Play(MeasuredSeconds);
        Thread.Sleep(200);
        return bench.Report(sent);
    }

    public void Dispose()
    {
        garbage.Dispose();
        Parallel.ForEach(players, player => player.Stop());
        server.Dispose();
    }

    // Their idle threads wake seldom, or four hundred games' worth of them would be measured in place of the relay. Each
    // calls from an address of its own, as the players of a full server would.
    void AddPlayer(IPAddress from)
    {
        var events = new EventBasedNetListener();
        var player = NetTransport.NewSocket(events);
        (player.UnsyncedEvents, player.UpdateTime, player.ReceivePollingTime) = (true, 250, 500_000);
        events.NetworkReceiveEvent += (peer, packet, _, _) => Hear(player, peer, NetWire.Read(packet.GetRemainingBytesSpan()));
        player.Listen(new(from, 0));
        player.Connect(server.Relay, NetTransport.Hello(Host.Version));
        players.Add(player);
    }

    void Hear(NetManager player, NetPeer peer, NetMessage? message)
    {
        if (message is NetMessage.Lobby)
        {
            peer.Send(NetWire.Write(new NetMessage.CreateRoom("", 2)), DeliveryMethod.ReliableOrdered);
            player.TriggerUpdate();
        }
        else if (message is NetMessage.Joined { Players: 2 } or NetMessage.PlayerEntered) Interlocked.Increment(ref seated);
        else if (message is NetMessage.Move move && move.Frame >= measuredFrom)
        {
            var delay = (Microseconds - move.Frame) / 1000.0;
            lock (delays) delays.Add(delay);
        }
    }

    int Play(int seconds)
    {
        var (start, rate) = (watch.Elapsed.TotalSeconds, players.Count * PosesASecond);
        for (var sent = 0; sent < rate * seconds; sent++)
        {
            while (watch.Elapsed.TotalSeconds < start + (double)sent / rate) Thread.Sleep(1);
            var player = players[sent % players.Count];
            var move = new NetMessage.Move(-1, Microseconds, new NetPose(Vector3.One, Quaternion.Identity));
            player.FirstPeer?.Send(NetWire.Write(move), DeliveryMethod.Unreliable);
            player.TriggerUpdate();
        }
        return rate * seconds;
    }

    bool Report(int sent)
    {
        double[] sorted;
        lock (delays) sorted = [.. delays.Order().DefaultIfEmpty(double.PositiveInfinity)];
        var (median, slow, lost) = (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100], sent - sorted.Length);
        var isWell = seated == 2 * Matches && slow <= MillisecondsBar && lost <= sent * LostShareBar;
        Console.WriteLine($"relay: {seated / 2} matches, {sent} poses, {lost} lost; "
            + $"median {median:0.0} ms, 99th percentile {slow:0.0} ms{(isWell ? "" : "!")}; beside {garbage}");
        return isWell;
    }
}
