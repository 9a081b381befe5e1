// Apart from the rest of the mode, whose namespace is known everywhere: the missions have a trap of their own.
namespace Hexbury.Online.Traps;

/// <summary>One of the teacher's traps. It stuns the thief, and gives him away on her radar.</summary>
public sealed class Trap : Component
{
    const float RearmAfter = 2;

    public int trapId;

    /// <summary>The sparks and the noise, shown while it is sprung.</summary>
    public SceneObject snap;

    public void enableCollider() => (Owner.Get<Collider>().Enabled, snap.Shown) = (true, false);

    public void disableBlinking() => Owner.Get<BlinkInRadar>().Enabled = false;

    protected override void OnTriggerEntry(Collider other)
    {
        // Also while an end is being answered, which may yet be refused: it springs only as he steps in.
        var isInPlay = CentralVariables.Curr_Mission_State == CentralVariables.Mission_State.Started;
        if (other.Owner.Tag != Constant.TAG.PLAYER || !isInPlay || !GameManagerMultiplayer.Instance.AreTrapsSet) return;
        Owner.Get<Collider>().Enabled = false;
        CallLater(nameof(enableCollider), RearmAfter);
        snap.Show();
        if (ThisMatch.IsThief)
        {
            GameManagerMultiplayer.Instance.PlayerHitTrap();
            return;
        }
        Owner.Get<BlinkInRadar>().Enabled = true;
        SoundManager.instance.PlaySingle(SoundManager.instance.TrapAlertSource, SoundManager.instance.TrapAlertTime);
        CallLater(nameof(disableBlinking), RearmAfter);
    }
}
