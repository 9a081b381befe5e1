using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

/// <summary>What a game lets the other player do to it. Without a protocol, nothing is accepted.</summary>
public interface INetProtocol
{
    /// <summary>The template that the other player may create under that name now, if any.</summary>
    Template? Creatable(string name);

    /// <summary>Carries a call out if it is allowed now, and answers whether it was.</summary>
    bool Receive(NetView view, Call call);

    /// <summary>Whether the master may take this client along to that scene.</summary>
    bool Follows(string scene) => false;
}

// The objects that both players share.
public static partial class Net
{
    static int lastCreated;

    public static INetProtocol? Protocol { get; set; }

    internal static List<NetView> Views { get; } = [];

    /// <summary>Creates a template, whose root has a view, here and for the other player. This client owns it.</summary>
    public static SceneObject Create(Template template, Vector3 position, Quaternion rotation)
    {
        var create = new Create(--lastCreated, template.Name, new NetPose(position, rotation));
        SendToRoom(create);
        return Create(template, create, isMine: true);
    }

    /// <summary>Loads a scene here and, from the master, for the other player too.</summary>
    public static void LoadSceneTogether(string name)
    {
        if (IsMaster) SendToRoom(new LoadScene(name));
        SceneLoader.Load(name);
    }

    internal static void Pass(Passed message) => SendToRoom(message);

    static SceneObject Create(Template template, Create order, bool isMine)
    {
        var copy = template.Copy();
        (copy.LocalPosition, copy.LocalRotation) = order.Pose;
        var view = copy.Get<NetView>();
        (view.Id, view.IsMine) = (order.View, isMine);
        return World.Add(copy);
    }

    static NetView? ViewOf(int id, bool isMine = false)
    {
        foreach (var view in Views) if (view.Id == id && (id > 0 || view.IsMine == isMine)) return view;
        return null;
    }

    static bool AcceptPassed(Passed message)
    {
        switch (message)
        {
            case Create order when ViewOf(order.View) is null && Protocol?.Creatable(order.Template) is { } template:
                Create(template, order, isMine: false);
                return true;
            case Call call:
                return ViewOf(call.View, call.IsEcho) is { } view && Protocol?.Receive(view, call) == true;
            case Move move:
                // Moves travel apart from the rest, and may overtake the creation of their object.
                ViewOf(move.View)?.Owner.Find<SyncedPose>()?.Hear(move);
                return true;
            case LoadScene scene when !IsMaster && Protocol?.Follows(scene.Name) == true:
                SceneLoader.Load(scene.Name);
                return true;
            default:
                return false;
        }
    }

    static void RemoveObjectsOfOther()
    {
        foreach (var view in Views) if (!view.IsMine) view.Owner.Destroy();
    }
}
