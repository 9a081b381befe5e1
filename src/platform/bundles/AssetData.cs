/*
 * Turns assets into plain data for a bundle and builds them again from it. Write and Read mirror
 * each other: for each kind, the values must be read in the order in which they were written, as
 * nothing in the data marks where one ends. The kind and the name are not written here, but reach
 * Read from its caller. Data that does not fit together is refused with a BadBundleException.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Platform.Bundles;

/// <summary>Each kind of asset as the data that it is made from.</summary>
static class AssetData
{
    const int LargestSide = 4096;

    /// <summary>Strokes are code, so a drawing travels as this many pixels to each of its units.</summary>
    const int DrawingDetail = 2;

    public static void Write(Asset asset, BundleWriter writer)
    {
        // The size goes before the data because Read needs it to check how many pixels follow.
        if (asset is Texture texture) writer.Write((texture.Width, texture.Height));
        switch (asset)
        {
            case Template template: writer.WriteGraph(template.Data); break;
            case Snapshot snapshot: writer.WriteGraph(snapshot.Stage.Data); break;
            case Mesh mesh: writer.Write(mesh.Data); break;
            case PixelTexture pixels: writer.Write(pixels.Pixels); break;
            case Drawing drawing:
                writer.Write(drawing.Rasterise(drawing.Width * DrawingDetail, drawing.Height * DrawingDetail));
                break;
            case SoundClip sound:
                writer.Write(sound.Length);
                // Clamping comes first, since a sample beyond 1 would not fit a short. The cast
                // drops the fraction: 0.5 becomes 16383 and is read back as about 0.49998.
                writer.Write(Array.ConvertAll(sound.Data, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
                break;
            case MotionClip clip:
                writer.Write(clip.Length);
                writer.Write(clip.Data);
                break;
            case MotionGraph graph: writer.Write(graph.Layers.ToArray()); break;
            case VideoClip video:
                writer.Write(video.Track);
                writer.Write(video.Frames.ToArray());
                break;
            // These have no data of their own here. Their public settings are read after the data,
            // by BundleReader.
            case Material or Sky or CameraTexture: break;
            default: throw new BadBundleException($"The {asset.GetType().Name} '{asset}' cannot be written as data.");
        }
    }

    public static Asset Read(Type kind, string name, BundleReader reader)
    {
        var (width, height) = kind.IsAssignableTo(typeof(Texture)) ? reader.Read<(int, int)>() : (1, 1);
        // Kinds without a size pass as 1 by 1. The bound also keeps the pixel counts below within
        // an int: 4096 * 4096 * 4 is 67,108,864.
        Require(width is > 0 and <= LargestSide && height is > 0 and <= LargestSide, name);
        // Arguments are evaluated from left to right, so their order here is the order of reading.
        // A new kind needs an arm here and a case in Write.
        return kind.Name switch
        {
            nameof(Template) => new Template(name, Given(reader.ReadGraph())),
            nameof(Snapshot) => new Snapshot(name, width, height, Given(reader.ReadGraph())),
            nameof(Mesh) => new Mesh(name, Given(Checked(reader.Read<MeshData>(), name))),
            nameof(PixelTexture) => new PixelTexture(name, width, height, Given(Pixels(reader, width * height, name))),
            nameof(Drawing) => Redrawn(name, width, height, Pixels(reader, width * height * DrawingDetail * DrawingDetail, name)),
            nameof(CameraTexture) => new CameraTexture(name, width, height),
            nameof(SoundClip) => Sound(name, reader.Read<float>(), reader.Read<short[]>()),
            nameof(MotionClip) => new MotionClip(name, reader.Read<float>(), reader.Read<Track[]>()),
            nameof(MotionGraph) => new MotionGraph(name, reader.Read<MotionLayer[]>()),
            nameof(VideoClip) => new VideoClip(name, reader.ReadOptional<SoundClip>(), reader.Read<VideoFrame[]>()),
            nameof(Material) => new Material(name),
            nameof(Sky) => new Sky(name),
            _ => throw new BadBundleException($"A {kind.Name} cannot be read as data."),
        };
    }

    /// <summary>
    /// The data is read at once, while the stream stands at it, and only handed over later. An
    /// asset takes a function, not a value.
    /// </summary>
    static Func<T> Given<T>(T data) => () => data;

    /// <summary>
    /// The shorts are kept, and become floats only when the clip is first needed.
    /// </summary>
    static SoundClip Sound(string name, float seconds, short[] samples) =>
        new(name, seconds, () => Array.ConvertAll(samples, sample => sample / (float)short.MaxValue));

    static uint[] Pixels(BundleReader reader, int count, string name)
    {
        var pixels = reader.Read<uint[]>();
        Require(pixels.Length == count, name);
        return pixels;
    }

    static Drawing Redrawn(string name, int width, int height, uint[] pixels) => new(name, width, height, canvas =>
    {
        // The layout must match the pixels that Rasterise gave: a drawing of 100 by 50 units
        // arrives as 200 by 100 pixels, and is drawn back into 100 by 50.
        var layout = new SKImageInfo(width * DrawingDetail, height * DrawingDetail, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(pixels.AsSpan()));
        canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    // The window hands these arrays to the graphics driver, which checks nothing.
    static MeshData Checked(MeshData mesh, string name)
    {
        // Missing positions count as -1, which no length can equal, so the next line refuses them.
        var vertices = mesh.Positions?.Length ?? -1;
        Require(mesh.Normals?.Length == vertices && mesh.Colours?.Length == vertices, name);
        // Bones are known not to be null once IsOptional has passed them, so the order of these
        // tests matters.
        Require(IsOptional(mesh.Uvs) && IsOptional(mesh.Bones) && mesh.Weights?.Length == mesh.Bones.Length, name);
        // A missing array gives null, which is not equal to 0, so the test fails before All is
        // reached. With 4 vertices, only indices from 0 to 3 pass.
        Require(mesh.Indices?.Length % 3 == 0 && mesh.Indices!.All(index => index >= 0 && index < vertices), name);
        return mesh;

        // Empty or one for each vertex will do, but null fails both comparisons.
        bool IsOptional(Array? values) => values?.Length == 0 || values?.Length == vertices;
    }

    static void Require(bool isSound, string name)
    {
        if (!isSound) throw new BadBundleException($"The data of '{name}' does not fit together.");
    }
}
