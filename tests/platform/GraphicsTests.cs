/*
 * Checks the parts of drawing that can be judged without looking at a picture: camera mapping,
 * particle bursts and the list of running visuals. Each test builds its objects in World and,
 * where time matters, advances it with World.Step before reading the result.
 */
namespace Hexbury.Tests;

public sealed class GraphicsTests : SceneTest
{
    [Fact]
    public void ACameraMapsPixelsToPointsAndBackWithinItsViewport()
    {
        var camera = World.Add(new SceneObject { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0) })
            .Add(new Camera { Viewport = new(0, 0.5f, 0.5f, 0.5f), FieldOfView = 90 });

        // The viewport's centre is pixel (320, 180), and a yaw of 90 turns the view along +X, so
        // depth 10 leads from x = 1 to 11.
        Assert.True(camera.PointAt(new(320, 180), 10).DistanceTo(new(11, 2, 3)) < 0.001f);
        // Pixel rows count from the top, and half of the 90 degree field is 45, so the top edge
        // lies 10 higher at depth 10.
        Assert.True(camera.PointAt(new(320, 0), 10).DistanceTo(new(11, 12, 3)) < 0.001f);
        Assert.True(camera.PixelOf(camera.PointAt(new(500, 40), 7)).DistanceTo(new(500, 40, 7)) < 0.01f);
        Assert.True(camera.PixelOf(new(-5, 2, 3)).Z < 0);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 12)]
    public void ABurstEndsOnTimeAndLeavesTheRulesChanceAlone(bool hasWindow, int alive)
    {
        Display.HasWindow = hasWindow;
        Chance.Seed(3);
        var expected = Chance.Value;
        // Seeding again rewinds Chance, so the last assertion fails if the emitter has drawn even
        // one number from it.
        Chance.Seed(3);
        var emitter = World.Add(new SceneObject()).Add(new Particles { Loop = false, Rate = 0, Burst = 12, Duration = 0.2f });

        World.Step();
        Assert.Equal((true, alive), (emitter.IsPlaying, emitter.Alive.Length));
        for (var i = 0; i < 90; i++) World.Step();
        Assert.Equal((false, 0), (emitter.IsPlaying, emitter.Alive.Length));
        Assert.Equal(expected, Chance.Value);
    }

    [Fact]
    public void OnlyWhatIsInPlayIsListedForDrawing()
    {
        var lights = Enumerable.Range(0, 4).Select(_ => World.Add(new SceneObject()).Add<Light>()).ToList();
        lights[0].Owner.Hide();
        lights[3].Enabled = false;
        lights[1].Owner.Destroy();
        lights[0].Owner.Show();
        World.Step();

        // Sorted because the order of Running is not under test: a light that was hidden and shown
        // again may be listed later.
        Assert.Equal([lights[0], lights[2]], Visual.Running.OrderBy(visual => lights.IndexOf((Light)visual)));
    }
}
