namespace Hexbury.Player;

/// <summary>A tool that flies to the player and vanishes.</summary>
public class ToolCollection : Interactable
{
    const float Linger = 1;

    public override void OnInteraction()
    {
        base.OnInteraction();
        Run(Collect(mObject ?? Owner));
    }

    static IEnumerable<Wait> Collect(SceneObject tool)
    {
        foreach (var wait in CollectFlight.Of(tool, Linger)) yield return wait;
        tool.Hide();
        SoundManager.Play(SoundEfect.CARD_COLLECTION);
    }
}

/// <summary>A spot at which a tool appears. The level binds its button.</summary>
public class ToolPlacer : Interactable
{
    const float TurnTime = 1;

    public int dependencyID = -1;

    public override void OnInteraction()
    {
        base.OnInteraction();
        if (dependencyID >= 0) interactionBtn?.Parent?.Parent?.Hide();
        if (mObject is null) return;
        if (Constant.currentEpisode == 1 && Constant.CurrLevel == 1)
        {
            Constant.LogDesignEvent("PlacerTutorial:End");
            // The player looks along the pivot's own forward, so the pivot turns to face the tool itself.
            var pivot = gameManager.camObject;
            pivot.RotateTo(Space.Facing(mObject.Position - pivot.Position).Angles, TurnTime);
        }
        mObject.Show();
    }

    /// <summary>The level's own set-up offers the button, when the player has earned it; leaving the spot takes it away.</summary>
    public void OfferTool() => OfferButton(true);

    protected override void OnTriggerEntry(Collider other) { }
}

/// <summary>A numbered key to be collected.</summary>
public class Collectable : Component
{
    public int ObjectID;

    public GameManager gameManager => GameManager.Instance;

    public virtual void onCollection() => gameManager.AddKeyToInventory(ObjectID);
}
