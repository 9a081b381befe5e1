/*
 * Tests the relay at two levels: the Switchboard's rules in memory, and a running Relay over
 * sockets on loopback. In memory, Arrive admits a Listener, Say writes messages into packets and
 * hands them to Hear, and what the board sends back is decoded into the Listener's Heard. Time
 * there is a number that the tests pass to Admit, Hear, Sweep and Remove, so a long wait costs
 * nothing. The socket tests start a Relay on a free port and read its answers through Next, which
 * waits for a packet.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hexbury.Playtest;
using LiteNetLib;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

public class RelayTests
{
    /// <summary>
    /// The arguments mix a whole number, a text, a truth value and a fraction, so a test that
    /// compares them also checks that each kind survives the wire.
    /// </summary>
    static readonly Call Knock = new(1, "Knock", CallTarget.Others, [7, "door", true, 1.5f]);

    /// <summary>
    /// Three rooms are few enough for a test to fill. xUnit makes a new instance of the class for
    /// each test case, so no rooms carry over.
    /// </summary>
    readonly Switchboard board = new(mostRooms: 3);

    /// <summary>
    /// These names are matched by hand in the test below, where "scene" is what falls through to
    /// the last arm of the switch. A new name without a branch would silently repeat that case.
    /// </summary>
    public static TheoryData<string> Breaches => ["malformed", "flood", "second room", "forged echo", "relay's word", "scene"];

    [Fact]
    public void Two_who_both_found_the_lobby_empty_meet_but_not_across_versions_or_in_a_closed_room()
    {
        // All four arrive before there is a room, so each is told of none and asks to make one.
        // The board must then seat the second of a version with the first.
        var (closed, older, first, second) = (Arrive(), Arrive("0.9"), Arrive(), Arrive());
        Say(closed, new CreateRoom("", 2), new CloseRoom());
        foreach (var guest in new[] { older, first, second }) Say(guest, new CreateRoom("", 2));

        Assert.Equal([new Lobby(0), new Joined(1), new PlayerEntered()], first.Heard);
        Assert.Equal(new Joined(2), second.Heard[^1]);
        Assert.All([closed, older], alone => Assert.Equal(new Joined(1), alone.Heard[^1]));

        // Three rooms now stand: the closed one, the older version's and the full one. So nothing
        // is open to the latecomer, no room has the name it asks for, and there is no space for a
        // fourth.
        var late = Arrive();
        Say(late, new JoinRoom("", 2), new JoinRoom("secret", 2), new CreateRoom("", 2));
        Assert.Equal(
            [new Lobby(0), new Refused(Refusal.NoRoomOpen), new Refused(Refusal.NoSuchRoom), new Refused(Refusal.Full)],
            late.Heard);
        // The second player speaks just before the sweep, which keeps its room from counting as
        // silent. The latecomer has been in the lobby since 0 and is over the limit by one second.
        board.Hear(second, NetWire.Write(Knock), Switchboard.LongestInLobby - 1);
        board.Sweep(Switchboard.LongestInLobby + 1);
        Assert.True(late.IsGone && !first.IsGone);
    }

    [Theory]
    [MemberData(nameof(Breaches))]
    public void A_breach_of_the_protocol_drops_that_peer_and_touches_no_other_room(string breach)
    {
        // The rogue is the one who joined, so it breaks the rules from the second seat, and its
        // rival is the one who must hear that it left.
        var ((one, other), (victim, rogue)) = (Pair(), Pair());
        // Cutting off the last byte leaves a packet that starts well and ends too soon. In the
        // flood, the JoinRoom sent by Pair counts too: that makes PacketsInBurst + 1 packets, all
        // at time 0.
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

        // The other pair still plays: a call to all by way of the server reaches the rival, and
        // comes back to its sender marked as an echo.
        Say(one, Knock with { Target = CallTarget.AllByServer });
        Assert.Equal(Knock.Arguments, Assert.IsType<Call>(other.Heard[^1]).Arguments);
        Assert.True(Assert.IsType<Call>(one.Heard[^1]).IsEcho);
    }

    [Fact]
    public void A_hundred_thousand_bad_packets_reach_no_other_room_and_leave_no_room_behind()
    {
        // The pair's messages are counted after it has met, so any forged packet that got through
        // to it would raise the sum.
        var ((one, other), forgeries) = (Pair(), new Forgeries(1));
        var heard = one.Heard.Count + other.Heard.Count;
        var rogue = Arrive();
        for (var i = 0; i < 100_000; i++)
        {
            // A dropped rogue is replaced at once. On even rounds the new one makes a room and on
            // odd ones it stays in the lobby, so that the bad packets meet both states.
            if (rogue.IsGone) Say(rogue = Arrive(), i % 2 == 0 ? [new CreateRoom("", 2)] : []);
            board.Hear(rogue, forgeries.Next(), 0);
        }
        // The last rogue may still hold a room. With it removed, the one room left must be the
        // pair's.
        board.Remove(rogue, 0);
        Assert.Equal((heard, 1), (one.Heard.Count + other.Heard.Count, board.RoomCount));
    }

    [Fact]
    public void A_quick_match_takes_only_a_room_made_for_one_and_a_friend_finds_the_named_one()
    {
        // Both rooms have a free seat, but one has a name and the other is hidden. Neither may be
        // counted in the lobby or given to a quick match.
        var (named, hidden) = (Arrive(), Arrive());
        Say(named, new CreateRoom("Ours", 2));
        Say(hidden, new CreateRoom("", 2, IsVisible: false));
        var (quick, creator, friend) = (Arrive(), Arrive(), Arrive());
        Say(quick, new JoinRoom("", 2));
        Say(creator, new CreateRoom("", 2));
        Say(friend, new JoinRoom("Ours", 2));

        Assert.Equal([new Lobby(0), new Refused(Refusal.NoRoomOpen)], quick.Heard);
        Assert.Equal([new Lobby(0), new Joined(1)], creator.Heard);
        Assert.Equal(new Joined(2), friend.Heard[^1]);
        // Three rooms stand by now, but only the creator's is unnamed, visible and short of a
        // player, hence the 1.
        Assert.Equal(new Lobby(1), Arrive().Heard[0]);
    }

    [Fact]
    public void A_room_left_with_one_player_is_closed_a_minute_later_and_a_full_one_once_nobody_has_played_for_half_that()
    {
        var waiting = Arrive();
        Say(waiting, new CreateRoom("Waiting", 2));
        var ((left, leaver), (one, other), (quiet, still)) = (Pair(), Pair(), Pair());
        // The time alone runs from this goodbye at 30, not from when the room was made. That is
        // why the first sweep closes the waiting room and spares this one.
        board.Hear(leaver, NetWire.Write(new Goodbye()), 30);
        // Only one of the two speaks, which is enough to keep the room for both. The last word, at
        // 80, is where their silence starts.
        foreach (var moment in new[] { 20.0, 50, 80 }) board.Hear(other, NetWire.Write(Knock), moment);

        board.Sweep(Switchboard.LongestAlone + 1);
        Assert.Equal((true, false, true, true), (waiting.IsGone, left.IsGone, quiet.IsGone, still.IsGone));
        Assert.Equal(2, board.RoomCount);
        board.Sweep(30 + Switchboard.LongestAlone + 1);
        Assert.Equal((true, false, false, 1), (left.IsGone, one.IsGone, other.IsGone, board.RoomCount));
        board.Sweep(80 + Switchboard.LongestSilent + 1);
        Assert.Equal((true, true, 0), (one.IsGone, other.IsGone, board.RoomCount));

        // Once emptied, the board must still take callers and make rooms.
        Assert.True(board.Welcomes(IPAddress.Loopback));
        Say(Arrive(), new CreateRoom("", 2));
        Assert.Equal(1, board.RoomCount);
    }

    [Fact]
    public void One_address_holds_only_its_share_and_has_it_back_once_its_guests_have_gone()
    {
        var (home, next) = (IPAddress.Parse("192.0.2.7"), IPAddress.Parse("192.0.2.8"));
        var roomy = new Switchboard();
        // The second round passes only if the first gave back every place, as it expects the same
        // counts from the same address.
        for (var round = 0; round < 2; round++)
        {
            var guests = new List<Listener>();
            while (roomy.Welcomes(home)) guests.Add(Arrive(roomy, home));
            Assert.Equal(Switchboard.MostInLobbyFromOneAddress, guests.Count);
            // Making a room takes a guest out of the lobby, which frees lobby places and lets the
            // loop below bring in more, up to the share of the whole address.
            for (var i = 0; i < guests.Count; i++) Say(roomy, guests[i], new CreateRoom($"Room {i}", 2, IsVisible: i % 2 == 0));
            while (roomy.Welcomes(home)) guests.Add(Arrive(roomy, home));
            // Seats are counted from 0, so this guest is the first one beyond the address's share
            // of them. It is refused a room but keeps its connection.
            Say(roomy, guests[Switchboard.MostSeatsOfOneAddress], new CreateRoom("", 2));
            Assert.Equal(new Refused(Refusal.OverShare), guests[Switchboard.MostSeatsOfOneAddress].Heard[^1]);
            Assert.Equal((Switchboard.MostFromOneAddress, Switchboard.MostSeatsOfOneAddress), (guests.Count, roomy.RoomCount));

            // The neighbouring address is not held to account for the full one. Its room is
            // unnamed, while the others have names, so it is seated first in a room of its own.
            var stranger = Arrive(roomy, next);
            Say(roomy, stranger, new CreateRoom("", 2));
            Assert.Equal(new Joined(1), stranger.Heard[^1]);

            // Each way of going gives a place back: a goodbye, a hang-up, a breach, and a minute alone or in the lobby.
            Say(roomy, guests[0], new Goodbye());
            roomy.Remove(guests[1], 0);
            Say(roomy, guests[2], new PlayerLeft());
            // This sweep takes the guests that are left, the stranger among them, so that the next
            // round starts with an empty board.
            roomy.Sweep(Switchboard.LongestAlone + 1);
            Assert.Equal(0, roomy.RoomCount);
        }
    }

    [Fact]
    public void A_home_that_plays_takes_seat_after_seat_and_one_that_leaves_without_playing_is_soon_kept_waiting()
    {
        var (roomy, player, leaver) = (new Switchboard(), IPAddress.Parse("192.0.2.7"), IPAddress.Parse("192.0.2.8"));
        // Two seats a match for three times the burst comes to six times SeatsInBurst, all at time
        // 0. No time passes to earn seats back, so it is the calls from both sides that must do
        // it.
        for (var match = 0; match < 3 * Switchboard.SeatsInBurst; match++)
        {
            var (one, other) = (Arrive(roomy, player), Arrive(roomy, player));
            Say(roomy, one, new CreateRoom("", 2));
            Say(roomy, other, new JoinRoom("", 2), Knock);
            Say(roomy, one, Knock, new Goodbye());
            Say(roomy, other, new Goodbye());
            Assert.Equal(new Joined(2), other.Heard[1]);
        }

        // The loop runs once more than the burst allows, and the last try is the one refused. Each
        // rival has an address of its own, so that only the leaver's seats are used up.
        for (var catches = 0; catches <= Switchboard.SeatsInBurst; catches++)
        {
            Say(roomy, Arrive(roomy, IPAddress.Parse($"192.0.2.{20 + catches}")), new CreateRoom($"Rival {catches}", 2));
            var grabber = Arrive(roomy, leaver);
            Say(roomy, grabber, new JoinRoom($"Rival {catches}", 2));
            if (catches == Switchboard.SeatsInBurst) Assert.Equal(new Refused(Refusal.OverShare), grabber.Heard[^1]);
            else Say(roomy, grabber, new Goodbye());
        }
        // The refused try left the last rival's room with a seat free. After SecondsASeat the
        // leaver has earned one seat, and can take that one.
        var later = Arrive(roomy, leaver);
        roomy.Hear(later, NetWire.Write(new JoinRoom($"Rival {Switchboard.SeatsInBurst}", 2)), Switchboard.SecondsASeat);
        Assert.Equal(new Joined(2), later.Heard[^1]);
    }

    /// <summary>
    /// The first two share their first four groups, which are 64 bits, and count as one home. The
    /// next two differ in the fourth group. An IPv4 address wrapped in IPv6 counts as the plain
    /// one.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:2:ffff::1", true)]
    [InlineData("2001:db8:1:2::7", "2001:db8:1:3::7", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    public void Two_addresses_share_as_one_when_one_home_is_given_both(string one, string other, bool isShared) =>
        Assert.Equal(isShared, Switchboard.OneAddress(IPAddress.Parse(one)).Equals(Switchboard.OneAddress(IPAddress.Parse(other))));

    [Fact]
    public async Task Noise_at_the_port_does_not_part_two_players_and_last_words_arrive_before_the_leaving()
    {
        // Port 0 asks the system for a free port, and relay.Port tells which it was. A second
        // relay on that port must give null and not throw.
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
        // The call is sent right before the close, so closing must not overtake it: the rival has
        // to hear the call first and the leaving after it.
        await lines[0].Close();
        Assert.IsType<Call>(await Next(lines[1]));
        Assert.IsType<PlayerLeft>(await Next(lines[1]));
        await lines[1].Close();
    }

    [Fact]
    public async Task A_flood_from_one_address_holds_only_its_share_and_two_others_still_meet()
    {
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        // The flood comes from another loopback address than the two players, so its share is
        // counted apart from theirs.
        using var flood = new Flood(new IPEndPoint(IPAddress.Loopback, relay.Port), IPAddress.Parse("127.0.0.2"));
        await Task.Delay(TimeSpan.FromSeconds(3), TestContext.Current.CancellationToken);

        RelayLine[] lines = [new("127.0.0.1", relay.Port, Host.Version), new("127.0.0.1", relay.Port, Host.Version)];
        foreach (var line in lines) Assert.IsType<Lobby>(await Next(line));
        lines[0].Send(new CreateRoom("", 2));
        Assert.Equal(new Joined(1), await Next(lines[0]));
        lines[1].Send(new CreateRoom("", 2));
        Assert.Equal(new Joined(2), await Next(lines[1]));
        Assert.IsType<PlayerEntered>(await Next(lines[0]));
        lines[1].Send(Knock);
        Assert.Equal(Knock.Arguments, Assert.IsType<Call>(await Next(lines[0])).Arguments);

        // It may hold less: its own storm of calls spends the datagrams that its address may send.
        Assert.True(flood.MostConnections <= Switchboard.MostFromOneAddress && flood.MostRooms <= Switchboard.MostSeatsOfOneAddress
            && flood.MostInLobby <= Switchboard.MostInLobbyFromOneAddress && flood.MostRooms > 0, $"{flood}");
        // Without this a flood that hardly ran would pass, since the limits above hold for an idle
        // one too.
        Assert.True(flood.CallsSent > 1000, $"{flood}");
        foreach (var line in lines) await line.Close();
    }

    [Theory]
    [InlineData("1.0.0", true)]
    [InlineData("", false)]
    [InlineData("a version of thirty-three letters", false)]
    [InlineData("1.0\n", false)]
    [InlineData("1.0\u00e9", false)]
    [InlineData("\u0007", false)]
    public async Task The_relay_answers_only_a_hello_with_a_short_printable_version(string version, bool isAnswered)
    {
        using var relay = Relay.TryStart(new IPEndPoint(IPAddress.Loopback, 0))!;
        // The answer comes on the network's own thread, and perhaps more than once, so it is set
        // with TrySetResult, which does not throw the second time.
        var answered = new TaskCompletionSource();
        var events = new EventBasedNetListener();
        var socket = NetTransport.NewSocket(events);
        // LiteNetLib then raises events by itself, without anyone calling PollEvents.
        socket.UnsyncedEvents = true;
        events.NetworkReceiveEvent += (_, _, _, _) => answered.TrySetResult();
        socket.Listen(new IPEndPoint(IPAddress.Loopback, 0));
        // The version's raw bytes are added to a hello made for an empty one, so that the relay
        // gets them just as the case has them.
        socket.Connect(new IPEndPoint(IPAddress.Loopback, relay.Port), [.. NetTransport.Hello(""), .. Encoding.UTF8.GetBytes(version)]);

        // A refused caller hears nothing at all; one let in hears of the lobby within milliseconds.
        await Task.WhenAny(answered.Task, Task.Delay(TimeSpan.FromSeconds(2), TestContext.Current.CancellationToken));
        socket.Stop();
        Assert.Equal(isAnswered, answered.Task.IsCompleted);
    }

    /// <summary>
    /// Waits up to ten seconds for the next packet, and fails by cancellation after that. A line
    /// that is down fails at once, but only when nothing is left to take, so last words are still
    /// read.
    /// </summary>
    static async Task<NetMessage?> Next(RelayLine line)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(TimeSpan.FromSeconds(10));
        while (true)
        {
            if (line.Take() is { } packet) return NetWire.Read(packet);
            Assert.False(line.IsDown);
            await Task.Delay(5, patience.Token);
        }
    }

    /// <summary>
    /// Counts the homes handed out, and its low three bytes end the address: guest 258 gets 0, 1,
    /// 2. Two bytes would run out at 65,536, and the test of bad packets may need more.
    /// </summary>
    int homes;

    /// <summary>A guest from a home of its own.</summary>
    Listener Arrive(string version = "1.0") => Arrive(board, new IPAddress([10, (byte)(++homes >> 16), (byte)(homes >> 8), (byte)homes]), version);

    static Listener Arrive(Switchboard to, IPAddress from, string version = "1.0")
    {
        var guest = new Listener(version, from);
        to.Admit(guest, 0);
        return guest;
    }

    (Listener Master, Listener Other) Pair()
    {
        // This needs a board with no open quick room and with space for one more. Otherwise the
        // master would be seated second in someone else's room, or refused.
        var (master, other) = (Arrive(), Arrive());
        Say(master, new CreateRoom("", 2));
        Say(other, new JoinRoom("", 2));
        return (master, other);
    }

    void Say(Listener guest, params NetMessage[] messages) => Say(board, guest, messages);

    /// <summary>
    /// Everything is said at time 0, so limits that ease with time do not ease between messages. A
    /// test that needs time to pass calls Hear itself.
    /// </summary>
    static void Say(Switchboard to, Listener guest, params NetMessage[] messages)
    {
        foreach (var message in messages) to.Hear(guest, NetWire.Write(message), 0);
    }

    /// <summary>
    /// A guest without a socket. Hanging up only sets a flag, so a test has to look at IsGone to
    /// know that the board has dropped it.
    /// </summary>
    sealed class Listener(string version, IPAddress from) : RelayGuest(version, from)
    {
        public List<NetMessage> Heard { get; } = [];
        public bool IsGone { get; private set; }

        protected override void Send(ReadOnlySpan<byte> packet, bool reliably) => Heard.Add(NetWire.Read(packet)!);

        protected override void HangUp() => IsGone = true;
    }
}
