namespace Hexbury.Menus;

/// <summary>What the two kinds of level button share: the marker of the current level and the count of adverts to go.</summary>
public abstract class LevelButton : Component
{
    protected const float AdvertUnlockDelay = 0.2f;

    public int index;
    public int epIndex;
    public Label unlockByRadsCountText;
    public Template SelectionImage;
    public SceneObject unlockByRads;
    public SceneObject lockOverlay;

    SceneObject? selection;

    protected int Reached => PreferenceManager.getLevelLockingIndexEP(epIndex);
    protected bool IsNext => index == Reached + 1;

    /// <summary>0 also stands for not counted yet.</summary>
    protected int AdvertsLeft
    {
        get => PreferenceManager.GetRadForUnlockLevel(index, epIndex);
        set => PreferenceManager.SetRadForUnlockLevel(index, epIndex, value);
    }

    /// <summary>Has every button of the panel work out its look again.</summary>
    public void UnlockingEffect()
    {
        unlockByRads.Hide();
        if (Owner.Parent is { Shown: true } panel)
        {
            panel.Hide();
            panel.Show();
        }
        ShowCount();
    }

    protected void Unlock(float redrawAfter)
    {
        PreferenceManager.setLevelLockingIndexEP(epIndex, Math.Max(Reached, index));
        CallLater(nameof(UnlockingEffect), redrawAfter);
    }

    protected void ShowCount()
    {
        unlockByRadsCountText.Text = AdvertsLeft.ToString();
        unlockByRadsCountText.Owner.Show();
    }

    protected void Report(string step) => Constant.LogDesignEvent($"{step}{epIndex}lvl{index}");

    protected override void OnEnable()
    {
        if (index == Reached) selection = SelectionImage.Create(Owner);
    }

    protected override void OnDisable()
    {
        StopRoutines();
        selection?.Hide();
        selection?.Destroy();
    }
}
