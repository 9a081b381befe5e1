/*
 * Assembles a sample screen from the kit: a header with counters, a prize popup, a card of
 * controls and a card with a tabbed shop. Build makes the popup first, because the Play button in
 * AddControls needs its root to show it. Everything is wired while it is built, and the finished
 * screen is returned to the caller.
 */
namespace Hexbury.Content.Screens;

/// <summary>Every part of the kit on one screen: the worked example, and the gallery's first page.</summary>
public static class KitSampler
{
    public static SceneObject Build()
    {
        var screen = Kit.Screen("Kit");
        screen.AddWash(Palette.Sky);
        screen.AddHeading("Hexbury", 56, 300).Tinted(Palette.Butter).Aligned(Anchor.Left).At(Anchor.TopLeft, 30, -10);
        var purse = screen.AddRow(28).At(Anchor.TopRight, -24, -22);
        purse.AddCounter(Badges.Coin, "1250");
        purse.AddCounter(Badges.Star, "18", 110);
        purse.AddCounter(Badges.Energy, "80%", 124);

        // The ribbon's width comes from the title: 10 letters give 10 * 24 + 70 = 310, just the
        // limit for a card of 480.
        var popup = screen.AddPopup("Prize", "Well done!", 480, 340);
        popup.Card.AddRays(260).At(0, 30);
        popup.Card.AddPicture(Badges.Gift, 120).At(0, 30).Throbbing();
        // Hides the root rather than the card, so that the dimming goes too.
        popup.Card.AddButton("Take it").At(Anchor.Bottom, 0, 34).Hides(popup.Root);
        popup.Card.AddCloseButton().Hides(popup.Root);
        // Starts closed, until Play shows it.
        popup.Root.Hide();

        // The cards are 590 wide with centres 640 apart, which leaves a gap of 50 between them.
        AddControls(screen.AddCard(590, 560).At(-320, -52), popup.Root);
        AddShop(screen.AddCard(590, 560).At(320, -52));
        return screen;
    }

    static void AddControls(Picture card, SceneObject prize)
    {
        card.AddRibbon("Controls", Tone.Blue, 300);
        // The ribbon is 76 tall and centred on the card's top edge, so it reaches 38 down;
        // starting at 64 leaves 26 clear.
        var column = card.AddColumn(20).At(Anchor.Top, 0, -64);
        var buttons = column.AddGrid(2, 16);
        buttons.AddButton("Play", Tone.Green, Icon.Play).WithKey(Key.Enter).Shows(prize).Shining();
        buttons.AddButton("<icon=coin> 250", Tone.Yellow);
        buttons.AddButton("<icon=advert> Double it", Tone.Purple);
        buttons.AddButton("Locked", Tone.Blue, Icon.Lock).Disabled();

        var round = column.AddRow(14);
        round.AddRoundButton(Icon.Pause).WithKey(Key.Escape);
        round.AddRoundButton(Icon.Hint, Tone.Yellow).WithKey(Key.H);
        round.AddRoundButton(Icon.Basket, Tone.Orange).WithKey(Key.B);
        round.AddRoundButton(Icon.Run, Tone.Teal).WithKey(Key.Shift);
        round.AddRoundButton(Icon.Hand, Tone.Green).WithKey(Key.MouseLeft);
        round.AddRoundButton(Icon.Home, Tone.Dark);

        // The height is given because the default, 22 * 1.3 rounded up to 29, has room for one
        // line only.
        column.AddText("Walk with <icon=W><icon=A><icon=S><icon=D>, look with <icon=mouse> "
            + "and <color=red><b>never</b></color> let her see you.", 22, 480, 64);
        var settings = column.AddRow(30);
        settings.AddToggle(true);
        settings.AddToggle();
        settings.AddSlider(230, 0.6f);
        var fields = column.AddRow();
        fields.AddTextField("Your name", 250).FocusWhenShown = false;
        fields.AddBar(230, fill: 0.7f);
    }

    static void AddShop(Picture card)
    {
        card.AddRibbon("Shop", Tone.Orange, 260);
        // Leaves Esc alone, since the Pause button on this screen binds it.
        card.AddCloseButton(takesEscape: false);
        var well = card.AddWell(530, 300).At(Anchor.Top, 0, -122);
        // Both pages share the middle of the well; AddTabs then leaves only the first one shown.
        var (goods, about) = (well.AddList(530, 294), well.AddText("Tabs show one page at a time."));
        card.AddTabs(170, ("Goods", goods.Owner), ("About", about.Owner)).At(Anchor.Top, 0, -56);
        (Texture, string, int)[] stock =
            [(Badges.Can, "Pop", 50), (Badges.Gift, "Surprise", 120), (Badges.Heart, "Heart", 300), (Badges.Bulb, "Hint", 20)];
        foreach (var (badge, name, price) in stock)
        {
            // Entries go into Content, not the list itself. Four cells of 80 with gaps of 12 take
            // 356, more than the list's 294, so there is something to scroll.
            var cell = goods.Content.AddCell(490, 80);
            cell.AddPicture(badge, 58).At(Anchor.Left, 14, 3);
            cell.AddText(name, 24, 220).Bold().Aligned(Anchor.Left).At(Anchor.Left, 86, 3);
            cell.AddButton($"<icon=coin> {price}", Tone.Yellow, width: 136, height: 52).At(Anchor.Right, -14, 4);
        }

        // Nine badges of 54 with gaps of 6 come to 534, which fits the card's 590.
        var badges = card.AddRow(6).At(Anchor.Bottom, 0, 48);
        Texture[] all = [Badges.Coin, Badges.Star, Badges.StarHollow, Badges.Energy, Badges.Lock, Badges.Advert, Badges.Trophy,
            Badges.Tick, Badges.Alert];
        foreach (var badge in all) badges.AddPicture(badge, 54);
    }
}
