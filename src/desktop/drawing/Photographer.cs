using System.Buffers;
using System.Diagnostics;

namespace Hexbury.Desktop;

/// <summary>Renders snapshots in a studio light, at twice their size for smooth edges.</summary>
static unsafe class Photographer
{
    const float Margin = 0.94f;

    static readonly TimeSpan TimeEachFrame = TimeSpan.FromMilliseconds(20);
    static readonly Probe StudioLight = new(new(0.74f, 0.73f, 0.8f), default, default, new(0.5f, 0.46f, 0.37f));
    static readonly ViewDrawer Drawer = new();
    static readonly Stopwatch Spent = new();

    /// <summary>
    /// A snapshot cannot be taken in the middle of another picture; what a surface wants then is taken before the next.
    /// </summary>
    static readonly List<Snapshot> PutOff = [];

    /// <summary>The pictures being developed off the frame, and what was read back for each, lent from the pool.</summary>
    static readonly Dictionary<Snapshot, (Task<uint[]> Work, uint[] Doubled)> Developing = [];

    public static bool IsBusy { get; set; }
    public static bool HasWorkPutOff => PutOff.Count > 0;

    public static void BeginFrame()
    {
        Spent.Reset();
        while (PutOff is [.., var snapshot])
        {
            PutOff.RemoveAt(PutOff.Count - 1);
            TextureCache.Find(snapshot);
        }
    }

    /// <summary>
    /// Answers null when it has to wait for a later frame. The picture is drawn in the frame, and its edges are smoothed and
    /// outlined off it, which for a portrait took longer than the drawing.
    /// </summary>
    public static uint[]? TryTake(Snapshot snapshot)
    {
        if (Developing.TryGetValue(snapshot, out var developing)) return Collect(snapshot, developing);
        if (IsBusy && !PutOff.Contains(snapshot)) PutOff.Add(snapshot);
        if (IsBusy || (!GpuCache.Waits && Spent.Elapsed > TimeEachFrame)) return null;
        foreach (var inner in ArtMaker.AssetsIn(snapshot.Stage.Data).OfType<Snapshot>())
            if (TextureCache.Find(inner) is null) return null;

        // The interface may be half drawn, within a clipping rectangle.
        Spent.Start();
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var (waited, wasClipping) = (GpuCache.Waits, Gl.IsEnabled(Gl.ScissorTest) != 0);
        (GpuCache.Waits, IsBusy) = (true, true);
        var doubled = Render(snapshot);
        (GpuCache.Waits, IsBusy) = (waited, false);
        Surfaces.HandBack();
        Gl.Switch(Gl.ScissorTest, wasClipping);
        Spent.Stop();
        var work = Task.Run(() => Pixels.Develop(doubled.AsSpan(0, snapshot.Width * snapshot.Height * 4), snapshot.Width,
            snapshot.Height, snapshot.Outline, Content.Art.Palette.Ink, snapshot.Background));
        Developing[snapshot] = (work, doubled);
        return Collect(snapshot, (work, doubled));
    }

    // What was read back goes back to the pool from this thread, where the next snapshot will ask for it.
    static uint[]? Collect(Snapshot snapshot, (Task<uint[]> Work, uint[] Doubled) job)
    {
        var developing = job.Work;
        if (GpuCache.Waits) Task.WaitAny(developing);
        if (!developing.IsCompleted) return null;
        Developing.Remove(snapshot);
        ArrayPool<uint>.Shared.Return(job.Doubled);
        if (developing.Exception is { } fault) Log.Fault(fault, $"developing '{snapshot}'");
        return developing.IsCompletedSuccessfully ? developing.Result : null;
    }

    // What is read back is lent from the pool, and given back once it has been developed.
    static uint[] Render(Snapshot snapshot)
    {
        var root = snapshot.Stage.Data;
        var size = new Vector2(snapshot.Width, snapshot.Height);
        var share = Margin - 2 * snapshot.Outline / MathF.Min(size.X, size.Y);
        var eye =
            snapshot.Eye ?? Framing.Fit(Framing.PointsOf(root), snapshot.Direction, snapshot.FieldOfView, size.X / size.Y, share);
        var facing = Space.Facing(snapshot.Eye is null ? -snapshot.Direction : snapshot.Target - eye);

        var atmosphere = Framing.ShownIn<Atmosphere>(root).FirstOrDefault();
        var stage = new Stage { StudioLight = atmosphere is null ? StudioLight : null };
        stage.Gather([.. Framing.ShownIn<Visual>(root)], atmosphere);
        if (atmosphere is null) stage.ToSun = facing.Turn(new Vector3(-0.5f, 0.65f, -0.6f).Unit);
        var far = stage.Movers.Select(mover =>
            eye.DistanceTo(mover.Bounds.Centre) + mover.Bounds.Size.Length()).DefaultIfEmpty(1).Max();

        using var target = new RenderTarget(snapshot.Width * 2, snapshot.Height * 2, Compositor.Samples);
        target.Enter();
        Gl.Disable(Gl.ScissorTest);
        Compositor.Clear(Colour.Clear);
        Drawer.View.Aim(eye, facing, snapshot.FieldOfView, size * 2, far / 1000, far);
        Drawer.Draw(stage, atmosphere != null, null);
        target.Resolve();
        var pixels = ArrayPool<uint>.Shared.Rent(target.Width * target.Height);
        fixed (uint* data = pixels) Gl.ReadPixels(0, 0, target.Width, target.Height, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }
}
