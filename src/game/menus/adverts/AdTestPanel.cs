/*
 * Drives the scene's advert handler from test buttons and shows its state each frame. The handler
 * is looked up once, in OnStart; without one the buttons and the label do nothing. The rewards
 * here only write to the log.
 */
namespace Hexbury.Menus;

/// <summary>A development aid for trying rewarded adverts.</summary>
public sealed class AdTestPanel : Component
{
    public Label rewardedVideoStatus;

    MediationHandler? handler;

    public void LoadRewardedAd()
    {
        if (handler?.IsRewardedAdReady() == false) handler.LoadRewardedVideo();
    }

    /// <summary>
    /// Checks for itself, so it never starts a load; the other two reward methods use Offer, which
    /// asks for an advert when none is ready.
    /// </summary>
    public void RewardUserSimple()
    {
        if (handler?.IsRewardedAdReady() == true)
            handler.Offer(() => Logger.Log("SimpleRewardTheUser No Routine "), "SimpleRewardTheUser");
    }

    public void RewardUser() => handler?.Offer(() => Logger.Log("Reward User"), "RewardUser");

    public void RewardingUser() => handler?.Offer(() => Logger.Log("Rewarding User"), "RewardingUser");

    protected override void OnStart() => handler = World.Find<MediationHandler>();

    protected override void OnFrame()
    {
        if (handler is null) return;
        // An error from the handler ends up in the label and the log, and the next frame tries
        // again.
        try
        {
            rewardedVideoStatus.Text = "Rewarded Video: " + (handler.IsRewardedAdReady() ? "Loaded" : "Not Loaded");
        }
        catch (Exception error)
        {
            rewardedVideoStatus.Text = "Exception";
            Logger.LogError("Exception: " + error);
            Logger.LogError("Inner Exception: " + error.InnerException);
            Logger.LogError("Exception StackTrace: " + error.StackTrace);
            Logger.LogError("Exception Message: " + error.Message);
            Logger.LogError("ExceptionSource" + error.Source);
        }
    }
}
