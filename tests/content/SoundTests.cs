/*
 * Gathers the stock sounds by reflection from the static fields of three classes and measures
 * their samples for length, peak, offset and loudness.
 */
using System.Reflection;

namespace Hexbury.Tests.Content;

public class SoundTests
{
    [Fact]
    public void Every_stock_sound_is_audible_unclipped_and_as_long_as_it_says()
    {
        // A field may hold one clip or an array of them; one of another type makes the cast throw.
        var clips = new[] { typeof(Sounds), typeof(Tunes), typeof(Lines) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)).Select(field => field.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]).ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.Equal(clip.Length, (float)clip.Data.Length / SoundClip.SampleRate, 0.001f);
            Assert.InRange(clip.Data.Max(MathF.Abs), 0.1f, 0.9f);
            // The plain mean must stay near zero, so that the wave is centred.
            Assert.InRange(MathF.Abs(clip.Data.Average()), 0, 0.02f);
            Assert.InRange(clip.Data.Average(MathF.Abs), 0.002f, 0.4f);
        });
    }
}
