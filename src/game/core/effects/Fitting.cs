namespace Hexbury.Core;

/// <summary>Stretches a 4:3 layout to the window, while its side bar and figures keep their shape.</summary>
public sealed class ScaleToFit : Component
{
    /// <summary>The scale of each figure, in the layout's units to one of its own.</summary>
    public const float FirstFigure = 205.2506f, SecondFigure = 347.288f;

    public SceneObject sideBar;
    public SceneObject characterTransform;
    public SceneObject characterTransform2;

    public static float refRatio => 4f / 3;
    public static float currentRatio => Display.Size.X / Display.Size.Y;

    float fitted;

    protected override void OnStart() => Fit();

    // The window may be resized or go full screen while the layout is up; it follows the new shape, but not a window
    // shrunk to nothing.
    protected override void OnFrame()
    {
        if (currentRatio != fitted && currentRatio is > 0 and < float.PositiveInfinity) Fit();
    }

    void Fit()
    {
        fitted = currentRatio;
        var stretch = new Vector3(fitted / refRatio, 1, 1);
        Owner.LocalScale = stretch;
        sideBar.LocalScale = Vector3.One / stretch;
        characterTransform.LocalScale = new Vector3(FirstFigure) / stretch;
        characterTransform2.LocalScale = new Vector3(SecondFigure) / stretch;
    }
}

/// <summary>Makes its canvas follow the window's height more when the window is wide.</summary>
public sealed class CanvasScaleToWidth : Component
{
    const float WideFrom = 1.5f;

    protected override void OnStart()
    {
        if (ScaleToFit.currentRatio != WideFrom) Owner.Get<Canvas>().Match = ScaleToFit.currentRatio > WideFrom ? 0.5f : 0.2f;
    }
}
