/*
 * Builds the store overlay in one pass: Build lays out the header strip, the card, its tabs and
 * its pages, and writes what it makes into the fields of a single StoreMenu. The buttons call that
 * StoreMenu's methods by name, so control passes to it on each click. Coins, stars and energy are
 * numbered 0, 1 and 2, and the tabs and the free offers both pass these numbers. The overlay, the
 * pages, the shortage cards and the lesson's blockers all start hidden, so none appears until
 * other code shows it.
 */
namespace Hexbury.Content.Screens;

/// <summary>The store overlay, which any scene can open.</summary>
public static class StoreScreen
{
    const float CellWidth = 264;
    const float CellHeight = 340;

    public static SceneObject Build()
    {
        var screen = Kit.Screen("Store", MenuScenes.StoreOrder);
        var store = screen.Add<StoreMenu>();
        // storeTabsMenu has to be set before the AddShortage calls below, because they add their
        // cards to it through the store and not through a parameter.
        var overlay = store.storeTabsMenu = screen.AddModal("Overlay").Hidden();
        var header = overlay.AddHeaderStrip("Store");
        (store.upperStripPanel, store.coinsText, store.starsText) = (header.Owner, header.coinsText, header.starsText);

        var card = store.tabsPanel = overlay.AddCard(920, 520).At(0, -8).Popping().Owner;
        card.AddRibbon("Store", Tone.Orange, 260);
        var close = card.AddCloseButton(takesEscape: false).Silent().Calls(store, nameof(store.HideStoreMenu));
        var tabs = card.AddRow(12).At(Anchor.Top, 0, -56);
        (store.coinsBtn, store.starsBtn, store.energyBtn) =
            (Tab("coin", "Coins", 0), Tab("star", "Stars", 1), Tab("can", "Energy", 2));
        // Dark is also the tone in which Tab makes the three buttons, so normalState agrees with
        // how they start.
        store.coinsBtnStates = store.starsBtnStates = store.energyBtnStates =
            new SpriteHolder { normalState = Skins.Button(Tone.Dark), pressedState = Skins.Button(Tone.Yellow) };

        var coins = Page(card, "Coins");
        // The amount in the title comes from the constant, while the 3 only asks for a heap of
        // badges. Changing the reward does not change the picture.
        store.RadCoinBtn = AddFreeOffer(Cell(coins, $"{Constant.RewardedforVid} coins", Badges.Coin, 3), store, 0);
        AddNote(Cell(coins, $"{Constant.REWARDS.LEVELCOMPLETECOINS} coins", Badges.Trophy, 1), "for every mission that you win");
        var stars = Page(card, "Stars");
        store.RadStarBtn = AddFreeOffer(Cell(stars, "1 star", Badges.Star, 1), store, 1);
        AddNote(Cell(stars, "Go looking", Badges.Emblem(Icon.Search, Tone.Blue), 1), "Stars are hidden all over her house");
        var energy = Page(card, "Energy");
        var free = Cell(energy, "1 drink", Badges.Can, 1);
        store.RadEnergyBtn = AddFreeOffer(free, store, 2);
        // These are indexes into StoreMenu.DrinkPacks, which therefore needs at least two entries.
        // The first pack is also the one that the lesson points at below.
        var (one, ten) = (AddPack(energy, store, 0), AddPack(energy, store, 1));
        (store.coinsMenu, store.starsMenu, store.energyMenu) = (coins.Owner, stars.Owner, energy.Owner);

        // The last number must be the one that the matching page gives its own free offer, 0 for
        // coins and 1 for stars, since both buttons end in WatchVideoForFreeReward.
        store.notEnoughCoinsPanel = AddShortage(store, "Not enough coins", Badges.Coin, $"{Constant.RewardedforVid} coins", 0);
        store.notEnoughStarsPanel = AddShortage(store, "Not enough stars", Badges.Star, "a star", 1);

        // The lesson leaves only the one drink for coins to press.
        var pointer = one.ForCoins.AddBox("Pointer").On(Anchor.Top, 0, 36).Hidden();
        pointer.AddPicture(Badges.Arrow, 64).Bobbing(0, 8);
        // The pointer shares the array with the blockers, so one loop can show or hide the whole
        // lesson. one.ForCoins is left out on purpose. A button added to the energy page would
        // stay live during the lesson unless it got a blocker here.
        store.TutorialBlock = [pointer, .. new Entity[] { close, tabs, free, one.ForStars, ten.Cell }.Select(Blocker),
            Blocker(header).Stretched(-20)];
        store.tutorialInstructionBox = overlay.AddSurface(Skins.Glass, 920, 66).At(0, -310).Hidden().Owner;
        store.tutorialText = store.tutorialInstructionBox.AddHeading("", 24).Stretched(16, 4, 16, 4);
        return screen;

        Button Tab(string badge, string name, int number) =>
            tabs.AddButton($"<icon={badge}> {name}", Tone.Dark, width: 200, height: 56).Named($"{name} tab").Silent()
                .Calls(store, nameof(store.TabBtnEvent), number);
    }

