using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>A drawer set into solid furniture. <paramref name="At"/> is the middle of the lower edge of its front.</summary>
public sealed record Drawer(string Label, Place At, float Width, Colour Colour, float Height = 0.22f)
{
    /// <summary>Every drawer's name ends so, which tells a place in a drawer from one in a cupboard.</summary>
    public const string Suffix = "Drawer";

    const float Depth = 0.46f;
    const float Travel = 0.44f;

    public string Name => Label + Suffix;

    public Place Inside => At.Offset(0, 0.03f, -Depth * 0.48f) with { Holder = Name };

    internal void Build(SceneObject room)
    {
        var hole = room.Fix("Drawer hole", At,
            s => s.Panel(Colour.Darker(0.7f), Width - 0.04f, Height - 0.03f).At(0, Height / 2, 0.004f));

        // A drawer only ever slides along its parent's y, so the runner is tipped forward and the drawer tipped back.
        var runner = hole.AddChild("Runner", default, new Vector3(90, 0, 0));
        var drawer = runner.Put(Shape.Mesh(Name, s =>
        {
            s.Box(Colour.Lighter(0.14f), Width, Height, 0.04f, 0.014f).At(0, 0, 0.025f);
            s.Tube(Gold, 0.016f, [(-0.08f, 0, 0), (-0.06f, 0, 0.045f), (0.06f, 0, 0.045f), (0.08f, 0, 0)], steps: 1)
                .At(0, Height / 2, 0.04f);
            s.Slab(Pine, Width - 0.06f, 0.02f, Depth).At(0, 0.01f, -Depth / 2);
            s.Slab(Pine, 0.02f, Height * 0.6f, Depth).At(Width / 2 - 0.035f, 0.01f, -Depth / 2).MirrorX();
        }));
        drawer.LocalEuler = new Vector3(-90, 0, 0);
        drawer.Solid(Width, Height * 0.7f, 0.05f, z: 0.03f).Solid(Width - 0.06f, 0.02f, Depth, z: -Depth / 2);
        Wiring.Drawer(drawer, Travel);
    }
}
