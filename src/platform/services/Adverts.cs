namespace Hexbury.Platform.Services;

public enum AdvertKind { Interstitial, Rewarded }

public enum BannerSize { Standard, MediumRectangle }

public enum BannerPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre }

public sealed record Impression(string Network, string Unit, AdvertKind Kind, double Revenue);

/// <summary>A small advert that stays on screen while it is shown.</summary>
public sealed class Banner(BannerSize size)
{
    public BannerSize Size => size;
    public BannerPosition Position { get; set; }
    public bool Shown { get; set; }
}

/// <summary>
/// The advert service. The adverts are the game's own cards, and a screen draws whatever <see cref="Showing"/> says.
/// They load by themselves, and game time stands still under them.
/// </summary>
public static class Adverts
{
    public const string PlatformName = "Hexbury";
    public const float RewardedSeconds = 3;
    const float RewardedLoadSeconds = 2;
    const float InterstitialLoadSeconds = 300;

    static readonly float[] ReadyAt = [float.MaxValue, float.MaxValue];
    static readonly Dictionary<BannerSize, Banner> BannersBySize = [];
    static float shownAt;

    /// <summary>Raised once when a rewarded advert has been watched to its end.</summary>
    public static event Action? RewardEarned;

    public static event Action<Impression>? Impressed;

    public static bool IsStarted { get; private set; }
    public static AdvertKind? Showing { get; private set; }

    /// <summary>How many have been shown, by which a screen can take its cards in turn.</summary>
    public static int Count { get; private set; }

    public static float SecondsLeft =>
        Showing == AdvertKind.Rewarded ? MathF.Max(0, shownAt + RewardedSeconds - Clock.RealTime) : 0;
    public static IEnumerable<Banner> Banners => BannersBySize.Values;

    public static void Start()
    {
        IsStarted = true;
        Load(AdvertKind.Interstitial);
        Load(AdvertKind.Rewarded);
    }

    public static bool IsReady(AdvertKind kind) => Showing is null && Clock.RealTime >= ReadyAt[(int)kind];

    /// <summary>Begins loading one, unless one is loaded or on its way.</summary>
    public static void Load(AdvertKind kind)
    {
        if (!IsStarted || Showing == kind || ReadyAt[(int)kind] != float.MaxValue) return;
        ReadyAt[(int)kind] = Clock.RealTime + (kind == AdvertKind.Rewarded ? RewardedLoadSeconds : InterstitialLoadSeconds);
    }

    /// <summary>Shows nothing when none is ready.</summary>
    public static void Show(AdvertKind kind)
    {
        if (!IsReady(kind)) return;
        (Showing, shownAt, ReadyAt[(int)kind], Clock.Held) = (kind, Clock.RealTime, float.MaxValue, true);
        Count++;
        Impressed?.Invoke(new Impression("House", $"{kind}Card", kind, Revenue: 0));
    }

    /// <summary>The player closes the advert. A rewarded one that is closed early pays nothing.</summary>
    public static void Close()
    {
        if (Showing is not { } kind) return;
        (Showing, Clock.Held) = (null, false);
        Load(kind);
    }

    public static Banner BannerOf(BannerSize size) =>
        BannersBySize.TryGetValue(size, out var banner) ? banner : BannersBySize[size] = new Banner(size);

    internal static void Step()
    {
        if (Showing != AdvertKind.Rewarded || SecondsLeft > 0) return;
        Close();
        if (RewardEarned is { } reward) Log.Guard(reward, "an advert's reward");
    }
}
