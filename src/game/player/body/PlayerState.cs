namespace Hexbury.Player;

/// <summary>The player's condition. The hazards among these end the level.</summary>
public enum PlayerState
{
    NORMAL, CROUCH, LOW_ENERGY, ELECTRIC_SHOCK, FALLEN, NONE, LIZZARDBITTEN, EXPLOSION, BEES_BITTEN, ELECTRICBOMBEXPLODE,
    PIRANAFISHBITTEN, ANTBITTEN, LEVELFAIL,
}
