/*
 * Plays a small level built for the purpose and keeps its own ledger of coins and stars beside the
 * game's. Each step changes the expected balances by hand, and CheckBalances compares them with
 * the wallet, so a wrong charge shows up at the step that caused it. The steps depend on each
 * other: stars from the booster pay for the hints, and the crowbar bought there is what the
 * restart must give back. A later sitting only compares the saved accounts.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Buys, uses and gets back stock, reveals hints and uses boosters, and keeps its own accounts all the while.</summary>
sealed class Shopping : Walkthrough, IMonkeyStart
{
    const int StartingCoins = 400, StartingStars = 2;
    const int Episode = 2;

    /// <summary>
    /// The expected balances, not the real ones. Whoever adds a step that earns or spends must
    /// change these too, or the next CheckBalances fails.
    /// </summary>
    int coins = StartingCoins, stars = StartingStars;

    public override string Name => "shopping";
    public override int Sittings => 2;

    public override void WriteSave(int seed)
    {
        // Comes first, so that the balances set after it are the ones that stand.
        Tester.SaveAsReturning();
        (PreferenceManager.CoinsBalance, PreferenceManager.StarsInPrefs, PreferenceManager.Player_Energy) =
            (StartingCoins, StartingStars, 36);
    }

    public override void StartGame() => Tester.StartInLevel(Episode, 1, () =>
    {
        Templates.Register("Levels/Errand", Layout);
        Tester.StandIn(Episode, new LevelsList { name = "Errand", levelNames = ["Errand"] });
    });

    /// <summary>
    /// Ready either when the boosters are on offer, or when play is under way and the offer has
    /// already been made.
    /// </summary>
    public void LeadIn(Tester player) =>
        player.Until(() => player.CanClick("Take 1") || (Mouse.IsCaptured && Constant.boosterShownInLevel));

    public override void Play(Tester player)
    {
        LeadIn(player);
        if (player.Sitting > 0)
        {
            player.Check(Accounts == player.Recall("accounts"),
                $"the accounts '{player.Recall("accounts")}' after a restart, not '{Accounts}'");
            return;
        }
        UseTheFreeBooster(player);
        BuyAndUseStock(player);
        BuyHints(player);
        EarnAndSpend(player);
        RestartAndGetStockBack(player);
        UseAnAdvertBooster(player);
        player.Remember("accounts", Accounts);
        player.Remarks.Add(Accounts);
    }

    /// <summary>
    /// One line of text serves as the record kept between sittings, the remark and the failure
    /// message. It reads the wallet on each use, so it must be remembered after the last purchase.
    /// </summary>
    static string Accounts =>
        $"{Wallet.Coins} coins, {Wallet.Stars} stars, {Stocked(ItemName.CROWBAR)} crowbar, {Stocked(ItemName.ENERGY_DRINK)} cans";

    static int Stocked(ItemName item) => Wallet.Stock.GetItemCount(item);

    static int PriceOf(ItemName item) => ItemCatalogue.Of(item).Price;

    static SceneObject Layout()
    {
        var layout = new SceneObject("Errand");
        layout.Add(Perks.Star.PickUp().Owner).At(Street.AtGate.Beside(2).Up(0.8f));
        // Costs of 1, 3 and 9 are set against the stars the player will have: the first two can be
        // paid, the third cannot.
        Hint[] hints =
        [
            new() { hint = "Boards come off with the right tool.", costToReveal = 1 },
            new() { hint = "A crowbar would do it.", costToReveal = 3, hasBuyOption = true, itemToPurchase = ItemName.CROWBAR },
            new() { hint = "Try the dining room window.", costToReveal = 9 },
        ];
        return layout.With(new NoOpening()).With(new LevelData
        {
            PlayerStartPosition = layout.AddChild("Start", Street.AtGate),
            giveInstructionInStart = true,
            hasGenericAnimationCinematics = true,
            Instructions = ["Find a way into the house"],
            contexualHints = [new ContextualHints("Getting in") { hints = [.. hints] }],
        });
    }

    static void Escape(Tester player)
    {
        player.Press(Key.Escape);
        player.Check(Mouse.IsCaptured && Clock.Scale == 1, "Esc to lead back into play");
    }

    void CheckBalances(Tester player) =>
        player.Check((Wallet.Coins, Wallet.Stars) == (coins, stars), $"{coins} coins and {stars} stars, not {Accounts}");

    void UseTheFreeBooster(Tester player)
    {
        player.Look("The first booster is free");
        player.Click("Info 2");
        player.Look("What it does");
        player.Click("Take 2");
        player.Until(() => player.Sees("Your booster is ready"));
        player.Look("The booster lesson");
        player.Press(Key.F);
        player.Take(ItemName.STAR);
        player.Wait(2);
        // A single star is picked up but two are expected, because the booster doubles it. This
        // brings 2 stars to 4, just enough for the first two hints.
        stars += 2;
        CheckBalances(player);
    }

    void BuyAndUseStock(Tester player)
    {
        var energy = EnergyManager.Instance.currentEnergy;
        player.Press(Key.B);
        player.Look("The shop");
        player.Deal(ItemName.ENERGY_DRINK);
        // The first deal buys the can into stock and the second takes it out and drinks it, so
        // only one price is charged below. The egg goes the same way, but ends up in the hand.
        player.Deal(ItemName.ENERGY_DRINK);
        player.Check(EnergyManager.Instance.currentEnergy > energy + 25
            && Stocked(ItemName.ENERGY_DRINK) == 0, "to have drunk the can");
        player.Deal(ItemName.EGG);
        player.Look("An egg in stock");
        player.Deal(ItemName.EGG);
        Escape(player);
        player.Check(Tester.Holding == ItemName.EGG);
        player.Look("An egg in hand");
        player.Press(Key.Q);
        player.Until(() => Tester.Holding == ItemName.NONE, 3);
        coins -= PriceOf(ItemName.ENERGY_DRINK) + PriceOf(ItemName.EGG);
        CheckBalances(player);
    }

    void BuyHints(Tester player)
    {
        player.Press(Key.H);
        player.Look("No hints yet");
        foreach (var hint in Tester.Game.hintManager.contexualHints[0].hints[..2])
        {
            player.Click("Reveal a hint");
            player.Until(() => player.Sees(hint.hint), 3);
            stars -= hint.costToReveal;
        }
        player.Look("Two hints and an offer");
        // The two hints cost 1 + 3 and leave no stars, so this third one at 9 must be refused and
        // nothing is deducted.
        player.Click("Reveal a hint");
        player.Look("Not enough stars");
        player.Press(Key.Escape);
        player.WatchAdvert("Free star");
        stars++;
        player.Click("Buy item");
        // The item bought from a hint goes straight to the hand, not into stock, which is why the
        // restart below finds a stock of 0.
        player.Until(() => Tester.Holding == ItemName.CROWBAR, 3);
        coins -= PriceOf(ItemName.CROWBAR);
        CheckBalances(player);
    }

    void EarnAndSpend(Tester player)
    {
        player.Press(Key.B);
        player.Until(() => Adverts.IsReady(AdvertKind.Rewarded));
        player.Click("Free coins");
        player.Look("Pocket money");
        player.WatchAdvert("Watch");
        // Uses the game's own constant for the reward, as the refill does for its price, so a
        // change to either needs no change here.
        coins += Constant.RewardedforVid;
        player.Press(Key.R);
        player.Look("A refill for coins");
        player.Click("Pay");
        coins -= HUD.RefillPrice;
        player.Look("Refilled");
        CheckBalances(player);
    }

    void RestartAndGetStockBack(Tester player)
    {
        player.Check(Stocked(ItemName.CROWBAR) == 0);
        player.Press(Key.Escape);
        player.Look("Paused");
        player.Click("Retry");
        player.DismissInterstitial();
        player.Click("Continue", seconds: 600);
        // The crowbar was bought but never used, so retrying returns it to stock. The egg was
        // thrown and stays spent.
        player.Check((Stocked(ItemName.CROWBAR), Stocked(ItemName.EGG)) == (1, 0), "the unused crowbar back, and not the egg");
        player.Check(Constant.bonusHintsMultiplier == 1, "the booster to end with its level");
        CheckBalances(player);
    }

    void UseAnAdvertBooster(Tester player)
    {
        player.Until(() => player.CanClick("Take 1"));
        player.Look("Boosters for an advert");
        player.WatchAdvert("Take 1");
        player.Until(() => UiProbe.ButtonFor(Key.F) != null, 15);
        player.Press(Key.F);
        // The button for F must be gone after one press, so the booster cannot be used again.
        player.Check(player.Sees("is activated") && UiProbe.ButtonFor(Key.F) is null, "the booster to work once");
        player.Look("Boosted");
        // The booster was paid for with an advert, so both balances must be unchanged.
        CheckBalances(player);
    }

    /// <summary>Ends the level's opening as soon as it begins, which is when boosters are offered.</summary>
    sealed class NoOpening : Component
    {
        /// <summary>
        /// The handler must be attached before onLevelStarted is raised, since an event does not
        /// reach those who subscribe afterwards.
        /// </summary>
        protected override void OnStart() => Tester.Game.onLevelStarted += Tester.Game.wayPointMovement.ReduceCamera;
    }
}
