using Hexbury.Playtest;

namespace Hexbury.Tests.Platform;

public class PreferenceTests : SceneTest
{
    [Fact]
    public void A_change_reaches_the_disk_with_its_type()
    {
        using var home = new ScratchFolder();
        PreferenceStore.Open(home.Path);
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.SetFloat("energy", 50);
        PreferenceStore.SetString("name", "Vexa \"the\"\nteacher");
        World.SetPaused(true);

        PreferenceStore.Clear();
        PreferenceStore.Open(home.Path);
        Assert.Equal((7, 50f, "Vexa \"the\"\nteacher"),
            (PreferenceStore.GetInt("coins"), PreferenceStore.GetFloat("energy"), PreferenceStore.GetString("name")));
        Assert.Equal(-1, PreferenceStore.GetInt("energy", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"coins": 9""")]
    [InlineData("""{"ints": {"coins": "many"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": null, "floats": {}, "strings": {}}""")]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        using var home = new ScratchFolder();
        var file = Path.Combine(home.Path, "preferences.json");
        PreferenceStore.Open(home.Path);
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.Flush();
        File.WriteAllText(file, damage);

        PreferenceStore.Open(home.Path);

        Assert.Equal(7, PreferenceStore.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Fact]
    public void Play_goes_on_in_a_folder_that_cannot_be_written()
    {
        using var home = new ScratchFolder();
        File.WriteAllText(Path.Combine(home.Path, "file"), "");

        Assert.True(Host.Start(Path.Combine(home.Path, "file", "below")));
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.Flush();

        Assert.True(PreferenceStore.CannotSave);
        Assert.Equal(7, PreferenceStore.GetInt("coins"));
    }

    [Fact]
    public void A_kill_while_saving_neither_damages_the_store_nor_parts_a_payment_from_its_goods()
    {
        using var home = new ScratchFolder();
        var goods = 0;
        for (var kill = 0; kill < 15; kill++)
        {
            using (var game = Child.Start("keep-saving", home.Path))
            {
                Assert.Equal("saving", game.StandardOutput.ReadLine());
                Thread.Sleep(Random.Shared.Next(30));
                game.Kill();
                game.WaitForExit();
            }

            PreferenceStore.Open(home.Path);
            Assert.Empty(Directory.GetFiles(home.Path, "*.damaged"));
            Assert.True(PreferenceStore.GetInt("goods") > goods);
            goods = PreferenceStore.GetInt("goods");
            Assert.Equal(SaveVerb.Fortune, goods + PreferenceStore.GetInt("coins"));
        }
    }
}
