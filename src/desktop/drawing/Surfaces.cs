/*
 * Describes the look of a single draw and puts the graphics card into the state for it. SetLamps
 * fills the lamp table, BeginView the table for the view, and Use then sets the card's switches
 * for each Finish, picks the shader program and sends it the values. The lamps have to be set
 * before BeginView, which copies their count into the view's values. All of it is static state,
 * shared by whoever draws, and HandBack ends the work by undoing the switches.
 */
namespace Hexbury.Desktop;

/// <summary>The switches of the surface shader.</summary>
[Flags]
enum Features { None = 0, Baked = 1, Skinned = 2, Unlit = 4, Textured = 8, Cutout = 16, Blended = 32, Lamps = 64 }

/// <summary>Everything about one draw but its triangles.</summary>
record struct Finish(Features Features, Colour Colour, Texture? Texture, Blending Blending)
{
    /// <summary>
    /// Only the constructor sets the identity; a Finish made by default holds a matrix of zeros.
    /// </summary>
    public Matrix4x4 Pose = Matrix4x4.Identity;
    public Vector2 UvOffset;
    public float Gloss;
    public float Glow;
    public bool TwoSided;
    public Probe Light;

    /// <summary>Metres that the shape is blown up by, to be drawn inside out as an outline.</summary>
    public float Swell;

    /// <summary>
    /// Pose, Light and Swell are left for the caller to fill in. Opacity multiplies the colour's
    /// alpha, so 0.5 and 0.5 give 0.25, and a given texture goes before the material's own.
    /// </summary>
    public static Finish Of(Features features, Material material, Texture? texture) =>
        new(features, material.Colour.WithAlpha(material.Colour.A * material.Opacity), texture
            ?? material.Texture, BlendingOf(material))
        {
            UvOffset = material.TextureOffset,
            Gloss = material.Gloss,
            Glow = material.Glow,
            TwoSided = material.TwoSided,
        };

    /// <summary>
    /// An opaque or cutout material at opacity 0.8 has to blend, so it counts as Alpha; Additive
    /// stays as it is.
    /// </summary>
    public static Blending BlendingOf(Material material) =>
        material is { Opacity: < 1, Blending: Blending.Opaque or Blending.Cutout } ? Blending.Alpha : material.Blending;
}

/// <summary>Sets the graphics card up for each draw of the surface shader.</summary>
static unsafe class Surfaces
{
    public const int MostBones = 96;
    public const int MostLamps = 3;

    static readonly Dictionary<Features, ShaderProgram> Programs = [];
    /// <summary>
    /// The programs that already hold this view's values. BeginView empties it, and Use fills it
    /// again.
    /// </summary>
    static readonly HashSet<ShaderProgram> UpToDate = [];
    static readonly Vector4[] ViewValues = new Vector4[7];
    static readonly Vector4[] LampValues = new Vector4[MostLamps * 3];
    static readonly int Sampler = Gl.New(Gl.NewSamplers);

    // Pixels go through only the lamps that there are, not all the places for them.
    static int lampCount;

    public static void BeginView(in Matrix4x4 matrix, Vector3 eye, Colour fog, float fogStart, float fogEnd, Vector3 toSun)
    {
        // Fog from 60 to 100 metres gives 0.025 a metre. An empty range, as when there is no fog,
        // gives 0 instead of a division by zero.
        var slope = fogEnd > fogStart ? 1 / (fogEnd - fogStart) : 0;
        ReadOnlySpan<Vector4> values =
            [matrix.X, matrix.Y, matrix.Z, matrix.W, new(eye, fogStart), new(fog.Rgb, slope), new(toSun, lampCount)];
        values.CopyTo(ViewValues);
        UpToDate.Clear();
        Gl.Enable(Gl.DepthTest);
        Gl.SamplerParameter(Sampler, Gl.MinFilter, Gl.IsSoftware ? Gl.NearestMipmap : Gl.BlendedMipmaps);
        // A limit of 2 keeps the two largest mipmaps from being read, so 1024 pixels across become
        // 256.
        Gl.SamplerParameter(Sampler, Gl.MinLod, Quality.TextureLimit > 0 ? Quality.TextureLimit : -1000);
        if (!Gl.IsSoftware) Gl.SamplerParameter(Sampler, Gl.Anisotropy, Quality.AnisotropicFiltering ? 8 : 1);
    }

