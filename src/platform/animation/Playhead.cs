/*
 * Keeps a list of runs, the newest last, and works out the clips and weights that make up one
 * layer's pose. Enter appends a run, Advance moves the runs forward and drops those that a newer
 * one has fully covered, and Sample hands their clips to the mixer. Advance comes before Sample in
 * a step, since fade weights come from the age it adds.
 */
namespace Hexbury.Platform.Animation;

/// <summary>The state that a layer is playing, and those it is still fading out of.</summary>
internal sealed class Playhead
{
    const float BlendRate = 5;
    const float SlowestStride = 0.6f;
    const float FastestStride = 2.2f;

    readonly List<Run> runs = [];
    readonly List<Cue> leaving = [];

    public MotionState? State => runs.Count > 0 ? runs[^1].State : null;
    public float Progress => runs.Count > 0 ? runs[^1].Progress : 0;
    public MotionClip? Clip => runs.Count > 0 ? runs[^1].Leading : null;
    public bool IsFading => runs.Count > 1;

    public void Clear() => runs.Clear();

    public void Enter(MotionState state, float fade, float progress = 0)
    {
        // Leaving cues wait for the next Advance; a state still at progress 0 sends none.
        if (Progress > 0 && Clip is { } left) leaving.AddRange(left.LeavingCues);
        if (fade <= 0) runs.Clear();
        runs.Add(new Run(state, runs.Count > 0 ? fade : 0) { Progress = progress });
    }

    public void Advance(float delta, float speed, float travel, StateAnimator? parameters, List<Cue>? due)
    {
        due?.AddRange(leaving);
        leaving.Clear();
        for (var i = runs.Count - 1; i >= 0; i--)
        {
            var run = runs[i];
            var (state, before) = (run.State, run.Progress);
            if (state.BlendBy != null && parameters?.Number(state.BlendBy) is { } wanted)
                run.Position = run.Age == 0 ? wanted : Numbers.Approach(run.Position, wanted, BlendRate * delta);
            // With a GroundSpeed the rate follows travel: moving at 3 over a GroundSpeed of 2
            // plays the clip at 1.5.
            var rate = state.GroundSpeed > 0 && travel > 0.1f && speed > 0
                ? Math.Clamp(travel / state.GroundSpeed, SlowestStride, FastestStride)
                : speed * state.Speed;
            run.Age += delta;
            run.Progress += delta * rate / run.Length;
            if (i == runs.Count - 1 && due != null && run.Leading is { } clip)
                clip.CollectCues(before * clip.Length, run.Progress * clip.Length, due);
            // Going from the newest down, the first run at full weight hides the older ones, so
            // they can go.
            if (run.Weight < 1) continue;
            runs.RemoveRange(0, i);
            break;
        }
    }

    public void Sample(Mixer mixer, string[] mask)
    {
        var left = 1f;
        for (var i = runs.Count - 1; i >= 0; i--)
        {
            // Each run takes its weight out of what newer ones left: 0.7 for the newest leaves 0.3
            // for a full one beneath, so the weights sum to 1.
            var (run, weight) = (runs[i], left * runs[i].Weight);
            var (low, high, t) = run.Pair;
            if (low != null) mixer.Add(low, run.Progress * low.Length, weight * (1 - t), mask);
            if (high != null) mixer.Add(high, run.Progress * high.Length, weight * t, mask);
            left -= weight;
        }
    }

    sealed class Run(MotionState state, float fade)
    {
        public MotionState State => state;
        public float Progress { get; set; }
        public float Age { get; set; }
        public float Position { get; set; }
        public float Weight => fade <= 0 ? 1 : Numbers.Smooth(Age / fade);
        public MotionClip? Leading => Pair.T > 0.5f ? Pair.High : Pair.Low;
        /// <summary>
        /// The mixed length gives both clips of a blend one progress, which keeps them in phase.
        /// Without a clip it is 1.
        /// </summary>
        public float Length => Pair is ({ } low, var high, var t) ? Numbers.Mix(low.Length, (high ?? low).Length, t) : 1;

        public (MotionClip? Low, MotionClip? High, float T) Pair
        {
            get
            {
                var blend = state.Blend;
                for (var i = 1; i < blend.Length; i++)
                    if (Position <= blend[i].At || i == blend.Length - 1)
                        return (blend[i - 1].Clip, blend[i].Clip, Numbers.Fraction(blend[i - 1].At, blend[i].At, Position));
                return (state.Clip, null, 0);
            }
        }
    }
}
