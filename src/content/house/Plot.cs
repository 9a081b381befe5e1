namespace Hexbury.Content.House;

/// <summary>Vexa's house with its gardens and street, furnished, lit and in working order.</summary>
public static class Plot
{
    static readonly Action<SceneObject>[] Builders =
    [
        Hall.Furnish, Living.Furnish, Dining.Furnish, Kitchen.Furnish, Study.Furnish, Toilet.Furnish, BootRoom.Furnish,
        Landing.Furnish, Bedroom.Furnish, Bathroom.Furnish, Gym.Furnish, Nursery.Furnish, Cellar.Furnish, Lab.Furnish,
        Garage.Furnish, Shed.Furnish, Stairs.Build, Exterior.Build, Passages.Build,
        Grounds.Build, FrontGarden.Furnish, BackGarden.Furnish, Street.Furnish,
    ];

    static readonly Template Whole = new("House", () =>
    {
        var house = new SceneObject("House");
        house.AddChild("Sun", euler: new Vector3(56, 215, 0)).Add(new Light { Kind = LightKind.Sun, IsStatic = true });
        foreach (var build in Builders) build(house);
        return house;
    });

    /// <summary>A dormant copy, to stand at the origin. All copies share their meshes and textures.</summary>
    public static SceneObject Build() => Whole.Copy();

    /// <summary>Adds a copy to a gameplay scene, with the three lock managers that the game's manager needs.</summary>
    public static SceneObject AddTo(SceneObject scene, GameManager game, Template entranceTrap, ItemCollection goldenKey)
    {
        var house = scene.Add(Build());
        var (doors, managers) =
            (house.AllBelow<DoorManual>().ToDictionary(door => door.Owner.Name), house.AddChild("Lock managers"));
        var numbered = Doors.InWalls.Append(Doors.Gate).ToDictionary(door => door.Number, door => doors[door.Name]);
        game.doorLockManager = managers.Add(new DoorLockManager
        {
            allDoors = [.. Enumerable.Range(0, Doors.Gate.Number + 1).Select(number => numbered.GetValueOrDefault(number))],
            doorLockDependency = [.. Locks.Keys],
            doorLockMaterials = [.. Locks.Paints],
            LockObjectToInstantiate = Locks.ForDoor,
            MainDoorLockObjectToInstantiate = Locks.ForMainDoor,
            MainGateLockTransform = managers.AddChild("Gate lock pose", new Place(1.2f, 1.15f, 0)).Scaled(1.6f),
            trapToPlace = entranceTrap,
            goldenKey = goldenKey,
        });
        game.windowLockManager = managers.Add(new WindowLockManager
        {
            allWindows = [.. house.AllBelow<PlankManager>().Select(window => window.Owner.Get<InteractableDoor>())],
            LockObjectToInstantiate = Locks.Planks,
            trapToPlace = entranceTrap,
        });
        game.chockeyLockManager = managers.Add(new ChockeyLockManager
        {
            allChockeys = [.. house.AllBelow<ClosetDoorsOpen>()],
            chockeyLockDependency = [.. Locks.Keys],
            chockeyLockMaterials = [.. Locks.Paints],
        });
        return house;
    }

    /// <summary>The number by which a level locks the cupboard that a place is in.</summary>
    public static int ClosetNumber(Place inside)
    {
        var number = Whole.Data.AllBelow<ClosetDoorsOpen>().ToList().FindIndex(closet => closet.Owner.Name == inside.Holder);
        return number >= 0 ? number : throw new ArgumentException($"{inside} is not in a cupboard.");
    }
}
