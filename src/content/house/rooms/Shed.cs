/*
 * Lays out and furnishes the potting shed. The bench and shelves are private anchors that both the
 * public places and Furnish use, so moving an anchor moves the furniture and the places on it.
 * Furnish encloses the room first, since everything else is added to the room that this returns.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The potting shed at the bottom of the garden.</summary>
public static class Shed
{
    static readonly RoomPlan Room = Plan.Shed;
    static readonly Place Bench = Room.South(12.2f).Ahead(0.42f);
    static readonly Place Shelves = Room.East(-1.2f);

    public static readonly Place Centre = Room.At(13, -0.9f);
    public static readonly Place Workbench = Bench.Up(Furniture.CounterHeight);
    public static readonly Place Shelf = Shelves.Offset(0, 0.95f, 0.3f);
    /// <summary>
    /// This is the top of the crate and not its foot: Furnish goes back down by 0.7 to stand a
    /// crate of that size there. The two numbers must agree.
    /// </summary>
    public static readonly Place Crate = Room.At(13.9f, 0.45f, 180).Up(0.7f);
    public static readonly Place Corner = Room.At(14.1f, -2.5f);
    public static readonly Place AtWorkbench = Bench.Before(0.9f);

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room, new Decor(new(Finishes.Boards, Mint.Mix(Pine, 0.25f), 1.8f),
            new(Finishes.Boards, Wood.Darker(0.1f), 2))
        { Trim = Wood, Ceiling = Pine });
        room.Pendant(Room.Centre, Leaf, 5);
        Furniture.Table(Wood, 2.4f, 0.75f, Furniture.CounterHeight).Stand(room, Bench);
        Garage.ToolBoard(room, Room.South(12.2f).Up(1.75f));
        Furniture.Rack(Wood, 2.2f, 21).Stand(room, Shelves);
        Furniture.Mower.Stand(room, Room.At(11.05f, -1.3f));
        Furniture.Sacks.Stand(room, Room.At(14.85f, 0.5f));
        room.Hang(Pictures.Sunflowers, Room.North(13.9f), 0.55f, frame: Leaf);
        room.Fix("Seedlings", Workbench.Beside(-0.95f), s => Clutter.Plant(s, Brick, 0.5f).Repeat(2, 0.28f, 0, -0.15f));
        room.Fix("Crate", Crate.Up(-0.7f), s => Clutter.Crate(s, 0.7f)).Barrier(0.7f, 0.7f, 0.7f);
        room.Fix("Rake", Room.West(-0.5f).Ahead(0.3f), s =>
        {
            // The rake stands 0.3 out from the wall and its handle leans back by 0.25, which
            // leaves 0.05 at the top. The head is up there too, with six teeth from x = -0.2 to
            // 0.2.
            s.Rod(Pine, 0.022f, (0, 0, 0), (0, 1.8f, -0.25f));
            s.Box(Leaf, 0.44f, 0.05f, 0.04f).At(0, 1.78f, -0.25f);
            s.Slab(Leaf, 0.02f, 0.02f, 0.12f).At(-0.2f, 1.8f, -0.19f).Repeat(6, 0.08f, 0, 0);
            Clutter.Bucket(s, Palette.Sky).At(-0.55f, 0, 0);
        });
    }
}
