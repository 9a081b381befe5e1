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
        var queue = new ArtQueue(texture =>
        {
            clock.Pass(0.5);
            loaded.Add(texture);
            return true;
        }, clock);
        queue.Start(Textures(40));
        for (var frame = 0; frame < 12; frame++)
        {
            clock.Pass(30);
            var (before, wasWaiting) = (clock.Milliseconds, queue.Count > 0);
            queue.Continue();
            Assert.InRange(clock.Milliseconds - before, wasWaiting ? 0.5 : 0, ArtQueue.BudgetMilliseconds + 0.5);
        }
        Assert.Equal(40, loaded.Count);
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void ATextureStillBeingMadeIsAskedForOnceAFrameUntilPatienceRunsOut()
    {
        var (asked, clock) = (0, new StepClock());
        var queue = new ArtQueue(_ => ++asked < 0, clock);
        queue.Start(Textures(1));
        for (var frame = 0; frame < ArtQueue.Patience + 10; frame++)
        {
            queue.Continue();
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
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var copy = new uint[area.Width * area.Height];
            for (var y = 0; y < area.Height; y++) pixels.Slice(y * stride, area.Width).CopyTo(copy.AsSpan(y * area.Width));
            return copy;
        }

        var first = Letter('W', 30, out _);
        Letter('M', 120, out _);
        var again = Letter('W', 30, out var allocated);
        Assert.Contains(first, pixel => pixel >> 24 == 0xFF);
        Assert.Equal(first, again);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ADrawingIsPaintedWithoutACopyOfItsPixelsAndAsItWouldBeAlone()
    {
        using var ink = new SkiaSharp.SKPaint { Color = new(200, 40, 90, 180), IsAntialias = true };
        var drawing = new Drawing("Blot", 40, 30, canvas => canvas.DrawCircle(18, 14, 11, ink));
        DrawingCache.Rasterise(drawing, 300, 260);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var pixels = DrawingCache.Rasterise(drawing, 81, 59);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(drawing.Rasterise(81, 59), pixels.ToArray());
        Assert.InRange(allocated, 0, pixels.Length * sizeof(uint) / 8);
    }

    /// <summary>A clock that moves only when it is told to.</summary>
    sealed class StepClock : TimeProvider
    {
        long ticks;

        public double Milliseconds => ticks * 1000.0 / TimestampFrequency;

        public override long TimestampFrequency => 1_000_000;

        public override long GetTimestamp() => ticks;

        public void Pass(double milliseconds) => ticks += (long)(milliseconds * TimestampFrequency / 1000);
    }
}
