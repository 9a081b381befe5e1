namespace Hexbury.Desktop;

/// <summary>
/// Mixes the game's voices into stereo. The game's thread tells it what sounds; the sound card's takes the samples.
/// </summary>
sealed class Mixer
{
    const float Ceiling = 0.95f;

    /// <summary>The share of the way to a new gain that is gone with each sample: quick, yet without a click.</summary>
    const float Glide = 0.006f;

    const float LimiterRelease = 0.0001f;
    const float Silent = 0.0005f;

    /// <summary>A clip that is ready within this many seconds of being played is still heard from its beginning.</summary>
    const float Lateness = 0.15f;

    readonly Lock gate = new();
    readonly Dictionary<Voice, Channel> channels = [];
    readonly HashSet<SoundClip> ordered = [];
    float peak = Ceiling;

    public void Follow(IReadOnlyList<Voice> voices, bool isPaused)
    {
        lock (gate)
        {
            for (var i = 0; i < voices.Count; i++)
                if (!channels.ContainsKey(voices[i])) Open(voices[i]);
            foreach (var (voice, channel) in channels)
            {
                // The card runs a little behind the game, so a voice that has run its course is played out, not cut.
                var wasStopped = voice.IsOver && voice.Time < voice.Clip.Length;
                channel.IsHalted = isPaused || voice.IsPaused || wasStopped;
                if (channel.IsHalted) channel.Target = Vector2.Zero;
                else if (!voice.IsOver)
                    (channel.Target, channel.Speed, channel.Loops) = (GainsOf(voice), voice.Source.Pitch, voice.Loops);
                if (voice.IsOver && (channel.IsSpent || channel.IsQuiet)) channels.Remove(voice);
            }
        }
    }

    /// <summary>Fills frames of left and right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
            foreach (var channel in channels.Values) channel.AddTo(frames);
        foreach (ref var frame in frames)
        {
            peak = MathF.Max(peak + (Ceiling - peak) * LimiterRelease, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            frame *= Ceiling / peak;
        }
    }

    static Vector2 GainsOf(Voice voice) => voice.Gains is var (left, right) ? new Vector2(left, right) : default;

    void Open(Voice voice)
    {
        var clip = voice.Clip;
        if (!clip.IsMade && ordered.Add(clip)) Task.Run(() => Log.Guard(() => _ = clip.Data, $"making '{clip}'"));
        if (!clip.IsMade || voice.Time < 0 || voice.IsOver) return;
        channels[voice] = new Channel(clip.Data, voice.Time < Lateness ? 0 : voice.Time * SoundClip.SampleRate, GainsOf(voice));
    }

    sealed class Channel(float[] samples, double position, Vector2 gains)
    {
        public Vector2 Target { get; set; }
        public float Speed { get; set; } = 1;
        public bool Loops { get; set; }
        public bool IsHalted { get; set; }
        public bool IsSpent => position >= samples.Length;
        public bool IsQuiet => Target == Vector2.Zero && gains.Length() < Silent;

        public void AddTo(Span<Vector2> frames)
        {
            for (var i = 0; i < frames.Length && !IsSpent && !(IsHalted && IsQuiet); i++)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
                gains = IsQuiet ? Vector2.Zero : gains + (Target - gains) * Glide;
                frames[i] += gains * float.Lerp(samples[index], next, (float)(position - index));
                position += MathF.Max(Speed, 0);
                if (Loops && IsSpent) position %= samples.Length;
            }
        }
    }
}
