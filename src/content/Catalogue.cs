/*
 * Lists the episodes for the menus: episode 1 is written out here and the others follow from
 * Missions.Catalogue(), whose first entry is left out, so that list must not be empty.
 */
namespace Hexbury.Content;

/// <summary>The episodes and levels that the menus offer.</summary>
public static class Catalogue
{
    public static List<EpisodeMeta> Episodes() =>
    [
        new()
        {
            epNum = 1,
            epName = "Welcome Home",
            epLevels =
            [
                new()
                {
                    name = "Morning Paper",
                    objective = "Vexa reads the paper every morning. Slip a mouse trap under it, and don't let her see you.",
                    levelNames = ["e1l1"],
                },
            ],
        },
        .. Missions.Catalogue()[1..],
    ];
}
