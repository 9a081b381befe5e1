/*
 * Turns a NetMessage into a packet's bytes and back, for clients and relay alike. Write lists a
 * kind byte and the message's fields, and Put lays each down by its runtime type. Read takes the
 * same fields in the same order through a Reader, which moves forward over the packet and
 * remembers any fault. The two switches must therefore change together, and so must both ends of a
 * connection. When Read gives null, the switchboard drops the guest that sent the packet.
 */
using System.Text;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Platform.Network;

/// <summary>Messages as bytes. Reading trusts nothing: whatever is not exactly one well-formed message is none.</summary>
public static class NetWire
{
    /// <summary>
    /// Counts the whole packet, kind byte included, and holds apart from the limits below: eight
    /// arguments of 96 letters each pass those, but not this.
    /// </summary>
    public const int LargestPacket = 512;
    public const int MostPlayers = 2;
    const int MostArguments = 8;
    /// <summary>
    /// Must stay below 128. BinaryWriter puts a text's length first, in groups of 7 bits, and
    /// Reader takes that length as a single byte.
    /// </summary>
    const int LongestText = 96;
    const float FarthestPlace = 1000;

    /// <summary>
    /// These numbers are the first byte on the wire, so a kind inserted in the middle renumbers all
    /// after it. Counting from 1 leaves 0 as no kind.
    /// </summary>
    enum Kind : byte
    {
        CreateRoom = 1, JoinRoom, CloseRoom, Goodbye, Lobby, Refused, Joined, PlayerEntered, PlayerLeft,
        Create, Call, Move, LoadScene,
    }

    public static byte[] Write(NetMessage message)
    {
        // Enums other than Kind are cast to int because a boxed enum does not match Put's int case
        // and would throw. A call's arguments stay one nested array, which Put writes with its own
        // count.
        object[] parts = message switch
        {
            CreateRoom room => [Kind.CreateRoom, room.Name, room.MaxPlayers, room.IsVisible],
            JoinRoom room => [Kind.JoinRoom, room.Name, room.MaxPlayers],
            CloseRoom => [Kind.CloseRoom],
            Goodbye => [Kind.Goodbye],
            Lobby lobby => [Kind.Lobby, lobby.OpenRooms],
            Refused refused => [Kind.Refused, (int)refused.Reason],
            Joined joined => [Kind.Joined, joined.Players],
            PlayerEntered => [Kind.PlayerEntered],
            PlayerLeft => [Kind.PlayerLeft],
            Create create => [Kind.Create, create.View, create.Template, create.Pose],
            Call call => [Kind.Call, call.View, call.Name, (int)call.Target, call.Arguments, call.IsEcho],
            Move move => [Kind.Move, move.View, move.Frame, move.Pose],
            LoadScene scene => [Kind.LoadScene, scene.Name],
            _ => throw new ArgumentException($"{message} cannot be sent."),
        };
        var bytes = new MemoryStream(48);
        using var writer = new BinaryWriter(bytes);
        foreach (var part in parts) Put(writer, part);
        return bytes.ToArray();
    }

    public static NetMessage? Read(ReadOnlySpan<byte> packet)
    {
        if (packet.Length is 0 or > LargestPacket) return null;
        var from = new Reader(packet[1..]);
        // C# evaluates constructor arguments from left to right, so their order here is the order
        // of the bytes.
        NetMessage? message = (Kind)packet[0] switch
        {
            Kind.CreateRoom => new CreateRoom(from.Text(), from.Int(1, MostPlayers), from.Flag()),
            Kind.JoinRoom => new JoinRoom(from.Text(), from.Int(1, MostPlayers)),
            Kind.CloseRoom => new CloseRoom(),
            Kind.Goodbye => new Goodbye(),
            Kind.Lobby => new Lobby(from.Int(0)),
            Kind.Refused => new Refused((Refusal)from.Int(0, (int)Refusal.OverShare)),
            Kind.Joined => new Joined(from.Int(1, MostPlayers)),
            Kind.PlayerEntered => new PlayerEntered(),
            Kind.PlayerLeft => new PlayerLeft(),
            Kind.Create => new Create(from.Int(max: -1), from.Text(), from.Pose()),
            Kind.Call => new Call(from.Int(), from.Text(), (CallTarget)from.Int(), from.Arguments(), from.Flag()),
            Kind.Move => new Move(from.Int(max: -1), from.Int(0), from.Pose()),
            Kind.LoadScene => new LoadScene(from.Text()),
            _ => null,
        };
        // Bytes left over spoil a message as much as missing ones. A call's target is read as any
        // int, so it is checked here.
        return from.IsSoundAndSpent && (message is not Call call || Enum.IsDefined(call.Target)) ? message : null;
    }

