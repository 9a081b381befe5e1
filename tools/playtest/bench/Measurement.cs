/*
 * Takes a scenario through preparing, loading, settling and a run of measured frames, and returns
 * its figures in the order of the table's columns. Per-frame times go into arrays that are sorted
 * at the end for medians and high percentiles, while allocations are averaged and draw calls and
 * triangles keep their highest value. A figure carries its own bar, which the verbs use to mark it
 * and to fail the run.
 */
using System.Diagnostics;
using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>One figure of a scenario, and the most that it should be.</summary>
readonly record struct Figure(string Heading, double Value, string Format, double Bar = double.PositiveInfinity)
{
    /// <summary>
    /// A value equal to its bar passes. NaN is never over, which lets a thread time that the system
    /// does not tell through, and the default bar of infinity cannot be passed.
    /// </summary>
    public bool IsOver => Value > Bar;

    public override string ToString() => Value.ToString(Format) + (IsOver ? "!" : "");
}

/// <summary>Loads a scenario, then steps and draws it while taking figures.</summary>
static class Measurement
{
    const int ArrivalFrames = 30;

    public static Figure[] Take(IScenario scenario, GameWindow window, int frames, string? picture)
    {
        var watch = Stopwatch.StartNew();
        scenario.Prepare();
        var preparation = watch.Elapsed.TotalSeconds;

        watch.Restart();
        window.WaitsForArt = true;
        scenario.Load();
        window.Draw();
        var load = watch.Elapsed.TotalSeconds;

        window.WaitsForArt = false;
        scenario.Settle();
        // A scenario puts the player at his place at once, which no walk can do: the frames of that jump, which bring all
        // the art of the new view to the card together, are its arrival, not its running.
        for (var i = 0; i < ArrivalFrames; i++)
        {
            World.Step();
            window.Draw();
        }
        // Made before the counters are read, so that the arrays do not show up as the game's
        // allocation.
        var (steps, pictures, own, driver) = (new double[frames], new double[frames], new double[frames], new double[frames]);
        var mainThread = new double[frames];
        var processBefore = ProcessorClock.ProcessMilliseconds();
        var (allocated, allocatedDrawing, drawCalls, triangles) = (0L, 0L, 0, 0);
        for (var i = 0; i < frames; i++)
        {
            // Comes before the frame's timers start, so its cost is in no step or frame figure,
            // only in the whole process's time. With 240 frames the share ends at 239/240, not at
            // 1.
            scenario.Advance((float)i / frames);
            var before = GC.GetAllocatedBytesForCurrentThread();
            var threadBefore = ProcessorClock.ThreadMilliseconds();
            watch.Restart();
            World.Step();
            steps[i] = watch.Elapsed.TotalMilliseconds;
            var afterStep = GC.GetAllocatedBytesForCurrentThread();
            allocated += afterStep - before;
            window.Draw();
            // The watch has run on since before the step, so this is step and drawing together: a
            // 4 ms step and 8 ms of drawing give 12.
            pictures[i] = watch.Elapsed.TotalMilliseconds;
            mainThread[i] = ProcessorClock.ThreadMilliseconds() - threadBefore;
            allocatedDrawing += GC.GetAllocatedBytesForCurrentThread() - afterStep;
            (own[i], driver[i]) = (FrameStats.OwnMilliseconds, FrameStats.DriverMilliseconds);
            (drawCalls, triangles) = (Math.Max(drawCalls, FrameStats.DrawCalls), Math.Max(triangles, FrameStats.Triangles));
        }
        var process = (ProcessorClock.ProcessMilliseconds() - processBefore) / frames;
        if (picture != null) window.SaveScreenshot(picture);
        // Each array is sorted by itself, so from here on one index no longer means one frame
        // across them.
        foreach (var figures in (double[][])[steps, pictures, own, driver, mainThread]) Array.Sort(figures);
        // Of 240 frames the median is entry 120, the 99% figure entry 237 and the worst entry 239.
        // With 100 frames or fewer the last two are the same entry.
        return
        [
            new("prepare s", preparation, "0.00"),
            new("load s", load, "0.00", 2),
            new("step ms", steps[frames / 2], "0.00"),
            new("frame ms", pictures[frames / 2], "0.0", scenario.FrameBar),
            new("99% ms", pictures[frames * 99 / 100], "0.0", 50),
            new("worst ms", pictures[^1], "0.0", 100),
            new("own ms", own[frames / 2], "0.00"),
            new("driver ms", driver[frames / 2], "0.00"),
            new("cpu ms", mainThread[frames / 2], "0.00"),
            new("all cpu ms", process, "0.0"),
            new("draws", drawCalls, "0", 300),
            new("triangles", triangles, "0"),
            new("B a step", allocated / frames, "0", 2048),
            new("B a frame", allocatedDrawing / frames, "0"),
            new("memory MB", Environment.WorkingSet >> 20, "0", 600),
        ];
    }
}
