/*
 * Builds the prize lists of the calendar and the wheel, and the wheel's odds, each prize getting
 * its name, count and picture through Prize.
 */
using static Hexbury.Menus.RewardItemNames;

namespace Hexbury.Content.Screens;

/// <summary>What the calendar and the wheel give.</summary>
public static class Prizes
{
    static readonly Drawing Heap = Pile("heap of coins", (4, 34), (44, 36), (24, 10));
    static readonly Drawing Hoard = Pile("hoard of coins", (24, 0), (8, 20), (40, 20), (0, 44), (48, 44), (24, 46));

    public static List<RewardItem> Calendar() =>
        [Coins(50), Prop(Egg, 3), Coins(100), Prop(Cake, 2), Coins(150), Prop(Rat, 3), Coins(300)];

    /// <summary>
    /// WheelScreen makes one slot for each entry, in this order, and WheelArt paints eight wedges,
    /// so the list has to keep eight entries.
    /// </summary>
    public static List<RewardItem> Wheel() =>
        [Coins(50), Prop(Egg, 5), Coins(100), Prop(Cake, 2), Coins(25), Prop(Rat, 2), Coins(300), Prop(Dance, 1)];

    /// <summary>For each of ten spins in turn. The second row is the free spin's.</summary>
    public static List<Probabilty> Odds() =>
    [
        Row(7, 3, 3), Row(3, 3, 1), Row(2, 4, 5), Row(1, 5, 6), Row(1, 2, 8), Row(3, 4, 5, 5), Row(1, 6, 8), Row(2, 5, 1),
        Row(4, 3, 6), Row(1, 2, 5, 7),
    ];

    /// <summary>
    /// Slots count from one, as in WheelScreen's loop, so they must stay within 1 to 8. A slot may
    /// stand twice, as 3 does in the first row.
    /// </summary>
    static Probabilty Row(params int[] slots) => new() { indexesForResults = [.. slots] };

    /// <summary>
    /// The picture follows the sum: 50 shows a single coin, 100 and 150 the heap, 300 the hoard.
    /// </summary>
    static RewardItem Coins(int count) => Prize(Coin, count, count < 100 ? Badges.Coin : count < 300 ? Heap : Hoard);

    static RewardItem Prop(RewardItemNames name, int count) => Prize(name, count, Teasing.TeaserProps.IconOf($"{name}"));

    static RewardItem Prize(RewardItemNames name, int count, Texture picture) =>
        new() { name = name, rewardQuantity = count, rewardThumbnail = picture };

    static Drawing Pile(string name, params (int X, int Y)[] coins) => Pen.Draw(name, 96, 96, pen =>
    {
        // Each pair is a coin's top left corner, and adding 24, half of 48, gives its centre. A
        // corner at 48 still fits, since 48 + 48 = 96.
        foreach (var (x, y) in coins) pen.Stamp(Badges.Coin, x + 24, y + 24, 48);
    });
}
