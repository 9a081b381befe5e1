namespace Hexbury.Content.Screens;

/// <summary>The strip of things to buy and use during a level.</summary>
internal static class ShopPanel
{
    static readonly Template CellTemplate = new("Shop cell", Cell);

    public static GameplayStockInventory Add(SceneObject layer, HUD hud)
    {
        var (root, card, _) = layer.AddPopup("Shop panel", "Shop", 1080, 470);
        var shop = root.Hidden().Add<GameplayStockInventory>();
        card.At(0, -98);

        var coins = card.AddCounter(Badges.Coin, width: 150).At(Anchor.TopRight, -104, -44);
        shop.coinText = coins.Caption;
        coins.AddRoundButton(Icon.Plus, Tone.Green, 44).Named("Free coins").On(Anchor.Right, 12, 0).Hides(root)
            .Calls(hud, nameof(hud.ShowRewardedPanel));

        // The drink is the first cell here, so the meter's own buttons only show what is in stock.
        var meter = shop.inventoryEnergyBar = EnergyPanel.AddMeter(card, hud, new EnergyMeter()).At(Anchor.TopLeft, 54, -40);
        meter.With(new UiGroup { Interactable = false });

        // The cells stand high in the well, leaving room below for a lesson's arrow.
        shop.inventoryRect = card.AddWell(1010, 322).At(Anchor.Bottom, 0, 36).AddList(1000, 316, Flow.Row).At(0, 0);
        shop.inventoryRect.Content.At(Anchor.Left, 0, 24).With(new GameplayStockInventoryCellsGenerator
        {
            itemCellTemplate = CellTemplate,
            itemCellsToProduce = [.. ItemCatalogue.ForSale.Select(item => item.Name)],
        });
        shop.accessBlocker = card.AddWash(Colour.Clear).Named("Blocker").Solid().Hidden().Owner;
        shop.closeStoreBtn = card.AddCloseButton().WithKey(Key.B, shown: false).Hides(root);
        return shop;
    }

    static SceneObject Cell()
    {
        var card = Kit.Sheet("Item").At(0, 0).Sized(164, 240).With(new Picture { Texture = Skins.Cell() });
        card.Get<UiRect>().IgnoresLayout = false;
        card.AddPicture(Badges.Glow, 150).Tinted(Palette.Butter).At(0, 46);
        var picture = card.AddPicture(null, 118).At(0, 48);
        var count = card.AddPicture(Skins.Round(Tone.Dark), 40).On(Anchor.TopRight, -26, -26);
        var button = card.AddSurface(HudArt.BuyFace, 128, 52).Named("Deal").At(Anchor.Bottom, 0, 16).Clickable();

        // In a tutorial the blocker lies over every cell, and this stands above it for the one that is meant.
        // The shop holds the game still, so the frame pulses in real time, green as it swells and plain as it settles.
        var pointer = card.AddSurface(Skins.Highlight).Named("Pointer").Tinted(Tone.Red.Colour).Stretched()
            .With(new Canvas { SortOrder = HudLayer.ShopPointer }).With(new TransitionScale1
            {
                from = new Vector3(1.06f),
                to = Vector3.One,
                duration = 0.45f,
                Looptype = Looping.None,
                easing = Ease.InOutSine,
                isIgnoreTimeScale = true,
                One = Skins.Highlight,
                two = Skins.Highlight,
            }).Hidden();
        pointer.Clickable().Silent().WithKey(Key.E, shown: false).Calls(button, nameof(button.Click)).IsPlain = true;
        // Below the cell, pointing up at its button: beside it, the arrow would lie over the next cell's price.
        pointer.AddPicture(Badges.Arrow, 46).On(Anchor.Bottom, 0, -27).Rolled(180).Bobbing(0, 5);

        return card.With(new GameplayStockInventoryCell
        {
            cellBtn = button,
            cellItemImage = picture,
            itemName = card.AddText("", 20, 148, 46).Bold().OnOneLine().At(0, -28),
            itemAmountBG = count,
            previousItemQuantity = count.AddHeading("0", 19, 40).At(0, 1),
            redImage = Skins.Round(Tone.Dark),
            greenImage = Skins.Round(Tone.Green),
            coinObject = button.AddPicture(Badges.Coin, 32).At(Anchor.Left, 16, 3).Owner,
            itemPrice = button.AddHeading("0", 23).Stretched(48, 2, 12, 8),
            buyImage = HudArt.BuyFace,
            useImage = HudArt.UseFace,
            tutorialImage = pointer.Owner,
        });
    }
}
