namespace Hexbury.Menus;

/// <summary>Lets a potion's cloud out after a delay.</summary>
public sealed class BoostersParticleEnable : Component
{
    public Model[] meshToDisable = [];
    public SceneObject particleSystemToEnable;
    public float delayToEnable;

    public void DisableMesh()
    {
        foreach (var model in meshToDisable) model.Enabled = false;
    }

    protected override void OnStart() => After(delayToEnable, particleSystemToEnable.Show);
}

/// <summary>Holds the teacher where she stands until the potion has found her.</summary>
public sealed class EnableCollider : Component
{
    public float timer = 1;

    protected override void OnStart()
    {
        var teacher = GameManager.Instance.neighbourController;
        teacher.NavAgent.IsStopped = true;
        foreach (var voice in World.FindNamed("MakeMindForIceSki1(Clone)")?.Children ?? []) voice.Find<SoundSource>()?.Stop();
        teacher.boosterCollider.Show();
        After(timer, () =>
        {
            teacher.boosterCollider.Hide();
            teacher.NavAgent.IsStopped = false;
        });
    }
}

/// <summary>Brings the teacher back to her senses when it is first shown.</summary>
public sealed class ResetAI : Component
{
    public void Reset()
    {
        Logger.Log("Anim end");
        var game = GameManager.Instance;
        var teacher = game.neighbourController;
        Run(teacher.alert.lineOfSight.ResetMe(0));
        if (teacher.alert.lineOfSight.canSeePlayer(game.player)) game.alertComponent.Alert(game.player);
        teacher.EnemyAnimator.SetWeight((int)AnimationLayerNames.FaceLayer, 1);
        Run(game.mhud.EnhanceBgSound(0));
        teacher.boosterCollider.Hide();
    }

    protected override void OnCreate()
    {
        Reset();
        GameManager.Instance.boosterController.isBoosterState = false;
    }
}

/// <summary>
/// Takes a task point that lies under the potion out of her way, with whatever it shows. A redirect point is never taken: the
/// potion's own is what holds her, and another is a prank's.
/// </summary>
public sealed class TrapOverWaypoint : Component
{
    public SceneObject? detectedWaypoint { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Find<WayPoint>() is null or RedirectToMe) return;
        detectedWaypoint = other.Owner;
        detectedWaypoint.Hide();
        Owner.Get<Collider>().Enabled = false;
    }
}

/// <summary>Destroys an object as it starts.</summary>
public sealed class DisablePoint : Component
{
    public SceneObject obj;

    protected override void OnStart() => obj.Destroy();
}
