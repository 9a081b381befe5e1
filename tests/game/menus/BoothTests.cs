/*
 * Switches the child in the character booth and checks that the turntable swings out and comes to
 * rest at zero. The cases mirror each other: right turns it positively, left negatively.
 */
namespace Hexbury.Tests;

public sealed class BoothTests : MenuTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheChildWhoStepsUpSwingsRoundToFaceThePlayer(int chosen, bool forward)
    {
        PreferenceManager.CurrentCharacterIndex = chosen;
        Enter(SceneNames.Menu);
        Click("Character");
        var booth = World.Get<PlayerSelection>();
        var turntable = World.FindNamed("Turntable")!;
        Assert.Equal(0, Numbers.TurnBetween(0, turntable.LocalEuler.Y), 0.01f);

        (forward ? booth.rightBtn : booth.leftBtn).Click();
        Pass(0.2f);
        var swing = Numbers.TurnBetween(0, turntable.LocalEuler.Y);
        // Negating the left swing lets one range serve both directions.
        Assert.InRange(forward ? swing : -swing, 20, 110);
        Pass(0.5f);
        Assert.Equal(0, Numbers.TurnBetween(0, turntable.LocalEuler.Y), 0.01f);
        // With two children, 1 - chosen is the other one.
        Assert.True(booth.characterModels[1 - chosen].Shown);
    }
}
