namespace Hexbury.Teacher;

/// <summary>Where on her body a prop sits.</summary>
public sealed class EnemyHandObject : Component
{
    public CustomBodyParts bodyPartToAttachWith;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localScale = Vector3.One;

    public void Initialize() =>
        (Owner.LocalPosition, Owner.LocalEuler, Owner.LocalScale) = (localPosition, localEulerAngles, localScale);
}

/// <summary>One part of her skeleton that props attach to.</summary>
public sealed class BodyPartEntity
{
    public CustomBodyParts bodyPartIdentity;
    public SceneObject bodyPartTransform;
}
