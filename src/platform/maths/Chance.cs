namespace Hexbury.Platform.Maths;

/// <summary>The one random source of the rules. Content builders and drawing keep their own, so a seed repeats a run.</summary>
public static class Chance
{
    static ulong state = (ulong)Environment.TickCount64;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static void Seed(int seed) => state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="end"/>; the minimum if that is empty.
    /// </summary>
    public static int Int(int min, int end) => end <= min ? min : min + (int)(Next() % (ulong)((long)end - min));

    public static float Between(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public static Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    static ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
