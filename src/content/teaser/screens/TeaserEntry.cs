/*
 * Adds the teaser button to the main menu and hands the menu its advert tag, fee tag and coins,
 * all hidden, for the menu to show as needed.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The main menu's way into the teaser mode, with a tag for what it costs just now.</summary>
static class TeaserEntry
{
    const int FlyingCoins = 6;

    public static void Add(AutoLayout entries, MainMenu menu)
    {
        var button = entries.AddButton("Tease Vexa", Tone.Purple, Icon.Dizzy, 300, 68).Silent()
            .Calls(menu, nameof(menu.TeaserModeButtonPressed));
        menu.playTeaserWithRad = button.AddPicture(Badges.Advert, 50).On(Anchor.Right, 8, 6).Loose().Hidden().Owner;
        menu.playTeaserWithFee = button.AddCounter(Badges.Coin, $"{Constant.TeaserModeFees}", 110).On(Anchor.Right, 50, 4).Loose()
            .Hidden().Owner;
        var purse = button.AddBox("Fee").Loose().With(new SoundSource { Clip = Sounds.Coins });
        // The six coins lie 44 apart from x = -110 to 110, centred on the button, and pop up 0.1 s
        // after one another.
        for (var i = 0; i < FlyingCoins; i++)
            menu.Coins.Add(purse.AddPicture(Badges.Coin, 40).At(i * 44 - 110, 40).Popping(i * 0.1f, 0.2f).Bobbing(0, 8).Hidden()
                .Owner);
    }
}
