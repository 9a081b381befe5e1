/*
 * Plays her reaction when she enters the trigger after the bottle has been mixed. OnTriggerEntry
 * switches off her walker, announces ChangeColor, plays her line and starts Flee. Flee holds for
 * the shock, then sets up the walker's cameras and sends her running to the target, and finally
 * hands the view to the last camera.
 */
namespace Hexbury.LevelScripts;

/// <summary>She finds her hair dyed, and runs to where the last camera waits.</summary>
public sealed class ChangeHairColorClass : Component
{
    const float ShockTime = 2;
    const float RunningTime = 1.5f;
    const float RunningSpeed = 5;
    const float ViewDistance = 25;

    static readonly Vector3 RigAngles = new(8.84f, 180, 0);
    static readonly Vector3 RigPosition = new(0, -0.39f, -0.58f);

    public BottleMixing? bottleMixing;
    public SceneObject target;
    public SceneObject camForHairChangeView;
    public SoundSource vexaDialogue;

    public static event BasicCallBack? ChangeColor;

    protected override void OnTriggerEntry(Collider other)
    {
        // IsDone belongs to the BottleMixing type, so the bottleMixing field plays no part in this
        // check.
        if (!other.IsTeacher || !BottleMixing.IsDone) return;
        Stage.Walker.Deactivate();
        // The walker goes off before Flee sets the agent's destination and speed directly.
        Stage.Walker.Enabled = false;
        ChangeColor?.Invoke();
        vexaDialogue.Play();
        Run(Flee(Stage.Teacher, Stage.Walker));
    }

    IEnumerable<Wait> Flee(NeighbourController teacher, WayPointMovement walker)
    {
        target.Show();
        teacher.secondaryCamera.Hide();
        yield return Wait.Seconds(ShockTime);
        (walker.SecondaryCamera.LocalEuler, walker.SecondaryCamera.LocalPosition) = (RigAngles, RigPosition);
        walker.SmallCamera.Get<Camera>().Far = ViewDistance;
        (teacher.NavAgent.Destination, teacher.NavAgent.Speed) = (target.Position, RunningSpeed);
        teacher.animationController.OnAlert();
        // The cut is timed and does not check that she has arrived: it comes 2 + 1.5 = 3.5 seconds
        // after the trigger.
        yield return Wait.Seconds(RunningTime);
        walker.ActionForFullScreenCinematics(true);
        camForHairChangeView.Show();
    }
}
