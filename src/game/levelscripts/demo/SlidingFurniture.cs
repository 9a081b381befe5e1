/*
 * Eases a drawer's position or a door's rotation between its pose at creation and an open pose
 * worked out from it. OnCreate stores the closed pose, and OnFrame moves toward whichever end the
 * open flag selects. Messages only flip flags: sandAnimOpen changes the goal, but nothing moves
 * until sandAnimOn has set animOn.
 */
namespace Hexbury.LevelScripts;

/// <summary>A drawer or door that eases open and shut on a message.</summary>
public sealed class h002_openAnim_S : Component
{
    const float Rate = 2;

    public enumType Type;
    public enumDir Direction;
    public bool open;
    public bool animOn;
    public float drawerRange = 1.2f;
    public float doorRange = 90;

    public enum enumType { Drawer, Door }

    public enum enumDir { Left, Right, Middle }

    public Vector3 firstPosition { get; private set; }
    public Quaternion firstRotation { get; private set; }

    Quaternion OpenRotation => Direction switch
    {
        enumDir.Left => Space.Euler(firstRotation.X, doorRange, firstRotation.Z),
        enumDir.Right => Space.Euler(firstRotation.X, -doorRange, firstRotation.Z),
        _ => Space.Euler(firstRotation.X, firstRotation.Y, doorRange),
    };

    /// <summary>
    /// Dividing by drawerRange makes a larger value open less: a box 0.6 deep at 1.2 travels 0.5.
    /// Axes other than the sliding one keep their current value.
    /// </summary>
    Vector3 OpenPosition => (Direction, Owner.Get<BoxVolume>().Size / drawerRange) switch
    {
        (enumDir.Left, var travel) => Owner.LocalPosition with { Z = firstPosition.Z + travel.Z },
        (enumDir.Right, var travel) => Owner.LocalPosition with { Z = firstPosition.Z - travel.Z },
        (_, var travel) => Owner.LocalPosition with { X = firstPosition.X + travel.X },
    };

    public void sandAnimOpen() => open = !open;

    public void sandAnimOn(bool on) => animOn = on;

    protected override void OnCreate() => (firstPosition, firstRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnFrame()
    {
        if (!animOn) return;
        // Mixing starts from the current pose, so a frame of 0.02 s covers 0.04 of what remains
        // and the motion slows near its goal.
        var step = Rate * Clock.Delta;
        if (Type == enumType.Door)
            Owner.LocalRotation = Numbers.Mix(Owner.LocalRotation, open ? OpenRotation : firstRotation, step);
        else if (Type == enumType.Drawer)
            Owner.LocalPosition = Numbers.Mix(Owner.LocalPosition, open ? OpenPosition : firstPosition, step);
        else animOn = false;
    }
}
