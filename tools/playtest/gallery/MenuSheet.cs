namespace Hexbury.Playtest;

/// <summary>Every screen between start-up and a level, at the three shapes of window.</summary>
sealed class MenuSheet : ISheet
{
    static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080)];

    public string Name => "menus";
    public int Columns => 3;

    public IEnumerable<Cell> Cells() =>
        from screen in MenuTour.Screens
        from window in Windows
        select new Cell($"{screen.Name} {window.Width}", () => new SceneObject())
        {
            Arrange = _ => screen.Show(),
            Studio = false,
            Size = window,
        };
}
