/*
 * Looks at the end of each frame whether the back key may pause the game, and frees unused assets
 * when shouldReleaseMemory asks for it. The pause needs CanPause to have held at the end of both
 * the last frame and this one, which couldPause carries over.
 */
namespace Hexbury.Core;

public sealed partial class GameManager
{
    bool couldPause;

    bool CanPause =>
        Constant.isCinematicEnd
        && mhud.HUDITems.Shown
        && !hintManager.hintPanel.Shown
        && !stockInventory.Owner.Shown
        && StoreMenu.Instance.OrNone()?.storeTabsMenu.Shown != true
        && !BoosterPopup.IsOpen
        && !Clock.Held
        && (availableBooster == BoosterType.none || PreferenceManager.IsBoosterTutorialShown());

    IEnumerable<Wait> WatchFrameEnds()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Ends the routine rather than skipping a frame. OnCreate starts it, so enabling the
            // manager again does not bring it back.
            if (!Enabled) yield break;

            // A panel that this very press has just closed must not be followed by the pause.
            var wasFree = couldPause;
            couldPause = CentralVariables.IsSingle && CanPause;
            if (Keyboard.WasPressed(Key.Escape)) OnBackKey(wasFree && couldPause);

            if (!shouldReleaseMemory) continue;
            shouldReleaseMemory = false;
            Quality.FreeUnusedAssets();
        }
    }

    void OnBackKey(bool mayPause)
    {
        // The match's screens are told of each press, even one that may not pause.
        ThisMatch.Screens?.OnPauseBtnPressed();
        if (!mayPause) return;
        if (TutorialsHandler.Instance.OrNone() is { currentTutorial: not TutorialType.NONE })
            After(Wait.Frame, mhud.OnPausePressed);
        else mhud.OnPausePressed();
    }
}
