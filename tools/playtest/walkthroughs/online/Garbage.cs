using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Hexbury.Playtest;

/// <summary>
/// Datagrams of noise from one address, at a steady rate, on threads of their own.
/// </summary>
sealed class Garbage : IDisposable
{
    /// <summary>What one machine on a fast line sends at most.</summary>
    public const int UsualRate = 95_000;

    const int Senders = 2;
    const int LibraryKinds = 20;
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(1);

    readonly Thread[] senders;
    readonly Stopwatch watch = Stopwatch.StartNew();
    volatile bool isOver;
    long sent;

    public Garbage(IPEndPoint relay, IPAddress from, int rate = UsualRate)
    {
        senders = [.. Enumerable.Range(0, Senders).Select(index => new Thread(() => Send(relay, from, rate / Senders, index))
        {
            IsBackground = true, Name = "Garbage",
        })];
        foreach (var sender in senders) sender.Start();
    }

    public long Sent => Interlocked.Read(ref sent);

    /// <summary>Datagrams a second, so far.</summary>
    public double Rate => Sent / watch.Elapsed.TotalSeconds;

    public override string ToString() => $"{Sent} datagrams of noise, {Rate:0} a second";

    public void Dispose()
    {
        isOver = true;
        foreach (var sender in senders) sender.Join();
    }

    void Send(IPEndPoint relay, IPAddress from, int rate, int seed)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(from, 0));
        var dice = new Random(seed);
        var packets = Enumerable.Range(0, 4096).Select(_ => Forge(dice)).ToArray();
        var start = watch.Elapsed.TotalSeconds;
        for (long mine = 0; !isOver;)
        {
            var due = (long)((watch.Elapsed.TotalSeconds - start) * rate);
            for (; mine < due; mine++)
            {
                try
                {
                    socket.SendTo(packets[mine % packets.Length], relay);
                }
                catch (SocketException)
                {
                    // A full send buffer: this one is lost, as a real flood loses some of its own.
                }
                Interlocked.Increment(ref sent);
            }
            Thread.Sleep(Beat);
        }
    }

    /// <summary>Random bytes, half of them headed as one of the library's own kinds of packet, which it reads further.</summary>
    static byte[] Forge(Random dice)
    {
        var packet = new byte[dice.Next(1, 2 * NetWire.LargestPacket)];
        dice.NextBytes(packet);
        if (dice.Next(2) == 0) packet[0] = (byte)dice.Next(LibraryKinds);
        return packet;
    }
}
