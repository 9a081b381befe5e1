namespace Hexbury.Tests;

public sealed class BoosterTests : PlayerTest
{
    [Theory]
    [InlineData(BoosterType.UnlimitedEnergy)]
    [InlineData(BoosterType.DoubleStars)]
    [InlineData(BoosterType.LaughingGasBooster)]
    public void ABoosterEndsWithItsLevelEvenIfNobodyDisablesIt(BoosterType type)
    {
        Game.neighbor.Show();
        var button = Game.mhud.Owner.GetBelow<BoosterButtonHandler>();
        Game.mhud.ToggleHudItems(true);
        Game.mhud.InitBoosterButton(type, Badges.Gift);
        Pass(0.5f);
        button.ApplyBooster();
        Assert.True(Constant.isUnlimitedEnergyBoosterActive || Constant.bonusHintsMultiplier == 2
            || Game.boosterController.boosterPoint.Exists);

        SceneNames.LevelSelectionScreen.Load();
        Step(2);
        Assert.Equal((false, 1), (Constant.isUnlimitedEnergyBoosterActive, Constant.bonusHintsMultiplier));
    }

    [Theory]
    [InlineData(BoosterType.RefillEnergy)]
    [InlineData(BoosterType.GoldenKey)]
    [InlineData(BoosterType.SneezingGasBooster)]
    [InlineData(BoosterType.DancingGasBooster)]
    public void EachBoosterDoesWhatItsButtonPromises(BoosterType type)
    {
        Game.neighbor.Show();
        Energy.ConsumeEnergy(60);
        var button = Game.mhud.Owner.GetBelow<BoosterButtonHandler>();
        Game.mhud.ToggleHudItems(true);
        Game.mhud.InitBoosterButton(type, Badges.Gift);
        Pass(0.5f);
        button.ApplyBooster();
        Pass(4);
        Assert.Equal(type == BoosterType.RefillEnergy, Energy.currentEnergy == Energy.maxEnergy);
        Assert.Equal(type == BoosterType.GoldenKey,
            Child.itemsHolder.HasItemInHand(ItemName.GOLDENKEY) || Slots.IsItemInInventory((int)ItemName.GOLDENKEY));
        Assert.Equal(type is BoosterType.SneezingGasBooster or BoosterType.DancingGasBooster,
            Game.boosterController.isBoosterState);
    }

    [Fact]
    public void OffersNeverRepeatInAPopupNeverRunDryAndComeRoundToEveryBooster()
    {
        PreferenceManager.BoosterTutorialShown();
        HashSet<int> seen = [];
        for (var i = 0; i < 60; i++)
        {
            var popup = Templates.Get("Boosters/BoostersPopup").Create(Game.mhud.Owner).GetBelow<BoosterPopup>();
            Step();
            Assert.Distinct(popup.activeBoostersIndex);
            Assert.All(popup.availableBoosters, slot => Assert.True(slot.Shown));
            seen.UnionWith(popup.activeBoostersIndex);
            popup.OnClickCloseButton();
            Step();
        }
        Assert.Equal((7, 1), (seen.Count, Clock.Scale));
    }
}
