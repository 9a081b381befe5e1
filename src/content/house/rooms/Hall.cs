/*
 * Builds the hall and publishes the spots in it that other code can use. The private fields fix
 * where the console, its drawer and the coat closet go, and several of the public places are
 * worked out from them when the class is initialised. Furnish then takes the house object,
 * encloses the room and stands the furniture at the same places, so moving Console moves the
 * table, its drawer, the lamp and the telephone together.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The hall, from the front door past the stairs to the back of the house.</summary>
public static class Hall
{
    static readonly RoomPlan Room = Plan.Hall;
    static readonly Place Console = Room.East(21);
    static readonly Drawer ConsoleDrawer = new("Hall", Console.Offset(0, 0.52f, 0.55f), 0.8f, Wood);
    static readonly Cupboard Coats = new("HallCloset", Room.East(18.2f), 1, 2.2f, 0.65f, Palette.Sky.Darker(0.1f))
    {
        Shelves = [0.9f, 1.6f],
        Stock = s => s.Cylinder(Pink, 0.2f, 0.26f, 0.03f).At(0.22f, 0, 0.05f).MirrorX(),
    };

    public static readonly Place Centre = Room.At(0.6f, 19.8f);
    public static readonly Place Table = Console.Offset(0, 0.8f, 0.3f);
    /// <summary>
    /// Where a value is expected in this class, the bare word Drawer means this place; in a
    /// declaration such as ConsoleDrawer's it still means the type.
    /// </summary>
    public static readonly Place Drawer = ConsoleDrawer.Inside;

    /// <summary>The closet is taken away in level 6 of every episode.</summary>
    public static readonly Place Closet = Coats.Inside(1);

    public static readonly Place ClosetFloor = Coats.Inside();
    public static readonly Place Bench = Room.At(-0.4f, 19, 90);
    public static readonly Place StairFoot = Room.At(-2.1f, 23.2f, 180);
    public static readonly Place Corner = Room.At(2.4f, 16.9f, -90);
    public static readonly Place AtTable = Console.Before(1.15f);
    public static readonly Place AtFrontDoor = Doors.Front.Inside;

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room, new Decor(new(Finishes.Stripes("Hall paper", Cream, Peach), 1.6f),
            new(Finishes.Chequers("Hall floor", Cream, Wood), 2.4f))
        {
            Dado = new(Finishes.Panelling, Teal.Lighter(0.15f), 1.1f),
        });
        room.Pendant(Room.At(0.7f, 22.3f), Teal);
        room.Pendant(Room.At(0.5f, 16.2f), Teal);
        room.Rug(Room.At(0.7f, 19.8f), 1.6f, 6.4f, Teal, Navy, Butter);

        Furniture.Console(Wood, 1.7f).Stand(room, Console);
        ConsoleDrawer.Build(room);
        // The lamp at 0.62 and the telephone at -0.6 stand either side of Table, which keeps the
        // middle of the 1.7 wide console free.
        room.TableLamp(Table.Beside(0.62f), Coral);
        room.Fix("Telephone", Table.Beside(-0.6f), s =>
        {
            s.Box(Teal, 0.26f, 0.14f, 0.24f, 0.035f).Taper(0.7f);
            s.Cylinder(White, 0.06f, 0.02f).Turn(65).At(0, 0.075f, 0.095f);
            s.Tube(Teal.Darker(0.2f), 0.026f, [(-0.14f, 0.15f, 0), (-0.08f, 0.2f, 0), (0.08f, 0.2f, 0), (0.14f, 0.15f, 0)]);
            s.Dome(Teal.Darker(0.2f), 0.055f).At(0.14f, 0.12f, 0).MirrorX();
        });
        room.Hang(Pictures.TeacherOfTheYear, Console, 0.85f, 1.9f);
        // Build hands back the closet's object, and that object is what the level rule acts on.
        // Closet and ClosetFloor are fixed values that stay the same in level 6.
        Wiring.GoneInLevel(Coats.Build(room), 6);

        (Furniture.Bench with { Role = NavRole.Barrier }).Behind(room, Bench);
        room.Fix("Hat stand", Room.At(1.5f, 24.5f), s =>
        {
            s.Lathe(Walnut, [(0.25f, 0), (0.22f, 0.06f), (0.04f, 0.15f), (0.035f, 1.9f), (0.07f, 1.96f), (0, 2.03f)], 10);
            s.Tube(Walnut, 0.02f, [(0, 1.6f, 0), (0, 1.62f, 0.18f), (0, 1.8f, 0.25f)]).Ring(4);
            // The hat hangs at z -0.25 and height 1.76, where one of the four hooks made by Ring
            // ends: the hook as drawn reaches 0.25 out at height 1.8.
            s.Lathe(Plum, [(0, 0), (0.26f, 0), (0.13f, 0.04f), (0.11f, 0.17f), (0, 0.19f)], 12).Turn(-30).At(0, 1.76f, -0.25f);
            s.Ball(Acid, 0.05f).At(0.08f, 1.82f, -0.37f);
            s.Lathe(Butter, [(0, 0.75f), (0.09f, 1.35f), (0.012f, 1.4f), (0.012f, 1.64f)], 6).At(-0.2f, 0, 0);
        }).Barrier(0.4f, 1.9f, 0.4f);
        Switches.FitPorch(room, Room.North(2.35f).Up(1.2f), Room.North(2.35f).Up(2.2f));
        room.Fix("Fern", Room.At(-1.4f, 24.5f), s => Clutter.Plant(s, Coral, 1.2f));
        room.Hang(Pictures.Notice("HOUSE RULES\nNo running\nNo laughing\nNo children"), Room.South(-2.35f), 0.75f, frame: Walnut);
        room.Hang(Pictures.Hills, Room.West(21.5f), 0.8f, 2.2f);
    }
}
