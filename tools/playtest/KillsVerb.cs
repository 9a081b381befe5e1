using System.CommandLine;
using System.Diagnostics;

namespace Hexbury.Playtest;

/// <summary>Buys cans, wins the first mission and buys more, telling when each spree is about to begin.</summary>
sealed class Spree : Walkthrough
{
    public const int Fortune = 100_000;
    public const int CanPrice = 100;
    const int Cans = 25;

    public override string Name => "spree";

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning();
        PreferenceManager.CoinsBalance = Fortune;
    }

    public override void Play(Tester player)
    {
        var walk = new MorningPaperWalk();
        player.ReachMenu();
        Console.WriteLine("buying");
        Buy(player);
        player.ChooseLevel(1, 1);
        player.Click("Continue", seconds: 600);
        MissionWalk.SeeOpening(player);
        walk.Prank(player);
        Console.WriteLine("winning");
        MissionWalk.SeeEnding(player, "payoff");
        player.Click("Home");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.DismissInterstitial();
        Buy(player);
        player.Check(Wallet.Coins == Fortune + Constant.REWARDS.LEVELCOMPLETECOINS - 2 * Cans * CanPrice);
    }

    static void Buy(Tester player)
    {
        player.Click("Drinks");
        for (var can = 0; can < Cans; can++)
        {
            player.Click("1 for coins");
            player.Wait(0.5f);
        }
        player.Press(Key.Escape);
    }
}

/// <summary>
/// Kills a spree at random moments, from its launch on, and holds each save that it leaves to the sums. A game killed
/// before it has written its first save has nothing to lose, and is told apart.
/// </summary>
sealed class KillsVerb : IVerb
{
    public const string NoSaveYet = "no save yet";

    // On this machine the game reaches its first spree about 1 s after its launch, the first spree takes about 0.9 s, and
    // the payoff, the win and the second spree about 0.45 s.
    const int LongestWaitStarting = 1000, LongestWaitBuying = 900, LongestWaitWinning = 480;

    static readonly Lock Reading = new();

    public Command Describe()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 200 };
        var command = new Command("kills", "Kills the game while it buys and wins, and checks each save.") { times };
        command.SetAction(given =>
        {
            var found = Enumerable.Range(0, given.GetValue(times)).AsParallel().Select(number => Kill(number)).ToList();
            foreach (var (state, count) in found.CountBy(state => state)
                .OrderBy(entry => entry.Key)) Console.WriteLine($"{count,4} {state}");
            var bad = found.Count(state => state.StartsWith("BAD"));
            Console.WriteLine($"{found.Count - bad} passed, {bad} failed");
            return bad == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Kills one game: every third one while it starts, the others once it buys or once it wins.</summary>
    public static string Kill(int number, int? wait = null)
    {
        using var home = new ScratchFolder();
        var starting = number % 3 == 2;
        using (var game = Child.Start("sitting", "spree", "0", home.Path))
        {
            var word = number % 3 == 0 ? "buying" : "winning";
            if (!starting && !Says(game, word)) return "BAD: the spree failed by itself";
            Thread.Sleep(wait ?? Random.Shared.Next(starting ? LongestWaitStarting
                : word == "buying" ? LongestWaitBuying : LongestWaitWinning));
            game.Kill();
            game.WaitForExit();
        }
        lock (Reading) return Judge(home.Path, starting);
    }

    static bool Says(Process game, string word)
    {
        while (game.StandardOutput.ReadLine() is { } line)
            if (line == word) return true;
        return false;
    }

    /// <summary>Whether the save in the folder holds what was paid and bought. A game that was past its start has one.</summary>
    public static string Judge(string home, bool starting)
    {
        if (!File.Exists(Path.Combine(home, "preferences.json")) && !File.Exists(Path.Combine(home, "preferences.good.json")))
            return starting ? NoSaveYet : "BAD: no save, though play had begun";
        PreferenceStore.Open(home);
        if (Directory.GetFiles(home, "*.damaged").Length > 0 || PreferenceStore.LostSome) return "BAD: a damaged save";
        var stock = new LocalInventory();
        stock.ReadFromPrefsAndDeserialize();
        var (cans, won) = (stock.GetItemCount(ItemName.ENERGY_DRINK), PreferenceManager.getLevelLockingIndexEP(1) > 1);
        var expected = Spree.Fortune - cans * Spree.CanPrice + (won ? Constant.REWARDS.LEVELCOMPLETECOINS : 0);
        return stock.currentCoins != expected ? $"BAD: {stock.currentCoins} coins with {cans} cans"
            : $"{(won ? "after" : "before")} the win, {(cans % 25 == 0 ? "between sprees" : "in a spree")}";
    }
}
