/*
 * Checks how the game meets the machine's clock and loudspeakers. Pacer turns the seconds a frame
 * took into a whole number of game steps, and is tested with plain numbers. Mixer fills a buffer
 * from the voices it was last told to follow, so the sound test calls Follow before each Mix.
 */
using Hexbury.Desktop;

namespace Hexbury.Tests;

/// <summary>Time and sound on their way between the game and the machine.</summary>
public sealed class LoopTests : SceneTest
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameTakesSixtyStepsASecondAtAnyFrameRate(int framesASecond)
    {
        var pacer = new Pacer();
        Assert.InRange(Enumerable.Range(0, framesASecond * 10).Sum(_ => pacer.StepsFor(1.0 / framesASecond)), 599, 601);
    }

    [Fact]
    public void AnUnevenDisplayStillGetsOneStepAFrameAndAStallIsNotMadeUp()
    {
        var pacer = new Pacer();
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.StepsFor(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002))));
        // Five seconds are 300 steps at sixty a second, but the count is held to MostSteps, and
        // the zero asked for next shows that nothing is still owed.
        Assert.Equal(Pacer.MostSteps, pacer.StepsFor(5));
        Assert.Equal(0, pacer.StepsFor(0));
    }

    [Fact]
    public void LoudVoicesNeverClipAndAStoppedOneFadesWithoutAClick()
    {
        var clip = new SoundClip("Hum", 0.01f, () => [.. Enumerable.Repeat(0.9f, 441)]);
        _ = clip.Data;
        var sources = Enumerable.Range(0, 4)
            .Select(_ =>
                World.Add(new SceneObject()).Add(new SoundSource { Clip = clip, Loop = true, PlayOnEnable = true })).ToList();
        var (mixer, frames) = (new Mixer(), new Vector2[4096]);

        mixer.Follow(Soundscape.Voices, isPaused: false);
        mixer.Mix(frames);
        // Four voices at 0.9 add up to 3.6, yet the mix must stay within 1.
        Assert.All(frames, frame => Assert.InRange(frame.X, 0.9f, 1));

        sources.ForEach(source => source.Stop());
        World.Step();
        mixer.Follow(Soundscape.Voices, isPaused: false);
        mixer.Mix(frames);
        Assert.True(frames[0].X > 0.9f && frames[^1] == Vector2.Zero);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.01f));
    }
}
