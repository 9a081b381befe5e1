namespace Hexbury.Desktop;

/// <summary>A model that is drawn on its own, with what is worth remembering until it moves.</summary>
sealed class Mover(Model model)
{
    /// <summary>How far skin is taken to reach from the bones, as a share of the mesh's size.</summary>
    const float SkinReach = 0.25f;

    const float RestsWithin = 0.08f;
    const float LargestShadow = 2.5f;
    const float ShadowStrength = 0.36f;
    const float ShadowSpread = 1.45f;
    const float ShadowLift = 0.006f;
    const float FigureShadow = 0.5f;
    const float FigureShadowGoneAt = 0.8f;

    static readonly Vector4[] BoneRows = new Vector4[Surfaces.MostBones * 3];

    int poseVersion = -1;
    int litVersion = -1;
    Bounds skeleton;
    Probe light;
    float? ground;
    (Scenery?, int, Mesh, Colour) lookedUp;
    Chunk[]? chunks;

    public Model Model => model;
    public LoadedMesh? Mesh { get; private set; }
    public Bounds Bounds { get; private set; }

    // The stage's gathering in which it last stood for scenery, and what it stood for then.
    internal int BakedIn { get; set; } = -1;
    internal Chunk[]? BakedChunks { get; set; }
    internal (int Layer, Material Material) BakedLook { get; set; }

    public Blending Blending => Finish.BlendingOf(model.Material) is var blending && blending < Blending.Alpha && model.Tint.A < 1
        ? Blending.Alpha
        : blending;

    /// <summary>From the mesh's own space to the world, for each bone.</summary>
    public static Matrix4x4 BonePose(SkinnedModel skin, int bone) => skin.RestInverses[bone] * skin.Bones[bone].Matrix;

    /// <summary>The chunks that stand for the model, if the scenery has it just as it is now.</summary>
    public Chunk[]? ChunksIn(Scenery? scenery)
    {
        var now = (scenery, model.Owner.PoseVersion, model.Mesh, model.Tint);
        if (now != lookedUp) (lookedUp, chunks) = (now, scenery?.ChunksOf(Placement.Of(model)));
        return chunks;
    }

    /// <summary>Catches up with the model, and answers whether there is anything to draw.</summary>
    public bool Refresh()
    {
        if (model.Mesh is null || model.Material.Opacity <= 0 || model.Tint.A <= 0) return false;
        var before = Mesh;
        if ((Mesh = MeshCache.Find(model.Mesh)) is null || Mesh.Bounds.IsEmpty) return false;
        if (model is SkinnedModel { Bones.Length: > 0 } skin)
        {
            skeleton = Bounds.Empty;
            foreach (var bone in skin.Bones) skeleton = skeleton.With(bone.Position);
            Bounds = skeleton.Grown(MathF.Max(Mesh.Bounds.Size.Length() * SkinReach, 0.5f) * MathF.Abs(skin.Bones[0].Scale.Y));
        }
        else if (poseVersion != model.Owner.PoseVersion || !ReferenceEquals(before, Mesh))
            Bounds = Mesh.Bounds.Under(model.Owner.Matrix);
        else return true;
        (poseVersion, litVersion) = (model.Owner.PoseVersion, -1);
        return true;
    }

    /// <summary>Draws the model as simply as looks the same where a metre at its nearest is so many pixels.</summary>
    public void Draw(Stage stage, Features extra, float pixelsPerMetre)
    {
        Settle(stage);
        var finish = Finish.Of(extra, model.Material, model.Texture);
        (finish.Pose, finish.Light, finish.Blending) = (model.Owner.Matrix, light, Blending);
        finish.Colour *= model.Tint;
        finish.UvOffset += model.TextureOffset;
        Draw(finish, pixelsPerMetre);
        if (model.Material.Outline <= 0) return;
        var line = new Finish(Features.None, model.Material.OutlineColour, null, Blending.Opaque);
        Draw(line with { Pose = finish.Pose, Glow = 1, Swell = model.Material.Outline }, pixelsPerMetre);
    }

