/*
 * Runs three tap-driven props, each an Interactable whose OnInteraction holds its whole sequence.
 * BottleMixing starts the pour and hides the left bottle by a delayed call; JamWindow needs a key
 * before it does anything; PaperCutting either runs a timed cut or hands its door to
 * Cupboard.Swing. They share no state with one another, but each moves the hints on, except a door
 * spot.
 */
namespace Hexbury.LevelScripts;

/// <summary>Pours one bottle into another.</summary>
public sealed class BottleMixing : Interactable
{
    const float PouringTime = 3;

    public SceneObject anim;
    public SceneObject bottle;
    public SceneObject leftBottle;
    public SceneObject enemyEnabledCollider;

    public static BasicCallBack? shoutAnimation { get; set; }

    public bool mixed { get; private set; }

    /// <summary>Whether the scene's bottle has been mixed.</summary>
    public static bool IsDone => World.Find<BottleMixing>() is { mixed: true };

    public bool getMixedBool() => mixed;

    public override void OnInteraction()
    {
        anim.Get<Animated>().Enabled = true;
        bottle.Get<DropScript>().Enabled = true;
        // Set before the hint update, so whatever reads IsDone from there on finds the bottle
        // mixed, though the pour has three seconds to run.
        mixed = true;
        enemyEnabledCollider.Show();
        Stage.Game.hintManager.UpdateHint();
        CallLater(nameof(DisableBottle), PouringTime);
    }

    public void DisableBottle() => leftBottle.Hide();
}

/// <summary>A stuck window that opens to the right tool.</summary>
public sealed class JamWindow : Interactable
{
    const float SwingDegrees = 90;
    const float SwingTime = 1;

    public SceneObject doorleft;
    public SceneObject doorRigh;
    public int DependencyObjectId;
    public SceneObject hiddenObject;
    public SoundSource openWindowSound;
    public SceneObject? tempObj;

    public override void OnInteraction()
    {
        // Without the key a tap changes nothing, so the button and collider stay ready for another
        // try.
        if (!Stage.Game.hasKey(DependencyObjectId)) return;
        interactionBtn?.Hide();
        openWindow();
        Stage.Game.hintManager.UpdateHint();
        objCol?.Enabled = false;
        hiddenObject.Show();
        tempObj?.Hide();
    }

    public void openWindow()
    {
        openWindowSound.Play();
        // The leaves turn opposite ways about z, -90 and +90 degrees, so that they part.
        doorleft.RotateTo(new Vector3(0, 0, -SwingDegrees), SwingTime).Local();
        doorRigh.RotateTo(new Vector3(0, 0, SwingDegrees), SwingTime).Local();
    }
}

/// <summary>Cuts a sheet into a ghost; or, as a door spot, opens the door before it.</summary>
public sealed class PaperCutting : Interactable
{
    public bool papercutting;

    // A cutting spot needs these two, and a door spot the other two.
    public SceneObject? scissor, GhostPaper;
    public SceneObject? door;
    public SoundSource? cuttingSound;

    public override void OnInteraction()
    {
        interactionBtn?.Hide();
        if (papercutting)
        {
            Run(CutPaper());
            Stage.Game.hintManager.UpdateHint();
        }
        else Cupboard.Swing(door, cuttingSound);
    }

    public IEnumerable<Wait> CutPaper()
    {
        // Off while the scissors play, and on again once the ghost is shown.
        objCol?.Enabled = false;
        scissor?.Show();
        // The wait lasts as long as the scissors' clip, or zero seconds when no scissors are set.
        yield return Wait.Seconds(scissor?.Get<ClipAnimator>().Clip.Length ?? 0);
        mObject?.Hide();
        scissor?.Hide();
        GhostPaper?.Show();
        objCol?.Enabled = true;
    }
}
