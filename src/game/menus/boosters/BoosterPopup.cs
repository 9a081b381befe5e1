/*
 * Runs the booster popup from opening to closing. OnStart hides the joystick, sets up the lesson
 * if it has not been shown yet, fills the slots and stops the clock. An equip click leads to
 * ActivateBooster, at once or by way of an advert, and that hands the chosen booster to the game
 * and its HUD. Equipping and closing both end in DestroyObject, which gives back what OnStart took
 * away.
 */
namespace Hexbury.Menus;

/// <summary>Holds the game and offers a few boosters, one of which can be had for an advert; the first ever is free.</summary>
public sealed partial class BoosterPopup : Component
{
    const int IconChild = 0;
    const int NameChild = 1;
    const int ButtonChild = 2;

    static BoosterPopup? current;

    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    public BoosterData[] data = [];

    /// <summary>The slots. Their children are the icon, the name and the equip button.</summary>
    public SceneObject[] availableBoosters = [];

    public SceneObject tutorialObj;
    public SceneObject closeBtn;
    public int[] tutorialBoostersIndex = [];
    public Texture? tutorialEquipBtnSprite_up;

    /// <summary>Buttons dip by themselves when pressed, so this is only needed for a different look.</summary>
    public Texture? tutorialEquipBtnSprite_p;

    public UiRect infoPopup;
    public Label infoText;
    public float[] infoPopupPositions = [];

    /// <summary>
    /// The slot last clicked, not the booster's own index. It is kept here because ActivateBooster
    /// is also passed on as a callback and takes no argument.
    /// </summary>
    int clickedBoosterIndex;

    /// <summary>
    /// Closing does not set current to null, so the answer rests on whether the object still
    /// exists.
    /// </summary>
    public static bool IsOpen => current.Exists;

    public int[] activeBoostersIndex { get; private set; } = [];

    static GameManager Game => GameManager.Instance;

    public void OnClickInfoButton(int index)
    {
        CancelCalls();
        infoPopup.Position = infoPopup.Position with { X = infoPopupPositions[index] };
        // The index is the slot's. The booster in it has to be looked up through
        // activeBoostersIndex, so slot 0 holding booster 4 shows the text of data[4].
        infoText.Text = data[activeBoostersIndex[index]].description;
        infoPopup.Owner.Show();
    }

    public void HideInfoPopup() => infoPopup.Owner.Hide();

    public void OnClickEquipButton(int index)
    {
        clickedBoosterIndex = index;
        Constant.LogDesignEvent("BoosterPopup:BoosterSelect:" + (BoosterType)activeBoostersIndex[index]);
        // No advert is asked for during the lesson or when all levels are unlocked. Otherwise the
        // booster waits for the callback, and if the offer is turned down the popup stays open
        // with a message.
        if (!PreferenceManager.IsBoosterTutorialShown() || Constant.allLevelsUnlocked) ActivateBooster();
        else if (MediationHandler.Current.Offer(ActivateBooster, "BoosterPopup"))
            Constant.LogDesignEvent("BoosterPopup:RAdShowCall");
        else
        {
            Constant.LogDesignEvent("BoosterPopup:RAdNotAvailable");
            Toast.current.Show("No Video Available", 1.5f);
        }
    }

    public void ActivateBooster()
    {
        var index = activeBoostersIndex[clickedBoosterIndex];
        var type = Game.availableBooster = (BoosterType)index;
        Constant.LogDesignEvent("BoosterPopup:BoosterAvailable:" + type);
        Game.mhud.InitBoosterButton(type, data[index].smallIcon);
        DestroyObject();
    }

    public void OnClickCloseButton()
    {
        Constant.LogDesignEvent("BoosterPopup:CloseClicked");
        Game.mhud.ShowHideBoosterButton(false);
        DestroyObject();
    }

    /// <summary>
    /// Every way out has to pass through here. Destroying the owner directly would leave the clock
    /// at 0, the joystick hidden and the teacher's lip sync paused.
    /// </summary>
    public void DestroyObject()
    {
        Game.neighbor.FindBelow<LipSync>()?.Resume();
        Game.playerController.joyStick.Show();
        Clock.Scale = 1;
        Game.mhud.CheckForBoosterTutorial();
        Owner.Destroy();
    }

    public void SelectFromRemainingBooster() { }

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        Game.playerController.joyStick.Hide();
        var teaching = tutorialObj.Shown = !PreferenceManager.IsBoosterTutorialShown();
        if (teaching) BeginLesson();
        FillSlots(teaching);
        Clock.Scale = 0;
        Game.neighbor.FindBelow<LipSync>()?.Pause();
        HideInfoPopup();
    }

    /// <summary>
    /// With the close button hidden, the player has to equip something to get on. The buttons
    /// change their look if they have a picture and an "up" texture is set; without a pressed
    /// texture, the "up" one serves for both states.
    /// </summary>
    void BeginLesson()
    {
        Constant.LogDesignEvent("BoosterPopup:TutorialStart");
        closeBtn.Hide();
        foreach (var equip in availableBoosters.Select(slot => slot.Children[ButtonChild]))
        {
            equip.Find<ScaleTween>()?.Enabled = true;
            if (equip.FindBelow<Picture>() is not { } face || tutorialEquipBtnSprite_up is not { } up) continue;
            face.Texture = up;
            equip.Get<Button>().Pressed.Listen(() => face.Texture = tutorialEquipBtnSprite_p ?? up);
            equip.Get<Button>().Released.Listen(() => face.Texture = up);
        }
    }
}
