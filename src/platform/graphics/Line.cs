namespace Hexbury.Platform.Graphics;

/// <summary>A ribbon through points in the world, always turned to the camera.</summary>
public class Line : Visual
{
    public List<Vector3> Points = [];
    public Material Material = Material.Plain;
    public float Width = 0.03f;
    public Colour Colour = Colour.White;

    /// <summary>From 0 to 1, how much it narrows and fades toward its first point.</summary>
    public float Taper;
}

/// <summary>A line that follows its object and fades behind it.</summary>
public sealed class Trail : Line
{
    public float Seconds = 0.4f;

    public Trail() => Taper = 1;

    protected override void OnLateFrame()
    {
        if (!Display.HasWindow || Clock.Delta <= 0) return;
        Points.Add(Owner.Position);
        while (Points.Count * Clock.Step > Seconds && Points.Count > 0) Points.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Points.Clear();
    }
}
