/*
 * Turns strings of notes and drum letters into sound in the synth's sample buffer. Play and Beat
 * both cut their text with Steps, so a symbol's index times the step length gives its start in
 * seconds. Play also measures how long each chord is held, then passes its notes through PitchOf
 * to Note, which strikes, plucks or blows them. Everything is summed into the buffer, so parts may
 * overlap. They draw on one shared Scatter, so reordering calls changes the random values that
 * later ones get.
 */
namespace Hexbury.Content.Sound;

public enum Instrument { Pluck, Marimba, Bells, Piano, Reed, Brass, Bass, Ghost }

public sealed partial class Synth
{
    /// <summary>
    /// Plays notes such as "C4 . Eb4 - G4+B4", one to a step: a dot rests, a dash holds, a plus joins a chord, and bars are
    /// ignored.
    /// </summary>
    public Synth Play(Instrument instrument, string notes, float step, float level = 1, float at = 0, int times = 1)
    {
        var steps = Steps(notes, times);
        foreach (var (index, chord) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        {
            // "C5 - - ." gives 1 + 2 = 3 steps. Repeats are already joined here, so a dash that
            // opens the text lengthens the last note of the round before.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in chord.Split('+')) Note(instrument, at + index * step, held * step, PitchOf(note), level
                * Scatter.Next(0.88f, 1));
        }
        return this;
    }

    /// <summary>Drums, one to a step: k kick, s snare, h hat, w woodblock, j sleigh bells, and a dot rests.</summary>
    public Synth Beat(string hits, float step, float level = 1, int times = 1)
    {
        foreach (var (index, hit) in Steps(hits, times).Index())
        {
            var at = index * step;
            // The tests are independent, so "ks" sounds kick and snare together; a dot matches
            // none and only takes up time.
            if (hit.Contains('k')) Thud(at, 70, level);
            if (hit.Contains('s')) Noise(at, 0.14f, 2600, 1500, level * 0.45f, 0.7f)
                .Strike(at, Timbre.Drum, 190, 0.1f, level * 0.3f);
            if (hit.Contains('h')) Noise(at, 0.05f, 8500, 8000, level * 0.3f, 1.5f);
            if (hit.Contains('w')) Strike(at, Timbre.Wood, 980, 0.07f, level * 0.3f);
            if (hit.Contains('j')) Sprinkle(at, 0.05f, 4,
                t => Strike(t, Timbre.Metal, Scatter.Next(4200, 6200), 0.14f, level * 0.06f));
        }
        return this;
    }

    static string[] Steps(string text, int times) =>
        [.. Enumerable.Repeat(text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries), times)
            .SelectMany(steps => steps)];

    static float PitchOf(string note)
    {
        // The spaces stand for the black keys, so the index is the semitone within the octave.
        // "Bb4" gives 11 - 1 + 48 = 58, one above A4 at 57, which is 440 Hz. The octave must be a
        // single final digit.
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    void Note(Instrument instrument, float at, float seconds, float pitch, float level)
    {
        // Marimba, Bells and Pluck ring for a fixed time and ignore how long the note is held.
        if (instrument == Instrument.Marimba) Strike(at, Timbre.Wood, pitch, 0.55f, level);
        else if (instrument == Instrument.Bells) Strike(at, Timbre.Bell, pitch, 1.3f, level * 0.7f);
        else if (instrument == Instrument.Pluck) Plucked(at, 0.32f, pitch, level, bite: 2.2f);
        else if (instrument == Instrument.Piano) Plucked(at, seconds + 0.6f, pitch, level, bite: 1.5f);
        else if (instrument == Instrument.Bass) Plucked(at, seconds + 0.2f, pitch, level, bite: 1.7f);
        else Blown(instrument, at, seconds, pitch, level * 0.55f);
    }

    // A sine bent by itself, less and less as it dies, so it starts bright and mellows as a string does.
    void Plucked(float at, float seconds, float pitch, float level, float bite) => Add(at, seconds, (t, part) =>
        level * Envelope(t, part, 0.003f, 2.2f)
            * MathF.Sin(t * pitch * MathF.Tau + bite * (1 - part) * (1 - part) * MathF.Sin(t * pitch * MathF.Tau)));

    void Blown(Instrument instrument, float at, float seconds, float pitch, float level)
    {
        var (overtone, bite, attack, vibrato) = instrument switch
        {
            Instrument.Reed => (2, 1.2f, 0.02f, 0.005f),
            Instrument.Brass => (1, 3f, 0.035f, 0.006f),
            _ => (1, 0.3f, 0.12f, 0.018f),
        };
        Add(at, seconds, (t, _) =>
        {
            // Rises over the attack and falls over the last 0.05 s, so the note starts and ends at
            // zero without a click.
            var swell = MathF.Min(1, MathF.Min(t / attack, (seconds - t) / 0.05f));
            // Dividing by the 5.5 Hz rate makes vibrato a fraction of the pitch; it grows in over
            // the first quarter second.
            var angle = pitch * (t * MathF.Tau + vibrato / 5.5f * MathF.Min(1, t * 4) * MathF.Sin(t * 5.5f * MathF.Tau));
            return level * swell * MathF.Sin(angle + bite * swell * MathF.Sin(angle * overtone));
        });
    }
}
