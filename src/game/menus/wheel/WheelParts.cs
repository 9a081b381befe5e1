namespace Hexbury.Menus;

/// <summary>One of the wheel's eight slots.</summary>
public sealed class FortuneWheelSlot : Component
{
    public RewardItemNames name;
    public Label rewardQuantity;
    public Picture rewardThumbnail;
    public SceneObject selectedImage;
}

/// <summary>The slots, from 1, that one spin can end on. A slot that is listed twice is twice as likely.</summary>
public sealed class Probabilty
{
    public List<int> indexesForResults = [];
}

/// <summary>Marks the needle's picture.</summary>
public sealed class Needle : Component;

/// <summary>Flicks the needle as the pegs go by.</summary>
public sealed class NeedleFortuneWheel : Component
{
    public FortuneWheel fortuneWheel;
    public SceneObject wheel;
    public float bounceBackSpeed;
    public float rotationalOffset;
    public float archAngle;
    public float intactAngle;
    public float rotationalMultiplier;
    public SoundSource wheelNeedleCollision;
    public bool playSound;

    protected override void OnPhysicsStep()
    {
        if (!fortuneWheel.isWheelSpinning) return;
        var pastPeg = (wheel.Euler.Z + rotationalOffset) % archAngle;
        var touches = pastPeg < intactAngle;
        if (touches && playSound) wheelNeedleCollision.Play();
        playSound = !touches;
        var lean = Owner.LocalEuler.Z;
        Owner.LocalEuler = new Vector3(0, 0,
            touches ? pastPeg * rotationalMultiplier : lean is > 180 and < 359 ? lean + bounceBackSpeed * Clock.Delta : 0);
    }
}
