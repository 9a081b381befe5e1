namespace Hexbury.Platform.Physics;

/// <summary>Moves the loose bodies. The solver is made when the first one appears, and rests while they all sleep.</summary>
internal static class Dynamics
{
    static readonly List<Body> Loose = [];
    static Solver? solver;

    public static void Enrol(Body body)
    {
        if (body.IsSimulated) Loose.Add(body);
        else Loose.Remove(body);
    }

    public static void Follow(Collider collider) => solver?.Follow(collider);

    public static void Forget(Collider collider) => solver?.Forget(collider);

    public static void Step()
    {
        if (Loose.Count == 0)
        {
            solver?.ForgetAll();
            return;
        }
        solver ??= new Solver();
        ColliderGrid.Update();
        var anyAwake = false;
        foreach (var body in Loose) anyAwake |= body.Prepare(solver);
        if (!anyAwake) return;
        solver.World.Step(Clock.Delta, multiThread: false);
        foreach (var body in Loose) body.Finish(solver);
    }
}
