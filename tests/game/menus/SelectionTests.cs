/*
 * Covers how levels and episodes unlock, through copied progress, stars and adverts, and how the
 * story turns its pages. Most level tests use ShowBoard, which replaces the levels of episode 1
 * and sets its progress to 2, so a test changes progress only after that call and reads it through
 * Reached. The story tests work on a copy of the template, which they add to the world themselves.
 */
namespace Hexbury.Tests;

public sealed class SelectionTests : MenuTest
{
    static int Reached => PreferenceManager.getLevelLockingIndexEP(1);

    [Theory]
    [InlineData(6, 2)]
    [InlineData(2, 6)]
    public void TheCopyOfOlderProgressKeepsTheLargerValueAndHappensOnce(int older, int earned)
    {
        PreferenceStore.SetInt("LevelLocked1", older);
        PreferenceManager.setLevelLockingIndexEP(1, earned);
        Enter(SceneNames.LevelSelectionScreen);
        Assert.Equal(6, Reached);
        // 9 is larger than the 6 kept so far, so a second copy would show as 9.
        PreferenceStore.SetInt("LevelLocked1", 9);
        Enter(SceneNames.LevelSelectionScreen);
        Assert.Equal(6, Reached);
    }

    /// <summary>
    /// One level costs 12 stars. With 11 nothing opens; with 30 the first tap leaves 18 and the
    /// second takes nothing more.
    /// </summary>
    [Theory]
    [InlineData(11, 11, 2)]
    [InlineData(30, 18, 3)]
    public void StarsUnlockTheNextLevelAndASecondTapIsFree(int stars, int left, int reached)
    {
        Wallet.Stock.currentStars = stars;
        ShowBoard();
        Click("Unlock by stars");
        Click("Unlock by stars");
        Assert.Equal((left, reached), (Wallet.Stars, Reached));
    }

    [Fact]
    public void AdvertsCountDownToAnUnlockAndTheOfferMovesOn()
    {
        var selection = ShowBoard();
        Click("Level 3");
        // Level 3 has not been reached yet, so tapping its card selects nothing.
        Assert.Equal(0, selection.CurrIndex);
        for (var left = 2; left > 0; left--)
        {
            // ShowBoard asks for two adverts a level: 2 are left before the first and 1 before the
            // second, and progress stays at 2 until both are watched.
            Assert.Equal((2, left), (Reached, PreferenceManager.GetRadForUnlockLevel(3, 1)));
            Click("Unlock by adverts");
            WatchAdvert();
        }
        Assert.Equal(3, Reached);
        // Single also demands that just one card carries the advert offer; the LevelScreen above
        // the button tells which.
        Assert.Equal("Level 4", UiProbe.Buttons().Single(button => button.Name == "Unlock by adverts")
            .Button.Owner.FindAbove<LevelScreen>()!.Owner.Name);
    }

    [Fact]
    public void AnEpisodeOpensAfterItsThirdAdvert()
    {
        EpisodeMetaManager.instance.allEpisodes[1].canUnlockByRads = true;
        Enter(SceneNames.LevelSelectionScreen);
        Adverts.Close();
        var card = World.Get<LevelScreenUIHandler>().allChapters[1].Owner.GetBelow<EpisodeManager>();
        // Checks before each advert that the episode is still closed, so neither the first nor the
        // second may open it.
        for (var i = 0; i < 3; i++)
        {
            Assert.False(card.selectEpisodeBtnOnMe.Interactable);
            card.ShowRadToUnlockEpisode();
            WatchAdvert();
        }
        // The lists above count episodes from 0 and getEPUnlocked counts from 1, so index 1 is
        // episode 2.
        Assert.True(card.selectEpisodeBtnOnMe.Interactable && PreferenceManager.getEPUnlocked(2));
    }

