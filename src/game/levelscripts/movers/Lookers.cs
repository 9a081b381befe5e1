/*
 * Turns objects toward something watched, in two ways. LootAtPlayer runs an endless routine from
 * OnStart, after an initial wait, while MakeMySelfLookToObject aims a head in OnLateFrame.
 */
namespace Hexbury.LevelScripts;

/// <summary>Keeps its object facing the player, except about the frozen axes.</summary>
public sealed class LootAtPlayer : Component
{
    public bool ApplyInUpdate;
    public float InitialWaitInSeconds;
    public bool FreezeX;
    public bool FreezeY;
    public bool FreezeZ;

    public IEnumerable<Wait> LookAtRoutine()
    {
        yield return Wait.Seconds(InitialWaitInSeconds);
        var player = Stage.Player;
        while (true)
        {
            var (now, wanted) = (Owner.Euler, Space.Facing(player.Position - Owner.Position, Owner.Up).Angles);
            // A frozen axis keeps its present angle: with FreezeX and FreezeZ set, only Y follows
            // the player.
            Owner.Euler = new Vector3(FreezeX ? now.X : wanted.X, FreezeY ? now.Y : wanted.Y, FreezeZ ? now.Z : wanted.Z);
            yield return ApplyInUpdate ? Wait.Frame : Wait.EndOfFrame;
        }
    }

    protected override void OnStart() => Run(LookAtRoutine());
}

/// <summary>Turns a head to the player or a target, over its animation.</summary>
public sealed class MakeMySelfLookToObject : Component
{
    public bool lookAtPlayer = true;
    public SceneObject? target;
    public SceneObject myHead;
    public Vector3 offset;

    protected override void OnLateFrame()
    {
        // With lookAtPlayer set, target is ignored even if the player's point is null; the head is
        // then left as it is.
        if ((lookAtPlayer ? Stage.Game.playerController.playerPointForRaycasrFromEnemy : target) is not { } watched) return;
        myHead.LookAt(watched.Position);
        myHead.Turn(offset);
    }
}
