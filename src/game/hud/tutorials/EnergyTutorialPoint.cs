namespace Hexbury_5;

/// <summary>A tutorial point that first leaves the player short of energy.</summary>
public sealed class EnergyTutorialPoint : TutorialWayPoints
{
    public float energyToAssign = 14;

    public override void TutorialPointTriggerEvent()
    {
        EnergyManager.Instance.currentEnergy = energyToAssign;
        base.TutorialPointTriggerEvent();
    }
}
