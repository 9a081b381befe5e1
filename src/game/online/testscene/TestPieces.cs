/*
 * Supplies the small parts around the network test: its labels and back button, a cube that glides
 * to a marker, and a lobby. The lobby connects as a quick match and waits for startGame; the
 * master then loads the scene for both, and the other client agrees to it through Follows.
 */
namespace Hexbury.Online;

/// <summary>The network test's labels and its way back.</summary>
public sealed class TextClass : Component
{
    public Label counterText, statusText, numberText, StringText, floatText, boolText;

    public void BackButton()
    {
        // With no connection manager left, the disconnect and the way to the menu still go ahead.
        NetConnectionManager.instance.OrNone()?.Owner.Destroy();
        Net.Disconnect();
        SceneNames.Menu.Load();
    }
}

/// <summary>Eases its cube toward the marker.</summary>
public sealed class MoveCube : Component
{
    const float StartsAfter = 2, RestsFor = 3;
    const float Reach = 0.05f;

    public float smoothing = 1;

    // No rule reads these.
    public Vector3 correctPlayerPos;
    public Quaternion correctPlayerRot = Quaternion.Identity;

    public SceneObject? target { get; private set; }

    /// <summary>
    /// Without a tagged marker the cube is its own target: the distance is 0, so the move ends at
    /// once.
    /// </summary>
    protected override void OnStart() => After(StartsAfter, () => Run(Move(target = World.FindTagged("Respawn") ?? Owner)));

    IEnumerable<Wait> Move(SceneObject marker)
    {
        // Each step covers a share of what is left, so the cube slows down as it nears the marker;
        // the loop ends within Reach instead of waiting for an exact hit.
        while (Owner.DistanceTo(marker) > Reach)
        {
            Owner.Position = Numbers.Mix(Owner.LocalPosition, marker.LocalPosition, smoothing * Clock.Delta);
            yield return Wait.Frame;
        }
        CommonMethods.Log("Reached the target.");
        yield return Wait.Seconds(RestsFor);
        CommonMethods.Log("The move has finished.");
    }
}

/// <summary>Waits for a second client, and takes both into a scene.</summary>
public sealed class TestLobby : Component, INetProtocol
{
    public string scene = "";

    Template? INetProtocol.Creatable(string name) => null;

    bool INetProtocol.Receive(NetView view, NetMessage.Call call) => false;

    /// <summary>
    /// The names must be equal, so both clients need the same scene set here.
    /// </summary>
    bool INetProtocol.Follows(string name) => name == scene;

    protected override void OnEnable()
    {
        Net.Protocol = this;
        NetEventHandler.startGame += Begin;
    }

    protected override void OnStart()
    {
        CentralVariables.MULTIPLAYER_TYPE = CentralVariables.MP_TYPE.QuickMatch;
        NetConnectionManager.instance.Connect();
    }

    protected override void OnDisable()
    {
        Net.Protocol = null;
        NetEventHandler.startGame -= Begin;
    }

    void Begin(bool isBotMatch)
    {
        if (Net.IsMaster) Net.LoadSceneTogether(scene);
    }
}
