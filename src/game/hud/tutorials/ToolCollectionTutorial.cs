namespace Hexbury.Hud;

/// <summary>A tool pickup that teaches collecting, and then looking round.</summary>
public sealed class ToolCollectionTutorial : ToolCollection
{
    const float HoldingRadius = 9;
    const float TurnTime = 1;
    const float RotateTutorialDelay = 1.5f;

    /// <summary>Seeing this ends the lesson in looking round.</summary>
    public Model target;

    public SphereVolume? sphere => objCol as SphereVolume;

    static GameManager Game => GameManager.Instance;

    public override void OnInteraction()
    {
        Constant.LogDesignEvent("CollectionTutorial:End");
        base.OnInteraction();
        CallLater(nameof(ActionForRotateTutorial), RotateTutorialDelay);
    }

    public void ActionForRotateTutorial()
    {
        Constant.LogDesignEvent("RotateTutorial:Start");
        target.Enabled = true;
        Game.mhud.ShowRotateTutorialScreen();
        Game.playerController.ResumePlayerRotation();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM) return;
        base.OnTriggerEntry(other);
        if (PreferenceManager.getCollectTutorial() != 0) return;
        Constant.LogDesignEvent("CollectionTutorial:Start");
        sphere?.Radius = HoldingRadius;
        var tool = mObject?.Children.FirstOrDefault() ?? Owner;
        if (Game.playerCam.Parent is { } pivot) pivot.RotateTo(Space.Facing(tool.Position - pivot.Position).Angles, TurnTime);
        Game.playerController.StopPlayerMovement();
    }
}

/// <summary>Ends the lesson in looking round when the player has found this.</summary>
public sealed class ActionAfterRotateTutorial : ActionOnBecameVisible
{
    public bool logSent { get; private set; }

    public override void PerformAction()
    {
        if (!logSent) Constant.LogDesignEvent("RotateTutorial:End");
        logSent = true;
        base.PerformAction();
        gameManager.mhud.HideRotateTutorialScreen();
        gameManager.playerController.ResumePlayerMovement();
    }
}