    public static void SetLamps(List<Lamp> lamps)
    {
        // Takes at most MostLamps lamps, three vectors to each; a fourth would write past the end,
        // so the caller must thin them out first.
        Array.Clear(LampValues);
        lampCount = lamps.Count;
        for (var i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i];
            LampValues[i * 3] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            LampValues[i * 3 + 1] = new Vector4(lamp.Colour * Shading.LampStrength * 1.5f, lamp.ConeSlope);
            LampValues[i * 3 + 2] = new Vector4(-lamp.Axis, lamp.ConeCosine);
        }
    }

    /// <summary>Answers null while the texture is still being made.</summary>
    public static ShaderProgram? Use(in Finish finish)
    {
        var texture = finish.Texture is null ? null : TextureCache.Find(finish.Texture);
        // Leaves before any switch is set, so the state of the draw before still stands.
        if (finish.Texture != null && texture is null) return null;
        texture?.Bind(0, Sampler);

        var isBlended = finish.Blending is Blending.Alpha or Blending.Additive;
        Gl.Switch(Gl.Blend, isBlended);
        Gl.DepthMask(isBlended ? 0 : 1);
        if (isBlended) Gl.BlendFactors(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Switch(Gl.CullFace, !finish.TwoSided);
        // A mirrored pose has a negative determinant and turns the winding round, and so does a
        // swollen outline. With both, the two cancel out and the front is anticlockwise again.
        Gl.FrontFace(finish.Pose.GetDeterminant() < 0 != finish.Swell > 0 ? Gl.Clockwise : Gl.Anticlockwise);

        var program = Program(finish.Features | (texture is null ? 0 : Features.Textured) | (isBlended ? Features.Blended : 0)
            | (finish.Blending == Blending.Cutout ? Features.Cutout : 0));
        program.Use();
        if (UpToDate.Add(program))
        {
            program.Set("view", ViewValues);
            program.Set("lamps", LampValues);
        }
        // Transposing moves the translation into the fourth column, so three rows carry the whole
        // pose.
        var (pose, light) = (Matrix4x4.Transpose(finish.Pose), finish.Light);
        program.Set("item", [pose.X, pose.Y, pose.Z, finish.Colour.Rgba, new(finish.UvOffset, finish.Gloss, finish.Glow),
            new(light.Fill, finish.Swell), new(light.Lamplight, finish.TwoSided ? 1 : 0), new(light.ToLamp.Unit, 0),
            new(light.Sunlight, finish.Blending == Blending.Additive ? 1 : 0)]);
        return program;
    }

    /// <summary>Leaves the card as the window library's two-dimensional drawing expects to find it.</summary>
    public static void HandBack()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.ScissorTest);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(1);
        Gl.FrontFace(Gl.Anticlockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFactors(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        // A bound sampler overrides a texture's own filtering, so it must not stay on the unit.
        Gl.BindSampler(0, 0);
        Gl.BindVertexArray(0);
    }

    static ShaderProgram Program(Features features)
    {
        if (Programs.TryGetValue(features, out var known)) return known;
        // Baked with Lamps reads "Baked, Lamps" and becomes BAKED and LAMPS, so renaming a feature
        // renames the shader's switch too.
        var switches = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}");
        string[] lines = [.. switches, $"#define MOST_BONES {MostBones}", $"#define MOST_LAMPS {MostLamps}", Shading.Definitions];
        return Programs[features] = new ShaderProgram("surface", string.Join('\n', lines));
    }
}
