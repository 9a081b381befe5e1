namespace Hexbury.Core;

/// <summary>Each step halves the resolution of textures.</summary>
public enum TextureSizes { High, Half, Quater, Eighth }

/// <summary>Fits the drawing to the device, as it is rated. It alone sets the frame rate.</summary>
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

    // The residents start before the splash has rated the device, so the settings wait for the rating.
    protected override void OnStart()
    {
        MemoryWatch.RanLow += OnLowMemory;
        Constant.PerformanceRated += FollowRating;
        if (Constant.IsPerformanceRated) FollowRating();
    }

    protected override void OnDestroy()
    {
        MemoryWatch.RanLow -= OnLowMemory;
        Constant.PerformanceRated -= FollowRating;
    }

    // A weak rating switches filtering and vertical sync off, a better one on again; the low-end mode keeps them off.
    void FollowRating()
    {
        var rating = Constant.myPerformance;
        Quality.TargetFrameRate = rating == DevicePerformance.High ? StrongFrameRate : WeakFrameRate;
        if (rating == DevicePerformance.Low || Constant.isLowEndDevice) DisableAnisotropicTextureAndVSync();
        else Quality.AnisotropicFiltering = Quality.VerticalSync = true;
    }
}
