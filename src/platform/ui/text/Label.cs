namespace Hexbury.Platform.Ui;

/// <summary>Pictures that text can hold, by name.</summary>
public sealed class InlaySet(string name, Func<string, Texture?> find) : Asset(name)
{
    // Text is set again whenever it changes, so each name is looked up once and after that found where it lies in the text.
    readonly Dictionary<string, Texture?> known = [];

    public Texture? Find(string inlay) => Find(inlay.AsSpan());

    public Texture? Find(ReadOnlySpan<char> inlay)
    {
        lock (known)
        {
            if (known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(inlay, out var picture)) return picture;
            var name = inlay.ToString();
            return known[name] = find(name);
        }
    }
}

/// <summary>
/// Text in its rectangle. Rich text knows &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;size=20&gt; and &lt;icon=name&gt;.
/// </summary>
public sealed class Label : Graphic, IFitsContent
{
    public string Text = "";
    public float FontSize = 22;
    public Face Face = Face.Regular;
    public Vector2 Align = Anchor.Centre;
    public bool Wraps = true;
    public bool IsRich = true;
    public float LineHeight = 1.22f;

    /// <summary>The smallest size to which it shrinks in order to fit; 0 keeps the size.</summary>
    public float ShrinkTo;

    public float Outline;
    public Colour OutlineColour = Colour.Black;

    /// <summary>How far the outline is drawn down as a shadow.</summary>
    public float Drop;

    public bool FitWidth;
    public bool FitHeight;

    /// <summary>Where text that fits its width wraps.</summary>
    public float MaxWidth = float.MaxValue;

    public InlaySet? Inlays;

    TextBlock? block;

    public bool ShowsCaret { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>
    /// Readies the label for a text that is yet to be shown, as one typed out letter by letter: its pictures are found and
    /// room is made for its letters, so that none of them leaves garbage as it comes.
    /// </summary>
    public void PrepareFor(string text)
    {
        (block ??= new TextBlock()).MakeRoom(text.Length);
        if (IsRich && Inlays != null) RichText.FindInlays(text, Inlays);
    }

    /// <summary>The text set in a rectangle of that size. It is set again only when something has changed.</summary>
    public TextBlock SetIn(Vector2 size)
    {
        block ??= new TextBlock();
        var room = new Vector2(FitWidth ? MaxWidth : size.X, FitHeight ? float.MaxValue : size.Y);
        block.Set(new TextRequest(Text ?? "", FontSize, ShrinkTo, Face, Wraps, IsRich, LineHeight, Align.X, room, Inlays));
        return block;
    }

    void IFitsContent.Fit(UiRect rect)
    {
        if (!FitWidth && !FitHeight) return;
        var size = SetIn(new Vector2(rect.ComingWidth, rect.Size.Y)).Size;
        rect.Size = new Vector2(FitWidth ? size.X : rect.Size.X, FitHeight ? size.Y : rect.Size.Y);
    }
}
