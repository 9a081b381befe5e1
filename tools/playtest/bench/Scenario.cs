namespace Hexbury.Playtest;

/// <summary>Something to measure. Any class in this tool that is one gets a row of the table.</summary>
interface IScenario
{
    string Name { get; }

    /// <summary>The most milliseconds that its median frame should take.</summary>
    double FrameBar => 25;

    /// <summary>Does what the game does off the frame, behind the splash and the menus.</summary>
    void Prepare() { }

    /// <summary>Brings the game to where measuring begins. This and the first picture are its load time.</summary>
    void Load();

    /// <summary>Runs after the load and is not measured, to get past an opening or to a place.</summary>
    void Settle() { }

    /// <summary>Runs before each measured step, to work the keys or move a camera. The share runs from 0 to 1.</summary>
    void Advance(float share) { }
}

/// <summary>A cell of the gallery, with its camera looking all round.</summary>
sealed class CellScenario(string name, Cell cell, Desktop.GameWindow window) : IScenario
{
    public string Name => name;

    public void Load() => Studio.Stage(cell, window);

    public void Advance(float share)
    {
        if (cell.Eye is { } eye)
            Camera.Running[^1].Owner.Rotation = Space.Around(Space.Up, share * 360) * Space.Facing(cell.Target - eye);
    }
}
