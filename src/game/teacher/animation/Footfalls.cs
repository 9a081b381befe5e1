namespace Hexbury.Teacher;

/// <summary>Receives the footfalls in a figure's clips, so that it is heard coming.</summary>
public sealed class Footfalls : Component
{
    const float OtherFootPitch = 0.92f;

    public SoundSource Source;
    public SoundClip Step;

    public void FootStepsSound()
    {
        Source.Pitch = Source.Pitch == 1 ? OtherFootPitch : 1;
        Source.Play(Step);
    }
}
