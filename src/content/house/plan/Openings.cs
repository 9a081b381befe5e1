namespace Hexbury.Content.House;

/// <summary>
/// A gap in a wall. Its place is on the floor in the middle of the wall, and faces out of doors or out of the room.
/// </summary>
public sealed record Opening(int Number, string Name, Place At, float Width, float Sill, float Top)
{
    /// <summary>Where someone stands on the side that it faces, looking at it.</summary>
    public Place Outside => At.Before(1.6f);

    public Place Inside => At.Ahead(-1.6f);
}

/// <summary>The doors, under the numbers by which levels lock them.</summary>
public static class Doors
{
    const float Up = Plan.Storey;

    public static readonly Opening Living = Door(0, "LivingRoomDoor", new(-3, 0, 23.7f, 90));
    public static readonly Opening Dining = Door(1, "DiningRoomDoor", new(3, 0, 23.7f, -90));
    public static readonly Opening Front = Door(2, "FrontDoor", new(0, 0, 25));
    public static readonly Opening Kitchen = Door(3, "KitchenDoor", new(3, 0, 15.7f, -90));
    public static readonly Opening Study = Door(4, "StudyDoor", new(-3, 0, 15.2f, 90));
    public static readonly Opening Toilet = Door(5, "ToiletDoor", new(-0.95f, 0, 14));
    public static readonly Opening Back = Door(6, "BackDoor", new(1.5f, 0, 11, 180));
    public static readonly Opening Cellar = Door(7, "CellarDoor", new(-2.15f, 0, 17.2f, 180));
    public static readonly Opening LivingToStudy = Door(8, "LibraryDoor", new(-4.6f, 0, 18));
    public static readonly Opening DiningToKitchen = Door(9, "ServingDoor", new(4.6f, 0, 18));
    public static readonly Opening Bedroom = Door(10, "BedroomDoor", new(-3, Up, 23.7f, 90));
    public static readonly Opening Bathroom = Door(11, "BathroomDoor", new(-3, Up, 15.2f, 90));
    public static readonly Opening BedroomToBathroom = Door(12, "EnSuiteDoor", new(-4.6f, Up, 18));
    public static readonly Opening Gym = Door(13, "GymDoor", new(3, Up, 23.7f, -90));
    public static readonly Opening Nursery = Door(14, "NurseryDoor", new(3, Up, 15.7f, -90));
    public static readonly Opening GymToNursery = Door(15, "PlayroomDoor", new(4.6f, Up, 18));
    public static readonly Opening Garage = Door(16, "GarageDoor", new(11.4f, 0, 18, 180));
    public static readonly Opening Shed = Door(17, "ShedDoor", new(12, 0, 1));
    public static readonly Opening Gate = new(45, "MainGate", new(0, 0, 32), 1.6f, 0, 1.8f);

    /// <summary>Opened by the lever in the cellar, and never locked.</summary>
    public static readonly Opening Secret = Door(-1, "SecretDoor", new(-3, -Up, 23.7f, 90));

    /// <summary>A recess in the cellar's east wall, bricked up flush with the wall unless a level opens it up.</summary>
    public static readonly Opening Strongroom = Door(-1, "StrongroomDoor", new(7, -Up, 20.2f, -90));

    /// <summary>Every door in a wall, in the order of their numbers.</summary>
    public static readonly Opening[] InWalls =
    [
        Living, Dining, Front, Kitchen, Study, Toilet, Back, Cellar, LivingToStudy, DiningToKitchen,
        Bedroom, Bathroom, BedroomToBathroom, Gym, Nursery, GymToNursery, Garage, Shed,
    ];

    internal static readonly Opening[] Archways =
    [
        new(-1, "BootRoomArch", new(1.5f, 0, 14), 1.7f, 0, 2.5f),
        new(-1, "GarageMouth", new(13.5f, 0, 25), 5, 0, 2.6f),
    ];

    static Opening Door(int number, string name, Place at) => new(number, name, at, 1.3f, 0, 2.5f);
}

/// <summary>The windows, under the numbers by which levels board them up. A child can jump through any that is open.</summary>
public static class Windows
{
    const float Up = Plan.Storey;

    public static readonly Opening LivingFront = Window(0, "LivingRoomFront", new(-6.6f, 0, 25));
    public static readonly Opening LivingSide = Window(1, "LivingRoomSide", new(-10, 0, 19.4f, -90));
    public static readonly Opening Dining = Window(2, "DiningRoom", new(6.6f, 0, 25));
    public static readonly Opening KitchenBack = Window(3, "KitchenBack", new(4.5f, 0, 11, 180));
    public static readonly Opening KitchenSide = Window(4, "KitchenSide", new(10, 0, 16, 90));
    public static readonly Opening StudyBack = Window(5, "StudyBack", new(-6.6f, 0, 11, 180));
    public static readonly Opening StudySide = Window(6, "StudySide", new(-10, 0, 14.5f, -90));
    public static readonly Opening Bedroom = Window(7, "Bedroom", new(-6.6f, Up, 25));
    public static readonly Opening LandingFront = Window(8, "LandingFront", new(0, Up, 25));
    public static readonly Opening LandingBack = Window(9, "LandingBack", new(0, Up, 11, 180));
    public static readonly Opening GymFront = Window(10, "GymFront", new(6.6f, Up, 25));

    /// <summary>It gives on to the garage's flat roof.</summary>
    public static readonly Opening GymSide = Window(11, "GymSide", new(10, Up, 21.5f, 90));

    public static readonly Opening BathroomBack = Window(12, "BathroomBack", new(-6.6f, Up, 11, 180));
    public static readonly Opening BathroomSide = Window(13, "BathroomSide", new(-10, Up, 14.5f, -90));
    public static readonly Opening NurseryBack = Window(14, "NurseryBack", new(6.6f, Up, 11, 180));
    public static readonly Opening NurserySide = Window(15, "NurserySide", new(10, Up, 16, 90));

    /// <summary>In the order of their numbers.</summary>
    public static readonly Opening[] All =
    [
        LivingFront, LivingSide, Dining, KitchenBack, KitchenSide, StudyBack, StudySide, Bedroom,
        LandingFront, LandingBack, GymFront, GymSide, BathroomBack, BathroomSide, NurseryBack, NurserySide,
    ];

    static Opening Window(int number, string name, Place at) => new(number, name + "Window", at, 1.4f, 0.7f, 2.6f);
}
