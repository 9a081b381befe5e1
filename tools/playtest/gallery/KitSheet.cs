/*
 * Builds the same sampler afresh for each window size, so that what changes between the pictures
 * comes from the window's shape alone.
 */
namespace Hexbury.Playtest;

/// <summary>The interface kit's sampler, at three shapes of window.</summary>
sealed class KitSheet : ISheet
{
    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (2560, 1080)];

    public string Name => "kit";
    public int Columns => 2;

    public IEnumerable<Cell> Cells() => Windows.Select(size => new Cell($"{size.Width}x{size.Height}", KitSampler.Build)
    {
        Eye = Space.Up,
        Size = size,
        Steps = 30,
    });
}
