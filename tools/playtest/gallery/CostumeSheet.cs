namespace Hexbury.Playtest;

/// <summary>Vexa's costumes, as three scenes in a row would show them.</summary>
sealed class CostumeSheet : ISheet
{
    public string Name => "costumes";
    public int Columns => 3;

    public IEnumerable<Cell> Cells() => Enumerable.Range(1, 3).Select(scene =>
        new Cell($"Scene {scene}", () => VexaCostumes.AddTo(VexaFigure.Person.Build()))
        {
            Eye = new Vector3(0.5f, 1.45f, 2.1f),
            Target = new Vector3(0, 1.2f, 0),
            Studio = true,
            Steps = 3,
        });
}
