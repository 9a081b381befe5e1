namespace Hexbury.Teaser;

/// <summary>
/// What the sixteen props share. A prop's index picks her reaction to it; its count index is its place in the counts.
/// </summary>
public abstract class PropGenericReaction : Component
{
    public SoundSource hitSource;
    public SoundClip? throwItemClip;
    public List<SoundClip> propHitOnFaceDialogue = [];
    public List<SoundClip> propHitOnBodyDialogue = [];
    public float forceToHit = 200;
    public float destroyTimeForFaceHit = 2;
    public float destroyTimeForBodyHit = 2;

    /// <summary>Its work is done, so further throws and contacts are ignored.</summary>
    public bool IsObjectHit { get; protected set; }

    protected static TeaserModeUIController Tray => World.Get<TeaserModeUIController>();

    /// <summary>How long it is in use after a tap on that zone.</summary>
    public float TimeFor(string zone) => zone == Constant.TAG.FACE ? destroyTimeForFaceHit : destroyTimeForBodyHit;

    public virtual void ApplyObject(RayHit hit) { }

    public virtual void DestroyObject()
    {
        Tray.RemovePlacedObject();
        Owner.Destroy();
    }

    protected static bool IsTrunk(string zone) => zone is Constant.TAG.FACE or Constant.TAG.BODY;

    protected static void UseUp(int countIndex)
    {
        TeaserInventoryManager.Change(countIndex, -1);
        Tray.FillQuantities();
    }

    protected void SayLineFor(string zone) =>
        TeaserDialoguePlayer.SayOneOf(zone == Constant.TAG.FACE ? propHitOnFaceDialogue : propHitOnBodyDialogue);

    protected void React(string zone, int propIndex)
    {
        Tray.teaserAnimationController.PlayRelatedAnimations(zone, propIndex);
        IsObjectHit = true;
    }
}

/// <summary>Bobs its object. The wave is added in every step, so the height is that of one step's rise.</summary>
public sealed class FloatingEffect : Component
{
    public float speed = 0.3f;
    public float height = 0.15f;

    protected override void OnFrame()
    {
        if (Clock.Delta > 0) Owner.Position += Space.Up * (height * MathF.Sin(speed * Clock.Time));
    }
}
