using Hexbury.Content.House;
using Hexbury.Content.Online;
using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>
/// The rival's claims of a catch, a box taken and an escape, made at the moment that his game saw them, over a line that is
/// late by some frames. His game sees this one's avatar later still, by the cushion of its playback.
/// </summary>
public class ClaimTests : MatchTest
{
    /// <summary>Frames that a copy's playback stays behind the newest pose.</summary>
    const int Cushion = 7;
    const int Good = 1, Slow = 9, Poor = 15;

    /// <summary>Her arm's reach and his catch collider's radius.</summary>
    const float Reach = 0.7f + 0.4f;

    static readonly Vector3 Road = Street.Centre.Position;

    int rivalFrame;

    [Theory]
    [InlineData(true, Good, 0, true)]
    [InlineData(true, Slow, 0, true)]
    [InlineData(true, Poor, 0, true)]
    [InlineData(true, Good, 4, false)]
    [InlineData(true, Slow, 8, false)]
    [InlineData(false, Good, 0, true)]
    [InlineData(false, Poor, 0, true)]
    [InlineData(false, Good, 4, false)]
    public void A_catch_counts_only_where_this_game_saw_her_near_him(bool asThief, int late, float farther, bool holds)
    {
        // He walks down the road, and she sprints after him. Either game may see the catch and tell the other.
        BeginPlay(asThief);
        Referee.DisableControls();
        Vector3 His(int frame) => Road + Space.Right * (-10 + 2 * frame * Clock.Step);
        Vector3 Hers(int frame) => Road + Space.Right * (-22 + 6 * frame * Clock.Step);
        var (rival, mine) = asThief ? (Hers, His) : ((Func<int, Vector3>)His, (Func<int, Vector3>)Hers);
        var claim = Claim(MP_MODE.Neighbor, Mission_State.Caught);

        var ended = Play(late, rival, mine,
            frame => Vector3.Distance(rival(frame), mine(frame - late - Cushion)) <= Reach + farther, claim);
        var won = holds && !asThief ? Constant.MultiplayerWinRewardForTeacher : 0;
        Assert.Equal((holds ? Mission_State.Caught : Mission_State.Started, AfterFee + won), (ended, Wallet.Coins));
    }

    [Theory]
    [InlineData(Good, 3, true)]
    [InlineData(Poor, 3, true)]
    [InlineData(Good, 9, false)]
    public void A_box_counts_as_taken_only_within_his_reach_of_one_of_its_places(int late, float from, bool holds)
    {
        BeginPlay(asThief: false);
        TakeBox(late, from);
        Assert.Equal((holds, true, AfterFee), (Referee.exitColliders.Shown, ThisMatch.IsOn, Wallet.Coins));
    }

    [Theory]
    [InlineData(0, Good, 0, true)]
    [InlineData(0, Poor, 0, true)]
    [InlineData(1, Poor, 0, true)]
    [InlineData(2, Poor, 0, true)]
    [InlineData(0, Good, 10, false)]
    [InlineData(0, Slow, 5, false)]
    [InlineData(2, Good, 10, false)]
    public void An_escape_counts_only_where_this_game_saw_him_near_an_exit(int way, int late, float farther, bool holds)
    {
        BeginPlay(asThief: false);
        TakeBox(late, 3);
        var gate = Referee.exitColliders.Children[way];
        var exit = gate.Position;
        Vector3 His(int frame) => exit - gate.Right * (14 - 6 * frame * Clock.Step);
        var claim = Claim(MP_MODE.Theif, Mission_State.Escaped);

        // The side of the gateway's trigger, which his body touches with its radius.
        var ended = Play(late, His, null, frame => Vector3.Distance(His(frame), exit) <= 1.2f + 0.28f + farther, claim);
        Assert.Equal((holds ? Mission_State.Escaped : Mission_State.Started, AfterFee), (ended, Wallet.Coins));
    }

    public static TheoryData<int, int> EveryPlace => [.. Enumerable.Range(0, 3).SelectMany(box => Enumerable.Range(0, 4)
        .Select(place => (box, place)))];

    /// <summary>Her game never learns where his game put the boxes.</summary>
    [Theory]
    [MemberData(nameof(EveryPlace))]
    public void Each_box_is_taken_from_each_of_its_places(int box, int place)
    {
        BeginPlay(asThief: false);
        TakeBox(Poor, 3, box, place);
        Assert.True(Referee.exitColliders.Shown);
    }

    /// <summary>He taps the box from some metres away, and sprints off while it flies to him. His word comes after.</summary>
    void TakeBox(int late, float from, int box = 0, int place = 2)
    {
        var at = Referee.mLevelDataMultiplayer.relocatePositions[box].Children[place].Position + Space.Down * 0.8f;
        Play(late, frame => at - Space.Forward * (from + 6 * frame * Clock.Step), null, frame => frame == 30,
            new Call(GiftView + box, "ObjectCollected", CallTarget.Others, []));
    }

    static Call Claim(MP_MODE winner, Mission_State state) =>
        new(ManagerView, "remoteMissionComplete", CallTarget.AllByServer, [(int)winner, (int)state]);

    /// <summary>
    /// Moves the rival's avatar, and this game's own if given, a frame at a time, until the claim has arrived or four seconds
    /// have passed. Answers the state of the match in the step that carried the claim.
    /// </summary>
    Mission_State Play(int late, Func<int, Vector3> rival, Func<int, Vector3>? mine, Func<int, bool> claimsNow, Call claim)
    {
        var (line, claimed) = (new List<(int Due, NetMessage Message)>(), false);
        for (var frame = 0; frame < 240; frame++)
        {
            if (mine != null) Referee.mControlsAdapter!.Owner.Position = mine(frame);
            rivalFrame++;
            if (frame % 3 == 0) line.Add((frame + late, new Move(AvatarView, rivalFrame, new(rival(frame), Quaternion.Identity))));
            if (!claimed && (claimed = claimsNow(frame))) line.Add((frame + late, claim));
            var due = line.Where(sent => sent.Due <= frame).ToList();
            foreach (var (_, message) in due) Queue(NetWire.Write(message));
            line.RemoveAll(due.Contains);
            Step();
            if (due.Any(sent => sent.Message == claim)) return Curr_Mission_State;
        }
        return Curr_Mission_State;
    }
}
