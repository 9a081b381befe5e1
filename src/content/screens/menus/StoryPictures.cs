/*
 * Stages the story's five pictures as small 3D scenes and wraps each one as a Snapshot. Page joins
 * a method that fills an empty stage to a camera position, a target and a field of view. Each such
 * method first lays a set, through Classroom, Garden or its own den, then poses people with Cast
 * and adds props from StoryProps. The order of All has to follow the order of the lines in
 * StoryScreen, because the two arrays are handed to the same pager.
 */
using Hexbury.Content.House;
using static Hexbury.Content.Screens.StoryProps;

namespace Hexbury.Content.Screens;

/// <summary>The story's five pages, staged with the game's own cast. The camera looks back along z, so its right is -x.</summary>
public static class StoryPictures
{
    /// <summary>
    /// Texture pixels for each unit of page size: a page of 1000 by 440 is drawn at 1500 by 660,
    /// which keeps its shape.
    /// </summary>
    const float Sharpness = 1.5f;

    /// <summary>
    /// The indoor scenes stand near z 0. Ball and Payback happen out on the plot at about z 27 to
    /// 30, which is why their cameras are near z 31. Moving a scene means moving its eye and target
    /// too.
    /// </summary>
    public static readonly Texture[] All =
    [
        Page("Lesson", Lesson, new(0.1f, 1.15f, 4.6f), new(0.1f, 1.4f, 0), 30),
        Page("Birthday", Birthday, new(0.2f, 1.3f, 5), new(0, 1.25f, 1), 30),
        Page("Ball", Ball, new(-4.6f, 1.2f, 31.4f), new(-0.2f, 1.4f, 28.2f), 32),
        Page("Plan", Plan, new(0, 1.4f, 3.9f), new(0, 1.17f, 1), 30),
        Page("Payback", Payback, new(0.1f, 0.95f, 31.8f), new(0, 1.35f, 26), 32),
    ];

    /// <summary>
    /// The stage is made inside the delegate, so each call gets a new one, and Page itself builds
    /// nothing.
    /// </summary>
    static Snapshot Page(string name, Action<SceneObject> arrange, Vector3 eye, Vector3 target, float fieldOfView) =>
        new($"Story: {name}", (int)(StoryScreen.PageWidth * Sharpness), (int)(StoryScreen.PageHeight * Sharpness), () =>
        {
            var stage = new SceneObject(name);
            arrange(stage);
            return stage;
        })
        {
            Eye = eye,
            Target = target,
            FieldOfView = fieldOfView,
        };

    static void Lesson(SceneObject stage)
    {
        Classroom(stage);
        var glare = VexaPoses.Akimbo.Bow(12).Head(-6, 10).Face(Faces.Yelling)
            .Right(Arm.Chest(0.5f, 0.05f, 0.2f).Upright.Gripping.Tipped(0, 0, -50));
        // The cane hangs below the grip, so it follows the hand if the pose changes.
        Cast(stage, VexaFigure.Person, glare, new(-0.35f, 0, 1.3f, 8)).Below("RightGrip").Put(Cane);
        // 0.36 is also the height of the stool in the Desk mesh. Change one and the child floats
        // above the seat or sinks into it.
        var cowering = ChildActs.Caught.Last.Sitting(0.36f);
        Place[] seats = [new(1.4f, 0.1f, 1.4f, -40), new(-1.35f, 0.1f, 1.2f, 36)];
        // Zip stops at the shorter list, so a third child would be left out until it had a seat.
        // The desk takes the child's own place and turn, because it is modelled about the sitter's
        // feet.
        foreach (var (child, place) in Children.All.Zip(seats))
        {
            Cast(stage, child, cowering, place);
            stage.Put(Desk, place);
        }
    }

    static void Birthday(SceneObject stage)
    {
        Classroom(stage);
        stage.Put(Bunting, 0, 2.55f, 0.4f);
        var strutting = VexaPoses.Loose.Back(-8).Head(-12, 24).Face(Faces.Smug.Looking(0.7f)).LeftFoot(0, 0.05f, 0.35f, -20)
            .RightFoot(0, 0, -0.3f, 30)
            .Right(Arm.OnHip).Left(Arm.At(0.3f, 1.45f, 0.45f).PalmUp.Open);
        // The cake is placed in Vexa's own space, just above the 1.45 that her left hand reaches
        // for. It does not hang from the hand, so moving that arm means moving the cake as well.
        Cast(stage, VexaFigure.Person, strutting, new(-0.85f, 0, 1.2f, -42)).Add(Throwables.Cake.Model()).At(-0.3f, 1.48f, 0.47f)
            .Scaled(1.2f).Put(Candles, 0, 0.2f);
        // The hats hang below the head, so they tilt with it.
        Cast(stage, Children.Girl, ChildActs.Ready.Head(-14).Arms(Arm.Forward.Open).Knees(-0.4f)
            .Face(Faces.Crying), new(0.65f, 0, 1.9f, -40))
            .Below("Head").Put(PartyHat, 0, 0.26f);
        Cast(stage, Children.Boy, ChildActs.Ready.Arms(Arm.OnCheek).Face(Faces.Shocked), new(1.45f, 0, 1.7f, -28)).Below("Head")
            .Put(PartyHat, 0, 0.28f);
        stage.Put(Balloons, 2.2f, 0, 0.8f);
    }

