/*
 * Plays the far end of the network for a real match: the test is itself the relay line that the
 * game dials. The game takes packets from coming, and what it says is kept in Sent. Hear writes
 * messages to bytes, queues them and steps the world, and the helpers for the rival speak through
 * it or Queue. Meet seats the game, and BeginPlay then waits out the start and brings in the
 * rival's avatar, which WalkRival needs.
 */
using Hexbury.Content;
using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>A test in the real match scene, with the relay and the opponent played by the test.</summary>
public abstract class MatchTest : SceneTest, IRelayLine
{
    protected const int Savings = 200;
    protected const int AfterFee = Savings - Constant.MultiplayerFees;
    protected const int ManagerView = 1, GiftView = 2, AvatarView = -1;
    protected const float UntilPlay = 15.7f;

    readonly Queue<byte[]> coming = [];

    protected MatchTest()
    {
        Boot.Register();
        Residents.MoveIn();
        // Set before the first step, so that a dial from then on gets this object and no real
        // connection.
        Net.Dial = _ => this;
        Step();
        Wallet.Stock.currentCoins = Savings;
    }

    public bool IsDown { get; protected set; }

    public Refusal? TurnedAway { get; protected set; }

    protected static GameManagerMultiplayer Referee => GameManagerMultiplayer.Instance;
    protected static MultiplayerUIController Screens => Referee.mUIControllerMultiplayer;
    protected List<NetMessage> Sent { get; } = [];
    protected bool IsClosed { get; private set; }

    byte[]? IRelayLine.Take() => coming.TryDequeue(out var packet) ? packet : null;

    void IRelayLine.Send(NetMessage message) => Sent.Add(message);

    Task IRelayLine.Close()
    {
        IsClosed = true;
        return Task.CompletedTask;
    }

    protected static void Enter()
    {
        ThisMatch.Enter();
        Step(2);
    }

    protected void Queue(byte[] packet) => coming.Enqueue(packet);

    protected void Hear(params NetMessage[] messages)
    {
        foreach (var message in messages) Queue(NetWire.Write(message));
        Step();
    }

    protected void HearCall(int view, string name, params object[] arguments) =>
        Hear(new Call(view, name, name == nameof(Referee.remoteMissionComplete) ? CallTarget.AllByServer : CallTarget.Others,
            arguments));

    /// <summary>
    /// The thief joins as player 1 and then hears the rival enter; otherwise Joined carries 2 and
    /// nobody is announced.
    /// </summary>
    protected void Meet(bool asThief = true)
    {
        Enter();
        Hear(new Lobby(0), new Joined(asThief ? 1 : 2));
        if (asThief) Hear(new PlayerEntered());
    }

    /// <summary>
    /// The rival takes the role this game does not have, so the roles must be settled first, as
    /// Meet does.
    /// </summary>
    protected void HearAvatar() =>
        Hear(new Create(AvatarView, ThisMatch.IsThief ? "Neighbor" : "Intruder", new(new(-13, 0, 8), Quaternion.Identity)));

    protected void BeginPlay(bool asThief = true)
    {
        Meet(asThief);
        Pass(UntilPlay);
        HearAvatar();
    }

    /// <summary>Ends the match here, and the rival's game ends it the same way.</summary>
    protected void EndTogether(MP_MODE winner, Mission_State state)
    {
        Referee.MissionComplete(winner, state);
        HearCall(ManagerView, nameof(Referee.remoteMissionComplete), (int)winner, (int)state, 0, 0);
    }

    /// <summary>The rival's clock, which runs with this one from elsewhere.</summary>
    protected static int RivalFrame => (int)Clock.Frame + 5000;

    protected static SceneObject RivalAvatar => ThisMatch.AvatarOf(ThisMatch.OtherRole)!.Owner;

    /// <summary>
    /// The rival walks there, or as near as one can get on foot, sending his pose every third frame, until his copy stands
    /// there. Answers where that is.
    /// </summary>
    protected Vector3 WalkRival(Vector3 to, float speed = 4)
    {
        var route = new NavRoute();
        Assert.NotEqual(RouteStatus.None, NavMap.FindRoute(RivalAvatar.Position, to, route));
        // The walk ends where the route does, which may be short of the place asked for; the last
        // check and the answer use that point.
        to = route.Corners[^1];

        // He opens the shut doors on his way, as his game tells this one.
        var hits = new List<RayHit>();
        foreach (var (from, next) in route.Corners.Zip(route.Corners.Skip(1)))
        {
            Rays.CastAll(new Ray(from + Space.Up, next - from), hits, from.DistanceTo(next), triggers: false);
            // The query runs as the loop goes, so a door hit in two of its parts is looked at
            // again after the first call and, if open by then, is not called twice.
            foreach (var door in hits.Select(hit => DoorOf(hit.Owner)).OfType<DoorManual>().Where(door => !door.isOpen))
            {
                HearCall(AvatarView, "interactWithDoor", door.Owner.Name);
                Pass(2.2f);
            }
        }
        var (at, frame) = (RivalAvatar.Position, 0);
        foreach (var corner in route.Corners.Skip(1))
        {
            while (at.DistanceTo(corner) > 0.001f)
            {
                // A stride that would reach or pass the corner lands on it, so the rival does not
                // overshoot and the loop ends.
                at = Vector3.Distance(at, corner) <= speed * Clock.Step ? corner : at + (corner - at).Unit * speed * Clock.Step;
                if (frame++ % 3 == 0) Queue(NetWire.Write(new Move(AvatarView, RivalFrame, new(at, Quaternion.Identity))));
                Step();
            }
        }
        // The walk may end between two sent poses, so the final one is sent for certain, and the
        // copy gets 0.3 s to reach it.
        Hear(new Move(AvatarView, RivalFrame, new(to, Quaternion.Identity)));
        Pass(0.3f);
        Assert.True(RivalAvatar.Position.DistanceTo(to) < 0.01f, $"the rival at {to}, not {RivalAvatar.Position}");
        return to;
    }

    /// <summary>
    /// A ray may hit a collider below the door's own object, so the search climbs from the part
    /// through its parents, and gives null when none has a door.
    /// </summary>
    static DoorManual? DoorOf(SceneObject? part)
    {
        for (; part != null; part = part.Parent) if (part.Find<DoorManual>() is { } door) return door;
        return null;
    }

    protected int CallsOf(string name) => Sent.OfType<Call>().Count(call => call.Name == name);
}
