namespace Hexbury.Teacher;

/// <summary>Turns a sighting into a chase, with its sting and its music.</summary>
public class AlertComponent : Component
{
    protected const float ChaseMusicDelay = 0.7f;

    public NeighbourController NController;
    public SoundSource chaseSound;
    public LineOfSight lineOfSight;
    public SceneObject detectionSound;

    public SceneObject? target { get; private set; }

    public void Alert(SceneObject target)
    {
        Logger.Log("Enemy is alert 1");
        CallLater(nameof(PlayChaseSound), ChaseMusicDelay);
        detectionSound.Hide();
        detectionSound.Show();
        NController.Alert(target, false);
    }

    public void PlayChaseSound() => chaseSound.Play();

    public void StartLookingForTarget()
    {
        lineOfSight.foundPlayer = false;
        StopChaseSound();
    }

    public void StopLookingForTarget()
    {
        StopChaseSound();
        detectionSound.Hide();
    }

    /// <summary>Also for a chase so short that its music has not begun yet.</summary>
    public void StopChaseSound()
    {
        CancelCalls(nameof(PlayChaseSound));
        chaseSound.Stop();
    }

    protected override void OnStart() => target = World.FindTagged(Constant.TAG.PLAYER);
}

/// <summary>The alert of the bot teacher in a match.</summary>
public sealed class BotAlertComponent : AlertComponent
{
    const float RayLength = 15;

    public SceneObject? LineOfSight;
    public SceneObject rayCastOrigion;

    public void IsPlayerDetect()
    {
        if (target is null || World.FindTagged("MainCamera") is not { } camera) return;
        var eye = rayCastOrigion.Position;
        if (Sight.FirstHit(eye, camera.Position - eye, RayLength)?.Owner.Tag == Constant.TAG.PLAYER) Alert(target);
    }
}
