namespace Hexbury.LevelScripts;

/// <summary>
/// Shows and hides lists of objects, at once or each after its own delay. The waits are routines of the given component.
/// A missing delay counts as 0, and an object that is gone by then is skipped.
/// </summary>
public static class TimedObjects
{
    /// <summary>A routine that waits and then switches one object; <see cref="Switch"/> unless a component has its own.</summary>
    public delegate IEnumerable<Wait> SwitchRoutine(SceneObject? target, float seconds, bool shown);

    /// <summary>The routine that waits and then switches one object.</summary>
    public static IEnumerable<Wait> Switch(SceneObject? target, float seconds, bool shown)
    {
        yield return Wait.Seconds(seconds);
        if (target.Exists) target.Shown = shown;
    }

    /// <summary>Entry i of the delays belongs to entry i of the objects.</summary>
    public static void SwitchEach(this Component owner, IReadOnlyList<SceneObject?> targets, IReadOnlyList<float> delays,
        bool shown, SwitchRoutine? routine = null)
    {
        routine ??= Switch;
        for (var i = 0; i < targets.Count; i++) owner.Run(routine(targets[i], DelayAt(delays, i), shown));
    }

    /// <summary>An object listed twice takes the delay of its first entry both times.</summary>
    public static void SwitchByFirstEntry(this Component owner, IList<SceneObject> targets, IReadOnlyList<float> delays,
        bool shown, SwitchRoutine? routine = null)
    {
        routine ??= Switch;
        foreach (var target in targets) owner.Run(routine(target, DelayAt(delays, targets.IndexOf(target)), shown));
    }

    public static void SwitchNow(IEnumerable<SceneObject?> targets, bool shown)
    {
        foreach (var target in targets)
            if (target.Exists) target.Shown = shown;
    }

    public static float DelayAt(IReadOnlyList<float> delays, int index) => index < delays.Count ? delays[index] : 0;
}
