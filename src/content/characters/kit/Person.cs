using System.Collections.Concurrent;

namespace Hexbury.Content.Characters;

/// <summary>
/// Someone on the shared skeleton, who can perform any <see cref="Act"/>; keep one in a static field. A figure has the models
/// "Body" (clothes), "Skin" (hands and throat), "Face", "Hair", "LeftEye" and "RightEye", each of which can be tinted apart.
/// </summary>
public sealed class Person
{
    const int HairTriangles = 1000;

    static readonly Material Wet = new("Eyes") { Gloss = 0.5f, Glow = 0.3f };
    static readonly Material Painted = new("Features") { Gloss = 0.3f, Glow = 0.12f, TwoSided = true };

    readonly ConcurrentDictionary<Act, MotionClip> clips = [];
    readonly Mesh bodyMesh, skinMesh, faceMesh, featuresMesh, hairMesh, eyeMesh;

    public Person(string name, Physique body, FaceStyle face)
    {
        (Name, Body, Rig) = (name, body, new FaceRig(face));
        Bare = t =>
        {
            t.Hands(face.Skin, plump: 1.1f);
            t.Throat(face.Skin, 0.042f * body.Girth);
        };
        bodyMesh = Skinned("Body", skin => (Clothes + Sleeves)!(new Tailor(body, skin)));
        ArmsMesh = Skinned("Arms", skin =>
        {
            var tailor = new Tailor(body, skin);
            Sleeves?.Invoke(tailor);
            tailor.Hands(face.Skin, plump: 1.15f, triangles: 1100);
        });
        skinMesh = Skinned("Skin", skin => Bare(new Tailor(body, skin)));
        faceMesh = Skinned("Face", Rig.Skin);
        hairMesh = Skinned("Hair", AddHair);
        eyeMesh = Shape.Mesh($"{name}Eye", Rig.Eyeball);
        featuresMesh = Skinned("Features", skin =>
        {
            Rig.Features(skin);
            skin.Add(Glasses, _ => [((int)FaceBone.Glasses, 1)]);
            skin.Add(Headwear, Swaying);
        });

        Mesh Skinned(string part, Action<SkinBuilder> build) => new(name + part, () => SkinBuilder.Build(build));
    }

    public string Name { get; }
    public Physique Body { get; }
    public required Action<Tailor> Clothes { get; init; }

    /// <summary>The arms, when they are kept out of the clothes so that a player can see them as his own.</summary>
    public Action<Tailor>? Sleeves { get; init; }

    /// <summary>The hands and the throat; plain ones unless given.</summary>
    public Action<Tailor> Bare { get; init; }

    /// <summary>In the head's space, like the two below. Whatever rises above the crown sways.</summary>
    public required Action<Blob> Hair { get; init; }

    public Action<Shape> Glasses { get; init; } = _ => { };

    /// <summary>Hats, pins, earrings.</summary>
    public Action<Shape> Headwear { get; init; } = _ => { };

    /// <summary>How the figure stands before anything animates it.</summary>
    public Stance AtRest { get; init; } = Stance.Standing;

    internal FaceRig Rig { get; }
    internal Mesh ArmsMesh { get; }

    public MotionClip Clip(Act act) => clips.GetOrAdd(act, _ => Performance.Of(act, this));

    public MotionState State(Act act) => new(Clip(act))
    {
        Value = act.State is null ? null : Convert.ToInt32(act.State),
        Fade = act.Fade,
        Then = act.Next,
        GroundSpeed = act.GroundSpeed * Body.LegRatio,
    };

    /// <summary>A figure that plays a graph.</summary>
    public SceneObject Build(MotionGraph graph)
    {
        var figure = Build();
        figure.Add(new StateAnimator { Graph = graph });
        var noises = figure.AddChild("Noises", Body[BodyBone.Chest]).Add(new SoundSource { Spatial = 1 });
        figure.Add(new FigureSounds { Source = noises });
        return figure;
    }

