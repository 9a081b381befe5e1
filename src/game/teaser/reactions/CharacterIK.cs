namespace Hexbury.Teaser;

/// <summary>Draws a figure's hands to their targets, little by little.</summary>
public sealed class CharacterIK : Component
{
    const float RiseRate = 0.6f;
    const float FallRate = 0.95f;

    public bool FollowRotation;
    public SceneObject? Hand_Target_R;
    public SceneObject? Hand_Target_L;
    public float weight;
    public bool isActiveIK;
    public float targetWieght = 1;

    protected override void OnFrame()
    {
        weight = Numbers.Approach(weight, isActiveIK ? targetWieght : 0, (isActiveIK ? RiseRate : FallRate) * Clock.Delta);
        Pull(BodyBone.RightHand, Hand_Target_R);
        Pull(BodyBone.LeftHand, Hand_Target_L);
    }

    void Pull(BodyBone hand, SceneObject? target)
    {
        if (target != null) Owner.Get<StateAnimator>()
            .Reach(hand, target.Position, weight, FollowRotation ? target.Rotation : null);
    }
}

/// <summary>Names the finger that she points with; it does nothing.</summary>
public sealed class TeacherIK : Component
{
    public SceneObject? myHandFinger;
    public StateAnimator? animator;
}

/// <summary>A marker; it does nothing.</summary>
public sealed class ScaleManagementOfObject : Component;
