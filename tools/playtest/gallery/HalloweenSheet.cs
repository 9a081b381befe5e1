/*
 * Builds a fresh plot for each view, darkens it and gives it a moonlit sky. Two views add a solid
 * object with the enemy tag, in place of Vexa, and let the world run so that what is rigged there
 * can react.
 */
using Hexbury.Content.House;
using Hexbury.Content.Scenes;

namespace Hexbury.Playtest;

/// <summary>The plot on Halloween night, outside and in.</summary>
sealed class HalloweenSheet : ISheet
{
    public string Name => "halloween";
    public int Columns => 2;

    /// <summary>
    /// The views crypt and crypt-open share one camera, so that the two pictures differ only by
    /// what happened. Keep their numbers the same.
    /// </summary>
    public IEnumerable<Cell> Cells() =>
    [
        View("street", new(-4, 1.35f, 39), new(0, 3, 25)),
        View("moon", new(-6, 1.35f, -1), new(1, 5.5f, 12)),
        View("hall", new(0.4f, 1.35f, 16), new(1, 1.7f, 25)),
        View("kitchen", new(4, 1.35f, 12.5f), new(9, 1.7f, 17)),
        View("crypt", new(-3.2f, 1.35f, 29.2f), new(-8.9f, 1.3f, 30.7f)),
        View("crypt-open", new(-3.2f, 1.35f, 29.2f), new(-8.9f, 1.3f, 30.7f)) with { Arrange = StandByTheGraves, Steps = 80 },
        View("window-fright", new(4, 1.35f, 33), new(0, 5.2f, 26.5f)) with { Arrange = SendHerUpstairs, Steps = 80 },
    ];

    static void StandByTheGraves(SceneObject plot) =>
        World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f).At(new Place(-4.2f, 0, 31.4f)));

    /// <summary>A stand-in for her walks on to the landing, where the front window is rigged.</summary>
    static void SendHerUpstairs(SceneObject plot)
    {
        World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f).At(new Place(0.6f, Plan.Storey, 22)));
        // These 40 steps come before the cell's own 80, so the picture is taken 120 steps after
        // she appears.
        for (var step = 0; step < 40; step++) World.Step();
    }

    static Cell View(string name, Vector3 eye, Vector3 target) => new(name, () =>
    {
        var plot = Plot.Build();
        HalloweenScene.Darken(plot);
        return plot.With(new Atmosphere { Sky = HalloweenScene.Moonlit });
    })
    { Eye = eye, Target = target, FieldOfView = 65 };
}
