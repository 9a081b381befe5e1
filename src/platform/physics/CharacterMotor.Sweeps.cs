namespace Hexbury.Platform.Physics;

public sealed partial class CharacterMotor
{
    /// <summary>The gap that it keeps from everything.</summary>
    const float Skin = 0.01f;
    const int MostPushes = 4;

    /// <summary>
    /// How slowly a move may close on something that it only brushes. Climbing a slope beside a wall, the top of the capsule
    /// meets the lower edge of anything that stands flush with the wall above it, closing on it at a few hundredths; taken
    /// for a touch, that edge would hold the body where it is.
    /// </summary>
    const float Brushing = 0.05f;

    readonly List<Collider> solids = [];
    Convex capsule;
    bool fixedOnly;

    void GatherSolids(float reach)
    {
        ColliderGrid.Gather(capsule.Bounds.Grown(reach + StepHeight + capsule.Radius), solids);
        var kept = 0;
        for (var i = 0; i < solids.Count; i++)
        {
            var other = solids[i];
            if (other.IsTrigger || !MayMeet(other) || other.Owner.IsWithin(Owner)) continue;

            // What was just dropped or thrown from inside the capsule must not shove or trap it.
            if (other.IsLoose && Gap(capsule.Centre, other, out _, out _) < 0) continue;
            solids[kept++] = other;
        }
        solids.RemoveRange(kept, solids.Count - kept);
    }

    /// <summary>Leaves whatever has come into it. The way out is swept, so a door cannot press it through a wall.</summary>
    Vector3 PushOut(Vector3 centre)
    {
        fixedOnly = true;
        for (var (round, clear) = (0, false); round < MostPushes && !clear; round++)
        {
            clear = true;
            foreach (var solid in solids)
            {
                var gap = Gap(centre, solid, out var normal, out _);
                if (gap >= Skin / 2) continue;
                var push = gap <= -capsule.Radius ? solid.Shape.WayOut(capsule with { Centre = centre }) : normal * (Skin - gap);
                centre = Slide(centre, push, Gait.Shoved);
                clear = false;
            }
        }
        fixedOnly = false;
        return centre;
    }

    float Gap(Vector3 centre, Collider solid, out Vector3 normal, out Vector3 point)
    {
        var distance = solid.Shape.Distance(centre - capsule.Half, centre + capsule.Half, out normal, out point);
        point -= normal * distance;
        return distance - capsule.Radius;
    }

    bool Sweep(Vector3 from, Vector3 motion, out Hit hit)
    {
        hit = default;
        var (direction, reach) = (motion.Unit, motion.Length());
        var swept = Bounds.Around(from + motion / 2, Vector3.Abs(motion) + capsule.Half * 2).Grown(capsule.Radius + Skin);
        foreach (var solid in solids)
        {
            if ((fixedOnly && !solid.IsFixed) || !solid.Extent.Meets(swept)) continue;

            // The gap is convex along the way, so following its tangent never steps past the first touch; and where the
            // tangent stays clear of half the skin to the end of the move, so does the gap.
            for (var (travelled, round) = (0f, 0); travelled <= reach; round++)
            {
                var centre = from + direction * travelled;
                var gap = Gap(centre, solid, out var normal, out var point);
                var closing = -Vector3.Dot(normal, direction);
                var grazes = closing < Brushing && gap - closing * (reach - travelled) > Skin / 2;
                if (gap <= -capsule.Radius || closing <= 0 || grazes) break;
                if (gap <= Skin * 1.02f || round == 12)
                {
                    // Of two touches at once, the one that faces the move more squarely is the one that stops it.
                    if (hit.Solid is null || travelled < reach || closing > -Vector3.Dot(hit.Normal, direction))
                        (reach, hit) = (travelled, new Hit(solid, centre, point, normal));
                    break;
                }
                travelled += (gap - Skin) / closing;
            }
        }
        return hit.Solid != null;
    }

    readonly record struct Hit(Collider Solid, Vector3 Centre, Vector3 Point, Vector3 Normal);
}
