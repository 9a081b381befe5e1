/*
 * Furnishes the garage and publishes its places, including the spot for the car and one on the
 * roof. Furnish builds from the same anchors that the places use. The car's mesh is public and the
 * tool board takes any room and centre, so both can be used elsewhere; the cellar hangs the same
 * board.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The garage, open to the drive, with a back door to the garden.</summary>
public static class Garage
{
    static readonly RoomPlan Room = Plan.Garage;
    static readonly Place Bench = Room.West(21.6f).Ahead(0.42f);
    static readonly Place Shelves = Room.South(14.6f);
    static readonly Cupboard Tools = new("GarageCupboard", Room.West(23.6f), 1, 1.9f, 0.55f, Coral) { Shelves = [0.8f] };

    public static readonly Place Centre = Room.At(12.2f, 21.5f);

    /// <summary>Her car stands here, named "Parked car", facing the street.</summary>
    public static readonly Place Car = Room.At(14.6f, 22.2f);

    public static readonly Place Workbench = Bench.Up(Furniture.CounterHeight);
    /// <summary>
    /// Repeats no size from the rack itself, so 0.95 and 0.3 must be kept on one of its shelves by
    /// hand.
    /// </summary>
    public static readonly Place Shelf = Shelves.Offset(0, 0.95f, 0.3f);
    public static readonly Place Cupboard = Tools.Inside(1);
    public static readonly Place Corner = Room.At(16.4f, 20.2f, -90);
    public static readonly Place Roof = Room.At(12, 21.5f, -90).Up(Plan.Storey);
    /// <summary>
    /// The car's barrier is 1.8 wide, so 1.6 from its middle leaves 0.7 between this spot and the
    /// car's side. The turn makes it face the car.
    /// </summary>
    public static readonly Place AtCar = Car.Beside(-1.6f).Turned(90);
    public static readonly Place AtWorkbench = Bench.Before(0.9f);

    /// <summary>
    /// Built once, when the class is first used, and shared by whatever places the car.
    /// </summary>
    public static readonly Mesh CarModel = Shape.Mesh("Parked car", s => Street.Car(s, Plum));

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room,
            new Decor(new(Finishes.Bricks, Steel.Lighter(0.3f), 2), new(Finishes.Gravel, Stone.Lighter(0.2f), 2))
            {
                Dado = new(Finishes.Bricks, Blue.Lighter(0.2f), 2),
                Trim = Steel,
            });
        room.Pendant(Room.At(13, 21.5f), Steel);
        room.Fix(CarModel, Car, Materials.Shiny).Barrier(1.8f, 1.5f, 3.7f);
        Furniture.Table(Wood, 2.2f, 0.75f, Furniture.CounterHeight).Stand(room, Bench);
        ToolBoard(room, Room.West(21.6f).Up(1.75f));
        Furniture.Rack(Blue, 2.4f, 11).Stand(room, Shelves);
        Tools.Build(room);
        Switches.Fit(room, Room.South(12.7f).Up(1.2f), Room.South(12.7f).Up(2.2f));
        // Three tyres 0.24 apart, a little less than their thickness of 0.26, so they press
        // together. The top one ends at 0.61 + 0.13 = 0.74, which the 0.75 barrier covers; the
        // 0.02 step makes the pile lean.
        room.Fix("Tyres", Room.At(16.35f, 18.7f),
            s => s.Torus(Ink.Lighter(0.15f), 0.3f, 0.13f, 14).Up(0.13f).Repeat(3, 0.02f, 0.24f, 0)).Barrier(0.8f, 0.75f, 0.8f);
        room.Hang(Pictures.Notice("RESERVED\nTeacher of the Year", Butter), Room.East(22), 1.1f, 2, Navy);
        room.Fix("Rolled door", Room.North(13.5f).Offset(0, 2.75f, 0.25f), s => s.Rod(Teal, 0.2f, (-2.5f, 0, 0), (2.5f, 0, 0)));
    }

    /// <summary>
    /// The centre is the middle of the board, which therefore starts at -0.5 for its height of 1.
    /// The board is 0.04 thick and the tools are grouped at 0.07, so that they hang in front of it.
    /// </summary>
    internal static void ToolBoard(SceneObject room, Place centre) => room.Fix("Tool board", centre, s =>
    {
        s.Box(Pine, 1.8f, 1, 0.04f).At(0, -0.5f, 0.02f);
        s.Group(g =>
        {
            // The handle ends at 0.25, inside the head that starts at 0.22, so no gap shows
            // between them.
            g.Box(Wood, 0.05f, 0.55f, 0.04f).At(-0.6f, -0.3f, 0);
            g.Box(Slate, 0.24f, 0.1f, 0.07f).At(-0.6f, 0.22f, 0);
            g.Extrude(Steel, [(-0.3f, 0.2f), (-0.08f, 0.2f), (-0.2f, -0.4f), (-0.3f, -0.4f)], 0.02f);
            g.Box(Coral, 0.24f, 0.16f, 0.05f).At(-0.19f, 0.18f, 0);
            g.Torus(Leaf, 0.2f, 0.035f, 12).Turn(90).At(0.55f, 0, 0);
            g.Slab(Steel, 0.02f, 0.3f, 0.02f).At(0.12f, -0.2f, 0);
            g.Box(Butter, 0.07f, 0.2f, 0.06f).At(0.12f, 0.1f, 0);
        }).At(0, 0, 0.07f);
    });
}
