/*
 * Offers a fixed gift of coins and stars when the saved claim falls before today. Start shows or
 * hides the popup by that test, and Claim repeats it, saves the new time and only then pays
 * through GiveRewards.
 */
namespace Hexbury.Menus;

/// <summary>Pocket money, once each calendar day.</summary>
public sealed class DailyBonusPopup : Component
{
    public const int Coins = 100;
    public const int Stars = 10;

    const string ClaimKey = "DailyBonus";

    public SoundSource claimSoundEffect;
    public SceneObject dailyBonusPopup;

    public static bool CheckRewardAvailability() => GiftCalendar.IsDueAgain(PreferenceStore.GetString(ClaimKey, "Now"));

    public void ShowDailyBonusPopup() => dailyBonusPopup.Shown = CheckRewardAvailability();

    public void Claim()
    {
        // A second press on the same day stops here, because the first one saved today's date.
        if (!CheckRewardAvailability()) return;
        SoundManager.Click();
        claimSoundEffect.Play();
        PreferenceStore.SetString(ClaimKey, SavedDate.Now);
        dailyBonusPopup.Hide();
        GiveRewards();
        Toast.Say($"{Coins} coins and {Stars} stars have been added!", 1.5f);
    }

    public void GiveRewards()
    {
        Wallet.Stock.AddStars(Stars);
        Wallet.Stock.AddCoins(Coins);
        MainMenu.Instance?.updateCoinsValue();
    }

    protected override void OnStart() => ShowDailyBonusPopup();
}
