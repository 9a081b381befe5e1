using Hexbury.Teacher;

namespace Hexbury.Content.Characters;

/// <summary>
/// One of Vexa's prop templates. On a hand its origin is the grip and it stands as modelled when the arm is
/// <see cref="Arm.Upright"/>; anywhere else it is modelled in that bone's own space.
/// </summary>
public sealed record HandProp(EnemyHoldingItems Item, CustomBodyParts Part, Func<SceneObject> Content)
{
    const string Folder = "EnemyHandsItems";

    public static HandProp Right(EnemyHoldingItems item, Action<Shape> build) => On(CustomBodyParts.RightHand, item, build);

    public static HandProp Left(EnemyHoldingItems item, Action<Shape> build) => On(CustomBodyParts.LeftHand, item, build);

    /// <summary>Modelled about the point midway between hands that are <see cref="VexaProps.BothHands"/> apart.</summary>
    public static HandProp Both(EnemyHoldingItems item, Action<Shape> build) =>
        Right(item, s => s.Group(build).At(-VexaProps.HalfLoad, 0, 0));

    public static HandProp On(CustomBodyParts part, EnemyHoldingItems item, Action<Shape> build)
    {
        var mesh = Shape.Mesh(item.ToString(), build);
        return new HandProp(item, part, () => Props.Make(mesh));
    }

    /// <summary>
    /// Registers the template of every prop in an <see cref="ActsAttribute"/> class. A mission's goes before a stock one.
    /// </summary>
    public static void RegisterAll()
    {
        foreach (var prop in Repertoire.Everywhere<HandProp>()) Templates.Register($"{Folder}/{prop.Item}", prop.Build);
    }

    /// <summary>Gives a still or decorative figure of Vexa the props that an act has out at a time.</summary>
    public static SceneObject Dress(SceneObject figure, Act act, float seconds)
    {
        foreach (var item in act.PropsAt(seconds))
            Repertoire.Everywhere<HandProp>().Last(prop => item.Equals(prop.Item)).AttachTo(figure);
        return figure;
    }

    public SceneObject AttachTo(SceneObject figure) => figure.Below(VexaFigure.BoneOf(Part).ToString()).Add(Build());

    public SceneObject Build()
    {
        var prop = new SceneObject(Item.ToString());
        var pose = prop.Add(new EnemyHandObject { bodyPartToAttachWith = Part });
        if (Part is CustomBodyParts.LeftHand or CustomBodyParts.RightHand)
        {
            var side = new Vector3(Part == CustomBodyParts.LeftHand ? -1 : 1, 1, 1);
            (pose.localPosition, pose.localEulerAngles) =
                (Physique.Grip * side * Physique.Standard.HandSize, new Vector3(90, 0, 0));
        }
        pose.Initialize();
        prop.Add(Content());
        return prop;
    }
}
