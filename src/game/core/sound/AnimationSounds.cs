namespace Hexbury.Core;

/// <summary>Lets animation events play shared sounds by number.</summary>
public sealed class SoundUtility : Component
{
    public SoundClip[] Sounds = [];

    public void PlaySoundOneShot(int index)
    {
        if (Sounds.Length > 0) SoundManager.instance.PlaySingle(Sounds[index], 1);
    }
}

/// <summary>Lets a walk's animation events sound each foot.</summary>
public sealed class Footsteps : Component
{
    public SoundSource footstep1;
    public SoundSource footstep2;

    public void playFootStepSound() => footstep1.Play();

    public void FootStep02() => footstep2.Play();
}

/// <summary>Lets a prop's animation events play its clips on its own source.</summary>
public sealed class PropSoundEffects : Component
{
    public SoundClip[] propClips = [];

    public void PlaySoundEffect(int index) => Owner.Get<SoundSource>().PlayOver(propClips[index]);
}
