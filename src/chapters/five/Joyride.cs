namespace Hexbury.Chapters;

/// <summary>Past the guard dog to her car.</summary>
public sealed class Joyride() : ChapterMission(Showtime.Joyride)
{
    protected override VideoClip StartFilm { get; } = new("Audition", null,
        Films.Still("Vexa has an audition today.", 3, () => VexaFigure.Person.Posed(VexaPoses.Akimbo), new(0, 1.5f, 3), new(0, 1.3f, 0), Palette.Peach));

    protected override void Build(Layout m)
    {
        m.OpeningFilm();
        m.Step("Get to her garage", doneBy: m.Entered(Plan.Garage), ["It is beside the house."]);
        m.Done.Call(m.Root.Add(new ShowLevelEnd()), nameof(ShowLevelEnd.ShowEnd));
    }
}
