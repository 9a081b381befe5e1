/*
 * Opens and closes the prize wheel and offers the next spin. OnCreate fills the slots; OnStart
 * then shows the wheel at once in its own scene, or starts the gift box in the teaser mode.
 * ShowFortuneWheel and ClaimReward both lead to OfferSpin, which shows either the free button or
 * the video button. WatchVideoForSpin hands Spin to the advert mediation as a callback. Slots and
 * rewards are matched by position, so the two lists must keep the same order.
 */
namespace Hexbury.Menus;

/// <summary>The prize wheel: a scene of its own, and the gift box of the teaser mode. Only the first spin ever is free.</summary>
public sealed partial class FortuneWheel : Component
{
    public SceneObject fortuneWheelPopup;
    public SceneObject fortuneWheel;
    public List<FortuneWheelSlot> fortuneWheelSlots = [];
    public List<RewardItem> rewards = [];
    public List<Probabilty> wheelSpinProbability = [];
    public SceneObject freeSpinBtn;
    public SceneObject watchVideoAndSpinBtn;
    public SceneObject backBtn;
    public SceneObject rewardRecievedPopup;
    public SceneObject congratulationText;
    public SceneObject rewardRecievedClaimBtn;
    public SceneObject rewardItemBaseEffect;
    public SceneObject visualBgEffect;
    public Picture rewardThumbnail;
    public Label rewardQuantity;
    public Picture bundleWithCharacterImg;
    public Picture kidOnTheCornerImg;

    /// <summary>By character index, like the next.</summary>
    public List<Texture> bundlesWithCharacter = [];

    public List<Texture> kidsOnTheCorner = [];

    /// <summary>
    /// Spins since the wheel was opened, less one: the first makes it 0, so leaving after three
    /// reports 2, and leaving with none reports -1.
    /// </summary>
    int continuousSpin = -1;

    static bool InTeaser => SceneNames.GamePlayTeaserMode.IsCurrent;
    static string Place => InTeaser ? "TeaserMode" : "MainMenu";
    static bool IsSpinFree => PreferenceManager.GetSpinCount() < 0;

    public void ShowFortuneWheel()
    {
        continuousSpin = -1;
        if (InTeaser) Constant.LogDesignEvent("TeaserMode:FortuneWheel:Tap");
        Report("Show");
        // ElementAtOrDefault gives no texture, rather than an exception, for a character index
        // without a picture.
        bundleWithCharacterImg.Texture = bundlesWithCharacter.ElementAtOrDefault(PreferenceManager.CurrentCharacterIndex);
        kidOnTheCornerImg.Texture = kidsOnTheCorner.ElementAtOrDefault(PreferenceManager.CurrentCharacterIndex);
        fortuneWheelPopup.Show();
        OfferSpin();
    }

    public void HideFortuneWheel()
    {
        // The prize is paid only when the wheel stops, so the wheel cannot be left before that.
        if (isWheelSpinning) return;
        SoundManager.Click();
        Report("Back:AgainSpinCount:" + continuousSpin);
        HidePrize();
        if (InTeaser) fortuneWheelPopup.Hide();
        else SceneNames.IntermediateToMenu.Load();
    }

    public void FillValuesInWheel()
    {
        // Zip stops at the shorter list. Hiding selectedImage clears the highlight that OnSpinEnd
        // put on the last winner, as Spin calls this each time.
        foreach (var (slot, prize) in fortuneWheelSlots.Zip(rewards))
        {
            (slot.name, slot.rewardThumbnail.Texture) = (prize.name, prize.rewardThumbnail);
            slot.rewardQuantity.Text = prize.Paid + "x";
            slot.selectedImage.Hide();
        }
    }

    public void WatchVideoForSpin()
    {
        if (isWheelSpinning) return;
        Report("WatchVideoForSpin");
        giftBoxInTeaserMode?.Hide();
        // Lets WatchForAdvert bring the box back once the popup is closed and an advert is ready.
        isGiftBoxShown = false;
        if (MediationHandler.Current.Offer(Spin, Place + "_FortuneWheel"))
        {
            Report("rAdDisplay");
            watchVideoAndSpinBtn.Get<RadAvailableCheck>().CheckRadAvaile();
            return;
        }
        Report("rAdNotLoaded");
        Constant.LogDesignEvent(Place + ":FortuneWheel:loadRAD");
        Toast.Say("Rewarded video is not available", 1.5f);
    }

    /// <summary>Only puts the prize away: it was paid as the wheel stopped.</summary>
    public void ClaimReward()
    {
        Report("ClaimReward:" + rewardQuantity.Text);
        DisableVisualEffect();
        rewardRecievedClaimBtn.Hide();
        // HidePrize also hides the popup that is sliding out, so it waits for the time that Slide
        // answers.
        After(Slide(rewardRecievedPopup, reverse: true), () =>
        {
            HidePrize();
            OfferSpin();
        });
    }

    public void DisableVisualEffect() => visualBgEffect.Hide();

    protected override void OnCreate() => FillValuesInWheel();

    protected override void OnStart()
    {
        if (InTeaser) StartGiftBox();
        else ShowFortuneWheel();
    }

    static void Report(string step) => Constant.LogDesignEvent("FortuneWheel:" + step);

    /// <summary>Plays the object's move tween one way, and answers how long that takes.</summary>
    static float Slide(SceneObject target, bool reverse)
    {
        var tween = target.Get<MoveTween>();
        (tween.Enabled, tween.reverse) = (false, reverse);
        target.Show();
        // Enabling comes last, so the tween starts with its new direction set and its object
        // visible.
        tween.Enabled = true;
        return tween.time;
    }

    void OfferSpin()
    {
        (freeSpinBtn.Shown, watchVideoAndSpinBtn.Shown) = (IsSpinFree, !IsSpinFree);
        Slide(bundleWithCharacterImg.Owner, reverse: true);
    }

    /// <summary>
    /// The winning slot's selectedImage is not among these; it stays lit until FillValuesInWheel
    /// runs for the next spin.
    /// </summary>
    void HidePrize() => TimedObjects.SwitchNow(
        [rewardRecievedPopup, kidOnTheCornerImg.Owner, visualBgEffect, .. PrizeParts], false);
}
