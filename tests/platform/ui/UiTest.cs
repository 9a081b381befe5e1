/*
 * Lets a test build on Screen, which stays out of the world until Open adds it, and then act
 * through pointer and keys.
 */
namespace Hexbury.Tests.Platform;

/// <summary>A test with an empty screen and a player's hands.</summary>
public abstract class UiTest : SceneTest
{
    protected SceneObject Screen { get; } = Kit.Screen("Screen");

    protected void Open()
    {
        World.Add(Screen);
        Step(2);
    }

    protected static void Tap(Key key)
    {
        Hands.Press(key);
        Hands.Release(key);
        Step(2);
    }

    protected static void ClickAt(float x, float y)
    {
        Hands.PointAt(new Vector2(x, y));
        Tap(Key.MouseLeft);
    }

    /// <summary>
    /// The list gains an entry each time the event is raised, so its Count keeps rising after this
    /// returns.
    /// </summary>
    protected static List<int> Count(EditorEvent raised)
    {
        var times = new List<int>();
        raised.Listen(() => times.Add(times.Count));
        return times;
    }
}
