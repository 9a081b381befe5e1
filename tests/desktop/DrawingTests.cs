/*
 * Checks the work done on the processor before anything is drawn: baked light and ground heights,
 * halved pictures, and the culling that decides which chunks and triangles go to the card.
 * DrawingTests uses small scenes with known sizes, two of its tests sharing one lazily baked pair
 * of rooms. CullingTests compares the fast structures with slow, plain sums written out in the
 * test. Depth in the raster is nearness, so a greater value lies in front.
 */
using Hexbury.Content.Art;
using Hexbury.Desktop;

namespace Hexbury.Tests;

/// <summary>What drawing works out before it reaches the graphics card.</summary>
public sealed class DrawingTests
{
    // Two rooms side by side along x, with a lamp in the one at negative x.
    static readonly Lazy<Scenery> Rooms = new(() =>
    {
        // Slabs are placed by their undersides, so the floor's top is at 0, the roof's at 3.2 and
        // the table's at 0.6. The roof reaches 4.5 from the middle and the wall between the rooms
        // fills x from -0.1 to 0.1, so x = 8 is under the open sky.
        var root = Props.Make(Shape.Mesh("Rooms", s =>
        {
            s.Slab(Palette.Pine, 20, 0.2f, 20).Up(-0.2f);
            s.Slab(Palette.Cream, 9, 0.2f, 9).Up(3);
            s.Slab(Palette.Mint, 0.2f, 3, 4);
            s.Slab(Palette.Wood, 1, 0.1f, 1).At(3, 0.5f, 0);
        })).Static();
        // Each room is 4 wide about x = -2.1 or 2.1, so their near sides, at -0.1 and 0.1, meet
        // the faces of the wall.
        foreach (var x in new[] { -2.1f, 2.1f }) root.AddChild("Room", new(x, 1.5f, 0)).Add(new Room { Size = new(4, 3, 4) });
        root.AddChild("Lamp", new(-1.5f, 2, 0)).Add(new Light { IsStatic = true });
        return new Scenery(new SceneryPlan([root]));
    });

    [Fact]
    public void LightStopsAtWallsAndRoofsButShadeIsNeverBlack()
    {
        SurfaceLight Floor(float x) => Rooms.Value.Light.Thorough(new(x, 0, 0), Space.Up);

        Assert.True(Floor(-1).Lamplight.X > 0.1f);
        Assert.Equal(Vector4.Zero, Floor(1).Lamplight);
        Assert.True(Floor(8).Lamplight.W > 0.5f);
        // x = 3 lies under the table: its fill must be clearly less than that of the open floor at
        // 1.5, yet at least 0.4.
        Assert.InRange(Floor(3).Fill.X, 0.4f, Floor(1.5f).Fill.X - 0.1f);

        var day = Daylight.Of(Sky.Day, 12);
        // Two points only 0.4 apart with the wall between them: light worked out from nearby
        // samples must not leak through.
        Assert.True(Rooms.Value.Light.LightAt(new(-0.2f, 1, 0), day).Lamplight.X > 0.1f);
        Assert.Equal(Vector3.Zero, Rooms.Value.Light.LightAt(new(0.2f, 1, 0), day).Lamplight);
    }

    /// <summary>
    /// From height 1 above the table the answer is its top, 0.5 + 0.1 = 0.6. From 0.4, under the
    /// table, it is the floor at 0, and from 5 it is the roof, 3 + 0.2 = 3.2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.6f)]
    [InlineData(3, 0.4f, 0)]
    [InlineData(1, 5, 3.2f)]
    public void AShadowLiesOnTheHighestSurfaceBelow(float x, float y, float height) =>
        Assert.Equal(height, Rooms.Value.Ground.Below(new(x, y, 0.1f))!.Value, 0.001f);

