/*
 * Two separate pieces of the toilet's play. ToiletInteract runs a timed visit when the player
 * walks in, and ignores further entries until it is over. CompleteToilet raises a static event,
 * which ToiletTimer answers with ResetTimer while it is enabled.
 */
namespace Hexbury.LevelScripts;

/// <summary>The toilet: a visit shows some objects and, ten seconds later, hides others.</summary>
public sealed class ToiletInteract : Component
{
    const float RestTime = 10;

    public SceneObject[] objectsToDisable = [];
    public SceneObject[] objectsToEnable = [];
    public float timerDuration = 1;

    public bool isTimerActive { get; private set; }

    public void EnableObjects() => TimedObjects.SwitchNow(objectsToEnable, true);

    public void DisableObjects() => TimedObjects.SwitchNow(objectsToDisable, false);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsPlayer && !isTimerActive) Run(Visit());
    }

    IEnumerable<Wait> Visit()
    {
        // Set before the first wait, so walking in again cannot start a second visit. With the
        // default duration the visit lasts eleven seconds.
        isTimerActive = true;
        yield return Wait.Seconds(timerDuration);
        EnableObjects();
        yield return Wait.Seconds(RestTime);
        DisableObjects();
        isTimerActive = false;
    }
}

/// <summary>Refills the countdown each time it is enabled.</summary>
public sealed class CompleteToilet : Component
{
    public static event Action? ToiletCompleteAction;

    protected override void OnEnable() => ToiletCompleteAction?.Invoke();
}
