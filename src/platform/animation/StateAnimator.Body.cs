namespace Hexbury.Platform.Animation;

/// <summary>The bones of a person, named as their objects are. At rest each has the axes of the whole figure.</summary>
public enum BodyBone
{
    Chest, Pelvis, Spine, Neck, Head,
    LeftShoulder, LeftArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips, LeftPointer, LeftPointerTip, LeftThumb,
    LeftThigh, LeftShin, LeftFoot,
    RightShoulder, RightArm, RightForearm, RightHand, RightFingers, RightFingertips, RightPointer, RightPointerTip, RightThumb,
    RightThigh, RightShin, RightFoot,
}

public sealed partial class StateAnimator
{
    readonly (SceneObject? Hand, Vector3 Point, float Weight, Quaternion? Rotation)[] pulls =
        new (SceneObject?, Vector3, float, Quaternion?)[2];

    public SceneObject? Bone(BodyBone bone) => Owner.FindBelow(bone.ToString());

    /// <summary>
    /// Draws a hand toward a point in the world, over the clips, in this step only. Call it in every frame step.
    /// </summary>
    public void Reach(BodyBone hand, Vector3 point, float weight, Quaternion? rotation = null)
    {
        ref var pull = ref pulls[hand == BodyBone.LeftHand ? 0 : 1];
        pull = (pull.Hand ?? Bone(hand), point, Numbers.Clamp01(weight), rotation);
    }

    void PullHands()
    {
        foreach (ref var pull in pulls.AsSpan())
        {
            if (pull is not { Weight: > 0, Hand: { } hand }) continue;
            var rotation = Numbers.Mix(hand.Rotation, pull.Rotation ?? hand.Rotation, pull.Weight);
            Limb.Reach(hand, Numbers.Mix(hand.Position, pull.Point, pull.Weight), -Owner.Forward - Owner.Up);
            if (pull.Rotation != null) hand.Rotation = rotation;
            pull.Weight = 0;
        }
    }
}
