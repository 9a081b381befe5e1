/*
 * Plays matches between two running games over a relay and checks on both sides the roles, traps,
 * endings and coins. Both run one script, and the seat decides who acts as thief and who as
 * teacher, so each side has to reach the same number of meetings or the two fall out of step. An
 * evening goes through an escape, a catch, a time-out, a refused rematch and a rival who leaves,
 * first on the plain relay and then on two bad lines. The expected balance is carried in `coins`,
 * lowered by fees and raised by rewards, and held against the wallet.
 */
using System.Net;
using Hexbury.Content.Online;
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Playtest;

/// <summary>Every way in which a match between two games ends, on a good line and then on a bad one.</summary>
sealed class TwoPlayerMatch : DuetWalk
{
    /// <summary>
    /// Has to last for twelve entry fees. The thief's side wins one reward in an evening and the
    /// teacher's side two, against four fees each.
    /// </summary>
    const int Savings = 1000;

    public override string Name => "match";

    public override void StartGame()
    {
        // The balance is written before the base starts the game, so the game begins with it
        // already in its preferences.
        Tester.SaveWithCoins(Savings);
        base.StartGame();
    }

    protected override void Play(Tester player, Duet both, IPEndPoint relay)
    {
        player.ReachMenu();
        Configure(relay);
        new Evening(player, both, pace: 4).Play();

        // Each game has such a line, so from one to the other it takes twice as long, and one packet in twenty is lost.
        foreach (var oneWay in new[] { 250, 500 })
        {
            // A packet crosses both games' lines, so each gets half the delay and the square root
            // of the survival rate. For 250 ms that is 125 + 125, and a loss of about 0.0253 each
            // leaves 0.9747 × 0.9747 = 0.95 arriving.
            using var bad = new BadLine(relay, TimeSpan.FromMilliseconds(oneWay / 2), loss: 1 - Math.Sqrt(0.95));
            Configure(bad.Address);
            new Evening(player, both, pace: 1).Play();
        }
        player.Remarks.Add($"12 matches, {Wallet.Coins} coins left");
    }

    /// <summary>Both games run this same script. The first is the thief.</summary>
    sealed class Evening(Tester player, Duet both, float pace)
    {
        /// <summary>
        /// Read when the evening is constructed, so each evening starts from what the last one left
        /// in the wallet.
        /// </summary>
        int coins = Wallet.Coins;

        bool IsThief => player.Sitting == 0;

        /// <summary>
        /// The order matters: a rematch needs the result of a match just ended, and after the
        /// refusal both are back at the menu and must search again. Two searches and two rematches
        /// make four matches, twelve in three evenings.
        /// </summary>
        public void Play()
        {
            FindEachOther();
            Escape();
            Rematch(thiefAsks: true);
            Catch();
            Rematch(thiefAsks: false);
            TimeOut();
            Decline();
            FindEachOther();
            Leave();
        }

        static string OpenDoors() =>
            string.Join(',', World.All<DoorManual>().Where(door => door.isOpen).Select(door => door.Owner.Name));

        static string SetTraps() => string.Join(',', Tester.Referee.mtraps.Where(trap => trap.InPlay).Select(trap => trap.Name));

        /// <summary>
        /// Runs the act of this game's role at the given pace, then meets the other game. A role
        /// without an act goes straight to the meeting, so the next step waits for both.
        /// </summary>
        void Do(Action? thief = null, Action? teacher = null)
        {
            if ((IsThief ? thief : teacher) is { } act) both.At(pace, act);
            both.Meet();
        }

        void FindEachOther()
        {
            player.OpenVersus();
            both.Meet();
            // The teacher stays at this extra meeting until the thief is in a room and comes to
            // his own below. The thief is thus first to search, and the role check further down
            // counts on the first seat being the thief.
            if (!IsThief) both.Meet();
            player.Click("Find a match");
            both.Hear(() => Net.State == NetState.InRoom, "a room");
            if (IsThief) both.Meet();
            both.Hear(() => GAME_MODE != MP_MODE.None, "a rival");
            player.Check(ThisMatch.IsThief == IsThief && !isLocalMultiplayer && Host.RunsInBackground);
            player.Wait(1);
            player.Look("found");
            Begin(chooses: true);
        }

