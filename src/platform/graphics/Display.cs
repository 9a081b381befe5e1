namespace Hexbury.Platform.Graphics;

/// <summary>The window as the game sees it.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>False when nothing is drawn or heard; no mesh, texture or sound is made then.</summary>
    public static bool HasWindow { get; set; }
}
