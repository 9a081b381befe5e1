/*
 * Builds the props and acts that Jailbreak stages. Cage and PetCarrier each start from a body
 * mesh, add solids to match, hang a door from a hinge point and fit a padlock, then hand door and
 * lock back through out parameters for the mission to wire up. The two acts carry named marks, on
 * which the mission hangs her lines, sounds, camera cuts and props. CatInHand keeps a static flag
 * in step with whether its object is in play.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="Jailbreak"/>.</summary>
static class JailbreakProps
{
    public const float CageFloor = 0.7f;
    const float CageSize = 0.84f;
    const float Half = CageSize / 2;

    public static readonly SoundClip Coaxing = Speaker.Vexa.Says(Mood.Singing, "hii, kiti kiti kitii");

    public static readonly Mesh Scratches = Shape.Mesh("Scratches", s =>
        s.Rod(Red, 0.004f, (0.05f, 0.075f, 0.122f), (0.06f, 0.015f, 0.116f)).Repeat(3, 0.016f, 0.002f, -0.01f).MirrorX());

    static readonly Mesh Frame = Shape.Mesh("Cage", s =>
    {
        s.Box(Walnut, 0.1f, CageFloor, 0.1f).At(Half - 0.05f, 0, Half - 0.05f).FourCorners();
        s.Box(Wood, CageSize + 0.12f, 0.1f, CageSize + 0.12f).Up(CageFloor - 0.1f);
        s.Box(Plum, CageSize + 0.1f, 0.07f, CageSize + 0.1f).Up(CageFloor + CageSize);
        s.Torus(Steel, 0.09f, 0.018f).Turn(90).Up(CageFloor + CageSize + 0.13f);
        // The row of bars is laid along the front edge and then turned, and yaw 0 is left out
        // because the gate hangs there. Seven bars set 0.84 / 6 = 0.14 apart reach from corner to
        // corner.
        foreach (var yaw in new[] { 90, 180, 270 })
            s.Cylinder(Steel, 0.012f, CageSize, sides: 6).At(-Half, CageFloor, Half).Repeat(7, CageSize / 6, 0, 0).Turn(0, yaw);
    });

    static readonly Mesh Gate = Shape.Mesh("Cage door", s =>
    {
        s.Cylinder(Steel, 0.012f, CageSize, sides: 6).Repeat(5, CageSize / 4, 0, 0);
        s.Box(Slate, CageSize, 0.04f, 0.035f).At(Half, 0, 0).Repeat(2, 0, CageSize - 0.04f, 0);
    });

    static readonly Arm Wagging = Arm.Chest(0.3f, 0.02f, 0.35f).PalmOut.Pointing;
    static readonly Arm Beckoning = Arm.At(0.2f, 0.75f, 0.62f).PalmUp.Pinching;
    static readonly Arm Tugging = Arm.Head(0.17f, 0.06f, 0.27f).Upright.Clawed.Winged(1);

    /// <summary>
    /// Jailbreak looks up "gloat" by name: her cackle starts on the mark and a meow comes 0.6 s
    /// before it, so the name has to stay the same in both places.
    /// </summary>
    public static readonly Act Taunting = new Act(Enemy_States.KickCat, Prim)
        .To(0.5f, s => s.Bow(22).Back(10, -30).Head(0, -34).Right(Arm.OnHip).Left(Wagging).Face(Faces.Stern))
        .Swing(5, 0.16f, s => s.Left(Wagging.Moved(0.07f, 0, 0).Tipped(0, 0, -22))).Chatter(1.2f)
        .To(0.3f, s => s.Arms(Arm.OnHead.Moved(0.08f, -0.1f, 0).PalmOut).Face(Faces.Wicked with { Cross = 1, Open = 0.8f }))
        .Alternate(3, 0.17f, s => s.Head(0, -34, 12))
        .Mark("gloat").To(0.3f, Akimbo.Back(-14).Head(-16).Face(Faces.Laughing)).Swing(8, 0.13f, s => s.Shrug(1).Back(-8))
        .Hold(0.4f);

    /// <summary>
    /// Revenge times itself by these marks. The cat's leap starts 0.3 s before "hit", so that he
    /// lands as she snaps back, and at "down" the clinging cat gives way to one perched on her
    /// head. Two full turns, 720 degrees, look the same as none, so the 0.001 s step can put the
    /// angle back to 0 unseen; without it the fall into Floored would unwind both turns.
    /// </summary>
    public static readonly Act Mauled = new Act(Enemy_States.BeesDetection, Seething).Shake(0.7f)
        .Mark("coax")
        .To(0.5f, s => s.Bow(42).Head(-24).Shrug(0).Stretch(0.3f).Right(Beckoning).Left(Arm.Behind).Face(Faces.Happy))
        .Swing(5, 0.14f, s => s.Right(Beckoning.Moved(0, 0.04f, -0.04f).Open))
        .To(0.5f, Prowling.Arms(Arm.Overhead.Moved(0, -0.2f, 0.2f).Clawed).Face(Faces.Wicked)).Hold(0.5f)
        .Mark("hit").Snap(Loose.Back(-22).Head(-8).Arms(Arm.Wide.Clawed).Face(Faces.Screaming)).Shake(0.5f, 2)
        .To(0.2f, s => s.Back(-8).Arms(Tugging))
        .Alternate(3, 0.22f, s => s.Moved(0.25f, 0.08f).Back(6, 34, 12).RightFoot(0.12f, 0.3f, 0.1f))
        .To(1, s => s.Moved(0, 0.1f).Tumble(0, 720).Arms(Arm.Wide.Clawed)).To(0.001f, s => s.Tumble(0))
        .To(0.35f, Floored.Bun(0), Pace.SpeedUp)
        .Mark("down").Wobble(2.2f, 5).To(0.3f, s => s.Face(Faces.Angry.Looking(0, 1))).Shake(1.2f, 0.5f);

    public const float CarrierHeight = 0.56f;
    const float CarrierWidth = 0.62f, CarrierDepth = 0.5f, GrilleHeight = 0.47f;

    static readonly Mesh Carrier = Shape.Mesh("Pet carrier", s =>
    {
        var shell = Teal.Lighter(0.15f);
        // The bottom plate is 0.04 thick, and Jailbreak sets its star 0.04 above a carrier's base
        // so that it rests on this plate.
        s.Box(shell, CarrierWidth, 0.04f, CarrierDepth, 0.015f);
        s.Box(shell, CarrierWidth, 0.04f, CarrierDepth, 0.015f).Up(CarrierHeight - 0.04f);
        s.Box(shell, 0.04f, CarrierHeight, CarrierDepth).At(CarrierWidth / 2 - 0.02f, 0, 0).MirrorX();
        s.Box(shell.Darker(0.1f), CarrierWidth, CarrierHeight, 0.04f).At(0, 0, 0.02f - CarrierDepth / 2);
        s.Slab(Ink, 0.3f, 0.02f, 0.2f).At(0, CarrierHeight, 0);
        s.Slab(Cream, 0.22f, 0.08f, 0.01f).At(0, 0.25f, 0.01f - CarrierDepth / 2);
    });

    /// <summary>The door of a carrier, from its hinge on the left.</summary>
    static readonly Mesh Grille = Shape.Mesh("Carrier door", s =>
    {
        // The side walls leave 0.62 - 2 * 0.04 = 0.54 between them, so a door of 0.52 clears each
        // by 0.01. PetCarrier works out the same width for the hinge and the lock, so change both
        // together.
        const float width = CarrierWidth - 0.1f;
        s.Box(Steel, width, 0.025f, 0.025f).At(width / 2, 0, 0).Repeat(2, 0, GrilleHeight - 0.025f, 0);
        s.Cylinder(Steel, 0.009f, GrilleHeight, sides: 6).At(0.02f, 0, 0).Repeat(7, (width - 0.04f) / 6, 0, 0);
    });

    /// <summary>
    /// A pet carrier that opens toward +z by its grille, with a padlock for it that is hidden until something shows it, and
    /// that then locks the grille.
    /// </summary>
    public static SceneObject PetCarrier(string name, out DoorManual door, out SceneObject padlock)
    {
        // Five thin solids follow the plates of the mesh in place of one block, which leaves the
        // front open: only the grille's own solid closes it, and that swings away with the door.
        var carrier = Props.Make(Carrier).Named(name)
            .Solid(CarrierWidth, 0.04f, CarrierDepth).Solid(CarrierWidth, 0.04f, CarrierDepth, y: CarrierHeight - 0.04f)
            .Solid(0.04f, CarrierHeight, CarrierDepth, CarrierWidth / 2 - 0.02f).Solid(0.04f, CarrierHeight, CarrierDepth,
                0.02f - CarrierWidth / 2).Solid(CarrierWidth, CarrierHeight, 0.04f, z: 0.02f - CarrierDepth / 2);
        var width = CarrierWidth - 0.1f;
        var grille = carrier.Put(Grille, -width / 2, 0.04f, CarrierDepth / 2 - 0.02f)
            .Solid(width, GrilleHeight, 0.03f, width / 2).OnLayer(GameLayers.Door);
        door = carrier.Add(new DoorManual
        {
            doorPivot = grille,
            doorOpeningValue = Space.Up * 110,
            doorOpenTime = 0.5f,
            doorCloseTime = 0.5f,
            isTotallyClosed = true,
        });
        // As a child of the grille, 0.48 along its 0.52 width, the lock sits by the free edge and
        // moves with the door. Jailbreak gathers the locks of its carriers in a DoorLocks, which
        // settles how many appear.
        padlock = grille.AddChild("Carrier lock", new Vector3(width - 0.04f, 0.3f, 0)).Scaled(0.55f).Hidden();
        Locks.AddPadlock(padlock, 0.05f).Get<Model>().Tint = Steel;
        Locks.AddPadlock(padlock, -0.05f).Get<Model>().Tint = Steel;
        padlock.Add(new DoorLocked
        {
            itemName = ItemName.DOORLOCK,
            toolTipTex = "Padlocked. A lock pick would open it",
            objectCollider = padlock.Get<Collider>(),
            dependencyItems = [ItemName.LOCKPICK, ItemName.GOLDENKEY],
            LockOpenAngle = new(0, 120, 0),
        });
        padlock.Add(new CageLockManager { doors = [door] });
        return carrier;
    }

    /// <summary>On its stand. "Bars" keeps hands out for as long as it is shown.</summary>
    public static SceneObject Cage(out CageDoorInteraction door, out CageLock padlock)
    {
        var cage = Props.Make(Frame).Solid(CageSize, CageFloor, CageSize);
        // This block fills the whole cage, on a child of its own, so that Jailbreak can hide it by
        // name when the cage opens while the stand below stays solid.
        cage.AddChild("Bars").Solid(CageSize, CageSize, CageSize, y: CageFloor);
        var hinge = cage.Put(Gate, -Half, CageFloor, Half);
        door = hinge.Add(new CageDoorInteraction
        {
            itemName = ItemName.CAGE,
            doorPivot = hinge,
            doorOpeningValue = new(0, -125, 0),
            doorOpenTime = 0.7f,
        });

        // The lock hangs on the cage and not on the hinge, 0.08 in front of the gate. Jailbreak
        // offers the latch once this object has vanished, so the lock can't share an object with
        // anything that must remain.
        var hasp = cage.AddChild("Cage lock").At(Half - 0.1f, CageFloor + 0.45f, Half + 0.08f);
        Locks.AddPadlock(hasp).Get<Model>().Tint = Steel;
        padlock = hasp.Add(new CageLock
        {
            itemName = ItemName.DOORLOCK,
            toolTipTex = "Locked. It needs the cage key",
            objectCollider = hasp.Get<Collider>(),
            dependencyItems = [ItemName.CAGELOCKKEY, ItemName.GOLDENKEY],
            LockOpenAngle = new(0, 120, 0),
        });
        return cage;
    }
}

/// <summary>Tells the boosters that the player carries the cat, for as long as it is in play.</summary>
public sealed class CatInHand : Component
{
    /// <summary>
    /// The flag is one static value with no count, so it suits a single such object at a time.
    /// Jailbreak puts it on the escape trigger, shown when the cat is selected and hidden when he
    /// is dropped.
    /// </summary>
    protected override void OnEnable() => Constant.isCatInHand = true;

    protected override void OnDisable() => Constant.isCatInHand = false;
}
