namespace Hexbury.Desktop;

/// <summary>A run of a mesh's indices that draws it more simply, and how far it strays from the full mesh.</summary>
readonly record struct MeshLevel(int First, int Count, float Error);

/// <summary>
/// Makes simpler levels of a mesh over its own vertices, by folding a place onto a neighbouring place, cheapest first. What a
/// fold costs is the sum of the squared distances from where the place goes to the planes of every triangle folded into it so
/// far, and to planes that stand on the mesh's open edges and on the lines where its colours meet, so that those stay where they
/// are; and what the vertices that move lose of their normals and colours, over the length of the fold.
/// </summary>
static class Simplifier
{
    /// <summary>Meshes with fewer triangles than this are drawn as they are.</summary>
    public const int FewestTriangles = 200;

    /// <summary>How many cells across the mesh's largest side the search for the nearest triangle uses.</summary>
    const int Cells = 24;

    /// <summary>A level with fewer triangles than this is not kept: it would draw too little to stand for anything.</summary>
    const int FewestLeft = 8;

    /// <summary>A level is kept only if it has at most this share of the triangles of the level before it.</summary>
    const float LeastGain = 0.92f;

    /// <summary>The cosine of the most that a triangle may turn in a fold.</summary>
    const float MostTurn = 0.5f;

    /// <summary>How far apart two vertices' bone weights may be, for one to fold onto the other.</summary>
    const float WeightsWithin = 0.25f;

    /// <summary>
    /// How far, at most, a bent vertex lies from the joint that bends it: a vertex that follows a bone by a share less strays
    /// by about so much of this when the joint bends.
    /// </summary>
    const float Reach = 0.2f;

    /// <summary>How far apart, in any of its channels, two vertices' colours may be for one to fold onto the other.</summary>
    const int ColoursWithin = 24;

    /// <summary>How much a difference of colour counts against a fold, beside a difference of normals.</summary>
    const float ColourWeight = 4;

    /// <summary>
    /// The indices of each simpler level that is worth drawing, one level for each error bound, finest first, with how far it
    /// strays: the furthest that a place folded away lies from the triangles left, or the most that a fold lost of shading,
    /// as a distance. Places on an open edge never move; a place on a line between colours slides only along it; where such
    /// lines meet, or more than two triangles share an edge, a place stays.
    /// </summary>
    public static List<(int[] Indices, float Error)> Levels(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices,
        bool skinned, ReadOnlySpan<float> bounds)
    {
        var levels = new List<(int[], float)>();
        var triangles = indices.Length / 3;
        if (triangles < FewestTriangles || bounds.IsEmpty) return levels;
        var work = new Work(vertices, indices, skinned);
        var (drawn, error) = (triangles, 0f);
        foreach (var bound in bounds)
        {
            error = MathF.Max(error, work.FoldUntil(bound * bound));
            if (work.Alive < FewestLeft) break;
            if (work.Alive > drawn * LeastGain) continue;
            levels.Add((work.Indices(), MathF.Max(error, work.Strays())));
            drawn = work.Alive;
        }
        return levels;
    }

    sealed class Work
    {
        readonly Vertex[] unique;

        // The first of the vertices that are alike, for each; and the place of each.
        readonly int[] originals, placeOf;
        readonly Vector3[] places;
        readonly bool skinned;
        readonly int[] corners;
        readonly Vector3[] facing;
        readonly bool[] dead;

        // By place: those that never move (or are gone), the triangles around each, and what a fold of each costs.
        readonly bool[] pinned;
        readonly int[] stamps;
        readonly Quadric[] quadrics;
        readonly List<int>[] around;
        readonly PriorityQueue<(int Place, int Stamp), double> queue = new();

        // Where each place that was folded away went, or -1.
        readonly int[] into;

        // Scratch for a fold: the edges from a place, its neighbours, where each of its vertices goes, the folds it may make;
        // and the triangles near each cell, for measuring.
        readonly Few<Edge> edges = new();
        readonly Few<int> onto = new();
        readonly List<int> placeNear = [], refresh = [];
        readonly List<(int Target, int Shared)> candidates = [];
        int[] found = [];

