using Hexbury.Content;

namespace Hexbury.Tests;

/// <summary>A test in the real menus, as a player who has been here before, with a rewarded advert ready.</summary>
public abstract class MenuTest : SceneTest
{
    protected MenuTest()
    {
        Boot.Register();
        Residents.MoveIn();
        SaveAsReturning();
        Analytics.Recorded += Recorded.Add;
        Pass(2.1f);
    }

    protected List<string> Recorded { get; } = [];

    /// <summary>Answers the questions of a first launch, as one who has been here before.</summary>
    protected static void SaveAsReturning()
    {
        PreferenceStore.SetInt("CCPA", 1);
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        PreferenceManager.SetIsGamePlayedFirstTime();
    }

    protected static void Enter(SceneNames scene)
    {
        scene.Load();
        Pass(0.5f);
    }

    protected static bool CanClick(string name) => UiProbe.Buttons().Exists(button => button.Name == name);

    protected static void Click(string name)
    {
        UiProbe.Buttons().Last(button => button.Name == name).Button.Click();
        Pass(0.4f);
    }

    protected static void PressEscape()
    {
        Hands.Press(Key.Escape);
        Hands.Release(Key.Escape);
        Pass(0.4f);
    }

    /// <summary>Sits through the advert, and waits for the next to load.</summary>
    protected static void WatchAdvert() => Pass(Adverts.RewardedSeconds + 3.2f);
}
