namespace Hexbury.Core;

/// <summary>Each step halves the resolution of textures.</summary>
public enum TextureSizes { High, Half, Quater, Eighth }

/// <summary>Fits the drawing to the device.</summary>
public sealed class RenderSettingsManager : Component
{
    const int WeakFrameRate = 35;
    const int StrongFrameRate = 50;
    const float LowEndPlayerFar = 15;
    const float LowEndSecondaryFar = 10;

    public static RenderSettingsManager? instance;

    public SceneObject? performancePopup;

    /// <summary>The gigabytes that score 1.</summary>
    public float minimumMemory = 0.5f;

    public float minimumDeviceScore = 3;
    public int FramesPerSec;

    public delegate void LowFPS();

    public LowFPS? onLowFPS { get; set; }
    public string deviceModel { get; private set; } = "";
    public float totalRam { get; private set; }
    public float machineScore { get; private set; }

    public void CalculateSystemScore()
    {
        deviceModel = Host.DeviceModel;
        totalRam = Host.MemoryMegabytes / 1000f;
        Logger.Log("Total Ram: " + totalRam);
        machineScore = totalRam / minimumMemory;
        if (minimumDeviceScore >= machineScore) OptimizeGameplay();
    }

    public void OptimizeGameplay()
    {
        Constant.isLowEndDevice = true;
        LowerTextureLimit(TextureSizes.Eighth);
        (Constant.explicitPlayerCameraFar, Constant.explicitSecondaryCameraFar) = (LowEndPlayerFar, LowEndSecondaryFar);
        if (PreferenceManager.OptimizationMessageGiven) return;
        PreferenceManager.OptimizationMessageGiven = true;
        Constant.LogDesignEvent("Splash:LowSpecsDevice:DeviceMemory:" + totalRam);
        performancePopup?.Show();
    }

    public void LowerTextureLimit() => LowerTextureLimit((TextureSizes)(Quality.TextureLimit + 1));

    public void LowerTextureLimit(TextureSizes textureSizes)
    {
        if (Quality.TextureLimit < (int)TextureSizes.Eighth) Quality.TextureLimit = (int)textureSizes;
        DisableAnisotropicTextureAndVSync();
    }

    public void DisableAnisotropicTextureAndVSync() => Quality.AnisotropicFiltering = Quality.VerticalSync = false;

    public void ChangesForLowFPS() => LowerTextureLimit();

    public void OnLowMemory() => Quality.FreeUnusedAssets();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        MemoryWatch.RanLow += OnLowMemory;
        Quality.TargetFrameRate = Constant.myPerformance == DevicePerformance.High ? StrongFrameRate : WeakFrameRate;
        if (Constant.myPerformance == DevicePerformance.Low) DisableAnisotropicTextureAndVSync();
    }

    protected override void OnDestroy() => MemoryWatch.RanLow -= OnLowMemory;
}
