namespace Hexbury.Core;

/// <summary>Lets go of unused assets, in any scene, when memory runs short.</summary>
public sealed class LowMemory : Component
{
    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        MemoryWatch.RanLow += OnLowMemory;
    }

    protected override void OnDestroy() => MemoryWatch.RanLow -= OnLowMemory;

    void OnLowMemory() => Quality.FreeUnusedAssets();
}
