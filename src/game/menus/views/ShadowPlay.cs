namespace Hexbury.Menus;

/// <summary>The splash's little story: a child creeps up from bush to bush, rings the teacher's bell and runs.</summary>
public sealed class ShadowPlay : Component
{
    const float DuckDepth = 70;

    public SceneObject child;
    public SceneObject tiptoeing;
    public SceneObject running;

    /// <summary>Where along x he stops: behind each bush, then at the door.</summary>
    public float[] stops = [];

    /// <summary>Her shadow in a window, one for each bush.</summary>
    public SceneObject[] lookouts = [];

    public SceneObject ring;
    public SceneObject openDoor;
    public SoundSource speaker;
    public SoundClip suspicion;
    public SoundClip bell;
    public SoundClip giggle;
    public SoundClip rant;
    public Picture progress;

    protected override void OnStart()
    {
        Owner.TweenValue(0, 1, Splash.Seconds, value => progress.Fill = value).Eased(Ease.Linear);
        Run(Play());
    }

    IEnumerable<Wait> Play()
    {
        var start = child.LocalPosition;
        foreach (var (i, lookout) in lookouts.Index())
        {
            yield return Go(stops[i], 1.5f);
            lookout.Show();
            speaker.PlayOver(suspicion);
            child.MoveTo(0.2f, y: start.Y - DuckDepth).Local();
            yield return Wait.Seconds(1.3f);
            lookout.Hide();
            child.MoveTo(0.25f, y: start.Y).Local().Eased(Ease.OutBack);
            yield return Wait.Seconds(0.3f);
        }
        yield return Go(stops[^1], 1.3f);
        ring.Show();
        speaker.PlayOver(bell);
        yield return Wait.Seconds(0.8f);
        (tiptoeing.Shown, running.Shown) = (false, true);
        speaker.PlayOver(giggle);
        yield return Go(stops[0] - 110, 0.9f);
        (tiptoeing.Shown, running.Shown, ring.Shown, openDoor.Shown) = (true, false, false, true);
        speaker.PlayOver(rant);
    }

    Wait Go(float x, float seconds)
    {
        child.MoveTo(seconds, x: x).Local().Eased(Ease.InOutSine);
        return Wait.Seconds(seconds);
    }
}
