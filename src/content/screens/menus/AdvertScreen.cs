/*
 * Builds the canvas for a full-screen advert: one modal card with a sheet for each row of the
 * table, and two more sheets for the rewarded and the interstitial kind. Build makes the parts and
 * hands them to an AdvertCard component, which gets the sheets, the bar's filling and the
 * countdown through its fields. The modal starts hidden, and both the close button and the
 * click-anywhere box call that component's Close.
 */
namespace Hexbury.Content.Screens;

/// <summary>The game's adverts, which are all for itself.</summary>
public static class AdvertScreen
{
    /// <summary>
    /// Each row becomes one sheet in rules.cards, in this order, so a new advert needs only a new
    /// row.
    /// </summary>
    static readonly (Texture Badge, Tone Tone, string Slogan, string SmallPrint)[] Cards =
    [
        (Badges.Heart, Tone.Red, "Caught again?", "She cannot see through a sofa. Crouch with <icon=C>, and let her walk on by."),
        (Badges.Can, Tone.Blue, "Fizz up and flee!",
            "Nine out of ten pranksters outrun their teacher on an energy drink. The tenth is in detention."),
        (Badges.Bulb, Tone.Teal, "Stuck? Be brilliant!",
            "A hint costs only stars, and Vexa leaves those lying all over the house. Press <icon=H>."),
        (Badges.Gift, Tone.Purple, "No tool? No trouble!",
            "The shop delivers anywhere, even to her cellar. Press <icon=B> in any mission."),
    ];

    public static SceneObject Build()
    {
        var canvas = Kit.Screen("Advert", MenuScenes.AdvertOrder);
        var rules = canvas.Add<AdvertCard>();
        var screen = rules.screen = canvas.AddModal("Showing").Hidden();
        var card = screen.AddCard(960, 520).Popping();
        rules.cards = [.. Cards.Select(advert =>
        {
            var face = card.AddSheet(advert.Slogan);
            var photo = face.AddPhoto(null, 340, 320, advert.Tone).At(Anchor.TopLeft, 44, -64);
            photo.Emblem.Sized(220, 220).With(new Sway { Throb = 0.06f, RockDegrees = 6 }).Texture = advert.Badge;
            face.AddHeading(advert.Slogan, 46, 510, 130).Tinted(advert.Tone.Colour).At(Anchor.TopRight, -40, -70);
            face.AddText(advert.SmallPrint, 26, 480, 160).Aligned(Anchor.Top).At(Anchor.TopRight, -54, -210);
            return face;
        })];
        card.AddRibbon("Advert", Tone.Purple, 260);

        var rewarded = rules.whileRewarded = card.AddSheet("Rewarded");
        var bar = rewarded.AddBar(640, 44, Tone.Purple, 0).At(Anchor.Bottom, 0, 66);
        (rules.progress, rules.countdown) = (bar.Filler, bar.AddHeading("", 22).Stretched());
        rewarded.AddText("Close it early and there is no reward.", 18, 640).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 36);

        var plain = rules.whileInterstitial = card.AddSheet("Interstitial");
        plain.AddText("Click anywhere to go on.", 22, 640).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 60);
        // At 6000 by 6000 units the box reaches far beyond the 960 by 520 card, so a click beside
        // the card counts too. It belongs to the interstitial sheet, which keeps it out of
        // rewarded adverts.
        plain.AddBox("Anywhere", 6000, 6000).Clickable().WithKey(Key.Enter, shown: false).Calls(rules, nameof(rules.Close))
            .IsPlain = true;
        // Added to the card itself and not to either sheet, so it serves both kinds of advert.
        card.AddCloseButton().Named("Close advert").Calls(rules, nameof(rules.Close));
        return canvas;
    }
}
