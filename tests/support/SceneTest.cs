using System.Reflection;

namespace Hexbury.Tests;

/// <summary>
/// A test in a fresh, empty world. Any logged fault that the test does not take out of <see cref="Faults"/> fails it.
/// </summary>
[Collection("World")]
public abstract class SceneTest : IDisposable
{
    static readonly Statics Pristine = new(typeof(World).Assembly, Assembly.Load("Hexbury.Game"));

    protected SceneTest()
    {
        Pristine.Restore();
        Chance.Seed(1);
        Log.Faulted += Faults.Add;
    }

    protected List<string> Faults { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    /// <summary>Puts the component into the world on an object of its own.</summary>
    protected static T Spawn<T>(T component, string name = "Object") where T : Component
    {
        var owner = new SceneObject(name);
        owner.Add(component);
        World.Add(owner);
        return component;
    }

    protected static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) World.Step();
    }

    protected static void Pass(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));
}
