/*
 * Starts and ends the boosters that work through a potion placed in the scene. Begin creates the
 * potion from the template that the subclass names and gives its redirect point to the booster
 * controller; Undo sends the teacher back to her tasks. The three subclasses differ in their
 * template, smoke path and announcement.
 */
namespace Hexbury.Menus;

/// <summary>Drops a potion at the teacher's feet, which keeps her busy and harmless for a while.</summary>
public abstract class PotionBooster(string path) : Booster
{
    protected override void Begin() => StartAnim();

    protected override void Undo()
    {
        // The booster may be undone when no game is running, and then there is no teacher to send
        // on.
        if (GameManager.Running is not { } game) return;
        game.alertComponent.lineOfSight.ResetMeMethod(0);
        game.wayPointMovement.MoveToNextTask();
    }

    void StartAnim()
    {
        var game = GameManager.Instance;
        game.neighbor.FindBelow<LipSync>()?.Stop();
        // The potion takes its rotation from the first child of the alert component's owner or, if
        // that has no children, from the teacher herself.
        var facing = game.alertComponent.Owner.Children is [var first, ..] ? first : game.neighbor;
        var potion = Templates.Get(path).Create(game.neighbor.Position, facing.Rotation);
        game.boosterController.boosterPoint = potion.GetBelow<RedirectToMe>();
    }
}

/// <summary>She cannot stop laughing.</summary>
public sealed class LaughingGasBooster() : PotionBooster("Boosters/Laughing")
{
    public string smokeEffectPath = "Boosters/laughingSmoke";

    public override string Announcement => "Laughing Potion Booster is activated.";
}

/// <summary>She cannot stop sneezing.</summary>
public sealed class SneezingGasBooster() : PotionBooster("Boosters/Sneezing")
{
    public string smokeEffectPath = "Boosters/sneezingSmoke";

    public override string Announcement => "Sneezing Potion Booster is activated.";
}

/// <summary>She cannot stop dancing.</summary>
public sealed class DancingGasBooster() : PotionBooster("Boosters/Dancing")
{
    public string smokeEffectPath = "Boosters/DancingGasBottle";

    public override string Announcement => "Dancing Potion Booster is activated.";
}
