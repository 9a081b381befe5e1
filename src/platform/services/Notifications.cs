/*
 * Keeps reminders as one preference text, a line for each with due time, title and message parted
 * by tabs. Schedule and TakeDue read it through Pending and write it back whole through Store.
 * Nothing is cached between calls.
 */
using System.Globalization;

namespace Hexbury.Platform.Services;

public sealed record Notification(DateTime Due, string Title, string Message);

/// <summary>A stored schedule of reminders, which the window delivers while the game is in the background.</summary>
public static class Notifications
{
    const string Key = "NOTIFICATION_SCHEDULE";

    public static IEnumerable<Notification> Pending =>
        from line in PreferenceStore.GetString(Key).Split('\n')
        let parts = line.Split('\t')
        where parts.Length == 3 && DateTime.TryParse(parts[0], CultureInfo.InvariantCulture, out _)
        select new Notification(DateTime.Parse(parts[0], CultureInfo.InvariantCulture), parts[1], parts[2]);

    public static void Schedule(TimeSpan delay, string title, string message) =>
        Store(Pending.Append(new(Clock.Now + delay, title, message)));

    public static void CancelAll() => PreferenceStore.Remove(Key);

    /// <summary>Takes the earliest one that is due off the schedule.</summary>
    public static Notification? TakeDue()
    {
        if (Pending.MinBy(entry => entry.Due) is not { } next || next.Due > Clock.Now) return null;
        // Pending builds new records on each reading, so this relies on records comparing by
        // value.
        Store(Pending.Where(entry => entry != next));
        return next;
    }

    /// <summary>
    /// Whole seconds are stored: a reminder due at 12:00:05.7 is read back as 12:00:05.
    /// </summary>
    static void Store(IEnumerable<Notification> schedule) =>
        PreferenceStore.SetString(Key,
            string.Join('\n', schedule.Select(entry => $"{entry.Due:s}\t{entry.Title}\t{entry.Message}")));
}
