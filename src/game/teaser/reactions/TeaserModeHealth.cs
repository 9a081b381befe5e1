namespace Hexbury.Teaser;

/// <summary>How much more she can take before she falls. It is never shown, and comes back a point a second.</summary>
public sealed class TeaserModeHealth : Component
{
    public const int teacherInitialHealth = 40;
    public const int faceHitDamage = 5;
    public const int bodyHitDamage = 3;
    public const int footHitDamage = 1;

    const float FootWindow = 2;

    public static int health;
    public static int leftFootHitCount;
    public static int rightFootHitCount;

    /// <summary>Takes the damage, and answers whether nothing is left.</summary>
    public static bool IsFelledBy(int damage) => (health -= damage) <= 0;

    protected override void OnStart()
    {
        health = teacherInitialHealth;
        CallRepeating(nameof(Recover), 1, 1);
        CallRepeating(nameof(ForgetFootHits), FootWindow, FootWindow);
    }

    void Recover() => health = Math.Min(health + 1, teacherInitialHealth);

    void ForgetFootHits() => (leftFootHitCount, rightFootHitCount) = (0, 0);
}
