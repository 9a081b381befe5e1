/*
 * Loads a live house, then checks the way points of tasks and redirects for clips, delays, props
 * and reach, and the task names in each level's steps.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Wherever Vexa is sent, she can get there, has a clip for it, and finds her props and a delay for each.</summary>
sealed class TeacherPoints : IContentRule
{
    public IEnumerable<string> Faults(ContentSet content)
    {
        // The house must be live to be walked.
        new Rehearsal(Street.AtGate).Load();
        // The list is filled before the method returns, so the walks are tested while this house
        // is loaded.
        return
        [
            .. from point in content.All<WayPoint>()
               where point is TaskPoint or RedirectToMe
               from fault in FaultsOf(point)
               select $"{content.Where(point)} {fault}",
            .. from level in content.All<LevelData>()
               from step in level.enemyTasksInLevels
               where Templates.Find(TaskManager.Folder + step.taskName) is null
               select $"{content.Where(level)} names the task {step.taskName}, which does not exist",
        ];
    }

    static IEnumerable<string> FaultsOf(WayPoint point)
    {
        // A point inside a level is held to that level's own animator, if it has one, and
        // otherwise to Vexa's usual graph.
        var graph = point.Owner.FindAbove<LevelData>()?.animatorForLevel ?? VexaFigure.Graph;
        foreach (var state in new[] { point.animationOnStartNavigation, point.animationOnReachNavigationPoint })
            if (!graph.HasClipFor("State", (int)state)) yield return $"has no clip for {state}";

        foreach (var phase in new[] { point.StartSwitches, point.EndSwitches })
        {
            if (!phase.Shown.IsTimed || !phase.Hidden.IsTimed || !phase.PropsShown.IsTimed || !phase.PropsHidden.IsTimed)
                yield return "has a list that is longer than its delays";
            foreach (var prop in phase.PropsShown.Things.Where(prop => prop != EnemyHoldingItems.BrokenChair))
                if (Templates.Find($"EnemyHandsItems/{prop}") is null) yield return $"has no template for the prop {prop}";
        }

        // These redirects are excused only from the reach test, which is why it comes last.
        if (point is RedirectToMe { isCamTranform: false } or RedirectToMe { myRedirectType: RedirectType.BoosterRedirect })
            yield break;
        // A redirect with its own start position is measured from there, and other points from
        // where her chores start.
        var start = (point as RedirectEnemyToMeUpdated)?.positionOnRedirectStart?.Position ?? Chores.Start.Position;
        if (!NavMap.CanReach(start, point.Owner.Position, WayPoint.LongestLastStep))
            yield return $"is out of her reach at {point.Owner.Position:0.00}";
    }
}