    // Pictures and their smaller levels as the renderer made them itself, one of odd sizes, read back from the card.
    public static TheoryData<int, int, uint[], uint[][]> HalvedByTheRenderer => new()
    {
        {
            7, 5,
            [
                0xB04096F6, 0xA7A2B0B2, 0x08CC05BE, 0x0EDE9C5F, 0x0381482C, 0xB68645C5, 0xFEDB5C8D, 0x2F5130A0, 0xD217FB89,
                0x8687C723, 0xCB4A3471, 0xFF20C1C5, 0x64A8CEF4, 0x0300A603, 0x318500A2, 0xBF172552, 0x7EC06937, 0x0992EEB7,
                0xCD22C174, 0xAD23C587, 0xEE4FE62A, 0xE970A2F4, 0xCAC51682, 0x9499D043, 0xD4EC8675, 0x9516F2FA, 0xB8890A4A,
                0x8CC2785E, 0x8565F319, 0x1A5D1264, 0xDBF5A2BB, 0x581F69A2, 0xA4BFF580, 0x48D07834, 0xF923EB93,
            ],
            [[0xA040B49F, 0x9C6F4E6D, 0x677DA4A8, 0xAF974A91, 0xB5B97F80, 0xA09B4B52], [0xA9946777]]
        },
        {
            4, 2,
            [0x44584872, 0x52F5D54D, 0xF8A3C088, 0x79454907, 0xC05CC89D, 0x047EEECF, 0x39D6489F, 0xDA0CBA13],
            [[0x578AB58B, 0xA2738351], [0x7D7F9C6E]]
        },
    };

    [Theory]
    [MemberData(nameof(HalvedByTheRenderer))]
    public void APictureIsHalvedAsTheRendererHalvesIt(int width, int height, uint[] pixels, uint[][] levels)
    {
        foreach (var expected in levels)
        {
            // Odd sides round down and none falls below 1, so 7 by 5 becomes 3 by 2 and then 1 by
            // 1. Each level is made from the one before, not from the full picture.
            var (newWidth, newHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var halved = new uint[newWidth * newHeight];
            GpuTexture.Halve(pixels, width, height, halved, newWidth, newHeight);
            Assert.Equal(expected, halved);
            (pixels, width, height) = (halved, newWidth, newHeight);
        }
    }

    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(0, 3, false)]
    [InlineData(0, 4.1f, false)]
    [InlineData(4, 8, false)]
    [InlineData(0, 0, false)]
    public void AWallHidesOnlyWhatIsWhollyBehindIt(float x, float z, bool isHidden)
    {
        // The wall fills z from 4 to 4.2 and x from -2 to 2, and the boxes are 0.3 wide. The one
        // at z = 4.1 sticks out in front of it, the one at the origin holds the eye, and the one
        // at x = 4, z = 8 lies in line with the wall's side edge at x = 2, z = 4, so a part of it
        // shows.
        var wall = Shape.Mesh("Wall", s => s.Slab(Palette.Mint, 4, 4, 0.2f).At(0, -2, 4.1f)).Data;
        var (view, occlusion) = (new View(), new Occlusion());
        view.Aim(default, Quaternion.Identity, 60, new(1280, 720), 0.05f, 35);
        occlusion.Begin(view);
        occlusion.Add([.. wall.Indices.Select(i => wall.Positions[i])]);

        Assert.Equal(isHidden, occlusion.Hides(Bounds.Around(new(x, 0, z), new(0.3f))));
    }

    [Fact]
    public void ACopyOfASceneFindsItsTemplatesBake()
    {
        var mesh = Shape.Mesh("Crate", s => s.Box(Palette.Wood, 1, 1, 1));
        var template = new Template("Yard", () =>
            new SceneObject().Add(Props.Make(mesh).At(1, 0, 2, 33)).Put(mesh, 0.3f, 1, 0, 71).Root.Static());
        var copy = template.Copy().Children[0];
        // Detached without keeping its world pose, the copy stands by its own local pose, as the
        // template's does. Chunks are looked up by placement, so that is enough to find the bake.
        copy.AttachTo(null, keepWorldPose: false);
        var scenery = new Scenery(Bakery.PlanOf(template));

        Assert.All(copy.AllBelow<Model>(), model => Assert.NotNull(scenery.ChunksOf(Placement.Of(model))));
        copy.Turn(new(0, 5, 0));
        // A turn of 5 degrees is a new placement, for which nothing was baked.
        Assert.Null(scenery.ChunksOf(Placement.Of(copy.Get<Model>())));
    }
}

