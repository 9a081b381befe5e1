namespace Hexbury.Playtest;

/// <summary>Vexa's costumes, as three scenes in a row would show them.</summary>
sealed class CostumeSheet : ISheet
{
    public string Name => "costumes";
    public int Columns => 3;

    public IEnumerable<Cell> Cells() => Enumerable.Range(1, 3).Select(scene =>
        new Cell($"Scene {scene}", () => VexaCostumes.AddTo(VexaFigure.Person.Build()))
        {
            Eye = new Vector3(0.6f, 1.5f, 2.4f),
            Target = new Vector3(0, 1.3f, 0),
            Steps = 3,
        });
}
