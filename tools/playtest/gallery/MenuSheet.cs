namespace Hexbury.Playtest;

/// <summary>Every screen between start-up and a level.</summary>
class MenuSheet : ISheet
{
    public virtual string Name => "menus";
    public virtual int Columns => 3;

    protected virtual (int Width, int Height)[] Windows => [(1280, 720)];

    protected virtual (string Name, Action Show)[] Screens => MenuTour.Screens;

    public IEnumerable<Cell> Cells() =>
        from window in Windows
        from screen in Screens
        select new Cell($"{screen.Name} {window.Width}")
        {
            Arrange = _ => screen.Show(),
            Size = window,
        };
}

/// <summary>The same screens in the narrowest and the widest window.</summary>
sealed class MenuShapesSheet : MenuSheet
{
    public override string Name => "shapes";
    public override int Columns => 4;

    protected override (int Width, int Height)[] Windows => [(1024, 768), (2560, 1080)];
}

/// <summary>The gifts, the wheel and the other screens around the main menu.</summary>
class RewardSheet : MenuSheet
{
    public override string Name => "rewards";

    protected override (string Name, Action Show)[] Screens => MenuTour.Rewards;
}

/// <summary>The same screens in the narrowest and the widest window.</summary>
sealed class RewardShapesSheet : RewardSheet
{
    public override string Name => "window-shapes";
    public override int Columns => 4;

    protected override (int Width, int Height)[] Windows => [(1024, 768), (2560, 1080)];
}
