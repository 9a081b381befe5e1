/*
 * Exercises the things the player uses items on: placers, pairings, props that want gloves, and
 * the scan that decides what he faces. A test collects items, with the last one left in hand, sets
 * a prop before him and presses E, then reads the slots, his state and the objects switched on or
 * off. Short waits after a change of slot or view come before the next key or check, so the scan
 * can catch up.
 */
namespace Hexbury.Tests;

public sealed class PlacerTests : PlayerTest
{
    /// <summary>
    /// Reads the current level's list on each use, so a test sees the points recorded up to that
    /// moment.
    /// </summary>
    static List<bool> Points => Game.levelSpawner.currentLevelObject.favourablePoints;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AToolPlacerShowsItsToolAndOnlyTheFirstLevelTurnsTheViewToIt(int level, bool turns)
    {
        Constant.CurrLevel = level;
        var pivot = Game.camObject;
        var before = pivot.Forward;
        var tool = World.Add(new SceneObject("Tool").Hidden());
        // Two metres behind the view and a little to one side, so the tool cannot be in sight
        // unless the view turns.
        tool.Position = pivot.Position - before * 2 + Space.Right * 0.5f;
        var placer = World.Add(new SceneObject("Placer")).Add(new ToolPlacer { mObject = tool });
        placer.OnInteraction();
        Pass(1.2f);
        Assert.True(tool.Shown);
        var towards = (tool.Position - pivot.Position).Unit;
        // Both vectors have unit length, so 0.95 allows about 18 degrees off the tool, and 0.99
        // below about 8 degrees off the old direction.
        Assert.Equal(turns, Vector3.Dot(pivot.Forward, towards) > 0.95f);
        if (!turns) Assert.True(Vector3.Dot(pivot.Forward, before) > 0.99f);
    }

    [Fact]
    public void APlacerTakesOnlyWhatFitsAndGivesItBack()
    {
        var cake = Collect(Throwables.Cake);
        // Collected last, the hammer is the item in hand, and the table does not accept it, so the
        // button must be off.
        Collect(Toolbox.Hammer);
        var table = Before(Placers.For("Table", ItemName.CAKE));
        Assert.False(Game.mhud.interactButton.Interactable);

        Tap(Key.Digit1);
        Pass(0.15f);
        Tap(Key.E);
        Pass(1);
        Assert.Equal(table.Owner.Position, cake.Owner.Position);
        Assert.Equal([true], Points);
        // An occupied table stops taking interactions, which leaves the next E to the cake; taking
        // it back must free the point and open the table again.
        Assert.False(table.isInteractable);

        Tap(Key.E);
        Pass(1.2f);
        Assert.Same(cake, Slots.currentItem);
        Assert.True(table.isInteractable && !table.placementPoints[0].isOccupied);
    }

    [Fact]
    public void ARestrictedItemSpoilsTheDesiredOneAndAToolWearsOut()
    {
        var saw = Collect(Toolbox.Saw);
        var hammer = Collect(Toolbox.Hammer);
        // Two uses: the first E leaves the hammer in hand, and the second wears it out and empties
        // the hand.
        hammer.reusabilityCount = 2;
        saw.isCoveringItem = hammer.isCoveringItem = false;
        Before(Placers.For("Chair", ItemName.SAW, ItemName.HAMMER)).restricteditems.Add(ItemName.HAMMER);

        Tap(Key.E);
        Assert.Same(hammer, Slots.currentItem);
        Tap(Key.E);
        Assert.Null(Slots.currentItem);
        Tap(Key.Digit1);
        Pass(0.15f);
        Tap(Key.E);
        Assert.Equal(9, saw.reusabilityCount);
        // The saw is a desired item and was used, but the restricted hammer went in before it, so
        // no favourable point is recorded.
        Assert.Empty(Points);
    }

    [Theory]
    [InlineData(false, PlayerState.ELECTRIC_SHOCK)]
    [InlineData(true, PlayerState.NORMAL)]
    public void APairingActsWhenCompleteAndGlovesProtect(bool wearsGloves, PlayerState outcome)
    {
        if (wearsGloves) Collect(Toolbox.Gloves);
        Collect(Toolbox.Saw);
        Collect(Toolbox.Cutter);
        var sparks = World.Add(new SceneObject("Sparks").Hidden());
        Before(Placers.For(new ActionBasedItemPlacer(), "Cable", new Vector3(0.5f))).dependencyObjects.Add(new ItemDependency
        {
            primaryDependencyItem = ItemName.SAW,
            secondaryDependencyItems = ItemName.CUTTER,
            playerPropDependency = ItemName.GLOVES,
            changeInPlayerState = PlayerState.ELECTRIC_SHOCK,
            changedStateObjects = [sparks],
        });

        // The cutter is in hand and is just half of the pair, so nothing may happen until the saw
        // follows.
        Tap(Key.E);
        Assert.False(sparks.Shown);
        Tap(Key.Digit1);
        Pass(0.15f);
        Tap(Key.E);
        Assert.True(sparks.Shown);
        // The sparks appear in both rows; the gloves change what happens to him, not whether the
        // pairing acts.
        Assert.Equal(outcome, Child._playerState);
    }

