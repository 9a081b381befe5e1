namespace Hexbury.House;

/// <summary>A prop of the house that makes its sound and then does its own thing at each use.</summary>
public abstract class HouseProp : EnvironmentInteractable
{
    public SoundSource? Sound;

    public override void OnInteraction()
    {
        base.OnInteraction();
        MakeSound();
        Act();
    }

    protected virtual void MakeSound()
    {
        Sound?.Enabled = true;
        Sound?.Play();
    }

    protected virtual void Act() { }
}
