namespace Hexbury.Menus;

/// <summary>Has the art of scenes made, one after another, while the player looks at this one.</summary>
public sealed class ScenePreparer : Component
{
    // The scene's own first picture must not wait for any of it.
    const float HeadStart = 0.1f;
    const float FadeSeconds = 0.5f;

    public SceneNames[] scenes = [];

    /// <summary>Covers the view until the first of the scenes is ready.</summary>
    public UiGroup? curtain;

    protected override void OnStart() => Run(PrepareAll());

    IEnumerable<Wait> PrepareAll()
    {
        yield return Wait.RealSeconds(HeadStart);
        foreach (var (i, scene) in scenes.Index())
        {
            var preparation = SceneLoader.Prepare(SceneLoader.Get(scene.ToString()));
            yield return Wait.Until(() => preparation.IsCompleted);
            if (i == 0)
                curtain?.Owner.TweenValue(1, 0, FadeSeconds, alpha => curtain.Alpha = alpha).InRealTime()
                    .Then(curtain.Owner.Hide);
        }
    }
}
