/*
 * Turns a press and a release into the start and end of a sprint, switching the running sound and
 * the object's own sound source along with it; the sprint itself goes to the multiplayer adapter
 * or to the local player's controller.
 */
namespace Hexbury.Player;

/// <summary>The sprint button.</summary>
public sealed class Sprint : Component
{
    public Picture? eneryFiller;
    public bool isSprintTutorial;

    static GameManager gameManager => GameManager.Instance;

    public void onDown()
    {
        // Done before the tutorial check, so that a press sets time to normal speed even when it
        // does nothing else.
        Clock.Scale = 1;
        if (isSprintTutorial) return;
        if (CentralVariables.IsSingle) DisableTutorial();
        SoundManager.Play(SoundEfect.RUNNING);
        Owner.Find<SoundSource>()?.Enabled = true;
        SprintStart();
    }

    public void onUp()
    {
        if (isSprintTutorial) return;
        SoundManager.instance.OrNone()?.StopSound(SoundEfect.RUNNING);
        Owner.Find<SoundSource>()?.Enabled = false;
        SprintEnd();
    }

    public void SprintStart()
    {
        if (CentralVariables.IsMulti) gameManager.multiplayerControlerAdpter?.SprintStart();
        else gameManager.playerController.controller3DExample.SprintStart();
    }

    public void SprintEnd()
    {
        if (CentralVariables.IsMulti) gameManager.multiplayerControlerAdpter.OrNone()?.SprintEnd();
        else gameManager.playerController.controller3DExample.SprintEnd();
    }

    public void DisableTutorial() => gameManager.mhud.HideRunTutorial();

    protected override void OnStart() => eneryFiller?.Fill = 1;
}
