namespace Hexbury.Hud;

/// <summary>One hint, its price in stars, and the item that it may offer.</summary>
public sealed class Hint
{
    public string hint = "";
    public int costToReveal;
    public bool hasBuyOption;
    public ItemName itemToPurchase = ItemName.CROWBAR;

    /// <summary>The instruction to move to when the item is bought, if above 0.</summary>
    public int contextIndex = -100;
}

/// <summary>The hints of one instruction.</summary>
public sealed class ContextualHints(string caption)
{
    public string contextInfo = caption;
    public List<Hint> hints = [];

    public ContextualHints() : this("") { }
}
