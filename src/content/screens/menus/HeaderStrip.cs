/*
 * Adds the coin, star and drink balances to a screen's top right corner, and a back button with a
 * title to its top left. Each balance is a counter whose click calls a method of one
 * MenuHeadeHandler. That handler is returned, so a screen can pass on its coin and star labels.
 */
namespace Hexbury.Content.Screens;

/// <summary>The balances in the top right corner. Each opens its tab of the store.</summary>
public static class HeaderStrip
{
    public static MenuHeadeHandler AddHeaderStrip(this Entity parent, string eventPrefix = "Menu")
    {
        var row = parent.AddRow(42).Named("Header").At(Anchor.TopRight, -36, -24);
        // Made before the balances, because the local function Balance wires its clicks to this
        // handler.
        var header = row.Owner.Add(new MenuHeadeHandler { prefixString = eventPrefix });
        header.coinsText = Balance("Coins", Badges.Coin, 152, nameof(header.ShowCoinsMenu));
        header.starsText = Balance("Stars", Badges.Star, 124, nameof(header.ShowStarsMenu));
        var drinks = Balance("Drinks", Badges.Can, 112, nameof(header.ShowEnergyMenu));
        // The drinks label goes to a StockCount on the row, as the handler is given only coins and
        // stars.
        row.With(new StockCount { item = ItemName.ENERGY_DRINK, label = drinks });
        return header;

        Label Balance(string name, Texture badge, float width, string opens)
        {
            var counter = row.AddCounter(badge, width: width).Named(name);
            counter.AddSurface(Skins.Round(Tone.Green), 36, 36).On(Anchor.Right, -4, 0).AddIcon(Icon.Plus, 22).At(0, 1);
            counter.Clickable().Silent().Calls(header, opens);
            return counter.Caption.Stretched(34, 0, 24, 2);
        }
    }

    /// <summary>The way back in the top left corner, with the screen's name beside it.</summary>
    public static Button AddBackButton(this Entity parent, string title)
    {
        parent.AddHeading(title, 44, 520).Aligned(Anchor.Left).At(Anchor.TopLeft, 112, -20);
        return parent.AddRoundButton(Icon.Back, Tone.Orange).At(Anchor.TopLeft, 26, -16).WithKey(Key.Escape);
    }
}
