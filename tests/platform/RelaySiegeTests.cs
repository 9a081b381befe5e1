using System.Diagnostics;
using System.Net;
using Hexbury.Playtest;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>
/// The real relay on loopback, under attack from many addresses at once. Each address stands for a home. They run alone, as
/// what they measure is whether the relay keeps up, not whether a machine busy with other tests does.
/// </summary>
[Collection(nameof(RelaySiegeTests))]
[CollectionDefinition(nameof(RelaySiegeTests), DisableParallelization = true)]
public class RelaySiegeTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_flood_of_noise_from_one_address_costs_the_matches_beside_it_no_poses()
    {
        const int Matches = 20, Poses = 300;

        // In a process of its own, as it is run, so that no pause of the tests' own reaches it.
        using var server = new RealServer();
        using var crowd = new Crowd(server.Relay.Port);
        using var garbage = new Garbage(server.Relay, Crowd.Home(0));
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

    [Fact]
    public async Task Rooms_held_by_idle_pairs_from_many_homes_are_closed_and_a_newcomer_hears_why_until_then()
    {
        const int Rooms = 40, Homes = 30;
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0), mostRooms: Rooms)!;
        using var crowd = new Crowd(relay.Port);
        var holders = await Task.WhenAll(Enumerable.Range(0, Homes).Select(home => HoldRooms(crowd, Crowd.Home(home))));
        Assert.True(holders.Sum() >= Rooms, $"the holders took {holders.Sum()} rooms");
        var held = Stopwatch.StartNew();

        var heard = new List<NetMessage?>();
        while (true)
        {
            var (one, other) = (crowd.Call(Crowd.Home(Homes)), crowd.Call(Crowd.Home(Homes + 1)));
            var (first, second) = (await QuickMatch(one), await QuickMatch(other));
            if (first is Joined && second is Joined or PlayerEntered) break;
            heard.AddRange([first, second, one.Rejection, other.Rejection]);
            one.HangUp();
            other.HangUp();
            Assert.True(held.Elapsed < TimeSpan.FromSeconds(45), $"still turned away, with {Describe(heard)}");
            await Task.Delay(1000, Cancel);
        }
        Assert.True(held.Elapsed.TotalSeconds > Switchboard.LongestSilent - 10, "the rooms were free before their time");
        Assert.Contains(new Refused(Refusal.Full), heard);
    }

    [Fact]
    public async Task A_home_that_takes_every_room_as_it_opens_catches_only_its_first_few_newcomers()
    {
        const int Newcomers = 20;
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        using var crowd = new Crowd(relay.Port);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(Cancel);
        var squatting = Task.WhenAll(Enumerable.Range(0, Switchboard.MostInLobbyFromOneAddress)
            .Select(_ => Squat(crowd, Crowd.Home(0), stop.Token)));
        await Task.Delay(1000, Cancel);

        // They come one after another, as players do, each a moment after the last.
        var met = await Task.WhenAll(Enumerable.Range(1, Newcomers).Select(async home =>
        {
            await Task.Delay(home * 250, Cancel);
            return await MeetsAnotherNewcomer(crowd.Call(Crowd.Home(home)), $"{Crowd.Home(home)}");
        }));
        stop.Cancel();
        await squatting;
        // Each of its lobby places may have one more caught by the time that it is told to wait.
        Assert.True(met.Count(meets => meets) >= Newcomers - Switchboard.SeatsInBurst - Switchboard.MostInLobbyFromOneAddress,
            $"{met.Count(meets => meets)} of {Newcomers} newcomers met another");
    }

    [Fact]
    public async Task A_caller_over_its_homes_share_is_told_why_it_is_turned_away()
    {
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        using var crowd = new Crowd(relay.Port);
        var home = Crowd.Home(0);
        var share = Enumerable.Range(0, Switchboard.MostInLobbyFromOneAddress).Select(_ => crowd.Call(home)).ToList();
        foreach (var caller in share) Assert.IsType<Lobby>(await caller.Next());

        var turnedAway = crowd.Call(home);
        Assert.Null(await turnedAway.Next());
        Assert.Equal(new Refused(Refusal.OverShare), turnedAway.Rejection);
        Assert.IsType<Lobby>(await crowd.Call(Crowd.Home(1)).Next());
    }

    /// <summary>
    /// One of a home's lobby places, asking for a room all the time: as soon as one opens, it takes it and leaves it again.
    /// Whoever made it is left alone in a closed room, and plays the bot.
    /// </summary>
    static async Task Squat(Crowd crowd, IPAddress home, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var squatter = crowd.Call(home);
            if (await squatter.Next() is not Lobby) continue;
            while (!stop.IsCancellationRequested && !squatter.IsDown)
            {
                squatter.Say(new JoinRoom("", 2));
                if (await squatter.Next(TimeSpan.FromSeconds(0.2)) is Joined) break;
            }
            squatter.HangUp();
            await Task.Delay(20, CancellationToken.None);
        }
    }

    /// <summary>Plays a quick match, and says who it is once it has a rival: it meets a newcomer when it hears one do the same.</summary>
    static async Task<bool> MeetsAnotherNewcomer(Caller caller, string name)
    {
        var answer = await QuickMatch(caller);
        if (answer is not Joined) return false;
        if (answer is Joined { Players: 1 } && await caller.Next(TimeSpan.FromSeconds(3)) is not PlayerEntered) return false;
        caller.Say(new Call(1, "Newcomer", CallTarget.Others, [name]));
        var met = await caller.Next(TimeSpan.FromSeconds(3)) is Call { Name: "Newcomer" };
        caller.HangUp();
        return met;
    }

    /// <summary>Pairs the whole share of a home in rooms of its own, which it then holds and says nothing in.</summary>
    static async Task<int> HoldRooms(Crowd crowd, IPAddress home)
    {
        var rooms = 0;
        for (var room = 0; room < Switchboard.MostFromOneAddress / 2; room++)
        {
            var (maker, joiner) = (crowd.Call(home), crowd.Call(home));
            if (await maker.Next() is not Lobby || await joiner.Next() is not Lobby) continue;
            maker.Say(new CreateRoom($"Held by {home} {room}", 2));
            if (await maker.Next() is not Joined) continue;
            joiner.Say(new JoinRoom($"Held by {home} {room}", 2));
            rooms += await joiner.Next() is Joined { Players: 2 } ? 1 : 0;
        }
        return rooms;
    }

    /// <summary>What a game does: it joins a room if the lobby lists one, and makes one if it finds none.</summary>
    static async Task<NetMessage?> QuickMatch(Caller caller)
    {
        if (await caller.Next(TimeSpan.FromSeconds(3)) is not Lobby lobby) return null;
        caller.Say(lobby.OpenRooms > 0 ? new JoinRoom("", 2) : new CreateRoom("", 2));
        var answer = await caller.Next(TimeSpan.FromSeconds(3));
        if (answer is not Refused { Reason: Refusal.NoRoomOpen }) return answer;
        caller.Say(new CreateRoom("", 2));
        return await caller.Next(TimeSpan.FromSeconds(3));
    }

    static string Describe(IEnumerable<NetMessage?> heard) =>
        string.Join(", ", heard.GroupBy(message => $"{message?.ToString() ?? "nothing"}").Select(group => $"{group.Count()} × {group.Key}"));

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
