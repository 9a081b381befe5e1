namespace Hexbury.Menus;

/// <summary>The power-ups, in the order of the popup's catalogue.</summary>
public enum BoosterType
{
    none = -1,
    RefillEnergy,
    UnlimitedEnergy,
    DoubleStars,
    GoldenKey,
    LaughingGasBooster,
    SneezingGasBooster,
    DancingGasBooster,
}

/// <summary>A power-up for one level. It ends with the level, however the player leaves.</summary>
public abstract class Booster : Component
{
    public bool isBoosterEnabled { get; private set; }

    /// <summary>What the player is told on using it.</summary>
    public abstract string Announcement { get; }

    public static Booster? Of(BoosterType type) => type switch
    {
        BoosterType.RefillEnergy => new RefillEnergyBooster(),
        BoosterType.UnlimitedEnergy => new UnlimitedEnergyBooster(),
        BoosterType.DoubleStars => new DoubleHintsBooster(),
        BoosterType.GoldenKey => new GoldenKeyBooster(),
        BoosterType.LaughingGasBooster => new LaughingGasBooster(),
        BoosterType.SneezingGasBooster => new SneezingGasBooster(),
        BoosterType.DancingGasBooster => new DancingGasBooster(),
        _ => null,
    };

    public virtual void EnableBooster()
    {
        isBoosterEnabled = true;
        Begin();
    }

    public virtual void DisableBooster()
    {
        if (!isBoosterEnabled) return;
        isBoosterEnabled = false;
        GameManager.Instance.availableBooster = BoosterType.none;
        Undo();
    }

    protected abstract void Begin();

    protected virtual void Undo() { }

    protected override void OnDestroy() => DisableBooster();
}
