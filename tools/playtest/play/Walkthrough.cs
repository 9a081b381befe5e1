namespace Hexbury.Playtest;

/// <summary>
/// A journey through the real game with a player's hands. It may read the world to find its way and never writes to it.
/// Each sitting is a process of its own on the same data folder, so a second sitting is the game after a restart.
/// </summary>
abstract class Walkthrough
{
    public abstract string Name { get; }

    public virtual int Sittings => 1;

    /// <summary>Writes the save that the first sitting starts from. The default is an empty data folder.</summary>
    public virtual void WriteSave(int seed) { }

    /// <summary>The date and time at which a sitting begins.</summary>
    public virtual DateTime Begins(int sitting) => new DateTime(2030, 5, 6, 10, 0, 0).AddMinutes(30 * sitting);

    public virtual void StartGame() => Content.Boot.Start();

    public abstract void Play(Tester player);
}

/// <summary>What a walkthrough expected did not happen.</summary>
sealed class PlayFailure(string message) : Exception(message);