        public Work(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool skinned)
        {
            this.skinned = skinned;
            // Vertices alike in every way are one; vertices at one place that differ are that place's several vertices.
            var same = new Dictionary<Vertex, int>(Alike.Instance);
            var remap = new int[vertices.Length];
            var (kept, firsts) = (new List<Vertex>(), new List<int>());
            for (var i = 0; i < vertices.Length; i++)
            {
                if (!same.TryGetValue(vertices[i], out var index))
                {
                    same[vertices[i]] = index = kept.Count;
                    kept.Add(vertices[i]);
                    firsts.Add(i);
                }
                remap[i] = index;
            }
            (unique, originals) = ([.. kept], [.. firsts]);
            var numbers = new Dictionary<Vector3, int>();
            var placeList = new List<Vector3>();
            placeOf = new int[unique.Length];
            for (var i = 0; i < unique.Length; i++)
            {
                if (!numbers.TryGetValue(unique[i].Position, out var number))
                {
                    numbers[unique[i].Position] = number = placeList.Count;
                    placeList.Add(unique[i].Position);
                }
                placeOf[i] = number;
            }
            places = [.. placeList];
            pinned = new bool[places.Length];
            stamps = new int[places.Length];
            into = new int[places.Length];
            Array.Fill(into, -1);
            quadrics = new Quadric[places.Length];
            around = new List<int>[places.Length];
            for (var i = 0; i < around.Length; i++) around[i] = [];

            var triangles = indices.Length / 3;
            corners = new int[triangles * 3];
            facing = new Vector3[triangles];
            dead = new bool[triangles];
            for (var t = 0; t < triangles; t++)
            {
                var (a, b, c) = (remap[indices[t * 3]], remap[indices[t * 3 + 1]], remap[indices[t * 3 + 2]]);
                (corners[t * 3], corners[t * 3 + 1], corners[t * 3 + 2]) = (a, b, c);
                var (pa, pb, pc) = (placeOf[a], placeOf[b], placeOf[c]);
                var normal = Vector3.Cross(places[pb] - places[pa], places[pc] - places[pa]);
                if (pa == pb || pb == pc || pa == pc || normal.LengthSquared() == 0)
                {
                    // Such a triangle draws nothing, and would only confuse what is a neighbour of what.
                    dead[t] = true;
                    continue;
                }
                facing[t] = Vector3.Normalize(normal);
                var plane = Quadric.Of(facing[t], places[pa]);
                foreach (var place in (ReadOnlySpan<int>)[pa, pb, pc])
                {
                    quadrics[place] += plane;
                    around[place].Add(t);
                }
                Alive++;
            }
            // An open edge, or a line between colours, gets a plane through it upright on each triangle beside it.
            for (var p = 0; p < places.Length; p++)
            {
                Gather(p);
                for (var i = 0; i < edges.Count; i++)
                {
                    var (other, edge) = (edges.Keys[i], edges.Values[i]);
                    if (edge.Count > 2) pinned[p] = pinned[other] = true;
                    if (!edge.Border && !edge.Seam || other < p) continue;
                    foreach (var t in around[p])
                    {
                        if (dead[t] || !HoldsPlace(t, other)) continue;
                        var along = places[other] - places[p];
                        var upright = Vector3.Cross(along, facing[t]);
                        if (upright.LengthSquared() == 0) continue;
                        var plane = Quadric.Of(Vector3.Normalize(upright), places[p]);
                        (quadrics[p], quadrics[other]) = (quadrics[p] + plane, quadrics[other] + plane);
                    }
                }
            }
            for (var p = 0; p < places.Length; p++) Consider(p);
        }

        public int Alive { get; private set; }

