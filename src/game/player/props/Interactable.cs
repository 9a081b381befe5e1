namespace Hexbury.Player;

/// <summary>A level prop with a button of its own, which is offered while the player's camera is in its trigger.</summary>
public class Interactable : Component
{
    public Collider? objCol;
    public SceneObject? interactionBtn;
    public SceneObject? mObject;
    public List<SceneObject> objectsToEnable = [];
    public List<SceneObject> objectsToDisable = [];
    public List<float> objectsEnableTime = [];
    public List<float> objectsDisableTime = [];
    public bool ShouldUpdateHintHere = true;
    public bool showLevelComplete;
    public float waitForLevelComplete;

    public GameManager gameManager => GameManager.Instance;

    public virtual void OnInteraction()
    {
        SetUsable(false);
        RunConsequences();
    }

    public virtual IEnumerable<Wait> ObjectManipulation(SceneObject obj, float time, bool enableStatus) =>
        TimedObjects.Switch(obj, time, enableStatus);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM) OfferButton(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM) OfferButton(false);
    }

    protected void OfferButton(bool offered)
    {
        if (interactionBtn is null) return;
        interactionBtn.Shown = offered;
        // A collider that is switched off and on again brings a second entry, which must not bind a second time.
        var click = interactionBtn.Get<Button>().Clicked;
        click.Unlisten(OnInteraction);
        if (offered) click.Listen(OnInteraction);
    }

    protected void SetUsable(bool usable)
    {
        objCol?.Enabled = usable;
        interactionBtn?.Shown = usable;
    }

    protected void RunConsequences()
    {
        if (ShouldUpdateHintHere) gameManager.hintManager.UpdateHint();
        this.SwitchEach(objectsToEnable, objectsEnableTime, shown: true);
        this.SwitchEach(objectsToDisable, objectsDisableTime, shown: false);
        if (showLevelComplete) gameManager.mhud.CallLater(nameof(HUD.ShowLevelWin), waitForLevelComplete);
    }
}
