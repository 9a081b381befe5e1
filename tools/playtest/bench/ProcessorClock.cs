using System.Runtime.InteropServices;

namespace Hexbury.Playtest;

/// <summary>Processor time, which a machine busy with other work stretches far less than time on the clock.</summary>
static partial class ProcessorClock
{
    const int ThisThread = 3;

    /// <summary>This thread's milliseconds so far, or NaN where the system does not tell them.</summary>
    public static double ThreadMilliseconds() =>
        OperatingSystem.IsLinux() && Read(ThisThread, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;

    /// <summary>The milliseconds of all the process's threads so far, the renderer's own among them.</summary>
    public static double ProcessMilliseconds()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.TotalProcessorTime.TotalMilliseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int Read(int clock, out Time time);
}
