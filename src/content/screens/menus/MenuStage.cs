/*
 * Builds the living scene behind the main menu: the plot, Vexa on watch, the children behind a
 * shrub, the main camera and the garden's sound. Watching and Mocking loop side by side, and what
 * keeps them in step here is the sum of their times, which is 10 for both. If a time changes in
 * one, the other needs a matching change, or they drift apart.
 */
using Hexbury.Content.House;

namespace Hexbury.Content.Screens;

/// <summary>Behind the main menu: Vexa keeps watch in her front garden, and always looks the wrong way.</summary>
public static class MenuStage
{
    static readonly Place Eye = new(-6.6f, 1.05f, 30.4f);
    static readonly Vector3 Focus = new(0, 1.85f, 27.9f);

    /// <summary>
    /// Mocking begins and ends in this stance, so its loop closes without a jump.
    /// </summary>
    static readonly Stance Hiding = ChildActs.Ready.Bow(50).Hips(0, -0.42f, -0.15f).Knees(0.5f)
        .Arms(Arm.OnLap).Face(Faces.Scared);

    // The two acts are equally long, so he is always out of sight just as she turns.
    static readonly Act Watching = new Act("Watching", VexaPoses.Akimbo).Loop()
        .Hold(1).To(0.6f, s => s.Back(4, -16).Head(-4, -30).Right(Arm.ShadingEyes).Face(Faces.Suspicious.Looking(-0.8f)))
            .Hold(2.2f)
        .To(0.2f, s => s.Face(Faces.Puzzled.Looking(1))).Hold(0.5f)
        .To(0.25f, s => s.Back(8, 42).Head(-8, 55).Stretch(0.5f).Right(Arm.OnHip).Face(Faces.Angry.Looking(0.9f)), Pace.Overshoot)
            .Hold(1.15f)
        .To(0.5f, s =>
            s.Bow(16).Head(-12, 0, 6).Stretch(0).Right(Arm.Chest(0.26f, 0.06f, 0.36f).PalmOut.Pointing).Face(Faces.Wicked))
        .To(0.25f, Wag(-24)).To(0.25f, Wag(16)).To(0.25f, Wag(-24)).To(0.25f, Wag(16)).Hold(0.6f)
        .To(0.6f, VexaPoses.Akimbo.Face(Faces.Smug)).Hold(1).To(0.4f, VexaPoses.Akimbo);

    /// <summary>
    /// Counted from the start of the loop, he is startled at 3.8 and back in hiding at 4.3, while
    /// her quick turn runs from 4.5 to 4.75. That leaves 0.2 to spare.
    /// </summary>
    static readonly Act Mocking = new Act("Mocking", Hiding).Loop()
        .Hold(1.5f).To(0.3f, ChildActs.Ready.Arms(Arm.OnHead.Moved(0.05f, -0.08f, 0))
            .Face(Faces.Laughing with { Lids = 0, Cross = 1 }), Pace.Overshoot)
        .To(0.4f, Sway(12)).To(0.4f, Sway(-12)).To(0.4f, Sway(12)).To(0.4f, Sway(-12)).To(0.4f, Sway(12))
        .To(0.15f, s => s.Back(-8).Stretch(0.4f).Arms(Arm.Wide).Face(Faces.Shocked)).Hold(0.15f).To(0.2f, Hiding).Hold(2.3f)
        .To(0.4f, ChildActs.Giggle.Last).To(0.2f, s => s.Shrug(1)).To(0.2f, s => s.Shrug(0)).To(0.2f, s => s.Shrug(1))
            .To(0.2f, s => s.Shrug(0))
        .Hold(1.6f).To(0.6f, Hiding);

    /// <summary>
    /// Ball centres lie at 0.7 of their radius, so the largest, centred at 0.392, reaches 0.168
    /// below the ground and the bush looks rooted.
    /// </summary>
    static readonly Mesh Shrub = Shape.Mesh("Menu shrub", s =>
    {
        (float, float, float)[] clumps = [(0f, 0f, 0.56f), (0.45f, 0.08f, 0.4f), (-0.45f, 0.05f, 0.42f), (0.1f, 0.3f, 0.34f)];
        foreach (var (x, z, radius) in clumps)
            s.Ball(Palette.Leaf.Darker(0.15f), radius, 16).Fade(Palette.Grass).At(x, radius * 0.7f, z);
        // Blossoms alternate between heights 0.42 and 0.62, and their depth falls from 0.5 in the
        // middle to 0.365 at the ends to follow the round front.
        for (var i = 0; i < 7; i++)
            s.Ball(Palette.Pink, 0.05f, 8).At(-0.6f + i * 0.2f, 0.42f + i % 2 * 0.2f, 0.5f - MathF.Abs(i - 3) * 0.045f);
    });

    /// <summary>Vexa's figure on the stage, which steps aside while a screen shows a picture of her of its own.</summary>
    public const string Keeper = "Vexa";

    public static SceneObject Build()
    {
        var stage = new SceneObject("Stage").With(new Atmosphere());
        stage.Add(Plot.Build());
        var keeper = stage.Add(VexaFigure.Person.Performing(Watching)).At(new Place(-3.6f, 0, 27.85f).Facing(Eye).Turned(-8))
            .With(new BlobShadow());
        keeper.Name = Keeper;

        // Facing the camera makes Ahead lead towards it, so the shrub lands between the children
        // and the viewer.
        var hideout = new Place(-1.2f, 0, 28.45f).Facing(Eye);
        stage.Put(Shrub, hideout.Ahead(0.65f)).Scaled(0.88f);
        foreach (var child in Children.All) stage.Add(child.Performing(Mocking)).At(hideout);

        var camera = stage.AddChild("Camera", Eye.Position).With(new Camera { IsMain = true, FieldOfView = 52 });
        camera.LookAt(Focus);
        return stage.With(new SoundSource { Clip = Sounds.Garden, Volume = 0.3f, Loop = true, PlayOnEnable = true });
    }

    /// <summary>
    /// Changes the right arm alone, so the bow and the face of the stance it is given stay.
    /// </summary>
    static Func<Stance, Stance> Wag(float degrees) => s =>
        s.Right(Arm.Chest(0.26f, 0.06f, 0.36f).PalmOut.Pointing.Tipped(0, 0, degrees));

    static Func<Stance, Stance> Sway(float degrees) => s => s.Back(0, 0, degrees).Head(0, 0, degrees);
}
