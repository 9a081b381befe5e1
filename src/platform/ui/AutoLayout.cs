/*
 * Measures the shown children whose UiRect does not ignore layout, then anchors and positions them
 * in a row, column or grid. Fit sizes the given rectangle to that content plus padding, while
 * Arrange places the children inside a given box. Both go through Measure, which refills the
 * shared list and cell size, so Arrange does not depend on an earlier Fit.
 */
namespace Hexbury.Platform.Ui;

/// <summary>The way children follow one another.</summary>
public enum Flow { Row, Column, Grid }

/// <summary>Places the shown children, each at its own size, left to right and top to bottom.</summary>
public sealed class AutoLayout : Component, IFitsContent
{
    public Flow Flow;
    public Vector2 Spacing;
    public Insets Padding;

    /// <summary>Where the children gather in spare room.</summary>
    public Vector2 Align = Anchor.Centre;

    /// <summary>Of a grid, whose cells are all as large as its largest child.</summary>
    public int Columns = 3;

    /// <summary>Gives every child a column's whole width.</summary>
    public bool StretchChildren;

    public bool FitWidth;
    public bool FitHeight;

    readonly List<UiRect> placed = [];
    Vector2 cell;

    void IFitsContent.Fit(UiRect rect)
    {
        if (!FitWidth && !FitHeight) return;
        var size = Measure(rect.ComingWidth) + Padding.Size;
        rect.Size = new Vector2(FitWidth ? size.X : rect.Size.X, FitHeight ? size.Y : rect.Size.Y);
    }

    internal void Arrange(Box box)
    {
        var content = Measure(box.Size.X);
        var spare = box.Size - Padding.Size - content;
        // Corners count down from the top while Align.Y is 1 at the top, hence the flip. Content
        // too large makes the spare room negative, so centred children overflow both sides
        // equally.
        var start = new Vector2(Padding.Left + spare.X * Align.X, Padding.Top + spare.Y * (1 - Align.Y));
        var along = 0f;
        for (var i = 0; i < placed.Count; i++)
        {
            var child = placed[i];
            var corner = start + Flow switch
            {
                Flow.Row => new Vector2(along, (content.Y - child.Size.Y) * (1 - Align.Y)),
                Flow.Column => new Vector2((content.X - child.Size.X) * Align.X, along),
                _ => new Vector2(i % Columns, i / Columns) * (cell + Spacing) + (cell - child.Size) / 2,
            };
            along += Flow == Flow.Row ? child.Size.X + Spacing.X : child.Size.Y + Spacing.Y;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            // Positions have y up: a corner 10 down, height 30 and pivot 0.5 give -10 - 30 + 15 =
            // -25.
            child.Position = new Vector2(corner.X, -corner.Y - child.Size.Y) + child.Size * child.Pivot;
        }
    }

    Vector2 Measure(float width)
    {
        placed.Clear();
        cell = default;
        var sum = Vector2.Zero;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { Shown: true } child || child.Find<UiRect>() is not { IgnoresLayout: false } rect)
                continue;
            // Set before fitting, since the size is read only afterwards.
            if (StretchChildren) rect.Size.X = width - Padding.Size.X;
            rect.FitContent();
            placed.Add(rect);
            (cell, sum) = (Vector2.Max(cell, rect.Size), sum + rect.Size + Spacing);
        }
        // Without this, taking off the trailing spacing would give a negative size.
        if (placed.Count == 0) return default;
        // Seven children in three columns need (7 + 2) / 3 = 3 rows.
        return Flow switch
        {
            Flow.Row => new Vector2(sum.X - Spacing.X, cell.Y),
            Flow.Column => new Vector2(cell.X, sum.Y - Spacing.Y),
            _ => new Vector2(Math.Min(Columns, placed.Count),
                (placed.Count + Columns - 1) / Columns) * (cell + Spacing) - Spacing,
        };
    }
}
