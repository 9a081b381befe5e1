/*
 * Checks for a tap on a collectable or a locker in each frame and measures its distance from the
 * owner. A collectable in reach flies in through CollectObject, which ends in the prop's own
 * interaction or a level win; a locker is only remembered. Separately, ReLifeAction raises a flag
 * that makes OnFrame grow magicObject until the puppet replaces it and the win is scheduled.
 */
namespace Hexbury.LevelScripts;

/// <summary>Lets the player tap things in the world to collect them, and lets buttons work a door and wake the puppet.</summary>
public sealed class DetectionScript : Component
{
    const int UnlitLevel = 9, ChamberLevel = 5;
    const float CollectingReach = 8, LockerReach = 5;
    const float WakingScale = 0.65f;
    const float WinDelay = 1;
    const float LastFlightWait = 1;
    const string LockerTag = "locker";

    public SceneObject? puppetEnableObject;
    /// <summary>
    /// Set by the puppet's trigger or by a tapped locker; the latest one is what GrowMagic scales.
    /// </summary>
    public SceneObject? magicObject;
    public SceneObject? doorObject;

    /// <summary>The magic object's scale as it grows.</summary>
    public float value = 0.15f;

    // No rule reads these.
    public SceneObject? player, questionMarkCard;
    public bool checkQuestionMarkCard;

    public HUD gameHUD => Stage.Hud;
    public SceneObject playerCam => Stage.Game.playerCam;
    public bool locked { get; private set; }
    public bool puppetReLife { get; private set; }

    public void ReLifeAction() => puppetReLife = true;

    public void ShowLevelWin() => gameHUD.ShowLevelWin();

    public void OpenDoor()
    {
        // In level 5 the secret chamber wins the level instead of opening.
        if (doorObject?.Name == "SecretChamber" && Constant.CurrLevel == ChamberLevel) ShowLevelWin();
        else if (doorObject?.Get<OpenDoor>() is { } door)
        {
            // A doorValue of 0 means closed and 1 open. Triggering only on a change keeps a
            // repeated press from replaying the movement.
            if (door.doorValue == 0) door.DoorTrigger();
            door.doorValue = 1;
        }
    }

    public void CloseDoor()
    {
        if (doorObject?.Get<OpenDoor>() is not { } door) return;
        if (door.doorValue == 1) door.DoorTriggerClose();
        door.doorValue = 0;
    }

    public IEnumerable<Wait> CollectObject(SceneObject obj)
    {
        foreach (var wait in CollectFlight.Of(obj, LastFlightWait)) yield return wait;
        obj.Hide();
        // In any other scene collecting ends with the object hidden, with no interaction and no
        // win.
        if (!SceneNames.GamePlay_OptimizeEnv.IsCurrent) yield break;
        if (obj.Find<Interactable>() is { } prop) prop.OnInteraction();
        else ShowLevelWin();
    }

    protected override void OnCreate()
    {
        if (Constant.CurrLevel == UnlitLevel) Owner.Find<Light>()?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (puppetReLife) GrowMagic();
        if (WorldTap.On(static collider => collider.Owner.Tag is Constant.TAG.COLLECTABLE or LockerTag)?.Owner is not { } tapped)
            return;
        var distance = Owner.DistanceTo(tapped);
        // The collecting reach includes its limit of 8, while a locker at exactly 5 is too far.
        if (tapped.Tag == Constant.TAG.COLLECTABLE && distance <= CollectingReach) Run(CollectObject(tapped));
        if (tapped.Tag == LockerTag && distance < LockerReach) (locked, magicObject) = (true, tapped);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == "puppet") magicObject = other.Owner;
    }

    void GrowMagic()
    {
        value += Clock.Delta;
        magicObject?.LocalScale = new Vector3(value);
        // Growing by one a second, the scale goes from 0.15 to 0.65 in about half a second.
        if (value < WakingScale) return;
        puppetEnableObject?.Show();
        magicObject?.Hide();
        CallLater(nameof(ShowLevelWin), WinDelay);
        // Lowering the flag stops the growth, so the win is scheduled once and not again in each
        // later frame.
        puppetReLife = false;
    }
}
