/*
 * Checks that prizes, tasks, adverts and purchases change balances by the right amount, and that
 * menu buttons visibly do something. Saved values and balances are set first, then a scene is
 * entered or a shop built, and the outcome is read from Wallet, PreferenceManager or
 * TeaserInventoryManager. Owned gives the wheel test one way to count both coins and props.
 */
using Hexbury.Content.Screens;

namespace Hexbury.Tests;

public class RewardTests : MenuTest
{
    [Fact]
    public void TheWheelStopsWithEachPaidPrizeUnderTheNeedle()
    {
        PreferenceManager.SetLatestDailyRewardIndex(9);
        Enter(SceneNames.FortuneWheel);
        var wheel = World.Get<FortuneWheel>();
        var needle = World.Get<Needle>().Owner;
        foreach (var (i, prize) in wheel.rewards.Index())
        {
            // Leaves each probability row a single outcome, so the spin must land on this prize.
            // These indexes count from 1: the prize at i = 0 is listed as 1, while the slots below
            // count from 0.
            wheel.wheelSpinProbability.ForEach(row => row.indexesForResults = [i + 1]);
            var before = Owned(prize.name);
            wheel.Spin();
            Pass(1);
            // Calling Spin again must not pay again; the balance checked below may rise by one
            // prize only.
            wheel.Spin();
            Pass(FortuneWheel.SpinTime + 1);

            // Coin prizes are paid double and others as listed: a quantity of 100 coins pays 200,
            // while 5 eggs stay 5.
            var paid = prize.rewardQuantity * (prize.name == RewardItemNames.Coin ? 2 : 1);
            // The winner is found by position, as the slot whose thumbnail lies closest to the
            // needle, and only then compared with the expected index.
            var top = wheel.fortuneWheelSlots.MinBy(slot => slot.rewardThumbnail.Owner.DistanceTo(needle))!;
            Assert.Equal(needle.Position.X, top.rewardThumbnail.Owner.Position.X, tolerance: 1);
            Assert.Equal((i, $"{paid}x"), (wheel.fortuneWheelSlots.IndexOf(top), top.rewardQuantity.Text));
            Assert.Same(prize.rewardThumbnail, wheel.rewardThumbnail.Texture);
            Assert.StartsWith($"{paid} {prize.name}", wheel.rewardQuantity.Text);
            Assert.Equal(before + paid, Owned(prize.name));
            Click("Claim");
            Pass(0.5f);
        }
    }

    [Fact]
    public void ATaskCountsOnlyDeedsAndPaysOnce()
    {
        Enter(SceneNames.Menu);
        Click("Tasks");
        // Opening the menu and the task list must not count as progress.
        Assert.All(World.Get<Tasks>().dailyTasks, task => Assert.Equal(0, task.Progress));

        Enter(SceneNames.MenuStore);
        Spawn(new DailyTaskCompleted { id = Tasks.WinMissions });
        Enter(SceneNames.Menu);
        Click("Tasks");
        Click("Claim task");
        Enter(SceneNames.Menu);
        Click("Tasks");
        // Still 100 after the menu is entered again, and the button cannot be clicked, so the
        // claim is remembered across scenes.
        Assert.Equal((100, false), (Wallet.Coins, CanClick("Claim task")));
        Assert.False(PreferenceStore.Has("FREECOINS_RECEIVED"));
    }