/// <summary>The culling's own structures, checked against plain ways of working out the same.</summary>
public sealed class CullingTests
{
    // Large and small, thin, of either winding, and reaching past the edges.
    static readonly float[][] Triangles =
    [
        [3.2f, 4.1f, 60.7f, 10.3f, 20.5f, 50.9f],
        [20.5f, 50.9f, 60.7f, 10.3f, 3.2f, 4.1f],
        [-30f, -20f, 90f, 5f, 10f, 80f],
        [0.6f, 0.7f, 63.3f, 1.2f, 63.4f, 1.9f],
        [31.9f, 0f, 32.4f, 0f, 32.1f, 47.9f],
        [10f, 10f, 11f, 11f, 12f, 12f],
    ];

    // Each on nothing, then behind, level with and partly in front of a nearer wall that fills the picture, which it
    // changes only where it is nearer.
    public static TheoryData<float[], float> TrianglesOnWalls()
    {
        // Six triangles on four walls make 24 cases; a wall of 0 stands for none. The triangles'
        // nearest corner is at 0.9, so 0.95 hides them wholly and 0.5 cuts through them.
        var cases = new TheoryData<float[], float>();
        foreach (var corners in Triangles)
            foreach (var wall in (ReadOnlySpan<float>)[0, 0.95f, 0.9f, 0.5f])
                cases.Add(corners, wall);
        return cases;
    }

    [Theory]
    [MemberData(nameof(TrianglesOnWalls))]
    public void TheRasterFillsJustThePixelsWhoseCentresATriangleCovers(float[] corners, float wall)
    {
        var (a, b, c) = (new Vector3(corners[0], corners[1], 0.2f), new Vector3(corners[2], corners[3], 0.5f),
            new Vector3(corners[4], corners[5], 0.9f));
        var raster = new DepthRaster(64, 48);
        if (wall > 0)
        {
            // One large triangle fills the picture: its long side runs along x + y = 199, while
            // the far corner of the picture is at 64 + 48 = 112. The check on that last pixel
            // makes sure of it.
            raster.Fill(new(-1, -1, wall), new(200, -1, wall), new(-1, 200, wall));
            Assert.Equal(wall, raster[raster.Width - 1, raster.Height - 1], 0.0001f);
        }
        raster.Fill(a, b, c);

        var area = Edge(a, b, c);
        for (var y = 0; y < raster.Height; y++)
            for (var x = 0; x < raster.Width; x++)
            {
                var centre = new Vector3(x + 0.5f, y + 0.5f, 0);
                // Each weight is the area of the triangle with one corner replaced by the pixel's
                // centre, as a share of the whole. Dividing by the signed area cancels the
                // winding, so either way round gives weights that are positive inside and add up
                // to 1.
                var weights = new Vector3(Edge(centre, b, c), Edge(a, centre, c), Edge(a, b, centre)) / area;
                // The fifth number pair aside, a triangle whose corners lie in one line has no
                // area and its weights mean nothing, so the area is tested first and such a
                // triangle fills no pixel.
                var isInside = MathF.Abs(area) > 0.0001f && MathF.Min(weights.X, MathF.Min(weights.Y, weights.Z)) >= -0.0001f;
                // The nearer of wall and triangle wins, and the triangle's nearness is its
                // corners' values mixed by the weights.
                Assert.Equal(MathF.Max(wall, isInside ? Vector3.Dot(weights, new(a.Z, b.Z, c.Z)) : 0), raster[x, y], 0.001f);
            }
    }

