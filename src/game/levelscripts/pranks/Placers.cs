namespace Hexbury.LevelScripts;

/// <summary>The spot where a firecracker is planted.</summary>
public sealed class BombPlacer : PrankSpot
{
    const int CinematicKey = 42;

    public SceneObject? CinematicCamera;
    public SceneObject? target2;

    // No rule reads these.
    public SoundClip? VexaDialogue;
    public SoundSource? doorLock;
    public SceneObject? hideBackTutorial, backwardArrows, ForwardArrows;

    public static BasicCallBack? IsVandalized { get; set; }

    public bool paperPlaced => IsPlaced;

    public override void OnInteraction()
    {
        if (!CanPlace) return;
        Place();
        HideButtonAndHolder();
        CallLater(nameof(RotateObject), HintDelay);
        objCol?.Enabled = false;
        target2?.Show();
        if (DependencyObjectId == CinematicKey) CinematicCamera?.Show();
    }

    public void RotateObject() => Stage.Game.hintManager.UpdateHint();
}

/// <summary>The spot where a pin is put on her chair.</summary>
public sealed class ChairWithPin : PrankSpot
{
    const int TutorialLevel = 1, BlanketLevel = 3, EffectLevel = 8;

    public SceneObject? hideBackTutorial, backwardArrows, ForwardArrows;
    public SceneObject? blanketObject;
    public SceneObject? vandalizeEffect;
    public WayPoint? DestinationWaypoint;

    // No rule reads these.
    public SoundSource? spraySound, doorLock, vexaDialogue, vexaWallReaction;
    public SoundClip? vexaAudioClip;
    public Vector3 CameraPositionAfterPlacingTrap, CameraRotationAfterPlacingTrap;

    public static BasicCallBack? IsVandalized { get; set; }
    public static bool isVandalize { get; private set; }

    public bool pinPlaced => IsPlaced;
    public HUD mHud => Stage.Hud;
    public SceneObject player => Stage.Game.playerCam;

    public override void OnRotateComplete()
    {
        base.OnRotateComplete();
        Logger.Log("Overided called");
    }

    public override void OnInteraction()
    {
        if (!CanPlace) return;
        base.OnInteraction();
        Place();
        isVandalize = true;
        if (Constant.CurrLevel == TutorialLevel) FinishTutorialStep();
        // The blanket comes out with the later hint update, which is where it is shown.
        else if (Constant.CurrLevel == BlanketLevel) CallLater(nameof(RotateObject), HintDelay);
        else Stage.Game.hintManager.UpdateHint();
        if (Constant.CurrLevel == EffectLevel) vandalizeEffect?.Show();
    }

    public void RotateObject()
    {
        Stage.Game.hintManager.UpdateHint();
        if (Constant.CurrLevel == BlanketLevel) blanketObject?.Show();
        if (Constant.CurrLevel != TutorialLevel) return;
        backwardArrows?.Show();
        ForwardArrows?.Hide();
        hideBackTutorial?.Show();
    }

    protected override void OnApproached()
    {
        if (Constant.currentEpisode == 1 && Constant.CurrLevel == TutorialLevel) Stage.Game.hintManager.UpdateHint();
    }

    void FinishTutorialStep()
    {
        CallLater(nameof(RotateObject), HintDelay);
        Constant.LogDesignEvent("Tutorial:Step5");
        if (!DestinationWaypoint.Exists) return;
        foreach (var point in Stage.Walker.wayPointsData) point.Owner.Get<Collider>().Enabled = true;
    }
}

/// <summary>A spot whose button is wired to call the teacher to a point.</summary>
public sealed class Apply_Interactable : Interactable
{
    public SceneObject? TargetObject;
    public WayPoint? TargetPoint;
    public bool PlayAnimation;

    // No rule reads these.
    public int DependencyObjectId;
    public bool TargetObjectPlaced;

    public static BasicCallBack? TargetPlaced { get; set; }

    public SceneObject? camObj { get; private set; }
    public NeighbourController neighbor => Stage.Teacher;

    public override void OnInteraction() { }

    public void CallEnemy()
    {
        if (PlayAnimation) TargetObject?.Hide();
        if (!TargetPoint.Exists) return;
        TargetPoint.Owner.Get<Collider>().Enabled = true;
        // Sent there behind her walker's back, she would leave her task half done and wait at the point for nothing. A point
        // that calls her does the calling instead, again if something else has called her away from it since: her walker
        // takes her there, and back to her tasks once its act is over.
        if (TargetPoint is not RedirectToMe call) neighbor.NavAgent.Destination = TargetPoint.Owner.Position;
        else if (call.Owner.Shown) call.ActionOnStart();
        else call.Owner.Show();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM) return;
        camObj = other.Owner;
        OfferButton(true);
        Logger.Log("Overided called");
    }
}
