namespace Hexbury.Content.Screens;

/// <summary>A little stage far above the house, seen live in a frame on a screen.</summary>
public static class Booth
{
    const float Altitude = 120;
    const float Distance = 2.55f, FieldOfView = 30;

    static readonly Mesh Podium = Shape.Mesh("Podium", s =>
    {
        s.Cylinder(Palette.Coral, 0.4f, 0.07f, 0.02f, 32).Up(-0.12f);
        s.Cylinder(Palette.Butter, 0.34f, 0.06f, 0.02f, 32).Up(-0.06f);
    });

    /// <summary>Figures of that height, put at the returned stage's origin, fill the picture.</summary>
    public static SceneObject AddStage(SceneObject parent, CameraTexture view, float height, Colour backdrop)
    {
        var stage = parent.AddChild("Booth", Space.Up * Altitude, new Vector3(0, -50, 0));
        stage.Put(Podium).Scaled(height / 1.2f);
        stage.AddChild("Camera", new Vector3(0, 0.62f, Distance) * height, new Vector3(3.6f, 180, 0)).Add(new Camera
        {
            Target = view,
            FieldOfView = FieldOfView,
            Far = 8,
            Backdrop = Backdrop.Colour,
            Background = backdrop,
        });
        return stage;
    }

    /// <summary>How tall, in metres, the picture of a stage set up for figures of that height is.</summary>
    public static float Seen(float height) => 2 * Distance * height * MathF.Tan(FieldOfView / 2 * MathF.PI / 180);

    public static Picture AddView(this Entity parent, CameraTexture view, float width, float height)
    {
        var mount = parent.AddBox("View", width, height);
        mount.AddSurface(view).Stretched(3);
        return mount.AddSurface(Skins.Frame).Stretched(-4).Named("Frame");
    }
}
