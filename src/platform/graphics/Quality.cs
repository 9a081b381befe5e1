namespace Hexbury.Platform.Graphics;

/// <summary>How much work the window puts into drawing. None of it changes how the game steps.</summary>
public static class Quality
{
    /// <summary>Frames a second while vertical sync is off; 0 or less for no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool VerticalSync { get; set; } = true;
    public static bool AnisotropicFiltering { get; set; } = true;

    /// <summary>From 0 to 3; each step halves the resolution of the textures on surfaces.</summary>
    public static int TextureLimit { get; set => field = Math.Clamp(value, 0, 3); }

    /// <summary>Counts the calls of <see cref="FreeUnusedAssets"/>, so that the window can follow them.</summary>
    public static int Sweeps { get; private set; }

    /// <summary>Asks the window to let go of the meshes and textures that it has not drawn lately.</summary>
    public static void FreeUnusedAssets() => Sweeps++;
}
