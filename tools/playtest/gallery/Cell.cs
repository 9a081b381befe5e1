namespace Hexbury.Playtest;

/// <summary>A page of the gallery. Any class in this tool that is one gets drawn.</summary>
interface ISheet
{
    /// <summary>The start of its files' names.</summary>
    string Name { get; }

    int Columns => 4;

    IEnumerable<Cell> Cells();
}

/// <summary>One labelled picture. It shows a subject, a scene, or a subject added to a scene.</summary>
sealed record Cell(string Name, Func<SceneObject>? Subject = null)
{
    /// <summary>A registered scene to load first.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether to stand the subject on a plain floor. By default only when the camera frames it by itself.</summary>
    public bool? Studio { get; init; }

    /// <summary>Runs once the subject is live, and is given it. It may step the world itself.</summary>
    public Action<SceneObject>? Arrange { get; init; }

    /// <summary>Steps to run after that.</summary>
    public int Steps { get; init; } = 1;

    /// <summary>
    /// Where the camera stands. When unset, a running camera is used; failing that, one that frames the subject.
    /// </summary>
    public Vector3? Eye { get; init; }

    public Vector3 Target { get; init; }

    /// <summary>From the subject toward a camera that frames it. Models face along z.</summary>
    public Vector3 Direction { get; init; } = new(0.6f, 0.45f, 1);

    /// <summary>By default 60 degrees from a given eye, and 30 when framing.</summary>
    public float? FieldOfView { get; init; }

    public float Far { get; init; } = 35;

    /// <summary>The window's size. By default a square for a framed subject, and 1280 by 720 otherwise.</summary>
    public (int Width, int Height)? Size { get; init; }
}
