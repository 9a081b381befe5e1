using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Hexbury.Playtest;

/// <summary>A player's hands and eyes. All waiting is in game steps, and any logged fault fails the walkthrough.</summary>
sealed partial class Tester
{
    const float Patience = 30;

    readonly ShotTaker? camera;
    string? fault;

    public Tester(int sitting, int seed, ShotTaker? camera)
    {
        (Sitting, Seed, this.camera) = (sitting, seed, camera);
        Log.Faulted += text => fault ??= text;
    }

    /// <summary>From 0.</summary>
    public int Sitting { get; }

    public int Seed { get; }

    /// <summary>How long the game took over the last step.</summary>
    public TimeSpan LastStep { get; private set; }

    /// <summary>Facts for the one-line result.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>Looked at after every step: the way to notice something while busy with something else.</summary>
    public event Action? Stepped;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            World.Step();
            LastStep = Stopwatch.GetElapsedTime(start);
            CheckNoFaults();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    /// <summary>Waits, and answers whether it came true in time.</summary>
    public bool Within(float seconds, Func<bool> condition)
    {
        for (var left = seconds; !condition(); left -= Clock.Step)
        {
            if (left <= 0) return false;
            Step();
        }
        return true;
    }

    public void Until(Func<bool> condition, float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Check(Within(seconds, condition), $"within {seconds} s: {what}");

    public void Check([DoesNotReturnIf(false)] bool fact, [CallerArgumentExpression(nameof(fact))] string what = "")
    {
        if (!fact) throw new PlayFailure($"expected {what}");
    }

    public void CheckNoFaults()
    {
        if (fault != null) throw new PlayFailure(fault);
    }

    /// <summary>Saves a picture when there is a window.</summary>
    public void Shot(string title) => camera?.Take(title);

    public void Hold(Key key) => Hands.Press(key);

    public void Release(Key key) => Hands.Release(key);

    public void Press(Key key, float seconds = 0.05f)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
        Step(2);
    }

    /// <summary>Writes something down for a later sitting.</summary>
    public void Remember(string name, object value) =>
        File.WriteAllText(Path.Combine(Host.DataFolder, $"{name}.note"), $"{value}");

    public string Recall(string name) => File.ReadAllText(Path.Combine(Host.DataFolder, $"{name}.note"));

    public string Describe() => $"""
        scene {SceneLoader.Current}, time scale {Clock.Scale}, pointer {(Mouse.IsCaptured ? "captured" : "free")}, player at {World.FindTagged("Player")?.Position:0.00}
        buttons: {string.Join(", ", UiProbe.Buttons().Select(button => $"{button.Name} [{button.Text}]"))}
        texts: {string.Join(" | ", UiProbe.Texts())}
        """;
}
