namespace Hexbury.LevelScripts;

/// <summary>Behind a fade, puts the teacher's double in her place and starts her route.</summary>
public abstract class FadingEndCinematic<TPoint> : Component where TPoint : WayPoint
{
    const float FadeStep = 0.05f;
    const float FadeInterval = 0.05f;
    const float FullFade = 0.95f;
    const float Hold = 0.5f;

    public SceneObject endCinematicEnemy;
    public List<TPoint> chainedPointsList = [];

    /// <summary>Entry i, when it is shown, stands for the route that begins at entry i of the points.</summary>
    public List<SceneObject> redirectPointsList = [];

    public Picture fadingImage;
    public SceneObject positionOnRedirectStart;
    public List<SceneObject> enableObjectsDuringFading = [];

    public Colour color => fadingImage.Colour;
    public CinematicRunner cineWayPointMovement => endCinematicEnemy.Get<CinematicRunner>();
    public TPoint chainedPointToReach { get; protected set; }

    public IEnumerable<Wait> FadingAndActions()
    {
        do yield return Fade(FadeStep);
        while (color.A < FullFade);
        TimedObjects.SwitchNow(enableObjectsDuringFading, true);
        ActionsDuringFading();
        yield return Wait.Seconds(Hold);
        do yield return Fade(-FadeStep);
        while (color.A > 0);
    }

    public void ActionsDuringFading()
    {
        var runner = cineWayPointMovement;
        runner.endCineEnemyNavAgent.Enabled = false;
        endCinematicEnemy.TakePoseOf(positionOnRedirectStart);
        runner.endCineEnemyNavAgent.Enabled = true;
        Stage.Teacher.Owner.Hide();
        Stage.Game.hintManager.HideHintPanel();
        Stage.Hud.ToggleInventoryTrayCanvas(false);
        runner.StartLeg(chainedPointToReach, this);
    }

    protected void Begin(int route)
    {
        chainedPointToReach = chainedPointsList[route];
        Run(FadingAndActions());
    }

    Wait Fade(float step)
    {
        fadingImage.Alpha += step;
        return Wait.Seconds(FadeInterval);
    }
}

/// <summary>The end cinematic whose route is chosen by the redirect point that the prank has shown.</summary>
public sealed class RuinHairEndCinematic : FadingEndCinematic<ChainedWayPoint>
{
    protected override void OnEnable() => Begin(Math.Max(0, redirectPointsList.FindIndex(point => point.Shown)));
}

/// <summary>The end cinematic of the bath: its two points are two legs.</summary>
public sealed class ItchingPowderEndCinematic : FadingEndCinematic<RedirectToMe>
{
    public bool ShouldIncreaseTimeScale;
    public float TimeScaleValue = 1;

    public IEnumerable<Wait> SetNewDestination(float time)
    {
        yield return Wait.Seconds(time);
        chainedPointToReach = chainedPointsList[1];
        cineWayPointMovement.endCineEnemyNavAgent.Enabled = true;
        cineWayPointMovement.HeadFor(chainedPointToReach);
    }

    protected override void OnEnable()
    {
        if (ShouldIncreaseTimeScale) Clock.Scale = TimeScaleValue;
        Begin(0);
    }
}
