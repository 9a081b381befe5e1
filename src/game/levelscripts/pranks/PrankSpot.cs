namespace Hexbury.LevelScripts;

/// <summary>A place where a prank is set up with a key that the player has collected. It turns a newcomer to face it.</summary>
public abstract class PrankSpot : Interactable
{
    public const int NoDependency = -1;
    protected const float HintDelay = 1.2f;
    const float TurnTime = 1;
    const float ButtonDelay = 0.5f;
    const float WalkingSpeed = 3;

    public int DependencyObjectId;

    /// <summary>The player's camera, once it has come here.</summary>
    public SceneObject? camObj { get; private set; }

    public NeighbourController neighbor => Stage.Teacher;

    protected bool IsPlaced { get; private set; }
    protected bool CanPlace => DependencyObjectId == NoDependency || (Stage.Game.hasKey(DependencyObjectId) && !IsPlaced);

    static Controller3DExample Mover => Stage.Game.playerController.controller3DExample;

    public virtual void OnRotateComplete() => OfferButton(true);

    protected virtual void OnApproached() { }

    protected void Place() => (Mover.movementSpeed, IsPlaced) = (WalkingSpeed, true);

    protected void HideButtonAndHolder()
    {
        interactionBtn?.Hide();
        interactionBtn?.Parent?.Hide();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM) return;
        camObj = other.Owner;
        if (PreferenceManager.getKeyTutorialValue() != 0) OnRotateComplete();
        else
        {
            Mover.movementSpeed = 0;
            camObj.RotateTo(Space.Facing(Owner.Position - camObj.Position).Angles, TurnTime);
            CallLater(nameof(OnRotateComplete), ButtonDelay);
        }
        OnApproached();
    }
}
