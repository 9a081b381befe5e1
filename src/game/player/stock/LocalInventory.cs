namespace Hexbury.Player;

/// <summary>
/// The wallet and the stock. Every change goes straight into the preferences, which are written whole between steps,
/// so a payment and its goods reach the disk together.
/// </summary>
public sealed class LocalInventory : Component
{
    const int MostRead = 1_000_000;
    const int MostStored = 10_000_000;
    const float MigrationDelay = 0.5f;

    /// <summary>The stock of a new player, until a saved one replaces it.</summary>
    public List<ItemsTuple> itemsTupleList = [];

    public List<ItemName> itemsToCheckForInitialPurchase = [];

    public int currentCoins { get => PreferenceManager.CoinsBalance; set => PreferenceManager.CoinsBalance = value; }
    public int currentStars { get => PreferenceManager.StarsInPrefs; set => PreferenceManager.StarsInPrefs = value; }

    /// <summary>Pays coins in. A full wallet stays full.</summary>
    public void AddCoins(int amount) => currentCoins = Numbers.Add(currentCoins, amount);

    /// <summary>Pays stars in. A full wallet stays full.</summary>
    public void AddStars(int amount) => currentStars = Numbers.Add(currentStars, amount);

    public int GetItemCount(ItemName itemName) => Math.Clamp(Entry(itemName)?.itemsCount ?? 0, 0, MostRead);

    /// <summary>Sets the item's total.</summary>
    public void SaveItem(ItemName itemName, int count)
    {
        SetCount(itemName, count);
        SerializeAndSaveItems();
    }

    public void ChangeStock(ItemName itemName, int change) => SaveItem(itemName, Numbers.Add(GetItemCount(itemName), change));

    /// <summary>Saves the stock as "NAME=count" pairs separated by commas.</summary>
    public void SerializeAndSaveItems() =>
        PreferenceManager.PrefsItems = string.Join(',', itemsTupleList.Select(entry => $"{entry.itemName}={entry.itemsCount}"));

    public void SaveAllToPrefs() => SerializeAndSaveItems();

    public void ReadFromPrefsAndDeserialize()
    {
        foreach (var pair in PreferenceManager.PrefsItems.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split('=') is [var name, var number] && Enum.TryParse(name, out ItemName item)
                && int.TryParse(number, out var count))
                SetCount(item, count);
            else Log.Warning($"The saved stock entry '{pair}' cannot be read.");
        }
    }

    public IEnumerable<Wait> LoadFromPrefs()
    {
        ReadFromPrefsAndDeserialize();
        yield return Wait.Frame;
    }

    /// <summary>Moves the counts that older versions kept under one key an item into the stock.</summary>
    public void CheckForOlderPrefs()
    {
        foreach (var item in itemsToCheckForInitialPurchase)
            if (PreferenceManager.GetOlderItemsCount(item) is > 0 and var count) SaveItem(item, count);
        PreferenceManager.OlderPrefsChecked = true;
    }

    protected override void OnCreate()
    {
        Run(LoadFromPrefs());
        After(MigrationDelay, () =>
        {
            if (!PreferenceManager.OlderPrefsChecked) CheckForOlderPrefs();
        });
    }

    ItemsTuple? Entry(ItemName itemName)
    {
        foreach (var entry in itemsTupleList)
            if (entry.itemName == itemName) return entry;
        return null;
    }

    void SetCount(ItemName itemName, int count)
    {
        if (Entry(itemName) is not { } entry) itemsTupleList.Add(entry = new ItemsTuple(itemName));
        entry.itemsCount = Math.Clamp(count, 0, MostStored);
    }
}
