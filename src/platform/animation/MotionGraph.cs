namespace Hexbury.Platform.Animation;

/// <summary>
/// The states of a <see cref="StateAnimator"/> and the ways between them. Parameters need no declaring and start at 0.
/// </summary>
public sealed class MotionGraph(string name, params MotionLayer[] layers) : Asset(name)
{
    public IReadOnlyList<MotionLayer> Layers => layers;

    public IEnumerable<MotionClip> Clips => layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct();

    /// <summary>Rests until a trigger is fired, then plays the clip of that name and holds its end.</summary>
    public static MotionGraph OfTriggers(string name, MotionClip? atRest, params MotionClip[] clips) =>
        new(name, new MotionLayer([new MotionState("Rest", atRest), .. clips.Select(clip => new MotionState(clip))])
        {
            Transitions = [.. clips.Select(clip => new Transition(null, clip.Name, When.Fired(clip.Name)) { Fade = 0.05f })],
        });

    /// <summary>Plays one clip from the moment its animator is enabled.</summary>
    public static MotionGraph Of(MotionClip clip) => new(clip.Name, new MotionLayer(new MotionState(clip)));

    /// <summary>The state that an integer parameter selects at that value.</summary>
    public MotionState? StateFor(string parameter, int value) =>
        layers.Where(layer => layer.Selector == parameter)
            .Select(layer => layer.StateFor(value)).FirstOrDefault(state => state != null);

    public bool HasClipFor(string parameter, int value) => StateFor(parameter, value)?.Clips.Any() ?? false;

    /// <summary>A graph with more states on its first layer. They go before those of the same name or value.</summary>
    public MotionGraph With(string newName, params MotionState[] states) =>
        new(newName, [layers[0] with { States = [.. layers[0].States, .. states] }, .. layers[1..]]);
}

/// <summary>States of which one plays at a time, starting with the first. Later layers lie over earlier ones.</summary>
public sealed record MotionLayer(params MotionState[] States)
{
    public Transition[] Transitions { get; init; } = [];

    /// <summary>
    /// An integer parameter that, whenever it changes, leads to the state with that <see cref="MotionState.Value"/>.
    /// </summary>
    public string? Selector { get; init; }

    /// <summary>The objects, with everything below them, that the layer may move; all of them when empty.</summary>
    public string[] Mask { get; init; } = [];

    public float Weight { get; init; } = 1;

    public MotionState? StateFor(int value)
    {
        for (var i = States.Length - 1; i >= 0; i--)
            if (States[i].Value == value) return States[i];
        return null;
    }

    public MotionState? StateNamed(string name)
    {
        for (var i = States.Length - 1; i >= 0; i--)
            if (States[i].Name == name) return States[i];
        return null;
    }
}

/// <summary>A clip, a blend of clips along a parameter, or nothing, which lets the layers below show.</summary>
public sealed record MotionState(string Name, MotionClip? Clip = null)
{
    public MotionState(MotionClip clip) : this(clip.Name, clip) { }

    /// <summary>The value of the layer's selector that leads here.</summary>
    public int? Value { get; init; }

    /// <summary>Seconds of cross-fade when the selector or the end of another state leads here.</summary>
    public float Fade { get; init; } = 0.2f;

    /// <summary>The state that follows when the clip has played once.</summary>
    public string? Then { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>
    /// The metres a second that the clip's feet cover. When set, the clip keeps pace with the object's real travel.
    /// </summary>
    public float GroundSpeed { get; init; }

    public string? BlendBy { get; init; }

    /// <summary>Looping clips in rising order of the <see cref="BlendBy"/> values at which each plays alone.</summary>
    public (float At, MotionClip Clip)[] Blend { get; init; } = [];

    public IEnumerable<MotionClip> Clips => Clip is null ? Blend.Select(point => point.Clip) : [Clip];
}

/// <summary>A way from one state, or from any when that is null, which is taken once all its conditions hold.</summary>
public sealed record Transition(string? From, string To, params When[] Conditions)
{
    public float Fade { get; init; } = 0.15f;

    /// <summary>The progress that the state must have made first; 1 is the end of its clip.</summary>
    public float After { get; init; }
}

/// <summary>A condition: a parameter lies within a range, or a trigger has been fired and is used up by the transition.</summary>
public readonly record struct When(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    public static When Fired(string trigger) => new(trigger, 1, 1, IsTrigger: true);

    public static When Is(string parameter, bool value = true) => Is(parameter, value ? 1 : 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When Above(string parameter, float value) => new(parameter, MathF.BitIncrement(value), float.MaxValue);

    public static When Below(string parameter, float value) => new(parameter, float.MinValue, MathF.BitDecrement(value));
}
