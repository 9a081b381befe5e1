/*
 * Handles the loose things and places in the teacher's clips: cups, glasses, tools, fire, water
 * and the spots she is put on. Each event finds its object in a field or by tag or name in the
 * world, and mostly does nothing when it is missing. Things that fly are first detached or created
 * free of her hand and then pushed through their Body. Two events move the teacher herself,
 * through SnapTo.
 */
namespace Hexbury.Teacher;

public sealed partial class AnimationEvents
{
    const float CupImpulse = 2;
    const float RummageImpulse = 3;
    const float ExtinguisherForce = 500;

    public SceneObject? NeighborTransform, TeacherPositionInTub;
    public SceneObject? GlassInHand, CupOfTea, forceOnCupDiretion, DustingCloth, MouseTrap, Fire_Extinguisher_Throw;
    public Particles? FireBucketParticles, gunShot;
    public Template[] itemsForThrowingWhileSearching = [];
    public SceneObject? itemPosForRightHand, itemPosForLeftHand;
    public SceneObject? PizzaPieceInHand, PizzaInHand, PizzaInHandAfterBake, CupOnTable, SecCam, VexaSleepingCharacter,
        VexaCharacter;
    public SceneObject[] clothFire = [];

    public SceneObject? GlassOnTable { get; private set; }
    public SceneObject? Water { get; private set; }
    public SceneObject? SleepingParticle { get; private set; }

    public void ThrowItem() => Teacher.ThrowItemNow();

    public void AddMaskAfterHavingTea() => Animator.Set("CupInHand", true);

    /// <summary>
    /// Outside single mode the whole event is skipped. In single mode the animator's flag is
    /// cleared even when there is no cup to throw.
    /// </summary>
    public void ThrowCup()
    {
        if (!CentralVariables.IsSingle) return;
        if (CupOfTea is { } cup && forceOnCupDiretion != null)
        {
            // The cup is freed first, or it would go on following her hand. The direction has
            // length 1, so the impulse is 2 however far the aim lies.
            cup.AttachTo(null);
            var body = cup.Get<Body>();
            body.Push((forceOnCupDiretion.Position - cup.Position).Unit * CupImpulse, PushMode.Impulse);
            body.HasGravity = true;
        }
        Animator.Set("CupInHand", false);
    }

    public void ShootWithGun()
    {
        SoundManager.instance.PlaySound(SoundEfect.FIRE);
        gunShot?.Play();
    }

    public void PositionSet() => SnapTo(NeighborTransform);

    public void SetTeacherPosition()
    {
        // The marker is freed from its parent first, so that it cannot move along with her if it
        // hangs below her.
        TeacherPositionInTub?.AttachTo(null);
        SnapTo(TeacherPositionInTub);
    }

    /// <summary>
    /// The clip passes 1 for the right hand and another number for the left.
    /// </summary>
    public void ThrowItemWhileSearching(int rightHand)
    {
        if (itemsForThrowingWhileSearching.Length == 0
            || (rightHand == 1 ? itemPosForRightHand : itemPosForLeftHand) is not { } hand) return;
        var thing = Chance.Pick(itemsForThrowingWhileSearching).Create(hand.Position, hand.Rotation);
        (thing.Find<Body>() ?? thing.Add<Body>())
            .Push(new Vector3(1, 1, rightHand == 1 ? 1 : -1) * RummageImpulse, PushMode.Impulse);
    }

    public void AddForceToFireExtinguisher()
    {
        if (Fire_Extinguisher_Throw is not { } extinguisher) return;
        extinguisher.Show();
        // An object created from a template bears the (Clone) ending, so that name is tried before
        // the plain one. When neither exists, the extinguisher is left without a parent.
        extinguisher.AttachTo(World.FindNamed("Ep4_FireHazard(Clone)") ?? World.FindNamed("Ep4_FireHazard"));
        extinguisher.Euler = new Vector3(-180, -90, 90);
        extinguisher.Get<Body>().Push(-ExtinguisherForce * Owner.Right);
    }

    public void EnableMouseTrap()
    {
        MouseTrap?.Show();
        World.FindNamed("Mouse_Trap_OnTable")?.Hide();
    }

    /// <summary>
    /// The glass on the table is looked up in any case, but hidden only when there is one in her
    /// hand to take its place.
    /// </summary>
    public void EnableGlass()
    {
        GlassOnTable = World.FindTagged("GlassOnTable");
        if (GlassInHand is null) return;
        GlassInHand.Show();
        GlassOnTable?.Hide();
    }

    public void DisableGlass() => GlassInHand?.Hide();

    public void EnableWater()
    {
        Water = World.FindTagged("TapWater");
        // Shows the second child, so the tagged object needs at least two.
        Water?.Children[1].Show();
    }

    public void DisableSleepingBubbles()
    {
        if (!CentralVariables.IsSingle) return;
        SleepingParticle = World.FindTagged("SleepingBubbles");
        SleepingParticle?.Hide();
    }

    public void EnableDustingCloth() => SetDustingCloth(true);

    public void DisableDustingCloth() => SetDustingCloth(false);

    public void EnemyHandFireBucketParticles() => FireBucketParticles?.Play();

    void SetDustingCloth(bool shown)
    {
        // The cloth belongs to episode 1; in other episodes both events leave it alone.
        if (Constant.currentEpisode == 1) DustingCloth?.Shown = shown;
    }

    void SnapTo(SceneObject? place)
    {
        if (place is null) return;
        // The agent would work against a pose set by hand. It stays off afterwards, unlike in
        // PlaceAt, so whatever makes her walk next has to enable it.
        Teacher.NavAgent.Enabled = false;
        neighbor.TakePoseOf(place);
    }
}
