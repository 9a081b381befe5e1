/*
 * Checks what ends a level and what is settled then: one end screen, stock given back, booster
 * ended, coins never below zero, ambience restored. Each test begins a rehearsal level, calls the
 * HUD directly as the game would, and reads the wallet and screens after time has passed.
 */
namespace Hexbury.Tests;

public class LevelEndTests : RehearsalTest
{
    static (int Wins, int Fails) Screens => (World.All<LevelComplete>().Count(), World.All<LevelFail>().Count());

    /// <summary>
    /// A win that comes before the failed screen is up takes its place; once a screen stands, later
    /// events change nothing.
    /// </summary>
    [Theory]
    [InlineData("fail fail wait", 0, 1)]
    [InlineData("fail wait fail wait", 0, 1)]
    [InlineData("fail win wait", 1, 0)]
    [InlineData("fail wait win", 0, 1)]
    [InlineData("win win fail wait", 1, 0)]
    public void One_end_screen_stands_and_stock_returns_once(string events, int wins, int fails)
    {
        Begin();
        Wallet.Stock.SaveItem(ItemName.HAMMER, 1);
        Game.inventoryManager.GetItemFromStock(ItemName.HAMMER);
        Pass(2);
        // The only hammer has left the stock, so the final count of 1 means it came back once, not
        // twice.
        Assert.Equal(0, Wallet.Stock.GetItemCount(ItemName.HAMMER));

        foreach (var happening in events.Split(' '))
        {
            if (happening == "fail") Hud.LevelFailed(1, LevelFailCase.PrankFailed);
            else if (happening == "win") Hud.ShowLevelWin();
            else Pass(2);
        }
        Assert.Equal((wins, fails), Screens);
        Assert.Equal((1, wins * 50), (Wallet.Stock.GetItemCount(ItemName.HAMMER), Wallet.Coins));
    }

    [Fact]
    public void A_fail_closes_the_hints_and_leaves_the_player_stopped()
    {
        Begin();
        Hud.ShowHintPopUp();
        Hud.LevelFailed(1, LevelFailCase.PrankDetected);
        // Read with no time passed, so both must happen with the call itself and not with the
        // delayed screen.
        Assert.Equal((false, false), (Game.hintManager.hintPanel.Shown, Game.playerController.controller3DExample.isActive));
        Pass(2);
        Assert.True(World.Get<LevelFail>().prankDetectedPopup.Shown);
    }

    [Fact]
    public void Going_home_from_a_fail_ends_the_booster()
    {
        Begin();
        Hud.InitBoosterButton(BoosterType.DoubleStars, Badges.Star);
        Pass(0.5f);
        Hud.boosterBtn.ApplyBooster();
        // Proves the booster was running, or the 1 at the end would mean nothing.
        Assert.Equal(2, Constant.bonusHintsMultiplier);
        Hud.LevelFailed(0, LevelFailCase.PrankFailed);
        Step(2);
        World.Get<LevelFail>().OnHomePressed();
        Assert.Equal(1, Constant.bonusHintsMultiplier);
    }

    /// <summary>
    /// The refill costs 100: exactly 100 leaves 0, while 99 is left untouched and opens the store's
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(99, 99, true)]
    [InlineData(100, 0, false)]
    public void The_coin_refill_never_overdraws(int coins, int left, bool opensStore)
    {
        Begin();
        Wallet.Stock.currentCoins = coins;
        Hud.ShowEnergyRefillOnCoinsPanel(true);
        Hud.OnSpendCoinsToRefillEnergy();
        Assert.Equal((left, opensStore), (Wallet.Coins, StoreMenu.Instance.notEnoughCoinsPanel.InPlay));
    }

    [Fact]
    public void The_ambience_comes_back_after_a_line_shorter_than_its_fall()
    {
        Begin();
        Walker.Deactivate();
        var ambience = World.FindNamed(HUD.AmbienceName)!.Get<SoundSource>();
        Hud.Duck(new SoundClip("Short line", 0.45f, () => []));
        // Stops just before the 0.45 s line ends, while the ambience is still lowered.
        Pass(0.44f);
        Assert.True(ambience.Volume < HUD.AmbienceVolume);
        Pass(1);
        Assert.Equal(HUD.AmbienceVolume, ambience.Volume);
    }
}
