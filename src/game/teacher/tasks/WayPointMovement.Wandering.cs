/*
 * Lets her roam between random places, using the first entry of wayPointsData as a target that is
 * moved about. MoveToNextTask starts PickRandomTargetLocation for a ghost; in multiplayer,
 * entering the armed point calls ReachWanderingPoint, whose Move leads to the next pick. The array
 * therefore needs at least one entry.
 */
namespace Hexbury.Teacher;

public partial class WayPointMovement
{
    const float WanderRetryWait = 0.1f;
    const float NoPathDistance = 10000;
    const int BotWalkPercent = 30;
    const float BotWalkSpeed = 1.5f;
    const float BotRunSpeed = 3;
    static readonly Vector3 WanderingPointSize = new(1, 20, 1);

    public Vector3 randomPosition { get; private set; }

    public void setWaypointAtLastSightening(Vector3 place) => wayPointsData[0].Owner.Position = place;

    public IEnumerable<Wait> PickRandomTargetLocation(Vector3 center, float range)
    {
        Vector3 found;
        // The height offset is fixed at a tenth of the range, so a range of 10 searches 1 above
        // the centre. It draws again every 0.1 seconds until a spot on the map is found.
        while (!NavMap.Nearest(center + (Chance.InBall() with { Y = 0.1f }) * range, 1, out found))
            yield return Wait.Seconds(WanderRetryWait);

        var point = wayPointsData[0];
        point.Owner.Position = randomPosition = found;
        point.Owner.Get<BoxVolume>().Size = WanderingPointSize;
        point.Arm();
        if (navAgent.IsRunning && CentralVariables.isLocalMultiplayer) ChooseBotPace();
        HeadFor(point.Owner.Position);

        yield return Wait.EndOfFrame;
        if (navAgent.IsRunning && navAgent.RemainingDistance > NoPathDistance)
        {
            // Each try takes a frame, so a place with no path cannot hold the game.
            yield return Wait.Frame;
            // Waits for the whole retry, so the lines below see the place finally chosen.
            yield return Wait.For(Run(PickRandomTargetLocation(center, range)));
        }
        yield return Wait.Seconds(WanderRetryWait);
        // Moves the point to where the agent is really heading.
        if (navAgent.IsRunning) point.Owner.Position = navAgent.Destination;
    }

    void ChooseBotPace()
    {
        // A draw of 29 walks at 1.5; a draw of 30 runs at 3.
        var walks = Chance.Int(0, 100) < BotWalkPercent;
        navAgent.Speed = walks ? BotWalkSpeed : BotRunSpeed;
        enemyAnimationController.OnMoveStart(walks ? Enemy_States.Walk : Enemy_States.Run);
    }

    void ReachWanderingPoint(WayPoint point)
    {
        Logger.Log("Trigger Enter mein a gaya hai");
        if (OnWayPointReached != null && !isDistracted)
        {
            Logger.Log("Waypoint has been reached");
            OnWayPointReached();
        }
        else isDistracted = false;
        point.Disarm();
        enemyAnimationController.ChangeAnimationState(point.animationOnReachNavigationPoint);
        Run(Move(wayPointsData[0].timeForDoingTask));
    }
}
