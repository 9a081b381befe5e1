/*
 * Synthesises the sounds of the interface, of the player's movements and of the surroundings.
 * Clips for the interface are short and start at 0, so that they answer a press without delay,
 * while those for the surroundings are long and loop. Other screens pick the clips by field, as
 * TaskScreen does with Coins and WheelScreen with Tick and Reward. In strings of notes each entry
 * takes one step of the given length.
 */
using static Hexbury.Content.Sound.Synth;

namespace Hexbury.Content.Sound;

/// <summary>The sound effects: here those of the interface and of the player.</summary>
public static partial class Sounds
{
    /// <summary>
    /// A wooden strike gives the touch, and the tone that doubles from 380 to 760 gives it a
    /// friendly lift.
    /// </summary>
    public static readonly SoundClip Click = Clip("Click", 0.16f, s => s.Strike(0, Timbre.Wood, 620, 0.08f)
        .Tone(0, 0.08f, 380, 760, 0.6f), 0.4f);
    public static readonly SoundClip Pop = Clip("Pop", 0.22f, s => s.Tone(0, 0.1f, 260, 980)
        .Noise(0, 0.02f, 2000, 1500, 0.4f), 0.5f);
    /// <summary>
    /// The wheel's needle uses this one, so it is kept to 0.08 seconds; a longer clip would blur
    /// when slots pass quickly.
    /// </summary>
    public static readonly SoundClip Tick = Clip("Tick", 0.08f, s => s.Strike(0, Timbre.Wood, 1400, 0.04f), 0.3f);
    /// <summary>
    /// Two low notes, the second lower than the first, with a silent step between them; the fall is
    /// what says no.
    /// </summary>
    public static readonly SoundClip Denied = Clip("Denied", 0.5f, s => s.Play(Instrument.Reed, "E3 . C3 -", 0.08f), 0.4f);
    /// <summary>
    /// The long attack, 0.12 of 0.3 seconds, lets the noise swell like a sheet being lifted;
    /// without it the page would click.
    /// </summary>
    public static readonly SoundClip PageTurn =
        Clip("Page turn", 0.4f, s => s.Noise(0, 0.3f, 1500, 5000, 1, 0.8f, attack: 0.12f, fade: 1, flutter: 17), 0.35f);
    /// <summary>
    /// Two bell strikes 0.07 seconds apart, the second higher and twice as long, so it rings on
    /// alone.
    /// </summary>
    public static readonly SoundClip Coin = Clip("Coin", 0.7f, s => s.Strike(0, Timbre.Bell, 1320, 0.3f)
        .Strike(0.07f, Timbre.Bell, 1760, 0.6f), 0.4f);
    /// <summary>
    /// Each strike draws its own pitch between 1500 and 2600, so the coins do not ring in unison.
    /// </summary>
    public static readonly SoundClip Coins = Clip("Coins", 1.1f,
        s => s.Sprinkle(0, 0.6f, 14, t => s.Strike(t, Timbre.Bell, s.Scatter.Next(1500, 2600), 0.35f)), 0.45f);
    /// <summary>
    /// Five notes of 0.06 seconds are all struck by 0.24, and the remaining second is there for the
    /// bells to ring out.
    /// </summary>
    public static readonly SoundClip Sparkle = Clip("Sparkle", 1.3f, s => s.Play(Instrument.Bells, "E6 G6 B6 E7 G7", 0.06f), 0.4f,
        room: 0.25f);
    /// <summary>
    /// The three dots keep the bells silent for three steps, so C7 falls on the marimba's last
    /// chord, at 3 times 0.09 = 0.27. Both lines need the same step length for this.
    /// </summary>
    public static readonly SoundClip Reward = Clip("Reward", 1.5f, s => s.Play(Instrument.Marimba, "C5 E5 G5 C6+E6", 0.09f)
        .Play(Instrument.Bells, ". . . C7", 0.09f, 0.4f), 0.5f);
    public static readonly SoundClip Nudge = Clip("Nudge", 0.4f, s => s.Strike(0, Timbre.Wood, 880, 0.3f), 0.15f);
    public static readonly SoundClip Typing = Clip("Typing", 1,
        s => s.Sprinkle(0, 1, 12, t => s.Strike(t, Timbre.Wood, s.Scatter.Next(1100, 1700), 0.03f)), 0.2f, loops: true);

