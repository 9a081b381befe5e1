/*
 * Carries out what the level orders Gorvin to do: animator state, spoken lines, materials and the
 * moment he catches the player. The two smaller components are triggers that call into this from
 * OnEnable, so showing an object is enough to change his state or make him speak. Speech goes
 * through gorvinLipSync and is dropped when that is missing.
 */
namespace Hexbury.Teacher;

/// <summary>
/// Gorvin, who has no mind of his own: the level sets his state, gives him lines and lets him catch the player.
/// </summary>
public sealed class GorvinAnimationController : Component
{
    const float AlertLineDelay = 1;

    public StateAnimator animator;
    public Model bodyMaterial, headMaterial;
    public Material bodyChoclateMaterial;
    public LipSync? gorvinLipSync;
    public SoundClip[] dialoguesToPlay = [];
    public float[] delayBeforeDialoguesToPlay = [];
    public SoundClip? alertAudio;

    /// <summary>
    /// Sets the speed along with the state, so a call that leaves out animationSpeed also brings an
    /// earlier slow or fast state back to 1.
    /// </summary>
    public void ChangeAnimationState(Gorvin_Enemy_States newState, float animationSpeed = 1)
    {
        animator.Speed = animationSpeed;
        animator.Set("GorvinState", (int)newState);
    }

    /// <summary>
    /// Freezes the scene around the catch: the player can't move, the agent is stopped and then
    /// disabled so it no longer steers him, and he and the player's camera turn to each other. The
    /// alert line follows a second later.
    /// </summary>
    public void AlertGorvin()
    {
        var player = GameManager.Instance.playerController;
        ChangeAnimationState(Gorvin_Enemy_States.Alert);
        player.StopPlayerMovementRotation();
        After(AlertLineDelay, () => PlaySound(alertAudio));
        if (Owner.Find<NavAgent>() is { } agent) (agent.IsStopped, agent.Enabled) = (true, false);
        RotateTowards(player.Owner);
        player.RotateCameraTowards(Owner.Position);
        GameManager.Instance.mhud.ShowUIElements([HUDElementsID.NONE]);
    }

    public void RotateTowards(SceneObject target) => Turning.Face(Owner, target.Position);

    public void PlaySound(SoundClip? clip)
    {
        if (clip != null) gorvinLipSync?.Play(clip);
    }

    public void StopSound() => gorvinLipSync?.Stop();

    public void ChangeBodyMaterial(Material material) => bodyMaterial.Material = material;

    public void ChangeFaceMaterial(Material material) => headMaterial.Material = material;

    public void ChangeBodyMaterialToChoclate() => bodyMaterial.Material = headMaterial.Material = bodyChoclateMaterial;

    protected override void OnStart()
    {
        // Pairs lines and delays by position and stops at the shorter list, so a line without a
        // delay is not played. Each delay counts from the start, not from the end of the line
        // before: delays of 0 and 4 start lines at 0 and 4 seconds.
        foreach (var (line, delay) in dialoguesToPlay.Zip(delayBeforeDialoguesToPlay)) After(delay, () => PlaySound(line));
    }

    protected override void OnCollisionEntry(Contact contact) => Logger.Log(contact.Other.Owner + " Collision");
}

/// <summary>Sets Gorvin's state when it is enabled.</summary>
public sealed class ChangeGorvinAnimation : Component
{
    public GorvinAnimationController gorvinController;
    public Gorvin_Enemy_States newState;

    public void SetGorvinAnimationState(Gorvin_Enemy_States state) => gorvinController.ChangeAnimationState(state);

    protected override void OnEnable() => SetGorvinAnimationState(newState);
}

/// <summary>Has Gorvin say one line whenever it is enabled.</summary>
public sealed class GorvinDialoguePlayer : Component
{
    public LipSync lipSyncReference;
    public SoundClip Dialogue;

    protected override void OnEnable() => lipSyncReference.Play(Dialogue);
}
