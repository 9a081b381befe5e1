using System.Globalization;

namespace Hexbury.Player;

/// <summary>The player's energy: saved on every change, and refilled by the minute whether he is here or away.</summary>
public sealed class EnergyManager : Component
{
    const float Full = 100;
    const int SecondsPerMinute = 60;

    public float maxEnergy = Full;
    public float lowEnergyThreshold = 30;
    public float refillRate = 1;

    /// <summary>Minutes between two refills.</summary>
    public float durationForRefill = 1;

    public float energyRefillThreshold = 70;
    public SceneObject? tutorial;

    public event Action? onEnergyUpdated;

    public static EnergyManager Instance { get; private set; }

    /// <summary>Seconds to the next refill, in two digits.</summary>
    public string currentTime { get; private set; } = "";

    public bool isCurrentPause { get; private set; }
    public bool isReady { get; private set; }
    public float currentEnergyToRead { get; private set; }

    /// <summary>Always on the meter: a value beyond it, as a save may hold, is taken to its end, and one that is no number as full.</summary>
    public float currentEnergy
    {
        get => currentEnergyToRead;
        set
        {
            currentEnergyToRead = Constant.isUnlimitedEnergyBoosterActive || float.IsNaN(value) ? Full
                : Math.Clamp(value, 0, maxEnergy);
            PreferenceManager.Player_Energy = currentEnergyToRead;
            onEnergyUpdated?.Invoke();
        }
    }

    public bool IsLowEnergy => currentEnergy < lowEnergyThreshold;
    public bool CanRefillEnergy => currentEnergy < energyRefillThreshold;
    public float RemainingTimeInSecondsForEnergyFilling => (Full - currentEnergy) / refillRate * SecondsPerMinute;

    public void AddToEnergy(float offset)
    {
        currentEnergy += offset;
    }

    public void ConsumeEnergy(float value)
    {
        if (currentEnergy > 0) AddToEnergy(-Constant.PlayerConstants.EnergyDuplitionMultiplier * value);
    }

    public void ConsumeEnergyByPercentage(float percentage) => ConsumeEnergy(percentage / 100 * currentEnergy);

    public void RefillEnergyComplete() => currentEnergy = Full;

    public void RefillEnergyByDrink(bool consumeFromStock)
    {
        if (consumeFromStock) InventoryList.instance.localInventory.ChangeStock(ItemName.ENERGY_DRINK, -1);
        var meter = GameManager.Instance.OrNone()?.mhud.hudEnergyMeter;
        meter?.ReleaseEvent();
        AddToEnergy(Constant.Items.energyDrinkReplinish);
        if (meter != null) Run(meter.FillEnergyBarProcedurally());
    }

    public IEnumerable<Wait> RefillEnergy()
    {
        while (true)
        {
            for (var left = (int)(durationForRefill * SecondsPerMinute); left > 0; left--)
            {
                yield return Wait.Seconds(1);
                currentTime = left.ToString("00", CultureInfo.InvariantCulture);
                // Away, but still stepping for a match: this second is counted here, so the time away begins after it.
                if (World.IsPaused) PreferenceManager.Last_Game_Close_Time = SavedDate.Now;
            }
            AddToEnergy(refillRate);
            Logger.Log("Refill");
        }
    }

    public void CheckEnergy() => Logger.LogError($"Remaining Duration: {RemainingTimeInSecondsForEnergyFilling}");

    public void ShowTutorial() => tutorial?.Show();

    public void Toggle_EnergyHUD(bool b) { }

    public void UpdateImageFilling() { }

    public void CheckForTutorial() { }

    public void EnergyUpdated() { }

    protected override void OnCreate()
    {
        Instance = this;
        currentEnergy = PreferenceManager.Player_Energy;
        onEnergyUpdated += EnergyUpdated;
        CreditTimeAway();
        PreferenceManager.Last_Game_Open_Time = SavedDate.Now;
        Run(RefillEnergy());
        isReady = true;
    }

    protected override void OnPause(bool paused)
    {
        isCurrentPause = paused;
        if (paused) PreferenceManager.Last_Game_Close_Time = SavedDate.Now;
        else CreditTimeAway();
    }

    // The close time is forgotten once it has been paid for, so that no minute counts twice. A clock that has gone back
    // since (set by hand, at the end of summer time, after a flight west) gives no time away rather than less than none.
    void CreditTimeAway()
    {
        if (SavedDate.Read(PreferenceManager.Last_Game_Close_Time) is not { } closed) return;
        var away = Clock.Now - closed;
        if (away < TimeSpan.Zero)
            Log.Warning($"The clock stands {(int)-away.TotalMinutes} minutes before the game was left; no time away is counted.");
        AddToEnergy(refillRate * (float)Math.Max(away.TotalMinutes, 0));
        PreferenceManager.Last_Game_Close_Time = "";
    }
}
