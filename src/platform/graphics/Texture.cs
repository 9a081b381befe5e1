namespace Hexbury.Platform.Graphics;

/// <summary>A picture for a surface or a screen. Its size is known without making it.</summary>
public abstract class Texture(string name, int width, int height) : Asset(name)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>A texture of packed colours in rows from the top, made when a window first needs it.</summary>
public sealed class PixelTexture(string name, int width, int height, Func<uint[]> make) : Texture(name, width, height)
{
    readonly Lazy<uint[]> pixels = new(make);

    public uint[] Pixels => pixels.Value;
    public bool IsMade => pixels.IsValueCreated;
}

/// <summary>A texture that the window renders once from a dormant object graph: an icon, a portrait, a story page.</summary>
public sealed class Snapshot(string name, int width, int height, Func<SceneObject> stage) : Texture(name, width, height)
{
    public Template Stage { get; } = new(name, stage);

    /// <summary>Where the camera stands; when unset it frames the whole stage from <see cref="Direction"/>.</summary>
    public Vector3? Eye { get; init; }

    public Vector3 Target { get; init; }

    /// <summary>From the stage toward a camera that frames it. Models face along z.</summary>
    public Vector3 Direction { get; init; } = new(0.6f, 0.55f, 1);

    public float FieldOfView { get; init; } = 30;
    public Colour Background { get; init; } = Colour.Clear;

    /// <summary>The width in pixels of an ink line round the subject.</summary>
    public float Outline { get; init; }
}
