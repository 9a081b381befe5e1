using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>What this game makes of a claim of the rival's: it holds, it does not, or the poses to judge it by are still on
/// their way.</summary>
public readonly record struct Verdict(bool? Holds, string Why = "")
{
    public static readonly Verdict Yes = new(true), NotYet = new(null);

    public static Verdict No(string why) => new(false, why);

    public static Verdict Within(float apart, float reach) => apart <= reach
        ? new(true, $"seen at {apart:0.00} m, within {reach:0.00} m")
        : No($"seen no nearer than {apart:0.0} m, where {reach:0.0} m is needed");
}

/// <summary>
/// Judges the rival's word by what this game saw. A claim names the moment of the rival's clock at which his game saw it,
/// and the moment of this game's clock whose pose of this game's avatar it showed then. The rival stood where his poses,
/// as far as a body could go, put him; this game's avatar stood where this game's own records put it.
/// </summary>
public static class Witness
{
    /// <summary>
    /// How long before its word came a claim may say that it saw this game's avatar: a view of it up to about a second late,
    /// as the rival's game saw it over a line as slow both ways, and the word on its way back.
    /// </summary>
    public const int MostLate = 120;

    /// <summary>
    /// How far back a claim may name the rival's clock, behind the newest pose that came from it: a tap on a box is told
    /// half a second later, and a word lost on the way is sent again a round trip later still.
    /// </summary>
    const int MostBehind = 150;

    /// <summary>What a body's collider may overlap a trigger by, beyond its radius, before the trigger meets it.</summary>
    const float Skin = 0.05f;

    /// <summary>The frames between two poses of a moving avatar, which the rival's copy of it went straight across.</summary>
    const int Sampled = 3;

    static readonly List<RayHit> Hits = [];

    /// <summary>Her reach and his catch collider, with nothing solid between them.</summary>
    public static Verdict Catch(long theirs, long mine, long heardAt)
    {
        if (ThisMatch.AvatarOf(MP_MODE.Neighbor) is not { } teacher || ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief)
            return Verdict.No("with no avatar to see it by");
        var arm = teacher.Owner.GetBelow<Neighbor>().Owner.Get<SphereVolume>();
        var body = thief.Owner.AllBelow<SphereVolume>().First(volume => volume.Owner.Tag == Constant.TAG.PlayerTrigger);
        var (own, rival) = ThisMatch.IsTeacher ? (teacher, thief) : (thief, teacher);
        if (Own(own, mine, heardAt) is not { } ownAt) return Verdict.No("at a moment too long ago");
        var (rivalAt, why) = Rival(rival, theirs, heldFrom: true);
        if (rivalAt is not { } found) return why;
        var (herAt, hisAt) = ThisMatch.IsTeacher ? (ownAt, found) : (found, ownAt);
        var (reachFrom, bodyAt) = (herAt + Offset(arm, teacher), hisAt + Offset(body, thief));
        var reach = arm.Radius + body.Radius + Slack(own, mine);
        var apart = reachFrom.DistanceTo(bodyAt);
        if (Verdict.Within(apart, reach) is not { Holds: true } near) return Verdict.Within(apart, reach);
        return Wall(reachFrom, bodyAt) is { } wall ? Verdict.No($"with {wall} between them") : near;
    }

    /// <summary>His eyes near one of the box's places, with nothing solid between. Only his game knows which it stood at.</summary>
    public static Verdict Taking(GameManagerMultiplayer match, InteractableMultiplayer box, long theirs)
    {
        var level = match.mLevelDataMultiplayer;
        var index = Array.IndexOf(level.mCollectable, box.Owner);
        if (index < 0 || ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief) return Verdict.No("with no avatar to see it by");
        var (at, why) = Rival(thief, theirs);
        if (at is not { } found) return why;
        var solid = box.Owner.Get<BoxVolume>();
        var middle = box.Owner.ToWorld(solid.Centre) - box.Owner.Position;
        var eyes = found + Space.Up * thief.eyeHeight;
        var reach = thief.Owner.Get<InteractionWithViewMultiplayer>().viewDistance + solid.Size.Length() / 2;
        var near = level.relocatePositions[index].Children.Select(place => place.Position + middle)
            .Where(place => place.DistanceTo(eyes) <= reach).ToList();
        if (near.Count == 0)
        {
            var nearest = level.relocatePositions[index].Children.Min(place => (place.Position + middle).DistanceTo(eyes));
            return Verdict.Within(nearest, reach);
        }
        var seen = near.Where(place => Wall(eyes, place, level.mCollectable) is null).ToList();
        return seen.Count > 0 ? Verdict.Within(seen.Min(place => place.DistanceTo(eyes)), reach)
            : Verdict.No($"with {Wall(eyes, near[0], level.mCollectable)} between his eyes and it");
    }

    /// <summary>His body within the trigger of an exit.</summary>
    public static Verdict Escape(GameManagerMultiplayer match, long theirs, long mine, long heardAt)
    {
        if (ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief) return Verdict.No("with no avatar to see it by");
        var (at, slack) = (default(Vector3?), 0f);
        if (ThisMatch.IsThief) (at, slack) = (Own(thief, mine, heardAt), Slack(thief, mine));
        else
        {
            var (found, why) = Rival(thief, theirs, heldFrom: true);
            if (found is null) return why;
            at = found;
        }
        if (at is not { } place) return Verdict.No("at a moment too long ago");
        var outside = match.exitColliders.AllBelow<ExitColliders>().Min(exit => Outside(exit.Owner.Get<BoxVolume>(), place));
        var reach = thief.Owner.Get<CharacterMotor>().Radius + Skin + slack;
        return Verdict.Within(outside, reach);
    }

    static Vector3? Own(ControlsAdapter avatar, long frame, long heardAt) =>
        frame > heardAt || frame < heardAt - MostLate ? null : avatar.Owner.Get<RecentPath>().OwnAt(frame);

    /// <summary>The copy of this game's avatar in the rival's game went straight from pose to pose.</summary>
    static float Slack(ControlsAdapter avatar, long frame) => avatar.Owner.Get<RecentPath>().MovedAround(frame, Sampled);

    static (Vector3? At, Verdict Why) Rival(ControlsAdapter avatar, long frame, bool heldFrom = false)
    {
        var path = avatar.Owner.Get<RecentPath>();
        if (path.RivalNewest is { } newest && frame < newest - MostBehind) return (null, Verdict.No("at a moment too long ago"));
        var (at, isYet) = path.RivalAt(frame, heldFrom);
        return (at, isYet ? Verdict.No("at a moment too long ago") : Verdict.NotYet);
    }

    static Vector3 Offset(Collider part, ControlsAdapter avatar) => part.Owner.Position - avatar.Owner.Position;

    /// <summary>The first solid thing on the line that is neither avatar nor one of the things given.</summary>
    static string? Wall(Vector3 from, Vector3 to, SceneObject[]? spared = null)
    {
        Rays.CastAll(new Ray(from, to - from), Hits, from.DistanceTo(to), triggers: false);
        foreach (var hit in Hits)
        {
            if (RecentPath.IsAvatar(hit.Owner) || spared?.Any(thing => hit.Owner.IsWithin(thing)) == true) continue;
            return hit.Owner.Name;
        }
        return null;
    }

    static float Outside(BoxVolume box, Vector3 point)
    {
        var within = box.Owner.ToLocal(point) - box.Centre;
        return Vector3.Distance(within, Vector3.Clamp(within, -box.Size / 2, box.Size / 2));
    }
}
