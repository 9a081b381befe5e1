/*
 * Turns the separate events of the two consent popups into one call, OnConsent, with a step that
 * says what happened. ConsentListener subscribes a small method to each event while it is enabled,
 * and Demo derives from it to log a line for each step. A new event needs a step, a forwarding
 * method and a line in both OnEnable and OnDisable.
 */
namespace Hexbury.Menus;

/// <summary>What the player can do in the two consent popups.</summary>
public enum ConsentStep { Shown, Closed, Accepted, PrivacyRead, TermsRead, WithdrawShown, WithdrawClosed, Withdrawn, Kept }

/// <summary>Hears every event of the two consent popups while it is enabled.</summary>
public abstract class ConsentListener : Component
{
    /// <summary>
    /// Called within the popup's own click or start, so a slow or throwing listener holds up the
    /// rest of that method, such as the loading of the menu after Accepted.
    /// </summary>
    protected abstract void OnConsent(ConsentStep step);

    /// <summary>
    /// Events raised earlier are not repeated. To hear Shown, the listener has to be enabled before
    /// the popup starts.
    /// </summary>
    protected override void OnEnable()
    {
        CCPAPopup.onCCPAPopupShowEvent += Shown;
        CCPAPopup.onCCPAPopupClosedEvent += Closed;
        CCPAPopup.onCCPAAcceptClickedEvent += Accepted;
        CCPAPopup.onCCPAPrivacyPolicyClickedEvent += PrivacyRead;
        CCPAPopup.onCCPATermsOfServiceClickedEvent += TermsRead;
        ConsentWithdrawPopup.onConsentWithdrawPopupShowEvent += WithdrawShown;
        ConsentWithdrawPopup.onConsentWithdrawPopupClosedEvent += WithdrawClosed;
        ConsentWithdrawPopup.onConsentWithdrawAcceptPressedEvent += Withdrawn;
        ConsentWithdrawPopup.onConsentWithdrawRejectPressedEvent += Kept;
    }

    /// <summary>
    /// Has to mirror OnEnable line by line. The events are static, so one left out would keep
    /// calling this listener, and would call it twice after it is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        CCPAPopup.onCCPAPopupShowEvent -= Shown;
        CCPAPopup.onCCPAPopupClosedEvent -= Closed;
        CCPAPopup.onCCPAAcceptClickedEvent -= Accepted;
        CCPAPopup.onCCPAPrivacyPolicyClickedEvent -= PrivacyRead;
        CCPAPopup.onCCPATermsOfServiceClickedEvent -= TermsRead;
        ConsentWithdrawPopup.onConsentWithdrawPopupShowEvent -= WithdrawShown;
        ConsentWithdrawPopup.onConsentWithdrawPopupClosedEvent -= WithdrawClosed;
        ConsentWithdrawPopup.onConsentWithdrawAcceptPressedEvent -= Withdrawn;
        ConsentWithdrawPopup.onConsentWithdrawRejectPressedEvent -= Kept;
    }

    /// <summary>
    /// These are named methods because unsubscribing needs the same method again; a lambda written
    /// anew in OnDisable would not match the one added.
    /// </summary>
    void Shown() => OnConsent(ConsentStep.Shown);

    void Closed() => OnConsent(ConsentStep.Closed);

    void Accepted() => OnConsent(ConsentStep.Accepted);

    void PrivacyRead() => OnConsent(ConsentStep.PrivacyRead);

    void TermsRead() => OnConsent(ConsentStep.TermsRead);

    void WithdrawShown() => OnConsent(ConsentStep.WithdrawShown);

    void WithdrawClosed() => OnConsent(ConsentStep.WithdrawClosed);

    void Withdrawn() => OnConsent(ConsentStep.Withdrawn);

    void Kept() => OnConsent(ConsentStep.Kept);
}

/// <summary>Writes the consent popups' events to the log.</summary>
public sealed class Demo : ConsentListener
{
    public void ShowWithdrawConsent() => CCPAHandler.Instance.ShowConsentWithdrawPopup();

    /// <summary>
    /// The last case stands for Kept, the one step not listed. A step added to the enum would get
    /// that text too until it has a case of its own.
    /// </summary>
    protected override void OnConsent(ConsentStep step) => Log.Info(step switch
    {
        ConsentStep.Shown => "<color=green>CCPA Popup Show</color>",
        ConsentStep.Closed => "<color=red>CCPA Popup Close</color>",
        ConsentStep.Accepted => "CCPA Accept Clicked.",
        ConsentStep.PrivacyRead => "CCPA Privacy Policy Clicked.",
        ConsentStep.TermsRead => "CCPA Terms of Service Clicked.",
        ConsentStep.WithdrawShown => "<color=green>Consent Withdraw Popup Show</color>",
        ConsentStep.WithdrawClosed => "<color=red>Consent Withdraw Popup Close</color>",
        ConsentStep.Withdrawn => "Consent Withdraw Accept Clicked.",
        _ => "Consent Withdraw Reject Clicked.",
    });
}
