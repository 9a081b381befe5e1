/*
 * Builds the booster interface and hands its parts to the components that drive it. AddButton puts
 * a loading sign and a button on the HUD and stores both in the HUD's fields. Popup builds a card
 * with a row of slots from AddSlot, whose buttons report their slot's index to the shared
 * BoosterPopup. The slots are built without picture or text, since Catalogue holds more boosters
 * than there are slots; BoosterPopup receives both lists.
 */
namespace Hexbury.Content.Screens;

/// <summary>The popup that offers boosters, and the HUD's button that applies the chosen one.</summary>
public static class BoosterScreens
{
    /// <summary>
    /// Sets the number of cards, their positions and the info positions together. SlotTones is
    /// indexed by slot, so it needs at least this many entries.
    /// </summary>
    const int Slots = 3;
    const float SlotPitch = 250;

    static readonly Tone[] SlotTones = [Tone.Teal, Tone.Yellow, Tone.Purple];

    public static void AddButton(HUD hud)
    {
        // The loading sign and the button share one anchor and offset and both start hidden, so
        // the HUD can swap one for the other without anything moving.
        var waiting =
            hud.HUDITems.AddPicture(Skins.Round(Tone.Dark), 68).Named("Booster loading").On(Anchor.TopLeft, 50, -250).Hidden();
        waiting.AddIcon(Icon.Retry, 36).At(0, 2).With(new Sway { SpinDegreesPerSecond = 180 });
        hud.boosterLoadingBtn = waiting.Owner;

        var button = hud.HUDITems.AddRoundButton(HudArt.TwoStars, Tone.Purple, 72).Named("Booster").On(Anchor.TopLeft, 50, -250)
            .WithKey(Key.F).Popping(from: 0.2f).Hidden();
        hud.boosterBtn = button.Owner.Add(new BoosterButtonHandler
        {
            icon = button.Emblem.Sized(54, 54),
            btn = button,
            shiny = button.Owner.Add<Shine>(),
        });
        // Wired last because the call's target is the handler that was stored in hud.boosterBtn
        // just above.
        button.Calls(hud.boosterBtn, nameof(hud.boosterBtn.ApplyBooster));
    }

    public static SceneObject Popup()
    {
        var (root, card, _) = Kit.NewPopup("Boosters", "Pick a booster", 840, 490, Tone.Purple);
        // The popup component is made before the slots and the close button, because their clicks
        // are bound to it.
        var popup = root.With(new Canvas { SortOrder = HudLayer.Offers }).Add(new BoosterPopup
        {
            data = Catalogue(),
            tutorialBoostersIndex =
                [(int)BoosterType.UnlimitedEnergy, (int)BoosterType.DoubleStars, (int)BoosterType.DancingGasBooster],
            tutorialEquipBtnSprite_up = Skins.Button(Tone.Green),
            infoPopupPositions = [.. Enumerable.Range(0, Slots).Select(SlotX)],
        });
        // Filled in index order, so availableBoosters[i] is the slot whose buttons pass i and
        // whose info position is infoPopupPositions[i].
        popup.availableBoosters = [.. Enumerable.Range(0, Slots).Select(index => AddSlot(card, popup, index))];
        popup.closeBtn = card.AddCloseButton().Calls(popup, nameof(popup.OnClickCloseButton)).Owner;

        // Shown for the first booster, which is free, this covers the line about adverts.
        card.AddText("<icon=advert> One short advert buys one booster for this prank.", 22, 700).At(Anchor.Top, 0, -62);
        var lesson = card.AddCell(720, 54, Tone.Green).Solid().At(Anchor.Top, 0, -50).Hidden();
        lesson.AddText("Your first booster is <b>free</b>. Take your pick!", 22).Stretched(12, 2, 12, 8);
        popup.tutorialObj = lesson.Owner;

        // One info box serves all the slots; clicking it anywhere, or pressing Escape, hides it
        // again.
        var info = card.AddCell(230, 180).Solid().Named("Info").At(0, 39).Popping().Hidden();
        info.Clickable().WithKey(Key.Escape, shown: false).Calls(popup, nameof(popup.HideInfoPopup));
        (popup.infoPopup, popup.infoText) = (info.Rect, info.AddText("", 21).Stretched(16, 8, 16, 14));
        return root;
    }

