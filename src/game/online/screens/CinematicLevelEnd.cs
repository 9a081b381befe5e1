using JoyStickNew;
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>The catch, played out on both clients before its result is shown.</summary>
public sealed class CinematicLevelEnd : Component
{
    const float ArmsLength = 1.1f;
    const float ThiefSees = 2.5f;
    const float ThiefVanishesAfter = 0.8f, TeacherGloats = 1.5f;

    public MultiplayerUIController mMultiplayerUIController;
    public CameraFollowExampleMultiplayer myCam;

    /// <summary>What the thief vanishes in.</summary>
    public Template puff;

    protected override void OnEnable()
    {
        mMultiplayerUIController.DisableControls();
        var (thief, teacher) = (ThisMatch.AvatarOf(MP_MODE.Theif), ThisMatch.AvatarOf(MP_MODE.Neighbor));
        if (thief != null && teacher != null) Confront(thief, teacher);
        Run(ThisMatch.IsThief ? AsThief() : AsTeacher(thief));
    }

    void Confront(ControlsAdapter thief, ControlsAdapter teacher)
    {
        // Each client stages the scene for itself, so the other's copy stops following the network.
        var (own, copy) = ThisMatch.IsThief ? (thief.Owner, teacher.Owner) : (teacher.Owner, thief.Owner);
        copy.Get<SyncedPose>().Enabled = copy.Get<AnimController>().runAudio.Shown = false;
        copy.Position = Numbers.Approach(own.Position, copy.Position, ArmsLength);
        var toThief = (thief.Owner.Position - teacher.Owner.Position).Flat;
        (teacher.Owner.Rotation, thief.Owner.Rotation) = (Space.Facing(toThief), Space.Facing(-toThief));
        teacher.mAnimController.setAnim(AnimController.AnimState.ATTACK);
        thief.mAnimController.setAnim(AnimController.AnimState.DIE);
        if (ThisMatch.IsTeacher) myCam.Face(Space.Facing(thief.Owner.Position + Space.Up - myCam.Owner.Position));
        else if (World.FindTagged(IntruderCamera.Tag) is { } view)
        {
            CommonMethods.Log("code is working..... ");
            thief.Owner.Get<InteractionWithViewMultiplayer>().Toggle_CheckingWith_View(false);
            myCam.Owner.Hide();
            view.Get<Camera>().Enabled = true;
            view.Parent?.LookAt(teacher.Owner.Position + Space.Up);
        }
    }

    IEnumerable<Wait> AsThief()
    {
        yield return Wait.Seconds(ThiefSees);
        mMultiplayerUIController.LevelFailScreen.Show();
    }

    IEnumerable<Wait> AsTeacher(ControlsAdapter? thief)
    {
        yield return Wait.Seconds(ThiefVanishesAfter);
        if (thief.Exists)
        {
            thief.DisableMesh();
            puff.Create(thief.intrudorPointForRaycasrFromEnemy.Position, Quaternion.Identity).Destroy(TeacherGloats * 2);
        }
        yield return Wait.Seconds(TeacherGloats);
        mMultiplayerUIController.LevelWinScreen.Show();
    }
}

/// <summary>The thief's eyes for the moment in which he is caught.</summary>
public static class IntruderCamera
{
    public const string Tag = "IntruderCamera";
}

/// <summary>Beside the animator of the teacher's avatar: cuts to the shot of her pounce when her clip says so.</summary>
public sealed class CatchCamera : Component
{
    public SceneObject cameraForLevelFail;

    public void EnableCameraFail() => cameraForLevelFail.Show();

    public void DisableCameraFail() => cameraForLevelFail.Hide();
}
