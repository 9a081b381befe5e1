/*
 * Answers distance, ray and overlap questions for all shapes through one core, a box or wedge
 * about the origin, whose radius is added afterwards. Points are unturned into the core's frame,
 * CoreDistance measures there, and the normal is turned back. Distances to lines, gaps to round
 * shapes and rays against rounded shapes all build on that. Two shapes with flat cores go to the
 * solver's narrow phase instead, which reads them through SupportMap and GetCenter.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hexbury.Platform.Physics;

/// <summary>Every collider's shape: a box or wedge, grown by a radius. Balls and capsules grow from a point and a line.</summary>
internal readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius = 0, bool IsWedge = false)
    : ISupportMappable
{
    const float Tiny = 0.000001f;
    const int Halvings = 12;

    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            turn.Translation = Centre;
            return new Bounds(-Half, Half).Under(turn).Grown(Radius);
        }
    }

    /// <summary>A ball or capsule.</summary>
    public bool IsRound => Half is { X: 0, Z: 0 };

    /// <summary>
    /// The centroid of the wedge's triangle, whose corners in Y and Z are (-, -), (-, +) and (+, +)
    /// of Half: their mean is a third of Half down and towards +Z.
    /// </summary>
    public Vector3 Middle => IsWedge ? Centre + Rotation.Turn(new Vector3(0, -Half.Y, Half.Z) / 3) : Centre;

    /// <summary>
    /// The outward normal of the slanted face. That face runs through the centre, so a dot product
    /// with it is already the height above the face.
    /// </summary>
    Vector3 Slope => new Vector3(0, Half.Z, -Half.Y).Unit;

    public Vector3 Nearest(Vector3 point) => Distance(point, out var normal) is > 0 and var gap ? point - normal * gap : point;

    /// <summary>From the surface to the point, negative inside; the normal points outward.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var distance = CoreDistance(Unturn(point - Centre), out normal);
        normal = Rotation.Turn(normal);
        return distance - Radius;
    }

    /// <summary>The least distance to a line, and the point of the line that has it.</summary>
    public float Distance(Vector3 from, Vector3 to, out Vector3 normal, out Vector3 nearest)
    {
        var (start, along) = (Unturn(from - Centre), Unturn(to - from));
        var t = 0f;
        var distance = CoreDistance(start, out normal);
        // If the distance does not fall at the start, convexity makes the start the nearest point
        // and the search is skipped.
        if (Vector3.Dot(normal, along) < -0.0001f)
        {
            // The distance is convex along the line, so its slope tells on which side the least lies.
            var (low, high) = (0f, t = 1f);
            // Round 0 tries the far end, which is the answer if the distance is still falling
            // there. Otherwise 12 halvings narrow the place to 1/4096 of the line.
            for (var i = 0; i <= Halvings; i++)
            {
                if (i > 0) t = (low + high) / 2;
                distance = CoreDistance(start + along * t, out normal);
                var slope = Vector3.Dot(normal, along);
                if (MathF.Abs(slope) <= 0.0001f || (i == 0 && slope < 0)) break;
                (low, high) = slope < 0 ? (t, high) : (low, t);
            }
        }
        normal = Rotation.Turn(normal);
        nearest = Vector3.Lerp(from, to, t);
        return distance - Radius;
    }

    /// <summary>The gap to another shape, at most 0 in overlap, with the other's nearest point and its normal there.</summary>
    public float Gap(in Convex other, out Vector3 point, out Vector3 normal)
    {
        if (IsRound)
        {
            // Only Half.Y can differ from zero here, so this is the capsule's half line, or
            // nothing for a ball.
            var axis = Rotation.Turn(Half);
            var distance = other.Distance(Centre - axis, Centre + axis, out normal, out var nearest);
            point = nearest - normal * distance;
            return distance - Radius;
        }
        if (other.IsRound)
        {
            // With the roles swapped the result lies on this shape. Stepping across the gap along
            // its normal reaches the other one, whose normal is the opposite.
            var gap = other.Gap(this, out point, out normal);
            point += normal * gap;
            normal = -normal;
            return gap;
        }
        // The second shape gets no pose of its own, because Furthest already answers in world
        // space.
        var apart = NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out var between);
        // Point and normal are taken from this shape's middle, not from the closest pair that gave
        // the distance.
        var depth = other.Distance(Middle, out normal);
        point = Middle - normal * depth;
        return apart ? between : 0;
    }

    /// <summary>The shortest way out through a face for a shape that lies deep in this one. Never downward.</summary>
    public Vector3 WayOut(in Convex other)
    {
        var (best, least) = (Space.Up, float.MaxValue);
        var top = IsWedge ? Slope : Space.Up;
        foreach (var face in (ReadOnlySpan<Vector3>)[top, Space.Down, Space.Right, -Space.Right, Space.Forward, -Space.Forward])
        {
            var normal = Rotation.Turn(face);
            // How far the other must move along this normal to come free: a top at 1 and a lowest
            // point at 0.4 give 0.6.
            var depth = Vector3.Dot(Furthest(normal) - other.Furthest(-normal), normal);
            if (normal.Y > -0.5f && depth < least) (best, least) = (normal, depth);
        }
        return best * least;
    }

    /// <summary>Where a ray from outside enters.</summary>
    public bool Cast(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        if (Radius > 0) return CastRound(ray, reach, out distance, out normal);
        var (origin, direction) = (Unturn(ray.Origin - Centre), Unturn(ray.Direction));
        var (exit, slope) = (reach, IsWedge ? Slope : default);
        (distance, normal) = (-1, default);
        // Clips the ray against each face plane: it enters at the last plane crossed inward and
        // leaves at the first crossed outward. An origin 2 above the top, looking straight down,
        // enters at 2.
        for (var face = 0; face < (IsWedge ? 7 : 6); face++)
        {
            // Faces go in pairs, minus then plus, for X, Y and Z: face 3 has axis 1 and sign +1.
            // Face 6 is the slope.
            var outward = face == 6 ? slope : Vector3.Zero.WithElement(face / 2, face % 2 * 2 - 1);
            var height = Vector3.Dot(origin, outward) - (face == 6 ? 0 : Half[face / 2]);
            var closing = -Vector3.Dot(direction, outward);
            if (MathF.Abs(closing) < Tiny)
            {
                // Parallel to this plane and outside it, the ray can never get in.
                if (height > 0) return false;
            }
            else if (closing < 0) exit = MathF.Min(exit, height / closing);
            else if (height / closing > distance) (distance, normal) = (height / closing, outward);
        }
        normal = Rotation.Turn(normal);
        // The distance stays negative if the ray starts inside, so that is no hit. The exit began
        // at the reach, which rules out anything farther.
        return distance >= 0 && distance <= exit;
    }

    public Vector3 Furthest(Vector3 direction)
    {
        var local = Unturn(direction);
        var corner = Vector3.CopySign(Half, local);
        // The wedge lacks its upper corner at -Z, so one end of the slope takes its place. With
        // Half all 1, local Y 2 and Z -1 sum to 1, which picks the top edge.
        if (IsWedge && corner is { Y: > 0, Z: < 0 })
            corner = local.Y * Half.Y + local.Z * Half.Z > 0 ? corner with { Z = Half.Z } : corner with { Y = -Half.Y };
        // The direction need not have unit length; a zero one simply adds no radius.
        var length = Radius > 0 ? direction.Length() : 0;
        return Centre + Rotation.Turn(corner) + (length > 0 ? direction * (Radius / length) : default);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Middle;

    Vector3 Unturn(Vector3 vector) => Quaternion.Conjugate(Rotation).Turn(vector);

    bool CastRound(Ray ray, float reach, out float distance, out Vector3 normal)
    {
        distance = 0;
        var gap = Distance(ray.Origin, out normal);
        if (gap < 0) return false;
        for (var i = 0; i < 24 && gap > 0.0001f; i++)
        {
            var closing = -Vector3.Dot(normal, ray.Direction);
            // Follows the tangent of the gap: a gap of 2 closing at 0.5 moves on by 4. The gap is
            // convex along the ray, so this does not step past the surface.
            if (closing < Tiny || (distance += gap / closing) > reach) return false;
            gap = Distance(ray.At(distance), out normal);
        }
        return true;
    }

    float CoreDistance(Vector3 point, out Vector3 normal)
    {
        var away = point - (IsWedge ? NearestInWedge(point) : Vector3.Clamp(point, -Half, Half));
        if (away.Length() is > Tiny and var distance)
        {
            normal = away / distance;
            return distance;
        }
        // Inside, the heights are negative and the greatest marks the nearest face. Half of 1 and
        // a point at X 0.5, Y 0, Z 0.2 give -0.5 and the normal +X.
        var height = Vector3.Abs(point) - Half;
        var axis = height.X >= height.Y && height.X >= height.Z ? 0 : height.Y >= height.Z ? 1 : 2;
        var overSlope = IsWedge ? Vector3.Dot(point, Slope) : float.MinValue;
        normal = overSlope > height[axis] ? Slope : Vector3.Zero.WithElement(axis, point[axis] < 0 ? -1 : 1);
        return MathF.Max(overSlope, height[axis]);
    }

    Vector3 NearestInWedge(Vector3 point)
    {
        var inBox = Vector3.Clamp(point, -Half, Half);
        // Clamping to the box suffices unless it ends above the slope, in the part that the wedge
        // lacks.
        if (Vector3.Dot(inBox, Slope) <= 0) return inBox;
        var rise = Half with { X = 0 };
        // Projects onto the line from the low edge, -1, to the top edge, +1. With Half all 1, the
        // missing corner at Y 1, Z -1 gives 0, the middle of the slope.
        return (rise * Math.Clamp(Vector3.Dot(point, rise) / rise.LengthSquared(), -1, 1)) with { X = inBox.X };
    }
}
