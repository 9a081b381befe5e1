namespace Hexbury.LevelScripts;

/// <summary>Plays a source at one volume and, after a while, at another.</summary>
public sealed class SoundVolumeRate : Component
{
    public SoundSource? audioSource;
    public float soundLevelAtStart;
    public float soundLevelToAlterAfter;
    public float timeToAlterSoundLevel;

    public void AssignVolume(float volume) => audioSource?.Volume = volume;

    public void ChangeSoundLevel() => AssignVolume(soundLevelToAlterAfter);

    protected override void OnStart()
    {
        audioSource ??= Owner.Find<SoundSource>();
        AssignVolume(soundLevelAtStart);
        CallLater(nameof(ChangeSoundLevel), timeToAlterSoundLevel);
    }
}

/// <summary>Chooses and starts the level's music.</summary>
public sealed class BGSoundHandler : Component
{
    public SoundSource audioSource;
    public SoundClip halloweenClip;
    public SoundClip normalClip;

    protected override void OnEnable() => audioSource.Play(Constant.useSeperateMusicForHalloween ? halloweenClip : normalClip);
}

/// <summary>Lets events lower the ambience for a set piece and raise it again.</summary>
public sealed class AddBGFadeInAndOut : Component
{
    const float RaiseDelay = 0.1f;

    public void LowerTheBGSound() => Run(Stage.Hud.LowerTheBgSound());

    public void EnhanceBGSound() => Run(Stage.Hud.EnhanceBgSound(RaiseDelay));
}

/// <summary>Plays a radio for ten seconds, shows the next point and puts away its own holder, two levels up.</summary>
public sealed class TurnRadioOn : Component
{
    const float PlayingTime = 10;

    public SceneObject Radio;
    public SceneObject NextPoint;

    public SoundSource? audio { get; private set; }

    public void Disable() => audio?.Stop();

    protected override void OnEnable()
    {
        audio = Radio.Get<SoundSource>();
        audio.Enabled = true;
        audio.Play();
        NextPoint.Show();
        CallLater(nameof(Disable), PlayingTime);
        Owner.Parent?.Parent?.Hide();
    }
}