    // Around a crate and a turned one, from above, level, below and almost in the plane of a side, and with them at the
    // picture's edge or beside it.
    [Theory]
    [InlineData(0, 1, 6, 0.75f, 0.25f, false)]
    [InlineData(5, 0.5f, 2, 0.75f, 0.25f, false)]
    [InlineData(-3, -4, -3, 0.75f, 0.25f, false)]
    [InlineData(0.3f, 0.25f, -7, 0.75f, 0.25f, false)]
    [InlineData(3, 0.5001f, 0.2f, 0.75f, 0.25f, false)]
    [InlineData(0, 1, 6, -6, 0, true)]
    [InlineData(5, 0.5f, 2, 5, -10, true)]
    public void TheSceneryHandsOnJustTheTrianglesThatTheCardWouldDraw(
        float x, float y, float z, float lookX, float lookZ, bool isPartlyOutside)
    {
        var mesh = Shape.Mesh("Crate", s => s.Box(Palette.Wood, 1, 1, 1));
        var root = new SceneObject().Add(Props.Make(mesh)).Put(mesh, 1.5f, 0, 0.5f, 40).Root.Static();
        var scenery = new Scenery(new SceneryPlan([root]));
        var chunks = root.AllBelow<Model>().SelectMany(model => scenery.ChunksOf(Placement.Of(model))!).ToList();
        var eye = new Vector3(x, y, z);
        var view = new View();
        view.Aim(eye, Space.Facing(new Vector3(lookX, 0.5f, lookZ) - eye), 70, new(1280, 720), 0.05f, 50);

        var (fronts, droppedOutside) = (0, 0);
        foreach (var chunk in chunks)
        {
            var (all, kept) = (new int[chunk.IndexCount], new int[chunk.IndexCount]);
            // With true and no edges to test, the copy leaves nothing out. With false it drops
            // triangles that face away, and with edges it also drops those beyond them.
            Assert.Equal(all.Length, scenery.CopyInView(chunk.FirstIndex, chunk.IndexCount, eye, true, [], all));
            var keptCount = scenery.CopyInView(chunk.FirstIndex, chunk.IndexCount, eye, false, view.Edges, kept);
            // Only the edges that the chunk's box reaches across need testing: the others leave the same triangles.
            var acrossCount = scenery.CopyInView(chunk.FirstIndex, chunk.IndexCount, eye, false,
                view.EdgesAcross(chunk.Bounds), all);
            Assert.Equal(kept.Take(keptCount), all.Take(acrossCount));
            // The array held the comparison copy, so it is filled again with the full list before
            // the walk over it.
            scenery.CopyInView(chunk.FirstIndex, chunk.IndexCount, eye, true, [], all);
            var keptTriangles = kept.Take(keptCount).Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToHashSet();
            // A set holds a triangle once, so an equal count shows that none was handed on twice.
            Assert.Equal(keptCount / 3, keptTriangles.Count);
            for (var i = 0; i < all.Length; i += 3)
            {
                var clips = all.AsSpan(i, 3).ToArray().Select(index => Vector4.Transform(scenery.PositionOf(index), view.Matrix))
                    .ToArray();
                // Every corner lies in front of the eye in these views; the division by W below
                // depends on it, since a negative W would mirror the corner.
                Assert.All(clips, clip => Assert.True(clip.W > 0));
                // The card's own rules: anticlockwise on the screen is the front, and what lies wholly beyond one edge of
                // the picture is not drawn. One seen edge on may go either way.
                var corners = clips.Select(clip => new Vector2(clip.X, clip.Y) / clip.W).ToArray();
                // Twice the signed area on the screen: above zero the corners run anticlockwise
                // and the triangle faces the eye.
                var turn = (corners[1].X - corners[0].X) * (corners[2].Y - corners[0].Y)
                    - (corners[1].Y - corners[0].Y) * (corners[2].X - corners[0].X);
                var isOutside = clips.All(c => c.X > c.W) || clips.All(c => c.X < -c.W) || clips.All(c => c.Y > c.W)
                    || clips.All(c => c.Y < -c.W);
                var isKept = keptTriangles.Contains((all[i], all[i + 1], all[i + 2]));
                // Facing away must be dropped, and facing the eye inside the picture must be kept.
                // One wholly beyond an edge may be either, but it is counted when dropped, so the
                // last assertion can tell whether the edges did any work.
                if (turn < -1e-5f) Assert.False(isKept, "a triangle facing away is left out");
                if (turn <= 1e-5f) continue;
                fronts++;
                if (!isOutside) Assert.True(isKept, "a triangle facing the eye and reaching into the picture is kept");
                else if (!isKept) droppedOutside++;
            }
        }
        Assert.True(fronts > 0);
        Assert.Equal(isPartlyOutside, droppedOutside > 0);
    }

