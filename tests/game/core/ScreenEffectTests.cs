/*
 * Checks fades, picture sequences and layouts that follow the shape of the window. Timed effects
 * are sampled at moments chosen between their changes, or on every step where the number of
 * changes matters. Layout tests set Display.Size first, then take a step so the component can act
 * on it. Most pictures come from the shared Frames array, which makes it possible to tell by
 * identity which one is showing.
 */
namespace Hexbury.Tests;

public sealed class ScreenEffectTests : SceneTest
{
    static readonly Texture[] Frames = [.. Enumerable.Range(0, 3).Select(i => new PixelTexture($"Frame {i}", 1, 1, () => [7]))];

    [Fact]
    public void AFaderRisesAndFallsOverItsDurationAndHidesItsObjectOnce()
    {
        var owner = new SceneObject("Title");
        var group = owner.Add(new UiGroup { Alpha = 0 });
        var fader = owner.Add(new ScreenFader());
        World.Add(owner);
        var hidden = 0;
        // The watcher counts how often the object is disabled, so a fader that hid it again during
        // the last second of waiting would raise the count above 1.
        owner.Add(new Watcher { Gone = () => hidden++ });

        Pass(1);
        Assert.Equal(1, group.Alpha, 0.02f);
        Pass(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.02f);
        Assert.False(fader.isComplete);
        Pass(0.55f);
        Pass(1);
        Assert.Equal((true, false, 1), (fader.isComplete, owner.Shown, hidden));
    }

    /// <summary>
    /// The picture begins clear and rises in nineteen steps to at least 0.95, an average of 0.05 or
    /// more each. It takes twenty to bring it down to zero or below.
    /// </summary>
    [Fact]
    public void AFadeFromClearTakesNineteenStepsUpAHoldAndTwentyDown()
    {
        var picture = Spawn(new Picture { Colour = Colour.White.WithAlpha(0) });
        var alphas = new List<float> { picture.Alpha };
        picture.Owner.Add(new FadeInOutScreen { fadingImage = picture });
        for (var frame = 0; frame < 4 * Clock.StepsPerSecond; frame++)
        {
            alphas.Add(picture.Alpha);
            Step();
        }

        // Differences of zero are dropped, so frames between steps and during the hold do not
        // count as changes.
        var changes = alphas.Zip(alphas.Skip(1), (before, after) => after - before).Where(change => change != 0).ToList();
        Assert.Equal(19, changes.TakeWhile(change => change > 0).Count());
        Assert.Equal(20, changes.SkipWhile(change => change > 0).Count(change => change < 0));
        Assert.True(alphas.Max() >= 0.95f);
        Assert.True(alphas[^1] <= 0);
        var peak = alphas.IndexOf(alphas.Max());
        // The hold is measured in frames from the first to the last one at the highest alpha, and
        // must last between 0.5 and 0.56 seconds.
        Assert.InRange(alphas.LastIndexOf(alphas.Max()) - peak, 0.5f * Clock.StepsPerSecond, 0.56f * Clock.StepsPerSecond);
    }

    [Fact]
    public void PicturesInTurnStartWithTheSecondAndWrap()
    {
        var picture = Spawn(new Picture());
        picture.Owner.Add(new ChangeImagesAnimation { spritesForAnimation = [.. Frames] });
        var shown = new List<Texture?>();
        for (var i = 0; i < 4; i++)
        {
            // One change falls into each wait of 0.8 seconds. The first shows index 1, and the
            // third wraps to index 0.
            Pass(0.8f);
            shown.Add(picture.Texture);
        }
        Assert.Equal([Frames[1], Frames[2], Frames[0], Frames[1]], shown);
    }

    public static TheoryData<string> PictureTurners => ["in turn", "at random", "in sequence"];

    [Theory]
    [MemberData(nameof(PictureTurners))]
    public void PicturesTurnedFromAnEmptyListLeaveThePictureAsItIs(string how)
    {
        var picture = Spawn(new Picture { Texture = Frames[2] });
        picture.Owner.Add<Component>(how switch
        {
            "in turn" => new ChangeImagesAnimation(),
            "at random" => new ShuffleSprites { myImage = picture },
            _ => new CanvasSpriteSeq { img = picture, duration = 0.5f },
        });
        Pass(3);
        // Faults is checked as well as the picture, because an effect that failed on its empty
        // list would also leave the picture unchanged.
        Assert.Equal((Frames[2], 0), (picture.Texture, Faults.Count));
    }

