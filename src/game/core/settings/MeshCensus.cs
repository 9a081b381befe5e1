/*
 * Takes a census of the models under the world's roots on the first frame after exect is set, then
 * clears the flag, so each request runs once and replaces the earlier results.
 */
namespace Hexbury.Core;

/// <summary>A development aid: sorts the world's models into static and moving ones, in groups.</summary>
public sealed class @rendert : Component
{
    const int GroupSize = 200;

    public bool exect;

    public List<SceneObject> s { get; private set; } = [];
    public List<NestList> S { get; private set; } = [];
    public List<NestList> NS { get; private set; } = [];
    public float staticCount { get; private set; }
    public float nonStaticCount { get; private set; }

    protected override void OnFrame()
    {
        if (!exect) return;
        // An object is listed once for each model it carries. A lookup gives an empty sequence for
        // a missing key, so either kind may be absent.
        var models = World.Roots.SelectMany(root => root.AllBelow<Model>())
            .ToLookup(model => model.IsStatic, model => model.Owner);
        s = [.. models[true]];
        (staticCount, nonStaticCount) = (s.Count, models[false].Count());
        (S, NS) = (Group(s), Group(models[false]));
        exect = false;
    }

    /// <summary>
    /// Keeps the order; 450 objects give groups of 200, 200 and 50, and none give an empty list.
    /// </summary>
    static List<NestList> Group(IEnumerable<SceneObject> objects) =>
        [.. objects.Chunk(GroupSize).Select(group => new NestList { objs = [.. group] })];
}

/// <summary>One group of the census.</summary>
public sealed class NestList
{
    public List<SceneObject> objs = [];
}
