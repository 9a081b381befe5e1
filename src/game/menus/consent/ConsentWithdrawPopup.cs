/*
 * Puts the withdrawal question to the player and announces each step through static events, so
 * listeners need no reference to the popup. Start raises the shown event. Each button raises its
 * own event and then ends in Close, which raises the closed event and destroys the owner object.
 * Only the yes path calls CCPAHandler.
 */
namespace Hexbury.Menus;

/// <summary>Asks whether the player really takes back the consent, which brings the consent popup up again.</summary>
public sealed class ConsentWithdrawPopup : Component
{
    public delegate void OnConsentWithdrawPopupShow();

    public delegate void OnConsentWithdrawAcceptPressed();

    public delegate void OnConsentWithdrawRejectPressed();

    public delegate void OnConsentWithdrawPopupClosed();

    public static event OnConsentWithdrawPopupShow? onConsentWithdrawPopupShowEvent;
    public static event OnConsentWithdrawAcceptPressed? onConsentWithdrawAcceptPressedEvent;
    public static event OnConsentWithdrawRejectPressed? onConsentWithdrawRejectPressedEvent;
    public static event OnConsentWithdrawPopupClosed? onConsentWithdrawPopupClosedEvent;

    public void YesBtnClicked()
    {
        onConsentWithdrawAcceptPressedEvent?.Invoke();
        CCPAHandler.Instance.ShowCCPAPopup();
        CCPAHandler.Instance.SetCCPAStatus(0);
        Close();
    }

    public void NoBtnClicked()
    {
        onConsentWithdrawRejectPressedEvent?.Invoke();
        Close();
    }

    protected override void OnStart() => onConsentWithdrawPopupShowEvent?.Invoke();

    void Close()
    {
        // Raised before the destruction, so listeners still find the object in place.
        onConsentWithdrawPopupClosedEvent?.Invoke();
        Owner.Destroy();
    }
}
