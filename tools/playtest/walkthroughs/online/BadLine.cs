using System.Net;
using System.Net.Sockets;

namespace Hexbury.Playtest;

/// <summary>Stands between one game and the relay, and delays and loses packets both ways.</summary>
sealed class BadLine : IDisposable
{
    readonly UdpClient front = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly Dictionary<IPEndPoint, UdpClient> backs = [];
    readonly CancellationTokenSource ended = new();
    readonly TimeSpan delay;
    readonly double loss;

    public BadLine(IPEndPoint relay, TimeSpan delay, double loss)
    {
        (this.delay, this.loss) = (delay, loss);
        _ = Carry(front, caller => (BackFor(caller), relay));
    }

    public IPEndPoint Address => (IPEndPoint)front.Client.LocalEndPoint!;

    public void Dispose()
    {
        ended.Cancel();
        front.Dispose();
        lock (backs) foreach (var back in backs.Values) back.Dispose();
    }

    UdpClient BackFor(IPEndPoint caller)
    {
        lock (backs)
        {
            if (backs.TryGetValue(caller, out var back)) return back;
            back = backs[caller] = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            _ = Carry(back, _ => (front, caller));
            return back;
        }
    }

    // Both tasks end by cancellation when the line is disposed.
    async Task Carry(UdpClient from, Func<IPEndPoint, (UdpClient Socket, IPEndPoint To)> route)
    {
        while (true)
        {
            var packet = await from.ReceiveAsync(ended.Token);
            if (Random.Shared.NextDouble() >= loss) _ = Deliver(packet.Buffer, route(packet.RemoteEndPoint));
        }
    }

    async Task Deliver(byte[] packet, (UdpClient Socket, IPEndPoint To) way)
    {
        await Task.Delay(delay, ended.Token);
        await way.Socket.SendAsync(packet, way.To, ended.Token);
    }
}
