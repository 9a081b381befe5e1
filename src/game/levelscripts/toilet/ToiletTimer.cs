namespace Hexbury.LevelScripts;

/// <summary>The player's need: a countdown that warns ten seconds before its end and then fails the level.</summary>
public sealed class ToiletTimer : Component
{
    const float WarningTime = 10;
    const float FailingTime = 1;

    public Picture timerImage;
    public float totalTime = 100;
    public SceneObject ToiletPanel;
    public SceneObject ToiletIndicator;

    public float currentTime { get; private set; }
    public bool isTimeForToilet { get; private set; }
    public bool isFailed { get; private set; }

    public void ResetTimer()
    {
        ToiletPanel.Shown = ToiletIndicator.Shown = isTimeForToilet = false;
        currentTime = totalTime;
        Log.Info("reset" + currentTime);
    }

    public void DoRevive(SceneObject? gm)
    {
        isFailed = false;
        ResetTimer();
        gm?.Hide();
    }

    protected override void OnCreate() => currentTime = totalTime;

    protected override void OnEnable()
    {
        CompleteToilet.ToiletCompleteAction += ResetTimer;
        GameManager.ReviveActon += DoRevive;
    }

    protected override void OnDisable()
    {
        CompleteToilet.ToiletCompleteAction -= ResetTimer;
        GameManager.ReviveActon -= DoRevive;
    }

    protected override void OnFrame()
    {
        // A level that is won, or lost in another way, is no longer the timer's to end.
        if (Constant.LevelWinFailDone) return;
        currentTime -= Clock.Delta;
        timerImage.Fill = currentTime / totalTime;
        if (currentTime <= WarningTime && !isTimeForToilet) ToiletPanel.Shown = ToiletIndicator.Shown = isTimeForToilet = true;
        else if (currentTime <= FailingTime && !isFailed)
        {
            isFailed = true;
            Stage.Game.ShowLevelFail();
            ToiletPanel.Hide();
        }
    }
}
