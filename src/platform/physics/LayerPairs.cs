namespace Hexbury.Platform.Physics;

/// <summary>Which layers meet, in collisions, triggers and character moves. All do until told otherwise.</summary>
public static class LayerPairs
{
    static readonly int[] Apart = new int[32];

    public static void Set(int a, int b, bool meet)
    {
        Apart[a] = meet ? Apart[a] & ~(1 << b) : Apart[a] | (1 << b);
        Apart[b] = meet ? Apart[b] & ~(1 << a) : Apart[b] | (1 << a);
    }

    public static bool Meet(int a, int b) => (Apart[a] & (1 << b)) == 0;
}
