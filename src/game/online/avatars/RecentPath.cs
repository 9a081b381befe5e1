using JoyStickNew;
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>
/// Where its avatar has stood over the last moments. This game's own avatar is kept frame by frame. The rival's is kept
/// pose by pose, at the frames of the rival's clock, and only as far as a body could have gone that way: a pose that goes
/// faster than a sprint, floats in the air or passes through the house is not played, and is no proof of anything.
/// </summary>
public sealed class RecentPath : Component
{
    /// <summary>Long enough for the other game's word to arrive about a moment that it saw late, and to be judged.</summary>
    const int Frames = 240;

    /// <summary>Four seconds of a rival on the move.</summary>
    const int MostPoses = 80;

    /// <summary>How far the rival's clock may run ahead of this one's, beyond the most that it ever ran ahead.</summary>
    const int MostAhead = 15;

    /// <summary>The lead grows by a frame in so many, when a line grows quicker. A slower line takes nothing from it.</summary>
    const int LeadGrowth = 10;

    /// <summary>What a push off a wall or a step up adds to a stride.</summary>
    const float Give = 0.25f;

    /// <summary>How soon after a claim the pose of a game that holds its avatar still comes, as one every third frame.</summary>
    const int HeldPoseWithin = 6;

    /// <summary>A body's middle, where a wall between two poses would stop it.</summary>
    const float Waist = 0.9f;

    /// <summary>A fall from higher than this above a floor would be a long fall, and the avatar does not jump.</summary>
    const float LongestDrop = 2.5f;

    /// <summary>
    /// At the start of play, or of a rematch, an avatar is put down at a start of its role: his start comes within a few
    /// seconds of this game's, hers as late as her choice of traps closes.
    /// </summary>
    const float AtStart = 1;
    const float StartSeconds = 3;

    readonly (long Frame, Vector3 At)[] kept = new (long, Vector3)[Frames];
    readonly List<(long Frame, Vector3 At)> poses = [];
    readonly HashSet<string> logged = [];
    readonly List<RayHit> hits = [];
    readonly NavRoute route = new();
    int count, next;
    long createdAt, lastTimed, leadAt;
    double? lead;
    Vector3 start;

    bool IsMine => Owner.Get<NetView>().IsMine;

    static long PlayStartedAt => GameManagerMultiplayer.Instance.OrNone()?.PlayStartedAt ?? 0;

    long StartFrames => (long)(Clock.StepsPerSecond * (StartSeconds + (Owner.Tag == Constant.TAG.ENEMY
        ? GameManagerMultiplayer.Instance.OrNone()?.TrapChoiceSeconds ?? 0 : 0)));

    /// <summary>On this game's own avatar: where it stood at a frame of this game's clock, if that is still kept.</summary>
    public Vector3? OwnAt(long frame)
    {
        if (frame == Clock.Frame) return Owner.Position;
        for (var i = 0; i < count; i++) if (kept[i].Frame == frame) return kept[i].At;
        return null;
    }

    /// <summary>On this game's own avatar: the farthest it went from where it stood at a frame, a few frames either side.</summary>
    public float MovedAround(long frame, int within)
    {
        if (OwnAt(frame) is not { } at) return 0;
        var most = 0f;
        for (var i = 0; i < count; i++)
            if (Math.Abs(kept[i].Frame - frame) <= within) most = MathF.Max(most, kept[i].At.DistanceTo(at));
        return most;
    }

    /// <summary>
    /// On the rival's avatar: where it stood at a frame of the rival's clock, between the poses that came. None when that is
    /// longer ago than the poses kept, and not yet when no pose of that moment or later has come.
    /// </summary>
    /// <remarks>
    /// A game that claims an end holds its avatar still from that moment, so the first pose from then on, when it comes
    /// soon after, is where he stood: one sent at that very frame may have been lost.
    /// </remarks>
    public (Vector3? At, bool IsYet) RivalAt(long frame, bool heldFrom = false)
    {
        if (poses.Count == 0 || frame > poses[^1].Frame) return (null, false);
        if (frame < poses[0].Frame) return (null, true);
        var after = poses.FindIndex(pose => pose.Frame >= frame);
        if (heldFrom && poses[after].Frame - frame <= HeldPoseWithin) return (poses[after].At, true);
        var (to, from) = (poses[after], poses[Math.Max(0, after - 1)]);
        var share = to.Frame == from.Frame ? 1 : (float)(frame - from.Frame) / (to.Frame - from.Frame);
        return (Numbers.Mix(from.At, to.At, share), true);
    }

    /// <summary>The newest frame of the rival's clock that a pose came from.</summary>
    public long? RivalNewest => poses.Count > 0 ? poses[^1].Frame : null;

