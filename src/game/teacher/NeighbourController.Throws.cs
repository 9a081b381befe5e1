/*
 * Carries out the teacher's throws of a tool or an egg. ThrowBackItem halts her, ends the chase,
 * starts her turn towards the player and keeps the tool made by throwItemsList in hitItem. Her
 * clip later reaches ThrowItemNow through AnimationEvents.ThrowItem, which releases the egg or the
 * held tool. hitItem links the two moments, so a tool flies only if ThrowBackItem ran first.
 */
namespace Hexbury.Teacher;

public partial class NeighbourController
{
    const float EggFlightTime = 0.25f;
    const float ToolSpeed = 600 * Clock.Step;
    const float ToolLifetime = 5;
    const float FaceReturnsAfter = 1;
    const float AimTime = 0.5f;

    public bool isThrowingEgg { get; private set; }

    /// <summary>The tool that she is about to throw back.</summary>
    public SceneObject? hitItem { get; private set; }

    public void ThrowBackItem(ThrowableItemType type, float resumeMovementTime)
    {
        animationController.ChangeAnimationState(Enemy_States.ThrowBackItem, 1, Enemy_Face_States.AngryFace);
        Owner.Find<Body>()?.Velocity = Vector3.Zero;
        EndChaseAndRest(resumeMovementTime);
        TakeAim();
        alert.lineOfSight.ResetMeMethod(resumeMovementTime);
        alert.StopChaseSound();
        hitItem = throwItemsList.GetThrowableItem(type);
    }

    /// <summary>The moment of release in her throwing clip.</summary>
    public void ThrowItemNow()
    {
        // The flag picks the kind of throw and is cleared after either, so it holds for one
        // release.
        if (isThrowingEgg) CallLater(nameof(throwEgg), EggFlightTime);
        else ThrowItem();
        isThrowingEgg = false;
    }

    public void throwEgg()
    {
        Turning.Face(Owner, Game.player.Position);
        Logger.Log("Throw egg");
        eggSplat.Create();
        Run(animationController.ChangeLayerWeights(AnimationLayerNames.FaceLayer, 1, FaceReturnsAfter));
        animationController.ChangeAnimationState(Enemy_States.Idle, 1, Enemy_Face_States.AngryFace);
    }

    public void ThrowItem()
    {
        animationController.ChangeAnimationState(Enemy_States.Idle, 1, Enemy_Face_States.AngryFace);
        Turning.Face(Owner, Game.player.Position);
        CallLater(nameof(SetNeighborFaceLayer), FaceReturnsAfter);
        // Nothing is held when the list had no tool of that kind, or when ThrowableItems destroyed
        // it after 6 seconds. She has still turned and gone idle by then.
        if (hitItem.OrNone() is not { } tool) return;

        hitItem = null;
        // Losing its parent also keeps DestroyThrowableItem, which removes only a tool that still
        // has one, from destroying it in flight.
        tool.AttachTo(null);
        var body = tool.Get<Body>();
        body.IsKinematic = false;
        body.Velocity += (Game.player.Position - Owner.Position).Unit * ToolSpeed;
        tool.Destroy(ToolLifetime);
    }

    /// <summary>Swings round to the player, so that he sees the throw coming.</summary>
    void TakeAim()
    {
        NavAgent.ClearRoute();
        Owner.RotateTo(Space.Up * (Game.player.Position - Owner.Position).Heading, AimTime);
        wayPointMovement.Straighten();
    }
}
