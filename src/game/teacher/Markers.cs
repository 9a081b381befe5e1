namespace Hexbury.Teacher;

// Components that carry settings and leave the work to others.

/// <summary>Marks the object whose sound tells that she has seen the player.</summary>
public sealed class DetectionSound : Component
{
    public float distance = 7;
    public float interval = 0.2f;
    public SoundSource? enemyDetection;
    public bool foundPlayer;

    public static bool hidePlayer { get; set; }
    public SceneObject? target { get; private set; }
    public AlertComponent? alert { get; private set; }

    protected override void OnStart() => (target, alert) = (World.FindTagged(Constant.TAG.PLAYER), World.Find<AlertComponent>());
}

/// <summary>Marks the object of the chase music.</summary>
public sealed class NeighborChase : Component
{
    public float distance = 6.5f;
    public SceneObject? target;
    public SoundSource? enemyChase;
    public bool foundPlayer;
    public float interval = 0.2f;
    public AlertComponent? alert;

    public static bool hidePlayer { get; set; }
}

/// <summary>Listens to her arrivals until it is disabled, and does nothing with them.</summary>
public sealed class DisableDetection : Component
{
    public bool isAlert;

    public WayPointMovement? CineCam { get; private set; }

    public void BindEvent()
    {
        CineCam = World.FindTagged(Constant.TAG.ENEMY)?.FindAbove<WayPointMovement>();
        CineCam?.OnWayPointReached += DisableNeighborDetection;
    }

    public void DisableNeighborDetection() { }

    protected override void OnDisable() => CineCam?.OnWayPointReached -= DisableNeighborDetection;
}

/// <summary>Listens to her arrivals, and does nothing with them.</summary>
public sealed class EnableDetection : Component
{
    public bool isAlert;

    public WayPointMovement? CineCam { get; private set; }

    public void BindEvent()
    {
        CineCam = World.FindTagged(Constant.TAG.ENEMY)?.FindAbove<WayPointMovement>();
        CineCam?.OnWayPointReached += EnableNeighborDetection;
    }

    public void EnableNeighborDetection() { }
}

/// <summary>Names the point that a level sends her to.</summary>
public sealed class RedirectVexaOnEnable : Component
{
    public WayPoint? SaunaWaypoint;
}

/// <summary>Marks a place on Gorvin's way.</summary>
public sealed class GorvinTriggerPoint : Component;
