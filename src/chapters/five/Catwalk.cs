namespace Hexbury.Chapters;

/// <summary>The catwalk over the piranhas.</summary>
public sealed class Catwalk() : ChapterMission(Showtime.Catwalk)
{
    protected override void Build(Layout m)
    {
        m.OpeningFilm();
        m.Step("Get to her garage", doneBy: m.Entered(Plan.Garage), ["It is beside the house."]);
        m.Done.Call(m.Root.Add(new ShowLevelEnd()), nameof(ShowLevelEnd.ShowEnd));
    }
}
