/*
 * Holds the voice clips that are shared between places, each made from a speaker, a mood and a
 * string of syllables. Arrays hold several versions for one occasion, and single fields hold one
 * clip. Plain speech needs only Says, while Synth.Clip builds a timeline in seconds where a voice
 * is mixed with noise or where there is no voice at all. No clip refers to another, so their order
 * does not matter.
 */
using static Hexbury.Content.Sound.Mood;
using static Hexbury.Content.Sound.Speaker;

namespace Hexbury.Content.Sound;

/// <summary>What the cast says in more than one place. A mission's own lines stand in the mission.</summary>
public static class Lines
{
    /// <summary>
    /// The versions share one mood and differ only in their syllables, so they can follow each
    /// other without a change of temper.
    /// </summary>
    public static readonly SoundClip[] Mutters =
    [
        Vexa.Says(Muttering, "na ge la mu, de bo ra tis, hmm"), Vexa.Says(Muttering, "tsk tsk, wo le mi ka do ba lee"),
        Vexa.Says(Muttering, "hu mi nu ma, ne ko de loo"),
    ];

    /// <summary>
    /// Here the mood changes with the words, so the choice of version also decides whether she
    /// sounds smug or furious.
    /// </summary>
    public static readonly SoundClip[] Catches =
        [Vexa.Says(Smug, "a haaa, go cha nau"), Vexa.Says(Furious, "ga chaa, yu li ta ska lo waag"),
            Vexa.Says(Smug, "wel wel, de te shoon")];

    public static readonly SoundClip[] Escapes =
        [Vexa.Says(Suspicious, "hmm, we di ke goo"), Vexa.Says(Furious, "bah, ne ksi taim, ne ksi taim")];

    public static readonly SoundClip Huh = Vexa.Says(Suspicious, "hmm, hu da dee");
    public static readonly SoundClip Alert = Vexa.Says(Furious, "oii, ka mi heea");
    public static readonly SoundClip Rant = Vexa.Says(Furious, "wa ta fu di doo, ra ka ta ba raaa");
    public static readonly SoundClip Scream = Vexa.Says(Shrieking, "aaaaiiiee");
    public static readonly SoundClip Fright = Vexa.Says(Shrieking, "iiik, ik ik, iiiaa");
    public static readonly SoundClip Gasp = Vexa.Says(Shrieking, "hoa");
    public static readonly SoundClip Ouch = Vexa.Says(Shrieking, "yaaau, au au");
    public static readonly SoundClip Oof = Vexa.Says(Furious, "uuf");
    public static readonly SoundClip Yuck = Vexa.Says(Wailing, "bleee, pa pa, iuuu");
    public static readonly SoundClip Sob = Vexa.Says(Wailing, "waaa ha ha, buu huu huuu");
    public static readonly SoundClip Groan = Vexa.Says(Dazed, "ooo, wa ba duuu");
    public static readonly SoundClip Cackle = Vexa.Says(Laughing, "naa ha ha ha ha, hi hi hi haa");
    public static readonly SoundClip Pleased = Vexa.Says(Smug, "mm, la vo lii, ma va luus");
    public static readonly SoundClip Chatter = Vexa.Says(Smug, "he loo, da ba li no, ye ye, o ho hoo");
    public static readonly SoundClip Song = Vexa.Says(Singing, "la la lii, da dum, la di daaa");
    public static readonly SoundClip Yawn = Vexa.Says(Dazed, "haaaooo, ma ma");

    /// <summary>
    /// The noise starts at 1.25, just before the last syllable at 1.3, so the burst leads into it.
    /// It ends at 1.65, inside the 1.9 seconds. Moving one start means moving the other.
    /// </summary>
    public static readonly SoundClip Sneeze = Synth.Clip("Sneeze", 1.9f, s => s
        .Say(0, Vexa, Suspicious, "ha, haa, haa").Noise(1.25f, 0.4f, 4200, 1800, 1.1f).Say(1.3f, Vexa, Shrieking, "chuu"), 0.75f);

    /// <summary>
    /// Voice and noise both start at 0, so the low noise roughens the syllables instead of
    /// following them.
    /// </summary>
    public static readonly SoundClip Cough = Synth.Clip("Cough", 1.3f, s => s
        .Say(0, Vexa, Furious, "ke hu, ke hu hu").Noise(0, 1, 900, 600, 0.4f, fade: 0.5f, flutter: 5));

    /// <summary>
    /// Two breaths without a voice: a low, fluttering one from 0 to 1.3 and a high, thin one from
    /// 1.5 to 2.7. The gap between them and the 0.3 seconds at the end separate the breaths.
    /// </summary>
    public static readonly SoundClip Snore = Synth.Clip("Snore", 3, s => s
        .Noise(0, 1.3f, 180, 320, 1, 4, attack: 0.8f, fade: 0.4f, flutter: 32)
        .Noise(1.5f, 1.2f, 2200, 1100, 0.3f, 14, attack: 0.3f, fade: 0.8f), 0.45f);

    /// <summary>
    /// Uses a Speaker made on the spot, so changes to the named speakers leave this clip alone.
    /// </summary>
    public static readonly SoundClip Burp = Synth.Clip("Burp", 0.8f, s => s.Say(0, new Speaker(62, 0.85f), Furious, "boouap"));

    /// <summary>
    /// Three moods for the same speaker, so the versions differ in temper as well as in words.
    /// </summary>
    public static readonly SoundClip[] GorvinTalk =
        [Gorvin.Says(Smug, "ho hoo, ma da liin"), Gorvin.Says(Muttering, "bum ba dum, ro mo do loo"),
            Gorvin.Says(Laughing, "ho ho ho hoo")];

    public static readonly SoundClip GorvinAlert = Gorvin.Says(Furious, "hei, hu go dee");
    public static readonly SoundClip GorvinYell = Gorvin.Says(Shrieking, "woooaaa");

    /// <summary>
    /// The children's clips all use the one Child speaker, so they sound the same whichever child
    /// is on the screen.
    /// </summary>
    public static readonly SoundClip ChildJump = Child.Says(Smug, "hup");
    public static readonly SoundClip ChildFall = Child.Says(Wailing, "woaa");
    public static readonly SoundClip ChildHurt = Child.Says(Furious, "auu");
    public static readonly SoundClip ChildGiggle = Child.Says(Laughing, "hi hi hi hi hii");
    public static readonly SoundClip ChildCheer = Child.Says(Singing, "ya huu");
}
