using JoyStickNew;
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>
/// How near this game saw the avatars come to what the other game says that they reached: each answer is the nearest
/// they came over their recent paths, and the reach within which the claim holds.
/// </summary>
/// <remarks>
/// The other game saw this one's avatar late, and this one sees the other's late, so a reach is lengthened by the ground
/// that the avatars, at the fastest that they went of late, cover while a pose is on its way and in the playback's
/// cushion.
/// </remarks>
public static class Witness
{
    /// <summary>The most that a copy runs behind its avatar.</summary>
    const float PoseLag = 0.35f;

    /// <summary>The most by which this game's copy of the rival is later than the rival's copy of this game's avatar.</summary>
    const int LineFrames = 60;

    static float Slack(params RecentPath[] paths) => paths.Max(path => path.TopSpeed) * PoseLag;

    /// <summary>
    /// Her arm and his catch collider. The rival's game saw this one's avatar late, so its copy here is matched with where
    /// this avatar was up to a second before.
    /// </summary>
    public static (float Nearest, float Reach) Catch()
    {
        if (ThisMatch.AvatarOf(MP_MODE.Neighbor) is not { } teacher || ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief)
            return Unseen;
        var arm = teacher.Owner.GetBelow<Neighbor>().Owner.Get<SphereVolume>();
        var body = thief.Owner.AllBelow<SphereVolume>().First(volume => volume.Owner.Tag == Constant.TAG.PlayerTrigger);
        var (armAt, bodyAt) = (arm.Owner.Position - teacher.Owner.Position, body.Owner.Position - thief.Owner.Position);
        var (hers, his) = (teacher.Owner.Get<RecentPath>(), thief.Owner.Get<RecentPath>());
        var nearest = teacher.mNetView.IsMine
            ? his.Nearest(hers, LineFrames, (him, her) => Vector3.Distance(her + armAt, him + bodyAt))
            : hers.Nearest(his, LineFrames, (her, him) => Vector3.Distance(her + armAt, him + bodyAt));
        return (nearest, arm.Radius + body.Radius + Slack(hers, his));
    }

    /// <summary>His eyes and the box. Only the game that placed it knows which of its places it stood at.</summary>
    public static (float Nearest, float Reach) Taking(GameManagerMultiplayer match, InteractableMultiplayer box)
    {
        var level = match.mLevelDataMultiplayer;
        var index = Array.IndexOf(level.mCollectable, box.Owner);
        if (index < 0 || ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief) return Unseen;
        var solid = box.Owner.Get<BoxVolume>();
        var middle = box.Owner.ToWorld(solid.Centre) - box.Owner.Position;
        Vector3[] places = [.. level.relocatePositions[index].Children.Select(place => place.Position + middle)];
        var eyes = Space.Up * thief.eyeHeight;
        var path = thief.Owner.Get<RecentPath>();
        var nearest = path.Nearest(at => places.Min(place => Vector3.Distance(at + eyes, place)));
        return (nearest, thief.Owner.Get<InteractionWithViewMultiplayer>().viewDistance + solid.Size.Length() / 2 + Slack(path));
    }

    /// <summary>His body and the nearest exit.</summary>
    public static (float Nearest, float Reach) Escape(GameManagerMultiplayer match)
    {
        if (ThisMatch.AvatarOf(MP_MODE.Theif) is not { } thief) return Unseen;
        BoxVolume[] exits = [.. match.exitColliders.AllBelow<ExitColliders>().Select(exit => exit.Owner.Get<BoxVolume>())];
        var path = thief.Owner.Get<RecentPath>();
        var nearest = path.Nearest(at => exits.Min(exit => Outside(exit, at)));
        return (nearest, thief.Owner.Get<CharacterMotor>().Radius + Slack(path));
    }

    static (float, float) Unseen => (float.PositiveInfinity, 0);

    static float Outside(BoxVolume box, Vector3 point)
    {
        var within = box.Owner.ToLocal(point) - box.Centre;
        return Vector3.Distance(within, Vector3.Clamp(within, -box.Size / 2, box.Size / 2));
    }
}
