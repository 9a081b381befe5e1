namespace Hexbury_5;

/// <summary>Marks a trap that the teacher can notice.</summary>
public sealed class Trap : EnemyObserveableItem;
