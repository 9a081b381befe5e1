namespace Hexbury.LevelScripts;

/// <summary>Sets her on the player, and again whenever she has stopped, except while a booster holds her.</summary>
public sealed class EnableTeacherChase : Component
{
    const float FirstWait = 0.1f;
    const float CheckInterval = 1;

    public BoosterController boosterController => Stage.Game.boosterController;

    public IEnumerable<Wait> EnableContinousAlert()
    {
        yield return Wait.Seconds(FirstWait);
        while (true)
        {
            if (!boosterController.isBoosterState && !Stage.Teacher.isAlert && !IsChaseDecided)
            {
                Logger.LogError("enable chase after booster..");
                Chase();
            }
            yield return Wait.Seconds(CheckInterval);
        }
    }

    // She is no longer alert once she has caught him, and must not catch him again every second.
    static bool IsChaseDecided => Stage.Hud.isLevelCompleted || !Stage.Teacher.Owner.InPlay || !Stage.Teacher.NavAgent.IsRunning;

    protected override void OnEnable()
    {
        if (!boosterController.isBoosterState) Chase();
        Run(EnableContinousAlert());
    }

    static void Chase()
    {
        Stage.Teacher.alert.StopLookingForTarget();
        Stage.Teacher.Alert(Stage.Player, true);
    }
}

/// <summary>Ends her chase each time it is enabled.</summary>
public sealed class DisableContinuousChaseOfNeighbour : Component
{
    protected override void OnEnable() => Stage.Teacher.StopContinuousChase();
}

/// <summary>Ends her chase and brings its own object, usually a redirect point, to where she stands.</summary>
public sealed class LevelDetectOnEnable : Component
{
    protected override void OnEnable()
    {
        Stage.Teacher.StopContinuousChase();
        Owner.Position = Stage.Teacher.Owner.Position;
    }
}

/// <summary>If she is in the player's sight when it is enabled, ends her chase and shows a point where she stands.</summary>
public sealed class CheckVexaInCamera : Component
{
    public int rangeOffset = 100;
    public int layerContainingObjects;
    public SceneObject RedirectPointsDetect;

    public RayHit hit { get; private set; }

    public bool IsVexaInRange() => Stage.Player.DistanceTo(Stage.Teacher.Owner) < rangeOffset;

    public void CheckVexaIsVisible()
    {
        var teacher = Stage.Teacher;
        var from = Stage.Game.playerController.playerPointForRaycasrFromEnemy.Position;
        var ray = new Ray(from, (teacher.alert.lineOfSight.pointForRaycast.Position - from).Unit);
        if (!Rays.Cast(ray, out var first, rangeOffset, layerContainingObjects, triggers: false)) return;
        hit = first;
        if (!hit.Collider.IsTeacher) return;
        teacher.StopContinuousChase();
        RedirectPointsDetect.Position = teacher.Owner.Position;
        RedirectPointsDetect.Show();
    }

    protected override void OnEnable()
    {
        if (IsVexaInRange()) CheckVexaIsVisible();
    }
}
