/*
 * Sets an item on its point in one step, and switches objects when an item of the throwing kind is
 * dropped. ApplyObjectOnPoint does not call the inherited placement and ignores the time it is
 * given. ActionOnObjectThrow keeps that placement and adds its switching after the inherited
 * DropItem.
 */
namespace Hexbury.Player;

/// <summary>An item that is set exactly on its point, and may be left leaning away from the player.</summary>
public class FixedPointItem : ItemCollection
{
    public float extraRotationTAdd = 8;
    public Vector3 defaultEulerAngle = new(-90, 0, 0);
    public bool useOnInteractionOnPlacement;
    public bool addExtraRotation = true;

    public override void ApplyObjectOnPoint(Vector3 point, float time, Vector3 eulerAngles, bool FollowRotation)
    {
        // A tween still running could move the item off the point again.
        Owner.StopTweens();
        Owner.Position = point;
        // With this set, eulerAngles and FollowRotation are ignored. The heading comes from the
        // camera: at a camera Y of 90 the default angle becomes (-90, 90, 0), and is then turned
        // by 8 on X.
        if (addExtraRotation)
        {
            Owner.Euler = defaultEulerAngle with { Y = Game.playerCam.Euler.Y };
            Owner.Turn(new Vector3(extraRotationTAdd, 0, 0));
            Owner.LocalScale = Vector3.One;
            RigidbodyHandlingForPlacement();
        }
        else if (FollowRotation) Owner.Euler = eulerAngles;

        if (!useOnInteractionOnPlacement) return;
        Logger.LogError("Use On interacation ");
        ManipulateActivationObjects();
        ManipulateDeActivationObjects();
    }

    public virtual void RigidbodyHandlingForPlacement() => HaveBodyBetween(0, rigidBodyDeactivationTime);
}

/// <summary>An item that switches objects, and may set them loose, whenever it leaves the hand.</summary>
public class ActionOnObjectThrow : FixedPointItem
{
    public List<SceneObject> objectsToEnableOnThrow = [];
    public List<SceneObject> objectsToDisableOnThrow = [];
    public List<float> objectsEnableTimeOnThrow = [];
    public List<float> objectsDisableTimeOnThrow = [];
    public List<bool> UnparentEnableObjectOnThrow = [];
    public List<bool> UnparentDisableObjectOnThrow = [];

    public override void DropItem(bool isOnlyExcluding)
    {
        // The inherited drop gets false whatever the caller passed.
        base.DropItem(isOnlyExcluding: false);
        Switch(objectsToEnableOnThrow, objectsEnableTimeOnThrow, UnparentEnableObjectOnThrow, shown: true);
        Switch(objectsToDisableOnThrow, objectsDisableTimeOnThrow, UnparentDisableObjectOnThrow, shown: false);
    }

    void Switch(List<SceneObject> targets, List<float> delays, List<bool> setLoose, bool shown)
    {
        // Flags go by position, and a missing one counts as false: with three targets and the
        // single flag true, only the first is detached. A target listed twice uses the flag of its
        // first place.
        foreach (var target in targets)
            if (setLoose.ElementAtOrDefault(targets.IndexOf(target))) target.AttachTo(null);
        this.SwitchByFirstEntry(targets, delays, shown);
    }
}
