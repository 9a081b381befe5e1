using Hexbury.Content;
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>A level with no prank, in which Vexa goes about her day: for looking at her and measuring her.</summary>
sealed record Rehearsal(Place Start, params TaskName[] Tasks)
{
    const int Never = 1_000_000;

    public int VisitsAfter { get; init; } = Never;

    /// <summary>She takes no notice of the player, as in the first tutorial.</summary>
    public bool IsUnseen { get; init; }

    /// <summary>Adds to the layout, or changes its settings.</summary>
    public Action<SceneObject, LevelData>? Dress { get; init; }

    /// <summary>Makes this the first episode's first two levels and goes straight into it, as Retry does.</summary>
    public GameManager Load()
    {
        Residents.MoveIn();
        Templates.Register("Levels/Rehearsal", Build);
        var level = new LevelsList { name = "Rehearsal", levelNames = ["Rehearsal"] };
        Tester.StandIn(1, level, level);

        // Neither level offers a booster or changes the house, and only in the first is a tutorial's player unseen.
        (Constant.currentEpisode, Constant.CurrLevel) = (1, IsUnseen ? 1 : 2);
        SceneNames.GamePlay_OptimizeEnv.Load();
        do World.Step();
        while (!GameManager.Instance.HasLevelStarted);
        return GameManager.Instance;
    }

    SceneObject Build()
    {
        var layout = new SceneObject("Rehearsal");
        var data = layout.Add(new LevelData
        {
            PlayerStartPosition = layout.AddChild("Start", Start),
            IsTutorialLevel = IsUnseen,
            giveInstructionInStart = true,
            Instructions = ["Keep an eye on Vexa"],
            hasGenericAnimationCinematics = true,
            remainingTimeValueForMovingToPlayer = VisitsAfter,
            enemyTasksInLevels =
                [.. Tasks.Select((task, i) => new EnemyTasksInLevel { taskName = task, taskNumberInSequence = i + 1 })],
        });

        // With no opening to end, nothing else would start the countdown to her visits.
        layout.Add(new OpeningEnd());
        Dress?.Invoke(layout, data);
        return layout;
    }

    sealed class OpeningEnd : Component
    {
        protected override void OnStart() =>
            GameManager.Instance.onLevelStarted += GameManager.Instance.wayPointMovement.ReduceCamera;
    }
}
