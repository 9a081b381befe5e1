namespace Hexbury.Player;

/// <summary>The hop and the flight halfway to the player's eyes that everything collected makes.</summary>
public static class CollectFlight
{
    const float Hop = 0.5f;
    const float Leg = 0.5f;

    public static IEnumerable<Wait> Of(SceneObject thing, float lastWait = Leg)
    {
        var halfway = (thing.Position + GameManager.Instance.playerCam.Position) / 2;
        thing.MoveTo(thing.Position + Space.Up * Hop, Leg);
        yield return Wait.Seconds(Leg);
        thing.MoveTo(halfway, Leg);
        yield return Wait.Seconds(lastWait);
    }
}
