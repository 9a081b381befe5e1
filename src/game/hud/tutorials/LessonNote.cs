namespace Hexbury.Hud;

/// <summary>An arrow that a lesson shows in the world, pointing at something near it.</summary>
public sealed class LessonPointer : Component
{
    /// <summary>From the arrow's foot to what it points at, in metres along the world's axes.</summary>
    public Vector3 Reach;

    /// <summary>Metres from its foot to the top of the arrow, as high as it bobs.</summary>
    public float Above = 0.6f;

    /// <summary>The breadth of the arrow and of what it points at.</summary>
    public float Breadth = 0.3f;

    /// <summary>Where the arrow and what it points at are seen, in window pixels from the bottom left.</summary>
    public Box? OnScreen(Camera camera)
    {
        var (foot, eye) = (Owner.Position, camera.Owner);
        var (across, up) = (eye.Right * (Breadth / 2), eye.Up * (Breadth / 2));
        var (low, high) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var point in (ReadOnlySpan<Vector3>)[foot, foot + Space.Up * Above, foot + Reach])
            foreach (var edge in (ReadOnlySpan<Vector3>)[point - across, point + across, point - up, point + up])
            {
                var pixel = camera.PixelOf(edge);
                if (pixel.Z <= camera.Near) continue;
                var seen = new Vector2(pixel.X, Display.Size.Y - pixel.Y);
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        return low.X <= high.X ? new Box(low, high) : null;
    }
}

/// <summary>
/// A lesson's note, which keeps clear of what the running lesson points at in the world. Where it would cover an arrow or
/// what lies under it, it slides away from its own edge of the window until it is past them, and goes home when they are
/// out of the way.
/// </summary>
public sealed class LessonNote : Component
{
    const float Margin = 14;
    const float SlidePerSecond = 2400;

    static readonly List<Box> Spans = [];

    /// <summary>What it must not slide down over, such as the line of the mission's instruction.</summary>
    public UiRect? StaysAbove;

    Vector2? home;

    UiRect Rect => Owner.Get<UiRect>();

    protected override void OnDisable()
    {
        if (home is { } place) Rect.Position = place;
    }

    protected override void OnLateFrame()
    {
        var rect = Rect;
        home ??= rect.Position;
        var goal = home.Value with { Y = home.Value.Y + Shift(rect, home.Value) };
        rect.Position = rect.Position with { Y = Numbers.Approach(rect.Position.Y, goal.Y, SlidePerSecond * Clock.Step) };
    }

    /// <summary>How far up, in canvas units, the note must go from its home to be clear; below zero is down.</summary>
    float Shift(UiRect rect, Vector2 place)
    {
        if (Camera.Main is not { } camera || TutorialsHandler.Instance?._currentTutorial is not { } lesson
            || Owner.Parent is not { } parent) return 0;
        Spans.Clear();
        foreach (var pointer in lesson.tutorialObjects)
            if (pointer.InPlay && pointer.Find<LessonPointer>()?.OnScreen(camera) is { } span) Spans.Add(span);
        if (Spans.Count == 0) return 0;

        var local = Owner.LocalPosition + new Vector3(place - rect.Position, 0);
        var box = new Box(parent.ToWorld(local + new Vector3(rect.Box.Min, 0)).AsVector2(),
            parent.ToWorld(local + new Vector3(rect.Box.Max, 0)).AsVector2());
        var scale = parent.ToWorld(Vector3.UnitY).Y - parent.ToWorld(Vector3.Zero).Y;
        if (box.IsEmpty || scale <= 0) return 0;

        // Away from the edge that it stands by, past each span in the order in which it meets them, but never off the window
        // or over what it stays above. Where it cannot get clear, it stays where it covers less.
        var goesDown = box.Centre.Y > Display.Size.Y / 2;
        var shift = 0f;
        foreach (var span in goesDown ? Spans.OrderByDescending(span => span.Max.Y) : Spans.OrderBy(span => span.Min.Y))
            if (Covered(Moved(box, shift).Grown(Margin), span) > 0)
                shift = goesDown ? span.Min.Y - Margin - box.Max.Y : span.Max.Y + Margin - box.Min.Y;
        var floor = StaysAbove is { Owner.InPlay: true } line ? line.OnScreen.Max.Y : 0;
        shift = goesDown ? MathF.Max(shift, floor + Margin - box.Min.Y) : MathF.Min(shift, Display.Size.Y - Margin - box.Max.Y);
        return Spans.Sum(span => Covered(Moved(box, shift), span)) < Spans.Sum(span => Covered(box, span)) ? shift / scale : 0;
    }

    static Box Moved(Box box, float up) => new(box.Min + Vector2.UnitY * up, box.Max + Vector2.UnitY * up);

    /// <summary>The area of the one that the other covers.</summary>
    static float Covered(Box a, Box b)
    {
        var both = a.Within(b);
        return both.IsEmpty ? 0 : both.Size.X * both.Size.Y;
    }
}
