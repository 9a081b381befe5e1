using System.Net;
using System.Net.Sockets;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

public class RelayTests
{
    static readonly Call Knock = new(1, "Knock", CallTarget.Others, [7, "door", true, 1.5f]);

    readonly Switchboard board = new(mostRooms: 3);

    public static TheoryData<string> Breaches => ["malformed", "flood", "second room", "forged echo", "relay's word", "scene"];

    [Fact]
    public void Two_who_both_found_the_lobby_empty_meet_but_not_across_versions_or_in_a_closed_room()
    {
        var (closed, older, first, second) = (Arrive(), Arrive("0.9"), Arrive(), Arrive());
        Say(closed, new CreateRoom("", 2), new CloseRoom());
        foreach (var guest in new[] { older, first, second }) Say(guest, new CreateRoom("", 2));

        Assert.Equal([new Lobby(0), new Joined(1), new PlayerEntered()], first.Heard);
        Assert.Equal(new Joined(2), second.Heard[^1]);
        Assert.All([closed, older], alone => Assert.Equal(new Joined(1), alone.Heard[^1]));

        var late = Arrive();
        Say(late, new JoinRoom("", 2), new JoinRoom("secret", 2), new CreateRoom("", 2));
        Assert.Equal(
            [new Lobby(0), new Refused(Refusal.NoRoomOpen), new Refused(Refusal.NoSuchRoom), new Refused(Refusal.CannotCreate)],
            late.Heard);
        board.Sweep(Switchboard.LongestInLobby + 1);
        Assert.True(late.IsGone && !closed.IsGone);
    }

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_breach_of_the_protocol_drops_that_peer_and_touches_no_other_room(string breach)
    {
        var ((one, other), (victim, rogue)) = (Pair(), Pair());
        if (breach == "malformed") board.Hear(rogue, NetWire.Write(Knock).AsSpan(..^1), 0);
        else if (breach == "flood") Say(rogue, [.. Enumerable.Repeat(Knock, Switchboard.PacketsInBurst)]);
        else
        {
            Say(rogue, breach switch
            {
                "second room" => new CreateRoom("", 2),
                "forged echo" => Knock with { IsEcho = true },
                "relay's word" => new PlayerLeft(),
                _ => new LoadScene("Menu"),
            });
        }
        Assert.True(rogue.IsGone);
        Assert.IsType<PlayerLeft>(victim.Heard[^1]);

        Say(one, Knock with { Target = CallTarget.AllByServer });
        Assert.Equal(Knock.Arguments, Assert.IsType<Call>(other.Heard[^1]).Arguments);
        Assert.True(Assert.IsType<Call>(one.Heard[^1]).IsEcho);
    }

    [Fact]
    public void A_hundred_thousand_bad_packets_reach_no_other_room_and_leave_no_room_behind()
    {
        var ((one, other), forgeries) = (Pair(), new Forgeries(1));
        var heard = one.Heard.Count + other.Heard.Count;
        var rogue = Arrive();
        for (var i = 0; i < 100_000; i++)
        {
            if (rogue.IsGone) Say(rogue = Arrive(), i % 2 == 0 ? [new CreateRoom("", 2)] : []);
            board.Hear(rogue, forgeries.Next(), 0);
        }
        board.Remove(rogue);
        Assert.Equal((heard, 1), (one.Heard.Count + other.Heard.Count, board.RoomCount));
    }

    [Fact]
    public async Task Noise_at_the_port_does_not_part_two_players_and_last_words_arrive_before_the_leaving()
    {
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        Assert.Null(Relay.TryStart(new IPEndPoint(IPAddress.Loopback, relay.Port)));
        RelayLine[] lines = [new("localhost", relay.Port, "1"), new("127.0.0.1", relay.Port, "1")];
        foreach (var line in lines)
        {
            Assert.IsType<Lobby>(await Next(line));
            line.Send(new CreateRoom("", 2));
            Assert.IsType<Joined>(await Next(line));
        }

        using var noise = new UdpClient();
        var forgeries = new Forgeries(2);
        for (var i = 0; i < 100_000; i++) noise.Send(forgeries.Next(), new IPEndPoint(IPAddress.Loopback, relay.Port));

        lines[0].Send(Knock);
        await lines[0].Close();
        Assert.IsType<Call>(await Next(lines[1]));
        Assert.IsType<PlayerLeft>(await Next(lines[1]));
        await lines[1].Close();

        static async Task<NetMessage?> Next(RelayLine line)
        {
            while (true)
            {
                if (line.Take() is { } packet) return NetWire.Read(packet);
                Assert.False(line.IsDown);
                await Task.Delay(5, TestContext.Current.CancellationToken);
            }
        }
    }

    Listener Arrive(string version = "1.0")
    {
        var guest = new Listener(version);
        board.Admit(guest, 0);
        return guest;
    }

    (Listener Master, Listener Other) Pair()
    {
        var (master, other) = (Arrive(), Arrive());
        Say(master, new CreateRoom("", 2));
        Say(other, new JoinRoom("", 2));
        return (master, other);
    }

    void Say(Listener guest, params NetMessage[] messages)
    {
        foreach (var message in messages) board.Hear(guest, NetWire.Write(message), 0);
    }

    sealed class Listener(string version) : RelayGuest(version)
    {
        public List<NetMessage> Heard { get; } = [];
        public bool IsGone { get; private set; }

        protected override void Send(ReadOnlySpan<byte> packet, bool reliably) => Heard.Add(NetWire.Read(packet)!);

        protected override void HangUp() => IsGone = true;
    }
}
