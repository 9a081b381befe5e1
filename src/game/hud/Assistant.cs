namespace Hexbury.Hud;

/// <summary>Stands over a level's opening: offers to skip it, and hands the player the controls at its end.</summary>
public sealed class Assistant : Component
{
    const float LevelPollInterval = 0.1f;

    /// <summary>The walker of an opening camera, where the scene has one.</summary>
    public CameraWaypointMovement? CineCam;

    public Label? instruction;
    public SceneObject? Panel;
    public SceneObject hudItems, skipBtn;

    public bool startMovement { get; private set; }
    public GameManager gameManager => GameManager.Instance;

    LevelData Level => gameManager.levelSpawner.currentLevelObject;
    static string? MissionText => AssistantText.For(Constant.CurrEP, LevelSpawner.currentLevel);

    public IEnumerable<Wait> CheckCinematicSkipButtonStatus(float waitTime)
    {
        // From the start of play, which counts it, so that a replay already knows itself as one.
        while (!Level.Exists || !gameManager.HasLevelStarted) yield return Wait.Seconds(LevelPollInterval);
        yield return Wait.Seconds(waitTime);
        Log.Error(Level);
        if (Constant.CurrLevel == 1 && Level.IsTutorialLevel) yield break;
        EnableDisableSkipCinematicButton(gameManager.enemyAI.PlaysOfCurrentLevel > 1 && Level.canSkipeCinematic);
    }

    public void EnableDisableSkipCinematicButton(bool b) => skipBtn.Shown = b;

    public void SkipCinematic()
    {
        Level.ImmediateObjectManipulation();
        gameManager.wayPointMovement.ReduceCamera();
        skipBtn.Hide();
    }

    public void ShowAssistant()
    {
        showPanel();
        Owner.Show();
        if (MissionText is { } text) instruction?.Text = text;
    }

    public void showPanel() => Panel?.Show();

    public IEnumerable<Wait> showTextTypewriter()
    {
        instruction?.Text = "";
        return instruction is null ? [] : TypeWriterText.Type(instruction, MissionText ?? "");
    }

    public void bindEvent() { }

    public void Skip() { }

    public void OnStop() { }

    protected override void OnFrame()
    {
        if (CineCam is not { getReady: true } || startMovement) return;
        startMovement = true;
        hudItems.Show();
        gameManager.playerController.joyStick.Show();
        Owner.Hide();
        CineCam.Owner.Hide();
    }
}
