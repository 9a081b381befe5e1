namespace Hexbury.LevelScripts;

/// <summary>Something that she walks into, after which the level may be won.</summary>
public abstract class Reaction : Component
{
    protected const float WinDelay = 5;

    public HUD mHud => Stage.Hud;

    public void LevelComplete() => mHud.ShowLevelWin();

    public void levelWinSituation() => LevelComplete();
}

/// <summary>Her fury at the paper ghost and at the mixed bottle. In other levels it does nothing.</summary>
public sealed class AngryAnimation : Reaction
{
    const int GhostLevel = 3, BottleLevel = 5;
    const float CloseUp = 30;

    public SceneObject? camToOff;
    public BottleMixing? bottleMixing;

    public static event BasicCallBack? shoutAnimation;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsTeacher) return;
        if (Constant.CurrLevel == BottleLevel && BottleMixing.IsDone)
        {
            shoutAnimation?.Invoke();
            Stage.Teacher.secondaryCamera.Show();
            camToOff?.Hide();
            Stage.Walker.SecondaryCamera.GetBelow<Camera>().FieldOfView = CloseUp;
        }
        else if (Constant.CurrLevel != GhostLevel) return;
        CallLater(nameof(LevelComplete), WinDelay);
    }
}

/// <summary>Wins a while after she enters the room.</summary>
public sealed class BlanketTrigger : Reaction
{
    public static event BasicCallBack? OnReachedAtRoom;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsTeacher) return;
        OnReachedAtRoom?.Invoke();
        CallLater(nameof(levelWinSituation), WinDelay);
    }
}

/// <summary>Snaps on her right hand: its own first child goes, and the hand's first child appears.</summary>
public sealed class OnMouseTrap : Reaction
{
    const string Hand = "RightHand";

    public static event BasicCallBack? OnMouseTrapEnable;

    public SceneObject? hand => World.FindTagged(Hand);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name != Hand) return;
        OnMouseTrapEnable?.Invoke();
        Owner.Children[0].Hide();
        other.Owner.Children[0].Show();
        CallLater(nameof(levelWinSituation), WinDelay);
    }
}

/// <summary>Announces that she has sat on the pin.</summary>
public sealed class PinReaction : Reaction
{
    public static event BasicCallBack? OnPinPinchReaction;

    public static BasicCallBack? OnTrapReaction { get; set; }

    public SceneObject neighbor => Stage.Teacher.Owner;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name == "VexaPelvis") OnPinPinchReaction?.Invoke();
    }
}

/// <summary>Stops her in her tracks at the mess. The scene calls the win.</summary>
public sealed class VandalizeFloorReaction : Reaction
{
    public SoundClip? vandalizeReact;

    public static event BasicCallBack? fearAnimationCake;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsTeacher) return;
        other.Owner.Get<NavAgent>().Speed = 0;
        fearAnimationCake?.Invoke();
    }
}

/// <summary>Only lets the scene call the win.</summary>
public sealed class VandalizeReaction : Reaction
{
    public SoundSource? vandalizeReact;
    public SoundClip? VandalizeReactionDialogue;
}

/// <summary>Wins when she walks under the chandelier once it has been dropped.</summary>
public sealed class End : Component
{
    public Body? chandler { get; private set; }
    public HUD mhud => Stage.Hud;

    protected override void OnCreate() => chandler = World.FindTagged("Chandler")?.Get<Body>();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name == "Neighbor" && chandler is { HasGravity: true }) mhud.ShowLevelWin();
    }
}
