namespace Hexbury.LevelScripts;

/// <summary>Creates one copy of a resource on each of its first points.</summary>
public sealed class SpawnRandomObjects : Component
{
    public string objectToSpawnItem = "ItemsToSpawn\\";
    public int numberOfObjectsToSpwn = 1;
    public float waitBeforeSpawn = 0.2f;
    public SceneObject[] pointsToSpawnOn = [];

    /// <summary>Set for things that a weak device does without.</summary>
    public bool isGameplaySpawning;

    public void SpawnObjects()
    {
        for (var i = 0; i < numberOfObjectsToSpwn; i++)
        {
            if (Templates.Find(objectToSpawnItem) is { } template && pointsToSpawnOn.ElementAtOrDefault(i) is { } point)
                template.Create(point.Position, point.Rotation);
            else Logger.LogError("Error Spawning: " + this);
        }
    }

    public void ClearMemory() => Quality.FreeUnusedAssets();

    protected override void OnStart()
    {
        if (CentralVariables.IsSingle && !(isGameplaySpawning && Constant.isLowEndDevice))
            CallLater(nameof(SpawnObjects), waitBeforeSpawn);
    }
}

/// <summary>Puts real gifts and prank gifts on a random number of its points, from the first on.</summary>
public sealed class GiftSpawner : Component
{
    const int PrankUpTo = 40;

    public List<SceneObject> giftSpawnPoints = [];
    public List<Template> prankGifts = [];
    public List<Template> realGifts = [];

    public void SpawnGifts()
    {
        foreach (var point in giftSpawnPoints.Take(Chance.Int(0, giftSpawnPoints.Count) + 1))
            Chance.Pick(Chance.Int(0, 100) > PrankUpTo ? realGifts : prankGifts).Create(point.Position, point.Rotation);
    }

    protected override void OnStart() => SpawnGifts();
}

/// <summary>Creates copies on random positions, one to a position, until it has enough or the positions run out.</summary>
public sealed class RandomObjectsSpawner : Component
{
    public SceneObject[] spawnPositions = [];
    public Template ObjectToSpawnTemplate;
    public float numberOfObjectsToSpawn;

    public List<SceneObject> spawnedPosition { get; } = [];

    public bool IsSpawnedPosition(SceneObject position) => spawnedPosition.Contains(position);

    public void SpawnObjectAtPosition()
    {
        var free = Array.FindAll(spawnPositions, position => !IsSpawnedPosition(position));
        if (free.Length == 0) return;
        var chosen = Chance.Pick(free);
        ObjectToSpawnTemplate.Create(chosen.Position, chosen.Rotation);
        spawnedPosition.Add(chosen);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < numberOfObjectsToSpawn; i++) SpawnObjectAtPosition();
    }
}

/// <summary>Creates a copy beside itself, once or each time it is shown, and hides again.</summary>
public sealed class SpawnObjectOnEnable : Component
{
    public Template objectToSpawn;
    public bool respawnEveryTime;

    protected override void OnCreate()
    {
        if (!respawnEveryTime) objectToSpawn.Create(Owner.Parent);
    }

    protected override void OnEnable()
    {
        if (respawnEveryTime) objectToSpawn.Create(Owner.Parent);
        Owner.Hide();
    }
}
