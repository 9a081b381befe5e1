namespace Hexbury.Playtest;

/// <summary>The real window of a walkthrough, drawn only when a picture is wanted.</summary>
sealed class ShotTaker(string folder, string prefix) : IDisposable
{
    public void Take(string title) => Console.WriteLine(folder + prefix + title);

    public void Dispose() { }
}
