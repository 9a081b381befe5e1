namespace Hexbury.Content.House;

/// <summary>
/// The measurements of the plot. Seen from above, with the street at the top:
/// <code>
///         ground floor                      upstairs                    basement
///   Living   Hall    Dining   Garage    Bedroom   Landing  Gym        Lab  Cellar
///   Study    Hall    Kitchen            Bathroom  Landing  Nursery
///         Toilet BootRoom
/// </code>
/// </summary>
public static class Plan
{
    public const float HalfWall = 0.1f;
    public const float Ceiling = 3;
    public const float Storey = 3.3f;

    public static readonly Patch Grounds = new(-17, -4, 17, 32);
    public static readonly Patch Building = new(-10, 11, 10, 25);
    public static readonly Patch Pool = new(-9, 0, -1, 5);

    /// <summary>Both flights lie here, one above the other, and rise toward the back of the house.</summary>
    public static readonly Patch Stairwell = new(-3, 17.2f, -1.3f, 22.4f);

    public static readonly RoomPlan Hall = new("Hall", new(-3, 14, 3, 25), 0);
    public static readonly RoomPlan Living = new("Living room", new(-10, 18, -3, 25), 0);
    public static readonly RoomPlan Study = new("Study", new(-10, 11, -3, 18), 0);
    public static readonly RoomPlan Dining = new("Dining room", new(3, 18, 10, 25), 0);
    public static readonly RoomPlan Kitchen = new("Kitchen", new(3, 11, 10, 18), 0);
    public static readonly RoomPlan Toilet = new("Toilet", new(-3, 11, 0, 14), 0);
    public static readonly RoomPlan BootRoom = new("Boot room", new(0, 11, 3, 14), 0);
    public static readonly RoomPlan Garage = new("Garage", new(10, 18, 17, 25), 0);
    public static readonly RoomPlan Shed = new("Shed", new(10.5f, -3, 15.5f, 1), 0);

    public static readonly RoomPlan Landing = new("Landing", new(-3, 11, 3, 25), Storey);
    public static readonly RoomPlan Bedroom = new("Bedroom", Living.Area, Storey);
    public static readonly RoomPlan Bathroom = new("Bathroom", Study.Area, Storey);
    public static readonly RoomPlan Gym = new("Gym", Dining.Area, Storey);
    public static readonly RoomPlan Nursery = new("Nursery", Kitchen.Area, Storey);

    public static readonly RoomPlan Cellar = new("Cellar", new(-3, 17.2f, 7, 25), -Storey);
    public static readonly RoomPlan Lab = new("Lab", new(-10, 17.2f, -3, 25), -Storey);

    public static readonly RoomPlan[] Rooms =
        [Hall, Living, Study, Dining, Kitchen, Toilet, BootRoom, Garage, Shed, Landing, Bedroom, Bathroom, Gym, Nursery, Cellar,
            Lab];
}
