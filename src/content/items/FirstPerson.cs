namespace Hexbury.Content.Items;

/// <summary>Where the first-person hands are.</summary>
public static class FirstPerson
{
    /// <summary>From the right hand's grip to the middle of a two-handed hold.</summary>
    public static readonly Vector3 BetweenHands = new(-0.15f, 0.02f, 0.04f);
}
