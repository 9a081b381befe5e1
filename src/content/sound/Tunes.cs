/*
 * Holds the game's loops, stings and piano phrases as note strings that Synth plays when a clip is
 * first built. Looped tunes go through Loop, which fixes the length at 64 steps and hands the step
 * length to each part, so the tempo is written once. A part must fill 64 steps, alone or through
 * its repeats, to cover the loop; anything beyond wraps round onto the start. The stings and
 * phrases call Synth.Clip directly with a length in seconds, and whatever runs past that is cut.
 */
using static Hexbury.Content.Sound.Instrument;

namespace Hexbury.Content.Sound;

/// <summary>The music. Each loop is eight bars of eight steps.</summary>
public static class Tunes
{
    /// <summary>
    /// The bar that opens the second bass string also parts C#3 from D3; without it the joined text
    /// would run them into one step.
    /// </summary>
    public static readonly SoundClip Menu = Loop("Menu", 0.24f, (s, step) => s
        .Play(Marimba, """
            A4 . C5 E5 D#5 E5 . C5 | A4 . C5 . E5 . . . | D5 . F5 A5 G#5 A5 . F5 | E5 . C5 . A4 . . .
            F5 . E5 D5 . D5 E5 F5 | E5 . D5 C5 . C5 D5 E5 | B4 C5 B4 A4 G#4 . E5 . | A4 . . E4 A4 . . .
            """, step)
        .Play(Bass, "A2 . E2 . A2 . E2 G#2 | A2 . E2 . A2 . B2 C3 | D3 . A2 . D3 . B2 . | A2 . E2 . A2 B2 C3 C#3"
            + "| D3 . A2 . D3 . G2 . | C3 . G2 . A2 . F2 . | B2 . F2 . E2 . G#2 . | A2 . E2 . A2 . E2 .", step, 0.9f)
        .Play(Pluck, Offbeats("C4+E4", "C4+E4", "D4+F4", "C4+E4", "D4+F4", "C4+G4", "B3+D4", "C4+E4"), step, 0.26f)
        .Beat("k h w h k h w hw", step, 0.5f, times: 8));

    /// <summary>
    /// Pluck takes the first four bars and Reed answers in the last four, starting at 32 * 0.3 =
    /// 9.6 s.
    /// </summary>
    public static readonly SoundClip Sneaking = Loop("Sneaking", 0.3f, (s, step) => s
        .Play(Bass, "D2 . F2 . A2 . G#2 A2 | D2 . F2 . A2 . . . | G2 . Bb2 . D3 . C#3 D3 | A2 . E2 . A2 G2 F2 E2", step, 1,
        times: 2)
        .Play(Pluck, ". . . . . . C#4 D4 | F4 . D4 . . . . . | . . . . . . F#4 G4 | Bb4 . A4 . . . . .", step, 0.6f)
        .Play(Reed, "D4 . . E4 F4 . . G#4 | A4 - - . . . . . | Bb4 . . A4 G4 . . F4 | E4 - - . C#4 . . .", step, 0.42f, at: 32
        * step)
        .Beat("h . w . h h w .", step, 0.35f, times: 8), 0.4f);

    /// <summary>
    /// The bass writes four bars and plays them twice under an eight-bar melody. This is the
    /// loudest and the fastest of the loops.
    /// </summary>
    public static readonly SoundClip Chase = Loop("Chase", 0.16f, (s, step) => s
        .Play(Brass, """
            E4 . E4 G4 Bb4 B4 . G4 | E4 . E4 G4 Bb4 A4 G4 E4 | F4 . F4 A4 B4 C5 . A4 | B4 Bb4 A4 G4 F#4 . B3 .
            E5 . E5 D#5 E5 B4 . G4 | E5 . E5 D#5 E5 G5 F#5 E5 | F5 E5 D5 C5 B4 A4 G4 F#4 | B4 . D#5 . B4 A4 G4 F#4
            """, step, 0.8f)
        .Play(Bass, "E2 E3 E2 E3 E2 E3 D2 D3 | E2 E3 E2 E3 E2 E3 G2 G3 | F2 F3 F2 F3 F2 F3 A2 A3 | B2 B3 B2 B3 F#2 F#3 B2 D#3",
        step, 0.9f, times: 2)
        .Beat("k h s h k k s h", step, 0.9f, times: 8), 0.6f);

    /// <summary>
    /// Each bell rings for 1.3 s, nearly five steps, so notes overlap, and the last ones carry over
    /// into the start of the loop.
    /// </summary>
    public static readonly SoundClip Winter = Loop("Winter", 0.27f, (s, step) => s
        .Play(Bells, """
            B5 . G5 . E5 F#5 G5 . | A5 . F#5 . D5 . . . | G5 . E5 . C5 D5 E5 . | F#5 . D#5 . B4 . . .
            E5 G5 B5 . E6 . B5 . | D6 . A5 . F#5 G5 A5 . | G5 . E5 C6 B5 . D#5 . | E5 . . . . . . .
            """, step, 0.7f)
        .Play(Bass, "E2 . . . B2 . . . | D2 . . . A2 . . . | C2 . . . G2 . . . | B2 . . . F#2 . B2 .", step, 0.9f, times: 2)
        .Play(Pluck, Offbeats("G3+B3", "F#3+A3", "E3+G3", "F#3+B3"), step, 0.22f, times: 2)
        .Beat("j . j j j . j .", step, 0.7f, times: 8), 0.42f);

