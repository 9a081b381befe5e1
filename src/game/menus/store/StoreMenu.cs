/*
 * Opens, switches and closes the coin store over whichever scene is running. ShowStoreMenu is the
 * way in: it records the tab, shows storeTabsMenu and passes the request to TabBtnEvent or a
 * popup, which end in ShowTab or ShowPopup. Those two decide which panels are visible and keep
 * storeOpenedTab in step, while previousMenuTab remembers where a popup was opened from.
 * HideStoreMenu reads both to choose between closing and returning to the drinks. A scene load
 * closes the store through StartClosed, and UpdateStats copies the Wallet's balances to the
 * labels.
 */
namespace Hexbury.Menus;

/// <summary>What the store is showing.</summary>
public enum MenuTab { NONE, COINS_MENU, STARS_MENU, ENERGY_MENU, NOT_ENOUGH_COINS_MENU, NOT_ENOUGH_STARS_MENU }

/// <summary>The two looks of a tab's button.</summary>
public sealed class SpriteHolder
{
    public Texture? normalState;
    public Texture? pressedState;
}

/// <summary>The store overlay, with its three tabs and its two not-enough popups.</summary>
public partial class StoreMenu : Component
{
    const float TypingTime = 2;

    public static StoreMenu Instance;
    public static MenuTab storeOpenedTab;

    public SceneObject storeTabsMenu;
    public SceneObject upperStripPanel;
    public SceneObject tabsPanel;
    public SceneObject notEnoughCoinsPanel;
    public SceneObject notEnoughStarsPanel;
    public SceneObject coinsMenu;
    public SceneObject starsMenu;
    public SceneObject energyMenu;
    public Button coinsBtn;
    public Button starsBtn;
    public Button energyBtn;
    public SpriteHolder coinsBtnStates = new();
    public SpriteHolder starsBtnStates = new();
    public SpriteHolder energyBtnStates = new();
    public Label coinsText;
    public Label starsText;
    public Label tutorialText;
    public SceneObject tutorialInstructionBox;
    public SceneObject[] TutorialBlock = [];
    public ScaleAnim? storePackageScale;

    /// <summary>
    /// Closing does not clear this, because ShowStoreMenu replaces it with the requested tab
    /// whenever storeOpenedTab is NONE.
    /// </summary>
    MenuTab previousMenuTab;
    Routine? typing;

    static bool IsTeaching => TutorialsHandler.Instance.OrNone()?.currentTutorial == TutorialType.STORE_TUTORIAL;

    public void ShowStoreMenu(MenuTab tab)
    {
        previousMenuTab = storeOpenedTab == MenuTab.NONE ? tab : storeOpenedTab;
        storeOpenedTab = tab;
        storeTabsMenu.Show();
        notEnoughCoinsPanel.Shown = notEnoughStarsPanel.Shown = false;
        // The subtraction relies on the enum's order: ENERGY_MENU is 3 and COINS_MENU is 1, so the
        // drinks become index 2, and TabBtnEvent adds the 1 back.
        if (tab is >= MenuTab.COINS_MENU and <= MenuTab.ENERGY_MENU) TabBtnEvent(tab - MenuTab.COINS_MENU);
        else if (tab == MenuTab.NOT_ENOUGH_COINS_MENU) EnableNotEnoughCoinsPopup();
        else if (tab == MenuTab.NOT_ENOUGH_STARS_MENU) EnableNotEnoughStarsPopup();
    }

    /// <summary>Closes the store, or goes back to the drinks that the player could not afford.</summary>
    public void HideStoreMenu()
    {
        if (storeTabsMenu.Shown) SoundManager.Click();
        // Holds when EnableNotEnoughCoinsPopup was called straight from the energy tab, as
        // ShowPopup then stored ENERGY_MENU as the previous tab. ShowTab makes ENERGY_MENU the
        // open tab again, so the next call fails this test and closes the store.
        if (previousMenuTab == MenuTab.ENERGY_MENU && storeOpenedTab == MenuTab.NOT_ENOUGH_COINS_MENU)
        {
            Constant.LogDesignEvent("Store:Show");
            storeTabsMenu.Show();
            ShowTab(MenuTab.ENERGY_MENU);
            return;
        }
        if (storeTabsMenu.Shown) Constant.LogDesignEvent("Store:Close");
        storeOpenedTab = MenuTab.NONE;
        storeTabsMenu.Hide();
    }

    public void SpawnCoinsMenu() => ShowStoreMenu(MenuTab.NOT_ENOUGH_COINS_MENU);

