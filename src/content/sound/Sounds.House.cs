/*
 * Synthesises the sounds of doors, locks and household things. Each field gives Clip a name, a
 * length in seconds and a lambda that places strikes, creaks, thuds and noise on a timeline. A
 * sound's first argument is its start, so chained calls may overlap, and the start times, not the
 * order of the calls, decide what is heard first. A clip has to be long enough for its last sound
 * to die away, and one that loops has to lead back to its own beginning. No clip refers to
 * another, so the fields can be moved freely.
 */
using static Hexbury.Content.Sound.Synth;

namespace Hexbury.Content.Sound;

// Doors, locks and the things about the house.
public static partial class Sounds
{
    /// <summary>
    /// The latch strikes first and the hinge follows at 0.1. The creak ends at 0.7, which leaves
    /// 0.2 seconds of the clip.
    /// </summary>
    public static readonly SoundClip DoorOpen = Clip("Door open", 0.9f, s => s.Strike(0, Timbre.Metal, 900, 0.06f, 0.6f)
        .Creak(0.1f, 0.6f, 45, 130, 640), 0.4f);
    /// <summary>
    /// Closing turns the order round: the creak ends at 0.22, the door lands at 0.28 and the latch
    /// catches at 0.3.
    /// </summary>
    public static readonly SoundClip DoorClose = Clip("Door close", 0.7f, s => s.Creak(0, 0.22f, 110, 60, 640, 0.15f)
        .Thud(0.28f, 85).Strike(0.3f, Timbre.Metal, 800, 0.06f, 0.3f), 0.5f);
    /// <summary>
    /// Built like DoorOpen, but with a longer creak and lower figures throughout, such as 380 in
    /// place of 640, which is what makes the door sound heavy.
    /// </summary>
    public static readonly SoundClip HeavyDoorOpen = Clip("Heavy door open", 1.4f,
        s => s.Strike(0, Timbre.Metal, 500, 0.12f, 0.7f).Creak(0.15f, 1.05f, 22, 85, 380), 0.5f, 0.2f);
    /// <summary>
    /// The same steps as DoorClose with a lower thud, and a wooden strike where the light door has
    /// a metal one.
    /// </summary>
    public static readonly SoundClip HeavyDoorClose = Clip("Heavy door close", 1, s => s.Creak(0, 0.3f, 70, 35, 380, 0.15f)
        .Thud(0.35f, 58).Strike(0.36f, Timbre.Wood, 140, 0.3f, 0.6f), 0.6f, 0.2f);
    /// <summary>
    /// Two creaks with the same 13 to 15 run almost together, one low at 240 and one high at 1250.
    /// The second starts 0.02 later, so the two are not heard as one.
    /// </summary>
    public static readonly SoundClip DoorRattle = Clip("Door rattle", 0.6f, s => s.Creak(0, 0.42f, 13, 15, 240, 1)
        .Creak(0.02f, 0.42f, 13, 15, 1250, 0.5f), 0.5f);
    /// <summary>
    /// The key turns until 0.22, and then two metal strikes at 0.3 and 0.4 rise from 700 to 1050.
    /// </summary>
    public static readonly SoundClip Unlock = Clip("Unlock", 0.7f, s => s.Creak(0, 0.22f, 30, 40, 2200)
        .Strike(0.3f, Timbre.Metal, 700, 0.1f).Strike(0.4f, Timbre.Metal, 1050, 0.25f), 0.5f);
    public static readonly SoundClip Latch = Clip("Latch", 0.3f, s => s.Strike(0, Timbre.Metal, 1300, 0.05f, 0.6f)
        .Strike(0.06f, Timbre.Metal, 760, 0.12f), 0.45f);
    /// <summary>
    /// The glass strike at 0.48 comes just after the creak ends at 0.45, so the pane sounds as the
    /// window stops.
    /// </summary>
    public static readonly SoundClip WindowOpen = Clip("Window open", 0.7f, s => s.Creak(0, 0.45f, 90, 190, 1150)
        .Strike(0.48f, Timbre.Glass, 1500, 0.12f, 0.3f), 0.35f);
    public static readonly SoundClip WindowClose = Clip("Window close", 0.6f, s => s.Creak(0, 0.2f, 170, 90, 1150, 0.15f)
        .Thud(0.24f, 130).Strike(0.25f, Timbre.Glass, 1400, 0.2f, 0.3f), 0.4f);
    public static readonly SoundClip CupboardOpen = Clip("Cupboard open", 0.5f, s => s.Strike(0, Timbre.Wood, 480, 0.06f)
        .Creak(0.05f, 0.3f, 80, 150, 900, 0.2f), 0.35f);
    public static readonly SoundClip CupboardClose = Clip("Cupboard close", 0.4f, s => s.Strike(0.1f, Timbre.Wood, 260, 0.12f)
        .Thud(0.1f, 140, 0.6f), 0.4f);
    /// <summary>
    /// The slide ends at 0.4, exactly when the wooden strike marks the stop. Change the two
    /// together.
    /// </summary>
    public static readonly SoundClip Drawer = Clip("Drawer", 0.6f, s => s.Noise(0, 0.4f, 350, 600, 1, 3, 0.06f, 0.5f, flutter: 38)
        .Strike(0.4f, Timbre.Wood, 240, 0.1f), 0.35f);
    /// <summary>
    /// Three stages: strain until 0.6, the break at 0.62, then two wooden strikes at 0.9 and 1.03,
    /// the second weaker, as of something falling and bouncing once.
    /// </summary>
    public static readonly SoundClip Pry = Clip("Pry", 1.3f, s => s.Creak(0, 0.6f, 25, 160, 480, 0.5f)
        .Noise(0.62f, 0.12f, 2400, 900).Strike(0.9f, Timbre.Wood, 220, 0.2f).Strike(1.03f, Timbre.Wood, 260, 0.15f, 0.5f));
    /// <summary>
    /// The thud falls at 1.5, the moment the sliding ends, and the last 0.3 seconds are left for it
    /// to fade.
    /// </summary>
    public static readonly SoundClip StoneSlide =
        Clip("Stone slide", 1.8f, s => s.Noise(0, 1.5f, 130, 190, 1, 2, 0.2f, 0.3f, flutter: 21).Thud(1.5f, 55), room: 0.25f);
    public static readonly SoundClip Switch = Clip("Switch", 0.15f, s => s.Strike(0, Timbre.Wood, 1700, 0.03f)
        .Strike(0.03f, Timbre.Wood, 1100, 0.04f), 0.35f);
    /// <summary>
    /// Two bell strikes, 659 and then 523, which are the notes E5 and C5. The first still rings
    /// when the second starts at 0.45.
    /// </summary>
    public static readonly SoundClip DoorBell = Clip("Door bell", 2.2f, s => s.Strike(0, Timbre.Bell, 659, 1.5f)
        .Strike(0.45f, Timbre.Bell, 523, 1.7f), room: 0.2f);
    /// <summary>
    /// Three metal strikes within 0.05 seconds are heard as one blow. The higher ones are weaker
    /// and shorter, so the low 98 is left ringing to the end.
    /// </summary>
    public static readonly SoundClip Gong = Clip("Gong", 4, s => s.Strike(0, Timbre.Metal, 98, 4)
        .Strike(0.02f, Timbre.Metal, 151, 3.5f, 0.6f).Strike(0.05f, Timbre.Metal, 413, 3, 0.25f), 0.75f, 0.25f);
    /// <summary>
    /// Strikes at 0 and 1 in a loop of 2 seconds give an even beat of one a second. A new length
    /// would need the second strike moved to its middle.
    /// </summary>
    public static readonly SoundClip ClockTicks = Clip("Clock ticks", 2, s => s.Strike(0, Timbre.Wood, 1050, 0.06f)
        .Strike(1, Timbre.Wood, 780, 0.07f), 0.35f, loops: true);
    /// <summary>
    /// The rush of water and the bubbles both end at 2.7, since 0.1 + 2.6 and 1.2 + 1.5 are equal,
    /// which leaves 0.3 seconds of quiet.
    /// </summary>
    public static readonly SoundClip Flush = Clip("Flush", 3, s => s.Strike(0, Timbre.Metal, 600, 0.1f)
        .Noise(0.1f, 2.6f, 1600, 450, 1, 1, 0.3f, 0.8f, flutter: 7).Bubbles(1.2f, 1.5f, 22), 0.5f);
    /// <summary>
    /// The noise fills the whole clip, keeps one pitch and has no fade, so the loop has no dip
    /// where it starts again.
    /// </summary>
    public static readonly SoundClip Tap = Clip("Tap", 2, s => s.Noise(0, 2, 2800, 2800, 0.6f, 0.8f, fade: 0)
        .Bubbles(0, 2, 50, 0.15f), 0.3f, loops: true);
    /// <summary>
    /// Sprinkle hands each grain its own time t, so the sound is made of many short bursts and not
    /// of one long noise.
    /// </summary>
    public static readonly SoundClip Rustle =
        Clip("Rustle", 0.6f, s => s.Sprinkle(0, 0.4f, 14, t => s.Noise(t, 0.09f, 3200, 2000, 1, 1, 0.02f)), 0.35f);
    /// <summary>
    /// The creak and the tone last 1.4 seconds each and fall together, so the spring seems to
    /// tighten as it slows.
    /// </summary>
    public static readonly SoundClip WindUp = Clip("Wind up", 1.6f, s => s.Creak(0, 1.4f, 55, 22, 1500)
        .Tone(0, 1.4f, 240, 150, 0.2f, 0.8f), 0.4f);
    /// <summary>
    /// The second creak starts exactly a second after the first, half of the loop, with its 30 and
    /// 70 swapped, so the chair rocks forth and back evenly.
    /// </summary>
    public static readonly SoundClip Rocking = Clip("Rocking", 2, s => s.Creak(0.1f, 0.5f, 30, 70, 420)
        .Creak(1.1f, 0.5f, 70, 30, 360), 0.35f, loops: true);
    public static readonly SoundClip Scrape =
        Clip("Scrape", 0.45f, s => s.Noise(0, 0.35f, 700, 1300, 1, 4, 0.04f, 0.7f, flutter: 45), 0.3f);
    /// <summary>
    /// A steady bed without a fade keeps the loop smooth. Each crackle over it draws its own
    /// strength between 0.3 and 1.4, so they do not sound alike.
    /// </summary>
    public static readonly SoundClip Fire = Clip("Fire", 3, s => s.Noise(0, 3, 170, 170, 0.4f, 0.7f, fade: 0)
        .Sprinkle(0, 3, 45, t => s.Noise(t, 0.012f, 3200, 2200, s.Scatter.Next(0.3f, 1.4f))), 0.35f, loops: true);
    public static readonly SoundClip Phone =
        Clip("Phone", 1.6f, s => s.Sprinkle(0, 0.9f, 30, t => s.Strike(t, Timbre.Bell, 1180, 0.3f)), 0.45f);

    /// <summary>
    /// The tune has six steps of 0.12, so it is over at 0.72, before the voice starts at 0.9. The
    /// noise from 4 to 5.4 closes the programme just before the loop begins again.
    /// </summary>
    public static readonly SoundClip Television =
        Clip("Television", 5.5f, s => s.Play(Instrument.Brass, "C4 E4 G4 C5 - -", 0.12f, 0.4f)
        .Say(0.9f, Speaker.Gorvin, Mood.Smug, "a na nau, de bi ga shoo, wi fa bu lo prai ses")
        .Noise(4, 1.4f, 1800, 1500, 0.25f, 0.8f, 0.2f, 1, flutter: 13), 0.4f, loops: true);
}
