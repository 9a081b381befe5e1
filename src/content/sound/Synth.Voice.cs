/*
 * Synthesises gibberish speech by sending a buzzing, breathy wave through three moving band
 * filters that imitate a mouth. Says sizes a clip with LengthOf, then Say walks the syllables,
 * sounding a consonant and then a vowel for each. Manner supplies the mood's pitch contour, pace
 * and roughness, while the Speaker scales pitch and formants. LengthOf and Say must advance time
 * alike, since the contour is stretched over the total length.
 */
namespace Hexbury.Content.Sound;

public enum Mood { Muttering, Suspicious, Furious, Shrieking, Smug, Laughing, Wailing, Singing, Dazed }

/// <summary>A throat: its resting pitch, and how much higher than a man's its formants lie.</summary>
public sealed record Speaker(float Pitch, float Formants)
{
    public static readonly Speaker Vexa = new(235, 1.17f);
    public static readonly Speaker Gorvin = new(108, 0.95f);
    public static readonly Speaker Child = new(330, 1.36f);
    public static readonly Speaker Goblin = new(175, 1.45f);

    /// <summary>Expressive gibberish. Syllables are spelt as they sound, a repeated vowel is held, and a comma pauses.</summary>
    public SoundClip Says(Mood mood, string syllables) =>
        Synth.Clip($"{mood}: {syllables}", Synth.LengthOf(syllables, mood) + 0.15f,
        s => s.Say(0, this, mood, syllables), mood is Mood.Muttering or Mood.Dazed ? 0.5f : 0.75f, room: 0.07f);
}

public sealed partial class Synth
{
    /// <summary>
    /// A vowel's index here picks its entry in VowelFormants, so the two must keep the same order.
    /// </summary>
    const string Vowels = "aeiou";
    const float Pause = 0.17f;

    static readonly Vector3[] VowelFormants = [new(760, 1200, 2500), new(500, 1850, 2520), new(300, 2250, 3000),
        new(500, 860, 2450), new(330, 800, 2300)];
    static readonly Vector3 Hum = new(260, 1000, 2300);

    public Synth Say(float at, Speaker speaker, Mood mood, string syllables)
    {
        var (manner, whole) = (Manner.Of(mood), LengthOf(syllables, mood));
        // Add runs its wave at once, sample by sample, so this phase carries on from one syllable
        // to the next without a jump.
        var (offset, phase) = (0f, 0f);
        Band[] throat = [new(), new(), new()];
        // Syllables must be parted by single spaces: an empty one would have no first letter to
        // read below.
        foreach (var syllable in syllables.Split(' '))
        {
            var (start, length, accent) = (offset, SyllableLength(syllable, manner), 1 + Scatter.Within(manner.Lilt));
            // Repeated vowels give repeated shapes, and a syllable without vowels, such as "hmm",
            // is voiced with the Hum shape.
            Vector3[] shapes = [.. syllable.Where(Vowels.Contains).Select(vowel => VowelFormants[Vowels.IndexOf(vowel)])
                .DefaultIfEmpty(Hum)];
            var onset = Consonant(at + start, syllable[0]);
            Add(at + start + onset, length - onset, (t, part) =>
            {
                // The contour spans the whole phrase, not the syllable; each syllable adds only
                // its own accent and a rise of up to 6% at its middle.
                var pitch = speaker.Pitch * accent * Along(manner.Contour, (start + onset + t) / whole, Numbers.Mix)
                    * (1 + 0.06f * MathF.Sin(part * MathF.PI) + manner.Quaver * MathF.Sin(t * 6.5f * MathF.Tau));
                phase = (phase + pitch * (1 + Scatter.Within(manner.Rasp)) / Rate) % 1;
                var breath = 1 - 2 * phase + Scatter.Within(0.08f + manner.Rasp);
                // After m, n, l, w or b the mouth opens from the closed Hum shape; otherwise it
                // starts at the first vowel.
                var mouth = Numbers.Mix("mnlwb".Contains(syllable[0]) ? Hum : shapes[0], Along(shapes, part, Numbers.Mix),
                    t / 0.06f) * speaker.Formants;
                var swell = Numbers.Smooth(t / 0.025f) * Numbers.Smooth((length - onset - t) / 0.05f);
                // The lowest band never sits below the pitch. Vexa's "i" has it at 300 * 1.17 =
                // 351 Hz, but a shriek can pass 700 Hz and lifts it.
                return swell * (throat[0].Pass(breath, MathF.Max(mouth.X, pitch), 5) + 1.3f * throat[1]
                    .Pass(breath, mouth.Y, 8) + 0.8f * throat[2].Pass(breath, mouth.Z, 9));
            });
            offset += length + (syllable.EndsWith(',') ? Pause : 0);
            // The pattern needs two characters or more, so a lone "s" isn't sounded twice. The
            // closing consonant starts 0.04 s early, under the fading vowel.
            if (syllable.TrimEnd(',') is [_, .., var last and ('s' or 't' or 'k' or 'f' or 'p')]) Consonant(at + start
                + length - 0.04f, last);
        }
        return this;
    }

