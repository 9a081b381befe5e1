/*
 * Applies boosters through their HUD button and checks their effect, their end, the offers in the
 * popup and where a potion leaves the teacher's small view. Tests that use a button keep one
 * order: show the neighbor, show the HUD items, set up the button with InitBoosterButton, wait
 * half a second, then call ApplyBooster. Several effects live in static members such as those of
 * Constant and Energy, so they can outlast a scene and are compared with their plain values.
 */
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
        // The boosters leave different signs, so any one of the three is enough to show that the
        // booster took hold.
        Assert.True(Constant.isUnlimitedEnergyBoosterActive || Constant.bonusHintsMultiplier == 2
            || Game.boosterController.boosterPoint.Exists);

        // Leaving the level is all that happens here; the test disables nothing itself. The flag
        // must fall back to false and the multiplier to 1, or they would carry on into the next
        // level.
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
        // Spends energy first, since with a full store the refill check below would hold without
        // any refill.
        Energy.ConsumeEnergy(60);
        var button = Game.mhud.Owner.GetBelow<BoosterButtonHandler>();
        Game.mhud.ToggleHudItems(true);
        Game.mhud.InitBoosterButton(type, Badges.Gift);
        Pass(0.5f);
        button.ApplyBooster();
        Pass(4);
        // Each assert ties an effect to its own booster in both directions. GoldenKey, for
        // example, must yield a key, leave energy below its maximum and leave isBoosterState
        // false.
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
        // The indexes gathered over 60 popups must come to 7 different ones, and after the last
        // popup closes time must run at its normal speed.
        Assert.Equal((7, 1), (seen.Count, Clock.Scale));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APotionMovesHerSmallViewRoundWhatStandsInTheWayAndOtherwiseLeavesItBe(bool walled)
    {
        Game.neighbor.Show();
        var vexa = Game.neighbourController;
        vexa.NavAgent.Warp(Street.Centre.Position);
        var view = vexa.secondaryCamera;
        var updater = vexa.boosterCollider.Get<SecondaryCamPositionsUpdater>();
        // The view keeper of her tasks could hop first; this is about the potion's own.
        vexa.intellegentSecondaryCam.Enabled = false;
        view.Show();
        var button = Game.mhud.Owner.GetBelow<BoosterButtonHandler>();
        Game.mhud.ToggleHudItems(true);
        Game.mhud.InitBoosterButton(BoosterType.DancingGasBooster, Badges.Gift);
        Pass(0.5f);
        button.ApplyBooster();
        Pass(0.2f);
        // Noted before anything is put in the way, as the later asserts compare the view with this
        // place and lens.
        var (posed, lens, aim) = (view.Position, view.Get<Camera>().FieldOfView, updater.RaycastPos.Position);
        if (walled)
        {
            // Halfway along the line from the view to its aim point, with Y set to half the
            // pillar's height of 3.
            var pillar = Blocks.Put(new BoxVolume { Size = new Vector3(0.5f, 3, 0.5f) }, ((posed + aim) / 2) with { Y = 1.5f });
            pillar.Owner.Layer = GameLayers.EnvColliders;
        }
        Pass(2.5f);

        // With a pillar the view must end up on one of the updater's presets, within 0.01; without
        // one it must not have moved at all.
        if (walled) Assert.Contains(updater.CameraPositions, preset => preset.Position.DistanceTo(view.Position) < 0.01f);
        else Assert.Equal(posed, view.Position);
        // From its final place, a ray towards the aim point must meet nothing within 5, or meet
        // the teacher herself.
        Assert.True(Sight.FirstHit(view.Position, aim - view.Position, 5, updater.layerContainingObjects) is null
            or { Owner.Tag: Constant.TAG.ENEMY });
        Assert.Equal(lens, view.Get<Camera>().FieldOfView);
    }
}
