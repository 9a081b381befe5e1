namespace Hexbury.LevelScripts;

/// <summary>A cover that rises to show what it hid.</summary>
public sealed class SecretObject : Interactable
{
    const float RaisedHeight = 4;
    const float RisingTime = 1;

    public SceneObject? HiddenObject;

    public override void OnInteraction()
    {
        HiddenObject?.Show();
        Owner.Get<BoxVolume>().Enabled = false;
        interactionBtn?.Hide();
        mObject?.MoveTo(RisingTime, y: RaisedHeight).Local();
    }
}

/// <summary>Furniture with one door, behind which the pictures may lie.</summary>
public abstract class Cupboard : Interactable
{
    const float SwingDegrees = 90;
    const float SwingTime = 1;

    public SceneObject? pics;
    public SceneObject door;
    public bool targetChokey;
    public SoundSource? chokeySound;

    public static void Swing(SceneObject? door, SoundSource? sound)
    {
        door?.RotateTo(new Vector3(0, SwingDegrees, 0), SwingTime).Local();
        sound?.Play();
    }

    public override void OnInteraction()
    {
        interactionBtn?.Hide();
        if (targetChokey) showPics();
        else OpenEmpty();
        objCol?.Enabled = false;
    }

    public void showPics()
    {
        pics?.Show();
        Swing(door, chokeySound);
    }

    protected virtual void OpenEmpty() { }
}

/// <summary>Opens only if it holds the pictures.</summary>
public sealed class sideTable : Cupboard;

/// <summary>Opens whether or not it holds the pictures.</summary>
public sealed class Chokey : Cupboard
{
    protected override void OpenEmpty() => Swing(door, chokeySound);
}

/// <summary>Takes two pictures down, for its object lists to replace.</summary>
public sealed class SwapPictures : Interactable
{
    public SceneObject pictureThree;
    public SceneObject pictureFour;
    public SoundSource? swapPicSound;

    public override void OnInteraction()
    {
        base.OnInteraction();
        pictureThree.Hide();
        pictureFour.Hide();
    }
}

/// <summary>A stone whose animator throws it.</summary>
public sealed class Thorw_Stone : Interactable
{
    public SceneObject? Neighbour;
    public SceneObject Rock;
    public SceneObject? RockHighlighter;

    public override void OnInteraction()
    {
        base.OnInteraction();
        RockHighlighter?.Hide();
        SoundManager.instance.PlaySound(SoundEfect.CARD_COLLECTION);
        Rock.Get<Animated>().Enabled = true;
    }
}
