namespace Hexbury.Platform.Network;

/// <summary>Makes its object the same one on both clients, so that calls can be sent through it.</summary>
public sealed class NetView : Component
{
    /// <summary>Content numbers the scene's own views from 1. Those created over the network are numbered below 0.</summary>
    public int Id;

    /// <summary>False on the copy of what the other player created.</summary>
    public bool IsMine { get; internal set; } = true;

    public void Call(string name, CallTarget target, params object[] arguments) =>
        Net.Pass(new NetMessage.Call(Id, name, target, arguments));

    protected override void OnCreate() => Net.Views.Add(this);

    protected override void OnDestroy() => Net.Views.Remove(this);
}
