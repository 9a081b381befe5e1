/*
 * Runs a state machine for each layer of the graph and mixes the layers into one pose. In each
 * step Animate measures the object's travel, then for each layer chooses a state, advances its
 * playhead and samples its clips; after that it writes the mix to the objects and pulls the hands.
 * Callers steer it through parameters: Set marks the layers whose selector changed, and Choose
 * acts on marks, conditions and triggers in the next step. Play enters a state at once instead.
 */
namespace Hexbury.Platform.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the objects below its own. Hiding starts it over; switching it off only holds it.
/// </summary>
public sealed partial class StateAnimator : Animated
{
    const float WeightRate = 6;
    const float FastestTravel = 12;

    /// <summary>May be replaced at any time, which starts it over.</summary>
    public MotionGraph Graph;

    readonly Dictionary<string, float> parameters = [];
    MotionGraph? playing;
    Layer[] layers = [];
    Vector3? lastPosition;
    float travel;

    public IEnumerable<MotionClip> Clips => Graph.Clips;

    Layer[] Layers
    {
        get
        {
            // The layers are built on first use and again whenever Graph is another object, so
            // setting playing to null is enough to start over.
            if (playing != Graph) (playing, layers) = (Graph, [.. Graph.Layers.Select(layer => new Layer(layer))]);
            return layers;
        }
    }

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    public int Int(string parameter) => (int)Number(parameter);

    public bool Flag(string parameter) => Number(parameter) != 0;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Sets an integer or a float.</summary>
    public void Set(string parameter, float value)
    {
        // Setting the value a parameter already has does not select its state again.
        if (Number(parameter) == value) return;
        parameters[parameter] = value;
        foreach (var layer in Layers) layer.MustSelect |= layer.Data.Selector == parameter;
    }

    /// <summary>A fired trigger waits until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, 1);

    public void Unfire(string trigger) => Set(trigger, 0);

    public float WeightOf(int layer) => layer < Layers.Length ? Layers[layer].Weight : 0;

    /// <summary>
    /// The pose eases to the new weight. The first layer always counts in full; a missing layer is passed over.
    /// </summary>
    public void SetWeight(int layer, float weight)
    {
        if (layer > 0 && layer < Layers.Length) Layers[layer].Weight = Numbers.Clamp01(weight);
    }

    public void Play(string state, int layer = 0, float progress = 0, float fade = 0)
    {
        Layers[layer].Head.Enter(Named(Layers[layer], state), fade, progress);
        // Drops a pending selection, which could otherwise replace this state in the next step.
        Layers[layer].MustSelect = false;
    }

    public string StateName(int layer = 0) => Layers[layer].Head.State!.Name;

    /// <summary>How many times the current state's clip has played; 1 is its end.</summary>
    public float Progress(int layer = 0) => Layers[layer].Head.Progress;

    public MotionClip? CurrentClip(int layer = 0) => Layers[layer].Head.Clip;

    protected override void OnDisable()
    {
        // Movement while disabled must not count as travel in the first step afterwards.
        lastPosition = null;
        if (Owner.InPlay) return;
        playing = null;
        parameters.Clear();
    }

    private protected override void Animate(float delta)
    {
        MeasureTravel(delta);
        foreach (var layer in Layers)
        {
            Choose(layer);
            // A layer set to weight 0 still advances, so its state stays current, but its cues are
            // dropped.
            layer.Head.Advance(delta, Speed, travel, this, layer.Weight > 0 ? DueCues : null);
            layer.ShownWeight = layer.IsNew ? layer.Weight
                : Numbers.Approach(layer.ShownWeight, layer.Weight, WeightRate * delta);
            layer.IsNew = false;
            if (layer.ShownWeight <= 0) continue;
            layer.Head.Sample(Mixer, layer.Data.Mask);
            Mixer.CloseLayer(layer.ShownWeight);
        }
        Mixer.Flush();
        // The hands are pulled from where the clips put them, so the pose must be written first.
        PullHands();
    }

    void MeasureTravel(float delta)
    {
        if (delta <= 0) return;
        var speed = (Owner.Position - (lastPosition ?? Owner.Position)).Flat.Length() / delta;
        // A speed of 12 or more leaves travel as it was: 0.5 covered in 0.02 seconds is 25 and is
        // passed over. Others are smoothed, so a steady 2 from standstill gives 0.6, then 1.02.
        if (speed < FastestTravel) travel = Numbers.Mix(travel, speed, 0.3f);
        lastPosition = Owner.Position;
    }

    void Choose(Layer layer)
    {
        var (head, current) = (layer.Head, layer.Head.State!);
        var selected = layer.MustSelect && layer.Data.Selector is { } selector ? layer.Data.StateFor(Int(selector)) : null;
        layer.MustSelect = false;
        // Selecting the current state again restarts it only if its clip does not loop.
        if (selected != null && (!ReferenceEquals(selected, current) || head.Clip is { Loops: false }))
        {
            head.Enter(selected, layer.IsNew ? 0 : selected.Fade);
            return;
        }

        // The first open transition wins, so their order is their priority, and at most one is
        // taken in a step.
        foreach (var transition in layer.Data.Transitions)
        {
            if (!IsOpen(transition, current, head.Progress)) continue;
            // Triggers are used up only once the transition is taken, so one whose transition is
            // closed stays fired.
            foreach (var condition in transition.Conditions)
                if (condition.IsTrigger) Unfire(condition.Parameter);
            head.Enter(Named(layer, transition.To), transition.Fade);
            return;
        }

        if (current.Then is null || head.Progress <= 1) return;
        var next = Named(layer, current.Then);
        head.Enter(next, next.Fade);
    }

    bool IsOpen(Transition transition, MotionState current, float progress)
    {
        if (progress < transition.After || (transition.From ?? current.Name) != current.Name) return false;
        var triggered = false;
        foreach (var condition in transition.Conditions)
        {
            if (Number(condition.Parameter) is var value && (value < condition.Min || value > condition.Max)) return false;
            triggered |= condition.IsTrigger;
        }

        // A lasting condition would otherwise restart its own state at every step.
        return triggered || transition.From != null || transition.To != current.Name;
    }

    MotionState Named(Layer layer, string state) =>
        layer.Data.StateNamed(state) ?? throw new KeyNotFoundException($"The graph '{Graph}' has no state '{state}'.");

    sealed class Layer
    {
        public Layer(MotionLayer data)
        {
            (Data, Weight) = (data, data.Weight);
            // The playhead thus has a state from the start, which Choose and StateName rely on.
            Head.Enter(data.States[0], 0);
        }

        public MotionLayer Data { get; }
        public Playhead Head { get; } = new();
        public float Weight { get; set; }
        public float ShownWeight { get; set; }
        /// <summary>
        /// Starts as true so that the first step obeys the selector's value, even one that was
        /// never set.
        /// </summary>
        public bool MustSelect { get; set; } = true;
        public bool IsNew { get; set; } = true;
    }
}
