/*
 * Reacts to the player reaching a grave: Grave turns its trigger off and swaps the mound for the
 * key when onDig is called, while GraveSoundEffect plays one groan and hides itself.
 */
namespace Hexbury.LevelScripts;

/// <summary>A grave with a key in it.</summary>
public sealed class Grave : Component
{
    public SceneObject key;
    public SceneObject grave;

    public void onDig()
    {
        grave.Hide();
        key.Show();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsPlayer) Owner.Get<BoxVolume>().Enabled = false;
    }
}

/// <summary>Groans once when the player comes near.</summary>
public sealed class GraveSoundEffect : Component
{
    public SoundManager soundmanager => SoundManager.instance;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsPlayer) return;
        // Turned off first, so that another entry can't repeat the groan.
        Owner.Get<BoxVolume>().Enabled = false;
        soundmanager.PlaySound(SoundEfect.GRAVE_SOUND);
        Owner.Hide();
    }
}
