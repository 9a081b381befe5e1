/*
 * Checks the panels of a level from the player's side: which keys answer, whether texts are
 * readable, where Escape leads, and whether play goes on afterwards. The constructor ends the
 * opening, then each test raises a panel by key or by a call on the HUD and works it with
 * simulated keys and clicks. UiProbe reads back the texts and buttons on screen. AssertReadable
 * repeats the text check at several window sizes.
 */
namespace Hexbury.Tests;

/// <summary>The in-level panels as they are wired, worked by keys and mouse.</summary>
public sealed class PanelTests : PlayerTest
{
    /// <summary>
    /// One squarish window, one very wide and one 16 to 9. Loops over these leave the display at
    /// the last size, so the order decides the size in which a test goes on.
    /// </summary>
    static readonly Vector2[] Windows = [new(1024, 768), new(2560, 1080), new(1280, 720)];

    public PanelTests()
    {
        Constant.isCinematicEnd = true;
        Game.wayPointMovement.ReduceCamera();
        Step();
    }

    [Theory]
    [InlineData(Key.Escape, "Paused")]
    [InlineData(Key.H, "Hints")]
    [InlineData(Key.B, "Shop")]
    [InlineData(Key.R, "Out of fizz?")]
    public void APanelFreesThePointerIsReadableAndOneEscapeLeadsBackIntoPlay(Key key, string title)
    {
        Energy.currentEnergy = 50;
        Tap(key);
        Pass(0.5f);
        Assert.Contains(title, UiProbe.Texts());
        Assert.False(Mouse.IsCaptured);
        AssertReadable();

        Tap(Key.Escape);
        Pass(0.2f);
        // All three belong together: pointer caught again, time running at full speed, and no
        // panel still open beneath the one that closed.
        Assert.Equal((true, 1, false), (Mouse.IsCaptured, Clock.Scale, UiScene.IsModalOpen));
        AssertReadable();
        var from = Child.Owner.Position;
        // Walking proves that play really takes keys again, beyond what the flags say.
        Hold(Key.W, 0.5f);
        Assert.True(Child.Owner.Position.DistanceTo(from) > 0.5f);
    }

    [Theory]
    [InlineData("Prank complete!")]
    [InlineData("Prank failed!")]
    [InlineData("Prank detected!")]
    [InlineData("Caught!")]
    public void AnEndScreenIsReadableAndOffersAWayOnByKey(string title)
    {
        // The title picks the event that should raise it, so a new row needs a branch here; any
        // unknown title would fall through to a detected prank.
        if (title == "Prank complete!") Game.mhud.ShowLevelWin();
        else if (title == "Caught!") Game.mhud.ShowRevivePopup();
        else Game.mhud.LevelFailed(0, title == "Prank failed!" ? LevelFailCase.PrankFailed : LevelFailCase.PrankDetected);
        Pass(0.2f);
        // An advert may cover the end screen; it has to be closed before the screen's own texts
        // can be read.
        if (Adverts.Showing != null) Tap(Key.Escape);
        Pass(3);

        Assert.Contains(title, UiProbe.Texts());
        // Being caught offers its way on by Enter, the other screens by Escape.
        Assert.NotNull(UiProbe.ButtonFor(title == "Caught!" ? Key.Enter : Key.Escape));
        AssertReadable();
    }

    /// <summary>
    /// The note is raised before the hints are opened, so the check is about which of the two
    /// covers the other.
    /// </summary>
    [Theory]
    [InlineData(InstructionMode.SIMPLE_MESSAGE, false)]
    [InlineData(InstructionMode.HINTS_MESSAGE, false)]
    [InlineData(InstructionMode.HINT_PANEL_MESSAGE, true)]
    public void OnlyTheHintsOwnLessonIsDrawnOverTheHints(InstructionMode mode, bool isOver)
    {
        Game.mhud.ShowInstruction("Follow the orange footprints", mode);
        Tap(Key.H);
        Pass(3);
        Assert.Contains("Hints", UiProbe.Texts());
        Assert.Equal(isOver, UiProbe.Texts().Contains("Follow the orange footprints"));
        AssertReadable();
    }

    [Fact]
    public void DoubledCoinsStandClearOfTheirTitle()
    {
        Adverts.Start();
        Pass(Adverts.RewardedSeconds);
        Game.mhud.ShowLevelWin();
        Pass(3);
        if (Adverts.Showing != null) Tap(Key.Escape);
        Pass(3);
        // The place is taken from the button itself, and Single fails if the offer is missing or
        // doubled.
        Hands.PointAt(UiProbe.Buttons().Single(button => button.Text.Contains("Double coins")).Pixel);
        Tap(Key.MouseLeft);
        Pass(Adverts.RewardedSeconds + 2);

        var coins = World.Get<LevelComplete>().rewardTxt;
        // An ordinary win pays 50, so 100 shows that the doubling took place before the layout is
        // measured.
        Assert.Equal("100", coins.Text);
        var title = coins.Owner.Parent!.AllBelow<Label>().Single(label => label.Text == "Coins earned");
        foreach (var size in Windows)
        {
            Display.Size = size;
            Step();
            // Left edge of the number minus right edge of the title. With a font size of 40, the
            // gap has to be at least 20.
            Assert.True(TextArea(coins).Min.X - TextArea(title).Max.X >= coins.FontSize / 2, $"crowded at {size}");
        }
    }

    /// <summary>
    /// Finds the box the label was laid out in, fits the text inside it by its alignment, and
    /// carries that through the item's matrix to the screen. The measure is of the words, not of
    /// the label's box. The label must be among the drawn items, so a Step has to come first after
    /// a resize.
    /// </summary>
    static Box TextArea(Label label)
    {
        var place = UiScene.Items.ToArray().Single(item => item.Component == label).Place;
        return label.SetIn(place.Box.Size).Within(place.Box, label.Align).Under(place.Matrix);
    }

