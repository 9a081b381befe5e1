namespace Hexbury.Menus;

/// <summary>Asks about analytics at the first launch, and holds the game until it has an answer.</summary>
public sealed class GDPRPanelHandler : Component
{
    public SceneObject mAnalytics;
    public SceneObject? adNetworkObject;
    public SceneObject GDPR_Panel;
    public string privacyPolicyURL = "";

    public void OnAccept()
    {
        Constant.LogDesignEvent("GDPRPanel:Accept");
        Answer(true);
    }

    public void OnDecline()
    {
        Constant.LogDesignEvent("GDPRPanel:Decline");
        adNetworkObject?.Show();
        Answer(false);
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
        Constant.LogDesignEvent("GDPRPanel:Show");
        GDPR_Panel.Show();
        Clock.Scale = 0;
    }

    void Answer(bool accepted)
    {
        Clock.Scale = 1;
        mAnalytics.Shown = accepted;
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        AnalyticsConsent.Answer(accepted);
        Owner.Hide();
    }
}

/// <summary>Makes its object outlast scene loads.</summary>
public sealed class GDPROnLoad : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();
}
