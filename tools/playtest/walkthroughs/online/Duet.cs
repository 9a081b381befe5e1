using System.Diagnostics;
using System.IO.MemoryMappedFiles;

namespace Hexbury.Playtest;

/// <summary>
/// Keeps two games, each in a process of its own, at the same game time. They share nothing but a few numbers in a file, so
/// they can race through a countdown together and crawl while a packet is on its way, however busy the machine is.
/// </summary>
sealed class Duet : IDisposable
{
    const int MostStepsAhead = 12;
    const float FlatOut = 1000;
    const float Crawl = 0.07f;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    readonly Tester player;
    readonly MemoryMappedFile file;
    readonly MemoryMappedViewAccessor slots;
    readonly Stopwatch watch = Stopwatch.StartNew();
    float speed = FlatOut;
    double due;
    long steps, meetings;

    public Duet(Tester player, string path)
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        file = MemoryMappedFile.CreateFromFile(
            stream, null, 64, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, false);
        (this.player, slots) = (player, file.CreateViewAccessor());
        player.Stepped += KeepInStep;
    }

    enum Slot { Steps, Meeting, Ended }

    /// <summary>Acts at so many times real time.</summary>
    public void At(float pace, Action act)
    {
        var before = speed;
        speed = pace;
        act();
        speed = before;
    }

    /// <summary>
    /// Waits for something that comes over the network, so that the game's own time limits hardly run meanwhile.
    /// </summary>
    public void Hear(Func<bool> condition, string what)
    {
        At(1, () => player.Within(1, condition));
        At(Crawl, () => player.Until(condition, 3, what));
    }

    /// <summary>Waits for the other game to get this far, and then until both say the same.</summary>
    public void Meet(Func<string>? facts = null)
    {
        meetings++;
        player.Until(() => Publish() > 0 && Theirs(Slot.Meeting) >> 32 >= meetings, 400, "the other game to get this far");
        Hear(() => Publish() == Theirs(Slot.Meeting) || Theirs(Slot.Meeting) >> 32 > meetings,
            $"both to agree on '{facts?.Invoke()}'");

        long Publish()
        {
            var digest = (facts?.Invoke() ?? "").Aggregate(17u, (sum, letter) => sum * 31 + letter);
            return Write(Slot.Meeting, meetings << 32 | digest);
        }
    }

    /// <summary>The last meeting, after which the other game may go at any moment.</summary>
    public void Finish()
    {
        Meet();
        Write(Slot.Steps, long.MaxValue / 2);
    }

    public void Dispose()
    {
        player.Stepped -= KeepInStep;
        Write(Slot.Ended, 1);
        slots.Dispose();
        file.Dispose();
    }

    long Theirs(Slot slot) => slots.ReadInt64(((int)slot * 2 + 1 - player.Sitting) * sizeof(long));

    long Write(Slot slot, long value)
    {
        slots.Write(((int)slot * 2 + player.Sitting) * sizeof(long), value);
        return value;
    }

    void KeepInStep()
    {
        Write(Slot.Steps, ++steps);
        var since = watch.Elapsed;
        while (steps > Theirs(Slot.Steps) + MostStepsAhead)
        {
            player.Check(Theirs(Slot.Ended) == 0 && watch.Elapsed - since < Patience, "the other game to go on");
            Thread.Sleep(1);
        }
        due = Math.Max(due, watch.Elapsed.TotalSeconds - Clock.Step) + Clock.Step / speed;
        if (due - watch.Elapsed.TotalSeconds is > 0.002 and var early) Thread.Sleep(TimeSpan.FromSeconds(early));
    }
}
