namespace Hexbury.Content.Episodes;

/// <summary>A camera position, measured from where Vexa stands: x to her right, y up, z in front of her.</summary>
public sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView = 42)
{
    public static readonly Shot Wide = new(new(0, 1.55f, 3.3f), new(0, 1.15f, 0), 48);
    public static readonly Shot Medium = new(new(0, 1.55f, 2.2f), new(0, 1.45f, 0), 47);
    public static readonly Shot CloseUp = new(new(0, 1.7f, 1.4f), new(0, 1.66f, 0));

    /// <summary>The same shot of her sitting down.</summary>
    public Shot Seated => Moved(0, -0.36f, -0.34f);

    /// <summary>Swung round what it looks at, toward her right for a positive angle.</summary>
    public Shot Around(float degrees) => this with { Eye = Target + Space.Euler(0, degrees, 0).Turn(Eye - Target) };

    public Shot Moved(float x, float y, float z) =>
        this with { Eye = Eye + new Vector3(x, y, z), Target = Target + new Vector3(x, y, z) };

    public Shot Raised(float metres) => this with { Eye = Eye + Space.Up * metres };
}
