using System.Reflection;

namespace Hexbury.Content.Items;

/// <summary>
/// Every <see cref="ItemDef"/> in a static field anywhere in the content, and what the rules want made of them.
/// </summary>
public static class ItemCatalogue
{
    static readonly Lazy<Dictionary<ItemName, ItemDef>> ByName = new(() => typeof(ItemCatalogue).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(ItemDef))
        .Select(field => (ItemDef)field.GetValue(null)!)
        .OrderBy(item => item.Name)
        .ToDictionary(item => item.Name));

    public static IEnumerable<ItemDef> All => ByName.Value.Values;

    /// <summary>What the shop sells, cheapest first.</summary>
    public static IEnumerable<ItemDef> ForSale => All.Where(item => item.Price > 0).OrderBy(item => item.Price);

    public static ItemDef Of(ItemName name) =>
        ByName.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No ItemDef describes {name}.");

    public static void Register()
    {
        foreach (var item in All)
        {
            Templates.Register($"PlayerHandItems/{item.Name}", item.InHand);
            Templates.Register($"ItemsToSpawn/{item.Name}", () => item.PickUp().Owner);
        }
    }

    /// <summary>The entries of <see cref="InventoryList"/>: every item, since the tray shows them all.</summary>
    public static List<InventoryItem> StockEntries() =>
    [
        .. All.Select(item => new InventoryItem
        {
            itemName = item.Name,
            itemTrayImage = item.Icon,
            price = item.Price,
            inventoryName = item.Title,
            itemNameInResources = item.Name.ToString(),
        }),
    ];
}
