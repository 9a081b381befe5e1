/*
 * Fills a shop with one row for each listed item when it starts, and refreshes the stock shown in
 * a panel's rows each time the panel is enabled.
 */
namespace Hexbury_5;

/// <summary>Builds a shop's rows.</summary>
public class InventoryCellsGenerator : Component
{
    public MenuHeadeHandler? menuHeader;
    public Template itemCellTemplate;
    public List<ItemName> itemCellsToProduce = [];

    public InventoryMenuCell CreateCellItem(ItemName cell)
    {
        // The item is set before the row joins the shop, because the row's Init reads it. Without
        // a menuHeader, the template's own header stays.
        var row = itemCellTemplate.Copy().Get<InventoryMenuCell>();
        (row.header, row.cellItem) = (menuHeader ?? row.header, cell);
        Owner.Add(row.Owner);
        return row;
    }

    protected override void OnStart()
    {
        foreach (var item in itemCellsToProduce) CreateCellItem(item);
    }
}

/// <summary>A shop panel, which brings its rows up to date whenever it opens.</summary>
public class StockInventoyMenu : Component
{
    public void UpdateChildCells()
    {
        foreach (var cell in Owner.AllBelow<InventoryMenuCell>()) cell.UpdateCell();
    }

    protected override void OnEnable() => UpdateChildCells();
}
