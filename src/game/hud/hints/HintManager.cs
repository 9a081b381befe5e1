/*
 * Shows the hints for the player's current instruction, charges stars for each and puts the text
 * in the panel's rows. ShowHintPanel starts afresh when the instruction has moved on, then
 * UpdateButtons picks hintToReveal; RevealHint takes the stars, and the Reveal routine fills a
 * row, restarts HintBlinking and calls UpdateButtons for the next hint. Constant.HintCount says
 * which instruction's hints are in use and hintIndex how far along they are, so both must be set
 * before UpdateButtons reads them. Closing goes through ReturnToPlay, which the item buttons
 * share.
 */
namespace Hexbury.Hud;

/// <summary>The hint panel: reveals the hints of the current instruction one at a time, for stars.</summary>
public sealed partial class HintManager : Component
{
    const float RevealTime = 0.8f;
    const float ScrollDelay = 0.1f;
    const float ReadingTime = 6;
    const int LastRowThatScrolls = 6;
    const float HeldUntilRestored = -10;

    /// <summary>Rows fill from the last one upward, and the first is never used. Each has a label below it.</summary>
    public List<SceneObject> hintSlots = [];

    public SceneObject hintPanel, starsAnimation;
    public Label totalStarsCount;
    public ScrollView myScrollRect;

    /// <summary>Its first child is the badge with the price.</summary>
    public SceneObject revealHintBtn;

    public ScaleAnim revealHintBtnComp, closeBtnComp;
    public SoundSource RevealHintSound;

    /// <summary>
    /// One entry for each instruction, looked up by Constant.HintCount.
    /// </summary>
    public List<ContextualHints> contexualHints { get; set; } = [];
    public SceneObject? hintSlotForReveal { get; private set; }
    public Hint? hintToReveal { get; private set; }

    /// <summary>The hint revealed last.</summary>
    public Hint? oldHint { get; private set; }

    /// <summary>How many of this instruction's hints are revealed.</summary>
    public int hintIndex { get; private set; }

    /// <summary>
    /// The value of InstructionsCount when the last reveal began.
    /// </summary>
    public int currentHintIndex { get; private set; }
    public bool isRevealing { get; private set; }
    public MediationHandler mediationHandler => MediationHandler.Current;

    static GameManager Game => GameManager.Instance;

    public void ReplaceContextualHints(List<ContextualHints> hints) => contexualHints = hints;

    public void UpdateHint() { }

    public bool IsHintAvailable() => GetHintToReveal() != null;

    /// <summary>
    /// HintCount picks the instruction and hintIndex the hint. With two hints, 0 and 1 find one and
    /// 2 gives null, as does an instruction without an entry; null turns the reveal button off.
    /// </summary>
    public Hint? GetHintToReveal() => contexualHints.ElementAtOrDefault(Constant.HintCount)?.hints.ElementAtOrDefault(hintIndex);

    /// <summary>
    /// With four rows the order is 3, 2, 1 and then null, on which RevealHint refuses before it
    /// charges.
    /// </summary>
    public SceneObject? GetNextHintSlot() => hintSlots.Skip(1).LastOrDefault(row => !row.Shown);

    public void UpdateStarsCount()
    {
        Game.mhud.UpdateStarsText();
        totalStarsCount.Text = $"{Wallet.Stars}";
    }

    public void ShowHintPanel()
    {
        Game.playerController.RigidbodyFixer(HeldUntilRestored);
        UpdateStarsCount();
        // HintCount catches up with InstructionsCount only in StartOver, so being behind means
        // that the rows still belong to an earlier instruction.
        if (Constant.HintCount < Constant.InstructionsCount || Game.levelSpawner.currentLevelObject.hasAccessToPreviosHints)
            StartOver();
        Game.playerController.StopPlayerMovementRotation();
        UpdateButtons();
        Game.mhud.ToggleInventoryTrayCanvas(false);
        hintPanel.Show();
        LogForHint("Gameplay:Tap:HintButton");
        TutorialsHandler.Instance?.HintTutorialStartHandling();
    }

    public void HideHintPanel()
    {
        // A nextTut still waiting from Reveal would otherwise move the tutorial on after the panel
        // has closed.
        CancelCalls(nameof(nextTut));
        ReturnToPlay();
        if (oldHint != null && hintIndex > 0) Game.mhud.instructionManager.ChangeInstructionText(oldHint.hint);
        if (TutorialsHandler.Step is TutorialType.USE_HINT_TUTORIAL or TutorialType.CLOSE_HINT_TUTORIAL)
            TutorialsHandler.Instance?.CompleteCurrentTutorials();
    }

