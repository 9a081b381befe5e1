/*
 * Sells and selects the baby's skin colours, hair, diapers and accessories, and switches between
 * the shelves that show them. Each Select and Buy method passes its family, prices and event to
 * the common Select, which pays if need be, stores the choice, tells the listeners and rewrites
 * the buttons. While the shop is enabled, the running game's HUD and controls are switched off;
 * OnDisable brings them back.
 */
namespace Hexbury.Menus;

/// <summary>The baby's shop. Each thing is bought once, and can be chosen from then on.</summary>
public sealed class CharacterCustomization : Component
{
    public Label CoinsText;
    public int[] SkinColorPrice = [], hairPrices = [], DiaperPrice = [], ACCPrice = [];
    public Label[] ColorSelectBtns = [], HairsSelectBtns = [], DiaperSelectBtns = [], AccSelectBtns = [];
    public SceneObject NotEnoughCoinsGM;

    /// <summary>Raised as the shop is closed by its button.</summary>
    public EditorEvent Closed = new();

    /// <summary>
    /// Static, so that a baby anywhere can follow the choice without knowing the shop. Listeners
    /// have to unsubscribe themselves. EyesChanged carries the diaper's index.
    /// </summary>
    public static event Action<int>? HairsChanged, EyesChanged, ColorChanged, AccChanged;

    /// <summary>
    /// The amount now on the label, compared with the wallet in each frame so that the text is
    /// rewritten only after a change.
    /// </summary>
    int shownCoins;

    public void SelectSkinColor(int index) => Select(Wardrobe.Skin, SkinColorPrice, index, ColorChanged);

    public void SelectHairStyle(int index) => Select(Wardrobe.Hair, hairPrices, index, HairsChanged);

    public void SelectEyeColor(int index) => Select(Wardrobe.Diaper, DiaperPrice, index, EyesChanged);

    public void SelectAccessory(int index) => Select(Wardrobe.Accessory, ACCPrice, index, AccChanged);

    /// <summary>
    /// The Buy methods do the same as the Select ones, since Select itself finds out whether the
    /// thing must be paid for.
    /// </summary>
    public void BuySkinColor(int index) => SelectSkinColor(index);

    public void BuyHairStyle(int index) => SelectHairStyle(index);

    public void BuyEyeColor(int index) => SelectEyeColor(index);

    public void BuyAccessory(int index) => SelectAccessory(index);

    /// <summary>
    /// Closed is raised here and not in OnDisable, so hiding the shop in another way restores the
    /// game without raising it.
    /// </summary>
    public void Close()
    {
        Owner.Hide();
        Closed.Raise();
    }

    public void CheckItems()
    {
        // The first skin, hair and diaper are free, so their prices are never charged. Accessory 0
        // is not granted here and shows its price until it is owned.
        Wardrobe.Skin.Own(0);
        Wardrobe.Hair.Own(0);
        Wardrobe.Diaper.Own(0);
        Write(Wardrobe.Skin, SkinColorPrice, ColorSelectBtns);
        Write(Wardrobe.Hair, hairPrices, HairsSelectBtns);
        Write(Wardrobe.Diaper, DiaperPrice, DiaperSelectBtns);
        Write(Wardrobe.Accessory, ACCPrice, AccSelectBtns);
        ShowCoins();
    }

    protected override void OnEnable()
    {
        ShowGame(false);
        CheckItems();
    }

    protected override void OnDisable() => ShowGame(true);

    // The store can be opened over the shop, and pays in coins there.
    protected override void OnFrame()
    {
        if (shownCoins != Wallet.Coins) ShowCoins();
    }

    void ShowCoins() => CoinsText.Text = $"{shownCoins = Wallet.Coins}";

    /// <summary>
    /// Each label shows the price, "Select" or "Selected". The prices need an entry for each button
    /// whose thing is not yet owned.
    /// </summary>
    static void Write(Wardrobe family, int[] prices, Label[] buttons)
    {
        foreach (var (i, button) in buttons.Index())
            button.Text = !family.Owns(i) ? $"<icon=coin> {prices[i]}" : i == family.Selected ? "Selected" : "Select";
    }

    static void ShowGame(bool shown)
    {
        // The shop can also be open with no game running, and then there is nothing to switch.
        if (GameManager.Running is not { } game) return;
        game.mhud.ToggleHudItems(shown);
        game.mhud.ToggleInventoryTrayCanvas(shown);
        TimedObjects.SwitchNow([game.Instructions, game.PlayerControls, game.playerCam], shown);
        if (shown) game.playerController.ResumePlayerMovement();
        else game.playerController.StopPlayerMovement();
    }

    /// <summary>
    /// Charges once, at the first choice: with 500 coins and a price of 300, 200 are left, and
    /// choosing the thing again costs nothing. Having exactly the price is enough. With too few
    /// coins the method returns before anything is stored or raised, so the old choice stays.
    /// </summary>
    void Select(Wardrobe family, int[] prices, int index, Action<int>? changed)
    {
        if (!family.Owns(index))
        {
            if (Wallet.Coins < prices[index])
            {
                NotEnoughCoinsGM.Show();
                return;
            }
            Wallet.Stock.currentCoins -= prices[index];
            family.Own(index);
        }
        family.Selected = index;
        changed?.Invoke(index);
        CheckItems();
    }
}

/// <summary>Shows one shelf of the baby's shop at a time.</summary>
public sealed class PanelManager : Component
{
    public SceneObject HairsPanel, EyesPanel, SkinColorPanel, AccPanel;

    public void ShowHairsPanel() => ShowOnly(HairsPanel);

    public void ShowEyesPanel() => ShowOnly(EyesPanel);

    public void ShowSkinColorPanel() => ShowOnly(SkinColorPanel);

    public void ShowAccessriesPanel() => ShowOnly(AccPanel);

    void ShowOnly(SceneObject wanted)
    {
        foreach (var panel in new[] { HairsPanel, EyesPanel, SkinColorPanel, AccPanel }) panel.Shown = panel == wanted;
    }
}
