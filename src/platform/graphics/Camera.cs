namespace Hexbury.Platform.Graphics;

/// <summary>
/// What a camera shows where it sees nothing. An overlay keeps the picture below it, as first-person arms need.
/// </summary>
public enum Backdrop { Sky, Colour, Overlay }

/// <summary>A part of the window, in fractions of it from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Full => new(0, 0, 1, 1);
}

/// <summary>A picture that a camera draws into every frame, for a screen or a surface to show.</summary>
public sealed class CameraTexture(string name, int width, int height) : Texture(name, width, height);

/// <summary>Shows the world from its object, looking along z. Cameras draw before the interface does.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> Listing = [];

    /// <summary>Marks the camera that the player looks through.</summary>
    public bool IsMain;

    /// <summary>Degrees from the top of the picture to its bottom.</summary>
    public float FieldOfView = 60;

    public float Near = 0.05f;
    public float Far = 35;

    /// <summary>Higher orders draw over lower ones.</summary>
    public int Order;

    public Viewport Viewport = Viewport.Full;

    /// <summary>A bit for each layer that it draws.</summary>
    public int Layers = ~0;

    public Backdrop Backdrop;
    public Colour Background = Colour.Hex("#2B2140");

    /// <summary>Drawn into in place of the window.</summary>
    public CameraTexture? Target;

    /// <summary>From 0 to 1, how much of each picture lingers in the next.</summary>
    public float MotionBlur;

    /// <summary>Those that are switched on and in play, in the order in which they came on.</summary>
    public static IReadOnlyList<Camera> Running => Listing;

    public static Camera? Main => Listing.Find(camera => camera.IsMain);

    /// <summary>The size in pixels of its picture.</summary>
    public Vector2 Size =>
        Target is null ? Display.Size * new Vector2(Viewport.Width, Viewport.Height) : new(Target.Width, Target.Height);

    /// <summary>The top left of its picture, in pixels from that of the window.</summary>
    public Vector2 Corner => Target is null ? Display.Size * new Vector2(Viewport.X, 1 - Viewport.Y - Viewport.Height) : default;

    float FocalLength => Size.Y / 2 / MathF.Tan(FieldOfView * Numbers.ToRadians / 2);

    /// <summary>The point seen at a pixel, that many metres ahead.</summary>
    public Vector3 PointAt(Vector2 pixel, float depth)
    {
        var slope = (pixel - Corner - Size / 2) / FocalLength;
        return Owner.Position + Owner.Rotation.Turn(new Vector3(slope.X, -slope.Y, 1) * depth);
    }

    public Ray RayThrough(Vector2 pixel) => new(Owner.Position, (PointAt(pixel, 1) - Owner.Position).Unit);

    /// <summary>The pixel at which a point is seen, with its depth as z; that is negative behind the camera.</summary>
    public Vector3 PixelOf(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Turn(point - Owner.Position);
        var slope = new Vector2(local.X, -local.Y) / (local.Z == 0 ? 0.0001f : local.Z);
        return new Vector3(Corner + Size / 2 + slope * FocalLength, local.Z);
    }

    protected override void OnEnable() => Listing.Add(this);

    protected override void OnDisable() => Listing.Remove(this);
}
