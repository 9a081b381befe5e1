/*
 * Synthesises the sounds of tools, mishaps and animals, from blows and splashes to engines and
 * bees. Most clips layer a sharp attack, which tells what was hit, over a longer tone or noise,
 * which tells what follows. Where an event has stages, the start time of one stage is set by the
 * end of the one before, so a changed length usually means moving what comes after it. Sprinkle
 * scatters many small sounds over a stretch, and s.Scatter varies them.
 */
using static Hexbury.Content.Sound.Synth;

namespace Hexbury.Content.Sound;

// Tools, mishaps and animals.
public static partial class Sounds
{
    /// <summary>
    /// All three layers start at 0, so they fuse into one blow; the falling tone gives it its comic
    /// ring.
    /// </summary>
    public static readonly SoundClip Bonk = Clip("Bonk", 0.5f, s => s.Strike(0, Timbre.Wood, 410, 0.25f)
        .Tone(0, 0.3f, 520, 170, 0.7f).Thud(0), 0.7f);
    public static readonly SoundClip Slap = Clip("Slap", 0.3f, s => s.Noise(0, 0.09f, 2600, 1200, 1.6f, 0.8f)
        .Thud(0, 190, 0.6f), 0.75f);
    public static readonly SoundClip Punch = Clip("Punch", 0.35f, s => s.Thud(0, 80, 1.3f).Noise(0, 0.1f, 1200, 400), 0.75f);
    /// <summary>
    /// The pitch climbs from 130 to 330 while the wobble swings it about, which makes the spring.
    /// </summary>
    public static readonly SoundClip Boing =
        Clip("Boing", 0.9f, s => s.Tone(0, 0.8f, 130, 330, 1, 0.6f, wobble: 0.22f, wobbleRate: 15));
    /// <summary>
    /// Tone and noise make the same climb from 420 to 1900 in the same 0.7 seconds, so the noise is
    /// heard as breath around the whistle. Change both sweeps together.
    /// </summary>
    public static readonly SoundClip SlideUp = Clip("Slide up", 0.8f, s => s.Tone(0, 0.7f, 420, 1900, 1, 0.05f, 0.015f)
        .Noise(0, 0.7f, 420, 1900, 0.2f, 9), 0.45f);
    /// <summary>
    /// As in SlideUp, tone and noise share one sweep, here downwards and slightly longer.
    /// </summary>
    public static readonly SoundClip SlideDown = Clip("Slide down", 1, s => s.Tone(0, 0.9f, 1900, 330, 1, 0.05f, 0.015f)
        .Noise(0, 0.9f, 1900, 330, 0.2f, 9), 0.45f);
    /// <summary>
    /// The crack and the metal strike come together at 0, and the tone that starts at 0.02 is the
    /// spring still trembling after them.
    /// </summary>
    public static readonly SoundClip Snap = Clip("Snap", 0.6f, s => s.Noise(0, 0.04f, 4000, 2000, 2)
        .Strike(0, Timbre.Metal, 620, 0.2f).Tone(0.02f, 0.45f, 260, 300, 0.3f, 0.6f, 0.15f, 24), 0.75f);
    public static readonly SoundClip Splat = Clip("Splat", 0.6f, s => s.Thud(0, 120)
        .Noise(0, 0.3f, 2400, 350, 1.2f, 2.5f, flutter: 30).Bubbles(0.08f, 0.3f, 5, 0.25f), 0.7f);
    /// <summary>
    /// The rising tone is the plunge, the noise from 0.03 the water thrown up, and the bubbles from
    /// 0.2 what is left when it settles.
    /// </summary>
    public static readonly SoundClip Splash = Clip("Splash", 1.5f, s => s.Tone(0, 0.2f, 110, 420)
        .Noise(0.03f, 1.2f, 3000, 900, 1, 0.7f, 0.05f).Bubbles(0.2f, 1, 24, 0.25f), 0.7f);
    /// <summary>
    /// The noise rises from 700 to 1500, as a vessel does when it fills, and the bubbles stop at
    /// 1.05, a little before it.
    /// </summary>
    public static readonly SoundClip Pour = Clip("Pour", 1.3f, s => s.Noise(0, 1.15f, 700, 1500, 0.4f, 3, 0.1f, 0.5f)
        .Bubbles(0, 1.05f, 26), 0.45f);
    public static readonly SoundClip Shaker =
        Clip("Shaker", 1, s => s.Noise(0, 0.9f, 6200, 5400, 1, 1.5f, 0.03f, 0.4f, flutter: 7), 0.35f);
    public static readonly SoundClip Spray = Clip("Spray", 1.1f, s => s.Noise(0, 1, 6000, 5000, 1, 1.2f, 0.03f, 0.35f), 0.35f);
    /// <summary>
    /// Two layers: a wide hiss, and within it a narrow noise rising from 1500 to 2300 that is heard
    /// almost as a whistle.
    /// </summary>
    public static readonly SoundClip Steam = Clip("Steam", 1.8f, s => s.Noise(0, 1.7f, 3500, 5000, 0.6f, 1, 0.2f, 0.5f)
        .Noise(0.1f, 1.6f, 1500, 2300, 1, 40, 0.4f, 0.5f), 0.5f);
    /// <summary>
    /// Two cuts, each a rising noise of 0.1 seconds that ends in a metal strike. The second is the
    /// first moved by 0.28, to 0.28 and 0.38, with a slightly higher strike.
    /// </summary>
    public static readonly SoundClip Snip = Clip("Snip", 0.6f, s => s.Noise(0, 0.1f, 3000, 6000, 0.6f, 5, 0.06f)
        .Strike(0.1f, Timbre.Metal, 2100, 0.06f).Noise(0.28f, 0.1f, 3000, 6000, 0.6f, 5, 0.06f)
        .Strike(0.38f, Timbre.Metal, 2300, 0.06f), 0.45f);
    /// <summary>
    /// Noise and creak cover the same 1.9 seconds. The flutter of 3.5 divides the noise into
    /// strokes, so there is no need to place each one.
    /// </summary>
    public static readonly SoundClip Saw = Clip("Saw", 2, s => s.Noise(0, 1.9f, 1500, 1900, 1, 3, 0.05f, 0.2f, flutter: 3.5f)
        .Creak(0, 1.9f, 90, 100, 900, 0.1f), 0.5f);
    /// <summary>
    /// Three thuds 0.3 seconds apart carry the rhythm, and the slow creak beneath them runs on
    /// until 0.9, one more interval after the last.
    /// </summary>
    public static readonly SoundClip Hammer = Clip("Hammer", 1.1f, s => s.Creak(0, 0.9f, 3.4f, 3.4f, 330, 1).Thud(0).Thud(0.3f)
        .Thud(0.6f));
    public static readonly SoundClip Clang = Clip("Clang", 1, s => s.Strike(0, Timbre.Metal, 340, 0.9f).Thud(0), 0.7f);
    /// <summary>
    /// The strikes at 0, 0.17 and 0.29 come closer together and get weaker, like something that
    /// bounces to rest.
    /// </summary>
    public static readonly SoundClip Clatter = Clip("Clatter", 0.8f, s => s.Thud(0, 130).Strike(0, Timbre.Wood, 360, 0.12f)
        .Strike(0.17f, Timbre.Wood, 410, 0.1f, 0.6f).Strike(0.29f, Timbre.Wood, 380, 0.08f, 0.35f));
    /// <summary>
    /// Each splinter draws its own pitch, and its strength is 0.6 - t. One at 0.1 gets 0.5 and one
    /// at 0.4 gets 0.2, so the shower dies away. Keep the sprinkled stretch under 0.6, or the
    /// strength would fall below zero.
    /// </summary>
    public static readonly SoundClip Smash = Clip("Smash", 1.1f, s => s.Noise(0, 0.25f, 5500, 3000, 1.5f, 0.8f)
        .Sprinkle(0, 0.5f, 20, t => s.Strike(t, Timbre.Glass, s.Scatter.Next(1700, 4800), 0.3f, 0.6f - t)), 0.7f);
    /// <summary>
    /// The creak quickens from 14 to 70 until 0.35, and the break follows at once, with noise at
    /// 0.36 and a thud at 0.38.
    /// </summary>
    public static readonly SoundClip Crack = Clip("Crack", 0.9f, s => s.Creak(0, 0.35f, 14, 70, 800, 0.6f)
        .Noise(0.36f, 0.2f, 3000, 700, 1.5f).Thud(0.38f, 80), 0.7f);
    /// <summary>
    /// The hiss lasts the full 1.5 seconds at one pitch and with no fade, so the loop runs on
    /// evenly. The sparks over it are only 0.01 seconds long.
    /// </summary>
    public static readonly SoundClip Fuse = Clip("Fuse", 1.5f, s => s.Noise(0, 1.5f, 6500, 6500, 0.5f, 1.5f, fade: 0)
        .Sprinkle(0, 1.5f, 60, t => s.Noise(t, 0.01f, 4500, 3500)), 0.3f, loops: true);
    /// <summary>
    /// A short, bright crack sits on a long rumble that falls from 700 to 60, and the low tone adds
    /// weight during the first 0.7 seconds.
    /// </summary>
    public static readonly SoundClip Bang = Clip("Bang", 1.8f, s => s.Noise(0, 0.1f, 3000, 1200, 1.5f, 0.6f)
        .Noise(0, 1.5f, 700, 60, 1.6f, 0.7f).Tone(0, 0.7f, 110, 35, 1.5f), 0.85f, 0.25f);
    /// <summary>
    /// The rocket whistles upwards until 0.9 and bursts at 0.95, with thud and noise together. The
    /// crackle runs from 1.2 to 2.3, which leaves 0.3 seconds for the last sparks.
    /// </summary>
    public static readonly SoundClip Firework = Clip("Firework", 2.6f, s => s.Tone(0, 0.9f, 900, 2600, 0.25f, 0, 0.01f)
        .Thud(0.95f, 70, 1.5f).Noise(0.95f, 0.6f, 1500, 200).Sprinkle(1.2f, 1.1f, 50, t => s.Noise(t, 0.015f, 4000, 3000, 0.6f)),
        0.75f, 0.25f);
    public static readonly SoundClip Zap = Clip("Zap", 1.2f, s => s.Tone(0, 1.1f, 110, 95, 0.7f, 2.5f, 0.2f, 37)
        .Sprinkle(0, 0.9f, 30, t => s.Noise(t, 0.03f, 6000, 2500)));
    /// <summary>
    /// Ten notes a whole tone apart, a scale with no resting point. At 0.07 seconds a step the last
    /// one starts at 0.63, and the rest of the clip lets the bells ring.
    /// </summary>
    public static readonly SoundClip Magic = Clip("Magic", 2, s => s.Play(Instrument.Bells, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6 F#6",
        0.07f).Noise(0, 1.2f, 900, 7000, 0.3f, 6, 0.5f), 0.5f, 0.3f);
    /// <summary>
    /// Every small sound is a tone that glides from 2100 up to 3300, so it chirps like a bird
    /// circling the head.
    /// </summary>
    public static readonly SoundClip Dizzy =
        Clip("Dizzy", 1.6f, s => s.Sprinkle(0, 1.3f, 11, t => s.Tone(t, 0.11f, 2100, 3300, 1, 0, 0.08f, 30)), 0.3f);
    public static readonly SoundClip Munch = Clip("Munch", 1.2f,
        s => s.Noise(0, 1.1f, 1700, 1100, 1, 1.2f, 0.01f, 0.4f, flutter: 4).Creak(0, 1, 20, 16, 900, 0.2f), 0.4f);
    /// <summary>
    /// Two equal creaks start half a second apart, and the second runs past the end of the one
    /// second clip. Keep its offset at half the length if the clip is changed.
    /// </summary>
    public static readonly SoundClip Motor = Clip("Motor", 1, s => s.Creak(0, 1, 30, 30, 95, 1).Creak(0.5f, 1, 30, 30, 95, 1)
        .Noise(0, 1, 500, 500, 0.1f, 2, fade: 0), 0.4f, loops: true);
    /// <summary>
    /// A short chord, a rest and a held chord: a dot in the notes leaves a step silent, and a dash
    /// lets the chord last.
    /// </summary>
    public static readonly SoundClip Horn = Clip("Horn", 0.8f, s => s.Play(Instrument.Brass, "F4+A4 . F4+A4 - -", 0.13f));
    /// <summary>
    /// The creak holds one rate for the whole loop, so the rattle does not change speed where the
    /// clip starts again.
    /// </summary>
    public static readonly SoundClip Alarm = Clip("Alarm", 1, s => s.Creak(0, 1, 22, 22, 1500)
        .Sprinkle(0, 1, 40, t => s.Strike(t, Timbre.Metal, 1350, 0.15f)), 0.5f, loops: true);
    public static readonly SoundClip Shutter = Clip("Shutter", 0.5f, s => s.Strike(0, Timbre.Metal, 1900, 0.03f)
        .Noise(0.02f, 0.07f, 4000, 2500).Strike(0.1f, Timbre.Metal, 1400, 0.04f).Tone(0.14f, 0.3f, 2500, 5000, 0.08f), 0.5f);
    /// <summary>
    /// Start and end pitch are drawn separately, so one bee may rise from 195 to 250 while another
    /// sinks from 235 to 200. Each tone lasts a second, so several overlap.
    /// </summary>
    public static readonly SoundClip Bees = Clip("Bees", 2, s => s.Sprinkle(0, 2, 12,
        t => s.Tone(t, 1, s.Scatter.Next(190, 240), s.Scatter.Next(190, 260), 1, 1.6f, 0.04f, 11)), 0.35f, loops: true);
    /// <summary>
    /// Every squeak starts somewhere between 2600 and 3300 but ends at 4300, so they all rise, each
    /// by a different amount.
    /// </summary>
    public static readonly SoundClip Squeak = Clip("Squeak", 0.7f,
        s => s.Sprinkle(0, 0.5f, 5, t => s.Tone(t, 0.08f, s.Scatter.Next(2600, 3300), 4300, 1, 0.1f)), 0.35f);
    /// <summary>
    /// Plain speech from an unusually high speaker, so it needs no timeline of its own.
    /// </summary>
    public static readonly SoundClip Meow = new Speaker(440, 1.6f).Says(Mood.Wailing, "miaau");
    /// <summary>
    /// The thud at 0.03 lies under the first of the two barks only and gives it more body.
    /// </summary>
    public static readonly SoundClip Bark = Clip("Bark", 0.9f, s => s.Say(0, new Speaker(150, 0.9f), Mood.Furious, "wof, wof")
        .Thud(0.03f, 140, 0.4f), 0.75f);
    /// <summary>
    /// Noise and tone last the same 1.3 seconds and share the figure 29, so the two throb as one
    /// throat. Change it in both.
    /// </summary>
    public static readonly SoundClip Growl = Clip("Growl", 1.4f, s => s.Noise(0, 1.3f, 210, 270, 1, 5, 0.2f, 0.5f, flutter: 29)
        .Tone(0, 1.3f, 72, 80, 0.5f, 1.5f, 0.1f, 29));
}