        /// <summary>How far the furthest place that was folded away lies from the triangles that are left.</summary>
        public float Strays()
        {
            var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var place in places) (low, high) = (Vector3.Min(low, place), Vector3.Max(high, place));
            var cell = MathF.Max(MathF.Max(high.X - low.X, high.Y - low.Y), high.Z - low.Z) / Cells;
            if (!(cell > 0)) return 0;
            var size = Vector3.Min((high - low) / cell, new(Cells)) + Vector3.One;
            var (nx, ny, nz) = ((int)size.X, (int)size.Y, (int)size.Z);
            (int, int, int) Cell(Vector3 at)
            {
                var c = Vector3.Clamp((at - low) / cell, Vector3.Zero, size - Vector3.One);
                return ((int)c.X, (int)c.Y, (int)c.Z);
            }
            // The triangles whose boxes meet each cell, cell after cell: the run of a cell ends where that of the next begins.
            var starts = new int[nx * ny * nz + 1];
            for (var pass = 0; pass < 2; pass++)
            {
                var next = pass == 0 ? starts : (int[])starts.Clone();
                for (var t = 0; t < dead.Length; t++)
                {
                    if (dead[t]) continue;
                    var (a, b, c) = Triangle(t);
                    var (from, to) = (Cell(Vector3.Min(a, Vector3.Min(b, c))), Cell(Vector3.Max(a, Vector3.Max(b, c))));
                    for (var z = from.Item3; z <= to.Item3; z++)
                        for (var y = from.Item2; y <= to.Item2; y++)
                            for (var x = from.Item1; x <= to.Item1; x++)
                            {
                                var at = (z * ny + y) * nx + x;
                                if (pass == 0) starts[at + 1]++;
                                else found[next[at]++] = t;
                            }
                }
                if (pass == 1) break;
                for (var i = 1; i < starts.Length; i++) starts[i] += starts[i - 1];
                if (found.Length < starts[^1]) found = new int[starts[^1]];
            }
            var furthest = 0f;
            for (var p = 0; p < places.Length; p++)
            {
                if (into[p] < 0) continue;
                var point = places[p];
                var (cx, cy, cz) = Cell(point);
                var inCell = (point - low) / cell - new Vector3(cx, cy, cz);
                // How far the point lies inside its own cell: every triangle within that, and a cell more each ring, is seen.
                var inside = MathF.Min(MathF.Min(MathF.Min(inCell.X, 1 - inCell.X), MathF.Min(inCell.Y, 1 - inCell.Y)),
                    MathF.Min(inCell.Z, 1 - inCell.Z)) * cell;
                var nearest = float.MaxValue;
                for (var ring = 0; ring <= Cells && nearest > inside + (ring - 1) * cell; ring++)
                    for (var z = Math.Max(cz - ring, 0); z <= Math.Min(cz + ring, nz - 1); z++)
                        for (var y = Math.Max(cy - ring, 0); y <= Math.Min(cy + ring, ny - 1); y++)
                            for (var x = Math.Max(cx - ring, 0); x <= Math.Min(cx + ring, nx - 1); x++)
                            {
                                if (Math.Max(Math.Abs(x - cx), Math.Max(Math.Abs(y - cy), Math.Abs(z - cz))) != ring) continue;
                                var at = (z * ny + y) * nx + x;
                                for (var i = starts[at]; i < starts[at + 1]; i++)
                                {
                                    var (a, b, c) = Triangle(found[i]);
                                    nearest = MathF.Min(nearest, Distance(point, a, b, c));
                                }
                            }
                if (nearest < float.MaxValue) furthest = MathF.Max(furthest, nearest);
            }
            return furthest;
        }

        (Vector3, Vector3, Vector3) Triangle(int t) =>
            (places[placeOf[corners[t * 3]]], places[placeOf[corners[t * 3 + 1]]], places[placeOf[corners[t * 3 + 2]]]);

        /// <summary>
        /// Folds, cheapest first, while a fold costs at most the bound. Answers the most that a fold lost of normals, colours
        /// and bending, as a distance.
        /// </summary>
        public float FoldUntil(double bound)
        {
            var largest = 0.0;
            while (queue.TryPeek(out var item, out var cost) && cost <= bound)
            {
                queue.Dequeue();
                if (item.Stamp != stamps[item.Place]) continue;
                if (Best(item.Place) is not var (target, now, shade)) continue;
                if (now > cost * (1 + 1e-9) + 1e-18)
                {
                    queue.Enqueue(item, now);
                    continue;
                }
                Fold(item.Place, target);
                largest = Math.Max(largest, shade);
            }
            return (float)Math.Sqrt(largest);
        }

