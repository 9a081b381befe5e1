/*
 * Puts a mission item on its point, with an animation if it has an animator, and may hide it
 * afterwards. OnStart looks for the animator, and ApplyObjectOnPoint chooses its path by it. Both
 * paths lead to CheckDisabling, which heeds DisableAfterApply, while OnApply can hide the item by
 * the placer's name alone.
 */
namespace Hexbury.Player;

/// <summary>The usual item of a mission: it may play an animation where it is placed, and vanish afterwards.</summary>
public class LevelBasedItemCollection : ItemCollection
{
    const float AnimationLead = 0.4f;
    const float BodyFrom = 1.3f;
    const float BodyUntil = 2;

    public string animatorParameter = "Animate";
    public float DisableTime = 3;
    public bool DisableAfterApply;
    public SceneObject? particleToShow;
    public List<ItemName> disableAfterBeingAppliedOn = [];

    public StateAnimator? anim { get; private set; }

    public override void ApplyObjectOnPoint(Vector3 point, float time, Vector3 eulerAngles, bool FollowRotation)
    {
        if (anim is null)
        {
            base.ApplyObjectOnPoint(point, time, eulerAngles, FollowRotation);
            CallLater(nameof(CheckDisabling), DisableTime);
            return;
        }
        Owner.MoveTo(point + offsetVectorForPlacement, time);
        if (FollowRotation) Logger.LogError("Setting Rotation");
        Owner.Euler = new Vector3(0, Game.playerCam.Euler.Y, 0);
        // The animation starts 0.4 before the move ends: a time of 1 gives a delay of 0.6. A time
        // of 0.3 would give a negative delay, so it becomes 0.
        CallLater(nameof(AnimateObject), MathF.Max(0, time - AnimationLead));
    }

    public void AnimateObject()
    {
        anim?.Fire(animatorParameter);
        HaveBodyBetween(BodyFrom, BodyUntil);
        // DisableTime counts from the start of the animation here, but from the placement when
        // there is no animator.
        CallLater(nameof(CheckDisabling), DisableTime);
    }

    public virtual void CheckDisabling()
    {
        if (DisableAfterApply) Disable();
    }

    public override void OnApply(ItemPlacer itemPlacer)
    {
        base.OnApply(itemPlacer);
        // This does not depend on DisableAfterApply.
        if (disableAfterBeingAppliedOn.Contains(itemPlacer.itemName)) CallLater(nameof(Disable), DisableTime + 0.01f);
    }

    public void Disable() => Owner.Hide();

    /// <summary>
    /// Only 1 shows the particle; other numbers hide it.
    /// </summary>
    public void Toggle_Particle(int i) => particleToShow?.Shown = i == 1;

    public void AbruptItemDeActivation()
    {
        Logger.LogError("Abrupt Item DeActivation");
        Hand.DestroyItem(this, disableInHandObject: true);
        Game.inventoryManager.RemoveItem(this, -1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        anim = Owner.FindBelow<StateAnimator>();
    }
}
