/*
 * Relays TCP traffic between the game and a server, and can spoil the reply half-way through the
 * given file length. Accept hands each new connection the Mischief set at that moment, so a later
 * change leaves open connections alone. Dispose cancels the token on which the loops wait.
 */
using System.Net;
using System.Net.Sockets;

namespace Hexbury.Playtest;

/// <summary>What happens half-way through a download.</summary>
enum Mischief { None, Stall, Cut, Corrupt }

/// <summary>A bad line between the game and the real server.</summary>
sealed class Meddler : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Uri server;
    readonly long halfWay;

    public Meddler(Uri server, long fileLength)
    {
        (this.server, halfWay) = (server, fileLength / 2);
        listener.Start();
        _ = Accept();
    }

    /// <summary>
    /// Port 0 lets the system choose a port, so the real address exists only once the constructor
    /// has started the listener.
    /// </summary>
    public string Address => listener.LocalEndpoint.ToString()!;
    public Mischief Mischief { get; set; }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (!closing.IsCancellationRequested) _ = Relay(await listener.AcceptTcpClientAsync(closing.Token), Mischief);
    }

    async Task Relay(TcpClient game, Mischief mischief)
    {
        using var inbound = game;
        using var outbound = new TcpClient(server.Host, server.Port);
        var (fromServer, toGame) = (outbound.GetStream(), inbound.GetStream());
        var requests = toGame.CopyToAsync(fromServer, closing.Token);
        var block = new byte[4096];
        for (long sent = 0; await fromServer.ReadAsync(block, closing.Token) is > 0 and var count; sent += count)
        {
            // Finds the one block holding the half-way byte. With halfWay 5000, sent 4096 and
            // count 4096, it is byte 904 of this block. Reply headers are counted too.
            if (sent <= halfWay && halfWay < sent + count)
            {
                // The copy of requests ends when the game closes its side, so until then the line
                // stays open but silent.
                if (mischief == Mischief.Stall) await requests;
                if (mischief is Mischief.Stall or Mischief.Cut) return;
                if (mischief == Mischief.Corrupt) block[halfWay - sent] ^= 1;
            }
            await toGame.WriteAsync(block.AsMemory(0, count), closing.Token);
        }
    }
}
