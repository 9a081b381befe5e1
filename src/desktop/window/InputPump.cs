/*
 * Gathers one frame's keys, buttons, pointer and typed text and passes them on to Hands. Pump
 * polls the system, then collects presses and what is down as bit sets, which Report compares with
 * the set held last time to send presses and releases in order. PumpPointer switches between
 * pointing and captured movement, and skips one movement after capture begins.
 */
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>
/// Turns the window's keyboard and mouse into <see cref="Hands"/>, and holds the pointer while the game wants it.
/// </summary>
sealed class InputPump
{
    /// <summary>
    /// Several native keys may share one key, such as both Shifts, so their states are joined by
    /// bit and the key stays down until the last is let go.
    /// </summary>
    static readonly (KeyboardKey Native, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Kp0 + i, Key.Digit0 + i)),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Escape, Key.Escape),
    ];

    static readonly (MouseButton Native, int SystemNumber, Key Key)[] Buttons =
        [(MouseButton.Left, 1, Key.MouseLeft), (MouseButton.Right, 3, Key.MouseRight)];

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    ulong held;
    bool isCaptured;

    /// <summary>
    /// Taking hold of the pointer or letting go moves it to the middle, and what is reported next is not to be trusted.
    /// </summary>
    bool hasJumped;

    public void Pump()
    {
        // Asked before the poll, which takes the waiting events off the queue.
        var clicks = OperatingSystem.IsLinux() ? X11.WaitingPresses() : 0;
        Raylib.PollInputEvents();
        PumpPointer();

        // What is down now misses a press that was over within the frame, so presses are gathered as well.
        ulong down = 0, pressed = 0;
        for (KeyboardKey code; (code = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (code == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            foreach (var (native, key) in Keys)
                if (native == code) pressed |= Bit(key);
        }
        foreach (var (native, key) in Keys)
            if (Raylib.IsKeyDown(native)) down |= Bit(key);
        foreach (var (native, number, key) in Buttons)
        {
            if (Raylib.IsMouseButtonDown(native)) down |= Bit(key);
            if ((clicks >> number & 1) != 0) pressed |= Bit(key);
        }
        // A repeat while the key is held makes Report send a release and a new press, so each
        // repeat deletes again.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) pressed |= Bit(Key.Backspace);
        Report(pressed, down);

        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) Hands.Type(char.ConvertFromUtf32(letter));
    }

    /// <summary>
    /// Key values must stay below 64: the shift wraps, so 64 would share its bit with 0.
    /// </summary>
    static ulong Bit(Key key) => 1ul << (int)key;

    void Report(ulong pressed, ulong down)
    {
        foreach (var key in AllKeys)
        {
            var bit = Bit(key);
            // A tap within one frame gives press, release. A key held before, let go and pressed
            // again gives release, press, and a further release if it is no longer down.
            if ((held & pressed & bit) != 0) Hands.Release(key);
            if (((pressed | down & ~held) & bit) != 0) Hands.Press(key);
            if (((pressed | held) & ~down & bit) != 0) Hands.Release(key);
        }
        held = down;
    }

    void PumpPointer()
    {
        // Runs once, in the pump after letting go, so that the position read next is the middle of
        // the window.
        if (hasJumped && !isCaptured) Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
        if (!isCaptured) Hands.PointAt(Raylib.GetMousePosition());
        else if (!hasJumped) Hands.MoveMouse(Raylib.GetMouseDelta());
        hasJumped = false;
        Hands.Scroll(Raylib.GetMouseWheelMove());

        // Losing focus frees the pointer even if the game still wants it, and regaining focus
        // takes it again.
        var wanted = Mouse.IsCaptured && Raylib.IsWindowFocused();
        if (wanted == isCaptured) return;
        (isCaptured, hasJumped) = (wanted, true);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
