namespace Hexbury.Hud;

/// <summary>Hands the radar the player and his camera when they announce themselves.</summary>
public sealed class AssignNavgiationSystem : Component
{
    public Radar radar;

    public void AssignHUDNavigationCamera(Camera cam) => radar.PlayerCamera = cam;

    public void AssignHUDNavigationObject(SceneObject gm) => radar.Player = gm;

    protected override void OnEnable()
    {
        GetHUDNavigationCamera.GiveObjectAction += AssignHUDNavigationCamera;
        GetHUDNavigationObject.GiveObjectAction += AssignHUDNavigationObject;
    }

    protected override void OnDisable()
    {
        GetHUDNavigationCamera.GiveObjectAction -= AssignHUDNavigationCamera;
        GetHUDNavigationObject.GiveObjectAction -= AssignHUDNavigationObject;
    }
}

/// <summary>Announces the player's camera to the radar.</summary>
public sealed class GetHUDNavigationCamera : Component
{
    public static event Action<Camera>? GiveObjectAction;

    protected override void OnEnable() => GiveObjectAction?.Invoke(Owner.Get<Camera>());
}

/// <summary>Announces the player to the radar.</summary>
public sealed class GetHUDNavigationObject : Component
{
    public static event Action<SceneObject>? GiveObjectAction;

    protected override void OnEnable() => GiveObjectAction?.Invoke(Owner);
}
