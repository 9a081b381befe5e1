/*
 * Models the baby as a Person and lets the shop recolour it. Person holds the recipes for its
 * body, diaper and hair, Build makes a figure performing an act, and Dress swaps in the three
 * shared materials and attaches the hidden hat and sunglasses. Static fields are set in the order
 * they are written, so the colours must stay above the swatches made from them, and Blank, Body
 * and SkinColours above Person.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>The baby, about 0.85 m tall. Its meshes are white wherever the shop's choices colour them.</summary>
public static class Baby
{
    public static readonly Colour[] SkinColours = Colours("#FFD2B0", "#EDB183", "#C4875A", "#96603E");
    public static readonly Colour[] HairColours = Colours("#8A5632", "#FFD86B", "#E0662B", "#FF8FC0");
    public static readonly Colour[] DiaperColours = Colours("#FFFFFF", "#8CC8F0", "#FFA8C8", "#9FE8A8");

    static readonly Colour Blank = Colour.White;
    /// <summary>
    /// Static, so each figure that Dress handles wears the same three materials, and a change to
    /// one of them shows on all those figures.
    /// </summary>
    static readonly Material Skin = new("Baby skin"), Hair = new("Baby hair"), Diaper = new("Baby diaper");
    /// <summary>
    /// Swatches keep the order of their colours, so an index means the same in Skins and
    /// SkinColours.
    /// </summary>
    static readonly Texture[] Skins = Swatches.Of("skin", SkinColours);
    static readonly Texture[] Hairs = Swatches.Of("hair", HairColours);
    static readonly Texture[] Diapers = Swatches.Of("diaper", DiaperColours);

    /// <summary>
    /// These put the shoulders at 0.5 m, the neck at 0.53 and the head joint at 0.58.
    /// </summary>
    static readonly Physique Body = new()
    {
        Legs = 0.3f,
        Torso = 0.2f,
        Arms = 0.24f,
        NeckLength = 0.05f,
        HalfShoulders = 0.115f,
        HalfHips = 0.062f,
        Girth = 0.85f,
        HeadSize = 1.1f,
        HandSize = 0.62f,
    };

    /// <summary>
    /// Measured from the head joint, since Dress hangs it there; only the +X half is drawn and the
    /// rest is mirrored.
    /// </summary>
    public static readonly Mesh Sunglasses = Shape.Mesh("Baby sunglasses", s =>
    {
        s.Ball(Palette.Ink, 0.05f, 14).Scale(1, 0.9f, 0.25f).At(0.06f, 0.125f, 0.152f).MirrorX();
        s.Torus(Palette.Red, 0.051f, 0.008f, 16).Turn(90).At(0.06f, 0.125f, 0.154f).MirrorX();
        s.Tube(Palette.Red, 0.006f, [(0.108f, 0.13f, 0.15f), (0.146f, 0.13f, 0.08f), (0.15f, 0.12f, 0)]).MirrorX();
    });

    public static readonly Mesh Hat = Shape.Mesh("Baby hat", s =>
    {
        s.Cylinder(Palette.Butter, 0.22f, 0.016f, 0.007f, 24).Up(0.235f);
        s.Dome(Palette.Butter, 0.145f, 20).Scale(1, 1.05f, 1).Up(0.24f);
        s.Torus(Palette.Red, 0.142f, 0.016f, 20).Up(0.265f);
    });

    public static Person Person { get; } = new("Baby", Body, Heads.Round(Blank, jowl: 1.12f, nose: 0.016f) with
    {
        Iris = Palette.Blue,
        Lids = SkinColours[1],
        Lips = Colour.Hex("#C8605A"),
        BrowThickness = 0.005f,
    })
    {
        // The diaper is the only garment, and it hangs wholly on Pelvis, so it does not bend with
        // the thighs.
        Clothes = t => t.One(400, b =>
        {
            b.Egg(Blank, t.Body[Pelvis] + new Vector3(0, -0.005f, 0), new(0.135f, 0.1f, 0.125f)).On(Pelvis);
            b.Ball(Palette.Gold, t.Body[Pelvis] + new Vector3(0.085f, 0.035f, 0.09f), 0.014f).MirrorX().Melt(0.002f).On(Pelvis);
        }),
        Bare = t =>
        {
            t.One(500, b =>
            {
                b.Egg(Blank, t.Body[Pelvis] + new Vector3(0, 0.08f, 0.008f), new(0.115f, 0.11f, 0.108f)).On(Spine);
                // The shoulder joint with X set to 0 is the point midway between the shoulders,
                // which centres this egg at 0.475 m.
                b.Egg(Blank, t.Body[RightArm] with { X = 0 } - Space.Up * 0.025f, new(0.11f, 0.075f, 0.08f))
                    .Melt(0.03f).On(Chest);
            });
            t.Pair(300, b =>
            {
                // Neighbouring limbs share a radius at the joint, 0.035 at the elbow and 0.047 at
                // the knee, so the outline has no step there.
                b.Limb(Blank, t.Body[RightArm], 0.04f, t.Body[RightForearm], 0.035f).On(RightArm);
                b.Limb(Blank, t.Body[RightForearm], 0.035f, t.Body[RightHand], 0.025f).On(RightForearm);
            });
            t.Pair(360, b =>
            {
                b.Limb(Blank, t.Body[RightThigh], 0.055f, t.Body[RightShin], 0.047f).On(RightThigh);
                b.Limb(Blank, t.Body[RightShin], 0.047f, t.Body[RightFoot], 0.036f).On(RightShin);
                // Centred 36 mm up with a half height of 38 mm, so the foot just reaches the
                // floor.
                b.Egg(Blank, t.Body[RightFoot] with { Y = 0.036f, Z = 0.025f }, new(0.042f, 0.038f, 0.07f)).On(RightFoot);
            });
            t.Hands(Blank, plump: 1.35f);
            t.Throat(Blank, 0.045f);
        },
        Hair = b =>
        {
            Heads.Crop(b, Blank, 0.255f);
            // The second limb starts where the first ends, with the same 0.018 radius, so the two
            // read as one curl that leans to +X.
            b.Limb(Blank, new(0, 0.28f, 0.04f), 0.035f, new(0.02f, 0.34f, 0.07f), 0.018f).Melt(0.015f);
            b.Limb(Blank, new(0.02f, 0.34f, 0.07f), 0.018f, new(0.055f, 0.335f, 0.09f), 0.008f).Melt(0.005f);
        },
        AtRest = ChildActs.Ready,
    };

    /// <summary>A baby that performs an act, by default waving, and wears whatever is chosen in the shop.</summary>
    public static SceneObject Build(Act? act = null) => Dress(Person.Performing(act ?? ChildActs.Wave));

    /// <summary>Makes any figure of <see cref="Person"/> follow the shop's choices.</summary>
    public static SceneObject Dress(SceneObject figure)
    {
        // Skin and Face share a material, so that face and body change colour together. The figure
        // must have all four parts. Call this once for a figure: a second call would hang another
        // hat and pair of glasses on it and add both components again.
        foreach (var (part, material) in new[] { ("Skin", Skin), ("Face", Skin), ("Hair", Hair), ("Body", Diaper) })
            figure.Below(part).Get<Model>().Material = material;
        var head = figure.Below(nameof(Head));
        head.Add(new GetHead { SunGlasses = head.Put(Sunglasses).Hidden(), Hat = head.Put(Hat).Hidden() });
        // Gets the very materials assigned above, each with its row of swatches, so that a choice
        // reaches the meshes already wearing them.
        figure.Add(new CustomizeCharacter
        {
            ColorsMaterial = Skin,
            HairsMaterial = Hair,
            DiaperMaterial = Diaper,
            SkinColors = Skins,
            Hairs = Hairs,
            Diapers = Diapers,
        });
        return figure;
    }

    static Colour[] Colours(params string[] codes) => [.. codes.Select(code => Colour.Hex(code))];
}
