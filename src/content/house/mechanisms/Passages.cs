using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Hangs the doors, the gate and the windows in their openings.</summary>
static class Passages
{
    static readonly Mesh InnerDoor = Joinery.Door("Door", Pine.Mix(Wood, 0.45f));
    static readonly Mesh RightHungDoor = Shape.Mesh("Door", s => s.Add(InnerDoor).Turn(0, 180));
    static readonly Mesh OuterDoor = Joinery.Door("Outer door", Teal.Darker(0.1f));
    static readonly Mesh FrontDoor = Joinery.Door("Front door", Plum.Lighter(0.1f));
    /// <summary>Half of the swing doors between the dining room and the kitchen, with a porthole to see who comes.</summary>
    static readonly Mesh SwingLeaf = Shape.Mesh("Swing door", s =>
    {
        const float width = 0.62f;
        var wood = Pine.Mix(Wood, 0.45f);
        s.Box(wood, width, 2.47f, 0.08f).At(width / 2, 0.01f, 0);
        s.Box(wood.Lighter(0.1f), width - 0.18f, 0.8f, 0.11f).At(width / 2, 0.22f, 0);
        s.Torus(Gold, 0.16f, 0.028f).Turn(90).At(width / 2, 1.62f, 0.045f).MirrorZ();
        s.Cylinder(Water.Lighter(0.45f), 0.15f, 0.1f).Turn(90).At(width / 2, 1.62f, -0.05f);
        s.Slab(Steel, 0.1f, 0.32f, 0.1f).At(width - 0.1f, 0.95f, 0);
    });

    static readonly Mesh RightSwingLeaf = Shape.Mesh("Swing door", s => s.Add(SwingLeaf).Turn(0, 180));
    static readonly Mesh Casement = Joinery.Casement(1.36f, 1.87f);

    /// <summary>
    /// Hinged on the other jamb from the rest. Hung like the rest, the open study door would meet the open cellar door and shut
    /// in the cellar stairs, and the open kitchen and dining-room doors would stand across the way out from the counters, the
    /// pantry, the table and the sideboard. So these two lie toward the corner by the front wall and by the fridge.
    /// </summary>
    static readonly Opening[] RightHung = [Doors.Study, Doors.Kitchen, Doors.Dining];

    static readonly Mesh Gate = Shape.Mesh("Gate", s =>
    {
        for (var i = 0; i < 7; i++) Greenery.Picket(s, 1.55f + 0.3f * float.SinPi(i / 6f)).At(0.1f + i * 0.227f, 0.06f, 0);
        s.Box(Teal, 1.56f, 0.14f, 0.09f).At(0.78f, 0.35f, 0).Repeat(2, 0, 0.8f, 0);
        s.Rod(Teal, 0.05f, (0.08f, 0.45f, 0), (1.48f, 1.2f, 0));
    });

    public static void Build(SceneObject house)
    {
        var passages = house.AddChild("Doors and windows");
        foreach (var opening in Doors.InWalls.Append(Doors.Gate))
        {
            var doorway = passages.AddChild(opening.Name, opening.At);
            var width = opening.Width - 0.04f;
            if (opening == Doors.DiningToKitchen)
            {
                var (left, right) = (Leaf(doorway, SwingLeaf, -width / 2, width / 2, opening),
                    Leaf(doorway, RightSwingLeaf, width / 2, width / 2, opening));
                Wiring.Door(opening, doorway, left, right);
                continue;
            }
            var (mesh, middle) = RightHung.Contains(opening) ? (RightHungDoor, -width / 2) : (LeafOf(opening), width / 2);
            var leaf = doorway.Put(mesh, -middle).Solid(width, opening.Top - 0.03f, 0.1f, middle, 0.02f);
            Wiring.Door(opening, doorway, leaf);
        }
        foreach (var opening in Windows.All)
        {
            var (bay, width) = (passages.AddChild($"{opening.Name} bay", opening.At), opening.Width - 0.04f);
            var leaf = bay.Put(Casement, -width / 2, opening.Sill + 0.01f, 0.06f)
                .Solid(width, opening.Top - opening.Sill - 0.03f, 0.08f, width / 2);
            leaf.Name = opening.Name;
            Wiring.Window(opening, bay, leaf);
        }
    }

    /// <summary>A leaf hinged at <paramref name="hinge"/>, and reaching toward the middle of the doorway.</summary>
    static SceneObject Leaf(SceneObject doorway, Mesh mesh, float hinge, float width, Opening opening) =>
        doorway.Put(mesh, hinge).Solid(width - 0.01f, opening.Top - 0.03f, 0.1f, -MathF.Sign(hinge) * width / 2, 0.02f);

    /// <summary>A bookcase in the cellar that swings into the laboratory when the lever is pulled.</summary>
    public static void SecretDoor(SceneObject cellar, Place leverAt)
    {
        var bookcase = Furniture.Bookcase(Walnut, 1.3f, 13, 2.5f);
        var door = cellar.AddChild("Secret doorway", Doors.Secret.At)
            .Put(Shape.Mesh(Doors.Secret.Name, s =>
            {
                s.Add(bookcase.Mesh).At(0.65f, 0, -0.15f);
                s.Box(Steel, 1.34f, 2.5f, 0.05f).At(0.65f, 0, -0.16f);
                s.Extrude(Slate, Outline.Gear(0.28f), 0.08f).At(0.65f, 1.25f, -0.21f);
            }), -0.65f).Solid(1.3f, 2.5f, 0.4f, 0.65f, 0, 0.05f);
        var plate = cellar.Fix("Lever", leverAt, s => s.Box(Slate, 0.26f, 0.44f, 0.1f, 0.03f).At(0, -0.22f, 0.05f));
        var handle = plate.Put(Shape.Mesh("Lever handle", s =>
        {
            s.Rod(Steel, 0.025f, (0, 0, 0), (0, 0, 0.36f));
            s.Ball(Red, 0.07f).At(0, 0, 0.4f);
        }), z: 0.06f);
        Wiring.Lever(plate, handle, door);
    }

    static Mesh LeafOf(Opening door) =>
        door == Doors.Gate ? Gate : door == Doors.Front ? FrontDoor : door == Doors.Back || door == Doors.Garage
            || door == Doors.Shed ? OuterDoor : InnerDoor;
}
