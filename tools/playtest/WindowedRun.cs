using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>Runs a verb's work in a window, with a data folder of its own, and fails it on any logged fault.</summary>
static class WindowedRun
{
    /// <summary>The work answers its one-line result.</summary>
    public static int Do(Func<GameWindow, string> work, Func<bool>? isWell = null)
    {
        var faults = new HashSet<string>();
        Log.Faulted += fault =>
        {
            if (faults.Add(fault)) Console.Error.WriteLine(fault);
        };
        var home = Directory.CreateTempSubdirectory("hexbury-");
        try
        {
            Host.Start(home.FullName);
            using var window = GameWindow.Open();
            var result = work(window);
            var passed = faults.Count == 0 && isWell?.Invoke() != false;
            Console.WriteLine($"{(passed ? "ok" : "FAILED")}: {result}{(faults.Count > 0 ? $"; {faults.Count} faults" : "")}");
            return passed ? 0 : 1;
        }
        catch (Exception error) when (error is NoDisplayException or KeyNotFoundException)
        {
            Console.WriteLine($"FAILED: {error.Message}");
            return 1;
        }
        finally
        {
            Host.Stop();
            home.Delete(recursive: true);
        }
    }
}
