/*
 * Builds the living room and publishes the places in it. Private base places such as Couch,
 * Hearth, Unit and Upright say where the large pieces stand, and seats, table tops and standing
 * spots are offsets from them. Furnish encloses the room, then adds furniture, appliances and
 * pictures at those places, and leaves the fireplace to BuildFireplace. Several offsets repeat the
 * size of a piece made in Furnish or BuildFireplace, so the two have to be changed together.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The living room: sofa, television, fireplace, piano, radio and clock.</summary>
public static class Living
{
    static readonly RoomPlan Room = Plan.Living;
    static readonly Place Couch = Room.At(-6.9f, 22.2f, 180);
    static readonly Place Chair = Room.At(-8.7f, 23.8f, 130);
    static readonly Place Hearth = Room.West(22);
    static readonly Place Unit = Room.South(-7.3f);
    static readonly Place Upright = Room.East(21);
    static readonly Cupboard UnitLeft = new("TvCupboard", Unit.Beside(0.45f), 0.9f, 0.6f, 0.55f, Wood);
    static readonly Drawer UnitDrawer = new("Tv", Unit.Offset(-0.45f, 0.28f, 0.55f), 0.74f, Wood);

    public static readonly Place Centre = Room.At(-5.1f, 21.3f, -90);
    /// <summary>
    /// Couch is where the sofa stands and this is the seat, Furniture.Perch further ahead.
    /// SofaCushion is worked out from it in turn, so the three must stay in this order.
    /// </summary>
    public static readonly Place Sofa = Couch.Ahead(Furniture.Perch);
    public static readonly Place SofaCushion = Sofa.Cushion();
    public static readonly Place Armchair = Chair.Ahead(Furniture.Perch);
    public static readonly Place ArmchairCushion = Armchair.Cushion();
    /// <summary>
    /// This is the table's top, not its foot. Furnish lowers it by the same 0.45 to stand a 0.45
    /// high table on the floor, so all three figures must agree; SideTable does the same with 0.65.
    /// </summary>
    public static readonly Place CoffeeTable = Room.At(-6.9f, 20.4f).Up(0.45f);
    public static readonly Place SideTable = Room.At(-7.7f, 24.35f, 180).Up(0.65f);
    public static readonly Place Tv = Unit.Offset(0, 0.6f, 0.3f);
    public static readonly Place BesideTv = Unit.Offset(1.35f, 0, 0.3f);
    public static readonly Place Cupboard = UnitLeft.Inside();
    public static readonly Place Drawer = UnitDrawer.Inside;
    /// <summary>
    /// The mantelpiece's top is at 1.14 + 0.11 = 1.25. This spot at x 0.3 lies clear of the
    /// trophies at ±0.85 and the books at -0.35.
    /// </summary>
    public static readonly Place Mantelpiece = Hearth.Offset(0.3f, 1.25f, 0.42f);
    public static readonly Place Fireplace = Hearth.Offset(0, 0.08f, 0.42f);
    public static readonly Place PianoTop = Upright.Offset(0, 1.3f, 0.22f);
    public static readonly Place PianoStool = Upright.Before(1.05f);
    public static readonly Place BehindSofa = Couch.Ahead(-0.95f);
    public static readonly Place Corner = Room.At(-9.3f, 20.6f, 90);
    public static readonly Place AtTv = Unit.Before(1.2f);
    public static readonly Place AtFireplace = Hearth.Before(1.2f);
    public static readonly Place AtWindow = Windows.LivingFront.At.Ahead(-0.9f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Living room paper", Mint, p =>
        {
            p.Stamp(Mint.Lighter(0.45f), Outline.Star(26, 0.5f, 4), 0, 0);
            p.Circle(Teal.Lighter(0.3f), 0, 0, 5);
            p.Circle(Mint.Darker(0.1f), 64, 0, 4);
        });
        var room = house.Enclose(Room, new Decor(new(paper, 1.1f), new(Finishes.Boards, Pine.Mix(Wood, 0.4f), 2))
        {
            Dado = new(Finishes.Panelling, Cream, 1.1f),
            Curtains = Butter,
        });
        room.Pendant(Room.Centre, Coral);
        room.Rug(Room.At(-6.8f, 21.1f), 3.6f, 3, Cream, Teal, Coral);
        Furniture.Sofa(Coral, Butter, 3).Stand(room, Couch);
        Furniture.Sofa(Teal, Butter, 1).Stand(room, Chair);
        Furniture.Table(Wood, 1.5f, 0.7f, 0.45f).Stand(room, CoffeeTable.Up(-0.45f));
        room.Fix("Tea", CoffeeTable.Beside(-0.55f), s => Clutter.Cup(s, Pink));
        Furniture.RoundTable(Wood, 0.36f, 0.65f).Stand(room, SideTable.Up(-0.65f));
        room.FloorLamp(Room.At(-9.5f, 24.5f));
        Furniture.PottedPlant(Butter, 1.3f).Stand(room, Room.At(-3.5f, 19.6f));
        room.Fix("Knitting", Couch.Offset(1.7f, 0, -0.1f), s =>
        {
            s.Lathe(Pine, [(0.18f, 0), (0.27f, 0.24f), (0.24f, 0.24f), (0, 0.15f)]);
            // The three balls are set 0.11 from the middle and turned by 0, 120 and 240 degrees,
            // which spaces them evenly in the basket.
            for (var i = 0; i < 3; i++) s.Ball(i == 0 ? Plum : Assorted(i), 0.11f).At(0, 0.26f, 0.11f).Turn(0, i * 120);
            s.Rod(Steel, 0.008f, (0, 0.25f, 0), (0.12f, 0.6f, 0)).MirrorX();
        });

        UnitLeft.Build(room);
        // Forms the other half of the television unit. The cupboard covers 0 to 0.9 to one side of
        // Unit and this chest lies to the other, with UnitDrawer in its front; both are 0.6 high,
        // the height at which Tv sits.
        Furniture.Chest(Wood, 0.86f, 0.6f).Stand(room, Unit.Beside(-0.45f));
        UnitDrawer.Build(room);
        Appliances.Television(room, Tv);
        Appliances.Piano(room, Upright);
        Furniture.Stool.Behind(room, PianoStool);
        room.Fix("Piano things", PianoTop, s =>
        {
            Clutter.Candle(s).At(0.65f, 0, 0);
            Clutter.Flowers(s, Palette.Sky, Pink).At(-0.6f, 0, 0);
        });
        Appliances.Clock(room, Room.North(-4.9f));
        Furniture.RoundTable(Wood, 0.4f).Stand(room, Room.At(-9.2f, 18.65f));
        // Stands on the round table made just before, at the same point but turned by 35. The
        // table is given no height, so its default has to match Furniture.TableHeight.
        Appliances.Radio(room, Room.At(-9.2f, 18.65f, 35).Up(Furniture.TableHeight));
        BuildFireplace(room);

        // Only the picture goes in level 9; the piano and the sconces beside it are separate
        // objects.
        Wiring.GoneInLevel(Playthings.CrookedPicture(room, Pictures.Cat, Upright.Up(2.1f), 0.62f), 9);
        room.Hang(Pictures.Boat, Unit, 1.1f, 2.2f);
        room.Sconce(Upright.Offset(0.95f, 2.05f, 0));
        room.Sconce(Upright.Offset(-0.95f, 2.05f, 0));
        room.Hang(Pictures.Sunflowers, Room.North(-8.6f), 0.55f);
    }

    static void BuildFireplace(SceneObject room)
    {
        var breast = room.Fix("Chimney breast", Hearth,
            s => s.Slab(Brick.Lighter(0.15f), 1.9f, Plan.Ceiling, 0.24f).At(0, 0, 0.12f).Tiled(1.2f), Finishes.Bricks);
        // Four boxes rather than one keep the hearth open: the breast, the mantelpiece and two
        // side pieces whose inner edges are at ±0.65. That leaves a gap 1.3 wide, where the
        // Fireplace spot lies. The mantelpiece box ends at 1.11 + 0.14 = 1.25, level with the
        // drawn top.
        breast.Barrier(1.9f, Plan.Ceiling, 0.24f, z: 0.12f).Barrier(2.1f, 0.14f, 0.56f, 0, 1.11f, 0.28f)
            .Barrier(0.3f, 1.1f, 0.5f, 0.8f, 0, 0.25f).Barrier(0.3f, 1.1f, 0.5f, -0.8f, 0, 0.25f);
        breast.Fix("Fireplace", default, s =>
        {
            s.Box(Stone, 2.1f, 0.06f, 0.75f).At(0, 0, 0.38f);
            s.Extrude(Ink, Outline.Arch(1.2f, 0.95f, 0.3f), 0.04f).At(0, 0, 0.25f);
            s.Box(White, 0.3f, 1.1f, 0.5f, 0.035f).At(0.8f, 0, 0.25f).MirrorX();
            s.Box(White, 1.5f, 0.2f, 0.44f).At(0, 0.95f, 0.22f);
            s.Box(White, 2.15f, 0.11f, 0.6f, 0.035f).At(0, 1.14f, 0.3f);
            s.Rod(Walnut, 0.07f, (-0.35f, 0.13f, 0.38f), (0.3f, 0.2f, 0.5f)).MirrorX();
            Clutter.Trophy(s).At(0.85f, 1.25f, 0.42f).MirrorX();
            Clutter.BookPile(s, 2).Turn(0, 90).At(-0.35f, 1.25f, 0.42f);
        });
        breast.Fix("Flames", new Place(0, 0.18f, 0.4f), s =>
        {
            // The profile is given in fractions of the height, so the three flames share one
            // shape: the 0.58 flame is widest at 0.145. The lean grows with x, so the middle flame
            // stands upright and the outer two lean opposite ways.
            foreach (var (x, height) in new[] { (-0.2f, 0.36f), (0, 0.58f), (0.2f, 0.42f) })
                s.Lathe(Butter, [(0.05f, 0), (0.13f, height * 0.25f), (0.06f, height * 0.65f), (0, height)], 7).Fade(Coral)
                    .Lean(x * 0.3f, 0).At(x, 0, 0);
        }, Materials.Glowing);
        // Placed 0.8 out, beyond the 0.6 deep mantelpiece, so the light falls from in front of the
        // fireplace.
        breast.AddChild("Firelight", new Place(0, 0, 0.8f)).Shine(0.5f, 3, 0.7f, Orange);
        breast.Add(new SoundSource
        {
            Clip = Sounds.Fire,
            Loop = true,
            PlayOnEnable = true,
            Spatial = 1,
            Volume = 0.3f,
            NearDistance = 1,
            FarDistance = 5,
        });
        breast.Add(Effects.Flames(1.3f)).At(0, 0.3f, 0.42f);
        // The breast is 0.24 deep and starts at the wall, so z 0.24 is its front face; if its
        // depth changes, the picture has to move with it.
        breast.Hang(Pictures.Queen, new Place(0, 0, 0.24f), 0.8f, 2.12f);
    }
}
