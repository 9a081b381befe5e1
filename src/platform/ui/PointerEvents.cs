namespace Hexbury.Platform.Ui;

/// <summary>In window pixels from the bottom left, as the positions of objects on a canvas are.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Motion);

/// <summary>
/// A component that takes the pointer over its rectangle. Each event goes to the nearest object that handles it.
/// </summary>
public interface IPointerTarget;

/// <summary>Told of a press.</summary>
public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press and release over it without a drag between.</summary>
public interface IPointerClick : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told of a drag that began on it.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Told when the free pointer comes and goes.</summary>
public interface IPointerHover : IPointerTarget
{
    void OnPointerEnter() { }

    void OnPointerExit() { }
}

/// <summary>Told of the wheel; positive is away from the player.</summary>
public interface IPointerWheel : IPointerTarget
{
    void OnWheel(float notches);
}
