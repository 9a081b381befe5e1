namespace Hexbury.LevelScripts;

/// <summary>Walks a highlight along a trail. Each pair of prints, and the highlight, has a left and a right child.</summary>
public sealed class FootprintsBlinking : Component
{
    const float Interval = 0.2f;
    const float Lift = 0.01f;

    public SceneObject[] footprints = [];
    public SceneObject highlightedFootstep;
    public int count;

    protected override void OnEnable() => Run(Walk());

    IEnumerable<Wait> Walk()
    {
        for (var lit = 0; ; lit = (lit + 1) % footprints.Length)
        {
            yield return Wait.Seconds(Interval);
            highlightedFootstep.Show();
            for (var foot = 0; foot < 2; foot++)
            {
                for (var pair = 0; pair < footprints.Length; pair++) footprints[pair].Children[foot].Shown = pair != lit;
                var (print, highlight) = (footprints[lit].Children[foot], highlightedFootstep.Children[foot]);
                (highlight.Position, highlight.Rotation) = (print.Position + Space.Up * Lift, print.Rotation);
            }
        }
    }
}

/// <summary>Gives way to the next trail once the thing that this one leads to is gone.</summary>
public sealed class FootprintsDisable : Component
{
    public SceneObject relatedObject;
    public SceneObject nextFootprints;

    protected override void OnFrame()
    {
        if (relatedObject is { Shown: true, IsDestroyed: false }) return;
        nextFootprints.Show();
        Owner.Hide();
    }
}
