using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The lamps that the player can switch on. Unlike the others, their light is not baked.</summary>
static class Switches
{
    // Kept off the ground, so that the paving does not stand in the volume from the start.
    const float SensorClearance = 0.2f;

    public static Button Fit(SceneObject room, Place plateAt, Place lampAt)
    {
        var plate = room.Fix("Light switch", plateAt, s => s.Box(White, 0.16f, 0.22f, 0.04f).At(0, -0.11f, 0.02f));
        var toggle = plate.Put(Shape.Mesh("Toggle", s => s.Box(Coral, 0.05f, 0.04f, 0.1f).At(0, -0.02f, 0.04f)), z: 0.02f);
        return Wiring.LightSwitch(plate, toggle, Lantern(room, lampAt));
    }

    /// <summary>The switch by the front door also works the two lanterns outside.</summary>
    public static void FitPorch(SceneObject room, Place plateAt, Place lampAt)
    {
        var button = Fit(room, plateAt, lampAt);
        var porch = room.Add(new LightOnOFF
        {
            pointLight = Lantern(room, Doors.Front.At.Offset(1.9f, 2.2f, Plan.HalfWall)),
            pointLight2 = Lantern(room, Doors.Front.At.Offset(-1.9f, 2.2f, Plan.HalfWall)),
            panel = room.Below("Toggle"),
        });
        button.Calls(porch, nameof(porch.LightOnOff));
    }

    /// <summary>
    /// A lantern that lights while anybody or anything is in a volume before it, and goes out when they leave: the teacher and
    /// thrown things set it off as well as the player.
    /// </summary>
    public static void FitSensor(SceneObject parent, Place wall, Place watched, Vector3 size)
    {
        var glow = Lantern(parent, wall);
        parent.AddChild("Lamp sensor", watched).Trigger(size.X, size.Y, size.Z, y: SensorClearance)
            .Add(new ManipulateObjectsInTrigger { ObjectsToEnable = [glow] });
    }

    /// <summary>Fixes a lantern to a wall, and answers its glow, which is hidden.</summary>
    static SceneObject Lantern(SceneObject room, Place wall)
    {
        var lantern = room.Fix("Lantern", wall.Ahead(0.2f), s =>
        {
            s.Cone(Cream, 0.08f, 0.24f, 0.12f, 6).Up(-0.12f);
            s.Cone(Navy, 0.17f, 0.13f, sides: 6).Up(0.12f);
            s.Tube(Navy, 0.02f, [(0, -0.12f, 0), (0, -0.22f, -0.05f), (0, -0.15f, -0.2f)]);
        });
        var glow = lantern.Put(Shape.Mesh("Glow", s => s.Cone(Butter, 0.09f, 0.235f, 0.13f, 6).Up(-0.12f)),
            material: Materials.Glowing);
        glow.AddChild("Spill", Space.Forward * 0.3f).Shine(0, 4, 0.8f, isStatic: false);
        return glow.Hidden();
    }
}
