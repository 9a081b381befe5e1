/*
 * Builds the hidden shop panel: a grid with one cell for each catalogue record, and below it the
 * purse and the buttons. The cells' buttons call the TeaserStoreManager placed on the panel, which
 * takes its inventory from the hub, so the hub's inventory manager must be set beforehand.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The panel that sells props.</summary>
static class PropStore
{
    public static SceneObject Add(SceneObject screen, TeaserModeUIController hub)
    {
        var (root, card, _) = screen.AddPopup("Prop store panel", "Prop store", 1040, 630, Tone.Teal);
        var shelves = card.At(0, -18).AddGrid(5, 12).At(0, -16);
        var store = root.Hidden().Add(new TeaserStoreManager
        {
            teaserModeUIController = hub,
            teaserInventoryManager = hub.teaserInventoryManager,
            purchasePropsPanel = shelves.Owner,
            btnClickedSound = root.Add(new SoundSource { Clip = Sounds.Coins }),
        });
        foreach (var record in TeaserCatalogue.Records())
        {
            // Records leave out the free props at the head of the tray, so record 0 is the first
            // slot after them. The purchase below is given the record's index, not the slot.
            var prop = TeaserProps.Slots[record.index + TeaserCatalogue.FreeSlots];
            var cell = shelves.AddCell(180, 168);
            cell.AddText(prop.Title, 18, 164).Bold().At(Anchor.Top, 0, -8);
            cell.AddPicture(prop.Icon, 80).At(0, 12);
            var badge = cell.AddSurface(Skins.Round(Tone.Blue), 38, 38).At(58, 4);
            // Added in the order of the records, so a label's place in the list is that of its
            // record.
            store.quantities.Add(badge.AddHeading("", 20).Stretched(0, 0, 0, 4));
            cell.AddButton($"<icon=coin> {record.price}", Tone.Green, width: 140, height: 46).Named($"Buy {prop.Title}")
                .At(Anchor.Bottom, 0, 12).Silent().Calls(store, nameof(store.PurchaseItem), record.index);
        }
        var purse = card.AddColumn(14).At(Anchor.BottomRight, -110, 62);
        store.totalQuantity = purse.AddCounter(Badges.Coin, width: 170).Caption;
        purse.AddButton("More coins", Tone.Yellow, Icon.Plus, 240, 56).Calls(store, nameof(store.ShowPurchaseCoinsPanel));
        card.AddCloseButton().Calls(store, nameof(store.GoBack));
        return root;
    }
}