    [Fact]
    public void TheStoryTurnsItsPagesByItselfAndCanStartOver()
    {
        var story = StoryScreen.Template.Copy().Get<Paging>();
        (story.Auto_Play, story.AutoPlayDelay) = (true, 3);
        World.Add(story.Owner);
        // At 3 s a page, turns fall at about 3, 6 and 9 s, which gives page 3. The 4 s further on
        // take in the turn at about 12 s.
        Pass(11.5f);
        Assert.Equal((3, false), (story.CurrentPage, CanClick("Let's go!")));
        Pass(4);
        Assert.True(CanClick("Let's go!") && !story.Auto_Play);
        Assert.Equal(story.dialogue[4], story.refObj.Text);

        story.JumpToFirstPage();
        // There is no page before the first, so this must leave page 0 in place.
        story.JumpToPreviousPage();
        // Longer than one AutoPlayDelay: as auto-play has switched itself off, the page must not
        // turn.
        Pass(3.1f);
        Assert.Equal((0, story.dialogue[0]), (story.CurrentPage, story.refObj.Text));
        Click("2");
        Assert.Equal((1, Colour.White), (story.CurrentPage, story.Buttons[3].Owner.Get<Picture>().Colour));
    }

    [Fact]
    public void NextFinishesTheLineBeingTypedAndOnlyASecondPressTurnsThePage()
    {
        var story = StoryScreen.Template.Copy().Get<Paging>();
        World.Add(story.Owner);
        Pass(1);
        // Lines appear bit by bit, and 1 s is too short for the whole first line.
        Assert.NotEqual(story.dialogue[0], story.refObj.Text);

        Click("Next");
        Assert.Equal((0, story.dialogue[0]), (story.CurrentPage, story.refObj.Text));
        // Typing that was still running would alter the text during this time.
        Pass(3);
        Assert.Equal(story.dialogue[0], story.refObj.Text);

        Click("Next");
        Assert.Equal(1, story.CurrentPage);
        // The text on screen is the expected start of the line, so any part typed so far will do.
        Assert.StartsWith(story.refObj.Text, story.dialogue[1]);
    }

    [Fact]
    public void ASpecialLevelOpensForOneAdvertAloneAndTurnsGoldOncePlayed()
    {
        Wallet.Stock.currentStars = 100;
        ShowBoard(special: 3);
        // 100 stars are more than a level costs, so the missing star button is due to the level
        // being special.
        Assert.False(CanClick("Unlock by stars"));
        Click("Unlock by adverts");
        WatchAdvert();
        // One advert is enough, although the board sets unlockByRadsCount to 2 for each level.
        Assert.Equal((3, 100), (Reached, Wallet.Stars));

        // Progress of 4 puts level 3 behind the player; the card picks this up when
        // UnlockingEffect runs.
        PreferenceManager.setLevelLockingIndexEP(1, 4);
        var card = World.Get<SpecialLevelScreen>();
        card.UnlockingEffect();
        Assert.Same(card.hiddenObj, card.Owner.Get<Picture>().Texture);
        Assert.False(card.unlockByRads.Shown || card.lockOverlay.Shown);
    }

    /// <summary>Four levels, of which the player has reached the second.</summary>
    static LevelSelectionScreen ShowBoard(int special = 0)
    {
        var episode = EpisodeMetaManager.instance.GetSpecificEpisodeMeta(1);
        // Levels run from 1 to 4, so the default special of 0 marks none of them.
        episode.epLevels =
            [.. Enumerable.Range(1, 4).Select(level => new LevelsList { unlockByRadsCount = 2, isSpecialLevel = level == special })];
        PreferenceManager.setLevelLockingIndexEP(1, 2);
        var (screen, selection) = (Kit.Screen("Board"), new LevelSelectionScreen());
        var (row, header) = (screen.AddRow(), screen.AddHeaderStrip());
        for (var level = 1; level <= 4; level++) LevelCard.Add(row, episode, level, selection, header);
        World.Add(screen);
        Step(2);
        return selection;
    }
}
