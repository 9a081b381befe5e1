namespace Hexbury.Online;

/// <summary>The main menu's way into a match.</summary>
public sealed class MultiplayerEntry : Component
{
    public MainMenu mMainMenu;
    public SceneObject notEnoughCoins;

    /// <summary>Offered only to someone who cannot pay.</summary>
    public SceneObject freeEntryButton;

    public void FindMatch()
    {
        if (!ThisMatch.CanPayFee)
        {
            notEnoughCoins.Show();
            return;
        }
        Constant.LogDesignEvent("Menu:Multiplayer:LoadScene");
        mMainMenu.waitingBG.Show();
        ThisMatch.Enter();
    }

    protected override void OnLateFrame() => freeEntryButton.Shown = !ThisMatch.CanPayFee;
}
