namespace Hexbury.Content.Sound;

/// <summary>How a struck thing rings.</summary>
public enum Timbre { Wood, Metal, Glass, Drum, Bell }

/// <summary>
/// Lays tones, noises and strikes into one clip. Times are seconds and pitches hertz; levels are relative, since the
/// finished clip is given a little room and brought to its loudness.
/// <code>static readonly SoundClip Bonk = Synth.Clip("Bonk", 0.4f, s => s.Strike(0, Timbre.Wood, 300, 0.2f).Tone(0, 0.3f, 400,
/// 120));</code>
/// </summary>
public sealed partial class Synth
{
    const float Rate = SoundClip.SampleRate;

    static readonly float[][] Partials =
    [
        [1, 2.57f, 4.3f, 6.9f], [1, 1.59f, 2.31f, 3.43f, 4.87f, 6.6f], [1, 2.32f, 4.25f, 6.63f], [1, 1.59f, 2.14f],
            [1, 2, 3.01f, 4.2f, 5.43f],
    ];

    readonly float[] samples;
    readonly bool loops;

    Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    public Scatter Scatter { get; } = new(7);

    /// <summary>
    /// A clip that is made when a window first needs it; keep it in a static field. In a loop, tails wrap round to the start.
    /// </summary>
    public static SoundClip Clip(string name, float seconds, Action<Synth> build, float loudness = 0.6f, float room = 0.12f,
        bool loops = false) =>
        new(name, seconds, () =>
        {
            var synth = new Synth(seconds, loops);
            build(synth);
            return synth.Finish(loudness, room);
        });

    /// <summary>
    /// A gliding tone that dies away. Brightness from 0, a sine, to 1, a buzz; wobble is a fraction of the pitch.
    /// </summary>
    public Synth Tone(float at, float seconds, float from, float to, float level = 1, float brightness = 0.2f, float wobble = 0,
        float wobbleRate = 9)
    {
        var phase = 0f;
        return Add(at, seconds, (t, part) =>
        {
            phase = (phase + Glide(from, to, part) * (1 + wobble * MathF.Sin(t * wobbleRate * MathF.Tau)) / Rate) % 1;
            return level * Envelope(t, part, 0.006f, 1.3f)
                * MathF.Sin(phase * MathF.Tau + brightness * 2.5f * MathF.Sin(phase * MathF.Tau));
        });
    }

    /// <summary>
    /// Noise in a gliding band, which is narrower for a higher focus. Flutter beats it that many times a second.
    /// </summary>
    public Synth Noise(float at, float seconds, float from, float to, float level = 1, float focus = 1, float attack = 0.003f,
        float fade = 2, float flutter = 0)
    {
        var band = new Band();
        return Add(at, seconds, (t, part) => level * Envelope(t, part, attack, fade)
            * (0.55f + 0.45f * MathF.Cos(t * flutter * MathF.Tau))
            * band.Pass(Scatter.Within(1), Glide(from, to, part), focus) * MathF.Sqrt(focus * 6000 / Glide(from, to, part)));
    }

    public Synth Strike(float at, Timbre timbre, float pitch, float ring, float level = 1)
    {
        foreach (var (index, ratio) in Partials[(int)timbre].Index().Where(partial => partial.Item * pitch < 12000))
        {
            var gain = level / (1 + index * (timbre == Timbre.Metal ? 0.4f : 1.3f));
            Add(at, ring / (1 + index * 0.45f), (t, part) => gain * Envelope(t, part, 0.001f, 4)
                * MathF.Sin(t * pitch * ratio * MathF.Tau));
        }
        return Noise(at, 0.02f, MathF.Min(pitch * 5, 6000), MathF.Min(pitch * 3, 5000), level * 0.3f);
    }

    /// <summary>A hinge, a rope or a ratchet: ticks that come at a gliding number a second.</summary>
    public Synth Creak(float at, float seconds, float from, float to, float pitch = 700, float level = 0.3f)
    {
        for (var t = 0f; t < seconds; t += Scatter.Next(0.9f, 1.1f) / Glide(from, to, t / seconds))
            Strike(at + t, Timbre.Wood, pitch, 0.025f, level * (0.3f + MathF.Sin(t / seconds * MathF.PI)));
        return this;
    }

    public Synth Thud(float at, float pitch = 110, float level = 1) =>
        Tone(at, 0.16f, pitch * 1.5f, pitch * 0.55f, level, brightness: 0.1f)
            .Noise(at, 0.07f, pitch * 5, pitch * 2, level * 0.4f);

    /// <summary>Many of something at chance moments: drops, crackles, shards.</summary>
    public Synth Sprinkle(float at, float seconds, int count, Action<float> each)
    {
        for (var i = 0; i < count; i++) each(at + Scatter.Next(0, seconds));
        return this;
    }

    public Synth Bubbles(float at, float seconds, int count, float level = 0.4f) =>
        Sprinkle(at, seconds, count, t => Tone(t, 0.07f, Scatter.Next(250, 600), Scatter.Next(800, 1400), level, brightness: 0));

    /// <summary>Adds any wave, given as a function of the seconds and of the part of its length that have passed.</summary>
    public Synth Add(float at, float seconds, Func<float, float, float> wave)
    {
        var (first, count) = ((int)(at * Rate), (int)(seconds * Rate));
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++) samples[(first
            + i) % samples.Length] += wave(i / Rate, (float)i / count);
        return this;
    }

    static float Glide(float from, float to, float part) => from == to ? from : from * MathF.Pow(to / from, part);

    static float Envelope(float t, float part, float attack, float fade) => MathF.Min(1, t / attack) * MathF.Pow(1 - part, fade);

    float[] Finish(float loudness, float room)
    {
        var dry = (float[])samples.Clone();
        foreach (var delay in (int[])[1277, 1559, 1867, 2213])
        {
            var (line, damped) = (new float[delay], 0f);
            // A loop runs through twice, so that its start hears the echo of its end.
            for (var i = loops ? -dry.Length : 0; i < dry.Length; i++)
            {
                var slot = (i + dry.Length) % delay;
                damped += (line[slot] - damped) * 0.35f;
                line[slot] = dry[(i + dry.Length) % dry.Length] + damped * 0.66f;
                if (i >= 0) samples[i] += damped * room;
            }
        }

        var offset = loops ? samples.Average() : 0;
        var gain = loudness / MathF.Max(samples.Max(sample => MathF.Abs(sample - offset)), 0.0001f);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (samples[i] - offset) * gain * (loops ? 1 : MathF.Min(1, (samples.Length - 1 - i) / (0.02f * Rate)));
        return samples;
    }

    /// <summary>A band-pass filter whose centre may move.</summary>
    sealed class Band
    {
        float first;
        float second;

        public float Pass(float input, float centre, float focus)
        {
            var g = MathF.Tan(MathF.PI * centre / Rate);
            var band = (first + g * (input - second)) / (1 + g * (g + 1 / focus));
            first = 2 * band - first;
            second += 2 * g * band;
            return band / focus;
        }
    }
}
