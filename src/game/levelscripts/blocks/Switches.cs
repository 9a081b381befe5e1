namespace Hexbury.LevelScripts;

/// <summary>Some time after each enabling, shows a child of a named object if another object is shown.</summary>
public sealed class OnEnableObjectManipulation : Component
{
    public float time;
    public string ObjFindName = "";
    public int childNoToManipulate;
    public SceneObject ObjToCompair;

    public SceneObject? temp { get; private set; }

    public IEnumerable<Wait> OnEnableObjectManipulate()
    {
        yield return Wait.Seconds(time);
        if (!ObjToCompair.Shown) yield break;
        temp = World.GetNamed(ObjFindName);
        temp.Children[childNoToManipulate].Show();
    }

    protected override void OnEnable() => Run(OnEnableObjectManipulate());
}

/// <summary>Some time after its start, switches on the model of a named object.</summary>
public sealed class EnableLevelObject : Component
{
    public string LevelObjectName = "";
    public float WaitToEnableObject;

    public IEnumerable<Wait> EnableObject()
    {
        yield return Wait.Seconds(WaitToEnableObject);
        World.GetNamed(LevelObjectName).Get<Model>().Enabled = true;
    }

    protected override void OnStart() => Run(EnableObject());
}

/// <summary>Hides objects by name each time it is enabled.</summary>
public sealed class FindAndDisable : Component
{
    public List<string> objectsToDisableNames = [];

    protected override void OnEnable()
    {
        foreach (var name in objectsToDisableNames)
        {
            if (World.FindNamed(name) is { } found) found.Hide();
            else Logger.Log(name + " object is not found.");
        }
    }
}

/// <summary>Hides a placeholder when the real thing appears.</summary>
public sealed class OffDummyObject : Component
{
    public SceneObject DummyObject;

    protected override void OnEnable() => DummyObject.Hide();
}

/// <summary>Takes away the look and the collider of the object that this one replaces.</summary>
public sealed class DisableOriginalObject : Component
{
    public Model OriginalObjectMesh;
    public Collider OriginalObjectCollider;

    protected override void OnEnable() => OriginalObjectMesh.Enabled = OriginalObjectCollider.Enabled = false;
}

/// <summary>Switches a collider off some time after each enabling.</summary>
public sealed class DisableColliderOnEnable : Component
{
    public Collider ColliderToDisable;
    public float delay;

    public IEnumerable<Wait> DisableCollider()
    {
        yield return Wait.Seconds(delay);
        ColliderToDisable.Enabled = false;
    }

    protected override void OnEnable() => Run(DisableCollider());
}
