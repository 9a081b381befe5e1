/*
 * Builds the models, items and acts of one episode as static fields. These initialise in the order
 * they are written, so a field that another reads has to stand above it. Shapes chain their calls,
 * and the order matters: a part is moved off centre first, then copied round. Acts chain poses and
 * name moments with marks, to which a scene can tie sounds and changes. Moods instead builds a
 * graph on demand and numbers its states by array position (wave 0, cheer 1, idle 2), so
 * reordering that array changes what "Val" selects.
 */
using System.Collections.Concurrent;
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="FamilyDay"/>.</summary>
static class FamilyDayProps
{
    /// <summary>
    /// Filled by Moods and never emptied, so a person keeps one graph for the life of the program.
    /// If two threads ask at once the factory may run twice, but both get the graph that was
    /// stored.
    /// </summary>
    static readonly ConcurrentDictionary<Person, MotionGraph> Graphs = [];

    /// <summary>
    /// The three numbers after the name follow the model's extents: width 0.24 is twice the 0.12
    /// radius, height 0.32 is the top of the handle, and depth 0.5 covers the spout at 0.27 and the
    /// handle at -0.21. Change them along with the shape.
    /// </summary>
    public static readonly ItemDef Can = new(ItemName.WATERINGCAN, "Watering can", new(0.24f, 0.32f, 0.5f), s =>
    {
        s.Cylinder(Teal, 0.12f, 0.24f, 0.02f);
        s.Rod(Teal, 0.022f, (0, 0.05f, 0.1f), (0, 0.25f, 0.27f));
        s.Cone(Butter, 0.02f, 0.06f, 0.055f).Turn(42).At(0, 0.24f, 0.26f);
        s.Tube(Butter, 0.016f, [(0, 0.24f, 0.04f), (0, 0.32f, -0.08f), (0, 0.2f, -0.21f), (0, 0.05f, -0.11f)]);
    })
    { Uses = 3, UseSound = Sounds.Pour };

    public static readonly ItemDef Sandwich = new(ItemName.BREAD, "Sandwich", new(0.26f, 0.16f, 0.24f), s =>
    {
        // The fillings fit the gap between the two slices: the lower one ends at 0.045, the green
        // layer at 0.061, the red at 0.08 and the yellow at 0.094, and the upper slice starts at
        // 0.095. A thicker layer means raising what lies above it.
        s.Box(Pine, 0.24f, 0.045f, 0.22f, 0.02f).Repeat(2, 0, 0.095f, 0);
        s.Box(Grass, 0.28f, 0.016f, 0.25f, 0.007f).Turn(0, 10).Up(0.045f);
        s.Cylinder(Red, 0.06f, 0.02f).At(0.07f, 0.06f, 0.06f).FourCorners();
        s.Box(Butter, 0.22f, 0.014f, 0.22f, 0.005f).Turn(0, 40).Up(0.08f);
    })
    { UseSound = Sounds.Munch };

    public static readonly ItemDef Racer = new(ItemName.TOYCAR, "Toy car", new(0.2f, 0.17f, 0.32f), s =>
    {
        s.Box(Orange, 0.16f, 0.08f, 0.32f, 0.03f).Up(0.03f);
        s.Box(Water, 0.13f, 0.07f, 0.15f, 0.03f).At(0, 0.1f, -0.03f);
        // Laid on its side, the wheel has its centre at 0.045, equal to its radius, so it just
        // touches the ground.
        s.Cylinder(Ink, 0.045f, 0.035f, 0.01f).Turn(0, 0, 90).At(0.1f, 0.045f, 0.1f).FourCorners();
    })
    { UseSound = Sounds.WindUp };

    public static readonly ItemDef Drum = new(ItemName.DRUM, "Toy drum", new(0.22f, 0.16f, 0.22f), s =>
    {
        s.Cylinder(Red, 0.1f, 0.14f, sides: 14);
        // A hair wider than the 0.1 drum, so that the skin covers the edge instead of sharing a
        // surface with it.
        s.Cylinder(White, 0.101f, 0.012f, sides: 14).Up(0.14f);
        s.Torus(Butter, 0.1f, 0.01f, 14).Up(0.015f).Repeat(2, 0, 0.11f, 0);
        s.Rod(Wood, 0.008f, (-0.03f, 0.155f, -0.06f), (0.09f, 0.16f, 0.05f));
    })
    { UseSound = Sounds.Bonk };

