/*
 * Checks effects tied to an item leaving the hand, by throwing it or setting it on a placer and
 * looking at the effect once while it should run and once after it should have ended.
 */
namespace Hexbury.Tests;

public sealed class ThrownThingTests : PlayerTest
{
    [Fact]
    public void AShakenCanFizzesForAMomentEveryTimeItLeavesTheHand()
    {
        var can = Assert.IsType<ActionOnObjectThrow>(Collect(Throwables.SodaCan));
        var fizz = can.objectsToEnableOnThrow[0];
        // The second round shows that the fizz is ready again after the can has been picked up.
        for (var throws = 0; throws < 2; throws++)
        {
            Tap(Key.Q);
            Pass(0.2f);
            Assert.True(fizz.Shown);
            Pass(1.4f);
            Assert.False(fizz.Shown);
            can.OnInteraction();
            Pass(1.2f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABookRaisesDustWhenThrownButNotWhenPutDown(bool thrown)
    {
        var book = Assert.IsType<DropRestrictionObjects>(Collect(Throwables.Book));
        var dust = book.objectsToEnableOnDrop[0];
        if (thrown) Tap(Key.Q);
        else
        {
            Before(Placers.For("Shelf", ItemName.BOOK));
            Tap(Key.E);
        }
        Pass(0.6f);
        // A book put down belongs to the shelf and a thrown one to no placer, which confirms that
        // each row took its intended path.
        Assert.Equal(thrown, book.parentPlacer is null);
        Assert.Equal(thrown, dust.Shown);
        Pass(1.5f);
        Assert.False(dust.Shown);
    }
}
