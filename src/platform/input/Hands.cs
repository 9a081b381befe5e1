namespace Hexbury.Platform.Input;

/// <summary>Where input enters: the window, or a walkthrough, reports here and the next step takes it up.</summary>
public static class Hands
{
    static readonly Queue<(Key Key, bool Down)> Changes = [];
    static Vector2 position;
    static Vector2 motion;
    static float wheel;
    static string typed = "";

    public static void Press(Key key) => Changes.Enqueue((key, true));

    public static void Release(Key key) => Changes.Enqueue((key, false));

    /// <summary>Puts the free pointer somewhere, in window pixels from the top left.</summary>
    public static void PointAt(Vector2 pixel) => position = pixel;

    /// <summary>Moves the captured mouse, in pixels to the right and down.</summary>
    public static void MoveMouse(Vector2 pixels) => motion += pixels;

    public static void Scroll(float notches) => wheel += notches;

    public static void Type(string text) => typed += text;

    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Release(key);
    }

    internal static void BeginStep()
    {
        Keyboard.BeginStep(typed);
        // A key changes at most once a step, so a press shorter than a step is still seen down and then up.
        while (Changes.TryPeek(out var change) && Keyboard.TryChange(change.Key, change.Down)) Changes.Dequeue();
        Mouse.BeginStep(position, motion, wheel);
        (motion, wheel, typed) = (Vector2.Zero, 0, "");
    }
}

/// <summary>Keys and mouse buttons as they stand in this step.</summary>
public static class Keyboard
{
    static ulong down;
    static ulong changed;
    static ulong consumed;

    public static string Typed { get; private set; } = "";

    public static bool IsDown(Key key) => (down & Bit(key)) != 0;

    /// <summary>False once a button, or anything else, has consumed the press.</summary>
    public static bool WasPressed(Key key) => (down & changed & ~consumed & Bit(key)) != 0;

    public static void Consume(Key key) => consumed |= Bit(key);

    public static bool WasReleased(Key key) => (~down & changed & Bit(key)) != 0;

    internal static void BeginStep(string typed) => (changed, consumed, Typed) = (0, 0, typed);

    internal static bool TryChange(Key key, bool isDown)
    {
        if (IsDown(key) == isDown) return true;
        if ((changed & Bit(key)) != 0) return false;
        down ^= Bit(key);
        changed |= Bit(key);
        return true;
    }

    static ulong Bit(Key key) => 1ul << (int)key;
}

/// <summary>The pointer as it stands in this step, in window pixels from the top left.</summary>
public static class Mouse
{
    static Vector2 free;

    /// <summary>Whether the mouse steers the view. The window hides and holds the pointer meanwhile.</summary>
    public static bool IsCaptured { get; internal set; }

    /// <summary>The middle of the window while captured.</summary>
    public static Vector2 Position => IsCaptured ? Display.Size / 2 : free;

    public static Vector2 Motion { get; private set; }
    public static float Wheel { get; private set; }

    internal static void BeginStep(Vector2 position, Vector2 motion, float wheel) =>
        (Motion, free, Wheel) = (IsCaptured ? motion : position - free, position, wheel);
}
