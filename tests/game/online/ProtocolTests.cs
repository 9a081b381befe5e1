/*
 * Checks that messages from the line change the match only when the sender's role, the state of
 * the match and the moment allow it, and that lost or late poses do not make the rival's copy
 * stumble. The tests queue raw packets or send calls as the rival, let the clock run, and read the
 * balance, the state, the traps and the calls sent in return. Refused calls show up as warnings in
 * the log, which one test counts.
 */
using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

public class ProtocolTests : MatchTest
{
    /// <summary>
    /// The 60,000 packets flung in play thus take 480 steps, about eight seconds of the match.
    /// </summary>
    const int PacketsAStep = 125;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hundred_thousand_bad_packets_before_in_and_after_play_change_no_balance_and_end_no_match(bool asThief)
    {
        var (forgeries, flung, ends) = (new Forgeries(3), 0, 0);
        Meet(asThief);
        Fling(20_000);
        Assert.Equal(Mission_State.PreLaunch, Curr_Mission_State);
        Pass(UntilPlay);
        HearAvatar();
        Fling(60_000);
        Assert.Equal((Mission_State.Started, AfterFee, false), (Curr_Mission_State, Wallet.Coins, Referee.exitColliders.Shown));
        Assert.False(Screens.LevelWinScreen.Shown || Screens.LevelFailScreen.Shown || Screens.Cinematic.Shown);
        Assert.Equal(2, World.All<ControlsAdapter>().Count());

        EndTogether(MP_MODE.None, Mission_State.TimeUp);
        Fling(20_000);
        Assert.Equal((Mission_State.TimeUp, AfterFee, 100_000), (Curr_Mission_State, Wallet.Coins, flung));
        Assert.True(SceneNames.GamePlay_OptimizeEnv.IsCurrent);
        // Guards against an empty success: enough of the packets must have been calls that could
        // end the match or take a box.
        Assert.InRange(ends, 5_000, flung);

        void Fling(int count)
        {
            // Flung runs on over the three rounds to 100,000, and a packet that is skipped does
            // not count towards it.
            for (var end = flung + count; flung < end;)
            {
                // What the relay may say at any time is no forgery.
                var packet = forgeries.Next();
                // Read here only to sort and count; the game gets the bytes themselves and has to
                // read them on its own.
                var message = NetWire.Read(packet);
                if (message is PlayerLeft) continue;
                ends += message is Call { Name: "remoteMissionComplete" or "ObjectCollected" } ? 1 : 0;
                Queue(packet);
                if (++flung % PacketsAStep == 0) Step();
            }
        }
    }

    [Fact]
    public void A_call_is_carried_out_only_from_the_role_and_in_the_state_that_may_send_it()
    {
        BeginPlay();
        var dropped = 0;
        Log.Written += line => dropped += line.StartsWith("warning Dropped") ? 1 : 0;
        (int View, string Name, object[] Arguments)[] refused =
        [
            (GiftView, "ObjectCollected", []),
            (ManagerView, "remoteMissionComplete", [(int)MP_MODE.Theif, (int)Mission_State.Escaped]),
            (ManagerView, "remoteMissionComplete", [(int)MP_MODE.Theif, (int)Mission_State.Left]),
            (ManagerView, "remoteMissionComplete", [(int)MP_MODE.None, (int)Mission_State.TimeUp]),
            (ManagerView, "ReplayConfirmationPopup", []),
            (ManagerView, "IsRematch", [true]),
            (ManagerView, "SpawnTrapsRemote", ["2,10"]),
            (ManagerView, "SpawnTrapsRemote", ["0,1,2,3"]),
            (AvatarView, "ChangeAnimation", [7]),
            (AvatarView, "ChangeHandAnimation", [true]),
            (AvatarView, "interactWithDoor", ["House"]),
        ];
        foreach (var (view, name, arguments) in refused) HearCall(view, name, arguments);
        HearAvatar();
        // The one more is the second avatar, as the rival has had one since play began.
        Assert.Equal(refused.Length + 1, dropped);

        HearCall(AvatarView, "ChangeAnimation", (int)AnimController.AnimState.ATTACK);
        Pass(1);
        Assert.False(World.Get<CatchCamera>().cameraForLevelFail.Shown);

        HearCall(ManagerView, "SpawnTrapsRemote", "2,5");
        HearCall(ManagerView, "SpawnTrapsRemote", "1");
        // The first choice stands: 2 and 5 are laid, and the later call for 1 adds nothing.
        Assert.Equal([2, 5], Enumerable.Range(0, 10).Where(index => Referee.mtraps[index].InPlay));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(12, false)]
    public void Her_traps_are_taken_only_while_she_may_still_be_choosing(float intoPlay, bool taken)
    {
        BeginPlay();
        Pass(intoPlay);
        HearCall(ManagerView, "SpawnTrapsRemote", "2,5");
        Assert.Equal(taken ? [2, 5] : [], Enumerable.Range(0, 10).Where(index => Referee.mtraps[index].InPlay));
    }

