/*
 * Runs the playtest tool's walkthroughs and its content check through Child, and asserts on the
 * Outcome that each returns. The walkthroughs share one lazily built dictionary of tasks keyed by
 * name: the first theory case to read it starts them all, and each case then awaits its own.
 */
using Hexbury.Playtest;

namespace Hexbury.Tests;

/// <summary>The playtest tool's checks, each in processes of its own.</summary>
public class WalkthroughTests
{
    // Started together, so that they play side by side while the theory takes them one at a time.
    static readonly Lazy<Dictionary<string, Task<Outcome>>> Runs = new(() =>
    {
        // The concurrent half of the pair caps the plays under way at the processor count, since
        // each task holds its thread until Child.Play returns.
        var lanes = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Environment.ProcessorCount).ConcurrentScheduler;
        return PlayVerb.All.ToDictionary(walkthrough => walkthrough.Name,
            walkthrough => new TaskFactory(lanes).StartNew(() => Child.Play(walkthrough, seed: 1)));
    });

    public static TheoryData<string> Names => [.. PlayVerb.All.Select(walkthrough => walkthrough.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Plays_to_its_end(string name)
    {
        var outcome = await Runs.Value[name];
        Assert.True(outcome.Passed, outcome.Report);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_state_after_10000_steps()
    {
        var monkey = Monkey.Troop(0).First();
        // AsOrdered keeps the results in the order of the seeds, so the first two are the twins of
        // seed 7 and the last is seed 8.
        var runs = new[] { 7, 7, 8 }.AsParallel().AsOrdered().Select(seed => Child.Play(monkey, seed, null, "--minutes", "2.8"))
            .ToList();
        Assert.All(runs, run => Assert.True(run.Passed, run.Report));
        Assert.Equal(runs[0].Report, runs[1].Report);
        Assert.NotEqual(runs[0].Report, runs[2].Report);
    }

    [Fact]
    public void The_content_has_no_fault()
    {
        var outcome = Child.Run("content");
        Assert.True(outcome.Passed, outcome.Report);
    }
}