    /// <summary>
    /// Dashes matter for Ghost and Bass, which sound for as long as they are held: a bass note of
    /// three steps lasts 3 * 0.31 + 0.2 = 1.13 s.
    /// </summary>
    public static readonly SoundClip Halloween = Loop("Halloween", 0.31f, (s, step) => s
        .Play(Ghost, """
            G4 - - - C5 - Eb5 - | D5 - - - F#4 - G4 - | Ab4 - - - C5 - F5 - | Eb5 - D5 - B4 - - .
            C5 - Eb5 - G5 - - - | F#5 - - - D5 - Eb5 - | C5 - Ab4 - G4 - B4 - | C5 - - - - - . .
            """, step, 0.7f)
        .Play(Marimba, "C4 G4 Eb4 G4 C4 G4 Eb4 G4 | C4 F#4 D4 F#4 C4 F#4 D4 G4 | C4 Ab4 F4 Ab4 C4 Ab4 F4 Ab4 | B3 G4 D4 G4 B3 G4 F4 D4", step, 0.28f, times: 2)
        .Play(Bass, "C2 - - . G2 - - . | D2 - - . A2 - - . | F2 - - . C3 - - . | G2 - - . D2 - G2 .", step, 0.9f, times: 2)
        .Beat("k . . w . . w w", step, 0.45f, times: 8), 0.45f);

    /// <summary>
    /// A kick falls on every second step, 0.42 s apart, or about 143 beats a minute; "ks" adds the
    /// snare to alternate ones.
    /// </summary>
    public static readonly SoundClip Disco = Loop("Disco", 0.21f, (s, step) => s
        .Play(Reed, "G4 . C5 . E5 D5 C5 . | A4 . C5 . E5 - D5 . | F4 A4 C5 . F5 E5 D5 C5 | B4 . G4 . D5 - . .", step, 0.8f,
        times: 2)
        .Play(Bass, "C2 C3 C2 C3 C2 C3 B2 B3 | A2 A3 A2 A3 A2 A3 G2 G3 | F2 F3 F2 F3 F2 F3 F#2 F#3 | G2 G3 G2 G3 G2 A2 B2 G2",
        step, 0.8f, times: 2)
        .Beat("k h ks h k h ks h", step, 0.7f, times: 8));

    /// <summary>
    /// The last bell starts at step 9, 1.26 s in, and rings 1.3 s, so it ends at 2.56 s, just
    /// inside the clip.
    /// </summary>
    public static readonly SoundClip Win = Synth.Clip("Win", 2.6f, s => s
        .Play(Brass, "G4 C5 E5 G5 - E5 G5+E5+C5 - - - - -", 0.14f).Play(Bells, ". . . . . . C6 E6 G6 C7", 0.14f, 0.5f)
        .Play(Bass, "C3 . . G2 - . C2 - - - - -", 0.14f).Beat("s s s k . s ks", 0.14f, 0.6f), room: 0.2f);

    /// <summary>
    /// Six brass steps of 0.2 s end at 1.2 s, where the wobbling tone and the thud come in. Its 196
    /// Hz is G3, a semitone below the last brass note. Change the step and both times must follow.
    /// </summary>
    public static readonly SoundClip Fail = Synth.Clip("Fail", 2.7f, s => s
        .Play(Brass, "Bb3 - A3 - Ab3 -", 0.2f).Tone(1.2f, 1.3f, 196, 170, 0.7f, brightness: 1, wobble: 0.035f, wobbleRate: 6)
        .Thud(1.2f, 60), room: 0.2f);

    /// <summary>
    /// The two thuds land with the two chords, so the second is one step, 0.12 s, after the first.
    /// </summary>
    public static readonly SoundClip Spotted = Synth.Clip("Spotted", 1.1f, s => s.Play(Brass, "E4+Bb4+E5 F4+B4+F5 - - - -", 0.12f)
        .Thud(0, 60).Thud(0.12f, 55));

    /// <summary>
    /// Each length leaves time for the last chord, which sounds 0.6 s beyond its hold: in "Piano
    /// doom" it starts at 0.8 s, is held for 1 s and ends at 2.4 s.
    /// </summary>
    public static readonly SoundClip[] PianoPhrases =
    [
        Synth.Clip("Piano run", 2.2f, s => s.Play(Piano, "C4 E4 G4 C5 E5 G5 C3+C6 - - -", 0.15f), room: 0.2f),
        Synth.Clip("Piano plod", 2.4f, s => s.Play(Piano, "F4+G4 F4+G4 F4+G4 E4+G4 E4+G4 E4+G4 C4+C5 - -", 0.2f), room: 0.2f),
        Synth.Clip("Piano doom", 2.4f, s => s.Play(Piano, "D3+A3 . D3+Bb3 . D2+G#3+D4 - - - -", 0.2f), room: 0.2f),
    ];

    static SoundClip Loop(string name, float step, Action<Synth, float> play, float loudness = 0.5f) =>
        Synth.Clip(name, 64 * step, s => play(s, step), loudness, room: 0.16f, loops: true);

    /// <summary>
    /// One chord fills a bar of eight steps: "C4+E4" becomes a rest and the chord, four times over.
    /// </summary>
    static string Offbeats(params string[] chordOfEachBar) =>
        string.Join(' ', chordOfEachBar.SelectMany(chord => Enumerable.Repeat($". {chord}", 4)));
}
