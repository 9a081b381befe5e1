/*
 * Drives an object by the canMove flag, which OnFrame checks before each step forward.
 * StartMovement waits, then starts the tyres and sets the flag; OnStart runs it with
 * waitBeforeMovement, and a stop marker clears the flag and runs it again with interWait.
 */
namespace Hexbury.LevelScripts;

/// <summary>A vehicle that drives straight on and halts once at each stop marker.</summary>
public sealed class ObjectMovementStraight : Component
{
    public const string StopMarker = "StopPoint";

    public float movementSpeed = 5;
    public SoundClip? movementSound;
    public bool canMove;
    public float waitBeforeMovement = 1;
    public float interWait = 1;
    public RotateTween[] tyres = [];

    public SoundSource? audioSou { get; private set; }

    public IEnumerable<Wait> StartMovement(float time)
    {
        yield return Wait.Seconds(time);
        ToggleTyres(true);
        canMove = true;
    }

    public void ToggleTyres(bool b)
    {
        foreach (var tyre in tyres)
        {
            tyre.Enabled = b;
            if (!b) tyre.Owner.StopTweens();
        }
    }

    protected override void OnStart()
    {
        audioSou = Owner.Find<SoundSource>();
        if (movementSound != null) audioSou?.Play(movementSound);
        Run(StartMovement(waitBeforeMovement));
    }

    protected override void OnFrame()
    {
        // Scaled by frame time: speed 5 at 0.02 s moves it 0.1.
        if (canMove) Owner.Position += Owner.Forward * (movementSpeed * Clock.Delta);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name != StopMarker) return;
        // Hidden before the restart, so that the same marker does not halt the vehicle again.
        other.Owner.Hide();
        canMove = false;
        ToggleTyres(false);
        Run(StartMovement(interWait));
    }
}
