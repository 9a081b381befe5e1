namespace Hexbury.Teaser;

/// <summary>
/// A prop that flies at her and works where its trigger meets her face or body. The tray takes it away afterwards.
/// </summary>
public abstract class ThrownProp : PropGenericReaction
{
    protected Body Body => Owner.Get<Body>();

    public override void ApplyObject(RayHit hit)
    {
        if (!IsObjectHit) Throw(hit.Point, forceToHit);
    }

    public virtual void Throw(Vector3 target, float force)
    {
        Owner.Find<FloatingEffect>()?.Enabled = false;
        Owner.Find<Rotate>()?.Enabled = false;
        Owner.Find<SteadyForce>()?.Enabled = true;
        SoundManager.Play(throwItemClip);
        Body.Push((target - Owner.Position) * force);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (IsObjectHit) return;
        Touch();
        if (!IsTrunk(other.Owner.Tag)) return;
        Owner.Find<SteadyForce>()?.Enabled = false;
        (Owner.Get<Collider>().IsTrigger, Body.HasGravity) = (false, true);
        Strike(other.Owner.Tag);
    }

    /// <summary>It has met something, whatever that is.</summary>
    protected virtual void Touch() => hitSource.Play();

    protected abstract void Strike(string zone);
}

/// <summary>A stick of chalk.</summary>
public sealed class ChalkAction : ThrownProp
{
    protected override void Strike(string zone)
    {
        SayLineFor(zone);
        React(zone, propIndex: 0);
    }
}

/// <summary>A paper plane, which is heard as it leaves rather than as it lands.</summary>
public sealed class PaperAction : ThrownProp
{
    public override void Throw(Vector3 target, float force)
    {
        base.Throw(target, force);
        Owner.LookAt(target);
        hitSource.Play();
    }

    protected override void Touch() { }

    protected override void Strike(string zone)
    {
        SayLineFor(zone);
        React(zone, propIndex: 1);
    }
}

/// <summary>A ball of paper. It shares the plane's states, and a trigger leads from those to clips of its own.</summary>
public sealed class PaperBallAction : ThrownProp
{
    public const string Trigger = "PaperBall";

    protected override void Strike(string zone)
    {
        React(zone, propIndex: 1);
        Tray.teaserAnimationController.teacherAnimator.Fire(Trigger);
    }
}

/// <summary>Food, which is too dear to waste on her legs and flies to the place where its stain will show.</summary>
public abstract class ThrownFood : ThrownProp
{
    protected abstract int CountIndex { get; }

    public override void ApplyObject(RayHit hit)
    {
        if (IsObjectHit) return;
        if (!IsTrunk(hit.Owner.Tag))
        {
            TeaserModeUIController.isItemApplying = false;
            return;
        }
        UseUp(CountIndex);
        Throw(hit.Owner.Tag == Constant.TAG.FACE ? hit.Owner.Position : MarkerNear(World.Get<TeaserAnimationEvents>(), hit.Point),
            forceToHit);
    }

    protected abstract Vector3 MarkerNear(TeaserAnimationEvents teacher, Vector3 point);
}

/// <summary>An egg; its first child is the shell.</summary>
public sealed class EggAction : ThrownFood
{
    const float LineDelay = 0.5f;

    protected override int CountIndex => 0;

    protected override Vector3 MarkerNear(TeaserAnimationEvents teacher, Vector3 point) => teacher.GetEggOnBodyPosition(point);

    protected override void Strike(string zone)
    {
        Owner.Children[0].Hide();
        Body.IsKinematic = zone == Constant.TAG.FACE;
        After(LineDelay, () => SayLineFor(zone));
        React(zone, propIndex: 2);
    }
}

/// <summary>A cream cake; its first child is the model, which turns cream first as it flies.</summary>
public sealed class CakeAction : ThrownFood
{
    const float TurnTime = 0.1f;
    const float VanishDelay = 0.2f;

    protected override int CountIndex => 1;

    public override void Throw(Vector3 target, float force)
    {
        Owner.Children[0].RotateTo(new Vector3(90, 0, 0), TurnTime);
        base.Throw(target, force);
    }

    protected override Vector3 MarkerNear(TeaserAnimationEvents teacher, Vector3 point) => teacher.GetCakeOnBodyPosition(point);

    protected override void Strike(string zone)
    {
        After(VanishDelay, Owner.Children[0].Hide);
        SayLineFor(zone);
        React(zone, propIndex: 3);
    }
}
