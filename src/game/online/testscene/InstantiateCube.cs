/*
 * Tests object creation, remote calls and timing between two clients in a room. On start each
 * client creates its own cube, and the one that is not master sends three calls to everybody,
 * which Receive turns back into method calls that fill the labels. The same round trip sets
 * isCounting, without which the countdown gives up. While enabled the component is the network's
 * protocol, so it decides which creations and calls from the other side are accepted.
 */
namespace Hexbury.Online;

/// <summary>Drives the network test: a cube for each client, three calls to everybody, and a countdown.</summary>
public sealed class InstantiateCube : Component, INetProtocol
{
    /// <summary>The master's, then the other client's.</summary>
    public Template[] cubes = [];
    public TextClass customTexts;

    // No rule reads this.
    public bool showGui;

    /// <summary>
    /// Lets the other side create its cube once; a second request for it is refused.
    /// </summary>
    bool hasOthersCube;

    public int InstantiateType => Net.IsMaster ? 0 : 1;
    public float timeCounter { get; private set; } = 10;

    /// <summary>What the other client sends.</summary>
    public int num { get; private set; } = 10;

    public float f { get; private set; } = 15;
    public bool once { get; private set; }
    public string str { get; private set; } = "Hexbury";

    public bool isCounting { get; private set; }

    public void StartCounting() => isCounting = true;

    public void Names()
    {
        if (Net.IsMaster) CommonMethods.Log("I am master");
        customTexts.statusText.Text = Net.IsMaster ? "Master" : "Client";
    }

    public void SendData(int num, string str, float f, bool once)
    {
        customTexts.StringText.Text = "String Via RPC is : " + str;
        customTexts.numberText.Text = "Integer Via RPC is : " + num;
        customTexts.floatText.Text = "Float Via RPC is : " + f;
        customTexts.boolText.Text = "Bool Via RPC is : " + once;
    }

    public void StartCount(int ready) { }

    Template? INetProtocol.Creatable(string name)
    {
        // The index is 0 or 1, so this picks the cube that is not ours: the master, at 0, accepts
        // only cubes[1]. The array therefore needs two entries, in the same order on both clients.
        var others = cubes[1 - InstantiateType];
        if (hasOthersCube || name != others.Name) return null;
        hasOthersCube = true;
        return others;
    }

    bool INetProtocol.Receive(NetView view, NetMessage.Call call)
    {
        // Name, number and types of the arguments must all fit. A SendData whose third argument is
        // an int instead of a float matches nothing, so nothing runs and the answer is false.
        Action? action = (call.Name, call.Arguments) switch
        {
            (nameof(StartCounting), []) => StartCounting,
            (nameof(Names), []) => Names,
            (nameof(SendData), [int num, string str, float f, bool once]) => () => SendData(num, str, f, once),
            _ => null,
        };
        action?.Invoke();
        return action != null;
    }

    protected override void OnEnable() => Net.Protocol = this;

    protected override void OnStart()
    {
        if (Net.State != NetState.InRoom) return;
        Net.Create(cubes[InstantiateType], cubes[InstantiateType].Data.LocalPosition, Quaternion.Identity);
        if (!Net.IsMaster)
        {
            // Changed before the sending, so the values that go out are 10, "Hexbury", 15 and
            // true.
            once = true;
            Send(nameof(StartCounting));
            Send(nameof(Names));
            Send(nameof(SendData), num, str, f, once);
        }
        Run(CountDown());
    }

    protected override void OnDisable() => Net.Protocol = null;

    void Send(string name, params object[] arguments) =>
        NetEventHandler.Call_RPC(Owner.Get<NetView>(), name, CallTarget.AllByServer, arguments);

    IEnumerable<Wait> CountDown()
    {
        if (Net.IsMaster) yield return Wait.Frame;
        yield return Wait.Seconds(1);
        // The StartCounting call has to arrive before this check. One that comes later sets the
        // flag but starts no countdown, because the routine is run only once, from OnStart.
        if (!isCounting) yield break;
        while (timeCounter > 0)
        {
            yield return Wait.Seconds(1);
            // Lowered before it is shown: from 10 the label runs from 9 to 0, one step a second.
            customTexts.counterText.Text = $"{--timeCounter}";
        }
    }
}
