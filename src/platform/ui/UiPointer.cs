/*
 * Finds the object under the mouse once a step and sends hover, wheel, press, drag, release and
 * click events, each to the nearest object at or above it that handles that kind. UiInput calls
 * Step after it has tried the keys, and hits come from the list that UiScene last arranged. A
 * press is kept in pressed and pressPosition until a later step finds the mouse button up.
 */
namespace Hexbury.Platform.Ui;

/// <summary>Turns the mouse into pointer events.</summary>
public static class UiPointer
{
    const float DragThreshold = 8;

    static SceneObject? hovered;
    static SceneObject? pressed;
    /// <summary>
    /// Stays null until the press has moved far enough and something that handles drags is found;
    /// until then a release can still click.
    /// </summary>
    static SceneObject? dragged;
    static Vector2 pressPosition;

    /// <summary>In window pixels from the bottom left.</summary>
    public static Vector2 Position => new(Mouse.Position.X, Display.Size.Y - Mouse.Position.Y);

    /// <summary>Whether the interface had the pointer when this step began, so that a click is not meant for the world.</summary>
    public static bool IsOverUi { get; private set; }

    /// <summary>The control that was last pressed, by pointer or by key.</summary>
    public static SceneObject? Selected { get; internal set; }

    /// <summary>Whether a click would work a button.</summary>
    public static bool IsOverButton => hovered?.Find<Button>() is { IsUsable: true };

    internal static void Step(bool clickWasKey)
    {
        var hit = UiScene.HitAt(Position);
        IsOverUi = hit != null || UiScene.IsModalOpen;
        Hover(Mouse.IsCaptured ? null : Handler<IPointerHover>(hit));
        if (Mouse.Wheel != 0) Send<IPointerWheel>(Handler<IPointerWheel>(hit), static (target, _) => target.OnWheel(Mouse.Wheel));

        // One branch runs a step, so a press and its release are told in different steps. A click
        // that has worked a button as its key begins no press, or it could work a button twice.
        if (Keyboard.WasPressed(Key.MouseLeft) && !clickWasKey) Press(hit);
        else if (pressed is null) return;
        else if (Keyboard.IsDown(Key.MouseLeft)) Drag();
        else Release(hit);
    }

    /// <summary>
    /// Climbs to the first object whose T is a running component, or to null past the top. A
    /// stopped handler is passed over in favour of those above it.
    /// </summary>
    internal static SceneObject? Handler<T>(SceneObject? node) where T : class
    {
        while (node != null && node.Find<T>() is not Component { IsRunning: true }) node = node.Parent;
        return node;
    }

    static void Hover(SceneObject? target)
    {
        if (target == hovered) return;
        Send<IPointerHover>(hovered, static (target, _) => target.OnPointerExit());
        hovered = target;
        Send<IPointerHover>(hovered, static (target, _) => target.OnPointerEnter());
    }

    static void Press(SceneObject? hit)
    {
        (pressed, pressPosition, Selected) = (hit, Position, Handler<IPointerClick>(hit));
        Send<IPointerDown>(Handler<IPointerDown>(hit), static (target, pointer) => target.OnPointerDown(pointer));
    }

    static void Drag()
    {
        // Pressed at (100, 100), the pointer at (106, 105) is 7.8 pixels off and does not drag; at
        // (107, 105) it is 8.6 off and does.
        if (dragged is null && Vector2.Distance(Position, pressPosition) > DragThreshold)
        {
            dragged = Handler<IPointerDrag>(pressed);
            Send<IPointerDrag>(dragged, static (target, pointer) => target.OnDragBegin(pointer));
        }
        Send<IPointerDrag>(dragged, static (target, pointer) => target.OnDrag(pointer));
    }

    static void Release(SceneObject? hit)
    {
        // Unlike Handler, this accepts a component that has stopped since the press, so the event
        // does not slip to an ancestor.
        var lifted = pressed;
        while (lifted != null && lifted.Find<IPointerUp>() is null) lifted = lifted.Parent;
        // Settled before any event goes out, since a handler could stop the components that this
        // test looks for.
        var clicked = dragged is null
            && Handler<IPointerClick>(hit) == Handler<IPointerClick>(pressed) ? Handler<IPointerClick>(hit) : null;
        Send<IPointerUp>(lifted, static (target, pointer) => target.OnPointerUp(pointer));
        Send<IPointerDrag>(dragged, static (target, pointer) => target.OnDragEnd(pointer));
        Send<IPointerClick>(clicked, static (target, pointer) => target.OnPointerClick(pointer));
        pressed = dragged = null;
    }

    static void Send<T>(SceneObject? node, Action<T, PointerEvent> deliver)
    {
        if (!node.Exists) return;
        var pointer = new PointerEvent(Position, pressPosition, Mouse.Motion * new Vector2(1, -1));
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Caught for each component, so that one fault does not keep the event from the rest.
            try
            {
                if (node.Components[i] is T target and Component { Enabled: true }) deliver(target, pointer);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, $"a pointer event on '{node}'");
            }
        }
    }
}
