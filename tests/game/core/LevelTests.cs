/*
 * Plays through what a level does around the child: which layout is drawn, which doors are trapped
 * or locked on a replay, and who holds the controls when a panel, the store or a fail point comes
 * in. The tests work on shared state reached through Game, Child and Constant, and set the level
 * number and play count before letting time pass. The door rules are checked twice, once by
 * filling the spawner's list directly and once by walking through a door and reloading.
 * PlayFromLoadingScreen supplies the reload.
 */
using Hexbury.Content.House;
using Hexbury.Playtest;

namespace Hexbury.Tests;

public sealed class LevelTests : PlayerTest
{
    [Fact]
    public void ATutorialLayoutComesUntilItIsPlayedAndNeverAgain()
    {
        string[] names = ["Lesson", "A", "B"];
        foreach (var name in names) Templates.Register("Levels/" + name, () => Layout(name));
        EpisodeMetaManager.instance.GetLevels(1)[0] = new LevelsList { isTutorialLevel = true, levelNames = [.. names] };

        Assert.Equal(["Lesson"], LayoutsDrawn());
        Game.levelSpawner.CheckForTutorialLevel();
        Assert.Equal(["A", "B"], LayoutsDrawn());

        static SceneObject Layout(string name)
        {
            var layout = Templates.Get("Levels/Empty").Copy();
            layout.Name = name;
            return layout;
        }

        // Twelve draws give each layout room to turn up. Names come back distinct and sorted, so
        // the order of drawing does not matter, and ToList makes the draws happen before the
        // caller goes on.
        static IEnumerable<string> LayoutsDrawn() => Enumerable.Range(0, 12).Select(_ =>
        {
            Game.levelSpawner.CreateLevel();
            return Game.levelSpawner.currentLevelObject.Owner.Name;
        }).Distinct().Order().ToList();
    }

