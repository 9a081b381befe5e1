/*
 * Gives the small props of the house their movement when used. HouseProp.OnInteraction plays the
 * sound and then calls Act, which each class but the toilet overrides; the toilet only makes its
 * sound. Props with two states flip a flag first and then move towards the pose that the flag
 * names, so a use in mid-movement turns them back. Most rest poses are read from the scene in
 * OnStart, before anything has moved, and the target values are poses to reach, not offsets.
 */
namespace Hexbury.House;

/// <summary>A toilet to flush.</summary>
public sealed class CommodeInteraction : HouseProp;

/// <summary>A bell whose button dips and comes back.</summary>
public sealed class DoorBellRang : HouseProp
{
    const float PressTime = 0.5f;
    const float HoldTime = 1;

    public SceneObject BellButton;
    public Vector3 BellRotationValue;

    public Vector3 PreviousRotationOfBell { get; private set; }

    protected override void OnStart()
    {
        // Read once here and not at each ring, so a ring during the dip can't take a half-pressed
        // angle for the rest pose.
        PreviousRotationOfBell = BellButton.LocalEuler;
        base.OnStart();
    }

    protected override void Act()
    {
        BellButton.Swing(BellRotationValue, PressTime);
        // The wait runs from the start of the press, not its end: the button dips from 0 to 0.5 s,
        // rests until 1 s and is back at 1.5 s.
        After(HoldTime, () => BellButton.Swing(PreviousRotationOfBell, PressTime));
    }
}

/// <summary>A mat that slides aside and back.</summary>
public sealed class DoorMatInteraction : HouseProp
{
    const float SlideTime = 1.5f;

    public Vector3 MattMovementValue;
    /// <summary>
    /// Unlike the car's, this rest position is not read from the scene; it has to be set
    /// beforehand, or the mat returns to (0, 0, 0).
    /// </summary>
    public Vector3 PreviousPositionOfMatt;

    public bool isMattMoved { get; private set; }

    protected override void Act()
    {
        isMattMoved = !isMattMoved;
        Owner.Slide(isMattMoved ? MattMovementValue : PreviousPositionOfMatt, SlideTime);
    }
}

/// <summary>A toy car that drives off and back.</summary>
public sealed class DriveToyCar : HouseProp
{
    const float DriveTime = 1.5f;

    public Vector3 CarMovementValue;

    public Vector3 PreviousPositionOfCar { get; private set; }
    public bool isCarMoved { get; private set; }

    protected override void OnStart()
    {
        PreviousPositionOfCar = Owner.LocalPosition;
        base.OnStart();
    }

    protected override void Act()
    {
        isCarMoved = !isCarMoved;
        Owner.Slide(isCarMoved ? CarMovementValue : PreviousPositionOfCar, DriveTime);
    }
}

/// <summary>A gong; its first child shivers.</summary>
public sealed class GongStrike : HouseProp
{
    const float Shiver = 2.5f;
    const float ShiverTime = 1.5f;

    /// <summary>
    /// Needs at least one child, since indexing an empty list throws.
    /// </summary>
    protected override void Act() => Owner.Children[0].ShakeRotation(new Vector3(Shiver), ShiverTime);
}

/// <summary>A picture that can be knocked askew and put straight.</summary>
public sealed class InteractWithPictures : HouseProp
{
    public Vector3 PictureRotationValue;

    public Vector3 PreviousRotationOfPicture { get; private set; }
    public bool isPictureTilt { get; private set; }

    protected override void OnStart()
    {
        PreviousRotationOfPicture = Owner.LocalEuler;
        base.OnStart();
    }

    protected override void Act()
    {
        isPictureTilt = !isPictureTilt;
        Owner.Swing(isPictureTilt ? PictureRotationValue : PreviousRotationOfPicture);
    }
}

/// <summary>A clock whose pendulum can be started, and stopped where it is.</summary>
public sealed class PendulumMovement : HouseProp
{
    public SceneObject Pendulum;
    public Vector3 pendulumMoveValue;

    public bool isClockStarted { get; private set; }

    protected override void Act()
    {
        objectCollider?.Enabled = true;
        isClockStarted = !isClockStarted;
        // The looped swing has no end of its own, so the other branch has to stop it.
        if (isClockStarted) Pendulum.Swing(pendulumMoveValue).Eased(Ease.Linear).Looped(Looping.PingPong);
        else Pendulum.StopTweens();
    }
}

/// <summary>A rocking horse that can be set going, and stopped where it is.</summary>
public sealed class ToyHorseMovement : HouseProp
{
    public Vector3 HorseRotationValue;
    public Vector3 HorseRotationValue2;

    public bool isHorseMove { get; private set; }

    protected override void Act()
    {
        isHorseMove = !isHorseMove;
        if (isHorseMove) Rock(forward: true);
        else Owner.StopTweens();
    }

    /// <summary>
    /// Each swing starts the opposite one when it finishes, so the horse alternates between its two
    /// angles. Rock doesn't look at isHorseMove: stopping the tweens is what breaks the chain.
    /// </summary>
    void Rock(bool forward) =>
        Owner.Swing(forward ? HorseRotationValue : HorseRotationValue2).Eased(Ease.Linear).Then(() => Rock(!forward));
}
