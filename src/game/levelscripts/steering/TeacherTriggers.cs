namespace Hexbury.LevelScripts;

/// <summary>Hides the teacher when she first walks in, and lets its own animator take over.</summary>
public sealed class HideEnemy : Component
{
    public bool once { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        if (once || !other.IsTeacher) return;
        once = true;
        other.Owner.Hide();
        Owner.Get<Animated>().Enabled = true;
    }
}

/// <summary>Sends the teacher on to a point when she walks in.</summary>
public sealed class HitVexa : Component
{
    public SceneObject FinalPoint;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsTeacher) other.Owner.Get<NavAgent>().Destination = FinalPoint.Position;
    }
}

/// <summary>Does something when the teacher walks in: once, unless it is repetitive.</summary>
public abstract class TeacherTrigger : Component
{
    /// <summary>Switched off after use; the collider of its own object when unset.</summary>
    public Collider? ColliderToDetect;

    public bool IsRepititive;

    protected abstract IEnumerable<Wait> React();

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsTeacher) return;
        Run(React());
        if (!IsRepititive) (ColliderToDetect ?? Owner.Get<Collider>()).Enabled = false;
    }
}

/// <summary>Shows an object some time after the teacher walks in.</summary>
public sealed class EnableObjectOnTrigger : TeacherTrigger
{
    public float WaitToEnableObject;
    public SceneObject? ObjectToEnable;

    public IEnumerable<Wait> EnableObject() => TimedObjects.Switch(ObjectToEnable, WaitToEnableObject, true);

    protected override IEnumerable<Wait> React() => EnableObject();
}

/// <summary>Has the teacher say a line some time after she walks in.</summary>
public sealed class PlaySoundAtPoint : TeacherTrigger
{
    public float WaitToPlayDialogue;
    public SoundClip? audioToPlay;

    public IEnumerable<Wait> PlayDialogue()
    {
        yield return Wait.Seconds(WaitToPlayDialogue);
        if (audioToPlay != null) Stage.Teacher.lipSyncReference.Play(audioToPlay);
    }

    protected override IEnumerable<Wait> React() => PlayDialogue();
}