    protected override void OnCreate()
    {
        if (IsMine) return;
        Owner.Get<SyncedPose>().Admits = Admit;
        createdAt = Clock.Frame;

        // He is put down at a start of his role, wherever his game says.
        start = Owner.Position = IsStart(Owner.Position) || Starts().Length == 0 ? Owner.Position
            : Starts().MinBy(place => place.DistanceTo(Owner.Position));
    }

    protected override void OnLateFrame()
    {
        if (!IsMine) return;
        kept[next] = (Clock.Frame, Owner.Position);
        (next, count) = ((next + 1) % Frames, Math.Min(count + 1, Frames));
    }

    bool Admit(int sentAt, NetPose pose)
    {
        var (now, at) = (Clock.Frame, pose.Position);

        // His clock may lead this one by what it led by before and a little, not by more and more: the time that a stride
        // is allowed is taken from the frames so bounded. Poses that were held up and come at once are not held to it.
        var led = sentAt - now;
        lead = lead is { } before ? Math.Min(Math.Max(before, led), before + (double)(now - leadAt) / LeadGrowth) : led;
        leadAt = now;
        var frame = Math.Min(sentAt, now + (long)Math.Floor(lead.Value) + MostAhead);
        var (lastFrame, last) = poses.Count > 0 ? (lastTimed, poses[^1].At) : (frame - (now - createdAt) - MostAhead, start);

        var fault = !float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z) ? "stand at no place"
            : IsStart(at) && (Curr_Mission_State != Mission_State.Started || now - PlayStartedAt < StartFrames) ? null
            : Faster(last, at, Math.Max(0, frame - lastFrame) * Clock.Step) ? "go faster than a sprint"
            : !IsOverFloor(at) ? "stand in the air"
            : Through(last, at, Math.Max(0, frame - lastFrame) * Clock.Step) is { } wall ? $"pass through {wall}" : null;
        if (fault != null)
        {
            if (logged.Add(fault)) Log.Warning($"Ignored the rival's poses that {fault}, first at his frame {sentAt}.");
            return false;
        }
        if (poses.Count == MostPoses) poses.RemoveAt(0);
        poses.Add((sentAt, at));
        lastTimed = Math.Max(frame, lastTimed);
        return true;
    }

    static bool Faster(Vector3 from, Vector3 to, float seconds)
    {
        var most = Controller3DExampleMultiplayer.TopSpeed * seconds + Give;
        return (to - from).Flat.Length() > most || MathF.Abs(to.Y - from.Y) > most;
    }

    bool IsOverFloor(Vector3 at)
    {
        Rays.CastAll(new Ray(at + Space.Up * Waist, Space.Down), hits, Waist + LongestDrop, triggers: false);
        return hits.Any(hit => !IsAvatar(hit.Owner));
    }

    /// <summary>The wall between two poses, unless there is a way round it that a sprint covers in the time.</summary>
    string? Through(Vector3 from, Vector3 to, float seconds)
    {
        if (Wall(from, to) is not { } wall) return null;

        // The way round, by open doors only.
        var isRoundIt = NavMap.FindRoute(from, to, route) == RouteStatus.Complete
            && route.Length <= Controller3DExampleMultiplayer.TopSpeed * seconds + Give
            && route.Corners.Zip(route.Corners.Skip(1)).All(leg => Wall(leg.First, leg.Second) is null);
        return isRoundIt ? null : wall;
    }

    string? Wall(Vector3 from, Vector3 to)
    {
        var (high, low) = (from + Space.Up * Waist, to + Space.Up * Waist);
        return Hit(high, low) ?? Hit(low, high);
    }

    // Both ways, as a ray that starts within a wall does not meet it.
    string? Hit(Vector3 from, Vector3 to)
    {
        Rays.CastAll(new Ray(from, to - from), hits, from.DistanceTo(to), triggers: false);
        return hits.FirstOrDefault(hit => IsSolid(hit)) is { Collider: not null } wall ? wall.Owner.Name : null;
    }

    // What stands still, and a shut door. One pushes past a swing door, a loose thing or the leaf of an open door, and a
    // chord between two poses may cut its edge.
    static bool IsSolid(RayHit hit)
    {
        if (IsAvatar(hit.Owner)) return false;
        for (var at = hit.Owner; at != null; at = at.Parent) if (at.Find<DoorManual>() is { } door) return !door.isOpen;
        return hit.Collider.IsFixed;
    }

    Vector3[] Starts()
    {
        var match = GameManagerMultiplayer.Instance.OrNone();
        var starts = match is null ? [] : Owner.Tag == Constant.TAG.PLAYER ? match.spawnPointIntruder : match.spawnPointNeighbor;
        return [.. starts.Select(place => place.Position)];
    }

    bool IsStart(Vector3 at) => Starts().Any(place => place.DistanceTo(at) <= AtStart);

    /// <summary>Either avatar, wherever its copy stands now.</summary>
    public static bool IsAvatar(SceneObject part)
    {
        for (var at = part; at != null; at = at.Parent) if (at.Find<ControlsAdapter>() != null) return true;
        return false;
    }
}
