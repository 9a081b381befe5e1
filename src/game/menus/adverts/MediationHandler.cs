/*
 * Decides which advert to load or show, and leaves the work to the subclass. Levels take their
 * turn from Constant.CurrLevel, the teaser mode from playIteration, and PicksInterstitial turns
 * that number into a kind for loading and showing alike. Rewarded adverts go through Offer,
 * outside that choice.
 */
namespace Hexbury.Menus;

/// <summary>How far an advert's loading has come.</summary>
public enum AdLoadingStatus { NotLoaded, Loading, Loaded, NoInventory }

/// <summary>What the game asks of adverts. A reward is paid by its callback and nowhere else.</summary>
public abstract class MediationHandler : Component
{
    public bool isOpenBidding = true;
    public SceneObject? smallCP;
    public SceneObject? largeCP;
    public Picture? smallCPImage;
    public Picture? largeCPImage;
    public int playIteration;
    public Texture? DefaultPromotionImage;
    public Texture? DefaultCPImageLarge;
    public string DefaultAndroidCPURL = "";
    public string DefaultIOSCPURL = "";
    public AdLoadingStatus iAdStatus;
    public AdLoadingStatus rAdStatus;

    public delegate void RewardUserDelegate();

    /// <summary>
    /// Prefers the lasting MediationAds and searches the world only when there is none.
    /// </summary>
    public static MediationHandler Current => MediationAds.instance.OrNone() ?? World.Get<MediationHandler>();

    public BasicCallBack? onAdCompleted { get; set; }

    public abstract bool IsInterstitialAdReady();

    public abstract bool IsVideoAdReady();

    public abstract bool IsRewardedAdReady();

    public abstract void LoadInterstitial();

    public abstract void LoadVideo();

    public abstract void LoadRewardedVideo();

    public abstract void ShowInterstitial();

    public abstract void ShowVideo();

    public abstract void ShowRewardedVideo(RewardUserDelegate _delegate, string Placement);

    /// <summary>Shows a rewarded advert. When none is ready it asks for one and answers false.</summary>
    public bool Offer(RewardUserDelegate reward, string placement)
    {
        // Read before showing, so the answer tells which branch was taken.
        var ready = IsRewardedAdReady();
        if (ready) ShowRewardedVideo(reward, placement);
        else LoadRewardedVideo();
        return ready;
    }

    public void LoadAd() => LoadFor(Constant.CurrLevel);

    /// <summary>
    /// Does not ask whether the advert is ready, unlike ShowAdForTeaserMode.
    /// </summary>
    public void ShowAd()
    {
        if (!PreferenceManager.GetAdsStatus()) return;
        if (PicksInterstitial(Constant.CurrLevel)) ShowInterstitial();
        else ShowVideo();
    }

    public void LoadAdForMultiplayer() => LoadAdForTeaserMode();

    public void ShowAdForMultiplayer() => ShowAdForTeaserMode();

    public void LoadAdForTeaserMode()
    {
        if (PreferenceManager.GetAdsStatus()) LoadFor(playIteration);
    }

    public void ShowAdForTeaserMode()
    {
        if (!PreferenceManager.GetAdsStatus()) return;
        var interstitial = PicksInterstitial(playIteration);
        // A kind that is not ready is skipped; the other is not tried in its place.
        if (interstitial && IsInterstitialAdReady()) ShowInterstitial();
        else if (!interstitial && IsVideoAdReady()) ShowVideo();
    }

    /// <summary>
    /// Shows nothing. MediationAds has an overload with a position that does.
    /// </summary>
    public void ShowBanner() { }

    /// <summary>
    /// Open bidding always picks the interstitial. Without it the turns alternate: 3 gives an
    /// interstitial, 4 a video.
    /// </summary>
    bool PicksInterstitial(int turn) => isOpenBidding || turn % 2 == 1;

    /// <summary>
    /// Uses the same rule as showing, so the loaded kind fits as long as the turn has not changed
    /// in between.
    /// </summary>
    void LoadFor(int turn)
    {
        if (PicksInterstitial(turn)) LoadInterstitial();
        else LoadVideo();
    }
}
