namespace Hexbury.Menus;

/// <summary>Asks about analytics at the first launch, and holds the game until it has an answer.</summary>
public sealed class GDPRPanelHandler : Component
{
    public SceneObject mAnalytics;
    public SceneObject? adNetworkObject;
    public SceneObject GDPR_Panel;
    public string privacyPolicyURL = "";

    // The answer comes before its event, so that only a yes is recorded.
    public void OnAccept()
    {
        Answer(true);
        Constant.LogDesignEvent("GDPRPanel:Accept");
    }

    public void OnDecline()
    {
        adNetworkObject?.Show();
        Answer(false);
        Constant.LogDesignEvent("GDPRPanel:Decline");
    }

    public void OnPrivacyPolicy()
    {
        Constant.LogDesignEvent("GDPRPanel:PrivacyPolicy");
        Links.Open(privacyPolicyURL);
    }

    protected override void OnStart()
    {
        mAnalytics.Shown = PreferenceManager.GetIsPrivacyPolicyAccepted();
        AnalyticsConsent.Apply();
        if (PreferenceManager.GetIsPrivacyPolicyShown()) return;
        Logger.Log("Asking whether play statistics may be kept");
        Constant.LogDesignEvent("GDPRPanel:Show");
        GDPR_Panel.Show();
        Clock.Scale = 0;
    }

    void Answer(bool accepted)
    {
        Clock.Scale = 1;
        mAnalytics.Shown = accepted;
        AnalyticsConsent.Answer(accepted);
        Owner.Hide();
    }
}

/// <summary>Makes its object outlast scene loads.</summary>
public sealed class GDPROnLoad : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
