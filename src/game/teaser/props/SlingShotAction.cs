/*
 * A tap sets the target and fires the sling's animation, and ThrowItemToTeacher pushes the berry
 * toward that target. No collision is awaited: timers started in ApplyObject bring her reaction,
 * hide the sling's first child and destroy the berry. The kind picked when the sling is enabled
 * serves both the aim and the flight, so the two agree.
 */
namespace Hexbury.Teaser;

/// <summary>Shoots one berry. The berry is only for show: her reaction follows by the clock.</summary>
public sealed class SlingShotAction : PropGenericReaction
{
    const int CountIndex = 11;
    const int PropIndex = 15;
    const float FlightTime = 0.2f;
    const float BerryLife = 0.5f;

    public ThrowItemFromSling throwItemFromSlingObj;
    public StateAnimator slingAnimator;
    public float DisableTimeForFace = 3;
    public float DisableTimeForBody = 3;

    public Vector3 pointToThrow { get; private set; }
    public SceneObject EnableBerry => throwItemFromSlingObj.items[throwItemFromSlingObj.itemIndex];

    public override void ApplyObject(RayHit hit)
    {
        var (zone, teacher, kind) = (hit.Owner.Tag, World.Get<TeaserAnimationEvents>(), throwItemFromSlingObj.itemIndex);
        (TeaserModeUIController.timeForCheckNoInput, TeaserModeUIController.isItemApplying) = (-20, true);
        UseUp(CountIndex);
        hitSource.Play();
        if (IsTrunk(zone)) SayLineFor(zone);
        // Has to be set before Shoot is fired, since ThrowItemToTeacher reads it. Face and body
        // shots are aimed by the kind of berry, others at the tapped point.
        pointToThrow = zone switch
        {
            Constant.TAG.FACE => teacher.GetBerryOnFacePosition(hit.Point, kind),
            Constant.TAG.BODY => teacher.GetBerryOnBodyPosition(hit.Point, kind),
            _ => hit.Point,
        };
        After(zone == Constant.TAG.FACE ? DisableTimeForFace : DisableTimeForBody, Owner.Children[0].Hide);
        slingAnimator.Fire("Shoot");
        // The throw detaches the berry from the sling, so it gets its own end after 0.2 + 0.5 =
        // 0.7 seconds.
        EnableBerry.Destroy(FlightTime + BerryLife);
        if (IsTrunk(zone)) After(FlightTime, () => React(zone, PropIndex));
        // React sets this only after the flight, and not at all for a shot at her legs.
        IsObjectHit = true;
    }
}

/// <summary>Loads the slingshot with one kind of berry, and lets it go at the cue of the shot.</summary>
public sealed class ThrowItemFromSling : Component
{
    public List<SceneObject> items = [];
    public SlingShotAction slingShotAction;

    public int itemIndex { get; private set; }

    public void ThrowItemToTeacher()
    {
        var berry = items[itemIndex];
        berry.AttachTo(null);
        var body = berry.Get<Body>();
        (body.IsKinematic, body.HasGravity) = (false, true);
        // The push grows with distance: at the default force of 200, a target 3 units away gives
        // 600.
        body.Push((slingShotAction.pointToThrow - berry.Position) * slingShotAction.forceToHit);
    }

    protected override void OnEnable()
    {
        // The upper bound is exclusive, so three berries give 0 to 2; the list must hold at least
        // one.
        itemIndex = Chance.Int(0, items.Count);
        items[itemIndex].Show();
    }
}
