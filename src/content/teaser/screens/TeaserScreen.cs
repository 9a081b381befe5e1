/*
 * Lays out the teaser mode's screen and wires it to its controller. Build fills the tray from
 * TeaserProps.Slots, puts the shop in the place after the last prop, then adds the tutorial, the
 * buttons and the popups. The parts that change during play are stored in the hub's fields and
 * lists, and the buttons call the hub's methods by name. Places in the tray come from InSlot,
 * which the tutorial uses too.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The tray on both sides of her, and the popups.</summary>
static class TeaserScreen
{
    const float CellSize = 96;
    const float Pitch = 104;
    const int SlotsASide = 8;

    /// <summary>
    /// The hub needs its animation controller and inventory manager before this is called, since
    /// the tutorial and the shop read them while they are built.
    /// </summary>
    public static SceneObject Build(TeaserModeUIController hub)
    {
        var screen = Kit.Screen("Teaser screen");
        foreach (var (slot, prop) in TeaserProps.Slots.Index()) AddSlot(screen, hub, slot, prop);
        // The fifteen props take slots 0 to 14, which leaves slot 15, the last of the sixteen
        // places, for the shop. One more prop would push it off the tray's four rows.
        var store = screen.AddCell(CellSize, CellSize, Tone.Yellow).Named("Prop store").InSlot(TeaserProps.Slots.Length);
        store.AddIcon(Icon.Basket, 54).At(0, 6);
        hub.storeBtn = store.Clickable().WithKey(Key.B).Calls(hub, nameof(hub.ShowStore)).Owner;
        screen.AddHeading("Click her to poke or throw", 20, 312).Aligned(Anchor.Left).At(Anchor.BottomLeft, 20, 44);
        screen.AddHeading("Swipe in from the side to slap", 20, 312).Aligned(Anchor.Left).At(Anchor.BottomLeft, 20, 14);

        hub.Tutorial = TeaserLessons.Add(screen, hub);
        screen.AddRoundButton(Icon.Home, Tone.Orange).At(Anchor.TopLeft, 20, -16).WithKey(Key.Escape)
            .Calls(hub, nameof(hub.ShowGoBackPopup));
        WheelScreen.AddGiftBox(screen, hub).At(Anchor.TopRight, -56, -14);
        hub.StorePanel = PropStore.Add(screen, hub);
        hub.timeOverPopup = AddTimeOver(screen, hub);
        hub.goBackConfirmationpopup = AddLeaving(screen, hub);
        hub.WaitingBG = screen.AddWaiting().Hidden();
        return screen;
    }

    /// <summary>Places something over a slot of the tray, which is two columns at each edge of the window.</summary>
    public static T InSlot<T>(this T entity, int slot) where T : Entity
    {
        // Slots run left to right, then down, eight to a side. Slot 0 lies at x = 66, y = 1.5 *
        // 104 = 156. Slot 5 is in column 1 and row 5 / 2 = 2, so at x = 170, y = -52. Slot 15 has
        // 15 % 8 / 2 = 3 for its row, so y = -156, and x = -66 from the right edge. The division
        // must stay whole, or the two columns would differ in height.
        var (column, y) = (slot % 2, (1.5f - slot % SlotsASide / 2) * Pitch);
        return slot < SlotsASide ? entity.On(Anchor.Left, 66 + column * Pitch, y)
            : entity.On(Anchor.Right, -170 + column * Pitch, y);
    }

    static void AddSlot(SceneObject screen, TeaserModeUIController hub, int slot, TeaserProp prop)
    {
        var cell = screen.AddCell(CellSize, CellSize).Named(prop.Title).InSlot(slot);
        // Counts from the first prop that is not free, as the shop's records do, so free props
        // send a negative number.
        cell.Clickable().Silent().Calls(hub, nameof(hub.EnableObject), slot - TeaserCatalogue.FreeSlots);
        hub.selectedImages.Add(cell.AddSurface(Skins.Highlight).Stretched(-8).Hidden().Owner);
        var picture = cell.AddPicture(prop.Icon, 84).At(0, 3);
        // The plane and the ball share one slot. The ball's picture lies over the plane's, hidden
        // at first, so that the hub can swap them.
        if (prop == ThrownProps.PaperPlane)
            hub.paperImages = [picture.Owner, cell.AddPicture(ThrownProps.PaperBall.Icon, 84).At(0, 3).Hidden().Owner];
        // Free props have no stock to show. Quantity and infiniteQuantitiesImg therefore start at
        // the first prop that is not free, while selectedImages has an entry for every slot: the
        // same prop has different indices in them.
        if (slot < TeaserCatalogue.FreeSlots) return;
        var badge = cell.AddSurface(Skins.Round(Tone.Blue), 38, 38).At(Anchor.BottomRight, 3, -2);
        hub.Quantity.Add(badge.AddHeading("", 20).Stretched(0, 0, 0, 4));
        hub.infiniteQuantitiesImg.Add(badge.AddIcon(Icon.Endless, 26).At(0, 2).Hidden().Owner);
    }

    static SceneObject AddTimeOver(SceneObject screen, TeaserModeUIController hub)
    {
        var (root, card, _) = screen.AddPopup("Time over", "Time's up!", 640, 270, Tone.Red);
        card.At(0, -180);
        card.AddText("Class is over, and Vexa is going home. Why not follow her?", 24, 540, 66).At(0, 26);
        var buttons = card.AddRow(24).At(Anchor.Bottom, 0, 36);
        buttons.AddButton("Menu", Tone.Orange, Icon.Home).WithKey(Key.Escape).Calls(hub, nameof(hub.ReturnToMainMenu));
        buttons.AddButton("Follow her", Tone.Green, Icon.Play, 270).WithKey(Key.Enter).Calls(hub, nameof(hub.GoIntoGameplay));
        return root.Hidden();
    }

    static SceneObject AddLeaving(SceneObject screen, TeaserModeUIController hub)
    {
        var (root, card, _) = screen.AddPopup("Leave", "Had enough?", 620, 280);
        // Sits on the hidden popup and answers Stay, while Leave goes straight to the hub.
        var exit = root.Hidden().Add<TeaserModeConfirmationExit>();
        card.AddText("Leave the classroom? You keep your props.", 24, 520, 66).At(0, 26);
        var buttons = card.AddRow(24).At(Anchor.Bottom, 0, 36);
        buttons.AddButton("Leave", Tone.Orange, Icon.Home).Calls(hub, nameof(hub.ReturnToMainMenu));
        buttons.AddButton("Stay", Tone.Green, Icon.Play).WithKey(Key.Escape).Calls(exit, nameof(exit.NoPressed));
        return root;
    }
}
