namespace Hexbury.Online;

public delegate void RPC_CallDelegate(NetView view, string name, CallTarget target, object[] arguments);

/// <summary>The hub between the connection and the match.</summary>
public sealed class NetEventHandler : Component
{
    public static Action<string>? myCallback;
    public static Action<bool>? master;

    /// <summary>Raised with whether the opponent is the bot.</summary>
    public static Action<bool>? startGame;
    public static Action? OpponentLeft;
    public static Action? ConnectionDisconnected;
    public static RPC_CallDelegate? rpcCalbackEvent;

    /// <summary>The network test's calls all go through its spawner.</summary>
    public static void Call_RPC(NetView view, string name, CallTarget target, params object[] arguments)
    {
        CommonMethods.Log("RPC starts ");
        World.GetNamed("Spawner").Get<NetView>().Call(name, target, arguments);
    }
}