    internal static float LengthOf(string syllables, Mood mood) =>
        syllables.Split(' ').Sum(syllable => SyllableLength(syllable, Manner.Of(mood)) + (syllable.EndsWith(',') ? Pause : 0));

    /// <summary>
    /// Pace is the seconds taken by a one-vowel syllable, as 0.35 + 0.65 = 1. An "m" counts too, so
    /// "hmm" when Muttering lasts 0.14 * 1.65 = 0.231 s.
    /// </summary>
    static float SyllableLength(string syllable, Manner manner) =>
        manner.Pace * (0.35f + 0.65f * Math.Max(1, syllable.Count(letter => "aeioum".Contains(letter))));

    static T Along<T>(T[] points, float part, Func<T, T, float, T> mix)
    {
        // With four points, part 0.5 gives place 1.5, halfway between the second and third. At
        // part 1 the Min below keeps the index inside the array.
        var place = Numbers.Clamp01(part) * (points.Length - 1);
        return mix(points[(int)place], points[Math.Min((int)place + 1, points.Length - 1)], place % 1);
    }

    /// <summary>Sounds a hiss or a stop, and answers how long the vowel waits for it.</summary>
    float Consonant(float at, char letter)
    {
        var (seconds, pitch) = letter switch
        {
            's' or 'z' => (0.07f, 6500),
            'c' or 'j' or 'f' => (0.06f, 3600),
            'h' => (0.05f, 1500),
            't' or 'd' => (0.025f, 4200),
            'k' or 'g' => (0.03f, 2100),
            'p' => (0.02f, 900),
            _ => (0f, 0),
        };
        if (seconds > 0) Noise(at, seconds, pitch, pitch, 0.14f, 1.6f, seconds / 4, fade: 0.7f);
        // The vowel comes in before the hiss has died: "s" lasts 0.07 s and delays it by 0.056 s.
        // Other letters delay it by nothing.
        return seconds * 0.8f;
    }

    sealed record Manner(float[] Contour, float Pace, float Lilt, float Rasp = 0, float Quaver = 0)
    {
        public static Manner Of(Mood mood) => mood switch
        {
            Mood.Muttering => new([0.92f, 0.85f, 0.9f, 0.7f], 0.14f, 0.07f, Rasp: 0.08f),
            Mood.Suspicious => new([0.8f, 0.75f, 0.9f, 1.5f], 0.19f, 0.03f),
            Mood.Furious => new([1.3f, 1.65f, 1.4f, 1.7f, 1], 0.15f, 0.12f, Rasp: 0.4f),
            Mood.Shrieking => new([1.7f, 3.1f, 3.3f, 2.9f, 1.9f], 0.18f, 0.04f, Rasp: 0.25f, Quaver: 0.05f),
            Mood.Smug => new([1.35f, 1, 1.3f, 0.95f, 0.75f], 0.18f, 0.08f),
            Mood.Laughing => new([2, 1.9f, 1.5f, 1.1f], 0.15f, 0.05f, Rasp: 0.15f),
            Mood.Wailing => new([1.5f, 2, 1.5f, 1.8f, 1], 0.2f, 0.04f, Rasp: 0.1f, Quaver: 0.06f),
            Mood.Singing => new([1.3f, 1.6f, 2, 1.5f], 0.24f, 0.2f, Quaver: 0.035f),
            _ => new([1.2f, 0.8f, 1.05f, 0.6f], 0.23f, 0.05f, Quaver: 0.09f),
        };
    }
}
