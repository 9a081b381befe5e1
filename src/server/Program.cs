using System.Net;

namespace Hexbury.Server;

/// <summary>
/// The server: chapters over TCP and matches over UDP, on one port. Its one optional argument is where to listen, such as
/// "127.0.0.1:47820"; by default, on every network of this machine.
/// </summary>
static class Program
{
    static async Task<int> Main(string[] args)
    {
        var endPoint = new IPEndPoint(IPAddress.Any, Settings.DefaultPort);
        if (args.Length > 1 || (args is [var given] && !IPEndPoint.TryParse(given, out endPoint)))
        {
            Console.Error.WriteLine($"Usage: Hexbury.Server [ADDRESS:PORT], for example 0.0.0.0:{Settings.DefaultPort}");
            return 2;
        }
        try
        {
            await using var chapters = await ChapterHost.Start(endPoint, AppContext.BaseDirectory);
            using var relay = Relay.TryStart(endPoint) ?? throw new IOException($"The UDP port of {endPoint} is taken.");
            relay.Dropped += reason => Console.WriteLine($"Dropped a player: {reason}");
            Console.WriteLine($"Serving chapters at {chapters.Address}");
            Console.WriteLine($"Relaying matches at {new IPEndPoint(endPoint.Address, relay.Port)}");
            await chapters.WaitForShutdown();
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
