using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Every room from two opposite corners, at a child's height.</summary>
sealed class RoomSheet : ISheet
{
    const float EyeHeight = 1.35f;

    public string Name => "rooms";
    public int Columns => 2;

    public IEnumerable<Cell> Cells() => Plan.Rooms.SelectMany(room => new[] { View(room, 1), View(room, 2) });

    static Cell View(RoomPlan room, int view)
    {
        var (area, floor) = (room.Area.Grown(-0.9f), room.Level + EyeHeight);
        var (front, back) = (room.Area.X < 0 ? area.Right : area.Left, room.Area.X < 0 ? area.Left : area.Right);
        var (eye, target) = view == 1
            ? (new Vector3(front, floor, area.High - 0.5f), new Vector3(back, floor - 0.3f, area.Low))
            : (new Vector3(back * 0.8f + front * 0.2f, floor + 0.3f, area.Low + 0.4f), new Vector3(area.X, floor - 0.2f, area.High));
        if (room == Plan.Hall || room == Plan.Landing || room == Plan.Cellar) eye.X = view == 1 ? 0 : eye.X;
        return new Cell($"{room.Name.Replace(' ', '-')}-{view}", Plot.Build) { Eye = eye, Target = target, FieldOfView = 65 };
    }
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
    ];

    static Cell View(string name, Vector3 eye, Vector3 target) => new(name, Plot.Build) { Eye = eye, Target = target, FieldOfView = 65 };
}
