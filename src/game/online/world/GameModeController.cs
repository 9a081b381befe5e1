namespace Hexbury.Online;

/// <summary>First in the gameplay scene: decides whether a mission or a match is played in the house.</summary>
public sealed class GameModeController : Component
{
    public SceneObject SinglePlayerObjects, MultiplayerObject, SinglePlayerHUD, Env;
    public SceneObject[] ObjectsToOffInMultiplayer = [];

    protected override void OnCreate()
    {
        // The house changes with the number of the last level played, and must be the same on both clients.
        if (CentralVariables.IsMulti) Constant.CurrLevel = 0;
        TimedObjects.SwitchNow([SinglePlayerObjects, SinglePlayerHUD, .. ObjectsToOffInMultiplayer], !CentralVariables.IsMulti);
        (Env.Shown, MultiplayerObject.Shown) = (true, CentralVariables.IsMulti);
    }
}

/// <summary>Creates all that a match adds to the house, so that a mission carries none of it.</summary>
public sealed class MatchSpawner : Component
{
    public const string Path = "Online/Match";

    protected override void OnStart() => Templates.Get(Path).Create(Owner);
}
