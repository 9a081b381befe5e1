using static Hexbury.Core.Constant.TAG;
using static Hexbury.Teaser.TeaserDialoguePlayer;

namespace Hexbury.Teaser;

/// <summary>A prop that goes to work as soon as the tray places it, and holds the input until it ends itself.</summary>
public abstract class PlacedProp : PropGenericReaction
{
    /// <summary>Takes the lock and one of its count, and puts off her boredom by some seconds.</summary>
    protected static void Begin(int countIndex, int patience)
    {
        (TeaserModeUIController.timeForCheckNoInput, TeaserModeUIController.isItemApplying) = (-patience, true);
        UseUp(countIndex);
    }

    protected void Apply(int propIndex)
    {
        SayLineFor(BODY);
        React(BODY, propIndex);
    }

    protected void EndAfter(float seconds) => CallLater(nameof(DestroyObject), seconds);
}

/// <summary>A burger with a fuse; its first child is the cover of the dish.</summary>
public sealed class BombAction : PlacedProp
{
    protected override void OnEnable()
    {
        Begin(countIndex: 2, patience: 30);
        Owner.Children[0].Get<Model>().Enabled = false;
        Apply(propIndex: 4);
        EndAfter(destroyTimeForFaceHit);
    }
}

/// <summary>A jar of cockroaches; its first child is the lid.</summary>
public sealed class CockroachAction : PlacedProp
{
    public SoundClip thatsNasty;

    protected override void OnEnable()
    {
        Begin(countIndex: 4, patience: 20);
        Say(thatsNasty);
        Owner.Children[0].Get<Model>().Enabled = false;
        React(BODY, propIndex: 6);
        EndAfter(destroyTimeForFaceHit);
    }
}

/// <summary>A present with a boxing glove in it.</summary>
public sealed class PunchBoxAction : PlacedProp
{
    protected override void OnEnable()
    {
        Begin(countIndex: 9, patience: 30);
        Apply(propIndex: 13);
        EndAfter(destroyTimeForFaceHit);
    }
}

/// <summary>A box of rats.</summary>
public sealed class RatsAction : PlacedProp
{
    protected override void OnEnable()
    {
        Begin(countIndex: 7, patience: 30);
        Apply(propIndex: 11);
        hitSource.Play();
        EndAfter(destroyTimeForFaceHit);
    }
}

/// <summary>Iced water; its first child is the bucket.</summary>
public sealed class IceBucketAction : PlacedProp
{
    const float TiltTime = 1.5f;
    const float PourDelay = 0.3f;

    public SceneObject WaterParticle;
    public SceneObject WaterSplatter;

    public void ParticleEnable()
    {
        hitSource.Play();
        WaterParticle.Show();
        WaterSplatter.Show();
    }

    protected override void OnEnable()
    {
        Owner.Children[0].RotateTo(new Vector3(-250, 0, 0), TiltTime).Local().Eased(Ease.OutExpo);
        Begin(countIndex: 5, patience: 30);
        Apply(propIndex: 7);
        CallLater(nameof(ParticleEnable), PourDelay);
        EndAfter(destroyTimeForFaceHit);
    }
}

/// <summary>A shock machine; its first two children are the paddles.</summary>
public sealed class DefibrillatorAction : PlacedProp
{
    const float ChargeTime = 2;
    const float RecoveryTime = 2.5f;

    public SoundClip takeAShotNerd;

    public void DisableObject()
    {
        Owner.Children[0].Hide();
        Owner.Children[1].Hide();
        EndAfter(RecoveryTime);
    }

    protected override void OnEnable()
    {
        Say(takeAShotNerd);
        Begin(countIndex: 3, patience: 20);
        hitSource.Play();
        After(ChargeTime, () => Apply(propIndex: 5));
        CallLater(nameof(DisableObject), destroyTimeForBodyHit);
    }
}

/// <summary>A make-over; its first child is the brush.</summary>
public sealed class FacePaintAction : PlacedProp
{
    const float LineDelay = 2;
    const float PaintingTime = 4;

    public void DisableObject()
    {
        Owner.Children[0].Hide();
        EndAfter(destroyTimeForFaceHit);
    }

    public override void DestroyObject()
    {
        PaintTexturesOnFace.WashOff();
        base.DestroyObject();
    }

    protected override void OnEnable()
    {
        Begin(countIndex: 8, patience: 20);
        hitSource.Play();
        After(LineDelay, () => Say(propHitOnFaceDialogue[0]));
        After(PaintingTime, () => Apply(propIndex: 12));
        CallLater(nameof(DisableObject), destroyTimeForBodyHit);
    }
}

/// <summary>A delivery of honey, with the bees still in the box.</summary>
public sealed class HoneyBeeAction : PlacedProp
{
    const float DeliveryTime = 2.5f;
    const float OpeningDelay = 1;
    const float OpeningTime = 0.5f;

    /// <summary>The two flaps of the box.</summary>
    public SceneObject RightHand;

    public SceneObject LeftHand;
    public Vector3 rightHandAngle;
    public Vector3 leftHandAngle;

    protected override void OnEnable()
    {
        Begin(countIndex: 10, patience: 30);
        Say(propHitOnFaceDialogue[0]);
        Run(Deliver());
        EndAfter(destroyTimeForFaceHit);
    }

    IEnumerable<Wait> Deliver()
    {
        yield return Wait.Seconds(DeliveryTime);
        Apply(propIndex: 14);
        yield return Wait.Seconds(OpeningDelay);
        hitSource.Play();
        RightHand.RotateTo(rightHandAngle, OpeningTime).Local();
        LeftHand.RotateTo(leftHandAngle, OpeningTime).Local();
    }
}

/// <summary>Music that she cannot resist. The camera steps back for the wilder of her two dances.</summary>
public sealed class BoomBoxAction : PlacedProp
{
    public const float DanceTime = 12;
    public const float UsualCameraZ = -1.62f;

    const float WideCameraZ = -3.02f;
    const float CameraTime = 0.5f;

    public List<SoundClip> DanceMusics = [];

    public void StartDance(int DanceIndex)
    {
        Begin(countIndex: 6, patience: 30);
        React(BODY, propIndex: 9 + DanceIndex);
        if (DanceIndex == 1) MoveCamera(WideCameraZ);
        EndAfter(DanceTime);
        hitSource.Play(DanceMusics[DanceIndex]);
    }

    public override void DestroyObject()
    {
        MoveCamera(UsualCameraZ);
        base.DestroyObject();
    }

    protected override void OnEnable() => StartDance(Chance.Int(0, 2));

    static void MoveCamera(float z) => Camera.Main?.Owner.MoveTo(CameraTime, z: z).Local();
}
