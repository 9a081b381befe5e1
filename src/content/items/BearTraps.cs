/*
 * Defines the bear trap as an item and as the working trap in the world. The item's own mesh shows
 * base and open jaws in one piece, for the hand and the icon. In the world, Build assembles the
 * same drawings from three meshes, so that the jaws can move apart from the base. Because Build is
 * the item's Special, PickUp returns its result and skips the usual set-up, so it must fill in the
 * placement's settings itself.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>The bear trap, which bites the player and the teacher alike.</summary>
public static class BearTraps
{
    const float Radius = 0.27f;

    public static readonly ItemDef BearTrap = new(ItemName.BEAR_TRAP, "Bear trap", new(0.6f, 0.12f, 0.7f), s =>
    {
        DrawBase(s);
        // This height must match that of the hinge in Build, or the jaws would sit differently in
        // the hand and in the world.
        s.Group(DrawJaw).Up(0.04f).MirrorX();
    })
    { TwoHanded = true, IsPlaced = true, Finish = Materials.Shiny, Tilt = new(-12, 0, 0), Price = 80, Special = Build };

    /// <summary>What the lock managers set at the player's entrances.</summary>
    public static readonly Template Set = new("Bear trap", () => BearTrap.PickUp().Owner);

    static readonly Mesh Base = Shape.Mesh("Trap base", DrawBase);

    // The jaws shut about their parent's y axis, so the hinge lies on its back and they are modelled tipped to match.
    static readonly Mesh RightJaw = Shape.Mesh("Right jaw", s => s.Group(DrawJaw).Turn(90));
    static readonly Mesh LeftJaw = Shape.Mesh("Left jaw", s => s.Group(DrawJaw).Scale(-1, 1, 1).Turn(90));

    static void DrawBase(Shape s)
    {
        s.Box(Slate, 0.08f, 0.035f, 0.68f, 0.012f);
        s.Cylinder(Red, 0.1f, 0.035f, 0.012f).Up(0.025f);
        s.Torus(Gold, 0.035f, 0.014f).Turn(90).At(0, 0.05f, Radius).Repeat(3, 0, 0, 0.026f).MirrorZ();
    }

    static void DrawJaw(Shape s)
    {
        // Seven points trace a half circle from +z through +x to -z: i = 0 gives (0, 0, 0.27), and
        // i = 3 gives (0.27, 0, 0).
        s.Tube(Slate, 0.022f,
            [.. Enumerable.Range(0, 7).Select(i => (Radius * float.SinPi(i / 6f), 0f, Radius * float.CosPi(i / 6f)))]);
        // Dividing by 7 keeps the six teeth off the hinge ends: they stand at about 26, 51, 77,
        // 103, 129 and 154 degrees. The turn comes after the shift, so it carries each tooth round
        // the arc.
        for (var i = 1; i < 7; i++) s.Cone(Steel, 0.032f, 0.09f, sides: 6).At(0, 0.005f, Radius).Turn(0, i * 180f / 7);
    }

    static TrapPlacement Build(ItemDef item)
    {
        // Solid comes before the placement is made, which looks up the collider.
        var thing = new SceneObject(item.Title) { Tag = Constant.TAG.TRAP }.Drawn(Base, item.Finish).Solid(0.5f, 0.1f, 0.5f);
        var hinge = thing.AddChild("Hinge", Space.Up * 0.04f, new Vector3(-90, 0, 0));
        return thing.Add(new TrapPlacement
        {
            itemName = item.Name,
            toolTipTex = item.Title,
            objectCollider = thing.Get<Collider>(),
            itemHoldingProperty = ItemHoldingType.DOUBLE_HAND,
            isInventoryItem = true,
            isPlaceableItem = true,
            isLargeObject = true,
            staysUpright = true,
            desiredEulerAngle = Vector3.Zero,
            bearTrapRightSaw = hinge.Put(RightJaw, material: item.Finish),
            bearTrapLeftSaw = hinge.Put(LeftJaw, material: item.Finish),
            VexaDetection = Noticed.Trap(thing, item.Name),
            _audioSource = thing.Add(new SoundSource { Spatial = 0.6f }),
            audioClips = [new AudioClipType { _audioClip = Sounds.Snap, _clipType = SoundType.PERISH_SOUND }],
        });
    }
}
