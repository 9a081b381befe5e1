namespace Hexbury.Content.Screens;

/// <summary>
/// A modal panel: show, hide or add components to <paramref name="Root"/>, and put things on <paramref name="Card"/>.
/// </summary>
public sealed record Popup(SceneObject Root, SceneObject Card, Label Title);

public static partial class Kit
{
    /// <summary>A picture that keeps its shape within a square, or within a rectangle if a height is given.</summary>
    public static Picture AddPicture(this Entity parent, Texture? texture, float size, float height = 0) =>
        parent.AddBox("Picture", size, height > 0 ? height : size).Add(new Picture { Texture = texture, KeepAspect = true });

    public static Picture AddIcon(this Entity parent, Icon icon, float size = 40) => parent.AddPicture(Skins.Symbol(icon), size);

    /// <summary>One of the <see cref="Skins"/>, or any texture, stretched over a rectangle.</summary>
    public static Picture AddSurface(this Entity parent, Texture? skin, float width = 0, float height = 0) =>
        parent.AddBox("Surface", width, height).Add(new Picture { Texture = skin });

    /// <summary>A flat colour over the whole parent.</summary>
    public static Picture AddWash(this Entity parent, Colour colour) =>
        parent.AddSurface(null).Named("Wash").Tinted(colour).Stretched();

    public static Picture AddCard(this Entity parent, float width, float height) =>
        parent.AddSurface(Skins.Card, width, height).Named("Card").Solid();

    /// <summary>A small card for one entry of a list.</summary>
    public static Picture AddCell(this Entity parent, float width, float height, Tone tone = Tone.Cream) =>
        parent.AddSurface(Skins.Cell(tone), width, height).Named("Cell");

    public static Picture AddWell(this Entity parent, float width, float height) =>
        parent.AddSurface(Skins.Well, width, height).Named("Well");

    /// <summary>Stops the pointer.</summary>
    public static Picture Solid(this Picture picture)
    {
        picture.BlocksPointer = true;
        return picture;
    }

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Picture AddRays(this Entity parent, float size, Colour? colour = null) =>
        parent.AddPicture(Badges.Rays, size).Tinted(colour ?? Palette.Butter).Loose()
            .With(new Sway { SpinDegreesPerSecond = 14 });

    /// <summary>Fills the parent, dims and holds all behind it, and frees the pointer.</summary>
    public static SceneObject AddModal(this Entity parent, string name) => ObjectOf(parent).Add(ModalSheet(name));

    /// <summary>As <see cref="AddModal"/>, but loose: the root of a template.</summary>
    public static SceneObject ModalSheet(string name)
    {
        var root = Sheet(name).With(new Modal());
        root.AddWash(Tones.Dim).Named("Dim").Popping(from: 1);
        return root;
    }

    /// <summary>A card with a ribbon that pops up over a dimmed screen. Keep 60 units clear below its top.</summary>
    public static Popup AddPopup(this Entity parent, string name, string title, float width, float height,
        Tone tone = Tone.Orange)
    {
        var popup = NewPopup(name, title, width, height, tone);
        ObjectOf(parent).Add(popup.Root);
        return popup;
    }

    /// <summary>As <see cref="AddPopup"/>, but loose: the root of a template.</summary>
    public static Popup NewPopup(string name, string title, float width, float height, Tone tone = Tone.Orange)
    {
        var root = ModalSheet(name);
        var card = root.AddCard(width, height).At(0, -14).Popping().Owner;
        return new Popup(root, card,
            card.AddRibbon(title, tone, Math.Clamp(title.Length * 24 + 70, 260, MathF.Max(260, width - 170))));
    }

    /// <summary>A track with a filling. Returns the track; the picture to fill is its <c>Filler</c>.</summary>
    public static Picture AddBar(this Entity parent, float width, float height = 32, Tone tone = Tone.Green, float fill = 1)
    {
        var track = parent.AddSurface(Skins.Track, width, height).Named("Bar");
        var filler = track.AddSurface(Skins.Bar(tone)).Named("Filler").Stretched(height < 28 ? 3.5f : 5);
        (filler.FillKind, filler.Fill) = (FillKind.Horizontal, fill);
        return track;
    }

    /// <summary>A scrolling row, column or grid with a thin scroll bar. Add the entries to its <c>Content</c>.</summary>
    public static ScrollView AddList(this Entity parent, float width, float height, Flow flow = Flow.Column, float spacing = 12,
        int columns = 3)
    {
        var sideways = flow == Flow.Row;
        var view = parent.AddBox("List", width, height).Add(new ScrollView { Horizontal = sideways, Vertical = !sideways });
        var content = AddLayout(view, flow, spacing, columns).Named("Content").At(sideways ? Anchor.Left : Anchor.Top);
        content.Padding = new Insets(10);
        view.Content = RectOf(content);

        var rail = view.AddSurface(Skins.Plain).Named("Rail").Tinted(Palette.Ink.WithAlpha(0.15f));
        var rect = RectOf(sideways ? rail.At(Anchor.Bottom, 0, 3).Sized(-32, 8) : rail.At(Anchor.Right, -3, 0).Sized(8, -24));
        if (sideways) (rect.AnchorMin.X, rect.AnchorMax.X) = (0, 1);
        else (rect.AnchorMin.Y, rect.AnchorMax.Y) = (0, 1);
        view.Thumb = RectOf(rail.AddSurface(Skins.Plain).Named("Thumb").Tinted(Palette.Wood).Stretched());
        return view;
    }

    extension(Picture bar)
    {
        public Picture Filler => bar.Owner.Child("Filler").Get<Picture>();
    }
}
