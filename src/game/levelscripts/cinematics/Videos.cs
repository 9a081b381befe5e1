namespace Hexbury.LevelScripts;

/// <summary>Plays a video when the level starts, and holds the player until its own object is hidden.</summary>
public sealed class PlayCinematicOnLevelStart : Component
{
    /// <summary>Carries the video player; the first child when unset.</summary>
    public SceneObject? cinematicObject;

    public VideoPlayer? cinematicVideoPlayer { get; private set; }

    SceneObject? Screen => cinematicObject.OrNone() ?? Owner.Children.FirstOrDefault();

    public void OnLevelStarted()
    {
        if (Screen is { } screen) screen.Show();
        else Logger.LogError("Pass the reference to the cinematic object.");
        Stage.Hud.ToggleHudItems(false);
        Stage.Hud.ToggleInventoryTrayCanvas(false);
        Stage.Game.playerController.ViewCamera.Far = WayPointMovement.BlankedViewDistance;
        Stage.Game.playerController.StopPlayerMovementRotation();
        Stage.Teacher.secondaryCamera.Hide();
    }

    protected override void OnEnable()
    {
        cinematicVideoPlayer = Screen?.Find<VideoPlayer>();
        cinematicVideoPlayer?.Clip ??= DLCHandler.Instance.LoadCinematic("Start");
        Stage.Game.onLevelStarted += OnLevelStarted;
    }

    protected override void OnDisable()
    {
        if (GameManager.Running is not { } game) return;
        game.mhud.EnableControls();
        Stage.Game.playerController.ViewCamera.Far = WayPointMovement.PlayerViewDistance;
        game.playerController.ResumePlayerMovementRotation();
        game.neighbourController.secondaryCamera.Show();
    }
}

/// <summary>How a level ends. The name is that of its video.</summary>
public enum CinematicType { Success, Fail }

/// <summary>Gives the video player on its first child the chapter's video of this level's end.</summary>
public sealed class LoadCinematicFromBundle : Component
{
    public CinematicType cinematicType;

    public void LoadCinematic() =>
        Owner.Children[0].Get<VideoPlayer>().Clip = DLCHandler.Instance.LoadCinematic(cinematicType.ToString());
}

/// <summary>Lets the skip button hide a cinematic.</summary>
public sealed class DisableMeOnSkipCinematic : Component
{
    public Assistant assistant { get; private set; }

    public void Disable() => Owner.Hide();

    protected override void OnEnable()
    {
        assistant = Stage.Game.assistant;
        assistant.skipBtn.Get<Button>().Clicked.Listen(Disable);
    }

    protected override void OnDisable() => assistant.skipBtn.Get<Button>().Clicked.Unlisten(Disable);
}

/// <summary>Shows the boy's or the girl's variant of a scene.</summary>
public sealed class CinematicCharecterBased : Component
{
    public SceneObject boycinematic;
    public SceneObject Girlcinematic;

    public int index { get; private set; }

    public void Select(int index) => (index == 0 ? boycinematic : Girlcinematic).Show();

    protected override void OnCreate() => Select(index = PreferenceManager.CurrentCharacterIndex);
}
