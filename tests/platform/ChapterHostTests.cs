using System.Net;
using System.Net.Sockets;
using System.Text;
using Hexbury.Playtest;

namespace Hexbury.Tests;

/// <summary>The real chapter host on loopback, held by many homes at once, each at an address of its own.</summary>
public class ChapterHostTests
{
    const int HoldingHomes = 30, Downloads = 50, FromOneHome = 8;
    static readonly TimeSpan LetGoWithin = TimeSpan.FromSeconds(16);

    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task Idle_and_slow_holders_from_many_homes_stop_no_download_and_are_let_go_within_seconds()
    {
        using var server = new RealServer();
        var at = new IPEndPoint(IPAddress.Loopback, server.Address.Port);
        var shipped = server.Address + Chapter.All[0].Address;
        var length = new FileInfo(Path.Combine(AppContext.BaseDirectory, Chapter.All[0].Address)).Length;
        var (idleHomes, slowHomes) = (Enumerable.Range(0, HoldingHomes).ToList(), Enumerable.Range(HoldingHomes, HoldingHomes).ToList());

        var idle = await Open(at, idleHomes);
        var slow = await Open(at, slowHomes, receiveBuffer: 1024);
        var request = Encoding.ASCII.GetBytes($"GET /{Chapter.All[0].Address} HTTP/1.1\r\nHost: chapters\r\n\r\n");
        foreach (var socket in slow) await socket.SendAsync(request, Cancel);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
        var reading = Task.WhenAll(slow.Select(socket => ReadSlowly(socket, stop.Token)));

        var fetched = await Task.WhenAll(Enumerable.Range(0, Downloads).Select(i => Fetch(shipped, Crowd.Home(2 * HoldingHomes + i))));
        Assert.Equal(Downloads, fetched.Count(got => got == length));

        // A home has its share back once the server has let go of every connection that it held.
        await Task.Delay(LetGoWithin, Cancel);
        var again = await Task.WhenAll(idleHomes.Concat(slowHomes).Select(home => Fetch(shipped, Crowd.Home(home))));
        Assert.Equal(2 * HoldingHomes, again.Count(got => got == length));

        stop.Cancel();
        await reading;
        foreach (var socket in idle.Concat(slow)) socket.Dispose();
    }

    /// <summary>The whole share of each of these homes.</summary>
    static async Task<List<Socket>> Open(IPEndPoint at, IEnumerable<int> homes, int? receiveBuffer = null) =>
        [.. await Task.WhenAll(homes.SelectMany(home => Enumerable.Repeat(Crowd.Home(home), FromOneHome)).Select(async from =>
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            if (receiveBuffer is { } bytes) socket.ReceiveBufferSize = bytes;
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(at, Cancel);
            return socket;
        }))];

    /// <summary>A byte at a time, now and then, for as long as the connection lasts or the test wants.</summary>
    static async Task ReadSlowly(Socket socket, CancellationToken stop)
    {
        var one = new byte[1];
        try
        {
            while (await socket.ReceiveAsync(one, stop) > 0) await Task.Delay(500, stop);
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            // Reset by the server, or the test is over.
        }
    }

    /// <summary>The bytes of a download from that address, or -1 if it failed.</summary>
    static async Task<long> Fetch(string address, IPAddress from)
    {
        using var client = new HttpClient(new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        })
        { Timeout = TimeSpan.FromSeconds(30) };
        try
        {
            return (await client.GetByteArrayAsync(address, Cancel)).Length;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return -1;
        }
    }
}
