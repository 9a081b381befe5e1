namespace Hexbury.Content.House;

/// <summary>The weather that levels can ask for: a template to add to the scene, and materials to change on the plot.</summary>
public static partial class Seasons
{
    const string Folder = @"Seasons\";

    /// <summary>It comes with episode 5's bundle. The game knows only the names of its materials.</summary>
    static readonly Season Dusty = new(GameSeasonType.Dusty, Build: null) { Lawn = new("Dry lawn"), Plants = new("Dry foliage") };

    static readonly Season[] All = [Snowy, Rainy, new(GameSeasonType.Windy, Gale), Dusty];

    public static void Register()
    {
        foreach (var season in All)
        {
            if (season.Build is null) continue;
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
