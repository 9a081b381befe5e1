using System.Diagnostics;
using System.Net;
using LiteNetLib.Layers;

namespace Hexbury.Platform.Network;

/// <summary>
/// Lets each address send only so many datagrams a second, and drops the rest before the relay reads a byte of them.
/// It stands first in line on the receiving thread, so its whole work is a look-up and a sum.
/// </summary>
sealed class Gate() : PacketLayerBase(0)
{
    /// <summary>Eight games of one household, each at the most that the switchboard lets it say, and their acknowledgements.</summary>
    public const int DatagramsASecond = 3000;

    readonly Dictionary<IPAddress, Bucket> buckets = [];
    readonly Lock turn = new();
    long dropped;

    /// <summary>Datagrams turned away so far.</summary>
    public long Dropped => Interlocked.Read(ref dropped);

    static double Now => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        var (from, now) = (Switchboard.OneAddress(endPoint.Address), Now);
        lock (turn)
        {
            if (!buckets.TryGetValue(from, out var bucket)) buckets[from] = bucket = new Bucket();
            // What is dropped costs nothing, so an address has its allowance back a second after it stops flooding.
            bucket.Left = Math.Min(DatagramsASecond, bucket.Left + (now - bucket.At) * DatagramsASecond);
            bucket.At = now;
            if (bucket.Left >= 1)
            {
                bucket.Left--;
                return;
            }
        }
        Interlocked.Increment(ref dropped);
        length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length) { }

    /// <summary>Forgets the addresses that have been quiet long enough to have their whole allowance back.</summary>
    public void Sweep()
    {
        var now = Now;
        lock (turn)
        {
            foreach (var (address, bucket) in buckets)
                if (bucket.Left + (now - bucket.At) * DatagramsASecond >= DatagramsASecond) buckets.Remove(address);
        }
    }

    sealed class Bucket
    {
        public double Left = DatagramsASecond, At = Now;
    }
}
