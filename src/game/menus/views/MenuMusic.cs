namespace Hexbury.Menus;

/// <summary>Keeps its tune going from one menu to the next, and fades it out wherever the game is played.</summary>
public sealed class MenuMusic : Component
{
    const float FadeSeconds = 0.8f;

    public SoundSource source;
    public float volume = 0.5f;

    protected override void OnFrame()
    {
        var wanted = !SceneFlow.IsInGameplay && !SceneNames.GamePlayTeaserMode.IsCurrent;
        source.Volume = Numbers.Approach(source.Volume, wanted ? volume : 0, volume * Clock.Step / FadeSeconds);
        if (source.Volume > 0 == source.IsPlaying) return;
        if (source.IsPlaying) source.Stop();
        else source.Play();
    }
}
