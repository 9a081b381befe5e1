using Hexbury.Content;
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>A level with no prank, in which Vexa goes about her day: for looking at her and measuring her.</summary>
sealed record Rehearsal(Place Start, params TaskName[] Tasks)
{
    /// <summary>A level that offers no booster and changes nothing in the house.</summary>
    public const int Level = 2;

    const int Never = 1_000_000;

    public int VisitsAfter { get; init; } = Never;

    /// <summary>She takes no notice of the player, as in the first tutorial.</summary>
    public bool IsUnseen { get; init; }

    /// <summary>Adds to the layout, or changes its settings.</summary>
    public Action<SceneObject, LevelData>? Dress { get; init; }

    public int Number => IsUnseen ? 1 : Level;

    /// <summary>Makes this the game's only episode. The residents must have moved in.</summary>
    public void Offer()
    {
        Templates.Register("Levels/Rehearsal", Build);
        var levels = Enumerable.Range(1, Level).Select(_ => new LevelsList { name = "Rehearsal", objective = "Watch her.", levelNames = ["Rehearsal"] });
        EpisodeMetaManager.instance.allEpisodes = [new EpisodeMeta { epNum = 1, epName = "Rehearsal", epLevels = [.. levels] }];
    }

    /// <summary>Goes straight into it, without the menus.</summary>
    public GameManager Load()
    {
        Residents.MoveIn();
        Offer();
        (Constant.currentEpisode, Constant.CurrLevel) = (1, Number);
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
            enemyTasksInLevels = [.. Tasks.Select((task, i) => new EnemyTasksInLevel { taskName = task, taskNumberInSequence = i + 1 })],
        });

        // With no opening to end, nothing else would start the countdown to her visits.
        layout.Add(new OpeningEnd());
        Dress?.Invoke(layout, data);
        return layout;
    }

    sealed class OpeningEnd : Component
    {
        protected override void OnStart() => GameManager.Instance.onLevelStarted += GameManager.Instance.wayPointMovement.ReduceCamera;
    }
}
