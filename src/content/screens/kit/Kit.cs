namespace Hexbury.Content.Screens;

/// <summary>
/// Builds screens. Each "Add" makes a centred child of an object, or of a component's object, and returns its main component;
/// the other methods place or dress what they are called on and return it. <see cref="KitSampler"/> shows them at work.
/// </summary>
public static partial class Kit
{
    /// <summary>A new canvas.</summary>
    public static SceneObject Screen(string name, int sortOrder = 0)
    {
        var screen = Sheet(name);
        screen.Add(new Canvas { SortOrder = sortOrder });
        return screen;
    }

    /// <summary>A loose object that will fill whatever it is put under: the root of a panel's template.</summary>
    public static SceneObject Sheet(string name)
    {
        var sheet = new SceneObject(name);
        sheet.Add<UiRect>();
        return sheet.Stretched();
    }

    public static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).Owner;

    /// <summary>An empty rectangle.</summary>
    public static SceneObject AddBox(this Entity parent, string name, float width = 0, float height = 0)
    {
        var box = ObjectOf(parent).AddChild(name);
        box.Add(new UiRect { Size = new Vector2(width, height) });
        return box;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject AddSheet(this Entity parent, string name) => ObjectOf(parent).Add(Sheet(name));

    /// <summary>Its centre, from the parent's centre; y is up.</summary>
    public static T At<T>(this T entity, float x, float y) where T : Entity => entity.At(Anchor.Centre, x, y);

    /// <summary>Its own corner or side from the same one of the parent: <c>At(Anchor.TopRight, -20, -20)</c>.</summary>
    public static T At<T>(this T entity, Vector2 anchor, float x = 0, float y = 0) where T : Entity =>
        entity.Place(anchor, anchor, x, y);

    /// <summary>Its centre on a corner or side of the parent, as for a badge.</summary>
    public static T On<T>(this T entity, Vector2 anchor, float x = 0, float y = 0) where T : Entity =>
        entity.Place(anchor, Anchor.Centre, x, y);

    public static T Place<T>(this T entity, Vector2 anchor, Vector2 pivot, float x, float y) where T : Entity
    {
        var rect = RectOf(entity);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Position) = (anchor, anchor, pivot, new Vector2(x, y));
        return entity;
    }

    public static T Sized<T>(this T entity, float width, float height) where T : Entity
    {
        RectOf(entity).Size = new Vector2(width, height);
        return entity;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Stretched<T>(this T entity, float margin = 0) where T : Entity =>
        entity.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T entity, float left, float top, float right, float bottom) where T : Entity
    {
        var rect = RectOf(entity);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, Anchor.Centre, true);
        (rect.Size, rect.Position) = (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
        return entity;
    }

    /// <summary>Keeps its own place in a row, column or grid.</summary>
    public static T Loose<T>(this T entity) where T : Entity
    {
        RectOf(entity).IgnoresLayout = true;
        return entity;
    }

    /// <summary>Turned anticlockwise.</summary>
    public static T Rolled<T>(this T entity, float degrees) where T : Entity
    {
        ObjectOf(entity).LocalEuler = new Vector3(0, 0, degrees);
        return entity;
    }

    public static T Named<T>(this T entity, string name) where T : Entity
    {
        ObjectOf(entity).Name = name;
        return entity;
    }

    public static T Hidden<T>(this T entity) where T : Entity
    {
        ObjectOf(entity).Hide();
        return entity;
    }

    /// <summary>Adds another component to its object.</summary>
    public static T With<T>(this T entity, Component component) where T : Entity
    {
        ObjectOf(entity).Add(component);
        return entity;
    }

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Springs and fades in whenever it is shown.</summary>
    public static T Popping<T>(this T entity, float delay = 0, float from = 0.8f) where T : Entity =>
        entity.With(new UiGroup()).With(new PopIn { Delay = delay, FromScale = from });

    public static T Throbbing<T>(this T entity, float amount = 0.04f) where T : Entity =>
        entity.With(new Sway { Throb = amount });

    public static T Bobbing<T>(this T entity, float x, float y) where T : Entity =>
        entity.With(new Sway { Bob = new(x, y), Period = 0.9f });

    public static T Shining<T>(this T entity) where T : Entity => entity.With(new Shine());

    /// <summary>A row as large as its children.</summary>
    public static AutoLayout AddRow(this Entity parent, float spacing = 16) => AddLayout(parent, Flow.Row, spacing);

    public static AutoLayout AddColumn(this Entity parent, float spacing = 14) => AddLayout(parent, Flow.Column, spacing);

    public static AutoLayout AddGrid(this Entity parent, int columns, float spacing = 14) =>
        AddLayout(parent, Flow.Grid, spacing, columns);

    static AutoLayout AddLayout(Entity parent, Flow flow, float spacing, int columns = 1) => parent.AddBox(flow.ToString())
        .Add(new AutoLayout
        {
            Flow = flow,
            Spacing = new Vector2(spacing),
            Columns = columns,
            FitWidth = true,
            FitHeight = true,
        });

    static UiRect RectOf(Entity entity) => ObjectOf(entity).Get<UiRect>();
}