        /// <summary>The triangles left, in the order they came in.</summary>
        public int[] Indices()
        {
            var indices = new int[Alive * 3];
            var next = 0;
            for (var t = 0; t < dead.Length; t++)
            {
                if (dead[t]) continue;
                for (var k = 0; k < 3; k++) indices[next++] = originals[corners[t * 3 + k]];
            }
            return indices;
        }

        void Consider(int place)
        {
            stamps[place]++;
            if (!pinned[place] && Best(place) is var (_, cost, _)) queue.Enqueue((place, stamps[place]), cost);
        }

        // The edges from a place to its neighbours, from the triangles around it.
        void Gather(int place)
        {
            edges.Clear();
            foreach (var t in around[place])
            {
                if (dead[t]) continue;
                var k = placeOf[corners[t * 3]] == place ? 0 : placeOf[corners[t * 3 + 1]] == place ? 1 : 2;
                var mine = corners[t * 3 + k];
                for (var step = 1; step <= 2; step++)
                {
                    var theirs = corners[t * 3 + (k + step) % 3];
                    var other = placeOf[theirs];
                    var at = edges.IndexOf(other);
                    if (at < 0) edges.Add(other, new Edge(1, mine, theirs, false));
                    else edges.Values[at] = edges.Values[at].And(mine, theirs);
                }
            }
        }

        // Where a place may go, and what it costs, if anywhere.
        (int Onto, double Cost, double Shade)? Best(int place)
        {
            Gather(place);
            var (borders, seams) = (0, 0);
            for (var i = 0; i < edges.Count; i++)
            {
                var edge = edges.Values[i];
                if (edge.Count > 2) return null;
                if (edge.Border) borders++;
                if (edge.Seam) seams++;
            }
            // An open edge may be where the mesh meets another piece, which would come apart from it if it moved. A place on a
            // line between colours slides only along it, and where such lines meet it stays.
            if (borders > 0 || seams is not (0 or 2)) return null;
            candidates.Clear();
            placeNear.Clear();
            for (var i = 0; i < edges.Count; i++) placeNear.Add(edges.Keys[i]);
            for (var i = 0; i < edges.Count; i++)
                if (seams == 0 || edges.Values[i].Seam) candidates.Add((edges.Keys[i], edges.Values[i].Border ? 1 : 2));
            (int, double, double)? best = null;
            foreach (var (target, shared) in candidates)
                if (Cost(place, target, shared) is var (cost, shade) && (best is null || cost < best.Value.Item2))
                    best = (target, cost, shade);
            return best;
        }

        // What folding one place onto another costs, if it may; the edge between them has so many triangles.
        (double All, double Shade)? Cost(int place, int target, int shared)
        {
            if (!Map(place, target)) return null;
            var length = Vector3.DistanceSquared(places[place], places[target]);
            var (lost, bent) = (0.0, 0f);
            for (var i = 0; i < onto.Count; i++)
            {
                if (Loses(onto.Keys[i], onto.Values[i]) is not var (loss, bend)) return null;
                (lost, bent) = (Math.Max(lost, loss), MathF.Max(bent, bend));
            }
            if (!Linked(place, target, shared)) return null;
            if (!KeepsShape(place, target)) return null;
            var stray = bent * Reach;
            var shading = lost * length + stray * stray;
            return (Math.Max(0, (quadrics[place] + quadrics[target]).At(places[target])) + shading, shading);
        }

