/*
 * Brings up the teaser mode's gift box when a rewarded advert is ready. StartGiftBox may ask for
 * one delayed showing, and it starts WatchForAdvert, which looks again each second; both go
 * through EnableGiftBoxInTeasermode. isGiftBoxShown stops the watcher from repeating itself until
 * Spin or WatchVideoForSpin hides the box and clears the flag.
 */
namespace Hexbury.Menus;

public sealed partial class FortuneWheel
{
    /// <summary>How far above its parent the gift box appears.</summary>
    public const float GiftBoxDrop = 10;

    const float GiftBoxDelay = 4;

    public SceneObject? giftBoxInTeaserMode;

    bool isGiftBoxShown;

    public void CheckFortuneWheelInTeaserMode()
    {
        if (!InTeaser) return;
        var ready = MediationHandler.Current.IsRewardedAdReady();
        Constant.LogDesignEvent("TeaserMode:FortuneWheel:" + (ready ? "rAdAvailable" : "rAdNotAvailable"));
        Constant.LogDesignEvent("TeaserMode:FortuneWheel:" + (ready ? "ShowGiftBox" : "loadRAD"));
        if (ready) CallLater(nameof(EnableGiftBoxInTeasermode), GiftBoxDelay);
        else MediationHandler.Current.LoadRewardedVideo();
    }

    public void EnableGiftBoxInTeasermode()
    {
        // A missing box and one already shown both end here, so the delayed call and the watcher
        // can each try without moving a visible box.
        if (giftBoxInTeaserMode is not { Shown: false } box) return;
        box.LocalPosition = Space.Up * GiftBoxDrop;
        box.Show();
    }

    void StartGiftBox()
    {
        if (!PreferenceManager.GetTeaserModeFirstEntry()) CheckFortuneWheelInTeaserMode();
        Run(WatchForAdvert());
    }

    IEnumerable<Wait> WatchForAdvert()
    {
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            if (!isGiftBoxShown && !fortuneWheelPopup.Shown && MediationHandler.Current.IsRewardedAdReady())
            {
                isGiftBoxShown = true;
                Constant.LogDesignEvent("TeaserMode:FortuneWheel:rAdLoaded:ShowGiftBox");
                EnableGiftBoxInTeasermode();
            }
            yield return Wait.Seconds(1);
        }
    }
}
