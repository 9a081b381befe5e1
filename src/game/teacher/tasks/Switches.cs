namespace Hexbury.Teacher;

/// <summary>Things with their delays, paired by position. A thing without a delay is skipped.</summary>
public readonly record struct Delayed<T>(List<T> Things, List<float> Delays) where T : notnull
{
    public bool IsTimed => Delays.Count >= Things.Count;
    public IEnumerable<(T Thing, float Delay)> ByPosition => Things.Zip(Delays);

    /// <summary>A thing that is listed twice takes the delay of its first position both times.</summary>
    public IEnumerable<(T Thing, float Delay)> ByFirstPosition
    {
        get
        {
            foreach (var thing in Things)
                if (Things.IndexOf(thing) is var first && first < Delays.Count) yield return (thing, Delays[first]);
        }
    }
}

/// <summary>The objects and hand props that one phase of a walk shows and hides, each after its own delay.</summary>
public readonly record struct Switches(
    Delayed<SceneObject> Shown, Delayed<SceneObject> Hidden, Delayed<EnemyHoldingItems> PropsShown,
    Delayed<EnemyHoldingItems> PropsHidden)
{
    /// <summary>The routines belong to <paramref name="runner"/> and stop with its others.</summary>
    public void Start(Component runner, Func<EnemyHoldingItems, SceneObject?> prop, Func<SceneObject, SceneObject>? actual = null)
    {
        foreach (var (target, delay) in Shown.ByFirstPosition) Switch(actual?.Invoke(target) ?? target, delay, true);
        foreach (var (target, delay) in Hidden.ByFirstPosition) Switch(actual?.Invoke(target) ?? target, delay, false);
        foreach (var (item, delay) in PropsShown.ByPosition) Switch(prop(item), delay, true);
        foreach (var (item, delay) in PropsHidden.ByPosition) Switch(prop(item), delay, false);

        void Switch(SceneObject? target, float delay, bool shown) => runner.Run(TimedObjects.Switch(target, delay, shown));
    }
}
