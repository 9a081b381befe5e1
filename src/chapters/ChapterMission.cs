namespace Hexbury.Chapters;

/// <summary>A mission that travels in its chapter's bundle. Any subclass is packed by itself.</summary>
public abstract class ChapterMission(Listing listing) : Mission(listing.Episode, listing.Level, listing.Title, listing.Objective)
{
    /// <summary>Played by <see cref="Films.OpeningFilm"/>.</summary>
    protected virtual VideoClip? StartFilm => null;

    /// <summary>Played by <see cref="Films.ThenFilm"/> after a visit that wins.</summary>
    protected virtual VideoClip? SuccessFilm => null;

    protected virtual VideoClip? FailFilm => null;

    /// <summary>Everything of the mission's, under the names by which the rules ask for it.</summary>
    public IEnumerable<(string Name, Asset Asset)> Assets()
    {
        foreach (var (variant, name) in listing.LayoutNames.Index())
            yield return (name, new Template(name, () => BuildLayout(variant)));

        var prefix = $"Ep{Episode}Lvl{Level}";
        if (StartFilm is { } start) yield return (prefix + "Start", start);
        foreach (var (outcome, film) in new[] { (CinematicType.Success, SuccessFilm), (CinematicType.Fail, FailFilm) })
        {
            if (film is null) continue;
            yield return (prefix + outcome, film);
            yield return (prefix + outcome, new Template(prefix + outcome, () => Films.EndCinematic(outcome)));
        }
    }

    protected sealed override SceneObject Emblem() => ((Snapshot)listing.Poster).Stage.Copy();
}
