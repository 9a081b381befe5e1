/*
 * These templates make the objects she holds, each new one wrapped by Loose in a body and a small
 * collision sphere. Held covers the single-mesh things, while Present is assembled by hand because
 * its cover must come off separately.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>What her clips put into her hands and let fall again. The origin of each is the grip.</summary>
static class HeldThings
{
    /// <summary>
    /// Squeezes the 0.53 long glove to about 0.19, short enough to stand inside the 0.2 high
    /// present.
    /// </summary>
    const float Compressed = 1 / 2.8f;

    static readonly Mesh FoldedGlove = Shape.Mesh("Folded glove", s => s.Add(Gadgets.Glove).Scale(1, 1, Compressed));

    public static readonly Template Mirror = Held("Mirror", s =>
    {
        s.Cylinder(Gold, 0.014f, 0.17f).Up(-0.06f);
        s.Ball(Gold, 0.095f, 14).Scale(1, 1.2f, 0.15f).Up(0.2f);
        s.Ball(Palette.Sky.Lighter(0.5f), 0.078f, 14).Scale(1, 1.2f, 0.25f).Up(0.2f);
    });

    public static readonly Template Hive = Held("Held hive", s => s.Add(Gadgets.Hive).At(-0.1f, -0.06f, 0.04f));

    public static readonly Template Swatter = Held("Swatter", s =>
    {
        s.Cylinder(Steel, 0.009f, 0.34f).Up(-0.05f);
        s.Box(Red, 0.13f, 0.15f, 0.012f).Up(0.28f);
    });

    public static readonly Template Ruler = Held("Ruler", s =>
    {
        s.Slab(Butter, 0.055f, 0.46f, 0.01f).Up(-0.05f);
        s.Slab(Ink, 0.025f, 0.006f, 0.012f).At(0.015f, 0.06f, 0).Repeat(8, 0, 0.045f, 0);
    });

    public static readonly Template Present = new("Held present", () =>
    {
        // Box and cover each get a body of their own; the glove and the box mesh have none and go
        // with the parent.
        var box = Loose(new SceneObject("Present"));
        Loose(box.Put(Gadgets.Cover, -0.14f, 0.11f));
        box.Put(FoldedGlove, -0.14f, -0.08f, material: Materials.Shiny).LocalEuler = new Vector3(-100, 0, 0);
        box.Put(Gadgets.Box, -0.14f, -0.09f);
        return box;
    });

    static Template Held(string name, Action<Shape> build)
    {
        // The mesh is built once here and shared by each object the template makes.
        var mesh = Shape.Mesh(name, build);
        return new Template(name, () => Loose(Props.Make(mesh)));
    }

    /// <summary>
    /// The body is kinematic and without gravity, so it stays in the hand until other code changes
    /// that.
    /// </summary>
    static SceneObject Loose(SceneObject thing) =>
        thing.With(new Body { Mass = 0.6f, IsKinematic = true, HasGravity = false }).With(new SphereVolume { Radius = 0.06f });
}
