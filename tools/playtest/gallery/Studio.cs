/*
 * Takes a cell from description to a world ready to be pictured. Stage builds the subject, sizes
 * the window, loads the cell's scene or an empty one, adds the subject, arranges it and runs the
 * cell's steps. Light then adds a camera, and a floor where wanted, but only for a cell with an
 * eye or one framed automatically. Light comes last because it measures the subject as the steps
 * have left it.
 */
using Hexbury.Content.Art;
using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>Sets the world up for one cell of the gallery.</summary>
static class Studio
{
    const string EmptyScene = "Studio";
    const int Square = 720;

    static readonly Colour Backdrop = Colour.Hex("#CFDDEB");
    static readonly Mesh Floor = Shape.Mesh("Studio floor", s => s.Slab(Colour.Hex("#8E9DB8"), 1, 0.01f, 1));

    public static void Stage(Cell cell, GameWindow window)
    {
        var subject = cell.Subject?.Invoke() ?? new SceneObject(cell.Name);
        // Framing needs a model to measure and no other claim on the view. An interface screen
        // without a model fails this and gets 1280 by 720 and no gallery camera.
        var isFramed =
            cell is { Eye: null, Scene: null } && subject.FindBelow<Camera>() is null && subject.FindBelow<Model>() != null;
        var (width, height) = cell.Size ?? (isFramed ? (Square, Square) : (1280, 720));
        window.Resize(width, height);
        if (SceneLoader.All.All(scene => scene.Name != EmptyScene)) SceneLoader.Register(EmptyScene, () => new SceneObject());
        // The same seed for each cell keeps its chance effects from depending on the cells before
        // it.
        Chance.Seed(1);
        Clock.Scale = 1;
        // An advert or a toast that an earlier cell left open would stand in front of one that needs no scene.
        if (cell.Scene != null) Content.Residents.MoveIn();
        else World.Roots.FirstOrDefault(root => root.Name == Content.Residents.Path)?.Destroy();
        SceneLoader.Load(cell.Scene ?? EmptyScene);
        World.Step();
        World.Add(subject);
        cell.Arrange?.Invoke(subject);
        for (var i = 0; i < cell.Steps; i++) World.Step();
        if (isFramed || cell.Eye != null) Light(cell, subject, cell.Studio ?? isFramed);
    }

    static void Light(Cell cell, SceneObject subject, bool withFloor)
    {
        var points = withFloor || cell.Eye is null ? Framing.PointsOf(subject) : [];
        var camera =
            new Camera { FieldOfView = cell.FieldOfView ?? (cell.Eye is null ? 30 : 60), Far = cell.Far, Order = int.MaxValue };
        // With no eye, target minus eye is null, so the camera looks back along the cell's
        // direction.
        var stand = new SceneObject("Gallery camera")
        {
            LocalPosition =
                cell.Eye ?? Framing.Fit(points, cell.Direction, camera.FieldOfView, Display.Size.X / Display.Size.Y, 0.84f),
            LocalRotation = Space.Facing(cell.Target - cell.Eye ?? -cell.Direction),
        };
        World.Add(stand).Add(camera);
        if (points.Count == 0) return;

        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.With(point));
        // At distance 4 and a diagonal of 2, far is 18 and near 0.018, which holds the whole
        // subject in a fixed ratio of depths.
        camera.Far = 3 * (stand.Position.DistanceTo(bounds.Centre) + bounds.Size.Length());
        camera.Near = camera.Far / 1000;
        if (!withFloor) return;
        (camera.Backdrop, camera.Background) = (Platform.Graphics.Backdrop.Colour, Backdrop);
        // Lies under the subject's lowest point, or under zero if that is lower. The slab is 0.01
        // thick, so dropping it 0.011 leaves its top 0.001 below and avoids flicker.
        var floor = Props.Make(Floor).At(bounds.Centre.X, MathF.Min(bounds.Min.Y, 0) - 0.011f, bounds.Centre.Z).Static();
        floor.LocalScale = new Vector3(camera.Far * 2, 1, camera.Far * 2);
        World.Add(floor);
    }
}
