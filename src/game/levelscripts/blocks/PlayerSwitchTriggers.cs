namespace Hexbury.LevelScripts;

/// <summary>A volume that switches objects when the player walks in, once unless it repeats.</summary>
public abstract class PlayerSwitchTrigger : Component
{
    public Collider? ColliderToDetect;
    public bool IsRepititive;

    protected abstract void SwitchObjects();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        SwitchObjects();
        if (IsRepititive) return;
        ColliderToDetect ??= Owner.Get<Collider>();
        ColliderToDetect.Enabled = false;
    }
}

/// <summary>Hides objects when the player walks in.</summary>
public sealed class DisableObjectOnPlayerTrigger : PlayerSwitchTrigger
{
    public List<SceneObject> objectsToDisable = [];
    public List<float> delayToDisable = [];

    protected override void SwitchObjects() => this.SwitchEach(objectsToDisable, delayToDisable, shown: false);
}

/// <summary>Shows objects when the player walks in.</summary>
public sealed class EnableObjectOnPlayerTrigger : PlayerSwitchTrigger
{
    public List<SceneObject> objectsToEnable = [];
    public List<float> delayToEnable = [];

    protected override void SwitchObjects() => this.SwitchEach(objectsToEnable, delayToEnable, shown: true);
}
