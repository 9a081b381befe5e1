namespace Hexbury.Tests;

public sealed class BlockTests : SceneTest
{
    readonly List<string> raised = [];

    [Fact]
    public void DelayedEventsFireByDelayThenByOrderAndWaitForGameTime()
    {
        Spawn(new UEventsScript { events = [Noting("a", 3), Noting("b", 0), Noting("c", 3)] });
        Pass(1);
        Clock.Scale = 0;
        Pass(5);
        Assert.Equal(["b"], raised);
        Clock.Scale = 1;
        Pass(2.1f);
        Assert.Equal(["b", "a", "c"], raised);
    }

    [Fact]
    public void AnObjectListedTwiceTakesItsFirstDelayAndHidingDropsWhatIsPending()
    {
        var (twice, late) = (World.Add(new SceneObject()), World.Add(new SceneObject()));
        var block = Spawn(new ManipulateObjectsOnEnable { ObjectsToDisable = [twice, twice, late], timeToDisable = [1, 2, 4] });
        Pass(1.1f);
        Assert.False(twice.Shown);
        twice.Show();
        Pass(2);
        block.Owner.Hide();
        Pass(2);
        Assert.True(twice.Shown && late.Shown);
    }

    [Theory]
    [InlineData("10,200,-5", 200)]
    [InlineData("10,20", 0)]
    [InlineData("10,north,5", 0)]
    public void ARotationIsTakenOnlyFromThreeWholeNumbers(string text, float yaw)
    {
        var block = Spawn(new UtiltiyScript());
        block.AddExtraRotation(text);
        Assert.Equal(yaw, block.Owner.Euler.Y, 0.01f);
    }

    UEvents Noting(string name, float delay)
    {
        var entry = new UEvents { timeForStageE = delay };
        entry.uEvent.Listen(() => raised.Add(name));
        return entry;
    }
}
