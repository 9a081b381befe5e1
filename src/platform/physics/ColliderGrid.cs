/*
 * Finds colliders near a box without looking at them all. Refile queues a collider that has
 * changed; Update measures the queue, files each one in the columns it covers and tells Meetings
 * and Dynamics. Gather runs Update first, so a search sees the latest poses, then collects from
 * the covered columns and the list of large colliders. The columns, the queue and the visit
 * counter are static and shared by all callers.
 */
namespace Hexbury.Platform.Physics;

/// <summary>Files the running colliders by where they stand, in columns that repeat across the world.</summary>
internal static class ColliderGrid
{
    const float CellSize = 2;
    /// <summary>
    /// Must stay a power of two, since Index wraps with a bit mask.
    /// </summary>
    const int Side = 32;
    const int MostCells = 150;
    const int SettlingSteps = 30;

    static readonly List<Collider>?[] Columns = new List<Collider>?[Side * Side];
    static readonly List<Collider> Large = [];
    static readonly List<Collider> Waiting = [];
    static int visit;
    static long fixedSettlesAt = long.MaxValue;

    /// <summary>Changes when fixed geometry comes, goes, or has come to rest after a move.</summary>
    public static int FixedVersion
    {
        get
        {
            // Each move of filed fixed geometry sets the frame further ahead, so the version rises
            // once, on the first read after 30 quiet frames.
            if (Clock.Frame >= fixedSettlesAt) (field, fixedSettlesAt) = (field + 1, long.MaxValue);
            return field;
        }
        set;
    }

    /// <summary>Holds everything that has been filed.</summary>
    public static Bounds Extent { get; private set; } = Bounds.Empty;

    public static void Refile(Collider collider)
    {
        if (collider.AwaitsFiling) return;
        collider.AwaitsFiling = true;
        Waiting.Add(collider);
    }

    /// <summary>Catches up with everything that has moved.</summary>
    public static void Update()
    {
        // Nothing called in this loop may queue a collider, because adding to a list while it is
        // enumerated throws.
        foreach (var collider in Waiting)
        {
            collider.AwaitsFiling = false;
            if (!collider.IsRunning) continue;
            var before = collider.Shape;
            collider.Remeasure();
            // A first filing is left out, as OnEnable has already raised the version for it.
            if (collider is { IsFixed: true, IsFiled: true } && before != collider.Shape)
                fixedSettlesAt = Clock.Frame + SettlingSteps;
            Extent = Extent.With(collider.Extent);
            File(collider);
            Meetings.Review(collider);
            Dynamics.Follow(collider);
        }
        Waiting.Clear();
    }

    public static void Remove(Collider collider)
    {
        if (collider.IsFiled) Enter(collider, add: false);
    }

    /// <summary>Fills the list with the colliders whose boxes meet this one.</summary>
    public static void Gather(Bounds bounds, List<Collider> found)
    {
        Update();
        found.Clear();
        // A new number for each search. A collider filed in several columns is stamped when found,
        // and so is listed once.
        visit++;
        Gather(Large, bounds, found);
        var cells = Cells.Of(bounds);
        for (var z = 0; z < cells.Depth; z++)
            for (var x = 0; x < cells.Width; x++)
                if (Columns[cells.Index(x, z)] is { } column) Gather(column, bounds, found);
    }

    static void Gather(List<Collider> column, Bounds bounds, List<Collider> found)
    {
        foreach (var collider in column)
        {
            if (collider.Visit == visit || !collider.Extent.Meets(bounds)) continue;
            collider.Visit = visit;
            found.Add(collider);
        }
    }

    static void File(Collider collider)
    {
        var cells = Cells.Of(collider.Extent);
        if (collider.IsFiled && cells == collider.Cells) return;
        // Must come before the new cells are stored, because removal finds the old columns through
        // them.
        Remove(collider);
        collider.Cells = cells;
        Enter(collider, add: true);
    }

    static void Enter(Collider collider, bool add)
    {
        collider.IsFiled = add;
        var cells = collider.Cells;
        // Adding and removing make the same choice, as both go by the stored cells: 13 by 12 is
        // 156 and goes to Large.
        if (cells.Width * cells.Depth > MostCells)
        {
            Enter(Large);
            return;
        }
        for (var z = 0; z < cells.Depth; z++)
            for (var x = 0; x < cells.Width; x++) Enter(Columns[cells.Index(x, z)] ??= []);

        void Enter(List<Collider> column)
        {
            if (add) column.Add(collider);
            else column.Remove(collider);
        }
    }

    /// <summary>A rectangle of columns.</summary>
    internal readonly record struct Cells(int X, int Z, int Width, int Depth)
    {
        public static Cells Of(Bounds bounds)
        {
            var (x, z) = (Cell(bounds.Min.X), Cell(bounds.Min.Z));
            // From -3 to 1 metres covers cells -2 to 0, a width of 3. Beyond Side the columns
            // would repeat, and the collider would be entered twice in one.
            return new(x, z, Math.Min(Side, Cell(bounds.Max.X) - x + 1), Math.Min(Side, Cell(bounds.Max.Z) - z + 1));
        }

        /// <summary>
        /// Cell -1 lands in column 31, as does cell 31, 64 metres away. Gather therefore still
        /// compares the boxes.
        /// </summary>
        public int Index(int x, int z) => ((Z + z) & (Side - 1)) * Side + ((X + x) & (Side - 1));

        static int Cell(float metres) => (int)MathF.Floor(Math.Clamp(metres / CellSize, -1e6f, 1e6f));
    }
}
