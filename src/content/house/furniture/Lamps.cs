/*
 * Adds lamps to a scene object: each method fixes the unlit body as a mesh, then a shade in the
 * glowing material, then a light. The table lamp, floor lamp and sconce finish through the private
 * Shade, which makes the cone and calls Shine, while the pendant and the desk lamp shape their own
 * shades and call Shine themselves. Lights are static unless told otherwise, and only the desk
 * lamp asks for one that is not, because it is switched during play.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Lamps, each with its glowing shade and its baked light.</summary>
public static class Lamps
{
    static readonly Colour Warm = Colour.Hex("#FFF0C2");

    extension(SceneObject room)
    {
        /// <summary>Hangs from the ceiling above a place on the floor.</summary>
        public void Pendant(Place below, Colour shade, float range = 7, Colour? light = null)
        {
            // The origin is on the ceiling, so heights in here are negative and count downwards.
            var lamp = room.Fix("Pendant", below.Up(Plan.Ceiling), s =>
            {
                s.Lathe(White, [(0, -0.07f), (0.12f, -0.05f), (0.3f, -0.02f), (0.32f, 0)]);
                s.Cylinder(Gold, 0.016f, 0.22f).Up(-0.26f);
                s.Torus(White, 0.36f, 0.02f, 16).Up(-0.5f);
            });
            lamp.Fix("Shade", default, s =>
            {
                s.Lathe(shade.Lighter(0.2f), [(0.36f, -0.5f), (0.3f, -0.35f), (0.16f, -0.25f), (0, -0.23f)])
                    .Fade(shade.Darker(0.15f));
                s.Lathe(light ?? Warm, [(0, -0.58f), (0.1f, -0.55f), (0.14f, -0.47f), (0.35f, -0.49f)], 16);
            }, Materials.Glowing);
            // The light sits 0.27 below the lowest point of the glowing bowl (-0.58), clear of the
            // lamp's own geometry. A null light leaves the Light its default colour, though the
            // bowl then falls back to Warm.
            lamp.Shine(-0.85f, range, 1, light);
        }

        public void TableLamp(Place on, Colour foot) => room.Fix("Table lamp", on, s =>
            s.Lathe(foot, [(0.08f, 0), (0.12f, 0.1f), (0.09f, 0.2f), (0.025f, 0.28f), (0.02f, 0.36f)], 10)).Shade(0.33f, 0.2f);

        /// <summary>A table lamp that the player switches on and off. It is off at first, and its light is not baked.</summary>
        public void DeskLamp(Place on, Colour foot)
        {
            const float ShadeHeight = 0.33f, ShadeRadius = 0.2f;
            var lamp = room.Fix("Desk lamp", on, s =>
                s.Lathe(foot, [(0.08f, 0), (0.12f, 0.1f), (0.09f, 0.2f), (0.025f, 0.28f), (0.02f, 0.36f)], 10))
                .Solid(0.4f, ShadeHeight + ShadeRadius * 0.6f, 0.4f);
            var shade = Shape.Mesh("Shade", s => s.Cone(Warm, ShadeRadius, ShadeRadius * 1.25f, ShadeRadius * 0.6f, 12).Fade(Butter));
            // Two copies of one mesh share the same spot, and Wiring.Lamp gets both to swap. The
            // light is a child of the lit copy, so hiding that copy puts out shade and light
            // together.
            var unlit = lamp.Put(shade, new Place(0, ShadeHeight, 0));
            unlit.Get<Model>().Tint = Cream.Darker(0.25f);
            var lit = lamp.Put(shade, new Place(0, ShadeHeight, 0), Materials.Glowing).Hidden();
            lit.Get<Model>().CastsShadow = false;
            lit.Shine(ShadeRadius * 0.6f, 1.6f + ShadeRadius * 5, 0.45f, isStatic: false);
            Wiring.Lamp(lamp, unlit, lit);
        }

        public void FloorLamp(Place at) => room.Fix("Floor lamp", at, s =>
            s.Lathe(Walnut,
                [(0.22f, 0), (0.2f, 0.05f), (0.035f, 0.12f), (0.03f, 0.7f), (0.06f, 0.8f), (0.025f, 0.9f), (0.025f, 1.6f)], 10))
            .Barrier(0.3f, 1.9f, 0.3f).Shade(1.52f, 0.33f);

        // The origin is moved 0.18 out from the wall, which is why the back plate is drawn at z =
        // -0.18.
        public void Sconce(Place onWall) => room.Fix("Sconce", onWall.Ahead(0.18f), s =>
        {
            s.Cylinder(Gold, 0.08f, 0.03f).Turn(90).At(0, -0.1f, -0.18f);
            s.Tube(Gold, 0.016f, [(0, -0.1f, -0.17f), (0, -0.16f, -0.06f), (0, -0.1f, 0), (0, 0.02f, 0)]);
        }).Shade(0, 0.13f);

        public Light Shine(float height, float range, float strength, Colour? colour = null, bool isStatic = true)
        {
            var light = room.AddChild("Light", Space.Up * height)
                .Add(new Light { Range = range, Strength = strength, IsStatic = isStatic });
            light.Colour = colour ?? light.Colour;
            return light;
        }

        // Called on the lamp body, so the height counts from its foot. The light's reach grows
        // with the shade: a radius of 0.2 gives 1.6 + 1 = 2.6.
        void Shade(float height, float radius)
        {
            room.Fix("Shade", new Place(0, height, 0), s => s.Cone(Warm, radius, radius * 1.25f, radius * 0.6f, 12).Fade(Butter),
                Materials.Glowing)
                .Get<Model>().CastsShadow = false;
            room.Shine(height + radius * 0.6f, 1.6f + radius * 5, 0.45f);
        }
    }
}
