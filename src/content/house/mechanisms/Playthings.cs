/*
 * Builds the small interactive props of house and garden, and hands each to the Wiring method that
 * gives it its behaviour. A method places the model, gives it a volume with Solid or Barrier, and
 * only then calls Wiring, because Wiring.Usable looks up the collider at that moment. Where a part
 * has to move by itself, it is put as a child of a placed object, so that its motion is measured
 * from there. CrookedPicture and DoorMat also answer an object to which the caller may add more.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The things that do nothing but move and make a noise, which is reason enough to touch them.</summary>
static class Playthings
{
    public static SceneObject CrookedPicture(SceneObject room, Material picture, Place at, float width)
    {
        // The origin is the middle of the picture and the volume's height is counted from its
        // base, hence the drop of half the height: a width of 0.8 gives 1.04, from -0.52 to 0.52.
        // At comes before Wiring.Picture, which reads the angle at which the picture hangs.
        var framed = room.Add(Pictures.Framed(picture, width)).At(at).Solid(width, width * 1.3f, 0.08f, 0, -width * 0.65f, 0.04f);
        Wiring.Picture(framed);
        return framed;
    }

    /// <summary>A portrait that puts on a crown whenever it is looked at.</summary>
    public static void WatchingPortrait(SceneObject room, Place at)
    {
        // The volume belongs to the parent, so it stays the same whichever of the two pictures is
        // showing.
        var portrait = room.AddChild("Watching portrait", at).Solid(0.8f, 1.06f, 0.08f, 0, -0.53f, 0.04f);
        Wiring.Watching(portrait, portrait.Add(Pictures.Framed(Pictures.Queen, 0.8f)).Hidden(),
            portrait.Add(Pictures.Framed(Pictures.Vexa, 0.8f)));
    }

    public static void Gong(SceneObject room, Place at)
    {
        var gong = room.Fix("Gong", at, s =>
        {
            s.Cylinder(Brick, 0.05f, 1.6f).At(0.58f, 0, 0).MirrorX();
            s.Box(Walnut, 0.14f, 0.1f, 0.5f).At(0.58f, 0, 0).MirrorX();
            s.Tube(Brick, 0.055f, [(-0.8f, 1.72f, 0), (-0.5f, 1.6f, 0), (0.5f, 1.6f, 0), (0.8f, 1.72f, 0)]);
        }).Barrier(1.25f, 1.65f, 0.3f);
        // The disc's origin is at the beam, 1.58 up, and its middle hangs 0.65 below, at 0.93.
        gong.Put(Shape.Mesh("Disc", s =>
        {
            s.Lathe(Gold, [(0, -0.01f), (0.45f, -0.02f), (0.45f, 0.03f), (0.36f, 0.05f), (0.34f, 0.03f), (0.14f, 0.04f),
                (0.08f, 0.09f), (0, 0.1f)], 20).Turn(90).Up(-0.65f);
            s.Rod(Ink, 0.01f, (0.2f, 0, 0), (0.15f, -0.25f, 0)).MirrorX();
        }), y: 1.58f, material: Materials.Shiny);
        Wiring.Gong(gong);
    }

    public static void RockingHorse(SceneObject room, Place at) =>
        Wiring.Horse(room.AddChild("Rocking horse", at).Put(Shape.Mesh("Horse", s =>
        {
            s.Tube(Coral, 0.04f, [(0.2f, 0.22f, -0.65f), (0.2f, 0.07f, -0.3f), (0.2f, 0.07f, 0.3f), (0.2f, 0.22f, 0.65f)])
                .MirrorX();
            s.Rod(Cream, 0.05f, (0.2f, 0.1f, 0.38f), (0.08f, 0.55f, 0.22f)).FourCorners();
            s.Box(Cream, 0.32f, 0.32f, 0.8f, 0.15f).Up(0.45f);
            s.Tube(Cream, 0.13f, [(0, 0.65f, 0.26f), (0, 1, 0.38f)], 0.1f);
            s.Box(Cream, 0.2f, 0.2f, 0.42f, 0.09f).Turn(25).At(0, 0.9f, 0.46f);
            s.Cone(Cream, 0.04f, 0.13f).At(0.06f, 1.12f, 0.37f).MirrorX();
            s.Ball(Ink, 0.025f).At(0.095f, 1.04f, 0.5f).MirrorX();
            s.Tube(Walnut, 0.06f, [(0, 1.14f, 0.38f), (0, 1.02f, 0.26f), (0, 0.8f, 0.17f)]);
            s.Tube(Walnut, 0.06f, [(0, 0.68f, -0.38f), (0, 0.68f, -0.52f), (0, 0.4f, -0.58f)], 0.03f);
            s.Box(Teal, 0.35f, 0.2f, 0.3f, 0.07f).At(0, 0.6f, -0.05f);
        })).Solid(0.45f, 1.1f, 1.2f));

    public static void ToyCar(SceneObject room, Place at) => Wiring.ToyCar(room.AddChild("Toy car track", at)
        .Put(Shape.Mesh("Toy car", s => Street.Car(s, Blue).Scale(0.2f, 0.22f, 0.16f)), material: Materials.Shiny)
            .Solid(0.4f, 0.36f, 0.62f));

    public static void DoorBell(SceneObject garden, Place at)
    {
        var bell = garden.Fix("Door bell", at, s => s.Tube(Ink, 0.018f, [(0, 0.1f, 0), (0, 0.3f, 0.1f), (0, 0.25f, 0.22f)]))
            .Solid(0.3f, 0.45f, 0.36f, 0, -0.1f, 0.18f);
        // The bell is put at the last point of the bracket's tube, with its own origin at its top,
        // so that it turns about the point it hangs from. Move one and the other must follow.
        Wiring.DoorBell(bell, bell.Put(Shape.Mesh("Bell", s =>
        {
            s.Lathe(Gold, [(0, -0.2f), (0.13f, -0.22f), (0.085f, -0.15f), (0.065f, -0.04f), (0, 0)], 10);
            s.Ball(Walnut, 0.035f).Up(-0.25f);
        }), 0, 0.25f, 0.22f, material: Materials.Shiny));
    }

    public static SceneObject DoorMat(SceneObject garden, Place at)
    {
        var words = Materials.Of(Painter.Sign("GO AWAY", Pine, Walnut), gloss: 0);
        var step = garden.AddChild("Doorstep", at);
        Wiring.DoorMat(step.Put(Shape.Mesh("Door mat", s => s.Panel(Colour.White, 1.3f, 0.7f).Turn(-90).Up(0.05f)),
            material: words).Solid(1.3f, 0.06f, 0.7f));
        // Answers the step and not the mat, so that what is added to the result does not sit on
        // the piece that slides.
        return step;
    }
}