    [Fact]
    public void TheTreeHoldsEveryChunkOnceInBoxesThatHoldTheirChildren()
    {
        // Whole-number division and remainders scatter the 37 boxes over a few layers, and the
        // first index, different in each, serves as an identity when the results are compared.
        var chunks = Enumerable.Range(0, 37).Select(i =>
            new Chunk(i, 3, Bounds.Around(new(i % 5 * 3f, i / 10, i * 7 % 11), new(1, 2, 0.5f)), [])).ToList();
        var tree = new ChunkTree(chunks);

        var found = new List<Chunk>();
        void Visit(int index, Bounds within)
        {
            var node = tree.Nodes[index];
            // Joining a box to one that already holds it changes nothing, so equality here means
            // containment.
            Assert.True(within.With(node.Bounds) == within, "a node's box lies within its parent's");
            if (!node.IsLeaf)
            {
                Visit(node.Left, node.Bounds);
                Visit(node.Right, node.Bounds);
                return;
            }
            for (var i = node.First; i < node.First + node.Count; i++)
            {
                Assert.True(node.Bounds.With(tree.Chunk(i).Bounds) == node.Bounds);
                found.Add(tree.Chunk(i));
            }
        }
        Visit(0, tree.Nodes[0].Bounds);
        // Sorted by first index, because the tree may reorder its chunks; a chunk missing or held
        // by two leaves makes the lists differ.
        Assert.Equal(chunks.OrderBy(chunk => chunk.FirstIndex), found.OrderBy(chunk => chunk.FirstIndex));
    }

    // Boxes wholly in the picture, across each of its sides, beyond the far one, just inside it and about the eye.
    [Theory]
    [InlineData(0, 0, 10, 2, true)]
    [InlineData(-10, 0, 10, 2, false)]
    [InlineData(0, 5.6f, 10, 1, false)]
    [InlineData(0, 0, 49.5f, 2, false)]
    [InlineData(0, 0, 48.9f, 2, true)]
    [InlineData(0, 0, 0, 1, false)]
    public void ABoxIsTakenAsSeenWholeOnlyWhenAllOfItLiesInThePicture(float x, float y, float z, float size, bool isWithin)
    {
        // At a depth of 10, a 60 degree view reaches 10 × tan 30° = 5.77 up, so a box from 5.1 to
        // 6.1 crosses the top. The far side is at 50: a box of size 2 about 49.5 reaches 50.5, but
        // about 48.9 it ends at 49.9.
        var view = new View();
        view.Aim(default, Quaternion.Identity, 60, new(1280, 720), 0.05f, 50);
        var box = Bounds.Around(new(x, y, z), new(size));

        Assert.True(view.Sees(box, out var isTakenWhole));
        Assert.Equal(isWithin, isTakenWhole);
        // What is taken whole is seen in every part, and what is not has a part that is not seen.
        var parts = Enumerable.Range(0, 8).Select(i => Bounds.Around(
            new(i % 2 == 0 ? box.Min.X : box.Max.X, i / 2 % 2 == 0 ? box.Min.Y : box.Max.Y, i / 4 == 0 ? box.Min.Z : box.Max.Z),
            new(0.01f))).ToArray();
        // The pattern with var always matches and only names the corner in clip space. Both sides
        // and the far end are tested there, and since the sizes must be below W, a corner behind
        // the eye fails too.
        Assert.Equal(isWithin, parts.All(part => view.Sees(part) && Vector4.Transform(part.Centre, view.Matrix) is var clip
            && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W && clip.W < view.Far));
        // An edge left out of those that the box reaches across has all of the box within it.
        var across = view.EdgesAcross(box).ToArray();
        Assert.True(!isWithin || across.Length == 0);
        foreach (var edge in view.Edges.ToArray().Except(across))
            Assert.All(parts, part => Assert.True(Plane.DotCoordinate(edge, part.Centre) > 0));
    }

