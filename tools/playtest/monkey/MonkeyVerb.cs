/*
 * Crosses the monkeys' starts with the seeds and hands the runs to PlayVerb, which also gets each
 * run's share of the minutes as an option. A filter that matches no start ends with code 1.
 */
using System.CommandLine;

namespace Hexbury.Playtest;

/// <summary>Sets a troop of monkeys on the game, each from another save, and shares the minutes among them.</summary>
sealed class MonkeyVerb : IVerb
{
    public static Option<float> Minutes() =>
        new("--minutes") { Description = "Game minutes in all.", DefaultValueFactory = _ => 10 };

    public Command Describe()
    {
        var (minutes, seeds, shots) = (Minutes(), PlayVerb.Seeds(), PlayVerb.Shots());
        var only = new Option<string>("--only") { Description = "Only the starts whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("monkey", "Gives the game random input.") { minutes, seeds, shots, only };
        command.SetAction(given =>
        {
            // The troop is made with 0 minutes because only its names matter here; the real share
            // depends on how many runs remain.
            var runs = Monkey.Troop(0).Where(monkey => monkey.Name.Contains(given.GetRequiredValue(only)))
                .SelectMany(_ => given.GetRequiredValue(seeds), (monkey, seed) => (monkey, seed)).ToList();
            // Ten minutes over four runs give 2.5 each, so more seeds mean shorter runs and not a
            // longer total.
            if (runs.Count > 0) return PlayVerb.PlayAll(runs, given.GetValue(shots), "--minutes",
                $"{given.GetValue(minutes) / runs.Count}");
            Console.WriteLine("No start has such a name.");
            return 1;
        });
        return command;
    }
}
