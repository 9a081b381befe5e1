namespace Hexbury.Platform.Ui;

/// <summary>A control with the two axes "Horizontal" (right) and "Vertical" (forward or up).</summary>
public abstract class AxisControl : Widget
{
    public abstract Vector2 Axes { get; }

    public float Horizontal => Axes.X;
    public float Vertical => Axes.Y;

    public float Axis(string name) => name switch
    {
        nameof(Horizontal) => Horizontal,
        nameof(Vertical) => Vertical,
        _ => throw new ArgumentException($"There is no axis '{name}'."),
    };
}

/// <summary>The movement stick, worked by W, A, S, D and the arrows. Hidden or covered, it rests.</summary>
public sealed class Joystick : AxisControl
{
    /// <summary>Leans the way the stick is pushed.</summary>
    public UiRect? Knob;

    public float KnobTravel = 14;

    public override Vector2 Axes
    {
        get
        {
            var push = new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
            return push == default || !IsReachable ? default : Vector2.Normalize(push);
        }
    }

    protected override void OnFrame() => Knob?.Position = Numbers.Mix(Knob.Position, Axes * KnobTravel, 0.4f);

    static int Held(Key key, Key other) => Keyboard.IsDown(key) || Keyboard.IsDown(other) ? 1 : 0;
}
