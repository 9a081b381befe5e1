using Hexbury.Content;
using Hexbury.Content.House;
using Hexbury.Playtest;

namespace Hexbury.Tests;

/// <summary>A test in the real gameplay scene, with a level that has no prank.</summary>
public abstract class RehearsalTest : SceneTest
{
    protected static GameManager Game => GameManager.Instance;
    protected static HUD Hud => Game.mhud;
    protected static NeighbourController Vexa => Game.neighbourController;
    protected static WayPointMovement Walker => Game.wayPointMovement;
    protected static Enemy_States State => Vexa.animationController.State;
    protected static int TasksDone => Vexa.taskManager.GetNumberOfTasksDone();

    /// <summary>Starts the level with the player out of her sight, in the street.</summary>
    protected static void Begin(Action<SceneObject, LevelData>? dress, params TaskName[] tasks)
    {
        Boot.Register();
        new Rehearsal(Street.Pavement, tasks) { Dress = dress }.Load();
        Step(3);
    }

    protected static void Begin(params TaskName[] tasks) => Begin(null, tasks);

    protected static void Until(Func<bool> condition, float seconds = 60)
    {
        for (var left = seconds; left > 0 && !condition(); left -= Clock.Step) Step();
        Assert.True(condition());
    }
}
