namespace Hexbury.Teaser;

/// <summary>One counted prop. Its name is that of its kind of prize, and its index its place in the counts.</summary>
public sealed class ObjectInfo(int myIndex, int myQuantity)
{
    public string Name = "";
    public int index = myIndex;
    public int quantity = myQuantity;
    public int price;

    public ObjectInfo() : this(0, 0) { }
}

/// <summary>The props of the tray: two free ones, and after them the counted ones.</summary>
public static class TeaserCatalogue
{
    public const int FreeSlots = 2;

    static readonly (string Name, int Given, int Price)[] Counted =
    [
        ("Egg", 3, 10), ("Cake", 2, 20), ("BurgerBomb", 1, 50), ("ElectricShock", 1, 50), ("Cockroaches", 1, 40),
        ("IceBucket", 1, 40), ("Dance", 1, 60), ("Rat", 1, 40), ("FacePaint", 1, 50), ("GiftBoxWithPunch", 1, 50),
        ("HoneyBeeHive", 1, 60), ("SlingShot", 3, 15), ("RevolvingChair", 1, 80),
    ];

    /// <summary>The name of the prop in each slot.</summary>
    public static List<string> Names() => ["Chalk", "Paper", .. Counted.Select(prop => prop.Name)];

    /// <summary>A record for each counted prop, with what a new player is given of it.</summary>
    public static List<ObjectInfo> Records() =>
        [.. Counted.Select((prop, i) => new ObjectInfo(i, prop.Given) { Name = prop.Name, price = prop.Price })];
}
