namespace Hexbury.Playtest;

/// <summary>Enters a mission through the menus, and replays it until each of its layouts has been won.</summary>
abstract class MissionWalk(int episode, int level) : Walkthrough, IMonkeyStart
{
    const int MostReplays = 25;
    const float LongestOpening = 15;

    public override string Name => $"e{episode}l{level}";

    /// <summary>Which layout is being played; a tutorial's is 0.</summary>
    protected static int Variant => Tester.Game.levelSpawner.currentLevelObject.Owner.Name[^1] - '0';

    protected static bool IsTutorial => Tester.Game.levelSpawner.currentLevelObject.IsTutorialLevel;

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning(episode, level);
        PreferenceManager.setEPUnlockedStatus(episode, 1);
        PreferenceManager.BoosterTutorialShown();
    }

    public void LeadIn(Tester player)
    {
        player.EnterThroughMenus(episode, level);
        SeeOpening(player);
    }

    public override void Play(Tester player)
    {
        player.EnterThroughMenus(episode, level);
        var unwon = Enumerable.Range(0, Missions.Find(episode, level)!.Layouts).ToList();
        for (var replays = 0; unwon.Count > 0; replays++)
        {
            player.Check(replays < MostReplays, "every layout to come up");
            if (unwon.Remove(Variant)) Win(player);
            else
            {
                SeeOpening(player, pictures: false);
                player.Press(Key.Escape);
            }
            if (unwon.Count > 0) Leave(player, "Retry");
        }
        player.Remarks.Add($"{player.Revives} revives");
    }

    /// <summary>From Continue to the buttons of the win screen.</summary>
    public void Win(Tester player)
    {
        SeeOpening(player);
        Prank(player);
        SeeEnding(player, "payoff");
        player.Check(Tester.Game.mhud.isLevelCompleted, "to win");
    }

    /// <summary>From the first moment in control to the player's last deed.</summary>
    public abstract void Prank(Tester player);

    /// <summary>Watches the opening, and turns down the booster if one is offered.</summary>
    public static void SeeOpening(Tester player, bool pictures = true)
    {
        player.Step(5);
        if (pictures) player.Watch("opening", IsOver, every: 2.4f, LongestOpening);
        else player.Until(IsOver, LongestOpening);
        if (player.Within(0.5f, () => BoosterPopup.IsOpen))
        {
            // The very first offer cannot be turned down.
            if (!PreferenceManager.IsBoosterTutorialShown()) return;
            player.Wait(0.5f);
            player.Click("Close");
        }
        player.Wait(1.1f);
        player.CheckTexts();
        if (pictures) player.Shot("start");

        static bool IsOver() => !Tester.Game.wayPointMovement.isCameraEnlarged;
    }

    /// <summary>Watches up to the win or fail screen, and waits for its buttons.</summary>
    public static void SeeEnding(Tester player, string title)
    {
        player.Persevere(() => player.Watch(title, () => Tester.Game.mhud.isLevelCompleted || World.Find<LevelFail>() != null));
        player.DismissInterstitial();
        player.Until(() => player.CanClick("Home"));
    }

    /// <summary>Watches the level being lost in a certain way, and starts it again.</summary>
    public static void LoseAndRetry(Tester player, string title, LevelFailCase how = LevelFailCase.PrankFailed)
    {
        SeeEnding(player, title);
        player.Check(!Tester.Game.mhud.isLevelCompleted && Tester.Game.levelFail.levelFailCase == how, $"to lose by {title}");
        player.Look("lost");
        Leave(player, "Retry");
        SeeOpening(player, pictures: false);
    }

    /// <summary>From an end or pause screen, by one of its buttons, to the moment after the next Continue.</summary>
    public static void Leave(Tester player, string button)
    {
        player.Click(button);
        player.DismissInterstitial();
        player.Click("Continue", seconds: 600);
    }
}

/// <summary>Loses a mission in each of the ways it has besides being caught.</summary>
abstract class LosingWalk(MissionWalk mission) : Walkthrough
{
    public override string Name => $"{mission.Name}-lost";

    public override void WriteSave(int seed) => mission.WriteSave(seed);

    public override void Play(Tester player)
    {
        mission.LeadIn(player);
        Lose(player);
    }

    /// <summary>Each way ends with <see cref="MissionWalk.LoseAndRetry"/>.</summary>
    protected abstract void Lose(Tester player);
}
