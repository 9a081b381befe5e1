namespace Hexbury.Content.House;

/// <summary>The weather that levels can ask for: a template to add to the scene, and materials to change on the plot.</summary>
public static partial class Seasons
{
    const string Folder = @"Seasons\";

    static readonly Season[] All = [Snowy, Rainy, new(GameSeasonType.Windy, Gale), DustySeason.Whole];

    public static void Register()
    {
        foreach (var season in All)
        {
            Templates.Register(Folder + season.Type, season.Build);
            foreach (var (material, _) in season.Changes) MaterialLibrary.Register(Folder + material.Name, material);
        }
    }

    /// <summary>The seasons of one copy of the house.</summary>
    public static List<GameSeason> For(SceneObject house) => [.. All.Select(season => new GameSeason
    {
        name = $"{season.Type}",
        gameSeason = season.Type,
        objectsToSpawn = [new ObjectToSpawn { Name = "Weather", objectLink = Folder + season.Type }],
        materials = [.. season.Changes.Select(change => new MaterialID
        {
            Name = change.Material.Name,
            MaterialToRetrieveFromResources = Folder + change.Material.Name,
            objectsToAssignSpecificMaterial =
                [.. house.AllBelow<Model>().Where(change.Covers).Select(model => new MaterialInstance { meshRenderer = model })],
        })],
    })];
}
