/*
 * Flattens the objects under the root canvases into one list in drawing order, each item with the
 * box, matrix, clip and state it inherits. Arrange starts at each root, and Visit and VisitChild
 * call each other down the tree, passing the placement by value so that one branch cannot affect
 * its siblings. Items gather in a list for each layer, and the layers are then joined by
 * SortOrder. Items and HitAt answer from the last Arrange, which UiInput runs at the end of a
 * step, so later changes to the tree wait for the next one.
 */
using System.Runtime.InteropServices;

namespace Hexbury.Platform.Ui;

/// <summary>
/// What an object on a canvas inherits from those above it. Matrices lead to window pixels from the bottom left.
/// </summary>
public record struct UiPlacement(Box Box, Matrix3x2 Matrix, Box Clip, float CanvasScale)
{
    /// <summary>As <see cref="Matrix"/>, with the swell and dip of hovered and pressed buttons.</summary>
    public Matrix3x2 DrawMatrix { get; set; } = Matrix;

    /// <summary>
    /// These starting values come from the constructor; a default UiPlacement has zero alpha and
    /// takes no pointer.
    /// </summary>
    public float Alpha { get; set; } = 1;
    public float Glow { get; set; }
    public bool IsGreyed { get; set; }
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    public readonly Box OnScreen => Box.Under(Matrix);

    /// <summary>
    /// The clip is tested in window pixels, the box in the object's own space, so turned objects
    /// are hit exactly. A matrix with no inverse, as at scale 0, covers nothing.
    /// </summary>
    public readonly bool Covers(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(Matrix, out var inverse) && Box.Contains(Vector2.Transform(point, inverse));
}

/// <summary>A component that is drawn or touched, and where.</summary>
public readonly record struct UiItem(Component Component, UiPlacement Place);

/// <summary>Lays out every canvas into one list, back to front, which the pointer searches and the window draws.</summary>
public static class UiScene
{
    static readonly List<UiItem> Flattened = [];
    static readonly List<Canvas> Layers = [];

    /// <summary>
    /// A view straight into the list, not to be held across an Arrange.
    /// </summary>
    public static ReadOnlySpan<UiItem> Items => CollectionsMarshal.AsSpan(Flattened);
    public static bool IsModalOpen => ModalDepth >= 0;

    internal static List<Canvas> Canvases { get; } = [];
    /// <summary>
    /// Arrange stamps this number on the widgets it lists, so a widget with an older one was not
    /// reached last time.
    /// </summary>
    internal static long Pass { get; private set; }

    /// <summary>Where the frontmost modal panel begins in <see cref="Items"/>, or -1.</summary>
    internal static int ModalDepth { get; private set; } = -1;

    public static void Arrange()
    {
        Pass++;
        Layers.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.IsRoot) continue;
            // Puts the canvas origin mid-window: at scale 2 in 1920 by 1080, canvas point (10, -5)
            // lands on (980, 530).
            var matrix = Matrix3x2.CreateScale(canvas.Scale) * Matrix3x2.CreateTranslation(Display.Size / 2);
            Visit(canvas.Owner, new UiPlacement(canvas.FitWindow(), matrix, Box.Everything, canvas.Scale), BeginLayer(canvas));
        }

        Flattened.Clear();
        ModalDepth = -1;
        Modal? front = null;
        foreach (var layer in Layers) Flattened.AddRange(layer.Items);
        for (var i = 0; i < Flattened.Count; i++)
        {
            if (Flattened[i].Component is not Widget widget) continue;
            (widget.Pass, widget.Depth, widget.InLiveGroup, widget.IsLetThrough) = (Pass, i, Flattened[i].Place.Interactable, false);
            // Later items lie further forward, so the last modal found wins.
            if (widget is not Modal modal) continue;
            (ModalDepth, front) = (FirstDepthOf(widget.Owner, i), modal);
        }
        if (front is not { LetThrough.Count: > 0 }) return;
        // Has to wait until ModalDepth is final, as only widgets behind the front modal need
        // letting through.
        for (var i = 0; i < ModalDepth; i++)
            if (Flattened[i].Component is Widget widget)
                widget.IsLetThrough = front.LetThrough.Exists(widget.Owner.IsWithin);
    }

    /// <summary>The frontmost object that takes the pointer at a point, in window pixels from the bottom left.</summary>
    public static SceneObject? HitAt(Vector2 point)
    {
        var items = Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (i < ModalDepth && item.Component is not Widget { IsLetThrough: true }) continue;
            if (item.Component is { IsRunning: true } and (IPointerTarget or Widget { TakesPointer: true })
                && item.Place.BlocksPointer && item.Place.Covers(point)) return item.Component.Owner;
        }
        return null;
    }

    /// <summary>
    /// Steps back over items of the same object, so a picture at 7 with its modal at 8 gives 7 and
    /// is not shut out as lying behind.
    /// </summary>
    static int FirstDepthOf(SceneObject owner, int depth)
    {
        while (depth > 0 && Flattened[depth - 1].Component.Owner == owner) depth--;
        return depth;
    }

    static List<UiItem> BeginLayer(Canvas canvas)
    {
        // Equal orders keep the order of visiting: a new 0 among 0 and 5 goes between them.
        var index = Layers.Count;
        while (index > 0 && Layers[index - 1].SortOrder > canvas.SortOrder) index--;
        Layers.Insert(index, canvas);
        canvas.Items.Clear();
        return canvas.Items;
    }

    static void VisitChild(SceneObject node, UiPlacement place, List<UiItem> items)
    {
        if (node.Find<Canvas>() is { } canvas)
        {
            // A disabled canvas drops its whole branch.
            if (!canvas.Enabled) return;
            if (canvas.SortOrder != 0) items = BeginLayer(canvas);
        }
        if (node.Find<UiRect>() is { } rect)
        {
            // Content is fitted first because Resolve turns Size into the box. Resolve may also
            // move the local position, so the matrix is built after it.
            rect.FitContent();
            rect.Resolve(place.Box);
            place.Box = rect.Box;
        }

        var local = Matrix3x2.CreateScale(node.LocalScale.AsVector2());
        if (!node.LocalRotation.IsIdentity)
        {
            // Only the flat part of the turn is kept, so 60 degrees about the y axis draws the
            // object at half width.
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        local.Translation = node.LocalPosition.AsVector2();
        (place.Matrix, place.DrawMatrix) = (local * place.Matrix, local * place.DrawMatrix);
        Visit(node, place, items);
    }

    static void Visit(SceneObject node, UiPlacement place, List<UiItem> items)
    {
        var components = node.Components;
        // Done before any item is added, so a group counts for its whole object wherever it stands
        // among the components. Alpha 0.4 with SolidFrom 0.8 multiplies by 0.5, and a child cannot
        // switch back on what a parent switched off.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGroup { IsRunning: true } group)
            {
                place.Alpha *= Numbers.Clamp01(group.Alpha / group.SolidFrom);
                place.Interactable &= group.Interactable;
                place.BlocksPointer &= group.BlocksPointer;
            }
            else if (components[i] is Button { IsRunning: true } button) button.ApplyLook(ref place);
        }

        // A separate copy, so that a Clip cuts the children but not its own object's graphics.
        var inner = place;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsRunning: true } component) continue;
            if (component is Widget or IPointerTarget) items.Add(new UiItem(component, place));
            if (component is Clip) inner.Clip = place.Clip.Within(place.OnScreen);
            if (component is AutoLayout layout) layout.Arrange(place.Box);
            if (component is ScrollView view) view.Arrange(place.Box);
        }
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].InPlay) VisitChild(node.Children[i], inner, items);
    }
}
