/*
 * Tests adverts, links and placed sound against the game's own services. Pass moves the scene on
 * by a number of seconds, so the tests choose how long an advert is watched or a sound plays.
 */
namespace Hexbury.Tests.Platform;

public class ServiceTests : SceneTest
{
    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(3.5f, 1)]
    public void A_rewarded_advert_holds_game_time_and_pays_only_when_watched_to_its_end(float watched, int expected)
    {
        var paid = 0;
        Adverts.RewardEarned += () => paid++;
        Adverts.Start();
        Pass(2.1f);
        var before = Clock.Time;

        // The advert runs on while game time stands still. Its end lies between the two cases:
        // closed after 2.5 seconds it pays nothing, after 3.5 it pays once.
        Adverts.Show(AdvertKind.Rewarded);
        Pass(2);
        Assert.Equal(before, Clock.Time);
        Pass(watched - 2);
        Adverts.Close();
        Assert.False(Adverts.IsReady(AdvertKind.Rewarded));
        Pass(5);

        Assert.Equal(expected, paid);
        Assert.True(Adverts.IsReady(AdvertKind.Rewarded) && Clock.Time > before);
    }

    [Theory]
    [InlineData("https://example.org/trailer", true)]
    [InlineData(Links.PrivacyPage, true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("pages/../settings.json", false)]
    [InlineData("calc.exe", false)]
    [InlineData("", false)]
    public void Only_web_links_and_the_shipped_pages_open(string link, bool expected)
    {
        var opened = false;
        Links.Browser = _ => opened = true;
        Links.Open(link);
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void A_placed_sound_is_louder_on_its_side_and_fades_with_distance()
    {
        Spawn(new SoundListener());
        var source = Spawn(new SoundSource { Clip = new SoundClip("Hum", 1, () => []), Spatial = 1, PlayOnEnable = true });
        source.Owner.Position = new Vector3(3, 0, 0);
        // Kept before the source moves from 3 to 12 on the same side, to compare near with far.
        var near = Soundscape.Voices[0].Gains;
        source.Owner.Position = new Vector3(12, 0, 0);

        Assert.True(near.Right > near.Left && near.Right > Soundscape.Voices[0].Gains.Right);
        Pass(1.1f);
        Assert.False(source.IsPlaying || source.Clip!.IsMade);
    }
}
