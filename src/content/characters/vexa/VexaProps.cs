namespace Hexbury.Content.Characters;

/// <summary>The things that Vexa holds and wears.</summary>
public static class VexaProps
{
    /// <summary>Where each hand goes to carry one thing in both.</summary>
    public static readonly Arm BothHands = Arm.Chest(0.14f, -0.22f, 0.36f).Upright;
}
