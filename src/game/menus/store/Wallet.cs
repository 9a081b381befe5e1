/*
 * Moves coins and stars in and out of the local inventory and logs each movement as a Sink or
 * Source event. The spending methods answer whether the price was paid, so goods are handed over
 * only on true, as Buy does. No balance is kept here: Coins and Stars are read from Stock on every
 * call.
 */
namespace Hexbury.Menus;

/// <summary>Paying and being paid, with the analytics event that goes with each. A payment never overdraws.</summary>
public static class Wallet
{
    public static LocalInventory Stock => InventoryList.instance.localInventory;
    public static int Coins => Stock.currentCoins;
    public static int Stars => Stock.currentStars;

    public static bool SpendCoins(int price, string itemType, string itemId)
    {
        // Having exactly the price is enough: 100 coins pay for 100 and leave 0. A refusal changes
        // nothing and logs nothing.
        if (Coins < price) return false;
        Stock.currentCoins -= price;
        Constant.LogResourceEvent(ResourceFlow.Sink, Constant.Currency, price, itemType, itemId);
        return true;
    }

    public static bool SpendStars(int price, string itemType, string itemId)
    {
        if (Stars < price) return false;
        Stock.currentStars -= price;
        Constant.LogResourceEvent(ResourceFlow.Sink, Constant.Currency_Star, price, itemType, itemId);
        return true;
    }

    /// <summary>Buys one for the stock.</summary>
    public static bool Buy(InventoryItem item)
    {
        if (!SpendCoins(item.price, Constant.InventoryItem, item.itemName.ToString())) return false;
        Stock.ChangeStock(item.itemName, 1);
        return true;
    }

    public static void EarnCoins(int amount, string source)
    {
        Stock.AddCoins(amount);
        // The source fills both the item type and the item id of the event.
        Constant.LogResourceEvent(ResourceFlow.Source, Constant.Currency, amount, source, source);
    }

    public static void EarnAdvertCoins() => EarnCoins(Constant.RewardedforVid, Constant.RewardedVid);

    public static void EarnAdvertStars()
    {
        Stock.AddStars(Constant.Rewarded_StarforVid);
        Constant.LogResourceEvent(
            ResourceFlow.Source, Constant.Currency_Star, Constant.Rewarded_StarforVid, Constant.RewardedVid,
                Constant.RewardedVid);
    }
}
