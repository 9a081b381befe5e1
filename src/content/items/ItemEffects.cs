/*
 * Supplies the particles and meshes that draw attention to items or show them broken. Glinting
 * decorates an existing item, while Mess builds the object that MakeBreakable hides on a breakable
 * one. BreaksOnImpact joins the two ends of a throw: it waits for the first suitable collision,
 * then has the item show its mess and stops it.
 */
namespace Hexbury.Content.Items;

/// <summary>The glint of something worth taking, and the mess of something broken.</summary>
public static class ItemEffects
{
    static readonly Texture Twinkle =
        Painter.Texture("Twinkle", 64, 64, p => p.Stamp(Colour.White, Outline.Star(30, 0.22f, 4), 32, 32));

    /// <summary>
    /// The meshes are white so that the colour given in Mess can tint them. Scaling flattens the
    /// domes: the middle one, of radius 0.17, ends up about 0.024 high.
    /// </summary>
    static readonly Mesh Puddle = Shape.Mesh("Puddle", s =>
    {
        s.Dome(Colour.White, 0.17f).Scale(1, 0.14f, 1);
        s.Dome(Colour.White, 0.075f).Scale(1, 0.25f, 1.3f).At(0, 0, 0.16f).Ring(5);
        s.Dome(Colour.White, 0.03f).Scale(1, 0.4f, 1).At(0.12f, 0, 0.29f).Ring(7);
    });

    static readonly Mesh Shard = Shape.Mesh("Shard", s =>
        s.Extrude(Colour.White, [(-0.05f, -0.03f), (0.06f, -0.04f), (0.02f, 0.06f), (-0.02f, 0.03f)], 0.02f).Turn(80).Up(0.015f));

    static readonly Mesh Shards = Shape.Mesh("Shards", s =>
    {
        s.Add(Shard).At(0.02f, 0, 0.08f).Ring(3);
        s.Add(Shard).Scale(0.7f).Turn(0, 50).At(0.1f, 0, 0.2f).Ring(5);
    });

    /// <summary>Makes an item twinkle until it is first picked up.</summary>
    public static T Glinting<T>(this T item) where T : InteractableItem
    {
        // The item needs its collider by now, so call this after PickUp; without a box collider
        // the glint falls back to a cube of 0.2.
        var size = (item.objectCollider as BoxVolume)?.Size ?? new Vector3(0.2f);
        var glint = item.Owner.AddChild("Glint", Space.Up * (size.Y / 2 + 0.05f));
        glint.Add(new Particles
        {
            Sprite = Twinkle,
            Colour = Palette.Butter.Lighter(0.5f),
            Shape = EmitterShape.Box,
            Area = size,
            Rate = 3,
            Speed = 0.12f,
            Life = 0.9f,
            Size = 0.13f,
            Growth = 0.2f,
            Spin = 90,
        });
        // The two lists run in parallel, so an object and its delay must be added together.
        item.objectsToDisable.Add(glint);
        item.objectsDisableTime.Add(0);
        return item;
    }

    /// <summary>
    /// With no rate and no loop, all 18 sparks come in a single burst.
    /// </summary>
    internal static Particles Sparkles() => new()
    {
        Sprite = Twinkle,
        Colour = Palette.Butter,
        Loop = false,
        Rate = 0,
        Burst = 18,
        Spread = 180,
        Speed = 1.5f,
        Drag = 2,
        Life = 0.8f,
        Size = 0.16f,
        Spin = 200,
    };

    internal static SceneObject Mess(Colour colour, bool isWet)
    {
        var mess = new SceneObject("Mess").Drawn(isWet ? Puddle : Shards, Materials.Shiny, colour);
        // Wet drops are sprites, so Size is their width; for shards it scales the mesh, hence the
        // much larger number.
        mess.Add(new Particles
        {
            Mesh = isWet ? null : Shard,
            Colour = colour,
            Loop = false,
            Rate = 0,
            Burst = 12,
            Spread = 65,
            Speed = 2.2f,
            Gravity = 9,
            Life = 0.5f,
            Size = isWet ? 0.07f : 0.6f,
            Spin = 400,
        });
        return mess;
    }
}

/// <summary>Breaks a thrown, perishable item where it first strikes, so that its mess does not skid across the room.</summary>
public sealed class BreaksOnImpact : Component
{
    protected override void OnCollisionEntry(Contact contact)
    {
        // Contacts are ignored while the item can still be interacted with, or when it has no
        // rigid body to stop.
        if (Owner.Get<ItemCollection>() is not { isInteractable: false, rb: { } body } item) return;
        item.InvokePerishableMesh();
        (body.Velocity, body.Bounce) = (Vector3.Zero, 0);
    }
}