    static void Ball(SceneObject stage)
    {
        Garden(stage);
        var gloating = VexaPoses.Loose.Feet(0.06f).Back(-6).Head(0, -10, 6).Face(Faces.Wicked.Looking(-0.6f))
            .Left(Arm.At(0.4f, 1.3f, 0.4f).PalmUp.Open).Right(Arm.At(0.12f, 1.55f, 0.42f).Upright.Gripping.Tipped(0, 0, 100));
        var vexa = Cast(stage, VexaFigure.Person, gloating, new(-1.7f, 0, 28.4f, -38));
        vexa.Below("RightGrip").Put(StoryProps.Needle);
        // Unlike the needle, the burst is fixed to her body by numbers and will not follow a
        // change to either arm.
        vexa.Put(Burst, -0.58f, 1.5f, 0.4f);
        Cast(stage, Children.Boy, ChildActs.Ready.Back(-8).Arms(Arm.OnHead).Face(Faces.Screaming), new(-1.2f, 0, 30.2f, -95));
        Cast(stage, Children.Girl, ChildActs.Ready.Arms(Arm.OnCheek).Face(Faces.Shocked), new(-0.3f, 0, 30.3f, -95));
    }

    static void Plan(SceneObject stage)
    {
        // The same wall as the classroom's, with other paper and none of the school's fittings.
        stage.Put(BackWall, material: DenPaper);
        stage.Put(NightWindow, -1.75f, 1.35f, 0.02f);
        stage.Add(Pictures.Framed(Pictures.Vexa, 0.62f)).At(1.65f, 1.45f, 0.02f).Put(Darts);
        stage.Add(Pictures.Framed(Blueprint, 1.25f, Palette.Pine)).At(0, 1.42f, 0.02f);
        stage.Put(Workbench, 0, 0, 1.6f);
        Cast(stage, Children.Boy, ChildActs.Ready.Bow(8).Head(-6, -12).Arms(Arm.Chest(0.03f, -0.1f, 0.3f).Clawed)
            .Face(Faces.Wicked.Looking(-0.6f)), new(0.72f, 0, 1.05f, -16));
        Cast(stage, Children.Girl, ChildActs.Ready.Left(Arm.OnHip).Right(Arm.Chest(0.45f, 0.25f, 0.1f).PalmOut.Pointing)
            .Face(Faces.Smug.Looking(0.6f)), new(-0.78f, 0, 1.05f, 16));
        (ItemDef, float, float)[] kit =
        [
            (Throwables.WaterBalloon, 1.25f, 0), (Throwables.Egg, -1.3f, 0),
            (Toolbox.Hammer, 0.2f, 70), (Throwables.StinkBomb, -0.22f, 0),
        ];
        // 0.62 is the top of the workbench, which is raised by 0.52 and is 0.1 thick.
        foreach (var (item, x, yaw) in kit)
            stage.Add(item.Model()).At(x, 0.62f, 1.55f, yaw);
    }

    static void Payback(SceneObject stage)
    {
        Garden(stage);
        var vexa = Cast(stage, VexaFigure.Person, VexaPoses.Roaring.Head(10).Back(4).GlassesAskew(14)
            .RightFoot(0.1f, 0.3f, 0.2f), new(0, 0, 27.3f));
        vexa.Below("Head").Put(Soaking, 0, 0.3f);
        // Straight under Vexa, and lifted by 0.04 so that the flat water does not lie in the plane
        // that she stands on.
        stage.Put(Puddle, 0, 0.04f, 27.3f);
        Cast(stage, Children.Boy, ChildActs.Run.At(0.08f).Face(Faces.Laughing), new(1.3f, 0.1f, 29, 26));
        Cast(stage, Children.Girl, ChildActs.Run.At(0.3f).Face(Faces.Happy.Looking(0.8f))
            .Right(Arm.Overhead.Fist), new(-1.25f, 0.08f, 28.9f, -24));
    }

    /// <summary>
    /// Returns the posed figure and not the stage, so that callers can go on to hang props from its
    /// head or grip.
    /// </summary>
    static SceneObject Cast(SceneObject stage, Person person, Stance stance, Place place) =>
        stage.Add(person.Posed(stance)).At(place).With(new BlobShadow());

    static void Garden(SceneObject stage) => stage.With(new Atmosphere { FogStart = 1 }).Add(Plot.Build());

    static void Classroom(SceneObject stage)
    {
        // The wall's front face is at z 0, so the pictures at z 0.02 sit just clear of it.
        stage.Put(BackWall, material: SchoolPaper);
        stage.Put(Fittings);
        stage.Add(Pictures.Framed(Pictures.Blackboard, 2.1f, Palette.Wood)).At(0.95f, 1.85f, 0.02f);
        stage.Add(Pictures.Framed(Pictures.TeacherOfTheYear, 0.6f)).At(-2.1f, 1.9f, 0.02f);
    }
}
