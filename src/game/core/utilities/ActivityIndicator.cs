/*
 * Keeps a short queue of texts, oldest first, which is written out as one error entry and then
 * emptied. The component created last is the one reached through instance.
 */
namespace Hexbury.Core;

/// <summary>Remembers the last few design events, to show how the player got somewhere.</summary>
public sealed class ActivityIndicator : Component
{
    const int Kept = 10;

    public static ActivityIndicator? instance;

    public Queue<string> activityLogs { get; } = [];

    public void QueueActivity(string activity)
    {
        // Making room first holds the count at ten: the eleventh entry pushes out the first.
        if (activityLogs.Count >= Kept) DeQueueActivity();
        activityLogs.Enqueue(activity);
    }

    /// <summary>
    /// Throws on an empty queue; QueueActivity calls it only on a full one.
    /// </summary>
    public string DeQueueActivity() => activityLogs.Dequeue();

    public void Print() => PrintStackTrace("GameMenu");

    public void PrintStackTrace(string tracePoint)
    {
        Logger.LogError($"Trace On {tracePoint} {string.Join('\n', activityLogs)}");
        activityLogs.Clear();
    }

    protected override void OnCreate() => instance = this;
}
