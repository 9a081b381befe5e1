/*
 * Confirms or cancels the opening of a trailer. EpisodeManager sets epNum and epTrailerUrl before
 * showing it; both answers go through Close, and the back key counts as cancel. While enabled, it
 * is registered as the main menu's haltingPopup.
 */
namespace Hexbury.Menus;

/// <summary>Asks before opening an episode's trailer.</summary>
public sealed class TrailerPanel : Component
{
    public int epNum;
    public string epTrailerUrl = "";

    public void ViewEpisodeTrailerConfirmed()
    {
        Close(":ViewEpisodeTrailer:Confirm");
        Links.Open(epTrailerUrl);
    }

    public void ViewEpisodeTrailerCancel() => Close(":ViewEpisodeTrailer:Cancel");

    protected override void OnEnable() => MainMenu.Instance?.haltingPopup = Owner;

    protected override void OnFrame()
    {
        if (BackKey.Take()) ViewEpisodeTrailerCancel();
    }

    protected override void OnDisable() => MainMenu.Instance?.haltingPopup = null;

    void Close(string step)
    {
        Constant.LogDesignEvent("MainMenu:LevelScreen:Episode" + epNum + step);
        Owner.Hide();
    }
}
