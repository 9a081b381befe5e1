/*
 * Builds three hidden popups: energy for coins, energy for an advert, and coins for an advert. Add
 * stores their roots on the HUD, which opens them and handles their buttons, while Offer, AddPitch
 * and AddWatchButton give them a common look. The first leads to the second through its Free
 * button.
 */
namespace Hexbury.Content.Screens;

/// <summary>The panels that offer energy or coins, for coins or for an advert.</summary>
internal static class OfferPanels
{
    public static void Add(SceneObject layer, HUD hud)
    {
        var coins = Offer(layer, "Coin refill", "Out of fizz?", Badges.Can, Tone.Teal);
        hud.energyRefillPanelOnCoins = coins.Root;
        AddPitch(coins.Card, "A can of pop puts the spring back in your step.");
        coins.Card.AddCloseButton().Calls(hud, nameof(hud.OnCoinsEnergyRefillNoPressed));
        var ways = coins.Card.AddRow().At(Anchor.Bottom, 0, 40);
        // Closes this panel and asks the HUD for the advert one, so the two do not lie over each
        // other.
        ways.AddButton("<icon=advert> Free", Tone.Purple, width: 210).Hides(coins.Root)
            .Calls(hud, nameof(hud.ShowEnergyRefillOnRadPanel), true);
        // Unlike Free, this does not hide the panel; what follows a payment is left to the HUD.
        // Enter pays, so it never starts the advert offer from here.
        ways.AddButton($"<icon=coin> {HUD.RefillPrice}", Tone.Yellow, width: 210).Named("Pay").WithKey(Key.Enter)
            .Calls(hud, nameof(hud.OnSpendCoinsToRefillEnergy));

        var advert = Offer(layer, "Advert refill", "Free refill", HudArt.FullEnergy, Tone.Purple);
        hud.energyRefillPanelOnRad = advert.Root;
        AddPitch(advert.Card, "Watch a short advert and fill your energy to the brim.");
        advert.Card.AddCloseButton().Calls(hud, nameof(hud.OnRadEnergyRefillNoPressed));
        AddWatchButton(advert.Card).Calls(hud, nameof(hud.OnWatchVideoToRefillEnergy));

        // This popup has two views, the "Ready" sheet and the line for when no advert is loaded.
        // The HUD holds both, to switch between them.
        var free = Offer(layer, "Free coins", "Pocket money", Badges.Coin, Tone.Yellow);
        (hud.rewardedPanel, hud.defaultViewRewardedPanel) = (free.Root, free.Card.AddSheet("Ready"));
        AddPitch(hud.defaultViewRewardedPanel, $"Watch a short advert for <icon=coin> <b>{Constant.RewardedforVid}</b> coins.");
        AddWatchButton(hud.defaultViewRewardedPanel).Calls(hud, nameof(hud.HideRewardedPanel))
            .Calls(hud, nameof(hud.ShowRewardedVideoEvent));
        // Added to the card and not to the "Ready" sheet, so that it can show while the sheet is
        // hidden. Both pitches stand at the same spot.
        hud.AdnotLoadedViewRewardedPanel = AddPitch(free.Card, "No advert is ready. Come back in a moment!").Hidden().Owner;
        free.Card.AddCloseButton().Calls(hud, nameof(hud.HideRewardedPanel));
    }

    static Popup Offer(SceneObject layer, string name, string title, Texture prize, Tone tone)
    {
        var popup = layer.AddPopup(name, title, 540, 420, tone);
        popup.Root.Hide();
        // Centred on the same point as the prize, so the rays spread evenly from behind it.
        popup.Card.AddRays(250).At(0, 68).Owner.Order = 0;
        popup.Card.AddPicture(prize, 130).At(0, 68).Throbbing();
        return popup;
    }

    static Label AddPitch(SceneObject card, string text) => card.AddText(text, 24, 440, 66).At(0, -52);

    static Button AddWatchButton(SceneObject card) =>
        card.AddButton("<icon=advert> Watch", Tone.Purple, width: 260).At(Anchor.Bottom, 0, 40).WithKey(Key.Enter).Shining();
}
