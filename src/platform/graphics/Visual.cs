namespace Hexbury.Platform.Graphics;

/// <summary>A component that the window looks at when it draws.</summary>
public abstract class Visual : Component
{
    static readonly List<Visual> Listing = [];

    int slot;

    /// <summary>All that are switched on and in play, in no particular order.</summary>
    public static IReadOnlyList<Visual> Running => Listing;

    /// <summary>Whatever the window remembers about it between frames.</summary>
    public object? DrawingState { get; set; }

    protected override void OnEnable()
    {
        slot = Listing.Count;
        Listing.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Listing[slot] = Listing[^1];
        last.slot = slot;
        Listing.RemoveAt(Listing.Count - 1);
    }
}
