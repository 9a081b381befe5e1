using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The lawn, the hedges round it, and the limits of where anyone can go.</summary>
static class Grounds
{
    /// <summary>The height of paths above the lawn.</summary>
    public const float Laid = 0.015f;

    // A little glow keeps the patio warm in the shade of the house.
    public static readonly Finish Paving =
        new(Materials.Of(Finishes.Flagstones.Texture!, glow: 0.25f), Peach.Mix(Cream, 0.55f), 2.2f);

    public static readonly Finish Turf = new(Materials.Of(Patterns.Grass("Lawn", Grass), gloss: 0), 3);

    static readonly Patch Walkable = Plan.Grounds with { High = 42 };

    public static void Build(SceneObject house)
    {
        var grounds = house.AddChild("Grounds");
        var open = Walkable.Grown(1).Without(Plan.Building, Plan.Garage.Area, Plan.Shed.Area, Plan.Pool);
        grounds.Support(0, open);
        grounds.Pave("Lawn", Turf, 0, [.. open.SelectMany(part => part.Without(new Patch(-99, 32, 99, 42)))]);
        grounds.Pave("Far lawns", Turf, 0, new Patch(-60, -45, 60, 80).Without(Walkable.Grown(1))).Get<Model>().IsStatic = false;

        var plot = Plan.Grounds;
        grounds.Hedge(new Place(0, 0, plot.Low), plot.Width, 2.3f);
        grounds.Hedge(new Place(plot.Left, 0, plot.Y, 90), plot.Height, 2.3f);
        grounds.Hedge(new Place(plot.Right, 0, 6.8f, 90), 21.6f, 2.3f);
        grounds.Hedge(new Place(plot.Right, 0, 28.7f, 90), 6.6f, 2.3f);
        foreach (var limit in Wall.Outside(Walkable))
            grounds.AddChild("Limit", limit.Foot).Barrier(limit.Length, 12, 0.5f, z: 0.05f).Layer = GameLayers.Unseen;
    }
}
