/*
 * Makes what flies at the player: a flat egg splat that slides down the screen, and a body for
 * each tool that comes back. Both are handed out as templates round a builder, and VexaRig passes
 * them to the teacher while it assembles her. Tools filters the catalogue into a new array on each
 * read, while EggSplat is one template that is kept.
 */
namespace Hexbury.Content.Teacher;

/// <summary>What she throws at the player.</summary>
public static class Missiles
{
    const float SplatSize = 620;

    static readonly Drawing Splat = Pen.Draw("egg splat", 256, 256, pen =>
    {
        var white = Pen.Path("M128 34C150 8 176 22 172 50C200 30 232 52 208 84C244 92 246 128 214 136C232 166 210 186 190 176"
            + "C196 226 170 238 162 192C152 200 144 204 138 204C140 258 110 258 112 202C100 200 94 196 88 190"
            + "C78 226 52 214 62 172C26 182 14 150 44 130C6 112 22 76 56 84C40 48 76 26 96 54C100 36 114 30 128 34Z");
        pen.Inked(white, Palette.White.WithAlpha(0.96f), Palette.Cream.WithAlpha(0.96f), 2);
        foreach (var (x, y, radius) in new[] { (28, 44, 8), (226, 26, 6), (238, 190, 7), (22, 206, 5) })
            pen.Inked(Pen.Circle(x, y, radius), Palette.White, line: 2);
        pen.Inked(Pen.Path("M128 76C160 74 178 98 174 122C172 142 160 150 152 156C154 190 132 192 133 162"
            + "C100 166 82 144 82 120C82 94 102 77 128 76Z"),
            Palette.Butter, Palette.Orange, 2);
        pen.Line(Pen.Path("M100 114C102 102 110 94 122 92"), Palette.White, 6);
        pen.Inked(Pen.Path("M52 104L66 96L70 108L82 104L76 126L56 122Z"), Palette.Peach, line: 2);
        pen.Inked(Pen.Path("M182 140L194 132L197 144L208 144L198 162L184 158Z"), Palette.Peach, line: 2);
    });

    /// <summary>
    /// The tracks find the picture by the name Splat, which must match the one given in EggSplat.
    /// The first key repeats the picture's own place, 0 by 20, so nothing jumps at the start. It
    /// stays opaque for 1.2 of the 2 seconds, then fades.
    /// </summary>
    static readonly MotionGraph SlidesOff = MotionGraph.Of(new MotionClip("Egg slides off", 2,
        Track.Move("Splat", (0, new Vector3(0, 20, 0)), (2, new Vector3(0, -520, 0))).Paced(Pace.SpeedUp),
        Track.Set("Splat", nameof(Picture.Alpha), (0, 1), (1.2f, 1), (2, 0))));

    /// <summary>An egg in the player's face.</summary>
    public static Template EggSplat { get; } = new("Egg splat", () =>
    {
        var screen = Kit.Screen("Egg splat", sortOrder: -1);
        screen.AddPicture(Splat, SplatSize).Named("Splat").At(0, 20);
        // The animator is added disabled, so the egg stays put until something enables it; the
        // handler holds the reference.
        screen.Add(new EggOnFaceHandler { tween = screen.Add(new StateAnimator { Graph = SlidesOff, Enabled = false }) });
        return screen;
    });

    /// <summary>Each tool that can come back at whoever threw it.</summary>
    public static ThrowableItem[] Tools =>
    [
        .. ItemCatalogue.All.Where(tool => tool.ComesBackAs != ThrowableItemType.none).Select(tool => new ThrowableItem
        {
            itemType = tool.ComesBackAs,
            item = new Template($"Thrown {tool.Title}", () => Thrown(tool)),
        }),
    ];

    static SceneObject Thrown(ItemDef tool)
    {
        var thrown = new SceneObject(tool.Title);
        thrown.Put(tool.Mesh, y: -0.1f, material: tool.Finish);
        thrown.Add(new SphereVolume { Radius = 0.16f });
        // A kinematic body ignores gravity and knocks, so the tool goes nowhere until other code
        // moves or frees it.
        thrown.Add(new Body { IsKinematic = true });
        thrown.Add<CheckHitPlayer>();
        return thrown;
    }
}
