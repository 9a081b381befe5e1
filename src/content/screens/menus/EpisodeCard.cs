namespace Hexbury.Content.Screens;

/// <summary>One episode on the shelf.</summary>
public static class EpisodeCard
{
    static readonly Tone[] Colours = [Tone.Orange, Tone.Red, Tone.Blue, Tone.Green, Tone.Purple, Tone.Teal, Tone.Dark];

    public static Tone ToneOf(EpisodeMeta episode) => Colours[(episode.epNum - 1) % Colours.Length];

    public static EpisodeManager Add(Entity shelf, EpisodeMeta episode, LevelSelectionScreen selection)
    {
        var slot = shelf.AddBox("Slot", 330, 460).Popping(0.05f * episode.epNum);
        var card = slot.AddCard(330, 460).Named($"Episode {episode.epNum}");
        var select = card.Clickable().Calls(selection, nameof(selection.EpisodeIndexRegister), episode.epNum)
            .Calls(selection, nameof(selection.SelectEpisode), episode.epNum);
        select.GreysWhenOff = false;
        var photo = card.AddPhoto(EpisodeCovers.Of(episode), 268, 240, ToneOf(episode)).At(Anchor.Top, 0, -52);
        card.AddRibbon($"Episode {episode.epNum}", ToneOf(episode), 230).FontSize = 30;
        card.AddText(episode.epName, 32, 280).Bold().At(Anchor.Bottom, 0, 106);

        var progress = card.AddBar(250, 34, Tone.Green).At(Anchor.Bottom, 0, 52);
        progress.With(new EpisodeProgress
        {
            epNum = episode.epNum,
            bar = progress.Filler,
            label = progress.AddHeading("", 20).Stretched(),
        });

        var shade = photo.AddSurface(Skins.Plain).Tinted(Tones.Dim).Stretched(2);
        shade.AddPicture(Badges.Lock, 110);
        var byAdverts = slot.AddButton("<icon=advert> Unlock", Tone.Purple, width: 270).At(Anchor.Bottom, 0, 36);
        var download = slot.AddButton("Download", Tone.Blue, Icon.Download, 250).At(Anchor.Bottom, 0, 176);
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
        return rules;
    }

    /// <summary>
    /// A picture in an ink frame, on a colour that shows wherever it is clear. The picture is its <c>Emblem</c>.
    /// </summary>
    public static Picture AddPhoto(this Entity parent, Texture? picture, float width, float height, Tone tone = Tone.Blue)
    {
        var mount = parent.AddSurface(Skins.Plain, width, height).Named("Photo").Tinted(tone.Colour.Lighter(0.45f));
        var view = mount.AddSheet("View").Stretched(3).With(new Clip());
        view.AddPicture(Badges.Rays, MathF.Max(width, height) * 1.5f).Tinted(Colour.White.WithAlpha(0.6f));
        var side = MathF.Max(width, height * 4 / 3);
        view.AddPicture(picture ?? Badges.Gift, side, side * 3 / 4).Named("Emblem");
        mount.AddSurface(Skins.Frame).Stretched(-4);
        return mount;
    }

    /// <summary>A number on a button's corner: how many adverts are still to be watched.</summary>
    public static Label AddTally(this Button button) =>
        button.AddSurface(Skins.Round(Tone.Red), 36, 36).On(Anchor.TopRight, -8, -2).AddHeading("", 18).Stretched(0, 0, 0, 3);
}
