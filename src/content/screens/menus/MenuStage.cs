namespace Hexbury.Content.Screens;

/// <summary>What stands behind the main menu.</summary>
public static class MenuStage
{
    public static SceneObject Build()
    {
        var stage = Kit.Screen("Stage", -1);
        stage.AddTown();
        return stage;
    }
}
