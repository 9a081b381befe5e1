namespace Hexbury.House;

/// <summary>The colour of a door's lock and key.</summary>
public enum doorKeyColor { RED, GREEN, BLUE }

/// <summary>The colour of a closet's lock and key.</summary>
public enum ChokeyKeyColor { RED, GREEN, BLUE }

/// <summary>A door to lock, or to set a trap at.</summary>
public sealed class DoorLockInfo
{
    public int doorIndex;
    public doorKeyColor doorkeyColor;
    public bool isPlaceTrap;
}

/// <summary>A closet to lock.</summary>
public sealed class ChockeyLockInfo
{
    public int chockeyIndex;
    public ChokeyKeyColor chockeykeyColor;
}

/// <summary>A window to board up, or to set a trap at.</summary>
public sealed class WindowLockInfo
{
    public int windowIndex;
    public bool isPlaceTrap;
}
