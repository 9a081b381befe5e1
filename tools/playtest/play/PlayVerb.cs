/*
 * Turns command-line arguments into playtest runs and their results into an exit code. The first
 * verb pairs the chosen walkthroughs with seeds and hands the list to PlayAll, which gives each
 * pair to Child.Play and tallies the outcomes. The hidden second verb plays a single walkthrough
 * through Sitting.Run, whose return value becomes the command's exit code. Both take their seed
 * and picture options from the same factories, so the two command lines read alike.
 */
using System.CommandLine;

namespace Hexbury.Playtest;

/// <summary>Plays walkthroughs side by side.</summary>
sealed class PlayVerb : IVerb
{
    public static IReadOnlyList<Walkthrough> All { get; } = [.. Program.Every<Walkthrough>()
        .OrderBy(walkthrough => walkthrough.Name)];

    public static Option<int[]> Seeds() =>
        new("--seed") { Description = "One or more seeds.", DefaultValueFactory = _ => [1], AllowMultipleArgumentsPerToken = true };

    public static Option<string?> Shots() =>
        new("--shots") { Description = "Play in a real window and save pictures in this folder." };

    public Command Describe()
    {
        var names = new Argument<string[]>("names") { Arity = ArgumentArity.OneOrMore, Description = "Walkthroughs, or 'all'." };
        names.AcceptOnlyFromAmong(["all", .. All.Select(walkthrough => walkthrough.Name)]);
        var (seeds, shots) = (Seeds(), Shots());
        var command = new Command("play", "Plays walkthroughs.") { names, seeds, shots };
        command.SetAction(given =>
        {
            // Filters the catalogue instead of walking the typed names, so runs follow name order
            // and a name typed twice, or beside 'all', counts once. Repeated seeds do stay: two
            // walkthroughs with seeds 1 1 make four runs.
            var chosen = All.Where(walkthrough => given.GetRequiredValue(names).Intersect(["all", walkthrough.Name]).Any());
            return PlayAll([.. chosen.SelectMany(_ => given.GetRequiredValue(seeds), (walkthrough, seed) => (walkthrough, seed))],
                given.GetValue(shots));
        });
        return command;
    }

    public static int PlayAll(List<(Walkthrough Walkthrough, int Seed)> runs, string? shots, params string[] options)
    {
        var failed = 0;
        // With pictures wanted each run opens a real window, so runs then go one at a time.
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = shots is null ? Environment.ProcessorCount : 1 },
            run =>
        {
            var outcome = Child.Play(run.Walkthrough, run.Seed, shots, options);
            // Runs may end on several threads at once, and a plain increment could lose a failure.
            if (!outcome.Passed) Interlocked.Increment(ref failed);
            Console.WriteLine($"{(outcome.Passed ? "ok" : "FAILED")} {run.Walkthrough.Name}, seed {run.Seed}: {outcome.Report}");
        });
        Console.WriteLine($"{runs.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}

/// <summary>One sitting of one walkthrough in this very process; "play" starts these.</summary>
sealed class SittingVerb : IVerb
{
    public Command Describe()
    {
        var (name, number, home) = (new Argument<string>("name"), new Argument<int>("number"), new Argument<string>("home"));
        var (seeds, shots, minutes) = (PlayVerb.Seeds(), PlayVerb.Shots(), MonkeyVerb.Minutes());
        var command = new Command("sitting") { name, number, home, seeds, shots, minutes };
        command.Hidden = true;
        // The catalogue is searched before the monkeys, an unknown name makes First throw, and
        // only the first seed is played.
        command.SetAction(given => Sitting.Run(
            PlayVerb.All.Concat(Monkey.Troop(given.GetValue(minutes)))
                .First(walkthrough => walkthrough.Name == given.GetValue(name)),
            given.GetValue(number), given.GetRequiredValue(seeds)[0], given.GetRequiredValue(home), given.GetValue(shots)));
        return command;
    }
}
