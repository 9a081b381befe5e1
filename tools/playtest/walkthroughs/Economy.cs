/*
 * Plays nine sittings, one per calendar day, and compares the game's real balances with an account
 * of its own. On the first day the account is read from the game, later from the notes of the
 * sitting before. Every promise read from a screen is booked, every known price deducted, and
 * Audit then demands equality. The notes are written only after the last audit, so each sitting
 * starts from agreed figures.
 */
using System.Text.RegularExpressions;

namespace Hexbury.Playtest;

/// <summary>Nine days of gifts, spins and unlocks, keeping an account of all that the screens promise.</summary>
sealed partial class Economy : Walkthrough
{
    const int EpisodeByAdverts = 6;

    readonly Dictionary<string, int> account =
        new[] { "Coin", "Star", "Egg", "Cake", "Rat", "Dance" }.ToDictionary(name => name, _ => 0);

    public override string Name => "economy";
    public override int Sittings => 9;

    /// <summary>
    /// Even sittings begin at 23:10 and odd ones at 00:10. The second thus starts one hour after
    /// the first, the third 47 hours after the second, so a new day must go by the date and not by
    /// 24 hours passing.
    /// </summary>
    public override DateTime Begins(int sitting) => new DateTime(2030, 5, 6, sitting % 2 == 0 ? 23 : 0, 10, 0).AddDays(sitting);

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning(level: 2);
        PreferenceManager.SetDailyRewardDataTime("Now");
        PreferenceManager.BoosterTutorialShown();
    }

    public override void Play(Tester player)
    {
        var day = player.Sitting + 1;
        player.UntilScene(nameof(SceneNames.Menu));
        // Only values of existing keys are overwritten, which .NET allows during enumeration;
        // adding a key here would throw.
        foreach (var name in account.Keys) account[name] = day == 1 ? Balance(name) : int.Parse(player.Recall(name));
        // Checked after every step, so even a passing overdraft fails.
        player.Stepped += () => player.Check(Wallet.Coins >= 0 && Wallet.Stars >= 0);

        // On the third day the player gets to play, and from then on the calendar opens by itself.
        if (day <= 3) player.Click("Gifts");
        TakeGifts(player, alsoEarly: day is 1 or 6);
        player.Click("Collect pocket money");
        player.Until(() => player.Sees("100 coins and 10 stars have been added!"));
        (account["Coin"], account["Star"]) = (account["Coin"] + 100, account["Star"] + 10);
        Audit(player);

        // Must come before the spin, which expects the girl in the wheel's picture.
        if (day == 1) ChooseTheGirl(player);
        if (day is 1 or 2 or 8) Spin(player, day == 1);
        if (day == 2) Unlock(player);
        if (day == 3) PullOffAPrank(player);
        if (day is 4 or 9) ClaimTask(player);
        // Nine daily gifts and the two early ones of days 1 and 6 make 11. The character was
        // chosen in the first sitting and must have survived the restarts.
        if (day == 9) player.Check(GiftCalendar.Claimed == 11 && PreferenceManager.CurrentCharacterIndex == 1);
        Audit(player);
        foreach (var (name, amount) in account) player.Remember(name, amount);
        player.Remarks.Add($"{Wallet.Coins} coins, {Wallet.Stars} stars");
    }

    /// <summary>
    /// Reloads the stored quantities first, so items are compared as saved. Single throws if the
    /// catalogue lacks the name or has it twice.
    /// </summary>
    static int Balance(string name)
    {
        TeaserInventoryManager.FetchQuantitiesFromJson();
        return name == "Coin" ? Wallet.Coins
            : name == "Star" ? Wallet.Stars
            : TeaserInventoryManager.itemQuantities[TeaserCatalogue.Records().Single(prop => prop.Name == name).index];
    }

    /// <summary>
    /// Stars are not among the prizes, so a promise of stars would not match.
    /// </summary>
    [GeneratedRegex(@"^(\d+) (Coin|Egg|Cake|Rat|Dance)")]
    private static partial Regex Prize();

    static void ChooseTheGirl(Tester player)
    {
        player.Click("Character");
        player.Look("birthday");
        player.Click("Submit");
        player.Click("Right");
        player.Look("character");
        // Leaves without confirming and comes back, to see that the selection is kept.
        player.Press(Key.Escape);
        player.Click("Character");
        player.Click("That's me!");
        player.Check(PreferenceManager.CurrentCharacterIndex == 1, "the choice to outlast a second visit");
        foreach (var tile in new[] { "Leaders", "Try this" })
        {
            player.Click(tile);
            player.Look(tile);
            player.Check(!player.CanClick("Play"));
            player.Press(Key.Escape);
        }
    }

    void Audit(Tester player)
    {
        foreach (var (name, amount) in account) player.Check(Balance(name) == amount, $"{amount} of {name}, not {Balance(name)}");
    }

    /// <summary>
    /// "5 Egg" adds 5 to Egg. Text that does not match yields an empty name, and the look-up throws
    /// instead of booking nothing.
    /// </summary>
    void Book(string promise)
    {
        var prize = Prize().Match(promise).Groups;
        account[prize[2].Value] += int.Parse(prize[1].Value);
    }

    void TakeGifts(Tester player, bool alsoEarly)
    {
        player.Until(() => player.CanClick("Claim"));
        player.Look("gifts");
        Take(() => player.Click("Claim"));
        if (alsoEarly)
        {
            if (GiftCalendar.Day == 0)
            {
                player.Click("Close gifts");
                player.Click("Gifts");
            }
            Take(() => player.WatchAdvert("Claim early"));
            player.Check(!player.CanClick("Claim"), "no third gift in a day");
        }
        player.Click("Close gifts");

        // Reads the promise before claiming, while GiftCalendar.Day still points at that gift. A
        // label "3 x" with the reward Egg becomes "3 Egg"; a label without " x" must name its kind
        // itself.
        void Take(Action claim)
        {
            var calendar = World.Get<DailyGifts>();
            var (label, kind) = (calendar.daysDatas[GiftCalendar.Day].giftQuantity.Text, calendar.rewards[GiftCalendar.Day].name);
            Book(label.Replace(" x", $" {kind}"));
            claim();
            player.Wait(2);
            Audit(player);
        }
    }

    void Spin(Tester player, bool free)
    {
        player.Click("Wheel");
        player.UntilScene(nameof(SceneNames.FortuneWheel));
        player.Look("wheel");
        var wheel = World.Get<FortuneWheel>();
        player.Check(wheel.bundleWithCharacterImg.Texture!.Name.Contains("Girl") && player.CanClick("Free spin!") == free);
        if (free) player.Click("Free spin!");
        else player.WatchAdvert("Spin again");
        // Pressed before the prize shows: the wait below passes only if leaving does not lose the
        // spin.
        player.Press(Key.Escape);
        player.Until(() => player.CanClick("Claim"));
        player.Look("prize");
        // Booked before the claim, while the prize is still on screen.
        Book(wheel.rewardQuantity.Text);
        player.Click("Claim");
        player.Until(() => player.CanClick("Spin again"));
        player.Click("To the menu");
        player.UntilScene(nameof(SceneNames.Menu));
    }

    void Unlock(Tester player)
    {
        player.Click("Play");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.DismissInterstitial();
        player.Click("Episode 1");
        player.Look("accordion");
        player.Click("Unlock by stars");
        // The price comes from the game's own level data; the audit at the end of Play proves that
        // just this much was taken.
        account["Star"] -= EpisodeMetaManager.instance.GetSpecificLevelMeta(1, 3).unlockByStarsCount;
        player.Check(PreferenceManager.getLevelLockingIndexEP(1) == 3);
        player.Click("Episode 1");
        player.ScrollTo("Unlock episode");
        // Three adverts hatch the egg; after the third the unlock button must be gone.
        for (var left = 3; left > 0; left--)
        {
            player.Look($"egg {left}");
            player.WatchAdvert("Unlock episode");
        }
        player.Look("hatched");
        player.Check(PreferenceManager.getEPUnlocked(EpisodeByAdverts) && !player.CanClick("Unlock episode"));
    }

    void PullOffAPrank(Tester player)
    {
        player.ChooseLevel(1, 1);
        player.Click("Continue", seconds: 600);
        player.Check(Tester.Game.player.FindBelow("Girl") != null, "the girl in the mission");
        new MorningPaperWalk().Win(player);

        // What a mission pays is its own walkthrough's to check.
        (account["Coin"], account["Star"]) = (Wallet.Coins, Wallet.Stars);
    }

    void ClaimTask(Tester player)
    {
        player.Click("Tasks");
        player.Look("tasks");
        player.Click("Claim task");
        account["Coin"] += DailyTaskManager.Reward;
        player.Check(player.Sees("(Complete)") && !PreferenceManager.getFreeCoinsReceived());
        // The number of finished tasks is not fixed, so it claims until none is left and books one
        // reward for each.
        while (player.CanClick("Claim task"))
        {
            player.Click("Claim task");
            account["Coin"] += DailyTaskManager.Reward;
        }
    }
}
