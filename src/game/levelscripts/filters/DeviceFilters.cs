namespace Hexbury.LevelScripts;

/// <summary>Hides its object on devices of the listed ratings.</summary>
public sealed class DisableOnPerformance : Component
{
    public List<DevicePerformance> performanceThreshold = [];

    protected override void OnStart()
    {
        if (performanceThreshold.Contains(Constant.myPerformance)) Owner.Hide();
    }
}

/// <summary>Thins out the decoration on a low-end device.</summary>
public sealed class SceneOptimizer : Component
{
    public SceneObject[] objectsToDisableForLowEndDevices = [];
    public bool checkDisablingObjects;
    public Colour color = new(1, 0, 0);
    public float gizmoRadius = 2;
    public float gizmoOffset = 1;

    public void DestroyObjects()
    {
        TimedObjects.SwitchNow(objectsToDisableForLowEndDevices, false);
        Quality.FreeUnusedAssets();
    }

    protected override void OnStart()
    {
        if (Constant.isLowEndDevice) DestroyObjects();
    }
}

/// <summary>Has the device rated again when the Halloween dressing appears.</summary>
public sealed class HalloweenEnvLowQuality : Component
{
    protected override void OnEnable() => RenderSettingsManager.instance?.CalculateSystemScore();
}
