namespace Hexbury.Platform.Services;

/// <summary>The game's log. It goes nowhere until someone listens; the console stays quiet.</summary>
public static class Log
{
    public static event Action<string>? Written;

    /// <summary>
    /// Raised for each exception that was caught so that the frame could go on. Tests and walkthroughs fail on it.
    /// </summary>
    public static event Action<string>? Faulted;

    public static void Info(object? message) => Written?.Invoke($"info {message}");

    public static void Warning(object? message) => Written?.Invoke($"warning {message}");

    /// <summary>Something went wrong that the game expects and handles.</summary>
    public static void Error(object? message) => Written?.Invoke($"error {message}");

    public static void Fault(Exception fault, string where)
    {
        var text = $"fault in {where}: {fault}";
        Written?.Invoke(text);
        Faulted?.Invoke(text);
    }

    /// <summary>Runs a callback; a fault in it is logged and the caller goes on.</summary>
    public static void Guard(Action callback, string where)
    {
        try
        {
            callback();
        }
        catch (Exception fault)
        {
            Fault(fault, where);
        }
    }
}
