namespace Hexbury.Content.Episodes;

/// <summary>The cards of episode 5. The missions themselves are in the chapters project.</summary>
public static class Showtime
{
    static readonly Mesh Car = Shape.Mesh("Showtime car", s => House.Street.Car(s, Palette.Plum));

    public static readonly Listing Joyride = new(5, 1, "Joyride",
        "Vexa is off to her audition. Get past the guard dog and make sure that her car never gets there.", () => Props.Make(Car));

    public static readonly Listing Catwalk = new(5, 2, "Catwalk",
        "Vexa is rehearsing on a catwalk over the pool. Give her an audience with teeth.", () => Props.Make(Car));
}
