/*
 * Holds a target, a speed and an offset as plain data.
 */
namespace Hexbury.LevelScripts;

// Components that do nothing.

public sealed class PositionTowardsObject : Component
{
    public SceneObject? target;
    public float movementSpeed = 5;
    public float offsetForMovement;
}
