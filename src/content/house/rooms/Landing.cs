/*
 * Builds the landing and publishes its usable places. Console, Linen and Reading are each used
 * twice, once for a public place and once by Furnish to put the furniture there, so a change to
 * one of them moves both. Furnish needs the house object and attaches what it builds to the room
 * it encloses.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The landing, which runs the depth of the house.</summary>
public static class Landing
{
    static readonly RoomPlan Room = Plan.Landing;
    static readonly Place Console = Room.East(20.8f);
    static readonly Drawer ConsoleDrawer = new("Landing", Console.Offset(0, 0.52f, 0.55f), 0.8f, Cream);
    static readonly Cupboard Linen = new("LinenCupboard", Room.East(18.2f), 1.1f, 2.1f, 0.6f, Peach)
    {
        Shelves = [0.8f, 1.4f],
        Stock = s => Clutter.Towels(s, White, Mint, White, Pink).At(0.24f, 0, 0.05f).MirrorX(),
    };
    /// <summary>
    /// Where the armchair itself stands; Armchair below is the spot on its seat, further ahead by
    /// Furniture.Perch.
    /// </summary>
    static readonly Place Reading = Room.At(-1.9f, 12.3f, 35);

    public static readonly Place Centre = Room.At(0.6f, 18);
    public static readonly Place StairTop = Room.At(-2.1f, 16.4f);
    public static readonly Place Table = Console.Offset(0, 0.8f, 0.3f);
    public static readonly Place Drawer = ConsoleDrawer.Inside;
    public static readonly Place Cupboard = Linen.Inside(1);
    public static readonly Place CupboardFloor = Linen.Inside();
    public static readonly Place Armchair = Reading.Ahead(Furniture.Perch);
    public static readonly Place Corner = Room.At(2.3f, 11.7f, -45);
    /// <summary>
    /// Taken from the window rather than from the room plan, so it follows the window; the negative
    /// distance steps back from it by 0.9.
    /// </summary>
    public static readonly Place AtWindow = Windows.LandingFront.At.Ahead(-0.9f);

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room,
            new Decor(new(Finishes.Stripes("Landing paper", Cream, Butter), 1.6f), new(Finishes.Boards, Pine.Mix(Wood, 0.5f), 2))
            {
                Dado = new(Finishes.Panelling, Teal.Lighter(0.15f), 1.1f),
            });
        room.Pendant(Room.At(0.2f, 21.2f), Teal);
        room.Pendant(Room.At(0, 14.6f), Teal);
        room.Rug(Room.At(0.6f, 18.5f), 1.6f, 8, Teal, Navy, Butter);
        Furniture.Console(Cream, 1.7f).Stand(room, Console);
        ConsoleDrawer.Build(room);
        // Kept 0.6 to the side so that the middle of the console, which is Table, stays free.
        room.Fix("Flowers", Table.Beside(0.6f), s => Clutter.Flowers(s, Teal, Coral));
        Linen.Build(room);
        Furniture.Sofa(Butter, Coral, 1).Stand(room, Reading);
        room.FloorLamp(Room.At(-2.55f, 13.3f));
        Furniture.Bookcase(Cream, 1.5f, 5, 1.5f).Stand(room, Room.East(13.4f));
        room.Fix("Palm", Room.At(1.7f, 24.5f), s => Clutter.Plant(s, Coral, 1.3f));
        // Hung from Console rather than at a wall position of its own, so the portrait stays above
        // the console if that moves.
        Playthings.WatchingPortrait(room, Console.Up(1.85f));
        room.Hang(Pictures.Cat, Room.West(18.6f), 0.6f, 1.8f);
        room.Hang(Pictures.Boat, Room.West(20.6f), 1.1f, 1.8f);
        room.Hang(Pictures.Hills, Room.East(13.4f), 0.9f, 2.15f);
    }
}
