namespace Hexbury.Menus;

/// <summary>One booster of the popup's catalogue.</summary>
public sealed class BoosterData
{
    public string name = "";
    public BoosterType type;
    public Texture icon;
    public Texture smallIcon;

    /// <summary>Its weight in the draw, which each offer lowers by one.</summary>
    public int probability;

    public string description = "";
    public bool isShown;
}