    // A balance or count at its greatest, as a long-kept or edited save may hold it, stays there when a reward comes.
    [Theory]
    [InlineData("pocket money")]
    [InlineData("advert coins")]
    [InlineData("advert stars")]
    [InlineData("wheel coins")]
    [InlineData("wheel prop")]
    [InlineData("online match")]
    public void ARewardNeverWrapsAFullBalanceAround(string reward)
    {
        // Unchecked addition of 100 to this value would wrap to -2147483549.
        const int Most = int.MaxValue;
        (Wallet.Stock.currentCoins, Wallet.Stock.currentStars) = (Most, Most);
        // With two dollar signs only the doubled braces are filled in, so the single ones stay as
        // JSON: {"Egg": 2147483647}.
        PreferenceManager.SetTeaserPropsProgress($$"""{"Egg": {{Most}}}""");
        PreferenceStore.SetInt("HAS_PLAYED_MULTIPLAYER", Most);
        PreferenceStore.SetInt("PLAYER_WIN_MULTIPLAYER", Most);
        Enter(SceneNames.Menu);
        var prizes = new GlobalInventory();
        switch (reward)
        {
            case "pocket money":
                Click("Collect pocket money");
                break;
            case "advert coins":
                Click("Free coins");
                WatchAdvert();
                break;
            case "advert stars":
                Wallet.EarnAdvertStars();
                break;
            case "wheel coins":
                prizes.MergeRewardInInventory(new RewardItem { name = RewardItemNames.Coin, rewardQuantity = 100 }, "Wheel");
                break;
            case "wheel prop":
                prizes.MergeRewardInInventory(new RewardItem { name = RewardItemNames.Egg, rewardQuantity = 5 }, "Wheel");
                break;
            case "online match":
                PreferenceManager.setPlayedMultiplayer();
                PreferenceManager.setMultiplayerWinCountIncrement();
                break;
        }
        // Reloads the quantities from the saved JSON, so the assert sees what was stored.
        TeaserInventoryManager.FetchQuantitiesFromJson();

        // All five values are compared in each case, including those the chosen reward does not
        // touch.
        Assert.Equal([Most, Most, Most, Most, Most], [Wallet.Coins, Wallet.Stars, TeaserInventoryManager.itemQuantities[0],
            PreferenceManager.getPlayedMultiplayer(), PreferenceManager.getMultiplayerWinCount()]);
    }

    /// <summary>
    /// The style costs 40. With 39 coins nothing is taken, style 0 stays on and the offer of more
    /// coins opens; with 40 the balance drops to 0 and style 2 is worn.
    /// </summary>
    [Theory]
    [InlineData(39, 39, 0)]
    [InlineData(40, 0, 2)]
    public void TheBabyWearsOnlyWhatIsPaidFor(int coins, int left, int worn)
    {
        Wallet.Stock.currentCoins = coins;
        var shop = BabyShop.Build();
        World.Add(shop.Owner).Show();
        shop.SelectHairStyle(2);
        // Choosing the style already bought must be free. A second charge at 0 coins would open
        // the offer and fail the assert.
        shop.SelectHairStyle(2);
        var baby = World.Get<CustomizeCharacter>();
        Assert.Equal((left, worn == 0), (Wallet.Coins, World.Find<BuyMoreCoins>() != null));
        Assert.Same(baby.Hairs[worn], baby.HairsMaterial.Texture);
    }

    [Theory]
    [InlineData(SceneNames.Menu, null)]
    [InlineData(SceneNames.Menu, "Try this")]
    [InlineData(SceneNames.Menu, "Tasks")]
    [InlineData(SceneNames.FortuneWheel, null)]
    public void EveryButtonChangesWhatIsOnScreen(SceneNames scene, string? opener)
    {
        Open();
        // The names are copied into a list before the loop, because each pass opens the scene
        // afresh and replaces the buttons. Quit is left out.
        foreach (var name in UiProbe.Buttons().ConvertAll(button => button.Name).Where(name => name != "Quit"))
        {
            Open();
            var before = OnScreen();
            Click(name);
            Assert.True(before != OnScreen(), $"'{name}' does nothing.");
        }

        void Open()
        {
            // An advert or store tab left open by the previous click is closed first, so each
            // button is tried from the same screen.
            Adverts.Close();
            StoreMenu.Instance.storeTabsMenu.Hide();
            Enter(scene);
            Pass(2.5f);
            if (opener != null) Click(opener);
        }

        // A screen is identified by its scene and its button names, so a click that alters only a
        // text or picture counts as doing nothing.
        static string OnScreen() => SceneLoader.Current + string.Join(',', UiProbe.Buttons().Select(button => button.Name));
    }

    /// <summary>
    /// Refreshes the quantities first, as they are read from the save. A kind without a prop record
    /// of the same name is counted as coins.
    /// </summary>
    static int Owned(RewardItemNames kind)
    {
        TeaserInventoryManager.FetchQuantitiesFromJson();
        return TeaserCatalogue.Records().Find(prop => prop.Name == $"{kind}") is { } prop
            ? TeaserInventoryManager.itemQuantities[prop.index]
            : Wallet.Coins;
    }
}