        /// <summary>
        /// With `chooses` false the teacher only confirms, yet the same three traps are expected,
        /// so her choice has to carry over into a rematch.
        /// </summary>
        void Begin(bool chooses)
        {
            // Lowers the expected balance and compares it in one go, so a fee taken twice or not
            // at all fails here.
            player.Check(Wallet.Coins == (coins -= Constant.MultiplayerFees), "the fee to be taken once");
            if (!IsThief)
            {
                player.Until(() => player.Sees("set your traps"));
                player.Wait(0.5f);

                // The fourth is one too many.
                if (chooses) foreach (var index in new[] { 0, 4, 9, 2 }) player.Click(MatchTraps.All[index].Name);
                player.Look("traps");
                player.Click("OK");
                player.Wait(2);
                player.Look("role");
            }
            player.Until(() => ThisMatch.IsOn);
            both.Hear(() => Tester.Rival != null, "the rival's avatar");
            both.Meet(SetTraps);
            player.Check(SetTraps() == "Front door trap,Back door trap,Cellar steps trap", $"three traps, not '{SetTraps()}'");
            player.Wait(5.5f);
        }

        void Escape()
        {
            // Gathered at each step, because a look at the end of the walk could miss a blink that
            // is already over. Only the teacher's side insists on it.
            var hasBlinked = false;
            player.Stepped += WatchTrap;
            Do(() => player.RunTo(FrontGarden.Doorstep.Position), () =>
            {
                player.RunTo(Plan.Hall.At(1, 19).Position);
                player.LookAt(Doors.Front.At.Up(1).Position);
            });
            Do(StepIntoTrap, () => WatchRival("thief walks in", 25.3f, 24.4f));
            both.Hear(() => IsThief || hasBlinked, "the trap to flash on her radar");
            player.Stepped -= WatchTrap;
            Do(() => WatchRival("teacher walks up", 20, 21.2f), () => player.WalkTo(Plan.Hall.At(0.4f, 21.9f).Position));
            Do(teacher: () => player.RunTo(Plan.Hall.At(1.4f, 19).Position));
            both.Meet(OpenDoors);
            player.Check(OpenDoors().Contains(Doors.Front.Name) && OpenDoors().Contains(Doors.Gate.Name));

            Do(() => player.Steal(0), () => player.LookAt(Hall.StairFoot.Up(1).Position));
            both.Hear(() => Tester.HasGift, "the exits to open");
            Do(() => player.RunTo(Plan.Hall.At(-0.9f, 22.8f).Position));
            SitDownTogether();
            Do(() => player.RunTo(Street.AtGate.Position));
            End(Mission_State.Escaped, IsThief ? "successfully stolen" : "has stolen from your house",
                IsThief ? Constant.MultiplayerWinRewardForTheif : 0);

            void WatchTrap() => hasBlinked |= Tester.Referee.mtraps[0].Get<BlinkInRadar>().Enabled;
        }

        void SitDownTogether()
        {
            player.LookAt(Tester.Rival!.Owner.Position + Space.Up * 0.8f);
            player.Look("gift taken");
            // Both sit down from the same moment, and the meeting before the second C keeps either
            // from standing up before the other has seen the pose.
            both.Meet();
            player.Press(Key.C);
            both.Hear(() => Tester.Rival.mAnimController.mAnimator.StateName() == $"{AnimController.AnimState.SIT}",
                "the rival to sit");
            player.Look("both sit");
            both.Meet();
            player.Press(Key.C);
        }

