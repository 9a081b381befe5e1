/*
 * Steers the test room's player on every frame and carries out the three button actions, while
 * Bullseye counts and sounds the hits of thrown balls. The public fields must be filled before the
 * first frame, since OnFrame uses them without a null check.
 */
namespace Hexbury.Playtest;

/// <summary>The test room's player.</summary>
sealed class Visitor : Component
{
    const float Speed = 3;
    const float ThrowSpeed = 9;

    public SceneObject eyes, door;
    public NavAgent figure;
    public Template ball;
    public Joystick stick;
    public Touchpad pad;
    public Button open;
    public Label status;

    float pitch;

    public void OpenDoor()
    {
        door.RotateTo(new Vector3(0, -100, 0), 1).Local();
        status.Text = "The door swings open";
    }

    public void Throw() => ball.Create(eyes.Position + eyes.Forward * 0.5f, Quaternion.Identity).Get<Body>()
        .Push(eyes.Forward * ThrowSpeed, PushMode.VelocityChange);

    public void Call()
    {
        figure.Destination = TestRoom.Lookout;
        status.Text = "She is on her way";
    }

    protected override void OnFrame()
    {
        var turn = pad.Axes * 100 * Clock.Delta;
        Owner.Turn(new Vector3(0, turn.X, 0));
        // The tilt is kept in a field and clamped there, so it is never read back from the eyes'
        // rotation.
        pitch = Math.Clamp(pitch - turn.Y, -80, 80);
        eyes.LocalEuler = new Vector3(pitch, 0, 0);

        // Only the stick's direction counts, so diagonal walking is no faster.
        var stride = (Owner.Right * stick.Horizontal + Owner.Forward * stick.Vertical).Unit * Speed;
        Owner.Get<CharacterMotor>().Move((stride + Space.Down * 6) * Clock.Delta);
        open.Interactable = Rays.Cast(new Ray(eyes.Position, eyes.Forward), out var hit, 3) && hit.Owner == door;
    }
}

/// <summary>Rings when something loose hits it.</summary>
sealed class Bullseye : Component
{
    public int Hits { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        // Colliders without a Body do not count as hits.
        if (other.Body is null) return;
        Hits++;
        Owner.Get<SoundSource>().Play();
    }
}