        // Where each vertex of the place goes: to the one vertex of the target that it shares a triangle with; false if any
        // vertex shares triangles with none, or with more than one.
        bool Map(int place, int target)
        {
            onto.Clear();
            foreach (var t in around[place])
            {
                if (dead[t]) continue;
                if (!HoldsPlace(t, target)) continue;
                int? mine = null, theirs = null;
                for (var k = 0; k < 3; k++)
                {
                    var corner = corners[t * 3 + k];
                    if (placeOf[corner] == place) mine = corner;
                    else if (placeOf[corner] == target) theirs = corner;
                }
                var at = onto.IndexOf(mine!.Value);
                if (at < 0) onto.Add(mine.Value, theirs!.Value);
                else if (onto.Values[at] != theirs) return false;
            }
            foreach (var t in around[place])
            {
                if (dead[t]) continue;
                for (var k = 0; k < 3; k++)
                    if (corners[t * 3 + k] is var corner && placeOf[corner] == place && onto.IndexOf(corner) < 0) return false;
            }
            return true;
        }

        // What a vertex loses of its normal and colour by becoming another, for each unit of the fold's length, and by how
        // much it follows a bone differently; or null if it may not.
        (double Shade, float Bend)? Loses(int vertex, int to)
        {
            var (from, into) = (unique[vertex], unique[to]);
            var bend = 0f;
            if (from.Uv != into.Uv) return null;
            if (skinned)
            {
                bend = Apart(from, into);
                if (bend > WeightsWithin) return null;
            }
            var colour = 0;
            for (var shift = 0; shift < 32; shift += 8)
                colour = Math.Max(colour, Math.Abs((int)((from.Colour >> shift) & 255) - (int)((into.Colour >> shift) & 255)));
            if (colour > ColoursWithin) return null;
            var (a, b) = (Unit(from.Normal), Unit(into.Normal));
            if (Vector3.Dot(a, b) < 0) return null;
            var shade = ColourWeight * colour / 255.0;
            return (Vector3.DistanceSquared(a, b) + shade * shade, bend);
        }

        // The most by which two vertices follow any bone differently, whatever order their bones come in.
        static float Apart(in Vertex a, in Vertex b)
        {
            var most = 0f;
            for (var k = 0; k < 8; k++)
            {
                var (one, other) = k < 4 ? (a, b) : (b, a);
                var bone = (one.Bytes >> k % 4 * 8) & 255;
                most = MathF.Max(most, MathF.Abs(Weight(one, bone) - Weight(other, bone)));
            }
            return most;
        }

        // How much a vertex follows a bone.
        static float Weight(in Vertex vertex, uint bone)
        {
            var sum = 0f;
            for (var k = 0; k < 4; k++)
                if (((vertex.Bytes >> k * 8) & 255) == bone) sum += vertex.Floats[k];
            return sum;
        }

        static Vector3 Unit(Vector3 normal) => normal == Vector3.Zero ? normal : Vector3.Normalize(normal);

        // No other pair of triangles may come to share an edge: the places beside both are just those of the triangles that go.
        bool Linked(int place, int target, int shared)
        {
            // Best has put the place's neighbours aside.
            Gather(target);
            var both = 0;
            for (var i = 0; i < edges.Count; i++)
                if (placeNear.Contains(edges.Keys[i])) both++;
            return both == shared;
        }

        // No triangle left may turn over or far.
        bool KeepsShape(int place, int target)
        {
            foreach (var t in around[place])
            {
                if (dead[t] || HoldsPlace(t, target)) continue;
                var (a, b, c) = (Moved(t, 0, place, target), Moved(t, 1, place, target), Moved(t, 2, place, target));
                var normal = Vector3.Cross(b - a, c - a);
                var length = normal.Length();
                if (length == 0 || Vector3.Dot(normal, facing[t]) < MostTurn * length) return false;
            }
            return true;
        }

        Vector3 Moved(int triangle, int k, int place, int target) =>
            placeOf[corners[triangle * 3 + k]] is var p && p == place ? places[target] : places[p];

        bool HoldsPlace(int triangle, int place) => placeOf[corners[triangle * 3]] == place
            || placeOf[corners[triangle * 3 + 1]] == place || placeOf[corners[triangle * 3 + 2]] == place;

