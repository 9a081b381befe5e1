/*
 * Takes a match through its life: the meeting and its fee, the start, play, an end claimed and
 * answered, the rematch, and the ways a connection fails. The tests act as the player through the
 * screens and Referee, and as the relay and the rival through Hear, HearCall and IsDown; Pass and
 * Step move the clock between them. Coins, settings and the state of the line are shared, so they
 * are set before the step that reads them. An end that this game claims against a rival stays open
 * until his game accepts or refuses it.
 */
using Hexbury.Content.House;
using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

public class MatchFlowTests : MatchTest
{
    /// <summary>A configured server, which the test's line never reaches.</summary>
    const string Unanswered = "127.0.0.1:9";

    /// <summary>
    /// The fee is 50: a balance of 50 falls to 0, 49 is too little and stays, and 70 stays because
    /// the entry is waived. A refund given without looking at what was paid would leave 99 or 120
    /// in the last two rows.
    /// </summary>
    [Theory]
    [InlineData(50, false, 0)]
    [InlineData(49, false, 49)]
    [InlineData(70, true, 70)]
    public void A_broken_start_refunds_just_what_was_paid(int coins, bool isWaived, int afterFee)
    {
        (Wallet.Stock.currentCoins, WatchRewardedVideoToPlay) = (coins, isWaived);
        Meet(asThief: false);
        Assert.Equal((afterFee, false), (Wallet.Coins, WatchRewardedVideoToPlay));
        // The rival's avatar is never announced here, so the start breaks down and the error popup
        // comes instead of play.
        Pass(UntilPlay + 5);
        Assert.True(Screens.ErrorPopup.Shown);
        Assert.Equal(coins, Wallet.Coins);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(9, true)]
    [InlineData(9, false)]
    public void Play_does_not_start_once_the_opponent_or_the_connection_is_gone_and_nobody_pays(float after, bool opponentLeft)
    {
        Meet();
        Pass(after);
        if (opponentLeft) Hear(new PlayerLeft());
        else IsDown = true;
        // Long enough for a start that was merely held up to show itself, as a played match or a
        // lost fee.
        Pass(20);
        Assert.Equal((Savings, 0), (Wallet.Coins, PreferenceManager.getPlayedMultiplayer()));
        Assert.True(Screens.ErrorPopup.Shown && !Screens.LevelWinScreen.Shown);
        Assert.Equal(0, CallsOf("remoteMissionComplete"));
    }

    /// <summary>
    /// Quitting 3 s after the meeting restores the savings; at UntilPlay the fee stays spent.
    /// </summary>
    [Theory]
    [InlineData(3, Savings)]
    [InlineData(UntilPlay, AfterFee)]
    public void A_game_that_quits_before_play_gives_its_own_fee_back(float after, int coins)
    {
        Meet();
        Pass(after);
        Host.Stop();
        Assert.Equal(coins, Wallet.Coins);
    }

    [Fact]
    public void A_connection_lost_in_play_loses_the_match()
    {
        BeginPlay();
        IsDown = true;
        Step(2);
        Assert.Equal("You lost the match due to slow internet connection.", Screens.LoseText.Text);
        Assert.Equal(AfterFee, Wallet.Coins);
    }

    /// <summary>A connection that fails for any reason says why at once, and ends in the bot as long as the device has a network.</summary>
    [Theory]
    [InlineData(false, true, null, "The server does not answer.")]
    [InlineData(true, true, null, "The server does not answer.")]
    [InlineData(true, true, Refusal.OverShare, "Too many games on your network are online just now.")]
    [InlineData(true, true, Refusal.Full, "The server is full just now.")]
    [InlineData(false, false, null, "Internet Not Available")]
    public void A_server_that_cannot_be_reached_or_turns_the_game_away_says_why_and_ends_in_the_bot_or_the_message(
        bool isConfigured, bool hasNetwork, Refusal? refusal, string why)
    {
        if (isConfigured) Host.Settings = new Settings { Server = Unanswered };
        (IsDown, TurnedAway, Host.IsReachable) = (true, refusal, hasNetwork);
        Enter();
        Pass(1);
        Assert.Equal(why, NetConnectionManager.instance.errorMessage);
        // With the second above this makes 31.5 s, after which the search has given up. Without a
        // network the popup is up by now; with one, the bot's match needs UntilPlay more.
        Pass(30.5f);
        Assert.Equal(!hasNetwork, Screens.InternetNotAvailablePopup.InPlay);
        Pass(UntilPlay);
        Assert.Equal(hasNetwork, ThisMatch.IsOn && isLocalMultiplayer);
    }

