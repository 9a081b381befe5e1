/*
 * Plays one mission in a window, then reloads it many times, then steps it without drawing,
 * reporting figures against bars as it goes. The three parts share one player and one running
 * game, so their order matters: the undrawn part comes last because it tells the game that it has
 * no window. One figure over its bar is enough to fail the whole run.
 */
using System.CommandLine;
using System.Diagnostics;
using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>The figures that take a whole mission, or many, to measure.</summary>
sealed class EnduranceVerb : IVerb
{
    const int Loads = 50;
    const int WarmLoads = 10;

    bool isOver;

    public Command Describe()
    {
        var command = new Command("endurance", "Speed without a window, every frame of a mission, and memory over many loads.");
        command.SetAction(_ => WindowedRun.Do(Run, isWell: () => !isOver));
        return command;
    }

    /// <summary>
    /// Collects garbage first, so that only what is still held counts. The shift drops part
    /// megabytes: 100.9 and 103.0 give 100 and 103, a growth of 3.
    /// </summary>
    static long HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    string Run(GameWindow window)
    {
        var (walk, player) = (new BreakfastWalk(), new Tester(0, 1, null));
        Chance.Seed(1);
        walk.WriteSave(1);
        walk.StartGame();
        // The splash rates the machine in the first step, and the rating would switch vertical sync back on.
        World.Step();
        Quality.VerticalSync = false;
        while (window.ContinueWarmingUp()) window.Draw();
        window.WaitsForArt = false;
        player.ReachMenu();
        player.ChooseLevel(1, 2);
        while (!player.CanClick("Continue"))
        {
            player.Step();
            window.Draw();
        }

        TimeMission(window, walk, player);
        CountMemory(window, player);
        TimeSteps(player);
        return $"measured on {window.DeviceName}";
    }

    /// <summary>
    /// Drawing hangs on the player's Stepped event, so the steps taken inside Click and Win are
    /// each drawn and timed without those methods knowing. A frame's time is its step plus its
    /// drawing.
    /// </summary>
    void TimeMission(GameWindow window, MissionWalk walk, Tester player)
    {
        var frames = new List<double>();
        player.Stepped += Draw;
        player.Click("Continue");
        walk.Win(player);
        player.Stepped -= Draw;
        frames.Sort();
        // The list must be sorted by now. Of 1000 frames these read entries 500, 990 and 999.
        Report("median frame from Continue to the end screen, ms", frames[frames.Count / 2], 33);
        Report("99th percentile, ms", frames[frames.Count * 99 / 100], 50);
        Report("longest, ms", frames[^1], 100);

        void Draw()
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds + player.LastStep.TotalMilliseconds);
        }
    }

    void CountMemory(GameWindow window, Tester player)
    {
        var warm = 0L;
        for (var load = 1; load <= Loads; load++)
        {
            SceneFlow.Gameplay.Load();
            player.Step(30);
            window.Draw();
            // The baseline is taken after ten loads, so what the early loads make once and keep is
            // not taken for growth.
            if (load == WarmLoads) warm = HeapMegabytes();
        }
        Report($"heap growth from load {WarmLoads} to load {Loads}, MB", HeapMegabytes() - warm, 2);
        Report("peak memory, MB", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 600);
    }

    void TimeSteps(Tester player)
    {
        const int Steps = 300 * Clock.StepsPerSecond;
        Display.HasWindow = false;
        MissionWalk.SeeOpening(player, pictures: false);
        // Both readings start after the opening, which would otherwise weigh on the averages. The
        // allocation count covers this thread alone.
        var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        player.Step(Steps);
        Report("undrawn step, ms (0.33 is 50 times real time)", Stopwatch.GetElapsedTime(start)
            .TotalMilliseconds / Steps, 1000 / 60.0 / 50);
        Report("allocated a step, B", (GC.GetAllocatedBytesForCurrentThread() - before) / Steps, 2048);
    }

    void Report(string what, double value, double bar)
    {
        // Once set it stays set, so a later good figure cannot hide a bad one. The unrounded value
        // is compared: 0.334 against a bar of 0.333 prints as "0.33!".
        isOver |= value > bar;
        Console.WriteLine($"{what,-52}{new Figure(what, value, "0.##", bar),9}");
    }
}
