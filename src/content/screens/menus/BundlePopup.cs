/*
 * Builds a popup that sells fixed sets of items at a discount, and a second one for when the coins
 * run short. Add turns each row of the table into a pack with a price and into a cell with
 * pictures, owned counts and a buy button; the row's index ties the two together. A StoreScript
 * component holds the packs and the shortage panel, and is called with the index of the button
 * pressed. Both popups start hidden.
 */
namespace Hexbury.Content.Screens;

/// <summary>The menu store's bundles, each cheaper than its goods one by one.</summary>
public static class BundlePopup
{
    /// <summary>
    /// In percent. The popup's title and the price sum both use it, so the promise and the price
    /// change together.
    /// </summary>
    const int Discount = 25;

    static readonly (string Name, (ItemName Item, int Count)[] Goods)[] Bundles =
    [
        ("Food fight", [(ItemName.EGG, 4), (ItemName.TOMATO, 4)]),
        ("Wet and whiffy", [(ItemName.WATERBALOON, 3), (ItemName.STINKBOMB, 2)]),
        ("Break and bolt", [(ItemName.LOCKPICK, 2), (ItemName.ENERGY_DRINK, 1)]),
    ];

    /// <summary>Returns the panel to show.</summary>
    public static SceneObject Add(SceneObject screen, StockInventoyMenu shelves)
    {
        var popup = screen.AddPopup("Bundles", $"{Discount}% off", 920, 440, Tone.Red);
        popup.Card.AddCloseButton().Hides(popup.Root);
        // The packs have to exist before the cells, whose buttons read their prices from them.
        var rules = popup.Root.Add(new StoreScript
        {
            VGPPacks = [.. Bundles.Select(bundle => Pack(bundle.Goods))],
            BuyCoinsPanel = AddShortage(screen),
        });
        var row = popup.Card.AddRow(18).At(0, -16);
        foreach (var (i, (name, goods)) in Bundles.Index())
        {
            var cell = row.AddCell(264, 310);
            cell.AddRays(220).At(0, 26);
            cell.AddText(name, 26, 240).Bold().At(Anchor.Top, 0, -16);
            var pictures = cell.AddRow(6).At(0, 26);
            foreach (var (item, count) in goods)
            {
                var picture = pictures.AddPicture(ItemCatalogue.Of(item).Icon, 112);
                picture.AddHeading($"x{count}", 28, 70).On(Anchor.BottomRight, -22, 12);
                var owned = picture.AddRow(6).On(Anchor.Bottom, 0, -22);
                owned.AddText("You have", 16).Snug().Tinted(Tones.Faded);
                // The count gets its own label and item, so each picture's number is kept apart
                // from the others.
                owned.With(new StockCount { item = item, label = owned.AddText("0", 16).Snug().Bold() });
            }
            // The purchase is added first and the update of the shelves second, as the cells
            // should show the stock left after buying.
            cell.AddButton($"<icon=coin> {rules.VGPPacks[i].Price}", Tone.Yellow, width: 200, height: 58).Named(name)
                .At(Anchor.Bottom, 0, 22)
                .Calls(rules, nameof(rules.OnStoreButtonPressed), i).Calls(shelves, nameof(shelves.UpdateChildCells));
        }
        return popup.Root.Hidden();
    }

    /// <summary>
    /// Goods worth 200 coins together cost 200 * 75 / 100 = 150. The division has to come last: in
    /// whole numbers 75 / 100 alone is 0, which would make every bundle free.
    /// </summary>
    static StorePack Pack((ItemName Item, int Count)[] goods) => new()
    {
        Price = goods.Sum(good => ItemCatalogue.Of(good.Item).Price * good.Count) * (100 - Discount) / 100,
        Items = [.. goods.Select(good => new ItemsTuple(good.Item) { itemsCount = good.Count })],
    };

    static SceneObject AddShortage(SceneObject screen)
    {
        var popup = screen.AddPopup("Short of coins", "Not enough coins", 620, 300, Tone.Red);
        popup.Card.AddText("Win missions, or watch an advert in the store.", 24, 520, 70).At(0, 30);
        var answers = popup.Card.AddRow(24).At(Anchor.Bottom, 0, 40);
        answers.AddButton("Later", Tone.Blue).WithKey(Key.Escape).Hides(popup.Root);
        // The menu's header is looked up while the popup is being built, so it must be on the
        // screen before Add runs. The popup hides itself first and then the coins menu is called
        // up.
        answers.AddButton("<icon=coin> Get coins", Tone.Yellow).WithKey(Key.Enter).Silent().Hides(popup.Root)
            .Calls(screen.GetBelow<MenuHeadeHandler>(), nameof(MenuHeadeHandler.ShowCoinsMenu));
        return popup.Root.Hidden();
    }
}