    /// <summary>A figure that performs one act by itself, sending no cues: for a menu or a passer-by.</summary>
    public SceneObject Performing(Act act)
    {
        var figure = Posed(act, 0);
        figure.Add(new StateAnimator { Graph = MotionGraph.Of(Clip(act)), SendsCues = false });
        return figure;
    }

    /// <summary>A still figure, for a portrait or a story page.</summary>
    public SceneObject Posed(Stance stance) => Posed(new Act("Still", stance), 0, remember: false);

    public SceneObject Posed(Act act, float seconds) => Posed(act, seconds, remember: true);

    /// <summary>A figure with no animator.</summary>
    public SceneObject Build() => Posed(AtRest);

    SceneObject Posed(Act act, float seconds, bool remember) =>
        (remember ? Clip(act) : Performance.Of(act, this)).Pose(Assemble(), seconds);

    SceneObject Assemble()
    {
        var figure = Skeleton(("Body", bodyMesh), ("Skin", skinMesh));
        var lids = AddFace(figure.Below(nameof(BodyBone.Head)));
        figure.Add(new Blinker { Lids = lids, Shut = new Vector3(FaceRig.LidShut, 0, 0) });
        return figure;
    }

    /// <summary>The bare bones, with a skinned model for each mesh.</summary>
    internal SceneObject Skeleton(params (string Name, Mesh Mesh)[] models)
    {
        var figure = new SceneObject(Name);
        SceneObject[] bones =
            [.. Physique.Bones.Select(bone => new SceneObject(bone.ToString()) { LocalPosition = Body.Offset(bone) })];
        foreach (var bone in Physique.Bones) (Physique.ParentOf(bone) is { } parent ? bones[(int)parent] : figure)
            .Add(bones[(int)bone]);
        Matrix4x4[] rests = [.. Physique.Bones.Select(bone => Matrix4x4.CreateTranslation(-Body[bone]))];
        foreach (var (name, mesh) in models) figure.AddChild(name)
            .Add(new SkinnedModel { Mesh = mesh, Bones = bones, RestInverses = rests });
        foreach (var (hand, name, side) in new[] { (BodyBone.RightHand, "RightGrip", 1), (BodyBone.LeftHand, "LeftGrip", -1) })
            bones[(int)hand].AddChild(name, Physique.Grip * new Vector3(side, 1, 1) * Body.HandSize, new Vector3(90, 0, 0));
        return figure;
    }

    SceneObject[] AddFace(SceneObject head)
    {
        var bones = new SceneObject[FaceRig.Bones.Length];
        bones[0] = head;
        foreach (var bone in FaceRig.Bones[1..])
            bones[(int)bone] = bones[(int)FaceRig.ParentOf(bone)].AddChild(bone.ToString(), Rig.Place(bone, default));
        Matrix4x4[] rests = [.. FaceRig.Bones.Select(bone => Matrix4x4.CreateTranslation(-Rig.Rest(bone)))];
        head.AddChild("Face").Add(new SkinnedModel { Mesh = faceMesh, Bones = bones, RestInverses = rests });
        head.AddChild("Hair").Add(new SkinnedModel { Mesh = hairMesh, Bones = bones, RestInverses = rests });
        bones[(int)FaceBone.Features]
            .Add(new SkinnedModel { Mesh = featuresMesh, Material = Painted, Bones = bones, RestInverses = rests });
        foreach (var eye in new[] { FaceBone.RightEye, FaceBone.LeftEye })
            bones[(int)eye].Add(new Model { Mesh = eyeMesh, Material = Wet, CastsShadow = false });
        return [bones[(int)FaceBone.RightLid], bones[(int)FaceBone.LeftLid]];
    }

    void AddHair(SkinBuilder skin) => skin.Add(new Blob(Hair).ToData(HairTriangles), Swaying);

    static IEnumerable<(int, float)> Swaying(Vector3 point)
    {
        var share = Numbers.Smooth(Numbers.Fraction(0.28f, 0.42f, point.Y));
        return [((int)FaceBone.Head, 1 - share), ((int)FaceBone.Bun, share)];
    }
}
