namespace Hexbury.Content.House;

/// <summary>Sets the sky and the sound out of doors, and keeps whatever falls above the player's head.</summary>
public sealed class Weather : Component
{
    const float CloudHeight = 4;

    public Sky Sky;
    public SoundClip Sound;
    public SceneObject Cloud;

    protected override void OnStart()
    {
        Atmosphere.SetSky(Sky);
        World.FindNamed(HUD.ExteriorName)?.Find<SoundSource>()?.Play(Sound);
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Cloud.Position = camera.Owner.Position + Space.Up * CloudHeight;
    }
}
