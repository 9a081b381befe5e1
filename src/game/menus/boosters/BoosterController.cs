namespace Hexbury.Menus;

/// <summary>Knows whether the teacher is under a potion. She catches nobody meanwhile.</summary>
public sealed class BoosterController : Component
{
    public RedirectToMe? boosterPoint { get; set; }
    public bool isBoosterState { get; set; }

    protected override void OnCreate()
    {
        boosterPoint = null;
        Logger.Log("booster point is reset");
    }
}
