using Hexbury.Content;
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

    protected void Meet(bool asThief = true)
    {
        Enter();
        Hear(new Lobby(0), new Joined(asThief ? 1 : 2));
        if (asThief) Hear(new PlayerEntered());
    }

    protected void HearAvatar() =>
        Hear(new Create(AvatarView, ThisMatch.IsThief ? "Neighbor" : "Intruder", new(new(-13, 0, 8), Quaternion.Identity)));

    protected void BeginPlay(bool asThief = true)
    {
        Meet(asThief);
        Pass(UntilPlay);
        HearAvatar();
    }

    protected int CallsOf(string name) => Sent.OfType<Call>().Count(call => call.Name == name);
}
