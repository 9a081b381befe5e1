namespace Hexbury.Content.Episodes;

/// <summary>One level: its catalogue entry and the recipe for its layouts. Any subclass joins the game by itself.</summary>
public abstract class Mission(int episode, int level, string title, string objective)
{
    const int PosterWidth = 480;
    const int PosterHeight = 360;

    public int Episode => episode;
    public int Level => level;
    public string Title => title;
    public string Objective => objective;
    public string Id => $"e{episode}l{level}";

    /// <summary>How many there are, a tutorial's included.</summary>
    public virtual int Layouts => 1;

    /// <summary>Whether the first layout is a tutorial, played until it has been completed once.</summary>
    public virtual bool HasTutorial => false;

    public virtual bool IsSpecial => false;

    public IEnumerable<string> LayoutNames =>
        Enumerable.Range(0, Layouts).Select(variant => $"Ep{episode}Level{level}_{variant}");

    /// <summary>The picture on its card, with a clear background.</summary>
    public Texture Poster => field ??= new Snapshot($"{Id} poster", PosterWidth, PosterHeight, Emblem) { Outline = 5 };

    public SceneObject BuildLayout(int variant)
    {
        var layout = new Layout(this, variant);
        Build(layout);
        return layout.Finish();
    }

    protected abstract void Build(Layout m);

    /// <summary>The prop or two that stand for the prank on its card.</summary>
    protected abstract SceneObject Emblem();
}
