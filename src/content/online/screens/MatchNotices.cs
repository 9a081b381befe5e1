namespace Hexbury.Content.Screens;

/// <summary>The small popups of the online mode: a title, a few words and a row of answers.</summary>
static class MatchNotices
{
    /// <summary>It starts hidden.</summary>
    public static Popup AddNotice(this Entity parent, string title, string text, Tone tone = Tone.Orange, float width = 640)
    {
        var popup = parent.AddPopup(title, title, width, 290, tone);
        popup.Card.AddText(text, 25, width - 80, 96).Named("Message").At(0, 36);
        popup.Root.Hide();
        return popup;
    }

    public static SceneObject AddNoAdvertNotice(this Entity parent)
    {
        var notice = parent.AddNotice("No advert yet", "There is nothing to watch just now.\nTry again in a moment.");
        notice.AddAnswers().AddButton("OK").WithKey(Key.Enter).WithKey(Key.Escape, shown: false).Hides(notice.Root);
        return notice.Root;
    }

    public static Button AddAdvertCoins(this Entity parent) =>
        parent.AddButton($"<icon=advert> +{Constant.RewardedforVid} <icon=coin>", Tone.Purple).Named("Watch for coins");

    extension(Popup notice)
    {
        public Label Message => notice.Card.Child("Message").Get<Label>();

        public AutoLayout AddAnswers() => notice.Card.AddRow(22).At(Anchor.Bottom, 0, 36);
    }
}
