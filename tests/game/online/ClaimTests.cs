using Hexbury.Content.House;
using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>
/// The rival's poses and claims of a catch, a box taken and an escape, over a line that is late by some frames, and this
/// game's own claims, which the rival's game answers. A claim names the moment of his clock and the moment of this game's
/// clock whose pose his copy showed then, which is later still by the cushion of its playback.
/// </summary>
public class ClaimTests : MatchTest
{
    const int Cushion = 7;
    const int Good = 1, Slow = 15, Worst = 50;

    /// <summary>Her arm's reach and his catch collider's radius.</summary>
    const float Reach = 0.7f + 0.4f;

    static readonly Vector3 Living = new(-5.1f, 0, 21.3f), Study = new(-5.3f, 0, 14.6f);

    readonly List<(long Due, NetMessage Message)> line = [];
    readonly List<string> warned = [];

    public ClaimTests() => Log.Written += line => warned.Add(line);

    int Refusals => CallsOf("remoteMissionRefused");

    [Theory]
    [InlineData(Good, 0, true)]
    [InlineData(Slow, 0, true)]
    [InlineData(Worst, 0, true)]
    [InlineData(Good, 0.4f, false)]
    [InlineData(Worst, 0.4f, false)]
    public void Her_catch_holds_where_his_own_records_put_him_near_her_however_slow_the_line(int late, float farther, bool holds)
    {
        // She runs from her start in the living room at him, and he backs away from her towards the chimney. Her game sees
        // his copy late, nearer to her than he is by then; his sees hers late, farther.
        BeginPlay(asThief: true);
        Referee.DisableControls();
        const int Still = 90;
        float Since(int frame) => Math.Max(0, frame - Still) * Clock.Step;
        Vector3 Hers(int frame) => Living - Space.Right * MathF.Min(2.9f, 3 * Since(frame));
        Vector3 His(int frame) => Living - Space.Right * MathF.Min(4.2f, 1.9f + 1.5f * Since(frame));
        var start = Clock.Frame;
        var claimed = Play(Still + 90, late, Hers, His, frame => frame >= Still &&
            Hers(frame).DistanceTo(His(frame - late - Cushion)) + 0.1f <= Reach + farther
                ? Claim(MP_MODE.Neighbor, Mission_State.Caught, start + frame - late - Cushion) : null);
        Assert.True(claimed);
        Assert.Equal((holds ? Mission_State.Caught : Mission_State.Started, holds ? 0 : 1), (Curr_Mission_State, Refusals));
        Assert.Equal(AfterFee, Wallet.Coins);
    }

    [Fact]
    public void A_catch_through_a_shut_door_is_refused_and_his_game_plays_on()
    {
        // She walks up to the study's shut door, and he stands just beyond it.
        BeginPlay(asThief: true);
        Referee.DisableControls();
        WalkRival(Study + Space.Right * 1.7f);
        Referee.mControlsAdapter!.Owner.Position = Study + Space.Right * 2.7f;
        Step(3);
        Say(RivalAvatar.Position, ManagerView, "remoteMissionComplete", (int)MP_MODE.Neighbor, (int)Mission_State.Caught,
            RivalFrame, (int)Clock.Frame - 2);
        Assert.Equal((Mission_State.Started, 1), (Curr_Mission_State, Refusals));
        Assert.Contains(warned, said => said.Contains("Door between them"));
    }

    [Fact]
    public void Poses_faster_than_a_sprint_in_the_air_or_through_walls_are_not_played_and_are_logged_once()
    {
        BeginPlay(asThief: false);
        var rival = RivalAvatar;
        var start = WalkRival(rival.Position + Space.Right);

        // A metre and a half aside in three frames, twice, four metres up a second later, and a walk through the front of
        // the house.
        foreach (var (leap, after) in new[] { (Vector3.Zero, 3), (Space.Right * 1.5f, 3), (Space.Right * 1.6f, 60), (Space.Up * 4, 3) })
        {
            Hear(new Move(AvatarView, RivalFrame, new(start + leap, Quaternion.Identity)));
            Step(after);
        }
        WalkRival(FrontGarden.Doorstep.Ahead(-1.5f).Position with { X = 2 });
        var wall = FrontGarden.Doorstep.Position with { X = 2 };
        for (var z = wall.Z; z > wall.Z - 3; z -= 4 * 3 * Clock.Step)
        {
            Hear(new Move(AvatarView, RivalFrame, new(wall with { Z = z }, Quaternion.Identity)));
            Step(3);
        }
        Pass(0.5f);
        Assert.True(rival.Position.Z > 25, $"his copy at {rival.Position}");
        Assert.Equal(["go faster than a sprint", "stand in the air", "pass through Wall"],
            warned.Where(said => said.Contains("Ignored the rival's poses")).Select(said => said.Split(" that ")[1].Split(",")[0]));
    }

