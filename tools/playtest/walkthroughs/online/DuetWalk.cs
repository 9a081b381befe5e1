using System.Net;

namespace Hexbury.Playtest;

/// <summary>A walkthrough for two games and the real server. The first game starts the others; the second is sitting 1.</summary>
abstract class DuetWalk : Walkthrough
{
    const string RelayNote = "relay.note", SharedFile = "duet";

    public sealed override void Play(Tester player)
    {
        if (player.Sitting == 0) Lead(player);
        else PlayIn(player, Host.DataFolder);
    }

    protected static void Configure(IPEndPoint server) => Host.Settings = new Settings { Server = $"{server}" };

    protected abstract void Play(Tester player, Duet both, IPEndPoint relay);

    void Lead(Tester player)
    {
        using var server = new RealServer();

        // All the while, someone else floods the same server from an address of their own, and neither game may notice.
        using var flood = new Flood(server.Relay, IPAddress.Parse("127.0.0.2"));
        using var home = new ScratchFolder();
        File.WriteAllText(Path.Combine(home.Path, RelayNote), $"{server.Relay}");
        File.WriteAllBytes(Path.Combine(home.Path, SharedFile), new byte[64]);
        string[] window = player.ShotFolder is { } shots ? ["--shots", shots] : [];
        var second = Task.Factory.StartNew(
            () => Child.Run(["sitting", Name, "1", home.Path, "--seed", $"{player.Seed + 1}", .. window]),
            TaskCreationOptions.LongRunning);
        try
        {
            PlayIn(player, home.Path);
        }
        finally
        {
            if (!second.Result.Passed) Console.WriteLine($"The second game:\n{second.Result.Report}\nThe first game:");
        }
        player.Check(second.Result.Passed, "the second game to pass");
        player.Remarks.Add($"a flood beside them held {flood}");
    }

    void PlayIn(Tester player, string shared)
    {
        using var both = new Duet(player, Path.Combine(shared, SharedFile));
        Play(player, both, IPEndPoint.Parse(File.ReadAllText(Path.Combine(shared, RelayNote))));
        both.Finish();
    }
}