    [Fact]
    public void AFlipBookShowsOneObjectAtATimeAndWraps()
    {
        var book = new SceneObject("Book");
        var pages = Enumerable.Range(0, 3).Select(i => book.AddChild($"Page {i}")).ToArray();
        // The pages start hidden so that the first one seen must have been shown by the flip book
        // itself.
        foreach (var page in pages) page.Hide();
        book.Add(new PlayGIF { gifSprites = pages });
        World.Add(book);

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Pass(0.05f);
            seen.Add(Array.FindIndex(pages, page => page.Shown));
            Assert.Single(pages, page => page.Shown);
        }
        Assert.Equal([0, 1, 2, 0], seen);
    }

    /// <summary>
    /// A tenth is added every 0.1 seconds, so 0.45 seconds give 0.4. Filling stops at 0.9, as the
    /// long second wait shows.
    /// </summary>
    [Fact]
    public void ARingFillsInTenthsToJustShortOfFull()
    {
        var ring = Spawn(new Picture { FillKind = FillKind.Radial });
        ring.Owner.Add(new spinComplete());
        Assert.Equal(0, ring.Fill);
        Pass(0.45f);
        Assert.Equal(0.4f, ring.Fill, 0.001f);
        Pass(2);
        Assert.Equal(0.9f, ring.Fill, 0.001f);
    }

    /// <summary>
    /// The ratios are about 1.78, 1.33 and 1.5. The widest gets 0.5 and the narrowest 0.2, while
    /// 1.5 falls into neither case and leaves Match null.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.5f)]
    [InlineData(1024, 768, 0.2f)]
    [InlineData(1500, 1000, null)]
    public void ACanvasLeansOnItsHeightOnlyInAWideWindow(int width, int height, float? match)
    {
        Display.Size = new Vector2(width, height);
        var canvas = Spawn(new Canvas());
        canvas.Owner.Add(new CanvasScaleToWidth());
        Step();
        Assert.Equal(match, canvas.Match);
    }

    /// <summary>
    /// The stretch is the window's ratio over 4:3, so 1280 by 720 gives 1.778 / 1.333 = 1.333.
    /// Children that keep their shape get their X divided by it: the bar's becomes 0.75, which
    /// multiplies back to 1. Heights are left alone.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1)]
    [InlineData(1280, 720, 4f / 3)]
    public void AFourByThreeLayoutStretchesWhileItsFiguresKeepTheirShape(int width, int height, float stretch)
    {
        Display.Size = new Vector2(width, height);
        var layout = new SceneObject("Layout");
        SceneObject bar = layout.AddChild("Bar"), figure = layout.AddChild("Figure"), other = layout.AddChild("Other");
        layout.Add(new ScaleToFit { sideBar = bar, characterTransform = figure, characterTransform2 = other });
        World.Add(layout);
        Step();

        Assert.Equal(stretch, layout.LocalScale.X, 0.001f);
        Assert.Equal(1, layout.LocalScale.Y);
        Assert.Equal(1, bar.LocalScale.X * stretch, 0.001f);
        Assert.Equal(205.2506f, figure.LocalScale.X * stretch, 0.01f);
        Assert.Equal(347.288f, other.LocalScale.Y, 0.01f);
    }

    [Fact]
    public void AStretchedLayoutFollowsTheWindowWhenItChangesShapeButNotWhenItShrinksToNothing()
    {
        Display.Size = new Vector2(1280, 720);
        var layout = new SceneObject("Layout");
        SceneObject bar = layout.AddChild("Bar"), figure = layout.AddChild("Figure"), other = layout.AddChild("Other");
        layout.Add(new ScaleToFit { sideBar = bar, characterTransform = figure, characterTransform2 = other });
        World.Add(layout);
        Step();
        Display.Size = new Vector2(1024, 768);
        Step();
        // A height of zero would make the ratio infinite, so the layout has to keep the scale of
        // the last usable window.
        Display.Size = new Vector2(1024, 0);
        Step();

        Assert.Equal(Vector3.One, layout.LocalScale);
        Assert.Equal(Vector3.One, bar.LocalScale);
        Assert.Equal(new Vector3(205.2506f), figure.LocalScale);
    }

    /// <summary>
    /// Reports through Gone each time its object is hidden or it is otherwise disabled.
    /// </summary>
    sealed class Watcher : Component
    {
        public Action Gone = () => { };

        protected override void OnDisable() => Gone();
    }
}
