/*
 * Runs a host and a guest in one process over the local machine's network. The game opens its own
 * relay, the guest joins through a RelayLine, and shutting the game down must reach the guest as
 * PlayerLeft.
 */
namespace Hexbury.Tests;

public class NetTests : SceneTest
{
    [Fact]
    public void With_no_server_the_game_hosts_the_relay_and_its_guest_hears_it_leave_when_it_quits()
    {
        // Port 0 lets the system pick a free one, which HostedPort then tells the guest.
        Net.LocalPort = 0;
        Net.Connect("1");
        StepUntil(() => Net.IsConnected);
        Net.CreateRoom(2);
        StepUntil(() => Net.IsMaster);

        var guest = new RelayLine("127.0.0.1", Net.HostedPort!.Value, "1");
        StepUntil(() => guest.Take() != null);
        guest.Send(new NetMessage.JoinRoom("", 2));
        StepUntil(() => guest.Take() != null && Net.State == NetState.InRoom);
        Net.ShutDown();
        StepUntil(() => guest.Take() is { } packet && NetWire.Read(packet) is NetMessage.PlayerLeft);
        Assert.Null(Net.HostedPort);
        _ = guest.Close();
    }

    /// <summary>
    /// Messages arrive in real time, so the world is stepped until the condition holds; after 30
    /// seconds the test fails and does not hang.
    /// </summary>
    static void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, TimeSpan.FromSeconds(30)));
}
