/*
 * Offers a retry or a way out once a download has failed. A retry waits two seconds and then hands
 * Constant.DLCDownloadingChapterNo to DLCHandler.LoadAssets; closing makes a loading screen that
 * waits for that chapter give up.
 */
namespace Hexbury.Core;

/// <summary>Tells of a failed download and offers to try again.</summary>
public sealed class DownloadFailedPopup : Component
{
    const float RetryDelay = 2;
    const float ToastTime = 2;

    public Button retryBtn;
    public SceneObject retryLoadingImage;

    public void CloseButtonPressed()
    {
        Constant.LogDesignEvent("DLC:DownloadingFailedPopup:Close");
        Owner.Destroy();
        DLCHandler.LeaveLoadingScreen();
    }

    public void RetryPressed()
    {
        if (!Constant.IsInternetReacheable)
        {
            Toast.current.Show("Internet not available", ToastTime);
            return;
        }
        Constant.LogDesignEvent("DLC:Retry:Chapter" + Constant.DLCDownloadingChapterNo);
        // Disabled during the delay, so that a second press cannot start another load. It need not
        // be enabled again, as the popup is destroyed afterwards.
        retryBtn.Interactable = false;
        retryLoadingImage.Show();
        After(RetryDelay, () =>
        {
            DLCHandler.Instance.LoadAssets(Constant.DLCDownloadingChapterNo);
            Owner.Destroy();
        });
    }

    protected override void OnStart()
    {
        retryBtn.Interactable = true;
        MainMenu.Instance.OrNone()?.haltingPopup = Owner;
        Constant.LogDesignEvent("DLC:DownloadingFailedPopup:Show");
    }
}
