using Hexbury.Content.House;

namespace Hexbury.Content.Scenes;

/// <summary>What lies about the house in every level, to be thrown at Vexa or to lure her away.</summary>
static class GameplayThrowables
{
    // Each keeps to one side of its named place, which missions may want for themselves.
    static readonly (ItemDef Item, Place At)[] Lying =
    [
        (Throwables.RubberBall, FrontGarden.OtherLawn.Offset(1.2f, 0, 0.5f)),
        (Throwables.SodaCan, BackGarden.Table.Beside(-0.12f).Ahead(0.3f)),
        (Throwables.Apple, Study.SchoolDesk.Beside(0.25f)),
        (Throwables.Cup, Living.CoffeeTable.Beside(0.4f)),
        (Throwables.Plate, Dining.Sideboard.Beside(0.5f)),
        (Throwables.Tomato, Kitchen.Island.Beside(0.5f)),
        (Throwables.Vase, Landing.Table.Beside(0.35f)),
        (Throwables.Book, Bedroom.Bed.Beside(0.5f)),
        (Throwables.SodaCan, Gym.Bench.Beside(0.4f)),
        (Toolbox.Wrench, Cellar.Workbench.Beside(0.5f)),
    ];

    public static void AddTo(SceneObject scene)
    {
        var group = scene.AddChild("Things to throw");
        foreach (var (item, place) in Lying) group.Add(item.PickUp().Owner).At(place);
    }
}
