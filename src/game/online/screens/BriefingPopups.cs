namespace Hexbury.Online;

/// <summary>Tells each player their role, and starts play when its count ends.</summary>
public sealed class GameModePopup : Component
{
    const int Seconds = 10;

    public SceneObject theifPanel, NeighborPanel;
    public Label timerText;
    public MultiplayerUIController mUIController;
    public GameManagerMultiplayer mGameManagerMultiplayer;

    protected override void OnEnable()
    {
        (theifPanel.Shown, NeighborPanel.Shown, Constant.IsGiftBoxAlreadyCollected) =
            (ThisMatch.IsThief, ThisMatch.IsTeacher, false);
        ThisMatch.Report("Objective");
        mGameManagerMultiplayer.OpenTrapChoice();
        if (ThisMatch.IsTeacher) mUIController.ShowTrapSelectScrean();
        Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (var count = Seconds; count > 0; count--)
        {
            timerText.Text = $"{count}";
            yield return Wait.Seconds(1);
        }
        mUIController.ShowGameLaunchPopup();
        Owner.Hide();
        mGameManagerMultiplayer.launchControls();
    }
}

/// <summary>A popup that counts down each time it is shown, closes a second after 0, and then asks for play to start.</summary>
public abstract class CountingPopup : Component
{
    public int mTimer = 15;
    public Label mtimerText;
    public GameManagerMultiplayer mGameManagerMultiplayer;

    /// <summary>How long it stays open when nobody hurries it.</summary>
    public float Seconds => mTimer + 1;

    protected int SecondsLeft { get; set; }

    protected override void OnEnable() => Run(CountDown());

    protected virtual void OnSecond() { }

    protected virtual void OnClosed() { }

    IEnumerable<Wait> CountDown()
    {
        mtimerText.Text = $"{SecondsLeft = mTimer}";
        while (SecondsLeft > 0)
        {
            OnSecond();
            yield return Wait.Seconds(1);
            mtimerText.Text = $"{SecondsLeft = Math.Max(0, SecondsLeft - 1)}";
        }
        yield return Wait.Seconds(1);
        Owner.Hide();
        mGameManagerMultiplayer.launchControls();
        OnClosed();
    }
}

/// <summary>The thief's objective.</summary>
public sealed class ObjectivePopUp : CountingPopup
{
    public Label objective;

    protected override void OnStart() => objective.Text += CentralVariables.MISSION_OBJECTIVE;
}

/// <summary>The teacher's choice of traps. A rematch begins with her last choice.</summary>
public sealed class TrapSelect : CountingPopup
{
    public float maxTrap;
    public SceneObject Hand;

    /// <summary>Shown once play has begun without her.</summary>
    public SceneObject HurryNote;

    public int counter { get; private set; }
    public bool HideHand { get; set; }
    public bool[] mtraps => field ??= new bool[mGameManagerMultiplayer.mtraps.Length];

    public void OKBtnPressed() => (SecondsLeft, mtimerText.Text) = (0, "0");

    public void onTrapSelected(int trapId, bool state)
    {
        mGameManagerMultiplayer.mtraps[trapId].Shown = mtraps[trapId] = state;
        counter += state ? 1 : -1;
    }

    protected override void OnSecond() => (Hand.Shown, HurryNote.Shown) = (!HideHand, ThisMatch.IsOn);

    protected override void OnClosed() => mGameManagerMultiplayer.SpawnTraps(mtraps);
}

/// <summary>One trap on the teacher's map.</summary>
public sealed class ToggleButton : Component
{
    public int id;
    public SceneObject enableState, disableState;
    public TrapSelect mTrapSelect;

    public bool state { get; private set; }

    public void onTap()
    {
        if (!state && mTrapSelect.counter >= mTrapSelect.maxTrap) return;
        mTrapSelect.HideHand = true;
        state = !state;
        (enableState.Shown, disableState.Shown) = (state, !state);
        mTrapSelect.onTrapSelected(id, state);
    }
}
