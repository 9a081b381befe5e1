/*
 * Carries a bear trap from the player's hand to the ground and through its springing. Dropping it
 * and placing it on a point both give it its resting angle and end in Arm, which schedules one
 * call that turns damage on and one that shows the detection object. Taking it in hand cancels the
 * damage call again. An enemy entering the VexaDetection trigger hides the trap after a delay.
 */
namespace Hexbury.Player;

/// <summary>The bear trap. It arms itself a second after it is set down.</summary>
public sealed class TrapPlacement : ItemCollection
{
    const float ArmingDelay = 1;
    const float DetectionDelay = 0.5f;
    const float SprungTime = 2;
    const float JawAngle = 90;

    public SceneObject? VexaDetection;
    public Vector3 desiredEulerAngle = new(-90, 0, 0);
    public SceneObject bearTrapRightSaw;
    public SceneObject bearTrapLeftSaw;
    public bool CanDamage = true;
    public bool UseExpliScale;
    public Vector3 explicitScale = Vector3.One;

    public override void OnInteraction()
    {
        base.OnInteraction();
        CanDamage = false;
    }

    // A trap out of the stock, or one snatched back while arming, would otherwise be live as it leaves the hand.
    public override void SetChildToPlayer()
    {
        base.SetChildToPlayer();
        CancelCalls(nameof(EnableDamage));
        CanDamage = false;
    }

    public override void DropItem(bool isOnlyExcluding)
    {
        Owner.Euler = desiredEulerAngle;
        base.DropItem(isOnlyExcluding);
        Arm(DetectionDelay);
    }

    public override void ApplyObjectOnPoint(Vector3 point, float time, Vector3 eulerAngles, bool FollowRotation)
    {
        base.ApplyObjectOnPoint(point, time, eulerAngles, FollowRotation);
        // Follows the base call, which is handed eulerAngles, so the trap's own angle is written
        // last.
        Owner.Euler = desiredEulerAngle;
        if (UseExpliScale) Owner.LocalScale = explicitScale;
        // Only detection waits for the placing time: with a time of 0.8, damage comes on after 1
        // second and detection after 1.3.
        Arm(time + DetectionDelay);
    }

    /// <summary>
    /// Clears both flags at once, because the sprung trap stays in the scene for 2 more seconds
    /// until Disable destroys it.
    /// </summary>
    public void MarkBearTrapUsed()
    {
        bearTrapRightSaw.LocalEuler = new Vector3(0, -JawAngle, 0);
        bearTrapLeftSaw.LocalEuler = new Vector3(0, JawAngle, 0);
        isInteractable = CanDamage = false;
        PlaySound(SoundType.PERISH_SOUND);
        CallLater(nameof(Disable), SprungTime);
    }

    public void EnableDamage() => CanDamage = true;

    public void EnableEnemyDetection() => VexaDetection?.Show();

    public void Disable() => Owner.Destroy();

    void Arm(float detectionDelay)
    {
        CallLater(nameof(EnableDamage), ArmingDelay);
        CallLater(nameof(EnableEnemyDetection), detectionDelay);
    }
}

/// <summary>The volume round a trap in which the teacher clears it away.</summary>
public sealed class VexaDetection : Component
{
    public float DisableTrapTime;
    public SceneObject Trap;

    public void DisableTrap() => Trap.Hide();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.ENEMY) CallLater(nameof(DisableTrap), DisableTrapTime);
    }
}
