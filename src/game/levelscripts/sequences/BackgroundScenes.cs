namespace Hexbury.LevelScripts;

/// <summary>Soldiers heard off stage: a reload, a laugh, footsteps, and then they are gone.</summary>
public sealed class ArmyCinematic : Component
{
    public float wait1, wait2, wait3, wait4;
    public SoundSource reload, Laugh, footsteps;

    protected override void OnCreate() => Run(Play());

    IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(wait1);
        reload.Play();
        yield return Wait.Seconds(wait2);
        Laugh.Play();
        yield return Wait.Seconds(wait3);
        footsteps.Owner.Show();
        yield return Wait.Seconds(wait4);
        Owner.Destroy();
    }
}

/// <summary>An experiment that sets off two effects in turn.</summary>
public sealed class ScientistCinematic : Component
{
    public float wait1, wait2;
    public SceneObject particalEffect1, particalEffect2;
    public SoundSource? crazyLaugh;

    protected override void OnCreate() => Run(Play());

    IEnumerable<Wait> Play()
    {
        yield return Wait.Seconds(wait1);
        particalEffect1.Show();
        yield return Wait.Seconds(wait2);
        particalEffect2.Show();
    }
}

/// <summary>Lets a clip play the sound of work.</summary>
public sealed class CinematicSounds : Component
{
    public SoundSource workingAudio;

    public void WorkingSound() => workingAudio.Play();
}

/// <summary>A cry for help that comes again and again.</summary>
public sealed class HelpMe : Component
{
    const float Interval = 25;

    public SoundSource helpMe;
    public bool isEnable;
    public float randomTime = 12;
    public float timeCounter;

    protected override void OnCreate()
    {
        isEnable = true;
        Run(Cry());
    }

    IEnumerable<Wait> Cry()
    {
        while (isEnable)
        {
            yield return Wait.Seconds(Interval);
            helpMe.Play();
        }
    }
}