        void Fold(int place, int target)
        {
            Map(place, target);
            foreach (var t in around[place])
            {
                if (dead[t]) continue;
                if (HoldsPlace(t, target))
                {
                    dead[t] = true;
                    Alive--;
                    continue;
                }
                for (var k = 0; k < 3; k++)
                    if (placeOf[corners[t * 3 + k]] == place) corners[t * 3 + k] = onto.Values[onto.IndexOf(corners[t * 3 + k])];
                around[target].Add(t);
            }
            around[place].Clear();
            around[target].RemoveAll(t => dead[t]);
            quadrics[target] += quadrics[place];
            (pinned[place], into[place]) = (true, target);
            stamps[place]++;
            Gather(target);
            refresh.Clear();
            for (var i = 0; i < edges.Count; i++) refresh.Add(edges.Keys[i]);
            foreach (var other in refresh) Consider(other);
            Consider(target);
        }

        /// <summary>A few values by key, found by looking at each: a place has few neighbours.</summary>
        sealed class Few<T>
        {
            public int[] Keys = new int[16];
            public T[] Values = new T[16];

            public int Count { get; private set; }

            public void Clear() => Count = 0;

            public int IndexOf(int key) => Array.IndexOf(Keys, key, 0, Count);

            public void Add(int key, T value)
            {
                if (Count == Keys.Length) (Keys, Values) = ([.. Keys, .. Keys], [.. Values, .. Values]);
                (Keys[Count], Values[Count]) = (key, value);
                Count++;
            }
        }

        /// <summary>How many triangles an edge has, and whether its two sides' vertices differ at either end.</summary>
        readonly record struct Edge(int Count, int Mine, int Theirs, bool Differs)
        {
            public bool Border => Count == 1;
            public bool Seam => Count == 2 && Differs;

            public Edge And(int mine, int theirs) => new(Count + 1, Mine, Theirs, Differs || mine != Mine || theirs != Theirs);
        }
    }

    // From a point to the nearest point of a triangle: over it if the point lies over it, else on its nearest edge.
    static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 0)
        {
            normal = Vector3.Normalize(normal);
            var over = point - normal * Vector3.Dot(point - a, normal);
            if (Vector3.Dot(Vector3.Cross(b - a, over - a), normal) >= 0 && Vector3.Dot(Vector3.Cross(c - b, over - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, over - c), normal) >= 0)
                return Vector3.Distance(point, over);
        }
        return MathF.Min(ToEdge(point, a, b), MathF.Min(ToEdge(point, b, c), ToEdge(point, c, a)));

        static float ToEdge(Vector3 p, Vector3 from, Vector3 to)
        {
            var along = to - from;
            var share = along == Vector3.Zero ? 0 : Math.Clamp(Vector3.Dot(p - from, along) / along.LengthSquared(), 0, 1);
            return Vector3.Distance(p, from + along * share);
        }
    }

    /// <summary>The sum of squared distances to some planes, as a symmetric matrix.</summary>
    readonly record struct Quadric(double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz,
        double Zw, double Ww)
    {
        public static Quadric Of(Vector3 normal, Vector3 point)
        {
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var w = -(x * point.X + y * point.Y + z * point.Z);
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Xw + b.Xw,
            a.Yy + b.Yy, a.Yz + b.Yz, a.Yw + b.Yw, a.Zz + b.Zz, a.Zw + b.Zw, a.Ww + b.Ww);

        public double At(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            return x * (Xx * x + 2 * (Xy * y + Xz * z + Xw)) + y * (Yy * y + 2 * (Yz * z + Yw)) + z * (Zz * z + 2 * Zw) + Ww;
        }
    }

    sealed class Alike : IEqualityComparer<Vertex>
    {
        public static readonly Alike Instance = new();

        public bool Equals(Vertex a, Vertex b) => a.Position == b.Position && a.Normal == b.Normal && a.Uv == b.Uv
            && a.Colour == b.Colour && a.Bytes == b.Bytes && a.Floats == b.Floats;

        public int GetHashCode(Vertex v) => HashCode.Combine(v.Position, v.Normal, v.Uv, v.Colour, v.Bytes, v.Floats);
    }
}
