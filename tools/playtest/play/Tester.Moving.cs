using Hexbury.Content.House;

namespace Hexbury.Playtest;

sealed partial class Tester
{
    const float DegreesPerStep = 14;
    const float CornerReach = 0.22f;
    const float DoorReach = 0.5f;
    const float StuckAfterSeconds = 0.5f;

    readonly NavRoute route = new();
    bool isGoingRound;

    public SceneObject Eyes => Camera.Main?.Owner ?? throw new PlayFailure("expected a camera to look through");

    // A set-piece camera may have his view for a while, but he keeps his body.
    public CharacterMotor Body => Camera.Main?.Owner.FindAbove<CharacterMotor>()
        ?? Game.OrNone()?.multiplayerControlerAdpter?.Owner.Get<CharacterMotor>()
        ?? World.FindTagged("Player")?.Find<CharacterMotor>()
        ?? throw new PlayFailure("expected a body to walk with");

    public Vector3 Feet => Body.Bounds.Centre with { Y = Body.Bounds.Min.Y };

    /// <summary>Moves the mouse until the middle of the view is on a point.</summary>
    public void LookAt(Vector3 point) => LookAt(() => point);

    public void LookAt(Func<Vector3> point) =>
        Until(() => IsOutOfMatch || TurnToward(point() - Eyes.Position) < 0.5f, 10, $"to look at {point():0.00}");

    public void LookAt(SceneObject thing) => LookAt(() => MiddleOf(thing));

    /// <summary>Walks along the ground to a point, or as near as the ground leads, opening the doors in the way.</summary>
    public void WalkTo(Vector3 goal, float within = 0.35f, Func<bool>? orUntil = null, float seconds = 90)
    {
        var deadline = Clock.RealTime + seconds;
        try
        {
            for (var attempt = 0; !Follow(goal, within, () => Clock.RealTime > deadline || orUntil?.Invoke() == true); attempt++)
            {
                Release(Key.W);
                // Getting past may take a climb through a window, and a long wait until he can jump: no time lost on the way.
                var began = Clock.RealTime;
                GetPast(attempt);
                deadline += Clock.RealTime - began;
            }
        }
        finally
        {
            Release(Key.W);
        }
        Check(Clock.RealTime <= deadline, $"to reach {goal:0.00} within {seconds} s, but got to {Feet:0.00}");
        Step();
    }

    /// <summary>Holds the forward key toward a point whatever is in the way, as for a window or a ladder.</summary>
    public void HeadFor(Vector3 goal, float seconds = 5, float within = 0.3f)
    {
        LookAt(() => goal with { Y = Eyes.Position.Y });
        Hold(Key.W);
        var arrived = Within(seconds, () => TurnToward((goal - Feet).Flat) >= 0 && (goal - Feet).Flat.Length() <= within);
        Release(Key.W);
        Check(arrived, $"to get to {goal:0.00}, but got to {Feet:0.00}");
        Step();
    }

    public static Vector3 MiddleOf(SceneObject thing) =>
        (thing.Components.OfType<Collider>().OrderBy(collider => collider.IsTrigger)
            .FirstOrDefault(collider => collider.IsRunning)
            ?? thing.AllBelow<Collider>().FirstOrDefault(collider => collider.IsRunning))?.Bounds.Centre ?? thing.Position;

    /// <summary>Gives the mouse one step's movement toward a direction, and answers how many degrees were still to go.</summary>
    static float TurnToward(Vector3 direction, SceneObject eyes)
    {
        var (now, wanted) = (Space.Facing(eyes.Forward).Angles, Space.Facing(direction).Angles);
        var turn = new Vector2(Numbers.TurnBetween(now.Y, wanted.Y), Numbers.TurnBetween(now.X, wanted.X));
        Hands.MoveMouse(Vector2.Clamp(turn * 0.8f, new(-DegreesPerStep), new(DegreesPerStep)) / Touchpad.DegreesPerPixel);
        return turn.Length();
    }

    float TurnToward(Vector3 direction) => TurnToward(direction, Eyes);

