/*
 * Sorts the device into a performance class by its memory, then schedules the menu for 12 seconds
 * later if the consent check passes.
 */
namespace Hexbury.Core;

/// <summary>Rates the device and, once consent is stored, leads on to the menu.</summary>
public sealed class Splash : Component
{
    public const float Seconds = 12;
    const int LowMegabytes = 1500;
    const int MediumMegabytes = 2200;

    public void LoadMenuScene() => SceneNames.Menu.Load();

    protected override void OnStart()
    {
        Constant.LogDesignEvent("Splash");
        // The arms are tried in order: 1500 megabytes is still Low, 1501 to 2200 is Medium, and
        // anything above is High.
        Constant.myPerformance = Host.MemoryMegabytes switch
        {
            <= LowMegabytes => DevicePerformance.Low,
            <= MediumMegabytes => DevicePerformance.Medium,
            _ => DevicePerformance.High,
        };
        Logger.Log($"Splash screen up, on a machine rated {Constant.myPerformance}");
        if (CCPAHandler.Instance.CheckCCPAStatus()) CallLater(nameof(LoadMenuScene), Seconds);
    }
}
