/*
 * Gives a caught player a short countdown in which a rewarded advert buys an escape, and fails the
 * level if it runs out. OnEnable fills the bar and starts CountDown, which drains it.
 * WatchRadForRevive shows the advert and books Revive for a second later; the advert's callback
 * only sets isWatchedAdForRevive, and Revive does nothing unless it is set. A successful revive
 * frees the player, moves the teacher away and destroys the screen, which ends the countdown.
 * ReviveSystem is a separate button that passes GameManager's DoRevive to its advert.
 */
namespace Hexbury.Hud;

/// <summary>After a catch: a few seconds in which an advert buys an escape.</summary>
public sealed class ReviveScreen : Component
{
    const float FirstWait = 0.1f;
    const float StepTime = 0.05f;
    const float BarForTapping = 0.5f;
    const float ReviveDelay = 1;
    const float OnlineFailDelay = 0.2f;

    public SceneObject escapeWithRad;
    public Picture reviveFiller;
    public Picture? reviveFiller2;

    /// <summary>One for each player character.</summary>
    public Texture[] caughtSprite = [];

    public Picture caughtImage;
    public Picture? caughtImageRad;
    /// <summary>
    /// Must be above zero, and not so small that CountDown's rounding to four places swallows it: 1
    /// - 0.00001 rounds back to 1, and the bar would never empty.
    /// </summary>
    public float decreamentVal = 0.01f;

    /// <summary>Set, the bar's end fails nothing.</summary>
    public bool isReviveStart;

    public bool canRevive { get; private set; } = true;
    public bool isWatchedAdForRevive { get; private set; }
    public SceneObject pointForEnemyRespawn => Game.mhud.respawnPoint1;
    public SceneObject pointForEnemyRespawn2 => Game.mhud.respawnPoint2;
    public MediationHandler mediationHandler => MediationHandler.Current;

    static GameManager Game => GameManager.Instance;

    public void WatchRadForRevive()
    {
        if (!canRevive) return;
        // Nothing sets this true again, so the screen takes one tap.
        canRevive = false;
        Constant.LogDesignEvent("Gameplay:EscapeScreen:TapOnEscape");
        if (!mediationHandler.IsRewardedAdReady())
        {
            mediationHandler.LoadRewardedVideo();
            return;
        }
        // Puts off the bar's end: at the default step, 0.5 is worth 50 steps, or 2.5 seconds more.
        reviveFiller.Fill += BarForTapping;
        Constant.LogDesignEvent("Gameplay:EscapeScreen:rAdDisplay");
        CallLater(nameof(Revive), ReviveDelay);
        // Cleared before the advert is shown, since its callback sets it.
        isWatchedAdForRevive = false;
        mediationHandler.ShowRewardedVideo(OnWatchedRadSuccessfully, "Gameplay_Revive");
    }

    public void OnWatchedRadSuccessfully()
    {
        Logger.Log("Rad for Revive Completed.");
        isWatchedAdForRevive = true;
    }

    public void Revive()
    {
        if (!isWatchedAdForRevive) return;
        Constant.LogDesignEvent("Gameplay:EscapeScreen:rAdDisplayed");
        Constant.LogDesignEvent("Gameplay:EscapeScreen:EscapeSuccess");
        FreePlayer();
        SendTeacherAway();
        if (Game.currentLevelBasedUI.OrNone() is { enableAgainOnRevive: true } panel) panel.Owner.Show();
        Owner.Hide();
        Owner.Destroy();
    }

    public void ContinueLevelFail()
    {
        Constant.LogDesignEvent("Gameplay:EscapeScreen:TimeUp:LevelFailed");
        if (CentralVariables.IsSingle) Game.mhud.LevelFailed(0, LevelFailCase.PrankFailed);
        else if (CentralVariables.IsMulti) Game.mhud.LevelFailed(OnlineFailDelay, LevelFailCase.PrankFailed);
    }

    protected override void OnEnable()
    {
        // An index beyond the list gives no texture instead of an exception.
        caughtImage.Texture = caughtSprite.ElementAtOrDefault(PreferenceManager.CurrentCharacterIndex);
        caughtImageRad?.Texture = caughtImage.Texture;
        escapeWithRad.Show();
        Constant.LogDesignEvent("Gameplay:PlayerCaught:EscapeScreen:Show");
        reviveFiller.Fill = 1;
        reviveFiller2?.Fill = 1;
        Run(CountDown());
    }

    static void FreePlayer()
    {
        var player = Game.playerController;
        player.playerModelController.Owner.Show();
        player.controller3DExample.isSprinting = false;
        Game.mhud.ToggleHudItems(true);
        Game.mhud.ToggleInventoryTrayCanvas(true);
        player.ResumePlayerMovementRotation();
        Game.mhud.instructionManager.ShowCurrentInstruction();
        player.joyStick.Show();
    }

    void SendTeacherAway()
    {
        var (teacher, player) = (Game.neighbourController, Game.player);
        // At distances of 8 and 12 the second point is used, and a tie also goes to it.
        var isFirstFarther = pointForEnemyRespawn.DistanceTo(player) > pointForEnemyRespawn2.DistanceTo(player);
        // The agent is off while the position is set, because an active one could work against the
        // move.
        teacher.NavAgent.Enabled = false;
        teacher.Owner.Position = (isFirstFarther ? pointForEnemyRespawn : pointForEnemyRespawn2).Position;
        teacher.enemyAnimationEvents.DisableAllHoldingItems();
        teacher.enemyAnimationEvents.DisableCameraFail();
        teacher.wayPointMovement.ReduceCamera();
        teacher.NavAgent.Enabled = true;
        teacher.Owner.Show();
        teacher.wayPointMovement.StartMovementAfterChaseEnd();
        teacher.alert.lineOfSight.ResetMeMethod(0);
    }

    IEnumerable<Wait> CountDown()
    {
        yield return Wait.Seconds(FirstWait);
        do
        {
            // Rounding keeps float error from leaving a sliver above zero, which would cost an
            // extra step. From 1 by 0.01 there are 100 steps of 0.05 seconds, about 5.1 seconds
            // with the first wait.
            reviveFiller.Fill = MathF.Round(reviveFiller.Fill - decreamentVal, 4);
            reviveFiller2?.Fill -= decreamentVal;
            yield return Wait.Seconds(StepTime);
        }
        while (reviveFiller.Fill > 0);

        if (isReviveStart) yield break;
        ContinueLevelFail();
        Owner.Hide();
    }
}

/// <summary>The revive button on the fail panel of a timed level.</summary>
public sealed class ReviveSystem : Component
{
    public MediationHandler mediationHandler => MediationHandler.Current;

    public void OnpressRevive()
    {
        if (mediationHandler.IsRewardedAdReady()) mediationHandler.ShowRewardedVideo(GameManager.Instance.DoRevive, "Revive");
        else Toast.Say("Ad not Available");
    }
}
