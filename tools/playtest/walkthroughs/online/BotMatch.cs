using Hexbury.Content.Online;

namespace Hexbury.Playtest;

/// <summary>Short of coins and with nobody about: an advert pays the way in, and the bot wins once and loses once.</summary>
sealed class BotMatch : Walkthrough, IMonkeyStart
{
    const int MostTries = 30;
    const int Savings = 20;

    public override string Name => "bot-match";

    public override void WriteSave(int seed) => Tester.SaveWithCoins(Savings);

    public void LeadIn(Tester player)
    {
        player.ReachMenu();
        player.OpenVersus();
        player.Click("Find a match");
        player.WatchAdvert("Watch for coins");
        player.Until(() => ThisMatch.IsOn, 60);
    }

    public override void Play(Tester player)
    {
        player.ReachMenu();
        player.Look("menu");
        player.OpenVersus();
        player.Look("versus");
        player.Click("Find a match");
        player.Look("no fee");
        player.Click("Play levels");
        player.Look("earn coins");
        player.Check(player.Sees("and so does a level that you play again"), "a way to earn the fee by playing");
        player.Click("Not now");
        player.Click("Find a match");
        player.WatchAdvert("Watch for coins");
        player.Until(() => player.Sees("Finding a rival"));
        player.Wait(4);
        player.Look("waiting");
        player.Until(() => player.Sees("Starting in"), 30);
        player.Wait(1);
        player.Look("found");
        player.Until(() => player.Sees("You are the intruder"));
        player.Look("role");
        player.Until(() => ThisMatch.IsOn);
        player.Check(CentralVariables.isLocalMultiplayer && Wallet.Coins == Savings);
        player.Look("start");

        player.Press(Key.Escape);
        player.Look("pause");
        player.Press(Key.Escape);
        while (Mouse.IsCaptured) player.WalkTo(Tester.Referee.BotClone!.Position, orUntil: Briefly(), seconds: 10);
        player.Wait(1);
        player.Shot("caught");
        player.CheckResult("You have been caught by Vexa", Savings);
        player.Look("lost");

        var (tries, coins) = (0, 0);
        while (CentralVariables.Curr_Mission_State != CentralVariables.Mission_State.Escaped)
        {
            player.Check(++tries <= MostTries, $"to beat the bot in {MostTries} tries");
            coins = Rematch(player);
            player.Steal(tries % 3);
            player.Within(2, () => player.Sees("Escape!"));
            if (Mouse.IsCaptured) player.Look("escape");
            if (Tester.HasGift) RunOut(player, MatchExits.All[tries % 3].Position);
            player.Until(() => !ThisMatch.IsOn, 310);
        }
        player.CheckResult("successfully stolen", coins + Constant.MultiplayerWinRewardForTheif);
        player.Wait(1);
        player.Look("won");
        player.Check(PreferenceManager.getPlayedMultiplayer() == tries + 1 && PreferenceManager.getMultiplayerWinCount() == 1);
        player.Remarks.Add($"lost, then won at try {tries}");

        player.Click("Home");
        player.OpenVersus();
        player.Check(CentralVariables.IsSingle && !Host.RunsInBackground && Net.State == NetState.Offline);
    }

    static void RunOut(Tester player, Vector3 exit)
    {
        player.RunTo(exit, within: 5);
        player.Shot("exit");
        player.RunTo(exit);
    }

    static Func<bool> Briefly()
    {
        var end = Clock.RealTime + 1;
        return () => Clock.RealTime > end || !Mouse.IsCaptured;
    }

    /// <summary>Answers the balance once the fee is paid.</summary>
    static int Rematch(Tester player)
    {
        if (!ThisMatch.CanPayFee)
        {
            player.Click("Rematch");
            player.Look("short of coins");
            player.WatchAdvert("Watch for coins");
        }
        var left = Wallet.Coins - Constant.MultiplayerFees;
        player.Click("Rematch");
        player.Until(() => ThisMatch.IsOn && Mouse.IsCaptured);
        player.Check(Wallet.Coins == left);
        return left;
    }
}
