namespace Hexbury.Menus;

/// <summary>Fills the energy meter.</summary>
public sealed class RefillEnergyBooster : Booster
{
    public override string Announcement => "Refill Energy Booster is activated.";

    protected override void Begin() => EnergyManager.Instance.RefillEnergyComplete();
}

/// <summary>Holds the energy at full.</summary>
public sealed class UnlimitedEnergyBooster : Booster
{
    public override string Announcement => "Infinite Energy Booster is activated.";

    protected override void Begin() => Constant.isUnlimitedEnergyBoosterActive = true;

    protected override void Undo()
    {
        Constant.isUnlimitedEnergyBoosterActive = false;
        Logger.Log("Unlimited Energy reset: ");
    }
}

/// <summary>Makes each star that is picked up count twice.</summary>
public sealed class DoubleHintsBooster : Booster
{
    public override string Announcement => "Double Star Booster is activated.";

    protected override void Begin() => Constant.bonusHintsMultiplier = 2;

    protected override void Undo() => Constant.bonusHintsMultiplier = 1;
}

/// <summary>Hands the player the key that opens every lock.</summary>
public sealed class GoldenKeyBooster : Booster
{
    public override string Announcement => "Golden Key is activated.";

    protected override void Begin() => GameManager.Instance.doorLockManager.goldenKey.OrNone()?.OnInteraction();
}
