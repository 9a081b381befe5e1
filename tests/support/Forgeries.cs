/*
 * Makes packets for a receiver to survive, in an order fixed by the seed. Next writes a random
 * message from Forge and then, in three cases of five, spoils its bytes, so two in five go out
 * well-formed with odd contents.
 */
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>
/// An endless supply of bad packets: noise, damaged messages, and well-formed ones that nobody should send, such as the end
/// of a match that neither game saw.
/// </summary>
sealed class Forgeries(int seed)
{
    static readonly string[] Names =
    [
        "ChangeAnimation", "ChangeHandAnimation", "interactWithDoor", "ObjectCollected", "SpawnTrapsRemote",
        "remoteMissionComplete", "remoteMissionRefused", "ObjectRefused",
        "ReplayConfirmationPopup", "IsRematch", "startRematch", "RefundFee", "RewardPlayer", "OnOpponentLeft", "Destroy",
        "Intruder", "Neighbor", "Bot", "Online/Match", "Residents", "Menu", "", "-1", "3,99", "0,1,2,3,4,5,6,7,8,9", "House",
    ];

    readonly Random dice = new(seed);

    public byte[] Next()
    {
        var packet = NetWire.Write(Forge());
        switch (dice.Next(5))
        {
            case 0:
                // Any length from nothing to just under twice the largest packet, so some are too
                // long as well as meaningless.
                dice.NextBytes(packet = new byte[dice.Next(2 * NetWire.LargestPacket)]);
                break;
            case 1:
                // The new length runs from 0 to three bytes past the old one: a cut message, or
                // one with zeros on its end.
                Array.Resize(ref packet, dice.Next(packet.Length + 4));
                break;
            case 2:
                packet[dice.Next(packet.Length)] = (byte)dice.Next(256);
                break;
        }
        return packet;
    }

    string Name() => Names[dice.Next(Names.Length)];

    int Small() => dice.Next(-3, 9);

    /// <summary>
    /// One pose in four has NaN for its x, the others a whole number from -3 to 8.
    /// </summary>
    NetPose Pose() => new(new Vector3(dice.Next(4) == 0 ? float.NaN : Small(), 50, 50), Quaternion.Identity);

    object Argument() => dice.Next(4) switch { 0 => Name(), 1 => dice.Next(2) == 0, _ => Small() };

    /// <summary>
    /// Values 7 to 13 fall to the last arm, so seven messages in sixteen are calls with a random
    /// view and name and up to two arguments.
    /// </summary>
    NetMessage Forge() => dice.Next(16) switch
    {
        14 => new Call(1, "remoteMissionComplete", CallTarget.AllByServer,
            [dice.Next(3), dice.Next(6), dice.Next(-3, 20_000), dice.Next(-3, 20_000)]),
        15 => new Call(dice.Next(2, 5), "ObjectCollected", CallTarget.Others, [dice.Next(-3, 20_000)]),
        0 => new Create(Small(), Name(), Pose()),
        1 => new Move(Small(), dice.Next(), Pose()),
        2 => new LoadScene(Name()),
        3 => new Joined(Small()),
        4 => new CreateRoom(Name(), Small()),
        5 => new JoinRoom(Name(), Small()),
        6 => new PlayerEntered(),
        _ => new Call(dice.Next(-2, 5), Name(), dice.Next(2) == 0 ? CallTarget.Others : CallTarget.AllByServer,
            [.. Enumerable.Range(0, dice.Next(3)).Select(_ => Argument())], IsEcho: dice.Next(9) == 0),
    };
}
