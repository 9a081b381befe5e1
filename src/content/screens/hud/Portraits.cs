namespace Hexbury.Content.Screens;

/// <summary>The photographs on the end screens, posed with the game's own cast.</summary>
public static class Portraits
{
    static readonly Vector3 HerFace = new(0, 1.56f, 0);

    public static readonly Snapshot Pranked = OfVexa("pranked", () => VexaPoses.Loose.Back(-4).Head(0, 0, 8).Shrug(0.8f)
        .Arms(Arm.OnCheek).Face(Faces.Screaming).GlassesAskew(14).Bun(0, 20));

    public static readonly Snapshot Gloating = OfVexa("gloating", () => VexaPoses.Akimbo.Head(4, 6, -6).Face(Faces.Wicked));

    public static readonly Snapshot Suspicious = OfVexa("suspicious", () => VexaPoses.Akimbo.Right(Arm.OnChin).Head(2, 10, 6).Face(Faces.Smug));

    /// <summary>By character index.</summary>
    public static readonly Snapshot[] Caught = [Gloating, Gloating];

    static Snapshot OfVexa(string mood, Func<Stance> pose) => Photo($"Vexa {mood}", HerFace, 2.05f, () => VexaFigure.Person.Posed(pose()));

    static Snapshot Photo(string name, Vector3 target, float distance, Func<SceneObject> stage) => new($"portrait/{name}", 528, 552, stage)
    {
        Target = target,
        Eye = target + Vector3.Normalize(new Vector3(0.22f, 0.03f, 1)) * distance,
        Outline = 5,
    };
}
