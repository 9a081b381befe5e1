/*
 * Lets the player browse the characters and stores the one in view on leaving. Taps, arrows and
 * enabling all go through Show, which sets playerSelectedIndex and brings the arrows, dots, models
 * and images into line with it. PlayerSelectionBackPressed, reached by button or back key, saves
 * that index and returns to the main canvases.
 */
namespace Hexbury.Menus;

/// <summary>Chooses between the boy and the girl. The choice is saved on leaving.</summary>
public sealed class PlayerSelection : Component
{
    const string Screen = "MainMenu:PlayerSelectionScreen:";

    public Button leftBtn;
    public Button rightBtn;
    public Texture selectedDot;
    public Texture unSelectedDot;
    public SceneObject playerSelectionCanvas;
    public List<SceneObject> characterModels = [];
    public List<SceneObject> mainCanvases = [];
    public List<Picture> dotsImages = [];
    public List<SceneObject> selectionImages = [];
    public SceneObject playerSelecionUpperStrip;

    /// <summary>
    /// The character in view, which is not saved until the player goes back. Enabling the screen
    /// again starts from the saved one.
    /// </summary>
    public int playerSelectedIndex { get; private set; }

    public void PlayerSelected(int index)
    {
        Constant.LogDesignEvent(Screen + "PlayerTap:" + NameOf(index));
        SoundManager.Click();
        Show(index);
    }

    /// <summary>
    /// Needs no check at the ends, because Show limits the index: going left from 0 asks for -1 and
    /// stays at 0.
    /// </summary>
    public void LeftBtnPressed() => Show(playerSelectedIndex - 1);

    public void RightBtnPressed() => Show(playerSelectedIndex + 1);

    public void PlayerSelectionBackPressed()
    {
        Constant.LogDesignEvent(Screen + "Hide");
        Constant.LogDesignEvent(Screen + "PlayerSelected:" + NameOf(PreferenceManager.CurrentCharacterIndex));
        SoundManager.Click();
        // The one place in this class that saves the choice. It comes before the menu is told to
        // show the character, a call that is skipped if there is no menu.
        PreferenceManager.CurrentCharacterIndex = playerSelectedIndex;
        TimedObjects.SwitchNow(mainCanvases, true);
        TimedObjects.SwitchNow([playerSelectionCanvas, playerSelecionUpperStrip], false);
        MainMenu.Instance?.ShowChosenCharacter();
    }

    public void ActivateSelectedCharacter() => ShowOnlyChosen(characterModels);

    public void ActivateSelectionImage() => ShowOnlyChosen(selectionImages);

    protected override void OnEnable() => Show(PreferenceManager.CurrentCharacterIndex);

    protected override void OnFrame()
    {
        if (BackKey.Take()) PlayerSelectionBackPressed();
    }

    static string NameOf(int index) => index == 1 ? "Girl" : "Boy";

    /// <summary>
    /// Needs at least one character model: with none, last is -1 and Math.Clamp throws because its
    /// upper bound lies below the lower. With two models, index 0 turns the left arrow off and
    /// index 1 the right one.
    /// </summary>
    void Show(int index)
    {
        var last = characterModels.Count - 1;
        playerSelectedIndex = Math.Clamp(index, 0, last);
        (leftBtn.Interactable, rightBtn.Interactable) = (playerSelectedIndex > 0, playerSelectedIndex < last);
        foreach (var (i, dot) in dotsImages.Index()) dot.Texture = i == playerSelectedIndex ? selectedDot : unSelectedDot;
        ActivateSelectedCharacter();
        ActivateSelectionImage();
    }

    /// <summary>
    /// The lists are matched by position, so entry i of each has to belong to character i.
    /// </summary>
    void ShowOnlyChosen(List<SceneObject> objects)
    {
        foreach (var (i, each) in objects.Index()) each.Shown = i == playerSelectedIndex;
    }
}
