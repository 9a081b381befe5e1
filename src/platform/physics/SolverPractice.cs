using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Hexbury.Platform.Physics;

/// <summary>
/// The solver's code is compiled when it is first run, which made the first fall of a mission stall its frames for
/// 50 ms and more. This drops each kind of shape onto a floor in a throwaway world, off the frame, before any is needed.
/// </summary>
public static class SolverPractice
{
    const int Steps = 90;

    public static Task Run() => Task.Run(() => Log.Guard(Practise, "practising the solver"));

    static void Practise()
    {
        using var world = new Jitter2.World
        {
            Gravity = new JVector(0, -9.81f, 0),
            SolveMode = Jitter2.SolveMode.Deterministic,
            CcdRelaxationFactor = 0.98f,
        };
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new Practice(new Convex(default, Quaternion.Identity, new Vector3(4, 0.5f, 4))),
            MassInertiaUpdateMode.Preserve);
        Convex[] falling =
        [
            new(default, Quaternion.Identity, new Vector3(0.2f, 0.1f, 0.3f)),
            new(default, Quaternion.Identity, Vector3.Zero, 0.15f),
            new(default, Quaternion.Identity, new Vector3(0, 0.2f, 0), 0.1f),
            new(default, Quaternion.Identity, new Vector3(0.2f, 0.2f, 0.2f), IsWedge: true),
        ];
        for (var i = 0; i < falling.Length; i++)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new Practice(falling[i]), MassInertiaUpdateMode.Preserve);
            body.SetMassInertia(new JSymmetricMatrix { M11 = 0.1f, M22 = 0.1f, M33 = 0.1f }, 1);
            (body.Position, body.Orientation) = (new JVector(i - 1.5f, 1, 0), Quaternion.CreateFromYawPitchRoll(i, 0.3f, 0));
            (body.EnableCcd, body.Friction, body.Damping) = (true, 0.6f, (0, 0));
            body.Velocity = new JVector(0, -6, 0);
        }
        for (var i = 0; i < Steps; i++) world.Step(1 / 60f, multiThread: false);
    }

    sealed class Practice(Convex shape) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) => shape.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => shape.GetCenter(out point);
    }
}