    [Fact]
    public void TheWalkTakesThingsNearestFirstAndTheNearestAlikeInTheFrameworksOrder()
    {
        // The framework's queue serves as the model, and equal distances must leave in the order
        // that it gives them, which need not be the order of adding. NaN is among the distances
        // because the framework sorts it before every number. The fixed seed makes a failure
        // repeatable.
        var (ours, framework, random) = (new NearestFirst(), new PriorityQueue<int, float>(), new Random(5));
        ReadOnlySpan<float> distances = [0, 0, 0, 1.5f, 1.5f, 2, 7, float.NaN];
        for (var step = 0; step < 5000; step++)
        {
            // Two steps in three add and one takes, and a take from an empty queue must fail in
            // both alike. The flag follows from the item's number, so a flag parted from its item
            // is noticed.
            if (random.Next(3) > 0)
            {
                var distance = distances[random.Next(distances.Length)];
                ours.Add(step, distance, step % 2 == 0);
                framework.Enqueue(step, distance);
                continue;
            }
            var isTaken = framework.TryDequeue(out var item, out var priority);
            Assert.Equal(isTaken, ours.TryTake(out var taken, out var at, out var isWithin));
            if (isTaken) Assert.Equal((item, priority, item % 2 == 0), (taken, at, isWithin));
        }
        Assert.Equal(framework.Count, ours.Count);
    }

    // A wall with a crate behind it, seen from a view that stands still while the wall goes out of its layers, comes back
    // and is taken away. A view that goes on from frame to frame finds just what a new one finds.
    [Fact]
    public void AViewThatStandsStillFindsWhatANewViewWouldAsTheSceneryChanges()
    {
        var (wallMesh, crateMesh) = (Shape.Mesh("Wall", s => s.Slab(Palette.Mint, 6, 4, 0.2f).At(0, -2, 5)),
            Shape.Mesh("Crate", s => s.Box(Palette.Wood, 1, 1, 1).At(0, 0, 8)));
        var root = new SceneObject();
        var (wall, crate) = (root.Add(Props.Make(wallMesh)).Get<Model>(), root.Add(Props.Make(crateMesh)).Get<Model>());
        root.Static();
        var stage = new Stage { Scenery = new Scenery(new SceneryPlan([root])) };
        var crateChunks = stage.Scenery.ChunksOf(Placement.Of(crate))!;
        var goingOn = new ViewDrawer();
        List<Visual> visuals = [wall, crate];

        // Culls the same stage with the drawer that has gone on since the start and with a new
        // one, and wants the same chunks from both. Without the new one, an answer kept from an
        // earlier frame could pass unnoticed.
        bool SeesCrate()
        {
            var fresh = new ViewDrawer();
            foreach (var drawer in (ReadOnlySpan<ViewDrawer>)[goingOn, fresh])
            {
                drawer.View.Aim(default, Quaternion.Identity, 60, new(1280, 720), 0.05f, 35);
                // Sees all layers but 3, so moving the wall to layer 3 takes it out of this view
                // and it no longer hides the crate.
                drawer.View.Layers = ~(1 << 3);
                drawer.Cull(stage);
            }
            Assert.Equal(fresh.Chunks, goingOn.Chunks);
            return goingOn.Chunks.Any(seen => crateChunks.Contains(seen.Chunk));
        }
        bool[] Frames(Action change)
        {
            change();
            // Three frames after each change, to test both the frame that meets it and those in
            // which nothing moves.
            return [.. Enumerable.Range(0, 3).Select(_ =>
            {
                stage.Gather(visuals, null);
                return SeesCrate();
            })];
        }

        Assert.Equal([false, false, false], Frames(() => { }));
        Assert.Equal([true, true, true], Frames(() => wall.Owner.Layer = 3));
        Assert.Equal([false, false, false], Frames(() => wall.Owner.Layer = 0));
        Assert.Equal([true, true, true], Frames(() => visuals.Remove(wall)));
        Assert.Equal([false, false, false], Frames(() => visuals.Add(wall)));
    }

