/*
 * Builds the cards of the episode shelf. Add lays out one episode in its panel and returns the
 * EpisodeManager that holds the parts whose state changes; clicks on the card itself go to the
 * selection screen and the accordion instead. The unlock, download and trailer buttons are
 * children of the slot, beside the card and not inside it. AddPhoto and AddTally are helpers that
 * other menu screens use as well.
 */
namespace Hexbury.Content.Screens;

/// <summary>One episode on the shelf.</summary>
public static class EpisodeCard
{
    public const float Width = 300;
    public const float Height = 490;

    static readonly Tone[] Colours = [Tone.Orange, Tone.Red, Tone.Blue, Tone.Green, Tone.Purple, Tone.Teal, Tone.Dark];

    /// <summary>
    /// Episodes count from 1, so one is taken off before the remainder wraps round the seven
    /// colours: episode 1 is orange, 7 is dark and 8 is orange again. Episode 0 would give index -1
    /// and throw.
    /// </summary>
    public static Tone ToneOf(EpisodeMeta episode) => Colours[(episode.epNum - 1) % Colours.Length];

    public static EpisodeManager Add(ChapterExpansionHandler panel, EpisodeMeta episode, LevelSelectionScreen selection,
        LevelScreenUIHandler accordion)
    {
        var slot = panel.AddBox("Slot", Width, Height).On(Anchor.Left, Width / 2);
        var card = slot.AddCard(Width, Height).Named($"Episode {episode.epNum}");
        // One click has three handlers, added in this order: register the number, select the
        // episode, toggle the accordion.
        var select = card.Clickable().Silent().Calls(selection, nameof(selection.EpisodeIndexRegister), episode.epNum)
            .Calls(selection, nameof(selection.SelectEpisode), episode.epNum)
            .Calls(accordion, nameof(accordion.ToggleCompression), episode.epNum);
        select.GreysWhenOff = false;
        var photo = card.AddPhoto(EpisodeCovers.Of(episode), 244, 262, ToneOf(episode)).At(Anchor.Top, 0, -52);
        card.AddRibbon($"Episode {episode.epNum}", ToneOf(episode), 210).FontSize = 30;
        card.AddText(episode.epName, 30, 256).Bold().At(Anchor.Bottom, 0, 112);

        var progress = card.AddBar(190, 34, Tone.Green).At(Anchor.Bottom, -26, 52);
        progress.With(new EpisodeProgress
        {
            epNum = episode.epNum,
            bar = progress.Filler,
            label = progress.AddHeading("", 20).Stretched(),
        });
        // The panel keeps a single arrow, so a second episode added to the same panel would
        // replace this reference.
        panel.closedArrow = progress.AddPicture(Skins.Round(Tone.Green, Icon.Right), 48).On(Anchor.Right, 30).Owner;

        // The shade covers only the photo and carries the lock as its child, so both go when
        // chapLockImg is hidden.
        var shade = photo.AddSurface(Skins.Plain).Tinted(Tones.Dim).Stretched(2);
        shade.AddPicture(Badges.Lock, 96).At(0, 50);
        if (episode.canUnlockByRads) photo.AddEgg(CurrentScreen.EpisodeScreen, episode.epNum, 110).On(Anchor.Bottom, 0, 64);
        var byAdverts = slot.AddButton("<icon=advert> Unlock", Tone.Purple, width: 244).Named("Unlock episode")
            .At(Anchor.Bottom, 0, 36);
        var download = slot.AddButton("Download", Tone.Blue, Icon.Download, 228).At(Anchor.Bottom, 0, 186);
        // The link's key is built from the number: episode 3 needs trailer3.
        var trailer = slot.AddRoundButton(Icon.Video, size: 52).Named("Trailer").On(Anchor.TopRight, -44, -76)
            .With(new NeedsLink { link = $"trailer{episode.epNum}" });
        // Note that chapName gets the progress bar and not the text with the episode's name, so
        // hiding it also takes away the arrow on the bar's end.
        var rules = slot.Add(new EpisodeManager
        {
            epNum = episode.epNum,
            selectEpisodeBtnOnMe = select,
            chapName = progress.Owner,
            chapLockImg = shade.Owner,
            unlockByRadBtn = byAdverts.With(new RadAvailableCheck { Placement = "ChapterUnlock", Chapter = episode.epNum }).Owner,
            chapRadText = byAdverts.AddTally(),
            downloadBtn = download.Owner,
        });
        byAdverts.Calls(rules, nameof(rules.ShowRadToUnlockEpisode));
        download.Calls(rules, nameof(rules.DowloadChapterContent));
        trailer.Calls(rules, nameof(rules.ViewEpisodeTrailer));
        return rules;
    }

    public static void AddComingSoon(ChapterExpansionHandler panel)
    {
        var card = panel.AddCard(Width, Height).On(Anchor.Left, Width / 2);
        // What follows Emblem applies to the portrait and not to its mount: 270 by 270 replaces
        // the size that AddPhoto worked out.
        card.AddPhoto(Portraits.Suspicious, 244, 262, Tone.Dark).At(Anchor.Top, 0, -52).Emblem.Sized(270, 270)
            .Tinted(Palette.Ink);
        card.AddRibbon("Coming soon", Tone.Dark, 230).FontSize = 28;
        card.AddText("Vexa is plotting her next lesson.", 24, 240, 90).Bold().At(Anchor.Bottom, 0, 52);
    }

    /// <summary>
    /// A picture in an ink frame, on a colour that shows wherever it is clear. The picture is its <c>Emblem</c>.
    /// </summary>
    public static Picture AddPhoto(this Entity parent, Texture? picture, float width, float height, Tone tone = Tone.Blue)
    {
        var mount = parent.AddSurface(Skins.Plain, width, height).Named("Photo").Tinted(tone.Colour.Lighter(0.45f));
        var view = mount.AddSheet("View").Stretched(3).With(new Clip());
        // A square's diagonal is 1.41 times its side, so rays of 1.5 times the longer side reach
        // past the corners.
        view.AddPicture(Badges.Rays, MathF.Max(width, height) * 1.5f).Tinted(Colour.White.WithAlpha(0.6f));
        // Keeps the picture at 4 to 3 and just large enough to cover the mount, while the Clip
        // cuts off the rest. For 244 by 262 the side is max(244, 349.3), so the picture is about
        // 349 by 262 and loses its left and right edges.
        var side = MathF.Max(width, height * 4 / 3);
        view.AddPicture(picture ?? Badges.Gift, side, side * 3 / 4).Named("Emblem");
        mount.AddSurface(Skins.Frame).Stretched(-4);
        return mount;
    }

    /// <summary>A number on a button's corner: how many adverts are still to be watched.</summary>
    public static Label AddTally(this Button button) =>
        button.AddSurface(Skins.Round(Tone.Red), 36, 36).On(Anchor.TopRight, -8, -2).AddHeading("", 18).Stretched(0, 0, 0, 3);
}
