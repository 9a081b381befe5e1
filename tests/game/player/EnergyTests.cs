/*
 * Sets the player's energy by hand, drives him with key presses and stepped time, and reads back
 * the energy, the stock, his state and the meter. Energy, Stock and the saved preferences are the
 * shared state, and the tests about absence spawn a second EnergyManager, which has to find its
 * value in what was saved. The order of set-up matters there: the calendar and energy are set
 * before the pause, and the pause comes before time moves.
 */
namespace Hexbury.Tests;

public sealed class EnergyTests : PlayerTest
{
    /// <summary>
    /// A star leaves the energy at 50 and adds one star. A can lifts 35 by thirty to 65, but at 70
    /// the energy stays put and the can goes into the stock.
    /// </summary>
    [Theory]
    [InlineData(PerkType.STAR, 50, 50, 1, 0)]
    [InlineData(PerkType.ENERGY_CAN, 35, 65, 0, 0)]
    [InlineData(PerkType.ENERGY_CAN, 70, 70, 0, 1)]
    public void APerkPaysOnce(PerkType perk, float energy, float energyAfter, int stars, int cans)
    {
        Energy.currentEnergy = energy;
        var pickUp = Before((perk == PerkType.STAR ? Perks.Star : Perks.EnergyCan).PickUp());
        Tap(Key.E);
        // The second interaction follows the tap with no wait, so a perk that paid per call would
        // show two stars, or 95 energy from 35.
        pickUp.OnInteraction();
        Pass(3);
        Assert.Equal((energyAfter, stars, cans),
            (Energy.currentEnergy, Stock.currentStars, Stock.GetItemCount(ItemName.ENERGY_DRINK)));
    }

    // A clock set back, as at the end of summer time or after a flight west, gives no time away at all.
    [Theory]
    [InlineData(12, 52)]
    [InlineData(-90, 40)]
    public void TimeAwayIsCreditedOnceAndNeverBelowNone(int minutesAway, float energy)
    {
        var now = new DateTime(2030, 1, 1);
        // The lambda reads the local variable itself, so assigning to it later moves the calendar
        // without stepping the game.
        Clock.Calendar = () => now;
        Energy.currentEnergy = 40;
        // Pausing happens while the calendar still shows the starting time. Twelve minutes at one
        // energy a minute then turn 40 into 52.
        World.SetPaused(true);
        now = now.AddMinutes(minutesAway);
        Assert.Equal(energy, Spawn(new EnergyManager()).currentEnergy);
        // Spawned at the same calendar time, this manager must find nothing left to credit; a
        // repeated credit would read 64.
        Assert.Equal(energy, Spawn(new EnergyManager()).currentEnergy);
    }

