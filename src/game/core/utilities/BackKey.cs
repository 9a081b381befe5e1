namespace Hexbury.Core;

/// <summary>Esc. One press does one thing, so whoever acts on it takes it.</summary>
public static class BackKey
{
    public static bool Take()
    {
        if (Clock.Held || !Keyboard.WasPressed(Key.Escape)) return false;
        Keyboard.Consume(Key.Escape);
        return true;
    }
}
