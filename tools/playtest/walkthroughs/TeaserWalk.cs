/*
 * Plays the teaser mode in two walks: a full one over two sittings, and a newcomer's whose time
 * runs out. Both enter by advert and do the tutorial through the same two static methods. What she
 * is doing is read from her animator's state name and compared with the names of the
 * TeaserModeAnimations values, while isItemApplying tells whether input is locked. Nearly every
 * action therefore ends in Settle, which waits for both to be back at rest. The first sitting
 * remembers the stock and coins, and the second compares them after the restart.
 */
using static Hexbury.Core.Constant.TAG;
using static Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Playtest;

/// <summary>
/// Enters the teaser mode both ways, does everything to her that can be done, and counts the props after a restart.
/// </summary>
sealed class TeaserWalk : Walkthrough, IMonkeyStart
{
    const int StartingCoins = 600;

    /// <summary>The chair holds the input longest: a nap of 13 s, a spin and 5 s of dizziness.</summary>
    const float LongestLock = 25;

    public override string Name => "teaser";
    public override int Sittings => 2;

    static TeaserModeUIController Hub => World.Get<TeaserModeUIController>();
    static string Doing => Hub.teaserAnimationController.teacherAnimator.StateName();
    static bool IsLocked => TeaserModeUIController.isItemApplying;
    static string Counts => string.Join(' ', TeaserInventoryManager.itemQuantities);

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning(level: 3);
        PreferenceManager.CoinsBalance = StartingCoins;
    }

    public void LeadIn(Tester player)
    {
        EnterByAdvert(player);
        DoTheTutorial(player);
        var lastFree = Clock.Time;
        // The handler stays attached after LeadIn returns and so guards all later play. Time
        // without a lock, or in another scene, keeps moving lastFree forward; only an unbroken
        // lock in the teaser scene counts, so one beginning at 100 s fails the check at 125 s.
        player.Stepped += () =>
        {
            if (!IsLocked || !SceneNames.GamePlayTeaserMode.IsCurrent) lastFree = Clock.Time;
            player.Check(Clock.Time - lastFree < LongestLock, "the input to be unlocked again");
        };
    }

    /// <summary>
    /// Leave opens the way out to level selection, which would end the play in this mode.
    /// </summary>
    public bool Shuns(string button) => button == "Leave";

    public override void Play(Tester player)
    {
        if (player.Sitting > 0)
        {
            ComeBack(player);
            return;
        }
        LeadIn(player);
        UseBareHands(player);
        ThrowThings(player);
        PlaceThings(player);
        BuyAProp(player);
        // Left without input she yawns and later knocks, so nothing may be clicked between the
        // purchase and these waits.
        player.Until(() => Doing == nameof(Yawn), 130);
        player.Until(() => Doing == nameof(Knock));
        player.Look("knock");
        player.Press(Key.Escape);
        player.Look("leaving");
        player.Click("Leave");
        player.DismissInterstitial();
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        // Counts and coins go into one string, whose form must match the one ComeBack builds for
        // its comparison.
        player.Remember("stock", $"{Counts}, {Wallet.Coins} coins");
        player.Remarks.Add($"counts {Counts}");
    }

    public static void EnterByAdvert(Tester player)
    {
        player.ReachMenu();
        // The menu can also offer entry for a fee, so the walk waits until the advert is the way
        // in.
        player.Until(() => MainMenu.Instance!.teaserEntryMethod == TeaserModeEntryMethod.EnterTeaserModeByRad);
        player.Look("menu");
        player.WatchAdvert("Tease Vexa");
        player.UntilScene(nameof(SceneNames.GamePlayTeaserMode));
    }

    public static void DoTheTutorial(Tester player)
    {
        player.Look("tutorial");
        player.Click("Poke belly");
        player.Click("Poke face");
        player.Until(() => player.Sees("swipe across"));
        player.Look("tutorial slap");
        Slap(player, 1);
        player.Click("Take chalk");
        player.Look("tutorial chalk");
        player.Click("Throw chalk");
        player.Until(() => Doing == nameof(ChalkOnFace));
        Settle(player);
    }

    /// <summary>
    /// Projected anew at each call, so a click follows the zone as she moves. At least one object
    /// must bear the tag.
    /// </summary>
    static Vector2 PixelOf(string zone) => Camera.Main!.PixelOf(World.AllTagged(zone).First().Position).AsVector2();

    static void Settle(Tester player) => player.Until(() => !IsLocked && Doing == nameof(IDLE), LongestLock);

    static void Slap(Tester player, int way)
    {
        // The stroke ends on her face and begins a fifth of the screen's height to one side. On a
        // display 1000 pixels high, way 1 starts 200 pixels to the left and must give
        // SlapFromLeft; way -1 mirrors it.
        var flick = new Vector2(way * Display.Size.Y * 0.2f, 0);
        player.Drag(PixelOf(FACE) - flick, PixelOf(FACE), 0.1f);
        player.Check(Doing == (way > 0 ? nameof(SlapFromLeft) : nameof(SlapFromRight)), $"a slap, not {Doing}");
    }

    /// <summary>Waits for a reaction, takes its picture at each of the moments, and lets it end.</summary>
    static void Watch(Tester player, string reaction, params float[] moments)
    {
        // A prefix is enough, so "Slap" covers both directions and "Dance" any state whose name
        // begins so.
        player.Until(() => Doing.StartsWith(reaction), what: $"the reaction {reaction}");
        var start = Clock.Time;
        foreach (var moment in moments)
        {
            // Moments count from the start of the reaction and must rise. For 1.3 and 4.8 the
            // second wait is 3.5 seconds less whatever the first picture took, so delays don't add
            // up.
            player.Wait(start + moment - Clock.Time);
            player.Shot(reaction);
        }
        Settle(player);
    }

    static void UseBareHands(Tester player)
    {
        (string, TeaserModeAnimations)[] hits = [(FACE, PunchOnFace), (BODY, PunchOnBelly), (LEFTLEG, LeftFootLowHit),
            (RIGHTLEG, RightFootLowHit)];
        foreach (var (zone, reaction) in hits)
        {
            player.ClickAt(PixelOf(zone));
            Watch(player, reaction.ToString(), 0.1f);
        }
        foreach (var way in new[] { 1, -1 })
        {
            Slap(player, way);
            Watch(player, "Slap", 0.6f);
        }
        foreach (var (zone, reaction) in new[] { (LEFTLEG, LeftFootHighHit), (FACE, Fall) })
        {
            // Clicks follow one another without waiting for her to settle, which brings on the
            // stronger reaction instead of the single hit's. The loop stops when the input locks,
            // or after 12 clicks.
            for (var i = 0; i < 12 && !IsLocked; i++) player.ClickAt(PixelOf(zone));
            Watch(player, reaction.ToString(), 0.9f, 2.6f);
        }
    }

    static void ThrowThings(Tester player)
    {
        (string Button, string Reaction)[] throws =
            [("Chalk", "Chalk"), ("Paper plane", "Paper"), ("Paper plane", "PaperBall"), ("Egg", "Egg"), ("Cream cake", "Cake"),
                ("Slingshot", "SlingShotReaction")];
        foreach (var zone in new[] { FACE, BODY })
        {
            // The paper plane is listed twice because its first throw gives a Paper reaction and
            // the next a PaperBall one; swapping the rows would make Watch wait for the wrong
            // state.
            foreach (var (button, reaction) in throws)
            {
                player.Click(button);
                if (zone == FACE) player.Look(button);
                player.ClickAt(PixelOf(zone));
                // The tag's text completes the animation's name, so the two must agree.
                Watch(player, $"{reaction}On{zone}", 1);
            }
        }
        foreach (var button in new[] { "Chalk", "Paper plane", "Paper plane", "Slingshot" })
        {
            player.Click(button);
            player.ClickAt(PixelOf(RIGHTLEG));
            // For her leg no named reaction is awaited; the lock alone proves the throw, and the
            // prop must be out of her tormentor's hand once she settles.
            player.Check(IsLocked, $"{button} to be thrown at her leg");
            Settle(player);
            player.Check(!Hub.IsAnyObjectEnabled, $"{button} to be put away after a throw at her leg");
        }
    }

    static void PlaceThings(Tester player)
    {
        (string Button, string Reaction, float[] Moments)[] turns =
        [
            ("Burger bomb", nameof(BombReaction), [1.3f, 4.8f]), ("Shock machine", nameof(DefibrillatorReaction), [0.6f]),
            ("Cockroaches", nameof(CockroachReaction), [0.7f, 4.5f]), ("Ice bucket", nameof(IceBucketReaction), [1, 2.6f, 3.8f]),
            ("Boom box", "Dance", [2.5f, 6]), ("Rats", nameof(RatReaction), [2.7f, 3.1f]),
                ("Face paint", nameof(FacePaintReaction), [2.3f]),
            ("Punch box", nameof(GiftBoxRection), [0.6f, 2.9f, 4.2f]), ("Beehive", nameof(HoneyBeeReaction), [1.2f, 3.6f]),
        ];
        foreach (var (button, reaction, moments) in turns)
        {
            player.Click(button);
            Watch(player, reaction, moments);
        }
        player.Click("Swivel chair");
        // The chair has stages: the nap must be reached before a drag can spin it, and the
        // dizziness comes after the spin.
        player.Until(() => player.Sees("spin the chair"));
        player.Look("nap");
        player.Drag(Display.Size * 0.4f, Display.Size * 0.6f);
        player.Wait(0.3f);
        player.Shot("spin");
        Watch(player, "Dizzy", 1);
        // Comparing the joined text checks all the slots at once, so this has to come after every
        // throw and placement above.
        player.Check(Counts == "1 0 0 0 0 0 0 0 0 0 0 0 0", $"each use to cost one prop, but {Counts} are left");
    }

    static void BuyAProp(Tester player)
    {
        // Rats were used up in PlaceThings, so the button now opens the store instead of letting
        // them loose.
        player.Click("Rats");
        player.Look("store");
        player.Click("Buy Rats");
        player.Check(Wallet.Coins == StartingCoins - TeaserInventoryManager.itemPrices[7]);
        player.Press(Key.Escape);
        // Waits for the clock to run at normal speed too, so that the timed waits which follow
        // aren't begun while the store still holds it.
        player.Until(() => Hub.Quantity[7].Text == "1" && Clock.Scale == 1);
    }

    static void ComeBack(Tester player)
    {
        player.ReachMenu();
        // Two balances are needed: this one, before the free coins, must equal what the first
        // sitting remembered, while purse, read after them, is what the fee is taken from.
        var coins = Wallet.Coins;

        // The fee is asked only while no advert is ready, as just after one has been watched.
        player.WatchAdvert("Free coins");
        var purse = Wallet.Coins;
        player.Click("Tease Vexa");
        player.Wait(0.7f);
        player.Shot("fee");
        player.UntilScene(nameof(SceneNames.GamePlayTeaserMode));
        player.Look("back again");
        player.Check(Wallet.Coins == purse - Constant.TeaserModeFees && !Hub.Tutorial.Shown);
        player.Check($"{Counts}, {coins} coins" == player.Recall("stock"),
            $"{player.Recall("stock")}, not {Counts}, {coins} coins");
    }
}

/// <summary>A newcomer's minute with her runs out, and leads through the story into the first mission.</summary>
sealed class TeaserTimeOut : Walkthrough
{
    public override string Name => "teaser-time-out";

    public override void Play(Tester player)
    {
        TeaserWalk.EnterByAdvert(player);
        TeaserWalk.DoTheTutorial(player);
        // The mode lasts about a minute for a newcomer, and the wait begins only after the
        // tutorial, so 61 seconds cover it.
        player.Until(() => player.CanClick("Follow her"), 61);
        player.Look("time is up");
        player.Click("Follow her");
        player.Click("Skip");
        player.UntilScene(nameof(SceneNames.LoadingScene));
        // Following her must start level 1 and also clear the first-time flag.
        player.Check(Constant.CurrLevel == 1 && !PreferenceManager.GetIsGamePlayedFirstTime());
    }
}
