using System.ComponentModel;
using System.Diagnostics;
using Hexbury.Content;

namespace Hexbury.Desktop;

/// <summary>Opens the data folder and the window, and plays until the player leaves.</summary>
static class Program
{
    static readonly TimeSpan OpenerPatience = TimeSpan.FromMilliseconds(500);

    static int Main()
    {
        if (!Host.Start()) return Refuse($"Hexbury is already running with the saved game in {Host.DataFolder}.");
        try
        {
            using var window = GameWindow.Open();
            using var speakers = new Speakers();
            window.WaitsForArt = false;
            Links.Browser = Browse;
            Boot.Start();
            new GameLoop(window, speakers).Run();
            return 0;
        }
        catch (NoDisplayException error)
        {
            return Refuse(error.Message);
        }
        finally
        {
            Host.Stop();
        }
    }

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    // A system that has no browser for the page either has no opener at all, or one that gives up at once.
    static bool Browse(Uri address)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return opener is null || !opener.WaitForExit(OpenerPatience) || opener.ExitCode == 0;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {address}: {error.Message}");
            return false;
        }
    }
}
