/*
 * Checks the timer behind her muttering in one run, where each stage builds on the count left by
 * the one before. The target is moved near or far, time is passed, and the counter is read.
 */
namespace Hexbury.Tests;

public sealed class VoiceTests : SceneTest
{
    [Fact]
    public void HerMutteringCountsOnlyTimeAwayFromTheTargetAndKeepsItsTurnWhileSheTalks()
    {
        var vexa = Spawn(new SoundSource(), "Vexa").Owner;
        var lips = vexa.Add(new LipSync { Source = vexa.Get<SoundSource>() });
        var mouth = vexa.AddChild("Mouth");
        mouth.Add(new SoundSource());
        var target = Spawn(new SoundSource(), "Target").Owner;
        var mutter = mouth.Add(new RandomSounds
        {
            duringPatroling = [.. Enumerable.Range(0, 3).Select(i => new SoundClip($"Mutter {i}", 1, () => []))],
            Target = target,
        });

        target.Position = new Vector3(2, 0, 0);
        Pass(20);
        Assert.Equal(0, mutter.timeCounter);

        target.Position = new Vector3(8, 0, 0);
        Pass(6);
        target.Position = new Vector3(1, 0, 0);
        Pass(5);
        // Six seconds away count and the five near add nothing, but neither do they reset it.
        Assert.InRange(mutter.timeCounter, 5.9f, 6.1f);

        target.Position = new Vector3(8, 0, 0);
        lips.Play(new SoundClip("Long line", 60, () => []));
        Pass(6.3f);
        Assert.True(lips.IsTalking);
        // About 12.3 s away in all, so a count this low means the timer has started afresh.
        Assert.InRange(mutter.timeCounter, 0, 0.5f);
        Assert.InRange(mutter.randomTime, 6, 18);
        Assert.InRange(mutter.randomMusic, 0, 2);
    }
}
