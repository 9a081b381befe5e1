/*
 * Tries five camera spots each physics step, from relCameraPos behind the player (i = 0) to
 * straight overhead (i = 4), and eases towards the first one with a clear view of him. When all
 * five are blocked, newPos keeps its last value and the camera goes on towards that.
 */
namespace Hexbury.Player;

/// <summary>Follows the player from behind, and rises over whatever would hide him.</summary>
public sealed class CameraMovement : Component
{
    const int StepsToOverhead = 4;
    const float Margin = 0.5f;

    public float smooth = 1.5f;
    public SceneObject player;
    public Vector3 relCameraPos;

    float relCameraPosMag;
    Vector3 newPos;

    /// <summary>
    /// One length serves as overhead height and as reach of the sight ray. Starting newPos at the
    /// present position gives the camera a goal even if no spot is clear at first.
    /// </summary>
    protected override void OnCreate() => (relCameraPosMag, newPos) = (relCameraPos.Length() - Margin, Owner.Position);

    protected override void OnPhysicsStep()
    {
        var target = player.Position;
        for (var i = 0; i <= StepsToOverhead; i++)
        {
            var candidate = target + Vector3.Lerp(relCameraPos, Space.Up * relCameraPosMag, (float)i / StepsToOverhead);
            var toPlayer = new Ray(candidate, (target - candidate).Unit);
            // A ray that hits nothing within its reach counts as a clear view, as does one that
            // hits the player himself.
            if (Rays.Cast(toPlayer, out var hit, relCameraPosMag, triggers: false) && hit.Owner != player) continue;
            newPos = candidate;
            break;
        }
        Owner.Position = Numbers.Mix(Owner.Position, newPos, smooth * Clock.Delta);
        Owner.Rotation = Numbers.Mix(Owner.Rotation, Space.Facing(target - Owner.Position), smooth * Clock.Delta);
    }
}
