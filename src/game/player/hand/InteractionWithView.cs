/*
 * Casts a ray from the main camera at intervals and turns the first thing that stops it into an
 * offer to the player. Toggle_CheckingWith_View starts or ends the loop in CheckWithRoutine, which
 * calls CheckWithRaycast. This takes its hit from NearestHit and passes the object to the item,
 * placer and door checks, which share interactableItem, IsPlacerMatched and the crosshair. With no
 * hit, SeeNothing releases what was offered before.
 */
namespace Hexbury.Player;

/// <summary>Ten times a second, finds what the player looks at and offers it on the crosshair and the interact button.</summary>
public partial class InteractionWithView : Component
{
    public int layerContainingObjects = Rays.AllLayers;
    public float viewDistance = 3;
    public float CheckingRoutineWait = 0.1f;

    readonly List<RayHit> hits = [];

    public PlayerController _playerController { get; private set; }
    public bool isCheckingWithView { get; protected set; }
    public SceneObject? objectUnderView { get; protected set; }
    public Vector3 observingPoint { get; protected set; }

    protected static GameManager Game => GameManager.Instance;

    public static bool IsCollectableItem(SceneObject target) => target.Find<ItemCollection>() != null;

    public static bool IsPlacerItem(SceneObject target) => target.Find<ItemPlacer>() != null;

    public static bool IsEnivronmentInteractable(SceneObject target) => target.Find<EnvironmentInteractable>() != null;

    public static bool IsDoor(SceneObject target) => target.FindAbove<DoorManual>() != null;

    public static bool IsTeacher(SceneObject target) => target.FindAbove<NeighbourController>() != null;

    public static bool IsObjectHitable(SceneObject target) => target.Find<ItemHitReaction>() != null;

    public static Ray GetViewFromCamera() => Camera.Main is { Owner: var eyes } ? new Ray(eyes.Position, eyes.Forward) : default;

    public virtual void Toggle_CheckingWith_View(bool b)
    {
        isCheckingWithView = b;
        if (b) Run(CheckWithRoutine());
        else Highlight(false);
    }

    public IEnumerable<Wait> CheckWithRoutine()
    {
        while (isCheckingWithView)
        {
            CheckWithRaycast();
            yield return Wait.Seconds(CheckingRoutineWait);
        }
    }

    public virtual void CheckWithRaycast()
    {
        if (NearestHit() is not { Owner: var target } hit)
        {
            SeeNothing();
            return;
        }
        (objectUnderView, observingPoint) = (target, hit.Point);
        var isTeacher = IsTeacher(target);
        // Throw mode ends before the checks, since ending it turns off the button and highlight
        // that they may turn on.
        if (isDetected && !isTeacher) OnDetectedForThrow(false);
        // The order matters: a fitting placer clears the item found here, and the door check gives
        // way to both a matched placer and an item.
        CheckItem(target);
        CheckPlacer(target);
        CheckDoor(target);
        if (isTeacher) OnDetectedForThrow(Game.inventoryManager.currentItem is { } held && IsObjectHitable(held.Owner));
        // Comes last because CheckPlacer can turn the button off; an item still standing turns it
        // on again.
        if (interactableItem != null) OfferItem(interactableItem);
    }

    protected override void OnCreate() => _playerController = Owner.Get<PlayerController>();

    protected override void OnStart() => Toggle_CheckingWith_View(true);

    protected virtual void Highlight(bool b) => Game.mhud.ChangeCrossHairToHighlightedMode(b);

    protected RayHit? NearestHit()
    {
        if (Camera.Main is null) return null;
        Rays.CastAll(GetViewFromCamera(), hits, viewDistance, layerContainingObjects);
        // The first hit that counts is taken, so this relies on CastAll listing the nearest first.
        foreach (var hit in hits)
            if (StopsView(hit.Collider)) return hit;
        return null;
    }

    // The house is full of invisible volumes; only those that stand for something usable may hide what is behind them.
    static bool StopsView(Collider collider)
    {
        if (!collider.IsTrigger || collider.Owner.Layer == GameLayers.InteractableWithView) return true;
        // Any other trigger counts only as the own collider of an item on offer, so a perk already
        // collected lets the view through.
        var components = collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is InteractableItem { IsOffered: true } item && item.objectCollider == collider) return true;
        return false;
    }

    void SeeNothing()
    {
        Highlight(false);
        observingPoint = Vector3.Zero;
        // Null means that the releases below have been done already.
        if (objectUnderView is null) return;
        Game.mhud.HideObjectInstruction();
        NullifyPickable();
        NullifyPlacer();
        NullifyDoor();
        // This also turns the interact button off, even when throw mode was not on.
        OnDetectedForThrow(false);
        objectUnderView = null;
    }
}
