/*
 * Builds the hint panel around a HintManager and returns it. Add makes the sheet, the popup, the
 * star counter and the buttons for getting stars; AddRows fills the well with a fixed set of rows,
 * and AddButtons makes the row of actions below. Parts that change during play are stored in the
 * manager's fields, and the clicks go back to its methods.
 */
namespace Hexbury.Content.Screens;

/// <summary>The panel on which hints are revealed for stars.</summary>
internal static class HintPanel
{
    /// <summary>
    /// The rows are made once and hidden, not created as hints are revealed, so this is also the
    /// most that the list can show.
    /// </summary>
    const int Rows = 10;
    const float RowWidth = 596;

    public static HintManager Add(SceneObject layer)
    {
        // Over the lessons' notes, which would cover its title and balance; its own lesson goes on top of it.
        var hints = layer.AddSheet("Hints").With(new Canvas { SortOrder = HudLayer.Hints }).Add<HintManager>();
        hints.Owner.Tag = "Hint";
        hints.RevealHintSound = hints.Owner.Add(new SoundSource { Clip = Sounds.Sparkle });
        var (root, card, _) = hints.AddPopup("Hint panel", "Hints", 760, 520, Tone.Yellow);
        // Only the popup is hidden. The manager sits on the sheet above it, which stays active, so
        // it can still answer while the panel is closed.
        hints.hintPanel = root.Hidden();
        card.At(0, 16);
        // H closes the panel without showing the key on the button. The stored value is the pulse,
        // which the manager can use to draw the eye to the button.
        hints.closeBtnComp =
            card.AddCloseButton().WithKey(Key.H, shown: false).Calls(hints, nameof(hints.HideHintPanel)).AddPulse();

        var stars = card.AddCounter(Badges.Star, width: 112).At(Anchor.TopLeft, 66, -52);
        hints.totalStarsCount = stars.Caption;
        hints.buyStars = stars.AddRoundButton(Icon.Plus, Tone.Green, 44).Named("Buy stars").On(Anchor.Right, 12, 0)
            .Calls(hints, nameof(hints.BuyStars)).Owner;
        hints.freeStars = card.AddButton("<icon=advert> +1 <icon=star>", Tone.Purple, width: 130, height: 48).Named("Free star")
            .At(Anchor.TopRight, -58, -50).With(new RadAvailableCheck { Placement = "HintPanel" })
            .Calls(hints, nameof(hints.GetFreeStars)).Owner;

        AddRows(hints, card.AddWell(640, 282).At(Anchor.Top, 0, -108));
        AddButtons(hints, card.AddRow(22).At(Anchor.Bottom, 0, 42));
        return hints;
    }

    static void AddRows(HintManager hints, Picture well)
    {
        // Lies under the list, added before it. The first row is solid and 78 tall, so it covers
        // this line, 38 down, as soon as a hint is shown.
        well.AddText("<icon=Hint> Stuck? A star buys you a clue.", 24, 500).Tinted(Tones.Faded).At(Anchor.Top, 0, -38);
        var list = hints.myScrollRect = well.AddList(640, 276, spacing: 10);
        list.Content.Owner.Get<AutoLayout>().Align = Anchor.Top;
        for (var i = 0; i < Rows; i++)
        {
            var row = list.Content.AddCell(RowWidth, 78).Solid().Popping().Hidden();
            // The inset of 80 keeps the text clear of the glow, which is 72 wide around 42 and so
            // reaches 78.
            row.AddText("", 22).Aligned(Anchor.Left).Stretched(80, 4, 16, 10);
            row.AddPicture(Badges.Glow, 72).Tinted(Palette.Butter).On(Anchor.Left, 42, 3);
            var bulb = row.AddPicture(Badges.Bulb, 46).On(Anchor.Left, 42, 3).Owner;
            row.With(new AnimationOfObject { ObjectToAnimate = bulb, AnimationAngle = new Vector3(0, 0, 18) });
            // Kept in the order of the list, so slot 0 is the top row.
            hints.hintSlots.Add(row.Owner);
        }

        // Added after the list so that the burst appears over the rows.
        var burst = hints.starsAnimation = well.AddBox("Stars").Popping(from: 0.1f).Hidden();
        burst.AddRays(300, Colour.White);
        burst.AddPicture(Badges.Star, 120).With(new Sway { SpinDegreesPerSecond = 420, Throb = 0.15f, Period = 0.4f });
    }

    /// <summary>
    /// Only the reveal button starts visible. With both gaps the three would need 854, more than
    /// the card's 760, so the manager should not show them all at once; reveal and buy together
    /// take 602.
    /// </summary>
    static void AddButtons(HintManager hints, AutoLayout row)
    {
        var reveal = row.AddButton("Reveal a hint", Tone.Green, width: 310, height: 68).WithKey(Key.Enter)
            .WithKey(Key.E, shown: false)
            .Calls(hints, nameof(hints.RevealHint));
        // The left inset of 92 is where the price badge ends, being 68 wide from 24. The captions
        // of the other two buttons leave room for a thumbnail in the same way.
        reveal.Caption.Stretched(92, 2, 14, 9);
        var badge = reveal.AddCounter(Badges.Star, "1", 68).Named("Price").At(Anchor.Left, 24, 3);
        badge.Caption.Named("Cost").Stretched(30, 0, 6, 2);
        badge.Owner.Order = 0;
        (hints.revealHintBtn, hints.revealHintBtnComp) = (reveal.Owner, reveal.AddPulse());

        var buy = row.AddButton("Buy <icon=coin>", Tone.Yellow, width: 270, height: 68).Named("Buy item")
            .Calls(hints, nameof(hints.BuyInstantItem));
        buy.Caption.Stretched(74, 2, 84, 9);
        // The cost is a label of its own beside the caption, so it can be rewritten without
        // touching the word or the coin.
        hints.costOfItemTOPurchase = buy.AddHeading("0", 28, 76).Aligned(Anchor.Left).At(Anchor.Right, -12, 4);
        (hints.instantBuyBtn, hints.itemThumbnail) = (buy.Hidden().Owner, buy.AddPicture(null, 76).On(Anchor.Left, 42, 8));

        var use = row.AddButton("Use it", Tone.Blue, width: 230, height: 68).Calls(hints, nameof(hints.UseInstantItem));
        use.Caption.Stretched(74, 2, 14, 9);
        (hints.instantUseBtn, hints.UseitemThumbnail) = (use.Hidden().Owner, use.AddPicture(null, 76).On(Anchor.Left, 42, 8));
    }
}
