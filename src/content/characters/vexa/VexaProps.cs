namespace Hexbury.Content.Characters;
public static class VexaProps { public static readonly Arm BothHands = Arm.Chest(0.14f, -0.22f, 0.36f).Upright; }