    public static readonly ItemDef ToyBox = new(ItemName.BOXCARTON, "Toy box", new(0.46f, 0.3f, 0.46f), s =>
    {
        // One wall is set 0.21 from the centre and then ringed, which closes the square. Rim and
        // stars are made the same way, a little further out so that they show.
        s.Slab(Coral, 0.44f, 0.3f, 0.025f).At(0, 0, 0.21f).Ring(4);
        s.Slab(Butter, 0.42f, 0.02f, 0.42f);
        s.Box(Butter, 0.46f, 0.03f, 0.03f, 0.01f).At(0, 0.29f, 0.22f).Ring(4);
        s.Extrude(Butter, Outline.Star(0.07f), 0.012f).At(0, 0.14f, 0.225f).Ring(4);
    })
    { IsPlaced = true, TwoHanded = true, UseSound = Sounds.PutDown };

    public static readonly ItemDef Bottle = new(ItemName.FEEDER, "Baby's bottle", new(0.13f, 0.3f, 0.13f), s =>
    {
        s.Cylinder(White, 0.062f, 0.2f, 0.02f);
        s.Cylinder(Blue, 0.066f, 0.04f, 0.01f).Up(0.19f);
        // Pairs of radius and height. It starts at 0.23, where the collar ends (0.19 + 0.04), and
        // closes at radius 0 on the item's full height of 0.3.
        s.Lathe(Peach, [(0.045f, 0.23f), (0.016f, 0.26f), (0.02f, 0.29f), (0, 0.3f)], 10);
        // Marks at 0.05, 0.08, 0.11 and 0.14. Their depth of 0.126 just beats the bottle's 0.124
        // diameter, so they show on the front and back.
        s.Slab(Blue, 0.04f, 0.008f, 0.126f).Up(0.05f).Repeat(4, 0, 0.03f, 0);
    })
    { UseSound = Sounds.Gulp };

    public static readonly Mesh Pot = Shape.Mesh("Flower pot", s =>
    {
        // The outline climbs the outside, crosses the rim and drops inside to 0.3. The soil at
        // 0.32 is slightly wider than the 0.2 opening, which leaves no gap round it.
        s.Lathe(Brick, [(0.16f, 0), (0.22f, 0.28f), (0.25f, 0.28f), (0.25f, 0.36f), (0.2f, 0.36f), (0.2f, 0.3f)], 14);
        s.Disc(Soil, 0.205f, 14).Up(0.32f);
    });

    public static readonly Mesh Sunflower = Shape.Mesh("Sunflower", s =>
    {
        s.Tube(Leaf, 0.028f, [(0, 0, 0), (0.04f, 0.5f, 0), (0, 1, 0.02f)]);
        s.Ball(Leaf, 0.16f, 8).Scale(1, 0.15f, 0.55f).Turn(0, 0, 25).At(0.17f, 0.5f, 0).MirrorX();
        s.Extrude(Butter, Outline.Star(0.3f, 0.6f, 12), 0.04f).At(0, 1.1f, 0.04f);
        s.Ball(Walnut, 0.14f, 12).Scale(1, 1, 0.4f).At(0, 1.1f, 0.04f);
    });

    public static readonly Mesh Basket = Shape.Mesh("Clothes basket", s =>
    {
        s.Lathe(Pine, [(0, 0), (0.22f, 0), (0.3f, 0.36f), (0.26f, 0.36f), (0, 0.3f)], 14);
        s.Torus(Wood, 0.29f, 0.028f, 14).Up(0.36f);
        // The first Turn tilts the garment about its own centre. The second comes after At, so it
        // swings the garment round the basket, 72 degrees apart for five.
        for (var i = 0; i < 5; i++) s.Box(Assorted(i), 0.22f, 0.08f, 0.16f, 0.035f).Turn(20).At(0, 0.36f, 0.13f).Turn(0, i * 72);
        s.Add(Baby.Hat).Scale(0.8f).Turn(15).Up(0.27f);
    });

    /// <summary>In her head's space.</summary>
    public static readonly Mesh MilkMask = Blob.Mesh("Milk", 700, b =>
    {
        b.Egg(White, new(0, 0.26f, 0.05f), new(0.16f, 0.07f, 0.13f));
        b.Ball(White, new(0.02f, 0.42f, 0.05f), 0.085f).Melt(0.04f);
        b.Limb(White, new(0, 0.24f, 0.14f), 0.025f, new(0, 0.07f, 0.22f), 0.028f).Melt(0.02f);
        b.Limb(White, new(0.12f, 0.24f, 0.07f), 0.035f, new(0.11f, -0.05f, 0.08f), 0.026f).MirrorX().Melt(0.02f);
        b.Limb(White, new(0, -0.07f, 0.11f), 0.045f, new(0.01f, -0.2f, 0.12f), 0.018f);
    });

