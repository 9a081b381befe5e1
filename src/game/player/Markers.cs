namespace Hexbury.Player;

/// <summary>Marks an item as one to be seen.</summary>
public sealed class ObservableItem : Item;

/// <summary>Marks an object with an inventory number.</summary>
public sealed class AddItemToInventory : Component
{
    public int inventoryId;
}

/// <summary>Holds the settings of a hiding mode.</summary>
public sealed class HideManager : Component
{
    public GameManager? gameManager;
    public Picture? hideBtn;
    public Texture? hide;
    public Texture? unHide;
    public Label? HideText;
    public SceneObject? hideMode;
    public bool tutorialBasedHide;
    public Vector3 previousPosition;
    public Vector3 movingPosition;
    public bool clicked;
    public bool ActionCompleted = true;

    public void GetPosition(Vector3 position) => movingPosition = position;

    public void HidePlayer() { }

    public void UnHideTutorial() { }
}
