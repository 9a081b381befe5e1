/*
 * Builds the classroom as one tree of objects: Build makes the shell, rug and lamps, and Furnish
 * fills it in between. The back wall is the reference for depth: the room runs from z 2.3 to -3.7,
 * with its middle at -0.7. Wall gives places on that back wall, turned to face into the room.
 * Teacher and Table are public so that other code can set a figure and props where the rug and the
 * small table are.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>Vexa's classroom after hours, seen from the front row.</summary>
static class Classroom
{
    const float Width = 9;
    const float Height = 3.7f;
    const float BackWall = 2.3f;
    const float Depth = 6;
    const float Middle = BackWall - Depth / 2;

    public static readonly Place Teacher = new(0, 0, 0.55f, 180);

    /// <summary>The top of the table beside her, where the larger props appear.</summary>
    public static readonly Place Table = new(0.92f, 0.7f, 0.62f, 180);

    static readonly Material Wallpaper = Finishes.Stripes("Classroom paper", Butter.Lighter(0.25f), Butter.Lighter(0.5f));

    /// <summary>
    /// The texture's 1024 by 480 has the same proportions as the 3.2 by 1.5 panel in Furnish, so
    /// the writing is not stretched. Change both together.
    /// </summary>
    static readonly Material Board = Materials.Of(Painter.Texture("Classroom board", 1024, 480, p =>
    {
        p.Fill(Colour.Hex("#2F6458"));
        p.Text("RULES", White, 200, 70, 70);
        p.Line(White, 5, (85, 116), (315, 112));
        foreach (var (i, rule) in new[] { "No running", "No giggling", "No throwing", "NO FUN" }.Index())
            p.Text(rule, i == 3 ? Butter : White.WithAlpha(0.85f), 200, 175 + i * 72, 46);
        // The face spans x 760 to 884, so its centre is 822. The strokes below mirror each other
        // about that line and the name is placed on it, so they have to move together.
        p.Path(Pink, "M760 230 a62 68 0 1 0 124 0 a62 68 0 1 0 -124 0 M790 168 a34 30 0 1 1 64 0 M804 122 a20 20 0 1 1 36 0", 6);
        p.Path(Pink, "M780 200 l30 16 M864 200 l-30 16 M822 222 l-84 34 l80 -6 M796 280 q26 -24 52 0 M770 186 l-22 -44 l40 28",
            6);
        p.Path(Pink, "M874 186 l22 -44 l-40 28 M798 228 h3 M844 228 h3", 6);
        p.Text("Old Vinegar", Palette.Sky, 822, 370, 46);
    }));

    public static SceneObject Build()
    {
        var room = new SceneObject("Classroom");
        room.AddChild("Air", new Vector3(0, Height / 2, Middle)).Add(new Room { Size = new Vector3(Width, Height, Depth) });
        // The slab is 0.2 thick and starts at -0.2, which puts its top at y 0. The solid repeats
        // the same numbers and must follow any change.
        room.Fix("Floor", default, s => s.Slab(Pine, Width, 0.2f, Depth).At(0, -0.2f, Middle).Tiled(2), Finishes.Boards)
            .Solid(Width, 0.2f, Depth, 0, -0.2f, Middle);
        room.Fix("Ceiling", default, s => s.Slab(White, Width, 0.2f, Depth).At(0, Height, Middle));
        room.Fix("Walls", default, s =>
        {
            // Mirroring has to come before the move to Middle, since it works about z 0. The
            // slab's centre at 3.1 gives 3.1 and -3.1, then 2.4 and -3.8, so the inner faces lie
            // at 2.3, the back wall, and -3.7.
            s.Slab(Colour.White, Width, Height, 0.2f).At(0, 0, Depth / 2 + 0.1f).MirrorZ().At(0, 0, Middle).Tiled(1.2f);
            s.Slab(Colour.White, 0.2f, Height, Depth).At(Width / 2 + 0.1f, 0, Middle).MirrorX().Tiled(1.2f);
        }, Wallpaper);
        room.Fix("Dado", Wall(0), s => s.Slab(Teal.Lighter(0.25f), Width, 0.9f, 0.06f).Tiled(0.9f), Finishes.Panelling);
        room.Fix("Trim", Wall(0), s => s.Box(White, Width, 0.09f, 0.12f).Repeat(2, 0, 0.86f, 0));
        room.RoundRug(Teacher.Ahead(-0.1f), 1.05f, Coral, Cream, Palette.Sky, Cream);
        Furnish(room);
        foreach (var x in new[] { -1.6f, 1.6f }) room.AddChild("Lamp", new Vector3(x, 0, -0.7f)).Shine(2.7f, 8, 0.8f);
        return room;
    }

    static Place Wall(float x, float y = 0) => new(x, y, BackWall, 180);

    static void Furnish(SceneObject room)
    {
        // Set 0.07 out, just in front of the frame's face at 0.06, so that the two surfaces do not
        // coincide.
        room.Fix("Blackboard", Wall(0, 1.85f), s => s.Panel(Colour.White, 3.2f, 1.5f).At(0, 0, 0.07f), Board);
        room.Fix("Frame", Wall(0, 1.85f), s =>
        {
            s.Box(Wood, 3.4f, 1.7f, 0.12f).Up(-0.85f);
            s.Box(Wood, 3.3f, 0.05f, 0.3f).Up(-0.84f);
            s.Box(Coral, 0.2f, 0.07f, 0.09f).At(1.1f, -0.79f, 0.1f);
        });
        room.Fix("Bunting", Wall(0, 3.02f), s =>
        {
            // The 23 flags reach 3.52 to either side. Their height is lowest at i 0, highest near
            // 4 and almost down again at 8, which makes the swags; adding 11 keeps the colour
            // index from 0 to 22.
            for (var i = -11; i <= 11; i++)
            {
                s.Extrude(Assorted(i + 11), [(-0.14f, 0), (0, -0.27f), (0.14f, 0)], 0.01f)
                    .At(i * 0.32f, 0.14f * MathF.Abs(MathF.Sin(i * 0.39f)), 0.1f);
            }
        });
        room.Fix("Clock", Wall(2.35f, 2.4f), s => Clutter.Dial(s, Coral, 0.26f));
        room.Hang(Pictures.TeacherOfTheYear, Wall(-2.4f), 0.7f, 2.05f);
        Furniture.Bookcase(Wood, 1.2f, 4).Stand(room, Wall(3.7f));
        Furniture.Bookcase(Wood, 1.2f, 9).Stand(room, Wall(-3.7f));
        Furniture.PottedPlant(Coral, 1.2f).Stand(room, new Place(2.2f, 0, 1.8f));
        Furniture.WasteBasket.Stand(room, new Place(0.75f, 0, 1.9f));
        // Table marks the top, so the piece is lowered by that same height to stand on the floor.
        Furniture.RoundTable(Palette.Sky, 0.33f, Table.Position.Y).Stand(room, Table.Up(-Table.Position.Y));
        var desk = new Place(-1.7f, 0, 1.55f, 165);
        Furniture.Table(Wood, 1.3f, 0.65f).Stand(room, desk);
        room.Fix("Marking", desk.Up(Furniture.TableHeight), s =>
        {
            Clutter.BookPile(s, 3, 2).At(-0.38f, 0, 0);
            Clutter.Apple(s, Red).At(-0.38f, 0.205f, 0);
            // At height 0.06 the cone has narrowed from 0.13 to about 0.113, so the ring of 0.115
            // below fits close round it.
            s.Cone(White, 0.13f, 0.45f).Fade(Cream).At(0.1f, 0, -0.05f);
            s.Torus(Coral, 0.115f, 0.018f).At(0.1f, 0.06f, -0.05f);
            Clutter.Trophy(s).At(0.45f, 0, 0);
        });
    }
}