    public static readonly Mesh Puddle = Shape.Mesh("Spilt milk", s =>
    {
        s.Dome(White, 0.5f, 16).Scale(1, 0.1f, 1);
        // Each blob reaches from about 0.4 to 0.8 out, so it overlaps the 0.5 pool and breaks up
        // its round edge.
        s.Dome(White, 0.14f, 10).Scale(1, 0.35f, 1.4f).At(0.1f, 0, 0.6f).Ring(7);
    });

    static readonly Arm UnderArms = Arm.Chest(0.14f, 0.08f, 0.5f).Upright.Open;
    /// <summary>
    /// Shared by Boasting and Bouncing, so a change here alters both. It has to stay above them and
    /// below UnderArms.
    /// </summary>
    static readonly Stance Lifting = Loose.Arms(UnderArms).Face(Faces.Happy);

    public static readonly Act Grizzling = new Act("Grizzling", ChildActs.Ready.Head(-14).Face(Faces.Crying)).Loop()
        .Alternate(2, 0.25f, s => s.Right(Arm.OnEye.Fist).Left(Arm.Wide.Fist).Head(-14, 12));

    public static readonly Act Brimming = new Act("Brimming", ChildActs.Ready.Back(-8).Arms(Arm.OnBelly).Face(Faces.Blissful))
        .Loop()
        .Alternate(2, 0.3f, s => s.RightFoot(0.03f, 0.15f, 0.15f)).Snap(s => s.Stretch(0.5f).Face(Faces.Shocked.Mouth(0.2f)))
        .Hold(0.2f);

    /// <summary>
    /// The second boast is the first one mirrored, so a change to the pointing pose carries over to
    /// the other side.
    /// </summary>
    public static readonly Act Boasting = new Act(Enemy_States.SelfPraiseWhileShowingStatue, Prim.Face(Faces.Smug)).Hold(0.6f)
        .To(0.4f, s => s.Left(Arm.OnHip).Right(Arm.Wide.Pointing).Head(0, 40).Face(Faces.Yelling.Mouth(0.4f))).Chatter(1.2f, 0.6f)
        .To(0.3f, s => s.Mirrored).Chatter(1.2f, 0.6f)
        .Mark("coo").To(0.4f, Lifting.Face(Faces.Pursed)).Swing(6, 0.2f, s => s.Arms(UnderArms.Moved(0, 0.3f, -0.05f)).Head(-14))
        .To(0.4f, Prim.Face(Faces.Smug)).Hold(0.8f);

    /// <summary>
    /// A lambda changes only what it names in the stance it is given, so the fast bounces need
    /// Hips(0, 0) on the way up to undo the dip. They take 0.13 a swing against 0.26 before.
    /// </summary>
    public static readonly Act Bouncing = new Act(Enemy_States.CheerUpQuorrinForMakingStatue, Lifting).Hold(0.4f)
        .Mark("bounce").Swing(3, 0.26f, s => s.Back(-14).Moved(0, 0.06f), s => s.Hips(0, -0.14f).Back(8))
        .Swing(6, 0.13f, s => s.Hips(0, 0).Back(-16).Moved(0, 0.2f).Face(Faces.Laughing), s => s.Hips(0, -0.18f))
        .Mark("rumble").To(0.3f, Lifting.Face(Faces.Puzzled)).Shake(0.9f, 0.6f).To(0.2f, s => s.Face(Faces.Scared)).Hold(0.5f)
        .Mark("burp").Snap(s => s.Head(-16).Stretch(0.6f).Bun(-35).Face(Faces.Pained)).Shake(1.7f, 2)
        .Mark("drip").To(0.5f, s => s.Back(8, -38).Head(0, 46).Stretch(-0.3f).Bun(0, 25).GlassesAskew(15).Face(Faces.Disgusted))
        .Hold(1.2f).To(0.3f, s => s.Face(Faces.Crying)).Mark("end").Loop().Swing(4, 0.15f, s => s.Shrug(1));

    /// <summary>Beckoning, cheering and content, by "Val".</summary>
    public static MotionGraph Moods(Person person) =>
        Graphs.GetOrAdd(person, _ => new MotionGraph($"{person.Name} moods", new MotionLayer(
        [.. new[] { ChildActs.Wave, ChildActs.Cheer,
            ChildActs.Idle }.Select((act, index) => person.State(act) with { Value = index })])
        { Selector = "Val" }));

    /// <summary>Along y.</summary>
    public static SceneObject MilkJet() => new SceneObject("Milk jet")
        .With(new Particles { Colour = White, Rate = 220, Spread = 16, Speed = 3, Gravity = 5, Life = 0.5f, Size = 0.08f });
}
