namespace Hexbury.Menus;

/// <summary>The links and pictures of one promotion.</summary>
public sealed class GameCP
{
    public string DEFAULT_ANDROID_URL = "";
    public string DEFAULT_IOS_URL = "";
    public Texture SMALL_CP;
    public Texture LARGE_CP;
}

/// <summary>Chooses which of three promotions the advert wrapper on its object shows.</summary>
public sealed class ABTesting : Component
{
    public GameCP Pebblewick_CP_Detail = new();
    public GameCP Moonlark_CP_Detail = new();
    public GameCP Thornvale_CP_Detail = new();

    public void ChangeCP(string abTestingVariantId)
    {
        Logger.Log("Promotion variant " + abTestingVariantId);
        Constant.LogDesignEvent("abTesting:ReceivedValue:" + abTestingVariantId);
        if (abTestingVariantId == "0") Use("PebblewickCP", Pebblewick_CP_Detail);
        else if (abTestingVariantId == "1") Use("MoonlarkCP", Moonlark_CP_Detail);
        else if (abTestingVariantId == "2") Use("ThornvaleCP", Thornvale_CP_Detail);
    }

    void Use(string name, GameCP promotion)
    {
        Logger.Log("Promoting " + name);
        Constant.LogDesignEvent("abTesting:" + name);
        var adverts = Owner.Get<MediationHandler>();
        (adverts.DefaultAndroidCPURL, adverts.DefaultIOSCPURL) = (promotion.DEFAULT_ANDROID_URL, promotion.DEFAULT_IOS_URL);
        adverts.smallCPImage?.Texture = promotion.SMALL_CP;
        adverts.largeCPImage?.Texture = promotion.LARGE_CP;
    }
}

/// <summary>Lends the advert wrapper a scene's promotion pictures, and has a different promotion shown each day.</summary>
public sealed class PromotionOfTheDay : Component
{
    public Picture small;
    public Picture large;

    /// <summary>The words and the button of each variant.</summary>
    public List<SceneObject> pages = [];

    protected override void OnStart()
    {
        var (adverts, variant) = (MediationHandler.Current, Clock.Now.DayOfYear % pages.Count);
        (adverts.smallCPImage, adverts.largeCPImage) = (small, large);
        adverts.Owner.Get<ABTesting>().ChangeCP($"{variant}");
        foreach (var (i, page) in pages.Index()) page.Shown = i == variant;
    }
}

/// <summary>Holds the game while a promotion is open.</summary>
public sealed class PromotionPanelHandler : Component
{
    protected override void OnEnable() => Clock.Scale = 0;

    protected override void OnDisable() => Clock.Scale = 1;
}
