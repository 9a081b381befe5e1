namespace Hexbury.LevelScripts;

/// <summary>A string from point to point that ends at the teacher's skate, which takes the place of the last point.</summary>
public sealed class DrawStringBetweenPoints : Component
{
    public List<SceneObject> points = [];
    public Material material = Material.Plain;
    public float size = 1;

    public List<Line> renderers { get; } = [];

    protected override void OnStart()
    {
        points[^1] = Stage.Teacher.enemyAnimationEvents.GetEnemyObject(EnemyHoldingItems.RightShoeIceSki) ?? points[^1];
        foreach (var point in points[..^1])
            renderers.Add(point.Add(new Line { Material = material, Points = [default, default] }));
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            var line = renderers[i];
            (line.Width, line.Points[0], line.Points[1]) = (size, points[i].Position, points[i + 1].Position);
        }
    }
}
