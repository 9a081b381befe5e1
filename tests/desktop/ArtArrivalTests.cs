/*
 * Checks how art is made ready before or while a scene shows it: the queue that loads textures
 * within a time budget, the caches that paint letters and drawings, the cache that hands art to
 * the card, and the list of what a scene will want. Time comes from a clock moved by hand, and
 * garbage is measured as the bytes allocated on the test's own thread. The allocation tests do the
 * work once beforehand, so that only repeated work is measured.
 */
using Hexbury.Desktop;

namespace Hexbury.Tests;

/// <summary>Art that comes into view: put on the card ahead of time, or made without leaving garbage behind.</summary>
public sealed class ArtArrivalTests
{
    static Asset[] Textures(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new PixelTexture($"T{i}", 1, 1, () => [uint.MaxValue]))];

    [Fact]
    public void ASlowRendererStillGetsTheScenesTexturesOnTheCardWithinAFewFramesAndNoFrameSpendsLong()
    {
        var (clock, loaded) = (new StepClock(), new HashSet<Asset>());
        // Loading a texture costs half a millisecond on the hand-moved clock, and true tells the
        // queue that it is done.
        var queue = new ArtQueue(texture =>
        {
            clock.Pass(0.5);
            loaded.Add(texture);
            return true;
        }, clock);
        queue.Start(Textures(40));
        for (var frame = 0; frame < 12; frame++)
        {
            // Time between frames must not count against the budget, which covers only what passes
            // inside Continue.
            clock.Pass(30);
            var (before, wasWaiting) = (clock.Milliseconds, queue.Count > 0);
            queue.Continue();
            // While anything waits, at least one texture is loaded, so the queue moves on however
            // slow the renderer is. A load begun just inside the budget may run past it, hence the
            // extra 0.5.
            Assert.InRange(clock.Milliseconds - before, wasWaiting ? 0.5 : 0, ArtQueue.BudgetMilliseconds + 0.5);
        }
        Assert.Equal(40, loaded.Count);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void ATextureStillBeingMadeIsAskedForOnceAFrameUntilPatienceRunsOut()
    {
        var (asked, clock) = (0, new StepClock());
        // The count never falls below zero, so this loader records that it was asked and answers
        // "not yet" for good.
        var queue = new ArtQueue(_ => ++asked < 0, clock);
        queue.Start(Textures(1));
        for (var frame = 0; frame < ArtQueue.Patience + 10; frame++)
        {
            queue.Continue();
            // One asking a frame, up to Patience + 1 in all; after that the count stands still and
            // the queue lets the texture go, though it never loaded.
            Assert.Equal(Math.Min(frame + 1, ArtQueue.Patience + 1), asked);
        }
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void ALetterIsPaintedWithoutGarbageAndAsItWouldBeAlone()
    {
        uint[] Letter(char letter, float size, out long allocated)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var area = GlyphCache.Paint(letter, Face.Heavy, size, size * 0.05f, 1 / 3f, out var pixels, out var stride);
            // Read before the copy is made, so that the test's own array is not counted.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var copy = new uint[area.Width * area.Height];
            // Rows lie a stride apart, which may be wider than the letter, so they are copied one
            // by one into a tight array.
            for (var y = 0; y < area.Height; y++) pixels.Slice(y * stride, area.Width).CopyTo(copy.AsSpan(y * area.Width));
            return copy;
        }

        var first = Letter('W', 30, out _);
        // A larger letter in between would show up in the second W if anything of it were left
        // behind.
        Letter('M', 120, out _);
        var again = Letter('W', 30, out var allocated);
        Assert.Contains(first, pixel => pixel >> 24 == 0xFF);
        Assert.Equal(first, again);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ADrawingIsPaintedAtANewSizeWithoutGarbageAndAsItWouldBeAlone()
    {
        // Like the interface's own, it makes its paint and its shape each time that it is painted.
        var drawing = new Drawing("Blot", 40, 30, canvas =>
        {
            using var ink = new SkiaSharp.SKPaint { Color = new(200, 40, 90, 180), IsAntialias = true };
            using var shape = SkiaSharp.SKPath.ParseSvgPathData($"M{2} 3 L38 9 L{20} 28 Z");
            canvas.DrawCircle(18, 14, 11, ink);
            ink.IsStroke = true;
            canvas.DrawPath(shape, ink);
        });
        DrawingCache.Record(drawing);
        // Painted large first, so that the smaller painting after it needs no more room and would
        // show any leftovers.
        DrawingCache.Rasterise(drawing, 300, 260);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var pixels = DrawingCache.Rasterise(drawing, 81, 59);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(drawing.Rasterise(81, 59), pixels.ToArray());
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ArtMadeAlreadyIsTakenOnWithoutGarbageAndArtMadeOffTheFrameWhenItIsDone()
    {
        var (pixels, onCard, madeOff) = (new object(), new OnCard(), new TaskCompletionSource());
        // The first function makes the pixels, and blocks on madeOff unless the texture has been
        // made already; the second takes them onto the card.
        var cache = new GpuCache<Texture, object, OnCard>(texture =>
        {
            if (texture is not PixelTexture { IsMade: true }) madeOff.Task.Wait();
            return pixels;
        }, (_, made) => made == pixels ? onCard : null);
        // Reading Pixels makes a texture, so the first two are ready and the third is not. Finding
        // the first warms the cache up before anything is measured.
        var (first, made, later) = ((PixelTexture)Textures(1)[0], (PixelTexture)Textures(1)[0], (PixelTexture)Textures(1)[0]);
        (_, _) = (first.Pixels, made.Pixels);
        cache.Find(first);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = cache.Find(made);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(onCard, found);
        Assert.Equal(0, allocated);
        // With Waits off, Find gives null while the art is still being made instead of holding the
        // frame up. The setting is static, so it is put back even when an assertion fails.
        GpuCache.Waits = false;
        try
        {
            Assert.Null(cache.Find(later));
            madeOff.SetResult();
            // The making ends on another thread, so Find is asked again until it answers or five
            // seconds are over.
            Assert.True(SpinWait.SpinUntil(() => cache.Find(later) != null, TimeSpan.FromSeconds(5)));
        }
        finally
        {
            GpuCache.Waits = true;
        }
    }

    sealed class OnCard : IDisposable
    {
        public void Dispose() { }
    }

    /// <summary>A clock that moves only when it is told to.</summary>
    sealed class StepClock : TimeProvider
    {
        long ticks;

        public double Milliseconds => ticks * 1000.0 / TimestampFrequency;

        public override long TimestampFrequency => 1_000_000;

        public override long GetTimestamp() => ticks;

        /// <summary>
        /// A tick is a microsecond: Pass(0.5) adds 500 ticks, which Milliseconds reads back as 0.5.
        /// Anything less than a tick is cut off.
        /// </summary>
        public void Pass(double milliseconds) => ticks += (long)(milliseconds * TimestampFrequency / 1000);
    }
}

/// <summary>What a scene's interface will show later, made before it is first wanted.</summary>
public sealed class SceneArtTests : SceneTest
{
    [Fact]
    public void PicturesPutUpInTurnAndTheInterfacesDrawingsAreTakenAheadEachOnce()
    {
        // Icon 0 stands twice in one list, and seal and heap are each used by both pictures, so a
        // repeat in either result would show.
        var icons = Enumerable.Range(0, 3).Select(i => new Snapshot($"Icon {i}", 8, 8, () => new SceneObject())).ToList();
        var (seal, heap) = (new Drawing("Seal", 8, 8, _ => { }), new Drawing("Heap", 8, 8, _ => { }));
        var bubble = Spawn(new Picture { Texture = seal });
        bubble.Owner.Add(new ShuffleSprites { myImage = bubble, sprites = [icons[0], heap, icons[1], icons[0]] });
        Spawn(new Picture { Texture = seal }).Owner.Add(new ChangeImagesAnimation { spritesForAnimation = [icons[2], heap] });

        var art = Prefetch.ArtOfScene().ToList();

        // Sorted by name because the order of the snapshots does not matter here, only that each
        // comes once.
        Assert.Equal(icons, art.OfType<Snapshot>().Order(Comparer<Snapshot>.Create((a, b) => a.Name.CompareTo(b.Name))));
        Assert.DoesNotContain(heap, art);
        Assert.Equal([seal, heap], Prefetch.DrawingsOfScene());
    }
}
