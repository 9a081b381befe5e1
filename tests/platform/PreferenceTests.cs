/*
 * Checks that PreferenceStore keeps its entries through damage, unwritable places and sudden
 * kills. The store is shared static state: Open points it at a folder and reads preferences.json,
 * with preferences.good.json as a fallback, and Flush writes both. Tests therefore damage or
 * replace a file on the disk, open the store again and compare what it gives back. Whatever cannot
 * be read is kept under a name ending in .damaged. LostSome tells that entries may be gone for
 * good, CannotSave that the last write failed. The last tests add the host, the kill harness and a
 * child process.
 */
using System.Text;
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
        // Pausing alone has to bring the entries to the disk; there is no Flush here.
        World.SetPaused(true);

        // Empties the memory, so that the values read below can only come from the file.
        PreferenceStore.Clear();
        PreferenceStore.Open(home.Path);
        Assert.Equal((7, 50f, "Vexa \"the\"\nteacher"),
            (PreferenceStore.GetInt("coins"), PreferenceStore.GetFloat("energy"), PreferenceStore.GetString("name")));
        // Each type has its own entries: energy was saved as a float, so asking for it as an int
        // gives the default.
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
        var file = SaveSevenCoins(home);
        File.WriteAllText(file, damage);

        PreferenceStore.Open(home.Path);

        // The second case ends right after the 9, which might be the start of a longer number, so
        // the saved 7 is taken instead.
        Assert.Equal(7, PreferenceStore.GetInt("coins"));
        // The damaged text is kept exactly as it was found.
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    public void The_good_copy_stands_in_for_a_main_file_that_cannot_be_read_and_outlives_the_next_write(string state)
    {
        using var home = new ScratchFolder();
        var file = SaveSevenCoins(home);
        File.Delete(file);
        // The inner folder makes this one non-empty, so it has to be moved aside whole and cannot
        // just be deleted.
        if (state == "a folder") Directory.CreateDirectory(Path.Combine(file, "inside"));
        if (state == "a link to itself") File.CreateSymbolicLink(file, file);

        PreferenceStore.Open(home.Path);
        Assert.Equal(7, PreferenceStore.GetInt("coins"));
        PreferenceStore.SetInt("stars", 2);
        PreferenceStore.Flush();
        Assert.False(PreferenceStore.CannotSave);

        // Opening again proves that the write after the fallback reached the disk with the old
        // coins as well as the new stars.
        PreferenceStore.Open(home.Path);
        Assert.Equal((7, 2, false), (PreferenceStore.GetInt("coins"), PreferenceStore.GetInt("stars"), PreferenceStore.LostSome));
        if (state == "a folder") Assert.True(Directory.Exists(Path.Combine(file + ".damaged", "inside")));
    }

    [Fact]
    public void A_good_copy_that_cannot_be_read_is_moved_aside_before_the_first_write()
    {
        using var home = new ScratchFolder();
        var goodCopy = Path.Combine(home.Path, "preferences.good.json");
        Directory.CreateDirectory(Path.Combine(goodCopy, "inside"));

        PreferenceStore.Open(home.Path);
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.Flush();

        Assert.True(Directory.Exists(Path.Combine(goodCopy + ".damaged", "inside")));
        Assert.Contains("\"coins\": 7", File.ReadAllText(goodCopy));
        // There was no main file either, and the unreadable copy may have held entries, so the
        // loss is reported.
        Assert.True(PreferenceStore.LostSome);
    }

    // Neither file holds the lost entries, so each falls back to its default while every other entry is kept.
    [Theory]
    [InlineData("""{"ints": {"coins": "many", "stars": 5}, "floats": {"energy": 50}, "strings": {"name": "Vexa"}}""",
        "coins")]
    [InlineData("""{"ints": {"coins": 9, "stars": 5}, "floats": {"energy": 1e39}, "strings": {"name": null}}""",
        "energy name")]
    [InlineData("""{"ints": {"coins": 9, "stars": 5}, "floats": {"ener""", "energy name")]
    [InlineData("""{"ints": {"coins": 9, "stars": 5}, "floats": null, "strings": {"name": "Vexa"}}""", "energy")]
    [InlineData("""{"ints": {"coins": 9, "stars": 5}, "floats": {"energy": 50}, "strings": {"name": "Vexa", "x": []}}""",
        "")]
    public void One_bad_entry_costs_only_itself(string damage, string lost)
    {
        using var home = new ScratchFolder();
        var file = Path.Combine(home.Path, "preferences.json");
        File.WriteAllText(file, damage);
        // Leaves the good copy unreadable, so a bad entry in the main file has nothing to fall
        // back on.
        File.WriteAllText(Path.Combine(home.Path, "preferences.good.json"), "{");

        PreferenceStore.Open(home.Path);

        var read = (PreferenceStore.GetInt("coins", -1), PreferenceStore.GetInt("stars", -1),
            PreferenceStore.GetFloat("energy", -1), PreferenceStore.GetString("name", "?"));
        // An empty list splits into one empty string, which matches no name, so nothing is
        // expected to be gone. That case has its bad entry in x, which only LostSome reveals.
        var gone = lost.Split(' ');
        // The number 1e39 is valid JSON but beyond the range of a float, so energy counts as lost
        // there.
        Assert.Equal((gone.Contains("coins") ? -1 : 9, 5, gone.Contains("energy") ? -1 : 50f, gone.Contains("name") ? "?" : "Vexa"),
            read);
        Assert.True(PreferenceStore.LostSome);
        Assert.Equal(damage, File.ReadAllText(file + ".damaged"));
        Assert.Equal("{", File.ReadAllText(Path.Combine(home.Path, "preferences.good.json.damaged")));
    }

    // An entry whose name is not text, or whose value nests deeper than a reader goes by default, is one bad entry: what
    // follows it is read, and the good copy gives only what the main file lacks.
    [Theory]
    [InlineData("name")]
    [InlineData("nesting", 65)]
    [InlineData("nesting", 100_000)]
    [InlineData("group", 65)]
    public void An_entry_that_no_reader_can_take_costs_only_itself(string bad, int depth = 0)
    {
        using var home = new ScratchFolder();
        // Arrays nested to the given depth: a depth of 2 would give [[]]. One of 100,000 would
        // exhaust the stack of a reader that calls itself for each level.
        var nested = string.Concat(Enumerable.Repeat("[", depth)) + string.Concat(Enumerable.Repeat("]", depth));
        byte[] entry = bad switch
        {
            "name" => [.. "\"l"u8, 0xFF, 0xFE, .. "\": 3, "u8],
            "nesting" => Encoding.UTF8.GetBytes($"\"level\": {nested}, "),
            _ => [],
        };
        // Here the deep value stands outside the three known groups, where it is passed over and
        // does not count as damage.
        var group = Encoding.UTF8.GetBytes(bad == "group" ? $"\"more\": {nested}, " : "");
        File.WriteAllBytes(Path.Combine(home.Path, "preferences.json"),
        [
            .. "{"u8, .. group, .. "\"ints\": {\"coins\": 9, "u8, .. entry,
            .. "\"stars\": 5}, \"floats\": {\"energy\": 50}, \"strings\": {\"name\": \"Vexa\"}}"u8,
        ]);
        // Every value differs from the main file's, so the assertion shows which file each entry
        // came from.
        File.WriteAllText(Path.Combine(home.Path, "preferences.good.json"),
            """{"ints": {"coins": 1, "stars": 1, "level": 4}, "floats": {"energy": 1}, "strings": {"name": "Old"}}""");

        PreferenceStore.Open(home.Path);

        // Level is 4 only when the main file was damaged and the good copy had to fill the gap. In
        // the group case the main file is sound, the copy is not consulted and level stays at its
        // default of 0.
        Assert.Equal((9, 5, 50f, "Vexa", bad == "group" ? 0 : 4), (PreferenceStore.GetInt("coins"),
            PreferenceStore.GetInt("stars"), PreferenceStore.GetFloat("energy"), PreferenceStore.GetString("name"),
            PreferenceStore.GetInt("level")));
        Assert.False(PreferenceStore.LostSome);
        Assert.Equal(bad != "group", File.Exists(Path.Combine(home.Path, "preferences.json.damaged")));
    }

    [Fact]
    public void The_good_copy_fills_in_a_bad_entry_and_each_damaged_file_is_kept_apart()
    {
        using var home = new ScratchFolder();
        var file = Path.Combine(home.Path, "preferences.json");
        PreferenceStore.Open(home.Path);
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.SetInt("stars", 5);
        PreferenceStore.Flush();
        string[] damages =
        [
            """{"ints": {"coins": "many", "stars": 6}, "floats": {}, "strings": {}}""",
            """{"ints": {"coins": 8, "stars": null}, "floats": {}, "strings": {}}""",
        ];
        foreach (var damage in damages)
        {
            File.WriteAllText(file, damage);
            PreferenceStore.Open(home.Path);
            Assert.False(PreferenceStore.LostSome);
            // Writes the merged entries to both files. The next round relies on it: its stars are
            // null, and the 6 it falls back on comes from the first damaged file by way of this
            // write.
            PreferenceStore.Flush();
        }

        // Round one takes coins 7 from the copy and stars 6 from the file; round two takes coins 8
        // from the file and stars 6 from the copy.
        Assert.Equal((8, 6), (PreferenceStore.GetInt("coins"), PreferenceStore.GetInt("stars")));
        // The second damaged file gets a number in its name, so it does not replace the first.
        Assert.Equal(damages, new[] { File.ReadAllText(file + ".damaged"), File.ReadAllText(file + ".2.damaged") });
    }

    [Fact]
    public void A_value_too_large_to_write_fails_the_write_which_is_retried_and_lets_the_game_quit()
    {
        using var home = new ScratchFolder();
        var file = SaveSevenCoins(home);
        var saved = File.ReadAllText(file);

        PreferenceStore.SetString("notes", new string('x', 170_000_000));
        PreferenceStore.Flush();
        Assert.True(PreferenceStore.CannotSave);
        // Trying again with the same value has to return as well, since a game that is quitting
        // waits for it.
        PreferenceStore.Flush();
        // A failed write leaves the old file untouched and the new value in memory.
        Assert.Equal((saved, 170_000_000), (File.ReadAllText(file), PreferenceStore.GetString("notes").Length));

        PreferenceStore.SetString("notes", "short");
        Step(21);
        PreferenceStore.Flush();
        Assert.False(PreferenceStore.CannotSave);
        Assert.Contains("\"notes\": \"short\"", File.ReadAllText(file));
    }

    [Fact]
    public void A_scratch_folder_goes_only_once_the_game_in_it_has_stopped_writing()
    {
        // Declared without using, because the moment of disposal is what the test is about.
        var home = new ScratchFolder();
        Host.Start(home.Path);
        // Fifty million characters take a while to write, so Dispose can meet a save that is still
        // under way.
        PreferenceStore.SetString("notes", new string('x', 50_000_000));
        PreferenceStore.Save();
        Step();

        home.Dispose();
        PreferenceStore.Flush();
        // The late Flush must neither bring the folder back nor count its absence as a failed
        // save.
        Assert.False(Directory.Exists(home.Path));
        Assert.False(PreferenceStore.CannotSave);
    }

    [Fact]
    public void Play_goes_on_in_a_folder_that_cannot_be_written()
    {
        using var home = new ScratchFolder();
        File.WriteAllText(Path.Combine(home.Path, "file"), "");

        // The path leads through a plain file, so no folder can be created there, whatever rights
        // the user has. The game has to start all the same.
        Assert.True(Host.Start(Path.Combine(home.Path, "file", "below")));
        PreferenceStore.SetInt("coins", 7);
        PreferenceStore.Flush();

        Assert.True(PreferenceStore.CannotSave);
        Assert.Equal(7, PreferenceStore.GetInt("coins"));
    }

    [Fact]
    public void The_kill_harness_saves_before_play_and_tells_a_game_with_no_save_yet_from_one_that_lost_it()
    {
        using var home = new ScratchFolder();
        Assert.Equal(KillsVerb.NoSaveYet, KillsVerb.Judge(home.Path, starting: true));
        // The folder is as empty as before; only the flag differs. Once play has begun, a missing
        // save means that it was lost.
        Assert.StartsWith("BAD", KillsVerb.Judge(home.Path, starting: false));

        Assert.True(Host.Start(home.Path));
        Sitting.WriteSave(new Playtest.Spree(), seed: 0);

        // The opening fortune must be on the disk before play, or an early kill could not be told
        // from a lost save.
        Assert.Contains($"\"COINSBALANCE\": {Playtest.Spree.Fortune}", File.ReadAllText(Path.Combine(home.Path, "preferences.json")));
        Assert.Equal("before the win, between sprees", KillsVerb.Judge(home.Path, starting: true));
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
                // Waits until the child reports that it is saving, so the kill does not fall into
                // its start-up.
                Assert.Equal("saving", game.StandardOutput.ReadLine());
                // A random wait of 0 to 29 ms lets the kills fall at different points of a write.
                Thread.Sleep(Random.Shared.Next(30));
                game.Kill();
                // The child must be gone before its files are opened here.
                game.WaitForExit();
            }

            PreferenceStore.Open(home.Path);
            Assert.Empty(Directory.GetFiles(home.Path, "*.damaged"));
            // Each round has to bring at least one more purchase to the disk, or the check of the
            // sum would prove nothing.
            Assert.True(PreferenceStore.GetInt("goods") > goods);
            goods = PreferenceStore.GetInt("goods");
            // Coins spent turn into goods, so their sum stays the same only if both are saved in
            // one write. A kill between two separate writes would change it.
            Assert.Equal(SaveVerb.Fortune, goods + PreferenceStore.GetInt("coins"));
        }
    }

    /// <summary>A save of seven coins, on the disk; gives its main file.</summary>
    static string SaveSevenCoins(ScratchFolder home)
    {
        PreferenceStore.Open(home.Path);
        PreferenceStore.SetInt("coins", 7);
        // Writes the main file and the good copy; callers then spoil the main file and expect the
        // seven coins from the copy.
        PreferenceStore.Flush();
        return Path.Combine(home.Path, "preferences.json");
    }
}
