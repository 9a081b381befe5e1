/*
 * Builds the padlocks and boards that bar doors, closets and windows. Door and closet locks share
 * one path: AddPadlock adds the meshes and a collider, and then Placer fills in the lock
 * component, which needs that collider to exist already. Planks are put together separately, with
 * a component that holds the pairs of boards. Templates keep the building methods, so levels can
 * ask for locks and planks by template.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The padlocks and planks that levels hang on the house.</summary>
public static class Locks
{
    const string LockedTip = "Locked. A key of its own colour or a lock pick opens it";

    /// <summary>By key colour.</summary>
    public static readonly ItemName[] Keys = [ItemName.REDDOORKEY, ItemName.GREENDOORKEY, ItemName.BLUEDOORKEY];

    /// <summary>
    /// In the same order as Keys, red, green and blue, so one index picks a key and its paint.
    /// Change both arrays together.
    /// </summary>
    public static readonly Material[] Paints =
        [.. new[] { Red, Leaf.Lighter(0.1f), Blue }.Select((colour, i) =>
            new Material($"Lock paint {i}") { Colour = colour, Gloss = 0.7f })];

    /// <summary>
    /// Static fields are filled from the top down, so the meshes below are still null when this
    /// line runs. The lambda puts off the building until they exist.
    /// </summary>
    public static readonly Template ForDoor = new("Door lock", () => DoorLock(1));
    public static readonly Template ForMainDoor = new("Main door lock", () => DoorLock(1.3f));
    public static readonly Template Planks = new("Planks", BuildPlanks);

    static readonly Vector3 Sprung = new(0, 120, 0);

    static readonly Mesh Body = Shape.Mesh("Lock body", s =>
    {
        s.Box(Colour.White, 0.24f, 0.21f, 0.09f, 0.04f).Up(-0.21f);
        // The hole is 0.1 long and the body 0.09 deep, so it shows by 0.005 on both faces and the
        // padlock looks right from either side.
        s.Cylinder(Ink, 0.028f, 0.1f).Turn(90).At(0, -0.085f, -0.05f);
        s.Slab(Ink, 0.022f, 0.07f, 0.1f).Up(-0.16f);
    });

    /// <summary>
    /// The origin lies in one leg and the other is at x = 0.14, so a turn about y swings the
    /// shackle round that first leg. AddPadlock shifts it by -0.07 to centre it on the body.
    /// </summary>
    static readonly Mesh Shackle = Shape.Mesh("Shackle", s =>
        s.Tube(Steel, 0.022f, [(0, -0.02f, 0), (0.005f, 0.08f, 0), (0.07f, 0.14f, 0), (0.135f, 0.08f, 0), (0.14f, 0, 0)]));

    static readonly Mesh Plank = Shape.Mesh("Plank", s =>
    {
        s.Box(Wood, 1.75f, 0.26f, 0.05f, 0.015f).Up(-0.13f);
        s.Slab(Walnut, 0.7f, 0.012f, 0.054f).At(-0.35f, 0.04f, 0).Repeat(2, 0.55f, -0.09f, 0);
    });

    /// <summary>
    /// Turned to point along z with its head forward, from 0.13 to 0.15. Set at z = -0.1 in a
    /// plank, the head stands just proud of the face at 0.025.
    /// </summary>
    static readonly Mesh Nail =
        Shape.Mesh("Nail", s => s.Lathe(Steel, [(0.008f, 0), (0.01f, 0.13f), (0.035f, 0.13f), (0, 0.15f)]).Turn(90));

    /// <summary>A padlock that faces +z, as the first child of a lock is to be.</summary>
    public static SceneObject AddPadlock(SceneObject parent, float z = 0)
    {
        var body = parent.Put(Body, z: z, material: Materials.Shiny);
        body.Put(Shackle, -0.07f, material: Materials.Shiny);
        // Goes on the parent, not the body, because Placer looks for the collider there. It spans
        // y from -0.22 to 0.16, which takes in both body and shackle.
        parent.Solid(0.28f, 0.38f, 0.1f, 0, -0.22f, z);
        return body;
    }

    internal static SceneObject ForCloset()
    {
        var padlock = new SceneObject("Closet lock");
        AddPadlock(padlock);
        return Placer(padlock, new ChockeyLocked(), ItemName.CHOCKEYLOCK);
    }

    /// <summary>
    /// Hangs a padlock on either side of the door. Scaling the parent also scales their distance
    /// from it, so at 1.3 they stand 0.156 out instead of 0.12, clear of each other and the door.
    /// </summary>
    static SceneObject DoorLock(float size)
    {
        var padlock = new SceneObject("Door lock").At(1.02f, 1.32f, 0).Scaled(size);
        AddPadlock(padlock, 0.12f);
        AddPadlock(padlock, -0.12f);
        return Placer(padlock, new DoorLocked(), ItemName.DOORLOCK);
    }

    /// <summary>
    /// Call it after AddPadlock, as it reads the collider from the thing. The fields are set before
    /// the component is added, so it is complete once attached.
    /// </summary>
    static SceneObject Placer(SceneObject thing, Padlock padlock, ItemName name)
    {
        (padlock.itemName, padlock.toolTipTex, padlock.LockOpenAngle) = (name, LockedTip, Sprung);
        (padlock.objectCollider, padlock.dependencyItems) = (thing.Get<Collider>(), [ItemName.LOCKPICK, ItemName.GOLDENKEY]);
        return thing.Add(padlock).Owner;
    }

    static SceneObject BuildPlanks()
    {
        var planks = new SceneObject("Planks").Solid(1.5f, 1.8f, 0.56f, y: -0.9f);
        var boards = planks.Add(new WindowLocked
        {
            toolTipTex = "Boarded up. A crowbar would do it",
            objectCollider = planks.Get<Collider>(),
            dependencyItems = [ItemName.CROWBAR],
            _audioSource = planks.Add(new SoundSource { Spatial = 1 }),
            audioClips = [new AudioClipType { _audioClip = Sounds.Pry, _clipType = SoundType.ON_APPLY_SOUND }],
        });
        foreach (var (y, tilt) in new[] { (-0.5f, 7f), (0.03f, -9f), (0.58f, 5f) })
        {
            var pair = planks.AddChild("Pair", Space.Up * y, new Vector3(0, 0, tilt));
            foreach (var side in new[] { 1, -1 })
            {
                // Side 1 gives a yaw of 0 and side -1 gives 180, so on both sides of the window
                // the nail heads face outward.
                var plank = pair.Put(Plank, z: side * 0.23f, yaw: 90 - side * 90).Solid(1.7f, 0.24f, 0.04f, y: -0.12f);
                foreach (var x in new[] { -0.76f, 0.76f }) plank.Put(Nail, x, 0, -0.1f);
            }
            boards.WindowPlanks.Add(pair);
        }
        // Index 2 is the last pair made, the one at y = 0.58, so two pairs show at first. It stays
        // in WindowPlanks although hidden. A child added before the loop would shift this index.
        planks.Children[2].Hide();
        return planks;
    }
}
