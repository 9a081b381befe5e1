/*
 * Runs the game until the host or the window asks to stop. Each round pumps input, follows focus,
 * takes the steps that the elapsed time calls for, then draws or sleeps briefly. While the world
 * is paused and may not run in the background, it takes no steps and draws at a slow pace.
 */
using System.Diagnostics;

namespace Hexbury.Desktop;

/// <summary>Input, fixed steps, sound and a picture, over and over.</summary>
sealed class GameLoop(GameWindow window, Speakers speakers)
{
    // Milliseconds a picture. They lie far apart, so that smoothing does not come and go.
    const double TooSlowToSmooth = 30, QuickEnoughToSmooth = 21;

    static readonly TimeSpan HeldFrame = TimeSpan.FromMilliseconds(100);

    readonly Pacer pacer = new();
    readonly Stopwatch watch = Stopwatch.StartNew();
    double lastTime;
    double nextPicture;
    double usualMilliseconds;
    bool hasHadFocus;

    public void Run()
    {
        while (!Host.WantsToQuit && !window.WantsToClose)
        {
            window.PumpInput();
            FollowFocus();
            var now = watch.Elapsed.TotalSeconds;
            var isHeld = World.IsPaused && !Host.RunsInBackground;
            var steps = isHeld ? 0 : pacer.StepsFor(now - lastTime);
            // Moves on even while held, so that time spent away is not caught up in steps on
            // return.
            lastTime = now;
            for (var i = 0; i < steps; i++)
            {
                World.Step();
                speakers.Follow(isHeld: false);
            }
            if (isHeld) speakers.Follow(isHeld: true);
            // Nothing changes between steps, so there is no picture to draw without one.
            if (isHeld || (steps > 0 && IsPictureDue(now))) Draw();
            else Thread.Sleep(TimeSpan.FromSeconds(Math.Min(pacer.SecondsToNextStep, 0.002)) + TimeSpan.FromMilliseconds(1));
            if (isHeld) Thread.Sleep(HeldFrame);
        }
    }

    void Draw()
    {
        var before = watch.Elapsed;
        window.Draw();
        // The cap of 60 ms keeps one long stall from swaying the average, which it can raise by at
        // most 1.2 ms.
        var taken = Math.Min((watch.Elapsed - before).TotalMilliseconds, 2 * TooSlowToSmooth);
        usualMilliseconds += (taken - usualMilliseconds) * 0.02;
        window.SmoothsEdges = usualMilliseconds < (window.SmoothsEdges ? TooSlowToSmooth : QuickEnoughToSmooth);
        window.ContinueWarmingUp();
    }

    bool IsPictureDue(double now)
    {
        if (Quality.VerticalSync || Quality.TargetFrameRate is <= 0 or >= Clock.StepsPerSecond) return true;
        if (now < nextPicture) return false;
        // Counting from the due time keeps the rate even: at 50 a second, due at 2.000 but drawn
        // at 2.010, the next is due at 2.020. Max prevents a burst after a stall.
        nextPicture = Math.Max(nextPicture + 1.0 / Quality.TargetFrameRate, now);
        return true;
    }

    void FollowFocus()
    {
        // A window that has yet to gain focus does not count as away, so the game is not paused at
        // the start.
        hasHadFocus |= window.HasFocus;
        var isAway = hasHadFocus && !window.HasFocus;
        if (isAway != World.IsPaused)
        {
            World.SetPaused(isAway);
            if (!isAway) window.ShowInTitle(null);
        }
        if (isAway && Notifications.TakeDue() is { } notice) window.ShowInTitle($"{notice.Title}: {notice.Message}");
    }
}
