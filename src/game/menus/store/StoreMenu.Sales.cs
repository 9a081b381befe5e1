/*
 * Sells energy drinks in packs and shop items one at a time, and gives the free drink of the
 * store's lesson. Each sale first asks Wallet to take the payment; a refusal opens the matching
 * "not enough" popup or the coins menu. Paid packs go through Deliver, which adds the drinks,
 * shows a toast and refreshes the balances.
 */
namespace Hexbury.Menus;

/// <summary>A number of energy drinks and their price in either currency.</summary>
public sealed record DrinkPack(int Drinks, int Coins, int Stars, string Id);

public partial class StoreMenu
{
    const float ToastTime = 1.5f;

    /// <summary>
    /// The position in this list is the pack number the buy methods take, so the order matters:
    /// pack 0 must stay the single drink that the lesson looks for.
    /// </summary>
    public static IReadOnlyList<DrinkPack> DrinkPacks { get; } =
        [new(1, 100, 75, "Pack of 1 Energy"), new(10, 500, 500, "Pack of 10 Energies")];

    public void BuyEnergyWithCoins(int pack)
    {
        SoundManager.Click();
        // A number outside the list, even a negative one, gives null, and the tap ends before
        // anything is spent.
        if (DrinkPacks.ElementAtOrDefault(pack) is not { } drinks) return;
        // The test itself spends the coins, so both later branches run with the payment made.
        // During the lesson the tutorial handler takes over and Deliver is skipped.
        if (!Wallet.SpendCoins(drinks.Coins, Constant.Store, drinks.Id)) EnableNotEnoughCoinsPopup();
        else if (pack == 0 && IsTeaching)
        {
            TutorialsHandler.Instance.OrNone()?.EnergyStoreTutorialHandling();
            UpdateStats();
        }
        else Deliver(drinks, "1 energy drink has been added successfully.");
    }

    public void BuyEnergyWithStars(int pack)
    {
        SoundManager.Click();
        if (DrinkPacks.ElementAtOrDefault(pack) is not { } drinks) return;
        if (Wallet.SpendStars(drinks.Stars, Constant.Store, drinks.Id))
            Deliver(drinks, "1 energy drinks has been added successfully.");
        else EnableNotEnoughStarsPopup();
    }

    public virtual void PurchaseItemForStock(ItemName name, out bool isSuccessfulPurchase)
    {
        var item = InventoryList.instance.GetItem(name);
        isSuccessfulPurchase = item != null && Wallet.Buy(item);
        // The coins menu opens only for a known item that could not be paid for; an unknown one
        // just reports failure.
        if (item != null && !isSuccessfulPurchase) SpawnCoinsMenu();
    }

    public virtual void PurchaseItemForUsage(ItemName name)
    {
        PurchaseItemForStock(name, out var bought);
        if (!bought) return;
        // The item is used at once, so one is taken off the stock again after the purchase.
        Wallet.Stock.ChangeStock(name, -1);
        GameManager.Instance.inventoryManager.GetItemFromStock(name);
    }

    /// <summary>The free drink of the store's lesson.</summary>
    public void GiveOneEnergyFree()
    {
        if (IsTeaching && TutorialsHandler.Instance is { } tutorials)
        {
            tutorials.CompleteCurrentTutorial();
            Toggle_TutorialBlock(true);
            if (tutorials.currentTutorial == TutorialType.ENERGY_TUTORIAL)
                GameManager.Instance.playerController.ResumePlayerMovementRotation();
            HideStoreMenu();
            Wallet.Stock.ChangeStock(ItemName.ENERGY_DRINK, 1);
        }
        if (storeOpenedTab == MenuTab.ENERGY_MENU) ReportAdvert("rAdDisplayed");
    }

    void Deliver(DrinkPack pack, string toastForOne)
    {
        Wallet.Stock.ChangeStock(ItemName.ENERGY_DRINK, pack.Drinks);
        // The second text names 10 drinks outright, so a pack of another size would need its own.
        Toast.current.Show(pack.Drinks == 1 ? toastForOne : "10 energy drinks have been added successfully.", ToastTime);
        UpdateStats();
    }
}