    /// <summary>Answers false when something stops the walk.</summary>
    bool Follow(Vector3 goal, float within, Func<bool> stop)
    {
        Check(NavMap.FindRoute(Feet, goal, route) != RouteStatus.None, $"a way from {Feet:0.00} to {goal:0.00}");
        var (lastPlace, stillFor) = (Feet, 0f);
        foreach (var corner in route.Corners.Skip(1).ToList())
        {
            while ((corner - Feet).Flat.Length() > CornerReach)
            {
                if (stop() || ((goal - Feet)
                    .Flat.Length() <= within && MathF.Abs(route.Corners[^1].Y - Feet.Y) < 0.6f)) return true;
                var facing = TurnToward((corner - Feet).Flat) < 25;
                if (facing) Hold(Key.W);
                else Release(Key.W);
                Step();
                (lastPlace, stillFor) = Feet.DistanceTo(lastPlace) > 0.15f ? (Feet, 0) : (lastPlace, stillFor + Clock.Step);
                if (stillFor > StuckAfterSeconds) return stop();
            }
        }
        return true;
    }

    // What stops a walk is mostly a door: shut, or standing open across the way.
    void GetPast(int attempt)
    {
        var waist = Feet + Space.Up * 0.8f;
        var door = World.All<DoorManual>().FirstOrDefault(found =>
            found.doorPivot?.Find<Collider>()?.NearestPoint(waist).DistanceTo(waist) < DoorReach);
        if (door is { isLocked: true } && !isGoingRound && LockedAgainstHim(door) is { } doorway)
        {
            ClimbThroughAWindow(doorway);
            return;
        }
        // Where furniture leaves no way round an open door, the third try shuts it.
        if (door is { isOpen: true, doorPivot: { } leaf } && attempt % 4 < 2) GoRound(leaf);
        else if (attempt % 4 != 3 && (door is null ? attempt % 4 == 0 && Offers() : Aim(door.doorPivot!)))
        {
            Press(Key.E);
            Wait(0.7f);
        }
        else
        {
            Press(Key.S, 0.15f);
            Press(attempt % 8 < 4 ? Key.A : Key.D, 0.15f + 0.05f * (attempt % 5));
        }

        static bool Offers() => UiProbe.ButtonFor(Key.E) != null && (!Game.Exists || !Scanner.IsPlacerMatched);
    }

    /// <summary>The doorway, where the house has locked a door by which he came in on earlier plays.</summary>
    static Opening? LockedAgainstHim(DoorManual door)
    {
        var number = Game.doorLockManager.allDoors.IndexOf(door);
        return Game.levelSpawner.doorsUsedForPlayerEnterance.Exists(entry => entry.doorIndex == number)
            ? Doors.InWalls.FirstOrDefault(doorway => doorway.Number == number) : null;
    }

    /// <summary>
    /// Comes through the nearest window on the ground floor that is neither boarded nor one that he used before, to the
    /// side of the house on which the doorway would have led him.
    /// </summary>
    void ClimbThroughAWindow(Opening doorway)
    {
        var goesIn = Feet.DistanceTo(doorway.Outside.Position) < Feet.DistanceTo(doorway.Inside.Position);
        var used = Game.levelSpawner.windowsUsedForPlayerEnterance;
        var opening = Windows.All.Where(window => window.At.Position.Y == 0 && !used.Exists(entry => entry.windowIndex == window.Number)
                && !World.All<WindowLocked>().Any(planks => planks.plankManager?.Owner == WindowAt(window)))
            .MinBy(window => Feet.DistanceTo(window.At.Position))
            ?? throw new PlayFailure($"expected a free window on the ground floor, with {doorway.Name} locked");
        var (near, far) = goesIn ? (opening.Outside, opening.Inside) : (opening.Inside, opening.Outside);
        isGoingRound = true;
        try
        {
            WalkTo(near.Position, within: 0.2f);
            Check(Aim(WindowAt(opening)), $"to reach {opening.Name}");
            Press(Key.E);
            Wait(1.2f);

            HeadFor(opening.At.Ahead(goesIn ? 0.8f : -0.8f).Position, within: 0.1f);
            JumpTo(far.Position);
            Until(() => !Game.playerController.controller3DExample.isJumping, 1);
        }
        finally
        {
            isGoingRound = false;
        }

        static SceneObject WindowAt(Opening window) => Game.windowLockManager.WindowAt(window.Number).Owner;
    }

    void GoRound(SceneObject leaf)
    {
        var box = leaf.Get<BoxVolume>();
        var (side, beyond) = (MathF.Sign(leaf.ToLocal(Feet).Z), MathF.CopySign(box.Size.X + 0.45f, box.Centre.X));
        foreach (var point in new[] { leaf.ToWorld(new(beyond, 0, side * 0.4f)), leaf.ToWorld(new(beyond, 0, -side * 0.45f)) })
        {
            LookAt(point with { Y = Eyes.Position.Y });
            Hold(Key.W);
            Within(0.9f, () => (point - Feet).Flat.Length() < CornerReach);
            Release(Key.W);
        }
    }
}