    [Theory]
    [InlineData(1e30f, 100)]
    [InlineData(float.PositiveInfinity, 100)]
    [InlineData(float.NaN, 100)]
    [InlineData(-5, 0)]
    public void ASavedEnergyOffTheMeterIsReadOnIt(float saved, float read)
    {
        PreferenceManager.Player_Energy = saved;
        var energy = Spawn(new EnergyManager());
        Assert.Equal((read, read), (energy.currentEnergy, PreferenceManager.Player_Energy));
        // Comparing the value alone would not show that the meter still works, so ten is taken
        // off: 100 becomes 90, and 0 stays at 0.
        energy.AddToEnergy(-10);
        Assert.Equal(Math.Max(read - 10, 0), energy.currentEnergy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MinutesThatTheGameSpentSteppingInTheBackgroundAreNotCreditedAgain(bool comesBack)
    {
        var start = new DateTime(2030, 1, 1);
        // Tying the calendar to real time makes both clocks agree on the 180 seconds stepped
        // below, which earn three energy and bring 40 to 43.
        Clock.Calendar = () => start.AddSeconds(Clock.RealTime);
        Energy.currentEnergy = 40;
        Host.RunsInBackground = true;
        World.SetPaused(true);
        Pass(180);
        Assert.Equal(43, Energy.currentEnergy);

        if (comesBack) World.SetPaused(false);
        var energy = comesBack ? Energy : Spawn(new EnergyManager());
        // A second credit for the same three minutes would read 46. The 0.05 of slack covers three
        // seconds of ordinary gain.
        Assert.InRange(energy.currentEnergy, 43, 43.05f);
    }

    [Fact]
    public void RunningLowSlowsHimUntilHeMayDrinkFromStock()
    {
        Stock.SaveItem(ItemName.ENERGY_DRINK, 1);
        // Starting just above thirty lets the walk itself carry him over the edge into the low
        // state.
        Energy.currentEnergy = 30.05f;
        Hold(Key.W, 1.5f);
        Assert.Equal(PlayerState.LOW_ENERGY, Child._playerState);
        Tap(Key.Shift);
        Tap(Key.Space);
        Assert.False(Mover.isJumping);
        Assert.Equal(Mover.lowEnergyModeProperties.movementSpeed, Mover.movementSpeed, 0.02f);

        // With this flag set, the drink in stock is spent without a key press: 29 plus 30 gives
        // 59, and the count falls to zero.
        PreferenceManager.IsEnergyTutorialPlayed = true;
        Energy.currentEnergy = 29;
        Pass(0.5f);
        Assert.Equal((59, 0, PlayerState.NORMAL),
            (Energy.currentEnergy, Stock.GetItemCount(ItemName.ENERGY_DRINK), Child._playerState));
    }

    [Fact]
    public void ALevelBegunTiredIsTiredFromTheStartAndTheShopOpenedThenStaysOpenAsTheEnergyComesBack()
    {
        // Set before the scene loads, so that the level has to take up the low state as it starts
        // and not at a later change.
        Energy.currentEnergy = 12;
        SceneNames.GamePlay_OptimizeEnv.Load();
        Step();
        Game.neighbor.Hide();
        Pass(0.5f);
        Assert.Equal((PlayerState.LOW_ENERGY, false), (Child._playerState, Mover.canJump));

        (Constant.isCinematicEnd, Game.mhud.HUDITems.Shown) = (true, true);
        Game.mhud.ToggleInventoryTrayCanvas(true);
        Tap(Key.B);
        Assert.True(Game.stockInventory.Owner.Shown);
        // One point leaves him well below thirty, yet it is a change of energy, and the open shop
        // must survive it.
        Energy.AddToEnergy(1);
        Pass(0.5f);
        Assert.True(Game.stockInventory.Owner.Shown);
    }

    [Fact]
    public void ATrapOutOfTheStockBitesOnlyOnceItIsArmed()
    {
        Slots.GetItemFromStock(ItemName.BEAR_TRAP);
        var trap = (TrapPlacement)Slots.currentItem!;
        Hold(Key.Q, 0.5f);
        Assert.False(trap.CanDamage);
        // He backs away while the trap is unarmed, waits, then walks onto it. The bite costs
        // thirty of his hundred, and the range leaves up to one more for the walking.
        Hold(Key.S, 0.4f);
        Pass(3);
        Hold(Key.W, 1);
        Assert.InRange(Energy.currentEnergy, 69, 70);
    }

    [Theory]
    [InlineData(35.7f, false, 1, 3, false)]
    [InlineData(30, false, 1, 3, false)]
    [InlineData(29.9f, true, 1, 2, false)]
    [InlineData(20.5f, true, 1, 2, false)]
    [InlineData(20, true, 1, 2, true)]
    [InlineData(15, true, 2, 1, true)]
    public void TheMeterWarnsBelowThirtyAndTurnsRedAtTwenty(float energy, bool blinks, float blinkSpeed, int lit, bool red)
    {
        var meter = Game.mhud.hudEnergyMeter;
        Energy.currentEnergy = energy;
        Pass(1.2f);

        Assert.Equal((blinks ? EnergyMeter.lowState : EnergyMeter.filledState, blinks),
            (meter.energyBarIcon.Colour, meter.energyBarAnim!.Flag("EnergyAnimate")));
        // Above the warning level the fill spans the seventy points from 30 to 100, so 35.7 gives
        // 5.7 / 70, about 0.081, and 30 gives zero.
        if (blinks) Assert.Equal(blinkSpeed, meter.energyBarAnim.Speed);
        else Assert.Equal((energy - 30) / 70, meter.energyBarIcon.Fill, 0.001f);
        var segments = meter.energyBarElements.ConvertAll(segment => segment.Colour);
        // Lit segments come first and share one colour. At 20 two are lit and red, while at 20.5
        // the same two keep the normal colour.
        Assert.Equal(Enumerable.Repeat(red ? EnergyMeter.redSprite : EnergyMeter.filledSprite, lit)
            .Concat(Enumerable.Repeat(EnergyMeter.EmptySprite, segments.Count - lit)), segments);
    }
}
