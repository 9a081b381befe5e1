namespace Hexbury.Core;

/// <summary>A threshold at which the player leaves one ambience behind and the way back is armed.</summary>
public abstract class SoundThreshold : Component
{
    protected void Cross(Collider other, SoundSource leftBehind, SceneObject wayBack, SoundClip sound)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        leftBehind.Stop();
        wayBack.Show();
        var source = World.Add(new SceneObject(sound.Name) { LocalPosition = Owner.Position })
            .Add(new SoundSource { Spatial = 1 });
        source.Play(sound);
        source.Owner.Destroy(sound.Length);
        Owner.Hide();
    }

    protected override void OnTriggerExit(Collider other) => Clock.Scale = 1;
}

/// <summary>The way in from the night.</summary>
public sealed class SoundChange : SoundThreshold
{
    public SoundSource nightSound;
    public SoundClip internalSound;
    public SceneObject exitCollider;

    protected override void OnTriggerEntry(Collider other) => Cross(other, nightSound, exitCollider, internalSound);
}

/// <summary>The way out again.</summary>
public sealed class ExitCollider : SoundThreshold
{
    public SoundSource internalSound;
    public SoundClip exitSound;
    public SceneObject entranceCollider;

    protected override void OnTriggerEntry(Collider other) => Cross(other, internalSound, entranceCollider, exitSound);
}

/// <summary>Holds the outdoor and indoor ambience.</summary>
public sealed class EnvironmentSoundChange : Component
{
    public SoundSource exteriorSound;
    public SoundSource? interiorSound;

    public void OnAwake() => exteriorSound.Owner.Show();
}