    // Boxes behind, beside, across and in front of a wall seen at a slant, and some that reach behind the eye. Each is
    // hidden just when the rectangle about its eight corners, taken one by one, is covered by what lies nearer than it.
    [Fact]
    public void ABoxIsHiddenJustWhenWhatItCoversIsNearer()
    {
        var wall = Shape.Mesh("Wall", s => s.Slab(Palette.Mint, 4, 3, 0.2f).At(0.5f, -1, 4)).Data;
        var (view, occlusion, random) = (new View(), new Occlusion(), new Random(7));
        view.Aim(new(0.2f, 0.3f, 0), Space.Around(Space.Up, 12), 60, new(1280, 720), 0.05f, 35);
        occlusion.Begin(view);
        occlusion.Add([.. wall.Indices.Select(i => wall.Positions[i])]);
        var raster = occlusion.Nearness;

        bool IsCovered(Bounds box)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            for (var i = 0; i < 8; i++)
            {
                // Corner i adds the box's size along x, y and z by its three bits, so i = 5 is the
                // corner at Min plus the x and z sizes. Adding scaled matrix rows gives the same
                // point as transforming that corner.
                var clip = Vector4.Transform(box.Min, view.Matrix) + view.Matrix.X * box.Size.X * (i & 1)
                    + view.Matrix.Y * box.Size.Y * (i >> 1 & 1) + view.Matrix.Z * box.Size.Z * (i >> 2);
                // A box that comes this close to the eye, or behind it, is never hidden. It also
                // keeps the distance in the last sum above zero.
                if (clip.W <= view.Near + 0.08f) return false;
                // Divided by W, x and y run from 0 to the raster's width and height, and the third
                // part becomes 1 / distance, which grows towards the eye.
                var pixel = new Vector3((clip.X + clip.W) * raster.Width / 2, (clip.Y + clip.W) * raster.Height / 2, 1) / clip.W;
                (min, max) = (Vector3.Min(min, pixel), Vector3.Max(max, pixel));
            }
            // The rectangle is widened by a pixel on each side and kept inside the raster, and the
            // cover must be nearer by 0.08. With the nearest corner at distance 4 it has to lie
            // within 3.92, a nearness of about 0.255.
            return raster.Covers((int)MathF.Max(min.X - 1, 0), (int)MathF.Max(min.Y - 1, 0),
                (int)MathF.Min(max.X + 1, raster.Width - 1), (int)MathF.Min(max.Y + 1, raster.Height - 1),
                1 / (1 / max.Z - 0.08f));
        }

        var hidden = 0;
        for (var i = 0; i < 400; i++)
        {
            var centre = new Vector3(random.NextSingle() * 8 - 4, random.NextSingle() * 4 - 2, random.NextSingle() * 12 - 1);
            var box = Bounds.Around(centre, new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2);
            Assert.Equal(IsCovered(box), occlusion.Hides(box));
            if (occlusion.Hides(box)) hidden++;
        }
        // Guards the test itself: if nearly all boxes were hidden, or nearly none, the comparison
        // would prove little.
        Assert.InRange(hidden, 20, 380);
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0, 0), (1, 0), (0, 1) gives 1, and swapping two
    /// corners gives -1.
    /// </summary>
    static float Edge(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
