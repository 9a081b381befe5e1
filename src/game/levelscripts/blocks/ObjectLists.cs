namespace Hexbury.LevelScripts;

/// <summary>Two lists of objects to show and to hide, each object after its own delay.</summary>
public abstract class TimedObjectLists : Component
{
    public List<SceneObject> ObjectsToEnable = [];
    public List<SceneObject> ObjectsToDisable = [];
    public List<float> timeToEnable = [];
    public List<float> timeToDisable = [];

    public IEnumerable<Wait> ObjectManipulation(SceneObject? obj, float time, bool enableStatus) =>
        TimedObjects.Switch(obj, time, enableStatus);

    protected void SwitchLists()
    {
        this.SwitchByFirstEntry(ObjectsToEnable, timeToEnable, shown: true, ObjectManipulation);
        this.SwitchByFirstEntry(ObjectsToDisable, timeToDisable, shown: false, ObjectManipulation);
    }
}

/// <summary>Runs its lists each time it is enabled.</summary>
public class ManipulateObjectsOnEnable : TimedObjectLists
{
    public void ManipulateObjects() => SwitchLists();

    protected override void OnEnable() => ManipulateObjects();
}

/// <summary>Another name for <see cref="ManipulateObjectsOnEnable"/>.</summary>
public sealed class ManipulateObjectOnEnable : ManipulateObjectsOnEnable;

/// <summary>Runs its lists once, from the end of its first frame.</summary>
public sealed class EnableObjectAfterDelay : TimedObjectLists
{
    public void EnableObjects() => SwitchLists();

    protected override void OnStart() => After(Wait.EndOfFrame, EnableObjects);
}

/// <summary>Runs its lists when enabled, but only in one level and while a booster distracts the teacher.</summary>
public sealed class ConditionBasedObjectsManipulation : TimedObjectLists
{
    const int Episode = 1;
    const int Level = 13;

    public void EnableObjects() => SwitchLists();

    protected override void OnEnable()
    {
        if (Constant.CurrLevel == Level && Constant.currentEpisode == Episode && TeacherRedirects.Booster != null)
            EnableObjects();
    }
}

/// <summary>Switches its lists at once each time it is disabled.</summary>
public sealed class ManipulateObjectsOnDisable : Component
{
    public List<SceneObject> ObjectsToEnable = [];
    public List<SceneObject> ObjectsToDisable = [];

    protected override void OnDisable()
    {
        TimedObjects.SwitchNow(ObjectsToEnable, shown: true);
        TimedObjects.SwitchNow(ObjectsToDisable, shown: false);
    }
}

/// <summary>Switches its lists when anything enters its volume, and back when anything leaves.</summary>
public sealed class ManipulateObjectsInTrigger : Component
{
    public List<SceneObject> ObjectsToEnable = [];
    public List<SceneObject> ObjectsToDisable = [];

    protected override void OnTriggerEntry(Collider other) => SwitchLists(isInside: true);

    protected override void OnTriggerExit(Collider other) => SwitchLists(isInside: false);

    public void ObjectManipulation(SceneObject? obj, bool enableStatus)
    {
        if (obj.Exists) obj.Shown = enableStatus;
    }

    void SwitchLists(bool isInside)
    {
        foreach (var obj in ObjectsToEnable) ObjectManipulation(obj, isInside);
        foreach (var obj in ObjectsToDisable) ObjectManipulation(obj, !isInside);
    }
}
