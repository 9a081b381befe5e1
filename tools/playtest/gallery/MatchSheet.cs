/*
 * Builds a fresh house for each exit and views it from a point set off from that exit. The exits
 * must be added to the house and the match before their colliders are shown.
 */
using Hexbury.Content.Online;

namespace Hexbury.Playtest;

/// <summary>The exits of a match, as the thief comes to them.</summary>
sealed class MatchSheet : ISheet
{
    public string Name => "exits";
    public int Columns => 3;

    public IEnumerable<Cell> Cells() => MatchExits.All.Select((exit, index) => new Cell($"Exit {index + 1}", Build)
    {
        Eye = exit.Offset(1, 1.4f, 4).Position,
        Target = exit.Up(1.1f).Position,
    });

    static SceneObject Build()
    {
        var (house, match) = (Plot.Build(), new GameManagerMultiplayer());
        MatchExits.AddTo(house, match);
        match.exitColliders.Show();
        return house;
    }
}