    [Fact]
    public void A_room_refused_by_a_full_server_says_so_and_the_bot_still_comes()
    {
        Host.Settings = new Settings { Server = Unanswered };
        Enter();
        // The line is up and the lobby answers first, so this refusal meets a game that is already
        // connected, unlike TurnedAway, which is set along with a line that is down.
        Hear(new Lobby(0), new Refused(Refusal.Full));
        Assert.Equal("The server is full just now.", NetConnectionManager.instance.errorMessage);
        Pass(31.5f + UntilPlay);
        Assert.True(ThisMatch.IsOn && isLocalMultiplayer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rematch_asked_for_over_a_server_that_has_gone_says_so_at_once(bool isConfigured)
    {
        if (isConfigured) Host.Settings = new Settings { Server = Unanswered };
        BeginPlay();
        EndTogether(MP_MODE.None, Mission_State.TimeUp);
        // The line goes down only after the end is settled, so the loss is not taken for a lost
        // match, and the two steps let the game notice it before the tap.
        IsDown = true;
        Step(2);
        var offer = Screens.LevelDrawScreen.GetBelow<LevelCompleteFailMultiplayer>();
        offer.OnRematchPressed();
        Assert.Equal((isConfigured, isConfigured ? "Internet Not Available" : ""), (offer.ErrorPanel.Shown, offer.errorMessage));
    }

    /// <summary>The relay closes a room of one after a while, and a bot match is played in one.</summary>
    [Fact]
    public void A_bot_match_cut_off_by_the_server_still_plays_its_rematch()
    {
        Host.Settings = new Settings { Server = Unanswered };
        Enter();
        Hear(new Lobby(0), new Joined(1));
        Pass(31.5f + UntilPlay);
        Assert.True(ThisMatch.IsOn && isLocalMultiplayer);
        IsDown = true;
        Step(2);
        // Against the bot nobody has to answer the claim, so the fail screen is up two steps later
        // without a call from a rival.
        Referee.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
        Step(2);
        var offer = Screens.LevelFailScreen.GetBelow<LevelCompleteFailMultiplayer>();
        offer.OnRematchPressed();
        // The server is configured and the line is down, which against a real rival brings up the
        // error panel; a bot needs no line.
        Assert.False(offer.ErrorPanel.Shown);
        Pass(UntilPlay);
        Assert.True(ThisMatch.IsOn && Referee.isLevelRematch && isLocalMultiplayer);
    }

    [Fact]
    public void Cancel_leaves_the_room_and_leads_back_to_a_single_player_menu()
    {
        Enter();
        Hear(new Lobby(0), new Joined(1));
        World.Get<ConnectingPopupTextHandling>().CancelBtnPressed();
        Pass(3);
        Assert.True(IsClosed && SceneNames.Menu.IsCurrent && IsSingle && Wallet.Coins == Savings);
        // The handler is static and outlives the scene, so one left behind would still be there
        // for the next match.
        Assert.Null(NetEventHandler.startGame);
    }

    [Fact]
    public void Play_starts_once_however_early_or_late_the_traps_are_chosen()
    {
        Meet(asThief: false);
        Pass(6);
        World.Get<TrapSelect>().OKBtnPressed();
        Pass(3);
        Assert.False(ThisMatch.IsOn || Screens.selectTrapPopup.Shown);
        Pass(7);
        // Now 16 s after the meeting, the choice is put up again, long after the traps were
        // settled at 6 s. If it led to a second start, there would be a second Create or a second
        // match counted.
        Screens.ShowTrapSelectScrean();
        HearAvatar();
        Pass(17);
        Assert.Single(Sent.OfType<Create>());
        Assert.Equal(1, PreferenceManager.getPlayedMultiplayer());
    }

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void An_invitation_is_accepted_only_with_the_fee(int coins, bool accepted)
    {
        BeginPlay();
        EndTogether(MP_MODE.Neighbor, Mission_State.Caught);
        HearCall(ManagerView, "ReplayConfirmationPopup");
        // Set after the first match has ended, so its fee does not blur the limit: 50 pays and
        // leaves 0, while 49 sends a refusal and stays 49.
        Wallet.Stock.currentCoins = coins;
        World.Get<RematchConfirmationPopup>().RematchAccept();
        Pass(10.2f);
        Assert.Equal([accepted], Sent.OfType<Call>().Single(call => call.Name == "IsRematch").Arguments);
        Assert.Equal((accepted ? 0 : coins, accepted, !accepted), (Wallet.Coins, ThisMatch.IsOn, Screens.LevelFailScreen.Shown));
    }

    [Fact]
    public void An_invitation_left_unanswered_ends_the_connection()
    {
        BeginPlay();
        EndTogether(MP_MODE.None, Mission_State.TimeUp);
        HearCall(ManagerView, "ReplayConfirmationPopup");
        Pass(10.1f);
        Assert.True(IsClosed && !Screens.ReplayConfirmationPopup.Shown && Screens.LevelDrawScreen.Shown);
    }

    /// <summary>An end that one game sees and the other refuses leaves a paused player paused.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_end_leaves_the_pause_as_it_was(bool isOwnClaim)
    {
        BeginPlay(asThief: false);
        Screens.OnPauseBtnPressed();
        // His game refuses her claim, so this game sends no refusal; his claim of an escape is not
        // borne out by his poses, so this game sends one. Either way the refusal must not lift the
        // pause.
        if (isOwnClaim)
        {
            Referee.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
            HearCall(ManagerView, "remoteMissionRefused", (int)MP_MODE.Neighbor, (int)Mission_State.Caught);
        }
        else HearCall(ManagerView, "remoteMissionComplete", (int)MP_MODE.Theif, (int)Mission_State.Escaped, RivalFrame, 0);
        Step(2);
        Assert.Equal((Mission_State.Started, isOwnClaim ? 0 : 1), (Curr_Mission_State, CallsOf("remoteMissionRefused")));
        Assert.Equal((true, true, false, false), (Screens.PauseScreenMultiplayer.Shown,
            Referee.mControlsAdapter!.DisablePlayerControls, Screens.HUDItems.Shown, Screens.OpponentView?.Enabled == true));
        // Resuming gives back the controls and the HUD at once, which shows that the refused end
        // has left no hold of its own.
        Screens.PauseScreenMultiplayer.Get<PauseScreenMultiplayer>().OnResumePressed();
        Assert.Equal((false, true), (Referee.mControlsAdapter.DisablePlayerControls, Screens.HUDItems.Shown));
    }

    [Fact]
    public void A_pause_left_while_an_end_is_claimed_holds_play_until_the_answer()
    {
        BeginPlay(asThief: false);
        Screens.OnPauseBtnPressed();
        Referee.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
        // Two things hold play here, the pause and the open claim. Resuming ends only the first,
        // so the controls stay off and the HUD hidden until the refusal ends the second.
        Screens.PauseScreenMultiplayer.Get<PauseScreenMultiplayer>().OnResumePressed();
        Assert.Equal((false, true, false), (Screens.PauseScreenMultiplayer.Shown,
            Referee.mControlsAdapter!.DisablePlayerControls, Screens.HUDItems.Shown));
        HearCall(ManagerView, "remoteMissionRefused", (int)MP_MODE.Neighbor, (int)Mission_State.Caught);
        Assert.Equal((false, true), (Referee.mControlsAdapter.DisablePlayerControls, Screens.HUDItems.Shown));
    }

    [Fact]
    public void The_small_view_of_the_rival_comes_on_after_an_end_refused_over_the_fifth_second()
    {
        BeginPlay(asThief: false);
        Pass(4);
        // The claim is open from 4 s to 6 s of play, across the moment when the view is due, so
        // the refusal has to make up for it.
        Referee.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
        Pass(2);
        HearCall(ManagerView, "remoteMissionRefused", (int)MP_MODE.Neighbor, (int)Mission_State.Caught);
        Assert.Equal((true, true), (ThisMatch.IsOn, Screens.OpponentView?.Enabled == true));
    }

    [Fact]
    public void A_shut_door_keeps_the_thief_safe_until_it_opens()
    {
        BeginPlay(asThief: false);
        Referee.DisableControls();
        // The two stand half a metre either side of the door, a metre apart and within her reach
        // of 1.1 m, so only the shut leaf prevents the catch.
        WalkRival(Doors.Front.At.Ahead(0.5f).Position);
        Referee.mControlsAdapter!.Owner.Position = Doors.Front.At.Ahead(-0.5f).Position;
        Pass(1);
        Assert.True(ThisMatch.IsOn);
        HearCall(AvatarView, "interactWithDoor", Doors.Front.Name);
        Pass(1);
        Assert.Equal(1, CallsOf("remoteMissionComplete"));
        // This is his game's answer to her claim, and it settles the catch.
        HearCall(ManagerView, "remoteMissionComplete", (int)MP_MODE.Neighbor, (int)Mission_State.Caught, 0, 0);
        Assert.Equal(Mission_State.Caught, Curr_Mission_State);
    }

    [Fact]
    public void The_avatar_walks_five_metres_a_second_also_in_a_rematch_and_only_two_once_a_stun_wears_off()
    {
        BeginPlay();
        var thief = Referee.mControlsAdapter!;
        Assert.InRange(Walked(), 4.5f, 5.2f);
        EndTogether(MP_MODE.None, Mission_State.TimeUp);
        Referee.ReplayClicked();
        HearCall(ManagerView, "IsRematch", true);
        Pass(UntilPlay);
        Assert.InRange(Walked(), 4.5f, 5.2f);
        Referee.PlayerHitTrap();
        Pass(5.1f);
        Assert.InRange(Walked(), 1.7f, 2.1f);

        // Answers the level distance covered in about a second, so it reads as metres a second.
        // The last step lets the release of the key be taken in before the next walk.
        float Walked()
        {
            var from = thief.Owner.Position;
            // Along the pavement, clear of the gate ahead.
            Hands.Press(Key.D);
            Pass(1);
            Hands.Release(Key.D);
            Step();
            return (thief.Owner.Position - from).Flat.Length();
        }
    }

    [Fact]
    public void A_trap_ends_a_sprint_and_a_second_one_restarts_the_stun()
    {
        BeginPlay();
        var thief = Referee.mControlsAdapter!;
        thief.SprintStart();
        Referee.PlayerHitTrap();
        Pass(4);
        // The second trap comes at 4 s. At 8 s a stun counted from the first would have worn off,
        // as one is over within 5.1 s, yet the speed is still 1 and a sprint does not start. At
        // 9.1 s, 5.1 s after the second, it is over and the speed is 2.
        Referee.PlayerHitTrap();
        Pass(4);
        thief.SprintStart();
        Assert.Equal((false, 1), (thief.player.isSprint, thief.player.movementSpeed));
        Pass(1.1f);
        Assert.Equal((false, 2), (thief.isIntrap, thief.player.movementSpeed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_free_entry_needs_the_whole_advert_and_never_leaves_the_menu_covered(bool watches)
    {
        Wallet.Stock.currentCoins = 49;
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        SceneNames.Menu.Load();
        Adverts.Start();
        Pass(5);
        var offer = World.Roots.Select(root => root.FindBelow<FreeMultiplayerEntryHandler>()).First(found => found != null)!;
        offer.Owner.Show();
        offer.FreeMultiplayerEntryPressed();
        Pass(1);
        // Closed after a second, the advert earns nothing; left alone, it has three seconds more
        // to run to its end. The cover over the menu must be gone in both cases.
        if (!watches) Adverts.Close();
        Pass(3);
        Assert.Equal((watches, watches, false), (IsMulti, WatchRewardedVideoToPlay, offer.mMainMenu.waitingBG.InPlay));
    }
}
