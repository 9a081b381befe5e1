/*
 * Builds one level's card and the offers that can open it while it is locked. Add makes the parts
 * that all levels share and then branches: a special level is finished by AddSpecial with an
 * advert button and a SpecialLevelScreen, any other gets star and advert offers and a LevelScreen.
 * Either component receives the lock shade and the buttons, and the buttons call back into it.
 */
namespace Hexbury.Content.Screens;

/// <summary>One level on its episode's board.</summary>
public static class LevelCard
{
    const int FlyingStars = 6;

    /// <summary>
    /// Both kinds of card pass this one template as SelectionImage, so a change here shows on both.
    /// </summary>
    static readonly Template Marker = new("Next level", () =>
    {
        var marker = Kit.Sheet("Next level");
        marker.AddSurface(Skins.Highlight).Stretched(-6).Throbbing(0.012f);
        marker.AddSurface(Skins.Round(Tone.Green), 46, 46).On(Anchor.TopRight, -14, -14).Throbbing(0.08f).AddIcon(Icon.Play, 26)
            .At(2, 2);
        return marker;
    });

    public static void Add(Entity board, EpisodeMeta episode, int number, LevelSelectionScreen selection, MenuHeadeHandler header)
    {
        // Levels count from 1 and the array from 0, so level 1 is epLevels[0]. A number outside
        // the episode's levels throws here.
        var level = episode.epLevels[number - 1];
        var card = board.AddCell(160, 216).Named($"Level {number}");
        card.Clickable().Calls(selection, nameof(selection.SelectLevelIndex), number);
        card.AddPhoto(level.picture ?? EpisodeCovers.Of(episode), 134, 128, EpisodeCard.ToneOf(episode)).At(Anchor.Top, 0, -14);
        var title = card.AddText(level.name, 20, 146, 62).Bold().Tinted(Tones.Faded).At(Anchor.Bottom, 0, 9);
        var played = card.AddPicture(Badges.Tick, 40).On(Anchor.TopRight, -14, -14).Hidden();
        card.With(new ButtonLocStateManagement { index = number, label = title, unlockedState = played.Owner });

        // The insets make the shade cover exactly the photo: (160 - 134) / 2 = 13 at the sides, 14
        // at the top and 216 - 14 - 128 = 74 at the bottom. The title below stays clear. Change
        // them along with the photo's size.
        var locked = card.AddSurface(Skins.Plain).Named("Lock").Tinted(Tones.Dim).Stretched(13, 14, 13, 74);
        locked.AddPicture(Badges.Lock, 56);
        card.AddSurface(Skins.Round(EpisodeCard.ToneOf(episode)), 42, 42).On(Anchor.TopLeft, 16, -14).AddHeading($"{number}", 21)
            .Stretched(0, 0, 0, 4);

        var offers = card.AddColumn(8).Named("Offers").On(Anchor.Top, 0, -88);
        // The return keeps a special card from also getting the egg, the star price and the flying
        // stars.
        if (level.isSpecialLevel)
        {
            AddSpecial(card, offers, level, number, episode.epNum, locked.Owner);
            return;
        }
        if (number > 1) card.AddEgg(CurrentScreen.LevelScreen, number, 40).On(Anchor.Right, -20, -22);
        var byStars = offers.AddButton($"<icon=lock> {level.unlockByStarsCount} <icon=star>", Tone.Yellow, width: 134, height: 46)
            .Named("Unlock by stars");
        var byAdverts = offers.AddButton("<icon=advert> Unlock", Tone.Purple, width: 134, height: 46).Named("Unlock by adverts");
        // Has the size of the advert button above, so either can stand in for the other without
        // changing the column's layout.
        var noAdvert = offers.AddButton("<icon=advert> Loading", Tone.Purple, width: 134, height: 46).Disabled();
        var rules = card.Owner.Add(new LevelScreen
        {
            index = number,
            epIndex = episode.epNum,
            SelectionImage = Marker,
            lockOverlay = locked.Owner,
            unlockByStars = byStars.Owner,
            unlockByRads = byAdverts.With(
                new RadAvailableCheck { Placement = "LevelUnlock", Chapter = episode.epNum, SubChapter = $"{number}" }).Owner,
            unlockByRadsCountText = byAdverts.AddTally(),
            NoInternet_Gm = noAdvert.Owner,
            starsEffect = AddStars(card),
            menuHeaderHandler = header,
        });
        // The price check is added ahead of the unlock, so it sees the balance before any stars
        // are spent. It takes the same count that the button shows.
        byStars.Calls(byStars.Owner.Add(new StarPrice { price = level.unlockByStarsCount }), nameof(StarPrice.WarnIfShort))
            .Calls(rules, nameof(rules.UnlockByStars));
        byAdverts.Calls(rules, nameof(rules.WatchRadToUnlockLevel));
    }

    /// <summary>A level off the main road: one advert opens it early, and its card turns gold once it has been played.</summary>
    static void AddSpecial(Picture card, Entity offers, LevelsList level, int number, int episode, SceneObject locked)
    {
        card.AddHeading("Special", 17, 110).Tinted(Palette.Butter).Rolled(-8).On(Anchor.TopRight, -48, -150);
        var byAdverts = offers.AddButton("<icon=advert> Unlock", Tone.Purple, width: 134, height: 46).Named("Unlock by adverts");
        // The number of adverts comes from the level's own unlockBySpecialRadsCount. Note that
        // hiddenObj is given a yellow cell skin, not an object of the scene.
        var rules = card.Owner.Add(new SpecialLevelScreen
        {
            index = number,
            epIndex = episode,
            hiddenObj = Skins.Cell(Tone.Yellow),
            SelectionImage = Marker,
            lockOverlay = locked,
            unlockByRads = byAdverts.Owner,
            unlockByRadsCountText = byAdverts.AddTally(),
            unlockByRadsCount = level.unlockBySpecialRadsCount,
        });
        byAdverts.Calls(rules, nameof(rules.WatchRadToUnlockLevel));
    }

    static StarsEffect AddStars(Entity card)
    {
        // The sound plays on enable, so showing the box is enough to start it. The box is hidden
        // before the sound is attached, which keeps it quiet while the card is built.
        var effect = card.AddBox("Stars").Hidden().With(new SoundSource { Clip = Sounds.Sparkle, PlayOnEnable = true });
        // Six stars stand 60 apart from x -150 to 150. Each waits 0.06 seconds longer than the one
        // before, so the last starts at 0.3 and ends at 0.85.
        return effect.Add(new StarsEffect
        {
            stars = [.. Enumerable.Range(0, FlyingStars)
                .Select(i => effect.AddPicture(Badges.Star, 56).At(-150 + 60 * i, 220).Hidden().Owner
                .Add(new CoinsAnimation { Delay = 0.06f * i, time = 0.55f }))],
        });
    }
}
