/*
 * Builds one small hut again and again, so that its cells differ in sky, viewpoint or added
 * effects and not in their scenery. Build makes the common scene from the shared meshes; Effects
 * and Cameras each call it and add to what it returns. Most cells name an eye and get Studio's
 * camera there. The toy alone has none and is framed by its size, while the camera cell brings
 * cameras of its own.
 */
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

    /// <summary>
    /// Heights count from the base of each piece: legs of 0.75 carry a table top 0.1 thick, so
    /// Build stands a toy on it at 0.85. The front wall is two pieces, 2 wide and centred 2.2 to
    /// either side, which leaves a doorway 2.4 wide for the cell that looks out. Build relies on
    /// these numbers, so change them together.
    /// </summary>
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
        new("Effects", Effects) { Eye = new(0, 1.5f, 13), Target = new(0, 3.2f, 0), Steps = 40 },
        new("Cameras", Cameras),
    ];

    static SceneObject Effects()
    {
        // Borrows the night's sunlight and ambient light, so that only the colours, the clouds and
        // the vortex set this sky apart from the night cell's.
        var sky = new Sky("Spell") { Zenith = Palette.Ink, Horizon = Palette.Navy, VortexColour = Palette.Acid, Vortex = -10 };
        (sky.Sunlight, sky.Ambient, sky.Clouds) = (Sky.Night.Sunlight, Sky.Night.Ambient, 0);
        var hut = Build(sky);
        hut.AddChild("Fire", new(-2, 0.3f, 8)).Add(
            new Particles { Rate = 40, Size = 0.5f, Colour = Palette.Orange, Additive = true })
            .Owner.Add(new Light { Colour = Palette.Orange, Strength = 2, Range = 4 });
        hut.AddChild("Toys", new(2, 0, 8)).Add(
            new Particles { Mesh = Toy, Size = 0.4f, Speed = 5, Gravity = 8, Spin = 300, Rate = 20 });
        hut.AddChild("Rain", new(0, 6, 8))
            .Add(new Particles { Area = new(12, 0, 8), Rate = 300, Speed = -9, Spread = 2, Size = 0.02f, Stretch = 0.04f });
        hut.Add(new Line { Points = [new(-3, 3, 3.3f), new(0, 2, 6), new(3, 3, 3.3f)], Width = 0.08f, Colour = Palette.Red });
        hut.Put(Toy, 0, 0, 9.5f, material: new Material("Marked") { Outline = 0.03f });
        return hut;
    }

    /// <summary>
    /// This cell names no eye, and Studio adds no camera where the subject already has one, so the
    /// picture is wholly what these cameras draw.
    /// </summary>
    static SceneObject Cameras()
    {
        var (hut, screen) = (Build(Sky.Day), new CameraTexture("Screen", 256, 256));
        // The board shows the texture that the Watcher camera below draws into, so one picture
        // proves both the drawing and the showing.
        hut.Put(Board, -1.1f, 1.3f, -2.3f, material: Materials.Of(screen, glow: 1));
        hut.AddChild("Watcher", new(-3, 1.5f, 10), new(0, 160, 0)).Add(new Camera { Target = screen });
        hut.AddChild("Corner", new(0, 1, 9), new(0, 180, 0)).Add(new Camera { Viewport = new(0, 0.7f, 0.3f, 0.3f), Order = 2 });
        // Two cameras share one place and split the scene by layer. The second comes later in
        // order and lays its picture over the first.
        var eyes = hut.AddChild("Eyes", new(0, 1.4f, 2), new(0, 180, 0));
        eyes.Add(new Camera { Layers = 1, MotionBlur = 0.5f });
        eyes.Add(new Camera { Layers = 2, Backdrop = Backdrop.Overlay, Order = 1 });
        // Under a parent turned by 180 degrees this lies at z = 2 - 9 = -7, behind the back wall,
        // so it is seen from inside only because the overlay is drawn on top.
        eyes.Put(Toy, 4, -3, 9).Scaled(4).Layer = 1;
        return hut;
    }

    static SceneObject Build(Sky sky)
    {
        var hut = Props.Make(Hut);
        hut.Put(Toy, 1.2f, 0.85f, -2);
        // The back wall's inner face is at -3.1 + 0.1 = -3, so -2.98 keeps the board just clear of
        // it; in the same plane the two would flicker.
        hut.Put(Board, 0, 1.3f, -2.98f, material: Writing);
        // Comes between two groups of props on purpose of order: what is put in below is not yet
        // part of the hut when this runs. Moving the call changes which props it reaches.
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
