/*
 * Checks where the UI puts things and how it sets tagged text, down to the bytes allocated. Tests
 * of placement build on Screen, call Open to put it into the world, and step again after a change
 * so that the layout catches up. Tests of glyphs need no Open: they call SetIn on a label with the
 * room it may fill. Those that count garbage set a text once beforehand and make their strings
 * outside the measured stretch, so that SetIn alone is counted.
 */
namespace Hexbury.Tests.Platform;

public class UiLayoutTests : UiTest
{
    /// <summary>
    /// The screen scales by the smaller of width / 1280 and height / 720, and the button's distance
    /// from its corner, 140 across and 52 down, scales with it. 1024 x 768 gives 0.8, so x = 1024 -
    /// 112 = 912 and y = 41.6; 2560 x 1080 gives 1.5, so x = 2560 - 210 = 2350 and y = 78.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1140, 52)]
    [InlineData(1024, 768, 912, 41.6f)]
    [InlineData(2560, 1080, 2350, 78)]
    public void ACornerStaysInItsCornerWhenTheWindowChanges(int width, int height, float x, float y)
    {
        var button = Screen.AddButton("Go").At(Anchor.TopRight, -20, -20);
        Open();

        Display.Size = new Vector2(width, height);
        Step();

        Assert.True(Vector2.Distance(new Vector2(x, y), UiProbe.Buttons().Single().Pixel) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(-20, -20), button.Rect.Position) < 0.01f);
    }

    [Fact]
    public void ACopyKeepsItsPlaceAndMovingTheObjectMovesTheRectangle()
    {
        var badge = Screen.AddPicture(null, 40).On(Anchor.BottomLeft, 100, 50);
        Open();
        var copy = badge.Owner.Duplicate(Screen);
        Step();
        Assert.Equal(new Vector3(100, 50, 0), copy.Position);

        copy.Position = new Vector3(300, 200, 0);
        Step();
        Assert.Equal(new Vector2(300, 200), copy.Get<UiRect>().Position);
    }

    [Fact]
    public void AColumnFitsWrappedTextAndSkipsWhatIsHidden()
    {
        var column = Screen.AddColumn(10);
        column.AddBox("Hidden", 500, 500).Hidden();
        var text = column.AddText("one two three four five six", 20, 100).Growing();
        column.AddBox("Below", 40, 30);
        Open();

        Assert.Equal(3 * 20 * text.LineHeight, text.Rect.Height, 0.01f);
        // The hidden box adds neither its 500 of width nor a gap: the width is the text's 100, and
        // the height is the text, one gap of 10 and the 30 of the box below.
        Assert.Equal(new Vector2(100, text.Rect.Height + 40), column.Owner.Get<UiRect>().Box.Size);
    }

    [Fact]
    public void TagsStyleTheTextAndAnythingElseIsShown()
    {
        // The x in brackets is no known tag and is shown as written, while the unfinished icon at
        // the end is dropped.
        var label = Screen.AddText("<color=#FF0000>a</color><size=40>b</size><icon=coin>1 < 2<x><icon=co");
        var glyphs = label.SetIn(new Vector2(400, 60)).Glyphs.ToArray();

        Assert.Equal("ab1 < 2<x>", label.PlainText);
        Assert.Equal((new Colour(1, 0, 0), null, 40), (glyphs[0].Colour, glyphs[1].Colour, glyphs[1].Size));
        Assert.Equal('>', glyphs[^1].Letter);
        // The coin has a glyph of its own, third after a and b, though PlainText leaves it out.
        Assert.Same(Badges.Coin, glyphs[2].Inlay);
    }

    [Fact]
    public void PicturesInTextAreFoundAgainWithoutGarbage()
    {
        // The same glyphs and tags, the pictures in place of bold letters. The first text set pays for what is made once.
        const string Letters = "<b>x</b> {0} <b>x</b> <b>x</b>";
        Reset(Letters);
        var (pictures, letters) = (Reset("<icon=coin> {0} <icon=E> <icon=Play>"), Reset(Letters));

        Assert.True(pictures <= letters, $"{pictures} bytes with pictures, {letters} with letters");

        long Reset(string text)
        {
            var label = Screen.AddText(string.Format(text, 1));
            label.SetIn(new Vector2(400, 60));
            (label.Text, var again) = (string.Format(text, 2), string.Format(text, 3));
            label.SetIn(new Vector2(400, 60));
            label.Text = again;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var glyphs = label.SetIn(new Vector2(400, 60)).Glyphs;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Three letters or pictures, the digit and three spaces; the bold tags give no glyph.
            Assert.Equal(7, glyphs.Length);
            return allocated;
        }
    }

    /// <summary>
    /// A tail is held back while it could still grow into a known tag, as ic can into icon; a line
    /// break after it does not end the wait and is itself kept. Ic and d e can become none, as case
    /// counts, and b takes no value, so those are shown as written.
    /// </summary>
    [Theory]
    [InlineData("ab <ic", "ab ")]
    [InlineData("ab </", "ab ")]
    [InlineData("ab <b>c</b", "ab c")]
    [InlineData("ab <icon=W", "ab ")]
    [InlineData("ab <color=#FF0000>c<", "ab c")]
    [InlineData("ab <x> <b\n", "ab <x> \n")]
    [InlineData("ab <b>c</b> <Ic", "ab c <Ic")]
    [InlineData("ab <size=2>c<d e", "ab c<d e")]
    [InlineData("ab <b=c>d", "ab <b=c>d")]
    public void ATagThatATypewriterHasYetToFinishIsLeftOut(string text, string shown)
    {
        var glyphs = Screen.AddText(text).SetIn(new Vector2(4000, 60)).Glyphs.ToArray();

        Assert.Equal(shown, new string([.. glyphs.Select(glyph => glyph.Letter)]));
    }

    [Fact]
    public void TextBeingTypedOutIsSetWithoutGarbageWhereverItIsCut()
    {
        const string Text = "Walk <b>to</b> the <color=#FF0000>gate</color> with <icon=coin><icon=star> now";
        var label = Screen.AddText(Text);
        // Setting the whole text first pays for the longest run of glyphs and for both pictures,
        // so the shorter cuts below can reuse them.
        label.SetIn(new Vector2(4000, 60));
        for (var length = 1; length <= Text.Length; length++)
        {
            label.Text = Text[..length];
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.SetIn(new Vector2(4000, 60));
            Assert.True(GC.GetAllocatedBytesForCurrentThread() == before, $"Garbage at '{label.Text}'");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextTypedOutIsReadiedBeforeItsFirstLetterAndItsLettersComeWithoutGarbage(bool inRealTime)
    {
        const string Text = "Press <icon=E> or <icon=Space><b>!</b>";
        var found = new List<string>();
        var label = Screen.AddText("");
        label.Inlays = new InlaySet("Keys", name =>
        {
            found.Add(name);
            return Badges.Coin;
        });
        var typing = inRealTime
            ? UtilityMethods.TypeProceduralText(label, Text, 1)
            : Hexbury.Hud.TypeWriterText.Type(label, Text);
        using var letters = typing.GetEnumerator();

        while (label.Text == "") letters.MoveNext();

        Assert.Equal("P", label.Text);
        // Both names are asked for by the time the first letter shows, once each, so no lookup is
        // left for the later letters to pay for.
        Assert.Equal(["E", "Space"], found);
        label.SetIn(new Vector2(4000, 60));
        while (letters.MoveNext())
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.SetIn(new Vector2(4000, 60));
            Assert.True(GC.GetAllocatedBytesForCurrentThread() == before, $"Garbage at '{label.Text}'");
        }
        Assert.Equal(Text, label.Text);
    }

    [Fact]
    public void ALetterNotSeenBeforeIsMeasuredWithoutGarbage()
    {
        var label = Screen.AddText("<b>ab</b>");
        label.SetIn(new Vector2(400, 60));
        label.Text = "<b>a\u0499</b>";
        var before = GC.GetAllocatedBytesForCurrentThread();
        var glyphs = label.SetIn(new Vector2(400, 60)).Glyphs;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(glyphs[1].Advance > 0);
    }

    [Fact]
    public void TheTextCheckFindsWhatAPlayerCouldNotRead()
    {
        Screen.AddText("Shrinks to fit", 30, 150).At(0, 200);
        Screen.AddText("Tiny", 12).At(0, 100);
        Screen.AddText("Far too long for the room it has", 22, 60).At(-300, 0);
        Screen.AddText("Off the edge").On(Anchor.Right);
        Screen.AddText("Under").At(0, -200);
        // Five units below Under and added after it, so it covers Under and is itself readable.
        Screen.AddText("Over").At(0, -205);
        Open();

        // A fault quotes the text it is about, so the piece after the first quotation mark names
        // the label.
        Assert.Equal(["Tiny", "Far too long for the room it has", "Off the edge", "Under"], UiProbe.TextFaults()
            .Select(fault => fault.Split('"')[1]));
    }
}