        void StepIntoTrap()
        {
            player.WalkTo(MatchTraps.All[0].At.Position, within: 0.15f);
            player.Check(Tester.Referee.mControlsAdapter!.isIntrap);
        }

        /// <summary>Takes a picture as the rival crosses each of the lines across the hall.</summary>
        void WatchRival(string title, params float[] lines)
        {
            var rival = Tester.Rival!.Owner;
            // The lines must be given in the order the rival crosses them: falling Z for the
            // teacher watching the thief (25.3, then 24.4), rising Z for the thief watching her
            // (20, then 21.2).
            foreach (var z in lines)
            {
                player.LookAt(rival.Position + Space.Up);
                player.Until(() => IsThief ? rival.Position.Z > z : rival.Position.Z < z, what: "the rival to come nearer");
                player.Shot(title);
            }
        }

        void Catch()
        {
            Do(() => player.RunTo(FrontGarden.Doorstep.Ahead(-1).Position));
            both.Meet(() => $"{ThisMatch.AvatarOf(MP_MODE.Theif)!.Owner.Position:0.000}");
            // The thief's position is read once, as the run starts, which is enough because he
            // stands still. The run also stops when the catch takes the controls away.
            Do(teacher: () => player.RunTo(Tester.Rival!.Owner.Position));
            both.Hear(() => !ThisMatch.IsOn, "the catch");
            player.Wait(0.7f);
            player.Shot("catch");
            player.Wait(0.5f);
            player.Shot("gloat");
            player.Wait(1.4f);
            End(Mission_State.Caught, IsThief ? "You have been caught" : "You have caught the player",
                IsThief ? 0 : Constant.MultiplayerWinRewardForTeacher);
        }

        void TimeOut()
        {
            player.Until(() => !ThisMatch.IsOn, 301);
            End(Mission_State.TimeUp, "Your time is up", 0);
        }

        void Leave()
        {
            if (IsThief)
            {
                player.Press(Key.Escape);
                player.Click("Home");
            }
            both.Meet();
            if (IsThief) player.Check(Wallet.Coins == coins);
            else
            {
                both.Hear(() => !ThisMatch.IsOn, "his leaving");
                // The reward is not added to `coins`, as this is the evening's last check and the
                // next one reads the wallet afresh.
                player.CheckResult("could not beat you and left", coins + Constant.MultiplayerWinRewardForTeacher);
                player.Look("left");
                player.Click("Home");
            }
            both.Meet();
        }

        void End(Mission_State state, string words, int reward)
        {
            both.Hear(() => Curr_Mission_State == state, $"the end {state}, not {Curr_Mission_State}");
            // The loser passes 0 and so proves that nothing was paid; after a time-out both do.
            player.CheckResult(words, coins += reward);
            player.Look($"{state}");

            // Both games ended it the same way, and so paid the same winner.
            both.Meet(() => $"{Curr_Mission_State} {OpenDoors()}");
        }

        void Rematch(bool thiefAsks)
        {
            Invite(asks: IsThief == thiefAsks, answer: "Accept");
            both.Hear(() => Curr_Mission_State == Mission_State.PreLaunch, "the rematch");
            Begin(chooses: false);
        }

        void Decline()
        {
            Invite(asks: IsThief, answer: "Decline");
            if (IsThief)
            {
                both.Hear(() => player.Sees("No rematch"), "the refusal");
                player.Look("declined");
                player.Click("Home");
            }
            // No match began, so no fee may be missing on either side.
            player.Check(Wallet.Coins == coins);
            both.Meet();
        }

        void Invite(bool asks, string answer)
        {
            if (asks) player.Click("Rematch");
            // The asker clicks before this meeting, so the other game starts listening only once
            // the invitation has been sent.
            both.Meet();
            if (!asks)
            {
                both.Hear(() => player.Sees("wants another go"), "the invitation");
                player.Look("invited");
                player.Click(answer);
            }
            both.Meet();
        }
    }
}
