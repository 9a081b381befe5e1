namespace Hexbury.LevelScripts;

/// <summary>Taps on things in the world rather than on the interface.</summary>
static class WorldTap
{
    static readonly List<RayHit> Hits = [];

    /// <summary>
    /// What was tapped in this step, if it is wanted. Solids block the tap; other triggers are invisible, so they do not.
    /// A click on the interface, or while a panel holds the game, is not meant for the world.
    /// </summary>
    public static Collider? On(Predicate<Collider> isWanted)
    {
        if (!Keyboard.WasPressed(Key.MouseLeft) || UiPointer.IsOverUi || Camera.Main is not { } camera) return null;
        Rays.CastAll(camera.RayThrough(Mouse.Position), Hits);
        foreach (var hit in Hits)
        {
            if (isWanted(hit.Collider)) return hit.Collider;
            if (!hit.Collider.IsTrigger) break;
        }
        return null;
    }
}
