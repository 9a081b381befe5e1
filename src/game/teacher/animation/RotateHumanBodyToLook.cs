/*
 * Makes a figure look at something by overriding one bone, and lets an object claim that look for
 * a limited time. MakeHumanBodyLookAtMe copies its bone, target and offset into a
 * RotateHumanBodyToLook, enables it, and disables it again after timeForLookAtMe. The turning
 * component itself just works from whatever settings it holds.
 */
namespace Hexbury.Teacher;

/// <summary>While enabled, turns one of her bones toward a target after the animation has posed it.</summary>
public sealed class RotateHumanBodyToLook : Component
{
    public BodyBone bodyPartToRotate = BodyBone.Chest;
    public SceneObject? target;
    public Vector3 offset;

    public StateAnimator? anim { get; private set; }
    public SceneObject? part { get; private set; }

    protected override void OnEnable()
    {
        anim = Owner.Find<StateAnimator>();
        part = anim?.Bone(bodyPartToRotate);
    }

    /// <summary>
    /// Runs late because the animation writes the bone's pose each frame and would overwrite an
    /// earlier turn. LookAt sets the direction first, then offset corrects for how the bone's axes
    /// lie.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (part is null || !target.Exists) return;
        part.LookAt(target.Position);
        part.Turn(offset);
    }
}

/// <summary>Catches her eye for a while when it is enabled.</summary>
public sealed class MakeHumanBodyLookAtMe : Component
{
    public BodyBone bodyPartToRotate = BodyBone.Chest;
    public SceneObject target;
    public Vector3 offset;
    public float timeForLookAtMe;

    /// <summary>The teacher's when unset.</summary>
    public RotateHumanBodyToLook? humanBodyToRotate;

    public void HoldHumanBodyRotation()
    {
        Logger.Log("HoldHumanBodyRotation");
        if (humanBodyToRotate is not { } look) return;
        (look.bodyPartToRotate, look.target, look.offset) = (bodyPartToRotate, target, offset);
        // Enabled last, because OnEnable of the turning component looks up the bone from
        // bodyPartToRotate.
        look.Enabled = true;
    }

    public void ReleaseHumanBodyRotation()
    {
        Logger.Log("HoldHumanBodyRotation");
        humanBodyToRotate?.Enabled = false;
    }

    protected override void OnEnable()
    {
        humanBodyToRotate ??= GameManager.Instance.neighbourController.myBodyForRotation;
        HoldHumanBodyRotation();
        CallLater(nameof(ReleaseHumanBodyRotation), timeForLookAtMe);
    }
}
