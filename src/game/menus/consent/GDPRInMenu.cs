namespace Hexbury.Menus;

/// <summary>The settings' panel on which the player changes the answer about analytics.</summary>
public sealed class GDPRInMenu : Component
{
    const string Events = "Menu:Settings:GDPRPanel:";

    public SceneObject GDPR_Panel;
    public string privacyPolicyURL = "";
    public Label ToastMessage;

    public void OnAccept()
    {
        Answer(true);
        Constant.LogDesignEvent(Events + "Accept");
    }

    // Recorded by none: the answer has stopped the recording.
    public void OnDecline()
    {
        Answer(false);
        Constant.LogDesignEvent(Events + "Decline");
    }

    public void OnPrivacyPolicy()
    {
        Constant.LogDesignEvent(Events + "PrivacyPolicy");
        Links.Open(privacyPolicyURL);
    }

    protected override void OnEnable() => Constant.LogDesignEvent(Events + "Show");

    void Answer(bool accepted)
    {
        AnalyticsConsent.Answer(accepted);
        ToastMessage.Owner.Show();
        GDPR_Panel.Hide();
    }
}

/// <summary>Hides a message soon after it is shown.</summary>
public sealed class DisableMessage : Component
{
    const float Lasts = 2;

    public Label ToastMessage;

    protected override void OnEnable() => After(Lasts, ToastMessage.Owner.Hide);
}
