/*
 * Lets the player pick up a perk once and pays him for it. OnInteraction closes the object to
 * further use and runs Collect, which pays a star through PayStar without delay, while a can first
 * flies and is then drunk or put in stock. OnStart hides an object whose name was saved as
 * collected earlier, if it is marked for that.
 */
namespace Hexbury.Player;

/// <summary>What a <see cref="PerkCollectible"/> gives; only the can and the star give anything.</summary>
public enum PerkType { ENERGY_CAN, STAR, UNLIMITEDENERGY, FOOD }

/// <summary>A star or an energy can lying in a level. It pays once and takes no slot.</summary>
public sealed class PerkCollectible : ItemCollection
{
    public PerkType perk;
    public StateAnimator? objectAnimator;
    public string objectAnimatorString = "Animate";
    public bool isTutorialCollectible;

    /// <summary>Once collected, an object of this name never appears again.</summary>
    public bool isPrefBasedItem;

    public float DestroyTime = 2;

    bool isCollected;

    public override bool IsOffered => base.IsOffered && !isCollected;

    public override void OnInteraction()
    {
        if (isCollected) return;
        // Set before the routine runs: the object stays in the level through the flight and
        // DestroyTime, and must not be offered meanwhile.
        isCollected = true;
        PlaySound(SoundType.ON_INTERACT);
        Run(Collect());
        // Saved whatever the setting, though only objects with isPrefBasedItem read it back; the
        // name is the key, so objects sharing a name count as one.
        PreferenceManager.MarkObjectCollected(Owner.Name);
    }

    protected override void OnStart()
    {
        if (isPrefBasedItem && PreferenceManager.IsObjectCollected(Owner.Name)) Owner.Hide();
        base.OnStart();
    }

    IEnumerable<Wait> Collect()
    {
        if (itemName != ItemName.ENERGY_DRINK || EnergyManager.Instance.CanRefillEnergy)
            objectAnimator?.Fire(objectAnimatorString);
        if (perk == PerkType.STAR) PayStar();
        if (perk != PerkType.ENERGY_CAN) yield break;

        foreach (var wait in CollectFlight.Of(Owner)) yield return wait;
        Hand.ShowItem(itemName);
        Constant.LogDesignEvent("Gameplay:EnergyDrink:Collected");
        // Asked again after the flight, in which energy may have changed. With the threshold at
        // 70, a can is drunk at 69 and goes to stock at 70.
        if (EnergyManager.Instance.CanRefillEnergy) EnergyManager.Instance.RefillEnergyByDrink(consumeFromStock: false);
        else InventoryList.instance.localInventory.ChangeStock(ItemName.ENERGY_DRINK, 1);
        Game.shouldReleaseMemory = true;
        Owner.Destroy(DestroyTime);
    }

    void PayStar()
    {
        Constant.LogDesignEvent("Gameplay:Star:Collected");
        DailyTaskCompleted.Raise(Tasks.CollectStars);
        Game.mhud.ShowStarFromPosition(Owner.Position.X, Owner.Position.Y, Owner.Position.Z);
        SoundManager.Play(SoundEfect.CARD_COLLECTION);
        InventoryList.instance.localInventory.AddStars(Constant.bonusHintsMultiplier);
        Game.levelCollectedCoins += Constant.bonusHintsMultiplier;
        Constant.LogResourceEvent(ResourceFlow.Source, Constant.Currency_Star, 1, Constant.StarInGameplay,
            Constant.StarInGameplay);
        if (isTutorialCollectible) TutorialsHandler.Instance.OrNone()?.CompleteCurrentTutorials();
        Owner.Destroy(DestroyTime);
    }
}
