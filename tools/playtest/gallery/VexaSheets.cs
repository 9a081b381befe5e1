/*
 * Views one figure from four sides at full length, then once close up for each face state. Seen
 * circles the camera about a target by yaw, and yaw 0 looks at her front. At 30 degrees, distance
 * 4.4 covers about 2.4 units and 1.25 about 0.7.
 */
using Hexbury.Teacher;

namespace Hexbury.Playtest;

/// <summary>Vexa from all round, and her eight faces as her face layer shows them.</summary>
sealed class VexaSheet : ISheet
{
    static readonly Vector3 Middle = new(0, 1.05f, 0);
    static readonly Vector3 Face = new(0, 1.58f, 0);

    public string Name => "vexa";

    public IEnumerable<Cell> Cells() =>
    [
        .. new[] { ("Front", 0), ("Three quarters", 35), ("Side", 90), ("Back", 180) }
            .Select(view => Seen(view.Item1, Middle, view.Item2, 4.4f)),
        .. Enum.GetValues<Enemy_Face_States>().Select(face => Seen(face.ToString(), Face, 12, 1.25f) with
        {
            Arrange = vexa => vexa.Get<StateAnimator>().Set("FaceState", (int)face),
        }),
    ];

    static Cell Seen(string name, Vector3 target, float yaw, float distance) => new(name, () => VexaFigure.Build())
    {
        Target = target,
        Eye = target + Space.Euler(-4, yaw, 0).Turn(Space.Forward * distance),
        FieldOfView = 30,
        Studio = true,
        Size = (560, 560),
    };
}