    /// <summary>
    /// The pages all take the same place on the card, so two shown at once would overlap.
    /// </summary>
    static AutoLayout Page(SceneObject card, string name) => card.AddRow(18).Named(name).At(Anchor.Bottom, 0, 44).Hidden();

    static Picture Cell(Entity page, string title, Texture badge, int heap)
    {
        var cell = page.AddCell(CellWidth, CellHeight).Named(title);
        cell.AddRays(200).At(0, 44);
        // Any heap above one gives the same three badges: one at x -56 rolled by 14, one at x 56
        // rolled by -14, and the larger one added after them in the middle. A pack of ten drinks
        // looks like a pack of two.
        if (heap > 1)
            foreach (var side in new[] { -1, 1 }) cell.AddPicture(badge, 92).At(side * 56, 34).Rolled(-side * 14);
        cell.AddPicture(badge, 124).At(0, 46);
        cell.AddText(title, 28, CellWidth - 24).Bold().At(Anchor.Top, 0, -16);
        return cell;
    }

    static void AddNote(Picture cell, string note) =>
        cell.AddText(note, 22, CellWidth - 40, 84).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 30);

    /// <summary>
    /// Serves both the page cells and the shortage cards. It returns the button's scene object,
    /// which the store's Rad fields keep and AddShortage drops.
    /// </summary>
    static SceneObject AddFreeOffer(Entity cell, StoreMenu store, int goods) =>
        cell.AddButton("<icon=advert> Free", Tone.Purple, width: 210).Named("Free").At(Anchor.Bottom, 0, 42).Silent().Shining()
            .With(new RadAvailableCheck { Placement = "Store" }).Calls(store, nameof(store.WatchVideoForFreeReward), goods).Owner;

    static (Picture Cell, Button ForCoins, Button ForStars) AddPack(Entity page, StoreMenu store, int number)
    {
        var pack = StoreMenu.DrinkPacks[number];
        var cell = Cell(page, pack.Drinks == 1 ? "1 drink" : $"{pack.Drinks} drinks", Badges.Can, pack.Drinks);
        // The labels show the prices, but a click passes only the pack's number, so the buying
        // methods have to look the price up for themselves.
        return (cell, Price("coin", pack.Coins, Tone.Yellow, 80, nameof(store.BuyEnergyWithCoins)),
            Price("star", pack.Stars, Tone.Blue, 22, nameof(store.BuyEnergyWithStars)));

        // buys must name a StoreMenu method that takes the pack's number.
        Button Price(string badge, int price, Tone tone, float y, string buys) =>
            cell.AddButton($"<icon={badge}> {price}", tone, width: 210, height: 54).Named($"{pack.Drinks} for {badge}s")
                .At(Anchor.Bottom, 0, y)
                .Silent().Calls(store, buys, number);
    }

    static SceneObject AddShortage(StoreMenu store, string title, Texture badge, string gift, int goods)
    {
        // Added to the overlay itself and not to the tabs card, so a shortage can show while that
        // card is hidden.
        var card = store.storeTabsMenu.AddCard(600, 400).Named(title).At(0, -14).Popping().Hidden();
        card.AddRibbon(title, Tone.Red, 430);
        card.AddRays(220).At(0, 54);
        card.AddPicture(badge, 120).At(0, 54).Throbbing();
        card.AddText($"Watch an advert for {gift}.", 24, 500).At(0, -54);
        AddFreeOffer(card, store, goods);
        card.AddCloseButton(takesEscape: false).Silent().Calls(store, nameof(store.HideStoreMenu));
        return card.Owner;
    }

    // A button of its own, so that a click stops here rather than reaching the button that it lies on.
    static SceneObject Blocker(Entity covered) =>
        covered.AddSurface(Skins.Plain).Named("Blocker").Tinted(Palette.Cream.WithAlpha(0.6f)).Stretched(-2).Solid()
            .With(new Button { Interactable = false, IsPlain = true }).Hidden().Owner;
}