    public void RevealHint()
    {
        // During a reveal hintToReveal still holds the hint being paid for, so isRevealing keeps a
        // second tap from charging for it again.
        if (isRevealing || hintToReveal is not { } hint || GetNextHintSlot() is null) return;
        LogForHint("HintPopup:HintReveal:Tap");
        if (!Wallet.SpendStars(hint.costToReveal, Constant.HintReveal, Constant.HintReveal))
        {
            LogForHint("HintPopup:HintReveal:NotEnoughStars");
            StoreMenu.Instance.ShowStoreMenu(MenuTab.NOT_ENOUGH_STARS_MENU);
            return;
        }
        UpdateStarsCount();
        Run(Reveal(hint));
    }

    public void SizeFitter() => myScrollRect.FractionY = 0;

    public void nextTut()
    {
        if (Owner.InPlay) TutorialsHandler.Instance?.MoveOnTo(TutorialType.CLOSE_HINT_TUTORIAL);
    }

    protected override void OnCreate() => Run(WatchBackKey());

    protected override void OnDisable() => GameManager.Running?.mhud.joystickControl.Owner.Show();

    IEnumerable<Wait> WatchBackKey()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // BackKey.Take() is asked last, so a press is not taken while the panel is hidden or
            // the store's tabs are open.
            if (!hintPanel.Shown || StoreMenu.Instance.OrNone()?.storeTabsMenu.Shown == true || !BackKey.Take()) continue;
            if (TutorialsHandler.Step != TutorialType.NONE) yield return Wait.Frame;
            HideHintPanel();
        }
    }

    IEnumerable<Wait> Reveal(Hint hint)
    {
        (isRevealing, currentHintIndex) = (true, Constant.InstructionsCount);
        // Raised before HintBlinking is reset, so that its next poll asks about the following
        // hint. It also numbers the log: the first hint's tap is _Hint0, its success _Hint1.
        hintIndex++;
        yield return Wait.Frame;
        RevealHintSound.Play();
        starsAnimation.Show();
        yield return Wait.Seconds(RevealTime);
        starsAnimation.Hide();
        World.Find<HintBlinking>()?.ResetHintBlinking();
        LogForHint("HintPopup:HintReveal:Success_Stars");
        if ((hintSlotForReveal = GetNextHintSlot()) is { } row)
        {
            // With ten rows, 9, 8 and 7 are filled with scrolling off, and row 6, the fourth,
            // turns it on.
            myScrollRect.Vertical = hintSlots.IndexOf(row) <= LastRowThatScrolls;
            if (myScrollRect.Vertical) FitRows(true);
            row.GetBelow<Label>().Text = hint.hint;
            row.Show();
        }
        oldHint = hint;
        CallLater(nameof(SizeFitter), ScrollDelay);
        UpdateButtons();
        if (TutorialsHandler.Step == TutorialType.REVEAL_HINT_TUTORIAL)
        {
            TutorialsHandler.Instance?.MoveOnTo(TutorialType.USE_HINT_TUTORIAL);
            CallLater(nameof(nextTut), ReadingTime);
        }
        isRevealing = false;
    }

    void StartOver()
    {
        (hintIndex, Constant.HintCount) = (0, Constant.InstructionsCount);
        FitRows(false);
        foreach (var row in hintSlots)
        {
            row.Hide();
            row.Children.ElementAtOrDefault(2)?.Show();
        }
    }

    void FitRows(bool fits) => myScrollRect.Content.Owner.Find<AutoLayout>()?.FitHeight = fits;

    void UpdateButtons()
    {
        UpdateItemButtons();
        hintToReveal = GetHintToReveal();
        var badge = revealHintBtn.Children[0];
        revealHintBtn.Get<Button>().Interactable = badge.Shown = hintToReveal != null;
        badge.GetBelow<Label>().Text = $"{hintToReveal?.costToReveal}";
    }

    /// <summary>Once the level is over, the player stays stopped.</summary>
    void ReturnToPlay()
    {
        hintPanel.Hide();
        if (Constant.LevelWinFailDone) return;
        Game.mhud.joystickControl.Owner.Show();
        Game.playerController.ResumePlayerMovementRotation();
        Game.mhud.ToggleInventoryTrayCanvas(true);
    }

    void LogForHint(string what) => Constant.LogDesignEvent(what + ":Level" + Constant.CurrLevel + "_Hint" + hintIndex);
}
