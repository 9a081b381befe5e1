/*
 * Sends a rat toward randomly picked points in an endless routine, using the list that a
 * RatManager holds.
 */
namespace Hexbury.LevelScripts;

/// <summary>The places between which rats scurry.</summary>
public sealed class RatManager : Component
{
    public List<SceneObject> pointsForMovement = [];
}

/// <summary>A rat that changes its mind before it arrives.</summary>
public sealed class RatsMovement : Component
{
    const int ShortestRun = 4;
    const int LongestRun = 5;
    const float Patience = 3;

    public RatManager ratManager;

    public IEnumerable<Wait> StartMovement()
    {
        while (true)
        {
            // The last run is normally unfinished here: after 3 seconds, a linear run of 4 is 75%
            // done and one of 5 is 60%. It must end before another begins.
            Owner.StopTweens();
            var point = Chance.Pick(ratManager.pointsForMovement).Position;
            Turning.Face(Owner, point);
            Owner.MoveTo(point, Chance.Int(ShortestRun, LongestRun + 1)).Eased(Ease.Linear).InRealTime();
            yield return Wait.Seconds(Patience);
        }
    }

    protected override void OnStart() => Run(StartMovement());
}
