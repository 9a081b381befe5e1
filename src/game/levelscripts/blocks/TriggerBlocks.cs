namespace Hexbury.LevelScripts;

/// <summary>Switches objects once, when the teacher walks in.</summary>
public sealed class ActionOnEnemyTrigger : Component
{
    public Collider? colliderToEnable;
    public List<SceneObject> objectToDisable = [];
    public List<SceneObject> objectsToEnable = [];

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY) return;
        colliderToEnable?.Enabled = true;
        TimedObjects.SwitchNow(objectToDisable, shown: false);
        TimedObjects.SwitchNow(objectsToEnable, shown: true);
        Owner.Get<Collider>().Enabled = false;
    }
}

/// <summary>Raises its event each time the player walks in.</summary>
public sealed class ActionOnPlayerTrigger : Component
{
    public EditorEvent ObjectManipulation = new();

    public void Ping() => Log.Info("Ping");

    protected override void OnStart() => ObjectManipulation.Listen(Ping);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) ObjectManipulation.Raise();
    }
}

/// <summary>Raises one event when the player walks in and another when he leaves.</summary>
public sealed class PlayerEnterEvents : Component
{
    public EditorEvent OnTriggerEnterEvent = new();
    public EditorEvent OnTriggerExitEvent = new();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) OnTriggerEnterEvent.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) OnTriggerExitEvent.Raise();
    }
}

/// <summary>Counts the player's entries.</summary>
public sealed class ObjectInteraction : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) Logger.Log($"Count {++Constant.objectsCounter}");
    }
}

/// <summary>Moves the player to a point each time it is enabled.</summary>
public sealed class SetPlayerPosition : Component
{
    public SceneObject Point;

    public SceneObject? Player { get; private set; }

    protected override void OnEnable()
    {
        Player = World.FindTagged(Constant.TAG.PLAYER);
        Point.Show();
        Player?.Position = Point.Position;
        Point.Hide();
    }
}

/// <summary>Changes the player's condition some time after each enabling.</summary>
public sealed class PlayerStateChange : Component
{
    public PlayerState state;
    public float delay;

    public void ChangeState() => GameManager.Instance.playerController.ChangePlayerState(state);

    protected override void OnEnable() => CallLater(nameof(ChangeState), delay);
}
