using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>
/// The first mission from its first frame, with the making of its art timed apart.
/// </summary>
sealed class FirstLoadScenario : IScenario
{
    public string Name => "first-load";

    public void Prepare() => SceneLoader.Prepare(SceneLoader.Get(nameof(SceneNames.GamePlay_OptimizeEnv))).Wait();

    public void Load() => LevelScenario.Enter();
}

/// <summary>The first mission in play, with the HUD and her small view, as the player turns right round at a place.</summary>
abstract class LevelScenario(string name, Func<Place> place) : IScenario
{
    /// <summary>The level is made and started in the scene's first steps.</summary>
    const int LoadingSteps = 5;

    const int MostOpeningSteps = 30 * Clock.StepsPerSecond;

    public string Name => name;

    static bool IsInControl => Mouse.IsCaptured && !GameManager.Instance.wayPointMovement.isCameraEnlarged;

    public static void Enter()
    {
        Tester.SaveAsReturning();
        (Constant.currentEpisode, Constant.CurrLevel) = (1, 1);
        SceneFlow.Gameplay.Load();
        for (var i = 0; i < LoadingSteps; i++) World.Step();
    }

    public void Load() => Enter();

    public void Settle()
    {
        for (var i = 0; i < MostOpeningSteps && !IsInControl; i++) World.Step();
        if (!IsInControl) throw new InvalidOperationException($"The player never got control in '{name}'.");
        GameManager.Instance.playerController.Owner.Position = place().Position;
    }

    public void Advance(float share) => Hands.MoveMouse(new Vector2(12, 0));
}

sealed class GardenScenario() : LevelScenario("garden", () => Street.AtGate);

sealed class IndoorScenario() : LevelScenario("indoors", () => Bedroom.Centre);

/// <summary>The main menu, in front of the house.</summary>
sealed class MenuScenario : IScenario
{
    public string Name => "menu";

    public void Load()
    {
        Tester.SaveAsReturning();
        SceneNames.Menu.Load();
        World.Step();
    }
}
