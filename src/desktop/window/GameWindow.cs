using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>The native window. It draws what it finds in the world and reports input; it never steps the game.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Hexbury";

    /// <summary>What has not been drawn for this many frames may be let go.</summary>
    const int IdleFrames = 600;

    readonly Compositor compositor = new();
    readonly InputPump input = new();
    readonly WarmUp warmUp = new();
    readonly Action drawWorld;
    int sweeps;
    (bool, int)? loggedPacing;

    GameWindow() => drawWorld = DrawWorld;

    /// <summary>Whether a frame waits for art that is not yet made, as screenshots need, or is drawn without it.</summary>
    public bool WaitsForArt { get => GpuCache.Waits; set => GpuCache.Waits = value; }

    /// <summary>Whether a software renderer spends time on smoothing edges. A graphics card always does.</summary>
    public bool SmoothsEdges { get => compositor.SmoothsEdges; set => compositor.SmoothsEdges = value; }

    public bool WantsToClose => Raylib.WindowShouldClose();
    public bool HasFocus => Raylib.IsWindowFocused();
    public string DeviceName => Gl.DeviceName;

    /// <summary>Opens the one window of this process.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public static GameWindow Open(int width = 1280, int height = 720)
    {
        NoDisplayException.ThrowIfNone();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("Hexbury needs OpenGL 3.3, and could not open a window with it.");
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Show();
        (Display.HasWindow, Display.Size) = (true, new Vector2(width, height));
        SceneLoader.Preparer = Bakery.Prepare;
        return new GameWindow();
    }

    /// <summary>Passes what the keyboard and the mouse did since the last call on to <see cref="Hands"/>.</summary>
    public void PumpInput()
    {
        input.Pump();
        if (Raylib.GetScreenWidth() > 0 && Raylib.GetScreenHeight() > 0)
            Display.Size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>Shows a notice in the title bar, or with none, the plain title again.</summary>
    public void ShowInTitle(string? notice) => Raylib.SetWindowTitle(notice is null ? Title : $"{Title} - {notice}");

    /// <summary>
    /// Readies one more of the ways of drawing, so that its first use is no stall. Answers false when all are ready.
    /// </summary>
    public bool ContinueWarmingUp() => warmUp.Continue();

    public void Draw()
    {
        FollowPacing();
        Compose();
        Prefetch.Continue();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and answers it as packed colours, in rows from the top.</summary>
    public uint[] Capture()
    {
        Compose();
        if (Photographer.HasWorkPutOff) Compose();
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        var pixels = Pixels.Upright(RenderTarget.ReadBound(width, height), width);
        Raylib.SwapScreenBuffer();
        return pixels;
    }

    /// <summary>Draws a frame and saves it as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        using var picture = Pictures.From(Capture(), (int)Display.Size.X);
        Pictures.Save(picture, path);
    }

    public void Resize(int width, int height)
    {
        if (Display.Size == new Vector2(width, height)) return;
        Raylib.SetWindowSize(width, height);
        // The new size takes hold only when the system has answered and the buffers have been exchanged.
        for (var i = 0; i < 3; i++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
            Raylib.SwapScreenBuffer();
        }
        Display.Size = new Vector2(width, height);
    }

    public void Dispose()
    {
        (Display.HasWindow, SceneLoader.Preparer) = (false, null);
        Raylib.CloseWindow();
    }

    void Compose()
    {
        FrameStats.Begin();
        GpuCache.Frame++;
        FreeUnusedArt();
        Raylib.BeginDrawing();
        Photographer.BeginFrame();
        Photographer.IsBusy = true;
        var start = FrameStats.EnterWorld();
        Log.Guard(drawWorld, "drawing the world");
        FrameStats.LeaveWorld(start);
        Photographer.IsBusy = false;
        Log.Guard(UiDrawer.Draw, "drawing the interface");
        Rlgl.DrawRenderBatchActive();
    }

    // The log tells how the pictures are paced, whenever that changes.
    void FollowPacing()
    {
        if (Quality.VerticalSync != Raylib.IsWindowState(ConfigFlags.VSyncHint))
        {
            if (Quality.VerticalSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        var pacing = (Quality.VerticalSync, Quality.TargetFrameRate);
        if (pacing == loggedPacing) return;
        loggedPacing = pacing;
        var hertz = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Log.Info(!Quality.VerticalSync ? $"Pictures without vertical sync, at most {Quality.TargetFrameRate} a second"
            : hertz > 0 ? $"Pictures follow vertical sync, at the display's {hertz} Hz"
            : "Pictures follow vertical sync, at a rate that the display does not tell");
    }

    void DrawWorld() => compositor.Draw(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    void FreeUnusedArt()
    {
        if (sweeps == Quality.Sweeps) return;
        sweeps = Quality.Sweeps;
        MeshCache.FreeUnusedSince(GpuCache.Frame - IdleFrames);
        TextureCache.FreeUnusedSince(GpuCache.Frame - IdleFrames);
    }
}
