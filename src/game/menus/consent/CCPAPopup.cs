/*
 * Handles the buttons of the consent popup and reports each step through static events. Accepting
 * stores the consent and leads on to the menu, while the two link buttons leave the popup open. It
 * needs CCPAHandler.Instance, which the handler sets before it creates the popup.
 */
namespace Hexbury.Menus;

/// <summary>The consent that the player gives before the game goes on to the menu.</summary>
public sealed class CCPAPopup : Component
{
    public delegate void OnCCPAPopupShow();

    public delegate void OnCCPAAcceptClicked();

    public delegate void OnCCPAPrivacyPolicyClicked();

    public delegate void OnCCPATermsOfServiceClicked();

    public delegate void OnCCPAPopupClosed();

    public static event OnCCPAPopupShow? onCCPAPopupShowEvent;
    public static event OnCCPAAcceptClicked? onCCPAAcceptClickedEvent;
    public static event OnCCPAPrivacyPolicyClicked? onCCPAPrivacyPolicyClickedEvent;
    public static event OnCCPATermsOfServiceClicked? onCCPATermsOfServiceClickedEvent;
    public static event OnCCPAPopupClosed? onCCPAPopupClosedEvent;

    /// <summary>
    /// The consent is stored before any listener runs. Listeners hear of the acceptance before the
    /// menu is asked to load, and of the closing after that but before the popup is destroyed.
    /// </summary>
    public void AcceptBtnClicked()
    {
        CCPAHandler.Instance.SetCCPAStatus(1);
        CCPAHandler.Instance.ShowSplashItems();
        onCCPAAcceptClickedEvent?.Invoke();
        SceneNames.Menu.Load();
        onCCPAPopupClosedEvent?.Invoke();
        Owner.Destroy();
    }

    public void PrivacyBtnClicked()
    {
        Links.Open(CCPAHandler.Instance.PrivacyPolicyUrl);
        onCCPAPrivacyPolicyClickedEvent?.Invoke();
    }

    public void TermsBtnClicked()
    {
        Links.Open(CCPAHandler.Instance.TermsOfServiceUrl);
        onCCPATermsOfServiceClickedEvent?.Invoke();
    }

    protected override void OnStart() => onCCPAPopupShowEvent?.Invoke();
}
