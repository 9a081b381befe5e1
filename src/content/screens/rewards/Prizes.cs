namespace Hexbury.Content.Screens;

/// <summary>What the calendar and the wheel give.</summary>
public static class Prizes
{
    static readonly Drawing Heap = Pile("heap of coins", (4, 34), (44, 36), (24, 10));
    static readonly Drawing Hoard = Pile("hoard of coins", (24, 0), (8, 20), (40, 20), (0, 44), (48, 44), (24, 46));

    public static List<RewardItem> Calendar() => [Coins(50), Eggs(3), Coins(100), Cakes(2), Coins(150), Eggs(6), Coins(300)];

    public static List<RewardItem> Wheel() =>
        [Coins(50), Eggs(2), Coins(100), Cakes(1), Coins(25), Eggs(5), Coins(300), Cakes(3)];

    /// <summary>For each of ten spins in turn. The second row is the free spin's.</summary>
    public static List<Probabilty> Odds() =>
    [
        Row(7, 3, 3), Row(3, 3, 1), Row(2, 4, 5), Row(1, 5, 6), Row(1, 2, 8), Row(3, 4, 5, 5), Row(1, 6, 8), Row(2, 5, 1),
        Row(4, 3, 6), Row(1, 2, 5, 7),
    ];

    static Probabilty Row(params int[] slots) => new() { indexesForResults = [.. slots] };

    static RewardItem Coins(int count) => Prize(RewardItemNames.Coin, count, count < 100 ? Badges.Coin : count < 300 ? Heap : Hoard);

    static RewardItem Eggs(int count) => Prize(RewardItemNames.Egg, count, Throwables.Egg.Icon);

    static RewardItem Cakes(int count) => Prize(RewardItemNames.Cake, count, Throwables.Cake.Icon);

    static RewardItem Prize(RewardItemNames name, int count, Texture picture) =>
        new() { name = name, rewardQuantity = count, rewardThumbnail = picture };

    static Drawing Pile(string name, params (int X, int Y)[] coins) => Pen.Draw(name, 96, 96, pen =>
    {
        foreach (var (x, y) in coins) pen.Stamp(Badges.Coin, x + 24, y + 24, 48);
    });
}
