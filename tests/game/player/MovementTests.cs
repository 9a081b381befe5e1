namespace Hexbury.Tests;

public sealed class MovementTests : PlayerTest
{
    static Vector3 Look => UtilityMethods.ClampedEulerAngles(Child.cameraPivot.LocalEuler);

    [Theory]
    [InlineData(1)]
    [InlineData(0.25f)]
    public void TheViewFollowsTheMouseAtOnceAndStopsAtItsLimits(float timeScale)
    {
        Clock.Scale = timeScale;
        Hands.MoveMouse(new Vector2(100, 50));
        Step();
        Assert.True(Look.DistanceTo(new Vector3(50, 100, 0) * Touchpad.DegreesPerPixel) < 0.01f, $"{Look}");
        Hands.MoveMouse(new Vector2(0, 3000));
        Step();
        Assert.True(Look.DistanceTo(new Vector3(75, 100 * Touchpad.DegreesPerPixel, 0)) < 0.01f, $"{Look}");
    }

    [Fact]
    public void AJumpRisesAboutAMetreAndLandsUnhurt()
    {
        var (ground, top, landings) = (Child.Owner.Position.Y, 0f, 0);
        Mover.onPlayerLanded += () => landings++;
        Hands.Press(Key.Space);
        for (var i = 0; i < 120; i++)
        {
            Step();
            top = MathF.Max(top, Child.Owner.Position.Y - ground);
        }
        Assert.InRange(top, 0.85f, 1.05f);
        Assert.Equal(1, landings);
        Assert.Equal(99.7f, Energy.currentEnergy, 0.01f);
    }

    [Fact]
    public void ALongFallHurts()
    {
        Child.Owner.Position += Space.Up * 6;
        Pass(1.5f);
        Assert.Equal(90, Energy.currentEnergy);
    }

    [Fact]
    public void StandingUpRestoresHisFullHeight()
    {
        var eyes = Game.playerCam.Position.Y;
        Tap(Key.C);
        Pass(1);
        Assert.InRange(eyes - Game.playerCam.Position.Y, 0.5f, 0.7f);
        Tap(Key.C);
        Pass(1);
        Assert.Equal(eyes, Game.playerCam.Position.Y, 0.02f);
    }

    [Fact]
    public void AScriptedTurnLeavesTheCameraLevelOnItsPivot()
    {
        Child.RotateCameraTowards(Child.Owner.ToWorld(new Vector3(10, 3, -2)));
        Pass(2);
        Assert.InRange(Look.Y, 70, 102);
        Assert.Equal(Quaternion.Identity, Game.playerCam.LocalRotation);
        Assert.Equal(0, Game.playerCam.Right.Y, 0.001f);
    }
}
