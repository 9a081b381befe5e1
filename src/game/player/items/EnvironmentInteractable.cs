/*
 * Takes over the settings of another fixed prop that touches it and hides that prop, unless it is
 * itself a level copy.
 */
namespace Hexbury.Player;

/// <summary>A fixed prop of the house.</summary>
public class EnvironmentInteractable : InteractableItem
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (isLevelObject || other.Owner.Find<EnvironmentInteractable>() is not { } copy) return;
        TakeValuesFrom(copy);
        other.Owner.Hide();
    }
}
