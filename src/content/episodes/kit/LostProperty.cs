namespace Hexbury.Content.Episodes;

/// <summary>Brings back an item that was thrown where nobody can fetch it, such as over the hedge or on to the roof.</summary>
public sealed class LostProperty : Component
{
    const float Interval = 1;
    const float Reach = 2.2f;
    const float Footing = 0.6f;

    public required ItemCollection Item;

    Vector3 judged;

    protected override void OnStart() => CallRepeating(nameof(Look), Interval, Interval);

    void Look()
    {
        // Only what the player has let go of lies at the top level, and it has come to rest once its body is gone.
        if (Item is not { IsOffered: true, parentPlacer: null, Owner: { InPlay: true, Parent: null } thing }) return;
        if (thing.Find<Body>() != null || thing.Position == judged) return;
        var ground = FrontGarden.Drive.Position;
        if (NavMap.CanReach(ground, thing.Position, Reach))
        {
            judged = thing.Position;
            return;
        }

        // While he is up there with it he can still use it.
        var player = GameManager.Instance.playerController.Owner;
        if (!NavMap.Nearest(player.Position, Footing, out var feet) || !NavMap.CanReach(ground, feet)) return;
        (thing.Position, thing.Rotation) = (feet, Quaternion.Identity);
        Toast.Say($"{Item.toolTipTex} bounced back to you.");
    }
}
