namespace Hexbury.Teacher;

/// <summary>
/// Keeps one of her cameras on her side of any wall, by drawing it in toward her face and widening its lens to match.
/// Whoever poses the camera goes on doing so as if there were no walls.
/// </summary>
public sealed class ClearView : Component
{
    const float WallGap = 0.18f;
    const float Nearest = 0.5f;
    const float BacksOffAt = 1.5f;
    const float WidestLens = 75;

    public SceneObject Subject;

    /// <summary>The layers that it must not look through.</summary>
    public int Walls;

    /// <summary>
    /// While this is shown, another mover is choosing a side to see her from, and judges the camera where it was posed: in
    /// each step the camera stands there until it is drawn in again for the picture.
    /// </summary>
    public SceneObject? Defers;

    Vector3 wanted, given;
    float wantedLens, givenLens;
    float reach = float.MaxValue;

    protected override void OnFrame()
    {
        if (Defers is { InPlay: true } && Owner.LocalPosition == given) Owner.LocalPosition = wanted;
    }

    protected override void OnLateFrame()
    {
        var camera = Owner.Get<Camera>();
        if (!camera.Enabled || Owner.Parent is not { } rig) return;
        if (Owner.LocalPosition != given) wanted = Owner.LocalPosition;
        if (camera.FieldOfView != givenLens) wantedLens = camera.FieldOfView;

        var (face, place) = (Subject.Position, rig.ToWorld(wanted));
        var (line, length) = (new Ray(face, (place - face).Unit), face.DistanceTo(place));
        var free = FreeLength(line, length + WallGap) - WallGap;
        reach = free >= length && reach >= length ? float.MaxValue : MathF.Min(free, reach + BacksOffAt * Clock.Delta);
        var share = length <= Nearest ? 1 : Math.Clamp(reach, Nearest, length) / length;
        Owner.LocalPosition = given = share < 1 ? rig.ToLocal(line.At(length * share)) : wanted;
        camera.FieldOfView = givenLens = MathF.Max(wantedLens, MathF.Min(WidestLens, wantedLens / share));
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
