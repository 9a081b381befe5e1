/*
 * Turns a change of the player's state into its consequences. ChangePlayerState records the state
 * and, for a hazard, starts its effects and leads to OnLevelFailState, at once or, for swarms,
 * after BiteDelay. Crouching, low energy and the return to normal come through here as well, but
 * match no case and only record the state and hide the stock inventory.
 */
namespace Hexbury.Player;

public sealed partial class PlayerController
{
    const float HazardTime = 2;
    const float BiteDelay = 1;
    const float FallDelay = 0.7f;
    const float FailDelay = 2.5f;

    public PlayerState _playerState { get; private set; }

    public void ChangePlayerState(PlayerState state)
    {
        Logger.Log("Change State play");
        _playerState = state;
        Game.stockInventory.Owner.Hide();
        switch (state)
        {
            case PlayerState.ELECTRIC_SHOCK:
                Game.ShowScreenElectricEffect(HazardTime);
                OnLevelFailState();
                break;
            case PlayerState.EXPLOSION or PlayerState.ELECTRICBOMBEXPLODE:
                if (state == PlayerState.ELECTRICBOMBEXPLODE) Game.ShowBombExplodeEffect();
                Game.ShakeCameraForTime(HazardTime);
                OnLevelFailState();
                break;
            case PlayerState.LIZZARDBITTEN: LizardBittenState(); break;
            case PlayerState.BEES_BITTEN: Swarm(itemsHolder.beesParticleOnScreen); break;
            case PlayerState.PIRANAFISHBITTEN: Swarm(itemsHolder.PiranaFishEffect); break;
            case PlayerState.ANTBITTEN: Swarm(itemsHolder.AntsBitenEffect); break;
            case PlayerState.LEVELFAIL: OnLevelFailState(); break;
        }
    }

    public void SimpleLevelFail() => OnLevelFailState();

    public void DelayedFail() { }

    /// <summary>
    /// The effect shows at once, while the hurt, the shaking and the failure follow a second later
    /// through LizardBittenState.
    /// </summary>
    void Swarm(SceneObject effect)
    {
        effect.Show();
        CallLater(nameof(LizardBittenState), BiteDelay);
    }

    void LizardBittenState()
    {
        Game.HurtEffect();
        Game.ShakeCameraForTime(HazardTime);
        OnLevelFailState();
    }

    void OnLevelFailState()
    {
        Game.mhud.ToggleHudItems(false);
        Game.neighbourController.NavAgent.Enabled = false;
        // Scheduled on controller3DExample because the named method belongs to that component. The
        // fall starts after 0.7 s, well inside the 2.5 s handed to LevelFailed.
        controller3DExample.CallLater(nameof(Controller3DExample.FallOnRightSide), FallDelay);
        playerModelController.animatorController.ResetSpeed();
        Game.mhud.LevelFailed(FailDelay, LevelFailCase.PrankFailed);
    }
}
