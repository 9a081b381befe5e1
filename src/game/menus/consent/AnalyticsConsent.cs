namespace Hexbury.Menus;

/// <summary>Keeps the analytics service in step with the player's answer. Until there is one, it counts as yes.</summary>
public static class AnalyticsConsent
{
    public static void Apply()
    {
        if (PreferenceManager.GetIsPrivacyPolicyAccepted()) Analytics.Start();
        else Analytics.Stop();
    }

    public static void Answer(bool accepted)
    {
        PreferenceManager.SetIsPrivacyPolicyAccepted(accepted ? 1 : 0);
        Apply();
    }
}

/// <summary>Starts the analytics service, unless the player has declined it.</summary>
public class AnalyticsStarter : Component
{
    protected override void OnStart() => AnalyticsConsent.Apply();
}

/// <summary>Starts the analytics service too. The service has no remote configuration to apply.</summary>
public sealed class AnalyticsRemoteConfigs : AnalyticsStarter;
