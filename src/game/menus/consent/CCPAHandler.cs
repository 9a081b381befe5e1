/*
 * Decides at the splash whether consent must still be asked for, and keeps the answer in the
 * preferences. If it was given before, the splash items appear at once; if not, the popup is
 * created and calls back here on acceptance.
 */
namespace Hexbury.Menus;

/// <summary>Asks for the player's consent in the splash scene. The menu goes on using it after that scene has ended.</summary>
public sealed class CCPAHandler : Component
{
    const string Key = "CCPA";

    public static CCPAHandler Instance;

    public string TermsOfServiceUrl = "";
    public string PrivacyPolicyUrl = "";
    public List<SceneObject> splashItems = [];

    public bool CheckCCPAStatus() => PreferenceStore.GetInt(Key) == 1;

    public void SetCCPAStatus(int val) => PreferenceStore.SetInt(Key, val);

    public void ShowCCPAPopup() => Templates.Get("Popups/CCPA_Popup").Create();

    public void ShowConsentWithdrawPopup() => Templates.Get("Popups/ConsentWithdraw_Popup").Create();

    public void ShowSplashItems()
    {
        TimedObjects.SwitchNow(splashItems, true);
        // Once emptied, the list makes a later call do nothing.
        splashItems.Clear();
    }

    protected override void OnCreate()
    {
        // A second handler removes itself, so that Instance keeps pointing to the first.
        if (Instance.Exists)
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        if (CheckCCPAStatus()) ShowSplashItems();
        else ShowCCPAPopup();
    }
}
