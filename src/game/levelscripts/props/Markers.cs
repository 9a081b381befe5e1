/*
 * Declares four components with empty bodies, which differ only in their type.
 */
namespace Hexbury.LevelScripts;

// Components that do nothing.

public sealed class StealWallet : Component;

public sealed class ShowSprinklesOnFace : Component;

public sealed class SprayAtWall : Component;

public sealed class AnimalTrap : Component;
