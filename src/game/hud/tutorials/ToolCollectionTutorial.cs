namespace Hexbury.Hud;

/// <summary>
/// A tool pickup that, the first time, teaches collecting and then looking round: it holds the player facing the tool
/// until he takes it, then has him look for its target. Once learnt, the lesson is kept and the pickup is a plain one.
/// </summary>
public sealed class ToolCollectionTutorial : ToolCollection
{
    const float HoldingRadius = 9;
    const float TurnTime = 1;
    const float RotateTutorialDelay = 1.5f;

    /// <summary>Seeing this ends the lesson in looking round.</summary>
    public Model target;

    public SphereVolume? sphere => objCol as SphereVolume;

    /// <summary>The lesson has begun at this pickup and is not over.</summary>
    public bool isTeaching { get; private set; }

    static GameManager Game => GameManager.Instance;

    public override void OnInteraction()
    {
        Constant.LogDesignEvent("CollectionTutorial:End");
        base.OnInteraction();
        if (!isTeaching) return;
        PreferenceManager.setCollectTutorial(1);
        CallLater(nameof(ActionForRotateTutorial), RotateTutorialDelay);
    }

    public void ActionForRotateTutorial()
    {
        Constant.LogDesignEvent("RotateTutorial:Start");
        isTeaching = false;
        target.Enabled = true;
        Game.mhud.ShowRotateTutorialScreen();
        Game.playerController.ResumePlayerRotation();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM) return;
        base.OnTriggerEntry(other);
        if (isTeaching || PreferenceManager.getCollectTutorial() != 0) return;
        isTeaching = true;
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
        // Only the lesson holds the player here; out of it, something else may have stopped him.
        if (gameManager.mhud.rotateTutorialScreen is not { InPlay: true }) return;
        gameManager.mhud.HideRotateTutorialScreen();
        gameManager.playerController.ResumePlayerMovement();
    }
}
