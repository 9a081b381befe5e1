namespace Hexbury.LevelScripts;

/// <summary>Keeps doors shut in the first four levels of the first episode.</summary>
public sealed class LevelBoundedArea : Component
{
    public SceneObject[] doorsObjects = [], doorsObjects2 = [], doorsObjects3 = [], doorsObjects4 = [];

    protected override void OnCreate()
    {
        if (Constant.currentEpisode != 1) return;
        SceneObject[][] byLevel = [doorsObjects, doorsObjects2, doorsObjects3, doorsObjects4];
        foreach (var door in byLevel.ElementAtOrDefault(PreferenceManager.getCurrentLevel() - 1) ?? [])
            door.Get<DoorManual>().isClosedDoor = true;
    }
}

/// <summary>Hides whatever enters it that bears its own name.</summary>
public sealed class SecretDoor : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name == Owner.Name) other.Owner.Hide();
    }
}

/// <summary>Keeps the cake out of reach until the fridge has been opened.</summary>
public sealed class EnableCakeObject : Component
{
    public DoorManual fridge { get; private set; }

    protected override void OnCreate()
    {
        fridge = (World.FindTagged("Fridge") ?? throw new InvalidOperationException("No fridge is in play.")).Get<DoorManual>();
        if (!fridge.isOpen) Owner.Get<SphereVolume>().Enabled = false;
    }

    protected override void OnFrame()
    {
        if (fridge.isOpen) Owner.Get<SphereVolume>().Enabled = true;
    }
}

/// <summary>Collects whichever necklace is in play.</summary>
public sealed class NecklaceCollection : ToolCollection
{
    protected override void OnEnable() => mObject = World.FindTagged("Necklace") ?? mObject;
}

/// <summary>The placer of her breakfast bowl.</summary>
public sealed class BreakfastLvlManager : LevelBasedItemPlacer
{
    public RedirectToMe? enemyRedirectToMeLvlFail;
    public RedirectToMe? enemyRedirectToMeLvlComplete;
}

/// <summary>Sets the cat loose from its parent a moment after the level arrives.</summary>
public sealed class CatRepositioning : Component
{
    const float Delay = 1;

    public int CatIndex;
    public List<InteractableDoor> AllChockeys = [];
    public SceneObject? ObjectToUnParent;
    public bool ShouldUnParentObject;

    protected override void OnCreate()
    {
        if (ShouldUnParentObject) After(Delay, () => ObjectToUnParent?.AttachTo(null));
    }
}
