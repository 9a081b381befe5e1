using System.Net;
using Hexbury.Playtest;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>The real relay on loopback, under attack from many addresses at once. Each address stands for a home.</summary>
public class RelaySiegeTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_flood_of_noise_from_one_address_costs_the_matches_beside_it_no_poses()
    {
        const int Matches = 20, Poses = 300;
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        using var crowd = new Crowd(relay.Port);
        using var garbage = new Garbage(new IPEndPoint(IPAddress.Loopback, relay.Port), Crowd.Home(0));
        var pairs = await Task.WhenAll(Enumerable.Range(0, Matches).Select(i => Pair(crowd, Crowd.Home(2 * i + 1), Crowd.Home(2 * i + 2))));

        for (var pose = 0; pose < Poses; pose++)
        {
            foreach (var (one, _) in pairs) one.Say(new Move(-1, pose, new NetPose(Vector3.One, Quaternion.Identity)), reliably: false);
            await Task.Delay(10, Cancel);
        }
        await Task.Delay(500, Cancel);

        var lost = Matches * Poses - pairs.Sum(pair => Moves(pair.Other));
        Assert.True(lost < Matches * Poses / 100, $"{lost} of {Matches * Poses} poses lost beside {garbage}");
        Assert.True(garbage.Rate > Garbage.UsualRate * 0.8, $"{garbage}");
    }

    /// <summary>Two games of this build, from two homes, in a room of their own.</summary>
    static async Task<(Caller One, Caller Other)> Pair(Crowd crowd, IPAddress one, IPAddress other)
    {
        var (first, second) = (crowd.Call(one), crowd.Call(other));
        var name = $"Pair of {one}";
        foreach (var caller in new[] { first, second })
        {
            Assert.IsType<Lobby>(await caller.Next());
            caller.Say(caller == first ? new CreateRoom(name, 2) : new JoinRoom(name, 2));
            Assert.IsType<Joined>(await caller.Next());
        }
        Assert.IsType<PlayerEntered>(await first.Next());
        return (first, second);
    }

    static int Moves(Caller caller)
    {
        var count = 0;
        while (caller.Take() is { } message) count += message is Move ? 1 : 0;
        return count;
    }
}
