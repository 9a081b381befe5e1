/*
 * Creates the things she holds, and later drops, throws or destroys them as separate cues arrive.
 * Each creating method keeps its object in a private field, and the later cues act on that field,
 * so creation has to come first. A field remembers one object, the last one made.
 */
namespace Hexbury.Teaser;

// What she holds, and lets go of.
public sealed partial class TeaserAnimationEvents
{
    const float MirrorLife = 2;
    const float PunchReach = 2.8f;
    const float PunchTime = 0.1f;

    public Template MirrorObject;

    /// <summary>Its first child is the cover, and its second the punch.</summary>
    public Template GiftBoxObject;

    public Template HoneyBeeObject;
    public Template RightHandObject;
    public Template LeftHandObject;
    public SceneObject BeeHiveParent;
    public SceneObject GiftBoxParent;
    public SceneObject LeftHand;
    public SceneObject BoxCoverTransformInLeftHand;

    SceneObject? MirrorInHand;
    SceneObject? GiftBoxInHand;
    SceneObject? CoverInLeftHand;
    SceneObject? PropInRightHand;
    SceneObject? PropInLeftHand;
    SceneObject? HoneyBeeHive;

    public void EnableMirrorInHand() => MirrorInHand = MirrorObject.Create(BeeHiveParent);

    public void EnableGrvityOfMirror()
    {
        // Drop frees the mirror from her hand before the delayed Destroy, which leaves it time to
        // fall.
        Drop(MirrorInHand);
        MirrorInHand?.Destroy(MirrorLife);
    }

    public void EnableGiftBoxInHand() => GiftBoxInHand = GiftBoxObject.Create(GiftBoxParent);

    public void OpenCoverOfGiftBox()
    {
        // Moves the cover out of the box and into her left hand. From then on it no longer follows
        // the box, so the later cues drop and destroy it separately.
        CoverInLeftHand = GiftBoxInHand?.Children[0];
        CoverInLeftHand?.TakePoseOf(BoxCoverTransformInLeftHand);
        CoverInLeftHand?.AttachTo(LeftHand);
    }

    public void PunchOfGiftBox()
    {
        // The punch is the second child of the template, but becomes the first once
        // OpenCoverOfGiftBox has taken the cover away; before that, this would stretch the cover.
        // Only Z changes.
        if (GiftBoxInHand?.Children[0] is { } punch)
            punch.ScaleTo(punch.LocalScale with { Z = PunchReach }, PunchTime).Eased(Ease.InOutElastic);
    }

    public void EnableGrvityOfGiftBox()
    {
        Drop(GiftBoxInHand);
        Drop(CoverInLeftHand);
    }

    public void DestroyGiftBoxInHand()
    {
        GiftBoxInHand?.Destroy();
        CoverInLeftHand?.Destroy();
        PunchEffect.Hide();
    }

    public void InstantiateObjectInRightHand() => PropInRightHand = RightHandObject.Create(BeeHiveParent);

    public void InstantiateObjectInLeftHand() => PropInLeftHand = LeftHandObject.Create(LeftHand);

    /// <summary>
    /// The sideways push is the opposite of the left hand's, so the two props fly apart.
    /// </summary>
    public void AddForceOnRightHandProps() => Drop(PropInRightHand, new Vector3(-100, 80, 15));

    public void AddForceOnLeftHandProps() => Drop(PropInLeftHand, new Vector3(100, 40, 30));

    public void EnableHoneyBeeHiveInHand() => HoneyBeeHive = HoneyBeeObject.Create(BeeHiveParent);

    public void ThrowHoneyBeeHiveFromHand() => Drop(HoneyBeeHive);

    public void DestroyHandObjectsAndHive()
    {
        PropInRightHand?.Destroy();
        PropInLeftHand?.Destroy();
        HoneyBeeHive?.Destroy();
    }

    static void Drop(SceneObject? held, Vector3 push = default)
    {
        if (!held.Exists) return;
        // Detached first, since a child would go on following the hand; then the body is handed
        // over to physics, and only then pushed. The default push is zero, a plain fall.
        held.AttachTo(null);
        var body = held.Get<Body>();
        (body.IsKinematic, body.HasGravity) = (false, true);
        body.Push(push);
    }
}