    [Fact]
    public void Her_trap_catches_nobody_until_her_choice_has_been_sent()
    {
        BeginPlay(asThief: false);
        World.All<ToggleButton>().Single(toggle => toggle.id == 0).onTap();
        var trap = Referee.mtraps[0];
        WalkTo(trap.Position);
        Assert.False(trap.Get<BlinkInRadar>().Enabled);

        // He leaves the trap before the choice is sent, so that he enters it afresh once it can
        // catch.
        WalkTo(trap.Position + Space.Right * 5);
        Pass(6);
        Assert.Equal(["0"], Sent.OfType<Call>().Single(call => call.Name == "SpawnTrapsRemote").Arguments);
        WalkTo(trap.Position);
        Assert.True(trap.Get<BlinkInRadar>().Enabled);

        void WalkTo(Vector3 place)
        {
            WalkRival(place, speed: 12);
            Pass(0.5f);
        }
    }

    [Fact]
    public void An_answer_counts_only_while_an_invitation_waits_for_it()
    {
        BeginPlay();
        EndTogether(MP_MODE.None, Mission_State.TimeUp);
        Referee.ReplayClicked();
        Pass(15.1f);
        HearCall(ManagerView, "IsRematch", true);
        // The answer comes after the invitation has lapsed, so it costs no fee.
        Assert.True(Screens.ResponsePopup.Shown && Wallet.Coins == AfterFee);

        var again = Screens.ConfirmationPopup.Get<ReplayPopUp>();
        again.CancelPressed();
        Assert.Equal(1, CallsOf("ReplayConfirmationPopup"));
        again.OkPressed();
        HearCall(ManagerView, "IsRematch", true);
        HearCall(ManagerView, "IsRematch", true);
        // The second yes finds no invitation waiting, so the fee is taken once.
        Assert.Equal((Mission_State.PreLaunch, AfterFee - Constant.MultiplayerFees), (Curr_Mission_State, Wallet.Coins));
    }

    [Fact]
    public void The_copy_of_the_opponent_walks_smoothly_over_lost_and_late_poses()
    {
        BeginPlay(asThief: false);
        var rival = RivalAvatar;
        var (start, strides) = (rival.Position, new List<float>());
        for (var frame = 0; frame < 180; frame++)
        {
            var before = rival.Position;
            // The poses of frames 9, 39, 69 and so on are lost at first and come nine frames late:
            // that of frame 9 arrives with frame 18's. The other old poses are repeats, which must
            // not pull the copy back.
            if (frame % 3 == 0 && frame % 30 != 9) Hear(At(frame), At(Math.Max(0, frame - 9)));
            else Step();
            strides.Add(rival.Position.X - before.X);
        }
        // At 2 m a second and sixty frames a second an even stride is 0.033 m. The first 60 frames
        // are left out, while the copy gets going.
        Assert.All(strides[60..], stride => Assert.InRange(stride, 0.025f, 0.04f));

        Move At(int frame) => new(AvatarView, frame, new(start + Space.Right * 2 * frame * Clock.Step, Quaternion.Identity));
    }
}
