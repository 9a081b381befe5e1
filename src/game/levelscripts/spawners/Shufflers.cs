namespace Hexbury.LevelScripts;

/// <summary>Random orders.</summary>
static class Shuffle
{
    /// <summary>The numbers from 0 up to, but not including, <paramref name="count"/>, in any order with equal chance.</summary>
    public static List<int> Order(int count)
    {
        var order = Enumerable.Range(0, count).ToList();
        for (var i = 0; i < count - 1; i++)
        {
            var drawn = Chance.Int(i, count);
            (order[i], order[drawn]) = (order[drawn], order[i]);
        }
        return order;
    }

    /// <summary>Deals the objects' own local positions out among them.</summary>
    public static void Places(IReadOnlyList<SceneObject> objects)
    {
        var places = Order(objects.Count).ConvertAll(index => objects[index].LocalPosition);
        for (var i = 0; i < objects.Count; i++) objects[i].LocalPosition = places[i];
    }
}

/// <summary>Swaps objects' places each time it is enabled. One that slides takes over the slide of its new place.</summary>
public sealed class ShuffleObjects : Component
{
    public List<SceneObject> Objects = [];

    protected override void OnEnable()
    {
        Log.Info("Enabled Suffle Chest--------------------------------------");
        var places = Objects.ConvertAll(item => (item.Position, item.Rotation, Slide: SlideOf(item)));
        foreach (var (place, index) in places.Zip(Shuffle.Order(Objects.Count)))
        {
            var moved = Objects[index];
            (moved.Position, moved.Rotation) = (place.Position, place.Rotation);
            if (place.Slide is not { } slide || moved.Find<MoveTween>() is not { } tween) continue;
            (tween.StartPos, tween.EndPos) = slide;
            tween.Enabled = true;
        }
    }

    static (Vector3, Vector3)? SlideOf(SceneObject item) =>
        item.Find<MoveTween>() is { } tween ? (tween.StartPos, tween.EndPos) : null;
}

/// <summary>Swaps its children's places each time it is enabled.</summary>
public sealed class PositionRandomizer : Component
{
    public IReadOnlyList<SceneObject> childObjects => Owner.Children;

    public void RandomizePositions() => Shuffle.Places(childObjects);

    protected override void OnEnable() => RandomizePositions();
}

/// <summary>Shows objects drawn at random; the same one may be drawn twice.</summary>
public sealed class EnableRandomObject : Component
{
    public SceneObject[] AllObjects = [];
    public int NoOfObjectsToEnable = 1;

    public int index { get; private set; }

    protected override void OnStart()
    {
        for (var i = 0; i < NoOfObjectsToEnable && AllObjects.Length > 0; i++)
            AllObjects[index = Chance.Int(0, AllObjects.Length)].Show();
    }
}

/// <summary>Shows one object drawn at random.</summary>
public sealed class EnableRandomObjects : Component
{
    public SceneObject[] AllObjects = [];

    public int index { get; private set; }

    protected override void OnStart()
    {
        if (AllObjects.Length > 0) AllObjects[index = Chance.Int(0, AllObjects.Length)].Show();
    }
}

/// <summary>Leaves exactly one of its objects shown.</summary>
public sealed class RandomSceneObject : Component
{
    public SceneObject[] ObjetsToShuffle = [];

    public int RandomNumber { get; private set; }

    protected override void OnStart()
    {
        TimedObjects.SwitchNow(ObjetsToShuffle, false);
        if (ObjetsToShuffle.Length > 0) ObjetsToShuffle[RandomNumber = Chance.Int(0, ObjetsToShuffle.Length)].Show();
    }
}
