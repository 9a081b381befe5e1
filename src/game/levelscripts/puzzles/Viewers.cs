namespace Hexbury.LevelScripts;

/// <summary>Steps a magnifier's camera along its positions.</summary>
public sealed class MagnifierCameraTween : Component
{
    const float MoveTime = 1;

    public Vector3[] Positions = [];
    public SceneObject CameraForTween;

    public int PosIndex { get; private set; }

    public void MoveTweenNext() => MoveTo(PosIndex + 1);

    public void MoveTweenBack() => MoveTo(PosIndex - 1);

    void MoveTo(int index)
    {
        if (index < 0 || index >= Positions.Length) return;
        CameraForTween.MoveTo(Positions[PosIndex = index], MoveTime).Local().Eased(Ease.InQuad);
    }
}

/// <summary>The map of the egg hunt, whose marks the player turns red and green.</summary>
public sealed class EasterEggMapManipulation : TeacherStoppingPanel
{
    static readonly Colour Red = new(1, 0, 0);
    static readonly Colour Green = new(0, 1, 0);

    public void Button1(Picture buttonImage) => buttonImage.Colour = buttonImage.Colour.Packed == Red.Packed ? Green : Red;
}

/// <summary>The treadmill's manual.</summary>
public sealed class TreadmilManual : LevelBasedUI;
