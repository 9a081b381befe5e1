/*
 * Ends play, whether the teacher caught the player or the level failed by itself. onLevelFailed
 * first stops her agent and turns her to the player, then splits by mode. A local match loses its
 * controls and gets the failure screen from HoldIntruder; a single game loses its controls and HUD
 * and goes on to a revive offer or the failure screen.
 */
namespace Hexbury.Teacher;

public partial class NeighbourController
{
    const float GloatTime = 4;
    const float PlayerTurnTime = 0.5f;
    const int NoVisitSoon = 5000;

    /// <summary>The end of play: by her catch, or by a level's own fail point.</summary>
    public void onLevelFailed(bool isPlayerCaughtByTeacher)
    {
        Game.currentLevelBasedUI.OrNone()?.Owner.Hide();
        NavAgent.Enabled = false;
        enemyAnimationEvents.DisableAllHoldingItems();
        if (isPlayerCaughtByTeacher) animationController.ChangeAnimationState(Enemy_States.Attack);
        if (CentralVariables.IsSingle) Game.playerController.playerModelController.Owner.Hide();
        wayPointMovement.remainingTimeToMoveToPlayer = NoVisitSoon;
        ConfrontPlayer(isPlayerCaughtByTeacher);

        if (CentralVariables.isLocalMultiplayer) HoldIntruder();
        if (CentralVariables.IsSingle) TakeControlsAway(isPlayerCaughtByTeacher);
        Constant.LogDesignEvent("Gameplay:PlayerCaught");
        if (!CentralVariables.IsSingle) return;

        // The offer needs both a catch and a loaded ad; a missing handler counts as no ad.
        // Returning here keeps the failure screen from being requested as well.
        if (isPlayerCaughtByTeacher && mediationHandler?.IsRewardedAdReady() == true)
        {
            Game.mhud.CallLater(nameof(HUD.ShowRevivePopup), GloatTime);
            return;
        }
        Constant.LogDesignEvent("Gameplay:PlayerCaught:rAdNotLoaded:LevelFailed");
        Game.mhud.LevelFailed(GloatTime, LevelFailCase.PrankFailed);
    }

    void ConfrontPlayer(bool isCaught)
    {
        // Without a camera that has a parent nobody turns, not even she. The player's view swings
        // to her face only after a catch, while she faces the player in either case.
        if (playerCam is not { Parent: { } pivot } view) return;
        if (isCaught && view.Find<Camera>() is { } camera)
        {
            camera.Enabled = true;
            pivot.RotateTo(Space.Facing(face.Position - pivot.Position).Angles, PlayerTurnTime);
        }
        Turning.Face(Owner, pivot.Position);
    }

    void HoldIntruder()
    {
        ThisMatch.Screens?.DisableControls();
        Game.multiplayerControlerAdpter?.player.isActive = false;
        Game.mhud.LevelFailed(GloatTime, LevelFailCase.PrankFailed);
    }

    void TakeControlsAway(bool isCaught)
    {
        if (isCaught) lipSyncReference.Play(Chance.Pick(dialogueOnCatchPlayer));
        Game.hintManager.HideHintPanel();
        Game.mhud.ToggleHudItems(false);
        Game.mhud.ToggleInventoryTrayCanvas(false);
        Game.stockInventory.Owner.Hide();
        Game.playerController.StopPlayerMovementRotation();
        Game.playerController.joyStick.Hide();
    }
}
