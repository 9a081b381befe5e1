namespace Hexbury.Hud;

/// <summary>Moves the instruction on, some time after it is enabled.</summary>
public sealed class HintUpdateUtility : Component
{
    /// <summary>Only an instruction above 0 is moved to.</summary>
    public int hintToUpdate;

    /// <summary>Makes this the level's last change of instruction.</summary>
    public bool alterContextUpdation;

    public float waitBeforeHintUpdation;

    public void UpdateHint()
    {
        if (hintToUpdate > 0) GameManager.Instance.mhud.instructionManager.ShowAndRecord(hintToUpdate);
        if (alterContextUpdation) GameManager.Instance.canUpdateContext = false;
    }

    protected override void OnEnable() => CallLater(nameof(UpdateHint), waitBeforeHintUpdation);
}

/// <summary>Moves the instruction on when the player walks in.</summary>
public sealed class UpdateHintOnPlayerTrigger : Component
{
    public int HintIndex;
    public bool disableTrigger = true;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        GameManager.Instance.mhud.instructionManager.ShowAndRecord(HintIndex);
        if (disableTrigger) Owner.Get<Collider>().Enabled = false;
    }
}
