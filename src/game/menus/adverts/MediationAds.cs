/*
 * Carries out MediationHandler's requests through the static Adverts service. OnStart starts the
 * service once and prepares two hidden banners, which the show and hide methods then reuse.
 * Banners, reward action and instance are static, so they are shared by all components of this
 * type. The NoAds preference holds back interstitials and banners, while rewarded adverts still
 * run.
 */
namespace Hexbury.Menus;

/// <summary>The game's one way to the advert service. It lasts for the process.</summary>
public sealed class MediationAds : MediationHandler
{
    public static MediationAds? instance;

    static Banner? _lastAdView;
    static Banner? _lastMrecAdView;
    /// <summary>
    /// The action now subscribed to RewardEarned, kept so that the next advert can remove it.
    /// </summary>
    static Action? _lastAction;

    public SceneObject? NoInternet;

    /// <summary>
    /// Read from the store at each use, so a change counts from the next request.
    /// </summary>
    static bool OnlyRewarded => PreferenceStore.GetInt("NoAds") > 0;

    public override bool IsInterstitialAdReady() => Adverts.IsReady(AdvertKind.Interstitial);

    public override bool IsVideoAdReady() => IsInterstitialAdReady();

    public override bool IsRewardedAdReady() => Adverts.IsReady(AdvertKind.Rewarded);

    public override void LoadInterstitial() => Adverts.Load(AdvertKind.Interstitial);

    public override void LoadVideo() => LoadInterstitial();

    public override void LoadRewardedVideo() => Adverts.Load(AdvertKind.Rewarded);

    public override void ShowInterstitial() => ShowInterstitialDirect();

    public override void ShowVideo() => ShowInterstitialDirect();

    /// <summary>
    /// The placement is not passed on.
    /// </summary>
    public override void ShowRewardedVideo(RewardUserDelegate _delegate, string Placement) => ShowRewarded(_delegate.Invoke);

    public void ShowInterstitialDirect()
    {
        Log.Info("Interstitial");
        if (!OnlyRewarded) Adverts.Show(AdvertKind.Interstitial);
    }

    /// <summary>The action runs when the advert has been watched to its end, and replaces that of the advert before.</summary>
    public void ShowRewarded(Action action)
    {
        // A request that shows nothing must not take the reward of the advert that is running.
        if (!IsRewardedAdReady()) return;
        // Without this, earlier actions would stay subscribed and one advert would pay several
        // rewards. On the first call the field is null, and removing null does nothing.
        Adverts.RewardEarned -= _lastAction;
        Adverts.RewardEarned += _lastAction = action;
        Adverts.Show(AdvertKind.Rewarded);
    }

    public void ShowBanner(BannerPosition position)
    {
        Log.Info("Bannerad");
        ShowView(ref _lastAdView, position);
    }

    public void ShowMrecBanner(BannerPosition position) => ShowView(ref _lastMrecAdView, position);

    public void HideBanner() => _lastAdView?.Shown = false;

    public void HideMrecBanner() => _lastMrecAdView?.Shown = false;

    protected override void OnCreate()
    {
        // The first component keeps the place; a later one takes it only when OrNone finds none
        // there.
        instance = instance.OrNone() ?? this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame() => NoInternet?.Shown = !Constant.IsInternetReacheable;

    static void Init()
    {
        // A later component must not subscribe to Impressed again, or each impression would be
        // reported twice.
        if (Adverts.IsStarted) return;
        Adverts.Start();
        Adverts.Impressed += _manager_OnInterstitialAdImpression;
        CreateAdView();
    }

    static void CreateAdView()
    {
        // With NoAds set, the fields stay null and the hide methods do nothing.
        if (OnlyRewarded || !Adverts.IsStarted) return;
        (_lastAdView, _lastMrecAdView) = (Adverts.BannerOf(BannerSize.Standard), Adverts.BannerOf(BannerSize.MediumRectangle));
        _lastAdView.Shown = _lastMrecAdView.Shown = false;
    }

    static void ShowView(ref Banner? view, BannerPosition position)
    {
        if (OnlyRewarded) return;
        // The parameter refers to one of the static fields, so creating the banners here also
        // fills view. This covers a NoAds preference that was set at the start and cleared since.
        if (view is null) CreateAdView();
        if (view != null) (view.Position, view.Shown) = (position, true);
    }

    /// <summary>
    /// Reports impressions of whichever kind, with the kind sent as ad_format.
    /// </summary>
    static void _manager_OnInterstitialAdImpression(Impression meta) => Analytics.Event("ad_impression",
        ("ad_platform", Adverts.PlatformName), ("ad_source", meta.Network), ("ad_unit_name", meta.Unit),
        ("ad_format", meta.Kind.ToString()), ("value", meta.Revenue), ("currency", "USD"));
}
