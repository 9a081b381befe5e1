namespace Hexbury.Desktop;

/// <summary>Bakes scenery off the frame, and keeps the last few bakes, since scenes come back and share the house.</summary>
static class Bakery
{
    const int Kept = 4;

    static readonly List<(SceneryPlan Plan, Task<Scenery> Work)> Recent = [];
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Template, Lazy<SceneryPlan>> Plans = [];

    public static SceneryPlan PlanOf(Template scene) =>
        Plans.GetValue(scene, _ => new(() => new SceneryPlan([scene.Data]))).Value;

    /// <summary>Makes a template's art and, if it is a scene, bakes it.</summary>
    public static Task Prepare(Template template)
    {
        var isScene = SceneLoader.All.Contains(template);
        return Task.Run(() =>
        {
            var baking = isScene ? Bake(PlanOf(template)) : null;
            ArtMaker.MakeAllIn(template.Data);
            return baking ?? Task.CompletedTask;
        });
    }

    /// <summary>Answers null when there is nothing to bake.</summary>
    public static Task<Scenery>? Bake(SceneryPlan plan)
    {
        if (plan.Models.Count == 0) return null;
        lock (Recent)
        {
            var known = Recent.FindIndex(entry => entry.Plan.IsSameAs(plan));
            Recent.Add(known >= 0 ? Recent[known] : (plan, Begin(plan)));
            if (known >= 0 || Recent.Count > Kept) Recent.RemoveAt(Math.Max(known, 0));
            return Recent[^1].Work;
        }
    }

    static Task<Scenery> Begin(SceneryPlan plan)
    {
        var work = Task.Run(() => new Scenery(plan));
        work.ContinueWith(failed => Log.Fault(failed.Exception!, "baking the scenery"), TaskContinuationOptions.OnlyOnFaulted);
        return work;
    }
}
