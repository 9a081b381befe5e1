/*
 * Sticks its object to the first child of whatever tagged head it touches, and drops it when the
 * HUD's throw event is raised. Throwing detaches it, turns on force and gravity, and destroys it
 * two seconds later.
 */
namespace Hexbury.LevelScripts;

/// <summary>A thing that sticks on a head until the throw button knocks it off.</summary>
public sealed class PickObject : Component
{
    const float FallingTime = 2;

    /// <summary>1 once it has stuck.</summary>
    public int val { get; private set; }

    public void ThrowObject()
    {
        // Objects that have not touched a head hear the same event and must ignore it.
        if (val != 1) return;
        Owner.AttachTo(null);
        Owner.Get<BoxVolume>().Enabled = false;
        Owner.Get<SteadyForce>().Enabled = true;
        Owner.Get<Body>().HasGravity = true;
        CallLater(nameof(DisableObject), FallingTime);
    }

    public void DisableObject() => Owner.Destroy();

    protected override void OnEnable() => HUD.ThrowObjectByForce += ThrowObject;

    /// <summary>
    /// The event is static, so without this it would go on calling a disabled object.
    /// </summary>
    protected override void OnDisable() => HUD.ThrowObjectByForce -= ThrowObject;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner is not { Tag: "Head" } head) return;
        val = 1;
        Owner.AttachTo(head);
        (Owner.LocalRotation, Owner.Position) = (head.LocalRotation, head.Children[0].Position);
    }
}
