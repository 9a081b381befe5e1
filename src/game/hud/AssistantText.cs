/*
 * Holds the assistant's line for each mission and finds it by episode and level. The four arrays
 * are ordered by level, and Episodes lines them up by episode, so position alone ties a text to
 * its mission. For turns the one-based numbers into indexes and gives null where there is no text;
 * Assistant then leaves its label as it was, or types an empty text.
 */
namespace Hexbury.Hud;

/// <summary>What the assistant says of each mission of the first four episodes.</summary>
public static class AssistantText
{
    /// <summary>
    /// An entry's place is its level less one, so inserting or removing a line shifts the text of
    /// each later level.
    /// </summary>
    public static readonly string[] InstructionEp1 =
    [
        "Vexa never misses her paper. Slip a mouse trap under it.",
        "Vexa likes a sweet breakfast. See how she likes salt.",
        "Vexa fears nothing, she says. Cut out a paper ghost.",
        "Vexa's favourite show is on. Cut the cable, and wear gloves.",
        "Vexa is proud of her hair. Mix some dye into her shampoo.",
        "Vexa keeps a cat in a cage. Set it free, and run.",
        "Vexa locks her necklace in the cellar. Crack the safe.",
        "Vexa sits down hard. Leave a pin on her chair.",
        "Vexa has baked a cake. Swap a candle for a firecracker.",
        "Vexa hide something in the basement.Expose her to find her hidden secret",
    ];

    /// <summary>
    /// Five missions only: For(2, 5) finds the last of them and For(2, 6) gives null.
    /// </summary>
    public static readonly string[] InstructionEp2 =
    [
        "Vexa is shopping for her date. Send the parcel elsewhere.",
        "Vexa has laid dinner for two. Bring down the chandelier.",
        "A drone is bringing Vexa a ring. Take over its controls.",
        "Vexa is putting on her face. Give it some colour.",
        "Vexa is cooking for Gorvin. Add something that wriggles.",
    ];

    public static readonly string[] InstructionEp3 =
    [
        "Vexa means to skate on her pool. Make the ice thinner.",
        "Vexa feels the cold. Dust her things with itching powder.",
        "Vexa expects a present. Swap it for fireworks.",
        "Vexa is trimming her tree. Hang something louder on it.",
        "Vexa is blending eggnog. Improve the recipe.",
        "Vexa has a rocket to light. Make sure she goes with it.",
        "Vexa is saving a bottle for tonight. Shake it well.",
        "Vexa wants a warm fire. Give her a warmer one.",
        "Vexa is having a hot shower. See to the pipes.",
        "Vexa has a chest of treasures. Leave a surprise in it.",
    ];

    public static readonly string[] InstructionEp4 =
    [
        "Vexa has a turkey in the oven. Turn up the heat.",
        "Vexa is keeping fit. Rewire her treadmill.",
        "Vexa is planning an egg hunt. Fill the eggs with slime.",
        "Vexa has made a chocolate tart. Make it go off.",
        "Vexa wants to hypnotise Gorvin. Turn it round on her.",
        "Vexa is showing off her statue. Loosen its head.",
        "Vexa has a new trampoline. Add some spring.",
        "Vexa cannot resist a skateboard. Leave one on the stairs.",
    ];

    /// <summary>
    /// Must stay below the four arrays. Static fields are initialised in the order they are
    /// written, so placed higher this would collect nulls.
    /// </summary>
    static readonly string[][] Episodes = [InstructionEp1, InstructionEp2, InstructionEp3, InstructionEp4];

    /// <summary>
    /// For(1, 3) reads index 2 of the first array, the paper ghost. Numbers of zero or below and
    /// numbers past the end give null instead of throwing, as ElementAtOrDefault accepts any index.
    /// </summary>
    public static string? For(int episode, int level) => Episodes.ElementAtOrDefault(episode - 1)?.ElementAtOrDefault(level - 1);
}
