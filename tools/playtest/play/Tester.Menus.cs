namespace Hexbury.Playtest;

// The ways through the menus that nearly every walkthrough begins with.
sealed partial class Tester
{
    /// <summary>Writes the save of someone who has given consent, read the story, had the gift and reached that level.</summary>
    public static void SaveAsReturning(int episode = 1, int level = 1)
    {
        PreferenceStore.SetInt("CCPA", 1);
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        PreferenceManager.SetIsGamePlayedFirstTime();
        PreferenceManager.setLevelLockingIndexEP(episode, level);
        PreferenceManager.SetDailyRewardDataTime(SavedDate.Now);
    }

    /// <summary>From start-up to the main menu, answering whatever is asked.</summary>
    public void ReachMenu()
    {
        UntilScene(nameof(SceneNames.SplashScene));
        if (!CCPAHandler.Instance.CheckCCPAStatus()) Click("Accept");
        UntilScene(nameof(SceneNames.Menu));
        if (!PreferenceManager.GetIsPrivacyPolicyShown()) Click("Yes, fine");
        DismissGift();
        Until(() => CanClick("Play"));
    }

    /// <summary>In the main menu: closes the gift calendar, if it is about to open by itself.</summary>
    public void DismissGift()
    {
        var comes = PreferenceStore.GetInt(DailyGifts.PopupShownKey) > 0 && DailyGifts.CheckGiftAvailability();
        if (!comes || !Within(3, () => CanClick("Close gifts"))) return;
        Wait(0.4f);
        Click("Close gifts");
    }

    /// <summary>
    /// From the main menu, or from level selection, to the loading screen. A newcomer skips the story into level 1.
    /// </summary>
    public void ChooseLevel(int episode, int level)
    {
        if (SceneNames.Menu.IsCurrent)
        {
            DismissGift();
            Click("Play");
        }
        UntilScene(nameof(SceneNames.LevelSelectionScreen));
        DismissInterstitial();
        if (PreferenceManager.GetIsGamePlayedFirstTime()) Click("Skip");
        else
        {
            ScrollTo($"Episode {episode}");
            Click($"Episode {episode}");
            Wait(0.3f);
            Click($"Level {level}");
        }
        UntilScene(nameof(SceneNames.LoadingScene));
    }

    /// <summary>From start-up to the moment after Continue.</summary>
    public void EnterThroughMenus(int episode, int level)
    {
        ReachMenu();
        ChooseLevel(episode, level);
        Click("Continue", seconds: 600);
    }

    /// <summary>Lets a screen settle, reads it and takes its picture.</summary>
    public void Look(string title)
    {
        Wait(0.7f);
        CheckTexts();
        Shot(title);
    }

    public void DismissInterstitial()
    {
        Step(3);
        if (Adverts.Showing != AdvertKind.Interstitial) return;
        Wait(0.5f);
        Click("Close advert");
    }

    /// <summary>Clicks an offer once an advert is ready, and sits through it.</summary>
    public void WatchAdvert(string button)
    {
        Until(() => Adverts.IsReady(AdvertKind.Rewarded));
        Click(button);
        Check(Adverts.Showing == AdvertKind.Rewarded);
        Until(() => Adverts.Showing is null);
        Step(2);
    }

    /// <summary>Turns the wheel over the middle of the window until the button comes into view.</summary>
    public void ScrollTo(string button)
    {
        Wait(0.5f);
        Hands.PointAt(Display.Size / 2);
        for (var notches = 0; notches < 40 && !CanClick(button); notches++)
        {
            Hands.Scroll(-1);
            Wait(0.2f);
        }
    }
}
