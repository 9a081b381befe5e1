/*
 * Furnishes the cellar, publishes its places and makes the brick wall that closes the strongroom's
 * doorway. Places such as Barrel and Crate are given at the top surface, and Furnish steps back
 * down from them to stand the model on the floor. Furnish also wires the freezer to the levels: it
 * is searched in the early ones and gone in a later one. BrickedUp is public and takes a name, so
 * other code can make the same wall.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The cellar: freezer, safe, boiler, and a rack in the middle to run round.</summary>
public static class Cellar
{
    /// <summary>
    /// Splits the levels in two: the freezer is searched in levels 1 to 9 and gone in level 10.
    /// Furnish derives both from this number, so they can't overlap.
    /// </summary>
    const int LevelWithoutFreezer = 10;

    /// <summary>From the hinge of the freezer's lid: she is inside it as she stands at the freezer.</summary>
    const float SearchReach = 1.6f;

    static readonly RoomPlan Room = Plan.Cellar;
    /// <summary>
    /// Used for the room and again in BrickedUp, so the filled doorway has the tint, scale and
    /// material of the wall round it.
    /// </summary>
    static readonly Finish Walls = new(Finishes.Bricks, Colour.Hex("#B58E8A"), 1.8f);
    static readonly Material KeepOut = Pictures.Notice("KEEP\nOUT!", Butter, Red);

    /// <summary>The bricks that fill the strongroom's doorway, where no level opens it up.</summary>
    public const string StrongroomWall = "Strongroom wall";

    static readonly Place Rack = Room.At(2.4f, 21);
    static readonly Place Bench = Room.South(1).Ahead(0.45f);
    static readonly Place Chest = Room.East(22.6f);
    static readonly Cupboard Tools =
        new("CellarCupboard", Room.North(3.6f), 1.1f, 1.9f, 0.55f, Teal.Darker(0.15f)) { Shelves = [0.8f] };

    public static readonly Place Centre = Room.At(2.4f, 22.9f, 180);
    public static readonly Place StairFoot = Room.At(-2, 23.3f, 90);

    /// <summary>
    /// The floor against the south wall. An object named "Safe" stands there, for a mission to hide and replace.
    /// </summary>
    public static readonly Place Safe = Room.South(4);

    /// <summary>
    /// The body of the safe starts at 0.08 and is 1.17 high, which gives this 1.25; the barrier in
    /// Furnish uses it too.
    /// </summary>
    public static readonly Place SafeTop = Safe.Offset(0, 1.25f, 0.4f);

    /// <summary>The freezer is taken away in level 10 of every episode.</summary>
    public static readonly Place Freezer = Chest.Offset(0, 0.55f, 0.45f);

    public static readonly Place Workbench = Bench.Up(Furniture.CounterHeight);
    public static readonly Place Shelf = Rack.Offset(0, 0.95f, 0.3f);
    /// <summary>
    /// Turned before it is offset, so the 0.3 forward leads out of the opposite side of the rack
    /// from Shelf.
    /// </summary>
    public static readonly Place BackShelf = Rack.Turned(180).Offset(0, 0.95f, 0.3f);
    public static readonly Place Cupboard = Tools.Inside(1);
    /// <summary>
    /// The 0.9 is the barrel's height. Furnish takes it off again with Up(-0.9f), so the two
    /// numbers must stay equal; Crate works the same way.
    /// </summary>
    public static readonly Place Barrel = Room.At(6.2f, 24.3f, -135).Up(0.9f);
    public static readonly Place Crate = Room.At(0.9f, 24.35f, 180).Up(0.9f);
    public static readonly Place Lever = Room.North(-0.9f).Up(1.25f);
    public static readonly Place Corner = Room.At(-0.7f, 19, 45);
    public static readonly Place AtSafe = Safe.Before(1.5f);
    public static readonly Place AtFreezer = Chest.Before(1.4f);
    public static readonly Place AtWorkbench = Bench.Before(0.9f);

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room,
            new Decor(Walls, new(Finishes.Flagstones, Stone, 2.4f))
            {
                Trim = Slate,
                Ceiling = Stone,
                Ambient = Colour.Hex("#D2CCE6"),
            });
        room.Pendant(Room.At(0.3f, 22.6f), Leaf, 6);
        room.Pendant(Room.At(4.6f, 20), Leaf, 6);
        // The origin is at the ceiling, so heights are negative. The beams are 0.2 thick and start
        // at -0.2, which puts their tops flush with it, at x -3.7, -1.4, 0.9 and 3.2.
        room.Fix("Beams and pipes", Room.At(3, Room.Area.Y).Up(Plan.Ceiling), s =>
        {
            s.Box(Walnut, 0.25f, 0.2f, 7.6f).At(-3.7f, -0.2f, 0).Repeat(4, 2.3f, 0, 0);
            s.Tube(Orange.Darker(0.15f), 0.07f, [(3.2f, -1, -3), (3.2f, -0.35f, -3), (3.7f, -0.35f, -2.6f), (3.7f, -0.35f, 3.6f),
                (-5.8f, -0.35f, 3.6f)], steps: 1);
        });
        Furniture.Rack(Slate, 2.6f, 2).Stand(room, Rack);
        // The second rack shares the first one's origin but faces the other way, so the pair
        // stands back to back and serves Shelf and BackShelf.
        Furniture.Rack(Slate, 2.6f, 7).Stand(room, Rack.Turned(180));
        Furniture.Table(Wood, 2, 0.8f, Furniture.CounterHeight).Stand(room, Bench);
        Garage.ToolBoard(room, Room.South(1).Up(1.7f));
        Tools.Build(room);
        Furniture.Sacks.Stand(room, Room.At(2.75f, 17.65f));
        // Fixed at the default place because each web brings its own wall's rotation and position.
        // It is turned before it is moved; the other way round, it would swing about the origin.
        room.Fix("Cobwebs", default, s =>
        {
            foreach (var corner in new[] { Room.East(24.85f), Room.South(-1.2f), Room.North(1.7f) })
                Cobweb(s).Turn(corner.Rotation).At(corner.Offset(0, 2.8f, 0.12f).Position);
        });
        var freezer = Appliances.Freezer(room, Chest);
        Wiring.GoneInLevel(freezer, LevelWithoutFreezer);
        // Children[0] is meant to be the lid, whose hinge SearchReach is measured from. A child
        // added ahead of it in Appliances.Freezer would be wired for the search instead. Range
        // takes a start and a count, so this gives levels 1 to 9.
        Wiring.SearchedByHer(freezer.Children[0], SearchReach, Enumerable.Range(1, LevelWithoutFreezer - 1));
        // The second barrier repeats the step to the second barrel, 0.62 and 0.58, and has to
        // change with it.
        room.Fix("Barrel", Barrel.Up(-0.9f), s => Clutter.Barrel(s).Repeat(2, 0.62f, 0, 0.58f)).Barrier(0.7f, 0.9f, 0.7f)
            .Barrier(0.7f, 0.9f, 0.7f, 0.62f, 0, 0.58f);
        // The two large crates are 0.95 apart, so one barrier 0.95 + 0.9 = 1.85 wide, centred
        // about halfway at -0.47, covers both. The small one stands on the second crate, which
        // leaves the top of the first free for the Crate place.
        room.Fix("Crates", Crate.Up(-0.9f), s =>
        {
            Clutter.Crate(s, 0.9f).Repeat(2, -0.95f, 0, 0);
            Clutter.Crate(s, 0.7f).Turn(0, 15).At(-0.95f, 0.9f, 0);
        }).Barrier(1.85f, 0.9f, 0.9f, -0.47f);
        room.Fix("Safe", Safe.Ahead(0.42f), s =>
        {
            s.Box(Navy, 1, 1.17f, 0.8f, 0.08f).Up(0.08f);
            s.Cylinder(Ink, 0.07f, 0.1f).At(0.38f, 0, 0.28f).FourCorners();
            s.Box(Navy.Lighter(0.18f), 0.78f, 0.92f, 0.08f, 0.03f).At(0, 0.2f, 0.4f);
            s.Extrude(Gold, Outline.Gear(0.17f), 0.06f).At(0, 0.68f, 0.47f);
            s.Cylinder(Steel, 0.07f, 0.08f).Turn(90).At(0, 0.68f, 0.47f);
        }).Barrier(1, 1.25f, 0.8f);
        // The embers are a separate object because they need a glowing material. Their z of 0.63
        // is the front face of the dark box (0.53 + 0.1), and the four lie at x -0.15 to 0.15.
        room.Fix("Boiler", Room.At(6.2f, 18.1f, -45), s =>
        {
            s.Lathe(Orange.Darker(0.2f), [(0.55f, 0), (0.6f, 0.2f), (0.6f, 1.6f), (0.45f, 1.95f), (0, 2.1f)]);
            s.Torus(Slate, 0.6f, 0.035f).Up(0.9f).Repeat(2, 0, 0.65f, 0);
            Clutter.Dial(s, Gold, 0.15f).At(0, 1.25f, 0.61f);
            s.Box(Ink, 0.5f, 0.4f, 0.2f, 0.04f).At(0, 0.3f, 0.53f);
        }).Barrier(1.1f, 2, 1.1f).Fix("Embers", default,
            s => s.Slab(Orange, 0.06f, 0.26f, 0.02f).At(-0.15f, 0.37f, 0.63f).Repeat(4, 0.1f, 0, 0), Materials.Glowing);
        // Twice the half wall makes the barrier as thick as the wall itself, so the doorway is
        // blocked through its whole depth.
        room.Add(BrickedUp(StrongroomWall)).At(Doors.Strongroom.At).Barrier(Doors.Strongroom.Width, Doors.Strongroom.Top,
            Plan.HalfWall * 2).Static();
        room.Sconce(Room.West(19.6f).Up(3.9f));
        Passages.SecretDoor(room, Lever);
    }

    /// <summary>
    /// Bricks, skirting and the "KEEP OUT" notice across the strongroom's doorway, flush with the wall on either side, on
    /// the doorway's foot.
    /// </summary>
    public static SceneObject BrickedUp(string name)
    {
        // Read from the door itself, so the bricks still fill the opening if its size changes.
        var (width, height) = (Doors.Strongroom.Width, Doors.Strongroom.Top);
        var wall = new SceneObject(name);
        // The origin is at the foot of the doorway in the middle of the wall's thickness. The
        // panel is centred on its own middle, hence height / 2, and moved out by half a wall to
        // lie level with the face.
        wall.Put(Shape.Mesh("Bricked-up doorway", s => s.Panel(Walls.Tint, width, height).At(0, height / 2, Plan.HalfWall)
            .Tiled(Walls.Metres)), material: Walls.Material);
        // Half of the 0.035 thickness is added to the half wall, so the back of the skirting
        // touches the bricks.
        wall.Put(Shape.Mesh("Skirting", s => s.Slab(Slate, width, 0.18f, 0.035f).At(0, 0, Plan.HalfWall + 0.0175f)));
        wall.Add(Pictures.Framed(KeepOut, 0.8f, Slate)).At(new Place(0, 1.85f, Plan.HalfWall));
        return wall;
    }

    /// <summary>
    /// Draws a quarter of a web, spreading sideways and down from its corner at the origin.
    /// </summary>
    static Piece Cobweb(Shape shape) => shape.Group(s =>
    {
        // Five directions 22.5 degrees apart, since i / 8 is a fraction of a half turn: i = 0
        // gives (-1, 0), i = 2 about (-0.71, -0.71) and i = 4 (0, -1).
        var spokes = Enumerable.Range(0, 5).Select(i => (X: -float.CosPi(i / 8f), Y: -float.SinPi(i / 8f))).ToArray();
        foreach (var (x, y) in spokes) s.Rod(White, 0.006f, (0, 0, 0), (x * 0.8f, y * 0.8f, 0), 3);
        // Each thread joins the same distance on all five spokes. The distances stay below the
        // spokes' length of 0.8, so the spokes run on past the last thread.
        foreach (var reach in new[] { 0.25f, 0.45f, 0.65f })
            s.Tube(White, 0.006f, [.. spokes.Select(to => (to.X * reach, to.Y * reach, 0f))], steps: 1, sides: 3);
    });
}
