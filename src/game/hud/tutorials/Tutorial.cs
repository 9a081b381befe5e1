namespace Hexbury_5;

/// <summary>The tutorial steps. A step's name is also the key under which it is saved as performed.</summary>
public enum TutorialType
{
    NONE, MOVEMENT_TUTORIAL, LOOK_CAMERA_TUTORIAL, INTERACT_OPEN_DOOR_TUTORIAL, CUPBOARD_TUTORIAL, COLLECT_ITEM_TUTORIAL,
    PLACE_ITEM_TUTORIAL, FOOTSTEP_TUTORIAL, COVER_ITEM_TUTORIAL, ENERGY_TUTORIAL, STORE_TUTORIAL, ITEM_EQUIP_TUTORIAL,
    ITEM_PURCHASE_TUTORIAL, DOOR_LOCK_TUTORIAL, USE_ITEM_TUTORIIAL, STAR_LEVEL, STAR_COLLECT_TUTORIAL, HINT_TUTORIAL,
    REVEAL_HINT_TUTORIAL, USE_HINT_TUTORIAL, CLOSE_HINT_TUTORIAL,
}

/// <summary>One step of a tutorial: its text, its pointers, and the controls it allows.</summary>
public sealed class Tutorial
{
    public string name = "";
    public string tutorialText = "";
    public SceneObject[] tutorialObjects = [];
    public string startLog = "", completionLog = "";
    public TutorialType tutorialType;
    public InstructionMode instructionMode;
    public HUDElementsID[] hudElementsToShow = [], hudElementsToFocus = [];
    public SceneObject? objectToLookAt;

    /// <summary>Content clears this for every step that is meant to run.</summary>
    public bool isCompleted = true;

    public bool hideObjectsOnCompletion = true;
    public bool stopPlayerMovement, stopPlayerRotation;

    /// <summary>Completing it marks the level's tutorial layout as played.</summary>
    public bool isLevelMarkTutorial;

    public bool isStartLogGiven { get; set; }
    public bool isCompleteLogGiven { get; set; }
}
