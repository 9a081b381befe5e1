using System.Diagnostics;
using System.Net;
using LiteNetLib;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Playtest;

/// <summary>
/// One greedy process at one address: it keeps as many connections to the relay as it is let, takes a room on each that no
/// quick match may join, calls into it as fast as the relay allows, and dials again at once whenever it is turned away.
/// </summary>
sealed class Flood : IDisposable
{
    /// <summary>More than the relay has rooms, so that without a share for each address it would hold them all.</summary>
    public const int UsualWidth = Switchboard.UsualRooms + 100;

    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(10);

    /// <summary>Beats between a refusal and the next try: fifty tries a second a connection.</summary>
    const int BeatsToRedial = 2;

    /// <summary>Just within what the relay allows a connection.</summary>
    const int CallsASecond = 180;

    readonly Flooder[] flooders;
    readonly Thread pump;
    volatile bool isOver;

    public Flood(IPEndPoint relay, IPAddress from, int width = UsualWidth)
    {
        flooders = [.. Enumerable.Range(0, width).Select(index => new Flooder(relay, from, index))];
        pump = new Thread(Pump) { IsBackground = true, Name = "Flood" };
        pump.Start();
    }

    /// <summary>The most that it held at one moment.</summary>
    public int MostConnections { get; private set; }

    public int MostRooms { get; private set; }

    public int MostInLobby { get; private set; }

    public int Dialled => flooders.Sum(flooder => flooder.Dialled);

    public int CallsSent => flooders.Sum(flooder => flooder.CallsSent);

    public override string ToString() => $"{MostConnections} connections, {MostRooms} rooms and {MostInLobby} lobby places "
        + $"at most, from {Dialled} dialled, with {CallsSent} calls";

    public void Dispose()
    {
        isOver = true;
        pump.Join();
        foreach (var flooder in flooders) flooder.Stop();
    }

    void Pump()
    {
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed;
        while (!isOver)
        {
            var elapsed = (float)(watch.Elapsed - last).TotalMilliseconds;
            last = watch.Elapsed;
            foreach (var flooder in flooders) flooder.Pump(elapsed);
            MostConnections = Math.Max(MostConnections, flooders.Count(flooder => flooder.Place != Place.Outside));
            MostRooms = Math.Max(MostRooms, flooders.Count(flooder => flooder.Place == Place.Room));
            MostInLobby = Math.Max(MostInLobby, flooders.Count(flooder => flooder.Place == Place.Lobby));
            Thread.Sleep(Beat);
        }
    }

    enum Place { Outside, Lobby, Room }

    sealed class Flooder
    {
        readonly NetManager socket;
        readonly IPEndPoint relay;
        readonly NetMessage wish;
        readonly byte[] call = NetWire.Write(new Call(1, "Knock", CallTarget.Others, [7, "door"]));

        public Flooder(IPEndPoint relay, IPAddress from, int index)
        {
            this.relay = relay;
            wish = (index % 3) switch
            {
                0 => new CreateRoom($"Flood {index}", 2),
                1 => new CreateRoom($"Flood {index}", 2, IsVisible: false),
                _ => new CreateRoom("", 2, IsVisible: false),
            };
            var events = new EventBasedNetListener();
            socket = NetTransport.NewSocket(events);
            events.ConnectionRequestEvent += request => request.RejectForce();
            events.PeerDisconnectedEvent += (_, _) => Place = Place.Outside;
            events.NetworkReceiveEvent += (peer, packet, _, _) => Hear(peer, NetWire.Read(packet.GetRemainingBytesSpan()));
            socket.StartInManualMode(from, IPAddress.IPv6Any, 0);
        }

        int beatsOutside;
        float debt;

        public Place Place { get; private set; }
        public int Dialled { get; private set; }
        public int CallsSent { get; private set; }

        public void Pump(float elapsed)
        {
            socket.PollEvents();
            if (socket.FirstPeer is not { } peer)
            {
                if (++beatsOutside < BeatsToRedial) return;
                (beatsOutside, Dialled) = (0, Dialled + 1);
                socket.Connect(relay, NetTransport.Hello(Host.Version));
            }
            else if (Place == Place.Room)
            {
                // A room of one: the relay reads every call, and hands it to nobody.
                for (debt += elapsed / 1000 * CallsASecond; debt >= 1; debt--, CallsSent++)
                    peer.Send(call, DeliveryMethod.Unreliable);
            }
            socket.ManualUpdate(elapsed);
        }

        public void Stop() => socket.Stop();

        void Hear(NetPeer peer, NetMessage? message)
        {
            if (message is Lobby)
            {
                Place = Place.Lobby;
                peer.Send(NetWire.Write(wish), DeliveryMethod.ReliableOrdered);
            }
            else if (message is Joined) Place = Place.Room;
        }
    }
}
