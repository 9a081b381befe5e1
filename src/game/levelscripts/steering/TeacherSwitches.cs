namespace Hexbury.LevelScripts;

/// <summary>Has the teacher say a line each time it is enabled.</summary>
public sealed class DialoguePlayer : Component
{
    public SoundClip dialogueToPlay;

    protected override void OnEnable() => Stage.Teacher.lipSyncReference.Play(dialogueToPlay);
}

/// <summary>Shows or hides her body each time it is enabled. She goes on walking either way.</summary>
public sealed class ToggleTeacherBody : Component
{
    public bool state;

    protected override void OnEnable() => Stage.Walker.body?.Shown = state;
}
