namespace Hexbury.Playtest;

sealed class FireHazardWalk() : MissionWalk(4, 1)
{
    public override void Prank(Tester player)
    {
        Baste(player);
        player.Fetch(ItemName.WHIPPEDCREAM);
        player.Give(ItemName.WHIPPEDCREAM, "Fire extinguisher");
        player.Persevere(() => player.Look("extinguisher"));
        player.Give(ItemName.MATCH_BOX, "Saucer");
    }

    public static void Baste(Tester player)
    {
        player.Fetch(ItemName.MATCH_BOX);
        player.Fetch(ItemName.KEROSENE_OIL);
        player.Give(ItemName.KEROSENE_OIL, "Turkey");
    }
}

sealed class FireHazardLost() : LosingWalk(new FireHazardWalk())
{
    protected override void Lose(Tester player)
    {
        FireHazardWalk.Baste(player);
        player.Give(ItemName.MATCH_BOX, "Turkey");
        MissionWalk.LoseAndRetry(player, "lighting it himself");
    }
}

sealed class TreadmillWalk() : MissionWalk(4, 2)
{
    public override void Prank(Tester player)
    {
        for (var reading = 0; reading < 2; reading++)
        {
            player.Persevere(() =>
            {
                player.Use(player.Nearest<EnvironmentInteractable>(prop => prop.toolTipTex == "Treadmill manual").Owner);
                player.Until(() => player.Sees("BLUE wire: CHEETAH"), 2);
                player.Look("manual");
                player.Click("Close");
            });
        }
        Rewire(player, ItemName.BTREADMILWIRE);
    }

    public static void Rewire(Tester player, ItemName wire)
    {
        player.Fetch(wire);
        player.Fetch(ItemName.SCREWDRIVER);
        player.Check(!player.Sees("Plug the wire"), "the last instruction to wait for the motor");
        player.Give(ItemName.SCREWDRIVER, "Treadmill motor");
        player.Await(() => player.Sees("Plug the wire"), 5);
        player.Persevere(() => player.Look("motor"));
        player.Give(wire, "Treadmill motor");
    }
}

sealed class TreadmillLost() : LosingWalk(new TreadmillWalk())
{
    protected override void Lose(Tester player)
    {
        GetCaughtReading(player);
        TreadmillWalk.Rewire(player, ItemName.RTREADMILWIRE);
        MissionWalk.LoseAndRetry(player, "the wrong wire", LevelFailCase.PrankDetected);
    }

    static void GetCaughtReading(Tester player)
    {
        player.Persevere(() =>
            player.Use(player.Nearest<EnvironmentInteractable>(prop => prop.toolTipTex == "Treadmill manual").Owner));
        player.Until(() => Tester.IsCaught, 1800, "her to come upon the reader");
        player.Revive();
        player.Check(!player.Sees("CHEETAH"), "the manual to have been shut");
    }
}

sealed class EggHuntWalk() : MissionWalk(4, 3)
{
    public override void Prank(Tester player)
    {
        player.Persevere(() =>
        {
            player.Use(player.Nearest<EnvironmentInteractable>(prop => prop.toolTipTex == "Egg-hunt map").Owner);
            player.Click("Barbecue");
            player.Look("map");
            player.Click("Close");
        });
        FillEgg(player, hers: true);
    }

    public static void FillEgg(Tester player, bool hers)
    {
        player.Fetch(ItemName.MAGNIFIER);
        player.Fetch(ItemName.SLIMGREEN);
        player.Give(ItemName.MAGNIFIER, "Judge's stand");
        player.Persevere(() =>
        {
            player.Until(() => player.CanClick("Right"), 2);
            player.Look("first egg");
            player.Click("Right");
            player.Wait(1.2f);
            player.Look("second egg");
            player.Click("Close");
        }, isDone: () => true);
        player.Give(ItemName.SLIMGREEN, player.Nearest<LevelBasedItemPlacer>(
            egg => (hers ? egg.desiredItems : egg.restricteditems).Contains(ItemName.SLIMGREEN)));
    }
}

sealed class EggHuntLost() : LosingWalk(new EggHuntWalk())
{
    protected override void Lose(Tester player)
    {
        EggHuntWalk.FillEgg(player, hers: false);
        MissionWalk.LoseAndRetry(player, "the wrong egg", LevelFailCase.PrankDetected);
    }
}
