/*
 * Plays ten missions of one episode in a single sitting: it enters through the menus once, then
 * has each walk's Win play its mission and presses Next between them.
 */
namespace Hexbury.Playtest;

/// <summary>All ten missions in a row from a new save, each reached by the Next button.</summary>
sealed class EpisodeOne : Walkthrough
{
    public override string Name => "episode-1";

    public override void Play(Tester player)
    {
        MissionWalk[] missions =
        [
            new MorningPaperWalk(), new BreakfastWalk(), new PaperGhostWalk(), new SoapOperaWalk(), new PictureDayWalk(),
            new JailbreakWalk(), new SafeCrackerWalk(), new HotSeatWalk(), new BirthdayWalk(), new TopSecretWalk(),
        ];
        player.EnterThroughMenus(1, 1);
        foreach (var (index, mission) in missions.Index())
        {
            if (index > 0) MissionWalk.Leave(player, "Next");
            // Levels count from 1 and index from 0, so the third walk, at index 2, must find
            // CurrLevel at 3.
            player.Check((Constant.currentEpisode, Constant.CurrLevel) == (1, index + 1), $"Next to lead to {mission.Name}");
            mission.Win(player);
            player.Look($"{mission.Name} won");
        }
        player.Remarks.Add($"{player.Revives} revives, {Wallet.Coins} coins");
    }
}
