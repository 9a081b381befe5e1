namespace Hexbury.LevelScripts;

/// <summary>What scripts and items ask about the teacher's current redirect.</summary>
public static class TeacherRedirects
{
    /// <summary>Her current redirect point, if a booster sent her there.</summary>
    public static RedirectToMe? Booster =>
        GameManager.Instance.wayPointMovement.GetCurrentRedirectPoint().OrNone()
            is { myRedirectType: RedirectType.BoosterRedirect } point
            ? point
            : null;
}
