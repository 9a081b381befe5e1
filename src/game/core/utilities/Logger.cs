/*
 * Passes text to the platform's log at three levels. Each method tests the switch on each call, so
 * callers need no test of their own.
 */
namespace Hexbury.Core;

/// <summary>Writes to the log while <see cref="Constant.canLog"/> is set.</summary>
public static class Logger
{
    public static void Log(string Message)
    {
        if (Constant.canLog) Platform.Services.Log.Info(Message);
    }

    public static void LogWarning(string Message)
    {
        if (Constant.canLog) Platform.Services.Log.Warning(Message);
    }

    public static void LogError(string Message)
    {
        if (Constant.canLog) Platform.Services.Log.Error(Message);
    }
}
