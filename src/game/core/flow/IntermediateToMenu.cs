namespace Hexbury.Core;

/// <summary>The breather on the way back to level selection.</summary>
public sealed class IntermediateToMenu : Component
{
    public void LoadNextScene() => SceneNames.LevelSelectionScreen.Load();

    protected override void OnStart() =>
        CallLater(nameof(LoadNextScene), Constant.myPerformance == DevicePerformance.High ? 1 : 2);
}
