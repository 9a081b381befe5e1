namespace Hexbury.Desktop;

/// <summary>Finds where a camera should stand to show a whole object.</summary>
public static class Framing
{
    /// <summary>The components that would be running if the graph were in play.</summary>
    public static IEnumerable<T> ShownIn<T>(SceneObject root) where T : Component => !root.Shown
        ? []
        : root.Components.OfType<T>().Where(component => component.Enabled).Concat(root.Children.SelectMany(ShownIn<T>));

    /// <summary>Every vertex that the graph shows, as it is posed now.</summary>
    public static List<Vector3> PointsOf(SceneObject root) =>
        [.. ShownIn<Model>(root).Where(model => model.Mesh != null && model.Material.Opacity > 0).SelectMany(PointsOf)];

    /// <summary>
    /// The eye that looks against <paramref name="direction"/> and has the points fill that share of its picture.
    /// </summary>
    public static Vector3 Fit(List<Vector3> points, Vector3 direction, float fieldOfView, float aspect, float share)
    {
        if (points.Count == 0) return direction.Unit;
        var facing = Space.Facing(-direction);
        var slope = new Vector2(aspect, 1) * MathF.Tan(fieldOfView * Numbers.ToRadians / 2) * share;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var local = Quaternion.Conjugate(facing).Turn(point);
            (low, high) =
                (Vector2.Min(low, local.AsVector2() + slope * local.Z), Vector2.Max(high, local.AsVector2() - slope * local.Z));
        }
        // Each pair of sides of the view meets at some depth; the eye stands at the one further back.
        var depth = (low - high) / (2 * slope);
        return facing.Turn(new Vector3((low + high) / 2, MathF.Min(depth.X, depth.Y)));
    }

    static IEnumerable<Vector3> PointsOf(Model model)
    {
        var (data, matrix) = (model.Mesh.Data, model.Owner.Matrix);
        if (model is not SkinnedModel { Bones.Length: > 0 } skin || data.Bones.Length == 0)
            return data.Positions.Select(point => Vector3.Transform(point, matrix));
        var poses = skin.Bones.Select((_, bone) => Mover.BonePose(skin, bone)).ToArray();
        return data.Positions.Select((point, i) =>
        {
            var sum = Vector3.Zero;
            for (var k = 0; k < 4; k++)
                sum += Vector3.Transform(point, poses[(byte)(data.Bones[i] >> 8 * k)]) * data.Weights[i][k];
            return sum;
        });
    }
}
