/*
 * Handles the two ways of taking a gift: Claim for the one that is due, and ClaimWithWatchVideo
 * for taking the next one early in return for an advert. Both end in HandOver, which pays the
 * current day's gift, raises the saved count and redraws the calendar. MayClaimEarly links them,
 * since a due claim grants it and the early claim uses it up.
 */
namespace Hexbury.Menus;

public sealed partial class DailyGifts
{
    const string Source = "DailyGifts";
    const float AdvertCheckDelay = 1;
    const float ClaimGlow = 0.4f;
    const float NextGlow = 0.3f;

    bool isWatchedAdForRevive;

    public void Claim()
    {
        if (!CheckGiftAvailability()) return;
        SoundManager.Click();
        Report("Claim");
        PreferenceManager.SetDailyRewardDataTime(SavedDate.Now);
        MayClaimEarly = true;
        Run(HandOver());
    }

    public void ClaimWithWatchVideo()
    {
        if (!MayClaimEarly || isWatchedAdForRevive) return;
        Report("ClaimNext");
        if (MediationHandler.Current.Offer(OnWatchedRadSuccessfully, Source))
        {
            Report("ClaimNext", ":rAdDisplay");
            CallLater(nameof(ClaimNextRewardConditional), AdvertCheckDelay);
            return;
        }
        Report("ClaimNext", ":VideoNotAvailable");
        Toast.Say("Rewarded video is not available", 1.5f);
        Constant.LogDesignEvent("DailyGift:ClaimNext:rAdLoaded");
    }

    public void OnWatchedRadSuccessfully()
    {
        Logger.Log("Rad for Revive Completed.");
        isWatchedAdForRevive = true;
    }

    public void ClaimNextRewardConditional()
    {
        if (!isWatchedAdForRevive) return;
        isWatchedAdForRevive = false;
        ClaimNextReward();
    }

    void ClaimNextReward()
    {
        Report("ClaimNext", ":RAdDisplayed");
        Report("ClaimNext", ":Received");
        // The claim date stays untouched, so an early gift does not push back the next due one.
        MayClaimEarly = false;
        Run(HandOver());
    }

    IEnumerable<Wait> HandOver()
    {
        // Both are picked before the count is raised below, because GiftCalendar.Day then points
        // to the next day.
        var (day, gift) = (daysDatas[GiftCalendar.Day], rewards[GiftCalendar.Day]);
        claimSoundEffect.Play();
        claimBtn.Shown = claimNextBtn.Shown = false;
        day.Glow();
        Toast.Say($"{gift.Description} received!", 1.5f);
        World.Get<GlobalInventory>().MergeRewardInInventory(gift, Source);
        PreferenceManager.SetLatestDailyRewardIndex(GiftCalendar.Claimed + 1);

        yield return Wait.Seconds(ClaimGlow);
        day.Show(GiftDayState.Claimed);
        // Day is 0 after a seventh gift (7 % 7), so the finished week stays on view until Back
        // redraws it.
        if (GiftCalendar.Day != 0)
        {
            if (MayClaimEarly) daysDatas[GiftCalendar.Day].Glow();
            yield return Wait.Seconds(NextGlow);
            ManageUI(false);
        }
        updateCoins?.Invoke();
    }
}
