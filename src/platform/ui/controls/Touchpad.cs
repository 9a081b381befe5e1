namespace Hexbury.Platform.Ui;

/// <summary>The look pad. While one is reachable the mouse is captured, and moving the mouse is a finger on the pad.</summary>
public sealed class Touchpad : AxisControl
{
    /// <summary>How far a pixel of mouse travel turns a view that turns 100 degrees a second at an axis of 1.</summary>
    public const float DegreesPerPixel = 0.12f;

    const float AxisPerPixel = DegreesPerPixel / (100 * Clock.Step);
    const float LiftAfterSeconds = 0.6f;

    /// <summary>Raised in every step in which the mouse moves: unlike a finger, it is never put down anew.</summary>
    public EditorEvent Touched = new();

    public EditorEvent Lifted = new();

    float stillFor;

    public bool IsTouched { get; private set; }

    public override Vector2 Axes => IsSteering ? Mouse.Motion * new Vector2(AxisPerPixel, -AxisPerPixel) : default;

    bool IsSteering => Mouse.IsCaptured && IsReachable;

    protected override void OnEnable() => UiInput.Touchpads.Add(this);

    protected override void OnDisable()
    {
        UiInput.Touchpads.Remove(this);
        Lift();
    }

    internal void Step()
    {
        stillFor += Clock.Step;
        if (Axes != default)
        {
            (IsTouched, stillFor) = (true, 0);
            Touched.Raise();
        }
        else if (stillFor > LiftAfterSeconds || !IsSteering) Lift();
    }

    void Lift()
    {
        if (!IsTouched) return;
        IsTouched = false;
        Lifted.Raise();
    }
}
