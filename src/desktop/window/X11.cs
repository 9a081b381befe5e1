using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>
/// The two things that the window library cannot tell on Linux: whether there is a display, and very short clicks.
/// </summary>
static unsafe partial class X11
{
    const string Library = "libX11.so.6";
    const int ButtonPress = 4;

    /// <summary>Where the button's number lies in a press event, counted in ints.</summary>
    const int ButtonField = 21;

    // The connection stays open: a server whose last client leaves resets, and would refuse the window that follows.
    public static bool HasDisplay() => NativeLibrary.TryLoad(Library, out _) && XOpenDisplay(0) != 0;

    /// <summary>Looks through the events that wait for the window, and answers a bit for each button that they press.</summary>
    public static int WaitingPresses()
    {
        var buttons = 0;
        var unused = stackalloc long[24];
        if (glXGetCurrentDisplay() is not 0 and var display) _ = XCheckIfEvent(display, unused, &NotePress, &buttons);
        return buttons;
    }

    [UnmanagedCallersOnly]
    static int NotePress(nint display, int* waiting, int* buttons)
    {
        if (waiting[0] == ButtonPress) *buttons |= 1 << waiting[ButtonField];
        return 0;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCheckIfEvent(
        nint display, long* found, delegate* unmanaged<nint, int*, int*, int> test, int* state);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}

/// <summary>No window can be opened. The message is one line for the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message)
{
    /// <summary>The window library would crash rather than say so.</summary>
    public static void ThrowIfNone()
    {
        if (OperatingSystem.IsLinux() && !X11.HasDisplay())
            throw new NoDisplayException(
                "Hexbury needs a display, and found none. Start it from a desktop session, or set DISPLAY.");
    }
}