    [Fact]
    public void EscOnTheCaughtScreenForfeitsNothingAndTheBarRunningOutFailsTheLevelOnce()
    {
        Adverts.Start();
        Pass(Adverts.RewardedSeconds);
        Game.neighbourController.onLevelFailed(isPlayerCaughtByTeacher: true);
        Pass(5);
        // Escape halfway must neither close the screen nor fail the level.
        Tap(Key.Escape);
        Pass(0.5f);
        Assert.Contains("Caught!", UiProbe.Texts());
        Assert.Empty(World.All<LevelFail>());

        Pass(5);
        // The inner Single demands exactly one fail screen, so a bar that ran out twice would be
        // caught.
        Assert.True(Assert.Single(World.All<LevelFail>()).prankFailPopup.InPlay);
    }

    [Fact]
    public void WhileTheBoosterLessonHoldsTheGameOnlyItsKeyAnswers()
    {
        Constant.CurrLevel = 3;
        // A hammer lies within his reach, so E and the click have something they could wrongly act
        // on.
        var hammer = Before(Toolbox.Hammer.PickUp());
        Game.mhud.InitBoosterButton(BoosterType.DoubleStars, Badges.Star);
        Pass(0.5f);
        Game.mhud.CheckForBoosterTutorial();
        Pass(2.5f);
        // The lesson stops the clock, so the keys below are tried in a frozen game.
        Assert.Equal((true, 0), (Game.mhud.boosterTutorialObj.Shown, Clock.Scale));

        foreach (var key in (Key[])[Key.E, Key.MouseLeft, Key.Q, Key.C, Key.Space, Key.Shift, Key.Digit1, Key.H, Key.B, Key.R, Key.V])
        {
            Tap(key);
            // Checked after each key, so the message names the one that got through.
            Assert.True(Clock.Scale == 0 && !hammer.IsInFlight && !Mover.isCrouch && !Game.hintManager.hintPanel.Shown
                && !Game.stockInventory.Owner.Shown && !Game.mhud.energyRefillPanelOnCoins.Shown, $"{key} answered");
        }
        // Only F ends the lesson: it closes, time runs again, and the booster is in force.
        Tap(Key.F);
        Assert.Equal((false, 1, 2), (Game.mhud.boosterTutorialObj.Shown, Clock.Scale, Constant.bonusHintsMultiplier));
    }

    [Fact]
    public void TheOpeningIsSkippedByAKeyThatPlayLeavesAloneAndThatItsButtonShows()
    {
        var assistant = Game.assistant;
        assistant.Owner.Show();
        assistant.EnableDisableSkipCinematicButton(true);
        Step();
        // Exactly one of the button's keys must both reach it and be pictured on it by a key cap.
        var key = Assert.Single(assistant.skipBtn.Get<Button>().Keys, key => UiProbe.ButtonFor(key) == assistant.skipBtn.Get<Button>()
            && assistant.skipBtn.AllBelow<Picture>().Any(cap => cap.Texture?.Name == $"ui/key {key}"));

        // Keys used in play must leave the opening running, or a habit press would skip it.
        foreach (var playKey in (Key[])[Key.Space, Key.E, Key.Q, Key.C, Key.Shift, Key.G, Key.V])
        {
            Tap(playKey);
            Assert.True(assistant.skipBtn.Shown, $"{playKey} skipped the opening");
        }
        Tap(key);
        Assert.False(assistant.skipBtn.Shown);
    }

    [Fact]
    public void TheShopLessonLetsHimBuyAndUseTheLockPickAndNothingElse()
    {
        // The lessons in the order they're to be learnt; the first is also the starting one.
        TutorialType[] steps =
            [TutorialType.DOOR_LOCK_TUTORIAL, TutorialType.ITEM_PURCHASE_TUTORIAL, TutorialType.ITEM_EQUIP_TUTORIAL,
                TutorialType.USE_ITEM_TUTORIIAL];
        Spawn(new TutorialsHandler
        {
            startingTutorial = steps[0],
            tutorials = [.. steps.Select(step => new Tutorial
            {
                tutorialType = step,
                isCompleted = false,
                hudElementsToShow =
                    [HUDElementsID.INVENTORY_TRAY, HUDElementsID.STORE_BUTTON, HUDElementsID.JOYSTICK, HUDElementsID.TOUCH_PAD],
            })],
        });
        Step();
        Tap(Key.B);
        Pass(0.6f);
        // Escape must not break the lesson off; the button looked for next is still there only if
        // the shop stayed open.
        Tap(Key.Escape);

        // Being the only button on screen is itself the check that nothing else can be bought.
        Hands.PointAt(Assert.Single(UiProbe.Buttons()).Pixel);
        Tap(Key.MouseLeft);
        // Clicked twice at the same spot, once to buy and once to go on to using it. In the end he
        // holds the lock pick, has no coins left, and is back in play.
        Tap(Key.MouseLeft);

        Assert.Equal((ItemName.LOCKPICK, 0, true), (Slots.currentItem?.itemName, Stock.currentCoins, Mouse.IsCaptured));
    }

    /// <summary>
    /// Changes the display size and leaves it at the last one in Windows; the Step lays the panels
    /// out anew before their texts are judged.
    /// </summary>
    static void AssertReadable()
    {
        foreach (var size in Windows)
        {
            Display.Size = size;
            Step();
            Assert.Empty(UiProbe.TextFaults());
        }
    }
}
