/*
 * Covers the chosen child on the revive screen and the baby shop, both when coins run short and
 * when it takes over from the running game. The shop is built by the tests themselves and added to
 * the world, and buttons are pressed by name through Press.
 */
using Hexbury.Content.Screens;

namespace Hexbury.Tests;

public class CharacterTests : PlayerTest
{
    [Fact]
    public void TheReviveScreenShowsTheChosenChild()
    {
        PreferenceManager.CurrentCharacterIndex = 1;
        Game.mhud.ShowRevivePopup();
        Pass(0.5f);
        Assert.Contains("Girl", World.Get<ReviveScreen>().caughtImage.Texture!.Name);
    }

    [Fact]
    public void ThePlayerShortOfCoinsInTheBabyShopIsToldEachTimeAndCanGoOnToTheStore()
    {
        Stock.currentCoins = 5;
        var shop = BabyShop.Build();
        World.Add(shop.Owner).Show();
        Pass(0.5f);
        shop.SelectHairStyle(3);
        Pass(0.5f);
        Press("OK");
        Assert.False(HasButton("Coins store"));
        // Asking again after OK must bring the offer back, so the refusal is not shown just once.
        shop.SelectHairStyle(3);
        Pass(0.5f);
        Press("Coins store");
        Assert.False(HasButton("Coins store"));
        Assert.Equal(MenuTab.COINS_MENU, StoreMenu.storeOpenedTab);
        Assert.Equal((5, 0), (Stock.currentCoins, Wardrobe.Hair.Selected));
        Stock.currentCoins += 50;
        Pass(0.1f);
        // 5 plus 50, picked up by the open shop without building it again.
        Assert.Equal("55", shop.CoinsText.Text);
    }

    static bool HasButton(string name) => UiProbe.Buttons().Exists(button => button.Name == name);

    static void Press(string name)
    {
        // Takes the last match when several buttons share the name, then lets 0.4 s pass for the
        // screen to change.
        UiProbe.Buttons().Last(button => button.Name == name).Button.Click();
        Pass(0.4f);
    }

    [Fact]
    public void TheBabyShopHoldsThePlayerAndHandsTheGameBack()
    {
        var shop = BabyShop.Build();
        Game.BabyCustomization = World.Add(shop.Owner);
        Game.ShowCustomization();
        Pass(0.5f);
        // One false assert over an or-chain demands that all three are off: movement, player
        // camera and mouse capture.
        Assert.False(Mover.isActive || Game.playerCam.Shown || Mouse.IsCaptured);
        shop.Close();
        Pass(0.5f);
        Assert.True(Mover.isActive && Game.playerCam.Shown && Game.mhud.HUDITems.Shown);
    }
}
