namespace Hexbury.LevelScripts;

/// <summary>Her car: she gets in and it drives off along its own down axis. Afterwards she is back where she got in.</summary>
public sealed class CarScript : Component
{
    const float Speed = 4;
    const float RideTime = 20;
    const float SpinDegrees = 10000;
    const float SpinTime = 10;

    public SceneObject tire1, tire2, tire3, tire4;
    public SoundSource carSound;

    public bool move { get; private set; }
    public SceneObject? enemy { get; private set; }
    public SceneObject neighborObj => Stage.Walker.Owner;
    public SceneObject neighbor => Stage.Teacher.alert.Owner;

    public void DisableState()
    {
        move = false;
        if (!Stage.Hud.isLevelCompleted) BringHerBack();
        Owner.Hide();
    }

    protected override void OnFrame()
    {
        if (move) Owner.Position -= Owner.Up * (Speed * Clock.Delta);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // She may be put down beside the car while it is still under way.
        if (move || !other.IsTeacher) return;
        (enemy, move) = (other.Owner, true);
        enemy.Hide();
        carSound.Play();
        foreach (var tire in (ReadOnlySpan<SceneObject>)[tire1, tire2, tire3, tire4])
            tire.RotateTo(new Vector3(SpinDegrees, 0, 0), SpinTime).Local().Eased(Ease.Linear);
        CallLater(nameof(DisableState), RideTime);
    }

    void BringHerBack()
    {
        enemy?.Show();
        Stage.Teacher.NavAgent.Destination = neighborObj.Position;
        Stage.Walker.redowayPointsMovementWithoutWait();
        Stage.Teacher.alert.StartLookingForTarget();
    }
}