    static void Put(BinaryWriter writer, object part)
    {
        switch (part)
        {
            case Kind kind: writer.Write((byte)kind); break;
            case int number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case string text: writer.Write(text); break;
            case NetPose(var place, var turn):
                foreach (var number in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
                    writer.Write(number);
                break;
            // Types go along because Read cannot otherwise know them: the argument 7 becomes the
            // byte 9, TypeCode.Int32, then 7, 0, 0, 0.
            case object[] arguments:
                writer.Write((byte)arguments.Length);
                foreach (var argument in arguments)
                {
                    writer.Write((byte)Type.GetTypeCode(argument.GetType()));
                    Put(writer, argument);
                }
                break;
            default: throw new ArgumentException($"A {part.GetType().Name} cannot be sent.");
        }
    }

    /// <summary>After the first fault it goes on answering, with values that nobody will use.</summary>
    ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        /// <summary>
        /// Must be as long as the largest count given to Take, which slices it after a fault.
        /// </summary>
        static readonly byte[] Zeros = new byte[byte.MaxValue];

        ReadOnlySpan<byte> rest = bytes;
        bool isBroken;

        public readonly bool IsSoundAndSpent => !isBroken && rest.IsEmpty;

        public int Int(int min = int.MinValue, int max = int.MaxValue)
        {
            var number = BitConverter.ToInt32(Take(sizeof(int)));
            isBroken |= number < min || number > max;
            return number;
        }

        public bool Flag() => Byte(1) == 1;

        public string Text()
        {
            var letters = Take(Byte(LongestText));
            // Printable only, so that nothing a peer sends can forge a line of the log.
            isBroken |= letters.ContainsAnyExceptInRange((byte)' ', (byte)'~');
            return Encoding.ASCII.GetString(letters);
        }

        public NetPose Pose()
        {
            var pose = new NetPose(new(Float(), Float(), Float()), new(Float(), Float(), Float(), Float()));
            // Finite numbers can still overflow to an infinite length. Asking for "not within"
            // rather than "beyond" also catches NaN.
            isBroken |= !(pose.Position.Length() < FarthestPlace && MathF.Abs(pose.Rotation.Length() - 1) < 0.01f);
            return pose;
        }

        public object[] Arguments()
        {
            var arguments = new object[Byte(MostArguments)];
            for (var i = 0; i < arguments.Length; i++)
            {
                // An unknown type marks the fault and fills the slot with true, so the loop runs
                // on to its end.
                arguments[i] = (TypeCode)Take(1)[0] switch
                {
                    TypeCode.Int32 => Int(),
                    TypeCode.Single => Float(),
                    TypeCode.Boolean => Flag(),
                    TypeCode.String => Text(),
                    _ => isBroken = true,
                };
            }
            return arguments;
        }

        float Float()
        {
            var number = BitConverter.ToSingle(Take(sizeof(float)));
            isBroken |= !float.IsFinite(number);
            return number;
        }

        int Byte(int max)
        {
            var number = Take(1)[0];
            isBroken |= number > max;
            // Zero after a fault keeps an excessive count from reaching Take or sizing an array: a
            // text length of 200 becomes 0.
            return isBroken ? 0 : number;
        }

        ReadOnlySpan<byte> Take(int count)
        {
            // Once broken, the reader no longer advances, so a later read cannot mend the result.
            isBroken |= count > rest.Length;
            if (isBroken) return Zeros.AsSpan(0, count);
            var taken = rest[..count];
            rest = rest[count..];
            return taken;
        }
    }
}
