/*
 * Checks that the store, adverts and entry fees move coins, stars and goods by the exact amounts,
 * and that a refused or repeated action costs nothing. Balances are set directly on Wallet.Stock,
 * the purchase goes through buttons or the store's own methods, and the wallet is read back.
 */
namespace Hexbury.Tests;

public sealed class StoreTests : MenuTest
{
    static int Drinks => Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK);

    [Theory]
    [InlineData("1 for coins", 100, 1)]
    [InlineData("10 for coins", 500, 10)]
    [InlineData("1 for stars", 75, 1)]
    [InlineData("10 for stars", 500, 10)]
    public void DrinksCostExactlyTheirPrice(string button, int price, int drinks)
    {
        // One short of the price in both currencies: nothing may be taken or delivered.
        Offer(price - 1);
        Assert.Equal((price - 1, price - 1, 0), (Wallet.Coins, Wallet.Stars, Drinks));
        Assert.Contains(UiProbe.Texts(), text => text.StartsWith("Not enough"));
        Offer(price);
        // Both balances were set to the price and one was spent. For 100 coins that leaves 0 +
        // 100, so the sum equals the price whichever currency was used.
        Assert.Equal((price, drinks), (Wallet.Coins + Wallet.Stars, Drinks));

        void Offer(int balance)
        {
            Wallet.Stock.currentCoins = Wallet.Stock.currentStars = balance;
            StoreMenu.Instance.ShowStoreMenu(MenuTab.ENERGY_MENU);
            Pass(0.4f);
            Click(button);
        }
    }

    [Fact]
    public void AnAdvertPaysItsOwnCallerOnceAndNothingWhenClosedEarly()
    {
        Enter(SceneNames.Menu);
        Click("Free coins");
        PressEscape();
        WatchAdvert();
        Assert.Equal(0, Wallet.Coins);

        Click("Stars");
        Click("Free");
        WatchAdvert();
        // Watching again without a new request must pay nothing. The 0 coins also show that the
        // offer closed early is not paid by the stars advert.
        WatchAdvert();
        Assert.Equal((0, 1), (Wallet.Coins, Wallet.Stars));

        PressEscape();
        Click("Free coins");
        Pass(Adverts.RewardedSeconds);
        Assert.Equal((50, 1), (Wallet.Coins, Wallet.Stars));
        Assert.Contains("50 Coins have been received", UiProbe.Texts());
    }

    [Fact]
    public void APackIsDeliveredAndOneThatCannotBeIsNotCharged()
    {
        Wallet.Stock.currentCoins = 100;
        Enter(SceneNames.MenuStore);
        Click("Bundles");
        Click("Food fight");
        // The pack costs 90 coins, so the 10 left cannot pay for a second one.
        Assert.Equal((10, 4), (Wallet.Coins, Wallet.Stock.GetItemCount(ItemName.EGG)));
        Click("Food fight");
        Assert.True(CanClick("Later") && Wallet.Stock.GetItemCount(ItemName.EGG) == 4);

        // A price of 5 is within the 10 coins held, yet the balance stays at 10 because this pack
        // is not delivered.
        Spawn(new StoreScript { VGPPacks = [new() { Price = 5, Stealth = 1 }] }).OnStoreButtonPressed(0);
        Assert.Equal(10, Wallet.Coins);
    }

    [Fact]
    public void TheTeaserFeeIsTakenOnceHoweverFastThePlayerTaps()
    {
        Wallet.Stock.currentCoins = 200;
        Enter(SceneNames.Menu);
        Adverts.Show(AdvertKind.Rewarded);
        Adverts.Close();
        MainMenu.Instance!.TeaserModeButtonPressed();
        MainMenu.Instance.TeaserModeButtonPressed();
        // 200 coins would cover the fee of 100 twice, so 100 left means that the second press took
        // nothing.
        Assert.Equal(100, Wallet.Coins);
    }

    [Fact]
    public void APlayerShortOfTheMatchFeeIsPointedToTheLevels()
    {
        Wallet.Stock.currentCoins = 10;
        Enter(SceneNames.Menu);
        Click("Versus");
        Click("Find a match");
        Click("Play levels");
        Assert.True(CanClick("To the levels") && !CanClick("Play levels"));
        Click("To the levels");
        Pass(1.5f);
        Assert.Equal(nameof(SceneNames.LevelSelectionScreen), $"{SceneLoader.Current}");
        Assert.Equal(10, Wallet.Coins);
    }
}