    /// <summary>
    /// The dot delays the marimba by one step, so G5 comes at 0.06, while the rising tone is still
    /// sounding.
    /// </summary>
    public static readonly SoundClip PickUp = Clip("Pick up", 0.6f, s => s.Tone(0, 0.09f, 300, 800, 0.6f)
        .Play(Instrument.Marimba, ". G5 D6", 0.06f), 0.5f);
    public static readonly SoundClip PutDown = Clip("Put down", 0.3f, s => s.Thud(0, 150)
        .Strike(0.01f, Timbre.Wood, 340, 0.1f, 0.6f), 0.45f);
    /// <summary>
    /// Noise that swells for 0.14 of its 0.32 seconds and rises in pitch, so it seems to pass by
    /// instead of striking.
    /// </summary>
    public static readonly SoundClip Whoosh =
        Clip("Whoosh", 0.4f, s => s.Noise(0, 0.32f, 400, 2200, 1, 2, attack: 0.14f, fade: 1), 0.4f);
    public static readonly SoundClip Footstep = Clip("Footstep", 0.18f, s => s.Thud(0, 95, 0.7f)
        .Noise(0.01f, 0.09f, 1100, 600, 0.3f), 0.22f);
    /// <summary>
    /// Heel and toe: a strong strike at 0 with the thud, and a weaker, lower one 0.07 later.
    /// </summary>
    public static readonly SoundClip HeelStep = Clip("Heel step", 0.26f, s => s.Strike(0, Timbre.Wood, 520, 0.07f)
        .Thud(0, 100, 0.7f).Strike(0.07f, Timbre.Wood, 380, 0.05f, 0.35f));
    public static readonly SoundClip Land = Clip("Land", 0.3f, s => s.Thud(0, 75).Noise(0, 0.15f, 900, 300, 0.4f), 0.4f);
    /// <summary>
    /// The second step falls at 0.28, half of 0.56, so the loop keeps an even pace. It is slightly
    /// lower than the first, to tell left foot from right.
    /// </summary>
    public static readonly SoundClip Running = Clip("Running", 0.56f, s => s.Thud(0, 100).Noise(0, 0.08f, 1200, 700, 0.4f)
        .Thud(0.28f, 88).Noise(0.28f, 0.08f, 1000, 600, 0.4f), 0.25f, loops: true);
    /// <summary>
    /// A breath that rises until 0.3 and one that falls from 0.38 to 0.73; the gaps after each are
    /// nearly equal, so the loop keeps its rhythm.
    /// </summary>
    public static readonly SoundClip Panting = Clip("Panting", 0.8f, s => s.Noise(0, 0.3f, 1100, 1600, 0.7f, 3, 0.15f, 0.8f)
        .Noise(0.38f, 0.35f, 1300, 800, 1, 3, 0.05f, 1), 0.2f, loops: true);
    /// <summary>
    /// After the first slurp come three rising tones at 0.3, 0.55 and 0.8, one swallow every
    /// quarter of a second.
    /// </summary>
    public static readonly SoundClip Gulp = Clip("Gulp", 1.1f, s => s.Noise(0, 0.25f, 5000, 3000, 0.4f)
        .Tone(0.3f, 0.13f, 140, 380).Tone(0.55f, 0.13f, 130, 360).Tone(0.8f, 0.15f, 120, 420), 0.5f);
    /// <summary>
    /// The beats at 0 and 0.2 leave a pause of half a second before the loop, which gives the
    /// uneven pulse of a heart, about 86 a minute.
    /// </summary>
    public static readonly SoundClip Heartbeat = Clip("Heartbeat", 0.7f, s => s.Thud(0, 55)
        .Thud(0.2f, 48, 0.7f), 0.5f, loops: true);

    /// <summary>
    /// Two beds of wind are set 4.5 seconds apart, half the loop, so that their swells do not meet.
    /// The birds use one Sprinkle inside another: t places a group and u each chirp within 0.4
    /// seconds of it, so the calls come in clusters.
    /// </summary>
    public static readonly SoundClip Garden = Clip("Garden", 9, s => s.Noise(0, 9, 380, 520, 0.3f, 1, 3, 0.6f)
        .Noise(4.5f, 9, 600, 350, 0.3f, 1, 3, 0.6f)
        .Sprinkle(0, 9, 7, t => s.Sprinkle(t, 0.4f, 3,
        u => s.Tone(u, 0.08f, s.Scatter.Next(2400, 3200), s.Scatter.Next(3000, 4400), 0.25f, 0))), 0.2f, loops: true);

    /// <summary>
    /// Two gusts, one rising and one falling, start half a loop apart, so one swells while the
    /// other sinks. The second runs until 12, past the 8 seconds of the clip.
    /// </summary>
    public static readonly SoundClip Wind = Clip("Wind", 8, s => s.Noise(0, 8, 280, 700, 1, 5, 3, 0.7f)
        .Noise(4, 8, 620, 260, 1, 5, 3, 0.7f), 0.28f, loops: true);
    /// <summary>
    /// The steady noise without a fade hides the seam of the loop, and the sprinkled drops over it
    /// are heard singly.
    /// </summary>
    public static readonly SoundClip Rain = Clip("Rain", 4, s => s.Noise(0, 4, 4200, 4200, 0.5f, 0.6f, fade: 0)
        .Sprinkle(0, 4, 160, t => s.Noise(t, 0.015f, 2500, 2500, 0.5f, 4)), 0.25f, loops: true);
    /// <summary>
    /// The fluttering bursts are scattered over the whole loop, but the two falling tones at 2 and
    /// 2.45 are fixed, so that call returns once every six seconds.
    /// </summary>
    public static readonly SoundClip Night =
        Clip("Night", 6, s => s.Sprinkle(0, 6, 12, t => s.Noise(t, 0.3f, 4300, 4300, 0.4f, 30, 0.05f, 0.5f, flutter: 24))
        .Tone(2, 0.3f, 390, 360, 0.5f, 0).Tone(2.45f, 0.7f, 400, 340, 0.5f, 0, 0.02f), 0.2f, room: 0.3f, loops: true);
}