    [Fact]
    public void A_pose_that_says_more_time_has_passed_buys_no_longer_stride_but_poses_held_up_on_the_line_play()
    {
        BeginPlay(asThief: false);
        var start = WalkRival(RivalAvatar.Position + Space.Right);
        Hear(new Move(AvatarView, RivalFrame, new(start, Quaternion.Identity)));
        Step(2);
        Hear(new Move(AvatarView, RivalFrame + 600, new(start + Space.Right * 5.5f, Quaternion.Identity)));
        Pass(0.5f);
        Assert.Equal(start, RivalAvatar.Position);
        Assert.Contains(warned, said => said.Contains("go faster than a sprint"));

        // Half a second of a walk, held up, and then all at once.
        var sentAt = RivalFrame + 600;
        Pass(0.5f);
        Hear([.. Enumerable.Range(1, 10).Select(pose =>
            new Move(AvatarView, sentAt + 3 * pose, new(start - Space.Right * 0.2f * pose, Quaternion.Identity)))]);
        Pass(0.5f);
        Assert.Equal(start - Space.Right * 2, RivalAvatar.Position);
    }

    public static TheoryData<int, int> EveryPlace => [.. Enumerable.Range(0, 3).SelectMany(box => Enumerable.Range(0, 4)
        .Select(place => (box, place)))];

    /// <summary>Her game never learns where his game put the boxes, and his path to one is judged first.</summary>
    [Theory]
    [MemberData(nameof(EveryPlace))]
    public void A_box_is_taken_from_beside_each_of_its_places_and_not_by_a_leap_to_it(int box, int place)
    {
        BeginPlay(asThief: false);
        var at = Referee.mLevelDataMultiplayer.relocatePositions[box].Children[place].Position;
        Say(at + Space.Down, GiftView + box, "ObjectCollected", RivalFrame);
        Pass(1.2f);
        Assert.False(Referee.exitColliders.Shown);

        var stood = WalkRival(at);
        Say(stood, GiftView + box, "ObjectCollected", RivalFrame);
        Pass(0.2f);
        Assert.True(Referee.exitColliders.Shown, $"the box taken from {stood}, {stood.DistanceTo(at):0.0} m from its place");
    }

    [Fact]
    public void A_box_that_her_game_refuses_goes_back_and_the_exits_shut_again()
    {
        BeginPlay(asThief: true);
        var box = Referee.mLevelDataMultiplayer.mCollectable[1].Get<InteractableMultiplayer>();
        var tapped = (int)Clock.Frame;
        box.onCollection();
        Pass(1.6f);
        Assert.Equal([tapped], Sent.OfType<Call>().Single(call => call.Name == "ObjectCollected").Arguments);
        Assert.True(Referee.exitColliders.Shown && !box.Owner.Shown);

        HearCall(GiftView + 1, "ObjectRefused");
        Assert.False(Referee.exitColliders.Shown || Constant.IsGiftBoxAlreadyCollected);
        Assert.All(Referee.mLevelDataMultiplayer.mCollectable, each => Assert.True(each.Shown));
    }

    [Fact]
    public void A_box_taken_while_an_end_is_being_answered_is_carried_once_play_goes_on()
    {
        BeginPlay(asThief: true);
        var thief = Referee.mControlsAdapter!;
        Referee.mLevelDataMultiplayer.mCollectable[0].Get<InteractableMultiplayer>().onCollection();
        Pass(1);
        Referee.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
        Pass(1);
        HearCall(ManagerView, "remoteMissionRefused", (int)MP_MODE.Neighbor, (int)Mission_State.Caught);
        Assert.Equal((true, true, true, "Now Escape from House."), (Referee.exitColliders.Shown, Screens.Caution.Shown,
            thief.mAnimController.mAnimator.Flag(AnimController.BoxCollected), Screens.AssistantText.Text));
    }

    [Fact]
    public void A_trap_entered_while_her_catch_is_being_judged_still_springs()
    {
        BeginPlay(asThief: true);
        HearCall(ManagerView, "SpawnTrapsRemote", "0");
        var thief = Referee.mControlsAdapter!;
        HearCall(ManagerView, "remoteMissionComplete", (int)MP_MODE.Neighbor, (int)Mission_State.Caught, RivalFrame + 30,
            (int)Clock.Frame);
        Assert.True(Referee.IsJudging);
        thief.Owner.Position = Referee.mtraps[0].Position;
        Step(3);
        Assert.Equal((true, true), (Referee.IsJudging, thief.isIntrap));
    }

