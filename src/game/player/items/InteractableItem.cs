namespace Hexbury.Player;

/// <summary>Anything that the player can look at and use. While he looks, the interact button runs its interaction.</summary>
public partial class InteractableItem : Item
{
    const float TooltipTime = 0.2f;

    public bool isInteractable = true;

    /// <summary>Stays usable after an interaction.</summary>
    public bool isIterative = true;

    /// <summary>An interaction forbids all later instruction steps.</summary>
    public bool alterContextUpdation;

    /// <summary>A level's data copy, whose settings the house object under it adopts.</summary>
    public bool isLevelObject;

    /// <summary>The instruction step that an interaction reveals, if above 0.</summary>
    public int hintIndex = -100;

    public string toolTipTex = "";
    public Collider? objectCollider;
    public float rigidBodyDeactivationTime = 2;
    public float explicitWeight = -100;

    public bool isDetected { get; protected set; }
    public ItemPlacer? parentPlacer { get; set; }

    /// <summary>On a data copy, the house object that adopted it.</summary>
    public SceneObject? referringObject { get; private set; }

    /// <summary>Whether the view scanner offers it now.</summary>
    public virtual bool IsOffered => isInteractable;

    protected static GameManager Game => GameManager.Instance;
    protected static ItemsHolder Hand => Game.playerController.itemsHolder;
    protected static LevelData? CurrentLevel => Game.OrNone()?.levelSpawner.currentLevelObject.OrNone();

    public virtual void OnDetected(bool b)
    {
        if (!Game.Exists) return;
        if (Game.playerController?._interactionWithView is { IsPlacerMatched: true })
        {
            if (b) ToggleDetectionFalse();
            return;
        }
        Game.mhud.Toggle_Interact_Btn(b);
        if (!b) ToggleDetectionFalse();
        else if (!isDetected)
        {
            Game.mhud.interactButton.Clicked.Listen(OnInteraction);
            GiveItemInfo();
            isDetected = true;
        }
    }

    public void ToggleDetectionFalse()
    {
        if (!isDetected) return;
        HideItemInfo();
        Game.mhud.interactButton.Clicked.Unlisten(OnInteraction);
        isDetected = false;
    }

    public virtual void OnInteraction()
    {
        MatchColliderToIterative();
        isInteractable = isIterative;
        PlaySound(SoundType.ON_INTERACT);
        OnDetected(false);
        RevealStep(CurrentLevel?.contextQueue.OrNone());
        ManipulateActivationObjects();
        ManipulateDeActivationObjects();
        ManipulateInteracableActivation();
        ManipualteInteractableDeActivation();
    }

    public virtual void GiveItemInfo()
    {
        if (toolTipTex != "") Game.mhud.ShowObjectInstruction(toolTipTex, TooltipTime);
    }

    public virtual void HideItemInfo()
    {
        if (toolTipTex != "") Game.mhud.HideObjectInstruction();
    }

    public void ToggleIneractable(bool b) => isInteractable = b;

    public virtual void DropItem(bool isOnlyExcluding) => Logger.Log("Drop Item");

    public virtual IEnumerable<Wait> Toggle_Kinmatic(bool b, float wait) => [Wait.Frame];

    public virtual void AddDropForce(Vector3 direction, float force) { }

    public virtual void ApplyObjectOnPoint(Vector3 point, float time, Vector3 eulerAngles, bool FollowRotation) { }

    public virtual void Hide() => Logger.Log("Hide Item");

    public virtual void Select() { }

    protected override void OnStart() => _audioSource ??= Owner.Find<SoundSource>();

    protected void MatchColliderToIterative() => objectCollider?.Enabled = isIterative;

    /// <summary>Reveals this object's instruction step, through the queue when there is one.</summary>
    protected void RevealStep(ContextsQueue? queue)
    {
        if (hintIndex > 0)
        {
            if (CurrentLevel is null || hintIndex >= Game.mhud.instructionManager.instructions.Count)
                Logger.LogError("Exception at instructions");
            else if (queue != null) queue.RevealInstruction(hintIndex);
            else Game.mhud.instructionManager.ShowNextInstruction(hintIndex);
        }
        if (alterContextUpdation) Game.canUpdateContext = false;
    }
}
