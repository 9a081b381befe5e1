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
    [InlineData(Good, 0, true)]
    [InlineData(Slow, 0, true)]
    [InlineData(Poor, 0, true)]
    [InlineData(Good, 4, false)]
    [InlineData(Slow, 8, false)]
    public void A_catch_counts_only_where_this_game_saw_her_near_him(int late, float farther, bool holds)
    {
        // He walks down the road, and she sprints after him.
        BeginPlay();
        Referee.DisableControls();
        Vector3 His(int frame) => Road + Space.Right * (-10 + 2 * frame * Clock.Step);
        Vector3 Hers(int frame) => Road + Space.Right * (-22 + 6 * frame * Clock.Step);
        var claim = Claim(MP_MODE.Neighbor, Mission_State.Caught);

        var ended = Play(late, Hers, His,
            frame => Vector3.Distance(Hers(frame), His(frame - late - Cushion)) <= Reach + farther, claim);
        Assert.Equal((holds ? Mission_State.Caught : Mission_State.Started, AfterFee), (ended, Wallet.Coins));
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
    [InlineData(Good, 0, true)]
    [InlineData(Poor, 0, true)]
    [InlineData(Good, 10, false)]
    [InlineData(Slow, 5, false)]
    public void An_escape_counts_only_where_this_game_saw_him_near_an_exit(int late, float farther, bool holds)
    {
        BeginPlay(asThief: false);
        TakeBox(late, 3);
        var exit = MatchExits.All[0].Position;
        Vector3 His(int frame) => exit - Space.Right * (14 - 6 * frame * Clock.Step);
        var claim = Claim(MP_MODE.Theif, Mission_State.Escaped);

        // The side of the gateway's trigger, which his body touches with its radius.
        var ended = Play(late, His, null, frame => Vector3.Distance(His(frame), exit) <= 1.2f + 0.28f + farther, claim);
        Assert.Equal((holds ? Mission_State.Escaped : Mission_State.Started, AfterFee), (ended, Wallet.Coins));
    }

    /// <summary>He taps the box from some metres away, and sprints off while it flies to him. His word comes after.</summary>
    void TakeBox(int late, float from)
    {
        var place = Referee.mLevelDataMultiplayer.relocatePositions[0].Children[2].Position + Space.Down * 0.8f;
        Play(late, frame => place - Space.Forward * (from + 6 * frame * Clock.Step), null, frame => frame == 30,
            new Call(GiftView, "ObjectCollected", CallTarget.Others, []));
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
