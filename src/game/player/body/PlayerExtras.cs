namespace Hexbury.Player;

/// <summary>Lets a clip of the player's show the gift box in his hands.</summary>
public sealed class PlayerAnimationEvents : Component
{
    public SceneObject? GiftBox;

    public void EnableGiftBox() => GiftBox?.Get<Model>().Enabled = true;
}

/// <summary>Offers a button while the player is at a hiding place.</summary>
public sealed class PlayerCheck : Component
{
    public SceneObject hideBtn;
    public SceneObject hidePos;
    public SceneObject TutorialPanel;
    public bool hideCheck;

    public void ShowTutorialPanel() => (Clock.Scale, TutorialPanel.Shown) = (0, true);

    public void HideTutorialPanel() => (Clock.Scale, TutorialPanel.Shown) = (1, false);

    public void HideTutorialExit() => HideTutorialPanel();

    protected override void OnStart() => hideBtn.Shown = hideCheck = false;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.HIDE_COl) return;
        hideBtn.Show();
        Logger.Log($"Hiding position is {hidePos.Position}");
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.HIDE_COl) hideBtn.Hide();
    }
}

/// <summary>When enabled, hides the player's body, as a cinematic with a double of him needs.</summary>
public sealed class HidePlayer : Component
{
    protected override void OnEnable() => GameManager.Instance.player.Below("CharacterModel").Hide();
}

/// <summary>Deeds that the player can have done.</summary>
public enum PlayerTaskName { TV_BREAK, SWITCH_TV_ON, TV_SHORT_CIRCUIT, PERISH_CAKE, CUT_CHAIR_LEG, PUT_SPICES_IN_PIZZA }

/// <summary>Lists the player's completed deeds.</summary>
public sealed class PlayerTaskManager : Component
{
    public static PlayerTaskManager? Instance { get; private set; }

    public List<PlayerTaskName> task { get; } = [];

    public void AddToCompletedTasks(PlayerTaskName taskName) => task.Add(taskName);

    protected override void OnCreate() => Instance = this;
}
