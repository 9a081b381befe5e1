using Hexbury.Content.House;

namespace Hexbury.Content.Teacher;

/// <summary>
/// Builds the points that she is sent to. A point stands on an object of its own, under a parent at the origin:
/// <code>
/// Stops.Task(TaskName.Cooking, Kitchen.AtCooker, Enemy_States.Cooking, 10).Seen(Angle.Profile).Saying(Lines.Song, after: 2)
/// </code>
/// </summary>
public static class Stops
{
    public static TaskPoint Task(TaskName name, Place place, Enemy_States state, float seconds) =>
        At(new TaskPoint { taskName = name }, name.ToString(), place, state, seconds);

    /// <summary>A hidden point that calls her when it is shown, keeps her that long and lets her go.</summary>
    public static RedirectToMe Redirect(string name, Place place, Enemy_States state, float seconds)
    {
        var point = At(new RedirectToMe { shouldContinueMovementOnReachNavigation = true }, name, place, state, seconds);
        point.Owner.Hide();
        return point;
    }

    extension<T>(T point) where T : WayPoint
    {
        public T Seen(Angle angle)
        {
            (point.navigationEndCameraAngle, point.navigationEndCameraPosition) = (angle.Angles, angle.Position);
            return point;
        }

        public T Saying(SoundClip line, float after = 0.8f)
        {
            (point.endDialogue, point.waitToPlayEndDialogue) = (line, after);
            return point;
        }

        /// <summary>She is too absorbed to notice the player.</summary>
        public T Oblivious()
        {
            point.shouldDetectOnReachNavigationPoint = false;
            return point;
        }

        /// <summary>She brings a prop along, in her right hand or in both.</summary>
        public T Carrying(EnemyHoldingItems prop, float putDownAfter, bool inBothHands = false)
        {
            point.enemyObjectsToEnableOnNavStart.Add(prop);
            point.timeForEnableEnemyObjectsOnNavStart.Add(0);
            (point.singleHandLyrWeightNavStart, point.doubleHandLyrWeightNavStart) = inBothHands ? (0, 1) : (1, 0);
            return point.Switching(prop, false, putDownAfter);
        }

        /// <summary>Shows or hides a hand prop, some seconds after her arrival.</summary>
        public T Switching(EnemyHoldingItems prop, bool shown, float after = 0)
        {
            (shown ? point.enemyObjectsToEnableOnNavEnd : point.enemyObjectsToDisableOnNavEnd).Add(prop);
            (shown ? point.timeForEnableEnemyObjectsOnNavEnd : point.timeForDisableEnemyObjectsOnNavEnd).Add(after);
            return point;
        }

        /// <summary>Shows or hides an object, some seconds after her arrival.</summary>
        public T Switching(SceneObject thing, bool shown, float after = 0)
        {
            (shown ? point.objectsToEnableOnNavEnd : point.objectsToDisableOnNavEnd).Add(thing);
            (shown ? point.timeForEnableObjectsOnNavEnd : point.timeForDisableObjectsOnNavEnd).Add(after);
            return point;
        }
    }

    static T At<T>(T point, string name, Place place, Enemy_States state, float seconds) where T : WayPoint
    {
        var owner = new SceneObject(name) { Tag = Constant.TAG.WayPoint }.At(place);
        owner.Add(new SphereVolume
        {
            Radius = 0.05f,
            Centre = Space.Up * WayPoint.WaistHeight,
            IsTrigger = true,
            Enabled = false,
        });
        owner.Add(point);
        (point.animationOnStartNavigation, point.navAgentSpeedToStartNavigation) = (Enemy_States.Walk, VexaRig.WalkSpeed);
        (point.navigationStartCameraAngle, point.navigationStartCameraPosition) = (Angle.Walking.Angles, Angle.Walking.Position);
        (point.animationOnReachNavigationPoint, point.timeForDoingTask) = (state, seconds);
        point.shouldDetectOnStartNavigation = point.shouldDetectOnReachNavigationPoint = true;
        return point.Seen(Angle.Standing);
    }
}
