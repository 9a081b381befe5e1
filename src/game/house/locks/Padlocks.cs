namespace Hexbury.House;

/// <summary>
/// A lock to which a key is applied. Its first children are the lock bodies, each with its shackle as first child.
/// </summary>
public abstract class Padlock : ItemPlacer
{
    protected const float FallTime = 1;

    public Vector3 LockOpenAngle;

    protected virtual int BodyCount => 1;

    IEnumerable<SceneObject> Bodies => Owner.Children.Take(BodyCount);

    public void SetColour(ItemName key, Material material)
    {
        dependencyItems.Add(key);
        foreach (var body in Bodies) body.Get<Model>().Material = material;
    }

    // It takes no second key on its way down.
    protected void SpringOpen()
    {
        isInteractable = false;
        Owner.Add<Body>();
        foreach (var body in Bodies) body.Children[0].LocalEuler = LockOpenAngle;
    }

    protected void FallAway()
    {
        SoundManager.Play(SoundEfect.LOCKOPENSOUND);
        Owner.AttachTo(null);
        SpringOpen();
        if (TutorialsHandler.Instance.OrNone() is { currentTutorial: TutorialType.USE_ITEM_TUTORIIAL } tutorials)
            tutorials.CompleteCurrentTutorials();
        After(FallTime, Owner.Hide);
    }
}

/// <summary>A door's lock, with a body on either side of the leaf.</summary>
public sealed class DoorLocked : Padlock
{
    protected override int BodyCount => 2;

    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        if (Owner.FindAbove<DoorManual>() is { } door) door.isLocked = false;
        else Owner.FindAbove<CageDoorInteraction>()?.isLocked = false;
        FallAway();
    }
}

/// <summary>A cage's lock. What the open cage does is up to its level.</summary>
public sealed class CageLock : Padlock
{
    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction) => FallAway();
}

/// <summary>A closet's lock.</summary>
public sealed class ChockeyLocked : Padlock
{
    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        if (UseOnInteraction) OnInteraction();
        SpringOpen();
        Owner.GetAbove<ClosetDoorsOpen>().ChockeyLocked = false;
        After(FallTime, () =>
        {
            Owner.Find<Body>()?.Remove();
            Owner.Hide();
        });
    }
}
