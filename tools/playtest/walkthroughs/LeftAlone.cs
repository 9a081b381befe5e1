using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Half an hour of Vexa's day with nobody in her way. She must keep finishing tasks, and walk through nothing.</summary>
sealed class LeftAlone : Walkthrough
{
    const int Minutes = 30;

    /// <summary>The longest walk, with a visit to the street in the middle of it.</summary>
    const float LongestBetweenTasks = 150;

    static readonly Rehearsal Day = new(Street.AtGate) { IsUnseen = true, VisitsAfter = 80 };

    public override string Name => "left-alone";

    public override void StartGame() => Content.Boot.Register();

    public override void Play(Tester player)
    {
        Day.Load();
        var vexa = GameManager.Instance.neighbourController;
        var (done, near) = (vexa.taskManager.trackOfDoneTasks, new List<Collider>());
        player.Stepped += () =>
        {
            Overlaps.InSphere(vexa.Owner.Position + Space.Up * 0.6f, 0.12f, near);
            if (near.Find(solid => solid.Role == NavRole.Barrier) is { } solid)
                throw new PlayFailure($"she walks through {solid}");
        };

        var (end, longest) = (Clock.Time + Minutes * 60, 0f);
        while (Clock.Time < end)
        {
            var (count, since) = (done.Count, Clock.Time);
            player.Check(player.Within(LongestBetweenTasks, () => done.Count > count),
                $"her to reach {vexa.wayPointMovement.nextTask?.taskName}, but she is at {vexa.Owner.Position:0.00}");
            longest = MathF.Max(longest, Clock.Time - since);
        }
        player.Remarks.Add(
            $"{done.Count} tasks, {done.DistinctBy(task => task.taskName).Count()} different, at most {longest:0} s apart");
    }
}
