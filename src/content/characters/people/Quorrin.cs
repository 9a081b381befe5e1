/*
 * Makes Quorrin, with his voice clips and three acts that other code can play on him. Drooping is
 * his usual stance, the start of Moping and Gawping and his rest pose. Waiting puts him into a
 * level: it plays Moping on the figure and adds a solid body, a shadow, an obstacle for
 * path-finding and the components that turn him to the player.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>Vexa's long-suffering cousin: all legs and ears, in a bobble hat and a striped jumper.</summary>
public static class Quorrin
{
    static readonly Colour Skin = Colour.Hex("#EFC3A2");
    static readonly Colour Ginger = Colour.Hex("#D2702F");
    static readonly Stance Drooping = Stance.Standing.Back(9).Head(-6).Knees(-0.2f).Arms(Arm.Behind)
        .Face(Faces.Sad with { Smile = -0.5f, Lids = 0.5f });

    /// <summary>
    /// Both clips use a speaker with the same two values, so that laugh and moan come from one
    /// voice; change them together.
    /// </summary>
    public static readonly SoundClip Guffaw = new Speaker(125, 0.92f).Says(Mood.Laughing, "hyu hyu hyu, ho ho hyuu");
    public static readonly SoundClip Moan = new Speaker(125, 0.92f).Says(Mood.Wailing, "ooo nooo, wa miii");

    /// <summary>
    /// A sigh: he straightens and shrugs for 0.9 seconds, then sinks back. Returning to Drooping,
    /// not to a change of s, clears the shrug and the straight back before he scuffs his foot.
    /// </summary>
    public static readonly Act Moping = new Act("Moping", Drooping).Loop().Hold(1.2f)
        .To(0.9f, s => s.Back(0).Shrug(1).Head(-10)).To(0.7f, Drooping.Head(8))
        .Swing(2, 0.4f, s => s.RightFoot(0, 0.04f, 0.16f));

    /// <summary>
    /// Loop follows the snap, so the start happens once and only the trembling repeats.
    /// </summary>
    public static readonly Act Gawping = new Act("Gawping", Drooping)
        .Snap(s => s.Back(-12).Head(-14).Stretch(0.7f).Arms(Arm.OnCheek).Face(Faces.Shocked)).Loop().Shake(1, 0.4f);

    /// <summary>
    /// Begins from Standing, not Drooping, so none of the slump is left in it. The hands go from
    /// 0.24 to 0.03 off the middle, four claps a round, with a small hop in each.
    /// </summary>
    public static readonly Act Applauding = new Act("Applauding", Stance.Standing.Back(-10).Head(-8).Face(Faces.Laughing)
            .Arms(Arm.Chest(0.24f, 0, 0.34f).Upright.Open))
        .Loop().Swing(4, 0.12f, s => s.Arms(Arm.Chest(0.03f, 0, 0.36f).Upright.Open).Moved(0, 0.06f).Mouth(0.6f));

    public static Person Person { get; } = new("Quorrin",
        new Physique
        {
            Legs = 0.9f,
            Torso = 0.44f,
            Arms = 0.57f,
            NeckLength = 0.17f,
            Girth = 1.05f,
            HeadSize = 1.02f,
        },
        Heads.Round(Skin, jowl: 0.9f, nose: 0.032f, ears: 1.8f) with { Brows = Ginger, Iris = Palette.Blue })
    {
        Clothes = t =>
        {
            t.Top(Palette.Teal, 0.145f, 0.14f, b =>
            {
                // Gives three stripes, starting at 0.98, 1.09 and 1.20; the next would start at
                // 1.31, past the limit. Each is 0.045 high with 0.065 of teal between.
                for (var y = 0.98f; y < 1.28f; y += 0.11f) b.Band(Palette.Cream, y, y + 0.045f);
            });
            t.Sleeves(Palette.Teal, Skin, 0.042f, 0.82f);
            t.Trousers(Palette.Navy, Palette.Coral, 0.16f, 0.062f, 0.8f);
            t.Shoes(Palette.Wood, Palette.Ink, 0.34f, 0.12f);
            // A scarf just above Legs plus Torso, 1.34. The height is a literal and doesn't follow
            // the physique.
            t.Fix(Neck, s => s.Torus(Palette.Butter, 0.066f, 0.036f).Up(1.39f));
        },
        Hair = b => Heads.Crop(b, Ginger, 0.21f),
        Headwear = s =>
        {
            s.Dome(Palette.Coral, 0.155f, 14).Scale(1, 1.15f, 1).At(0, 0.24f, -0.015f);
            s.Torus(Palette.White, 0.145f, 0.028f, 16).At(0, 0.25f, -0.015f);
            // The dome's top is at about 0.24 + 0.155 * 1.15 = 0.418 and the bobble reaches down
            // to 0.395, so it sinks in a little and leaves no gap.
            s.Ball(Palette.White, 0.055f, 10).At(0, 0.45f, -0.015f);
        },
        AtRest = Drooping,
    };

    /// <summary>Standing about in a level, in the way of whoever walks there, and following the player with his eyes.</summary>
    public static SceneObject Waiting()
    {
        var figure = Person.Performing(Moping).Solid(0.45f, 1.8f, 0.45f).With(new BlobShadow());
        // Centred one unit up and two high, the obstacle stands on the floor, with the same 0.45
        // footprint as the solid body, so walkers plan their way round what would stop them. With
        // x and z frozen, the turn to the player is about the upright axis, and he doesn't tip
        // over.
        return figure.With(new NavObstacle { Size = new(0.45f, 2, 0.45f), Centre = Space.Up })
            .With(new LootAtPlayer { FreezeX = true, FreezeZ = true, ApplyInUpdate = true })
            .With(new MakeMySelfLookToObject { myHead = figure.Below(nameof(Head)) });
    }
}
