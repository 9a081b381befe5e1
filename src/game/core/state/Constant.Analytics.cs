/*
 * Sends play statistics to the analytics service and copies them to the game's log. Each kind of
 * event has one method that asks MayReport first and returns without a trace when the answer is
 * no. Consent is read anew on each call, so a change of mind counts from the next event.
 */
namespace Hexbury.Core;

public static partial class Constant
{
    /// <summary>
    /// Inside Constant this name means the text, hiding the World type that other classes use to
    /// find and add objects.
    /// </summary>
    public const string World = "Neighbour";
    public const string Point = "Episode";
    public const string Phase = "Mission";

    public const string Currency = "Coins";
    public const string Currency_Star = "Stars";

    public const string RewardedVid = "RewardedVid";
    public const string StarInGameplay = "StarInGameplay";
    public const string LevelUnlock = "LevelUnlock";
    public const string HintReveal = "HintReveal";
    /// <summary>
    /// A label for reports. MultiplayerFees, one letter longer, is the amount; TeaserModeFee and
    /// TeaserModeFees differ in the same way.
    /// </summary>
    public const string MultiplayerFee = "MultiplayerFees";
    public const string TeaserModeFee = "TeaserModeFee";
    public const string TeaserItem = "TeaserItem";
    public const string InventoryItem = "InventoryItem";
    public const string MultiplayerRewardForTeacher = "MultiplayerRewardForTeacher";
    public const string MultiplayerRewardForTheif = "MultiplayerRewardForTheif";
    public const string LevelComplete = "LevelComplete";
    public const string LevelComplete_rAd = "LevelComplete_rAd";
    public const string Store = "Store";
    public const string Tutorial = "Tutorial";

    public static bool IsInternetReacheable => Host.IsReachable;

    // What the player does is a play statistic: neither the analytics service nor the game's own log keeps it without a yes.
    static bool MayReport => !isAltStoreBuild && AnalyticsConsent.IsGiven;

    public static void LogDesignEvent(string eventName)
    {
        if (!MayReport) return;
        Logger.Log("event Is:: " + eventName);
        Analytics.Design(eventName);
        // Design events alone are also queued with the activity indicator, under the same
        // permission as the report.
        ActivityIndicator.instance.OrNone()?.QueueActivity(eventName);
    }

    public static void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId)
    {
        if (!MayReport) return;
        Logger.Log($"resource:: {flow}::{currency}:{amount}:{itemType}:{itemId}");
        Analytics.Resource(flow, currency, amount, itemType, itemId);
    }

    public static void LogProgressionEvent(ProgressionStatus status, string world, string point, string phase, int prize)
    {
        if (!MayReport) return;
        // The episode number is joined to the point here, so callers pass the bare name: "Episode"
        // in episode 7 is sent as "Episode7". The short overload joins the level to the phase
        // itself, giving "Mission12" for level 12.
        Logger.Log($"Prog:: {status}:{point}{currentEpisode}:{phase}");
        Analytics.Progression(status, world, point + currentEpisode, phase, prize);
    }

    /// <summary>Reports on the level being played.</summary>
    public static void LogProgressionEvent(ProgressionStatus status) =>
        LogProgressionEvent(status, World, Point, Phase + CurrLevel, 0);
}