    /// <summary>
    /// Level 1 does neither, even after three plays. In level 2 one earlier play brings the trap,
    /// and three bring the lock as well.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, false)]
    [InlineData(2, 0, false, false)]
    [InlineData(2, 1, true, false)]
    [InlineData(2, 3, true, true)]
    public void TheWayHeCameInBeforeIsTrappedAndLaterLocked(int level, int plays, bool trapped, bool locked)
    {
        Constant.CurrLevel = level;
        for (var i = 0; i < plays; i++) Game.enemyAI.IncreaseLevelPlayIterations();
        Game.levelSpawner.doorsUsedForPlayerEnterance.Add(new DoorLockInfo { doorIndex = 2, isPlaceTrap = true });
        // The level may hold traps of its own, so the count is taken before the delay and only a
        // rise is looked for.
        var traps = World.All<TrapPlacement>().Count();
        Pass(1.6f);

        Assert.Equal((trapped, locked), (World.All<TrapPlacement>().Count() > traps, Game.doorLockManager.allDoors[2]!.isLocked));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void AReplayTrapsTheWayHeCameInAndOffersToSkipTheOpeningAndAThirdPlayLocksTheDoorHoweverLongTheLoad(float late)
    {
        new Rehearsal(Doors.Back.Outside).Load();
        PlayFromLoadingScreen(late);
        Assert.False(Game.assistant.skipBtn.Shown);
        // The first play has to record the back door by real use: face it, open it with E, wait
        // for it to swing, then walk through. The two later loads depend on that entry.
        Child.cameraPivot.LookAt(Doors.Back.At.Position + Space.Up);
        Pass(0.15f);
        Tap(Key.E);
        Pass(1);
        Hold(Key.W, 1.6f);
        Assert.Contains(Game.levelSpawner.doorsUsedForPlayerEnterance, entry => entry.doorIndex == Doors.Back.Number);

        PlayFromLoadingScreen(late);
        Assert.Equal((1, false, true), (TrapsAt(Doors.Back), Game.doorLockManager.DoorAt(Doors.Back.Number).isLocked,
            Game.assistant.skipBtn.Shown));

        PlayFromLoadingScreen(late);
        Assert.Equal((1, true), (TrapsAt(Doors.Back), Game.doorLockManager.DoorAt(Doors.Back.Number).isLocked));

        // Only traps within 0.1 of the door's placing point count, so a second trap laid there on
        // the third play would show up as 2.
        static int TrapsAt(Opening door) => World.All<TrapPlacement>().Count(trap =>
            trap.Owner.DistanceTo(Game.doorLockManager.DoorAt(door.Number).trapPlacingPoint!) < 0.1f);
    }

    /// <summary>
    /// Level 2 with three plays would lock the back door for having been used, and the level's own
    /// list locks it too. Only one DoorLocked may hang below the pivot.
    /// </summary>
    [Fact]
    public void AWayInThatTheLevelLocksItselfGetsNoSecondLock()
    {
        Constant.CurrLevel = 2;
        for (var i = 0; i < 3; i++) Game.enemyAI.IncreaseLevelPlayIterations();
        Game.levelSpawner.currentLevelObject.doorsToLock.Add(new DoorLockInfo { doorIndex = Doors.Back.Number });
        Game.levelSpawner.doorsUsedForPlayerEnterance.Add(new DoorLockInfo { doorIndex = Doors.Back.Number, isPlaceTrap = true });
        Pass(1.6f);

        Assert.Single(Game.doorLockManager.DoorAt(Doors.Back.Number).doorPivot!.AllBelow<DoorLocked>());
    }

    /// <summary>
    /// Comes into the current level as a retry does, with the scene ready so many seconds after the loading screen asks
    /// for it, presses Continue and waits out the locks' delay.
    /// </summary>
    static void PlayFromLoadingScreen(float late)
    {
        var (ready, asked) = (new TaskCompletionSource(), (float?)null);
        // The preparer goes in before the load so that the first request is caught. Only that
        // first request sets the start of the wait.
        SceneLoader.Preparer = _ =>
        {
            asked ??= Clock.Time;
            return ready.Task;
        };
        SceneNames.LoadingScene.Load();
        for (var waited = 0f; waited < 30 && !UiProbe.Buttons().Exists(button => button.Name == "Continue"); waited += 0.1f)
        {
            // Until the scene has been asked for, the difference is null and the comparison false,
            // so the task cannot complete early. With a lateness of 0 it completes on the first
            // pass of this loop after the request.
            if (Clock.Time - asked >= late) ready.TrySetResult();
            Pass(0.1f);
        }
        SceneLoader.Preparer = null;
        UiProbe.Buttons().Single(button => button.Name == "Continue").Button.Click();
        Pass(2.5f);
    }

    /// <summary>
    /// The first Escape is used up by the open store, which leaves the clock at 1; the second finds
    /// no store and stops it.
    /// </summary>
    [Fact]
    public void EscClosesTheStoreWithoutPausingAndOnlyThenPauses()
    {
        Constant.isCinematicEnd = true;
        Game.mhud.ToggleHudItems(true);
        StoreMenu.Instance.ShowStoreMenu(MenuTab.COINS_MENU);
        Step(2);
        Tap(Key.Escape);
        Assert.Equal((false, 1), (StoreMenu.Instance.storeTabsMenu.Shown, Clock.Scale));
        Tap(Key.Escape);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void ALevelPanelTakesTheControlsAndGivesThemBack()
    {
        Game.mhud.ToggleHudItems(true);
        var panel = Spawn(new LevelBasedUI());
        Assert.Equal((false, false, panel), (Game.mhud.HUDITems.Shown, Game.IsInputAllowed, Game.currentLevelBasedUI));
        panel.ToggleUI(false);
        Assert.True(Game.mhud.HUDITems.Shown && Game.IsInputAllowed && Child.joyStick.Shown);
    }

    /// <summary>
    /// When the level is to be won, a win trigger is put around the child and given three steps to
    /// act before the fail point is entered. The lamp lights in both cases, but a LevelFail appears
    /// only if the win did not come first.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailPointSwitchesItsObjectsAndFailsOnlyALevelNotYetWon(bool won)
    {
        Game.neighbor.Show();
        if (won) World.Add(new SceneObject { LocalPosition = Child.Owner.Position }.With(new LevelWin()).Trigger(2, 3, 2, y: -1));
        Step(3);
        var lamp = World.Add(new SceneObject { Shown = false });
        Spawn(new LevelFailPoint { objectsToEnable = [lamp] }).OnPlayerEnteredCollider();
        Pass(5);

        Assert.True(lamp.Shown);
        Assert.Equal((won, !won), (Game.mhud.isLevelCompleted, World.Find<LevelFail>() != null));
    }
}