    /// <summary>
    /// Centres the row on the card: for three slots the indexes 0, 1 and 2 give -250, 0 and 250.
    /// Dividing by 2f keeps the halves that an even number of slots would need.
    /// </summary>
    static float SlotX(int index) => (index - (Slots - 1) / 2f) * SlotPitch;

    /// <summary>
    /// Returns the inner sheet, not the cell. The coloured cell and its rays therefore stay outside
    /// what BoosterPopup holds, and only the picture, text and buttons belong to the slot.
    /// </summary>
    static SceneObject AddSlot(SceneObject card, BoosterPopup popup, int index)
    {
        // The delay grows with the index, 0.1, 0.18 and 0.26, so the cards pop in from left to
        // right.
        var cell = card.AddCell(230, 330, SlotTones[index]).At(SlotX(index), -36).Popping(0.1f + index * 0.08f);
        cell.AddRays(220, Colour.White).At(0, 62);
        var slot = cell.AddSheet("Slot");
        // The periods of 2, 2.3 and 2.6 differ so that the pictures do not rock in step.
        slot.AddPicture(null, 150).At(0, 62).With(new Sway { RockDegrees = 4, Period = 2 + index * 0.3f });
        slot.AddText("", 23, 206, 56).Bold().At(0, -46);
        // Adding the index to Digit1 gives the keys 1 to 3, matching the names Take 1 to Take 3,
        // while the handler gets the index from zero. The tween starts disabled, and ignores the
        // time scale so that it can run while the game is held.
        slot.AddButton("Take it", Tone.Purple, width: 186, height: 58).Named($"Take {index + 1}").At(Anchor.Bottom, 0, 28)
            .WithKey(Key.Digit1 + index).Calls(popup, nameof(popup.OnClickEquipButton), index).With(new ScaleTween
            {
                Enabled = false,
                endScale = new Vector3(1.05f),
                EaseType = Ease.InOutSine,
                loopType = Looping.PingPong,
                time = 0.5f,
                ignoreTimeScale = true,
            });
        slot.AddRoundButton(Icon.Info, Tone.Blue, 42).Named($"Info {index + 1}").On(Anchor.TopRight, -30, -30)
            .Calls(popup, nameof(popup.OnClickInfoButton), index);
        return slot;
    }

    /// <summary>
    /// The fourth argument is a weight stored as probability. The weights are whole numbers that
    /// sum to 19, so they are not percentages and need not be rebalanced to a fixed total.
    /// </summary>
    static BoosterData[] Catalogue() =>
    [
        Booster(BoosterType.RefillEnergy, "Full Charge", HudArt.FullEnergy, 3,
            "Fills your energy right up, whenever you choose."),
        Booster(BoosterType.UnlimitedEnergy, "Endless Energy", HudArt.Endless, 2,
            "Run all you like: you never tire during this prank."),
        Booster(BoosterType.DoubleStars, "Double Stars", HudArt.TwoStars, 3, "Every star that you pick up counts twice."),
        Booster(BoosterType.GoldenKey, "Golden Key", HudArt.GoldenKey, 2, "A key that fits every lock in her house."),
        Booster(BoosterType.LaughingGasBooster, "Laughing Potion", HudArt.Potion(Tone.Orange, Icon.Smile), 3,
            "Vexa gets the giggles, and can't catch you while they last."),
        Booster(BoosterType.SneezingGasBooster, "Sneezing Potion", HudArt.Potion(Tone.Green, Icon.Dizzy), 3,
            "Vexa sneezes and sneezes while you slip past."),
        Booster(BoosterType.DancingGasBooster, "Dancing Potion", HudArt.Potion(Tone.Purple, Icon.Music), 3,
            "Vexa simply has to dance. Make the most of it!"),
    ];

    /// <summary>
    /// One texture serves as both the large and the small icon, so an entry in the catalogue names
    /// it once.
    /// </summary>
    static BoosterData Booster(BoosterType type, string name, Texture icon, int weight, string description) => new()
    {
        type = type,
        name = name,
        icon = icon,
        smallIcon = icon,
        probability = weight,
        description = description,
    };
}
