namespace Hexbury.Teacher;

/// <summary>
/// Keeps one of her cameras on her side of any wall, by drawing it in toward her face and widening its lens to match. Where
/// a wall or a door comes so near her that the camera cannot be drawn in far enough, as in a doorway, the camera moves
/// round her to the nearest side from which it sees her, and comes back once its own side is clear again.
/// Whoever poses the camera goes on doing so as if there were no walls.
/// </summary>
public sealed class ClearView : Component
{
    const float WallGap = 0.18f;
    const float Nearest = 0.5f;
    const float BacksOffAt = 1.5f;
    const float WidestLens = 75;

    /// <summary>How much more than the nearest draw its own side needs before the camera comes back to it.</summary>
    const float ReturnMargin = 0.3f;

    /// <summary>The turns round her that are tried, nearest first, when the camera's own side is shut.</summary>
    static readonly float[] Sides = [0, 40, -40, 80, -80, 120, -120, 160, -160];

    public SceneObject Subject;

    /// <summary>The layers that it must not look through.</summary>
    public int Walls;

    /// <summary>
    /// While this is shown, another mover is choosing a side to see her from, and judges the camera where it was posed: in
    /// each step the camera stands there until it is drawn in again for the picture.
    /// </summary>
    public SceneObject? Defers;

    Vector3 wanted, given;
    Quaternion wantedTurn = Quaternion.Identity, givenTurn = Quaternion.Identity;
    float wantedLens, givenLens;
    float reach = float.MaxValue;
    float side;

    protected override void OnFrame()
    {
        if (Defers is not { InPlay: true }) return;
        if (Owner.LocalPosition == given) Owner.LocalPosition = wanted;
        if (Owner.LocalRotation == givenTurn) Owner.LocalRotation = wantedTurn;
    }

    protected override void OnLateFrame()
    {
        var camera = Owner.Get<Camera>();
        if (!camera.Enabled || Owner.Parent is not { } rig) return;
        if (Owner.LocalPosition != given) wanted = Owner.LocalPosition;
        if (Owner.LocalRotation != givenTurn) wantedTurn = Owner.LocalRotation;
        if (camera.FieldOfView != givenLens) wantedLens = camera.FieldOfView;

        var face = Subject.Position;
        var offset = rig.ToWorld(wanted) - face;
        var length = offset.Length();
        var (turn, free) = ChooseSide(face, offset, length);
        var line = new Ray(face, turn.Turn(offset) / MathF.Max(length, float.Epsilon));
        reach = free >= length && reach >= length ? float.MaxValue : MathF.Min(free, reach + BacksOffAt * Clock.Delta);

        // Drawn in no nearer than it must: on a side that is shut all round, up to the wall rather than behind it.
        var share = length <= Nearest ? 1 : Math.Clamp(reach, MathF.Min(Nearest, MathF.Max(free, 0)), length) / length;
        Owner.LocalPosition = given = share < 1 || side != 0 ? rig.ToLocal(line.At(length * share)) : wanted;
        Owner.LocalRotation = givenTurn =
            side != 0 ? Quaternion.Normalize(Quaternion.Conjugate(rig.Rotation) * turn * rig.Rotation * wantedTurn) : wantedTurn;
        camera.FieldOfView = givenLens = MathF.Max(wantedLens, MathF.Min(WidestLens, wantedLens / share));
    }

    /// <summary>
    /// Its own side while it can be drawn in there; otherwise the side it is on, while that stays open; otherwise the nearest
    /// open one, or the most open of all. Gives the turn round her and how far from her face the line is free.
    /// </summary>
    (Quaternion Turn, float Free) ChooseSide(Vector3 face, Vector3 offset, float length)
    {
        var needed = MathF.Min(length, Nearest);
        var own = Free(face, offset, length, 0);
        if (own >= (side == 0 ? needed : MathF.Min(length, needed + ReturnMargin)) || length <= Nearest) return Take(0, own);
        if (side != 0 && Free(face, offset, length, side) is var kept && kept >= needed) return Take(side, kept);

        var (best, bestFree) = (0f, own);
        foreach (var bearing in Sides.AsSpan(1))
        {
            var open = Free(face, offset, length, bearing);
            if (open >= needed) return Take(bearing, open);
            if (open > bestFree) (best, bestFree) = (bearing, open);
        }
        return Take(best, bestFree);
    }

    (Quaternion Turn, float Free) Take(float bearing, float free)
    {
        if (bearing != side) reach = free;
        side = bearing;
        return (Space.Around(Space.Up, bearing), free);
    }

    float Free(Vector3 face, Vector3 offset, float length, float bearing)
    {
        var direction = Space.Around(Space.Up, bearing).Turn(offset) / MathF.Max(length, float.Epsilon);
        return FreeLength(new Ray(face, direction), length + WallGap) - WallGap;
    }

    /// <summary>Her own collider, which she may be leaning out of, is no wall.</summary>
    float FreeLength(Ray line, float length)
    {
        var from = 0f;
        while (Rays.Cast(line with { Origin = line.At(from) }, out var hit, length - from, Walls, triggers: false))
        {
            if (hit.Owner.Tag is not (Constant.TAG.ENEMY or Constant.TAG.Quorrin)) return from + hit.Distance;
            from += hit.Distance + 0.01f;
        }
        return length;
    }
}
