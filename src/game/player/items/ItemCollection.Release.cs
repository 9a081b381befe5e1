/*
 * Carries an item from the hand back into the world. A throw calls DropItem, which frees the item
 * and schedules the loss of its body, and then AddDropForce, which pushes it. A placement calls
 * DropItem and then ApplyObjectOnPoint, which glides the item to its point and gives it a body
 * near the end. Bodies come and go through Toggle_RB, at once or after a wait.
 */
namespace Hexbury.Player;

// An item has a body only for a short while after it leaves the hand.
public partial class ItemCollection
{
    const float ThrowNoiseDelay = 0.3f;
    const float SettlingTime = 0.3f;

    public PushMode _addingForceMode = PushMode.VelocityChange;

    /// <summary>Breaks when thrown.</summary>
    public bool isPerishable;

    /// <summary>Too big to throw: it just falls.</summary>
    public bool isLargeObject;

    /// <summary>Never tumbles, as a ladder or a trap must not.</summary>
    public bool staysUpright;

    public bool followRotationOnPlacement = true;
    public float thresholdSpeedToHit = 3;
    public float waitBeforeShowingPerishableMesh = 1;
    public float timeBeforeDestroy = 3;
    public SceneObject? perishedMesh;
    public Vector3 offsetVectorForPlacement = new(0, 0.08f, 0);

    /// <summary>
    /// Looked up on each read, because the body is added and removed during play.
    /// </summary>
    public Body? rb => Owner.Find<Body>();
    /// <summary>
    /// A slow or resting item does not count as thrown, so ItemHitReaction ignores it when it
    /// merely rolls against the teacher.
    /// </summary>
    public bool IsItemInThrowState => rb is { IsKinematic: false } body && body.Velocity.Length() >= thresholdSpeedToHit;

    /// <summary>Puts the item back into the world; quietly and unharmed if <paramref name="isOnlyExcluding"/>.</summary>
    public override void DropItem(bool isOnlyExcluding)
    {
        if (isInventoryItem && Game.inventoryManager.IsItemInInventory(this)) Game.inventoryManager.RemoveItem(this, -1);
        SoundManager.Play(SoundEfect.DROPSOUND);
        // The stowed item hangs on the camera and would go on following the view if it stayed
        // attached.
        Owner.AttachTo(null);
        Owner.Show();
        objectCollider?.Enabled = true;
        if (itemName is ItemName.TASER or ItemName.STINKBOMB) Owner.LocalScale = Vector3.One;
        // Quiet drops need this too, so it stands before the early return.
        Run(Toggle_Kinmatic(true, rigidBodyDeactivationTime));
        if (isOnlyExcluding) return;

        Run(PlaySound(SoundType.THROW_NOISE, ThrowNoiseDelay));
        CurrentLevel?.ContextByItemDrop(itemName);
        if (!isPerishable) return;
        // A breaking item cannot be picked up again. By default its broken mesh shows after 1
        // second and the object is gone after 3.
        isInteractable = false;
        CallLater(nameof(InvokePerishableMesh), waitBeforeShowingPerishableMesh);
        Owner.Destroy(timeBeforeDestroy);
    }

    public void InvokePerishableMesh()
    {
        perishedMesh?.Show();
        meshRenderer?.Enabled = false;
    }

    public void Toggle_RB(bool b)
    {
        // An item on its way to the player gets no body, even if a routine from an earlier drop
        // asks for one now. An existing body is reused, so there are never two.
        if (!b) rb?.Remove();
        else if (!IsInFlight) (rb ?? Owner.Add(NewBody())).IsKinematic = false;
    }

    /// <summary>After the wait, takes the body away (true) or gives one (false).</summary>
    public override IEnumerable<Wait> Toggle_Kinmatic(bool b, float wait)
    {
        yield return Wait.Seconds(wait);
        Toggle_RB(!b);
    }

    public override void AddDropForce(Vector3 direction, float force)
    {
        // A glide still running would pull against the push.
        Owner.StopTweens();
        Toggle_RB(true);
        // Only the direction's unit counts. With a step of 0.02, a force of 400 gives a push of 8.
        if (!isLargeObject) rb?.Push(direction.Unit * force * Clock.Step, _addingForceMode);
    }

    public void RestoreStartRotation()
    {
        if (followRotationOnPlacement) Owner.Euler = startEulerAngle;
    }

    public override void ApplyObjectOnPoint(Vector3 point, float time, Vector3 eulerAngles, bool FollowRotation)
    {
        Owner.MoveTo(point + offsetVectorForPlacement, time);
        RigidbodyHandlingOnPlacement(time);
        Run(PositionOnPlacementPoint(point, time));
        if (FollowRotation) Owner.Euler = Vector3.Zero;
    }

    /// <summary>
    /// A placing time of 0.6 gives the body after 0.3 seconds, during the glide, and by default
    /// takes it away after 2. The removal has to come later than the start, or the body would stay.
    /// </summary>
    public virtual void RigidbodyHandlingOnPlacement(float time) =>
        HaveBodyBetween(time - SettlingTime, rigidBodyDeactivationTime);

    public virtual IEnumerable<Wait> PositionOnPlacementPoint(Vector3 point, float timeToPlace) => [Wait.Frame];

    protected void HaveBodyBetween(float from, float until)
    {
        Run(Toggle_Kinmatic(false, from));
        Run(Toggle_Kinmatic(true, until));
    }

    /// <summary>
    /// An explicitWeight of 0 or less, like the default -100, means a mass of 1.
    /// </summary>
    Body NewBody() => new()
    {
        Mass = explicitWeight > 0 ? explicitWeight : 1,
        Locks = staysUpright ? BodyLocks.Turn : BodyLocks.None,
    };
}
