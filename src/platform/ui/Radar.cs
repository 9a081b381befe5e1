namespace Hexbury.Platform.Ui;

/// <summary>Puts its object on every radar while it is enabled.</summary>
public sealed class RadarMarker : Component
{
    public Texture? Icon;
    public Colour Colour = Colour.White;
    public float Size = 30;

    /// <summary>Out of range, it waits on the rim rather than vanishing.</summary>
    public bool StaysOnRim = true;

    internal static List<RadarMarker> Running { get; } = [];

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A round map of the markers about the player, turned so that he looks up it.</summary>
public sealed class Radar : Component
{
    const float OtherFloorHeight = 2;
    const float OtherFloorAlpha = 0.7f;

    /// <summary>
    /// Hidden, and copied for each marker. Its children "Above" and "Below", if any, show that it is on another floor.
    /// </summary>
    public Picture Blip;

    /// <summary>Metres from the middle to the rim.</summary>
    public float Range = 16;

    /// <summary>Canvas units from the middle to the rim.</summary>
    public float Radius = 56;

    readonly List<(Picture Picture, SceneObject? Above, SceneObject? Below)> blips = [];

    public Camera? PlayerCamera { get; set; }
    public SceneObject? Player { get; set; }

    protected override void OnLateFrame()
    {
        var used = 0;
        if (Player.Exists && PlayerCamera.Exists)
        {
            var right = PlayerCamera.Owner.Right;
            foreach (var marker in RadarMarker.Running)
            {
                var offset = marker.Owner.Position - Player.Position;
                var place = new Vector2(offset.X * right.X + offset.Z * right.Z, offset.Z * right.X - offset.X * right.Z) / Range;
                if (place.Length() <= 1 || marker.StaysOnRim)
                    Show(used++, marker, place / MathF.Max(place.Length(), 1), offset.Y);
            }
        }
        for (; used < blips.Count; used++) blips[used].Picture.Owner.Hide();
    }

    void Show(int index, RadarMarker marker, Vector2 place, float height)
    {
        if (index == blips.Count)
        {
            var copy = Blip.Owner.Duplicate(Blip.Owner.Parent);
            blips.Add((copy.Get<Picture>(), copy.FindChild("Above"), copy.FindChild("Below")));
        }
        var (picture, above, below) = blips[index];
        picture.Owner.Show();
        picture.Texture = marker.Icon ?? Blip.Texture;
        picture.Colour = marker.Colour.WithAlpha(marker.Colour.A * (MathF.Abs(height) > OtherFloorHeight ? OtherFloorAlpha : 1));
        (picture.Rect.Position, picture.Rect.Size) = (place * Radius, new Vector2(marker.Size));
        above?.Shown = height > OtherFloorHeight;
        below?.Shown = height < -OtherFloorHeight;
    }
}
