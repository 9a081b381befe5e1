namespace Hexbury.House;

/// <summary>The lever of a secret door.</summary>
public sealed class DoorLiver : WallSwitch
{
    public SceneObject secretDoor;

    public override void onCollection()
    {
        base.onCollection();
        Flip(panel, on: true);
        After(1, () => secretDoor.Swing(Space.Up * 90));
    }
}

/// <summary>Offers its button only to a player who has the right tool.</summary>
public sealed class DoorOpenByCrowBar : Interactable
{
    public int DependencyObjectId;
    public bool pinPlaced;

    public override void OnInteraction()
    {
        if (!gameManager.hasKey(DependencyObjectId)) return;
        interactionBtn?.Hide();
        interactionBtn?.Parent?.Hide();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM) return;
        gameManager.playerCam = other.Owner;
        if (gameManager.hasKey(DependencyObjectId)) Offer(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM && !pinPlaced) Offer(false);
    }

    void Offer(bool offered)
    {
        OfferButton(offered);
        interactionBtn?.Parent?.Shown = offered;
        if (interactionBtn?.Children is [var icon, ..]) icon.Shown = offered;
    }
}

/// <summary>A chest freezer out of which pictures rise.</summary>
public sealed class FreezerScript : Interactable
{
    const float PictureHeight = 1.6f;

    public SceneObject door;
    public SceneObject pics;

    public override void OnInteraction()
    {
        SetUsable(false);
        door.Swing(new Vector3(-90, 0, 0));
        pics.Slide(Space.Up * PictureHeight);
    }
}

/// <summary>A mat with a key under it.</summary>
public sealed class KeyBeneathDoorMat : Interactable
{
    const float AsideX = 3;

    public SceneObject key;

    public override void OnInteraction()
    {
        SetUsable(false);

        // Its own height and depth: those of the world, taken as local, would send it flying, as they did the nails.
        mObject?.Slide(mObject.LocalPosition with { X = AsideX });
        key.Show();
    }
}

/// <summary>Hinged parts with a button of their own.</summary>
public sealed class InteractableAsDoor : Interactable
{
    public List<SceneObject> door = [];
    public List<Vector3> doorOpenValue = [];
    public bool isDoorOpen;
    public bool isIterative;
    public SoundClip? openDoorSound;
    public SoundClip? closeDoorSound;
    public SoundSource? Sound;

    public List<Vector3> doorCloseValue { get; private set; } = [];

    public override void OnInteraction()
    {
        SetUsable(isIterative);
        Sound?.Play();
        RunConsequences();
        DoorWorks.SwingAll(door, isDoorOpen ? doorCloseValue : doorOpenValue);
        SoundManager.Play(isDoorOpen ? closeDoorSound : openDoorSound);
        isDoorOpen = !isDoorOpen;
    }

    protected override void OnStart() => doorCloseValue = door.ConvertAll(part => part.LocalEuler);
}