    /// <summary>Grounds a thing that rests on the scenery with a shadow the shape of its footprint.</summary>
    public void AddShadow(Stage stage)
    {
        Settle(stage);
        if (model is SkinnedModel { CastsShadow: true, Bones: [var root, ..] } && stage.Shadowed.Add(root))
            AddFigureShadow(stage);
        if (ground is not { } height) return;
        var (pose, half) = (model.Owner.Matrix, Mesh!.Bounds.Size / 2);
        var (across, along) = MathF.Abs(model.Owner.Up.Y) > 0.9f
            ? (pose.X.AsVector3().Flat * half.X, pose.Z.AsVector3().Flat * half.Z)
            : (Space.Right * Bounds.Size.X / 2, Space.Forward * Bounds.Size.Z / 2);
        var blur = MathF.Min(Bounds.Size.Y * 0.3f, 0.12f);
        Vector3 Spread(Vector3 side) => side * ShadowSpread + side.Unit * blur;
        EffectDrawer.AddShadow(Bounds.Centre with { Y = height + ShadowLift }, Spread(across), Spread(along), ShadowStrength);
    }

    // Under the bones rather than the object, so that it follows a figure that sits, leaps or falls over.
    void AddFigureShadow(Stage stage)
    {
        var feet = skeleton.Centre with { Y = skeleton.Min.Y };
        if (model.Owner.FindAbove<BlobShadow>() != null || stage.GroundBelow(feet, 0.15f) is not { } floor) return;
        var reach = skeleton.Size * 0.3f + new Vector3(skeleton.Size.Length() * 0.2f);
        var strength = FigureShadow * Numbers.Fraction(FigureShadowGoneAt, 0.1f, feet.Y - floor);
        EffectDrawer.AddShadow(
            feet with { Y = floor + EffectDrawer.ShadowLift }, Space.Right * reach.X, Space.Forward * reach.Z, strength);
    }

    // The most that a pose lengthens anything in the mesh.
    static float Stretch(in Matrix4x4 pose) => MathF.Sqrt(MathF.Max(
        MathF.Max(pose.X.AsVector3().LengthSquared(), pose.Y.AsVector3().LengthSquared()), pose.Z.AsVector3().LengthSquared()));

    void Settle(Stage stage)
    {
        if (litVersion == stage.LightVersion) return;
        litVersion = stage.LightVersion;
        light = stage.LightAt(Bounds.Centre);
        var mayCast = model is { CastsShadow: true } and not SkinnedModel && Blending < Blending.Alpha
            && Bounds.Size is { Y: > 0.025f, X: < LargestShadow, Z: < LargestShadow };
        ground = mayCast ? stage.GroundBelow(Bounds.Centre with { Y = Bounds.Min.Y }, RestsWithin) : null;
        if (Bounds.Min.Y - ground > RestsWithin) ground = null;
    }

    void Draw(Finish finish, float pixelsPerMetre)
    {
        var skin = model as SkinnedModel;
        var bones = Math.Min(skin?.Bones.Length ?? 0, Surfaces.MostBones);
        if (bones > 0) finish.Features |= Features.Skinned;
        if (Surfaces.Use(finish) is not { } program) return;
        var stretch = bones > 0 ? 0 : Stretch(finish.Pose);
        for (var i = 0; i < bones; i++)
        {
            var pose = BonePose(skin!, i);
            stretch = MathF.Max(stretch, Stretch(pose));
            pose = Matrix4x4.Transpose(pose);
            (BoneRows[i * 3], BoneRows[i * 3 + 1], BoneRows[i * 3 + 2]) = (pose.X, pose.Y, pose.Z);
        }
        if (bones > 0) program.Set("bones", BoneRows.AsSpan(0, bones * 3));
        Mesh!.Draw(pixelsPerMetre * stretch);
    }
}
