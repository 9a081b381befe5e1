/*
 * Runs one spin from the press to the paid prize. Spin settles the result at once: GetAngle draws
 * index and answers the angle where that slot rests, and the tween only plays towards it. TurnTo
 * draws each step while BringInPrizePanel swaps the character picture for the prize popup, and
 * OnSpinEnd pays. isWheelSpinning is true throughout and keeps Spin, WatchVideoForSpin and
 * HideFortuneWheel from acting.
 */
namespace Hexbury.Menus;

public sealed partial class FortuneWheel
{
    public const float SpinTime = 15;
    public const float SlotAngle = 45;

    const int FewestTurns = 10;
    const int MostTurns = 19;
    const float PanelPause = 0.5f;
    const float EffectTime = 5;

    public bool isWheelSpinning { get; private set; }

    /// <summary>The slot that was drawn, from 1.</summary>
    public int index { get; private set; }

    SceneObject[] PrizeParts => [rewardItemBaseEffect, rewardRecievedClaimBtn, congratulationText, rewardQuantity.Owner];

    /// <summary>How far the wheel stands turned when that slot, from 1, is under the needle.</summary>
    public static float RestingAngle(int slot) => SlotAngle / 2 - SlotAngle * (slot - 1);

    public void Spin()
    {
        if (isWheelSpinning) return;
        isWheelSpinning = true;
        continuousSpin++;
        if (IsSpinFree)
        {
            Constant.LogDesignEvent(Place + ":FortuneWheel:FreeSpin");
            giftBoxInTeaserMode?.Hide();
            isGiftBoxShown = false;
            // Must come before GetAngle, which picks its row by the spin count.
            PreferenceManager.UpdateSpinCount(1);
        }
        else
        {
            Report("rAdDisplayed");
            Report("SpinStart:LoadrAd");
        }
        TimedObjects.SwitchNow([backBtn, freeSpinBtn, watchVideoAndSpinBtn], false);
        FillValuesInWheel();
        Run(BringInPrizePanel());
        // A whole turn more or less rests on the same slot, so taking off 360 leaves the drawn
        // result as it is.
        fortuneWheel.TweenValue(fortuneWheel.LocalEuler.Z, GetAngle() - 360, SpinTime, TurnTo).Eased(Ease.OutCubic).InRealTime()
            .Then(OnSpinEnd);
    }

    /// <summary>Draws the result, and answers the angle that shows it.</summary>
    public float GetAngle()
    {
        // A count of 1 or less gets row 0, a count of 3 gets row 2, and counts past the end keep
        // the last row. The list needs at least one row.
        var row = wheelSpinProbability[Math.Clamp(PreferenceManager.GetSpinCount() - 1, 0, wheelSpinProbability.Count - 1)];
        index = Chance.Pick(row.indexesForResults);
        Logger.Log(string.Join(",", row.indexesForResults));
        return Chance.Int(FewestTurns, MostTurns + 1) * 360 + RestingAngle(index);
    }

    // The slots stand exactly at their resting angles, so the picture shows the prize that is under the needle now.
    void TurnTo(float degrees)
    {
        fortuneWheel.LocalEuler = new Vector3(0, 0, degrees % 360);
        // With eight rewards, slot 3 rests at -67.5, which after the whole turns is 292.5: 6 slots
        // passed, so (8 - 6) % 8 gives rewards[2]. At 22.5 none are passed, and the last remainder
        // turns 8 into 0.
        var slotsPassed = (int)(degrees % 360 / SlotAngle);
        rewardThumbnail.Texture = rewards[(rewards.Count - slotsPassed) % rewards.Count].rewardThumbnail;
    }

    IEnumerable<Wait> BringInPrizePanel()
    {
        Slide(bundleWithCharacterImg.Owner, reverse: false);
        yield return Wait.Seconds(PanelPause);
        bundleWithCharacterImg.Owner.Hide();
        Slide(rewardRecievedPopup, reverse: false);
        yield return Wait.Seconds(PanelPause);
        kidOnTheCornerImg.Owner.Show();
    }

    void OnSpinEnd()
    {
        var prize = rewards[index - 1];
        isWheelSpinning = false;
        rewardQuantity.Text = prize.Description;
        TimedObjects.SwitchNow([backBtn, visualBgEffect, fortuneWheelSlots[index - 1].selectedImage, .. PrizeParts], true);
        CallLater(nameof(DisableVisualEffect), EffectTime);
        Report("SpinEnd:Reward_" + prize.Description);
        Report($"AttempCount:{PreferenceManager.GetSpinCount()}:Reward_{prize.Description}");
        // Follows the report above, which logs the count as it stood during this spin.
        PreferenceManager.UpdateSpinCount(PreferenceManager.GetSpinCount());
        World.Get<GlobalInventory>().MergeRewardInInventory(prize, Place + "_FortuneWheel");
    }
}
