namespace Hexbury.Core;

/// <summary>The breather on the way back to level selection or, from a match, to the main menu.</summary>
public sealed class IntermediateToMenu : Component
{
    public void LoadNextScene() => (CentralVariables.IsSingle ? SceneNames.LevelSelectionScreen : SceneNames.Menu).Load();

    protected override void OnStart() =>
        CallLater(nameof(LoadNextScene), Constant.myPerformance == DevicePerformance.High ? 1 : 2);
}
