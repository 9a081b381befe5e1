namespace Hexbury.Teacher;

/// <summary>Holds the level's own music while the source beside this plays.</summary>
public sealed class ChaseMusic : Component
{
    SoundSource? held;
    bool wasPlaying;

    protected override void OnLateFrame() => Hold(Owner.Get<SoundSource>().IsPlaying);

    protected override void OnDisable() => Hold(false);

    void Hold(bool isPlaying)
    {
        if (isPlaying == wasPlaying) return;
        wasPlaying = isPlaying;
        if (isPlaying) (held = World.FindNamed(HUD.AmbienceName)?.Find<SoundSource>())?.Pause();
        else held?.Resume();
    }
}
