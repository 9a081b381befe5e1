/*
 * Furnishes the dining room, publishes its places and changes the scene for certain levels. Most
 * of the table setting is measured from Board, the middle of the table on the floor, and the
 * sideboard from Side. Furnish builds it all once; components added to the spare chairs and the
 * candle flames then alter them in the levels named by DinnerForTwo and DateNights. The chandelier
 * is made by a public method, so other code can build another.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The dining room: a long table under a chandelier, a sideboard, a china cabinet and the gong.</summary>
public static class Dining
{
    static readonly RoomPlan Room = Plan.Dining;
    static readonly Place Board = Room.At(6.6f, 21.6f);
    /// <summary>
    /// How far back, and by how many degrees, each spare chair is moved for the dinner for two.
    /// </summary>
    const float SpareSpace = 1.2f, SpareTurn = 25;

    /// <summary>
    /// The candles burn in levels 1 to 3 of the dinner's episode, which takes in the dinner itself
    /// at level 2.
    /// </summary>
    const int DateNights = 3;

    static readonly (int Episode, int Level) DinnerForTwo = (2, 2);
    static readonly Colour Warm = Colour.Hex("#FFC46B");
    static readonly Place Side = Room.South(7.4f);
    /// <summary>
    /// The sideboard is three units, each 0.8 wide: this cupboard, a chest in the middle and
    /// SideRight. The steps of 0.8 to either side make them meet without a gap.
    /// </summary>
    static readonly Cupboard SideLeft = new("Sideboard", Side.Beside(0.8f), 0.8f, 0.84f, 0.55f, Walnut.Lighter(0.15f));
    static readonly Cupboard SideRight = SideLeft with { Name = "SideboardRight", At = Side.Beside(-0.8f), RightHanded = true };
    static readonly Drawer Cutlery = new("Cutlery", Side.Offset(0, 0.55f, 0.55f), 0.68f, SideLeft.Colour);
    /// <summary>
    /// The plate rack stands on top of this cabinet, at China.Height, so a change of height carries
    /// the rack along.
    /// </summary>
    static readonly Cupboard China = new("ChinaCabinet", Room.East(23.7f), 1.1f, 0.9f, 0.55f, Cream);

    public static readonly Place Centre = Room.At(4.1f, 20.4f, 90);

    /// <summary>Her place at the head of the table, in front of <see cref="Chair"/>.</summary>
    public static readonly Place Table = Board.Offset(0.95f, Furniture.TableHeight, 0).Turned(90);

    public static readonly Place TableCentre = Board.Up(Furniture.TableHeight);
    public static readonly Place GuestTable = Board.Offset(-0.95f, Furniture.TableHeight, 0).Turned(-90);
    /// <summary>
    /// The table's half length is 1.2, so the chair's origin is 0.22 beyond the end. It is turned
    /// to face back along the table, towards GuestChair.
    /// </summary>
    public static readonly Place Chair = Board.Beside(1.42f).Turned(-90);
    public static readonly Place ChairCushion = Chair.Cushion();
    public static readonly Place GuestChair = Board.Beside(-1.42f).Turned(90);

    /// <summary>On the ceiling. The object that hangs there is named "Chandelier", and is free to fall.</summary>
    public static readonly Place Chandelier = Board.Up(Plan.Ceiling);

    public static readonly Place Sideboard = Side.Offset(0, 0.9f, 0.3f);
    public static readonly Place Cupboard = SideLeft.Inside();
    public static readonly Place OtherCupboard = SideRight.Inside();
    public static readonly Place Drawer = Cutlery.Inside;
    public static readonly Place Cabinet = China.Inside();
    public static readonly Place CabinetTop = China.Top.Ahead(0.1f);
    public static readonly Place Corner = Room.At(8.6f, 24.3f, 180);
    public static readonly Place AtSideboard = Side.Before(1.15f);
    public static readonly Place AtGong = Room.East(19.8f).Before(1.3f);
    public static readonly Place AtWindow = Windows.Dining.At.Ahead(-0.9f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Dining room paper", Peach, p =>
        {
            p.Line(Peach.Lighter(0.4f), 3, (-64, 0), (0, -64), (64, 0));
            p.Stamp(Coral, Outline.Star(17, 0.6f, 6), 0, 0);
            p.Circle(Cream, 0, 0, 5);
        });
        var room = house.Enclose(Room, new Decor(new(paper, 1.1f), new(Finishes.Boards, Wood, 2))
        {
            Dado = new(Finishes.Panelling, Wood.Lighter(0.1f), 1.1f),
            Trim = Cream,
            Curtains = Teal,
        });
        room.Rug(Board, 4.6f, 3.3f, Navy.Lighter(0.15f), Coral, Cream);
        (Furniture.Table(Wood, 2.4f, 1.2f) with { Tuck = 0.18f }).Stand(room, Board);
        // The cloth starts at -0.156 and is 0.16 high, so it ends 0.004 above the wood and doesn't
        // flicker against it; the plates stand at that height. It is also slightly wider than the
        // table, 2.43 against 2.4, to hang over the ends.
        room.Fix("Table linen", TableCentre, s =>
        {
            s.Box(White, 2.43f, 0.16f, 0.74f).Up(-0.156f);
            s.Slab(Teal, 2.436f, 0.13f, 0.04f).At(0, -0.124f, 0.3f).MirrorZ();
            Clutter.Plate(s, Palette.Sky).At(0, 0.004f, 0.42f).MirrorZ();
            // Ring(2) sets the second candle opposite the first, at (-0.36, -0.4). LightCandles
            // repeats these numbers for its flames.
            Clutter.Candle(s).At(0.36f, 0, 0.4f).Ring(2);
        });
        LightCandles(room);
        var chair = Furniture.Chair(Walnut.Lighter(0.15f), Teal);
        foreach (var seat in new[] { Chair, GuestChair }) chair.Behind(room, seat);
        // The chairs stand 0.75 from the middle on the two long sides, facing the table. At the
        // dinner they move back 1.2, to 1.95, and turn 25 degrees in opposite senses. The role is
        // changed on a copy, so the chairs at the two ends keep theirs.
        foreach (var (seat, turn) in new[] { (Board.Ahead(-0.75f), SpareTurn), (Board.Before(0.75f), -SpareTurn) })
        {
            // At a dinner for two, the spare chairs are pushed back out of the way.
            var aside = seat.Ahead(-SpareSpace).Turned(turn);
            (chair with { Role = NavRole.Barrier }).Stand(room, seat).Add(new ScaleForLevel
            {
                episodeNum = DinnerForTwo.Episode,
                levelNum = DinnerForTwo.Level,
                updatedPos = aside.Position,
                updatedAngle = Space.Up * aside.Yaw,
                updatedScale = Vector3.One,
            });
        }
        room.Add(BuildChandelier()).At(Chandelier);
        // A child of the room and not of the chandelier, so the light stays where it is when the
        // chandelier falls.
        room.AddChild("Chandelier light", Board).Shine(2.1f, 7, 1);

        SideLeft.Build(room);
        SideRight.Build(room);
        Furniture.Chest(SideLeft.Colour, 0.8f, 0.84f).Stand(room, Side);
        Cutlery.Build(room);
        // The origin is the upper surface, at 0.9. The board is 0.06 thick and reaches down to
        // 0.84, the height of the units below; the barrier's y of -0.06 follows it.
        room.Fix("Sideboard top", Sideboard, s =>
        {
            s.Box(Wood, 2.54f, 0.06f, 0.64f).Up(-0.06f);
            Clutter.FruitBowl(s).At(0.9f, 0, 0);
            Clutter.Teapot(s, Pink).At(-0.95f, 0, 0);
            Clutter.Cup(s, Pink).At(-0.6f, 0, 0.05f);
        }).Barrier(2.5f, 0.06f, 0.6f, y: -0.06f);
        China.Build(room);
        room.Fix("Plate rack", China.At.Up(China.Height), s =>
        {
            s.Extrude(Teal.Lighter(0.3f), Outline.Arch(1.08f, 1.5f, 0.25f), 0.05f).At(0, 0, 0.03f);
            s.Box(Cream, 0.05f, 1.25f, 0.24f).At(0.525f, 0, 0.12f).MirrorX();
            // One shelf with three plates at x -0.33, 0 and 0.33, repeated at heights 0.45 and
            // 0.87.
            s.Group(g =>
            {
                g.Slab(Cream, 1.04f, 0.04f, 0.22f).At(0, 0, 0.11f);
                Clutter.Plate(g, Blue).Scale(0.9f).Turn(75).At(-0.33f, 0.19f, 0.1f).Repeat(3, 0.33f, 0, 0);
            }).Up(0.45f).Repeat(2, 0, 0.42f, 0);
        });
        Playthings.Gong(room, Room.East(19.8f).Ahead(0.35f));
        room.Hang(Pictures.Vexa, Room.East(21.6f), 1, 1.92f);
        room.Sconce(Room.East(20.6f).Up(2.1f));
        room.Sconce(Room.East(22.6f).Up(2.1f));
        room.Hang(Pictures.Hills, Side, 1.4f, 1.9f);
        Playthings.CrookedPicture(room, Pictures.Sunflowers, Room.West(21).Up(1.8f), 0.7f);
        room.Fix("Palm", Room.At(4.9f, 24.45f), s => Clutter.Plant(s, Teal, 1.6f)).Barrier(0.5f, 1, 0.5f);
    }

    /// <summary>It hangs from its origin.</summary>
    /// <summary>On a date night the candles on the table burn.</summary>
    static void LightCandles(SceneObject room)
    {
        // Hidden from the start and shown by the event below, so on other nights the candles stay
        // unlit.
        var flames = room.AddChild("Candle flames", TableCentre).Hidden();
        // A side of 1 or -1 flips x and z together, which gives the opposite corners where the
        // candles stand.
        foreach (var side in new[] { 1, -1 }) flames.Add(Effects.Flames(0.2f)).At(side * 0.36f, 0.4f, side * 0.4f);
        // Passed as not static because it is switched on along with the flames.
        flames.Shine(0.5f, 2.5f, 0.5f, Warm, isStatic: false);
        room.Add(new EventsInLevel
        {
            levels = [.. Enumerable.Range(1, DateNights).Select(level => new EpisodeLevel { currentEpisode = DinnerForTwo.Episode, currentLevel = level })],
            stageEvent = new EditorEvent().Show(flames),
        });
    }

    /// <summary>
    /// Two meshes are needed because the arms and the candles take different materials. Both are
    /// modelled from the ceiling down, so their heights are zero or less.
    /// </summary>
    public static SceneObject BuildChandelier()
    {
        var chandelier = Props.Make(ChandelierArms, Materials.Shiny);
        chandelier.Put(ChandelierCandles, material: Materials.Glowing);
        return chandelier;
    }

    static readonly Mesh ChandelierArms = Shape.Mesh("Chandelier", s =>
    {
        s.Lathe(Gold,
            [(0, -0.9f), (0.11f, -0.76f), (0.03f, -0.6f), (0.07f, -0.42f), (0.02f, -0.3f), (0.02f, -0.06f), (0.16f, 0)], 8);
        // One arm, cup and crystal, repeated six times round the axis. The cup is 0.58 out;
        // ChandelierCandles uses the same distance and count, so change them together.
        s.Group(g =>
        {
            g.Tube(Gold, 0.019f, [(0, -0.62f, 0), (0, -0.8f, 0.25f), (0, -0.78f, 0.5f), (0, -0.62f, 0.58f)]);
            g.Cone(Gold, 0.02f, 0.05f, 0.08f, 8).At(0, -0.64f, 0.58f);
            g.Lathe(Water.Lighter(0.5f), [(0, -0.15f), (0.04f, -0.08f), (0, 0)], 4).At(0, -0.8f, 0.42f);
        }).Ring(6);
    });

    static readonly Mesh ChandelierCandles = Shape.Mesh("Candles", s => s.Group(g =>
    {
        g.Cylinder(Cream, 0.028f, 0.16f, sides: 6);
        // Stretched by 1.8, the ball reaches 0.063 below its centre, to about 0.157, and so just
        // meets the top of the 0.16 candle.
        g.Ball(Butter, 0.035f, 6).Scale(1, 1.8f, 1).Up(0.22f);
    }).At(0, -0.6f, 0.58f).Ring(6));
}
