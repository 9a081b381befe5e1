namespace Hexbury.Content.Episodes;

public static class Alongside
{
    /// <summary>Keeps another object, anywhere in the layout, shown for as long as this one is.</summary>
    public static T ShowsAlongside<T>(this T entity, SceneObject other) where T : Entity => entity
        .With(new ManipulateObjectOnEnable { ObjectsToEnable = [other], timeToEnable = [0] })
        .With(new ManipulateObjectsOnDisable { ObjectsToDisable = [other] });
}

/// <summary>Stands Vexa at her start, opens her full-screen view when the level begins, and tells when that is over.</summary>
public sealed class CurtainUp : Component
{
    public required RedirectToMe Point;
    public required SceneObject Opened;

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate()
    {
        var start = Owner.Get<LevelData>().NeighbourStartPosition!;
        Game.neighbourController.NavAgent.Warp(start.Position);
        Game.neighbor.Rotation = start.Rotation;
        Game.onLevelStarted += () => Run(Open());
    }

    IEnumerable<Wait> Open()
    {
        Game.wayPointMovement.EnlargeCamera();
        Point.Owner.Show();
        yield return Wait.Until(() => !Game.wayPointMovement.isCameraEnlarged);
        Game.neighbourController.enemyAnimationEvents.DisableAllHoldingItems();
        // The opening's point switched her sight sensor off, and her tasks never switch it on.
        Game.neighbourController.alert.lineOfSight.Volume.Enabled = true;
        Opened.Show();
    }
}

/// <summary>The prank is set: from here on she neither sees nor chases the player.</summary>
public sealed class Truce : Component
{
    protected override void OnFrame()
    {
        var her = GameManager.Instance.neighbourController;
        LineOfSight.deactive = true;
        if (!her.isAlert) return;
        her.CallOffChase();
        her.alert.StopLookingForTarget();
    }
}

/// <summary>Goes on to one of Vexa's bones when it is shown.</summary>
public sealed class Worn : Component
{
    public string Bone = "";

    protected override void OnCreate() => GameManager.Instance.neighbor.Below(Bone).Add(Owner);
}

/// <summary>Shows an object once the player has a clear line to something close by.</summary>
public sealed class Glimpse : Component
{
    const float Reach = 3;

    public required SceneObject Subject;
    public required SceneObject Seen;

    protected override void OnFrame()
    {
        var (eye, middle) = (GameManager.Instance.playerCam.Position, Subject.Get<Collider>().Bounds.Centre);
        var blocking = ~GameLayers.Mask(GameLayers.Player, GameLayers.LooseItems);
        if (!Subject.InPlay || eye.DistanceTo(middle) > Reach
            || Rays.Between(eye, middle, out _, blocking, triggers: false)) return;
        Seen.Show();
        Enabled = false;
    }
}

/// <summary>Ends a tool lesson when its item is taken, or puts it away if the item was taken before it began.</summary>
public sealed class ToolTaken : Component
{
    public required ToolCollectionTutorial Lesson;

    public void Taken()
    {
        if (Lesson.isTeaching) Lesson.OnInteraction();
        else Lesson.Owner.Hide();
    }
}

/// <summary>Shows an object once an item is in the tray, which it also reaches from the shop, without being touched.</summary>
public sealed class Pocketed : Component
{
    public required ItemCollection Item;
    public required SceneObject Taken;

    protected override void OnFrame()
    {
        if (!GameManager.Instance.inventoryManager.IsItemInInventory(Item)) return;
        Taken.Show();
        Enabled = false;
    }
}

/// <summary>Ends her full-screen scene without ending the level, and stands the player where its object is.</summary>
public sealed class Encore : Component
{
    const float PlayerFieldOfView = 60;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game.neighbourController.cameraForFullScreenReaction.Hide();
        game.wayPointMovement.ReduceCamera();
        game.mhud.Toggle_Interact_Btn(false);
        game.playerController.ViewCamera.FieldOfView = PlayerFieldOfView;
        World.FindTagged(Constant.TAG.PLAYER)?.Position = Owner.Position;
        game.playerController.cameraPivot.Rotation = Owner.Rotation;
    }
}

/// <summary>Gives a follow camera the player to follow, who is not part of a layout.</summary>
public sealed class TrailsThePlayer : Component
{
    public required CameraMovement Camera;

    protected override void OnEnable() => Camera.player = GameManager.Instance.player;
}

/// <summary>Stands her at rest while a hold stops her in mid-walk, and lets her walk on as she was when it ends.</summary>
public sealed class AtRest : Component
{
    Enemy_States? gait;

    static EnemyAnimationController? Acting => GameManager.Running?.neighbourController.animationController;

    protected override void OnEnable()
    {
        if (Acting is not { State: Enemy_States.Walk or Enemy_States.Run } acting) return;
        gait = acting.State;
        acting.ChangeAnimationState(Enemy_States.Idle);
    }

    protected override void OnDisable()
    {
        if (gait is { } walking && Acting is { State: Enemy_States.Idle } acting) acting.ChangeAnimationState(walking);
        gait = null;
    }
}

/// <summary>Shuts a door of the house, if it stands open, when it is shown.</summary>
public sealed class ShutDoor : Component
{
    public int Door;

    protected override void OnEnable()
    {
        var door = GameManager.Instance.doorLockManager.DoorAt(Door);
        if (door.isOpen) door.CloseDoor(TeacherOpening: true);
    }
}
