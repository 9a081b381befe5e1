/*
 * Makes the covers for episodes that bring no picture of their own, by posing Vexa in a small 3D
 * scene and taking a Snapshot of it. The mesh fields are props; each entry of All joins a stance,
 * her place along x and a callback that adds the props or a second figure. Cover turns such an
 * entry into a Snapshot with a shared camera, and Of picks one by episode number.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Screens;

/// <summary>Each episode's cover: Vexa, and what she is in for.</summary>
public static class EpisodeCovers
{
    static readonly Mesh Hearts = Shape.Mesh("Cover hearts", s =>
    {
        foreach (var (x, y, size) in new[] { (0.12f, 1.95f, 0.15f), (0.45f, 2.1f, 0.1f), (-0.68f, 1.9f, 0.09f) })
            s.Extrude(Red, Outline.Heart(size), 0.05f, 0.015f).At(x, y, 0.1f);
    });

    static readonly Mesh Snowman = Shape.Mesh("Cover snowman", s =>
    {
        // The balls overlap: the body reaches up to 0.85 + 0.34 = 1.19 and the head down to 1.33 -
        // 0.23 = 1.10. The red ring at 1.15 hides the seam, and the hat starts at 1.51, just under
        // the head's top at 1.56.
        s.Ball(White, 0.34f, 20).Up(0.85f);
        s.Ball(White, 0.23f, 20).Up(1.33f);
        s.Torus(Red, 0.18f, 0.05f).Up(1.15f);
        s.Cone(Orange, 0.04f, 0.24f).Turn(90).At(0, 1.32f, 0.2f);
        s.Ball(Ink, 0.028f).At(0.08f, 1.4f, 0.2f).MirrorX();
        s.Lathe(Ink, [(0.24f, 0), (0.24f, 0.03f), (0.14f, 0.03f), (0.16f, 0.25f), (0, 0.25f)]).Up(1.51f);
    });

    static readonly Mesh Blossom = Shape.Mesh("Cover blossom", s =>
    {
        (float, float)[] places = [(0.55f, 1.3f), (0.7f, 1.85f), (-0.62f, 1.2f), (-0.62f, 1.95f), (0.35f, 2.15f)];
        foreach (var (i, (x, y)) in places.Index())
            s.Group(flower =>
            {
                // The flower is built lying flat, from one petal repeated six times round the
                // middle and then flattened. The Turn of 80 on the group tips it up towards the
                // camera.
                flower.Ball(i % 2 == 0 ? Pink : White, 0.07f, 12).At(0, 0, 0.09f).Ring(6).Scale(1, 0.4f, 1);
                flower.Ball(Butter, 0.06f, 12);
            }).Turn(80).At(x, y, 0.1f);
    });

    static readonly Mesh Stars = Shape.Mesh("Cover stars", s =>
    {
        foreach (var (x, y, size) in new[] { (0.62f, 1.25f, 0.2f), (-0.6f, 2.05f, 0.13f), (-0.68f, 1.3f, 0.16f) })
            s.Extrude(Gold, Outline.Star(size), 0.05f, 0.015f).At(x, y, 0);
    });

    static readonly Mesh Pumpkin = Shape.Mesh("Cover pumpkin", s =>
    {
        // The ring of balls reaches out to 0.11 + 0.15 = 0.26. The eyes and mouth sit at 0.23 and
        // 0.24 and are 0.08 deep, so they stand out of the skin; move them if the balls change.
        s.Ball(Orange, 0.15f, 14).Scale(1, 1.35f, 1).At(0, 0, 0.11f).Ring(8);
        s.Cone(Leaf, 0.04f, 0.12f, 0.025f).Up(0.17f);
        s.Extrude(Ink, [(0.03f, 0.03f), (0.14f, 0.03f), (0.1f, 0.11f)], 0.08f).At(0, 0, 0.23f).MirrorX();
        s.Extrude(Ink, [(-0.15f, -0.03f), (0, -0.13f), (0.15f, -0.03f), (0, -0.06f)], 0.08f).At(0, 0, 0.24f);
    });

    static readonly Mesh WitchHat = Shape.Mesh("Cover hat", s =>
    {
        s.Lathe(Ink.Lighter(0.12f), [(0.34f, 0), (0.17f, 0.04f), (0.13f, 0.26f), (0, 0.5f)], 18).Lean(0.1f, 0);
        s.Torus(Acid, 0.165f, 0.025f).At(0.015f, 0.08f, 0);
    });

    /// <summary>
    /// She moves to a negative x where something stands beside her, and stays at 0 where the props
    /// are scattered round her. The meshes are declared above this array because static fields are
    /// set in the order of the text.
    /// </summary>
    static readonly Texture[] All =
    [
        Cover("home", VexaPoses.Loose.Arms(Arm.Folded).Head(0, 12).Face(Faces.Suspicious.Looking(0.9f)), -0.25f, (stage, _) =>
            stage.Add(Children.Boy.Posed(ChildActs.Giggle.Last.Back(0, 0, -8))).At(0.5f, 0.35f, 0.1f, -10)),
        Cover("date", VexaPoses.Loose.Arms(Arm.OnCheek).Head(0, 10, -10).Face(Faces.Blissful), -0.32f, (stage, _) =>
            stage.Drawn(Hearts).Add(GorvinFigure.Person.Posed(GorvinActs.Content.Right(Arm.OnHeart)
                .Face(Faces.Happy.Looking(-0.7f, 0.5f)))).At(0.45f, 0.1f, 0, -20)),
        Cover("snow", VexaPoses.Loose.Arms(Arm.Folded).Shrug(1).Face(Faces.Scared), -0.3f, (stage, _) =>
            stage.Put(Snowman, 0.48f, 0.15f, 0, -12)),
        Cover("spring", VexaPoses.Loose.Back(-8).Head(-10).Arms(Arm.Holding.Moved(0.15f, 0.1f, 0).Clawed)
            .Face(Faces.Yawning), 0, (stage, _) => stage.Drawn(Blossom)),
        Cover("show", VexaPoses.Akimbo.Right(Arm.Overhead.Moved(0.15f, -0.1f, 0)).Head(-8, 0, 8)
            .Face(Faces.Happy with { Wink = 1 }), 0, (stage, _) => stage.Drawn(Stars)),
        Cover("family", VexaPoses.Loose.Arms(Arm.OnHead).GlassesAskew(12).Bun(0, 18).Face(Faces.Dazed), -0.2f, (stage, _) =>
            stage.Put(StoryProps.Balloons, 0.55f, -0.05f, -0.2f)),
        Cover("halloween", VexaPoses.Loose.Left(Arm.OnHip).Right(Arm.At(0.5f, 1.15f, 0.3f).PalmUp.Open)
            .Face(Faces.Wicked), -0.2f, (stage, vexa) =>
        {
            // The hat hangs below her head and follows its tilt. The pumpkin is placed on the
            // stage, so it must be moved by hand if her arm or her x of -0.2 changes.
            vexa.Below("Head").Put(WitchHat, 0, 0.27f);
            stage.Put(Pumpkin, 0.38f, 1.37f, 0.3f);
        }),
    ];

    /// <summary>
    /// An episode's own picture wins. Otherwise the seven covers repeat, so episode 8 gets index 7
    /// % 7 = 0, the first one.
    /// </summary>
    public static Texture Of(EpisodeMeta episode) => episode.picture ?? All[(episode.epNum - 1) % All.Length];

    static Snapshot Cover(string name, Stance stance, float x, Action<SceneObject, SceneObject> dress) =>
        new($"Cover: {name}", 512, 384, () =>
    {
        var stage = new SceneObject(name);
        // Arguments are evaluated first, so she is already on the stage and in place when dress
        // runs.
        dress(stage, stage.Add(VexaFigure.Person.Posed(stance)).At(x, 0, 0));
        return stage;
    })
        {
            Eye = new Vector3(0, 1.65f, 3.9f),
            Target = new Vector3(0, 1.6f, 0),
            FieldOfView = 23,
            Outline = 4,
        };
}
