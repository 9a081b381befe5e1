/*
 * Finds the player in two stages. His entry into the trigger volume starts the LocateTarget loop,
 * and the loop casts a ray at each interval until one reaches him, then raises the alert that fits
 * the mode. His exit, Forget or the shared deactive flag ends the loop at its next check. ResetMe
 * makes her blind for a while and then lets him be noticed afresh.
 */
namespace Hexbury.Teacher;

/// <summary>Her sight: while the player is inside this trigger volume, one ray from her eyes looks for him.</summary>
public class LineOfSight : Component
{
    const float RayLength = 100;
    const float RearmTime = 1;

    public float interval = 0.2f;
    public int layerContainingObjects;
    public AlertComponent alertComponent;
    public BotAlertComponent? botAlertComponent;
    public SceneObject pointForRaycast;

    /// <summary>Until then no entry counts, or turning round would end a stun.</summary>
    float blindUntil;

    /// <summary>Ends every running sight loop. Clearing it restarts none: that takes a new entry.</summary>
    public static bool deactive { get; set; }

    public bool isPlayerInLineOfSight { get; set; }
    public bool foundPlayer { get; set; }
    public SceneObject? target { get; private set; }
    public PlayerController? playerController { get; private set; }
    public SceneObject? Intrudor { get; private set; }
    public RayHit? hit { get; private set; }
    public Collider Volume => Owner.Get<Collider>();

    static bool IsBotMatch => CentralVariables.IsMulti && CentralVariables.isLocalMultiplayer;

    static bool IsFirstTutorial =>
        CentralVariables.IsSingle && Constant.CurrLevel == 1
            && GameManager.Instance.levelSpawner.currentLevelObject is { IsTutorialLevel: true };

    public virtual IEnumerable<Wait> LocateTarget()
    {
        yield return Wait.EndOfFrame;
        // Once he is found the loop runs on without casting rays. If foundPlayer is cleared while
        // he is still inside, the next round looks again and can raise a new alert.
        while (!deactive && isPlayerInLineOfSight)
        {
            if (!foundPlayer && target != null && canSeePlayer(target))
            {
                foundPlayer = true;
                (CentralVariables.IsSingle ? alertComponent : botAlertComponent)?.Alert(target);
            }
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>
    /// The argument only has to exist; the ray aims at a point kept by the player's controller, or
    /// by the intruder's in a bot match. In any other mode the answer is false.
    /// </summary>
    public bool canSeePlayer(SceneObject? target)
    {
        if (!target.Exists) return false;
        if (CentralVariables.IsSingle)
            return playerController.Exists && Sees(playerController.playerPointForRaycasrFromEnemy, Constant.TAG.PLAYER);
        return IsBotMatch && Intrudor.OrNone()?.Find<ControlsAdapter>() is { } intruder
            && Sees(intruder.intrudorPointForRaycasrFromEnemy, Constant.TAG.PLAYER);
    }

    public void Forget() => (isPlayerInLineOfSight, foundPlayer) = (false, false);

    public void ResetMeMethod(float waitTime)
    {
        if (Owner.InPlay) Run(ResetMe(waitTime));
    }

    /// <summary>Forgets the player and blinks the volume, so that he counts as entering again if he is still inside.</summary>
    public IEnumerable<Wait> ResetMe(float waitTime)
    {
        Forget();
        blindUntil = Clock.Time + waitTime;
        yield return Wait.Seconds(waitTime);
        Volume.Enabled = false;
        // The volume stays off for longer than the default interval of 0.2, so the old loop has
        // seen the cleared flag and ended before a new entry can start another. After ResetMe(3)
        // at time 10, entries are refused until 13 and the volume returns at 14.
        yield return Wait.Seconds(RearmTime);
        Volume.Enabled = true;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // The test of isPlayerInLineOfSight keeps a second collider with the player's tag from
        // starting a second loop.
        if (other.Owner.Tag != Constant.TAG.PLAYER || IsFirstTutorial || isPlayerInLineOfSight || Clock.Time < blindUntil) return;
        if (CentralVariables.IsSingle) playerController = other.Owner.Find<PlayerController>();
        else if (IsBotMatch) (Intrudor, deactive) = (World.FindTagged(Constant.TAG.PLAYER), false);
        target = other.Owner;
        isPlayerInLineOfSight = true;
        Run(LocateTarget());
    }

    protected override void OnTriggerExit(Collider other)
    {
        // foundPlayer is left as it is, so coming back in raises no second alert until something
        // clears it.
        if (other.Owner.Tag == Constant.TAG.PLAYER) (isPlayerInLineOfSight, target) = (false, null);
    }

    bool Sees(SceneObject aim, string tag)
    {
        var eye = pointForRaycast.Position;
        // The nearest hit on these layers decides, so anything on them that stands before the
        // player hides him.
        hit = Sight.FirstHit(eye, aim.Position - eye, RayLength, layerContainingObjects);
        return hit?.Owner.Tag == tag;
    }
}
