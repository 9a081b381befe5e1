/*
 * Takes energy for movement and reacts when it runs low. The Consume methods go to EnergyManager,
 * whose change event calls CheckEnergy; that puts off BCheckEnergy by a tenth of a second.
 * BCheckEnergy sets the controller's low-energy mode and, once the energy tutorial has been
 * played, drinks a can from stock if there is one.
 */
namespace Hexbury.Player;

/// <summary>Charges the player's steps, jumps and hurts, and slows him or opens a can when he runs low.</summary>
public sealed class PlayerEnergyHandler : Component
{
    const float RunningFrom = 3.5f;
    const float CheckDelay = 0.1f;

    public float walkEnergy = 0.1f;
    public float runEnergy = 0.2f;
    public float jumpEnergy = 0.3f;
    public float longJumpEnergy = 30;

    public PlayerController _playerController { get; private set; }
    public bool isLow { get; set; }
    public bool isDrain { get; set; }
    public bool isLowForlog { get; set; }
    public bool canShowRefillPopup { get; private set; } = true;

    static EnergyManager Energy => EnergyManager.Instance;

    static bool IsFirstTutorial =>
        Constant.CurrLevel == 1 && GameManager.Instance.levelSpawner.currentLevelObject is { IsTutorialLevel: true };

    public void CheckEnergy() => CallLater(nameof(BCheckEnergy), CheckDelay);

    /// <summary>Called by the walk cycle at every step.</summary>
    public void ConsumeWalkingEnergy()
    {
        if (!CentralVariables.IsSingle || IsFirstTutorial) return;
        // Below a speed of 3.5 a step costs 0.1, from 3.5 on 0.2, before the multiplier in
        // ConsumeEnergy.
        if (_playerController.controller3DExample.movementSpeed < RunningFrom) Energy.ConsumeEnergy(walkEnergy);
        else ConsumeRunEnergy();
    }

    public void ConsumeRunEnergy()
    {
        if (!IsFirstTutorial) Energy.ConsumeEnergy(runEnergy);
    }

    public void ConsumeJumpEnergy() => Energy.ConsumeEnergy(jumpEnergy);

    public void ConsumeLongJumpEnergy(float damage) => Energy.ConsumeEnergy(damage);

    public void CheckEnergyRefillPopup() => canShowRefillPopup = true;

    // A level begun tired is tired from its start, and not from the next change of energy, which would shut a shop opened
    // meanwhile.
    protected override void OnStart()
    {
        _playerController = Owner.GetAbove<PlayerController>();
        CheckEnergy();
    }

    protected override void OnEnable() => EnergyManager.Instance?.onEnergyUpdated += CheckEnergy;

    protected override void OnDisable() => EnergyManager.Instance?.onEnergyUpdated -= CheckEnergy;

    void BCheckEnergy()
    {
        // Called before the return below, so that recovered energy also switches the mode off.
        _playerController.controller3DExample.ToggleLowEnergyMode(Energy.IsLowEnergy);
        if (!Energy.IsLowEnergy) return;
        // Logged once, as nothing in this class clears isLowForlog.
        if (!isLowForlog) Constant.LogDesignEvent("Gameplay:PlayerEnergy:Low");
        isLowForlog = true;
        if (!PreferenceManager.IsEnergyTutorialPlayed) return;

        if (InventoryList.instance.localInventory.GetItemCount(ItemName.ENERGY_DRINK) == 0)
        {
            if (!isDrain) Constant.LogDesignEvent("Gameplay:PlayerEnergy:FullyDrain");
            isDrain = true;
            return;
        }
        Constant.LogDesignEvent("Gameplay:PlayerEnergy:Refill");
        // With isDrain cleared, running out of cans later is logged anew.
        isLow = isDrain = false;
        // The refill raises onEnergyUpdated and so brings another check; if one can leaves energy
        // under the threshold, that check opens the next.
        Energy.RefillEnergyByDrink(consumeFromStock: true);
    }
}
