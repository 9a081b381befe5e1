namespace Hexbury.LevelScripts;

/// <summary>Marks a volume that the player enters.</summary>
public sealed class PlayerEnterEvent : Component;

/// <summary>Marks an object that matters when the player is caught.</summary>
public sealed class DisableObjectOnCaught : Component
{
    public void OnPlayerCaught() { }
}

/// <summary>Marks a loose prop in the player's way.</summary>
public sealed class EnableRigidBodyOnPlayerTrigger : Component;

/// <summary>Marks a volume that belongs to a hint.</summary>
public sealed class HintUpdateOnTrigger : Component;
