namespace Hexbury.Menus;

/// <summary>
/// Keeps the analytics service in step with the player's answer. Until there is one, nothing is recorded, and a no
/// throws away what was.
/// </summary>
public static class AnalyticsConsent
{
    public static bool IsGiven => PreferenceManager.GetIsPrivacyPolicyShown() && PreferenceManager.GetIsPrivacyPolicyAccepted();

    public static void Apply()
    {
        if (IsGiven) Analytics.Start();
        else Analytics.Stop();
    }

    public static void Answer(bool accepted)
    {
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        PreferenceManager.SetIsPrivacyPolicyAccepted(accepted ? 1 : 0);
        if (accepted) Analytics.Start();
        else Analytics.Forget();
    }
}

/// <summary>Starts the analytics service, unless the player has declined it.</summary>
public class AnalyticsStarter : Component
{
    protected override void OnStart() => AnalyticsConsent.Apply();
}

/// <summary>Starts the analytics service too. The service has no remote configuration to apply.</summary>
public sealed class AnalyticsRemoteConfigs : AnalyticsStarter;
