/*
 * Keeps how many of each counted prop the player has, in static lists ordered as in
 * TeaserCatalogue. Change reads the saved counts, alters one and writes them all back; Give finds
 * a prop by name and calls Change. The saved JSON is keyed by name, so it does not depend on the
 * order of the catalogue.
 */
using System.Text.Json;

namespace Hexbury.Teaser;

/// <summary>The counts of the props. Every change is saved, and may be made from any scene.</summary>
public sealed class TeaserInventoryManager : Component
{
    public static List<int> itemQuantities { get; private set; } = [];
    public static List<int> itemPrices { get; } = [.. TeaserCatalogue.Records().Select(prop => prop.price)];

    public List<string> itemNames { get; } = TeaserCatalogue.Names();

    /// <summary>
    /// Takes a tray slot, free props included: slot 2 is "Egg", whose count and price are at index
    /// 0.
    /// </summary>
    public string GetItemName(int index) => itemNames[index];

    /// <summary>Adds a prize to the prop of that name; false if there is no such prop.</summary>
    public static bool Give(string name, int amount)
    {
        // The name must match exactly, and the free props have no record, so "Chalk" gives false.
        if (TeaserCatalogue.Records().Find(prop => prop.Name == name) is not { } prop) return false;
        Change(prop.index, amount);
        return true;
    }

    public static void Change(int index, int amount)
    {
        // Read first, because the list is empty until a fetch and the saved counts are the ones to
        // build on. The result stops at 0: 3 eggs less 5 leaves 0.
        FetchQuantitiesFromJson();
        itemQuantities[index] = Math.Max(0, Numbers.Add(itemQuantities[index], amount));
        FillQuantitiesInJson();
    }

    public static void FetchQuantitiesFromJson()
    {
        var saved = ReadSaved();
        // A name missing from the save gets the amount given to a new player, and a negative count
        // becomes 0. The list is replaced, so a reference kept from before goes stale.
        itemQuantities = [.. TeaserCatalogue.Records()
            .Select(prop => Math.Max(0, saved.GetValueOrDefault(prop.Name, prop.quantity)))];
    }

    public static void FillQuantitiesInJson() => PreferenceManager.SetTeaserPropsProgress(
        JsonSerializer.Serialize(TeaserCatalogue.Records().ToDictionary(prop => prop.Name, prop => itemQuantities[prop.index])));

    protected override void OnCreate() => FetchQuantitiesFromJson();

    static Dictionary<string, int> ReadSaved()
    {
        if (PreferenceManager.GetTeaserPropsProgress() is not { Length: > 0 } text) return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, int>>(text) ?? [];
        }
        catch (JsonException fault)
        {
            Log.Info($"The saved prop counts cannot be read, so they start afresh: {fault.Message}");
            return [];
        }
    }
}
