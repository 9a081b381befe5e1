/*
 * Handles the taking of a gift box on both clients. While a box is detected it listens to the
 * shared door button; a tap sets the global collected flag, sends the thief's pose and runs Take,
 * which flies the box toward him and calls ObjectCollected on the other client. If that claim is
 * refused, ObjectRefused has the level data clear the flag and call PutBack on every box, so that
 * he can try again.
 */
namespace Hexbury.Online;

/// <summary>A gift box. The thief takes one a match, and that opens the exits.</summary>
public sealed class InteractableMultiplayer : Component
{
    const float Rise = 0.5f;
    const float LegSeconds = 0.5f;

    public int ObjectID;
    public bool showLevelComplete;
    public SceneObject? interactionBtn;

    /// <summary>The visible box, which flies to the player.</summary>
    public SceneObject mObject;
    public Collider? objCol;
    public Label? AssistantText;

    long tappedAt;

    public bool alreadyDetected { get; private set; }

    static GameManagerMultiplayer gameManagerMultiplayer => GameManagerMultiplayer.Instance;

    public void GiftBoxDetected(bool isDetected)
    {
        // Doors use this button too, so the box listens only while detected. The check keeps
        // repeated reports from adding onCollection again.
        if (isDetected == alreadyDetected) return;
        var click = gameManagerMultiplayer.mUIControllerMultiplayer.DoorOpenCloseButton.Clicked;
        if (alreadyDetected = isDetected) click.Listen(onCollection);
        else click.Unlisten(onCollection);
    }

    public void onCollection()
    {
        interactionBtn?.Hide();
        // The flag is shared by all boxes and set before the flight starts, so a second tap, or a
        // tap at another box, takes nothing.
        if (Constant.IsGiftBoxAlreadyCollected) return;
        Constant.IsGiftBoxAlreadyCollected = true;
        tappedAt = Clock.Frame;
        // Sent at the tap, ahead of the call in Take that follows half a second later, so that the
        // pose for that moment is on its way first.
        gameManagerMultiplayer.mControlsAdapter?.Owner.Get<SyncedPose>().SendNow();
        Run(Take());
    }

    public void ObjectCollected()
    {
        Owner.Hide();
        gameManagerMultiplayer.ObjectStolen();
        AssistantText?.Text = "He has a gift box! Stop him before he gets out.";
    }

    /// <summary>Her game did not see him take it: every box stands where it stood, and the exits are shut.</summary>
    public void ObjectRefused()
    {
        var match = gameManagerMultiplayer;
        match.mLevelDataMultiplayer.BringBoxesBack();
        match.exitColliders.Hide();
        match.mUIControllerMultiplayer.Caution.Hide();
        match.mControlsAdapter?.mAnimController.setAnim(AnimController.AnimState.IDLE);
        match.mControlsAdapter?.mAnimController.setHandAnim(false);
        AssistantText?.Text = "Collect the GiftBox.";
    }

    public void PutBack()
    {
        // Stops a Take that is still waiting, which would otherwise go on to hide the boxes again.
        // The tweens are stopped before the position is reset for the same reason: a running one
        // would carry the box off again.
        StopRoutines();
        GiftBoxDetected(false);
        mObject.StopTweens();
        mObject.LocalPosition = Vector3.Zero;
        objCol?.Enabled = true;
        Owner.Show();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM && ThisMatch.IsThief && !Constant.IsGiftBoxAlreadyCollected)
            AssistantText?.Text = "Collect the GiftBox.";
    }

    IEnumerable<Wait> Take()
    {
        var match = gameManagerMultiplayer;
        if (ObjectID is >= Constant.SilverBoxId and <= Constant.PlatinumBoxId)
            ThisMatch.Report($"{ObjectID}_GiftboxCollected:{Constant.GiftBoxLocationIndex[0]}");
        objCol?.Enabled = false;
        match.ObjectStolen();
        // Worked out before the box rises, so it is the middle between its resting place and the
        // camera: heights 1 and 2 give 1.5.
        var halfway = (mObject.Position + match.myCam.Owner.Position) / 2;
        mObject.MoveTo(mObject.Position + Space.Up * Rise, LegSeconds);
        yield return Wait.Seconds(LegSeconds);
        mObject.MoveTo(halfway, LegSeconds);

        // With the moment of the tap, at which her game judges where he stood.
        CommonMethods.Call_RPC(Owner.Get<NetView>(), nameof(ObjectCollected), CallTarget.Others, (int)tappedAt);
        // The second leg takes half of this second. The boxes vanish 1.5 seconds after the tap,
        // all of them and not just the one taken.
        yield return Wait.Seconds(2 * LegSeconds);
        TimedObjects.SwitchNow(match.mLevelDataMultiplayer.mCollectable, false);

        // Also while an end is being answered, which may yet be refused.
        if (CentralVariables.Curr_Mission_State != CentralVariables.Mission_State.Started) yield break;
        AssistantText?.Text = "Now Escape from House.";
        match.mUIControllerMultiplayer.Caution.Show();
        match.mControlsAdapter?.mAnimController.setAnim(AnimController.AnimState.DOUBLE_HANDED);
        match.mControlsAdapter?.mAnimController.setHandAnim(true);
        SoundManager.Play(SoundEfect.CARD_COLLECTION);
        if (showLevelComplete) GameManager.Instance.mhud.ShowLevelWin();
    }
}
