/*
 * Builds the shop screen and the template for one of its cells. Build lays out the town, the
 * header and a card with a scrolling grid, then gives the grid's generator the header, the
 * template and the names of the items for sale. BuildRow knows no item: it makes blank parts and
 * hands them to an InventoryMenuCell, which holds them for filling in.
 */
namespace Hexbury.Content.Screens;

/// <summary>The shop that sells stock items between levels.</summary>
public static class MenuStoreScene
{
    static readonly Template Row = new("Stock cell", BuildRow);

    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Menu store"));
        screen.AddTown();
        screen.AddBackButton("Store").Calls(screen.Add<MenuStoreHandler>(), nameof(MenuStoreHandler.OnBackBtnPressed));
        var header = screen.AddHeaderStrip();

        var card = screen.AddCard(1180, 590).At(0, -46).Popping();
        // The bundle popup is given this same component, so the popup and the card work on one
        // stock menu.
        var stock = card.Owner.Add<StockInventoyMenu>();
        card.AddText("Whatever you buy waits in your bag. Press <icon=B> in a mission to take it out.", 22, 860, 36)
            .Aligned(Anchor.Left).At(Anchor.TopLeft, 44, -26);
        card.AddButton("Bundles", Tone.Red, Icon.Gift, 200, 50).At(Anchor.TopRight, -36, -18).Shining()
            .Shows(BundlePopup.Add(screen, stock));
        // Five cells of 204 with four gaps of 12 take 1068 of the 1114 across; a sixth would need
        // 1284, so a wider cell means fewer columns.
        var shelves = card.AddWell(1120, 474).At(Anchor.Bottom, 0, 40).AddList(1114, 468, Flow.Grid, 12, 5);
        shelves.Content.With(new InventoryCellsGenerator
        {
            menuHeader = header,
            itemCellTemplate = Row,
            itemCellsToProduce = [.. ItemCatalogue.ForSale.Select(item => item.Name)],
        });
        return scene;
    }

    static SceneObject BuildRow()
    {
        var cell = new SceneObject("Stock cell").With(new UiRect { Size = new Vector2(204, 220) })
            .With(new Picture { Texture = Skins.Cell() });
        cell.AddPicture(Badges.Glow, 170).Tinted(Palette.Butter).At(0, 40);
        var picture = cell.AddPicture(null, 108).At(0, 44);
        var owned = cell.AddSurface(Skins.Round(Tone.Red), 42, 42).On(Anchor.TopRight, -28, -28);
        // The caption starts empty because it doubles as the price label, passed on below as
        // itemPrice.
        var buy = cell.AddButton("", Tone.Yellow, width: 156, height: 52).Named("Buy").At(Anchor.Bottom, 0, 18).Silent();
        buy.AddPicture(Badges.Coin, 34).On(Anchor.Left, 32, 3);
        cell.Add(new InventoryMenuCell
        {
            cellBtn = buy,
            cellItemImage = picture,
            itemAmountBG = owned,
            redImage = Skins.Round(Tone.Red),
            greenImage = Skins.Round(Tone.Green),
            itemPrice = buy.Caption.Stretched(44, 2, 12, 9),
            previousItemQuantity = owned.AddHeading("0", 20).Stretched(0, 0, 0, 3),
            itemName = cell.AddText("", 21, 184).Bold().At(Anchor.Bottom, 0, 72),
            infiniteSign = cell.AddText("Unlimited", 21, 184).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 30).Hidden().Owner,
        });
        return cell;
    }
}
