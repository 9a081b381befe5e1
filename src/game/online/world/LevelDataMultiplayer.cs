namespace Hexbury.Online;

/// <summary>The gift boxes, and the places where they may stand.</summary>
public sealed class LevelDataMultiplayer : Component
{
    public SceneObject[] mCollectable = [];

    /// <summary>One for each box. Its four children are the places.</summary>
    public SceneObject[] relocatePositions = [];
    public SceneObject[] StealObj = [], RoomEnterCollider = [];
    public string[] Objective = [];

    /// <summary>Answers the objective. Only the thief learns where the boxes are.</summary>
    public string SpawnLevel()
    {
        TimedObjects.SwitchNow(RoomEnterCollider, false);
        if (!ThisMatch.IsThief) return Objective[0];
        foreach (var loot in StealObj) loot.Shown = loot.Get<BoxVolume>().Enabled = true;
        var place = Constant.GiftBoxLocationIndex[0] = Chance.Int(0, 39) / 10;
        foreach (var (index, box) in mCollectable.Index())
        {
            box.Position = relocatePositions[index].Children[place].Position;
            ThisMatch.Report($"{index + 1}_GiftboxPlaced:{place}");
        }
        return Objective[0];
    }

    public void BringBoxesBack()
    {
        Constant.IsGiftBoxAlreadyCollected = false;
        foreach (var box in mCollectable) box.Get<InteractableMultiplayer>().PutBack();
    }
}