    public void EnableNotEnoughCoinsPopup() =>
        ShowPopup(MenuTab.NOT_ENOUGH_COINS_MENU, notEnoughCoinsPanel, "NotEnoughCoinsPopup:Show");

    public void EnableNotEnoughStarsPopup() =>
        ShowPopup(MenuTab.NOT_ENOUGH_STARS_MENU, notEnoughStarsPanel, "NotEnoughStarsPopup:Show");

    /// <summary>0 is the coins, 1 the stars and 2 the drinks.</summary>
    public void TabBtnEvent(int i)
    {
        Log.Info($"Store tab {i}");
        ShowTab(MenuTab.COINS_MENU + i);
        SoundManager.Click();
    }

    public void ToggleEnergyTab(bool b) => energyBtn.Owner.Shown = energyMenu.Shown = b;

    public void Toggle_TutorialBlock(bool b) => TimedObjects.SwitchNow(TutorialBlock, b);

    public void ShowStoreMessage(string text)
    {
        // An earlier message may still be typing, and two routines would then write to the same
        // label.
        typing?.Stop();
        tutorialText.Text = "";
        typing = Run(UtilityMethods.TypeProceduralText(tutorialText, text, TypingTime));
    }

    /// <summary>Brings every balance and stock count of the running scene up to date.</summary>
    public void UpdateStats()
    {
        (coinsText.Text, starsText.Text) = (Wallet.Coins.ToString(), Wallet.Stars.ToString());
        // Beyond the two labels, only the running scene's own view is refreshed; in gameplay that
        // waits until GameManager.Running is set.
        if (SceneNames.Menu.IsCurrent) MainMenu.Instance?.updateCoinsValue();
        else if (SceneNames.MenuStore.IsCurrent) World.Find<StockInventoyMenu>()?.UpdateChildCells();
        else if (SceneNames.GamePlayTeaserMode.IsCurrent) World.Find<TeaserStoreManager>()?.UpdateCoinsValue();
        else if (SceneFlow.IsInGameplay && GameManager.Running is { } game)
        {
            game.stockInventory.UpdateChildCells();
            game.hintManager.UpdateStarsCount();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        After(0.4f, UpdateStats);
        // OnDisable removes this again; otherwise a disabled store would still react, and enabling
        // it a second time would run StartClosed twice per scene.
        SceneLoader.Loaded += StartClosed;
    }

    protected override void OnDisable() => SceneLoader.Loaded -= StartClosed;

    protected override void OnFrame()
    {
        // BackKey is asked last, so the key is left alone while the store is closed or its
        // tutorial runs.
        if (storeTabsMenu.Shown && !IsTeaching && BackKey.Take()) HideStoreMenu();
    }

    // The store outlasts scenes, and must not carry an unfinished lesson into the next.
    void StartClosed(string scene)
    {
        storeOpenedTab = MenuTab.NONE;
        storeTabsMenu.Shown = tutorialInstructionBox.Shown = false;
        Toggle_TutorialBlock(false);
        // Undoes ToggleEnergyTab(false), which would otherwise keep the drinks' button hidden in
        // the next scene.
        energyBtn.Owner.Show();
    }

    void ShowTab(MenuTab tab)
    {
        storeOpenedTab = tab;
        tabsPanel.Shown = upperStripPanel.Shown = true;
        notEnoughCoinsPanel.Shown = notEnoughStarsPanel.Shown = false;
        Switch(coinsMenu, coinsBtn, coinsBtnStates, tab == MenuTab.COINS_MENU);
        Switch(starsMenu, starsBtn, starsBtnStates, tab == MenuTab.STARS_MENU);
        Switch(energyMenu, energyBtn, energyBtnStates, tab == MenuTab.ENERGY_MENU);

        static void Switch(SceneObject panel, Button button, SpriteHolder looks, bool open)
        {
            panel.Shown = open;
            button.Owner.FindBelow<Picture>()?.Texture = open ? looks.pressedState : looks.normalState;
        }
    }

    /// <summary>
    /// The tuple reads the open tab before replacing it, so a popup over the energy tab leaves
    /// ENERGY_MENU in previousMenuTab. storeTabsMenu is not touched here, so showing it is up to
    /// the caller.
    /// </summary>
    void ShowPopup(MenuTab tab, SceneObject popup, string designEvent)
    {
        Constant.LogDesignEvent(designEvent);
        (previousMenuTab, storeOpenedTab) = (storeOpenedTab, tab);
        tabsPanel.Shown = upperStripPanel.Shown = false;
        popup.Show();
    }
}
