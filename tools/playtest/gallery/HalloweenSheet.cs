using Hexbury.Content.Scenes;

namespace Hexbury.Playtest;

/// <summary>The plot on Halloween night, outside and in.</summary>
sealed class HalloweenSheet : ISheet
{
    public string Name => "halloween";
    public int Columns => 2;

    public IEnumerable<Cell> Cells() =>
    [
        View("street", new(-4, 1.35f, 39), new(0, 3, 25)),
        View("moon", new(-6, 1.35f, -1), new(1, 5.5f, 12)),
        View("hall", new(0.4f, 1.35f, 16), new(1, 1.7f, 25)),
        View("kitchen", new(4, 1.35f, 12.5f), new(9, 1.7f, 17)),
    ];

    static Cell View(string name, Vector3 eye, Vector3 target) => new(name, () =>
    {
        var plot = Plot.Build();
        HalloweenScene.Darken(plot);
        return plot.With(new Atmosphere { Sky = HalloweenScene.Moonlit });
    })
    { Eye = eye, Target = target, FieldOfView = 65 };
}