    [Theory]
    [InlineData(Good, 0, true)]
    [InlineData(Slow, 0, true)]
    [InlineData(Good, 3, false)]
    public void An_escape_counts_only_where_his_poses_put_him_in_an_exit(int late, float short_, bool holds)
    {
        BeginPlay(asThief: false);
        Referee.ObjectStolen();
        var exit = Referee.exitColliders.Children[0].Position;
        var start = RivalAvatar.Position;
        var claimed = Play(60, late, frame => Vector3.Lerp(start, exit + Space.Forward * short_, MathF.Min(1, frame / 40f)), null,
            frame => frame == 45 ? Claim(MP_MODE.Theif, Mission_State.Escaped, 0) : null);
        Assert.True(claimed);
        Assert.Equal((holds ? Mission_State.Escaped : Mission_State.Started, holds ? 0 : 1), (Curr_Mission_State, Refusals));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Her_own_catch_waits_for_his_game_and_plays_on_when_it_is_refused(bool accepted)
    {
        BeginPlay(asThief: false);
        Referee.DisableControls();
        var near = RivalAvatar.Position + Space.Right * 0.5f;
        Referee.mControlsAdapter!.Owner.Position = near;
        Step(2);
        var claim = Sent.OfType<Call>().Single(call => call.Name == "remoteMissionComplete");
        Assert.Equal([(int)MP_MODE.Neighbor, (int)Mission_State.Caught], claim.Arguments[..2]);
        Pass(1);
        Assert.Equal((Mission_State.Started, AfterFee, false), (Curr_Mission_State, Wallet.Coins, ThisMatch.IsOn));

        HearCall(ManagerView, accepted ? "remoteMissionComplete" : "remoteMissionRefused",
            accepted ? [.. claim.Arguments[..2], RivalFrame, 0] : claim.Arguments[..2]);
        var won = accepted ? Constant.MultiplayerWinRewardForTeacher : 0;
        Assert.Equal((accepted ? Mission_State.Caught : Mission_State.Started, AfterFee + won),
            (Curr_Mission_State, Wallet.Coins));

        // Refused, play went on, and he stands in her reach still.
        Assert.Equal(accepted ? 1 : 2, CallsOf("remoteMissionComplete"));
    }

    /// <summary>His pose and his word, sent in the same frame of his clock, as his game does.</summary>
    void Say(Vector3 at, int view, string name, params object[] arguments)
    {
        Queue(NetWire.Write(new Move(AvatarView, RivalFrame, new(at, Quaternion.Identity))));
        HearCall(view, name, arguments);
    }

    [Fact]
    public void When_claims_cross_the_catch_goes_before_the_escape_in_both_games()
    {
        BeginPlay(asThief: false);
        Referee.ObjectStolen();
        Referee.DisableControls();
        Referee.mControlsAdapter!.Owner.Position = RivalAvatar.Position + Space.Right * 0.5f;
        Step(2);
        Say(RivalAvatar.Position, ManagerView, "remoteMissionComplete", (int)MP_MODE.Theif, (int)Mission_State.Escaped,
            RivalFrame, (int)Clock.Frame - 2);
        Assert.Equal([(int)MP_MODE.Theif, (int)Mission_State.Escaped],
            Sent.OfType<Call>().Single(call => call.Name == "remoteMissionRefused").Arguments);

        HearCall(ManagerView, "remoteMissionComplete", (int)MP_MODE.Neighbor, (int)Mission_State.Caught, RivalFrame, 0);
        HearCall(ManagerView, "remoteMissionRefused", (int)MP_MODE.Neighbor, (int)Mission_State.Caught);
        Assert.Equal((Mission_State.Caught, AfterFee + Constant.MultiplayerWinRewardForTeacher),
            (Curr_Mission_State, Wallet.Coins));
    }

    static Call Claim(MP_MODE winner, Mission_State state, long seen) =>
        new(ManagerView, "remoteMissionComplete", CallTarget.AllByServer, [(int)winner, (int)state, RivalFrame, (int)seen]);

    /// <summary>
    /// Moves the rival's avatar, and this game's own if given, a frame at a time, and sends what the rival says late by
    /// some frames. Answers whether the rival made his claim; the frames go on for as long as it takes to judge it.
    /// </summary>
    bool Play(int frames, int late, Func<int, Vector3> rival, Func<int, Vector3>? mine, Func<int, Call?> claimsNow)
    {
        var claimed = false;
        for (var frame = 0; frame < frames + late + 60; frame++)
        {
            if (mine != null) Referee.mControlsAdapter!.Owner.Position = mine(frame);
            if (frame < frames)
            {
                if (frame % 3 == 0) line.Add((frame + late, new Move(AvatarView, RivalFrame, new(rival(frame), Quaternion.Identity))));
                if (!claimed && claimsNow(frame) is { } claim) (claimed, _) = (true, Later(frame + late, claim));
            }
            foreach (var (_, message) in line.Where(sent => sent.Due <= frame).ToList()) Queue(NetWire.Write(message));
            line.RemoveAll(sent => sent.Due <= frame);
            Step();
        }
        return claimed;
    }

    bool Later(long due, NetMessage message)
    {
        line.Add((due, message));
        return true;
    }
}
