/*
 * Holds the voice clips for the teasing, each made once when the class is first used and then
 * shared. Single clips mark set moments, and the arrays give TeaserScene its pools of lines for
 * yawns, hits and threats. TeaserScene spreads the arrays into new ones, so its controllers hold
 * their own lists of the same clips.
 */
using static Hexbury.Content.Sound.Mood;
using static Hexbury.Content.Sound.Speaker;

namespace Hexbury.Content.Teasing;

/// <summary>What Vexa says while she is being teased.</summary>
static class TeaserLines
{
    public static readonly SoundClip Welcome = Vexa.Says(Smug, "wel wel, a nu pu pil, si daun");
    public static readonly SoundClip YouAgain = Vexa.Says(Suspicious, "hmm, yu a gen, wa nau");
    public static readonly SoundClip TimeIsUp = Vexa.Says(Smug, "ti ki ta ki, taim za, na ha haa");
    public static readonly SoundClip Knock = Vexa.Says(Suspicious, "he looo, e ni ba di, he looo");
    public static readonly SoundClip Woozy = Vexa.Says(Dazed, "wi ba wo ba, ma maa, luu");
    public static readonly SoundClip Chills = Vexa.Says(Shrieking, "hoaaa, ba ba ba ba, ka ka ka koo");
    public static readonly SoundClip Buzzing = Vexa.Says(Shrieking, "zi zi zi zi zi zi zi zi zaaa");
    public static readonly SoundClip Whirling = Vexa.Says(Shrieking, "wiii wo wiii wo");
    public static readonly SoundClip Treat = Vexa.Says(Smug, "uuu, fo mii, ha naiis");

    public static readonly SoundClip[] Yawns =
        [Lines.Yawn, Vexa.Says(Dazed, "hoooaa, bo riin"), Vexa.Says(Dazed, "aaaahu, nam nam")];

    /// <summary>
    /// Serves two pools, the face hits and the small foot hits, so a change here is heard in both.
    /// </summary>
    public static readonly SoundClip[] Yelps =
        [Vexa.Says(Shrieking, "au"), Vexa.Says(Shrieking, "yaik"), Vexa.Says(Furious, "oi, ma noo")];

    public static readonly SoundClip[] Grunts = [Lines.Oof, Vexa.Says(Furious, "huuf"), Vexa.Says(Dazed, "ooof")];

    public static readonly SoundClip[] Outrage =
        [Vexa.Says(Shrieking, "wa ba ba"), Vexa.Says(Furious, "hau dee yu"), Vexa.Says(Shrieking, "o hoo")];

    /// <summary>
    /// Order matters: TeaserVexa takes the clip at index 1 by number for her events, so add new
    /// threats at the end.
    /// </summary>
    public static readonly SoundClip[] Threats =
        [Vexa.Says(Furious, "de te shoon, fo e vaa"), Vexa.Says(Furious, "yu li ta, ra ska laa"), Lines.Rant];
}
