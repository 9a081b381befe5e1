/*
 * Polls Adverts in every late frame and sets the screen, card, bar and countdown to match, so
 * nothing has to tell it that an advert began or ended.
 */
namespace Hexbury.Menus;

/// <summary>Draws whatever advert is showing, taking the game's own cards in turn.</summary>
public sealed class AdvertCard : Component
{
    public SceneObject screen;
    public SceneObject[] cards = [];
    public SceneObject whileRewarded;
    public SceneObject whileInterstitial;
    public Picture progress;
    public Label countdown;

    int secondsShown;

    public void Close() => Adverts.Close();

    protected override void OnLateFrame()
    {
        screen.Shown = Adverts.Showing != null;
        if (!screen.Shown) return;
        // With 3 cards, a Count of 4 shows cards[1]; with none, the loop never reaches the
        // division.
        for (var i = 0; i < cards.Length; i++) cards[i].Shown = i == Adverts.Count % cards.Length;
        whileRewarded.Shown = Adverts.Showing == AdvertKind.Rewarded;
        whileInterstitial.Shown = !whileRewarded.Shown;
        progress.Fill = 1 - Adverts.SecondsLeft / Adverts.RewardedSeconds;
        var seconds = (int)MathF.Ceiling(Adverts.SecondsLeft);
        // Rounded up, so 4.2 seconds left read as 5; the text is rebuilt only when that number
        // changes.
        if (seconds != secondsShown) countdown.Text = $"Your reward in {secondsShown = seconds}";
    }
}
