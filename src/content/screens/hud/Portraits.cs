/*
 * Describes the posed pictures for the end screens. Each one is a Snapshot holding a camera and a
 * function that builds its stage, so the figures are not posed when the fields are set. OfVexa and
 * Collared supply the stages, and Photo sets the camera.
 */
namespace Hexbury.Content.Screens;

/// <summary>The photographs on the end screens, posed with the game's own cast.</summary>
public static class Portraits
{
    /// <summary>
    /// Must stay above the portraits: static fields are set in textual order, and OfVexa reads this
    /// at once.
    /// </summary>
    static readonly Vector3 HerFace = new(0, 1.56f, 0);

    public static readonly Snapshot Pranked = OfVexa("pranked", () => VexaPoses.Loose.Back(-4).Head(0, 0, 8).Shrug(0.8f)
        .Arms(Arm.OnCheek).Face(Faces.Screaming).GlassesAskew(14).Bun(0, 20));

    public static readonly Snapshot Gloating = OfVexa("gloating", () => VexaPoses.Akimbo.Head(4, 6, -6).Face(Faces.Wicked));

    public static readonly Snapshot Suspicious =
        OfVexa("suspicious", () => VexaPoses.Akimbo.Right(Arm.OnChin).Head(2, 10, 6).Face(Faces.Smug));

    /// <summary>By character index.</summary>
    public static readonly Snapshot[] Caught =
        [.. Children.All.Select(child => Photo($"{child.Name} caught", new Vector3(0, 1.38f, 0), 2.6f, () => Collared(child)))];

    /// <summary>
    /// She stands behind the child, further from the camera and slightly raised, and their eyes are
    /// turned in opposite directions so that they meet.
    /// </summary>
    static SceneObject Collared(Person child)
    {
        var stage = new SceneObject("Caught");
        var looming = VexaPoses.Prowling.Arms(Arm.Chest(0.34f, 0.16f, 0.3f).PalmDown.Tipped(20).Clawed)
            .Face(Faces.Wicked.Looking(0.4f, -0.4f));
        stage.Add(VexaFigure.Person.Posed(looming)).LocalPosition = new Vector3(0.12f, 0.14f, -0.55f);
        var cowering = ChildActs.Ready.Shrug(1).Head(-4, 0, 6).Arms(Arm.OnCheek).Face(Faces.Scared.Looking(-0.6f, 0.6f));
        stage.Add(child.Posed(cowering)).LocalPosition = new Vector3(-0.16f, 0.02f, 0.25f);
        return stage;
    }

    static Snapshot OfVexa(string mood, Func<Stance> pose) =>
        Photo($"Vexa {mood}", HerFace, 2.05f, () => VexaFigure.Person.Posed(pose()));

    /// <summary>
    /// The camera stands at the given distance from the target, a little to one side. For her face
    /// at 2.05, the eye comes to about (0.44, 1.62, 2.0).
    /// </summary>
    static Snapshot Photo(string name, Vector3 target, float distance, Func<SceneObject> stage) =>
        new($"portrait/{name}", 528, 552, stage)
        {
            Target = target,
            Eye = target + Vector3.Normalize(new Vector3(0.22f, 0.03f, 1)) * distance,
            Outline = 5,
        };
}
