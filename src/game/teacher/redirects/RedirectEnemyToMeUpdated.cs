/*
 * Moves the teacher to a starting place unseen before the usual redirect begins. OnEnable starts
 * the fade instead of the base behaviour, and ActionsDuringFading calls base.OnEnable once the
 * picture is dark, so waitTimeBeforeAction counts from then. Going dark takes about a second,
 * followed by half a second of darkness and the way back.
 */
namespace Hexbury.Teacher;

/// <summary>A redirect point that first puts her at a starting place behind a fade to black.</summary>
public class RedirectEnemyToMeUpdated : RedirectToMe
{
    const float FadeStep = 0.05f;
    const float FadeInterval = 0.05f;
    const float Dark = 0.95f;
    const float DarkTime = 0.5f;

    public Picture fadingImage;
    public SceneObject positionOnRedirectStart;
    public List<SceneObject> enableObjectsDuringFading = [];

    Colour color;

    public IEnumerable<Wait> FadingAndActions()
    {
        color = fadingImage.Colour;
        do yield return Fade(FadeStep);
        while (color.A < Dark);

        ActionsDuringFading();
        foreach (var target in enableObjectsDuringFading) target.Show();
        yield return Wait.Seconds(DarkTime);

        color = fadingImage.Colour;
        do yield return Fade(-FadeStep);
        while (color.A > 0);
    }

    public virtual void ActionsDuringFading()
    {
        // The agent is off while she is moved, so that it doesn't hold her to its old place, and
        // comes back on at the new one.
        var teacher = Game.neighbourController;
        teacher.NavAgent.Enabled = false;
        teacher.wayPointMovement.Enabled = false;
        teacher.Owner.TakePoseOf(positionOnRedirectStart);
        teacher.NavAgent.Enabled = true;
        base.OnEnable();
    }

    protected override void OnEnable()
    {
        // While a booster holds her she must not be moved, so the base is called directly and
        // either queues this point or lets the booster's own point go on.
        if (CurrentBooster != null)
        {
            base.OnEnable();
            return;
        }
        Run(FadingAndActions());
        Game.mhud.ShowHideBoosterButton(false);
    }

    /// <summary>
    /// Clears the picture, so that hiding the point in mid-fade doesn't leave the screen dark.
    /// </summary>
    protected override void OnDisable() => fadingImage.Colour = Colour.Clear;

    Wait Fade(float step)
    {
        fadingImage.Colour = color = color.WithAlpha(color.A + step);
        return Wait.Seconds(FadeInterval);
    }
}
