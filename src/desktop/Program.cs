using System.ComponentModel;
using System.Diagnostics;
using Hexbury.Content;

namespace Hexbury.Desktop;

/// <summary>Opens the data folder and the window, and plays until the player leaves.</summary>
static class Program
{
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

    static void Browse(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Error($"No browser would open {address}: {error.Message}");
        }
    }
}
