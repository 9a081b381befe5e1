/*
 * Turns the running cameras into one finished frame. Draw sorts them, gathers the world once for
 * all, and has DrawCamera render each: those with a texture into its own render target, the rest
 * over one another in a shared picture of the window's size. Present then resolves that picture,
 * mixes it with the afterimage if a camera asks for motion blur, and copies the result to the
 * window.
 */
namespace Hexbury.Desktop;

/// <summary>Draws every camera into its texture or its part of the window.</summary>
sealed unsafe class Compositor
{
    readonly Stage stage = new();
    readonly ViewDrawer drawer = new();
    readonly List<Camera> cameras = [];
    readonly ShaderProgram plainCopy = new("screen");
    readonly ShaderProgram smoothedCopy = new("screen", "#define SMOOTHED");
    readonly int noVertices = Gl.New(Gl.NewVertexArrays);
    RenderTarget? picture;
    RenderTarget? afterimage;

    public Compositor() => SceneLoader.Loaded += _ => stage.NoteNewScene();

    /// <summary>Samples a pixel, or none where the processor would have to take them.</summary>
    public static int Samples => Gl.IsSoftware ? 0 : 4;

    /// <summary>Whether a picture without several samples a pixel has its edges smoothed afterwards.</summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>
    /// Null clears depth alone, so colours already there stay. Depth writes go on first, because
    /// OpenGL's clear obeys the depth mask.
    /// </summary>
    public static void Clear(Colour? colour)
    {
        if (colour is var (r, g, b, a)) Gl.ClearColour(r, g, b, a);
        Gl.DepthMask(1);
        Gl.Clear(colour is null ? Gl.DepthBit : Gl.ColourBit | Gl.DepthBit);
    }

    public void Draw(int width, int height)
    {
        ListCameras();
        if (cameras.Count > 0) stage.GatherWorld();
        var (blur, reachesWindow) = (0f, false);
        foreach (var camera in cameras)
        {
            if (camera.Target is null)
            {
                picture = Sized(picture, width, height, Samples);
                picture.Enter();
                // The picture still holds the last frame, so it is wiped whole unless the first
                // window camera fills it.
                if (!reachesWindow && !FillsWindow(camera)) Clear(Content.Art.Palette.Ink);
                DrawCamera(camera, new Vector2(width, height) / Display.Size);
                (blur, reachesWindow) = (MathF.Max(blur, camera.MotionBlur), true);
            }
            else if (TextureCache.Find(camera.Target) is RenderTarget target)
            {
                target.Enter();
                DrawCamera(camera, Vector2.One);
                target.Resolve();
            }
        }
        if (reachesWindow) Present(picture!, blur);
        Surfaces.HandBack();
        if (!reachesWindow) Clear(Content.Art.Palette.Ink);
    }

    static bool FillsWindow(Camera camera) =>
        camera is { Target: null, Backdrop: not Backdrop.Overlay } && camera.Viewport == Viewport.Full;

    /// <summary>
    /// May dispose of the target it is given, so the caller must keep the result in its place.
    /// </summary>
    static RenderTarget Sized(RenderTarget? target, int width, int height, int samples)
    {
        if (target?.Width == width && target.Height == height) return target;
        target?.Dispose();
        return new RenderTarget(width, height, samples);
    }

    // In drawing order, without those that a later one covers whole.
    void ListCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            // Stepping back only past higher orders keeps equals in running order: 2, 0, 2 becomes
            // 0, 2, 2 with the first 2 still ahead.
            var (camera, at) = (Camera.Running[i], cameras.Count);
            while (at > 0 && cameras[at - 1].Order > camera.Order) at--;
            if (camera.Size is { X: >= 1, Y: >= 1 }) cameras.Insert(at, camera);
        }
        // If no camera fills the window, i starts at -2 and nothing is removed.
        for (var i = cameras.FindLastIndex(FillsWindow) - 1; i >= 0; i--)
            if (cameras[i].Target is null) cameras.RemoveAt(i);
        // The textures come first, since the window's cameras may see them.
        for (int i = 0, next = 0; i < cameras.Count; i++)
        {
            if (cameras[i] is not { Target: not null } camera) continue;
            cameras.RemoveAt(i);
            cameras.Insert(next++, camera);
        }
    }

    void DrawCamera(Camera camera, Vector2 pixelRatio)
    {
        var (corner, size) = (Vector2.Round(camera.Corner * pixelRatio), Vector2.Round(camera.Size * pixelRatio));
        Gl.Viewport((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        Gl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        // Set before clearing, so that a camera with part of the window wipes only its own
        // rectangle.
        Gl.Switch(Gl.ScissorTest, camera.Viewport != Viewport.Full);
        Colour? behind = camera.Backdrop switch
        {
            Backdrop.Sky => stage.Daylight.Horizon,
            Backdrop.Colour => camera.Background,
            _ => null,
        };
        Clear(behind);
        drawer.View.Aim(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView, size, camera.Near, camera.Far);
        drawer.View.Layers = camera.Layers;
        drawer.Draw(stage, camera.Backdrop == Backdrop.Sky, behind);
        Gl.Disable(Gl.ScissorTest);
    }

    void Present(RenderTarget shown, float blur)
    {
        shown.Resolve();
        if (blur > 0)
        {
            var before = afterimage;
            afterimage = Sized(afterimage, shown.Width, shown.Height, 0);
            afterimage.Enter();
            // A new afterimage has nothing to mix with, so it takes the picture at full opacity.
            // Otherwise a blur of 0.6 lays the new frame on at 0.4, and the cap keeps that at 0.08
            // or more.
            Copy(shown, afterimage == before ? 1 - MathF.Min(blur, 0.92f) : 1, turnOver: false);
            shown = afterimage;
        }
        else
        {
            // Dropped, so that blur starting again later does not mix in an old frame.
            afterimage?.Dispose();
            afterimage = null;
        }
        Surfaces.HandBack();
        Copy(shown, 1, turnOver: true);
    }

    void Copy(RenderTarget source, float opacity, bool turnOver)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.Blend, opacity < 1);
        // Colours blend by opacity, while the alpha already in the target is kept.
        Gl.BlendFactors(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.Zero, Gl.One);
        source.Bind(0);
        // Smoothing waits for the copy to the window, so the afterimage does not gather it frame
        // after frame.
        var copy = turnOver && SmoothsEdges && Samples == 0 ? smoothedCopy : plainCopy;
        copy.Use();
        copy.Set("copy", [new(1f / source.Width, 1f / source.Height, opacity, turnOver ? -1 : 1)]);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        FrameStats.DrawCalls++;
    }
}
