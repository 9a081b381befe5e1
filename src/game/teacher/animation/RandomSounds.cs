namespace Hexbury.Teacher;

/// <summary>Her muttering as she goes about, heard through the placed sound source beside this.</summary>
public sealed class RandomSounds : Component
{
    const float SilentWithin = 2.5f;
    const float ShortestPause = 6, LongestPause = 18;

    public SoundClip[] duringPatroling = [];

    /// <summary>She keeps quiet close to this; the player when unset.</summary>
    public SceneObject? Target;

    public float randomTime = 12;

    public int randomMusic { get; private set; }
    public float timeCounter { get; private set; }

    public void ChooseMusic()
    {
        randomMusic = Chance.Int(0, duringPatroling.Length);
        Owner.Get<SoundSource>().PlayOver(duringPatroling[randomMusic]);
    }

    protected override void OnFrame()
    {
        if ((Target ?? GameManager.Instance.player) is not { } target || Owner.DistanceTo(target) <= SilentWithin) return;
        if (timeCounter > randomTime)
        {
            (randomTime, timeCounter) = (Chance.Between(ShortestPause, LongestPause), 0);
            ChooseMusic();
        }
        timeCounter += Clock.Delta;
    }
}

/// <summary>Hides her body while this is enabled, leaving her voice.</summary>
public sealed class VexaLipSyncManipulation : Component
{
    public LipSync? VexaLipSync { get; private set; }

    protected override void OnCreate() => VexaLipSync = World.Find<LipSync>();

    protected override void OnEnable() => VexaLipSync.OrNone()?.Owner.Children[0].Hide();

    protected override void OnDisable() => VexaLipSync.OrNone()?.Owner.Children[0].Show();
}
