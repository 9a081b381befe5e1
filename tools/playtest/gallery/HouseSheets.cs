/*
 * Pictures the house by placing cameras from the plan or by hand around a newly built plot. Rooms
 * derive their cameras from each room's area, while gardens and mechanisms list theirs. Seasons
 * and opened parts are set in Arrange, once the plot is live.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Every room from two opposite corners, at a child's height.</summary>
sealed class RoomSheet : ISheet
{
    const float EyeHeight = 1.35f;

    public string Name => "rooms";
    public int Columns => 2;

    /// <summary>
    /// Rooms come from the plan, so a room added there gets its two views here without a change.
    /// </summary>
    public IEnumerable<Cell> Cells() => Plan.Rooms.SelectMany(room => new[] { View(room, 1), View(room, 2) });

    // A room this narrow is seen across, from near its back wall, higher up and wider, or a wall fills the picture.
    const float Small = 4.5f;
    const float SmallInset = 0.3f;
    const float SmallEyeHeight = 2.1f;
    const float SmallFieldOfView = 80;

    // How far along the back wall, from one side, a narrow room's camera stands: out of the corner, where the coats hang.
    const float SmallStand = 0.15f;

    static Cell View(RoomPlan room, int view)
    {
        // The shorter side decides: a room of 4 by 7 is seen across, one of 5 by 7 from its
        // corners.
        if (MathF.Min(room.Area.Width, room.Area.Height) < Small) return Across(room, view);
        // Drawing the area in by 0.9 on each side keeps the camera out of the walls.
        var (area, floor) = (room.Area.Grown(-0.9f), room.Level + EyeHeight);
        // Here front and back are sides along x, not z. A room at negative x has its front on the
        // right, any other on the left, so front is the side toward x = 0.
        var (front, back) = (room.Area.X < 0 ? area.Right : area.Left, room.Area.X < 0 ? area.Left : area.Right);
        // The first view looks from the high end of z to the low end, the second the other way.
        // The second stands four fifths of the way to the back: with front 2 and back 8, at x =
        // 6.8.
        var (eye, target) = view == 1
            ? (new Vector3(front, floor, area.High - 0.5f), new Vector3(back, floor - 0.3f, area.Low))
            : (new Vector3(back * 0.8f + front * 0.2f, floor + 0.3f, area.Low + 0.4f),
                new Vector3(area.X, floor - 0.2f, area.High));
        // In these three rooms the first view stands on the line x = 0 instead of at the side. The
        // second view keeps its place.
        if (room == Plan.Hall || room == Plan.Landing || room == Plan.Cellar) eye.X = view == 1 ? 0 : eye.X;
        // The punch bag hangs where the second view of the gym would stand.
        if (room == Plan.Gym && view == 2) eye.X = area.X;
        return new Cell(NameOf(room, view), Plot.Build) { Eye = eye, Target = target, FieldOfView = 65 };
    }

    /// <summary>
    /// Both views stand at the high end of z, unlike those of View, and differ only in the side
    /// they look from.
    /// </summary>
    static Cell Across(RoomPlan room, int view)
    {
        var (area, floor) = (room.Area.Grown(-SmallInset), room.Level + SmallEyeHeight);
        // The views stand at 0.15 and 0.85 of the width. The target takes the sides in reverse
        // order, so each view looks diagonally through the room.
        var side = view == 1 ? SmallStand : 1 - SmallStand;
        var eye = new Vector3(Numbers.Mix(area.Left, area.Right, side), floor, area.High);
        var target = new Vector3(Numbers.Mix(area.Right, area.Left, side), room.Level + 0.2f, area.Low);
        return new Cell(NameOf(room, view), Plot.Build) { Eye = eye, Target = target, FieldOfView = SmallFieldOfView };
    }

    /// <summary>
    /// Hyphens in place of spaces let a room be named after --only without quotes.
    /// </summary>
    static string NameOf(RoomPlan room, int view) => $"{room.Name.Replace(' ', '-')}-{view}";
}

/// <summary>The house from the street and the gardens.</summary>
sealed class GardenSheet : ISheet
{
    public string Name => "gardens";
    public int Columns => 2;

    public IEnumerable<Cell> Cells() =>
    [
        View("street", new(-6, 1.35f, 40), new(1, 3.4f, 25)),
        View("front", new(5, 1.35f, 31), new(-2, 2, 25)),
        View("neighbours", new(1, 1.35f, 27), new(6, 2, 45)),
        View("drive", new(15, 1.35f, 31), new(9, 1.8f, 24)),
        View("back", new(-12, 1.35f, -2), new(2, 2, 10)),
        View("garden", new(-1, 1.35f, 10), new(9, 1, 0)),
        View("pool", new(3, 1.35f, 7.5f), new(-8, 0.3f, 2)),
        View("side", new(12, 1.35f, 3), new(12, 2, 18)),
        .. Enum.GetValues<GameSeasonType>().Except([GameSeasonType.Normal, GameSeasonType.Dusty])
            .Select(season => View($"{season}", new(-9, 1.35f, 31.2f), new(1, 2.2f, 25)) with
        {
            Arrange = house =>
            {
                // Seasons are registered before they are looked up. A season without an entry for
                // this house leaves it unchanged, and the picture then shows the plain house.
                Seasons.Register();
                Seasons.For(house).Find(entry => entry.gameSeason == season)?.Setup(isDLC: false);
            },
            Steps = 30,
        }),
    ];

    static Cell View(string name, Vector3 eye, Vector3 target) =>
        new(name, Plot.Build) { Eye = eye, Target = target, FieldOfView = 65 };
}

/// <summary>The house's moving parts, locked, boarded and open.</summary>
sealed class MechanismSheet : ISheet
{
    public string Name => "mechanisms";
    public int Columns => 2;

    /// <summary>
    /// The views with an empty action show the parts as built. The two views of the swing doors aim
    /// at the same point from opposite sides, first closed and then open.
    /// </summary>
    public IEnumerable<Cell> Cells() =>
    [
        View("lock", Doors.Front.At.Offset(0.8f, 1.3f, 2.8f), Doors.Front.At.Up(1.1f), house =>
            Locks.ForMainDoor.Create(house.Below(Doors.Front.Name).Get<DoorManual>().doorPivot).Get<DoorLocked>()
                .SetColour(Locks.Keys[0], Locks.Paints[0])),
        View("planks", Windows.Dining.At.Offset(1, 1.3f, 3), Windows.Dining.At.Up(1.5f), house =>
            Locks.Planks.Create(house.Below(Windows.Dining.Name).Get<PlankManager>().LockParent).Children[2].Show()),
        View("cupboards", Kitchen.Centre.Offset(-1.2f, 1.35f, 0.6f), Kitchen.FarCounter, OpenEverything),
        View("wardrobes", Bedroom.Centre.Up(1.35f), Bedroom.Wardrobe, OpenEverything),
        View("stairs", Hall.StairFoot.Offset(0, 1.35f, -1), Landing.StairTop, OpenEverything),
        View("cellar-stairs", Doors.Cellar.At.Offset(0, 1.35f, 0.6f), Cellar.StairFoot, OpenEverything),
        View("secret-door", Cellar.Centre.Up(1.35f), Doors.Secret.At.Up(1.3f), _ => { }),
        View("swing-doors", new Place(6, 1.35f, 21),  Doors.DiningToKitchen.At.Up(1.2f), _ => { }),
        View("swing-doors-open", new Place(6, 1.35f, 14.6f), Doors.DiningToKitchen.At.Up(1.2f), OpenEverything),
        View("gym-window", new Place(7.5f, Plan.Storey + 1.5f, 20.5f), Windows.GymFront.At.Up(1.5f), OpenEverything),
        View("freezer", Cellar.AtFreezer.Offset(-0.3f, 1.35f, -0.6f), Cellar.Freezer, OpenEverything),
        View("window", Windows.StudyBack.At.Offset(-1.2f, 1.3f, 3), Windows.StudyBack.At.Up(1.5f), OpenEverything),
    ];

    /// <summary>
    /// Writes the open poses straight into the parts instead of using them as a player would, so no
    /// steps are needed for an opening to play out. Only the first part and first open value of
    /// hinged parts and drawers are used.
    /// </summary>
    static void OpenEverything(SceneObject house)
    {
        foreach (var hinged in house.AllBelow<HingedParts>()) hinged.door[0].LocalEuler = hinged.doorOpenValue[0];
        foreach (var drawer in house.AllBelow<InteractableDrawer>()) drawer.Owner.LocalPosition = drawer.drawerOpenValue[0];
        foreach (var door in house.AllBelow<DoorManual>())
        {
            // A door with a single leaf has no second pivot, and an assignment through an unset
            // pivot is skipped.
            door.doorPivot?.LocalEuler = door.doorOpeningValue;
            door.doorPivot2?.LocalEuler = door.door2OpeningValue;
        }
    }

    /// <summary>
    /// Takes places, so that cameras can be given relative to doors, windows and furniture and move
    /// with them.
    /// </summary>
    static Cell View(string name, Place eye, Place target, Action<SceneObject> arrange) =>
        new(name, Plot.Build) { Eye = eye.Position, Target = target.Position, Arrange = arrange };
}
