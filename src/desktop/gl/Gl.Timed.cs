/*
 * Measures how long this thread spends inside the heavier OpenGL calls. Each wrapper reads the
 * stopwatch, calls through a private function pointer found when the class is initialised, and
 * hands the start to FrameStats.InDriver, which adds the ticks only between EnterWorld and
 * LeaveWorld. The result is elapsed time in the call, not the time the graphics card takes to
 * carry it out.
 */
using System.Diagnostics;

namespace Hexbury.Desktop;

// The calls in which the driver does its real work: drawing, and taking or giving back data. Each is timed, so that a frame's
// time can be told apart into the game's own and the driver's.
static unsafe partial class Gl
{
    static readonly delegate* unmanaged<int, void> clear = Find1("glClear");
    static readonly delegate* unmanaged<int, int, int, void> drawArrays = Find3("glDrawArrays");
    static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");

    static readonly delegate* unmanaged<int, nint, void*, int, void> bufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    static readonly delegate* unmanaged<int, int, void*, void> uniformVectors =
        (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");

    static readonly delegate* unmanaged<int, int*, int, nint*, int, void> drawRanges =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> textureImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> readPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static void Clear(int bits)
    {
        var start = Stopwatch.GetTimestamp();
        clear(bits);
        FrameStats.InDriver(start);
    }

    public static void DrawArrays(int mode, int first, int count)
    {
        var start = Stopwatch.GetTimestamp();
        drawArrays(mode, first, count);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Hands queued commands over without waiting for them to finish; GpuMesh calls it on software
    /// renderers after enough triangles.
    /// </summary>
    public static void Flush()
    {
        var start = Stopwatch.GetTimestamp();
        flush();
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Replaces the whole store of the buffer bound to target. The size is in bytes, and the data
    /// is copied before the call returns, so callers need pin it no longer.
    /// </summary>
    public static void BufferData(int target, nint size, void* data, int usage)
    {
        var start = Stopwatch.GetTimestamp();
        bufferData(target, size, data, usage);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Writes to the program in use, so ShaderProgram.Use must come first. The count is in vectors
    /// of four floats.
    /// </summary>
    public static void UniformVectors(int location, int count, void* values)
    {
        var start = Stopwatch.GetTimestamp();
        uniformVectors(location, count, values);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Both arrays need an entry for each run. With 32-bit indices, counts 6 and 3 at offsets 0 and
    /// 24 draw two triangles from index 0 and one from index 6.
    /// </summary>
    public static void DrawRanges(int mode, int* counts, int type, nint* offsets, int runs)
    {
        var start = Stopwatch.GetTimestamp();
        drawRanges(mode, counts, type, offsets, runs);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Null pixels reserve storage without filling it, which is how RenderTarget gets its empty
    /// texture.
    /// </summary>
    public static void TextureImage(
        int target, int level, int inner, int width, int height, int border, int format, int type, void* pixels)
    {
        var start = Stopwatch.GetTimestamp();
        textureImage(target, level, inner, width, height, border, format, type, pixels);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Waits for earlier drawing to finish, since the pixels must be in memory on return.
    /// </summary>
    public static void ReadPixels(int x, int y, int width, int height, int format, int type, void* pixels)
    {
        var start = Stopwatch.GetTimestamp();
        readPixels(x, y, width, height, format, type, pixels);
        FrameStats.InDriver(start);
    }

    /// <summary>
    /// Takes corners, not sizes, and copies from the read framebuffer to the draw one. The scissor
    /// clips it, so RenderTarget.Resolve turns that off first.
    /// </summary>
    public static void Blit(int left, int top, int right, int bottom, int toLeft, int toTop, int toRight, int toBottom, int mask,
        int filter)
    {
        var start = Stopwatch.GetTimestamp();
        blit(left, top, right, bottom, toLeft, toTop, toRight, toBottom, mask, filter);
        FrameStats.InDriver(start);
    }
}
