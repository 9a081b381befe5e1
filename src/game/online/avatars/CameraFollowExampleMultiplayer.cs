namespace JoyStickNew;

/// <summary>The first-person look of a match. Its parent is the pivot that turns.</summary>
public sealed class CameraFollowExampleMultiplayer : Component
{
    public const float PitchSpeed = 150;

    /// <summary>The parameters of the bob.</summary>
    public const string Walking = "Walking", Sprinting = "Sprint";

    /// <summary>Degrees a second at an axis of 1.</summary>
    public float RotationSpeed = 100;

    /// <summary>The pitches, from 0 to 360, at which looking down and looking up stop.</summary>
    public float lowerLimit = 2, highLimit = 25;
    public Camera Lens;
    public StateAnimator Bob;

    public SceneObject Pivot => Owner.Parent!;

    public void rotate(float h, float v)
    {
        var pitch = Numbers.TurnBetween(0, Pivot.Euler.X) - v * PitchSpeed * Clock.Delta;
        Pivot.Euler = new Vector3(
            Math.Clamp(pitch, highLimit - 360, lowerLimit), Pivot.Euler.Y + RotationSpeed * h * Clock.Delta, 0);
    }

    public void Face(Quaternion rotation) => (Pivot.Rotation, Owner.LocalRotation) = (rotation, Quaternion.Identity);
}
