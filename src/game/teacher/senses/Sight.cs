namespace Hexbury.Teacher;

/// <summary>Rays that stand for looking: trigger volumes do not block them.</summary>
public static class Sight
{
    public static RayHit? FirstHit(Vector3 eye, Vector3 direction, float reach, int mask = Rays.AllLayers) =>
        Rays.Cast(new Ray(eye, direction.Unit), out var hit, reach, mask, triggers: false) ? hit : null;
}
