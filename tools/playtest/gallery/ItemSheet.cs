/*
 * Lists the item catalogue as gallery cells in three ways: lying in the world, as pages of icons,
 * and held in a child's arms. The icon and held cells carry a delegate that builds their subject,
 * so listing them builds no scene objects; Studio calls it when it stages the cell.
 */
namespace Hexbury.Playtest;

/// <summary>Every item as it lies in the world.</summary>
sealed class ItemSheet : ISheet
{
    public string Name => "items";
    public int Columns => 7;

    public IEnumerable<Cell> Cells() =>
        ItemCatalogue.All.Select(item => new Cell(item.Title, item.Model) { Direction = new(0.5f, item.Lies ? 1.3f : 0.6f, 1) });
}

/// <summary>Every item's icon.</summary>
sealed class IconSheet : ISheet
{
    const int Across = 10;
    const int Side = 124;

    public string Name => "icons";
    public int Columns => 1;

    public IEnumerable<Cell> Cells() =>
        ItemCatalogue.All.Chunk(Across * 5).Select((page, number) =>
            new Cell($"Icons {number + 1}", () => Page(page)) { Eye = Vector3.One });

    static SceneObject Page(ItemDef[] items)
    {
        var screen = Kit.Screen("Icons", 0);
        foreach (var (i, item) in items.Index())
        {
            var picture = screen.AddChild(item.Title);
            // Places the icons from the middle of a page ten across and five down. Item 23 is in
            // column 3 and row 2, so it lies at (-1.5, 0) times 124, which is (-186, 0).
            picture.Add(
                new UiRect { Size = new Vector2(Side), Position = new Vector2(i % Across - 4.5f, 2 - i / Across) * Side });
            picture.Add(new Picture { Texture = item.Icon });
        }
        return screen;
    }
}

/// <summary>Every item as the player sees it in his hand.</summary>
sealed class HeldItemSheet : ISheet
{
    public string Name => "held";
    public int Columns => 6;

    public IEnumerable<Cell> Cells() =>
        ItemCatalogue.All.Select((item, i) => new Cell(item.Title, () => Holding(item, Children.All[i % 2]))
        {
            Eye = Vector3.Zero,
            Target = Space.Forward,
            Size = (640, 480),
            Arrange = arms => arms.Get<StateAnimator>().Set(item.TwoHanded ? "DOUBLE_HAND" : "SINGLE_HAND", true),
            Steps = 40,
        });

    static SceneObject Holding(ItemDef item, Person child)
    {
        var arms = PlayerArms.Build(child);
        var held = arms.Below("Holder").Add(item.InHand());
        // Not every held item has this component, hence the conditional assignment.
        held.Find<DrinkInHand>()?.Enabled = false;
        return arms;
    }
}
