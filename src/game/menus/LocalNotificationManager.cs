/*
 * Plans reminders from the moment of pausing. OnPause does nothing at all unless
 * Constant.canNotify is set; otherwise a pause schedules reward, energy and daily reminders, and a
 * return cancels the lot, so the next pause plans them anew from its own time.
 */
namespace Hexbury.Menus;

/// <summary>Schedules reminders as the game goes into the background, and cancels them when it comes back.</summary>
public sealed class LocalNotificationManager : SingeltonBase<LocalNotificationManager>
{
    const int RewardHour = 9;
    const float LowEnergy = 75;

    static readonly int[] RewardDays = [0, 2, 3, 4, 5, 6, 7];

    static readonly string[] DailyReminders =
    [
        "Its time to tease Vexa.!",
        "Are You scared of Vexa ?",
        "Vexa is cranky right now. Check her!",
        "Its time to tease Vexa.!",
        "Are You scared of Vexa ?",
        "Vexa is cranky right now. Check her!",
        "Are You scared of Vexa ",
    ];

    public string gameName = "Hexbury 3D";

    protected override void OnPause(bool paused)
    {
        if (!Constant.canNotify) return;
        if (paused) ScheduleAll();
        else Notifications.CancelAll();
    }

    static void ScheduleAll()
    {
        Log.Info("Value of cannotify is" + Constant.canNotify);
        var now = Clock.Now;
        // Times already past are dropped: a pause at 10:00 skips today's nine o'clock, while one
        // at 8:00 schedules it an hour ahead.
        foreach (var due in RewardDays.Select(day => now.Date.AddDays(day).AddHours(RewardHour)).Where(due => due > now))
            Notifications.Schedule(due - now, "Daily Reward", "Collect your daily reward!");

        // Skipped when there is no energy manager or the energy is above 75.
        if (EnergyManager.Instance.OrNone() is { currentEnergyToRead: <= LowEnergy } energy)
        {
            var filling = TimeSpan.FromSeconds(energy.RemainingTimeInSecondsForEnergyFilling);
            Notifications.Schedule(filling, "Hexbury 3d", "Now you have full energy to tease Vexa!");
        }

        // Counted from the pause, not from midnight: the first comes after 24 hours, the seventh
        // after seven days.
        foreach (var (day, message) in DailyReminders.Index())
            Notifications.Schedule(TimeSpan.FromDays(day + 1), "Hexbury 3D", message);
    }
}
