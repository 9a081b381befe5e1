namespace Hexbury.LevelScripts;

/// <summary>A set-piece camera that takes the player's view for a while.</summary>
public sealed class TransitionCamera : Component
{
    public float transition = 2;

    public void DisableCamera() => Owner.Hide();

    protected override void OnEnable()
    {
        ShowPlayerView(false);
        CallLater(nameof(DisableCamera), transition);
    }

    protected override void OnDisable() => ShowPlayerView(true);

    static void ShowPlayerView(bool shown)
    {
        if (GameManager.Running is not { } game) return;
        game.playerCam.Shown = shown;
        game.mhud.ToggleHudItems(shown);
    }
}

/// <summary>Takes her small view away while it is enabled, and the player's if asked.</summary>
public sealed class SecondaryCameraToggler : Component
{
    /// <summary>Her camera rig when unset.</summary>
    public SceneObject? secondaryCamera;

    public bool enableTeacherCamera = true;
    public bool togglerPlayerCamera;
    public bool enablePlayerCamera;

    protected override void OnEnable()
    {
        secondaryCamera ??= Stage.Game.secondaryCamera.Owner.Parent;
        ShowHerView(false);
        if (togglerPlayerCamera) Stage.Game.playerCam.Hide();
    }

    protected override void OnDisable()
    {
        if (GameManager.Running is not { } game) return;
        if (enableTeacherCamera) ShowHerView(true);
        if (enablePlayerCamera) game.playerCam.Show();
    }

    void ShowHerView(bool shown)
    {
        secondaryCamera?.Shown = shown;
        Stage.Hud.ToggleSecondaryCameraExplicit(shown);
    }
}

/// <summary>Hides a camera when the teacher walks in.</summary>
public sealed class DisableCamera : Component
{
    public SceneObject CameraReference;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsTeacher) CameraReference.Hide();
    }
}
