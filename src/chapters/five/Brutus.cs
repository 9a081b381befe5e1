/*
 * Models the guard dog and gives him his movements and rules. Figure hangs the meshes in a tree of
 * named parts, and the clips move those parts by name, so a part renamed in one place must be
 * renamed in the other. OnGuard wraps a figure in sound, hearing, navigation and teeth, then hands
 * the clips' names to DogManager, which plays them. The helpers at the end build the tracks that
 * the looping clips share.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Chapters;

/// <summary>
/// The guard dog: a barrel of a bulldog in a studded collar, with a clip for everything that his rules ask of him.
/// </summary>
static class Brutus
{
    /// <summary>
    /// Height of the trunk's joint above the ground. Doze starts its fall from the same number, so
    /// the dog does not jump when that clip moves the trunk.
    /// </summary>
    const float Hip = 0.46f;
    /// <summary>
    /// Radius of the trigger round the dog himself. The turning points in Joyride are placed to be
    /// touched by its edge, so a change here also moves the ends of his beat.
    /// </summary>
    const float Earshot = 3.2f;

    /// <summary>A little slower than a running child, so that there is a way out.</summary>
    const float ChargingSpeed = 2.7f;

    static readonly Colour Coat = Pine.Mix(Wood, 0.55f);
    /// <summary>
    /// The order matters to Figure and Stride: the first two are front legs, and even indexes are
    /// on the left.
    /// </summary>
    static readonly string[] Legs = ["Front left", "Front right", "Back left", "Back right"];

    static readonly Mesh Trunk = Shape.Mesh("Brutus's trunk", s =>
    {
        s.Ball(Coat, 0.3f, 16).Paint(p => p.Z > 0.12f && p.Y < 0.03f ? Cream : Coat).Scale(1.1f, 0.95f, 1).At(0, 0.05f, 0.16f);
        s.Ball(Coat, 0.24f, 14).Scale(1, 0.95f, 1.5f).At(0, 0.02f, -0.17f);
        s.Ball(Walnut, 0.12f, 10).Scale(1.2f, 0.5f, 1.3f).At(0.05f, 0.2f, -0.2f);
        s.Group(g =>
        {
            g.Torus(Red, 0.225f, 0.05f, 16);
            g.Cone(Steel, 0.03f, 0.08f, sides: 6).Turn(90).At(0, 0, 0.26f).Ring(10);
        }).Turn(60).At(0, 0.16f, 0.32f);
    });

    static readonly Mesh Skull = Shape.Mesh("Brutus's head", s =>
    {
        s.Box(Coat, 0.46f, 0.36f, 0.36f, 0.15f).At(0, -0.12f, 0.06f);
        s.Ball(Cream, 0.115f, 12).Scale(1, 1.1f, 0.95f).At(0.095f, -0.05f, 0.25f).MirrorX();
        s.Ball(Ink, 0.055f, 10).Scale(1.35f, 0.85f, 1).At(0, 0.05f, 0.33f);
        s.Ball(Walnut, 0.095f, 10).Scale(0.45f, 1.15f, 0.8f).Turn(0, 0, 40).At(0.245f, 0.17f, 0.03f).MirrorX();
        s.Rod(Walnut, 0.026f, (0.035f, 0.175f, 0.255f), (0.185f, 0.225f, 0.2f)).MirrorX();
    });

    /// <summary>
    /// Eyes and jaw are meshes of their own because clips move them apart from the head: Doze
    /// flattens the eyes, and several clips open the jaw.
    /// </summary>
    static readonly Mesh Eyes = Shape.Mesh("Brutus's eyes", s =>
    {
        s.Ball(White, 0.06f, 12).At(0.11f, 0, 0).MirrorX();
        s.Ball(Ink, 0.026f, 8).At(0.1f, 0, 0.046f).MirrorX();
    });

    static readonly Mesh Jaw = Shape.Mesh("Brutus's jaw", s =>
    {
        s.Box(Cream, 0.3f, 0.1f, 0.3f, 0.05f).At(0, -0.08f, 0.17f);
        s.Ball(Pink, 0.09f, 10).Scale(1, 0.25f, 1.2f).At(0, 0.02f, 0.17f);
        s.Cone(White, 0.028f, 0.11f, sides: 8).At(0.1f, 0, 0.295f).MirrorX();
    });

    /// <summary>
    /// The origin is the top joint, about which Stride swings it. The joint hangs at 0.46 - 0.06 =
    /// 0.40, and the paw reaches 0.345 + 0.09 * 0.65, about 0.40 below it, so the paw just meets
    /// the ground. Change Hip and the leg must change too.
    /// </summary>
    static readonly Mesh Leg = Shape.Mesh("Brutus's leg", s =>
    {
        s.Tube(Coat, 0.11f, [(0, 0.04f, 0), (0, -0.15f, -0.015f), (0, -0.33f, 0)], 0.07f);
        s.Ball(Cream, 0.09f, 10).Scale(1, 0.65f, 1.3f).At(0, -0.345f, 0.035f);
    });

    static readonly Mesh Tail = Shape.Mesh("Brutus's tail", s =>
        s.Tube(Walnut, 0.05f, [(0, 0, 0), (0, 0.07f, -0.08f), (0, 0.19f, -0.08f)], 0.022f));

    /// <summary>
    /// The head looks to one side, then the other, and ends where it began, so the loop has no
    /// visible seam. Breathing and Wag are given the clip's whole length for the same reason.
    /// </summary>
    public static readonly MotionClip Stay = Looping("Stay", 2.4f, Breathing(2.4f), Wag(2.4f, 10),
        Track.Turn("Head", (0, default), (0.5f, new(0, 28, 0)), (1.1f, new(0, 28, 0)), (1.6f, new(0, -28, 0)), (2.4f, default)));

    public static readonly MotionClip Walk =
        Looping("Walk", 0.6f, [.. Stride(0.6f, 27), Wag(0.6f, 20), Nod("Trunk", 0.6f, new(0, 0, -4), new(0, 0, 4))]);

    /// <summary>
    /// Twice the pace of Walk and nearly twice the swing, with the trunk rocking fore and aft where
    /// Walk rolls it from side to side.
    /// </summary>
    public static readonly MotionClip Run = Looping("Run", 0.3f,
        [.. Stride(0.3f, 48), Nod("Trunk", 0.3f, new(-7, 0, 0), new(7, 0, 0)), Nod("Jaw", 0.3f, new(15, 0, 0), new(38, 0, 0))]);

    public static readonly MotionClip Attack = Looping("Attack", 0.32f,
        [.. Stride(0.32f, 25), Nod("Head", 0.32f, new(-32, 0, 0), new(-8, 0, 0)), Nod("Jaw", 0.32f, new(55, 0, 0), default),
            Nod("Trunk", 0.32f, new(-14, 0, 0), default)]);

    /// <summary>
    /// Head and jaw share one beat, so the mouth is widest when the head is lowest, over the bowl.
    /// </summary>
    public static readonly MotionClip Eating = Looping("Eating", 0.36f,
        Nod("Trunk", 0.36f, new(19, 0, 0), new(22, 0, 0)), Nod("Head", 0.36f, new(30, 0, 0), new(42, 0, 0)),
            Nod("Jaw", 0.36f, default, new(25, 0, 0)), Wag(0.36f, 40));

    /// <summary>He sways, and goes over on to his back.</summary>
    public static readonly MotionClip Doze = new("Doze", 1.8f,
    [
        Track.Turn("Trunk", (0, default), (0.4f, new(0, 0, -14)), (0.8f, new(0, 0, 16)), (1.1f, new(0, 0, -20)),
            (1.8f, new(0, 0, 160))).Paced(Pace.Smooth, Pace.Smooth, Pace.Smooth, Pace.Bounce),
        Track.Move("Trunk", (1.1f, Space.Up * Hip), (1.5f, Space.Up * 0.34f)),
        Track.Size("Eyes", (0, Vector3.One), (0.9f, new(1, 0.12f, 1))),
        Track.Turn("Jaw", (1.2f, default), (1.8f, new(22, 0, 0))),
        Track.Turn("Head", (1.1f, default), (1.6f, new(22, 0, 0))),
    ]);

    /// <summary>
    /// The root stays on the ground and the trunk carries the rest, so a clip that turns the trunk
    /// takes the whole dog with it. Eyes and jaw hang from the head and follow that as well.
    /// </summary>
    public static SceneObject Figure()
    {
        var dog = new SceneObject("Brutus");
        var trunk = Part(dog, "Trunk", Trunk, 0, Hip, 0);
        var head = Part(trunk, "Head", Skull, 0, 0.22f, 0.4f);
        Part(head, "Eyes", Eyes, 0, 0.125f, 0.205f);
        Part(head, "Jaw", Jaw, 0, -0.12f, 0.06f);
        Part(trunk, "Tail", Tail, 0, 0.13f, -0.48f);
        // Front legs stand wider than back ones. Index 3, "Back right", gives x = 0.17 * 1 and z =
        // -0.32; index 0, "Front left", gives x = -0.24 and z = 0.22.
        foreach (var (i, leg) in Legs.Index())
            Part(trunk, leg, Leg, (i < 2 ? 0.24f : 0.17f) * (i % 2 == 0 ? -1 : 1), -0.06f, i < 2 ? 0.22f : -0.32f);
        return dog;
    }

    /// <summary>
    /// The dog with his rules. His own trigger is how far he hears; <paramref name="bite"/> is shown when he gets the child.
    /// </summary>
    public static DogManager OnGuard(SceneObject post, SceneObject bowl, SceneObject bite)
    {
        var dog = Figure().With(new BlobShadow { Radius = 0.6f }).With(new NavAgent { Speed = 1 })
            .With(new ClipAnimator { Clips = [Stay, Walk, Run, Attack, Eating, Doze] })
            .With(new SoundSource { Clip = Sounds.Bark, Spatial = 1 })
            .With(new SphereVolume { Radius = Earshot, IsTrigger = true });
        dog.Tag = "Dog";
        // The teeth are a smaller trigger on a child, set a little ahead of him, so being heard
        // and being bitten stay separate events.
        dog.AddChild("Teeth").Trigger(0.6f, 1, 0.9f, z: 0.4f).Add<ActionOnPlayerTrigger>().ObjectManipulation.Show(bite);
        // The rules know clips by name. Doze fills the place of Death, and as it does not loop he
        // stays on his back.
        var rules = dog.Add(
            new DogManager { GuardPoint = post, FoodPoint = bowl, AgressiveAnimal = true, AttackSpeed = ChargingSpeed });
        (rules.Stay, rules.Walk, rules.Run, rules.Attack, rules.Eating, rules.Death) =
            (Stay.Name, Walk.Name, Run.Name, Attack.Name, Eating.Name, Doze.Name);
        return rules;
    }

    static SceneObject Part(SceneObject parent, string name, Mesh mesh, float x, float y, float z) =>
        parent.Put(mesh, x, y, z).Named(name);

    static MotionClip Looping(string name, float seconds, params Track[] tracks) => new(name, seconds, tracks) { Loops = true };

    /// <summary>
    /// Swings a part out and back within one clip: at from, at to halfway through, at from again at
    /// the end. Equal ends are what let the clip repeat without a jerk.
    /// </summary>
    static Track Nod(string part, float seconds, Vector3 from, Vector3 to) =>
        Track.Turn(part, (0, from), (seconds / 2, to), (seconds, from));

    static Track Wag(float seconds, float degrees) => Nod("Tail", seconds, new(0, 0, -degrees), new(0, 0, degrees));

    static Track Breathing(float seconds) => Track.Size("Trunk", (0, 1), (seconds / 2, 1.03f), (seconds, 1));

    /// <summary>
    /// Diagonal legs move together. With 27 degrees, front left and back right start at +27 while
    /// the other two start at -27, and halfway through they have changed over.
    /// </summary>
    static IEnumerable<Track> Stride(float seconds, float degrees) =>
        Legs.Select((leg, i) => Nod(leg, seconds, Space.Right * (i is 0 or 3 ? degrees : -degrees),
            Space.Right * (i is 0 or 3 ? -degrees : degrees)));
}
