namespace Hexbury.Teacher;

/// <summary>
/// Her memory: plays of each level, which last as long as the process, and for one scene a difficulty number and how
/// likely each item is to fool her.
/// </summary>
public sealed class EnemyAI : Component
{
    const float CertainPercent = 100;
    const float WarinessFactor = 0.75f;
    const int MostPlaysCounted = 3;

    /// <summary>The plays of each level by its number, one list for each episode, kept across retries and levels.</summary>
    static readonly Dictionary<int, List<int>> PlaysByEpisode = [];

    public List<ItemName> itemsCanObserved = [];

    public int enemyAI_Level { get; set; } = 1;
    public Dictionary<ItemName, float> enemyObservedItems { get; } = [];

    public List<int> levelPlayIterations =>
        PlaysByEpisode.TryGetValue(Constant.currentEpisode, out var plays) ? plays : PlaysByEpisode[Constant.currentEpisode] = [];

    public int PlaysOfCurrentLevel => levelPlayIterations.ElementAtOrDefault(Constant.CurrLevel - 1);

    public void FillEnemyObservedItemDetails()
    {
        foreach (var item in itemsCanObserved) enemyObservedItems[item] = CertainPercent;
    }

    public void FillLevelPlayIterationsDetails()
    {
        while (levelPlayIterations.Count < Constant.totalNumberOfLevels) levelPlayIterations.Add(0);
    }

    public void CalculateEnemyAiLevel() => enemyAI_Level = Constant.CurrLevel + PlaysOfCurrentLevel
        + (PreferenceManager.getLevelLockingIndexEP(Constant.currentEpisode) - Constant.CurrLevel) / 2;

    public bool ShouldEncounterWithObservedItem(ItemName item) => enemyObservedItems.GetValueOrDefault(item) > Chance.Int(0, 100);

    public void SetProbabilityForObservedItems(ItemName item) =>
        enemyObservedItems[item] = enemyObservedItems.GetValueOrDefault(item) * WarinessFactor;

    public void IncreaseLevelPlayIterations()
    {
        if (Constant.CurrLevel < 1 || Constant.CurrLevel > levelPlayIterations.Count)
        {
            Logger.LogError(string.Format("Exception At, CurrLevel:{0}", Constant.CurrLevel));
            return;
        }
        Log.Info(PlaysOfCurrentLevel);
        if (PlaysOfCurrentLevel < MostPlaysCounted) levelPlayIterations[Constant.CurrLevel - 1]++;
    }

    protected override void OnStart()
    {
        if (PreferenceManager.GetTrackOfEnemyObservedItem() == "") FillEnemyObservedItemDetails();
        FillLevelPlayIterationsDetails();
        CalculateEnemyAiLevel();
    }
}
