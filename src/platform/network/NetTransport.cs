using System.Net;
using System.Net.Sockets;
using System.Reflection;
using System.Text;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Hexbury.Platform.Network;

/// <summary>What both ends of a connection agree on.</summary>
public static class NetTransport
{
    const string Greeting = "hexbury/1 ";
    const int LongestVersion = 32;
    const int SilenceMilliseconds = 15_000;
    const int UpdateMilliseconds = 10;

    static NetTransport() => NetDebug.Logger = new ToTrace();

    public static NetManager NewSocket(INetEventListener events, PacketLayerBase? gate = null) => new(events, gate)
    {
        AutoRecycle = true,
        DisconnectTimeout = SilenceMilliseconds,
        UpdateTime = UpdateMilliseconds,
        MaxFragmentsCount = 1,
        MaxConnectAttempts = 30,
    };

    public static bool Listen(this NetManager socket, IPEndPoint at)
    {
        socket.IPv6Enabled = at.AddressFamily == AddressFamily.InterNetworkV6;
        if (!socket.IPv6Enabled) return socket.Start(at.Address, IPAddress.IPv6Any, at.Port);
        return socket.Start(at.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback, at.Address, at.Port);
    }

    /// <summary>The system may give less than is asked, and gives none of it where the library has changed its sockets' names.</summary>
    public static void WidenReceiveBuffers(this NetManager socket, int bytes)
    {
        foreach (var name in (ReadOnlySpan<string>)["_udpSocketv4", "_udpSocketv6"])
        {
            if (typeof(LiteNetManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)?.GetValue(socket)
                is Socket { ReceiveBufferSize: var size } udp && size < bytes)
                udp.ReceiveBufferSize = bytes;
        }
    }

    public static byte[] Hello(string gameVersion) => Encoding.ASCII.GetBytes(Greeting + gameVersion);

    /// <summary>Printable only, so that no caller can forge a line of the relay's output with its version.</summary>
    internal static string? VersionIn(ReadOnlySpan<byte> hello)
    {
        if (!hello.StartsWith(Hello(""))) return null;
        var version = hello[Greeting.Length..];
        return version.Length is > 0 and <= LongestVersion && !version.ContainsAnyExceptInRange((byte)' ', (byte)'~')
            ? Encoding.ASCII.GetString(version) : null;
    }

    internal static DeliveryMethod Delivery(bool reliably) =>
        reliably ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable;

    /// <summary>The library would otherwise write to the console about every stray packet.</summary>
    sealed class ToTrace : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) => System.Diagnostics.Trace.WriteLine(str);
    }
}
