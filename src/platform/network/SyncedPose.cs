namespace Hexbury.Platform.Network;

/// <summary>
/// Sends its object's pose from the owner, and on the other client plays the poses back a moment later, smoothly.
/// </summary>
public sealed class SyncedPose : Component
{
    const int FramesMoving = 3, FramesResting = 30;

    /// <summary>Frames that playback stays behind the newest pose, which bridges one that is lost.</summary>
    const int Cushion = 7;
    const int MostKept = 16;
    const float CatchUp = 0.05f;

    /// <summary>Two poses farther apart than this are a jump to another place, not a walk.</summary>
    const float Leap = 4;

    readonly List<NetMessage.Move> heard = [];
    NetPose sent;
    long sentAt;
    int repeats;
    double playhead;

    /// <summary>On the other client: whether a pose, with the frame of the owner's clock that it was sent at, may be played.</summary>
    public Func<int, NetPose, bool>? Admits { get; set; }

    /// <summary>On the other client: the frame of the owner's clock whose pose the copy shows now.</summary>
    public long Shown => (long)Math.Round(playhead);

    /// <summary>On the owner: sends the pose at the end of this frame, whenever the last one went.</summary>
    public void SendNow() => sentAt = long.MinValue / 2;

    internal void Hear(NetMessage.Move move)
    {
        if (heard.Count > 0 && move.Frame <= heard[^1].Frame) return;
        if (Admits?.Invoke(move.Frame, move.Pose) == false) return;
        if (heard.Count == MostKept) heard.RemoveAt(0);
        heard.Add(move);
    }

    protected override void OnLateFrame()
    {
        var view = Owner.Get<NetView>();
        if (view.IsMine) Send(view);
        else if (heard.Count > 0) PlayBack();
    }

    void Send(NetView view)
    {
        var pose = new NetPose(Owner.Position, Owner.Rotation);
        if (pose != sent) repeats = 3;
        if (Clock.Frame - sentAt < (repeats > 0 ? FramesMoving : FramesResting)) return;
        (sent, sentAt, repeats) = (pose, Clock.Frame, Math.Max(0, repeats - 1));
        Net.Pass(new NetMessage.Move(view.Id, (int)Clock.Frame, pose));
    }

    void PlayBack()
    {
        double newest = heard[^1].Frame;
        playhead = Math.Clamp(playhead + 1 + (newest - Cushion - playhead) * CatchUp, newest - 2 * Cushion, newest);
        while (heard.Count > 1 && heard[1].Frame <= playhead) heard.RemoveAt(0);
        var (from, to) = (heard[0], heard[Math.Min(1, heard.Count - 1)]);
        var isWalk = to != from && from.Pose.Position.DistanceTo(to.Pose.Position) < Leap;
        var share = isWalk ? (float)((playhead - from.Frame) / (to.Frame - from.Frame)) : 1;
        Owner.Position = Numbers.Mix(from.Pose.Position, to.Pose.Position, share);
        Owner.Rotation = Numbers.Mix(from.Pose.Rotation, to.Pose.Rotation, share);
    }
}
