using Hexbury.Content.Art;

namespace Hexbury.Playtest;

/// <summary>A small hut under each sky, for judging light and effects apart from the house.</summary>
sealed class LightingSheet : ISheet
{
    static readonly Mesh Toy = Shape.Mesh("Toy", s =>
    {
        s.Box(Palette.Teal, 0.5f, 0.3f, 0.5f, 0.06f);
        s.Ball(Palette.Coral, 0.22f).Up(0.5f);
        s.Torus(Palette.Butter, 0.2f, 0.06f).Up(0.33f);
    });

    static readonly Mesh Hut = Shape.Mesh("Hut", s =>
    {
        s.Slab(Palette.Grass, 90, 0.1f, 90).Up(-0.12f);
        s.Slab(Palette.Pine, 6, 0.1f, 6).Up(-0.1f);
        s.Slab(Palette.Cream, 6.8f, 0.2f, 6.8f).Up(3);
        s.Slab(Palette.Mint, 6.4f, 3, 0.2f).At(0, 0, -3.1f);
        s.Slab(Palette.Mint, 0.2f, 3, 6).At(3.1f, 0, 0).MirrorX();
        s.Slab(Palette.Mint, 2, 3, 0.2f).At(2.2f, 0, 3.1f).MirrorX();
        s.Box(Palette.Wood, 1.6f, 0.1f, 1).At(1.2f, 0.75f, -2);
        s.Group(legs => legs.Cylinder(Palette.Wood, 0.06f, 0.75f).At(0.7f, 0, 0.4f).FourCorners()).At(1.2f, 0, -2);
        s.Box(Palette.Peach, 1.2f, 2, 0.6f, 0.05f).At(-2, 0, -2.7f);
        s.Cylinder(Palette.Walnut, 0.2f, 2).At(6, 0, 4);
        s.Ball(Palette.Leaf, 1.3f).At(6, 2.8f, 4);
    });

    static readonly Mesh Board = Shape.Mesh("Board", s => s.Panel(Colour.White, 1, 1));
    static readonly Material Writing = Materials.Of(Painter.Sign("Left to right", Palette.Cream, Palette.Ink, 256, 256));
    static readonly Snapshot Icon = new("Toy icon", 256, 256, () => Props.Make(Toy)) { Outline = 6 };

    public string Name => "lighting";
    public int Columns => 3;

    public IEnumerable<Cell> Cells() =>
    [
        new("Toy", () => Props.Make(Toy, Materials.Shiny)) { Size = (1280, 720) },
        new("Indoors", () => Build(Sky.Day)) { Eye = new(-1.5f, 1.4f, 2.4f), Target = new(0.3f, 1, -3) },
        new("Looking out", () => Build(Sky.Day)) { Eye = new(0.5f, 1.4f, -1), Target = new(0, 1, 3) },
        .. new[] { Sky.Day, Sky.Overcast, Sky.Evening, Sky.Night }.Select(sky =>
            new Cell(sky.Name, () => Build(sky)) { Eye = new(-5, 1.5f, 11), Target = new(1, 2.6f, 0), Steps = 40 }),
    ];

    static SceneObject Build(Sky sky)
    {
        var hut = Props.Make(Hut);
        hut.Put(Toy, 1.2f, 0.85f, -2);
        hut.Put(Board, 0, 1.3f, -2.98f, material: Writing);
        hut.Static();
        hut.Put(Board, 2.2f, 1.6f, -2.98f, material: Materials.Of(Icon, blending: Blending.Alpha));
        hut.Put(Toy, 0, 0, -1, material: Materials.Shiny);
        hut.Put(Toy, -1, 0, 6).Add<BlobShadow>();
        hut.AddChild("Room", new(0, 1.5f, 0)).Add(new Room { Size = new(6, 3, 6) });
        hut.AddChild("Lamp", new(0, 2.5f, 0)).Add(new Light { IsStatic = true });
        hut.AddChild("Smoke", new(2, 3.2f, 2)).Add(new Particles { Life = 2, Size = 0.4f, Growth = 3, StartsFull = true });
        hut.Add(new Atmosphere { Sky = sky });
        return hut;
    }
}
