namespace Hexbury.Playtest;

/// <summary>One run of the game in this process, on a set seed and a calendar that follows the steps.</summary>
static class Sitting
{
    /// <summary>Writes the walkthrough's save to disk before play begins, so that from the first step on there is a save to lose.</summary>
    public static void WriteSave(Walkthrough walkthrough, int seed)
    {
        walkthrough.WriteSave(seed);
        PreferenceStore.Flush();
    }

    /// <summary>Plays it and answers the exit code. The last line printed is the result.</summary>
    public static int Run(Walkthrough walkthrough, int number, int seed, string home, string? shots)
    {
        if (!Host.Start(home)) throw new IOException($"Another game is using {home}.");
        var begins = walkthrough.Begins(number);
        Clock.Calendar = () => begins.AddSeconds(Clock.RealTime);
        Host.MemoryMegabytes = 8192;

        // Games that are played side by side must not meet in a match.
        Net.LocalPort = 0;
        Chance.Seed(seed);

        using var camera = shots is null ? null : new ShotTaker(shots, $"{walkthrough.Name}-{number + 1}");
        var player = new Tester(number, seed, camera);
        try
        {
            if (number == 0) WriteSave(walkthrough, seed);
            walkthrough.StartGame();
            player.Step();
            walkthrough.Play(player);
            Host.Stop();
            player.CheckNoFaults();
            Console.WriteLine($"{Clock.RealTime:0} s of play{(player.Remarks.Count > 0 ? "; " : "")}{string.Join("; ", player.Remarks)}");
            return 0;
        }
        catch (PlayFailure failure)
        {
            camera?.Take("failed");
            Console.WriteLine(player.Describe());
            Console.WriteLine(string.Join('\n', failure.StackTrace!.Split('\n').Where(line => !line.Contains(nameof(Tester)))
                .Take(4)));
            Console.WriteLine($"at {Clock.RealTime:0.0} s: {failure.Message}");
            return 1;
        }
    }
}
