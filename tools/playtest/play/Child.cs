using System.Diagnostics;

namespace Hexbury.Playtest;

/// <summary>This tool run again in a process of its own, since the game's state is static.</summary>
static class Child
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH")
            ?? "dotnet", [typeof(Child).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public static Outcome Run(params IEnumerable<string> arguments)
    {
        using var process = Start(arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (process.WaitForExit(Patience)) return new Outcome(process.ExitCode == 0,
            (process.ExitCode == 0 ? output.Result : errors.Result + output.Result).Trim());
        process.Kill(entireProcessTree: true);
        return new Outcome(false, $"It hung for {Patience.TotalMinutes} minutes.");
    }

    /// <summary>Plays every sitting of a walkthrough on one fresh data folder.</summary>
    public static Outcome Play(Walkthrough walkthrough, int seed, string? shots = null, params string[] options)
    {
        using var home = new ScratchFolder();
        var reports = new List<string>();
        for (var sitting = 0; sitting < walkthrough.Sittings; sitting++)
        {
            string[] window = shots is null ? [] : ["--shots", shots];
            var outcome = Run(["sitting", walkthrough.Name, $"{sitting}", home.Path, "--seed", $"{seed}", .. window, .. options]);
            if (!outcome.Passed) return outcome;
            reports.Add(outcome.Report);
        }
        return new Outcome(true, string.Join(" | ", reports));
    }
}

sealed record Outcome(bool Passed, string Report);

/// <summary>A temporary folder that goes when it is disposed.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hexbury-").FullName;

    /// <summary>
    /// A game of this process that still keeps its data here is stopped first, since its saves are written on another
    /// thread and would otherwise race the removal.
    /// </summary>
    public void Dispose()
    {
        if (IsWithin(Host.DataFolder)) Host.Stop();
        Directory.Delete(Path, recursive: true);
    }

    bool IsWithin(string folder) =>
        folder == Path || folder.StartsWith(Path + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