    [Theory]
    [InlineData(true, PlayerState.NORMAL)]
    [InlineData(false, PlayerState.BEES_BITTEN)]
    public void APropThatWantsAnItemInHandWorksWithItAndStingsBareHands(bool wearsGloves, PlayerState outcome)
    {
        if (wearsGloves) Collect(Toolbox.Gloves);
        var smoked = World.Add(new SceneObject("Smoked").Hidden());
        var hive = new SceneObject("Hive").Trigger(0.4f, 0.4f, 0.4f);
        Before(hive.Add(new DependencyBasedEnvironmentInteractable
        {
            isIterative = false,
            objectCollider = hive.Get<Collider>(),
            dependencyObject = new() { dependancyToCollect = ItemName.GLOVES, changePlayerState = PlayerState.BEES_BITTEN },
            objectsToEnableOnDependencyMet = [smoked],
            timeForObjectsToEnableOnDependencyMet = [0],
        }));

        Tap(Key.E);
        Pass(0.1f);
        Assert.Equal(wearsGloves, smoked.Shown);
        // Worked with gloves, this prop is used up because it is not iterative. Bare hands leave
        // it open to another try.
        Assert.Equal(!wearsGloves, hive.Get<DependencyBasedEnvironmentInteractable>().isInteractable);
        Assert.Equal(outcome, Child._playerState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemThatWantsGlovesIsTakenEitherWayAndSwitchesItsObjectsOnlyInGloves(bool wearsGloves)
    {
        if (wearsGloves) Collect(Toolbox.Gloves);
        var (shown, hidden) = (World.Add(new SceneObject("Shown in gloves").Hidden()), World.Add(new SceneObject("Hidden in gloves")));
        var powder = Collect(Toolbox.Hammer.PickUp(new DependencyBasedItemCollectionExtended
        {
            dependencyObject = new() { dependancyToCollect = ItemName.GLOVES, changePlayerState = PlayerState.BEES_BITTEN },
            objectsToEnableOnDependencyMet = [shown],
            timeForObjectsToEnableOnDependencyMet = [0],
            objectsToDisableOnDependencyMet = [hidden],
            timeForObjectsToDisableOnDependencyMet = [0.5f],
        }));

        Assert.Same(powder, Slots.currentItem);
        // The hiding is timed at half a second, so this check relies on Collect having let at
        // least that much time go by.
        Assert.Equal((wearsGloves, !wearsGloves), (shown.Shown, hidden.Shown));
        // Bare hands bring no sting here, although the dependency names one: for an item the
        // gloves decide about the objects alone.
        Assert.Equal(PlayerState.NORMAL, Child._playerState);
    }

    [Fact]
    public void AHousePropAdoptsTheDataCopyLaidOverIt()
    {
        var gong = World.Get<GongStrike>();
        var prize = World.Add(new SceneObject("Prize").Hidden());
        // The copy is laid at the centre of the gong's collider, and that position is what ties
        // the two together.
        var copy = new SceneObject("Copy") { LocalPosition = gong.objectCollider!.Bounds.Centre }.Trigger(0.1f, 0.1f, 0.1f);
        copy.Add(new EnvironmentInteractable { isLevelObject = true, objectsToEnable = [prize], objectsEnableTime = [0.5f] });
        World.Add(copy);
        Step(2);
        // The gong is struck, not the copy, so the prize can appear only if the gong took over the
        // copy's objects and times.
        gong.OnInteraction();
        Pass(0.6f);
        Assert.True(prize.Shown && !copy.Shown);
    }

    [Fact]
    public void ThrowModeEndsWhenTheViewMovesFromTheTeacherToAWall()
    {
        Collect(Toolbox.Hammer);
        Before(new SceneObject("Wall").Solid(2, 2, 0.1f, y: -1).Get<Collider>(), 2.5f);
        var vexa = Game.neighbourController;
        var arm = Before(new SceneObject("Arm").Solid(0.3f, 0.3f, 0.3f).Get<Collider>());
        // With controller and navigation off she stays where she is, so hiding the arm is the one
        // thing that changes the view.
        vexa.Enabled = vexa.NavAgent.Enabled = false;
        arm.Owner.AttachTo(vexa.Owner);
        vexa.Owner.Show();
        Pass(0.15f);
        Assert.True(Scanner.IsDetected);

        // Hiding the arm leaves the wall in view. Detection and the button must both lapse, not
        // linger from the last hit.
        arm.Owner.Hide();
        Pass(0.15f);
        Assert.False(Scanner.IsDetected || Game.mhud.interactButton.Interactable);
    }
}
