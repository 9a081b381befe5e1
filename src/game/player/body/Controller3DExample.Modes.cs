namespace Hexbury.Player;

/// <summary>The player's size and speed in one way of moving.</summary>
public sealed class CharacterProperties
{
    public float colliderHeight;
    public float colliderRadius;
    public float characterModelYPOS = 0.5f;
    public float movementSpeed = 5;
    public float turningSpeed = 2;
}

public partial class Controller3DExample
{
    const float SettledWithin = 0.01f;

    public CharacterProperties normalCharacterProperties = new();
    public CharacterProperties crouchedCharacterProperties = new();
    public CharacterProperties lowEnergyModeProperties = new();
    public float lerpSpeed = 15;
    public bool canJump = true;
    public bool canSprint = true;
    public bool canCrouch = true;

    public CharacterProperties properties { get; private set; }

    /// <summary>The speed has settled on the current preset.</summary>
    public bool isCompleted { get; private set; }

    public bool isCrouch { get; private set; }

    public void ToggleCrouchMode()
    {
        if (!isCrouch && !canCrouch) return;
        isCrouch = !isCrouch;
        canJump = canSprint = !isCrouch;
        ShowCrouch();
        Adopt(isCrouch ? crouchedCharacterProperties : normalCharacterProperties,
            isCrouch ? PlayerState.CROUCH : PlayerState.NORMAL);
    }

    public void ToggleLowEnergyMode(bool b)
    {
        if (b == (properties == lowEnergyModeProperties)) return;
        canJump = canSprint = canCrouch = !b;
        // Too tired to crouch, he stands up: in his pose, on the button and in his arms as well as in his size.
        if (b && isCrouch)
        {
            isCrouch = false;
            ShowCrouch();
        }
        Adopt(b ? lowEnergyModeProperties : normalCharacterProperties, b ? PlayerState.LOW_ENERGY : PlayerState.NORMAL);
    }

    void ShowCrouch()
    {
        Figure.SetCrouch(isCrouch);
        GameManager.Instance.mhud.ChangeSitButtonState(isCrouch);
        playerController.itemsHolder.ToggleArmsRendering(!isCrouch);
    }

    void Adopt(CharacterProperties preset, PlayerState state)
    {
        (properties, isCompleted) = (preset, false);
        playerController.ChangePlayerState(state);
    }

    void ChangeCurrentCharacterProperties()
    {
        var t = lerpSpeed * Clock.Delta;
        movementSpeed = Numbers.Mix(movementSpeed, properties.movementSpeed, t);
        ROTATE_SPEED = Numbers.Mix(ROTATE_SPEED, properties.turningSpeed, t);
        isCompleted = MathF.Abs(properties.movementSpeed - movementSpeed) < SettledWithin;

        // The speed can settle at once, on its floor; the capsule must not be left half grown.
        var capsule = _characterController;
        capsule.Height = Numbers.Mix(capsule.Height, properties.colliderHeight, isCompleted ? 1 : t);
        capsule.Radius = Numbers.Mix(capsule.Radius, properties.colliderRadius, isCompleted ? 1 : t);
        capsule.Centre = Space.Up * capsule.Height / 2;
        Figure.Owner.LocalPosition = Figure.Owner.LocalPosition with { Y = properties.characterModelYPOS };
    }
}
