namespace Hexbury.Content.House;

/// <summary>
/// A mirror that shows the room while somebody stands before it. Its camera and live glass sleep otherwise, and the
/// painted glass behind them shows.
/// </summary>
static class LookingGlass
{
    const int Width = 256, Height = 576;
    const float EyeDistance = 0.06f;
    const float GlassDepth = 0.031f;
    const float Reach = 2.2f;

    static readonly CameraTexture View = new("Reflection", Width, Height);

    static readonly Material Silvered = new("Silvered glass")
    {
        Texture = View,
        TextureOffset = new Vector2(0.5f, 0.5f),
        Gloss = 0.9f,
        Glow = 0.55f,
    };

    /// <summary>Over a mirror whose glass is an oval of those radii about the place, facing forward.</summary>
    public static void Hang(SceneObject room, Place centre, float radiusX, float radiusY, float standingHeight)
    {
        var mirror = room.AddChild("Looking glass", centre);
        var eye = mirror.AddChild("Mirror eye", Space.Forward * EyeDistance);
        eye.Add(new Camera
        {
            Target = View,
            FieldOfView = 72,
            Far = 12,
            Order = -10,
            Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen),
        });
        eye.Put(Shape.Mesh("Live glass", s => s.Cylinder(Palette.White, 0.5f, 0.004f).Turn(90).Tiled(1)
            .Scale(radiusX * 2, radiusY * 2, 1)), z: GlassDepth - EyeDistance, material: Silvered);

        var before = mirror.AddChild("Before the mirror").Trigger(radiusX * 2 + 1, 2.2f, Reach, 0, -standingHeight, Reach / 2);
        before.Add(new MirrorEffect { camEye = eye });
    }
}
