namespace Hexbury.Content.House;

/// <summary>
/// Gives the house's models their behaviour. What can be used carries its component on the object that the eye meets.
/// </summary>
static partial class Wiring
{
    const float DoorSwing = 92;

    /// <summary>The kitchen door folds back toward the bare wall beside its hinge, out of the way from the fridge.</summary>
    const float KitchenDoorSwing = 110;
    const float DoorTime = 0.8f;

    /// <summary>How near a door the teacher is when it opens for her.</summary>
    const float TeacherReach = 1.1f;

    /// <summary>Beyond anyone's reach, so that the way a door swings is settled before it is opened.</summary>
    const float ApproachDepth = 3.2f;

    /// <summary>From a window's hinge: far enough to take in the gym's mat and treadmill.</summary>
    const float AiringReach = 2.9f;

    static readonly Vector3 LidOpen = new(-85, 0, 0);

    /// <summary>A door of one leaf, or of two that meet in the middle.</summary>
    public static void Door(Opening opening, SceneObject doorway, SceneObject leaf, SceneObject? second = null)
    {
        leaf.Layer = GameLayers.Door;
        second?.Layer = GameLayers.Door;
        var swing = Space.Up * (opening == Doors.Kitchen ? KitchenDoorSwing : DoorSwing) * -MathF.Sign(leaf.LocalPosition.X);
        var door = doorway.Trigger(opening.Width - 0.3f, 2, TeacherReach * 2).Add(new DoorManual
        {
            doorPivot = leaf,
            doorPivot2 = second,
            doorOpeningValue = swing,
            door2OpeningValue = -swing,

            // She pushes a pair through herself, always the one way.
            isTotallyClosed = second != null,
            doorOpenTime = DoorTime,
            doorCloseTime = DoorTime,
            isMainDoor = opening == Doors.Gate,
            trapPlacingPoint = doorway.AddChild("Trap point", new Place(0, 0.02f, -1.7f)),
        });
        foreach (var side in new[] { -1, 1 })
        {
            doorway.AddChild("Approach").Trigger(ApproachDepth, 2, ApproachDepth, z: side * (ApproachDepth / 2 + 0.35f))
                .Add(new OppositeSideDoorOpen { doorOpen = swing * side });
        }
        if (opening == Doors.Front || opening == Doors.Back) TrackEntrance(doorway, opening, EnterenceType.door);
        if (opening == Doors.Cellar) leaf.Add(new OpenBasementDoor { basementDoor = door });
        if (second != null) doorway.Add(new EnemyDoorInteraction { doorObj = door, doorPivot = leaf, doorPivot2 = second });
    }

    public static void Window(Opening opening, SceneObject bay, SceneObject leaf)
    {
        Usable(leaf, ItemName.WINDOWS, new InteractableDoor
        {
            door = [leaf],
            doorOpenValue = [Space.Up * -88],
            trapPlacingPoint = bay.AddChild("Trap point", new Place(0, 0.02f, -1)),
        });
        leaf.Add(new PlankManager { LockParent = bay.AddChild("3", new Place(0, (opening.Sill + opening.Top) / 2, 0)) });
        TrackEntrance(bay, opening, EnterenceType.window);
        if (opening == Windows.GymFront) AiredByHer(bay, leaf, opening);
    }

    /// <summary>
    /// She opens the window as she comes to work out by it, and shuts it as she goes. Her reach is a square round the hinge
    /// that stands beside the window, not on it, so that it stays where it is while the window turns; and it keeps to the
    /// storey.
    /// </summary>
    static void AiredByHer(SceneObject bay, SceneObject leaf, Opening opening)
    {
        var overFloor = 0.1f - opening.Sill - 0.01f;
        bay.AddChild("Airing reach", leaf.LocalPosition)
            .Trigger(AiringReach * 2, Plan.Ceiling - 0.6f, AiringReach * 2, y: overFloor)
            .Add(new OpenWindowsByTeacher { window = leaf.Get<InteractableDoor>() });
    }

    public static void Cupboard(SceneObject door, Place hasp, float swing)
    {
        var closet = Usable(door, ItemName.CABIN, new ClosetDoorsOpen { door = [door], doorOpenValue = [Space.Up * swing] });
        closet.LockOnChockey = door.Add(Locks.ForCloset()).At(hasp).Hidden().Get<ChockeyLocked>();
    }

    public static void Lid(SceneObject lid, SceneObject? hinge = null) =>
        Usable(lid, ItemName.CABIN, new InteractableDoor { door = [hinge ?? lid], doorOpenValue = [LidOpen] });

    /// <summary>
    /// Lifts the lid of a chest while she searches it, in the levels in which it stands. The reach is round the hinge, so
    /// that it stays where it is while the lid turns; and on the hinge, not the lid, so that no prop adopts another.
    /// </summary>
    public static void SearchedByHer(SceneObject hinge, float reach, IEnumerable<int> levels)
    {
        hinge.Add(new SphereVolume { Radius = reach, IsTrigger = true });
        hinge.Add(new InteractAsDoorOnNeighbour
        {
            levelsForActivation = [.. levels],
            openValue = LidOpen,
            closeValue = hinge.LocalEuler,
            openTime = 1,
            closeTime = 1,
        });
    }

    public static void Drawer(SceneObject drawer, float travel) => Usable(drawer, ItemName.DRAWER, new InteractableDrawer
    {
        drawer = [drawer],
        drawerOpenValue = [Space.Up * travel],
        openDrawerSound = Sounds.Drawer,
        closeDrawerSound = Sounds.Drawer,
    });

    /// <summary>Takes a piece of the house away in one level of every episode.</summary>
    public static void GoneInLevel(SceneObject piece, int level) => piece.Add<Component>(level switch
    {
        3 => new DisableWindow(),
        6 => new DisableCloset(),
        8 => new DisableDoorMat(),
        9 => new DisablePicture(),
        10 => new DisableFreezer(),
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, "Nothing is taken away in that level."),
    });

    static void TrackEntrance(SceneObject parent, Opening opening, EnterenceType type) => parent.AddChild("Entrance")
        .Trigger(opening.Width - 0.4f, 1, 0.02f, y: opening.Sill + 0.2f)
        .Add(new PlayerEnterenceTracker { enterenceType = type, enterenceId = opening.Number });

    static T Usable<T>(SceneObject thing, ItemName name, T prop, string tip = "") where T : InteractableItem
    {
        (prop.itemName, prop.toolTipTex, prop.objectCollider) = (name, tip, thing.Get<Collider>());
        return thing.Add(prop);
    }
}
