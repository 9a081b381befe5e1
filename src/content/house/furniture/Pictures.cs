/*
 * Paints pictures into textures and hangs them in frames. Upright and Wide fix the canvas at 192
 * by 256 or 256 by 176 pixels and wrap the result as a material, and the paint callbacks work in
 * those pixels, with y running down from the top. Later strokes cover earlier ones, so the order
 * of calls within a picture matters. Framed takes its proportions from the texture, and Hang puts
 * the framed result on a wall.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The paintings and notices on Vexa's walls, most of them of Vexa.</summary>
public static class Pictures
{
    public static readonly Material Vexa = Upright("Vexa", p => Portrait(p, Teal.Darker(0.25f)));

    /// <summary>
    /// Portrait fills the whole canvas, so it has to come before the crown and the sash.
    /// </summary>
    public static readonly Material Queen = Upright("Vexa crowned", p =>
    {
        Portrait(p, Navy);
        p.Polygon(Gold, (66, 88), (58, 52), (82, 68), (96, 42), (110, 68), (134, 52), (126, 88));
        p.Line(Gold, 9, (56, 212), (140, 256));
    });

    public static readonly Material TeacherOfTheYear = Upright("Teacher of the year", p =>
    {
        Portrait(p, Coral);
        p.Box(Cream, 0, 222, 192, 34);
        p.Text("TEACHER OF THE YEAR", Ink, 96, 239, 18);
    });

    /// <summary>
    /// The tail goes first so that the body covers its root. The face is mirrored about x = 96, the
    /// middle of the canvas, which puts the eyes at 73 and 119.
    /// </summary>
    public static readonly Material Cat = Upright("Cat", p =>
    {
        p.Blend(Butter, Peach, 0, 0, 192, 256);
        p.Line(Slate, 16, (130, 232), (165, 215), (168, 170));
        p.Oval(Slate, 96, 210, 52, 70);
        p.Polygon(Slate, (46, 105), (48, 40), (96, 80), (144, 40), (146, 105));
        p.Oval(Slate, 96, 112, 56, 46);
        foreach (var side in new[] { -1, 1 })
        {
            p.Oval(Butter, 96 + side * 23, 106, 13, 9);
            p.Oval(Ink, 96 + side * 23, 106, 3, 8);
            p.Line(Cream, 2, (96 + side * 72, 118), (96 + side * 22, 128), (96 + side * 70, 140));
        }
        p.Polygon(Pink, (88, 122), (104, 122), (96, 132));
        p.Line(Coral, 9, (66, 158), (96, 164), (126, 158));
    });

    /// <summary>
    /// The three stems meet at (96, 175). The vase is painted last and reaches up to 195 - 40 =
    /// 155, so it hides the join.
    /// </summary>
    public static readonly Material Sunflowers = Upright("Sunflowers", p =>
    {
        p.Fill(Palette.Sky);
        p.Box(Wood, 0, 210, 192, 46);
        foreach (var (x, y) in new[] { (52, 95), (100, 55), (142, 105) })
        {
            p.Line(Leaf, 6, (x, y), (96, 175));
            p.Stamp(Gold, Outline.Star(36, 0.62f, 11), x, y);
            p.Circle(Walnut, x, y, 15);
        }
        p.Oval(Coral, 96, 195, 34, 40);
    });

    public static readonly Material Hills = Wide("Hills", p =>
    {
        p.Blend(Palette.Sky, Cream, 0, 0, 256, 130);
        p.Circle(Butter, 200, 48, 24);
        p.Oval(Mint, 190, 180, 140, 80);
        p.Oval(Grass, 50, 195, 150, 85);
        p.Box(Cream, 56, 92, 40, 30);
        p.Polygon(Coral, (50, 94), (76, 68), (102, 94));
        p.Line(Walnut, 5, (150, 140), (150, 115));
        p.Circle(Leaf, 150, 104, 19);
    });

    /// <summary>
    /// The waves are 56 wide and 36 apart, so they overlap without gaps. Their crests reach up to y
    /// = 142 and cover the foot of the hull, which ends at 152, so the boat sits in the water.
    /// </summary>
    public static readonly Material Boat = Wide("Boat", p =>
    {
        p.Blend(Peach, Cream, 0, 0, 256, 130);
        p.Polygon(White, (124, 118), (124, 22), (64, 118));
        p.Polygon(Coral, (132, 118), (132, 42), (184, 118));
        p.Polygon(Walnut, (58, 124), (196, 124), (174, 152), (80, 152));
        for (var x = 0; x < 290; x += 36) p.Oval(Blue, x, 176, 28, 34);
    });

    /// <summary>
    /// Each line is 50 pixels lower and 3 further right than the last, which makes the writing
    /// drift.
    /// </summary>
    public static readonly Material Blackboard = Materials.Of(Painter.Texture("Blackboard", 512, 288, p =>
    {
        p.Fill(Colour.Hex("#2F5A52"));
        for (var i = 0; i < 5; i++) p.Text("I must not have fun.", White.WithAlpha(0.9f), 190 + i * 3, 42 + i * 50, 32);
        p.Circle(Butter, 430, 130, 52, line: 5);
        p.Text("F-", Butter, 430, 130, 62);
    }));

    public static Material Notice(string text, Colour? paper = null, Colour? ink = null) =>
        Materials.Of(Painter.Sign(text, paper ?? Cream, ink ?? Ink, 256, 192));

    /// <summary>A framed picture, centred on its origin with its back on z = 0.</summary>
    public static SceneObject Framed(Material picture, float width, Colour? frame = null)
    {
        // The height follows the texture's shape, so nothing is stretched: an upright picture 0.6
        // wide comes out 0.6 * 256 / 192 = 0.8 high. The material must have a texture.
        var height = width * picture.Texture!.Height / picture.Texture.Width;
        var (bar, colour) = (0.04f + width * 0.045f, frame ?? Gold);
        var framed = Props.Make(Shape.Mesh("Picture frame", s =>
        {
            // The side bars run the full height, corners included, and their depth of 0.06 about z
            // = 0.03 puts the back on the wall.
            s.Box(colour, bar, height + bar * 2, 0.06f).At((width + bar) / 2, -height / 2 - bar, 0.03f).MirrorX();
            // The cross bars run half way into the side bars. Being 0.002 thinner, their faces
            // don't coincide with those of the side bars where they overlap, which would flicker.
            s.Box(colour, width + bar, bar, 0.058f).At(0, -height / 2 - bar, 0.03f).Repeat(2, 0, height + bar, 0);
        }));
        framed.Put(Shape.Mesh(picture.Name, s => s.Panel(Colour.White, width, height)), z: 0.03f, material: picture);
        return framed;
    }

    extension(SceneObject room)
    {
        // The height is that of the picture's middle above the given place, as Framed centres it.
        public void Hang(Material picture, Place wall, float width, float height = 1.85f, Colour? frame = null) =>
            room.Add(Framed(picture, width, frame)).At(wall.Up(height)).Static();
    }

    static Material Upright(string name, Action<Painter> paint) => Materials.Of(Painter.Texture(name, 192, 256, paint));

    static Material Wide(string name, Action<Painter> paint) => Materials.Of(Painter.Texture(name, 256, 176, paint));

    /// <summary>
    /// Paints a complete bust from the back forwards: ground, clothes, neck, hair, face, then
    /// glasses, nose and mouth. Callers add their own details afterwards, since the fill would wipe
    /// out anything painted before.
    /// </summary>
    internal static void Portrait(Painter p, Colour ground)
    {
        var (skin, hair) = (Colour.Hex("#F4C9A8"), Colour.Hex("#B9B6C9"));
        p.Fill(ground);
        p.Oval(ground.Lighter(0.22f), 96, 125, 80, 110);
        p.Path(Plum, "M20 256 L34 212 L80 192 L112 192 L158 212 L172 256 Z");
        p.Box(skin.Darker(0.1f), 86, 165, 20, 36);
        p.Polygon(Acid, (72, 192), (96, 202), (120, 192), (112, 218), (96, 204), (80, 218));
        p.Circle(hair.Darker(0.1f), 96, 30, 18);
        p.Oval(hair, 96, 58, 29, 24);
        p.Oval(hair, 96, 104, 46, 36);
        p.Path(skin, "M58 112 Q76 106 96 86 Q116 106 134 112 Q132 158 96 184 Q60 158 58 112 Z");
        // Each lens is mirrored about x = 96. Its first point is repeated at the end so that the
        // line closes the rim as well as the polygon does.
        foreach (var side in new[] { -1, 1 })
        {
            (float, float)[] lens =
                [(96 + side * 5, 124), (96 + side * 45, 111), (96 + side * 32, 137), (96 + side * 11, 137), (96 + side * 5, 124)];
            p.Polygon(White, lens);
            p.Circle(Ink, 96 + side * 19, 127, 4);
            p.Line(Plum, 4, lens);
            p.Line(Slate, 4, (96 + side * 8, 115), (96 + side * 30, 104));
        }
        p.Polygon(skin.Mix(Coral, 0.5f), (94, 126), (114, 157), (90, 152));
        p.Path(Plum, "M82 166 Q96 168 111 162", line: 4);
    }
}
