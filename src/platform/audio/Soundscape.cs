/*
 * Keeps the list of sounding voices, moves each one through its clip and works out its loudness in
 * each ear. A SoundSource hands new voices to Begin, and Step advances them. Ending a voice only
 * marks it, so it stays listed until the next Step.
 */
namespace Hexbury.Platform.Audio;

/// <summary>One sounding clip.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isMain)
{
    public SoundSource Source => source;
    public SoundClip Clip => clip;
    public bool Loops => isMain && source.Loop;

    /// <summary>Seconds into the clip; below 0 while it is yet to begin.</summary>
    public float Time { get; internal set; }

    public bool IsPaused { get; internal set; }
    public bool IsOver { get; private set; }

    /// <summary>How loud it is in each ear.</summary>
    public (float Left, float Right) Gains
    {
        get
        {
            var gain = source.Muted ? 0 : volume * Numbers.Clamp01(source.Volume) * Soundscape.Volume;
            if (source.Spatial <= 0 || Soundscape.Listeners is not [.., { Owner: var ears }]) return (gain, gain);

            var offset = source.Owner.Position - ears.Position;
            var nearness = 1 - Numbers.Fraction(source.NearDistance, source.FarDistance, offset.Length());
            // Dividing by at least 1 makes the sideways pull fade within one unit of the ears,
            // where it would otherwise jump from ear to ear.
            var side = Vector3.Dot(offset, ears.Right) / MathF.Max(offset.Length(), 1) * source.Spatial;
            gain *= Numbers.Mix(1, nearness * nearness, source.Spatial);
            // Directly to the right, with side at 1, the left ear keeps a quarter of the gain and
            // the right ear all of it.
            return (gain * (1 - 0.75f * MathF.Max(side, 0)), gain * (1 + 0.75f * MathF.Min(side, 0)));
        }
    }

    internal void End() => IsOver = true;

    internal void Advance()
    {
        if (IsPaused) return;
        Time += Clock.Step * (Time < 0 ? 1 : source.Pitch);
        if (Time < clip.Length) return;
        // The remainder keeps a loop in time: 2.1 seconds into a 2 second clip becomes 0.1, not 0.
        if (Loops) Time %= clip.Length;
        else End();
    }
}

/// <summary>Everything that is sounding. The window plays what it finds here.</summary>
public static class Soundscape
{
    static readonly List<Voice> Sounding = [];

    public static IReadOnlyList<Voice> Voices => Sounding;
    public static float Volume { get; set; } = 1;
    public static bool IsPaused { get; set; }

    internal static List<SoundListener> Listeners { get; } = [];

    internal static Voice Begin(Voice voice)
    {
        Sounding.Add(voice);
        return voice;
    }

    internal static void EndAllOf(SoundSource source)
    {
        foreach (var voice in Sounding)
            if (voice.Source == source) voice.End();
    }

    internal static void Step()
    {
        if (!IsPaused)
            foreach (var voice in Sounding) voice.Advance();
        // Removal waits until the loop is done, as a list may not change under foreach. It also
        // happens while paused.
        Sounding.RemoveAll(voice => voice.IsOver);
    }
}
