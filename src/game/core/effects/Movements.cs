/*
 * Gives scene objects and screen elements small movements that begin by themselves, some on being
 * enabled and others on start. Timing comes from delayed calls, from waits in a routine or from a
 * tween's follow-up. The components do not depend on one another.
 */
namespace Hexbury.Core;

/// <summary>Slides a screen element to its place after a delay.</summary>
public sealed class ImageAnimation : Component
{
    public Vector2 finalPosition;
    public float time;
    public float Delay;
    public Ease easeType;

    public void MoveUiElement(Vector2 position) => Owner.Get<UiRect>().Position = position;

    public void GoToNextScreen() { }

    /// <summary>
    /// The starting point is read when the delay has passed, not on enabling, so the slide leaves
    /// from wherever the element is by then.
    /// </summary>
    protected override void OnEnable() =>
        After(Delay, () => Owner.TweenValue(Owner.Get<UiRect>().Position, finalPosition, time, MoveUiElement).Eased(easeType));
}

/// <summary>Sends a handful of stars flying to one point.</summary>
public sealed class StarsEffect : Component
{
    const float Lasts = 1.5f;

    public CoinsAnimation[] stars = [];
    public Vector3 finalPosition;

    public void DisableMySelf() => Owner.Hide();

    protected override void OnEnable()
    {
        foreach (var star in stars)
        {
            // Set before the star is shown, so that code run by its enabling finds the target in
            // place.
            star.finalPosition = finalPosition.AsVector2();
            star.Owner.Show();
        }
        CallLater(nameof(DisableMySelf), Lasts);
    }
}

/// <summary>Bounces its object from one scale to another.</summary>
public sealed class AnimateScale : Component
{
    public Vector3 StartScale;
    public Vector3 ScaleToAnimate;

    protected override void OnEnable()
    {
        Owner.LocalScale = StartScale;
        Owner.ScaleTo(ScaleToAnimate, 0.5f).Eased(Ease.OutBounce);
    }
}

/// <summary>Makes an object nod.</summary>
public sealed class AnimationOfObject : Component
{
    public SceneObject ObjectToAnimate;
    public Vector3 AnimationAngle;
    public Vector3 PreviousAngle;

    protected override void OnEnable() => Run(Nod());

    /// <summary>
    /// The second wait counts from the start of the turn: the turn takes 0.2 of its 0.5 seconds,
    /// which leaves 0.3 at the nodded angle before the way back.
    /// </summary>
    IEnumerable<Wait> Nod()
    {
        yield return Wait.Seconds(0.01f);
        ObjectToAnimate.RotateTo(AnimationAngle, 0.2f).Local();
        yield return Wait.Seconds(0.5f);
        ObjectToAnimate.RotateTo(PreviousAngle, 0.5f).Local();
    }
}

/// <summary>Stretches its object sideways, then keeps it at its resting width.</summary>
public sealed class StretchOnEnable : Component
{
    const float Stretched = 0.4f;
    const float Resting = 0.29f;

    protected override void OnEnable() => Stretch(Stretched, 0.2f);

    void Stretch(float width, float seconds) =>
        Owner.ScaleTo(Owner.LocalScale with { X = width }, seconds).Eased(Ease.InElastic).Then(Relax);

    /// <summary>
    /// Runs at the end of each Stretch and starts the next, so the two take turns without end: a
    /// rest of 0.2 seconds, then 0.05 to drive the width to 0.29 again.
    /// </summary>
    void Relax()
    {
        Logger.Log("Scale Reset");
        After(0.2f, () =>
        {
            Logger.Log("Scale Reset1");
            Stretch(Resting, 0.05f);
        });
    }
}

/// <summary>Holds a screen element one frame's travel along a line.</summary>
public sealed class RectMover : Component
{
    public Vector2 StartPos;
    public Vector2 TargetPos;
    public float movementSpeed;

    protected override void OnStart() => Owner.Get<UiRect>().Position = StartPos;

    /// <summary>
    /// The fraction is measured from StartPos afresh each frame and does not add up: speed 2 and a
    /// frame of 0.02 seconds give 0.04, a point 4% along the line.
    /// </summary>
    protected override void OnLateFrame() =>
        Owner.LocalPosition = new Vector3(Numbers.Mix(StartPos, TargetPos, movementSpeed * Clock.Delta), 0);
}

/// <summary>Keeps the chosen button swelling.</summary>
public sealed class SelectedButtonAnimation : Component
{
    public bool anim;

    protected override void OnStart() => Owner.ScaleTo(new Vector3(1.2f), 1).AtSpeed(2).Eased(Ease.Linear).Looped(Looping.Loop);
}
