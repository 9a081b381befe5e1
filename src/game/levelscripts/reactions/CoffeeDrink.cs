namespace Hexbury.LevelScripts;

/// <summary>A cup that wins the level when it is tapped from close by.</summary>
public sealed class CoffeeDrink : Component
{
    const float Reach = 3;

    public float dis;

    Predicate<Collider> IsCup => field ??= collider => collider.Owner == Owner;

    // Time goes on: the win screen and its buttons arrive on game time.
    protected override void OnFrame()
    {
        if (WorldTap.On(IsCup) is null || Clock.Scale <= 0 || Stage.Hud.isLevelCompleted
            || Owner.DistanceTo(Stage.Player) > Reach) return;
        Owner.Position += Owner.Rotation.Turn(-Owner.Forward);
        Stage.Hud.ShowLevelWin();
    }
}
