/*
 * Runs the calendar popup and the countdown on its menu button. The saved gift count and the last
 * claim date drive both: ManageUI turns them into day states and buttons, and CountDown ticks
 * until a gift is due. StartUp waits until no modal screen is open, then calls
 * UpdateMenuDailyRewardBtnStatus, which restarts the countdown and may open the popup by itself.
 * The static isPopUpShown keeps that from happening again after the calendar has been seen.
 */
namespace Hexbury.Menus;

/// <summary>The seven-day gift calendar, and the countdown on its button in the main menu.</summary>
public sealed partial class DailyGifts : Component
{
    /// <summary>1 once the player has played, and 2 from the next visit to the menu on.</summary>
    public const string PopupShownKey = "FirstTimeGiftPopUpShown";

    const float StartPause = 0.5f;
    const int DaysInView = 5;

    public static bool isPopUpShown;

    public List<DailyGiftDaysData> daysDatas = [];
    public SceneObject freeRewardPopup;
    public SceneObject claimBtn;
    public SceneObject claimNextBtn;
    public SceneObject dailyRewardGiftAvailable;
    public Label remainingTimeText;
    public ScrollView scrollRect;
    public SoundSource claimSoundEffect;
    public List<RewardItem> rewards = [];

    Routine? countdown;

    public static event BasicCallBack? updateCoins;

    static bool MayClaimEarly
    {
        get => PreferenceManager.GetNextDayRewardWithVideo() == 1;
        set => PreferenceManager.SetNextDayRewardWithVideo(value ? 1 : 0);
    }

    public static string ProcessTime(int figure) => $"{figure:00}";

    public static bool CheckGiftAvailability() => GiftCalendar.IsDueAgain(PreferenceManager.GetDailyRewardDateTime());

    public void ShowDailyRewardPopup()
    {
        Constant.LogDesignEvent("DailyGift:Tap");
        Open(showLog: true);
    }

    public void Back()
    {
        SoundManager.Click();
        Report("Back", CheckGiftAvailability() ? ":GiftAvailable" : ":GiftNotAvailable");
        freeRewardPopup.Hide();
        UpdateMenuDailyRewardBtnStatus();
        // Day is 0 before the first gift and after each seventh, when the labels and marks must
        // change to the coming week.
        if (GiftCalendar.Day != 0) return;
        FillValuesInDailyGifts();
        ResetUI();
    }

    public void ManageUI(bool showLog)
    {
        var available = CheckGiftAvailability();
        // A due gift cancels the early offer, so the two claim buttons are not shown together.
        if (available) MayClaimEarly = false;
        (claimBtn.Shown, claimNextBtn.Shown) = (available, MayClaimEarly);
        if (showLog && (available || MayClaimEarly)) Report("Show", available ? ":GiftAvailable" : ":GiftNotAvailable");
        var next = available ? GiftDayState.Today : MayClaimEarly ? GiftDayState.Tomorrow : GiftDayState.Locked;
        // With 9 gifts claimed Day is 2, so entries 0 and 1 show as claimed, entry 2 takes the
        // state chosen above and the later ones are locked.
        foreach (var (i, day) in daysDatas.Index())
            day.Show(i < GiftCalendar.Day ? GiftDayState.Claimed : i == GiftCalendar.Day ? next : GiftDayState.Locked);
    }

    public void UpdateMenuDailyRewardBtnStatus()
    {
        // Without this stop, two routines would write to the same label.
        countdown?.Stop();
        countdown = Run(CountDown());
        if (!CheckGiftAvailability() || isPopUpShown || PreferenceStore.GetInt(PopupShownKey) != 2) return;
        isPopUpShown = true;
        Constant.LogDesignEvent("DailyGift:AutoShow");
        Open(showLog: false);
    }

    public void FillValuesInDailyGifts()
    {
        Logger.Log("fill values in daily gifts");
        foreach (var (i, (day, gift)) in daysDatas.Zip(rewards).Index())
        {
            // With 9 gifts claimed and Day 2, the first label is 9 - 2 + 0 + 1 = 8, so the second
            // week reads Day 8 to Day 14.
            day.dayName.Text = $"Day {GiftCalendar.Claimed - GiftCalendar.Day + i + 1}";
            day.giftQuantity.Text = gift.Paid + (gift.name == RewardItemNames.Coin ? " Coins" : " x");
        }
    }

    public void ResetUI() => daysDatas.ForEach(day => day.Show(GiftDayState.Locked));

    protected override void OnStart()
    {
        countdown = Run(CountDown());
        Run(StartUp());
    }

    /// <summary>
    /// Names the gift that is next, so a step about a claim has to be reported before HandOver
    /// raises the count.
    /// </summary>
    static void Report(string step, string outcome = "") =>
        Constant.LogDesignEvent($"DailyGift:{step}:Day{GiftCalendar.Claimed + 1}{outcome}");

    void Open(bool showLog)
    {
        // Whoever has just looked at the calendar needs no second look when closing it.
        isPopUpShown |= CheckGiftAvailability() && PreferenceStore.GetInt(PopupShownKey) == 2;
        scrollRect.FractionX = GiftCalendar.Day < DaysInView ? 0 : 1;
        FillValuesInDailyGifts();
        ManageUI(showLog);
        freeRewardPopup.Show();
    }

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(StartPause);
        // Moving from 1 to 2 before the status update below lets the popup open itself on this
        // same visit.
        if (PreferenceStore.GetInt(PopupShownKey) == 1)
        {
            isPopUpShown = false;
            PreferenceStore.SetInt(PopupShownKey, 2);
        }
        yield return Wait.Seconds(2 * StartPause);
        while (UiScene.IsModalOpen) yield return Wait.Seconds(StartPause);
        UpdateMenuDailyRewardBtnStatus();
    }

    IEnumerable<Wait> CountDown()
    {
        dailyRewardGiftAvailable.Hide();
        while (!CheckGiftAvailability())
        {
            // Time left until midnight: at 21:30:15 the label reads 02:29:45.
            var left = Clock.Now.Date.AddDays(1) - Clock.Now;
            remainingTimeText.Text = $"{ProcessTime(left.Hours)}:{ProcessTime(left.Minutes)}:{ProcessTime(left.Seconds)}";
            yield return Wait.Seconds(1);
        }
        remainingTimeText.Text = "Ready";
        dailyRewardGiftAvailable.Show();
    }
}
