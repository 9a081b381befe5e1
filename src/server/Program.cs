using System.Net;

namespace Hexbury.Server;

/// <summary>
/// The server. Its one optional argument is where to listen, such as "0.0.0.0:47820"; by default, on this machine only.
/// </summary>
static class Program
{
    static async Task<int> Main(string[] args)
    {
        var endPoint = new IPEndPoint(IPAddress.Loopback, Settings.DefaultPort);
        if (args.Length > 1 || (args is [var given] && !IPEndPoint.TryParse(given, out endPoint)))
        {
            Console.Error.WriteLine($"Usage: Hexbury.Server [ADDRESS:PORT], for example 0.0.0.0:{Settings.DefaultPort}");
            return 2;
        }
        try
        {
            await using var chapters = await ChapterHost.Start(endPoint, AppContext.BaseDirectory);
            Console.WriteLine($"Serving chapters at {chapters.Address}");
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
