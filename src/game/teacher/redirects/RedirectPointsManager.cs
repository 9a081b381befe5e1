/*
 * Lets an event show redirect points by a letter, each after its own wait. Showing the object is
 * what sets a RedirectToMe going. Waits still under way are kept in pending with their letter, so
 * that StopRedirectPoint can withdraw them.
 */
namespace Hexbury.Teacher;

public enum SubIdentity { NONE, A, B, C, D, E, F, G, H, I, J }

/// <summary>A redirect point under a letter, with the wait before it is shown.</summary>
public sealed class RedirectPoint
{
    public SubIdentity redirectPointIdentity;
    public RedirectToMe redirectPoint;
    public float waitTime;
}

/// <summary>Shows redirect points by letter, for events that cannot name the point itself.</summary>
public sealed class RedirectPointsManager : Component
{
    public List<RedirectPoint> redirectPoints = [];

    readonly List<(SubIdentity Identity, Routine Routine)> pending = [];

    public bool isRoutineRunning { get; private set; }

    public void ShowRedirectPoint(SubIdentity redirectPointIdentity)
    {
        pending.RemoveAll(show => show.Routine.IsDone);
        // Letters need not be unique: two points under B with waits of 0 and 3 are both shown, the
        // second three seconds later.
        foreach (var point in redirectPoints.Where(point => point.redirectPointIdentity == redirectPointIdentity))
        {
            pending.Add((redirectPointIdentity, After(point.waitTime, () => Show(point.redirectPoint))));
            isRoutineRunning = true;
        }
    }

    /// <summary>
    /// Affects just the waits; a point already shown stays shown until HideRedirectPointt hides it.
    /// </summary>
    public void StopRedirectPoint(SubIdentity redirectPointIdentity)
    {
        foreach (var (_, routine) in pending.Where(show => show.Identity == redirectPointIdentity))
        {
            routine.Stop();
            isRoutineRunning = false;
        }
    }

    public void HideRedirectPointt(RedirectToMe point) => point.Owner.Hide();

    void Show(RedirectToMe point)
    {
        point.Owner.Show();
        isRoutineRunning = false;
    }
}
