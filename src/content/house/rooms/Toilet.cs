/*
 * Lays out and furnishes the downstairs toilet. The pan and the vanity cupboard are the anchors
 * for the public places, and Furnish hands the same two to the code that builds the commode and
 * washstand, so the places stay in line with what is drawn.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The downstairs toilet.</summary>
public static class Toilet
{
    static readonly RoomPlan Room = Plan.Toilet;
    static readonly Place Pan = Room.South(-1);
    static readonly Cupboard Vanity = new("ToiletCupboard", Room.West(12.1f), 0.8f, 0.84f, 0.55f, White);

    public static readonly Place Centre = Room.At(-1.3f, 12.8f, 180);
    public static readonly Place Seat = Pan.Ahead(1);
    public static readonly Place Bowl = Seat.Cushion();
    public static readonly Place Cistern = Pan.Offset(0, 1.02f, 0.15f);
    public static readonly Place Cupboard = Vanity.Inside();
    /// <summary>
    /// The spot and height of 1.2 are repeated in Furnish where the shelf is built, so change both
    /// together.
    /// </summary>
    public static readonly Place Shelf = Room.East(12).Offset(0, 1.2f, 0.17f);
    public static readonly Place Corner = Room.At(-2.5f, 13.5f, 135);
    public static readonly Place AtBasin = Vanity.At.Before(1.05f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Toilet paper", Pink.Lighter(0.3f), p => p.Circle(White, 0, 0, 13));
        var room = house.Enclose(Room, new Decor(new(paper, 0.8f), new(Finishes.Chequers("Toilet floor", White, Slate), 1.2f))
        {
            Dado = new(Finishes.Tiles, Mint, 0.8f),
        });
        room.Pendant(Room.Centre, Mint, 4);
        Appliances.Commode(room, Pan, "Commode");
        // The cupboard goes to Washstand along with the tap's name; Furnish does not call Build on
        // it, as other rooms do with theirs.
        Bathroom.Washstand(room, Vanity, "ToiletTap");
        // The two rolls are stacked: each is 0.14 tall and the second is raised by 0.14, with a
        // nudge of 0.01 sideways.
        Furniture.Shelf(room, Room.East(12).Up(1.2f), White, 1,
            s => s.Cylinder(White, 0.075f, 0.14f, 0.015f).At(0.36f, 0, 0.16f).Repeat(2, 0.01f, 0.14f, 0));
        room.Hang(Pictures.Notice("WASH\nYOUR HANDS"), Pan, 0.65f, frame: Mint);
        room.RoundRug(Pan.Ahead(1.3f), 0.5f, Pink, White, Pink);
    }
}
