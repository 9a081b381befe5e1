/*
 * Builds two kinds of daily reward: a calendar in a popup, opened from a menu tile, and a small
 * pocket money card that sits in the menu itself. In each case the widgets are handed to a rules
 * component, DailyGifts or DailyBonusPopup, and the buttons call its methods by name. AddDay makes
 * one cell of the calendar with the marks for all its states, and leaves it to the rules to choose
 * between them.
 */
namespace Hexbury.Content.Screens;

/// <summary>The gift calendar and the day's pocket money.</summary>
public static class GiftScreens
{
    public static DailyGifts AddCalendar(SceneObject screen, Button tile)
    {
        var popup = screen.AddPopup("Gift calendar", "Daily gifts", 1160, 540, Tone.Red);
        var days = popup.Card.AddWell(1080, 310).At(Anchor.Top, 0, -64).AddList(1074, 304, Flow.Row, 14);
        popup.Card.AddText("A gift every day. Each week, the coins grow.", 22, 900).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 124);
        // Made before the day cells and the claim buttons, because the cells are built from its
        // rewards and the buttons need it as their target.
        var rules = screen.With(new GlobalInventory()).Add(new DailyGifts
        {
            freeRewardPopup = popup.Root.Hidden(),
            scrollRect = days,
            rewards = Prizes.Calendar(),
            claimSoundEffect = screen.Add(new SoundSource { Clip = Sounds.Reward }),
            dailyRewardGiftAvailable = tile.AddAlert(),
            remainingTimeText = tile.Caption,
        });
        // One cell for each reward, in the same order, so an index means the same day in both
        // lists.
        rules.daysDatas = [.. rules.rewards.Select(gift => AddDay(days.Content, gift))];
        rules.claimBtn = Offer("Claim", Tone.Green, 300).Silent().Calls(rules, nameof(rules.Claim)).Owner;
        // Both offers come from the same helper, so they share one place and the Enter key. Only
        // one should be showing at a time.
        rules.claimNextBtn = Offer("<icon=advert> Get tomorrow's now", Tone.Purple, 440).Named("Claim early")
            .Calls(rules, nameof(rules.ClaimWithWatchVideo)).Owner;
        popup.Card.AddCloseButton().Named("Close gifts").Silent().Calls(rules, nameof(rules.Back));
        tile.Calls(rules, nameof(rules.ShowDailyRewardPopup));
        return rules;

        Button Offer(string text, Tone tone, float width) =>
            popup.Card.AddButton(text, tone, width: width, height: 76).At(Anchor.Bottom, 0, 38).WithKey(Key.Enter).Shining();
    }

    /// <summary>It waits in a column of the menu, and holds nothing up.</summary>
    public static void AddBonus(SceneObject screen, Entity column)
    {
        var card = column.AddCell(170, 166).Named("Pocket money").Popping(0.4f);
        card.AddText("Pocket money", 20, 154).Bold().At(Anchor.Top, 0, -14);
        // The amounts are read from DailyBonusPopup, so the label follows them if they change.
        card.AddText($"<icon=coin> {DailyBonusPopup.Coins}  <icon=star> {DailyBonusPopup.Stars}", 22, 154, 40).Bold().At(0, 14);
        var rules = screen.Add(new DailyBonusPopup
        {
            dailyBonusPopup = card.Owner,
            claimSoundEffect = screen.Add(new SoundSource { Clip = Sounds.Coins }),
        });
        card.AddButton("Collect", width: 140, height: 52).Named("Collect pocket money").At(Anchor.Bottom, 0, 18)
            .Shining().Silent()
            .Calls(rules, nameof(rules.Claim));
    }

    /// <summary>A hidden mark on a button's corner, for when something waits behind it.</summary>
    public static SceneObject AddAlert(this Button tile) =>
        tile.AddPicture(Badges.Alert, 36).On(Anchor.TopRight, -8, -8).Throbbing(0.12f).Hidden().Owner;

    /// <summary>
    /// The lock, the tick and the word for tomorrow share nearly the same spot at the foot of the
    /// cell and none is hidden here, so they overlap until the rules switch them.
    /// </summary>
    static DailyGiftDaysData AddDay(Entity row, RewardItem gift)
    {
        var cell = row.AddCell(180, 256);
        var today = cell.AddSurface(Skins.Cell(Tone.Yellow)).Stretched();
        var glow = cell.AddPicture(Badges.Glow, 260).Tinted(Palette.White).Hidden();
        cell.AddPicture(gift.rewardThumbnail, 108).At(0, 22);
        var day = cell.Owner.Add(new DailyGiftDaysData
        {
            selected = today.Owner,
            fadeEffect = glow.Owner,
            dayName = cell.AddText("", 26, 160).Bold().At(Anchor.Top, 0, -14),
            giftQuantity = cell.AddHeading("", 26, 164).At(0, -52),
            locked = cell.AddPicture(Badges.Lock, 40).At(0, -94).Owner,
            tomorrow = cell.AddText("Tomorrow", 21, 160).Bold().Tinted(Tone.Purple.Shade).At(0, -92).Owner,
            claimed = cell.AddPicture(Badges.Tick, 50).At(0, -92).Popping(from: 1.8f).Owner,
        });
        // Added to the yellow surface and not to the cell, so the word comes and goes with the
        // highlight.
        today.AddText("Today!", 22, 160).Bold().At(0, -92);
        // Left switched off, so the cell stays still until something enables it. It then shrinks
        // from 1.12 to its normal size in 0.4 seconds.
        cell.With(new ScaleTween { Enabled = false, startScale = new Vector3(1.12f), endScale = Vector3.One, time = 0.4f });
        return day;
    }
}
