/*
 * Makes a jester puppet whose graph has one layer, with "Val" selecting the state. The acts are
 * listed in the same order as PuppetState and keyed by its values, from limp through waking to the
 * two lively loops. Person supplies the body and clothes, and Build joins it to the graph, which
 * is made on first use.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>What the puppet does: its animator's "Val".</summary>
public enum PuppetState { Limp, Waking, PullingStrings, Bowing }

/// <summary>A wooden jester, with ball joints and painted cheeks.</summary>
public static class Puppet
{
    /// <summary>
    /// Where Limp and Waking begin and what AtRest shows, so he goes from a still figure to waking
    /// without a jump.
    /// </summary>
    static readonly Stance Slumped = Stance.Standing.Hips(0, -0.16f).Knees(-0.6f).Back(16, 0, 10).Head(22, 0, 24).Bun(30, 20)
        .Feet(0.08f).Face(Faces.Asleep);

    static readonly Stance Perky = Stance.Standing.Back(-6).Feet(0.05f).Arms(Arm.OnHip).Face(Faces.Wicked);

    /// <summary>
    /// Keep this in step with PuppetState: a new state needs an act here, in the same place. Limp
    /// and Waking have no Loop, while the other two repeat.
    /// </summary>
    static readonly Act[] Acts =
    [
        new Act(PuppetState.Limp, Slumped).Hold(1),
        new Act(PuppetState.Waking, Slumped).Shake(0.5f, 3).Snap(s => s.Right(Arm.Overhead)).Hold(0.15f)
            .Snap(s => s.Left(Arm.Overhead)).Hold(0.15f).Snap(Perky.Face(Faces.Shocked)).Sound(Sounds.Boing)
            .To(0.5f, Perky.Tumble(0, 360)).Hold(1),
        new Act(PuppetState.PullingStrings, Perky.Arms(Arm.Chest(0.3f, 0.2f, 0.35f).PalmDown.Clawed).Face(Faces.Laughing)).Loop()
            .Alternate(2, 0.3f, s => s.Right(s.RightArm.Moved(0, 0.3f, -0.1f)).Back(-4, 0, 10).Bun(0, 25), Pace.Overshoot),
        new Act(PuppetState.Bowing, Perky.Face(Faces.Happy)).Loop().To(0.4f, s => s.Arms(Arm.Wide)).Hold(0.4f)
            .To(0.5f, s => s.Bow(45).Right(Arm.OnHeart).Bun(30)).Hold(0.4f),
    ];

    /// <summary>
    /// Lazy because Person, initialised further down, supplies the states and would still be null
    /// here.
    /// </summary>
    static readonly Lazy<MotionGraph> Graph =
        new(() => new MotionGraph("Puppet", new MotionLayer([.. Acts.Select(Person!.State)]) { Selector = "Val" }));

    /// <summary>
    /// A field of its own because it is used twice: as Person's physique and, in Clothes, to look
    /// up where the joints are. It must stay above Person, whose initialiser reads it.
    /// </summary>
    static readonly Physique Body = new()
    {
        Legs = 0.52f,
        Torso = 0.3f,
        Arms = 0.42f,
        NeckLength = 0.1f,
        HalfShoulders = 0.14f,
        HalfHips = 0.065f,
        Girth = 0.8f,
        HeadSize = 1.25f,
        HandSize = 1.05f,
    };

    public static Person Person { get; } = new("Puppet", Body, Heads.Round(Pine, nose: 0.034f, ears: 0.8f) with
    {
        Iris = Teal,
        Brows = Ink,
        Blush = Red,
        Lips = Red,
        HalfMouth = 0.058f,
    })
    {
        Clothes = t =>
        {
            // The box is centred at x 0.2 and 0.4 wide, so it covers x from 0 to 0.4 and colours
            // one half of the tunic, with the seam down the middle.
            var tunic = t.Top(Blue, 0.11f, 0.115f, b => b.Box(Butter, new(0.2f, 0.65f, 0), new(0.4f, 0.8f, 0.6f)).Paint());
            t.Trim(tunic, s =>
            {
                foreach (var y in new[] { 0.6f, 0.7f }) s.Ball(Coral, 0.026f, 8).At(tunic.Front(0, y));
            });
            t.Sleeves(Coral, Pine, 0.03f, 0.25f);
            t.Trousers(Coral, Pine, 0.11f, 0.042f, 0.3f);
            t.Shoes(Blue, Butter, 0.26f, 0.1f);
            // Nine balls of radius 0.04 on a circle of radius 0.075 stand about 0.05 apart, so
            // they overlap into an unbroken ruff.
            t.Fix(Neck, s => s.Ball(White, 0.04f, 8).At(0, 0.85f, 0.075f).Ring(9));
            // The places come from Body, so unlike the ruff's literal height these balls follow a
            // change of limb lengths.
            foreach (var joint in new[] { RightForearm, LeftForearm, RightShin, LeftShin })
                t.Fix(joint, s => s.Ball(Wood, 0.04f, 10).At(Body[joint]));
        },
        Hair = b => Heads.Crop(b, Walnut),
        Headwear = s =>
        {
            s.Torus(White, 0.13f, 0.024f).At(0, 0.245f, -0.01f);
            // The sign flips x for the second horn. MirrorX would not do, because each horn has
            // its own colour.
            foreach (var (side, cloth) in new[] { (1, Blue), (-1, Coral) })
            {
                s.Tube(cloth, 0.09f, [(0.04f * side, 0.25f, 0), (0.12f * side, 0.39f, 0), (0.27f * side, 0.38f, 0)], 0.012f);
                s.Ball(Gold, 0.035f, 8).At(0.29f * side, 0.36f, 0);
            }
        },
        AtRest = Slumped,
    };

    public static SceneObject Build() => Person.Build(Graph.Value);
}
