/*
 * Times the start of the game first, then takes each chosen scenario through Measurement.Take and
 * prints a row for it. WindowedRun.Do supplies the window, and asks whether all is well only after
 * Run has returned, so the shared count of figures over their bars is complete by then. The relay
 * is measured outside that window, and either part can make the command exit 1.
 */
using System.CommandLine;
using Hexbury.Content;
using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>Prints a table of figures, and fails if any is over its bar.</summary>
sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Padding never cuts, so a scenario name longer than this pushes its row's figures out of line
    /// with the headings.
    /// </summary>
    const int NameWidth = 30;
    const int FigureWidth = 11;
    const double FirstPictureBar = 2;

    readonly Option<string> only = new("--only") { Description = "Only the scenarios whose names begin with this." };
    readonly Option<string> cells =
        new("--cells") { Description = "Measures the gallery's cells whose SHEET/CELL begins with this instead." };
    readonly Option<int> frames = new("--frames") { Description = "Frames to measure in each.", DefaultValueFactory = _ => 240 };
    readonly Option<string> shots = new("--shots") { Description = "Saves the last frame of each in this folder." };

    int over;

    public Command Describe()
    {
        var command = new Command("bench",
            "Step time, frame time and the game's and the driver's shares of it, draw calls, allocation, memory and load times.")
        {
            only, cells, frames, shots,
        };
        command.SetAction(given =>
        {
            // The relay goes last, as the first picture is timed from the start of the process.
            var wanted = given.GetValue(cells) ?? given.GetValue(only);
            // A filter of exactly the relay's name opens no window. Without a filter both parts
            // run, and with another filter only the windowed one does.
            var result = wanted == RelayBench.Name ? 0 : WindowedRun.Do(window => Run(window, given), isWell: () => over == 0);
            return wanted is null or RelayBench.Name && !RelayBench.Run() ? 1 : result;
        });
        return command;
    }

    string Run(GameWindow window, ParseResult given)
    {
        TimeFirstPicture(window);
        // This must follow the first step, taken in TimeFirstPicture, since the splash rates the
        // machine there and may switch vertical sync on again.
        Quality.VerticalSync = false;
        while (window.ContinueWarmingUp()) window.Draw();
        var prefix = given.GetValue(cells) ?? given.GetValue(only) ?? "";
        var all = given.GetValue(cells) is null
            ? Program.Every<IScenario>()
            : Program.Every<ISheet>().SelectMany(sheet =>
                sheet.Cells().Select(cell => new CellScenario($"{sheet.Name}/{cell.Name}", cell, window)));
        var chosen = all.Where(scenario => scenario.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList();
        // WindowedRun.Do catches this kind of exception and turns it into a FAILED line and exit
        // code 1.
        if (chosen.Count == 0) throw new KeyNotFoundException($"No scenario begins with '{prefix}'.");
        foreach (var scenario in chosen)
        {
            var picture = given.GetValue(shots) is { } folder ? Path.Combine(folder, scenario.Name + ".png") : null;
            // At least one frame is needed, because Take divides by the count and reads medians
            // from arrays of that length.
            var figures = Measurement.Take(scenario, window, Math.Max(1, given.GetValue(frames)), picture);
            if (scenario == chosen[0]) PrintRow("", figures.Select(figure => figure.Heading));
            PrintRow(scenario.Name, figures.Select(figure => figure.ToString()));
            over += figures.Count(figure => figure.IsOver);
        }
        return $"{chosen.Count} measured on {window.DeviceName}; {over} figures over their bars (!)";
    }

    /// <summary>Starts the game as the program does, and times the splash from the start of the process.</summary>
    void TimeFirstPicture(GameWindow window)
    {
        Boot.Start();
        World.Step();
        window.Draw();
        var seconds = (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;
        // The unrounded time is judged, so 2.004 s prints as "2.00 s!" and counts as over.
        if (seconds > FirstPictureBar) over++;
        Console.WriteLine($"first picture after {seconds:0.00} s{(seconds > FirstPictureBar ? "!" : "")}");
    }

    static void PrintRow(string name, IEnumerable<string> columns) =>
        Console.WriteLine(name.PadRight(NameWidth) + string.Concat(columns.Select(column => column.PadLeft(FigureWidth))));
}
