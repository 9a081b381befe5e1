/*
 * Links a trigger volume to an on-screen button: DetectPinObject watches for colliders tagged as
 * pins and tells TestHud to show or hide its button. TestHud also drains a picture step by step,
 * which the trigger plays no part in.
 */
namespace Hexbury.LevelScripts;

/// <summary>Offers a button while a pin is at the target.</summary>
public sealed class DetectPinObject : Component
{
    const string PinTag = "pinObject";

    public SceneObject? pinObject;

    /// <summary>
    /// Looked up on first use and then kept, so later triggers skip the search.
    /// </summary>
    public TestHud HudObject => field ??= World.Get<TestHud>();
    public Vector3 pinObjectPosition { get; private set; }

    public void PlacePinObject() => Owner.Hide();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != PinTag) return;
        // Recorded on entry only; it keeps that value after the pin leaves.
        pinObjectPosition = other.Owner.Position;
        HudObject.ShowInteractionBtn();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == PinTag) HudObject.HideInteractionBtn();
    }
}

/// <summary>The pin target's button, and a picture that drains.</summary>
public sealed class TestHud : Component
{
    const float DrainStep = 0.01f;
    const float DrainInterval = 0.01f;
    const float Empty = 0.001f;

    public SceneObject interactionBtn;
    public Picture filledImage;
    public float amount;

    public void ShowInteractionBtn() => interactionBtn.Show();

    public void HideInteractionBtn() => interactionBtn.Hide();

    public void ImageFilling() => Run(ImageUnFilling());

    public IEnumerable<Wait> ImageUnFilling()
    {
        // A fill of 0.05 takes about five steps. Stopping at 0.001 rather than 0 keeps a tiny
        // rounding remainder from costing one more.
        while (filledImage.Fill > Empty)
        {
            filledImage.Fill -= DrainStep;
            yield return Wait.Seconds(DrainInterval);
        }
    }
}
