namespace Hexbury.Platform.Navigation;

// A region is all the open ground that hangs together, so "can one get there" needs no search.
internal sealed partial class NavGrid
{
    public const int AnyRegion = 0;

    const int SmallestRegion = 30;

    readonly int[] regions;
    readonly int[] waiting;

    public int RegionOf(int node) => regions[node];

    /// <summary>
    /// The nearest open node. For something that stands or lies about, ground under it counts as nearer than it is and
    /// ground over it as further, so that a high shelf belongs to its own floor.
    /// </summary>
    public int Nearest(Vector3 point, float within, int region = AnyRegion, bool underfoot = false)
    {
        var (best, least) = (None, within * within);
        for (var reach = CellSize * 2; ; reach *= 4)
        {
            var (fromX, fromZ, toX, toZ) = CellsOf(Bounds.Around(point, new Vector3(MathF.Min(reach, within) * 2)));
            for (var z = fromZ; z <= toZ; z++)
                for (var (node, end) = (Column(fromX, z).First, Column(toX, z).End); node < end; node++)
                {
                    if (regions[node] == None || (region != AnyRegion && regions[node] != region)) continue;
                    var away = point - Points[node];
                    if (underfoot) away.Y = away.Y < 0 ? away.Y * 4 : away.Y * 0.25f + MathF.Max(0, away.Y - 2.4f) * 4;
                    if (away.LengthSquared() <= least) (best, least) = (node, away.LengthSquared());
                }
            if (least <= reach * reach || reach > LongestSide * 10) return best;
        }
    }

    /// <summary>Any node of the region within the radius, each as likely as the next.</summary>
    public int Draw(Vector3 centre, float radius, int region)
    {
        var count = 0;
        var (fromX, fromZ, toX, toZ) = CellsOf(Bounds.Around(centre, new Vector3(MathF.Min(radius, LongestSide * 2) * 2)));
        for (var z = fromZ; z <= toZ; z++)
            for (var (node, end) = (Column(fromX, z).First, Column(toX, z).End); node < end; node++)
                if (regions[node] == region && Points[node].DistanceTo(centre) <= radius) waiting[count++] = node;
        return count == 0 ? None : waiting[Chance.Int(0, count)];
    }

    void FindRegions()
    {
        Array.Fill(regions, None);
        for (int seed = 0, region = 0; seed < Count; seed++)
        {
            if (regions[seed] != None || !IsOpen(seed)) continue;
            regions[waiting[0] = seed] = ++region;
            var count = 1;
            for (var i = 0; i < count; i++)
                for (var side = 0; side < 4; side++)
                {
                    var next = Link(waiting[i], side);
                    if (IsOpen(next) && regions[next] == None) regions[waiting[count++] = next] = region;
                }

            // Someone who gets up from a chair must not start in the pocket behind it.
            if (count < SmallestRegion)
                foreach (var node in waiting.AsSpan(0, count)) regions[node] = None;
        }
    }
}
